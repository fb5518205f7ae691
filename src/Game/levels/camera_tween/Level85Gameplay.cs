namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 85: the hammock's rope cut or an air horn, then the rake or a skateboard. The revive replays the walk between the phases.
/// </summary>
public sealed class Level85Gameplay : StateTriggerLevel
{
    /// <summary>The world x at which the air horn sounds.</summary>
    public const float AirHornX = -2.62f;

    /// <summary>How far along the world's negative x the fake skateboard waits after a revive.</summary>
    public const float SkateboardOffstage = 10;

    const int HammockCamera = 1, PassageCamera = 2, SecondQuestionCamera = 3, SkateboardCamera = 4;
    const float MoveSeconds = 1;

    public required SceneObject airHorn, skateboard, fakeSkateboard;

    protected override SceneObject[] HiddenAtStart => [skateboard];

    public void MoveAirHorn() => airHorn.TweenMoveX(AirHornX, MoveSeconds);

    public void MoveSkateBoard() =>
        fakeSkateboard.TweenMove(skateboard.Position, MoveSeconds).OnComplete(() => fakeSkateboard.SwapWith(skateboard));

    public void ResetSkateBoard()
    {
        skateboard.Inactive();
        fakeSkateboard.Active();
        fakeSkateboard.TweenMove(skateboard.Position + Vector3.Left * SkateboardOffstage, MoveSeconds);
    }

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        Fire(IDLE_1);
        yield return Wait.Seconds(1);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.Seconds(0.5f);
        ChangeCameraTo(HammockCamera);
        Fire(SUCCESS_1);
        yield return Wait.Seconds(2);
        ReportPhase();
        yield return Wait.Seconds(2);
        yield return StartRoutine(Passage());
        currentPhaseIndex = PhaseTwo;
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        MoveAirHorn();
        ChangeCameraTo(HammockCamera);
        yield return Wait.Seconds(1);
        Fire(FAIL_1);
        yield return Wait.Seconds(2);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        ChangeCameraTo(SecondQuestionCamera);
        Fire(SUCCESS_2);
        yield return Wait.Seconds(0.5f);
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        MoveSkateBoard();
        ChangeCameraTo(SkateboardCamera);
        Fire(FAIL_2);
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    /// <summary>Unused: this level's revive takes its time, in <see cref="ResetPhaseTwoRoutine"/>.</summary>
    protected override void RestagePhaseTwo() { }

    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int resetStatusIndex)
    {
        if (resetStatusIndex < Revived)
        {
            yield return Wait.EndOfFrame;
            yield break;
        }
        ResetSkateBoard();
        Fire(RESET);
        ChangeCameraTo(PassageCamera);
        yield return Wait.Seconds(1);
        yield return StartRoutine(Passage());
        Ask(PhaseTwo);
    }

    /// <summary>From the hammock to the second question's shot, in 5 s.</summary>
    IEnumerator<Wait> Passage()
    {
        Fire(TRANSITION_2);
        yield return Wait.Seconds(2);
        ChangeCameraTo(PassageCamera);
        yield return Wait.Seconds(3);
        ChangeCameraTo(SecondQuestionCamera);
    }
}
