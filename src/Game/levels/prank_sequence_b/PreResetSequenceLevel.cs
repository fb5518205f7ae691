namespace Gigglewick.Game.Levels;

/// <summary>A prank-sequence level that opens on its first camera stop, and restages phase two behind the revive's video.</summary>
public abstract class PreResetSequenceLevel : PrankSequenceLevel
{
    /// <summary>From the start tap until the camera sets off for the first question.</summary>
    protected abstract Wait StartWait { get; }

    /// <summary>Puts keys, props and the camera back for the second question, without asking it.</summary>
    protected abstract void RestagePhaseTwo();

    /// <summary>Fires the key on him, and sets the trigger of the key's name on the other animator even if the key is not listed.</summary>
    protected void PlayWithHim(Animator other, int key)
    {
        PlayCharacterAnimation(Key(key));
        other.SetTrigger(Key(key));
    }

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return StartWait;
        Stop(PhaseOne, 0).Focus(() => Ask(PhaseOne));
    }

    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int resetStatusIndex) =>
        RestageThenAsk(resetStatusIndex, RestagePhaseTwo);
}
