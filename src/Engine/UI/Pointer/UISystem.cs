/*
 * Each step drops watched rectangles that no longer run, lets the rest report a new size, then
 * turns the state of the pointer and wheel into handler calls. A press settles which objects may
 * receive the pointer-up, click and drag, and the fields carry that choice from frame to frame.
 * Holding and releasing use it rather than whatever lies under the pointer by then, except that a
 * click also needs the release to meet the same object.
 */
namespace Gigglewick.Engine.UI;

/// <summary>Hands the pointer to the UI and reports resized rectangles. It does nothing else while the pointer rests.</summary>
sealed class UISystem() : FrameSystem(FramePhase.Pointer)
{
    /// <summary>In canvas units.</summary>
    const float DragThreshold = 20;

    static readonly PerWorld<UISystem> current = new(() => new());

    SceneObject? pressed, clicked, dragged;
    Vector2 pressPosition;
    bool isDragging;

    public static UISystem Current => current.Value;

    public List<UIRect> Watched { get; } = [];

    /// <summary>Null in a frame without a press or release.</summary>
    public bool? MetUI { get; private set; }

    /// <summary>The object that took the latest press.</summary>
    public SceneObject? Focus { get; set; }

    PointerEvent Pointer => new(Input.PointerPosition, Input.PointerDelta, pressPosition);

    public static void Start() => _ = Current;

    public override void Step()
    {
        Watched.RemoveAll(static rect => !rect.IsRunning);
        // Counts by index because a size handler may subscribe to another rectangle, which adds to
        // this list during the loop.
        for (int i = 0; i < Watched.Count; i++) Watched[i].ReportResize();

        MetUI = null;
        if (Input.PointerPressed) Press();
        else if (Input.PointerHeld) Drag();
        else if (Input.PointerReleased) Release();

        if (Input.Wheel == 0) return;
        var scrolled = UIPointer.HandlerOwner<IWheelHandler>(UIPointer.GraphicAt(Input.PointerPosition));
        Send<IWheelHandler>(scrolled, static (handler, _) => handler.OnWheel(Input.Wheel));
    }

    Graphic? Meet()
    {
        var hit = UIPointer.GraphicAt(Input.PointerPosition);
        MetUI = hit is not null;
        return hit;
    }

    void Press()
    {
        var hit = Meet();
        pressPosition = Input.PointerPosition;
        // A press that meets no press handler clears the focus; a release leaves it alone.
        Focus = pressed = UIPointer.HandlerOwner<IPressHandler>(hit);
        clicked = UIPointer.HandlerOwner<IClickHandler>(hit);
        dragged = UIPointer.HandlerOwner<IDragHandler>(hit);
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    void Drag()
    {
        if (dragged is null) return;
        if (!isDragging)
        {
            // At a screen scale of 1.5 the pointer has to travel 30 pixels before a drag begins.
            if (Vector2.Distance(Input.PointerPosition, pressPosition) < DragThreshold * Canvas.ScreenScale) return;
            (isDragging, clicked) = (true, null);
            // An object that handles both press and drag keeps its press until the release.
            if (pressed != dragged) EndPress();
            Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    void Release()
    {
        // Looked up before any handler runs, since a handler may close what the pointer met.
        var under = UIPointer.HandlerOwner<IClickHandler>(Meet());
        // Movement in the release frame can still begin a drag, and so cancel the click.
        if (Input.PointerDelta != Vector2.Zero) Drag();
        EndPress();
        if (isDragging) Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        // After a drag clicked is null, so nothing is sent even where under is null too.
        if (under == clicked) Send<IClickHandler>(clicked, static (handler, pointer) => handler.OnClick(pointer));
        (clicked, dragged, isDragging) = (null, null, false);
    }

    void EndPress()
    {
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        pressed = null;
    }

    void Send<T>(SceneObject? target, Action<T, PointerEvent> call) where T : class
    {
        if (target is null) return;
        foreach (var handler in target.FindAll<T>())
        {
            // Checked for each handler in turn, as an earlier one may have stopped this one.
            if (handler is Component { IsRunning: true }) Guard.Run(pointer => call(handler, pointer), Pointer, handler);
        }
    }
}
