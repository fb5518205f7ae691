/*
 * Stages a tennis level in which a ball machine serves five props at the victim. Direct builds the
 * court, the machine, the victim and the racket, loads the props at the machine's top, films four
 * shots and ties each state of the gameplay script to a skit. A skit pairs what the victim does
 * with what the prop does, and the two meet only through shared times counted from the skit's
 * start. Prop paths come from Serves, Returns and Flies, which take world points and turn them
 * into moves of the model inside its owner. The skits and helpers read the fields, so Direct fills
 * those first.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.Level95Gameplay;
using static Gigglewick.Game.Levels.StateTriggerLevel;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Tennis practice. The ball machine serves him a bowling ball, which finds his head and then his foot.
/// Next it serves a bomb: he smashes it sky high, celebrates, and catches it on its way down. A water balloon he sends back
/// to soak the machine, and a balloon is too weak to lift him.
/// </summary>
public sealed class Level95 : TweenLevelScene
{
    /// <summary>
    /// Seconds into the swing at which SweetSpot samples the racket. Skits add it to the swing's
    /// start to get the ball's arrival: a swing at 0.35 meets the ball at 1.0.
    /// </summary>
    const float Contact = 0.65f;
    /// <summary>
    /// Picks the skin for SetMat; it goes with Looks.Burnt, the one look handed to Cast.Victim.
    /// </summary>
    const int Sooty = 1;

    Stage stage = null!;
    Victim victim = null!;
    Table machine = null!;
    Prop racket = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        // The helpers reach the stage through this field, so it is set before any of them runs.
        this.stage = stage;
        var court = Sets.SportsGround(stage, Sport.Tennis);
        // Load copies the position of the machine's top, so the machine must be placed before the
        // props are loaded.
        machine = Furniture.BallMachine(court.Root, Palette.Pink).At(0.72f, 0, -1.3f).Turned(15);
        stage.Anchored(machine.Top, new(0, machine.Top.Position.Y, BowlingBallZ), Duet.ZToTheRight);
        victim = Cast.Victim(stage, Looks.Burnt).StandAt(court.Player)
            .Idle(Ready.For(1.25f).Then(Stroke).Loop());
        // SweetSpot measures the racket's head while the victim is posed, so the racket has to be
        // in his hand before the first shot is framed and before any skit is built.
        racket = Props.TennisRacket(stage.Set).Resized(1.15f);
        racket.Holder = victim.RightHand;

        var (tennisBall, bowlingBall) = (Load(Props.TennisBall, 1.5f), Load(Props.BowlingBall, 1.45f));
        var (waterBalloon, bomb) = (Load(Props.WaterBalloon, 1.4f), Load(Props.Bomb, 1.3f));
        // Props.Balloon also takes a colour, so it doesn't fit the one-argument delegate as a bare
        // method name; the lambda leaves the colour at its default.
        var balloon = Load(parent => Props.Balloon(parent), 1.25f);

        var show = new StateTriggerShow(stage, victim);
        var both = Subject.Of(victim, machine);
        var headroom = victim.Crown.Position + Vector3.Up * 0.6f;
        // Framed around the sweet spot and a little air above his crown, so the ball's meeting
        // with the racket stays in the picture.
        show.Film(stage.Close(Subject.Of(both, SweetSpot, victim.Crown.Position + Vector3.Up * 0.25f), yaw: -8, pitch: 10));
        show.Film(stage.Close(both, yaw: -9, pitch: 14));
        show.Film(stage.Close(Subject.Of(victim, headroom, machine.Top), yaw: -4, pitch: 6));
        show.Film(stage.Close(both, yaw: -10, pitch: 20));

        var script = new Level95Gameplay
        {
            playerAnimatorReference = victim.Animator,
            propsAnimator = show.PropsAnimator,
            vCams = show.Cameras,
            tennisBall = tennisBall,
            fakeTennisBall = Duet.StandIn(tennisBall),
            bowlingBall = bowlingBall,
            fakeBowlingBall = show.Fake(bowlingBall, BowlingBallZ),
            waterBalloon = waterBalloon,
            fakeWaterBalloon = show.Fake(waterBalloon, WaterBalloonZ),
            bomb = bomb,
            fakeBomb = show.Fake(bomb, BombZ),
            balloon = balloon,
            fakeBalloon = show.Fake(balloon, BalloonZ),
        };
        // Building a skit measures poses and positions at once, so these calls come after the
        // victim, racket and props are in place.
        show.On(IDLE_1, Rally(tennisBall));
        show.On(SUCCESS_1, HeadThenFoot(bowlingBall));
        show.On(FAIL_1, SoaksTheMachine(waterBalloon));
        show.On(SUCCESS_2, WhatGoesUp(bomb));
        show.On(FAIL_2, Joyride(balloon));
        show.OnRevive(new(Acts.PutAt(court.Player).Then(Ready), balloon.Rests(shown: false)));
        return script;
    }

    static Act Ready => Act.Cycle(1, (p, b) => p
        .Face(Smug).Feet(0.09f).Hips(0.07f * b.Swing(), -0.1f + 0.04f * b.Bounce(2)).Lean(8, -4 * b.Swing()).Head(-6, -10)
        .Hand(0.46f, 1, 0.3f, HandShape.Fist).Tip(10, 14 + 8 * b.Swing()).OtherHand(0.42f, 0.92f, 0.25f));

    /// <summary>A swing that keeps the racket up afterwards.</summary>
    static Act Stroke => Acts.Swing.At(0.95f, Ready.For(0.25f));

    /// <summary>
    /// Poses the victim at the moment of contact and reads where the racket's head is, in the
    /// world. It is worked out afresh on each read, so a change to the swing carries through to
    /// each serve that aims here.
    /// </summary>
    Vector3 SweetSpot => victim.Preview(Acts.Swing, () => racket.Part("Head").Position, at: Contact);

    /// <summary>
    /// The ball leaves at 0.35 and arrives at 1.0, when the swing that also began at 0.35 makes
    /// contact. The return takes 0.75 s, so the ball squashes against the machine at 1.75.
    /// </summary>
    Skit Rally(Prop ball) => new(
        Ready.At(0.35f, Stroke).Then(Ready),
        Serves(ball, SweetSpot, at: 0.35f, arrives: 0.35f + Contact).Then(Returns(ball)).Then(ball.Squashes()));

    Skit HeadThenFoot(Prop ball)
    {
        // The ball leaves at 0.4, reaches his head at 1.35 and his foot 0.9 s later, at 2.25. The
        // reactions and blows use the same constants, so they move together.
        const float Bonk = 1.35f, Crunch = 2.25f, Recovered = 4.5f;
        var (head, foot) = (victim.Crown.Position, victim.RightFoot.Point("Toes", 0, 0.25f, 0.22f).Position);
        var flight = Serves(ball, head, at: 0.4f, arrives: Bonk, height: 0.9f).Then(Flies(ball, foot, 1.1f, Crunch - Bonk))
            .Then(ball.Model.MovesBy(new(-Duet.Wings, -0.04f, -0.4f), 2.6f, Ease.InSine)
                .With(ball.Pivot.Spins(new(0, 0, 900), 2.6f)))
            .Then(ball.Owner.Hides());
        var act = Ready.At(0.4f, Stroke).At(Bonk, Acts.BeBonked).At(Crunch, Acts.HopInPain).At(Recovered, Ready.Feeling(Angry))
            .At(Bonk, Blow(victim.Crown)).At(Crunch, Blow(victim.RightFoot));
        // The racket leaves his hand at the bonk and flies for 4.5 + 0.2 - 1.35 = 3.35 s, so it is
        // back at 4.7, just after he takes up his stance again.
        return new(act, flight.With(RacketFlies(Recovered + 0.2f - Bonk), Bonk));
    }

    Skit SoaksTheMachine(Prop balloon)
    {
        // Contact comes at 0.55 + 0.65 = 1.2 and the return takes 0.75 s, so the machine is soaked
        // at 1.95, right before his shrug at 2.
        const float Swings = 0.55f;
        var soaked = balloon.Owner.Hides().Then(Effects.Splash(machine.Top).Scaled(1.3f).Plays())
            .Then(Effects.Sparks(machine.Top).For(1.2f).Plays()).Then(Coughs.Repeat(3));
        return new(
            Ready.At(Swings, Stroke).Then(Ready).At(2, Acts.Shrug.Feeling(Smug).Then(Ready)),
            Serves(balloon, SweetSpot, at: 0.4f, arrives: Swings + Contact).Then(Returns(balloon)).Then(soaked));
    }

    Skit WhatGoesUp(Prop bomb)
    {
        // Served at 0.7, the bomb is struck at 0.9 + 0.65 = 1.55. Its climb and fall fill the 2.45
        // s left until Caught, so moving either time stretches or shortens the flight.
        const float Swings = 0.9f, LooksUp = 3.2f, Caught = 4, Blows = 4.9f, Bang = 6, Sits = 7.8f;
        var waits = Act.Pose(0.4f, p => HoldsOut(p).Face(Curious).Head(-28).Gaze(0, -25), Ease.OutBack);
        var stares = Act.Pose(0.1f, p => HoldsOut(p).Face(Happy).Crouch(0.12f)).To(0.25f, p => HoldsOut(p).Face(Happy))
            .To(0.15f, p => HoldsOut(p).Face(Shocked).Head(4, -22).Gaze(-22, 8).Stretch(0.15f).Tremble(), Ease.OutBack);
        var puffs = Act.Cycle(0.4f, (p, b) => HoldsOut(p).Face(Scared).Mouth(MouthShape.Round, -0.4f, -0.4f).Cheeks(b.Pulse())
            .Head(6 * b.Pulse(), -28).Gaze(-20, 6).Knees(-30).Tremble(), blend: 0.1f);
        // Runs 0.1 + 0.9 + 0.6 = 1.6 s from the bang at 6, so it is done at 7.6, before he drops
        // at 7.8.
        var smoulders = Act.Pose(0.1f, p => HoldsOut(p).Face(Shocked).Lean(-14).Stretch(0.2f)).Hold(0.9f)
            .To(0.6f, p => HoldsOut(p).Face(Sleepy).Mouth(MouthShape.Round, -0.3f, -0.3f).Knees(-20));
        var act = Ready.At(Swings, Stroke).Then(Acts.Cheer).At(LooksUp, waits).At(Caught, stares).At(Blows, puffs)
            .At(Bang, smoulders).At(Sits, Acts.FallOnBottom);

        // Taken from the pose he waits in. Offset aims the bomb's middle, so adding the height of
        // that middle makes the bomb sit on the palm instead of sinking into it.
        var palm = victim.Preview(waits, () => victim.LeftHand.Position + Vector3.Up * bomb.Bounds.Center.Y);
        // Times in here count from the bang: the skin changes at 6.15, under cover of the
        // explosion, and the smoke starts at 6.5.
        var bang = Clip.Together(bomb.Owner.Hides(), racket.Part("Head").Hides())
            .Then(Effects.Explosion(victim.Chest).Plays()).Then(stage.Jolt)
            .At(0.15f, () => victim.Skin.SetMat(Sooty)).At(0.5f, Effects.Smoke(victim.Crown).Scaled(0.6f).Plays());
        Effects.Sparks(bomb.Nozzle).Scaled(0.6f).Playing();
        return new(act, Serves(bomb, SweetSpot, at: 0.7f, arrives: Swings + Contact)
            .Then(Flies(bomb, palm, height: 5, Caught - Swings - Contact))
            .Then(bomb.Squashes()).With(bomb.Swells(Bang - Blows, to: 1.4f), Blows).With(bang, Bang));

        // The bomb flies to a point measured once and isn't attached to the hand, so the poses
        // from the wait to the blast share this hand placement to stay under it.
        static Poser HoldsOut(Poser p) =>
            p.OtherHand(0.5f, 0.98f, 0.36f, HandShape.PalmUp).Hand(0.5f, 0.95f, 0.2f, HandShape.Fist).Tip(0, 15);
    }

    /// <summary>The balloon tugs him onto his toes and no further.</summary>
    Skit Joyride(Prop balloon)
    {
        // He stretches for the 0.6 s between the two times and has his hand up at 3, when the
        // balloon gets there.
        const float Reaches = 2.4f, Caught = 3;
        var reaches = Act.Pose(Caught - Reaches, p => HandUp(p).Face(Happy).Head(-14, -18), Ease.OutBack);
        var tugs = Act.Cycle(2, (p, b) => HandUp(p).Face(Curious).Shift(0, 0.03f + 0.03f * b.Pulse(2), 0)
            .Tumble(0, 5 * b.Swing(), 3 * b.Swing(1, 0.25f)).Head(-20, 0, 8 * b.Swing()), 1);
        var hand = victim.Preview(reaches, () => victim.LeftHand.Position + Vector3.Up * balloon.Bounds.Center.Y);
        // The drift starts 0.2 s into the cough, and the whole clip is delayed by 0.5 s, hence the
        // 0.7 taken off: 0.7 + 2.3 = 3. Only then is the balloon attached, so it follows the
        // tugging hand.
        var drifts = Coughs.With(balloon.Model.Arcs(Offset(balloon, hand), 0.45f, Caught - 0.7f).With(balloon.Shakes(2, 6)), 0.2f);
        return new(
            Ready.At(0.9f, Stroke).Then(Ready).At(Reaches, reaches).Then(tugs.For(2)).Then(Acts.Shrug.Feeling(Grumpy)),
            drifts.After(0.5f).Then(balloon.AttachesTo(victim.LeftHand)));

        static Poser HandUp(Poser p) =>
            p.OtherHand(0.55f, 1.5f, 0.1f, HandShape.Fist).Hand(0.55f, 0.95f, 0.1f, HandShape.Fist).Tip(0, 30);
    }

    /// <summary>
    /// The owner stays at the machine's top while flights move the model inside it, so the owner's
    /// space is a fixed frame for Offset.
    /// </summary>
    Prop Load(Func<SceneObject, Prop> make, float size)
    {
        var prop = make(stage.Set).Resized(size);
        prop.Owner.Position = machine.Top.Position;
        return prop;
    }

    /// <summary>The machine gathers itself, and lets fly at 0.2 s.</summary>
    Clip Coughs => machine.Root.Scales(new Vector3(1.12f, 0.85f, 1.12f), 0.2f).To(Vector3.One, 0.4f, Ease.OutElastic);

    /// <summary>
    /// The cough starts 0.2 s early so that its squash is deepest as the ball leaves: for a serve
    /// at 0.35 it starts at 0.15. So at must be 0.2 or more, and arrives must be later than at.
    /// </summary>
    Clip Serves(Prop ball, Vector3 target, float at, float arrives, float height = 0.5f) => Flies(ball, target, height, arrives - at)
        .After(at).With(Coughs, at - 0.2f).At(at, Effects.Poof(machine.Top).Scaled(0.35f).Plays());

    /// <summary>
    /// The target is read while the skit is being built, when the ball still sits at the machine,
    /// so this sends it back there.
    /// </summary>
    Clip Returns(Prop ball) => Flies(ball, ball.Pivot.Position, height: 0.9f, seconds: 0.75f);

    static Clip Flies(Prop ball, Vector3 target, float height, float seconds) =>
        ball.Model.Arcs(Offset(ball, target), height, seconds).With(ball.Pivot.Spins(new(0, 0, 360), seconds));

    /// <summary>How far the model must move for its middle to be at a point of the world.</summary>
    static Vector3 Offset(Prop prop, Vector3 target) => prop.Owner.InverseTransformPoint(target) - prop.Bounds.Center;

    /// <summary>It is knocked out of the picture, and drops back into his hand.</summary>
    Clip RacketFlies(float seconds)
    {
        // A second racket does the flying, so the real one never leaves his hand and is only
        // hidden meanwhile.
        var loose = Props.TennisRacket(stage.Set).Resized(1.15f).At(-0.5f, 0.9f, -0.3f).Hidden();
        return Clip.Together(racket.Owner.Hides(), loose.Owner.Shows(), loose.Model.Arcs(Vector3.Zero, height: 7, seconds),
            loose.Pivot.Spins(new(0, 0, 1800), seconds)).Then(loose.Owner.Hides()).Then(racket.Owner.Shows());
    }

    /// <summary>
    /// Adding the delegates makes one action that shows the stars and then jolts the stage, so both
    /// fall on the same beat.
    /// </summary>
    Action Blow(SceneObject where) => Effects.ImpactStars(where).Scaled(0.7f).Plays() + stage.Jolt;
}
