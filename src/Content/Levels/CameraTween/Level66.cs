using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Levels.VirtualCameraTweenShow;
using static Gigglewick.Game.Levels.Level66Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The campsite, where he nails up his sign by the campfire. The next thing he hammers is a cap, which goes off with a bang;
/// a match that he strikes only fizzles out in the wet grass. Then the log he tosses on the fire has a bomb in it, or a kitten
/// pops out of it before his axe comes down.
/// </summary>
public sealed class Level66 : TweenLevelScene
{
    // The script's keys, in its order.
    const string Takes = "takes", Hammers = "hammers", Throws = "throws", Chops = "chops", LogsBomb = "logs bomb",
        LogsKitten = "logs kitten", Restage = "restage";

    // The numbers of the clips' events.
    const int Handed = 1, Thrown = 2, Bang = 3, Boom = 4, Lands = 5, DropsAxe = 6, HopsOut = 7, Dazed = 8, Purrs = 9;
    const int Sooty = 1;

    Stage stage = null!;
    Campsite camp = null!;
    Victim victim = null!;
    VirtualCameraTweenShow show = null!;
    SceneObject atThePost = null!, atTheStump = null!, wetGrass = null!, landing = null!, fire = null!;
    Prop log = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        camp = Sets.Campsite(stage);
        wetGrass = camp.Root.Spot("Wet grass", 0.85f, -0.55f);
        stage.Anchored(wetGrass, MatchLands);
        Props.Puddle(wetGrass).Resized(1.4f).At(0, 0.01f, 0);
        atThePost = camp.Root.Spot("At the signpost", -0.45f, 0.35f, Placing.ToLeft - 45);
        atTheStump = camp.Root.Spot("Behind the stump", -0.1f, 0.85f, Placing.ToFront + 15);
        landing = camp.Root.Spot("Where he lands", -0.9f, 0.1f, Placing.ToFront + 20);
        fire = camp.Campfire.Top;
        var flames = Effects.Fire(fire).Scaled(0.9f);
        flames.Play();
        var post = Signpost();
        var nail = Nail(post);
        log = Props.Log(camp.Stump.Top).Resized(1.1f).Unhanded();

        var hammer = Props.Hammer(stage.Set).Resized(1.1f);
        Level66Gameplay? script = null;
        victim = Cast.Victim(stage, Looks.Burnt).StandAt(atThePost)
            .Idle(Acts.Hold(hammer).Then(HammersAway(nail, () => script?.NailDownAction())));
        show = new(stage, victim);

        var (optionCap, capInHand) = OnTheLog(Props.Cap(stage.Set).Resized(1.2f));
        var (optionMatch, matchInHand) = Match();
        var (axeInHand, axe, axeByTheStump) = Axe();
        var bomb = Growing(Props.Bomb(log.Lid).Resized(0.6f).At(0, 0.02f, 0).Owner);
        bomb.SetActive(false);
        var kitten = Growing(Props.Cat(log.Lid).Resized(0.55f).Turned(y: 160).Owner);
        stage.OnAnswer(1, Correctness.WRONG, Clip.Call(Effects.Poof(log.Lid).Scaled(0.6f).Plays()));
        var kittenInArms = Props.Cat(victim.Chest).Resized(0.85f).At(0, -0.15f, 0.1f).Turned(x: -10, y: 180).Hidden().Owner;

