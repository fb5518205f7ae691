using System.Collections.Immutable;

namespace Gigglewick.Game.Levels;

/// <summary>Level 100: glue on his path or a wheel off, then the wheel again or a weight from above.</summary>
public sealed class Level100Gameplay : CameraHandlerLevel
{
    /// <summary>Local x of the wheel pair once it has been pulled; world x where a revive puts it back.</summary>
    public const float WheelPulledX = -0.4f, WheelBackX = 1.8f;

    /// <summary>Local y where the weight lands; world y where a revive hangs it again.</summary>
    public const float WeightLandsY = 0.93f, WeightHangsY = 5;

    /// <summary>The glue's path in the world: down to the road, along it, and across under him.</summary>
    public static readonly ImmutableArray<Vector3> GluePath = [new(-1.84f, 0, -15.6f), new(-1.74f, 0, -14.45f), new(0, 0, -14.45f)];

    const int QuestionCamera = 0, WheelCamera = 1, EndCamera = 2;

    SceneObject WheelA => props[0];
    SceneObject WheelB => props[1];
    SceneObject TheGlue => props[2];
    SceneObject TheWeight => props[3];

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        SetAnimation(Start);
        yield return Wait.Seconds(5);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return CardsLeave;
        Glue();
        yield return Wait.Seconds(1.5f);
        SetAnimation(Success);
        yield return Wait.Seconds(5);
        ReportPhase();
        currentPhaseIndex = PhaseTwo;
        yield return Wait.Seconds(7);
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return CardsLeave;
        Wheel();
        cameraHandler.Switch(QuestionCamera, WheelCamera);
        yield return Wait.Seconds(0.7f);
        SetAnimation(Fail);
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return CardsLeave;
        Wheel();
        yield return Wait.Seconds(0.7f);
        SetAnimation(Success);
        yield return Wait.Seconds(1.5f);
        cameraHandler.Switch(QuestionCamera, EndCamera);
        yield return Wait.Seconds(3);
        ReportPhase();
    }

    /// <summary>The weight is on its way as the cards leave.</summary>
    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        Weight();
        yield return Wait.Seconds(1);
        SetAnimation(Fail);
        yield return Wait.Seconds(8.5f);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RestagePhaseTwo()
    {
        WheelA.MoveX(WheelBackX);
        WheelB.MoveX(WheelBackX);
        TheWeight.Inactive();
        TheWeight.MoveY(WeightHangsY);
        cameraHandler.Set(QuestionCamera);
        yield return Wait.Seconds(3);
    }

    void Wheel()
    {
        WheelA.TweenLocalMoveX(WheelPulledX, 0.5f);
        WheelB.TweenLocalMoveX(WheelPulledX, 0.5f);
    }

    void Glue()
    {
        TheGlue.Active();
        var path = Tween.Sequence();
        foreach (var point in GluePath) path.Append(TheGlue.TweenMove(point, 0.5f));
        path.OnComplete(TheGlue.Inactive);
    }

    void Weight()
    {
        TheWeight.Active();
        TheWeight.TweenLocalMoveY(WeightLandsY, 0.75f);
    }
}
