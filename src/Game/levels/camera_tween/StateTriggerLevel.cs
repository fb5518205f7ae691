namespace Gigglewick.Game.Levels;

/// <summary>
/// A level that fires each state on the character and the props together, cuts between virtual cameras, and slides a fake copy of
/// each prop into place. A granted revive restages phase two and asks at once.
/// </summary>
public abstract class StateTriggerLevel : TwoPhaseLevel
{
    public const string TRANSITION_1 = "1_transition", IDLE_1 = "1_idle", SUCCESS_1 = "1_success", FAIL_1 = "1_failed";
    public const string TRANSITION_2 = "2_transition", IDLE_2 = "2_idle", SUCCESS_2 = "2_success", FAIL_2 = "2_failed";
    public const string RESET = "reset";

    const int Lowered = 1, Raised = 10;

    public required Animator playerAnimatorReference, propsAnimator;
    public required List<VirtualCamera> vCams;

    /// <summary>The props that must not show when the level starts.</summary>
    protected abstract SceneObject[] HiddenAtStart { get; }

    public void PreProcess()
    {
        ChangeCameraTo(0);
        HiddenAtStart.Inactive();
    }

    /// <summary>An index past the last camera leaves them all lowered.</summary>
    public void ChangeCameraTo(int index)
    {
        for (int i = 0; i < vCams.Count; i++) vCams[i].Priority = i == index ? Raised : Lowered;
    }

    protected void Fire(string state)
    {
        playerAnimatorReference.SetTrigger(state);
        propsAnimator.SetTrigger(state);
    }

    /// <summary>When a revive is granted, before the second question.</summary>
    protected abstract void RestagePhaseTwo();

    protected override void StartLevel()
    {
        PreProcess();
        base.StartLevel();
    }

    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int resetStatusIndex)
    {
        if (resetStatusIndex < Revived) yield break;
        RestagePhaseTwo();
        Ask(PhaseTwo);
    }
}
