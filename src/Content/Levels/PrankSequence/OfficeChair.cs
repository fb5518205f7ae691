/*
 * Stages the office scene for the level classes built on it. The constructor makes the set, the
 * clerk and the show; StageTheOffice then frames the shots and runs the four prank methods, which
 * register props and acts and fill the five animator fields. A level class calls StageTheOffice
 * first and only then copies PropAnimators, Show and Clerk into its own gameplay object, as
 * Level32 does. The chair, the mug and the crash spot are shared between pranks, so a change to
 * one of them reaches several acts.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.TacksAndGlueLevel;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The Office chair, which levels 32 and 32A share. A rocket under his chair flings him into the filing cabinet; thumbtacks on his
/// seat he sweeps into his pen pot. Then ink in his coffee blackens his mouth; glue on its rim sets too slowly.
/// </summary>
class OfficeChair
{
    /// <summary>
    /// Multiplied together they give 3.2, the time passed for laying the bead on the rim.
    /// </summary>
    const float GluePace = 2, RimSeconds = 1.6f;

    static readonly Color InkBlack = Color.Hex(0x1E1A33);

    protected readonly Stage Stage;
    protected readonly PrankSequenceShow Show;
    protected readonly Victim Clerk;
    protected readonly Office Office;
    readonly SceneObject post, desk, crash;
    readonly Prop mug;
    /// <summary>
    /// State of the desk taken when the second question is answered wrongly. It stays null until
    /// then.
    /// </summary>
    SetSnapshot? beforeTheGlue;

    public OfficeChair(Stage stage)
    {
        Stage = stage;
        Office = Sets.Office(Stage, 2);
        Office.Fan.Root.SetActive(false);
        desk = Office.Desk.Top;
        post = Stage.Set.Spot("By his chair", -0.35f, -0.35f, Placing.ToFront - 30);
        // One spot serves as the landing place of the launch, the source of debris and smoke, and
        // the centre of the dazed shot, so these stay lined up if it moves.
        crash = Stage.Set.Spot("Before the files", 1.3f, 0.6f, Placing.ToFront);
        mug = Props.CoffeeMug(Office.Mug).Resized(1.3f);
        Clerk = Cast.Victim(Stage, Looks.Powdered(Palette.Grey) with { Strength = 0.55f }).StandAt(post).Idle(Spins);
        Show = new(Stage, Clerk);
    }

    /// <summary>He twirls his empty chair with one hand, and waits for it to come round.</summary>
    Act Spins => Act.Cycle(1.2f, (p, b) => p.Face(Happy).Head(0, 10 * b.Swing(), 5)
        .HandOn(Office.Chair.Back, HandShape.Spread, new(0.1f * b.Swing(), 0.1f, 0)), blend: 0.4f);

    Vector3 Seated => Office.Chair.Seat.Owner.Position + Vector3.Up * 1.15f;

    /// <summary>
    /// The angles are places to reach, so the chair swings between 25 and -25 degrees, 0.6 seconds
    /// each way, and doesn't creep round.
    /// </summary>
    protected Clip Twirls => Office.Chair.Root.Turns(new(0, 25, 0), 0.6f).Then(Office.Chair.Root.Turns(new(0, -25, 0), 0.6f)).Loop();

    protected void StageTheOffice()
    {
        // Has to come before RigTheRocket, which fetches this animator from the chair in order to
        // stop it.
        Office.Chair.Root.Animate(Twirls);
        var around = Subject.Of(Seated + Vector3.Up * 0.5f, post.Position, desk);
        Stage.OpenOn(Stage.Wide(Subject.Of(Clerk, Office.Desk.Root, Office.Files.Root), yaw: 18));
        var question = Stage.Close(around, yaw: 22, pitch: 14);
        var launch = Stage.Close(Subject.Of(Seated + Vector3.Up * 0.6f, Office.Chair.Root.Position, post.Position), yaw: 26, pitch: 10);
        var dazed = Stage.Close(Subject.Of(crash.Position + Vector3.Up * 2, crash.Position, Office.Files.Root, Seated), yaw: 8, pitch: 10);
        var atDesk = Stage.Close(Subject.Of(Seated + Vector3.Up * 0.5f, desk, Office.Chair.Root.Position), yaw: 30, pitch: 12);
        Show.Stops(0, question, launch, dazed, atDesk);
        var drinking = Stage.Close(Subject.Of(Seated + Vector3.Up * 0.5f, Seated + Vector3.Down * 0.5f, desk), yaw: 36, pitch: 8);
        Show.Stops(1, drinking, Stage.Close(Subject.Of(Seated + Vector3.Up * 0.6f, desk, Office.Chair.Root.Position), yaw: 24, pitch: 10));

        RigTheRocket();
        StrewTacks();
        InkTheCoffee();
        GlueTheRim();
        Show.On(SecondApproach, Acts.PickUp(mug).Feeling(Happy).Then(Acts.Wait(0.4f)));
        // The restore sits in a lambda so that the field is read when the restage happens, not
        // now, when it is still null. Without a snapshot it does nothing.
        Show.On(Restage, Acts.PutAt(Office.Chair.Seat).Then(Acts.Bask(2.4f)).Feeling(Happy).At(0, () => beforeTheGlue?.Restore()));
    }

    /// <summary>
    /// Null until StageTheOffice has run: RigTheRocket sets companion and rocketeer, InkTheCoffee
    /// sets stain and inker, and GlueTheRim sets gluer. Reading PropAnimators earlier would give a
    /// list of nulls.
    /// </summary>
    Animator companion = null!, stain = null!, rocketeer = null!, inker = null!, gluer = null!;

    /// <summary>In the order of the script's prop animators.</summary>
    protected List<Animator> PropAnimators => [companion, stain, rocketeer, inker, gluer];

    void RigTheRocket()
    {
        var rocket = Props.Rocket(Office.Chair.Root).Resized(1.2f).At(0, 0.25f, 0.3f).Turned(x: -90).Hidden();
        Show.HandProp(FirstTool, rocket);
        var flame = Effects.FlameJet(rocket.Nozzle).Scaled(0.8f).For(1.2f);
        Show.Prop(0, 1, Office.Files.Root, Effects.Debris(crash).Scaled(1.2f).For(1), Effects.Smoke(crash).Scaled(0.9f).For(3));
        // Not registered under a key like the other acts: the rocket's clip hands it to Show.Cue,
        // so he leaves the seat exactly when the flame fires.
        var flung = Acts.BeLaunched(onto: crash, height: 1.4f, flight: 2.2f).Feeling(Scared)
            .Then(Acts.FallOnBottom.Feeling(Dizzy)).Then(Acts.BeDizzy.For(2.2f)).Then(Acts.StandUp.Feeling(Grumpy))
            .Then(Acts.WalkTo(Office.Chair.Seat, post).For(1.6f)).Then(Acts.Sit(Office.Chair.Seat)).Then(Acts.Sulk);
        Show.On(Approach, Acts.WalkTo(Office.Chair.Seat, post).For(1).Feeling(Happy).Then(Acts.Sit(Office.Chair.Seat))
            .Then(Acts.Bask(2.2f)));
        // The walk to the chair takes 1 second, so the fuse begins to spark as he gets there to
        // sit.
        companion = Office.Chair.Root.AddChild("Fuse").Animate(fade: 0)
            .On(Show.Key(Approach), Clip.Call(Effects.Sparks(rocket.Nozzle).Scaled(0.5f).For(2.5f).Plays()).After(1));
        // The calls take no time of their own, so flame, flight and spin begin together. The chair
        // makes three turns, 1080 degrees, in 1.4 seconds, and only then is the rocket hidden.
        var fires = Clip.Call(flame.Plays()).Then(Clip.Call(Show.Cue(flung))).Then(Office.Chair.Root.Spins(new(0, 1080, 0), 1.4f, Ease.OutQuad))
            .Then(rocket.Owner.Hides());
        var twirling = Office.Chair.Root.Get<Animator>();
        // On either answer the twirl is switched off before the chair is turned back to zero in
        // 0.3 seconds. Left running, the loop would fight that turn, and later the rocket's spin.
        foreach (var answer in new[] { Correctness.RIGHT, Correctness.WRONG })
            Stage.OnAnswer(0, answer, Clip.Call(() => twirling.Enabled = false).Then(Office.Chair.Root.Turns(Vector3.Zero, 0.3f)));
        var mount = rocket.PopsIn();
        rocketeer = Stage.Stagehand().On(Show.Key(FirstPrank), mount).On(Show.Key(FirstPayoff), fires);
    }

    void StrewTacks()
    {
        var tacks = Office.Chair.Seat.Owner.AddChild("Thumbtacks");
        foreach (var (i, place) in PropParts.Strewn(8, 0.45f).Index())
            Props.Thumbtack(tacks).Resized(1.1f).At(place.X * 0.8f, 0.02f, place.Z * 0.7f).Turned(y: i * 45).Hidden();
        Show.Prop(0, 0, tacks);
        var pot = Props.Can(desk.AddChild("Pen pot", new(0.35f, 0, 0.1f)), Palette.Mint, Emblems.Star(Palette.Yellow), "Pen pot").Resized(0.9f);
        // Tacks leave for the pot 0.08 seconds apart from 1.2 onwards. The eighth starts at 1.76
        // and, with 0.4 in the air, is gone at 2.16. The pot's position is converted to the tacks'
        // own space because the arcs are measured there.
        var sweeps = Acts.LookAt(tacks).Feeling(Curious).Then(Acts.Wipe(tacks).For(1.6f).Feeling(Smug))
            .At(1.2f, Clip.Together(tacks.Children.Select((tack, i) =>
                tack.Arcs(tacks.InverseTransformPoint(pot.Owner.Position + Vector3.Up * 0.15f), 0.3f, 0.4f).Then(tack.Hides()).After(i * 0.08f))))
            .Then(Acts.Sit(Office.Chair.Seat)).Then(Acts.Gloat.Feeling(Smug));
        Show.On(FirstFailure, sweeps);
    }

    void InkTheCoffee()
    {
        var bottle = Props.Ink(Stage.Set).Resized(1.3f).PoisedOver(mug.Owner.Position, 0.35f).Hidden();
        var steam = mug.Top.AddChild("Steam");
        Effects.Steam(steam).Scaled(0.35f).Each(wisp => wisp.Rate = 3).Play();
        Show.HandProp(SecondTool, mug);
        Show.HandProp(SecondPiece, steam);
        var splash = Effects.Splash(Office.Chair.Root, InkBlack).Scaled(0.8f);
        Show.Prop(1, 0, mug, splash, Effects.Drip(Clerk.Mouth, InkBlack).Scaled(0.7f).For(3));
        // This local is the ink shape and hides the field of the same name, an animator, which is
        // why the field is set through this.stain below. The shape starts at scale 0, so it can't
        // be seen until SecondSuccess.
        var stain = Clerk.Mouth.Model("Ink").At(0, -0.01f, 0.02f).Scaled(0);
        stain.Egg(InkBlack, 0.2f, 0.1f, 0.05f);
        // The bottle comes and goes under SecondPrank, before the clerk's own act; the stain waits
        // for SecondSuccess and grows 0.9 seconds into the drink.
        inker = Show.Stagehand(SecondPrank, bottle.PopsIn().Then(bottle.Pours(1.2f)).Then(bottle.PopsOut()));
        this.stain = Clerk.Mouth.AddChild("Stain").Animate(fade: 0).On(Show.Key(SecondSuccess), stain.Scales(1, 0.4f, Ease.OutBack).After(0.9f));
        Show.On(SecondSuccess, Acts.Drink.Then(Acts.Realise().Feeling(Shocked)).Then(Act.Cycle(0.8f, (p, b) => p.Face(Shocked)
            .Mouth(MouthShape.Gritted).Jaw(0.3f).Head(0, 12 * b.Swing(), 0).Hands(0.3f, 1.3f, 0.3f, HandShape.Spread)).For(2.4f))
            .Then(Acts.Spit.Feeling(Disgusted)).Then(Acts.Rage));
    }

    void GlueTheRim()
    {
        var rim = mug.Model.Point("Rim", 0, 0.2f, 0);
        var ring = Goo.Spiral(0.17f, 0.17f, turns: 1, innerShare: 1);
        var bead = Goo.Bead(rim, ring, RimSeconds * GluePace, thickness: 0.025f);
        Show.Prop(1, 1, bead.Owner);
        var bottle = Props.GlueBottle(Stage.Set).Resized(1.1f);
        bead.SqueezedFrom(bottle);
        gluer = Show.Stagehand(GlueLaid, bottle.PopsIn());
        // Taken inside the call, at the moment of the wrong answer, so it holds the desk as it was
        // before he lifts the mug and puts it back. Building it here would record the desk during
        // set-up instead.
        Stage.OnAnswer(1, Correctness.WRONG, Clip.Call(() => beforeTheGlue = new SetSnapshot(Office.Desk.Root)));
        Show.On(SecondFailure, Acts.Drink.Then(Acts.PutDown(mug, Office.Mug)).Then(Acts.Cheer.For(1.5f)).Then(Acts.Bask(2)).Feeling(Pleased)
            .At(2.2f, Effects.Sparkles(mug).Scaled(0.6f).For(1.5f).Plays()));
    }
}

/// <summary>
/// Level 32 adds no staging of its own: it runs the shared office scene and packs the result into
/// the gameplay object its script expects.
/// </summary>
public sealed class Level32 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Scene(stage).Direct();

    sealed class Scene(Stage stage) : OfficeChair(stage)
    {
        public Level_32_Gamemanager Direct()
        {
            // Comes before the object below is built, because the animators, keys, sequences and
            // hand props are all filled in by this call.
            StageTheOffice();
            return new()
            {
                playerAnimatorReference = Clerk.Animator,
                propsAnimatorReference = PropAnimators,
                animationKeyList = Show.Keys,
                prankSequenceList = Show.Sequences,
                propsOnHand = Show.HandProps,
                skinMatController = Clerk.Skin,
            };
        }
    }
}
