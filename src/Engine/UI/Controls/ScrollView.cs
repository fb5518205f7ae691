namespace Gigglewick.Engine.UI;

/// <summary>
/// Moves its content within the content's parent by drag, inertia and the wheel, never past its ends.
/// Its object needs an image to take the pointer, and a <see cref="UIMask"/>.
/// </summary>
public sealed class ScrollView : UIComponent, IDragHandler, IWheelHandler, IPressHandler
{
    const float UnitsPerNotch = 160;
    const float SpeedKeptPerFrame = 0.95f;
    const float RestingSpeed = 10;
    const float VelocitySmoothing = 0.4f;

    Vector2 lastPointer;
    [NotCloned] bool isDragged;

    public required UIRect Content { get; set; }

    /// <summary>It scrolls along one axis: vertically unless this is set.</summary>
    public bool IsHorizontal { get; set; }

    /// <summary>Gets the new <see cref="Position"/>.</summary>
    public Action<float>? Scrolled { get; set; }

    /// <summary>In units a second, on real time.</summary>
    public float Velocity { get; set; }

    /// <summary>From 0 (the left or the bottom is in view) to 1 (the right or the top). Setting it ends any glide.</summary>
    public float Position
    {
        get => Slack > 0 ? Scalar.Clamp01(-Along(Content.Frame.Min) / Slack) : StartPosition;
        set
        {
            Velocity = 0;
            MoveTo(-Scalar.Clamp01(value) * Slack);
        }
    }

    float StartPosition => IsHorizontal ? 0 : 1;

    Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    float Slack => Along(Content.Size - Content.ParentSize);

    /// <summary>Keeps a slider from 0 to 1 and the position in step, both ways.</summary>
    public void Link(Slider bar)
    {
        Scrolled += bar.SetSilently;
        bar.Changed += value => Position = value;
        bar.SetSilently(Position);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Velocity = 0;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (isDragged, lastPointer, Velocity) = (true, pointer.PressPosition, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        float distance = Along(Rect.FromScreen(pointer.Position) - Rect.FromScreen(lastPointer) ?? Vector2.Zero);
        lastPointer = pointer.Position;
        Velocity = float.Lerp(Velocity, distance / Time.RealDelta, VelocitySmoothing);
        MoveBy(distance);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => isDragged = false;

    void IWheelHandler.OnWheel(float notches)
    {
        Velocity = 0;
        MoveBy(notches * (IsHorizontal ? UnitsPerNotch : -UnitsPerNotch));
    }

    protected override void OnUpdate()
    {
        if (isDragged || Velocity == 0) return;
        bool moved = MoveBy(Velocity * Time.RealDelta);
        Velocity = moved && MathF.Abs(Velocity) > RestingSpeed ? Velocity * SpeedKeptPerFrame : 0;
    }

    protected override void OnDisable() => (isDragged, Velocity) = (false, 0);

    float Along(Vector2 vector) => Vector2.Dot(vector, Axis);

    bool MoveBy(float distance) => MoveTo(Along(Content.Frame.Min) + distance);

    bool MoveTo(float edge)
    {
        float slack = Slack;
        float distance = (slack > 0 ? Math.Clamp(edge, -slack, 0) : -slack * StartPosition) - Along(Content.Frame.Min);
        if (MathF.Abs(distance) < 1e-3f) return false;
        Content.AnchoredPosition += Axis * distance;
        Guard.Run(Scrolled, Position, this);
        return true;
    }
}
