/*
 * Stages two pranks on a man in a street, the first on his bench and the second at his mailbox.
 * Level62 gives the stage to a PostDay, whose constructor dresses the set and whose Direct builds
 * the shots, the moves of the props and his acts, and hands them to the gameplay as one object.
 * The pigeons link the halves: IsMobbed brings them down on him, and Flees, the passage to the
 * mailbox, drives them off. What is posted is put away inside the box, and a second crab or teddy
 * comes out of it in his act.
 */
using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The wait for the post. Birdseed in his hair brings every pigeon in the street down on him.
/// Then a crab in his mailbox takes him by the nose. A popper only puffs a wisp at him, and a teddy he tosses over his shoulder.
/// </summary>
public sealed class Level62 : LevelScene
{
    protected override Stage NewStage() => Stage.WithVirtualCameras();

    protected override PrankLevelBehaviour Direct(Stage stage) => new PostDay(stage).Direct();

    sealed class PostDay
    {
        const float FlockLeaves = 3.6f;

        /// <summary>How far the flap must open to be out of the way of what comes out.</summary>
        const float HangsDown = 1.75f;

        readonly Stage stage;
        readonly CameraTemplateShow show;
        readonly Victim victim;
        readonly Appliance mailbox;
        readonly SceneObject atMailbox, seed;
        /// <summary>
        /// Filled by Perch when IsMobbed runs and read again by Flees. A bird's index sets its
        /// delay and whether it hovers, so the order of the Perch calls matters.
        /// </summary>
        readonly List<Prop> flock = [];

        public PostDay(Stage stage)
        {
            this.stage = stage;
            var street = Sets.Street(stage);
            street.Mailbox.Root.SetActive(false);
            mailbox = Furniture.Mailbox(stage.Set, Palette.Yellow).At(-2.52f, 0, -0.4f).Turned(-62);
            // Scaled before FrameShots and Post read the places of its top and inside.
            mailbox.Root.Scaled(1.15f);
            atMailbox = stage.Set.Spot("At the mailbox", -1.55f, -0.25f, Placing.ToFront + 5);
            victim = Cast.Victim(stage).SitOn(street.Bench).Idle(Acts.Bask());
            seed = Goo.Heap(victim.Crown, Palette.Gold, blobs: 16, width: 0.3f, height: 0.08f).Scaled(0);
            // With the blobs all switched on, the heap's scale alone decides what is seen: nothing
            // at 0, all of it at 1.
            foreach (var blob in seed.Children) blob.SetActive(true);
            show = new(stage, victim);
        }

        /// <summary>Looks up the street for the postman, away from his mailbox.</summary>
        static Act Waits => Act.Cycle(2.4f, (p, b) => p
            .Face(Curious).HandsOnHips().Lean(4, -6).Head(-4, -30 + 8 * b.Swing()).Gaze(-22)
            .OtherHandAtHead(0.12f, 1.65f, 0.32f, HandShape.PalmDown).Foot(0, 0, 0.06f, -22 * b.Pulse(4)), blend: 0.4f);

        // The wrong card: a feeble puff; he brushes the bits off his shoulder and waits on.
        static Act JoinsTheParty => Acts.Realise().For(0.4f).Then(Acts.WipeFace.For(1.2f).Feeling(Grumpy)).Then(Acts.Bask());

        /// <summary>
        /// Lasts 0.3 + 0.3 + 0.15 = 0.75 seconds. The flap starts down at 0.28, as his hand
        /// arrives, and is open at 0.63, so what comes out at 0.75 has a clear way. Leaps and
        /// Tumbles below match that length and must change with it.
        /// </summary>
        Act OpensTheMailbox =>
            Act.Pose(0.3f, p => p.Face(Happy).Lean(6, 10, 25).Head(4, 28).HandOn(mailbox.Inside, offset: new(-0.2f, 0, 0.1f)))
            .To(0.3f, p => p.Face(Curious).Crouch(0.1f).Lean(8, 10, 20).Head(4, 26).Gaze(20, 14), Ease.OutBack).Hold(0.15f)
            .At(0.28f, mailbox.Door.Opening.To(HangsDown, 0.35f, Ease.OutBounce));

