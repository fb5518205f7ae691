/*
 * Checks the components that move, swing or follow objects, and the shorthand methods on scene
 * objects. Each test places its objects, lets frames pass or waits for a flag such as moving or
 * reached, and compares the resulting pose. A frame is a sixtieth of a second, which several
 * expected values depend on.
 */
namespace Gigglewick.Game.Tests.Toolkit;

public sealed class MoverTests : ToolkitTest
{
    [Fact]
    public void AToolAppearsActsAndIsPutAway()
    {
        var (tool, spray) = (At(), Fountain().Playing());
        tool.Animate().Ignoring("action", "stopAction");
        // Records the animator messages by name, to be compared in order at the end.
        Animator.Sent += message => notes.Add(message.Name.ToString());
        var prank = Place(new ToolAppearanceVadrin { tool = tool, positions = [At(y: 5), At(1), At(2)], particlesToPause = [spray] });
        world.Step();
        // The tool waits at the first position, shrunk to nothing.
        Assert.Equal((new Vector3(0, 5, 0), Vector3.Zero), (tool.Position, tool.LocalScale));

        prank.GoToPosition(ToolAppearanceVadrin.ActionAnchor);
        // Full size is reached at once, before the movement has had a frame.
        Assert.Equal(Vector3.One, tool.LocalScale);
        world.RunUntil(() => !prank.moving, limit: 2);
        Assert.Equal(Vector3.Right, tool.Position);

        prank.GoToPosition(ToolAppearanceVadrin.ExitAnchor);
        world.RunUntil(() => !prank.moving, limit: 2);
        // The exit ends at the first position again and not at the last, (2, 0, 0), with the tool
        // shrunk and the spray paused.
        Assert.Equal((new Vector3(0, 5, 0), Vector3.Zero, true), (tool.Position, tool.LocalScale, spray.IsPaused));
        Assert.Equal(7, world.RunUntil(() => spray.Count == 0), 0.02f);
        Assert.Equal(["action", "stopAction"], notes);
    }

    [Fact]
    public void ACanSlidesAwayAndJumpsBack()
    {
        var can = Place(new EnergyDrinkCanDisappear { CanObj = At(1, 1) });
        world.Step();
        can.DisAppearCan();
        world.RunUntil(() => can.reached, limit: 5);
        // It slides 5 along z; the way back takes a single frame.
        Assert.Equal(new(1, 1, 5), can.CanObj.Position);
        can.AppearCan();
        world.Step();
        Assert.Equal(new(1, 1, 0), can.CanObj.Position);
    }

    [Fact]
    public void AChainSwingsOutOfStepAndAFadingSwingComesToRest()
    {
        var swing = Place(new RotateUnitsInHiearchyForSwing
        {
            unitsToRotate = [At(), At()],
            rotateRunTime = true,
            swingAmp = 20,
            sinSpeed = 90,
            sinOffsetinHierarchy = 60,
            swingFadingSpeed = 1,
        });
        // This second must not count towards the swing, or the angles below would be those of a
        // later phase.
        world.Run(1);
        swing.SwingStart();
        world.Run(1);
        // After a second at 90 degrees the first unit is at 20 × sin 90 = 20. The second is 60
        // degrees out of step, which gives half of that.
        Assert.Equal([20, 10], swing.unitsToRotate.Select(unit => MathF.Round(unit.EulerAngles.Z)));

        // Called directly, with no frames in between; 70 calls are enough for the fade to end the
        // swing.
        for (int frame = 0; frame < 70; frame++) swing.RotateUnitsAccordingtoSineValue();
        Assert.All(swing.unitsToRotate, unit => Near.Equal(Quaternion.Identity, unit.Rotation));
    }

    [Fact]
    public void FollowersLinesAndStarsKeepUpEachFrame()
    {
        var (follower, target) = (At(), At(4, 4, 4).Turned(y: -40));
        // The weights mix the follower's pose with the target's. x goes halfway to 2, y is held at
        // the target's 4 despite the 7, and the unset z stays at 0.
        Place(new FollowObjPosAndRotRuntime
        {
            followerObj = follower,
            targetToFollow = target,
            posX = 0.5f,
            posY = 7,
            followRot = true,
            rotY = 0.5f,
        });
        // Its points must already show the follower's new place, so the line has to read them
        // after the follower has moved.
        var line = Place(new LineRendererFromGos
        {
            pointGos = [follower, target],
            lineRenderer = Place(new LineRenderer(Color.White, 1)),
        });
        var star = Place(new CircularStar { speed = new(0, 0, 600) });
        world.Step();
        Assert.Equal([new(2, 4, 0), new(4, 4, 4)], line.lineRenderer.Points);
        // Halfway to -40 is -20, read as 340; averaging 0 and 320 would turn it the wrong way.
        Near.Equal(new(0, 340, 0), follower.EulerAngles);
        // 600 degrees a second for one frame of 1/60 second.
        Near.Equal(new(0, 0, 10), star.Owner.EulerAngles);
    }

    [Fact]
    public void ShorthandsWorkInTheSpaceTheyName()
    {
        var child = At(1).Turned(y: 90).AddChild("Child", new(0, 4, 0));
        child.MoveZ(2);
        // The move is in world space: world z is minus x inside a parent turned by 90 degrees.
        Near.Equal(new(-2, 4, 0), child.LocalPosition);
        child.RotateZ(90, Space.World);
        Near.Equal(Vector3.Up, child.Forward);
        child.LookAtXZ(At(1, 9, 6));
        // The target counts as lying at height 0, so from 4 up and 4 away the view drops by 45
        // degrees. LookRotationXZ, below, stays level instead.
        Near.Equal(new(45, 0, 0), child.EulerAngles);
        Near.Equal(Quaternion.Identity, child.LookRotationXZ(At(1, 9, 6)));

        SceneObject[] objects = [child];
        objects.Inactive(clear: true);
        // Clearing also empties the array slot; the object itself survives.
        Assert.Equal((false, null), (child.IsActive, objects[0]));
        // Passing the same object twice ends with it active.
        child.SwapState(child);
        Assert.True(child.IsActive);

        Extensions.Log("{hi}", new Color(1, 0.5f, 0));
        // Braces must come through untouched, as they would not if the text were used as a format.
        // Half intensity is cut from 127.5 to 7F.
        Assert.Equal(["<color=#FF7F00>{hi}</color>"], Logged.Infos);
    }
}
