/*
 * Builds a living room for a two-prank level and scripts what the sleeper does for the right and
 * the wrong card of both. The constructor places furniture, props, victim and camera shots, then
 * hands effects and cameras to the receiver and keeps the result as cues. Direct then builds the
 * two chapters, which weave those cues into timed acts and clips, and passes them to the show. The
 * constructor has to finish first, since both chapters read the props, shots and cues it stores in
 * fields.
 */
using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Film night. Half asleep, he gropes for his phone and grabs a cactus; then he bites on a stone from his popcorn.
/// A ghost he sees through and waves away, and a ball of paper he flicks at the bin without a look.
/// </summary>
public sealed class Level45 : LevelScene
{
    /// <summary>
    /// A new FilmNight is made per call, so the set is dressed before its chapters are written.
    /// </summary>
    protected override PrankLevelBehaviour Direct(Stage stage) => new FilmNight(stage).Direct();

    sealed class FilmNight
    {
        static readonly Color Lamplight = new(1, 0.72f, 0.25f);

        readonly Stage stage;
        readonly LivingRoom room;
        readonly Victim victim;
        readonly SequencerShow show;
        readonly IAnimationEventForLevel45Prank cues;
        /// <summary>
        /// One spot on the rug serves the rug shot, his fall and the dust, so moving it keeps the
        /// three together.
        /// </summary>
        readonly SceneObject phoneTable, onTheRug, bin;
        readonly Prop phone, cactus, popcorn;
        readonly Shot phoneShot, snackShot;

        public FilmNight(Stage stage)
        {
            this.stage = stage;
            room = Sets.LivingRoom(stage, 2);
            room.Armchair.Root.SetActive(false);
            room.Sofa.At(0, 0, 0.1f);
            room.Plant.At(-1.45f, 0, 0.9f);
            room.Lamp.At(0.75f, 0, 0.95f);
            room.SideTable.At(0.6f, 0, -0.5f);
            // Mirrors the room's own table across the middle, x -0.6 against 0.6, which puts the
            // phone on one side of him and the popcorn on the other.
            phoneTable = Furniture.SideTable(room.Root).At(-0.6f, 0, -0.5f).Top;
            onTheRug = stage.Set.Spot("On the rug", 0, -1.15f);
            bin = Props.Bucket(room.Root).Resized(1.1f).At(0.85f, 0, -1.75f);
            // Has to follow the placing of the lamp, because the lighting is worked out from the
            // bulb's position.
            var light = LightTheLamp();

            phone = Props.Phone(phoneTable).Resized(1.2f);
            // Shares the phone's table top and starts hidden, so that the two can be swapped where
            // the phone lies.
            cactus = Props.Cactus(phoneTable).Resized(0.8f).Hidden();
            popcorn = Props.Popcorn(room.SideTable.Top);
            victim = Cast.Victim(stage).SitOn(room.Sofa).Idle(Acts.Sleep);

            stage.OpenOn(stage.Medium(Subject.Of(victim, phone, popcorn), yaw: -6));
            phoneShot = stage.Close(Subject.Of(victim, phoneTable.Position + Vector3.Left * 0.3f), yaw: 8, pitch: 16);
            snackShot = stage.Close(Subject.Of(victim.Head, victim.Hips, victim.RightHand, popcorn), yaw: -6, pitch: 12);
            // He is on the sofa at this point, so the shot is framed through a preview of him on
            // the rug, where he will be when the camera needs it.
            var rugShot = victim.Preview(Acts.PutAt(onTheRug), () => stage.Medium(victim, yaw: 4));
            var binShot = stage.Close(Subject.Of(victim, bin), yaw: -10, pitch: 18);

            show = new(stage, victim);
            // The receiver speaks of a mouse trap, but here that effect is the burst of stars over
            // the phone table when his palm meets the cactus. The rug shot is passed on as its
            // origin, his hips as the focus, and an upward offset equal to the height the shot was
            // aimed at. The bin shot hands over its own focuses instead.
            cues = show.Receiver(new IAnimationEventForLevel45Prank
            {
                cameraShakeReference = stage.Shake,
                livingRoomLightController = light,
                particleWhenPutHandOnMouseTrap = Effects.ImpactStars(phoneTable).At(0, 0.15f, 0).Scaled(0.7f),
                particleOnClickingPhone = Effects.ImpactStars(phone.Top, Palette.White).Scaled(0.5f),
                particleOnFall = Effects.Dust(onTheRug),
                particleForCrumpedPaper = Effects.Poof(popcorn.Top).Scaled(0.3f),
                paritcleForStone = Effects.Debris(popcorn.Top, Palette.Cream).Scaled(0.6f),
                particleForToothBreak = Effects.ImpactStars(victim.Mouth).Scaled(0.6f),
                cameraOriginAfterPrank1Execution = rugShot.Origin,
                cameraFocusAfterPrank1Execution = [victim.Hips],
                cameraFocusOffsetAfterPrank1Execution = Vector3.Up * rugShot.Focus.Position.Y,
                cameraOriginOnPrank2Failed = binShot.Origin,
                cameraFocusOnPrank2Failed = binShot.Focuses,
                cameraFocusOffsetOnPrank2Failed = Vector3.Up * binShot.Focus.Position.Y,
            });
        }

