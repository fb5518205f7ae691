using Gigglewick.Platform;

namespace Gigglewick.Game.Modules;

/// <summary>
/// Asks for a store review once for each level set in <see cref="askForReviewAtLevels"/>, the earliest due first. The store page
/// opens through the game's link opener, which opens only web pages and logs any other address.
/// </summary>
public sealed class UIRateUsController : Component
{
    const string APPEAR = "APPEAR", DISAPPEAR = "DISAPPEAR";

    static readonly PerWorld<UIRateUsController?> instance = new();

    public string playStoreURL = "", appStoreURL = "";
    public Button? cancelButton, rateUsButtonReference;
    public Animator? rateUsAnimatorReference;
    public List<int> askForReviewAtLevels = [];
    public string IS_USER_REVIEW_ASKED_AT_LEVEL_X = "IS_USER_REVIEW_ASKED_AT_LEVEL_";

    public static UIRateUsController Instance => instance.Value!;

    /// <summary>There is no review sheet of the system's own here, so an allowed request is only logged.</summary>
    public void AskUserForReview(int t_CurrentLevel)
    {
        if (IsReviewAllowed(t_CurrentLevel)) Log.Info("Failed To request user review : Not iOS Platform");
    }

    public void AskForCustomUserReview(int t_CurrentLevel)
    {
        if (IsReviewAllowed(t_CurrentLevel)) rateUsAnimatorReference?.SetTrigger(APPEAR);
    }

    protected override void OnStart()
    {
        instance.Value = this;
        cancelButton?.Clicked += () => rateUsAnimatorReference?.SetTrigger(DISAPPEAR);
        rateUsButtonReference?.Clicked += () =>
        {
            rateUsAnimatorReference?.SetTrigger(DISAPPEAR);
            Links.Open(playStoreURL);
        };
    }

    /// <summary>Takes up the earliest configured level that the player has reached and not yet been asked at.</summary>
    bool IsReviewAllowed(int level)
    {
        foreach (int due in askForReviewAtLevels)
        {
            string key = IS_USER_REVIEW_ASKED_AT_LEVEL_X + due;
            if (level < due || Preferences.GetInt(key) == 1) continue;
            Preferences.SetInt(key, 1);
            return true;
        }
        return false;
    }
}
