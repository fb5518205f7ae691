namespace Gigglewick.Playtest;

/// <summary>A spot that a tap would reach now.</summary>
/// <param name="Element">Who would take it; null for a tap on the scene itself.</param>
sealed record Target(Vector2 Point, UIComponent? Element)
{
    public bool IsStillThere =>
        Element is null ? UIPointer.GraphicAt(Point) is null : UIPointer.TapTargetAt(Point)?.Owner == Element.Owner;

    /// <summary>Null while the element is hidden, covered or not interactable.</summary>
    public static Target? On(UIComponent? element) =>
        element.IsAlive() && UIPointer.TapPointOf(element) is { } point ? new(point, element) : null;

    /// <summary>Null while some UI covers the middle of the screen.</summary>
    public static Target? OnScene() => new Target(Screen.Size / 2, null) is { IsStillThere: true } middle ? middle : null;
}
