namespace Gigglewick.Engine.UI;

/// <summary>Something a player operates. It is hit through the graphics on and below its object.</summary>
public abstract class Control : UIComponent, IPressHandler
{
    /// <summary>A control that is not interactable still covers what lies under it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Running and interactable, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var at = Owner; at is not null; at = Above(at))
            {
                if (at.Find<UIGroup>() is { Enabled: true, Interactable: false }) return false;
            }
            return Interactable && IsRunning;
        }
    }

    [field: NotCloned]
    public bool IsPressed { get; private set; }

    /// <summary>Painted smaller and lower while it is pressed. Where it takes the pointer does not change.</summary>
    public bool Sinks { get; set; }

    /// <summary>Painted without colour while it is not <see cref="Interactable"/>.</summary>
    public bool GreysOut { get; set; }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisable() => IsPressed = false;

    /// <summary>Calls the handlers that there are now, in order. One that throws does not stop the rest.</summary>
    private protected void Raise<T>(Action<T>? handlers, T value)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers)) Guard.Run(handler, value, this);
    }
}
