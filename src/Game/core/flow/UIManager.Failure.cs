/*
 * Handles a lost phase, either with a dialog that offers a revive against a countdown or with a
 * banner that just restarts the level. ReportFailed wires the buttons and starts the countdown,
 * which ends in Restart unless Revive comes first. Both ways to revive send the script PreReset to
 * restage behind the dialog, then Revived once granted. They share waitingAdCallBack, which holds
 * the countdown while a revive is pending.
 */
using System.Globalization;
using static Gigglewick.Game.Core.ScreenTriggers;

namespace Gigglewick.Game.Core;

public sealed partial class UIManager
{
    public const int COST_TO_REVIVE = 300;

    /// <summary>The early-failure banner's trigger.</summary>
    public const string EarlyFailEntry = "ENTRY";

    const float AUTO_RESTART_TIME = 5;
    const float SKIP_ENABLE_DELAY = 1.85f;
    const float EARLY_FAIL_RESTART_DELAY = 2.5f;
    const float DialogExitSeconds = 0.5f;
    const float FastForwardScale = 50, FastForwardRealSeconds = 1;

    public required SceneObject levelFailedObject;
    public required List<Animator> levelFailedAnimators;
    public required Animator retryButtonAnimator, earlyFailAnimator;
    public required Label abText, lowerMessage, timerNumber;
    public required SceneObject skipObject, continueObject;
    public required Button tryAgainButton, reviveWithAdButton, reviveWithCoinButton;
    public required Image timerDial;

    bool waitingAdCallBack, isSkip;
    Routine? countDownRoutine, hideRoutine;

    /// <summary>
    /// Typed as the interface because the script's own ResetPhase is protected; the interface's
    /// version also announces the restaging before calling it.
    /// </summary>
    static IPrankBehaviour Level => PrankLevelBehaviour.instance;

    /// <summary>Opens the failure dialog, which restarts the level unless the player revives within five seconds.</summary>
    /// <param name="step">The first phase failed, so a revive skips it.</param>
    public void ReportFailed(bool step)
    {
        // A dialog still closing after a revive would otherwise switch off the one opening now,
        // and an old countdown could restart the level.
        hideRoutine?.Stop();
        countDownRoutine?.Stop();
        TimedAd.AB_ControlledAd(_ => levelFailedObject.SetActive(true), IntAdPlacement.Fail_PreFailUI);
        isSkip = step;
        abText.Text = step ? "Failed! Skip Step?" : "Failed! Continue?";
        skipObject.SetActive(step);
        continueObject.SetActive(!step);
        lowerMessage.Text = "Retry";
        reviveWithCoinButton.Owner.SetActive(false);
        AwaitRevive(false);

        levelFailedObject.SetActive(true);
        levelFailedAnimators.Fire(ENTRY);
        Centralizer.Add_DelayedMonoAct(this, () => retryButtonAnimator.SetTrigger(ENTRY), SKIP_ENABLE_DELAY, useRealTime: false);
        tryAgainButton.Clicked = OnTryAgainButton;
        // The order matters: the level restages before the video is requested. The first handler
        // removes itself when run, so another tap after a refused video does not restage again.
        reviveWithAdButton.Clicked = (Action)OnSendPreResetAlerts + OnReviveWithAd;
        reviveWithCoinButton.Clicked = OnReviveWithCoin;
        countDownRoutine = StartRoutine(LevelFailedDialRoutine());
        LevelFlow.Announce(new LevelEvent.ScreenShown(GameScreen.Failure, levelFailedObject));
    }

    public IEnumerator<Wait> HideLevelFailed()
    {
        levelFailedAnimators.Fire(EXIT);
        retryButtonAnimator.SetTrigger(EXIT);
        yield return Wait.Seconds(DialogExitSeconds);
        levelFailedObject.SetActive(false);
    }

    /// <summary>Shows a banner and restarts the level, with no offer of a revive.</summary>
    public void ReportEarlyFailed()
    {
        TimedAd.AB_ControlledAd(_ => earlyFailAnimator.SetTrigger(EarlyFailEntry), IntAdPlacement.Fail_PreFailUI);
        Centralizer.Add_DelayedMonoAct(this, Restart, EARLY_FAIL_RESTART_DELAY, useRealTime: true);
    }

    static void Restart() => LevelProgressionController.LoadWithInterstitial(IntAdPlacement.Fail_LevelRestart);

    IEnumerator<Wait> LevelFailedDialRoutine()
    {
        float left = AUTO_RESTART_TIME;
        while (left > 0)
        {
            ShowTimeLeft(left);
            yield return Wait.NextFrame;
            if (!waitingAdCallBack) left -= Time.Delta;
        }
        ShowTimeLeft(0);
        OnTryAgainButton();
    }

    void ShowTimeLeft(float seconds)
    {
        timerDial.Fill = seconds / AUTO_RESTART_TIME;
        // Round takes halves to the even number, so 2.5 seconds left shows 2 on a half-full dial.
        timerNumber.Text = ((int)MathF.Round(seconds)).ToString(CultureInfo.InvariantCulture);
    }

    void AwaitRevive(bool waiting)
    {
        waitingAdCallBack = waiting;
        ButtonGroups.SetInteractable(!waiting, tryAgainButton, reviveWithAdButton);
        // With 299 coins the button stays disabled. ChangeCoin ignores a spend above the balance,
        // so without this check the revive would cost nothing.
        reviveWithCoinButton.Interactable = !waiting && BasicCoinTracker.CoinBalance >= COST_TO_REVIVE;
    }

    void OnTryAgainButton()
    {
        Log.Info("RETRY CLICKED");
        tryAgainButton.Clicked -= OnTryAgainButton;
        countDownRoutine?.Stop();
        Restart();
    }

    void OnSendPreResetAlerts()
    {
        reviveWithAdButton.Clicked -= OnSendPreResetAlerts;
        Level.ResetPhase(PrankLevelBehaviour.PreReset);
    }

    void OnReviveWithAd()
    {
        // Must come before Show, which may report a refusal inside the call; set afterwards, it
        // would leave the dialog waiting for good.
        AwaitRevive(true);
        RewardedVideo.Show(isSkip ? RVPlacement.rv_skip_step : RVPlacement.revive, granted =>
        {
            if (granted) Revive();
            else AwaitRevive(false);
        });
    }

    // With no video to restage behind, the level is hurried through it.
    void OnReviveWithCoin()
    {
        BasicCoinTracker.ChangeCoin(-COST_TO_REVIVE);
        AwaitRevive(true);
        Level.ResetPhase(PrankLevelBehaviour.PreReset);
        float usualScale = Time.Scale;
        Time.Scale = FastForwardScale;
        // The delay uses real time: at scale 50, one game second would pass in a fiftieth of a
        // real one. As it stands, the level gets about 50 game seconds to restage.
        Centralizer.Add_DelayedAct(EndFastForward, FastForwardRealSeconds, useRealTime: true);

        void EndFastForward()
        {
            Time.Scale = usualScale;
            Revive();
        }
    }

    void Revive()
    {
        // The video or the fast-forward may finish after this UI has gone with its scene.
        if (IsDestroyed) return;
        reviveWithAdButton.Clicked -= OnReviveWithAd;
        countDownRoutine?.Stop();
        hideRoutine = StartRoutine(HideLevelFailed());
        Level.ResetPhase(PrankLevelBehaviour.Revived);
    }
}
