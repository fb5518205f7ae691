namespace Gigglewick.Game.Foundation;

/// <summary>Follows one press of the pointer at a time, and reports it as a tap if it ends near where it began.</summary>
public sealed class DragReporter : Component
{
    static readonly PerWorld<DragReporter?> current = new();

    /// <summary>The tap threshold on a screen 900 pixels wide.</summary>
    public float defPixCount = PointerThreshold.Default;

    [NotCloned] public Drag? currentDrag;

    public event Action<Vector3>? onTap;

    /// <summary>Raised in every frame of a press; see <see cref="Drag.GetDragAmount"/>.</summary>
    public event Action<Vector2>? onDrag;

    public static DragReporter? instance => current.Value;

    public float minimalPixelCount => PointerThreshold.OnThisScreen(defPixCount);

    protected override void OnStart() => current.Value = this;

    protected override void OnUpdate()
    {
        if (Input.PointerPressed) currentDrag = new(Input.PointerPosition, minimalPixelCount);
        else if (Input.PointerReleased) EndDrag();

        if (currentDrag is null) return;
        var amount = currentDrag.GetDragAmount(Input.PointerPosition);
        onDrag?.Invoke(amount);
    }

    void EndDrag()
    {
        if (currentDrag is { didntDragFarEnough: true }) Guard.Run(onTap, new Vector3(Input.PointerPosition, 0), this);
        currentDrag = null;
    }
}
