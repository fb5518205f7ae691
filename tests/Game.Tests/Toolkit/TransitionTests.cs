/*
 * Checks the transitions that move, turn and scale objects, and the runner that reports progress
 * from 0 to 1 and calls back at start and end. Some tests let the world's frames drive a
 * transition; others call TransitionUpdate by hand to look at one exact point. The runner and the
 * prop are created anew for each test, and tests that need several objects place their own.
 */
using static Gigglewick.Game.Toolkit.RunnerTransition;
using static Gigglewick.Game.Toolkit.TransformsUpdateAsDefined;

namespace Gigglewick.Game.Tests.Toolkit;

public sealed class TransitionTests : ToolkitTest
{
    readonly TransitionFromToRuntime runner;
    readonly SceneObject prop;

    public TransitionTests() => (runner, prop) = (Place(new TransitionFromToRuntime()), At());

    [Fact]
    public void ARunEndsOnExactlyOneAndKeepsItsCallbacksForTheNext()
    {
        // The rate is 24 a second, which is 0.4 a frame at 60 frames a second. Progress goes 0.4,
        // 0.8 and then 1 instead of 1.2, and the two spare frames add nothing.
        runner.StartTransition(Note("start"), progress => notes.Add($"{progress * 10:0}"), Note("event"), 24);
        world.Step(5);
        Assert.Equal(["start", "4", "8", "10", "event"], notes);

        notes.Clear();
        // The wait is shorter than a frame, so it ends in the first step. It still carries the
        // earlier callbacks, and its own is added behind them.
        runner.StartDelayedEvent(Note("finish"), 0.01f);
        world.Step(2);
        // A delay of zero calls the end callbacks within the call itself, with no start or
        // progress note and no frame in between.
        runner.StartDelayedEvent(Note("at once"), 0);
        Assert.Equal(["start", "10", "event", "finish", "event", "finish", "at once"], notes);
        Assert.False(runner.running);
    }

    [Fact]
    public void AShutDownRunnerForgetsEverythingAndRefusesStarts()
    {
        runner.StartDelayedEvent(Note("interrupted"), 1);
        // Shutting down drops the waiting callback and refuses new starts, even one with no delay,
        // until ShutDownResume. Neither "interrupted" nor "refused" may turn up in the later run.
        runner.ShutDownTransition();
        world.Step();
        runner.StartDelayedEvent(Note("refused"), 0);
        runner.ShutDownResume();
        // This overload takes a duration, where the one with a plain number takes a rate.
        runner.StartTransition(Note("resumed"), null, Note("finish"), TimeSpan.FromSeconds(0.5));
        Assert.Equal(0.5f, world.RunUntil(() => !runner.running), 0.02f);
        world.Run(2);
        Assert.Equal(["resumed", "finish"], notes);
    }

    [Fact]
    public void AnActHomesInOnAMovingTargetAndJoinsIt()
    {
        var target = At(2).Turned(y: 90).Scaled(2);
        var act = Place(new TransformsUpdateAsDefined { targetAsParentChild = true, eventsAtFinish = Note("finish") });
        act.posTransMode = act.rotTransMode = act.scaleTransMode = TransformUpdateMode.AsTargetObj;
        act.AssignObjAndTarget(prop, target);
        // At a rate of 0.5 a second the run lasts two seconds, so after one the prop is halfway to
        // x = 2.
        act.TransitionStart(0.5f);
        world.Run(1);
        Near.Equal(new(1, 0, 0), prop.Position);
        // The target moves in mid-run, and the prop must still end on it, so the goal cannot be
        // fixed at the start.
        target.MoveY(3);
        world.Run(1);
        Assert.Equal((target, 1), (prop.Parent, notes.Count));
        // As a child of the target, the prop matches its position, rotation and scale of 2 exactly
        // when its local values are neutral.
        Near.Equal(Vector3.Zero, prop.LocalPosition);
        Near.Equal(Vector3.One, prop.LocalScale);
        Near.Equal(Quaternion.Identity, prop.LocalRotation);
    }

