/*
 * Builds a two-round keep-fit prank, first on a trampoline and then on a gym ball. The constructor
 * places the equipment and the athlete, and Direct calls one method per card, which registers
 * props, answers and acts with the shared show. Much of the action is started by visibility: clips
 * wait on an object such as the dial or the fake ball, and enabling it plays them and may cue his
 * next act. Stand-alone helpers build the dial, ball, slime and sweatband in matching sizes, so
 * that swaps go unnoticed. The set snapshot for the restart is made after the card methods have
 * run.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level21Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Keeping fit. A wrench winds his trampoline up until it shoots him sky high; soap only lets him skate on it among bubbles.
/// Then slime poses as his gym ball and bursts under him; glue only turns the real ball into a ride.
/// </summary>
public sealed class Level21 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new KeepingFit(stage).Direct();

    sealed class KeepingFit
    {
        /// <summary>
        /// Sizes and times used by several methods. BallSize is a diameter, and Squashed is the
        /// share of its height left under his weight. SteppingOn, Dip and Seated are seconds: the
        /// jump onto the mat, its sinking, and the moment his weight meets the ball.
        /// </summary>
        const float BallSize = 0.7f, Squashed = 0.82f, SteppingOn = 0.8f, Dip = 0.14f, Seated = 2;

        /// <summary>
        /// One green serves for the ball, the slime and his painted skin, which is what lets the
        /// slime pass for the ball.
        /// </summary>
        static readonly Color Green = Palette.Lime, Suds = Palette.Rose.Lighter(0.75f);

        readonly Stage stage;
        readonly PrankSequenceShow show;
        readonly Victim athlete;
        readonly Trampoline trampoline;
        /// <summary>
        /// The sweatband he wears and looseBand are twins in the same place; the loose one does the
        /// flying, so the worn one never has to leave his head.
        /// </summary>
        readonly SceneObject dial, rest, ballSpot, ball, sweatband, looseBand;
        readonly Seat seat;

        public KeepingFit(Stage stage)
        {
            this.stage = stage;
            Sets.SportsGround(stage, Sport.Basketball);
            trampoline = Furniture.Trampoline(stage.Set, Palette.Pink).At(-0.35f, 0, -0.5f);
            dial = TensionDial(trampoline.Root).At(-0.42f, 0.3f, -0.72f).Turned(y: 12);
            rest = stage.Set.Spot("Where he lands", 1.05f, -1.2f, Placing.ToFront + 20);
            ballSpot = stage.Set.Point("Ball", 1.85f, 0, -1.4f);
            ball = GymBall(ballSpot);
            // The seat is as high as the ball once he has squashed it, 0.7 * 0.82 = 0.574, so he
            // does not hover over it when it dents.
            seat = ballSpot.Point("Seat", 0, BallSize * Squashed, 0).Turned(y: Placing.ToFront)
                .Add(new Seat { Height = BallSize * Squashed, Depth = 0.6f });

            // Has a single extra look, the green paint, which the burst slime switches on with
            // SetMat(1).
            athlete = Cast.Victim(stage, Looks.Painted(Green)).StandAt(new Vector3(-0.2f, 0, 0.65f)).Idle(Acts.StarJumps);
            (sweatband, looseBand) = (Sweatband(athlete.Head), Sweatband(athlete.Head).SetActive(false));
            show = new(stage, athlete);
        }

        /// <summary>
        /// Shared by both outcomes of round one. Its fixed length is also the moment at which the
        /// soap foam starts, so the foam rises as he lands.
        /// </summary>
        Act StepsOn => Acts.Jump(onto: trampoline.Jumper, height: 0.45f).For(SteppingOn);

        Act SitsOnTheBall =>
            Acts.WalkTo(seat, ballSpot.Spot("Round it", -0.6f, -0.5f)).For(1.4f).Feeling(Happy).Then(Acts.Sit(seat));

        /// <summary>
        /// Registers round one's two cards, then round two's. The numbers passed to show.Prop are
        /// slots within a round, spread over these methods, so check them all before taking a new
        /// one.
        /// </summary>
        public Level21Gameplay Direct()
        {
            FrameShots();
            show.Prop(0, 5, sweatband);
            WindUpTheSprings();
            SoapTheMat();
            SwapTheBall();
            GlueTheBall();
            // The snapshot object is created right here, while only its Restore waits for the act.
            // Keep this line below the card methods, so that their props are already in the set by
            // then.
            show.On(Restage, Acts.PutAt(rest).Then(new SetSnapshot(stage.Set).Restore).Then(Acts.SideBends));
            return new()
            {
                playerAnimatorReference = athlete.Animator,
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
            };
        }

        static SceneObject TensionDial(SceneObject parent)
        {
            var dial = parent.Model("Tension dial");
            dial.Disc(Palette.Navy, 0.56f, 0.08f);
            dial.Disc(Palette.White, 0.48f, 0.09f).Flush();
            // The marks fan over the upper half of the dial: 90, 45, 0, -45 and -90 degrees for i
            // = 0 to 4, from green on the left to red on the right.
            foreach (var (i, color) in new[] { Palette.Leaf, Palette.Leaf, Palette.Yellow, Palette.Orange, Palette.Red }.Index())
                dial.AddChild("Mark").Turned(z: 90 - i * 45).Box(color, 0.12f, 0.08f, 0.1f, 0.01f).At(0, 0.18f, 0).Flush();
            // Starts at 90 degrees, on the first green mark. It must stay the last child added,
            // because WindUpTheSprings finds it as the dial's final child.
            var needle = dial.AddChild("Needle", new(0, 0, -0.06f)).Turned(z: 90);
            needle.Cone(Palette.Ink, 0.06f, 0.2f).At(0, 0.1f, 0);
            needle.Disc(Palette.Gold, 0.09f, 0.06f);
            return dial;
        }

        static SceneObject GymBall(SceneObject parent)
        {
            var ball = parent.Model("Gym ball");
            // Raised by its radius so that the model's origin lies on the ground; scaling then
            // squashes the ball towards the floor instead of about its middle.
            ball.Ball(Green, BallSize).At(0, BallSize / 2, 0);
            foreach (int side in PropParts.Sides)
                ball.Torus(Palette.Leaf, BallSize * 0.95f, 0.025f).At(0, BallSize / 2 + side * 0.1f, 0).Flush();
            return ball;
        }

        static SceneObject Sweatband(SceneObject head)
        {
            var band = head.Model("Sweatband");
            band.Torus(Palette.Red, 0.52f, 0.085f).At(0, 0.18f, 0).Turned(x: -10);
            return band;
        }

        /// <summary>
        /// Ends at the same scale that Bounces returns to, so the first bounce starts from the
        /// dented shape without a jump.
        /// </summary>
        static Clip Dents(SceneObject ball) => ball.Scales(new Vector3(1.12f, Squashed, 1.12f), 0.15f, Ease.OutBack);

        /// <summary>
        /// Throws the loose band through an arc to the given offset with two full turns, then hides
        /// it. An offset of zero brings it back to his head, where the caller can show the worn
        /// one; any other tosses it aside.
        /// </summary>
        Clip BandPopsOff(Vector3 to, float seconds) => looseBand.Shows()
            .With(looseBand.Arcs(to, height: 0.9f, seconds)).With(looseBand.Spins(new(0, 0, 720), seconds)).Then(looseBand.Hides());

        /// <summary>
        /// Measures in his own height: mat + tall * 1.1 leaves a tenth of a body above him when
        /// standing, and 1.45 leaves room for the flight. Round two's shots mostly share the same
        /// subject and differ in angle.
        /// </summary>
        void FrameShots()
        {
            var (mat, tall) = (trampoline.Jumper.Position, Vector3.Up * Physique.Height);
            var onTheBall = Subject.Of(ball, ballSpot.Position + tall * 1.1f);
            var both = Subject.Of(rest.Position + Vector3.Left * 0.65f, rest.Position + tall * 1.05f, ball);
            stage.OpenOn(stage.Wide(Subject.Of(athlete, trampoline), yaw: 10));
            var warmUp = stage.Close(Subject.Of(athlete, trampoline), yaw: 4, pitch: 18);

            // From further right, the hoop's post would stand between his legs.
            var bouncing = stage.Close(Subject.Of(trampoline, mat + tall * 1.1f), yaw: -10, pitch: 10);
            var flight = stage.Close(Subject.Of(dial, mat + tall * 1.45f, rest.Position + Vector3.Right * 0.4f), yaw: -8, pitch: 6);
            show.Stops(0, warmUp, bouncing, flight);

            var (gluing, question) = (stage.Close(both, yaw: -6, pitch: 26), stage.Close(both, yaw: 4));
            var sitting = stage.Medium(both, yaw: 6, pitch: 12);
            var (ride, burst) = (stage.Medium(onTheBall, yaw: 24, pitch: 8), stage.Close(onTheBall, yaw: 16, pitch: 12));
            show.Stops(1, gluing, question, sitting, ride, burst);
        }

        void WindUpTheSprings()
        {
            const float Flight = 1.1f, BandLands = 1.9f, ToItsJaws = 0.53f;
            var wrench = Props.Wrench(stage.Set).Resized(1.3f);
            // Placed 0.14 in front of the dial in the dial's own space and given its rotation, so
            // it stays aligned if the dial is moved. The pivot is then lowered by 0.53, which puts
            // its jaws, not its middle, on the dial.
            wrench.Owner.Position = dial.TransformPoint(new(0, 0, -0.14f));
            wrench.Owner.Rotation = dial.Rotation;
            wrench.Pivot.LocalPosition += Vector3.Down * ToItsJaws;
            var needle = dial.Children[^1];
            // Three heaves of 0.25 back and 0.35 forward take 1.8 seconds, and the needle moves
            // only on the forward stroke. It goes from 90 to 28, then -34, then -96, just past the
            // last red mark, before the sparks fly. Enabling the wrench's model starts it.
            wrench.Model.AnimateWhenEnabled(Clip.InTurn(Enumerable.Range(1, 3).Select(turn =>
                wrench.Model.Turns(new(0, 0, 45), 0.25f).Then(wrench.Model.Turns(new(0, 0, -45), 0.35f, Ease.OutBack)
                    .With(needle.Turns(new(0, 0, 90 - 62 * turn), 0.35f, Ease.OutBack)))))
                .Then(Effects.Sparks(dial).Scaled(0.6f).For(0.8f).Plays()));
            show.SlidingProp(0, 0, wrench, side: -1);

            // The bounces climb from 0.3 to 1.3 and only the last one loops, so he keeps flying
            // high until the dial cues the throw.
            show.On(FirstSuccess, StepsOn.Then(Springs(0.3f, Happy)).Then(Springs(0.5f, Laughing)).Then(Springs(0.85f, Shocked))
                .Then(Springs(1.3f, Scared).Loop()));

            // Landing, jolt and dust share Flight, 1.1 seconds. The howl starts at 1.4 and lasts
            // 1.8, ending at 3.2 just as he stands up. The loose band returns at 1.9, when the
            // worn one is shown in its place.
            var thrown = Acts.BeTossedTo(rest, height: 2.4f, Flight, flips: 1)
                .At(0, trampoline.Sags(Trampoline.Taut, Dip, Ease.OutQuad))
                .At(Flight, stage.Jolt).At(Flight, Effects.Dust(rest).Plays())
                .At(Flight + 0.3f, Acts.Howl(0).For(1.8f))
                .At(0, BandPopsOff(Vector3.Zero, BandLands).Then(sweatband.Shows()))
                .At(3.2f, Acts.StandUp.Feeling(Grumpy).Then(Acts.SideBends));
            // Enabling the dial is what launches him: its clip first cues the throw, then whirls
            // the needle backwards through 1500 degrees, a little over four turns, in 2 seconds.
            dial.AnimateWhenEnabled(Clip.Call(show.Cue(thrown)).Then(needle.Spins(new(0, 0, -1500), 2, Ease.OutQuad)));
            show.Prop(0, 1, dial, Effects.ImpactStars(dial), Effects.Smoke(dial).Aimed(Vector3.Up).Scaled(0.7f).For(3));
        }

        /// <summary>Down into the mat and up again. The higher he goes, the longer it takes and the more he flails.</summary>
        Act Springs(float height, Expression mood)
        {
            const float Depth = 0.2f;
            // The mat sinks by the same depth and time as he does. His path 4 * height * t * (1 -
            // t) is zero at both ends and peaks at height halfway. Air time grows with the square
            // root, about 0.41 seconds for 0.3 and 0.86 for 1.3, so that gravity looks the same at
            // each height.
            return Act.Pose(Dip, p => p.Face(mood).Shift(0, -Depth, 0).Crouch(0.12f).Stretch(-0.12f).Hands(0.5f, 0.8f, 0), Ease.OutQuad)
                .Then(Act.Motion(0.75f * MathF.Sqrt(height), (p, t) => p.Face(mood).Jaw(0.3f * height).Stretch(0.1f)
                    .Shift(0, 4 * height * t * (1 - t), 0).Feet(0.25f * height * float.SinPi(t), 0.15f * float.SinPi(t), 0)
                    .Hands(0.58f, 1.45f + 0.2f * height * float.SinPi(6 * t), 0, Spread), blend: 0.08f))
                .At(0, trampoline.Sags(Depth, Dip, Ease.OutQuad).Then(trampoline.Sags(Trampoline.Taut, Dip, Ease.OutQuad)));
        }

        // The wrong card: the mat froths up, and he bounces on as the bubbles float off, none the wiser.
        void SoapTheMat()
        {
            const float Pace = 1.9f, Stroke = 0.9f, Pause = 0.35f, Length = 0.9f, Apart = 0.4f, Upended = 170;
            var mat = trampoline.Root.Point("Soaped", 0, Trampoline.Height + 0.03f, 0).Turned(y: 90);
            // The bottle works within a rectangle 0.9 long and 0.4 wide centred on the mat.
            // Subtracting half of both sides gives its starting corner.
            var (along, across) = (mat.Forward * Length, mat.Right * Apart);
            var soap = Props.DishSoap(stage.Set).Resized(1.6f).PoisedOver(mat.Position - (along + across) / 2, 0.04f, Upended);
            soap.Pivot.Turned(z: Upended);
            // Traces a U: along one side, across, and back along the other, in 0.1 + 0.9 + 0.35 +
            // 0.9 = 2.25 seconds. The path moves the model, leaving the prop itself free to slide
            // in.
            soap.Model.Animate(fade: 0).On("entry", soap.Model.Moves(Vector3.Zero).Hold(0.1f)
                .To(along, Stroke, Ease.Linear).To(along + across, Pause).To(across, Stroke, Ease.Linear));
            show.SlidingProp(0, 3, soap, side: -1);
            // The first line lies under the outward stroke and the second under the return, in the
            // slots either side of the bottle's own.
            Squirt(index: 2, side: -1);
            Squirt(index: 4, side: 1);

            var foam = Effects.Bubbles(trampoline.Jumper).Each(bubbles => bubbles.Rate = 14);
            // Follows the same pattern as the winning act, but the bounces stay at 0.3 to 0.4 and
            // he remains pleased, which shows that the card has failed.
            show.On(FirstFailure, StepsOn.Then(Springs(0.3f, Pleased)).Then(Springs(0.4f, Pleased)).Then(Springs(0.3f, Pleased).Loop())
                .At(SteppingOn, foam.Plays()));

            void Squirt(int index, int side)
            {
                var line = mat.Point("Soap", side * Apart / 2, 0, 0).Turned(y: side * 90);
                var bead = Goo.Bead(line, Goo.Squiggle(Length, 0.12f), Stroke * Pace, thickness: 0.09f, Suds);
                show.Prop(0, index, bead.Owner, Effects.Bubbles(line).Scaled(1.3f));
            }
        }

        void SwapTheBall()
        {
            const float RollsFor = 1.2f;
            // The ball squashes and springs back in 0.45 seconds, then hops twice for 0.6 each,
            // ending 1.9 to the right after 1.65 seconds.
            var rolls = ball.Scales(new Vector3(1.2f, 0.7f, 1.2f), 0.3f).To(Vector3.One, 0.15f)
                .Then(ball.Arcs(new(0.8f, 0, 0), 0.6f, RollsFor / 2)).Then(ball.Arcs(new(1.9f, 0, -0.2f), 0.4f, RollsFor / 2));
            // An empty object whose only task is to start the roll when it is enabled. The ball
            // cannot carry that clip itself, as it would roll off whenever it was shown.
            var nudge = ballSpot.AddChild("Nudge");
            nudge.AnimateWhenEnabled(rolls.Then(ball.Hides()));
            show.Prop(1, 2, nudge);
            show.Prop(1, 5, ball);

            var arrival = ballSpot.AddChild("Arrival");
            var (slime, growing) = (Props.Slime(arrival).Resized(1.7f).Hidden(), SlimeBall(arrival).Scaled(0));
            // The slime shrinks away from 1.5 to 2.1 seconds while the ball shape swells up in its
            // place, and the splash at 1.75 covers the change.
            arrival.AnimateWhenEnabled(slime.Drops(1.6f).Hold(0.2f).Then(growing.Scales(1, 0.9f, Ease.OutElastic))
                .With(slime.Model.Scales(0, 0.6f), at: 1.5f).With(Clip.Call(Effects.Splash(arrival, Green).Scaled(0.8f).Plays()), at: 1.75f));
            show.Prop(1, 3, arrival);

            var fake = ballSpot.AddChild("Fake").SetActive(false);
            var (blob, puddle) = (SlimeBall(fake), Props.Puddle(fake, Green).Resized(1.9f).Hidden());
            var drips = Effects.Drip(athlete.Face, Green);
            // His skin turns green at 0.15, during the fall, so the paint seems to come from the
            // burst; the drips follow just after the jolt.
            var slimed = Acts.FallOnBottom.At(0.15f, () => athlete.Skin.SetMat(1)).At(0.45f, stage.Jolt).At(0.5f, drips.Plays())
                .At(0.9f, Acts.LookAtHand.Then(Acts.Rage));
            // Enabling the fake sets off the burst: his fall is cued in the same moment as the
            // blob gives way to a puddle.
            fake.AnimateWhenEnabled(Clip.Call(show.Cue(slimed)).Then(blob.Hides().With(puddle.PopsIn()))
                .At(0, Effects.Splash(ballSpot, Green).At(0, 0.3f, 0).Scaled(1.7f).Plays()));
            show.Prop(1, 4, fake);

            // After he has sat down come two bounces of 0.1 and three of 0.3, each lasting 0.58
            // seconds, so the growing height warns that something is about to give.
            show.On(SecondSuccess, SitsOnTheBall.At(Seated, Dents(blob)).Then(Bounces(blob, 0.1f, Happy).Repeat(2))
                .Then(Bounces(blob, 0.3f, Laughing).Repeat(3))
                .Then(Acts.Realise().Feeling(Scared).For(0.25f)
                    .At(0, blob.Scales(new Vector3(1.9f, Squashed, 1.25f), 1.1f, Ease.InBounce))));
        }

        static SceneObject SlimeBall(SceneObject parent)
        {
            var blob = parent.Model("Slime ball");
            // Same diameter and lift as the gym ball, so that the two are the same shape on the
            // same spot.
            blob.Ball(Green, BallSize).At(0, BallSize / 2, 0);
            // Seven lumps ring the ball. Taking i modulo 3 varies them: sizes 0.1, 0.13 and 0.16
            // at heights 0.22, 0.34 and 0.46.
            foreach (var (i, side) in blob.Around(7, 10).Index())
                side.Ball(Green.Lighter(0.3f), 0.1f + i % 3 * 0.03f).At(0, 0.22f + i % 3 * 0.12f, 0.3f);
            blob.Blot(Green, 0.36f, 0.04f).Turned(x: 90).At(0, 0.02f, 0);
            return blob;
        }

        /// <summary>One bounce in the saddle, with a ball that stretches after him.</summary>
        static Act Bounces(SceneObject ball, float height, Expression mood)
        {
            const float Half = 0.29f;
            // The ball stretches in the same 0.29 seconds in which he rises; at height 0.3 its
            // scale goes from 0.82 to 1.12. Both then return to the squashed shape, so repeats
            // join up smoothly.
            return Act.Pose(Half, p => p.Face(mood).Shift(0, height, 0).Hands(0.55f, 1.2f + height, 0.1f, Spread), Ease.OutQuad)
                .To(Half, p => p.Face(mood).Stretch(-0.08f).Hands(0.5f, 0.95f, 0.15f, Spread), Ease.InQuad)
                .At(0, ball.Scales(new Vector3(0.96f, Squashed + height, 0.96f), Half, Ease.OutQuad)
                    .To(new(1.12f, Squashed, 1.12f), Half, Ease.InQuad));
        }

        // The wrong card: he spots the glue, wipes the ball clean with his towel and wags a finger at us.
        void GlueTheBall()
        {
            // The script takes his sweatband off at this moment; he tosses it aside as he points.
            const float Pace = 2, BandGoes = 3;
            // Lies at the ball's centre, half its diameter up, because the glue rings are worked
            // out as points on a sphere around this spot.
            var top = ball.Point("Top", 0, BallSize / 2, 0);
            var bottles = new[] { Props.GlueBottle(stage.Set), Props.GlueBottle(stage.Set) };
            foreach (var (i, bottle) in bottles.Index())
            {
                // Lifts a flat ring onto the ball using height = sqrt(radius² - distance²). A
                // point 0.27 out rises to about 0.22, one 0.15 out to about 0.32. Rings must stay
                // within 0.35 of the centre, or the root has no real value.
                var ring = Goo.Spiral(0.54f - i * 0.24f, 0.54f - i * 0.24f, turns: 1, innerShare: 0.85f)
                    .Select(point => point.WithY(MathF.Sqrt(BallSize * BallSize / 4 - point.LengthSquared())));
                var bead = Goo.Bead(top, ring, seconds: (0.9f - i * 0.3f) * Pace, thickness: 0.07f);
                show.Prop(1, i, bead.SqueezedFrom(bottle.Resized(1.25f)).Owner);
            }
            // Reuses the first bottle: after the wrong answer it pops in again and shakes for a
            // second.
            stage.OnAnswer(1, Correctness.WRONG, bottles[0].PopsIn().Then(bottles[0].Shakes(1)).After(0.4f));

            // Takes the same way round the ball as SitsOnTheBall but stops there instead of
            // sitting. The band's toss is timed from the start of the whole act, so changing an
            // earlier step shifts it against his pointing.
            var spotsIt = Acts.WalkTo(ballSpot.Spot("Round it", -0.6f, -0.5f)).For(1.4f).Feeling(Happy)
                .Then(Acts.LookAt(top).Hold(0.4f)).Then(Acts.Realise().For(0.3f)).Then(Acts.PointAt(top).Feeling(Smug).Hold(0.6f))
                .Then(Acts.Gloat.For(2)).Then(Acts.SideBends.Feeling(Smug))
                .At(BandGoes, BandPopsOff(new(1.6f, -0.5f, 0), 0.9f));
            show.On(SecondFailure, spotsIt);
        }
    }
}
