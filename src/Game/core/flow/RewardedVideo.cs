namespace Gigglewick.Game.Core;

/// <summary>A rewarded video as every screen asks for it, with its three analytics events.</summary>
public static class RewardedVideo
{
    /// <param name="onResult">Told once whether the reward was granted; inside this call when no video can start.</param>
    /// <param name="level">The level number that the events carry.</param>
    public static void Show(RVPlacement placement, Action<bool> onResult, int level = LevelManager.InPlay)
    {
        AnalyticsAssistant.LogRv(RVState.rv_click, placement, level);
        bool started = AdController.ShowRewardedVideoAd(placement.ToString(), granted =>
        {
            onResult(granted);
            if (granted) AnalyticsAssistant.LogRv(RVState.rv_complete, placement, level);
        });
        if (started) AnalyticsAssistant.LogRv(RVState.rv_start, placement, level);
    }
}
