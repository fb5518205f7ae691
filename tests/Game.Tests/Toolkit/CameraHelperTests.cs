/*
 * Exercises the small camera helpers, each in a scene of its own with three virtual cameras. Some
 * helpers pick a camera by raising and lowering priorities, which the camera brain turns into a
 * blend; others move an object or a camera directly over a number of frames. The tests let
 * simulated time run and compare priorities, reported events or final poses.
 */
using DEV_DOVL;

namespace Gigglewick.Game.Tests.Toolkit;

public sealed class CameraHelperTests : ToolkitTest
{
    readonly VirtualCamera[] cams;

    /// <summary>
    /// Each camera's x equals its index, so a position tells which camera is in view.
    /// </summary>
    public CameraHelperTests() => cams = [.. Enumerable.Range(0, 3).Select(i => At(i).Add<VirtualCamera>())];

    /// <summary>
    /// Evaluated anew at each use, so it shows the priorities of that moment.
    /// </summary>
    IEnumerable<int> Priorities => cams.Select(camera => camera.Priority);

    [Fact]
    public void SwitchersRaiseAndLowerPriorities()
    {
        var handler = Place(new CameraHandler { cams = cams });
        handler.Set(2);
        // Lowers 0 and raises 1. Camera 2 keeps the 999 from Set, because a switch touches only
        // the two it is given.
        handler.Switch(0, 1);
        Assert.Equal([10, 999, 999], Priorities);
        // With the same camera on both sides the lowering wins, and it ends at 10.
        handler.Switch(1, 1);
        Assert.Equal([10, 10, 999], Priorities);

        Place(new CameraTransitionTo { camToFocus = cams[0], otherCams = [cams[2]] }).CameraTransitionHappen();
        world.Step();
        Assert.Equal([20, 10, 10], Priorities);

        // Two cameras share the main id, and both are raised at the start.
        Place(new CamSwapController { cams = [new(cams[0], CamID.prop_1), new(cams[1], CamID.main), new(cams[2], CamID.main)] });
        world.Step();
        Assert.Equal([1, 10, 10], Priorities);
        // No camera has this id: all drop to 1 and an error is logged.
        CamSwapController.SetCamera(CamID.angry_2);
        Assert.Equal([1, 1, 1], Priorities);
        Assert.Equal(["Cam not found!"], Logged.Errors);
    }

    [Fact]
    public void ABlendIsReportedOnceAtEachEndAndALockedCameraKeepsItsHeight()
    {
        var brain = Place(new CameraBrain());
        var callbacks = brain.Owner.Add<CameraBlendCallbacks>();
        callbacks.OnCameraBlendStarted += camera => notes.Add($"start {cams.IndexOf(camera)}");
        callbacks.OnCameraBlendFinished += camera => notes.Add($"finish {cams.IndexOf(camera)}");
        cams[2].Owner.Add(new LockCameraY { m_YPosition = 4 });
        // One frame lets the brain settle on a camera first, so that the priority change below
        // starts a blend.
        world.Step();
        cams[2].Priority = 99;
        world.Run(0.5f);
        Assert.Equal(["start 2"], notes);
        world.Run(2);
        Assert.Equal(["start 2", "finish 2"], notes);
        // x comes from camera 2, and the height of 4 from its lock.
        Near.Equal(new(2, 4, 0), brain.Owner.Position);
    }

    [Fact]
    public void AFocusTracksItsCharacterOnlyWhileFollowing()
    {
        var focus = Place(new PlayerFocusForCamera { parent = At(2, 5, 3) });
        focus.Follow();
        world.Step();
        focus.UnFollow();
        focus.parent.MoveX(9);
        world.Step();
        // x and z come from the parent, but not its height of 5, and the later move to x = 9 is
        // ignored.
        Near.Equal(new(2, 1, 3), focus.Owner.Position);
    }

    [Fact]
    public void TheStationCameraTakesTwoSecondsAndKeepsItsStationForAnUnsetEntry()
    {
        var mover = Place(new CameraCotrollerVadrin
        {
            targets = [At(), At(4)],
            stations = [At(z: -5), At(4, 1, -5), null],
            dummyTar = At(),
        });
        world.Step();
        Near.Equal(new(0, 0, -5), mover.Owner.Position);

        mover.upOffset = 1;
        // Halfway through the two seconds the camera is midway between (0, 0, -5) and (4, 1, -5).
        mover.CameraTransition(1, 1, 0.2f);
        world.Run(1);
        Near.Equal(new(2, 0.5f, -5), mover.Owner.Position);
        // Station 2 is null, so the camera goes on to station 1. It looks level there, as the
        // target is raised by the upOffset of 1.
        mover.CameraTransition(2, 0.2f);
        world.Run(2);
        Near.Equal(new(4, 1, -5), mover.Owner.Position);
        Near.Equal(Quaternion.Identity, mover.Owner.Rotation);
    }

    [Fact]
    public void ABlendOntoAnObjectEndsOnItsPose()
    {
        var blend = Place(new CameraTransitionVadrin { followerCam = At(), speed = 2 });
        blend.GoCamTransition(At(4).Turned(y: 90));
        // Speed 2 means half a second, whatever the distance.
        Assert.Equal(0.5f, world.RunUntil(() => !blend.moving), 0.02f);
        Near.Equal(new(4, 0, 0), blend.followerCam.Position);
        Near.Equal(Vector3.Right, blend.followerCam.Forward);
    }

    [Fact]
    public void AFocusMovesInAndGoesHomeAgainEvenIfItsListShrinks()
    {
        var camera = At(z: -10).Add<Camera>();
        var focus = Place(new CameraFocus { cameraReference = camera });
        focus.FocusCamera([At(4), At(2)], Vector3.Up, new(0, 1, -3), 0.5f, 1, 0.5f);
        // The shorter list arrives before a frame has passed on the longer one.
        focus.FocusCamera([At(4)], Vector3.Up, new(0, 1, -3), 0.5f, 1, 0.5f);
        world.Run(10);
        Near.Equal(new(2, 1, -3), camera.Owner.Position);
        Assert.Equal(30.67f, camera.FieldOfView, 0.05f);

        focus.UnfocusCamera();
        // The wait ends with the zoom and not with the move, hence the wide tolerance of 0.5 on
        // the position.
        world.RunUntil(() => camera.FieldOfView == 60);
        Near.Equal(new(0, 0, -10), camera.Owner.Position, 0.5f);
        Assert.Equal(Quaternion.Identity, camera.Owner.Rotation);
    }
}
