/*
 * Builds the clothes-shop scene and returns the Level36Gameplay that plays it. The constructor
 * makes the shop, the shopper, the door's animator and the show; Direct frames the shots and then
 * calls a method for each prop or card, which ties acts and clips to the script's triggers. Some
 * of them return objects that Direct passes on to the script by name. Both first cards add their
 * clips to the one door animator. The glasses have to be built before the spring's clip plays,
 * since its Shake looks them up under the shelf point.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level36Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The fitting room. A spring flings the fitting-room door open with a bang, and the sunglasses on the shelf rain down on him;
/// a key only locks the door, and he takes it out and pockets it. Then a bungee for a belt: he bends, and it twangs him into the
/// mirror; a ribbon ends up on the shop's cat, which scampers off with it.
/// </summary>
public sealed class Level36 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new FittingRoom(stage).Direct();

    sealed class FittingRoom
    {
        /// <summary>
        /// The frame colours are listed one to a pair and the pairs are spread round the middle
        /// index, 2, so a new number here needs a colour list and a layout to match.
        /// </summary>
        const int Glasses = 5;

        readonly Stage stage;
        readonly PrankSequenceShow show;
        readonly Victim shopper;
        readonly ClothesShop shop;
        readonly SceneObject mark, atTheDoor, shelfTop, hook, beltRig;
        /// <summary>
        /// One animator for both first cards: the spring and the key each add their own triggers to
        /// it.
        /// </summary>
        readonly Animator door;

        /// <summary>
        /// The shopper needs his mark, the door's animator needs the shop, and the show needs the
        /// shopper, so these are made in that order.
        /// </summary>
        public FittingRoom(Stage stage)
        {
            this.stage = stage;
            shop = Sets.ClothesShop(stage);
            stage.Set.AddFloor();
            mark = stage.Set.Spot("Before the mirror", 0.35f, 1.0f);
            atTheDoor = stage.Set.Spot("At the door", -0.45f, 0.95f, Placing.ToLeft + 30);
            // The glasses must be the first child of this point, because Shake finds them by that
            // place.
            shelfTop = stage.Set.Point("On the shelf", 0.35f, 2.25f, 1.36f);
            // The fixed end of the bungee, which the rope is strung from later.
            hook = stage.Set.Point("Hook", -0.3f, 1.0f, 1.47f);
            hook.Torus(Palette.Steel, 0.08f, 0.02f);
            shopper = Cast.Victim(stage).StandAt(mark).Idle(Admires);
            door = shop.Door.Root.Animate(fade: 0);
            beltRig = stage.Set.AddChild("Belt rig");
            show = new(stage, shopper);
        }

        /// <summary>Turns this way and that in his new trousers, hands on his hips.</summary>
        static Act Admires => Act.Cycle(2.6f, (p, b) => p.Face(Pleased).HandsOnHips().Hips(0.04f * b.Swing()).Lean(-4, 10 * b.Swing())
            .Head(-6, 14 * b.Swing(), 0), blend: 0.5f);

        public Level36Gameplay Direct()
        {
            FrameShots();
            var glasses = Sunglasses();
            var (pull, push, indicator) = Indicator();
            Spring();
            Key();
            var (rope, belt, fastener) = Bungee();
            Cat();
            // Puts him straight back before the mirror and into his idle, wherever the first card
            // left him.
            show.On(Restage, Acts.PutAt(mark).Then(Admires));
            return new()
            {
                playerAnimatorReference = shopper.Animator,
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                doorAnimator = door,
                glassTrans = glasses,
                bungeeRope = rope,
                beltTrans = belt,
                bungeeBeltObject = fastener,
                pullpushAnimator = indicator,
                pullObject = pull,
                pushObject = push,
            };
        }

        void FrameShots()
        {
            // Read while he still stands on his mark, where the constructor put him; the close
            // shots are measured from there.
            var crown = shopper.Crown.Position + Vector3.Up * 0.1f;
            var doorway = shop.Door.Root.Position;
            stage.OpenOn(stage.Wide(Subject.Of(shopper, shop.Mirror, doorway), yaw: 6));
            var question = stage.Close(Subject.Of(crown, mark.Position, doorway + Vector3.Up * 1.2f, shelfTop), yaw: -4, pitch: 8);
            var atDoor = stage.Close(Subject.Of(crown, doorway + Vector3.Up * 1.9f, doorway), yaw: 10, pitch: 6);
            var spring = stage.Close(Subject.Of(doorway + new Vector3(0.5f, 1.9f, 0), doorway + Vector3.Up * 0.8f, crown), yaw: 8, pitch: 4);
            var rain = stage.Close(Subject.Of(crown, mark.Position, shelfTop, doorway + Vector3.Up), yaw: -6, pitch: 10);
            show.Stops(0, question, atDoor, spring, rain);

            var fastening = stage.Close(Subject.Of(crown, mark.Position, hook, mark.Position + Vector3.Right * 0.9f), yaw: -20, pitch: 8);
            // Takes in a point 1.3 out from the mark, because the bungee act walks him 1.2 away
            // from the mirror, from 1.0 to -0.2.
            var bends = stage.Medium(Subject.Of(crown, hook, mark.Position + new Vector3(0, 0, -1.3f)), yaw: -35, pitch: 10);
            var twanged = stage.Close(Subject.Of(crown, mark.Position, shop.Mirror), yaw: -12, pitch: 8);
            // Reaches from 1.1 right of the mark to 1.2 left of it. The cat stops at 0.7 right,
            // inside the picture, but starts and ends its run outside it.
            var cat = stage.Close(Subject.Of(crown, mark.Position + new Vector3(1.1f, 0, -0.3f), mark.Position + new Vector3(-1.2f, 0, -0.3f)),
                yaw: 4, pitch: 10);
            show.Stops(1, fastening, bends, twanged, cat);
        }

        /// <summary>Sunglasses along the shelf over the mirror, each a body that falls once gravity has it; the last child is a tag.</summary>
        SceneObject Sunglasses()
        {
            var glasses = shelfTop.AddChild("Sunglasses");
            Color[] frames = [Palette.Red, Palette.Violet, Palette.Yellow, Palette.Blue, Palette.Pink];
            // The pairs sit 0.22 apart from -0.44 to 0.44 and are turned from -8 to 8 degrees, so
            // the row fans out slightly from the middle.
            for (int i = 0; i < Glasses; i++)
            {
                var pair = glasses.Model("Sunglasses").At((i - 2) * 0.22f, 0.05f, 0).Turned(y: (i - 2) * 4);
                foreach (int side in PropParts.Sides)
                {
                    pair.Disc(frames[i], 0.075f, 0.02f).At(side * 0.045f, 0, -0.01f).Turned(x: 90);
                    // Smaller than the frame but a little thicker, so the dark lens shows on both
                    // faces of it instead of being buried inside.
                    pair.Disc(Palette.Ink, 0.06f, 0.025f).At(side * 0.045f, 0, -0.012f).Turned(x: 90).Flush();
                    pair.Rod(frames[i], 0.012f, new(side * 0.08f, 0.01f, 0), new(side * 0.085f, 0.01f, 0.1f));
                }
                pair.Rod(frames[i], 0.012f, new(-0.01f, 0.015f, -0.01f), new(0.01f, 0.015f, -0.01f));
                // Without gravity the pairs stay where they are on the shelf until the script,
                // which is given their holder as glassTrans, or Shake moves them.
                pair.AddBody(mass: 0.2f, bounciness: 0.35f).UseGravity = false;
            }
            // Has no body and must stay last: Shake stops one short of the end, and would
            // otherwise ask the tag for a Rigidbody or leave out a pair.
            glasses.Model("Price tag").At(0.5f, 0.05f, 0).Box(Palette.Yellow, 0.08f, 0.05f, 0.01f, 0.01f);
            return glasses;
        }

        /// <summary>The little disc by the knob: green for free, red for locked, which a turn of the key turns round.</summary>
        (SceneObject, SceneObject, Animator) Indicator()
        {
            var disc = shop.Door.Knob.Parent!.AddChild("Indicator", shop.Door.Knob.LocalPosition + new Vector3(0, 0.25f, -0.01f));
            // Both discs lie in the same place with just one switched on, so the colour depends on
            // which is active and not on the angle.
            var (pull, push) = (disc.Model("Free"), disc.Model("Locked").SetActive(false));
            pull.Disc(Palette.Leaf, 0.1f, 0.02f).Turned(x: 90);
            push.Disc(Palette.Red, 0.1f, 0.02f).Turned(x: 90);
            // A full turn, so the disc ends as it began and can be turned again.
            var indicator = disc.Animate(fade: 0).On(Level36Gameplay.Rotate, disc.Spins(new(0, 0, 360), 0.5f, Ease.OutBack));
            return (pull, push, indicator);
        }

        /// <summary>The right first card: a spring on the door flings it open with a bang, and the sunglasses come down on him.</summary>
        void Spring()
        {
            var spring = Props.Spring(shop.Door.Root.AddChild("Spring by the latch", new(Door.Width / 2 - 0.16f, 1.95f, -0.12f)))
                .Resized(0.7f).Turned(z: 90);
            var bang = Effects.ImpactStars(shop.Door.Top).Scaled(0.8f);
            var dust = Effects.Dust(mark).Scaled(0.8f);
            show.SlidingProp(0, 0, spring, side: -1, bang, dust);

            // A separate pair fixed to his head, off until the falling ones reach him; the bodies
            // themselves never attach to him.
            var worn = shopper.Head.Model("Sunglasses on his nose").At(0, 0.02f, 0.3f).SetActive(false);
            foreach (int side in PropParts.Sides) worn.Disc(Palette.Ink, 0.11f, 0.03f).At(side * 0.1f, 0, 0).Turned(x: 90);
            // The times run from the blow, not from the trigger: the glasses appear on his nose
            // with the jolt at 0.05, and the stars circle from 1.2.
            var hit = Acts.BeBonked.Feeling(Dizzy).At(0.05f, worn.Shows()).At(0.05f, stage.Jolt)
                .At(1.2f, Effects.Dizzy(shopper.Crown).For(2.5f).Plays());
            // The leaf strains open a crack, falls shut and then flies open: 0.5 + 0.3 + 0.2 = 1.0
            // second, when Shake knocks the glasses off. They get 0.45 to fall before the blow is
            // cued at 1.45.
            var flung = shop.Door.Leaf.Opening.To(0.1f, 0.5f, Ease.InQuad).To(0, 0.3f).To(1, 0.2f, Ease.OutBack)
                .With(Clip.Call(Shake), 1.0f).With(Clip.Call(show.Cue(hit)), 1.45f);
            door.On(show.Key(FirstSuccess), flung);
            // Only what he does before he is hit. The blow cuts in from the door's clip, so it
            // keeps time with the bang and not with this act.
            show.On(FirstSuccess, Acts.Feel(Happy).For(0.5f).Then(Acts.Peer(turn: -30)).Then(Admires));
        }

        /// <summary>The bang knocks the sunglasses off the shelf towards him.</summary>
        void Shake()
        {
            // Found through the shelf point when the clip calls, so Sunglasses must have run by
            // then.
            var glasses = shelfTop.Children[0].Children;
            // The sideways speed is 1.5 times the distance to the mark, so the row closes in on
            // him: the pair at -0.44 gets 0.66 to the right, the middle one none.
            for (int i = 0; i < glasses.Count - 1; i++)
                glasses[i].Get<Rigidbody>().Velocity = new((mark.Position.X - glasses[i].Position.X) * 1.5f, 0.6f, -0.9f);
        }

        /// <summary>The wrong first card: the key locks the fitting room, and he takes it out and pockets it, smug.</summary>
        void Key()
        {
            // There are two keys, one in the lock and one in his hand, both off at first. Swapping
            // which is shown stands for his taking it out.
            var key = Props.Key(shop.Door.Knob.AddChild("In the lock", new(0.08f, 0, -0.05f))).Resized(1.6f).Turned(y: 90);
            key.Owner.SetActive(false);
            var held = Props.Key(stage.Set).Resized(1.6f);
            held.Holder = shopper.RightHand;
            held.Owner.SetActive(false);
            // On his failure the handle is tried from 1.6 seconds, three rattles of 0.2 each; at 3
            // the key passes from lock to hand, and at 4.5 the door swings open. These times are
            // matched by eye to his act below, which runs on another animator.
            door.On(PlateRotate, key.PopsIn().Then(key.Model.Turns(new(90, 0, 0), 0.3f, Ease.OutBack)))
                .On(show.Key(FirstFailure), shop.Door.Leaf.Opening.To(0.04f, 0.1f).To(0, 0.1f).Repeat(3).After(1.6f)
                    .With(key.Owner.Hides().With(held.Owner.Shows()), 3)
                    .With(shop.Door.Leaf.Opening.To(1, 0.8f, Ease.OutBack), 4.5f));
            var tries = Act.Pose(0.3f, p => p.Face(Curious).Lean(12).Hand(0.3f, 0.95f, 0.45f, Grip)).Hold(1)
                .To(0.4f, p => p.Face(Curious).Lean(16).Head(-10).Gaze(0, 20).Hand(0.3f, 0.95f, 0.5f, Grip)).Hold(0.6f);
            // The key vanishes at 1.5, while his hand is still on its way down to the pocket. The
            // tries before it last 2.3 seconds, so that is 3.8 after he reaches the door, and so
            // later than the 3 at which the door's clip shows it.
            var pockets = Act.Pose(0.5f, p => p.Face(Smug).Hand(0.2f, 1.2f, 0.35f, Grip)).Hold(0.8f)
                .To(0.5f, p => p.Face(Smug).Hand(0.2f, 0.95f, 0.1f, Grip)).At(1.5f, held.Owner.Hides());
            var waggles = Act.Cycle(0.8f, (p, b) => p.Face(Smug).Lean(-5).Head(-4, 10 * b.Swing(), 0).HandsOnHips().Hips(0.05f * b.Swing()),
                blend: 0.3f);
            show.On(FirstFailure, Acts.WalkTo(atTheDoor).Then(tries).Then(pockets).Then(Acts.Turn(-150)).Then(waggles.For(3.2f))
                .Then(Acts.Gloat).At(5.5f, Effects.Sparkles(shopper.Crown).Scaled(0.6f).For(1).Plays()));
        }

        /// <summary>The right second card: a bungee for a belt, hooked to the wall; he bends, and it twangs him into the mirror.</summary>
        (SceneObject Rope, SceneObject Belt, SceneObject Fastener) Bungee()
        {
            var belt = shopper.Hips.AddChild("Belt");
            belt.Torus(Palette.Orange, 0.42f, 0.035f).At(0, 0.08f, 0);
            belt.SetActive(false);
            // A point at waist height just behind him as he faces the mirror, where the clip is to
            // meet the belt.
            var back = mark.Position + Vector3.Up * 1 + Vector3.Back * 0.2f;

            // The rig is a hundredth of a metre to its unit, which is what the rope's end is moved in.
            beltRig.LocalScale = new(0.01f);
            // Shifts the rig so that the script's BeltX and BeltZ, in its small units, fall at his
            // back. The clip then starts 150 units, or 1.5 metres, to the right and 0.6 further
            // out.
            beltRig.Position = back - new Vector3(BeltX, 0, BeltZ) * 0.01f;
            var fastener = beltRig.AddChild("Bungee clip", new(BeltX + 150, back.Y * 100, BeltZ - 60));
            // Undoes the rig's scale of 0.01, so the clip keeps its full size while its position
            // stays in the rig's units.
            fastener.LocalScale = new(100);
            fastener.Model("Clip").Torus(Palette.Orange, 0.09f, 0.025f).Turned(x: 90);
            fastener.SetActive(false);
            var rope = stage.Set.AddChild("Bungee rope").SetActive(false);
            // Kept in a variable because the yank straightens it later by setting its bend to
            // zero.
            var cord = Rope.Between(rope, hook, fastener, Palette.Orange, 0.04f);

            var stretched = stage.Set.Spot("Stretched", 0.35f, -0.2f);
            var intoTheMirror = stage.Set.Spot("At the mirror", 0.35f, 1.15f);
            var shoes = Act.Pose(0.6f, p => p.Face(Happy).Lean(55).Head(10).Hands(0.2f, 0.4f, 0.35f, Grip)).Hold(0.6f);
            // The cord goes taut as he leaves the ground, and the jolt comes at 0.45, when the
            // flight ends at the mirror.
            var yanked = Acts.BeTossedTo(intoTheMirror, height: 0.3f, flight: 0.45f).At(0, () => cord.Bend = Vector3.Zero)
                .At(0.45f, stage.Jolt).Then(Acts.FallOnBottom).Then(Acts.BeDizzy);
            // The belt shows from the start, and the yank comes after 0.4 + 1.6 + 1.2 + 0.3 = 3.5
            // seconds of posing, walking, bending and alarm.
            show.On(SecondSuccess, Act.Pose(0.4f, p => p.Face(Pleased)).At(0, belt.Shows())
                .Then(Acts.WalkTo(stretched).For(1.6f)).Then(shoes).Then(Act.Pose(0.3f, p => p.Face(Shocked).Lean(-10))).Then(yanked));
            return (rope, belt, fastener);
        }

        /// <summary>The wrong second card: the ribbon is on the shop's cat, which scampers off with it.</summary>
        void Cat()
        {
            // The cat waits 1.4 to the right of this place, its idle clip brings it in to the
            // middle, and its run ends 4.5 left of where it began. From the mark that is 2.1, then
            // 0.7, then -2.4.
            var at = stage.Set.AddChild("Cat's place", mark.Position + new Vector3(0.7f, 0, -0.75f));
            var cat = Props.Cat(at).Resized(1.7f).At(1.4f, 0, 0);
            cat.Pivot.Turned(y: -90);
            // Hangs from the cat's model, which is what the clips move, so the ribbon leaves with
            // the cat.
            var bow = Props.Ribbon(cat.Model).Resized(0.9f).At(0, 0.3f, -0.12f);
            bow.Owner.SetActive(true);
            cat.Owner.Animate(fade: 0, idle: cat.Model.Moves(new(-1.4f, 0, 0), 1.2f, Ease.OutCubic).Then(cat.Hops(0.08f).Repeat(3)))
                .On(Run, cat.Model.Moves(new(-4.5f, 0, 0), 2.2f, Ease.InQuad))
                .On(Idle, cat.Model.Moves(Vector3.Zero));
            // The place starts switched off with the cat under it, so the cat stays out of sight
            // until the prop is shown.
            show.Prop(1, 0, at.SetActive(false), Effects.Dust(at).Scaled(0.6f));
            show.Prop(1, 1, shop.Mirror, Effects.ImpactStars(shop.Mirror).Scaled(0.9f), Effects.Sparkles(shop.Mirror).Scaled(0.9f).For(1.5f));

            var reaches = Act.Pose(0.5f, p => p.Face(Happy).Lean(30).Head(-20).Hand(0.4f, 0.5f, 0.4f, Grip)).Hold(1)
                .To(0.3f, p => p.Face(Shocked).Lean(10));
            // He looks round and down to where the cat sits, reaches for the ribbon, starts back
            // and shrugs before returning to the mirror.
            show.On(SecondFailure, Acts.Peer(turn: 40, down: 20).Then(reaches).Then(Acts.Shrug).Then(Admires));
        }
    }
}
