namespace VemboSDK;

/// <summary>The splash scene's bar, which shows how far the SDK layer has started.</summary>
public sealed class VemboSplash : Component
{
    static readonly PerWorld<VemboSplash?> current = new();

    public Image? progressImage;

    public static VemboSplash? Instance => current.Value;

    public void SetProgress(float progress) => progressImage?.Fill = progress;

    protected override void OnCreate() => current.Value = this;
}
