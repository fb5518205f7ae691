namespace Gigglewick.Platform;

/// <summary>Marks the button that makes a prompt or a notice go away with nothing accepted, for tools that play the game.</summary>
public sealed class DismissButton : Component
{
    /// <summary>The dismissing buttons of everything that is open now.</summary>
    public static IEnumerable<Button> Open => Scenes.FindAll<DismissButton>().Select(mark => mark.Owner.Get<Button>());

    public static Button Mark(Button button)
    {
        button.Owner.Add<DismissButton>();
        return button;
    }
}
