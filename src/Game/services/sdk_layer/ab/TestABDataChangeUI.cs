/*
 * Lets a tester browse the choices of one A/B value without touching the stored one. Load binds
 * the row to its entry, Step only moves an index, and OnApply writes the selected choice.
 */
namespace VemboSDK;

/// <summary>One row of the <see cref="TestABController"/>: steps through a value's choices, and stores one on apply.</summary>
public sealed class TestABDataChangeUI : Component
{
    const int NoSelection = -1;

    public required Label typeTitleText, valueText;
    public required Button nextValueButton, prevValueButton;

    ABKeep? keep;
    int selectionIndex = NoSelection;

    ABDisplayDefinitions? Selected => keep?.displayDefinitions.ElementAtOrDefault(selectionIndex);

    public void Load(ABKeep keep)
    {
        this.keep = keep;
        keep.hardAB.GetValue(out string stored);
        // Gives -1, which equals NoSelection, when no choice matches the stored text. Selected is
        // then null and OnApply leaves the value alone.
        selectionIndex = keep.displayDefinitions.FindLastIndex(choice => choice.value == stored);
        typeTitleText.Text = keep.hardAB.GetKey();
        nextValueButton.Clicked = () => Step(1);
        prevValueButton.Clicked = () => Step(-1);
        ShowSelection();
    }

    public void OnApply()
    {
        if (keep is null || Selected is not { } choice) return;
        keep.hardAB.ForceSetValue(choice.value);
        if (ABMan.Instance?.customDefinitionSetup is not { } setup || setup.type != keep.ab_type) return;
        keep.hardAB.GetValue(out int value);
        setup.CheckCustomDimensions(value);
    }

    void Step(int direction)
    {
        if (keep?.displayDefinitions.Count is not (> 0 and var count)) return;
        // Adding count keeps the index from going negative: with 3 choices, stepping back from 0
        // gives (0 - 1 + 3) % 3 = 2. Without a selection, either button starts at 0.
        selectionIndex = selectionIndex == NoSelection ? 0 : (selectionIndex + direction + count) % count;
        ShowSelection();
    }

    void ShowSelection() => valueText.Text = Selected switch
    {
        null => "server was silent",
        { significance: "" } choice => choice.value,
        var choice => choice.significance,
    };
}
