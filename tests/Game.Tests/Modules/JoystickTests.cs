/*
 * Tests a touch joystick that steers a walker across a floor by moving its navigation agent's
 * destination. A test presses, slides and lifts one imaginary finger through Press, Slide and
 * Lift, which queue input and step the world so that the joystick reacts. It then reads the rings,
 * the knob, the speed, the agent and the walker. The helpers share the finger's position, so a
 * test must press before it slides or lifts. The test framework makes a new instance for each test
 * case, which gives each one a fresh world and scene.
 */
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>The joystick in the living room, on a 540x960 screen, driven as a finger would drive it.</summary>
public sealed class JoystickTests : IDisposable
{
    readonly TestWorld world = new();
    readonly JoystickScene scene;
    /// <summary>
    /// Last queued position in pixels. Slide adds to it and Lift releases there, so a gesture has
    /// no jumps.
    /// </summary>
    Vector2 finger;

    public JoystickTests()
    {
        // The size is set before the scene is built because the pixel positions and the 96 pixels
        // per unit used below depend on it.
        Screen.Resize(540, 960);
        scene = SceneObject.Build(JoystickScene.Build);
        world.Step();
    }

    public void Dispose() => world.Dispose();

    PlayerControllerOnNavMesh Joystick => scene.Joystick;

    NavMeshAgent Agent => Joystick.playerNavMeshReference!;

    Vector3 Position => scene.Walker.Root.Position;

    void Press(Vector2 at)
    {
        Input.QueuePress(finger = at);
        world.Step();
    }

    /// <summary>Slides the finger by the same amount each frame.</summary>
    void Slide(Vector2 by, int frames, Action? eachFrame = null)
    {
        // A move is queued even when the amount is zero, which is not the same as stepping the
        // world with no input.
        for (int i = 0; i < frames; i++)
        {
            Input.QueueMove(finger += by);
            world.Step();
            eachFrame?.Invoke();
        }
    }

    void Lift()
    {
        Input.QueueRelease(finger);
        world.Step();
    }

    [Fact]
    public void DraggingRightWalksHimRightOnTheFloorInHisWalkCycleAndLiftingStopsHim()
    {
        var start = Position;
        Press(new(270, 300));
        Assert.True(scene.Rings.IsActive && Joystick.IsTouchActive());
        // The rings appear centred under the finger, wherever it goes down.
        Near.Equal(Joystick.GetTouchToScreenPoint(new(270, 300, 1)), scene.Rings.LocalPosition);

        List<Vector3> steps = [];
        Slide(new(2, 0), 90, () => steps.Add(Position));

        Assert.True(Position.X > start.X + 1, $"He only got to {Position}.");
        // Checked at each of the 90 frames, not just at the end, so a short cut across a spot with
        // no floor cell (-1) would show.
        Assert.All(steps, step => Assert.NotEqual(-1, scene.Floor.CellAt(step)));
        Assert.Equal("walk", scene.Walker.Animator.CurrentState.Name);
        Assert.True(Vector3.Dot(scene.Walker.Root.Forward, Vector3.Right) > 0.9f);

        Lift();
        world.Step(2);
        Assert.False(scene.Rings.IsActive || Joystick.IsTouchActive());
        // Lifting sets the destination to where he stands. Without that he would walk on to the
        // last one.
        Near.Equal(Position, Agent.Destination);
        var stopped = Position;
        world.Run(0.5f);
        Assert.Equal(stopped, Position);
        Assert.Equal("stand", scene.Walker.Animator.CurrentState.Name);
    }

