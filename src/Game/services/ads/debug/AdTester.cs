/*
 * Wires buttons to the banner, interstitial and rewarded video calls of AdController, and adds the
 * result of each interstitial or video to a label, newest line last.
 */
namespace Gigglewick.Game.Services;

/// <summary>A panel for trying the ad API by hand.</summary>
public sealed class AdTester : Component
{
    public required Button showBanner, hideBanner, showInterstitial, showVideoad, clearLog;
    public required Label logText;

    protected override void OnStart()
    {
        showBanner.Clicked = AdController.ShowBanner;
        hideBanner.Clicked = AdController.HideBanner;
        showInterstitial.Clicked = () =>
            AdController.ShowInterstitialAd(result => Append($"Interstitial has been shown? {result}"));
        showVideoad.Clicked = () =>
            AdController.ShowRewardedVideoAd("", result => Append($"rewarded video has been shown? {result}"));
        clearLog.Clicked = () => logText.Text = "";
    }

    /// <summary>
    /// The line break comes first, so after a clear the log begins with an empty line.
    /// </summary>
    void Append(string line) => logText.Text += $"\n{line}";
}
