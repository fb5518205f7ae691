namespace Gigglewick.Game.Levels;

/// <summary>
/// A two-phase level whose animator controllers tell the outcome: the script sends him a choice trigger with a flag that says
/// whether the card was right, and his clips call a receiver of the level at chosen frames. The camera moves without arrival
/// actions and the questions come after fixed waits. Only a granted revive restages, and a failed first phase is skipped.
/// </summary>
public abstract class AnimationEventLevel : PrankSequenceLevel
{
    public const string ChoiceOne = "ChoiceOne", ChoiceTwo = "ChoiceTwo", SucOne = "sucOne", SucTwo = "sucTwo";
    public const string AnimStart = "AnimStart", Skip = "skip", ResetOneTrigger = "ResetOne", ResetTwoTrigger = "ResetTwo";

    const float ShockSeconds = 1.8f;

    public bool TapToPlay;

    public required ParticleSystem ParticleElectric, ParticleFire, ParticleSmoke;

    /// <summary>Asks the first question again at the end of the opening, whichever phase the level is in.</summary>
    public abstract void ResetOne();

    public void ParticleShock() => StartRoutine(ParticleElectricCoroutine());

    public IEnumerator<Wait> ParticleElectricCoroutine()
    {
        ParticleElectric.Play();
        yield return Wait.Seconds(ShockSeconds);
        ParticleElectric.Stop();
    }

    /// <summary>Fire from 0.7 s to 3.4 s, and smoke from 1.2 s to 8.4 s.</summary>
    public IEnumerator<Wait> ParticleFireCoroutine()
    {
        yield return Wait.Seconds(0.7f);
        ParticleFire.Play();
        yield return Wait.Seconds(0.5f);
        ParticleSmoke.Play();
        yield return Wait.Seconds(2.2f);
        ParticleFire.Stop();
        yield return Wait.Seconds(5);
        ParticleSmoke.Stop();
    }

    /// <summary>The animators play the outcome themselves; no trigger goes through the key list.</summary>
    protected override void StartLevel() => StartRoutine(StartLevelRoutine());

    protected override void ResetPhase(int phaseIndex)
    {
        if (phaseIndex < Revived) return;
        if (currentPhaseIndex == PhaseTwo) ResetTwo();
        else if (currentPhaseIndex == PhaseOne) SkipToPhaseTwo();
    }

    /// <summary>Restages the failed second phase and asks its question again.</summary>
    public abstract void ResetTwo();

    /// <summary>Leaves the failed first phase for the second one's question.</summary>
    protected abstract void SkipToPhaseTwo();

    /// <summary>Brings the camera to the second question and asks it.</summary>
    protected abstract IEnumerator<Wait> ResetTwoRoutine();

    protected sealed override IEnumerator<Wait> ResetPhaseTwoRoutine(int resetStatusIndex) => ResetTwoRoutine();

    protected void Character(string trigger) => playerAnimatorReference.SetTrigger(trigger);

    /// <summary>The card of a phase, as the trigger and flag that his controller branches on.</summary>
    protected virtual void Choose(int phase, bool right)
    {
        var (trigger, flag) = Choice(phase);
        Character(trigger);
        playerAnimatorReference.SetBool(flag, right);
    }

    protected static (string Trigger, string Flag) Choice(int phase) => phase == PhaseOne ? (ChoiceOne, SucOne) : (ChoiceTwo, SucTwo);

    /// <summary>A move with no arrival action, which drops the pending one.</summary>
    protected void CameraStop(int sequence, int index) => Stop(sequence, index).Focus(static () => { });
}

/// <summary>
/// What the clips of an animation-event level call. Each level's receiver adds its own methods; the success of the first phase
/// is reported to the level in play.
/// </summary>
public abstract class AnimationEventReceiver : Component
{
    public Animator? playerAnimatorReference;

    /// <summary>Reports the first phase. Bind it only to a frame of the right first outcome, before the second question.</summary>
    public void EndOfPhaseOneSuc() => PrankLevelBehaviour.instance.ReportPhaseCompletion(1, isFinalPhase: false);

    public void EndOfPhaseOneFail() { }

    public void EndOfPhaseTwoSuc() { }

    public void EndOfPhaseTwoFail() { }
}

/// <summary>A receiver whose clips play, pause and stop effects by their place in its list.</summary>
public abstract class ParticleListReceiver : AnimationEventReceiver
{
    public ParticleSystem[] particlesToPlay = [];

    public void ParticlePlayIndex(int i) => particlesToPlay[i].Play();

    public void ParticlePauseIndex(int i) => particlesToPlay[i].Pause();

    public void ParticleStopIndex(int i) => particlesToPlay[i].Stop();
}

/// <summary>
/// An animation-event level whose camera rides from station to station, and whose tool props and set play along with him.
/// </summary>
public abstract class StationLevel : AnimationEventLevel
{
    public required SceneObject[] toolAnimsObj;
    public required CameraCotrollerVadrin camControlerVadrin;

    Animator[] toolAnims = [];

    /// <summary>The first animator on each tool prop or under it.</summary>
    public void toolsAnimatorGrab() => toolAnims = [.. toolAnimsObj.Select(tool => tool.FindInChildren<Animator>(includeInactive: true)!)];

    public void AnimatorsTriggerCall(string t)
    {
        Character(t);
        foreach (var animator in EnvironmentAnimators) animator.SetTrigger(t);
    }

    public void AnimatorsTriggerCall(string t, bool b)
    {
        playerAnimatorReference.SetBool(t, b);
        foreach (var animator in EnvironmentAnimators) animator.SetBool(t, b);
    }

    /// <summary>What gets every trigger and flag after him.</summary>
    protected abstract IEnumerable<Animator> EnvironmentAnimators { get; }

    protected override void Choose(int phase, bool right)
    {
        var (trigger, flag) = Choice(phase);
        AnimatorsTriggerCall(trigger);
        AnimatorsTriggerCall(flag, right);
    }

    protected void ToolTrigger(int tool, string trigger) => toolAnims[tool].SetTrigger(trigger);

    /// <summary>A two-second ride to a station, looking at a target; the snap is how fast the look catches up.</summary>
    protected void StationMove(int target, int station, float snap) => camControlerVadrin.CameraTransition(target, station, snap);
}