        /// <summary>
        /// These run in the order written, as do the arguments of show.Direct, so IsMobbed has
        /// filled the flock before Flees sends it off.
        /// </summary>
        public Level62Gameplay Direct() => new()
        {
            vCams = FrameShots(),
            Sec1RightAct = PourSeed(),
            Sec1WrongAct = FirePopper(),
            Sec2RightAct = Post(Props.Crab(stage.Set), glide: 0.7f, linger: 0.6f, rattling: 3),
            Sec2WrongAct = Post(Props.Teddy(stage.Set), glide: 0.6f, linger: 0.2f),
            actsToReset = show.SnapBacks,
            levelAnimTrans = show.Direct(
                first: new(Right: IsMobbed(), Wrong: JoinsTheParty),
                passage: Flees(),
                second: new(Right: IsPinched(), Wrong: FindsAFriend()),
                restage: Acts.PutAt(atMailbox).Then(Waits)),
        };

        VirtualCamera[] FrameShots()
        {
            var overHead = Subject.Of(victim.Head, victim.Belt, victim.Crown.Position + Vector3.Up * 0.75f);
            // He still sits on the bench when the shots are built, so the second half is framed
            // from the spot and his height, not from his body.
            var (feet, crown) = (atMailbox.Position, atMailbox.Position + Vector3.Up * Physique.Height);
            var postbox = Subject.Of(mailbox, feet + Vector3.Right * 0.65f, crown + Vector3.Up * 0.1f);
            var box = mailbox.Top.Position + Vector3.Left * 0.3f;
            var slot = stage.Close(Subject.Of(box, crown + Vector3.Right * 0.5f, feet + Vector3.Up * 0.7f), yaw: -20, pitch: 8);
            return CameraTemplateShow.Cameras(
                opening: stage.Wide(victim, yaw: -14),
                first: new(
                    Question: stage.Medium(victim, yaw: 6, pitch: 10),
                    RightProp: stage.Close(overHead, yaw: 10, pitch: 8),
                    WrongProp: stage.Medium(overHead, yaw: -10, pitch: 8),
                    Outcome: stage.Close(overHead, yaw: -6, pitch: 6)),
                passage: stage.Close(Subject.Of(victim, feet + Vector3.Left * 0.5f, crown + Vector3.Up * 0.3f), yaw: 18, pitch: 12),
                second: new(
                    Question: stage.Close(postbox, yaw: -8, pitch: 10),
                    RightProp: slot,
                    WrongProp: slot,
                    Outcome: stage.Close(Subject.Of(box, feet + new Vector3(0.8f, 0.5f, 0), crown), yaw: 4, pitch: 6)));
        }

        TransformsUpdateAsDefined PourSeed()
        {
            var sack = Props.Birdseed(stage.Set).Resized(1.3f).PoisedOver(victim.Crown.Position, height: 0.35f);
            var grains = Effects.Powder(sack.Nozzle, Palette.Gold);
            // The heap starts to grow 0.6 seconds in, so that grains fall before they pile up, and
            // stays on his head until Flees shrinks it.
            return show.Glide(sack, from: Vector3.Right, seconds: 0.45f,
                sack.Pours(0.7f, grains).Then(sack.PopsOut()).With(seed.Scales(1, 0.7f), at: 0.6f));
        }

        TransformsUpdateAsDefined FirePopper()
        {
            var popper = Props.PartyPopper(stage.Set).Resized(1.4f).Turned(z: 30);
            popper.Owner.Position = victim.Head.Position + new Vector3(0.68f, -0.2f, -0.25f);
            var confetti = Effects.Confetti(victim.Crown).Scaled(0.3f);
            // The hand brings it down from above his right shoulder, clear of his face, and holds it until it has popped.
            return show.Glide(popper, from: new(0.5f, 0.9f, 0), seconds: 0.6f,
                popper.Shakes(0.7f).Then(popper.Swells(1.65f)).Then(confetti.Plays())
                    .Then(popper.Squashes()).With(popper.Handled(2.8f)).Then(popper.PopsOut()));
        }

