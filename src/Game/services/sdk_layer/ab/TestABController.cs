/*
 * Lets a tester override A/B values before the caller carries on. Init clones a row for each
 * enabled entry and waits for the apply button; OnApply then has the rows store their choices,
 * hides the panel and runs the caller's callback.
 */
namespace VemboSDK;

/// <summary>A debug panel for trying A/B values, with a row for each.</summary>
public sealed class TestABController : Component
{
    public required SceneObject root, spawnRoot;

    /// <summary>An inactive row, to be copied.</summary>
    public required TestABDataChangeUI modulePrefab;

    public required Button applyButton;

    readonly List<TestABDataChangeUI> modules = [];
    Action? onTestApply;

    public void Init(Action? onTestApply, IEnumerable<ABKeep> keeps)
    {
        this.onTestApply = onTestApply;
        root.SetActive(true);
        foreach (var keep in keeps.Where(keep => !keep.disable_Android))
        {
            var row = modulePrefab.Owner.Clone(spawnRoot).SetActive(true).Get<TestABDataChangeUI>();
            row.Owner.LocalScale = Vector3.One;
            row.Load(keep);
            modules.Add(row);
        }
        applyButton.Clicked = OnApply;
        // With nothing to choose, the caller's callback still has to run.
        if (modules.Count == 0) OnApply();
    }

    public void OnApply()
    {
        modules.ForEach(row => row.OnApply());
        root.SetActive(false);
        var applied = onTestApply;
        // Cleared before the call, so a second press cannot run the callback again.
        onTestApply = null;
        applied?.Invoke();
    }
}
