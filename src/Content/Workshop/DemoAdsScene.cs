/*
 * Wires an ad controller, a network watcher and two booster controllers into one scene, with a
 * replaceable network state beneath them. Build makes the network state first, then the ad view,
 * the booster corner and the panel, and finally starts a routine that hooks up the listeners a
 * frame later. The ad and booster callbacks all write to the list Heard, which therefore keeps the
 * events in the order they happened. ReadinessLabel asks the ad controller for its state on every
 * update.
 */
using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// The toolkit's demo ads on a beach: a double-coins booster offered now and then for a rewarded video, which then counts down in
/// its corner; buttons that ask for an interstitial or a rewarded video; and a Wi-Fi switch whose network the ads watch.
/// </summary>
public sealed record DemoAdsScene(
    UniversalAdsController Ads,
    NetworkReachabilityController Network,
    GlobalMonetizationStateController Boosters,
    NetworkReachabilityStandIn Wifi,
    VideoPlayer Video,
    SceneObject AdView,
    Button Skip,
    Button Close,
    Button Watch,
    Label Remaining,
    Label Signal,
    Button Interstitial,
    Button Rewarded,
    Toggle WifiSwitch,
    List<string> Heard)
{
    /// <summary>
    /// An offer taken up at the end of a video outlasts another of the same length, 8 s against 6
    /// s.
    /// </summary>
    public const float VideoSeconds = 6, BoosterSeconds = 8;

    public static DemoAdsScene Build()
    {
        var wifi = Host.Find<INetworkReachability>() as NetworkReachabilityStandIn
            ?? (NetworkReachabilityStandIn)Host.Provide<INetworkReachability>(new NetworkReachabilityStandIn());
        Workshop.Room("Beach");
        var network = new SceneObject("Network").Add<NetworkReachabilityController>();
        // The buttons' and the booster's callbacks hold on to this very list, and the record
        // returns it, so it must not be swapped for another later.
        List<string> heard = [];

        var view = Canvas.Create("Ad view", OverlayOrder.Ad);
        var screen = view.Image(null, Theme.Ink, "Screen").Inset(0);
        // Shown over the video's last picture once it has played.
        var afterPicture = view.Image(null, Color.White, "After the ad").At(0, 150).Sized(480);
        afterPicture.Heading("Thanks for watching!", 100).At(Anchor.Bottom, 0, -90).Sized(1000, 170);
        var skip = view.Button("Skip", Theme.Slate, Icons.Skip).At(Anchor.TopRight, -190, -110).Sized(300, 120);
        var close = view.IconButton(Icons.Close, Theme.Red).At(Anchor.TopRight, -110, -110);
        // The controller stays awake while its view is hidden.
        var demo = new SceneObject("Demo ads");
        var video = demo.Add(new VideoPlayer { Screen = screen });
        var ads = demo.Add(new UniversalAdsController
        {
            enableDebugAdNetwork = true,
            durationForPrepearingVideoAd = 4,
            durationForPrepearingRewardVideoAd = 4,
            afterAdSprite = Icons.Trophy,
            videoAdClip = DemoVideos.Product(2, VideoSeconds),
            cameraReference = view.Owner,
            afterAdImageReference = afterPicture,
            skipButtonReference = skip.Owner,
            closeButtonReference = close.Owner,
        });
        // Hidden only once its parts are built and handed over. The controller gets the view's
        // owner as cameraReference and the pieces one by one, and sits on an object of its own.
        view.Owner.SetActive(false);

        var corner = Canvas.Create("Boosters", OverlayOrder.Prompt);
        var offerHolder = corner.Child("Offer").At(Anchor.Top, 0, -150).Sized(560, 170);
        // The offer and the countdown pill both fill the same holder, one over the other; they are
        // passed to the booster controller as separate panels, for before and after the purchase.
        var offer = offerHolder.Button("2x coins!", Theme.Green, Icons.Video).Inset(0);
        var running = offerHolder.Pill("", Icons.Coin).Inset(0);
        running.Caption().FontSize = 64;
        var offerMotion = offerHolder.Owner.Animate(fade: 0)
            .On("APPEAR", offerHolder.Appears(Entrance.FromTop))
            .On("DISAPPEAR", offerHolder.Disappears(Entrance.FromTop));
        // Transparent from the start, so that nothing shows in the corner until the APPEAR motion
        // brings the offer in. The group may already be there, hence get or add.
        offerHolder.Owner.GetOrAdd<UIGroup>().Alpha = 0;
        var earning = corner.Owner.Add(new UIMonetizationController
        {
            trackerName = "COIN_EARNING",
            durationForMonetization = (int)BoosterSeconds,
            randomDelayOnOffer = 1,
            panelAnimatorReference = offerMotion,
            panelForOffer = offer.Owner,
            panelForPurchased = running.Owner,
            remainingTimeText = running.Caption(),
            adButton = offer,
            OnMonetizationStart = () => heard.Add("booster on"),
            OnMonetizationEnd = () => heard.Add("booster off"),
        });
        // Has only a tracker name, with no panels, text or button of its own, so just the coin
        // booster is seen in the corner.
        var water = corner.Owner.Add(new UIMonetizationController { trackerName = "WATER_POWER" });
        var boosters = new SceneObject("Boosters").Add(new GlobalMonetizationStateController { earningBooster = earning, waterPowerBooster = water });

        // Reads "Waiting" until the first network event, which can come no sooner than the
        // listeners are added in WhenStarted.
        var signal = corner.Pill("Waiting").At(Anchor.TopLeft, 180, -300).Sized(300, 90).Caption();
        var panel = Workshop.Panel("Ads", height: 380);
        var status = panel.Label("", 46, Theme.Ink).At(Anchor.TopLeft, 330, -160).Sized(560, 120);
        panel.Label("Wi-Fi", 44, Theme.Ink).At(Anchor.TopRight, -230, -130).Sized(160, 70);
        // The switch changes only the network state. The label in the corner follows when the
        // network controller notices, so there can be a short lag between the two.
        var wifiSwitch = panel.Toggle(true, on => wifi.IsUp = on).At(Anchor.TopRight, -110, -205).Sized(150, 80);
        var interstitial = panel.Button("Interstitial", Theme.Orange, onClick: () => ads.ShowInterstetialAd(
            () => heard.Add("interstitial closed"), () => heard.Add("interstitial skipped")))
            .At(Anchor.Bottom, -190, 80).Sized(340, 130);
        // The first callback is for the reward and the second for the closing; the reward is heard
        // when the video has played out, before the view is closed.
        var rewarded = panel.Button("Rewarded", Theme.Violet, onClick: () => ads.ShowRewardVideoAd(
            () => heard.Add("rewarded"), () => heard.Add("rewarded closed")))
            .At(Anchor.Bottom, 190, 80).Sized(340, 130);

        panel.Owner.Add(new ReadinessLabel { Ads = ads, Label = status });
        // Runs on the network controller and finishes after Build has returned, so the listeners
        // are not yet in place when the caller receives the scene.
        network.StartRoutine(WhenStarted(network, signal, boosters));
        return new(ads, network, boosters, wifi, video, view.Owner, skip, close, offer, running.Caption(), signal, interstitial, rewarded, wifiSwitch, heard);
    }

    /// <summary>Once everything has started: the corner follows the network, and the boosters are offered.</summary>
    static IEnumerator<Wait> WhenStarted(NetworkReachabilityController network, Label signal, GlobalMonetizationStateController boosters)
    {
        // Lets a frame go by so that the components made in Build have started before they are
        // given listeners.
        yield return Wait.NextFrame;
        network.AddNetworkReachableEvent(() => (signal.Text, signal.Color) = ("Online", Theme.Green), true, true);
        network.AddNetworkUnreachableEvent(() => (signal.Text, signal.Color) = ("Offline", Theme.Red), true, true);
        // Last, so that the corner already follows the network when the first offer is made.
        boosters.StartMonetization();
    }

    /// <summary>
    /// The times have to fit the lengths above: the rewarded video starts at 2.9 and runs 6 s, to
    /// 8.9, so it is over by 9.3. The booster starts at the close at 9.9 and has 8 s to run, so it
    /// is still counting when the interstitial is called at 11.6.
    /// </summary>
    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.6f, "online, both ads ready"),
        new(2.2f, "double coins on offer"),
        new(2.9f, "watched: the rewarded video", Watch),
        new(6.0f, "no skip on a reward"),
        new(9.3f, "played to its end: rewarded"),
        new(9.9f, "closed: the booster counts down", Close),
        new(11.0f, "a second gone"),
        new(11.6f, "an interstitial", Interstitial),
        new(17.0f, "skippable after 5 s"),
        new(17.6f, "skipped", Skip),
        new(18.2f, "closed; it is not ready again yet", Close),
        new(19.0f, "Wi-Fi off: offline at the next poll", WifiSwitch),
    ];

    /// <summary>Says which of the demo ads could be shown now.</summary>
    sealed class ReadinessLabel : Component
    {
        public required UniversalAdsController Ads { get; init; }

        public required Label Label { get; init; }

        /// <summary>
        /// Both questions are asked anew on each update, so the text needs no event to stay right.
        /// The last arm catches the one pair left, neither ad being ready.
        /// </summary>
        protected override void OnUpdate() => Label.Text = (Ads.IsInterstetialAdReady(), Ads.IsRewardedVideoAdReady()) switch
        {
            (true, true) => "Both ads ready",
            (true, false) => "Interstitial ready",
            (false, true) => "Reward ready",
            _ => "No ad ready",
        };
    }
}
