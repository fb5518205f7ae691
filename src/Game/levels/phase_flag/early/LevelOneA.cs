/*
 * Gives EarlyScriptedLevel a two-phase table, mixing routines inherited from NapLevel with the
 * outros and the restaging defined here. Done raises the count before it starts an outro.
 */
namespace Gigglewick.Game.Levels;

/// <summary>The first level: his hand, then his feet.</summary>
public sealed class LevelOneA : NapLevel
{
    /// <summary>Asks the second phase at the watch, as question 2.</summary>
    public bool isExtraLevel;

    protected override Phase[] Phases =>
    [
        new(PhaseOneRoutine, DoneStateOneRoutine, WrongStateOne),
        new(PhaseTwoRoutine, DoneStateTwoRoutine, WrongStateTwo, ResetPhaseTwoRoutine),
    ];

    IEnumerator<Wait> DoneStateOneRoutine()
    {
        yield return StartRoutine(TheAlarmGoesOff());
        yield return Wait.Seconds(2);
        ReportWon();
        // The count is already 1, so the answer to either question goes to the second phase; this
        // branch skips the foot stop and the tutorial step.
        if (isExtraLevel)
        {
            AskAtTheWatch(2);
            yield break;
        }
        Stops.Foot.Focus();
        Ask(1);
        CoolHisEars();
        TutorialCon.Instance.Active2nd();
    }

    IEnumerator<Wait> DoneStateTwoRoutine() => HeFallsFlat(tugSeconds: 2, fallSeconds: 0.75f);

    IEnumerator<Wait> ResetPhaseTwoRoutine() => BackToHisFeet(Sleeper.PlayWakeUp);
}
