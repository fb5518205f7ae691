namespace Gigglewick.Game.Core;

/// <summary>A hand that shows a new player what to tap, while other buttons are locked. Only one level bucket gets it.</summary>
public sealed class TutorialCon : Component
{
    public const string TUT_CHECK = "tutorial_check";

    const int TutorialBucket = 2;
    const float DelaySeconds = 1.75f;

    static readonly PerWorld<TutorialCon> live = new();
    static readonly PerWorld<HardData<int>> tutCheck = new(() => new(TUT_CHECK, 0));

    public required SceneObject handObject;
    public List<Button> lockedItems = [];

    public static TutorialCon Instance => live.Value;

    static bool IsDue => tutCheck.Value.value == 0 && ABManager.GetValueInt(ABtype.level_bucket) == TutorialBucket;

    public static void ActivateLockedItems()
    {
        foreach (var button in Instance.lockedItems)
        {
            button.Interactable = false;
            Log.Info("DEACTIVATE MAY BE!!");
        }
    }

    public static void DeactivateLockedItems() => ButtonGroups.SetInteractable(true, [.. Instance.lockedItems]);

    /// <summary>Shows the hand shortly if it is due, without using up its one showing; otherwise puts it away.</summary>
    public void TutCheck()
    {
        if (IsDue) StartRoutine(ShowHand());
        else DeactivateTutorial();
    }

    /// <summary>Shows the hand shortly, once per install.</summary>
    public void Active2nd()
    {
        if (!IsDue) return;
        StartRoutine(ShowHand());
        tutCheck.Value.value = 1;
    }

    public void DeactivateTutorial()
    {
        StopAllRoutines();
        Instance.handObject.SetActive(false);
        DeactivateLockedItems();
    }

    protected override void OnCreate() => live.Value ??= this;

    IEnumerator<Wait> ShowHand()
    {
        yield return Wait.Seconds(DelaySeconds);
        handObject.SetActive(true);
        ActivateLockedItems();
    }
}
