/*
 * Sets up three ways of paying the player, each behind its own button: earned coins, a coin burst
 * and floating points. Build makes the room first, then gives each controller its pool or
 * templates, and wires the buttons last because their callbacks capture the controllers and the
 * message label. An earned coin starts at Head and heads for the bucket's mouth, while GameManager
 * holds the caption of the pill at the top. OnThePlane and Burst are internal, so other scenes can
 * ask for the same plane and the same reward.
 */
using com.embervale.Math;
using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// Tickling the victim earns coins that pop off his head and fly into a bucket on the shelf, which pays them; a burst of many taps
/// keeps to the spawn gap, and what is earned in between rides on the next coin. A bonus button pays 1,500 as a coin burst around
/// him, and a points button floats a score over his head.
/// </summary>
public sealed record EarningScene(
    GameManager Manager,
    CoinEarningController Earner,
    CoinReward Reward,
    PointEarningController Points,
    SceneObject Bucket,
    Label Counter,
    Label Paid,
    Button Tickle,
    Button Flurry,
    Button Bonus,
    Button Score)
{
    /// <summary>
    /// What one earned coin and one score are worth, handed over through PreProcess. The moments
    /// quote the outcome as fixed text: a tickle and then a flurry make 10 + 5 × 10 = 60, so a
    /// change here or to FlurryCoins needs a new caption too.
    /// </summary>
    public const double CoinsPerTickle = 10, PointsPerScore = 250;
    /// <summary>
    /// RewardMoments writes this amount out as 1,500, so the two must be changed together.
    /// </summary>
    public const long BonusAmount = 1500;
    public const int BonusLevel = 3, FlurryCoins = 5;

    /// <summary>Where his head is: coins and points start just above it.</summary>
    public static readonly Vector3 Head = new(0, 0.65f, 0);

    public static EarningScene Build()
    {
        var stage = OnThePlane("Living room");

        var hud = Canvas.Create("Coins HUD", OverlayOrder.Prompt);
        var pill = hud.Pill("0", Icons.Coin).At(Anchor.Top, 0, -140).Sized(330, 100);
        var manager = new SceneObject("Game manager").Add(new GameManager { coinText = pill.Caption() });

        // The shelf and the mouth are children of the scaled bucket, so their offsets and sizes
        // grow with it: the mouth's 0.3 becomes 0.45 above the bucket's origin.
        var bucket = Props.Bucket(stage.Set).At(0.95f, 0.45f, 0).Owner.Scaled(1.5f);
        bucket.AddChild("Shelf").Box(Palette.Brown, 0.7f, 0.06f, 0.4f, 0.01f).At(0, -0.03f, 0);
        var mouth = bucket.AddChild("Mouth").At(0, 0.3f, 0);

        // The pool takes this object as its pattern, so it is kept inactive and does not show up
        // as a stray coin in the room.
        var coinTemplate = new SceneObject("Earned coin template");
        coinTemplate.SetActive(false);
        coinTemplate.AddChild("Face").Disc(Palette.Gold, 0.24f, 0.03f).Turned(x: 90).AddChild("Mark").Disc(Palette.Yellow, 0.15f, 0.04f);
        // Eight copies cover the five coins of one flurry with three to spare.
        var pool = new SceneObject("Coin pool").Add(new PreLoadedPool
        {
            numberOfCopiesForEachType = 8,
            templateInfoReferences = [new(1, coinTemplate)],
        });
        // A coin travels in two legs: it swells from 0.6 to 1.3 on the way to the point above his
        // head, then shrinks from 1 to 0.5 on the way to its goal. That goal is the bucket's mouth
        // in the room, not the pill on the HUD, whatever the field's name suggests.
        var earner = new SceneObject("Coin earner").Add(new CoinEarningController
        {
            coinContainer = pool,
            isMoveTowardsHUD = true,
            coinHUDTransformReference = mouth,
            animationPosition = new(0, 0.3f, 0),
            curveForCoinScalingTowardsAnimationPoint = Curve.Linear((0, 0.6f), (1, 1.3f)),
            curveForCoinScalingTowardsEndPoint = Curve.Linear((0, 1), (1, 0.5f)),
            coinMovementSpeed = 1.3f,
            coinRotationSpeed = 6,
        });

        var reward = Burst(stage);

        // Hung from the set's parent rather than the set, so the set's own offset is not applied
        // to the points.
        var pointCanvas = Canvas.Create("Points", parent: stage.Set.Parent);
        (pointCanvas.Mode, pointCanvas.WorldSize) = (CanvasMode.World, new(100, 100));
        // Both anchors sit at the middle and the size is zero, so the template is a bare point
        // that can be placed anywhere on the canvas; the text is centred on it.
        var pointRect = new SceneObject("Point label").Add<UIRect>();
        (pointRect.AnchorMin, pointRect.AnchorMax, pointRect.SizeDelta) = (new(0.5f), new(0.5f), Vector2.Zero);
        var pointTemplate = pointRect.Owner;
        pointTemplate.SetActive(false);
        var pointText = pointRect.Label("", 90, Palette.Violet).At(Anchor.Center).Sized(400, 120);
        pointText.Outline = 12;
        // Brings a label laid out in screen-like units down to room size: 400 by 120 becomes 1.6
        // by 0.48.
        pointText.Owner.Scaled(0.004f);
        var pointPool = new SceneObject("Point pool").Add(new PreLoadedPool
        {
            numberOfCopiesForEachType = 4,
            templateInfoReferences = [new(1, pointTemplate)],
        });
        var points = new SceneObject("Point earner").Add(new PointEarningController
        {
            pointContainer = pointPool,
            transformRefereneOfWorldSpaceCanvas = pointCanvas.Owner,
            transformReferenceOfCamera = stage.Camera.Owner,
            animationPosition = new(0, 0.5f, 0),
            pointMovementSpeed = 0.7f,
        });

        var panel = Workshop.Panel("Earning", height: 400);
        var paid = panel.Label("", 50, Theme.Ink).At(Anchor.Top, 0, -110).Sized(860, 80);
        Button Control(string text, float x, Color color, Action onClick) =>
            panel.Button(text, color, onClick: onClick).At(Anchor.Bottom, x, 90).Sized(205, 130);
        // A fresh sideways throw of up to 0.35 either way for each call, with z left at 0 so that
        // coins stay on the plane.
        static Vector3 Out() => new(Rng.Range(-0.35f, 0.35f), 0.35f, 0);
        var tickle = Control("Tickle", -330, Theme.Violet, () => earner.AddCoinToUser(Head, Out(), Vector3.Zero, 1, false));
        // Out runs once per press, so the five coins of a flurry are given one shared throw, where
        // five presses of Tickle would draw five.
        var flurry = Control("x5", -110, Theme.Orange, () => earner.AddMultipleCoinToUser(FlurryCoins, Head, Out(), Vector3.Zero, 1, 0.15f));
        var bonus = Control("Bonus", 110, Theme.Green, () =>
        {
            // Set before the award starts, so that the message from the finishing callback is the
            // one that remains, however soon it comes.
            paid.Text = "Paying the bonus";
            reward.AwardCoin(BonusLevel, BonusAmount, () => paid.Text = $"Bonus of {BonusAmount} handed out");
        });
        var score = Control("Score", 330, Theme.Pink, () => points.AddPointToUser(Head, new(0, 0.3f, 0), 1, Color.Clear));

        // The earners learn their values here, before the scene is returned and any button can be
        // pressed.
        earner.PreProcess(CoinsPerTickle, 0);
        points.PreProcess(PointsPerScore, 0);
        return new(manager, earner, reward, points, bucket, pill.Caption(), paid, tickle, flurry, bonus, score);
    }

    /// <summary>
    /// A room whose victim stands with his chest at the origin on the plane z = 0, where a coin burst plays, and the helpers that the
    /// burst reads.
    /// </summary>
    internal static Stage OnThePlane(string set)
    {
        var stage = Workshop.Room(set);
        // Head and the other start points are fixed vectors, not read from the victim, so they fit
        // him only with this offset. The negative lane cancels the depth at which he stands and
        // brings him to z = 0; move him and Head must move as well.
        stage.Placed(new(0.8f, -1.1f, -Scenery.Lane));
        stage.OpenOn(stage.Medium(Bounds.Around(new(0.35f, 0.2f, 0), new(2.2f, 1.9f, 1))));
        // The sprite scale that the burst's spread is read from.
        stage.Camera.OrthographicSize = 1.25f;
        // Build calls OnThePlane before Burst, so both helpers exist by the time the reward is
        // made.
        new SceneObject("Maths").Add<MathFunction>();
        new SceneObject("Device").Add<DeviceInfoManager>();
        return stage;
    }

    /// <summary>A coin reward with coins of two values, the larger drawn twice as often.</summary>
    internal static CoinReward Burst(Stage stage, int large = 500, int small = 100)
    {
        var labels = CoinsScene.LabelPlane(stage);
        var rewardObject = new SceneObject("Coin reward");
        // Holds the coin values purely as data: each child carries an amount and a colour, and the
        // inactive parent keeps them out of the scene.
        var coinValues = new SceneObject("Coin values");
        coinValues.SetActive(false);
        SceneObject Worth(int value, Color color) =>
            coinValues.AddChild($"Worth {value}").Add(new CoinAttribute { coinToBeAwarded = value, particleColor = color }).Owner;
        // The last number of each item is its weight: with 2 and 1, the large coin comes up in two
        // draws of three on average, so a draw is worth about (2 × 500 + 100) / 3 = 367.
        // CoinReward is given no reference to the picker, only the same object, so keep the two
        // together.
        rewardObject.Add(new OnDemandPicker { items = [new(Worth(large, Palette.Gold), 0, 2), new(Worth(small, Palette.Mint), 0, 1)] });
        return rewardObject.Add(new CoinReward
        {
            coinInfoParent = labels,
            coinInfoTemplate = CoinsScene.ValueLabel(),
            coinTemplate = CoinsScene.AwardCoin(),
            spawnRadius = 0.15f,
        });
    }

    public IReadOnlyList<WorkshopMoment> EarningMoments =>
    [
        new(0.5f, "tickled: a coin pops off him", Tickle),
        new(1.1f, "it flies to the bucket"),
        new(1.8f, "in the bucket: +10"),
        new(2.4f, "five tickles in a row", Flurry),
        new(3.0f, "five coins on their way"),
        new(4.2f, "all paid: 60"),
    ];

    public IReadOnlyList<WorkshopMoment> RewardMoments =>
    [
        new(0.3f, "before the bonus"),
        new(0.7f, "a bonus of 1,500", Bonus),
        new(1.0f, "it bursts into coins"),
        new(1.6f, "each shows its value"),
        new(3.6f, "all paid"),
    ];

    public IReadOnlyList<WorkshopMoment> PointMoments =>
    [
        new(0.3f, "no points yet"),
        new(0.7f, "a score pops up", Score),
        new(1.0f, "rising over him"),
        new(1.5f, "and away"),
        new(2.3f, "gone"),
    ];
}
