/*
 * Keeps one shared star count and tells listeners whenever it is set. AddStarsForLevelCompletion
 * and ConsumeStars both go through the StarsAvailable setter, which stores the number and then
 * raises onStarCountChanged, the event that keeps a started label current until it is destroyed.
 */
namespace Gigglewick.Game.Core;

/// <summary>The player's saved stars, and a label that shows them.</summary>
public sealed class StarGazer : Component
{
    static readonly PerWorld<HardData<int>> saved = new(() => new("TIMING_STARS", 0));
    static readonly PerWorld<Action<int>?> listeners = new();

    public required Label starCountText;

    public static event Action<int> onStarCountChanged
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public static int StarsAvailable
    {
        get => saved.Value.value;
        set
        {
            saved.Value.value = value;
            listeners.Value?.Invoke(value);
        }
    }

    public static void AddStarsForLevelCompletion(int count) => StarsAvailable += count;

    public static void ConsumeStars(int stars) => StarsAvailable -= stars;

    public void ChangeStarText(int count) => starCountText.Text = FormattableString.Invariant($"{count}");

    protected override void OnStart()
    {
        // Subscribing does not raise the event, so the label takes the present count itself.
        ChangeStarText(StarsAvailable);
        onStarCountChanged += ChangeStarText;
    }

    protected override void OnDestroy() => onStarCountChanged -= ChangeStarText;
}
