namespace Gigglewick.Playtest;

// The player glances at the screen ten times a second, and taps what it could have tapped at the glance before too.
public sealed partial class Player
{
    const int FramesBetweenGlances = 6;

    readonly Queue<Move> planned = [];
    UIComponent? asked;
    Aim? seen, finger;

    /// <summary>The moves that could be made this instant.</summary>
    public IEnumerable<Move> Choices => Enum.GetValues<Move>().Where(move => TargetOf(move) is not null);

    static bool IsGlancing => Time.Frame % FramesBetweenGlances == 0;

    /// <summary>Taps any element as soon as a pointer can reach it, and returns in the frame of the click.</summary>
    public void Tap(UIComponent element)
    {
        asked = element;
        RunUntil(() => asked is null);
    }

    static Aim? At(UIComponent? element, Action? done = null) => Target.On(element) is { } target ? new(target, done) : null;

    static Target? Card(Correctness kind) => FirstOf(
        UIManager.Instance?.questionPanel.Cards.Where(card => card.option.correctness == kind).Select(card => card.button) ?? []);

    static Target? FirstOf(params IEnumerable<UIComponent?> elements) =>
        elements.Select(Target.On).FirstOrDefault(target => target is not null);

    Target? TargetOf(Move move) => move switch
    {
        Move.Right => Card(Correctness.RIGHT),
        Move.Wrong => Card(Correctness.WRONG),
        Move.Rv => Card(Correctness.RV),
        Move.Revive => Target.On(UIManager.Instance?.reviveWithAdButton),
        Move.Retry => Target.On(UIManager.Instance?.tryAgainButton),
        Move.Next => Target.On(SuccessUIController.Instance?.nextLevelButton),
        Move.Multiply => Target.On(SuccessUIController.Instance?.bonusRewardButton),
        Move.Replay => Target.On(SuccessUIController.Instance?.replayButton),
        Move.Home => FirstOf(SuccessUIController.Instance?.goHomeButton, SuccessUIController.Instance?.goHomeBonusButton),
        Move.Play => Screen == GameScreen.Hub && BridgeSceneManager.instance.state == BridgeState.IDLE ? Target.OnScene() : null,
        _ => throw new ArgumentOutOfRangeException(nameof(move)),
    };

    /// <summary>What the player would tap without being told.</summary>
    Aim? Chore()
    {
        if (!ActsByItself) return null;
        if (StandIns.Ads.Showing is { } ad) return ad == AdType.Rewarded && Ads == AdHabit.Grant ? null : At(StandIns.Ads.CloseButton);
        if (FirstOf(DismissButton.Open) is { } refusal) return new(refusal);
        return Screen switch
        {
            GameScreen.Start when Time.PreciseReal >= startPanelAt + options.StartDelay => At(UIManager.Instance.tapButton),
            GameScreen.Reward => At(GameplayRewardController.instance.tutClaimButton),
            GameScreen.Hub when AdController.instance.isFromTutorial => FollowShopTutorial(ShopLoadManager.instance),
            _ => null,
        };
    }

    // Closing the shop loads the level in play, which is all that "next" would have done.
    Aim? FollowShopTutorial(ShopLoadManager shop) => GameplayRewardController.IsShopTutorialDone
        ? At(shop.closeButton, () => Drop(Move.Next))
        : At(shop.itemPanel.itemUIs.ElementAtOrDefault(ShopLoadManager.FirstItemCell)?.Get<SlideItemUI>().button);

    void Drop(Move move)
    {
        if (planned.TryPeek(out var next) && next == move) planned.Dequeue();
    }

    Aim? NextMove() => planned.TryPeek(out var move) && TargetOf(move) is { } target ? new(target, () => Drop(move)) : null;

    void MoveFinger()
    {
        if (finger is { } pressed)
        {
            Input.QueueRelease(pressed.Target.Point);
            // A button that slipped away under the finger is tried again.
            if (pressed.Target.IsStillThere) pressed.Done?.Invoke();
            finger = seen = null;
        }
        else if (IsGlancing)
        {
            var aim = At(asked, () => asked = null) ?? Chore() ?? NextMove();
            if (aim is not null && seen is not null && aim.Target.Element == seen.Target.Element)
            {
                Input.QueuePress(aim.Target.Point);
                finger = aim;
            }
            seen = aim;
        }
    }

    /// <param name="Done">Runs when the tap lands.</param>
    sealed record Aim(Target Target, Action? Done = null);
}
