namespace Gigglewick.Engine.UI;

// An event goes to the topmost graphic under the pointer, and from there up to the first object with a running handler for it.

/// <summary>Screen pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Wherever the pointer is by then; also when a drag takes the press away.</summary>
    void OnPointerUp(PointerEvent pointer) { }
}

public interface IClickHandler
{
    /// <summary>Pressed and released on this object, with no drag in between.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>In every frame of the drag, whether or not the pointer moved.</summary>
    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