        TransformsUpdateAsDefined Post(Prop parcel, float glide, float linger, int rattling = 1)
        {
            // It lands on the roof, clear of the flap, and hops down once that is open.
            var outwards = -mailbox.Root.Forward;
            parcel.Owner.Position = mailbox.Top.Position + outwards * 0.1f;
            // An offset from the parcel's owner, since its model moves relative to that, so the
            // owner must be placed first.
            var inside = mailbox.Inside.Position - outwards * 0.1f - parcel.Owner.Position;
            // First an arc to a point 0.4 in front of its goal, then straight in through the flap.
            // It shrinks on the way to 0.45 and then 0.3, to fit the opening.
            var slipsIn = parcel.Model.Arcs(inside + outwards * 0.4f, 0.35f, 0.3f).With(parcel.Model.Scales(0.45f, 0.3f))
                .Then(parcel.Model.Moves(inside, 0.2f).With(parcel.Model.Scales(0.3f, 0.2f)));
            var rattles = mailbox.Door.Opening.To(0.2f, 0.08f).To(0, 0.12f).Hold(0.1f).Repeat(rattling);
            // It is put away once the flap has shut on it.
            return show.Glide(parcel, from: new(-0.6f, 0.7f, -0.5f), glide, mailbox.Door.Opening.To(1, 0.2f, Ease.OutBack)
                .With(parcel.Shakes(linger)).Then(slipsIn).Then(mailbox.Door.Opening.To(0, 0.2f, Ease.InQuad))
                .Then(parcel.Rests(shown: false)).Then(rattles));
        }

        Act IsMobbed()
        {
            const float Notices = 0.7f, Panics = 1.9f;
            Perch(victim.Crown, new(0, 0.03f, 0), facesLeft: true);
            Perch(victim.Chest, new(0.43f, 0.17f, -0.12f), facesLeft: false);
            Perch(victim.Chest, new(-0.43f, 0.17f, -0.12f), facesLeft: true);
            Perch(victim.Belt, new(0.24f, 0.02f, 0.16f), facesLeft: false);
            Perch(victim.Head, new(-0.38f, 0.36f, 0), facesLeft: true);
            Perch(victim.Head, new(0.4f, 0.3f, 0), facesLeft: false);
            // The birds start 0.17 seconds apart and fly for 0.6, so the sixth sets off at 0.85
            // and lands at 1.45, before he panics at 1.9. Zero is the perch each was given. Only
            // indexes 4 and 5, out at the sides of his head, go on flapping as they peck.
            var swoop = Clip.Together(flock.Select((bird, i) => bird.Owner.Shows()
                .With(bird.Model.Moves(new(1.6f, 1.3f, 0)).To(Vector3.Zero, 0.6f, Ease.OutQuad)).With(bird.Flaps(0.6f))
                .Then(Pesters(bird, hovers: i > 3)).After(i * 0.17f)));
            return Acts.Bask().At(Notices, Acts.Realise(-25)).At(Panics, Acts.Panic).At(0, swoop);
        }

        /// <summary>
        /// Never ends by itself; Flees cuts it with For so that the bird can leave.
        /// </summary>
        static Clip Pesters(Prop bird, bool hovers) => (hovers ? bird.Pecks(1).With(bird.Flaps(1)) : bird.Pecks(1)).Loop();

        void Perch(SceneObject socket, Vector3 place, bool facesLeft) =>
            flock.Add(Props.Pigeon(socket).Resized(1.15f).At(place).Turned(y: facesLeft ? 180 : 0).Hidden());

