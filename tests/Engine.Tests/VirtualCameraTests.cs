/*
 * Checks which virtual camera the brain shows and how the real camera moves between shots. The
 * constructor sets up a camera with a brain and three shots of equal priority; tests then change
 * priorities, destroy objects or add overrides, step the world and compare Eye with positions
 * worked out by hand. The frame rate is 60 a second, so the one-second linear blend takes 60
 * frames.
 */
namespace Gigglewick.Engine.Tests;

public sealed class VirtualCameraTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Camera camera;
    readonly CameraBrain brain;
    readonly VirtualCamera left, right, high;

    public VirtualCameraTests()
    {
        camera = new SceneObject("Camera").Add<Camera>();
        brain = camera.Owner.Add(new CameraBrain { DefaultBlend = new(1, Ease.Linear) });
        left = VirtualCamera.Create("Left", new(-4, 2, -4), Vector3.Zero);
        right = VirtualCamera.Create("Right", new(4, 2, -4), Vector3.Zero).WithLens(40);
        high = VirtualCamera.Create("High", new(0, 8, -4), Vector3.Zero);
    }

    /// <summary>
    /// Where the real camera stands, as opposed to the position of a virtual one.
    /// </summary>
    Vector3 Eye => camera.Owner.Position;

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheOpeningShotIsShownBeforeAnyFrameAndTheFirstChoiceIsACut()
    {
        // No frame has run yet. With priorities equal, the shot created first is the one shown.
        Near.Equal(left.Owner.Position, Eye);
        right.Priority = 20;
        world.Step();
        Assert.False(brain.IsBlending);
        Near.Equal(right.Owner.Position, Eye);
    }

    [Fact]
    public void ATieKeepsTheLiveCameraAndADestroyedOneIsLeftSmoothly()
    {
        right.Priority = 20;
        world.Step();
        left.Priority = 20;
        Assert.Same(right, brain.LiveCamera);

        right.Owner.DestroyNow();
        // The first frame starts the blend at 0 and the next 30 take it halfway. X is then midway
        // between 4 and -4, and the field of view midway between 40 and 60.
        world.Step(31);
        Assert.Same(left, brain.LiveCamera);
        Near.Equal(new Vector3(0, 2, -4), Eye);
        Assert.Equal(50, camera.FieldOfView, 0.01f);
        Assert.Equal(0, camera.Owner.Right.Y, 0.001f);
    }

    [Fact]
    public void AChainOfBlendsNeverJumpsAndFinishesOnce()
    {
        // The first choice is a cut, so it is spent on left here. The change to right then has to
        // blend.
        world.Step();
        right.Priority = 20;
        int finishes = 0;
        for (int frame = 0; frame < 150; frame++)
        {
            if (frame == 30) high.Priority = 30;
            var (before, wasBlending) = (Eye, brain.IsBlending);
            world.Step();
            // The longest blend covers 8 units in 60 frames, about 0.133 a frame. A limit of 0.14
            // admits that and little more, so a jump when high interrupts at frame 30 would fail.
            Assert.InRange(Vector3.Distance(before, Eye), 0, 0.14f);
            if (wasBlending && !brain.IsBlending) finishes++;
        }
        Assert.Equal(1, finishes);
        Near.Equal(high.Owner.Rotation, camera.Owner.Rotation);
    }

    [Fact]
    public void AnOverrideOutranksPrioritiesUntilItsControllerGoes()
    {
        var controller = Probe.Create();
        // With null as the first shot, the one chosen by priority is blended from. The weight of
        // 0.25 puts X at -4 + 8 * 0.25 = -2.
        brain.Override(controller, null, right, 0.25f);
        world.Step();
        Assert.Equal((right, true), (brain.LiveCamera, brain.IsBlending));
        Near.Equal(new Vector3(-2, 2, -4), Eye);

        controller.DestroyNow();
        world.Step();
        // The override ends at once, without a blend back.
        Near.Equal(left.Owner.Position, Eye);
    }

    [Fact]
    public void ItTrailsItsTargetByAxisAndHoldsStillOnceThatIsGone()
    {
        var runner = new SceneObject("Runner");
        // The camera keeps its offset of (-4, 2, -4) from the runner. Damping is set for Y alone,
        // so X follows within the frame while Y lags.
        left.Following(runner).Watching(runner).FollowDamping = new(0, 1, 0);
        world.Step();
        runner.Position = new(10, 1, 0);
        world.Step();
        Assert.Equal(6, Eye.X, 0.001f);
        Assert.InRange(Eye.Y, 2.01f, 2.1f);

        world.Run(2);
        runner.DestroyNow();
        world.Step();
        // The goal was (10, 1, 0) plus the offset. The camera stays there and keeps facing the
        // place where the runner last stood.
        Near.Equal(new Vector3(6, 3, -4), Eye);
        Near.Equal((new Vector3(10, 1, 0) - Eye).Normalized, camera.Owner.Forward);
    }

    [Fact]
    public void AnExtensionChangesThePictureAndNotTheShot()
    {
        left.Owner.Add<Lift>();
        // Three frames show that the lift does not add up: the picture is at 2 + 1, not 2 + 3, and
        // the shot itself stays at 2.
        world.Step(3);
        Assert.Equal((3, 2), (Eye.Y, left.Owner.Position.Y));
    }

    sealed class Lift : CameraExtension
    {
        public override void AfterStage(CameraStage stage, ref CameraState state)
        {
            // Called once per stage, so without this check the lift would be added several times a
            // frame.
            if (stage == CameraStage.Finalize) state.Position += Vector3.Up;
        }
    }
}
