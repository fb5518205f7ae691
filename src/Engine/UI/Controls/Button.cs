namespace Gigglewick.Engine.UI;

public sealed class Button : Control, IClickHandler
{
    /// <summary>Add with +=, remove with -=, and set to null to remove all. A handler that throws does not stop the rest.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Runs the handlers as a tap would, unless the button is not usable.</summary>
    public void Click()
    {
        if (!IsUsable) return;
        foreach (var handler in Delegate.EnumerateInvocationList(Clicked)) Guard.Run(handler, this);
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Click();
}
