/*
 * Runs the screen that follows a won level. ReportComplete records what was won, picks one of
 * three entrances (regular level, bonus level, or bonus challenge started from home), then pays
 * the coins and offers the video. The recorded state outlives the call, because the button
 * handlers and the video's result still need it. A button that leaves goes through LeaveBy before
 * anything is loaded.
 */
using System.Globalization;
using static Gigglewick.Game.Core.ScreenTriggers;

namespace Gigglewick.Game.Core;

/// <summary>The success screen: pays the level's coins, offers more for a video, and leads on, back or home.</summary>
public sealed class SuccessUIController : Component
{
    /// <summary>The trigger that stills the video button.</summary>
    public const string StopShaking = "STOP";

    const float DelayedIconsSeconds = 2;
    const float CountUpSeconds = 1;
    const int CountUpSteps = 20;

    static readonly PerWorld<SuccessUIController> live = new();

    public required SceneObject root;
    public required Image rootImage;
    public required List<Animator> levelCompleteAnimators, levelCompleteDelayedAnimators;
    public required Animator claimShakeAnim;
    public required Label rewardText, rewardBonusText, bonusRewardText;
    public required Button nextLevelButton, goHomeButton, bonusRewardButton, replayButton, goHomeBonusButton;
    public required List<SceneObject> regularObList, bonusObList;

    /// <summary>
    /// wonBonusLevel selects both the layout and the coin amounts, so it must be set before either
    /// is used.
    /// </summary>
    bool delayedIconsExposedInCompletion, wonBonusLevel;
    int completedLevelNumber = -1;

    public static SuccessUIController Instance => live.Value;

    IEnumerable<Animator> AllParts => levelCompleteAnimators.Concat(levelCompleteDelayedAnimators);

    public static int GetCoinPerLevel(bool isBonusLevel) => isBonusLevel ? 250 : 50;

    /// <summary>
    /// Paid on top of the level's own coins: 50 + 150 makes 200 for a regular level, 250 + 750
    /// makes 1000 for a bonus one.
    /// </summary>
    public static int GetBonusCoinOnAD(bool isBonusLevel) => isBonusLevel ? 750 : 150;

    /// <summary>Shows the screen and pays. Call it before the level number advances.</summary>
    public void ReportComplete()
    {
        // The rest of the setup does not wait for this callback, which only activates the root
        // again.
        TimedAd.AB_ControlledAd(_ => root.SetActive(true), IntAdPlacement.Success_PreCompletionUI);
        wonBonusLevel = LevelManager.SelectedLevel is { isBonus: true };
        completedLevelNumber = LevelManager.SelectedLevelNumber;
        root.SetActive(true);
        regularObList.ForEach(part => part.SetActive(!wonBonusLevel));
        bonusObList.ForEach(part => part.SetActive(wonBonusLevel));
        // Each entrance offers only its own buttons, so handlers left from an earlier showing must
        // go first.
        ButtonGroups.RemoveHandlers(nextLevelButton, goHomeButton, bonusRewardButton, replayButton, goHomeBonusButton);

        levelCompleteAnimators.Fire(ENTRY);
        if (!wonBonusLevel) EnterAfterRegularLevel();
        else if (BonusChallengeUI.isBonusFromHome) EnterAfterChallenge();
        else EnterAfterBonusLevel();
        Pay();
        LevelFlow.Announce(new LevelEvent.ScreenShown(GameScreen.Success, root));
    }

    /// <summary>Brings in a regular level's next, replay and home buttons, the first time it is called.</summary>
    public void CompletionDelayedIcons()
    {
        // Both the timer and the video button lead here, and whichever comes second does nothing.
        if (delayedIconsExposedInCompletion) return;
        delayedIconsExposedInCompletion = true;
        if (!wonBonusLevel) levelCompleteDelayedAnimators.Fire(ENTRY);
    }

    protected override void OnCreate()
    {
        live.Value = this;
        root.SetActive(false);
    }

    /// <summary>
    /// Assigns the handler, so repeated offers do not stack, and re-enables a button that an
    /// earlier press disabled.
    /// </summary>
    static void Offer(Button button, Action handler) => (button.Interactable, button.Clicked) = (true, handler);

    static string Digits(int coins) => coins.ToString(CultureInfo.InvariantCulture);

    void EnterAfterRegularLevel()
    {
        // The reward controller gets the means to hide this screen and bring it back. If its panel
        // will open, no timer starts, and the delayed buttons wait for another call to
        // CompletionDelayedIcons.
        bool willOpenRewardPanel = GameplayRewardController.instance.ShouldLoadReward(AnimateToZero, AnimateToOne);
        levelCompleteDelayedAnimators.Fire(RESET);
        if (!willOpenRewardPanel)
            Centralizer.Add_DelayedMonoAct(this, CompletionDelayedIcons, DelayedIconsSeconds, useRealTime: false);
        OfferWaysOn();
    }

