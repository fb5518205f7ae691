/*
 * Builds a bedroom scene of three sequences and returns it as one Level7Gameplay. The Stretch
 * constructor makes the room, the athlete and the anchor points the methods share; Direct then has
 * each prank register its props, acts and camera stops with the common PrankSequenceShow. The glue
 * bead and the bed's animator come back as results because the gameplay object needs them
 * directly. LeftOnTheMat is the one piece that works during play: it listens for a restage and
 * swaps the scattered tacks for a still copy.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.Level7Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Morning stretch. Glue on his dumbbell sticks it to his hand and then to his hair; thumbtacks rise on his mat, but the doorbell
/// calls him off it. Then itching powder brings him out in red blotches; talc only cools him. The video card hides springs in
/// his mattress, which bounce him out of the window.
/// </summary>
public sealed class Level7 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Stretch(stage).Direct();

    sealed class Stretch
    {
        const float GlueSeconds = 1.6f;
        /// <summary>
        /// Used by both loops in StrewTacks. At 40 degrees a tack, nine of them share out one full
        /// turn.
        /// </summary>
        const int Tacks = 9;

        readonly Stage stage;
        readonly PrankSequenceShow show;
        readonly Victim athlete;
        readonly Bedroom room;
        readonly SceneObject mat, onMat, overHim;
        readonly Prop dumbbell;

        public Stretch(Stage stage)
        {
            this.stage = stage;
            room = Sets.Bedroom(stage, 1);
            mat = Furniture.Mat(stage.Set, Palette.Violet, 1.4f, 0.8f).At(-1.5f, 0, -1.25f);
            onMat = stage.Set.Spot("By the mat", -1.5f, -0.45f, Placing.ToFront + 10);
            // Sits 2.05 above the spot where he stands, the same height FrameShots uses for his
            // crown, so powder released here falls on his head.
            overHim = onMat.Point("Over him", 0, 2.05f, 0.1f);
            dumbbell = Props.Dumbbell(stage.Set).Resized(1.4f).At(-2.1f, 0, -0.55f).Turned(y: 70);
            // Two looks are prepared, glue on hands and hair, then red blotches. Nothing here puts
            // them on; Direct passes his Skin to the gameplay object for that.
            athlete = Cast.Victim(stage, Looks.Coated(Goo.GlueColor).On(BodyZones.Hands | BodyZones.Hair),
                Looks.Blotched(Palette.Red).Faded).StandAt(onMat).Idle(Toes);
            show = new(stage, athlete);
        }

        /// <summary>Touches his toes, and reaches up again.</summary>
        static Act Toes => Act.Cycle(2.4f, (p, b) => p.Face(Happy).Lean(40 * b.Pulse(), 0).Head(-10 * b.Pulse())
            .Hands(0.35f, 1.9f - 1.6f * b.Pulse(), 0.15f + 0.3f * b.Pulse()), blend: 0.4f);

        public Level7Gameplay Direct()
        {
            FrameShots();
            // The bead is kept because the gameplay object takes it as glueVisual, besides its
            // place as a prop in the show.
            var glue = GlueTheDumbbell();
            StrewTacks();
            Itch();
            Talc();
            var mattress = Springs();
            show.On(Restage, Acts.PutAt(onMat).Then(Acts.SideBends).Feeling(Happy));
            return new()
            {
                playerAnimatorReference = athlete.Animator,
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                glueVisual = glue,
                skinMatController = athlete.Skin,
                specialProps = mattress,
            };
        }

        void FrameShots()
        {
            var crown = onMat.Position + Vector3.Up * 2.05f;
            // The points to left and right of him leave room for his arms and leaning, and the
            // shots below reuse this as their base.
            var standing = Subject.Of(crown, onMat.Position + Vector3.Left * 0.55f, onMat.Position + Vector3.Right * 0.6f);
            stage.OpenOn(stage.Wide(Subject.Of(athlete, room.Bed.Root), yaw: 10));
            var question = stage.Close(Subject.Of(standing, mat, dumbbell), yaw: 10, pitch: 22);
            var onTheMat = stage.Close(Subject.Of(standing, mat), yaw: 4, pitch: 26);
            var closeUp = stage.Close(Subject.Of(crown, onMat.Position + Vector3.Up * 0.7f), yaw: 6, pitch: 6);
            show.Stops(0, question, onTheMat, closeUp);
            show.Stops(1, stage.Close(Subject.Of(standing, overHim), yaw: 8, pitch: 12), stage.Close(standing, yaw: -4, pitch: 8));
            var overTheBed = room.Bed.Root.Position + Vector3.Up * 2.3f;
            // Takes in the space 2.3 above the bed, the window and the place where he stood, so
            // the jump and the flight out stay in one picture.
            show.Stops(2, stage.Close(Subject.Of(overTheBed, room.Bed.Root, room.Window, onMat.Position + Vector3.Up * 2, onMat.Position + Vector3.Left * 0.3f), yaw: -4, pitch: 12));
        }

        GlueVisual GlueTheDumbbell()
        {
            var handle = dumbbell.Model.Point("Handle", -0.11f, 0.055f, 0);
            // Nine points 0.028 apart run 0.224 along the handle, from -0.11 to 0.114, so the bead
            // is centred on it. The height alternates between 0 and 0.012 for a wavy line. The
            // time passed is twice GlueSeconds, 3.2.
            var bead = Goo.Bead(handle, Enumerable.Range(0, 9).Select(i => new Vector3(i * 0.028f, 0.012f * (i % 2), 0)), GlueSeconds * 2,
                thickness: 0.04f).SqueezedFrom(Props.GlueBottle(stage.Set).Resized(1.1f));
            show.Prop(0, 0, bead.Owner, Effects.Drip(athlete.RightHand, Goo.GlueColor).Scaled(0.6f).For(3));

            var shakes = Act.Cycle(0.5f, (p, b) => p.Face(Straining).Lean(0, 10 * b.Swing())
                .Hand(0.45f + 0.15f * b.Swing(), 1.2f, 0.3f, HandShape.Grip).OtherHand(0.3f, 1.1f, 0.35f, HandShape.Grip));
            // Happy lifting for 1.2 seconds comes before he realises; the dumbbell is in his hand
            // from PickUp onwards, which the next act relies on.
            show.On(FirstSuccess, Acts.PickUp(dumbbell).Feeling(Happy).Then(Acts.LiftWeights.For(1.2f))
                .Then(Acts.Realise().Feeling(Shocked)).Then(shakes.For(5)));
            var tugs = Act.Cycle(0.8f, (p, b) => p.Face(InPain).Shift(0, 0.12f * b.Pulse(2), 0)
                .HandAtHead(0.15f, 1.9f, 0.05f, HandShape.Grip).OtherHand(0.2f, 1.9f, -0.05f, HandShape.Grip).Head(10 * b.Swing()));
            // The wait and the cue share the same 0.3 seconds, so the dumbbell passes from hand to
            // hair just as the tugging starts. Move one and the other has to follow.
            show.On(FirstReaction, Acts.Wait(0.3f).At(0.3f, dumbbell.AttachesTo(athlete.Crown)).Then(tugs)
                .At(0.5f, Effects.Exclamation(athlete.Crown).Plays()));
            return bead;
        }

        void StrewTacks()
        {
            // The hand scatters them from the first, and each falls onto the mat as the script sets it out.
            var tacks = mat.AddChild("Thumbtacks");
            List<Prop> strewn = [];
            foreach (var (i, place) in PropParts.Strewn(Tacks, 0.6f).Index())
            {
                // Hidden one by one, not through the parent, because the script sets them out
                // singly. LeftOnTheMat also relies on this to tell whether the whole lot is down.
                var tack = Props.Thumbtack(tacks).Resized(1.2f).At(place.X * 1.2f, 0.02f, place.Z * 0.6f).Turned(y: i * 40).Hidden();
                // Starts the tack 0.25 above its place and drops it in 0.2 seconds, then squashes
                // it on landing. The move is on the model, so the tack's own position on the mat
                // isn't touched.
                tack.Model.Animate(tack.Model.Moves(Vector3.Up * 0.25f).To(Vector3.Zero, 0.2f, Ease.InQuad).Then(tack.Squashes(0.8f)));
                strewn.Add(tack);
            }
            stage.OnAnswer(0, Correctness.WRONG, strewn[0].Handled(0.5f).After(1));
            // The doorbell's rings travel with the tacks as one prop, placed 1.9 up the door.
            show.Prop(0, 1, tacks, Effects.SoundRings(room.Door.Root).At(0, 1.9f, 0).Scaled(1.3f).For(1.5f));

            // Skipping on clears the script's tacks; a copy of them stays on his mat, where he left them.
            var left = mat.AddChild("Thumbtacks left on the mat").SetActive(false);
            foreach (var (i, place) in PropParts.Strewn(Tacks, 0.6f).Index())
                Props.Thumbtack(left).Resized(1.2f).At(place.X * 1.2f, 0.02f, place.Z * 0.6f).Turned(y: i * 40);
            // Added to the mat, not to the tacks, since it has to go on updating after the tacks
            // have been switched off.
            mat.Add(new LeftOnTheMat(tacks, left));

            var door = room.Root.Spot("At the door", -2.5f, 0.2f, Placing.ToLeft);
            show.On(FirstFailure, Act.Pose(0.8f, p => p.Face(Happy).Lean(25, 0).Crouch(0.3f).Hands(0.3f, 0.6f, 0.4f))
                .Then(Acts.Peer(turn: -40).Feeling(Curious)).Then(Acts.WalkTo(door).Feeling(Happy)).Then(Acts.Wave));
        }

        void Itch()
        {
            var shaker = Props.ItchingPowder(overHim.AddChild("Itching powder", new(-0.25f, 0, 0))).Resized(1.5f);
            shaker.Model.Turned(z: 150);
            // The shake moves the model down and back in 0.3 seconds and loops, while the slide
            // moves the parent. Keeping them on separate objects stops one from overwriting the
            // other.
            shaker.Owner.AnimateWhenEnabled(shaker.Model.Moves(Vector3.Down * 0.08f, 0.15f).Then(shaker.Model.Moves(Vector3.Zero, 0.15f)).Loop());
            show.SlidingProp(1, 0, shaker.Owner.Parent!, side: -1, Effects.Powder(overHim, Palette.Lime).Scaled(1.3f));
            var scratches = Act.Cycle(0.6f, (p, b) => p.Face(InPain).Lean(0, 12 * b.Swing()).Shift(0, 0.05f * b.Pulse(2), 0)
                .HandAtHead(0.25f + 0.05f * b.Swing(3), 1.55f, 0.1f, HandShape.Spread).OtherHand(0.3f, 1.1f + 0.2f * b.Swing(2), 0.25f, HandShape.Spread));
            // After 1.5 seconds of itching the scratching loops until another key takes over.
            show.On(SecondSuccess, Acts.Itch.For(1.5f).Then(scratches).At(0.2f, Effects.Exclamation(athlete.Crown).Plays()));
        }

        void Talc()
        {
            var tin = Props.Talc(overHim.AddChild("Talc", new(0.25f, 0, 0))).Resized(1.5f);
            // Mirrors the itching powder: offset, tilt and slide side have the opposite sign, so
            // the two shakers come in from opposite sides.
            tin.Model.Turned(z: -150);
            show.SlidingProp(1, 1, tin.Owner.Parent!, side: 1, Effects.Powder(overHim, Palette.White).Scaled(1.1f).For(1.2f));
            var powders = Act.Cycle(1.2f, (p, b) => p.Face(Pleased).Head(0, 10 * b.Swing(), 8)
                .HandAtHead(0.2f, 1.5f + 0.05f * b.Swing(2), -0.05f, HandShape.PalmUp));
            show.On(SecondFailure, powders.For(2.4f).Then(Acts.Bask(2)).At(0.5f, Effects.Sparkles(athlete.Head).For(2).Plays()));
        }

        Animator Springs()
        {
            var bed = room.Bed.Root;
            // The sign picks both place and slot: a negative side puts a spring at x -0.3 in slot
            // 0, a positive one at 0.3 in slot 1.
            foreach (int side in PropParts.Sides)
            {
                var under = bed.AddChild("Spring").At(side * 0.3f, 0.56f, -0.3f);
                var spring = Props.Spring(under.AddChild("Holder")).Resized(0.9f);
                // The coil shoots to 2.2 times its height at 1.1 seconds, the moment the mattress
                // below starts to rebound and the stage jolts.
                spring.Owner.Animate(fade: 0).On(show.Key(Special),
                    spring.Part("Coil").Scales(new Vector3(1, 2.2f, 1), 0.15f, Ease.OutBack).Then(spring.Part("Coil").Scales(1, 0.5f)).After(1.1f));
                show.SlidingProp(2, side < 0 ? 0 : 1, under, side);
            }
            var onTheBed = bed.Point("On the bed", 0, 0.55f, 0.1f);
            var sill = room.Window.Point("Sill", 0, -0.35f, -0.2f);
            // The jump lasts 0.9 seconds, and the launch follows at once. The jolt at 1.1 belongs
            // to the rebound, so a longer jump means shifting the coils, the mattress and the jolt
            // together.
            show.On(Special, Acts.Jump(onto: onTheBed, height: 0.4f).For(0.9f).Feeling(Happy)
                .Then(Acts.BeLaunched(onto: sill, height: 1.1f, flight: 0.9f)).Then(Acts.Panic.Feeling(Scared))
                .At(1.1f, stage.Jolt));
            var mattress = room.Bed.Root.Animate(fade: 0);
            // From 0.9, as he lands, the bed sinks to 0.85 of its height for 0.2 seconds, springs
            // to 1.15 by 1.25 and settles at 1 by 1.65.
            return mattress.On(show.Key(Special), bed.Scales(new Vector3(1, 0.85f, 1), 0.2f).Then(bed.Scales(new Vector3(1, 1.15f, 1), 0.15f, Ease.OutBack))
                .Then(bed.Scales(1, 0.4f, Ease.OutElastic)).After(0.9f));
        }
    }

    /// <summary>
    /// Puts the copy of the tacks in place of the strewn ones when a restage clears those from the mat, so that what he left there stays.
    /// </summary>
    sealed class LeftOnTheMat(SceneObject strewn, SceneObject copy) : Component
    {
        /// <summary>
        /// True from a restage that found the tacks fully laid until the copy has replaced them.
        /// </summary>
        bool swapping;

        /// <summary>
        /// Subscribing here and unsubscribing in OnDisable keeps the two in pairs, so a disabled
        /// mat gets no events and enabling it again doesn't add a second handler.
        /// </summary>
        protected override void OnEnable() => LevelFlow.Happened += Follow;

        protected override void OnDisable() => LevelFlow.Happened -= Follow;

        void Follow(LevelEvent news)
        {
            // The tacks are checked as the event arrives, while they still show. If the card
            // wasn't played, or only some of the nine are down, no copy is due.
            if (news is LevelEvent.Restaging && strewn.IsActiveInHierarchy && strewn.Children.All(tack => tack.IsActive)) swapping = true;
        }

        protected override void OnLateUpdate()
        {
            // Waits for as long as the strewn tacks are still active, so both sets are never
            // turned on together by this swap. It runs late in the frame, so the copy can appear
            // in the same frame in which they are cleared.
            if (!swapping || strewn.IsActiveInHierarchy) return;
            copy.SetActive(true);
            swapping = false;
        }
    }
}
