namespace VemboSDK;

/// <summary>
/// An ad format that the layer does not drive: every use is an error. The game's ads go through <see cref="AdController"/>.
/// </summary>
public abstract class InactiveAdFormat
{
    protected static bool Refuse()
    {
        Log.Error("MediationMan is not actiavetd - VemboSDK");
        return false;
    }
}

public sealed class MediationBanner : InactiveAdFormat
{
    public void SetActive(bool active) => Refuse();
}

public sealed class MediationInterstitial : InactiveAdFormat
{
    public void ShowAd() => Refuse();

    public bool IsReady() => Refuse();
}

public sealed class MediationRewarded : InactiveAdFormat
{
    public void ShowAd(string placement, Action<bool> onComplete) => Refuse();

    public bool IsReady() => Refuse();
}
