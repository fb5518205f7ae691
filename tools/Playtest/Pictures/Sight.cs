/*
 * Lists the game's screens and dialogs by name, each with a way to bring it up from a first launch
 * and the time it needs to come in. Visit follows that way, stops the player from acting by
 * itself, and runs on until the sight has settled. Most ways are built from a few helpers: InLevel
 * opens something over a level that has been started, and InHub wins a level, goes home and may
 * tap a button there.
 */
using System.Collections.Immutable;

namespace Gigglewick.Playtest;

/// <summary>A screen or dialog, and the way to it from a first launch. Those that take long to earn are opened directly.</summary>
/// <param name="Seconds">How long it takes to come in.</param>
public sealed record Sight(string Name, Action<Player> Reach, float Seconds = 1.2f)
{
    /// <summary>
    /// The managers are looked up inside the lambdas, so building this list touches no world; each
    /// lookup happens when its sight is visited.
    /// </summary>
    public static readonly ImmutableArray<Sight> All =
    [
        new("splash", _ => { }, Seconds: 0.4f),
        new("boot", player => player.RunUntil(() => Scenes.Active.BuildIndex == 1), Seconds: 0.1f),
        new("start", player => Await(player, GameScreen.Start)),
        new("question", player => player.Play()),
        new("failure-skip", player => player.Play("wrong"), Seconds: 2.2f),
        new("failure-continue", player => player.Play("right,wrong"), Seconds: 2.2f),
        InLevel("failure-early", () => UIManager.Instance.ReportEarlyFailed()),
        new("success", player => player.Win(), Seconds: 2.5f),
        new("reward-tutorial", player => SecondWin(player, isTutorialDone: false)),
        new("reward-item", player => SecondWin(player, isTutorialDone: true)),
        new("reward-collectible", OfferCollectible),
        new("tutorial-hand", player => player.Play().World.Run(() => TutorialCon.Instance.handObject.SetActive(true))),
        InLevel("unlock", () => LevelProgressionController.Instance.Load(LevelManager.SelectedLevel!)),
        InLevel("loading", () => UIGameLoading.Instance!.SetActive(true)),
        InLevel("review", () => Scenes.Find<ReviewPromptManager>()!.root.SetActive(true)),
        InHub("hub", _ => null),
        new("hub-furnished", Furnish),
        InHub("hub-levels", hub => hub.levelsButton),
        InHub("hub-bonus", hub => hub.bonusLevelButton),
        InHub("hub-skin-shop", hub => hub.skinShopButton),
        new("hub-shop-tutorial", player => player.Play().World.Run(GameplayRewardController.instance.TutClaimFunction), Seconds: 2),
        InHub("hub-room-shop", hub => hub.roomShopButton),
        InHub("hub-settings", _ => SettingsUI.Instance.settingsButton),
        new("hub-terms", player => GoHome(player, then: () => Scenes.Find<TOSCon>()!.rootObject.SetActive(true))),
        InLevel("ad-video", () => Host.Get<IAdMediation>().TryShow(AdType.Rewarded, null, _ => { })),
        InLevel("ad-interstitial", () => Host.Get<IAdMediation>().TryShow(AdType.Interstitial, null, _ => { })),
        InLevel("ad-consent", () => Host.Get<IAdMediation>().ShowConsentFlow(_ => { })),
        InLevel("ad-debugger", () => Host.Get<IAdMediation>().ShowDebugger()),
        InLevel("privacy-notice", () => Resources.Instantiate(PrivacyPolicyUpdateUI.TemplateName)),
        InLevel("log-console", () => Scenes.Find<TapDebugger>()!.console.Show()),
        InLevel("unsaved-notice", () => Scenes.Find<UnsavedProgressNotice>()!.Show()),
    ];

    /// <summary>Leaves the player looking at it.</summary>
    public void Visit(Player player)
    {
        Reach(player);
        // Comes after Reach, whose ways have the player play and win, and before the wait, so that
        // the player does not move on from the sight while it comes in.
        player.ActsByItself = false;
        player.Run(Seconds);
    }

    static Sight InLevel(string name, Action open) => new(name, player => player.Play().World.Run(open));

    /// <summary>
    /// The button is asked for only once the player is home, when the hub's manager is there to
    /// ask. A null button, as for the plain hub, means that nothing is tapped.
    /// </summary>
    static Sight InHub(string name, Func<BridgeSceneManager, Button?> button) => new(name, player => GoHome(player, then: () =>
    {
        if (button(BridgeSceneManager.instance) is { } opener) player.Tap(opener);
    }));

    static void Await(Player player, GameScreen screen) => player.RunUntil(() => player.Screen == screen);

    /// <summary>
    /// Home is reached by way of a win, so whatever is opened afterwards stands in a hub that was
    /// entered from the success screen.
    /// </summary>
    static void GoHome(Player player, Action then)
    {
        player.Win().Play(Move.Home);
        then();
    }

    /// <summary>
    /// Gives the level that is being played a collectible, then loads and wins it again so that the
    /// reward screen comes up.
    /// </summary>
    static void OfferCollectible(Player player)
    {
        player.Play();
        // Marked done so that the shop tutorial's reward does not come up in place of the
        // collectible.
        GameplayRewardController.IsShopTutorialDone = true;
        PrankCollectibleManager.Instance.profiles[0].levelIDs.Add(LevelManager.instance.GetID());
        LevelManager.LoadLevelDirect(autoTapEnable: false, LevelManager.InPlay);
        // The reloaded level does not tap its own start panel, so the panel is awaited before the
        // win.
        Await(player, GameScreen.Start);
        Await(player.Win(), GameScreen.Reward);
    }

    /// <summary>Every collectible, and an item of every category.</summary>
    static void Furnish(Player player)
    {
        const int Choice = 4;
        // A level is started first, and the unlocking and choosing are done from within it.
        player.Play();
        foreach (var collectible in Enum.GetValues<CollectibleType>()) PrankCollectibleManager.SetUnlocked(collectible);
        foreach (var shop in Enum.GetValues<ShopType>().Select(ShopGroupManager.Of))
        {
            for (int category = 0; category < shop.customizationGroups.Count; category++) shop.SetChoice(category, Choice);
        }
        // Goes home only after everything is unlocked and chosen, so that the hub is entered with
        // it all in place.
        player.Win().Play(Move.Home);
    }

    /// <summary>
    /// Wins the same level twice, by a replay, and waits for the reward screen that follows the
    /// second win. The flag is set before the first win and decides whether the tutorial or an item
    /// is shown.
    /// </summary>
    static void SecondWin(Player player, bool isTutorialDone)
    {
        GameplayRewardController.IsShopTutorialDone = isTutorialDone;
        Await(player.Win().Play(Move.Replay).Win(), GameScreen.Reward);
    }
}
