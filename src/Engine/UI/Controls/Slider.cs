namespace Gigglewick.Engine.UI;

/// <summary>A value that follows the pointer along its rectangle, rightwards or upwards. It also serves as a scroll bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    float current;

    public Action<float>? Changed { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public bool IsVertical { get; set; }

    /// <summary>A child whose anchors are kept at the value.</summary>
    public UIRect? Handle { get; set; }

    /// <summary>An image whose fill is kept at the value.</summary>
    public Image? FillImage { get; set; }

    /// <summary>Kept within its range. A new value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetSilently(value);
            if (current != before) Raise(Changed, current);
        }
    }

    public void SetSilently(float value)
    {
        current = float.IsNaN(value) ? Min : MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        float share = Scalar.InverseLerp(Min, Max, current);
        FillImage?.Fill = share;
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = IsVertical ? new(0.5f, share) : new(share, 0.5f);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable && Rect.FromScreen(pointer.Position) / Rect.Size is { } share)
            Value = Scalar.LerpClamped(Min, Max, IsVertical ? share.Y : share.X);
    }

    protected override void OnEnable() => SetSilently(current);
}