        Act Flees()
        {
            var (here, there) = (stage.Set.Spot("Here", 0.1f, -0.35f), stage.Set.Spot("There", -0.95f, -0.3f));
            // The first bird leaves at 3.6 seconds, just as the seed is gone, and the sixth at 3.6
            // + 5 × 0.15 = 4.35. They all flap now, even those that stood. His fist shaking, from
            // 4.2 to 6.0, sees the last of them off.
            var scatter = Clip.Together(flock.Select((bird, i) => Pesters(bird, hovers: true).For(FlockLeaves + i * 0.15f)
                .Then(bird.SlidesOut(new(-2.5f, 2.2f, 0), 1.1f).With(bird.Flaps(1.1f)))));
            return Acts.StandUp.For(0.4f).Feeling(Scared).Then(Acts.Panic.For(1)).Then(Acts.FleeTo(here).For(0.8f))
                .Then(Acts.FleeTo(there).For(1)).Then(Acts.Panic.For(1))
                .Then(Acts.ShakeFist.For(1.8f)).Then(Acts.WalkTo(atMailbox).For(1).Feeling(Grumpy)).Then(Waits)
                .At(0, scatter).At(0, seed.Scales(0, FlockLeaves))
                .At(0.4f, Effects.Confetti(victim.Head, Palette.Steel).Scaled(0.6f).Plays());
        }

        Act IsPinched()
        {
            const float Leaps = 0.75f, Pinches = 0.95f;
            // The crab hangs 0.39 below this empty holder, so turning the holder swings it from
            // his face.
            var claw = victim.Face.AddChild("Claw");
            var crab = Props.Crab(claw).At(0.02f, -0.39f, 0.08f).Turned(y: 180, z: 30).Hidden();
            var swings = claw.Turns(new(-10, 0, 32), 0.25f).To(Quaternion.Euler(-10, 0, -32), 0.25f).Loop();
            var howls = Act.Cycle(0.7f, (p, b) => p.Face(Crying).Head(-8, 14 * b.Swing()).Hop(0.08f * b.Bounce(2))
                .Foot(0, 0.2f * b.Lift(), 0).OtherFoot(0, 0.2f * b.Lift(1, 0.5f), 0)
                .Hands(0.62f, 1.4f + 0.15f * b.Swing(2), 0.1f, HandShape.Spread), blend: 0.1f);
            // The crab comes out at 0.75, as the opening ends, and has 0.2 seconds to reach his
            // face, growing from 0.4 to full size on the way. Jolt, stars and shock all fall on
            // its arrival at 0.95, and the tears at 1.55 begin with his howls.
            return OpensTheMailbox.At(Pinches, Acts.BeShocked.For(0.6f).Then(howls))
                .At(Leaps, crab.SlidesIn(new(-0.3f, 0.3f, -0.3f), Pinches - Leaps).Then(swings))
                .At(Leaps, crab.Pivot.Scales(0.4f).To(Vector3.One, Pinches - Leaps))
                .At(Pinches, stage.Jolt).At(Pinches, Effects.ImpactStars(victim.Face).Scaled(0.4f).Plays())
                .At(Pinches + 0.6f, Effects.Tears(victim.Head).At(0, 0.04f, 0.27f).Plays());
        }

        Act FindsAFriend()
        {
            const float Tumbles = 0.75f;
            // Hangs on his chest, so it moves with him until thrown. It shows at 0.75 and arrives
            // at 1.2, within the look he gives it before the throw.
            var teddy = Props.Teddy(victim.Chest).At(0, -0.3f, 0.12f).Turned(y: 180).Hidden();
            var overHisShoulder = stage.Set.Point("Over his shoulder", -1.6f, 0, 0.6f);
            // The wrong card: not what he was waiting for; he looks it over and tosses it away.
            return OpensTheMailbox.Then(Acts.LookAt(teddy.Owner).Feeling(Grumpy).Hold(0.6f))
                .Then(Acts.Throw(teddy.Owner, overHisShoulder).Feeling(Smug)).Then(Acts.Shrug)
                .At(Tumbles, teddy.SlidesIn(new(-0.45f, 0.2f, 0.1f), 0.45f));
        }
    }
}
