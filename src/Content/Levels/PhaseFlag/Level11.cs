/*
 * Builds one level's set, cast, props, camera shots and two animators, and returns a LevelElevenA
 * script that holds them. Direct fills the fields first, because Props11 and DirectVictim read
 * them. Those two methods then register clips under shared state names, Props11 for the objects
 * and DirectVictim for the man, so an answer such as Fail11_1 plays as two timelines that have to
 * agree. Constants read by both, such as Picks and BoardShoots, keep the timelines in step.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The phone call on laundry day. With a hot iron beside his ringing phone he answers the iron, and his face glows; a bottle beside
/// it only tips into the plant as he picks up. Then a string across the floor trips him with his bucket of water, soaking his
/// trousers; a skateboard shoots from under him and drops him neatly into the laundry basket.
/// </summary>
public sealed class Level11 : LevelScene
{
    /// <summary>
    /// Seconds from the start of a state. Picks and Sizzles time the answers to the first question,
    /// the other three those to the second.
    /// </summary>
    const float Picks = 2, Sizzles = 3.6f, Trips = 0.6f, Spills = 1.9f, BoardShoots = 0.5f;

    /// <summary>The hand takes the phone that he never answered off the board before the script puts it away.</summary>
    const float PhoneTakenAway = 6.5f;
    const int WetTrousers = 1, RedFace = 2;

    Stage stage = null!;
    Laundry laundry = null!;
    Victim victim = null!;
    SceneObject board = null!, atBoard = null!, setsOff = null!, atLine = null!, pastLine = null!, crossing = null!;
    Prop phone = null!, iron = null!, bottle = null!, bucket = null!;
    SceneObject plant = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        // The parameter hides the field of the same name, and DirectVictim needs the field for its
        // jolts.
        this.stage = stage;
        laundry = Sets.Laundry(stage, 2);
        board = laundry.IroningBoard.Top;
        atBoard = laundry.AtIroningBoard;
        // The second half runs from right to left along z = -0.35: he sets off at 2.3, waits at
        // 1.45, meets the string or the skateboard at 1.1 and comes down near 0.2.
        setsOff = laundry.Root.Spot("Sets off", 2.3f, -0.35f, Placing.ToLeft);
        atLine = laundry.Root.Spot("At the line", 1.45f, -0.35f, Placing.ToLeft);
        pastLine = laundry.Root.Spot("Past the line", 0.2f, -0.35f, Placing.ToLeft);
        crossing = laundry.Root.Spot("Crossing", 1.1f, -0.35f, 0);
        victim = Cast.Victim(stage, Looks.Wet.On(BodyZones.Hips | BodyZones.Legs), Looks.RedFaced).StandAt(atBoard).Idle(Folds);
        var focus = victim.Head;

        phone = Props.Phone(board).At(0.45f, 0.01f, -0.05f).Turned(x: 90);
        // The iron and the bottle share one place beside the phone. Both start hidden, and their
        // own entry states bring them in.
        iron = Props.Iron(board).Resized(1.2f).At(0.25f, 0.01f, -0.08f).Turned(y: 170).Hidden();
        bottle = Props.WaterBottle(board).At(0.25f, 0.01f, -0.08f).Hidden();
        plant = Furniture.Plant(board, Palette.Pink).At(0.05f, 0.01f, 0.02f).Scaled(0.38f);
        bucket = Props.WaterBucket(victim.RightHand).At(0, -0.35f, 0.05f).Hidden();
        var skateboard = Props.Skateboard(laundry.Root).Resized(1.3f).At(-0.5f, 0, -1.2f).Turned(y: 90);
        var line = new TripLine(crossing, 1.2f);
        line.Owner.SetActive(false);

        var opening = stage.OpenOn(stage.Close(Subject.Of(victim, laundry.IroningBoard), yaw: 14));
        var table = stage.Close(Subject.Of(phone, victim.Head), yaw: 10, pitch: 24);
        var path = stage.Medium(Subject.Of(setsOff, crossing, setsOff.Position + Vector3.Up * 1.8f), yaw: -6);
        var stringStop = stage.Close(Subject.Of(crossing, setsOff.Position + Vector3.Up * 1.2f), yaw: -10, pitch: 20);
        var puddle = stage.Medium(Subject.Of(pastLine, atLine.Position + Vector3.Up * 0.6f), yaw: 20, pitch: 22);
        // This camera starts from the path shot's position and rotation, then glides 1.4 to the
        // left over 2.5 seconds when "move" plays.
        var rolling = laundry.Root.AddChild("Rolling camera", path.Origin.LocalPosition);
        rolling.Rotation = path.Origin.Rotation;
        rolling.Animate(fade: 0).On("move", rolling.MovesBy(-laundry.Root.Right * 1.4f, 2.5f, Ease.InOutSine));

        // The initializer calls Props11, which reads the victim, the laundry and the props, so
        // those fields must be set before this point.
        var script = new LevelElevenA
        {
            rigAnimator = victim.Animator,
            propAnimator = Props11(line, skateboard),
            characterPos = focus,
            cameraStartPos = opening.Origin,
            cameraStartFocus = opening.Focus,
            zoomToTable = table.Origin,
            zoomToTableFocus = table.Focus,
            phaseTwoActionPrankPos = path.Origin,
            phaseTwoActionFocus = path.Focus,
            stringCamFocus = stringStop.Focus,
            phaseTwoActionPos = puddle.Origin,
            phaseTwoActionFocus2 = puddle.Focus,
            rollCamStartPos = rolling,
            phoneRingParticle = Effects.SoundRings(phone.Top).Scaled(0.5f),
            fallFlatParticle = Effects.Dust(pastLine).At(0, 0, 0.3f).Scaled(1.2f),
            peeOnGroundParticle = Effects.Splash(pastLine).At(0, 0.1f, 0.4f).Scaled(1.1f),
            skinMatController = victim.Skin,
            skateBoard = skateboard,
            phone = phone,
        };
        DirectVictim();
        return script;
    }

    /// <summary>
    /// Each read builds a new act from the current board, so board must be assigned before the
    /// victim is given his idle.
    /// </summary>
    Act Folds => Acts.Wipe(board).Feeling(Happy);

    Animator Props11(TripLine line, Prop skateboard)
    {
        // One steam effect serves two states: ironEntry starts it and Success11_1 stops it.
        var hot = Effects.Steam(iron.Top).Scaled(0.35f).Forced(0.4f);
        var inHand = victim.RightHand.Point("Held to his ear", 0, -0.02f, 0.05f).Turned(x: -90);
        // The first move takes 0.01 seconds, in effect a jump level with the crossing, so that the
        // visible roll is straight towards him. It ends at (1.1, -0.35), the same place as the
        // crossing spot.
        var rollsIn = skateboard.Owner.Moves(new(1.1f, 0, -1.2f), 0.01f).Then(skateboard.Owner.Moves(new(1.1f, 0, -0.35f), 0.8f,
            Ease.OutBack));
        // Idle11_1 puts the string away again for a fresh start. In Success11_1 the iron joins his
        // hand at 2, stays there for 3.6 - 2 = 1.6 seconds and vanishes as the burn begins. In
        // Fail11_1 the phone joins the hand at 2 and the bottle tips at 2.1.
        return laundry.Root.AddChild("Props").Animate(fade: 0)
            .On("Idle11_1", Clip.Call(() => line.Owner.SetActive(false)))
            .On("ironEntry", iron.PopsIn().With(Clip.Call(hot.Plays())))
            .On("bottleEntry", bottle.PopsIn())
            .On("Success11_1", Clip.Empty.Hold(Picks).Then(iron.AttachesTo(inHand)).Then(Clip.Empty.Hold(Sizzles - Picks))
                .Then(iron.Owner.Hides()).With(Clip.Call(hot.Stops())).With(phone.PopsOut(), at: PhoneTakenAway))
            .On("Fail11_1", Clip.Empty.Hold(Picks).Then(phone.AttachesTo(inHand)).With(bottle.Pours(1.4f,
                Effects.Pour(bottle.Nozzle).Scaled(0.5f).Hitting(plant), degrees: -100), at: Picks + 0.1f))
            .On("stringEntry", Clip.Call(() => line.Owner.SetActive(true)).Then(line.Owner.Scales(new Vector3(0, 1, 1))
                .To(Vector3.One, 0.4f, Ease.OutBack)))
            .On("skateEntry", rollsIn)
            .On("Fail11_2", skateboard.Owner.Moves(new(3.4f, 0, -0.35f), 0.5f, Ease.InQuad).After(BoardShoots));
    }

    void DirectVictim()
    {
        var inBasket = laundry.Basket.Top.AddChild("In the basket").Turned(y: 200).Add(new Seat { Height = 0.35f, Depth = 0.3f });
        // Folding for 1.6 seconds and reaching for 0.4 brings the hand to the phone's place at
        // exactly Picks, when Props11 attaches the iron or the phone to it.
        var answers = Folds.For(Picks - 0.4f).Then(Acts.Reach(phone).For(0.4f)).Then(Acts.Phone.Feeling(Happy));
        // The shock starts at 3.6, as Props11 hides the iron, and gives way to hopping at 4.
        var burns = answers.At(Sizzles, Acts.BeShocked.For(0.4f)).At(Sizzles + 0.4f, Acts.HopInPain.Feeling(InPain))
            .At(Sizzles, stage.Jolt).At(Sizzles, Effects.Steam(victim.RightEar).Scaled(0.5f).For(2).Plays());
        var chats = answers.At(Picks + 0.2f, Acts.Phone.Feeling(Happy)).At(Picks + 0.3f, Effects.MusicNotes(victim.Crown).Scaled(0.6f)
            .For(2.5f).Plays());
        // The bucket and the phone change over at time 0, so he never sets off with both.
        var carries = Acts.PutAt(setsOff).At(0, bucket.Owner.Shows()).At(0, phone.Owner.Hides()).Then(Acts.Carry);
        // A later return to Idle11_1 finds him elsewhere with the bucket, hence the separate act
        // for it. In Success11_2 the jolt (0.6 + 0.4) and the bucket's vanishing (1.9 - 0.9) both
        // fall at 1 second. In Fail11_2 he reaches the crossing after 0.5 seconds, just as Props11
        // shoots the board away.
        victim.On("Idle11_1", first: Folds, again: Acts.PutAt(atBoard).At(0, bucket.Owner.Hides()).Then(Folds))
            .On("Success11_1", burns)
            .On("Fail11_1", chats)
            .On("Idle11_2", carries.Then(Acts.WalkTo(atLine).For(0.8f)).Then(Act.Cycle(1.2f, (p, b) =>
                p.Face(Happy).Holding(true).Head(-4, 10 * b.Swing()))))
            .On("Success11_2", Acts.PutAt(atLine).Then(Acts.Trip).At(Trips + 0.4f, stage.Jolt)
                .At(Spills - 0.9f, bucket.Owner.Hides())
                .At(Spills, Acts.SitUp.Then(Acts.Cry.Feeling(Crying))))
            .On("Fail11_2", Acts.PutAt(atLine).Then(Acts.WalkTo(crossing).For(BoardShoots))
                .Then(Acts.BeFlungOnto(inBasket, height: 0.8f, flight: 0.8f).Feeling(Shocked))
                .Then(Acts.Relax.Feeling(Pleased)).Then(Acts.Laugh.Feeling(Laughing)).At(0, bucket.Owner.Hides()));
    }
}
