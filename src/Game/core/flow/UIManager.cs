/*
 * Takes a level scene from its start panel into play, then carries questions and answers between
 * the level script and the question panel. The start tap, or an automatic start one frame later,
 * goes through Gameplay to the script; the script calls RequestQuestionPanel, and Dispatch returns
 * the answer to it. The shop and level-list buttons load the hub instead, leaving notes on
 * AdController that tell it which view to open.
 */
using static Gigglewick.Game.Core.ScreenTriggers;

namespace Gigglewick.Game.Core;

/// <summary>A level scene's UI: the start panel, the questions and the failure dialog.</summary>
public sealed partial class UIManager : Component
{
    static readonly PerWorld<UIManager> m_Instance = new();

    public required SceneObject startPanel;
    public required Label currentLevelText, levelNumberText;
    public required Button tapButton;
    public required Animator startPanelAnimator, upperPanelAnimator;
    public required QuestionPanel questionPanel;
    public required Button levelsButton, skinShopButton, roomShopButton;

    public static UIManager Instance => m_Instance.Value;

    /// <summary>Asks a step's question (from 0) and returns at once. The answer goes to the level script.</summary>
    public void RequestQuestionPanel(int stepIndex)
    {
        if (PrankNarrative.GetNarrative(LevelManager.instance.GetID(), stepIndex) is not { } question)
        {
            // A step without a question would leave the script waiting for an answer, so the level
            // is skipped.
            LevelManager.SkipLevelInPlay();
            return;
        }
        questionPanel.ShowQuestionPanel(question, Dispatch);
        LevelFlow.Announce(new LevelEvent.QuestionAsked(stepIndex, question));
    }

    public void OnLevelListShowButton()
    {
        Log.Info("HERE TAPPED");
        // The hub tests isLoadFromOutSide first, so this flag opens the level list only while that
        // one is false.
        AdController.instance.isLevelFromOutside = true;
        LevelManager.LoadHome();
    }

    public void OnSkinShopButton()
    {
        Log.Info("HERE TAPPED");
        GoToShop(ShopType.SKIN);
    }

    public void OnRoomShopButton() => GoToShop(ShopType.ROOM);

    protected override void OnCreate()
    {
        m_Instance.Value ??= this;
        // The marketing build hides the UI through the camera's layer mask.
        if (SpecialBuildManager.enableUIToggle) Owner.FindInParents<Canvas>()?.Mode = CanvasMode.Camera;
    }

    protected override void OnStart() => StartRoutine(ShowStartPanel());

    static void Dispatch(Correctness answer)
    {
        // The option methods are implemented explicitly, so they can be reached only through the
        // interface.
        IPrankBehaviour level = PrankLevelBehaviour.instance;
        switch (answer)
        {
            case Correctness.WRONG: level.WrongOption(); break;
            case Correctness.RIGHT: level.RightOption(); break;
            case Correctness.RV: level.RVOption(); break;
        }
    }

    static void GoToShop(ShopType shop)
    {
        AdController.instance.isLoadFromOutSide = true;
        AdController.instance.ShopType = shop;
        LevelManager.LoadHome();
    }

    IEnumerator<Wait> ShowStartPanel()
    {
        startPanel.SetActive(true);
        currentLevelText.Text = levelNumberText.Text = LevelManager.instance.GetDisplayTextForLevelNumber(LevelManager.InPlay);
        tapButton.Clicked += OnTapToStart;
        if (LevelManager.showStartScreen) LevelFlow.Announce(new LevelEvent.ScreenShown(GameScreen.Start, startPanel));
        yield return Wait.NextFrame;

        // A tap may already have arrived during the waited frame; the script's OnLevelStart
        // ignores a second start.
        if (!LevelManager.showStartScreen) OnTapToStart();
        levelsButton.Owner.SetActive(false);
        skinShopButton.Owner.SetActive(false);
        roomShopButton.Owner.SetActive(false);
        // Drops the shop request now that a level is showing, or the next visit to the hub would
        // open the shop again.
        AdController.instance.isLoadFromOutSide = false;
    }

    void OnTapToStart()
    {
        Log.Info("HERE TAPPED");
        tapButton.Clicked -= OnTapToStart;
        tapButton.Interactable = false;
        startPanelAnimator.SetTrigger(EXIT);
        upperPanelAnimator.SetTrigger(ENTRY);
        Gameplay.Instance.StartGame();
    }
}
