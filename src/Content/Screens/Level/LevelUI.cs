/*
 * Assembles a level's interface in one play area and returns the UIManager that gets its main
 * widgets. Build creates the screens one after another, and their order matters twice: later ones
 * lie over earlier ones, and some take parts of those before them. Manage then collects the
 * widgets of the start, question and failure screens and the top bar into the manager. The success
 * and reward screens have controllers of their own and are not passed on.
 */
namespace Gigglewick.Content.Screens;

/// <summary>Everything that a level shows over its scene, from the start panel to the success screen.</summary>
public static class LevelUI
{
    /// <summary>Every level scene calls this once.</summary>
    public static UIManager Build()
    {
        var area = PlayArea.Create("Level UI");
        var questions = QuestionScreen.Build(area);
        var start = new StartScreen(area);
        // Needs the finished question panel, because its own entry and exit clips fade that panel
        // out and back in.
        var failure = new FailureScreen(area, covers: questions.questionPanelObject.Get<UIRect>());
        SuccessScreen.Build(area);
        var topBar = new TopBar(area);
        RewardScreen.Build(area);
        // Comes after the top bar, whose coin counter is the target, and after the reward page, so
        // that the coins fly over both.
        SuccessScreen.AddCoinFlight(area, topBar.Coin);
        CardTutor.Add(area, questions);
        UnlockScreen.Build(area);
        LoadingScreen.Curtain(area);
        ReviewPrompt.Add();

        // A level may slow or stop its own time while a screen is up.
        foreach (var animator in area.Owner.FindAllInChildren<Animator>(includeInactive: true)) animator.UsesRealTime = true;
        area.Owner.Add<Gameplay>();
        return Manage(area, start, topBar, questions, failure);
    }

    /// <summary>
    /// The initializer also builds: the three shortcuts appear at heights 170, 0 and -170, and the
    /// early failure banner is added here, after the other screens.
    /// </summary>
    static UIManager Manage(UIComponent area, StartScreen start, TopBar topBar, QuestionPanel questions, FailureScreen failure)
    {
        var manager = area.Owner.Add(new UIManager
        {
            startPanel = start.Root.Owner,
            startPanelAnimator = start.Animator,
            currentLevelText = start.Title,
            tapButton = start.TapButton,
            levelsButton = start.Shortcut(Icons.Grid, 0),
            skinShopButton = start.Shortcut(Icons.Shirt, 1),
            roomShopButton = start.Shortcut(Icons.Sofa, 2),
            upperPanelAnimator = topBar.Animator,
            levelNumberText = topBar.Title,
            questionPanel = questions,
            levelFailedObject = failure.Root.Owner,
            levelFailedAnimators = failure.Parts,
            abText = failure.Title,
            timerDial = failure.Dial,
            timerNumber = failure.Seconds,
            reviveWithAdButton = failure.VideoButton,
            skipObject = failure.SkipFace.Owner,
            continueObject = failure.ContinueFace.Owner,
            reviveWithCoinButton = failure.CoinButton,
            tryAgainButton = failure.RetryButton,
            retryButtonAnimator = failure.RetryEntrance,
            lowerMessage = failure.RetryButton.Caption(),
            earlyFailAnimator = FailureScreen.EarlyBanner(area, questions.questionPanelObject.Get<UIRect>()),
        });
        manager.levelsButton.Clicked = manager.OnLevelListShowButton;
        manager.skinShopButton.Clicked = manager.OnSkinShopButton;
        manager.roomShopButton.Clicked = manager.OnRoomShopButton;
        return manager;
    }
}
