/*
 * Checks objects that slide along a line of waypoints, and the touch input that can steer them and
 * a camera. Touches are queued on Input and handed out by the GlobalTouchController while the
 * world steps. It is placed before each test, must be enabled first, and passes touches to its
 * subscribers.
 */
namespace Gigglewick.Game.Tests.Toolkit;

public sealed class WaypointTests : ToolkitTest
{
    readonly GlobalTouchController touch;

    public WaypointTests() => touch = Place(new GlobalTouchController());

    /// <summary>
    /// The path is 3 long, so 0.5 gives 1.5, and 0.2 inverted gives 0.8 * 3 = 2.4. Values above 1
    /// and NaN end at x = 0, although the object began at 9.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, false, 1.5f)]
    [InlineData(1, 1, false, 3)]
    [InlineData(1.01f, 1, false, 0)]
    [InlineData(float.NaN, 1, false, 0)]
    [InlineData(0.2f, 1, true, 2.4f)]
    [InlineData(1, -1, false, 0.75f)]
    public void AValueIsAShareOfTheWholeLength(float value, float speed, bool inverse, float x)
    {
        var path = Line();
        path.isLerpInverse = inverse;
        path.LerpThroughPositions(value, speed);
        Near.Equal(new(x, 0, 0), path.objectTransform.Position);
    }

    [Fact]
    public void TheObjectTurnsBetweenTheWaypoints()
    {
        var path = Line();
        // Two thirds of the length is x = 2, halfway between the waypoints at 1 and 3. The value
        // read back is the share of that stretch, 0.5, not of the whole path.
        path.SnapToLerpPoint(2f / 3);
        Assert.Equal(0.5f, path.GetCurrentLerpedValue(), 0.001f);
        Near.Equal(Quaternion.Euler(0, 45, 0), path.objectTransform.Rotation);
    }

    [Fact]
    public void WaypointsInOnePlaceOnlyTurnTheObject()
    {
        // The path has no length, so a share of it must not turn into NaN.
        var path = Place(new LerpWaypointController { objectTransform = At(), waypoints = [At(2), At(2).Turned(y: 90)] });
        path.SnapToLerpPoint(0.5f);
        Near.Equal(new(2, 0, 0), path.objectTransform.Position);
        Near.Equal(Quaternion.Euler(0, 45, 0), path.objectTransform.Rotation);
    }

    [Fact]
    public void TouchesAreDispatchedOnlyWhileSwitchedOn()
    {
        touch.Subscribe(at => notes.Add($"down {at.X}"), at => notes.Add("held"), at => notes.Add("up"));
        // This tap comes before the controller is enabled and must not be delivered later.
        Input.QueueTap(new(1, 1));
        world.Step(3);
        touch.EnableTouchController();
        Input.QueuePress(new(7, 1));
        world.Step(2);
        Input.QueueRelease(new(7, 1));
        world.Step(2);

        // Disabling with true also drops the subscribers, so the next tap goes unheard even after
        // enabling.
        touch.DisableTouchController(true);
        touch.EnableTouchController();
        Input.QueueTap(new(1, 1));
        world.Step(3);
        Assert.Equal(["down 7", "held", "up"], notes);
    }

    [Fact]
    public void InTouchModeTheObjectFollowsTheFingerUntilThePathIsGone()
    {
        var path = Line();
        path.useOnTouchControl = true;
        path.EnableMovement(true);
        touch.EnableTouchController();
        // The middle of the screen stands for the middle of the path, x = 1.5.
        Input.QueuePress(Screen.Size / 2);
        world.Run(1);
        Near.Equal(new(1.5f, 0, 0), path.objectTransform.Position);
        path.DestroyNow();
        // A destroyed path must take its handler off the controller, which would otherwise go on
        // calling it.
        Assert.Null(touch.OnTouch);
    }

    [Fact]
    public void ADragStepsTheTouchCameraByDirectionAndZoomsWhileItLasts()
    {
        var (path, camera) = (Line(), Place(new Camera()));
        var steering = Place(new TouchCamera
        {
            horizontalMark = path.objectTransform,
            verticalMark = At(0, 2, -8),
            cameraTransformReference = camera.Owner,
            focusPoint = At(),
            forwardVelocityOfCamera = 1,
            cameraFocusReference = Place(new CameraFocus { cameraReference = camera }),
            lerpTouchControllerReference = Place(new LerpTouchController { lerpEventControllerForHorizontal = [path] }),
        });
        steering.PreProcess();
        touch.EnableTouchController();
        Input.QueuePress(Vector2.Zero);
        for (int i = 1; i <= 10; i++)
        {
            world.Step();
            // The moves grow longer from frame to frame, but the camera steps by their direction
            // and not their length.
            Input.QueueMove(new(i * i, 0));
        }
        world.Run(2);
        Near.Equal(new(1.8f, 2, -4), camera.Owner.Position);
        Assert.InRange(camera.FieldOfView, 54, 55);

        Input.QueueRelease(Vector2.Zero);
        world.RunUntil(() => camera.FieldOfView == 60);
        steering.PostProcess();
        // PostProcess has to undo the subscriptions, leaving all three handlers empty.
        Assert.Equal((null, null, null), (touch.OnTouchDown, touch.OnTouch, touch.OnTouchUp));
    }

    /// <summary>
    /// The object starts off the path at x = 9, and the two stretches differ in length, so shares
    /// by length and by waypoint count give different results.
    /// </summary>
    static LerpWaypointController Line() =>
        Place(new LerpWaypointController { objectTransform = At(9), waypoints = [At(), At(1), At(3).Turned(y: 90)] });
}
