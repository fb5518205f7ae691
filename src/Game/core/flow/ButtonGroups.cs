namespace Gigglewick.Game.Core;

/// <summary>What screens do to several of their buttons at once.</summary>
public static class ButtonGroups
{
    public static void SetInteractable(bool interactable, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons) button.Interactable = interactable;
    }

    public static void RemoveHandlers(params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons) button.Clicked = null;
    }
}
