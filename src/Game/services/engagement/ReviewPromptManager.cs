/*
 * Hides the review panel at start, waits for the set delay, and shows it if the saved flag is
 * still set and level 3 is selected. Both buttons close the panel, and the yes button opens the
 * store page first.
 */
namespace Gigglewick.Game.Services;

/// <summary>Asks for a store review, once in the life of an installation.</summary>
public sealed class ReviewPromptManager : Component
{
    public const int LEVEL_START_NUMBER_TO_SHOW = 3;

    static readonly PerWorld<HardData<bool>> reviewPromptPending = new(() => new("REVIEW_PROMPT_PENDING", true));

    public float delay;
    public required SceneObject root;
    public required Button onNoSelected, onYesSelected;

    protected override void OnStart() => StartRoutine(PromptIfDue());

    IEnumerator<Wait> PromptIfDue()
    {
        Hide();
        yield return Wait.Seconds(delay);
        // Tested after the delay, so the level selected at that moment counts. On another level
        // the flag stays set and the prompt remains due.
        if (!reviewPromptPending.Value.value || LevelManager.SelectedLevelNumber != LEVEL_START_NUMBER_TO_SHOW) yield break;
        root.SetActive(true);
        onNoSelected.Clicked = Hide;
        onYesSelected.Clicked = OpenStorePage;
        // Cleared on showing, not on an answer, so a player who ignores the panel is not asked
        // again.
        reviewPromptPending.Value.value = false;
    }

    void OpenStorePage()
    {
        Links.Open($"market://details?id={Application.Identifier}");
        Hide();
    }

    void Hide() => root.SetActive(false);
}
