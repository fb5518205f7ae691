/*
 * Drives the drag, swipe and bottle helpers with queued pointer input and checks where things end
 * up, what plays and what is logged. Pixel turns world points into screen positions, so tests can
 * state drags in world units at a known depth. Press, MoveTo and Release each queue one input and
 * step the world once; SwipeBy leaves its release queued for the caller's next step. The last
 * tests check spinners and animation events without a pointer. Log entries are gathered from
 * construction until Dispose.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

/// <summary>
/// The pointer helpers of the early levels, each on a small scene of its own: a camera at the origin that looks along +z, on a
/// 1080x1920 screen, and the pointer driven as a player's finger would drive it.
/// </summary>
public sealed class DragHelperTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<LogEntry> log = [];
    readonly Camera camera;

    public DragHelperTests()
    {
        // The size is set before anything is projected, because the pixel positions depend on it.
        Screen.Resize(1080, 1920);
        camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        Log.Written += log.Add;
        world.Step();
    }

    public void Dispose()
    {
        // The event is static, so a handler left behind would go on filling this test's list
        // during later tests.
        Log.Written -= log.Add;
        world.Dispose();
    }

    static void Near(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is at {actual}.");

    /// <summary>
    /// The absolute value is needed because q and -q are the same rotation, and the clamp because
    /// rounding can push the dot product above 1, where Acos gives NaN. A dot of 0.7071 gives 2 x
    /// 45 = 90 degrees.
    /// </summary>
    static float Degrees(Quaternion a, Quaternion b) => 2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0, 1)) * 180 / MathF.PI;

    /// <summary>
    /// Drops the depth, so a drag matches its world distance only for objects at the depth of the
    /// points passed in.
    /// </summary>
    Vector2 Pixel(Vector3 world) => camera.WorldToScreenPoint(world).AsVector2();

    void Press(Vector2 at)
    {
        Input.QueuePress(at);
        world.Step();
    }

    void MoveTo(Vector2 at)
    {
        Input.QueueMove(at);
        world.Step();
    }

    void Release()
    {
        // Releases where the pointer already is, so that letting go adds no movement.
        Input.QueueRelease(Input.PointerPosition);
        world.Step();
    }

    void SwipeBy(Vector2 from, Vector2 by)
    {
        Press(from);
        MoveTo(from + by);
        // No step follows: the swipe is read in the frame of the release, and the caller has to be
        // able to look at exactly that frame.
        Input.QueueRelease(from + by);
    }

    DragController Dragger(DragDirection direction, bool started = true)
    {
        var dragger = new SceneObject("Dragger").Add(new DragController
        {
            mainCamera = camera,
            dragDirection = direction,
            isUseRotation = true,
            rotationBoundaryValue = 30,
        });
        if (started) dragger.StartGame();
        return dragger;
    }

    /// <summary>
    /// The drag of 3 is cut to length 1, and the turn stops at the boundary of 30. The vertical row
    /// keeps just the height, which is 0 for a sideways drag.
    /// </summary>
    [Theory]
    [InlineData(DragDirection.HORIZONTAL, 1, 0, 30)]
    [InlineData(DragDirection.VERTICAL, 0, 0, 0)]
    [InlineData(DragDirection.NONE, 0, 0, 0)]
    public void ADragOfThreeUnitsToTheRightIsAMoveOfUnitLengthAlongItsAxis(DragDirection direction, float x, float y, float turn)
    {
        var dragger = Dragger(direction);
        Press(Pixel(new(0, 0, 10)));
        MoveTo(Pixel(new(3, 0, 10)));
        world.Step();

        Assert.Equal(x, dragger.MoveDirection.X, 0.01f);
        Assert.Equal(y, dragger.MoveDirection.Y, 0.01f);
        Assert.Equal(turn, dragger.RotationValue, 0.3f);

        Release();
        // Letting go clears the movement but keeps the turn reached so far.
        Assert.Equal(Vector3.Zero, dragger.MoveDirection);
        Assert.Equal(turn, dragger.RotationValue, 0.3f);
    }

    [Fact]
    public void AnUpwardDragKeepsOnlyItsHeightWhenVertical()
    {
        var dragger = Dragger(DragDirection.VERTICAL);
        Press(Pixel(new(0, 0, 10)));
        MoveTo(Pixel(new(0.3f, 0.4f, 10)));
        world.Step();

        // The drag has length 0.5, under the limit of 1, so it is not stretched: the height stays
        // 0.4, where normalizing would give 0.8.
        Near(new Vector3(0, 0.4f, 0), dragger.MoveDirection, 0.01f);
    }

    [Fact]
    public void BeforeTheGameStartsTheDraggerIgnoresThePointer()
    {
        var dragger = Dragger(DragDirection.HORIZONTAL, started: false);
        Press(Pixel(new(0, 0, 10)));
        MoveTo(Pixel(new(3, 0, 10)));
        world.Step();

        Assert.Equal((Vector3.Zero, 0f), (dragger.MoveDirection, dragger.RotationValue));
        // The instance is available before the game starts; just the reaction to the pointer waits
        // for StartGame.
        Assert.Same(dragger, DragController.Instance);
        dragger.DragDirection = DragDirection.VERTICAL;
        Assert.Equal(DragDirection.VERTICAL, dragger.dragDirection);
    }

    /// <summary>
    /// The 4 pixel row is too short to count as a swipe and logs nothing. The logged texts are
    /// compared exactly, including the lower-case "right".
    /// </summary>
    [Theory]
    [InlineData(0, 4, Swipe.None, null)]
    [InlineData(0, 200, Swipe.Up, "Up")]
    [InlineData(0, -200, Swipe.Down, "Down")]
    [InlineData(-200, 0, Swipe.Left, "Left")]
    [InlineData(200, 0, Swipe.Right, "right")]
    [InlineData(150, 150, Swipe.UpRight, "UpRight")]
    [InlineData(-150, 150, Swipe.UpLeft, "UpLeft")]
    [InlineData(-150, -150, Swipe.DownLeft, "DownLeft")]
    [InlineData(150, -150, Swipe.DownRight, "DownRight")]
    public void ASwipeIsReadInTheFrameOfItsRelease(float x, float y, Swipe direction, string? logged)
    {
        new SceneObject("Swipes").Add<InputController>();
        SwipeBy(new(540, 960), new(x, y));
        // Drops what the press and the move logged, so that the list holds the release frame
        // alone.
        log.Clear();
        world.Step();

        Assert.Equal(direction, InputController.SwipeDirection);
        Assert.Equal(logged is null ? [] : [logged], log.Select(entry => entry.Text));

        // The direction lasts for one frame, so code that reads it has to do so in the frame of
        // the release.
        world.Step();
        Assert.Equal(Swipe.None, InputController.SwipeDirection);
    }

    [Fact]
    public void APressPicksAPlasticObjectAndASwipeLetsItGo()
    {
        var swipes = new SceneObject("Swipes").Add<InputController>();
        var wrap = new SceneObject("Wrap") { Tag = InputController.SelectableTag }.At(0, 0, 5);
        wrap.AddFittedBox();
        // This box can be hit like the wrap but lacks the selectable tag, so pressing it must
        // select nothing.
        new SceneObject("Box").At(1.5f, 0, 5).AddFittedBox();

        Press(Pixel(new(1.5f, 0, 5)));
        Assert.Null(swipes.selectedTrans);
        Input.QueueRelease(Input.PointerPosition);
        world.Step();

        Press(Pixel(wrap.Position));
        Assert.Same(wrap, swipes.selectedTrans);
        // Releasing 100 pixels higher makes this a swipe, which is what clears the selection.
        Input.QueueRelease(Input.PointerPosition + new Vector2(0, 100));
        world.Step();
        Assert.Null(swipes.selectedTrans);
    }

    [Fact]
    public void MouseDragFollowsThePointerWithItsGrabOffsetOnlyWhileTheGameIsOn()
    {
        var paste = new SceneObject("Paste").Add(new ParticleSystem());
        var tube = new SceneObject("Tube").At(0.2f, 0, 2.3f).Add(new MouseDrag { mainCamera = camera, pasteParticle = paste });
        Press(Pixel(new(0, 0, 2.3f)));
        MoveTo(Pixel(new(0.5f, 0.5f, 2.3f)));
        // With isGame still false, the same gesture must leave the tube exactly where it was.
        Assert.Equal(new Vector3(0.2f, 0, 2.3f), tube.Owner.Position);
        Release();

        tube.isGame = true;
        Press(Pixel(new(0, 0, 2.3f)));
        Assert.True(paste.IsPlaying);
        MoveTo(Pixel(new(0.5f, 0.5f, 2.3f)));
        // The press lands 0.2 left of the tube's centre and that offset is kept: with the pointer
        // at 0.5 the tube stands at 0.7, not at 0.5.
        Near(new Vector3(0.7f, 0.5f, 2.3f), tube.Owner.Position, 0.01f);
        Assert.Contains(log, entry => entry.Text.EndsWith(" Mouse point"));
        Release();
        Assert.False(paste.IsPlaying);
    }

    (MouseDragSaucesBottle Bottle, ParticleSystem Paste, ParticleSystem Water) Bottle(bool glue)
    {
        var (paste, water) = (new SceneObject("Paste").Add(new ParticleSystem()), new SceneObject("Water").Add(new ParticleSystem()));
        var bottle = new SceneObject("Bottle").At(0, 0, 4);
        bottle.AddChild("Shape").Model("Glass").Box(Color.White, 0.3f, 0.3f, 0.3f);
        bottle.AddFittedBox();
        // Being kinematic keeps physics forces from moving the bottle, so its position comes from
        // the drag alone.
        bottle.Add(new Rigidbody { IsKinematic = true });
        return (bottle.Add(new MouseDragSaucesBottle { isGlue = glue, pasteParticle = paste, waterParticle = water }), paste, water);
    }

    [Fact]
    public void TheBottlePoursWaterWhileItIsHeldAndStopsOnRelease()
    {
        var (bottle, paste, water) = Bottle(glue: false);
        Press(Pixel(bottle.Owner.Position + new Vector3(0.05f, 0.05f, 0)));
        Assert.Equal((true, false), (water.IsPlaying, paste.IsPlaying));
        MoveTo(Pixel(new(0.65f, 0.05f, 4)));
        // The grab was 0.05 right of and above the centre, so the pointer at (0.65, 0.05) puts the
        // bottle at (0.6, 0).
        Near(new Vector3(0.6f, 0, 4), bottle.Owner.Position, 0.02f);
        Release();
        Assert.False(water.IsPlaying);
    }

    [Fact]
    public void TheBottleSnapsOntoATaggedTargetAndStaysThereWithItsPose()
    {
        var (bottle, paste, _) = Bottle(glue: true);
        var stranger = new SceneObject("Untagged").At(-1, 0, 4);
        // The untagged box is a trigger like the real target, so the tag is what makes the
        // difference when the bottle passes over it.
        stranger.AddFittedBox(trigger: true);
        var target = new SceneObject("Socket") { Tag = MouseDragSaucesBottle.TargetTag }.At(1, 0.2f, 4).Turned(y: 30);
        var mesh = target.Model("Outline").Box(Color.White, 0.2f, 0.2f, 0.2f).Get<MeshRenderer>();
        target.AddFittedBox(trigger: true);

        Press(Pixel(bottle.Owner.Position));
        Assert.True(paste.IsPlaying);
        MoveTo(Pixel(new(-1, 0, 4)));
        world.Step(2);
        Assert.True(bottle.Enabled);
        // The pointer goes to y 0.1 while the target stands at 0.2, so an exact match afterwards
        // must come from the snap and not from the drag.
        MoveTo(Pixel(new(1, 0.1f, 4)));
        world.Step(2);

        // Snapping makes the bottle a child of the target, hides the outline and disables the drag
        // component.
        Assert.Equal((target, false, false), (bottle.Owner.Parent, mesh.Enabled, bottle.Enabled));
        Near(target.Position, bottle.Owner.Position, 0.001f);
        // With the component disabled, further dragging must not pull the bottle off the target.
        MoveTo(Pixel(new(0, 1, 4)));
        Release();
        Near(target.Position, bottle.Owner.Position, 0.001f);
        Assert.False(paste.IsPlaying);
        // The snap reports itself as an error entry, so this text at error level is expected.
        Assert.Contains(log, entry => entry is { Level: LogLevel.Error, Text: "Touched" });
    }

    [Fact]
    public void SpinnersTurnAboutTheirOwnAxesAtTheirSpeed()
    {
        var top = new SceneObject("Top").Turned(x: 90).Add(new Rotate { rotSpeed = 60 });
        var rays = new SceneObject("Rays").Add<RotatingRays>();
        world.Run(1);

        // The top is tilted first, so the 60 degrees of one second are multiplied on the right,
        // which turns it about its own y axis. The 2 degrees of slack allow for a step more or
        // less.
        Assert.InRange(Degrees(Quaternion.Euler(90, 0, 0) * Quaternion.Euler(0, 60, 0), top.Owner.Rotation), 0, 2);
        Assert.InRange(Degrees(Quaternion.Euler(0, 0, 90), rays.Owner.Rotation), 0, 2);
    }

    [Fact]
    public void TheAnimationEventsPutTheSecondPropWhereEachAnswerWantsIt()
    {
        var oil = new SceneObject("Oil").Add(new ParticleSystem());
        var events = new SceneObject("Events").Add(new IAnimationEvent { propsTwoObject = new("Prop"), oilParticle = oil });
        // The failed answer comes first because the oil must still be off then; the right answer
        // starts it, and nothing here stops it again.
        events.ReposFailed();
        Assert.Equal((IAnimationEvent.WrongPlace, false), (events.propsTwoObject.Position, oil.IsPlaying));
        events.Reposistion();
        Assert.Equal((IAnimationEvent.RightPlace, true), (events.propsTwoObject.Position, oil.IsPlaying));
    }
}
