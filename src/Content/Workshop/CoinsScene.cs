/*
 * Puts the coin demo together in one call: Build dresses the room, makes the game manager and its
 * pause overlay, then the coin manager with its labels, magnet and coin templates, and last the
 * panel of buttons. The buttons drive those two managers or call MakeItRain, which copies a
 * sleeping template. The record hands the parts to its caller, and Moments is the timeline that
 * names the button for each step. The templates must stay inactive, since only their copies are
 * meant to be seen.
 */
using com.embervale.Math;
using Gigglewick.Engine.Physics;
using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// Coins rain down in front of the victim; those that hit him are his, and burst into little coins that fly round him and credit
/// the counter. A magnet pulls in the rest, a gift button pays out, and the pause button freezes the rain under a dim overlay.
/// </summary>
public sealed record CoinsScene(
    GameManager Manager,
    CoinManager Coins,
    SceneObject Catcher,
    SceneObject Rain,
    Label Counter,
    Button Shower,
    Button Magnet,
    Button Gift,
    Button Pause,
    Button Overlay)
{
    /// <summary>Each coin in the rain is worth this much, paid as one coin.</summary>
    public const int RainCoinValue = 5;

    /// <summary>Across the plane, left to right; the victim stands under the second and third.</summary>
    public static ReadOnlySpan<float> RainColumns => [-1.5f, -0.95f, -0.65f, -0.1f, 0.45f, 1.0f];

    /// <summary>
    /// Used twice, as the height at which the rain starts and as the coin manager's travel
    /// distance, so a coin set off at 2.9 has exactly the way down to y = 0. Change it here and
    /// both follow.
    /// </summary>
    const float RainHeight = 2.9f;

    public static CoinsScene Build()
    {
        var stage = Workshop.Room("Living room");
        // The coins play on the plane z = 0, so the victim is brought onto it.
        stage.Placed(new(0, 0, -Scenery.Lane));
        stage.OpenOn(stage.Medium(Bounds.Around(new(0, 1.2f, 0), new(3.4f, 2.6f, 1))));
        new SceneObject("Maths").Add<MathFunction>();
        // The room has to hold a victim: if none is found, reading Owner fails here and nothing
        // below is built.
        var victim = stage.Set.FindInChildren<Victim>()!.Owner;

        var hud = Canvas.Create("Coins HUD", OverlayOrder.Prompt);
        var pill = hud.Pill("0", Icons.Coin).At(Anchor.Top, 0, -140).Sized(330, 100);
        var overlay = OverlayFor(hud, out var paused, out var tapAnywhere);

        var manager = new SceneObject("Game manager").Add(new GameManager
        {
            coinText = pill.Caption(),
            isPauseFeatureEnabled = true,
            transparentBackground = overlay,
            pauseAndCounterText = paused,
            tapAnyWhereText = tapAnywhere,
            pauseSceneAppearDuration = 0.4f,
            pauseSceneDisappearDuration = 0.4f,
        });
        // The manager needs the overlay when it is made and the press needs the manager, so the
        // overlay becomes a button only now. It fills the canvas, so a tap anywhere on it resumes
        // the game.
        var resume = overlay.Pressable(manager.ResumeGame);

        var catcher = victim.AddChild("Catcher").At(0, 1.05f, 0);
        catcher.Tag = "Player";
        // Centred 1.05 up and 1.9 tall, the box reaches from 0.1 to 2.0 above the victim's origin.
        // Its width of 0.7 takes in two columns 0.3 apart, while the next ones lie 0.55 further
        // out on either side; a wider box or other columns change how many coins hit him.
        catcher.Add(new BoxCollider { Size = new(0.7f, 1.9f, 0.6f), IsTrigger = true });
        // The rain coins are given a collider but no body here, so the catcher carries one for the
        // trigger contacts. Kinematic and without gravity, it stays with the victim instead of
        // falling.
        catcher.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        var chest = victim.AddChild("Chest").At(0, 1.25f, 0);

        var labels = LabelPlane(stage);
        var coins = new SceneObject("Coin manager").At(victim.Position + new Vector3(0, 2.0f, 0)).Add(new CoinManager
        {
            spawnCoinParent = new SceneObject("Coins"),
            coinFallingSpeed = 1.6f,
            coinAcceleration = 3.2f,
            coinSpeedBoostOnMagnetized = 2.5f,
            distanceToBeTravel = RainHeight,
            coinTargetedPosition = chest,
            coinTemplate = AwardCoin(),
            coinDefaultColor = [Palette.Gold, Palette.Yellow, Palette.Orange, Palette.Mint, Palette.Gold],
            coinInfoParent = labels,
            coinInfoTemplate = ValueLabel(),
            distanceFromPlane = 0.45f,
        });
        // The magnet is made in the set and so goes by the victim's local position, whereas the
        // coin manager above has no parent and uses his world position.
        var magnet = Props.Magnet(stage.Set).At(victim.LocalPosition + new Vector3(0.55f, 1.7f, -0.1f)).Turned(z: 180);
        // It is there from the start but shrunk to nothing; the ACTIVE motion below grows it to
        // 1.6 and DEACTIVE takes it back to 0.
        magnet.Owner.Scaled(0);
        coins.magnetEffectParticleSystem = Effects.Sparkles(magnet.Owner, Palette.Red.Lighter(0.5f));
        coins.magnetEffectAnimator = magnet.Owner.Animate()
            .On("ACTIVE", magnet.Owner.Scales(1.6f, 0.25f, Ease.OutBack))
            .On("DEACTIVE", magnet.Owner.Scales(0, 0.2f));

        var rain = new SceneObject("Rain template");
        // Asleep while it is put together, and it stays so: a copy starts inactive too, until
        // MakeItRain wakes it.
        rain.SetActive(false);
        var face = rain.AddChild("Face").Disc(Palette.Gold, 0.2f, 0.04f).Turned(x: 90);
        face.AddChild("Mark").Disc(Palette.Yellow, 0.13f, 0.05f);
        rain.Add(new CoinAttribute
        {
            coinToBeAwarded = RainCoinValue,
            particleColor = Palette.Gold,
            trailRendererReference = rain.Add(new TrailRenderer(Palette.Yellow.WithAlpha(0.7f), 0.12f) { Enabled = false }),
        });
        rain.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });

        var panel = Workshop.Panel("Coins", height: 330);
        Button Control(string text, float x, Color color, Action onClick) =>
            panel.Button(text, color, onClick: onClick).At(Anchor.Bottom, x, 80).Sized(190, 130);
        var shower = Control("Rain", -300, Theme.Violet, () => MakeItRain(rain));
        var pull = Control("Magnet", -100, Theme.Red, () => coins.EnableMagnetAsPowerUp(2));
        var gift = Control("+50", 100, Theme.Green, () => coins.AddCoinToUser(50));
        var pause = Control("Pause", 300, Theme.Orange, manager.PauseGame);

        // Comes after the magnet's particles and animator have been assigned, as those two are not
        // part of the initialiser above.
        coins.PreProcess();
        manager.EnableGamePauseFeature();
        return new(manager, coins, catcher, rain, pill.Caption(), shower, pull, gift, pause, resume);
    }

    /// <summary>A row of coins above the plane, falling at once.</summary>
    public static void MakeItRain(SceneObject template)
    {
        // Each copy is placed before it is woken, so it is never active at the template's own
        // spot. One call drops six coins, worth 6 x 5 = 30 if all are collected, and calls may
        // overlap because each makes new copies.
        foreach (float x in RainColumns) template.Clone().At(x, RainHeight, 0).SetActive(true);
    }

    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.6f, "it rains coins", Shower),
        new(1.6f, "the two on him burst into coins"),
        new(2.6f, "each pays: +5 $"),
        new(3.2f, "more rain", Shower),
        new(3.7f, "the magnet pulls it in", Magnet),
        new(5.0f, "a gift of 50", Gift),
        new(6.4f, "raining again", Shower),
        new(7.0f, "paused in mid-air", Pause),
        new(8.0f, "still paused"),
        new(8.9f, "tapped: it falls on", Overlay),
    ];

    static Image OverlayFor(Canvas hud, out Label paused, out Label tapAnywhere)
    {
        var overlay = hud.Image(null, Theme.Ink.WithAlpha(0), "Pause overlay").Inset(0);
        paused = overlay.Heading("Paused", 130, Color.White.WithAlpha(0)).At(Anchor.Center, 0, 120).Sized(800, 200);
        tapAnywhere = overlay.Label("Tap anywhere to go on", 58, Color.White.WithAlpha(0)).At(Anchor.Center, 0, -60).Sized(900, 120);
        // The two texts are children of the overlay, so this one switch hides all three and keeps
        // the sheet from taking taps before a pause. Their colours also start at alpha 0, ready to
        // be faded in.
        overlay.Owner.SetActive(false);
        return overlay;
    }

    /// <summary>A world canvas laid on the plane, whose child is measured in metres from the world's origin.</summary>
    internal static SceneObject LabelPlane(Stage stage)
    {
        // The canvas is 1000 units across at 0.01 m each, so 10 m in the world. The child is
        // scaled by 100 to cancel that: 0.01 x 100 = 1, and a label placed at 1.5 under it stands
        // 1.5 m from the origin.
        const float Centimetre = 0.01f, Across = 1000;
        var canvas = Canvas.Create("Coin labels", parent: stage.Set.Parent);
        (canvas.Mode, canvas.WorldSize) = (CanvasMode.World, new(Across, Across));
        canvas.Owner.At(0, 0, -0.05f).Scaled(Centimetre);
        // Anchored to the canvas's middle with no size of its own, so that its zero point is the
        // world's x = 0, y = 0 and not a corner.
        var metres = canvas.Child("Metres");
        (metres.AnchorMin, metres.AnchorMax, metres.SizeDelta) = (new(0.5f), new(0.5f), Vector2.Zero);
        metres.Owner.Scaled(1 / Centimetre);
        return metres.Owner;
    }

    internal static SceneObject ValueLabel()
    {
        var label = new SceneObject("Value label").Add<UIRect>();
        (label.AnchorMin, label.AnchorMax, label.SizeDelta) = (new(0.5f), new(0.5f), Vector2.Zero);
        // Drawn at 300 by 100 units, which is 0.9 by 0.3 m.
        var text = label.Label("", 70).At(Anchor.Center).Sized(300, 100);
        text.Outline = 10;
        // The same scale brings the 70-unit lettering to 0.21 m.
        text.Owner.Scaled(0.003f);
        label.Owner.SetActive(false);
        return label.Owner;
    }

    internal static SceneObject AwardCoin()
    {
        var coin = new SceneObject("Award coin template");
        // Put to sleep before the sparkles are added, so that their PlayOnEnable takes effect when
        // a copy is woken and not on the template.
        coin.SetActive(false);
        var face = coin.AddChild("Face").Disc(Palette.Gold, 0.2f, 0.03f).Turned(x: 90);
        var sparkles = Effects.Sparkles(coin);
        (sparkles.PlayOnEnable, sparkles.Rate) = (true, 8);
        coin.Add(new CoinMovement
        {
            coinCircleReference = face.Find<MeshRenderer>() ?? face.FindInChildren<MeshRenderer>(),
            coinSparkeTrailReference = sparkles,
        });
        return coin;
    }
}
