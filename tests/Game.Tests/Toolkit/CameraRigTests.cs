/*
 * Checks the camera rig and the camera shake. The rig moves a container to an origin while the
 * child camera turns towards the focus; on arrival it disables itself and calls back. Tests
 * therefore wait on Enabled or let time run, then compare the container's position, the camera's
 * direction and the notes left by callbacks. AssertLooksAt does the direction check.
 */
namespace Gigglewick.Game.Tests.Toolkit;

public sealed class CameraRigTests : ToolkitTest
{
    readonly SceneObject container;
    readonly Camera camera;
    readonly CameraMovementController rig;

    public CameraRigTests()
    {
        container = At(0, 1, -6);
        camera = container.AddChild("Camera").Add<Camera>();
        rig = container.Add(new CameraMovementController
        {
            cameraReference = camera,
            cameraContainerTransformReference = container,
            cameraTransformReference = camera.Owner,
        });
    }

    [Fact]
    public void ArrivesOnceAndWithinThreeSecondsAtAnyStop()
    {
        // Moves run one after another without a reset, so each starts from wherever the last one
        // ended.
        for (int move = 0; move < 300; move++)
        {
            var origin = At(Rng.Range(-3f, 3f), Rng.Range(0.5f, 3f), Rng.Range(-7f, -2f));
            var focus = At(Rng.Range(-2f, 2f), Rng.Range(0f, 2f), Rng.Range(0f, 2f));
            // A view straight ahead or dead level has its angles where 360 meets 0.
            if (move % 2 == 0) focus.MoveX(origin.Position.X);
            // Every sixth move gets both alignments and looks straight along z.
            if (move % 3 == 0) focus.MoveY(origin.Position.Y);

            rig.FocusCameraWithOrigin(origin, [focus], Note("arrived"));
            world.RunUntil(() => !rig.Enabled, limit: 3);
            // Three spare frames would expose a callback that fires twice.
            world.Step(3);
            Assert.Equal(move + 1, notes.Count);
            Near.Equal(origin.Position, container.Position, 0.1f);
            AssertLooksAt(focus.Position);
        }
    }

    [Fact]
    public void ANewRequestDropsThePendingCallbackAndACallbackMayMakeTheNext()
    {
        rig.FocusCameraWithOrigin(At(3, 1, -3), [At()], Note("replaced"));
        world.Run(0.5f);
        // This callback starts a new request while the rig is finishing the old one; the rig must
        // not clear the new callback afterwards.
        rig.FocusCameraWithOrigin(At(-3, 1, -3), [At()], () => rig.FocusCameraWithOrigin(At(0, 2, -4), [At()], Note("chained")));
        world.Run(8);
        Assert.Equal(["chained"], notes);
    }

    [Fact]
    public void FollowingNeverArrivesAndLettingGoFiresTheOldCallbackAgain()
    {
        var (origin, focus) = (At(0, 1, -4), At());
        rig.FocusCameraWithOrigin(origin, [focus], Note("arrived"));
        world.Run(3);
        rig.FollowCamera(origin, [focus]);
        origin.MoveX(4);
        world.Run(6);
        // Still one note: the first move's arrival, with nothing added while following.
        Assert.Single(notes);
        Near.Equal(origin.Position, container.Position);
        AssertLooksAt(focus.Position);

        // The rig has kept the first request's callback, and letting go makes it arrive and call
        // that again.
        rig.UnfollowCamera();
        world.Step(5);
        Assert.Equal(2, notes.Count);
    }

    [Fact]
    public void VelocitiesSetTheSmoothingAndTheTurnPerFrame()
    {
        rig.FocusCameraWithOrigin(At(0, 1, -6), [At(6, 1, -6)], false, t_CameraAngulerVelocity: 0.75f);
        world.Step();
        // The origin is where the rig already stands, so it only turns. 0.75 is smoothed to 0.75²
        // × (3 - 2 × 0.75) = 0.84375, the share of the 90 degrees covered in one frame.
        Assert.Equal(90 * 0.84375f, camera.Owner.EulerAngles.Y, 0.01f);

        // A velocity of 7 covers the whole way in a single frame without overshooting.
        rig.FocusCameraWithOrigin(At(2, 2, 2), [At()], false, t_CameraForwardVelocity: 7);
        world.Step();
        Near.Equal(new(2, 2, 2), container.Position);
    }

