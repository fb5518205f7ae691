/*
 * Keeps one overlay per world, hidden from its creation until a caller shows it and feeds it
 * progress.
 */
namespace Gigglewick.Game.Core;

/// <summary>The overlay that covers the game while a scene loads.</summary>
public sealed class UIGameLoading : Component
{
    static readonly PerWorld<UIGameLoading?> _instance = new();

    public required Image _loadingProgressImg;

    public static UIGameLoading? Instance => _instance.Value;

    public void SetActive(bool isActive) => Owner.SetActive(isActive);

    public void SetProgress(float progress) => _loadingProgressImg.Fill = progress;

    protected override void OnCreate()
    {
        // A second overlay destroys itself and leaves the first registered; once that one is
        // destroyed, Instance reads null and another can register.
        if (Instance is not null)
        {
            Owner.DestroyNow();
            return;
        }
        _instance.Value = this;
        Owner.KeepAcrossLoads();
        SetActive(false);
    }
}
