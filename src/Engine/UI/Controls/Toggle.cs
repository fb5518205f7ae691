namespace Gigglewick.Engine.UI;

public sealed class Toggle : Control, IClickHandler
{
    bool isOn;

    public Action<bool>? Changed { get; set; }

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? OnFace { get; set; }

    /// <summary>Shown while the toggle is off.</summary>
    public SceneObject? OffFace { get; set; }

    /// <summary>A new value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn) return;
            SetSilently(value);
            Raise(Changed, value);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        OnFace?.SetActive(on);
        OffFace?.SetActive(!on);
    }

    void IClickHandler.OnClick(PointerEvent pointer) => IsOn ^= IsUsable;

    protected override void OnEnable() => SetSilently(isOn);
}
