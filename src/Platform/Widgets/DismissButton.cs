namespace Gigglewick.Platform;

/// <summary>Marks the button that makes a prompt or a notice go away with nothing accepted, for tools that play the game.</summary>
public sealed class DismissButton : Component
{
    static readonly PerWorld<List<Button>> open = new(() => []);

    /// <summary>The dismissing buttons of everything that is open now.</summary>
    public static IReadOnlyList<Button> Open => open.Value;

    public static Button Mark(Button button)
    {
        button.Owner.Add<DismissButton>();
        return button;
    }

    protected override void OnEnable() => open.Value.Add(Owner.Get<Button>());

    protected override void OnDisable() => open.Value.RemoveAll(button => button.Owner == Owner);
}
