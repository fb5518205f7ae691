/*
 * Stages its two questions with props and particles picked by index from arrays and moved along z
 * in tween sequences that run beside the timed routines. Each answer yields CardsLeave, starts its
 * sequence, then plays the success or fail animation after a wait that matches or outlasts the
 * movement. In phase two the target is carried off and a spike or a flower takes its place, an
 * exchange that RestagePhaseTwo undoes.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 98: an oil can or a pin, then a spike or a flower in place of the target.</summary>
public sealed class Level98Gameplay : CameraHandlerLevel
{
    /// <summary>World z: where the pin and the oil can do their work, where both leave to, and where the target leaves to.</summary>
    public const float PinZ = 0.17f, OilCanZ = 0.8f, ToolGoneZ = 5, TargetGoneZ = -5;

    const int FirstCamera = 0, SecondCamera = 1;
    const float MoveSeconds = 0.5f;

    static readonly Vector3 Pouring = new(0, 60, -80);

    ParticleSystem Oil => particles[0];
    ParticleSystem PinEffect => particles[1];

    /// <summary>
    /// These indexes fix the order of props: the scene must supply nine objects in this order, or a
    /// sequence moves the wrong one.
    /// </summary>
    SceneObject ThePin => props[0];
    SceneObject OilCan => props[1];
    SceneObject SetPiece => props[2];
    SceneObject Target => props[3];
    SceneObject PlantedFlower => props[4];
    SceneObject PlantedSpike => props[5];
    SceneObject OutgoingTarget => props[6];
    SceneObject FlyingFlower => props[7];
    SceneObject FlyingSpike => props[8];

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        SetAnimation(Start);
        yield return Wait.Seconds(1.6f);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return CardsLeave;
        Mobil();
        yield return Wait.Seconds(1.5f);
        SetAnimation(Success);
        yield return Wait.Seconds(3);

        cameraHandler.Switch(FirstCamera, SecondCamera);
        ReportPhase();
        currentPhaseIndex = PhaseTwo;
        yield return Wait.Seconds(3);
        ShowPhaseTwoProps();
        yield return Wait.Seconds(3);
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return CardsLeave;
        Pin();
        yield return Wait.Seconds(1.25f);
        SetAnimation(Fail);
        yield return Wait.Seconds(0.4f);
        PinEffect.Play();
        yield return Wait.Seconds(2.8f);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return CardsLeave;
        Spike();
        yield return Wait.Seconds(1.5f);
        SetAnimation(Success);
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return CardsLeave;
        Flower();
        yield return Wait.Seconds(1.5f);
        SetAnimation(Fail);
        yield return Wait.Seconds(2.5f);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RestagePhaseTwo()
    {
        cameraHandler.Set(SecondCamera);
        // ReplaceTarget swapped the target out, so it is shown again and both possible
        // replacements are hidden, whichever was chosen.
        Target.Active();
        PlantedFlower.Inactive();
        PlantedSpike.Inactive();
        yield return Wait.Seconds(1);
        ShowPhaseTwoProps();
        yield return Wait.Seconds(3);
    }

    void ShowPhaseTwoProps()
    {
        SetPiece.Active();
        Target.Active();
    }

    void Pin()
    {
        ThePin.Active();
        // In, pause and out take 0.5 + 0.25 + 0.5 = 1.25 seconds, the wait in
        // WrongPhaseOneRoutine, so the fail animation starts as the pin goes.
        Tween.Sequence()
            .Append(ThePin.TweenMoveZ(PinZ, MoveSeconds))
            .AppendInterval(0.25f)
            .Append(ThePin.TweenMoveZ(ToolGoneZ, MoveSeconds).OnComplete(ThePin.Inactive));
    }

    void Mobil()
    {
        OilCan.Active();
        // Three steps of 0.5 seconds fill the 1.5-second wait in RightPhaseOneRoutine; the oil
        // starts after the first, before the can tilts.
        Tween.Sequence()
            .Append(OilCan.TweenMoveZ(OilCanZ, MoveSeconds).OnComplete(() => Oil.Play()))
            .Append(OilCan.TweenRotate(Pouring, MoveSeconds))
            .Append(OilCan.TweenMoveZ(ToolGoneZ, MoveSeconds).OnComplete(() => OilCan.RotateZ(-60)));
    }

    void Flower() => ReplaceTarget(FlyingFlower, PlantedFlower);

    void Spike() => ReplaceTarget(FlyingSpike, PlantedSpike);

    void ReplaceTarget(SceneObject flying, SceneObject planted)
    {
        // Read before anything moves, since it is both where the outgoing copy starts and where
        // the replacement lands.
        float targetZ = Target.Position.Z;
        OutgoingTarget.MoveZ(targetZ);
        Target.SwapWith(OutgoingTarget);
        // With the target at z 2, the copy goes from 2 to -5 in 0.5 seconds and gives way to the
        // flying prop, which reaches 2 at one second and gives way to the planted one. Callers
        // wait 1.5 seconds.
        Tween.Sequence()
            .Append(OutgoingTarget.TweenMoveZ(TargetGoneZ, MoveSeconds).OnComplete(() => OutgoingTarget.SwapWith(flying)))
            .Append(flying.TweenMoveZ(targetZ, MoveSeconds).OnComplete(() => flying.SwapWith(planted)));
    }
}
