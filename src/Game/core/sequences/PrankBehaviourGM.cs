namespace Gigglewick.Game.Core;

/// <summary>
/// The blank that a new prank-sequence level starts from: it compiles at once, and complains of each step not yet written.
/// </summary>
public abstract class PrankBehaviourGM : PrankSequenceLevel
{
    protected override void StartLevel() => Log.Error("THis IS ERROER");

    protected override void ResetPhase(int resetStatusIndex) => throw new NotImplementedException();

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.EndOfFrame;
        Stop(PhaseOne, 0).Focus();
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine() => throw new NotImplementedException();

    protected override IEnumerator<Wait> WrongPhaseOneRoutine() => throw new NotImplementedException();

    protected override IEnumerator<Wait> RightPhaseTwoRoutine() => throw new NotImplementedException();

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine() => throw new NotImplementedException();

    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int resetStatusIndex) => throw new NotImplementedException();
}