        /// <summary>
        /// The revived pose puts him back on the sofa, where the second chapter expects him to sit
        /// beside the popcorn.
        /// </summary>
        public ControllerForPranksInLevel Direct() => show.Direct(ThePhone(), ThePopcorn(), revived: Acts.PutAt(room.Sofa));

        EnvironmentLightController LightTheLamp()
        {
            // The curve makes the lamp flicker as it comes on: it climbs to 0.7, drops back to
            // 0.2, and reaches full strength at 0.6 on its time axis.
            var light = room.Lamp.Root.Add(new EnvironmentLightController
            {
                listOfManuallyAddedSharedMaterial = room.AtNight(room.Lamp.Bulb.Owner.Position + Vector3.Back * 0.5f, reach: 3.4f),
                lightIntensity = 0.8f,
                durationOfTransationOfLightIntensity = 1.2f,
                transationCurveOfLightIntensity = Curve.Linear((0, 0), (0.2f, 0.7f), (0.35f, 0.2f), (0.6f, 1)),
            });
            light.ChangeLightColor(Lamplight);
            room.Lamp.Shade.EachShape(shade => (shade.Tint, shade.SharedMaterial) = (Palette.Sand, new() { Unlit = true }));
            return light;
        }

        /// <summary>
        /// Both outcomes grow from the same groping act, so a change to its timing or hand
        /// positions shows on the right card and the wrong one alike.
        /// </summary>
        Chapter ThePhone()
        {
            var ringing = Effects.SoundRings(phoneTable).At(0, 0.2f, 0).Scaled(0.5f);
            // Already playing when the chapter is built, not started by a clip, which is why both
            // the groping act and Undo stop it.
            var snoring = Effects.SleepZs(victim.LeftEar).Scaled(0.65f).Playing();
            // The hand sweeps about 0.1 to either side at a height of 0.36 or so, then drops to
            // 0.12 in a fifth of a second. The rings stop after that drop, when the palm is down.
            var gropes = Act.Call(snoring.Stops())
                .Then(Act.Cycle(0.9f, (p, b) => p.Face(Asleep).Head(0, -20, -10)
                    .HandOn(phoneTable, HandShape.PalmDown, new(0.1f * b.Swing(), 0.36f + 0.1f * b.Bounce(2), 0)), blend: 0.5f))
                .To(0.2f, p => p.Face(Asleep).HandOn(phoneTable, HandShape.PalmDown, new(0, 0.12f, 0)), Ease.InQuad)
                .Then(ringing.Stops());

            // The stars and the jolt come before the cactus is in his hand, so the sting reads as
            // the cause. The camera cue precedes the run, to have the view moving as he leaves the
            // sofa. The cactus vanishes before he lowers the hand, and he walks back and sits
            // down, ready for the popcorn.
            var snaps = gropes.Then(cues.PlayMouseTrapParticle).Then(stage.Jolt)
                .Then(cactus.Squashes(0.9f).For(0.05f)).Then(Acts.Hold(cactus))
                .Then(Acts.LookAtHand).Hold(0.3f).Then(cues.FollowCharacterAfterPrank1Execution)
                .Then(Acts.RunTo(onTheRug).For(0.7f).Feeling(InPain)).Then(Acts.HurtHand.For(1.6f))
                .Then(Acts.FallOnBottom.At(0.45f, cues.PlayParticleOnFall).At(1.5f, Acts.Feel(Grumpy)))
                .Then(cactus.PopsOut()).Then(Acts.LowerHand)
                .Then(Acts.StandUp.For(0.5f).Then(Acts.WalkTo(room.Sofa.Seat).For(0.8f)).Then(Acts.Sit(room.Sofa).For(0.6f))
                    .Feeling(Grumpy));

            var ghost = Props.Ghost(stage.Set).Resized(1.15f).At(-0.68f, 1, 0.25f).Hidden();
            // The wrong card: he sees straight through it, waves it off and gloats.
            var wavesOff = Act.Pose(0.3f, p => p.Face(Smug).Head(0, 10, -8).Lean(0, -6).Hand(0.36f, 1.12f, 0.55f, HandShape.Grip)
                .OtherHand(0.5f, 1.35f, 0.35f, HandShape.Spread), Ease.OutBack);
            // The ghost pops out at time 0 of the wave, so it goes as his hand moves.
            var seesThroughIt = gropes.Then(Acts.Hold(phone, yaw: 180)).Then(Acts.LookAt(ghost)).Hold(0.4f)
                .Then(Acts.PointAt(ghost).Feeling(Smug).Then(Acts.Laugh.For(1.2f)))
                .Then(wavesOff.At(0, ghost.PopsOut())).Hold(0.67f).Then(Acts.Text.Feeling(Smug));

            // With the right card the rings stop at the moment of the swap. With the wrong card
            // they go on around the resting phone until the groping act silences them.
            return new()
            {
                Opening = new(phoneShot, Clip.Call(ringing.Plays()).Then(phone.Rings(0.4f).Loop())) { AtOnce = true },
                Right = new(phoneShot, phone.SwapsFor(cactus).At(0, ringing.Stops()).Then(cactus.Hops(0.15f))),
                Success = new(phoneShot, snaps),
                Wrong = new(phoneShot, ghost.SlidesIn(from: new(-1.2f, 0.6f, 0)).Then(ghost.Shakes()).With(phone.Rests())),
                Failure = new(phoneShot, seesThroughIt),
                Undo = snoring.Stops(),
            };
        }

