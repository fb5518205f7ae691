using System.Collections.Immutable;
using com.embervale.Math;
using Gigglewick.Game.Modules;
using LevelCounter = com.embervale.Gameplay.LevelManager;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// Fans crowd the far end of a bowling lane, in two groups that take turns: the home fans in orange and the away fans in blue. The
/// higher the level on the counter, which the last button moves three levels on, the more of them turn up. They idle, cheer or mope
/// as told, and a giant ball bowled down the lane knocks over whoever stands in its way: each goes limp and flies, coins rain from
/// above him into the tip bucket on the ball return, and the game slows down for a moment and speeds back up.
/// </summary>
public sealed record CrowdScene(CrowdController Crowd, LevelCounter Counter, SceneObject Ball, SceneObject Bucket, Label Reading,
    Button Bowl, Button Cheer, Button Mope, Button Swap, Button Level)
{
    public const int Levels = 10, LevelsAStep = 3, CoinsForAHit = 3;
    public const float Throw = 6, BallRadius = 0.32f, BallStart = -2.6f, BallEnd = 5.2f, BallSpeed = 4.5f;

    /// <summary>The middle of the lane, along which the ball rolls, and how far from it a fan is struck, less the ball's radius.</summary>
    public const float LaneMiddle = -0.1f, FanRadius = 0.28f;

    /// <summary>Where each fan of a group stands, the same for both groups.</summary>
    public static readonly ImmutableArray<Vector3> Places =
    [
        new(1.5f, 0, 0.3f), new(1.9f, 0, -0.5f), new(2.2f, 0, 0.05f), new(2.55f, 0, 0.68f),
        new(2.8f, 0, -0.3f), new(3.1f, 0, 0.25f), new(3.35f, 0, -0.78f),
    ];

    const float BowlingBallSize = 0.3f;

    static readonly ImmutableArray<Color> Shirts = [Palette.Orange, Palette.Blue];

    public static CrowdScene Build()
    {
        var stage = Stage.WithRig();
        Sets.BowlingAlley(stage);
        stage.OpenOn(stage.Medium(Bounds.Around(new(2.3f, 0.95f, 0), new(2.6f, 1.9f, 1.5f))));
        WallsAndFloor(stage.Set);
        new SceneObject("Time").Add<TimeController>();
        new SceneObject("Maths").Add<MathFunction>();

        var counter = new SceneObject("Level counter").Add(new LevelCounter { maxLevel = Levels });
        var (bucket, earner) = CoinsIntoABucket(stage);

        var groups = Shirts.Select((shirt, group) => Group(stage.Set, group, shirt)).ToArray();
        var crowd = new SceneObject("Crowd").Add(new CrowdController
        {
            levelManagerReference = counter,
            numberOfCoinToBeAwarded = CoinsForAHit,
            crowdCoinEarnMultiplier = 1,
            coinAwardBasedOnLevelProgression = Curve.Constant(1),
            curveForSlowMotionOnHit = Curve.Smooth((0, 1), (1, 0)),
            curveForRestoreMotionOnHit = Curve.Smooth((0, 0), (1, 1)),
            numberOfIdleAnimation = 2,
            numberOfCheeringAnimation = 2,
            numberOfSadAnimation = 2,
            crowdGroups = groups,
        });

        var ball = Props.BowlingBall(new SceneObject("Bowling")).Unhanded().Resized(2 * BallRadius / BowlingBallSize).Owner;
        ball.Tag = CrowdBehaviour.ContesterTag;
        ball.Add(new SphereCollider { Radius = BallRadius, Center = Vector3.Up * BallRadius, IsTrigger = true });
        ball.Add(new Rigidbody { IsKinematic = true });
        var roller = ball.Add(new Roller());
        ball.At(BallStart, 0, LaneMiddle).SetActive(false);

        var panel = Workshop.Panel("Crowd", height: 400);
        var reading = panel.Label("", 50, Theme.Ink).At(Anchor.Top, 0, -110).Sized(900, 80);
        panel.Owner.Add(new Board(crowd, counter, reading));
        Button Control(string text, float x, Color color, Action onClick) =>
            panel.Button(text, color, onClick: onClick).At(Anchor.Bottom, x, 90).Sized(172, 130);
        var bowl = Control("Bowl", -372, Theme.Violet, roller.Bowl);
        var cheer = Control("Cheer", -186, Theme.Green, () => crowd.SwitchCrowdMode(CrowdMode.Cheer));
        var mope = Control("Mope", 0, Theme.Orange, () => crowd.SwitchCrowdMode(CrowdMode.Sad));
        var swap = Control("Swap", 186, Theme.Pink, () =>
        {
            crowd.GoToNextCrowdIndex();
            crowd.ActivateCrowd(crowd.CurrentMode);
        });
        var level = Control("+3", 372, Theme.Red, () =>
        {
            counter.IncreaseLevel(LevelsAStep);
            crowd.ActivateCrowd(crowd.CurrentMode);
        });

        earner.PreProcess(1, 1);
        crowd.ActivateCrowd(CrowdMode.Idle);
        return new(crowd, counter, ball, bucket, reading, bowl, cheer, mope, swap, level);
    }

    /// <summary>The fans of one group, in its shirts and the usual faces.</summary>
    static CrowdGroup Group(SceneObject set, int index, Color shirt)
    {
        var parent = set.AddChild($"Group {index}");
        Appearance[] faces = [Appearance.Friend, Appearance.Neighbour, Appearance.Grandpa, Appearance.Victim, Appearance.Granny];
        var members = new CrowdBehaviour[Places.Length];
        for (int i = 0; i < members.Length; i++)
        {
            var look = faces[(i + index * 2) % faces.Length] with { Shirt = shirt };
            // Turned a little towards the lane, so that they see the ball coming.
            members[i] = Fan(parent, Places[i], look, yaw: 200 + 25 * ((i + index) % 3 - 1));
        }
        return new(parent, members);
    }

    static CrowdBehaviour Fan(SceneObject parent, Vector3 place, Appearance look, float yaw)
    {
        var spot = parent.AddChild("Fan").At(place);
        var fan = Cast.Extra(spot, look).StandAt(Vector3.Zero, yaw)
            .Idle(Acts.Idle)
            .On("IDLE0", Acts.Idle).On("IDLE1", Acts.LookAbout)
            .On("CHEER0", Acts.Cheer).On("CHEER1", Acts.Wave)
            .On("SAD0", Acts.Mope).On("SAD1", Acts.Sulk);
        var bones = fan.Ragdoll();
        spot.Add(new CapsuleCollider { Radius = FanRadius, Height = Physique.Height, Center = Vector3.Up * Physique.Height / 2, IsTrigger = true });
        // Once he is struck it lets go and notices nothing; without gravity it stays put and leaves his free body parts alone.
        var body = spot.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        return spot.Add(new CrowdBehaviour
        {
            crowdMeshTransformReference = spot,
            crowdAnimatorReference = fan.Animator,
            reactionForceOnImpact = Throw,
            forceModeOfReactionOnImpact = ForceMode.VelocityChange,
            rigidbodyReference = body,
            rigidbodyReferenceOfBones = [.. bones],
        });
    }

    /// <summary>Unseen floor and walls, so that the fans land on the lane and stay in the room.</summary>
    static void WallsAndFloor(SceneObject set)
    {
        set.AddFloor();
        var walls = set.AddChild("Walls");
        walls.AddChild("Far wall").At(0, 1.5f, Room.Back + 0.5f).Add(new BoxCollider { Size = new(2 * Room.HalfWidth, 3, 1) });
        walls.AddChild("Right wall").At(Room.HalfWidth + 0.5f, 1.5f, 0).Add(new BoxCollider { Size = new(1, 3, 6) });
        walls.AddChild("Ball return").At(0.35f, 0.2f, 0.9f).Add(new BoxCollider { Size = new(7.1f, 0.4f, 0.3f) });
    }

    /// <summary>The coin display, and coins that fly into a bucket on the ball return, which pays them.</summary>
    static (SceneObject, CoinEarningController) CoinsIntoABucket(Stage stage)
    {
        var hud = Canvas.Create("Coins HUD", OverlayOrder.Prompt);
        var pill = hud.Pill("0", Icons.Coin).At(Anchor.Top, 0, -140).Sized(330, 100);
        new SceneObject("Game manager").Add(new GameManager { coinText = pill.Caption() });

        var bucket = Props.Bucket(stage.Set).At(1.1f, 0.42f, 0.9f).Owner;
        var mouth = bucket.AddChild("Mouth").At(0, 0.25f, 0);
        var coinTemplate = new SceneObject("Earned coin template");
        coinTemplate.SetActive(false);
        coinTemplate.AddChild("Face").Disc(Palette.Gold, 0.24f, 0.03f).Turned(x: 90).AddChild("Mark").Disc(Palette.Yellow, 0.15f, 0.04f);
        var pool = new SceneObject("Coin pool").Add(new PreLoadedPool
        {
            numberOfCopiesForEachType = 12,
            templateInfoReferences = [new(1, coinTemplate)],
        });
        var earner = new SceneObject("Coin earner").Add(new CoinEarningController
        {
            coinContainer = pool,
            isMoveTowardsHUD = true,
            coinHUDTransformReference = mouth,
            coinMovementSpeed = 2.2f,
            coinRotationSpeed = 6,
        });
        return (bucket, earner);
    }

    /// <summary>Rolls the ball from the foul line through the crowd and out past the pins, in game time.</summary>
    sealed class Roller : Component
    {
        bool rolling;

        public void Bowl()
        {
            if (rolling) return;
            Owner.At(BallStart, 0, LaneMiddle);
            Owner.SetActive(true);
            rolling = true;
        }

        protected override void OnUpdate()
        {
            if (!rolling) return;
            float step = BallSpeed * Time.Delta;
            Owner.Position += Vector3.Right * step;
            Owner.Get<Prop>().Pivot.LocalRotation *= Quaternion.AngleAxis(-step / BallRadius * Scalar.RadiansToDegrees, Vector3.Forward);
            if (Owner.Position.X < BallEnd) return;
            rolling = false;
            Owner.SetActive(false);
        }
    }

    /// <summary>Reads out the level, the group and how many fans of it stand.</summary>
    sealed class Board(CrowdController crowd, LevelCounter counter, Label reading) : Component
    {
        protected override void OnUpdate()
        {
            int index = crowd.GetCurrentCrowdGroupIndex();
            int standing = crowd.crowdGroups.ElementAtOrDefault(index)?.enlistedCrowdForThisGroup.Count(fan => fan.IsAbleToReceiveImpact) ?? 0;
            reading.Text = $"Level {counter.GetCurrentLevel() + 1}, {(index == 0 ? "home" : "away")} fans: {standing} standing";
        }
    }

    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.3f, "on the first level, half the home fans turn up"),
        new(1.0f, "told to cheer", Cheer),
        new(4.2f, "cheering"),
        new(4.8f, "a ball bowled at them", Bowl),
        new(5.5f, "struck: limp and thrown, in slow motion"),
        new(5.7f, "coins rain into the bucket"),
        new(5.9f, "thrown, joined at every joint"),
        new(6.5f, "down where they fell"),
        new(8.5f, "three coins for each fan hit"),
        new(9.2f, "the away fans come on", Swap),
        new(9.9f, "three levels on: the group is drawn again", Level),
        new(10.6f, "level 7: more likely to come", Level),
        new(11.3f, "the last level: nearly everyone comes", Level),
        new(12.0f, "told to mope", Mope),
        new(15.5f, "some of them moping"),
    ];
}