    /// <summary>
    /// Covers the dead zone, the ring between the radii and the space beyond it. The 0.002 keeps a
    /// row clear of the edge itself, where rounding could choose the other side.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(JoystickScene.InnerRadius - 0.002f, 0, 0)]
    [InlineData(0, JoystickScene.InnerRadius + 0.002f, 0)]
    [InlineData(0, (JoystickScene.InnerRadius + JoystickScene.OuterRadius) / 2, 0.5f)]
    [InlineData(-0.55f, -0.55f, 0.642f)]
    [InlineData(-JoystickScene.OuterRadius - 0.002f, 0, 1)]
    [InlineData(2, 2, 1)]
    public void TheSpeedFollowsTheCurveAcrossTheRingAndTheKnobKeepsWithinIt(float right, float up, float share)
    {
        Press(new(270, 480));
        var centre = scene.Rings.LocalPosition;
        // The joystick's camera is 10 units high over 960 pixels.
        var offset = new Vector2(right, up) * 96;
        Input.QueueMove(finger + offset);
        world.Step();

        float reach = new Vector2(right, up).Length();
        // Checks the row against the radii before the joystick is judged, so a changed radius
        // shows up here and not as a wrong speed.
        Assert.Equal(share, Math.Clamp((reach - JoystickScene.InnerRadius) / (JoystickScene.OuterRadius - JoystickScene.InnerRadius), 0, 1), 0.01f);
        // Inside the inner radius the speed is exactly 0. Further out the curve turns the share
        // into a part of the top speed.
        float expected = reach <= JoystickScene.InnerRadius ? 0 : Joystick.velocityCurve.Evaluate(share) * JoystickScene.TopSpeed;
        Assert.Equal(expected, Joystick.GetPlayerMovementSpeed(), 0.01f);
        var knob = Joystick.pointer!.LocalPosition;
        // The knob rests in the centre inside the dead zone, follows the finger within the ring,
        // and beyond it stays on the outer radius in the finger's direction.
        if (reach <= JoystickScene.InnerRadius) Assert.Equal(new(0, 0, 1), knob);
        else if (reach < JoystickScene.OuterRadius) Near.Equal(Joystick.GetTouchToScreenPoint(new(finger + offset, 1)) - centre, knob, 0.001f);
        else
        {
            Assert.Equal(JoystickScene.OuterRadius, new Vector2(knob.X, knob.Y).Length(), 0.001f);
            Assert.True(Vector2.Dot(Vector2.Normalize(new(knob.X, knob.Y)), Vector2.Normalize(offset)) > 0.999f);
        }
    }

    [Fact]
    public void AFingerHeldStillKeepsItsSpeedButStopsPushingSoHeWalksOnToTheLastDestination()
    {
        Press(new(270, 480));
        // One jump of 60 pixels is 0.625 units, enough to leave the dead zone, so the small moves
        // that follow have a speed.
        Slide(new(-60, 0), 1);
        Slide(new(-1, 0), 3);
        Assert.Equal(new(-1, 0, 0), Joystick.GetDirectionalVector());
        world.Step(3);
        // The direction comes from movement between frames, so it falls to zero although the
        // finger is still 63 pixels from the centre. The speed comes from that distance and
        // remains.
        Assert.Equal(Vector3.Zero, Joystick.GetDirectionalVector());
        Assert.True(Joystick.GetPlayerMovementSpeed() > 0);
        var last = Agent.Destination;
        world.Run(6);
        Assert.Equal(last, Agent.Destination);
        Near.Equal(last, Position, 0.01f);
    }

    [Fact]
    public void RightAfterTheFingerGoesDownItStillHoldsWhereTheLastTouchEnded()
    {
        Press(new(100, 100));
        Slide(new(5, 0), 2);
        Lift();
        Press(new(400, 600));
        // The first touch ended at 100 + 2 × 5 = 110. The new press alone does not replace that
        // position; the next frame with a move does.
        Assert.Equal(new Vector3(110, 100, 1), Joystick.m_TouchPosition);
        Assert.Equal(new Vector3(110, 100, 1), Joystick.m_PreviousPosition);
        Slide(Vector2.Zero, 1);
        Assert.Equal(new Vector3(400, 600, 1), Joystick.m_TouchPosition);
    }

    [Fact]
    public void SwitchingOffStopsHimWhereHeIsAndSwitchingOnAgainAddsASecondStepperToTheOneStillWaiting()
    {
        Press(new(270, 480));
        Slide(new(3, 0), 20);
        Joystick.DisableTouchController();
        world.Step(2);
        var halted = Position;
        Near.Equal(halted, Agent.Destination);
        Slide(new(3, 0), 20);
        Assert.Equal(halted, Position);
        Assert.False(Joystick.IsTouchActive());
        Lift();

        Joystick.EnableTouchController();
        world.Step(2);
        Press(new(270, 480));
        // The first slide brings the touch position up from the earlier touch, so the destination
        // is measured from the second slide on.
        Slide(new(60, 0), 1);
        var before = Agent.Destination;
        Slide(new(60, 0), 1);
        // The waiting stepper and the new one both push the destination in the same frame, and the
        // 2 is their sum.
        Assert.Equal(before.X + 2, Agent.Destination.X, 0.001f);
    }
}
