/*
 * Runs a laundry scene in which one washing machine carries both pranks, first dyeing a shirt and
 * then exploding. The constructor places the washer, builds its motor, and gives the receiver the
 * items, effects, shirts and cameras that the cues work with. The two chapters line up his acts,
 * the motor's gears and those cues on shared timelines. The motor is a state shared between steps:
 * a gear set in one act runs on until another is set. The washer has to be in its place before any
 * of its motions are built, because they are measured from where it stands.
 */
using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// A red sock turns his favourite shirt pink; then a brick blows up the rattling washer, which flings the shirt in his face.
/// Soap only gets the shirt spotless, and glue stops the rattle.
/// </summary>
public sealed class Level49 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Washday(stage).Direct();

    sealed class Washday
    {
        /// <summary>
        /// Glued names the clip of the glue tube's animator. The other four are gears of the
        /// washer, registered on the motor and set through Runs, so a gear must be spelled by these
        /// constants in both places.
        /// </summary>
        const string Glued = "GLUIFIED", Rattling = "Rattling", Bucking = "Bucking", Purring = "Purring", Still = "Still";
        /// <summary>
        /// Position of the burnt look among the victim's skins, counting his own as 0.
        /// </summary>
        const int SootyLook = 1;

        /// <summary>
        /// Dyed colours both the suds and the spoiled shirt, so that the water seems to have done
        /// it.
        /// </summary>
        static readonly Color Grubby = Palette.Sand.Darker(0.1f), Dyed = Palette.Bubblegum;
        /// <summary>
        /// The glue tube, its spout and the puddle are placed from this one point.
        /// </summary>
        static readonly Vector3 AtItsFeet = new(-0.2f, 0.03f, 0.25f);

        readonly Stage stage;
        readonly Appliance washer;
        readonly Victim victim;
        readonly SequencerShow show;
        readonly IAnimationEventForLevel49Prank cues;
        readonly SceneObject atTheWasher, blownOver, suds;
        readonly Animator motor;
        readonly Prop shirt, powder;
        readonly Shot both;

        public Washday(Stage stage)
        {
            this.stage = stage;
            var laundry = Sets.Laundry(stage);
            washer = laundry.Washer.At(0, 0, 0.85f);
            atTheWasher = stage.Set.Spot("At the washer", 0.82f, 0.2f, Placing.ToFront + 15);
            blownOver = stage.Set.Spot("Blown over", 0.85f, -0.75f, Placing.ToFront + 10);
            suds = washer.Inside.Disc(Dyed, 0.5f, 0.01f, 0).Flush().SetActive(false);
            // Built after the washer is placed, since the gears take its present position as the
            // one to return to. Still moves it back there and levels it, because a gear may be
            // left in mid-hop. From Purring to Bucking the hop grows from 0.004 to 0.16 and the
            // tilt from 0.3 to 8 degrees.
            motor = washer.Root.Animate(fade: 0.15f)
                .On(Still, washer.Root.Turns(Vector3.Zero).With(washer.Root.Moves(washer.Root.LocalPosition)))
                .On(Purring, Spins(hop: 0.004f, degrees: 0.3f)).On(Rattling, Spins(hop: 0.02f, degrees: 2.5f))
                .On(Bucking, Spins(hop: 0.16f, degrees: 8));

            victim = Cast.Victim(stage, Looks.Burnt).StandAt(atTheWasher).Idle(HoldsUpTheShirt(Disgusted));
            // Hangs from his chest and so follows him until it sails into the drum. The shirt for
            // his face is a separate prop, which stays hidden until the washer flings it.
            shirt = Props.TShirt(victim.Chest).Resized(1.25f).At(0, -0.45f, 0.24f).Turned(y: 180);
            var faceShirt = Props.TShirt(victim.Face).Resized(1.3f).At(0, -0.3f, 0.02f).Turned(y: 180).Hidden();
            powder = Props.WashingPowder(stage.Set).Resized(1.1f).At(washer.Top.Position + new Vector3(-0.2f, 0, 0));
            var tube = Props.GlueTube(stage.Set).Opened().Resized(1.6f).Hidden().PoisedOver(AtItsFeet, height: 0.6f);
            // The glue pours from this fixed point at the tube's height of 0.6, not from the tube,
            // so the stream holds steady while the tube tips and is squeezed.
            var spout = stage.Set.AddChild("Spout", AtItsFeet + Vector3.Up * 0.6f).Turned(x: 90);
            var glue = Props.Puddle(stage.Set, Goo.GlueColor).Resized(1.4f).At(AtItsFeet + Vector3.Forward * 0.15f).Hidden();
            var squeezed = tube.Tips().For(0.1f).With(tube.PopsIn()).Then(tube.Squashes(0.8f).Repeat(2)).Then(tube.PopsOut());

            // The one shot for both chapters, also given to the receiver so that its cues can
            // bring the camera back to it.
            both = stage.OpenOn(stage.Close(Subject.Of(victim, washer), yaw: 6, pitch: 10));
            var portrait = stage.Close(victim, yaw: 10, pitch: 6);
            var seated = stage.Medium(
                Subject.Of(washer.Top, washer.Inside, blownOver.Position + new Vector3(0.4f, 0, -0.5f)), yaw: -6);
            // The receiver widens the lens for these two, so they are taken on less than is to be seen.
            var tight = stage.Close(Subject.Of(washer.Inside, victim.Head), yaw: 4, pitch: 10);
            var blast = stage.Close(Subject.Of(washer.Inside, victim.Face, blownOver.Position + new Vector3(0.3f, 0.3f, 0)));

            show = new(stage, victim);
            // The sock, the soap and the brick go through Loaded, which gives them their dive into
            // the drum. The puddle starts to spread 0.4 into the squeezing. Both shirts hand over
            // their contents as renderers, so that colour cues can reach the one he holds and the
            // one that hits his face.
            cues = show.Receiver(new IAnimationEventForLevel49Prank
            {
                redSock = Loaded(Props.Sock(stage.Set).Resized(1.4f)),
                soapBar = Loaded(Props.Soap(stage.Set).Resized(1.5f)),
                brick = Loaded(Props.Brick(stage.Set).Resized(1.3f)),
                particleForWashingPowder = Effects.Powder(powder.Nozzle).LandingOn(washer.Top).For(0.5f),
                glueTubeParticle = Effects.Pour(spout, Goo.GlueColor).For(1.3f),
                glueTubeAnimator = stage.Set.AddChild("Glue").Animate().On(Glued, squeezed.With(glue.PopsIn().For(1.2f), at: 0.4f)),
                particleForSlap = Effects.ImpactStars(washer.Top).At(0.3f, 0, -0.2f).Scaled(0.45f),
                particleForKick = Effects.ImpactStars(victim.RightFoot).Scaled(0.6f),
                particleForWashingMachineExploision = Effects.Explosion(washer.Inside).Scaled(0.8f),
                throwingClothAnimator = Clothes(faceShirt),
                initialColorOfTShirt = Grubby,
                colorOfTShirt = Dyed,
                coloredTShirtRenderer = shirt.Contents,
                faceTShirtRenderer = faceShirt.Contents,
                cameraOriginWhenFollowingPlayer = portrait.Origin,
                cameraFocusWhenFollowingPlayer = portrait.Focuses,
                cameraOriginWhenFocusingPlayerAndWashingMachine = both.Origin,
                cameraFocusWhenFocusingPlayerAndWashingMachine = both.Focuses,
                cameraOriginAfterPrank2Execution = tight.Origin,
                cameraFocusAfterPrank2Execution = tight.Focuses,
                cameraOriginOnThrowingCloth = blast.Origin,
                cameraFocusOnThrowingCloth = blast.Focuses,
                cameraOriginAtEndOfPrank2Execution = seated.Origin,
                cameraFocusAtEndOfPrank2Execution = seated.Focuses,
            });
            // These need the renderers and colours just given to the receiver, so they cannot come
            // before it.
            cues.ResetColorForTShirt();
            cues.ResetColorOfFaceTShirtToRed();
        }

        /// <summary>With his back to the washer, so that he misses what goes in.</summary>
        static Act Daydreams => Act.Cycle(1.2f, (p, b) => p.Face(Pleased).Mouth(MouthShape.Round, -0.5f, -0.5f).HandsOnHips()
            .Head(-10, -35, 6 * b.Swing()).Hips(0.04f * b.Swing()).Foot(0.03f, 0.02f * b.Pulse(2), 0.08f, -24 * b.Pulse(2)));

        /// <summary>
        /// The door's opening runs from 0 for shut to 1 for open.
        /// </summary>
        Clip Opens => washer.Door.Opening.To(1, 0.35f, Ease.OutBack);

        Clip Shuts => washer.Door.Opening.To(0, 0.25f, Ease.InQuad);

        /// <summary>
        /// The door is open by 0.35, and the shirt, sent off at 0.1 for 0.55 seconds, arrives at
        /// 0.65. Make the flight much shorter and it would meet a door still moving.
        /// </summary>
        Act PutsTheShirtIn => Acts.PointAt(washer.Inside).At(0, Opens)
            .At(0.1f, shirt.SailsInto(washer.Inside, 0.55f)).Then(Shuts);

        /// <summary>
        /// The stars are cued at 0.4, to go with the hand's landing on the washer, so they depend
        /// on the timing of the slap.
        /// </summary>
        Act Slaps => Acts.Slap(new(washer.Top, new(0.33f, 0.04f, -0.27f))).At(0.4f, cues.PlayParticleOnSlapingWashingMachine);

        public PrankLevelBehaviour Direct() => show.Direct(WithTheShirt(), InTheRattle(), revived: Acts.PutAt(atTheWasher));

        static Act HoldsUpTheShirt(Expression mood) => Act.Cycle(1.2f, (p, b) => p.Face(mood).Head(-4, 10 * b.Swing())
            .Lean(-3, 4 * b.Swing()).Stretch(0.03f * b.Bounce(4)).Hands(0.33f, 1.04f, 0.4f, HandShape.Fist));

        Chapter WithTheShirt()
        {
            // Seconds from the start of an outcome: the wash ends at Washed, and his verdict on
            // the shirt is timed around Shown.
            const float Washed = 1.5f, Shown = 2.5f;
            var pours = powder.Owner.MovesBy(Vector3.Up * 0.35f, 0.2f).With(powder.Pours(0.4f, degrees: -PropMotions.PouringAngle))
                .At(0.4f, cues.PlayParticleOfWashingPowder).Then(powder.PopsOut());
            // The powder starts at 0.8 from the beginning of the whole act, a tenth of a second
            // after he begins to put the shirt in, and runs on over his daydreaming.
            var loads = HoldsUpTheShirt(Disgusted).For(0.7f).At(0, Effects.Stink(shirt.Pivot).Scaled(0.7f).For(0.6f).Plays())
                .Then(PutsTheShirtIn).Then(Daydreams).At(0.8f, pours);

            // The face shirt is dyed along with the one he holds, because it plays the same shirt
            // when the washer blows up later. He discovers the colour around 2.5 and weeps from
            // 3.5. At the end he puts the shirt back into the washer, so it is where the next
            // prank throws it from.
            var weeps = Washes(cues.ChangeColorOfTShirtToRed, Shocked).At(0, cues.ChangeColorOfFaceTShirtToRed)
                .At(0, suds.Shows().With(suds.Scales(0.1f).To(Vector3.One, 0.8f)))
                .At(Shown, Effects.Exclamation(victim.Crown).Plays())
                .At(Shown + 1, HoldsUpTheShirt(Crying).For(2))
                .At(Shown + 1, Effects.Tears(victim.Face).At(0, 0.06f, -0.05f).For(1.8f).Plays())
                .Then(cues.FollowPlayerAndWashingMachine).Then(PutsTheShirtIn.Feeling(Sad));
            // The bubbles last for the 1.5 seconds of the wash, and then sparkles and hearts
            // follow at 2.5 and 2.8. Here he keeps the clean shirt in his hands.
            var beams = Washes(cues.ChangeColorOfTShirtToWashed, Laughing)
                .At(0, Effects.Bubbles(washer.Inside).For(Washed).Plays())
                .At(Shown, Effects.Sparkles(shirt.Pivot).Plays()).At(Shown + 0.3f, Effects.Hearts(victim.Crown).Plays()).Hold(0.8f);

            return new()
            {
                Opening = new(both, loads) { Seconds = 3 },
                Right = new(both, Sneaks(cues.PutRedSockInWashingMachine)),
                Success = new(both, weeps),
                Wrong = new(both, Sneaks(cues.PutSoapInWashingMachine)),
                Failure = new(both, beams),
                Undo = () =>
                {
                    // One outcome leaves the shirt in the drum and the other in his hands, so it
                    // is hidden whichever was played. The powder goes too, and the colour is reset
                    // for another run.
                    cues.ResetColorForTShirt();
                    shirt.Hidden();
                    powder.Hidden();
                },
            };

            // The washing shared by both outcomes, which differ in the colour cue and his mood.
            // The result is applied at 1.5, as the door begins to open, so the shirt comes out
            // already changed. He turns to the drum at that moment and holds the shirt up from
            // 2.1.
            Act Washes(Action result, Expression mood) => Daydreams.At(Washed, Acts.LookAt(washer.Inside).Feeling(Happy))
                .At(Shown - 0.4f, HoldsUpTheShirt(mood))
                .At(0, Runs(Rattling)).At(Washed, Runs(Still)).At(Washed, result)
                .At(Washed, Opens.Then(shirt.SailsFrom(washer.Inside)).Then(Shuts)).At(Washed + 0.3f, cues.FollowPlayer);
        }

        Chapter InTheRattle()
        {
            // Fixed times from the start of the outcome, not worked out from the acts before them.
            // If the slap or the turn gets longer or shorter, Kicks has to be set again, or the
            // sparks part from his foot.
            const float Kicks = 2.4f, Bang = 4.2f, Flight = 0.55f;
            // The first chain carries him to the kick, and the rest is laid over it by the clock.
            // From 2.4 the washer swells for 1.8 seconds to reach 1.3 times its size at 4.2, when
            // it bursts, slumps and falls still. Soot, door, toss and camera share that moment.
            // The clothes follow at 4.5, after the camera has turned to them, and the last view
            // comes at 5.4.
            var blownUp = Acts.BeShocked.At(0, Runs(Bucking)).At(0, cues.CameraFocusOnPlayerAndWashingMachine)
                .Then(Slaps).Then(Acts.TurnTo(washer.Inside).For(0.4f).Feeling(Angry))
                .Then(Acts.Kick.Feeling(Angry)).At(Kicks - 0.1f, cues.PlayParticleOnKickingWashingMachine)
                .At(Kicks + 0.2f, Acts.Turn(-100).For(0.3f).Feeling(Shocked).Then(Acts.HopInPain))
                .At(Bang, Acts.BeTossedTo(blownOver, height: 0.5f, Flight)).At(Bang + 2.6f, Acts.Sulk.For(1.4f))
                .At(Kicks, washer.Root.Scales(1.3f, Bang - Kicks, Ease.InCubic).To(new(1.05f, 0.85f, 1), 0.3f, Ease.OutBack))
                .At(Kicks, Effects.Steam(washer.Top).Aimed(Vector3.Up).For(Bang - Kicks).Plays())
                .At(Bang, cues.PlayParticleOnExploidingWashingMachine).At(Bang, stage.Jolt).At(Bang, Runs(Still))
                .At(Bang, () => victim.Skin.SetMat(SootyLook)).At(Bang, washer.Door.Owner.Turns(new(0, 130, 35), 0.2f))
                .At(Bang, cues.CameraFocusOnThrowingCloth).At(Bang + 0.3f, cues.ThrowClothFromWashingMachine)
                .At(Bang + 0.3f, Effects.Smoke(washer.Top).Plays())
                .At(Bang + 1.2f, cues.CameraFocusOnPlayerAtEndOfPrank2Execution);

            // The rattle set here is left running while the card is chosen. The right card's
            // outcome changes it to bucking and the wrong one's to purring.
            var putsUpWithIt = Acts.CoverEars.For(0.9f).At(0, Runs(Rattling)).Then(Slaps).Then(Acts.Sulk);
            // The wrong card: the glue quietens the rattle, and he daydreams on without noticing.
            var mended = Act.Call(Runs(Purring)).Then(Daydreams.For(1.7f)).Then(Daydreams).Hold(1.03f);

            // The glue runs in its own animator, so the clip just sets it off and waits. The
            // puddle begins at 0.4 and takes 1.2 seconds, done by 1.6, and the hold of 1.8 leaves
            // a little over.
            return new()
            {
                Opening = new(both, putsUpWithIt) { AtOnce = true, Seconds = 2 },
                Right = new(both, Daydreams, Sneaks(cues.PutBrickInWashingMachine)),
                Success = new(both, blownUp),
                Wrong = new(both, Daydreams, Clip.Call(cues.PutGlueInWashingMachine).Hold(1.8f)),
                Failure = new(both, mended),
                Undo = cues.ResetThrowingClothOfWashingMachine,
            };
        }

        /// <summary>The receiver shows the item a second after its cue, and the door is open by then.</summary>
        Clip Sneaks(Action putIn) => Clip.Call(putIn).Then(Opens.After(0.3f)).With(Shuts, at: 2.4f)
            .At(0, Effects.MusicNotes(victim.LeftEar).Scaled(0.6f).For(2).Plays());

        /// <summary>Whenever it is shown, it wiggles over the washer and dives into the drum.</summary>
        Prop Loaded(Prop item)
        {
            // The dive starts from here, 0.55 above the drum and a little off its centre.
            item.At(washer.Inside.Position + new Vector3(0, 0.55f, -0.4f)).Hidden();
            // Sneaks shuts the door at 2.4, about 1.4 seconds after the item appears, so popping
            // in, shaking and diving have to fit into that time.
            item.Model.Animate(item.PopsIn().Then(item.Shakes(0.5f)).Then(item.SailsInto(washer.Inside, 0.4f, height: 0.2f)));
            return item;
        }

        /// <summary>The washing flies all over the floor. The shirt hits his face, and ends up as his hat.</summary>
        Animator Clothes(Prop faceShirt)
        {
            // The places given here are where the pieces come to lie, as each of them flies from
            // the drum to its own spot.
            Prop[] washing =
            [
                Props.Sock(stage.Set).At(-0.1f, 0.06f, -0.7f).Turned(90, 40).Hidden(),
                Props.TShirt(stage.Set, Palette.Yellow).At(-0.3f, 0.04f, -0.3f).Turned(90, -20).Hidden(),
                Props.Sock(stage.Set, Palette.Blue).At(0.3f, 0.06f, -1.3f).Turned(90, -70).Hidden(),
                Props.Brick(stage.Set).At(0.15f, 0, -0.1f).Turned(y: 25).Hidden(),
            ];
            // The shirt lifts and tips back over the same 0.4 seconds, so it slides from his face
            // to the top of his head in one movement.
            var ridesUp = faceShirt.Model.Moves(new(0, 0.38f, 0.26f), 0.4f).With(faceShirt.Pivot.Turns(new(78, 0, 10), 0.4f));
            var slapsHim = faceShirt.SailsFrom(washer.Inside, 0.8f, height: 1.1f).Then(faceShirt.Squashes(0.8f));
            // The pieces leave together but land in turn: the four take 0.7, 0.85, 1 and 1.15
            // seconds, and rise to 0.8, 1.05, 1.3 and 1.55. The shirt for his face is added as a
            // fifth flight and is held there for 0.7 before it rides up.
            var flung = washing.Select((piece, i) => piece.SailsFrom(washer.Inside, 0.7f + 0.15f * i, height: 0.8f + 0.25f * i))
                .Append(slapsHim.Hold(0.7f).Then(ridesUp));
            // Covers the same pieces as the throw, the face shirt included. A piece added to the
            // flight but not here would still be lying about after a reset.
            var tidied = washing.Append(faceShirt).Select(piece => piece.Rests(shown: false));
            return stage.Stagehand()
                .On(IAnimationBaseClass.Throw, Clip.Together(flung))
                .On(IAnimationBaseClass.Default, Clip.Together(tidied));
        }

        /// <summary>
        /// Returns an action and changes nothing by itself, so the gear is set when the timeline
        /// reaches it and not while the act is being built.
        /// </summary>
        Action Runs(string gear) => () => motor.SetTrigger(gear);

        /// <summary>
        /// Makes one looping gear. Hop and tilt set how wild it is, while its pace is the same for
        /// all of them.
        /// </summary>
        Clip Spins(float hop, float degrees)
        {
            const float Turn = 0.4f;
            // The resting place is read once, when the gear is built. Hops are added to it and not
            // to the current position, so the washer cannot creep away as the loop repeats.
            var (body, rest) = (washer.Root, washer.Root.LocalPosition);
            // Drum, hop and tilt share a length of 0.4 seconds, so they come round together and
            // the loop joins without a jerk. The drum makes a full turn in that time, two and a
            // half a second. Give one of them another length and the loop would show a seam.
            return Clip.Together(
                washer.Inside.Spins(new(0, 0, -360), Turn),
                Channels.Position(body).Shape(Turn, (_, t) => rest + Vector3.Up * (hop * new Beat(t).Bounce(2))),
                Channels.Rotation(body).Shape(Turn, (_, t) => Quaternion.Euler(0, 0, degrees * new Beat(t).Swing()))).Loop();
        }
    }
}
