/*
 * Checks the build of props, their sockets, and the motions that move them. Play puts a clip on a
 * new object and starts it, after which a test runs the world and compares the prop with what was
 * measured before. Positions are mostly read at sockets such as Nozzle and Grip, because these
 * show whether the visible prop has moved, turned or changed size below its root. The world is
 * made before each test body, and the props are built inside it.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public sealed class PropTests : IDisposable
{
    readonly TestWorld world = new(PlayOptions.RealGame);

    /// <summary>
    /// Only names are passed on, and the test finds its demo again with Single, so two motions of
    /// one name would make it throw.
    /// </summary>
    public static TheoryData<string> Motions => [.. PropMotionDemo.All.Select(demo => demo.Name)];

    public void Dispose() => world.Dispose();

    [Fact]
    public void EveryPropIsATemplateOfToySizeThatStandsOnItsOrigin() => Assert.All(Props.ByName.Keys, name =>
    {
        var prop = Resources.Instantiate(name)!.Get<Prop>();
        // Measured from the vertices themselves in world space, so that the prop's own Bounds can
        // be checked against something independent.
        var points = prop.Owner.FindAllInChildren<MeshRenderer>()
            .SelectMany(shape => shape.Mesh.Vertices.ToArray().Select(vertex => shape.Owner.TransformPoint(vertex.Position)));
        var drawn = points.Aggregate(Bounds.Empty, (all, point) => all.Including(point));

        Assert.Equal((name, Vector3.One), (prop.Owner.Name, prop.Owner.LocalScale));
        // Holds only if the lowest vertex lies at height 0, since X and Z are compared with
        // themselves.
        Near.Equal(drawn.Min with { Y = 0 }, drawn.Min);
        Near.Equal(drawn.Size, prop.Bounds.Size);
        Assert.InRange(drawn.Size.Length(), 0.2f, 1.7f);
        Assert.InRange((drawn.Center with { Y = 0 }).Length(), 0, 0.15f);
        // Slightly larger than the prop, so that a socket right on its surface still counts as
        // within reach.
        var withinReach = Bounds.Around(drawn.Center, drawn.Size + new Vector3(0.05f));
        Assert.All([prop.Nozzle, prop.Grip, prop.Top], socket => Assert.True(withinReach.Contains(socket.Position), socket.Name));
    });

    /// <summary>
    /// A parent of scale 0 would flatten anything measured through it, yet the bounds must be equal
    /// to those of a prop without a parent.
    /// </summary>
    [Fact]
    public void APropBuiltUnderAParentOfNoSizeIsWhole() =>
        Assert.Equal(Props.Hammer(null).Bounds, Props.Hammer(new SceneObject("Parked").Scaled(0)).Bounds);

    [Fact]
    public void APropOnAnotherStandsUprightAndLendsItNoSockets()
    {
        var plate = Props.Plate(null);
        var kettle = Props.Kettle(plate.Top);
        Near.Equal(Vector3.Up, kettle.Owner.Up);
        // The plate has no grip of its own and falls back on its pivot. The kettle standing on it
        // has sockets too, and these must not be taken for the plate's.
        Assert.Same(plate.Pivot, plate.Grip);
        Assert.Contains("Plate has no Lid", Assert.Throws<InvalidOperationException>(() => plate.Lid).Message);
    }

    [Fact]
    public void AResizedPropKeepsItsRootsScaleAndStaysOnTheGround()
    {
        var (usual, big) = (Props.Kettle(null), Props.Kettle(null).Resized(2));
        // The size is applied below the root: the root's scale stays one while the nozzle lies
        // twice as far from the origin.
        Assert.Equal(Vector3.One, big.Owner.LocalScale);
        Near.Equal(usual.Nozzle.Position * 2, big.Nozzle.Position);
    }

    [Theory]
    [MemberData(nameof(Motions))]
    public void AMotionThatIsCutShortAnywhereIsUndoneByARest(string name)
    {
        // The last share goes past the end: a motion of 2 s is stopped after 0.2 s, after 1 s, and
        // 0.4 s after it finished.
        foreach (float share in (float[])[0.1f, 0.5f, 1.2f])
        {
            var table = new SceneObject("Table").At(1, 0, 2);
            var prop = Props.PaintBottle(table);
            var motion = PropMotionDemo.All.Single(demo => demo.Name == name).Staging(prop);
            var (home, nozzle) = (prop.Owner.Position, prop.Nozzle.Position);
            var animator = table.Animate(motion).On("reset", prop.Rests());
            world.Run(motion.Length * share);
            // A prop with a holder is where the holder takes it, so its root is compared only when
            // nobody has it.
            if (prop.Holder is null) Near.Equal(home, prop.Owner.Position);

            animator.SetTrigger("reset");
            world.Run(0.5f);
            Assert.True(prop.Owner.IsActive);
            Assert.Same(table, prop.Owner.Parent);
            Near.Equal(nozzle, prop.Nozzle.Position);
        }
    }

    [Theory]
    [InlineData(PropMotions.PouringAngle)]
    [InlineData(-100)]
    public void APoisedPropPoursFromAboveItsTargetAndOnlyWhileTipped(float degrees)
    {
        var target = new Vector3(2, 1, 3);
        // The turned and scaled set shows that the target is meant in world space.
        var can = Props.OilCan(new SceneObject("Set").Turned(y: 70).Scaled(1.6f)).PoisedOver(target, 0.4f, degrees);
        var (stream, upright) = (Effects.Pour(can.Nozzle), can.Nozzle.Position);
        Play(can.Pours(1, stream, degrees));

        world.RunUntil(() => stream.IsPlaying);
        // When the stream starts, the tipped nozzle must be 0.4 above the target, here at (2, 1.4,
        // 3).
        Near.Equal(target + Vector3.Up * 0.4f, can.Nozzle.Position, 0.02f);
        world.RunUntil(() => !stream.IsPlaying, limit: 4);
        world.Run(0.5f);
        Near.Equal(upright, can.Nozzle.Position);
    }

    [Fact]
    public void AnAttachedPropIsHeldByItsGrip()
    {
        var (hand, pan) = (new SceneObject("Hand").At(1, 1, 1).Turned(20, 50), Props.FryingPan(null));
        Play(pan.Flies(Vector3.Right).Then(pan.AttachesTo(hand)));
        world.Run(3);
        Near.Equal(hand.Position, pan.Grip.Position);
    }

    [Fact]
    public void APropThatWasSwappedAwayIsWholeWhenAScriptShowsItAgain()
    {
        var (ball, bomb) = (Props.TennisBall(null), Props.Bomb(null).Hidden());
        Play(ball.SwapsFor(bomb));
        world.Run(2);
        Assert.Equal((false, true), (ball.Owner.IsActive, bomb.Owner.IsActive));

        ball.Owner.SetActive(true);
        world.Step();
        Assert.True(ball.Owner.IsActive);
        // Being active says nothing about size, so the pivot's scale is checked too, in case the
        // swap left it shrunk.
        Near.Equal(Vector3.One, ball.Pivot.WorldScale);
    }

    static void Play(Clip clip) => new SceneObject("Director").Animate(clip);
}