    /// <summary>
    /// The curve value of 1.5 carries the position from 10 to 15. The z factor multiplies all
    /// offsets: with 2 they are 2 * 2 = 4, 3 * 2 = 6 and 1 * 2 = 2, and with 0 they vanish.
    /// </summary>
    [Theory]
    [InlineData(0, 15, 0, 0)]
    [InlineData(2, 15 + 4, 6, 2)]
    public void OnlyThePositionOvershootsAndTheZFactorScalesEveryOffset(float zFactor, float x, float y, float z)
    {
        var act = Place(new TransformsUpdateAsDefined { objToTransition = prop, transitionCurve = Curve.Constant(1.5f) });
        act.posTransMode = act.rotTransMode = act.scaleTransMode = TransformUpdateMode.AsValuesDefined;
        (act.toPosAssigned, act.toRotAssigned, act.toScaleAssigned) = (new(10, 0, 0), new(0, 40, 0), new(3));
        act.addedX = act.addedY = act.addedZ = Curve.Constant(1);
        (act.addedXMul, act.addedYMul, act.addedZMul) = (2, 3, zFactor);
        act.TransitionStartToTargetGo();
        world.Step();
        // Without a target object the start has no effect.
        Assert.Equal(Vector3.Zero, prop.Position);

        act.targetGo = At();
        act.TransitionStartToTargetGo();
        world.Step(2);
        Near.Equal(new(x, y, z), prop.Position);
        // Rotation and scale stop at their goals instead of following the curve to 60 degrees and
        // 4.
        Near.Equal(new(0, 40, 0), prop.EulerAngles);
        Near.Equal(new(3), prop.LocalScale);
    }

    /// <summary>
    /// The target lies along x, which is a yaw of 90, and is itself turned by 180, so each result
    /// tells which direction was used.
    /// </summary>
    [Theory]
    [InlineData(RotatinUpdateMode.UpadteAsTarget, 180)]
    [InlineData(RotatinUpdateMode.NoRotate, 0)]
    [InlineData(RotatinUpdateMode.FacingToTarget, 90)]
    [InlineData(RotatinUpdateMode.AlignToPath, 90)]
    public void ACarriedObjectEndsTurnedByItsMode(RotatinUpdateMode mode, float yaw)
    {
        Place(new TransitionRuntimeSolidGo
        {
            objToTransition = prop,
            targetGo = At(3).Turned(y: 180),
            rotUpdateMode = mode,
        }).TransitionStart();
        world.Run(1.1f);
        Near.Equal(Quaternion.Euler(0, yaw, 0), prop.Rotation);
        Near.Equal(new(3, 0, 0), prop.Position);
    }

    [Fact]
    public void EveryScaleRunSetsOffFromTheFirstScale()
    {
        var grow = Place(new ScaleUpdateOnly { objToTransition = prop, toScale = new(3), transitionFromToRuntime = runner });
        grow.TransitionStart();
        world.Run(2);
        // The prop now has scale 3. Being at 2 halfway through this run shows that it set off from
        // 1 again.
        grow.TransitionStart();
        world.Step(31);
        Near.Equal(new(2), prop.LocalScale);
    }

    /// <summary>
    /// Half of the way to x = 2 is 1, and the curve adds 1 more in local mode only.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void APointTransitionAddsAnXOffsetOnlyLocally(bool local, float x)
    {
        var move = Place(new ObjectTransitionFromTo { objToTransition = prop, addedPos = new(2, 0, 0), addedRot = new(0, 20, 0) });
        (move.localPosMode, move.addedX, move.addedXMul, move.addedZMul) = (local, Curve.Constant(1), 1, 1);
        move.TransitionStart(9);
        move.TransitionUpdate(0.5f);
        Near.Equal(new(x, 0, 0), prop.Position);
        Near.Equal(new(0, 10, 0), prop.EulerAngles);
    }

    [Fact]
    public void TransitionsThatASceneDrivesBlendSignedAngles()
    {
        var target = At(4).Turned(y: -40);
        var toPoint = Place(new ObjectTransitionToTargetPos { objToTransition = At() });
        var toObject = Place(new ObjectTransitionToTargetGo
        {
            objToTransition = At(),
            targetGo = target,
            rotUpdate = true,
            toRotVec = new(0, -40, 0),
        });
        var solid = Place(new ObjectTransitionToTargetGoSolid
        {
            objToTransition = At(),
            targetGo = target,
            rotUpdateAsTargetObj = true,
        });
        (solid.eventsAtStart, solid.eventsAtFinish) = (Note("start"), Note("finish"));
        toPoint.TransitionStartToTargetGo(target, followRot: true);
        toObject.TransitionStart();
        solid.TransitionStart();
        world.Run(1.1f);

        Assert.Equal(["start", "finish"], notes);
        Assert.All<CurveTransition>([toPoint, toObject, solid], move =>
        {
            // After the run has ended, an update by hand puts each object back at the halfway
            // point.
            move.TransitionUpdate(0.5f);
            Near.Equal(new(2, 0, 0), move.objToTransition.Position);
            // Halfway to -40 is -20, read back as 340. Blending towards 320 instead would give
            // 160.
            Near.Equal(new(0, 340, 0), move.objToTransition.EulerAngles);
            Near.Equal(Vector3.One, move.objToTransition.LocalScale);
        });
    }
}
