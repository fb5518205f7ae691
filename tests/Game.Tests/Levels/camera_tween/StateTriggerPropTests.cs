/*
 * Calls the prop operations of levels 72 and 85 directly on scripts built by hand inside a
 * TestWorld, with no player and no questions. Each test puts the props in the opposite state
 * first, then calls the operation and reads back flags, positions and velocities. Moves that take
 * time need the world to run before their end positions can be read.
 */
namespace Gigglewick.Game.Tests;

/// <summary>The prop operations of the state-trigger levels whose scenes are still to come, on a bare stage.</summary>
public sealed class StateTriggerPropTests
{
    /// <summary>
    /// With no pieces the check over the bodies has nothing to visit, so that row only shows that
    /// the stomp copes with an empty figure. With a force of 0 the pieces are freed but get no
    /// speed.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2.5f, 3)]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    public void TheStompPutsTheFireOutAndScattersTheFiguresPiecesFlatAcrossTheGround(float stompForce, int pieces)
    {
        using var world = new TestWorld();
        var level = Level72(stompForce, pieces);
        level.paperbagFire.Play();

        level.BreakActionFigure();
        Assert.False(level.paperbagFire.IsPlaying);
        Assert.False(level.paperbag.IsActive);
        Assert.True(level.soop.IsActive && level.groundDust.IsPlaying && level.groundHit.IsPlaying);
        Assert.All(level.soop.Children.Select(piece => piece.Get<Rigidbody>()), body =>
        {
            Assert.False(body.IsKinematic);
            Assert.Equal(0, body.Velocity.Y);
            // The direction is left open and only the length on the ground is fixed: at a force of
            // 2.5, (1.5, 0, 2) would pass.
            Assert.Equal(stompForce, new Vector2(body.Velocity.X, body.Velocity.Z).Length(), 0.001f);
        });
    }

    [Fact]
    public void TheSkateboardComesToTheBoardsPlaceAndIsPutBackTenMetresToTheLeftOfIt()
    {
        using var world = new TestWorld();
        var (board, fake, horn) = (Thing("Skateboard", new(2, 0, 1)), Thing("Fake skateboard", new(-6, 0, 1)), Thing("Horn", new(4, 1, 0)));
        var level = new SceneObject("Level").Add(new Level85Gameplay
        {
            playerAnimatorReference = null!,
            propsAnimator = null!,
            vCams = [],
            airHorn = horn,
            skateboard = board,
            fakeSkateboard = fake,
        });
        board.SetActive(false);

        level.MoveSkateBoard();
        level.MoveAirHorn();
        // Lets both moves finish. The copy has then gone from x = -6 to the board's x = 2, where
        // the real board takes over from it.
        world.Run(1.1f);
        Assert.True(board.IsActive && !fake.IsActive);
        Assert.Equal(board.Position, fake.Position);
        Assert.Equal(new(Level85Gameplay.AirHornX, 1, 0), horn.Position);

        level.ResetSkateBoard();
        world.Run(1.1f);
        Assert.True(!board.IsActive && fake.IsActive);
        Assert.Equal(board.Position + Vector3.Left * Level85Gameplay.SkateboardOffstage, fake.Position);
    }

    static SceneObject Thing(string name, Vector3 at) => new SceneObject(name).At(at);

    /// <summary>
    /// The animators and cameras are null here, so a test on this level may only call methods that
    /// don't touch them.
    /// </summary>
    static Level72Gameplay Level72(float stompForce, int pieces)
    {
        var figure = new SceneObject("Figure").SetActive(false);
        // The pieces start kinematic, so finding them free later shows that the stomp released
        // them.
        for (int i = 0; i < pieces; i++) figure.AddChild($"Piece {i}").Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        ParticleSystem Effect(string name) => new SceneObject(name).Add(new ParticleSystem());
        MeshRenderer Steak() => new SceneObject("Steak").Add(new MeshRenderer { Mesh = null!, SharedMaterial = new() });
        return new SceneObject("Level").Add(new Level72Gameplay
        {
            playerAnimatorReference = null!,
            propsAnimator = null!,
            vCams = [],
            oilBottle = new("Oil"),
            fakeOilBottle = new("Fake oil"),
            mobilBottle = new("Motor oil"),
            fakeMobilBottle = new("Fake motor oil"),
            oldBottle = new("Old bottle"),
            paperbag = new("Paper bag"),
            poop = new("Poop"),
            soop = figure,
            fan = new("Fan"),
            phone = new("Phone"),
            groundDust = Effect("Dust"),
            groundHit = Effect("Hit"),
            paperbagFire = Effect("Fire"),
            steakRen1 = Steak(),
            steakRen2 = Steak(),
            burntMatSteak = new(),
            stompForce = stompForce,
        });
    }
}
