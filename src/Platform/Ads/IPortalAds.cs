namespace Gigglewick.Platform;

/// <summary>The ads of a web portal that hosts the game.</summary>
public interface IPortalAds
{
    void Initialize(Action onInitialized);

    /// <summary>Brings the portal's banners in line with the banner slots that are active now.</summary>
    void RefreshBanners();

    /// <summary>Calls either <paramref name="failed"/>, or <paramref name="started"/> and later one of the other two.</summary>
    void RequestBreak(bool rewarded, Action started, Action finished, Action failed);
}