        // His right hand has had enough for one evening.
        Chapter ThePopcorn()
        {
            var stone = Props.Stone(popcorn.Top).Resized(0.9f).At(0, -0.06f, 0).Hidden();
            var paper = Props.CrumpledPaper(popcorn.Top).Resized(1.2f).At(0, -0.06f, 0).Hidden();
            // Belongs to the set and not to his head, so it stays put when he moves. Its place is
            // measured once, below his mouth as he sits.
            var tooth = Props.Tooth(stage.Set).Resized(1.1f).At(victim.Mouth.Position + new Vector3(0, -0.15f, -0.1f)).Hidden();
            var ghost = Props.Ghost(stage.Set).At(0.6f, 1.25f, 0.6f).Hidden();

            // A displacement and not a destination: the spot 0.06 under the popcorn's top minus
            // where the tooth starts. It has to be taken after the tooth is placed.
            var intoThePopcorn = popcorn.Top.Position + Vector3.Down * 0.06f - tooth.Owner.Position;
            var crunch = Act.Call(cues.ShowParticleForToothBreak)
                .To(0.08f, p => p.Face(Shocked).Mouth(MouthShape.Gritted).Stretch(0.15f).Tremble(3)).Hold(0.3f)
                .Then(Acts.LookAt(tooth).Feeling(Shocked)
                    .At(0, tooth.Owner.Shows().With(tooth.Flies(intoThePopcorn, seconds: 1))));
            var holdsHisJaw = Act.Cycle(1.8f, (p, b) => p.Face(Crying).Jaw(-0.25f * b.Pulse(5)).Shrug(0.8f * b.Bounce(5))
                .Lean(0, 6 * b.Swing()).HandAtHead(0.27f, 1.33f, 0.18f));
            // Mirrored covers what is chained before it, so he picks up the stone and bites with
            // the other hand, while the crunch and the sore jaw stay as written.
            var breaksATooth = Acts.PickUp(stone).Feeling(Pleased).Then(Bites).Mirrored.Then(crunch)
                .Then(holdsHisJaw.At(0, ghost.SlidesIn(from: Vector3.Down).Then(ghost.Hops(0.08f).Loop())));

            // The wrong card: eyes on the film, he flicks the paper away without a look and munches on.
            var flicksItAway = Acts.PickUp(paper).Then(Acts.Eat.For(0.43f)).Hold(0.3f)
                .Then(cues.CameraTransationOnPrankFailed).Then(Acts.Peer(turn: -20).For(0.3f))
                .Then(Acts.Throw(paper, new(bin, Vector3.Up * 0.25f), height: 0.7f)).Mirrored
                .Then(Acts.Eat.Feeling(Pleased));

            // The hands rub because they move in opposite phase: when one is at 0.41 the other is
            // at 0.31, around a shared 0.36.
            var rubsHisHands = Acts.Feel(Happy)
                .Then(Act.Cycle(0.6f, (p, b) => p.LookAt(popcorn).Shrug(0.5f * b.Pulse())
                    .Hand(0.06f, 1.02f, 0.36f + 0.05f * b.Swing(), HandShape.Inward)
                    .OtherHand(0.06f, 1.02f, 0.36f - 0.05f * b.Swing(), HandShape.Inward)));
            return new()
            {
                Opening = new(snackShot, rubsHisHands) { AtOnce = true },
                Right = new(snackShot, Acts.Laugh, DropsIn(stone, cues.PlayStoneFallParticle)),
                Success = new(snackShot, breaksATooth),
                Wrong = new(snackShot, Acts.Laugh, DropsIn(paper, cues.PlayCrumpedPaperFallParticle)),
                Failure = new(snackShot, flicksItAway),
            };
        }

        static Act Bites => Acts.Bite(0.5f).Hold(0.1f);

        /// <summary>
        /// The landing cue and the squash of the popcorn are both set at 0.5, the moment the morsel
        /// arrives. Change the drop and both numbers have to move with it.
        /// </summary>
        Clip DropsIn(Prop morsel, Action lands) => morsel.Drops(2).At(0.5f, lands).With(popcorn.Squashes(0.8f), at: 0.5f);
    }
}
