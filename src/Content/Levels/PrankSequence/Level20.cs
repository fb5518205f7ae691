/*
 * Builds a spa evening of two question rounds and a present, preceded by an opening in which he
 * puts on a face pack. The constructor lays out the room and seats him; Direct then adds camera
 * stops, the opening, each card's props and the present, and returns the filled level object.
 * Plaster, Frog and Present all add clips to one shared animator, props, while the glove in the
 * box has its own. His acts go to the shared show under matching keys, so a prop and his reaction
 * stay in step only through their timings. The event object is made before the level and linked to
 * it at the end.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.Level20Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Spa evening. Plaster in his face pack sets it hard as a mask; a drip of honey he only licks off his lip. Then a frog leaps
/// from his slipper and he leaps onto the cupboard, and the pack cracks off; a warm sock just warms his toes. The video card's
/// present punches him into the bath with a boxing glove on a spring.
/// </summary>
public sealed class Level20 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Spa(stage).Direct();

    sealed class Spa
    {
        /// <summary>
        /// The mask starts at 0.55 so that plaster has room to raise it to 1 and visibly harden it.
        /// </summary>
        const float PackStrength = 0.55f;

        readonly Stage stage;
        readonly PrankSequenceShow show;
        readonly Victim guest;
        readonly Bathroom room;
        readonly Chair deckchair;
        readonly SceneObject cupboardTop, byHisFace, slippers;
        /// <summary>
        /// Shared by several methods, each adding clips for its own keys; two clips meant to run on
        /// one key have to be joined in one place, as Frog does.
        /// </summary>
        readonly Animator props;

        public Spa(Stage stage)
        {
            this.stage = stage;
            room = Sets.Bathroom(stage, 2);
            deckchair = Furniture.Deckchair(room.Root, Palette.Pink, Palette.White).At(2.05f, 0, -0.3f);
            // The cupboard's place and its 0.85 height are repeated in cupboardTop just below.
            // Move or resize it without changing both, and he will land in the air or inside it.
            var cupboard = Furniture.Cupboard(room.Root, Palette.White, Palette.Pink, 0.7f, 0.85f, 0.45f).At(1.0f, 0, 0.3f);
            cupboardTop = stage.Set.Spot("On the cupboard", 1.0f, 0.3f);
            cupboardTop.Position += Vector3.Up * 0.85f;
            slippers = stage.Set.AddChild("Slippers").At(1.55f, 0, -0.7f);
            // The looks are later chosen by number, as in SetMat(1), so their order here matters.
            guest = Cast.Victim(stage, Looks.Coated(Palette.Mint).OnFace, Looks.Powdered(Palette.White).OnFace)
                .SitOn(deckchair.Seat).Idle(Unwinds);
            // A child of his head, so powder released from it follows the head as it nods and
            // turns.
            byHisFace = guest.Head.Point("By his face", 0.05f, 0.05f, 0.3f);
            props = stage.Stagehand();
            show = new(stage, guest);
        }

        /// <summary>Lies back with his eyes shut, humming.</summary>
        static Act Unwinds => Act.Cycle(3, (p, b) => p.Face(Asleep).Lean(-6).Head(-14 + 3 * b.Swing(), 6 * b.Swing(), 0)
            .Hands(0.32f, 0.8f, 0.2f), blend: 0.4f);

        public Level20Gameplay Direct()
        {
            FrameShots();
            // The opening needs this object's callback before the level exists, so it is made with
            // an empty gameplay reference, which is filled in just before Direct returns.
            var events = stage.Set.Add(new Animation20Event { gameplay = null! });
            SmoothOnThePack(events);
            Plaster();
            Honey();
            Frog();
            var box = Present();
            // He may have ended on the cupboard or still be in his chair; sitting him down again
            // gives both outcomes the same start for what follows.
            show.On(Restage, Acts.Sit(deckchair.Seat).Then(Unwinds));
            // Opening and Settling are acts for him alone; no method gives props a clip for either
            // key.
            props.Ignoring(show.Key(Opening), show.Key(Settling));
            var level = new Level20Gameplay
            {
                playerAnimatorReference = guest.Animator,
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                propsAnimator = props,
                skinMatController = guest.Skin,
                specialPropsAnimator = box,
            };
            events.gameplay = level;
            return level;
        }

        /// <summary>
        /// Points are measured while he is still in his chair, and crown is lifted by 0.1 to leave
        /// space over his hair.
        /// </summary>
        void FrameShots()
        {
            var chair = deckchair.Root.Position;
            var crown = guest.Crown.Position + Vector3.Up * 0.1f;
            stage.OpenOn(stage.Wide(Subject.Of(guest, room.Bath.Root, cupboardTop), yaw: -8));
            var question = stage.Close(Subject.Of(crown, chair + Vector3.Left * 0.45f, chair + Vector3.Right * 0.5f), yaw: -4, pitch: 18);
            var face = stage.Close(Subject.Of(crown, guest.Hips, byHisFace, guest.Chest.Position + Vector3.Left * 0.4f), yaw: -6, pitch: 10);
            show.Stops(0, question, face);
            // Reaches 1.9 above the cupboard top so that he stays in view after he has jumped up
            // there.
            var feet = Subject.Of(crown, slippers, cupboardTop.Position + Vector3.Up * 1.9f, chair + Vector3.Right * 0.3f);
            show.Stops(1, stage.Close(Subject.Of(crown, slippers, chair + Vector3.Left * 0.4f), yaw: 6, pitch: 18),
                stage.Close(feet, yaw: 4, pitch: 14));
            show.Stops(2, stage.Close(Subject.Of(crown, chair + Vector3.Left * 0.3f, room.Bath.Root), yaw: -6, pitch: 14));
        }

        /// <summary>He smooths on his face pack, lies back, and only then does the evening's first question come.</summary>
        void SmoothOnThePack(Animation20Event events)
        {
            var pot = Props.Jar(stage.Set, Palette.Mint, Palette.White, Emblems.Star(Palette.Pink), "FacePack").Resized(0.9f);
            // The pot is held from the start but kept inactive, so that the opening act can reveal
            // it at 0 and hide it at 1.9 seconds.
            pot.Holder = guest.LeftHand;
            pot.Owner.SetActive(false);
            // The pack is applied inside a callback at 0.3 seconds, so his skin changes while the
            // act plays and not while the level is being built.
            show.On(Opening, Acts.SitUp.Then(Acts.WipeFace.For(1.6f)).Feeling(Pleased)
                .At(0, pot.Owner.Shows()).At(0.3f, () => PutOnThePack())
                .At(0.4f, Effects.Dust(guest.Head, Palette.Mint).Scaled(0.5f).For(0.8f).Plays()).At(1.9f, pot.Owner.Hides()));
            // Unwinds is an open-ended cycle, so there is no end to wait for. The callback that
            // finishes the opening is therefore timed, at 1.2 seconds: 0.6 of settling plus 0.6 of
            // lying back.
            show.On(Settling, Act.Pose(0.6f, p => p.Face(Pleased).Lean(-6).Head(-14, 0, 0))
                .At(0.2f, Effects.Sparkles(guest.Head).Scaled(0.6f).For(1).Plays()).Then(Unwinds)
                .At(1.2f, events.FinishCommonEvent));
            show.Prop(0, 3, pot.Owner);
        }

        void PutOnThePack()
        {
            // The material is selected first and its strength set next, both with index 1; Plaster
            // later raises the strength at that same index.
            guest.Skin.SetMat(1);
            guest.Skin.SetMatValue(1, MaskStrength, PackStrength, assignNow: false);
        }

        /// <summary>
        /// A stool with the pot of his face pack, which the hand pushes up beside his chair before it brings the card's prop.
        /// </summary>
        void PackStool()
        {
            // Stands 0.7 to the left of the chair and is pushed in from that side, leaving the
            // other side for the plaster and honey.
            var stool = stage.Set.AddChild("Pack stool").At(deckchair.Root.Position + new Vector3(-0.7f, 0, -0.05f));
            var seat = Furniture.Stool(stool, Palette.Mint);
            Props.Jar(seat.Seat.Owner, Palette.Mint, Palette.White, Emblems.Star(Palette.Pink), "Pack pot").Resized(0.9f).Turned(y: 20);
            show.SlidingProp(0, 0, stool, side: -1);
        }

        /// <summary>
        /// Sets up the right answer of round one. The pouring is triggered by the answer, but the
        /// hardening and his struggle by FirstSuccess, so the two chains are timed separately.
        /// </summary>
        void Plaster()
        {
            PackStool();
            var bag = Props.CementBag(stage.Set.AddChild("Plaster")).Resized(1).PoisedOver(guest.Mouth.Position + Vector3.Up * 0.15f, 0.3f);
            var plaster = Effects.Powder(bag.Nozzle, Palette.White).Hitting(guest.Head).Scaled(0.9f);
            // The parent made for the bag is what slides, leaving the bag's own pouring and
            // popping free to run beneath it. The parent exists because the bag was built inside a
            // new child of the set.
            show.SlidingProp(0, 1, bag.Owner.Parent!, side: 1, Effects.Powder(byHisFace, Palette.White).Scaled(0.6f).For(1.2f),
                Effects.Dust(guest.Head, Palette.White).Scaled(0.8f), Effects.ImpactStars(guest.Crown, Palette.White).Scaled(0.6f));
            stage.OnAnswer(0, Correctness.RIGHT, bag.Pours(1, plaster).Then(bag.PopsOut()).After(1));
            // Waits 0.4 seconds so that his shocked look, which takes 0.3, is in place before the
            // mask sets.
            props.On(show.Key(FirstSuccess), Clip.Call(() => guest.Skin.SetMatValue(1, MaskStrength, 1, assignNow: false)).After(0.4f));
            var strains = Act.Cycle(0.7f, (p, b) => p.Face(Straining).Lean(4).Head(-8, 12 * b.Swing(), 0).Tremble()
                .HandsAtHead(0.2f, 1.55f, 0.2f, HandShape.Grip));
            show.On(FirstSuccess, Act.Pose(0.3f, p => p.Face(Shocked)).Then(Acts.SitUp).Then(strains.For(3.5f))
                .Then(Acts.Feel(Grumpy)).At(1.3f, Effects.Exclamation(guest.Crown).For(1).Plays()));
        }

        /// <summary>
        /// Mirrors Plaster for the wrong answer, with the same sliding parent and one-second delay.
        /// It leaves the mask strength alone and ends in Unwinds, so he is back where he began.
        /// </summary>
        void Honey()
        {
            var jar = Props.HoneyJar(stage.Set.AddChild("Honey")).Opened().Resized(0.9f).PoisedOver(guest.Mouth.Position, 0.3f);
            var drip = Effects.Pour(jar.Nozzle, Palette.Gold).Hitting(guest.Mouth).Scaled(0.6f);
            show.SlidingProp(0, 2, jar.Owner.Parent!, side: 1, Effects.Sparkles(jar.Owner).Scaled(0.4f).For(0.6f),
                Effects.Hearts(guest.Crown).Scaled(0.8f).For(1.5f));
            stage.OnAnswer(0, Correctness.WRONG, jar.Pours(1.3f, drip).Then(jar.PopsOut()).After(1));
            show.On(FirstFailure, Act.Pose(0.4f, p => p.Face(Curious).Mouth(MouthShape.Tongue, 0.2f, 0.2f))
                .Then(Act.Cycle(0.8f, (p, b) => p.Face(Pleased).Mouth(MouthShape.Tongue, 0.3f * b.Swing(), 0.25f).Head(-8, 10 * b.Swing(), 0))
                    .For(2.4f)).Then(Unwinds));
        }

        PropsClass Frog()
        {
            Props.Shoe(slippers).At(-0.12f, 0, 0).Turned(y: -10);
            // This is the slipper the frog hides in: both are at x = 0.12. It is kept in a
            // variable because it is registered as a prop in its own right, beside the pair.
            var slipper = Props.Shoe(slippers).At(0.12f, 0, 0).Turned(y: 10);
            var frog = Props.Frog(slippers).Resized(1.2f).At(0.12f, 0.05f, 0);
            frog.Owner.SetActive(false);
            // Both effects are built once and only played later; the puff named kicked serves the
            // right and the wrong answer alike.
            var (kicked, leaps) = (Effects.Poof(slippers).At(0.12f, 0.1f, 0).Scaled(0.5f), Effects.Splash(slippers, Palette.Water).Scaled(0.5f));
            show.Prop(1, 0, slippers, Effects.Debris(guest.Head, Palette.Mint).Scaled(0.7f));
            var inSlipper = show.Prop(1, 1, slipper.Owner, Effects.Hearts(guest.LeftFoot).Scaled(0.7f).For(2));
            // Everything here is joined with With, so the frog becomes visible at the moment its
            // leap begins; shown any earlier, it would be seen sitting in the slipper.
            props.On(show.Key(SecondSuccess), Clip.Call(kicked.Plays()).With(Clip.Call(leaps.Plays()))
                .With(frog.Owner.Shows()).With(frog.Flies(new Vector3(0.5f, 0, -0.35f), height: 0.7f, seconds: 0.8f)));
            // Bending forward takes 0.5 seconds, so the crumbs burst from his face just as he
            // starts to wipe it.
            show.On(Unmasking, Act.Pose(0.5f, p => p.Face(Happy).Lean(20).Head(-10).Hands(0.3f, 0.5f, 0.5f))
                .Then(Acts.WipeFace.For(1.2f)).At(0.5f, Effects.Debris(guest.Head, Palette.Mint).Scaled(0.6f).For(0.8f).Plays()));
            // The jump aims at cupboardTop, and he stays there cowering until Restage seats him
            // again.
            show.On(SecondSuccess, Act.Pose(0.2f, p => p.Face(Shocked)).Then(Acts.StandUp)
                .Then(Acts.Jump(onto: cupboardTop, height: 0.5f).Feeling(Scared)).Then(Acts.Cower));

            // The wrong card: the slipper gives way to a warm sock, which he wriggles his toes in.
            var sock = Props.Sock(room.Towel, Palette.Pink).Resized(1.3f).At(0, -0.2f, 0.08f);
            // There are two socks: one hanging from the towel, and this one, already on his foot
            // but hidden. Showing it spares the scene from having to move a sock between them.
            var worn = Props.Sock(guest.LeftFoot, Palette.Pink).Resized(1.1f).At(0, 0.06f, 0.02f);
            worn.Owner.SetActive(false);
            var (fetched, warmed) = (Effects.Sparkles(room.Towel).Scaled(0.6f), Effects.Sparkles(guest.LeftFoot).Scaled(0.6f));
            show.Prop(1, 2, sock.Owner);
            // The second key in this chain clears up after either outcome: Restage hides both frog
            // and worn sock, though only one of them will have been shown.
            props.On(show.Key(SecondFailure), Clip.Call(fetched.Plays()).With(Clip.Call(warmed.Plays())).With(Clip.Call(kicked.Plays()))
                .With(worn.Owner.Shows()))
                .On(show.Key(Restage), frog.Owner.Hides().With(worn.Owner.Hides()));
            var wriggles = Act.Cycle(0.8f, (p, b) => p.Face(Pleased).Lean(-6).Head(-12, 0, 5 * b.Swing())
                .Feet(0.05f, 0.1f + 0.06f * b.Swing(2), 0.3f, 20 * b.Swing(2)));
            show.On(SecondFailure, Act.Pose(0.4f, p => p.Face(Happy)).Then(wriggles.For(4)).Then(Unwinds));
            return inSlipper;
        }

        Animator Present()
        {
            var box = Props.GiftBox(stage.Set, Palette.Pink).Resized(1.3f).At(deckchair.Root.Position + new Vector3(0.75f, 0, -0.35f));
            // The holder is turned by 90 degrees so that the glove's upward axis points left,
            // towards the chair. Stretching the glove along its own height then becomes a punch
            // sideways.
            var glove = Props.SpringGlove(box.Top.AddChild("Aimed at him").Turned(z: 90)).Resized(1.4f);
            glove.Owner.SetActive(false);
            box.Owner.SetActive(false);
            // After 1.2 seconds the spring is pressed to 0.2 of its length, shoots to 2.2 in 0.15
            // and settles at 1. The blow thus lands at 1.35, when the act below jolts the stage.
            var special = glove.Owner.Parent!.Animate(fade: 0).On(show.Key(Special),
                glove.Owner.Shows().With(glove.Model.Scales(new Vector3(1, 0.2f, 1)).Then(glove.Model.Scales(new Vector3(1, 2.2f, 1), 0.15f, Ease.OutBack))
                    .Then(glove.Model.Scales(1, 0.5f, Ease.OutElastic))).After(1.2f));
            // The box opens and vanishes through the shared animator, while the glove answers
            // Special on its own, so the punch does not interrupt the box.
            props.On(OpenBox, box.PopsIn().Then(box.Shakes(0.8f)))
                .On(VanishProps, box.PopsOut().With(Clip.Call(Effects.Poof(box.Top).Plays())));
            // The timings hang together: the jolt at 1.35 matches the glove at full stretch, and
            // the splash at 2.1 comes about one flight of 0.8 later. Change the glove's delay and
            // both have to move.
            show.On(Special, Act.Pose(0.4f, p => p.Face(Curious)).Then(Acts.Peer(turn: 30)).Then(Acts.BeLaunched(onto: room.InBath, height: 0.8f, flight: 0.8f))
                .Then(Acts.Sulk).At(1.35f, stage.Jolt).At(2.1f, Effects.Splash(room.InBath, Palette.Water).Plays())
                .At(2.6f, Effects.Bubbles(room.InBath).Scaled(1.2f).For(6).Plays()));
            return special;
        }
    }
}