    [Fact]
    public void APositionOffsetKeepsTheRigFromArrivingWhileItZoomsIn()
    {
        rig.FocusCameraWithOrigin(At(0, 1, -3), [At()], false, default, Vector3.Up, 0, 0, 0, null, Note("arrived"));
        world.Run(12);
        Assert.Empty(notes);
        // It rests one unit above the origin, exactly the offset, and yet has not reported
        // arrival.
        Near.Equal(new(0, 2, -3), container.Position);
        Assert.Equal(54, camera.FieldOfView, 0.01f);
    }

    /// <summary>
    /// Looking along z, the side offset of 1 goes to +x; looking along x it goes to +z, where the
    /// camera's true right would be -z. Pinning y drops the focus height of 1, which leaves the
    /// offset's 2.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false, 1, 3, 5)]
    [InlineData(5, 0, false, 5, 3, 1)]
    [InlineData(0, 5, true, 1, 2, 5)]
    public void ALocalOffsetUsesTheMirroredSideAxis(float focusX, float focusZ, bool pinY, float x, float y, float z)
    {
        container.Reset();
        rig.FocusCameraWithOriginAndFocusConstraint(At(), [At(focusX, 1, focusZ)], new(y: pinY), true, new(1, 2, 0));
        world.Run(3);
        AssertLooksAt(new(x, y, z));
    }

    [Fact]
    public void AnAreaCountsTheDefaultOffsetTwice()
    {
        (rig.defaultCameraPositionOffset, rig.cameraPositionOnX, rig.cameraPositionOnY) = (Vector3.Back, 0.5f, 1);
        rig.FocusCameraAsArea([At(), At(4, 2, 6)]);
        world.Run(5);
        // x is half of the width 4 and y the full height 2. z starts at the near edge, 0, and gets
        // the backward offset of 1 twice.
        Near.Equal(new(2, 2, -2), container.Position);
    }

    [Fact]
    public void AnEmptyFocusListIsRefusedAndTheMoveGoesOn()
    {
        rig.FocusCameraWithOrigin(At(1, 1, -3), [At()], Note("arrived"));
        // Refused before the running request is touched, so that one still arrives.
        Assert.Throws<ArgumentException>(() => rig.FocusCameraWithOrigin(At(), []));
        world.Run(3);
        Assert.Single(notes);
    }

    [Fact]
    public void AShakeKeepsItsPaceInSlowMotionAndPutsThePoseBack()
    {
        Place(new TimeController()).DoSlowMotion(true, 0.01f, 0.25f);
        var shake = At(1, 2, 3).Add(new CameraShake { cameraRotateOnZAxis = 30 });
        world.Step(2);
        shake.ShowCameraShake(0.5f, 2, false);
        // A call during a shake only logs a warning.
        shake.ShowCameraShake();
        Assert.Equal(["CameraShake Controller already running"], Logged.Warnings);

        world.Step(10);
        Assert.InRange(Vector3.Distance(new(1, 2, 3), shake.Owner.Position), 0.001f, 0.06f);
        // Steps are a sixtieth of a second, so ten of them leave about 0.33 of the 0.5 seconds.
        // Were the shake slowed to a quarter, it would last far longer.
        Assert.InRange(world.RunUntil(() => !shake.Enabled), 0.33f, 0.38f);
        // Exact equality: the saved pose is put back, so repeated shakes cannot drift.
        Assert.Equal((new Vector3(1, 2, 3), Quaternion.Identity), (shake.Owner.Position, shake.Owner.Rotation));

        // With true the shake outlasts its 0.1 seconds, until it is told to stop.
        shake.ShowCameraShake(0.1f, true);
        world.Run(1);
        Assert.True(shake.Enabled);
        shake.StopCameraShake();
        world.Step();
        Assert.False(shake.Enabled);
    }

    /// <summary>
    /// Measures from where the camera really is, so a small error in position does not count as a
    /// wrong direction.
    /// </summary>
    void AssertLooksAt(Vector3 point) =>
        Near.Equal(Quaternion.LookRotation(point - camera.Owner.Position), camera.Owner.Rotation, 0.1f);
}
