/*
 * Stages a two-question prank on a pavement: the victim strolls to a manhole, then to a balloon,
 * and the chosen answer picks the act that follows. Direct calls LayOut first, because it fills
 * the fields that the cameras, prop animators and acts read. His walking acts only step on the
 * spot; the tracker handed to StateMan_Level6 moves the carrier he rides on. The acts call that
 * manager at set seconds, and Branch ties the answers to a walk.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.StateMan_Level6;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The stroll. He can't resist a fine carpet, though it lies over an open manhole.
/// Nor can he resist popping someone's balloon, though it is full of rubbish.
/// </summary>
public sealed class Level6 : LevelScene
{
    const string FirstWalk = "reset0", SecondWalk = "reset1";
    /// <summary>
    /// Indices for Skin.SetMat. 1 and 2 follow the order in which LayOut hands the two looks to
    /// Cast.Victim, so swapping those arguments would swap what the drain and the balloon do to
    /// him.
    /// </summary>
    const int CleanSkin = 0, DrainSkin = 1, RubbishSkin = 2;

    /// <summary>Places along the pavement.</summary>
    const float StartX = -0.6f, WaitX = 1.35f, LandingX = 3.9f, BalloonX = 6.2f;

    /// <summary>Metres a second at which his feet keep their grip.</summary>
    const float Pace = 1.17f;

    /// <summary>He rides this far behind his carrier until he has passed the manhole.</summary>
    const float Lag = LandingX - WaitX;

    static readonly Color Mud = Palette.DarkWood, Sludge = Color.Hex(0x7C8F2A);

    Stage stage = null!;
    Street street = null!;
    Victim walker = null!;
    StateMan_Level6 manager = null!;
    SceneObject landing = null!, underBalloon = null!;
    Prop pin = null!, balloon = null!;
    ParticleSystem whistling = null!;

    protected override Stage NewStage() => Stage.WithVirtualCameras();

    /// <summary>
    /// LayOut must run before the acts are built: Then(manager.OnWalk_0_End) binds the manager at
    /// that moment, not when the act plays.
    /// </summary>
    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        LayOut();
        var crew = new SceneObject("Crew");
        var props = crew.Add(new PropAnim_Level6 { propAnim1 = AtTheManhole(), propAnim2 = InTheBalloon() });
        crew.Add(Cameras());

        // He covers 1.35 + 0.6 = 1.95 m, about 1.67 s at Pace, just what the carrier needs between
        // its first two points.
        walker.On(FirstWalk, Strolls(WaitX - StartX).Then(Acts.Feel(Pleased)).At(0, whistling.Plays())
            .Then(manager.OnWalk_0_End).Hold(0.2f).Then(manager.OnWalk_DoubleEvent_Start));
        // Only this branch names a state to go on to; after the other three nothing follows in his
        // animator.
        Branch(FirstWalk, "phase1", Right, FallsIn(), then: SecondWalk);
        Branch(FirstWalk, "phase1", Wrong, LeapsOver());

        var eyesTheBalloon = Act.Pose(0.4f, p => p.Face(Smug).Head(-16).Gaze(0, -22).HandsOnHips(), Ease.OutBack);
        // PutAtRoot starts the walk from his root, wherever the last act left him. The steps at 0
        // clear the pin and props away before the 2.3 m stroll, about 1.97 s. The question comes
        // last, once he has turned and struck his pose.
        walker.On(SecondWalk, Acts.PutAtRoot.Then(Strolls(BalloonX - LandingX)).Then(Acts.Turn(75).For(0.4f)).Then(eyesTheBalloon)
            .At(0, pin.Rests(shown: false)).At(0, () => props.ResetToPhase(0)).At(0, manager.OnWalk_3_StartMoving)
            .Then(manager.AskQuestion));
        Branch(SecondWalk, "phase2", Right, GetsTheRubbish());
        Branch(SecondWalk, "phase2", Wrong, GetsTheSweets());
        walker.Ignoring("reset2");
        return new PrankGameplayEventController();
    }

    void LayOut()
    {
        street = Sets.Street(stage, variant: 1);
        street.Manhole.Door.Owner.At(0.35f, 0, 1.05f);
        street.Bin.At(BalloonX + 0.8f, 0, -0.5f);
        landing = stage.Set.Spot("Landing", LandingX, Scenery.Lane, Placing.ToFront - 25);
        underBalloon = stage.Set.Spot("Under the balloon", BalloonX, Scenery.Lane);
        balloon = Props.Balloon(underBalloon).Resized(2).At(0, 1.62f, 0).Turned(y: 180);
        // The balloon's own string gives way to a tube drawn from the knot to the top of the bin.
        // As a child of the balloon, the tube vanishes with it at the pop.
        balloon.Part("String").SetActive(false);
        var knot = underBalloon.Position + Vector3.Up * 2.13f;
        stage.Set.Model("String").Tube(Palette.White, 0.012f, knot, knot + new Vector3(0.5f, -0.25f, 0.4f), street.Bin.Top.Position)
            .SetParent(balloon);

        // PhaseTwoPlace.X is taken off the points and added to his place on the carrier, so it
        // cancels out. The carrier starts at -0.6 + 2.55 = 1.95 and he at -0.6; when it reaches
        // 3.9 he is at 1.35, which is WaitX.
        var (path, carrier) = (stage.Set.AddChild("Path"), stage.Set.AddChild("Carrier"));
        foreach (float x in (float[])[StartX + Lag, LandingX, BalloonX]) path.Point("Point", x - PhaseTwoPlace.X, 0, Scenery.Lane);
        var muddy = Looks.Dirty.On(BodyZones.All & ~BodyZones.Face);
        walker = Cast.Victim(carrier.At(path.Children[0].Position), muddy, Looks.Painted(Sludge))
            .StandAt(PhaseTwoPlace + Vector3.Left * Lag, Placing.ToRight);
        pin = Props.Pin(walker.RightHand).Resized(1.5f).At(0, 0.45f, 0).Turned(z: 180).Hidden();
        whistling = Effects.MusicNotes(walker.Mouth).At(-0.3f, 0, 0.35f).Scaled(0.6f);

        // Both effects already play beneath an object that is switched off, so nothing shows until
        // burst is made active.
        var burst = underBalloon.Point("Burst", 0, 2.4f, 0).SetActive(false);
        Effects.Splash(burst, Sludge).Scaled(0.9f).Playing();
        Effects.Stink(burst, Sludge).At(0, -1.2f, -0.3f).Playing();
        // The tracker shares Pace with Strolls; give them different speeds and his feet would
        // slide. Lag is passed on because he has to make it up after the manhole: still 2.55 m
        // behind, he would stop at 3.65, not under the balloon at 6.2.
        manager = walker.Root.Add(new StateMan_Level6
        {
            characterAnim = walker.Animator,
            trackingMan = path.Add(new TrackingObjectPlacement { trackingObj = carrier, rootTrackPoints = path, speed = Pace }),
            manholeParticle = Effects.Stink(walker.Back, Sludge).For(3.5f).Playing().Owner.SetActive(false),
            trashBaloonParticle = burst,
            snapAmount0 = Lag,
        });
    }

    /// <summary>
    /// Only the main camera follows him. The fixed shots are framed on boxes where he will stand,
    /// since he is still at StartX when they are measured.
    /// </summary>
    CamSwapController Cameras()
    {
        var (waiting, hole) = (new Vector3(WaitX, 0, Scenery.Lane), street.Manhole.Root.Position);
        var manhole = new Bounds(hole - new Vector3(0.5f, 0, 0.4f), hole + new Vector3(0.6f, 0, 0.4f));
        // From his shoes up, so that the cards leave his legs in sight.
        var atTheBalloon = Subject.Of(Standing(underBalloon.Position), balloon.Model);
        stage.Brain.DefaultBlend = new(0.7f);
        return new()
        {
            cams =
            [
                new(stage.Medium(walker, yaw: -38, pitch: 10).AsVirtualCamera().Following(walker.Root, damping: 0.2f), CamID.main),
                On(stage.Close(Subject.Of(Standing(waiting), manhole), yaw: -48, pitch: 18), CamID.prop_1),
                On(stage.Close(atTheBalloon, yaw: -12, pitch: 4), CamID.prop_2),
                On(stage.Close(Subject.Of(Standing(landing.Position), manhole), yaw: -34, pitch: 14), CamID.angry_1),
                On(stage.Medium(Standing(underBalloon.Position), yaw: -12, pitch: 10), CamID.angry_2),
            ],
        };

        static CamChoice On(Shot shot, CamID id) => new(shot.AsVirtualCamera(), id);

        // A box 0.8 m wide, 1.9 m tall and 0.6 m deep, with the feet in the middle of its base. At
        // WaitX it spans x from 0.95 to 1.75.
        static Subject Standing(Vector3 feet) =>
            new Bounds(feet - new Vector3(0.4f, 0, 0.3f), feet + new Vector3(0.4f, 1.9f, 0.3f));
    }

    Animator AtTheManhole()
    {
        var hole = street.Manhole.Root.Position;
        var carpet = Props.Carpet(stage.Set).Resized(1.25f).At(hole + Vector3.Up * 0.02f).Hidden();
        var cone = Props.TrafficCone(stage.Set).Resized(1.2f).At(hole + new Vector3(-0.72f, 0, -0.25f)).Hidden();
        var cue = new SceneObject("At the manhole").Add<AnimEvent_Level6Props>();
        // The carpet crumples in 0.2 s but takes 0.6 s to sink, slowly at first, and is hidden
        // only when both are done.
        var givesWay = carpet.Owner.Scales(new Vector3(0.45f, 1, 0.55f), 0.2f)
            .With(carpet.Owner.MovesBy(Vector3.Down * 0.2f, 0.6f, Ease.InExpo));
        return cue.Owner.Animate(fade: 0)
            .On("entry_A", carpet.Drops(0.6f).Then(Effects.Sparkles(carpet, Palette.Gold).For(1).Plays()))
            .On("entry_B", cone.Drops(1).At(0.4f, cue.JustUnpause))
            .On("action", givesWay.At(0.4f, Effects.Dust(street.Manhole.Root).For(1).Plays()).Then(carpet.Owner.Hides()))
            .On("reset", cone.Rests(shown: false));
    }

    Act FallsIn()
    {
        // Seconds from the start of the act, each built on the one before: 3.3, 4.6, 5.8, 6.3 and
        // 8.5. Lengthening an early step therefore pushes the later ones back with it.
        const float Drop = 3.3f, Geyser = Drop + 1.3f, Lands = Geyser + 1.2f, Up = Lands + 0.5f, Shake = Up + 2.2f;
        var hole = street.Manhole.Root.Spot("Over the hole", 0, 0, Placing.ToFront - 35);
        // Added at Drop - 0.3, so his 0.3 s of fright ends at Drop and the plunge at 3.75. Splash
        // and muddy skin wait until 3.9, when he is already 2.5 m down.
        var plummets = Acts.Realise().For(0.3f).To(0.45f, p => p.Face(Scared).Stretch(0.2f).Hands(0.25f, 1.9f, 0, Spread).Shift(0, -2.5f, 0), Ease.InQuad);
        // Launched at 4.6 for 1.1 s, he lands at 5.7, just ahead of the splash at 5.8. His skin
        // turns clean 0.3 s after the mud flies off him. At the end he is put at his root before
        // the double event closes, and completion is reported last.
        return Acts.LookAt(hole).Feeling(Happy).Hold(0.3f).Then(Acts.WalkTo(hole).For(1.2f).While(Acts.Gloat)).Then(Acts.Wave)
            .At(Drop - 0.3f, plummets).At(Geyser, Acts.BeLaunched(landing, height: 1.1f, flight: Lands - Geyser - 0.1f))
            .At(Up, Acts.StandUp.For(0.6f).Feeling(Angry)).Then(Acts.Rage)
            .At(Shake, Acts.ShakeDry).Then(Acts.Feel(Neutral).For(0)).Then(Acts.Turn(-65).For(0.4f))
            .At(0, whistling.Stops()).At(Drop - 0.3f, manager.OnActionStart).At(Drop + 0.5f, manager.SetAngryCam)
            .At(Drop + 0.6f, Effects.Splash(hole, Mud).Plays()).At(Drop + 0.6f, Wears(DrainSkin))
            .At(Geyser - 0.1f, Effects.Jet(hole, Mud).Aimed(Vector3.Up).Scaled(2.4f).Forced(0.7f).For(0.7f).Plays())
            .At(Geyser, stage.Jolt).At(Lands, Effects.Splash(landing, Mud).Scaled(0.7f).Plays())
            .At(Lands, manager.OnEnableManholeParticle_body)
            .At(Shake + 0.1f, Effects.Splash(walker.Chest, Mud).Scaled(0.75f).Plays()).At(Shake + 0.4f, Wears(CleanSkin))
            .Then(Acts.PutAtRoot).Then(manager.OnWalk_DoubleEvent_End).Then(() => manager.OnPhaseCompletion(0));
    }

    // The wrong card: the cone warns him.
    Act LeapsOver() => Acts.BeShocked.Then(Acts.LookAt(street.Manhole.Root)).Hold(0.2f)
        .Then(Acts.Jump(landing, height: 0.8f)).Then(Acts.Gloat)
        .At(0, whistling.Stops()).At(0, Effects.Exclamation(walker.Crown).Scaled(0.7f).Plays())
        .At(1.5f, manager.SetAngryCam).At(2.6f, Effects.Sparkles(walker.Head).For(1).Plays())
        .At(2.6f, () => manager.OnPhaseCompletion(1.4f));

    Animator InTheBalloon()
    {
        var (bag, sweet) = (Props.TrashBag(underBalloon).Resized(1.2f), Props.Candy(underBalloon).Resized(2));
        var rubbish = Rains(Props.Fish, Props.SodaCan, Props.Cheese, Props.CrumpledPaper, Props.Apple, Props.Shoe, Props.Onion);
        var sweets = Rains(Props.Candy, Props.Lollipop, Props.Donut, Props.Candy, Props.Cookie, Props.Candy, Props.Donut);
        var shreds = Effects.Debris(underBalloon, Palette.Pink).At(0, 2.5f, 0).Scaled(0.6f);
        var pops = balloon.Owner.Hides().Then(shreds.Plays()).Then(stage.Jolt);
        var animator = new SceneObject("In the balloon").Animate(balloon.Hovers(), fade: 0)
            .On("entry_A", Stuffs(bag)).WithState("rubbish", pops.With(rubbish))
            .On("entry_B", Stuffs(sweet)).WithState("sweets", pops.With(sweets));
        // One action trigger serves both cards, so the state it finds decides what falls out:
        // entry_A leads to the rubbish, entry_B to the sweets.
        animator.State("entry_A").To("rubbish").On("action");
        animator.State("entry_B").To("sweets").On("action");
        // The snapshot is taken while this line is built, after the fillings and falling things
        // have been made and hidden. Built any earlier, it would miss them.
        return animator.On("reset", Clip.Call(new SetSnapshot(underBalloon).Restore), then: Animator.IdleState);
    }

    /// <summary>
    /// The filling is hidden at the top of its arc, as though swallowed, and then the balloon
    /// swells. The closing shake loops, so the state lasts until the action trigger ends it.
    /// </summary>
    Clip Stuffs(Prop filling) => filling.At(0.75f, 1.7f, 0.2f).Hidden().PopsIn().Then(filling.Shakes(0.3f))
        .Then(filling.Owner.Arcs(Vector3.Up * 2.5f, 0.4f, 0.7f).With(filling.Owner.Scales(0.7f, 0.7f))).Then(filling.Owner.Hides())
        .Then(balloon.Model.Scales(new Vector3(1.3f, 1.05f, 1.3f), 0.7f, Ease.OutElastic)).Then(balloon.Shakes(0.7f, 3).Loop());

    /// <summary>Things tumble out of the balloon and land around him.</summary>
    Clip Rains(params Func<SceneObject, Prop>[] kinds) => Clip.Together(kinds.Select((make, i) =>
    {
        var thing = make(underBalloon).Resized(1.2f).At(0, 2.4f, 0).Hidden();
        // Spreads the things over 220 degrees about straight ahead. With seven kinds, i = 0 lands
        // at -110, i = 3 at 0 and i = 6 at 110, by turns 0.55 and 0.75 m away. It needs at least
        // two kinds, as one alone would divide zero by zero.
        var place = Quaternion.Euler(0, 220f * i / (kinds.Length - 1) - 110, 0) * Vector3.Forward * (0.55f + i % 2 * 0.2f);
        // Flights of 0.7, 0.85 and 1 s in rotation keep the things from landing all at once.
        float seconds = 0.7f + i % 3 * 0.15f;
        return thing.Owner.Shows().With(thing.Owner.Arcs(place, 0.8f, seconds)).With(thing.Twirls(1, seconds, Vector3.Forward))
            .Then(thing.Hops(0.12f));
    }));

    /// <summary>
    /// Times count from the pop, because PopsTheBalloon adds this outcome after his jab. He is
    /// splashed first and changes skin at 0.15 s, so that the burst covers the change.
    /// </summary>
    Act GetsTheRubbish()
    {
        var peel = Props.BananaPeel(walker.Crown).Resized(1.3f).At(0, -0.08f, 0.03f).Hidden();
        var popped = Act.Call(manager.OnEnableTrashBaloonParticle);
        return PopsTheBalloon(popped.Then(Acts.BeSplashed).Then(Acts.BeDisgusted.For(1.4f)).Then(Acts.Rage)
            .At(0.15f, Wears(RubbishSkin)).At(0.1f, peel.Drops(0.5f))
            .At(2.8f, () => manager.OnPhaseCompletion(1.3f)));
    }

    // The wrong card: it rains sweets.
    Act GetsTheSweets() => PopsTheBalloon(Acts.BeShocked.Then(Acts.Cheer)
        .At(0, Effects.Confetti(underBalloon.Point("Confetti", 0, 2, 0).Turned(x: -90)).Plays())
        .At(0.8f, Effects.Hearts(walker.Crown).Scaled(0.7f).For(1).Plays())
        .At(0.8f, () => manager.OnPhaseCompletion(1.8f)));

    /// <summary>He makes sure that nobody is looking, and so misses what goes in.</summary>
    Act PopsTheBalloon(Act outcome) => Act.Call(manager.OnWalk_DoubleEvent_End).Then(Acts.LookAbout.Mirrored)
        .At(1.5f, Act.Pose(0.4f, p => p.Face(Smug).Hand(0.45f, 1.15f, 0.3f, Fist), Ease.OutBack).At(0, pin.PopsIn())).Hold(0.2f)
        .To(0.3f, p => p.Face(Smug).Head(-18).Gaze(0, -22).Crouch(0.18f).Hand(0.45f, 1.1f, 0.2f, Fist))
        .To(0.18f, p => p.Face(Laughing).Head(-18).Hop(0.22f).Stretch(0.1f).Hand(0.38f, 1.75f, 0.1f, Fist).Tip(0, -15),
            Ease.OutQuad)
        .Then(manager.OnActionStart).Then(pin.Owner.Hides())
        .Then(outcome.At(0.3f, manager.SetAngryCam));

    /// <summary>
    /// Adds a state named after phase and answer, entered from the walk when that phase's value
    /// equals the answer. The walk must already be in the animator, since it is looked up by name.
    /// </summary>
    void Branch(string from, string phase, int answer, Act act, string? then = null)
    {
        string state = $"{phase} {answer}";
        walker.Animator.WithState(state, walker.Perform(act), then).State(from).To(state).If(phase, answer);
    }

    /// <summary>
    /// Returns an action instead of changing the skin at once, because acts are put together long
    /// before they play.
    /// </summary>
    Action Wears(int skin) => () => walker.Skin.SetMat(skin);

    /// <summary>His carrier takes him along, nose in the air.</summary>
    static Act Strolls(float metres) => Acts.WalkOnTheSpot.Feeling(Pleased).For(metres / Pace);
}
