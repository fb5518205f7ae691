namespace DEV_DOVL;

/// <summary>
/// The script of a two-phase level whose story is carried by its animations. They call the static operations, all of which need
/// the level to have started, and hear of the player's taps through the static events.
/// </summary>
public sealed class PrankGameplayEventController : PrankLevelBehaviour
{
    const int LastPhaseIndex = 1;

    static readonly PerWorld<Action> tapped = new();
    static readonly PerWorld<Action<int, bool>> answered = new();
    static readonly PerWorld<(float Right, float Wrong)> delays = new();

    public static event Action onTapToStart
    {
        add => tapped.Value += value;
        remove => tapped.Value = (tapped.Value - value)!;
    }

    /// <summary>With the phase's index, and whether the answer is right.</summary>
    public static event Action<int, bool> onAnswerRecieved
    {
        add => answered.Value += value;
        remove => answered.Value = (answered.Value - value)!;
    }

    public static float rightDelay => delays.Value.Right;

    public static float wrongDelay => delays.Value.Wrong;

    /// <summary>From 1.</summary>
    public static int PhaseNumber => instance.currentPhaseIndex + 1;

    /// <summary>
    /// Asks the phase's question on its prop's camera, and pauses the scene until one of these delays after the answer.
    /// </summary>
    public static void CallForQuestion(float rightOptionDelay, float wrongOptionDelay)
    {
        delays.Value = (rightOptionDelay, wrongOptionDelay);
        UIManager.Instance.RequestQuestionPanel(instance.currentPhaseIndex);
        if (PhaseNumber == 1) CamSwapController.SetCamera(CamID.prop_1);
        else if (PhaseNumber == 2) CamSwapController.SetCamera(CamID.prop_2);
        PauseController.Pause();
    }

    public static void OnPhaseEndReached()
    {
        var level = instance;
        level.ReportPhaseCompletion(PhaseNumber, isFinalPhase: level.currentPhaseIndex == LastPhaseIndex);
        if (level.isRightOnLastPhase) level.currentPhaseIndex++;
    }

    protected override void StartLevel() => tapped.Value?.Invoke();

    protected override void RightAnswerSelected() => PassOn(isRight: true, rightDelay);

    protected override void WrongAnswerSelected() => PassOn(isRight: false, wrongDelay);

    // No question is asked here: the restaged scene comes to its own.
    protected override void ResetPhase(int resetStatusIndex)
    {
        if (resetStatusIndex < Revived) return;
        PauseController.Unpause();
        if (currentPhaseIndex == 0) currentPhaseIndex = LastPhaseIndex;
        IResetOnAdCallback.Broadcast(currentPhaseIndex);
    }

    void PassOn(bool isRight, float delay)
    {
        answered.Value?.Invoke(currentPhaseIndex, isRight);
        Centralizer.Add_DelayedMonoAct(this, PauseController.Unpause, delay, useRealTime: false);
    }
}