        Film();
        show.Key(Takes, Acts.Reach(optionCap.Children[0]).Mirrored.Then(Act.Call(show.Raises(Handed)))
            .Then(Act.Pose(0.5f, p => p.Face(Curious).OtherHand(0.3f, 1.2f, 0.3f))));
        show.Key(Hammers, Acts.Hammer(nail).For(0.55f).Then(Act.Call(show.Raises(Bang))).Then(Acts.BeBlasted().Feeling(Scared))
            .Then(Acts.Jump(height: 0.6f).Feeling(Scared)).Then(Acts.Cough.Repeat(2)));
        show.Key(Throws, Act.Pose(0.3f, p => p.Face(Smug).OtherHand(0.3f, 1.15f, 0.3f)).Then(Acts.Throw().Mirrored)
            .At(0.3f + 0.65f, show.Raises(Thrown)).Then(Acts.Shrug)
            .At(0.95f + MatchFlightSeconds, Effects.Wisp(wetGrass).Plays()));
        show.Key(Chops, Acts.WalkTo(atTheStump).For(1.2f).Then(Acts.PickUp(axeByTheStump.Owner).For(1.1f))
            .Then(Act.Call(() =>
            {
                axeByTheStump.Owner.SetActive(false);
                axeInHand.SetActive(true);
            }))
            .Then(Acts.Hold(axeInHand)).Then(ReadyToChop));
        show.Key(LogsBomb, OnTheFire());
        show.Key(LogsKitten, KittenInTheLog());
        show.Key(Restage, Acts.PutAt(atTheStump).Then(Act.Call(() => axeInHand.SetActive(true))).Then(Acts.Hold(axeInHand))
            .Then(ReadyToChop));
        script = new Level66Gameplay
        {
            playerAnimatorReference = victim.Animator,
            skinMatController = victim.Skin,
            animationKeyList = show.Keys,
            animationEventAction = show.Relay,
            _cameraList = show.Cameras,
            _hammer = hammer.Owner,
            _nail = nail,
            _optionBullet = optionCap,
            _bulletOnHand = capInHand,
            _optionMatch = optionMatch,
            _matchOnHand = matchInHand,
            _bomb = bomb,
            _kitty = kitten,
            _kittyOnHand = kittenInArms,
            _axeOnHand = axeInHand,
            _actualAxe = axe,
            _axeByLog = axeByTheStump.Owner,
            _hand_ref = victim.RightHand,
            _reset_ref = victim.RightHand.AddChild("Axe's place in his hand"),
            phaseOneSuccessAnimationEvent = Effects.Explosion(nail).Scaled(0.5f).Plays() + stage.Jolt + (() => capInHand.SetActive(false)),
            phaseTwotransitionAnimationEvent = Effects.Explosion(fire).Plays() + stage.Jolt + (() => log.Owner.SetActive(false)),
            phaseTwoSuccessAnimationEvent = Effects.Dust(landing).Scaled(1.4f).Plays(),
            phaseTwoPostSuccessAnimationEvent = Effects.Dizzy(victim.Crown).For(3).Plays(),
            phaseTwoPreFailAnimationEvent = () => Drop(axeInHand),
            phaseTwoFailAnimationEvent = () =>
            {
                kitten.SetActive(false);
                kittenInArms.SetActive(true);
            },
            phaseTwoPostFailAnimationEvent = Effects.Hearts(victim.Crown).For(2.5f).Plays(),
        };
        script.phaseOneOptionChoosenAnimationEvent = script.PhaseOneOptionSelectedAction;
        return script;
    }

    /// <summary>A blow every 0.8 s, each driving the nail further in until it is flush.</summary>
    static Act HammersAway(SceneObject nail, Action blow) => Acts.Hammer(nail).For(0.8f).At(0.55f, blow).Loop();

    /// <summary>Holds the axe low across him, its head out to the side, 1.6 s a round.</summary>
    static Act ReadyToChop => Act.Cycle(1.6f, (p, b) => p.Face(Happy).Crouch(0.04f * b.Lift()).Hand(0.36f, 0.92f, 0.22f, HandShape.Fist)
        .Tip(80).OtherHand(0.25f, 1.0f, 0.3f, HandShape.Fist).Head(-5, 8 * b.Swing()));

    void Film()
    {
        show.Film(stage.Close(Subject.Of(victim, log.Top, wetGrass), yaw: 16, pitch: 8));
        show.Film(stage.Medium(Subject.Of(victim, wetGrass), yaw: -10, pitch: 10));
        var chopping = victim.Preview(Acts.PutAt(atTheStump), () => Subject.Of(victim, log, fire, landing));
        show.Film(stage.Medium(chopping, yaw: 20, pitch: 10)).Following(victim.Hips, damping: 0.6f);
    }

    SceneObject Signpost()
    {
        var post = camp.Root.Point("Signpost", -1.05f, 0, 0.55f).Turned(y: 20);
        post.Cylinder(Palette.DarkWood, 0.12f, 1.5f).At(0, 0.75f, 0);
        var board = post.Box(Palette.Wood, 0.7f, 0.32f, 0.05f, 0.02f).At(0, 1.45f, -0.07f);
        board.Box(Palette.Leaf, 0.5f, 0.08f, 0.01f, 0.01f).At(0, 0.02f, -0.03f).Flush();
        return post;
    }

    /// <summary>Goes into the post along its local -y, which points at the post's middle.</summary>
    SceneObject Nail(SceneObject post)
    {
        var hole = post.Point("Nail hole", 0.06f, 1.15f, -0.02f).Turned(z: 90);
        var nail = hole.AddChild("Nail", new(0, 0.1f, 0));
        nail.Cylinder(Palette.Steel, 0.018f, 0.16f).At(0, -0.08f, 0);
        nail.Cylinder(Palette.Steel, 0.05f, 0.012f).At(0, 0, 0);
        return nail;
    }

    /// <summary>Returns the card's prop on top of the log, for the script to grow, and a copy in his left hand, at no size.</summary>
    (SceneObject OnTheLog, SceneObject InHand) OnTheLog(Prop prop)
    {
        var inHand = prop.Owner.Clone(victim.LeftHand).At(0, 0, 0);
        inHand.LocalScale = Vector3.Zero;
        prop.Owner.SetParent(log.Lid);
        prop.Owner.At(0, 0, 0);
        return (Growing(prop.Owner), inHand);
    }

    /// <summary>The match in his hand has its flame as the first child of its first child, unlit.</summary>
    (SceneObject OnTheLog, SceneObject InHand) Match()
    {
        var onTheLog = Growing(Props.Match(log.Lid).Resized(1.3f).Turned(z: 80).At(0.1f, 0.03f, 0).Owner);
        var inHand = new SceneObject("Match in his hand", victim.LeftHand) { LocalScale = Vector3.Zero };
        var match = inHand.AddChild("Match");
        var flame = match.AddChild("Flame", new(0, 0.43f, 0));
        Effects.Fire(flame).Scaled(0.15f).Play();
        flame.SetActive(false);
        Props.Match(match).Resized(1.3f);
        return (onTheLog, inHand);
    }

    (SceneObject InHand, SceneObject Axe, Prop ByTheStump) Axe()
    {
        var inHand = new SceneObject("Axe in his hand", stage.Set).SetActive(false);
        var axe = Props.Axe(inHand.AddChild("Blade's offset")).Resized(1.2f).Turned(x: 70);
        var byTheStump = Props.Axe(camp.Stump.Root).Resized(1.2f).At(0.32f, 0, -0.1f).Turned(z: -18);
        return (inHand, axe.Owner, byTheStump);
    }

    /// <summary>Lets the axe that left his hand fall flat to the ground.</summary>
    void Drop(SceneObject axe)
    {
        axe.TweenMove(axe.Position with { Y = victim.Root.Position.Y + 0.05f }, 0.35f).Eased(Ease.InQuad);
        axe.TweenRotate(new(0, axe.EulerAngles.Y, 80), 0.35f).Eased(Ease.InQuad);
    }

    /// <summary>Five seconds: he tosses the log on the fire, it blows up under him and up he goes.</summary>
    Act OnTheFire()
    {
        return Acts.PickUp(log.Owner).Mirrored.Then(Acts.Throw(log.Owner, fire, flight: 0.6f, height: 0.5f).Mirrored)
            .At(2.6f, Acts.BeLaunched(landing, height: 1.6f, flight: 1.1f).Then(Acts.SitUp.Feeling(Dizzy)).Then(Acts.Cough))
            .At(2.45f, show.Raises(Boom)).At(2.5f, () => victim.Skin.SetMat(Sooty))
            .At(3.85f, show.Raises(Lands)).At(4.1f, show.Raises(Dazed));
    }

    /// <summary>He raises the axe over the log, sees the kitten, drops the axe and cuddles it.</summary>
    Act KittenInTheLog() => Act.Pose(0.5f, p => p.Face(Happy).Hands(0.15f, 1.75f, 0.25f, HandShape.Fist).Tip(-40))
        .Then(Acts.BeShocked).At(1.35f, Acts.Cuddle.Feeling(Pleased))
        .At(0.9f, show.Raises(DropsAxe)).At(1.3f, show.Raises(HopsOut)).At(2.3f, show.Raises(Purrs));
}