    void EnterAfterBonusLevel()
    {
        levelCompleteDelayedAnimators.Fire(ENTRY);
        OfferWaysOn();
    }

    /// <summary>
    /// Home is the only way on from here; next and replay get no handler.
    /// </summary>
    void EnterAfterChallenge()
    {
        goHomeBonusButton.Owner.Get<Animator>().SetTrigger(ENTRY);
        Offer(goHomeBonusButton, OnGoHomeBonusButton);
    }

    void OfferWaysOn()
    {
        Offer(goHomeButton, OnGoHomeButton);
        Offer(nextLevelButton, OnNextLevelButton);
        Offer(replayButton, OnReplayButton);
    }

    void Pay()
    {
        int coins = GetCoinPerLevel(wonBonusLevel);
        BasicCoinTracker.ChangeCoin(coins);
        ShowCoins(coins);
        // The label shows the total, 200 or 1000, though the video adds only the extra part.
        bonusRewardText.Text = Digits(coins + GetBonusCoinOnAD(wonBonusLevel));
        Offer(bonusRewardButton, OnBonusRewardButton);
    }

    void ShowCoins(int coins) => rewardText.Text = rewardBonusText.Text = Digits(coins);

    /// <summary>
    /// Hides the screen's parts while the root stays active, so AnimateToOne can restore them.
    /// </summary>
    void AnimateToZero()
    {
        rootImage.Enabled = false;
        AllParts.Fire(RESET);
    }

    void AnimateToOne()
    {
        rootImage.Enabled = true;
        AllParts.Fire(SET);
    }

    void LeaveBy(Button button)
    {
        button.Interactable = false;
        AnimateToZero();
    }

    void OnNextLevelButton()
    {
        LeaveBy(nextLevelButton);
        TimedAd.AB_ControlledAd(_ => LevelProgressionController.Proceed_IsBonus(false), IntAdPlacement.Success_LevelDeparture);
    }

    void OnGoHomeButton()
    {
        LeaveBy(goHomeButton);
        LevelManager.LoadHome();
    }

    void OnGoHomeBonusButton()
    {
        LeaveBy(goHomeBonusButton);
        // Cleared so that the next bonus level won gets the usual ways on, unless it is set again.
        BonusChallengeUI.isBonusFromHome = false;
        LevelManager.LoadHome();
    }

    void OnReplayButton()
    {
        LeaveBy(replayButton);
        // The level number has moved on since the win, so it steps back before InPlay is read.
        LevelManager.instance.DecreaseGameLevel();
        LevelManager.LoadLevelDirect(autoTapEnable: false, LevelManager.InPlay);
    }

    void OnBonusRewardButton()
    {
        // Keeps the player from leaving or asking again while the video runs; OnMultiplierResult
        // gives the buttons back.
        ButtonGroups.SetInteractable(false, goHomeButton, nextLevelButton, replayButton, bonusRewardButton);
        CompletionDelayedIcons();
        claimShakeAnim.SetTrigger(StopShaking);
        RewardedVideo.Show(RVPlacement.currency_multiplier, OnMultiplierResult, completedLevelNumber);
    }

    void OnMultiplierResult(bool granted)
    {
        ButtonGroups.SetInteractable(true, goHomeButton, nextLevelButton, replayButton);
        // A video that was not granted can be tried again, while a granted one pays only once per
        // showing.
        bonusRewardButton.Interactable = !granted;
        if (!granted) return;
        // The whole sum is paid before the count starts, so the animation affects only the labels.
        BasicCoinTracker.ChangeCoin(GetBonusCoinOnAD(wonBonusLevel));
        StartRoutine(CountUp(GetCoinPerLevel(wonBonusLevel), GetBonusCoinOnAD(wonBonusLevel)));
    }

    /// <summary>
    /// Takes 20 waits of 0.05 seconds, with a coin sound after each. The number follows measured
    /// time rather than the step: from 50 with a span of 150, half a second in shows 50 + 75 = 125.
    /// </summary>
    IEnumerator<Wait> CountUp(int from, int span)
    {
        double start = Time.PreciseNow;
        for (int step = 0; step < CountUpSteps; step++)
        {
            yield return Wait.Seconds(CountUpSeconds / CountUpSteps);
            InterfaceSounds.Play(InterfaceSounds.Coin);
            ShowCoins(from + (int)MathF.Round(span * Scalar.Clamp01((float)(Time.PreciseNow - start) / CountUpSeconds)));
        }
        // Lands on the exact total even if the last step was measured a little short of the full
        // second.
        ShowCoins(from + span);
    }
}
