/*
 * Builds the whole diner-table scene ahead of play and hands it over as one Level60Gameplay. The
 * Sundae constructor lays out the set, the diner and the effects; Direct then calls one method for
 * the cameras, one for the menu and one for each of the four cards. Those methods register props
 * by sequence and slot, and acts by key, with the shared PrankSequenceShow, and put the props' own
 * moves on the props animator. What they leave behind is timed clips that wait for a key or for a
 * prop to be switched on. Direct takes the finished lists from the show last, so everything has to
 * be registered before that.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level60Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The sundae. His sundae slides up under a dome, which pops off a hairy spider sitting in it, and he bawls; a sundae of popping
/// candy only crackles, and he eats on. Then, still sobbing, he dries his eyes on a tissue soaked in ink and wails at the blue face
/// in his spoon; a whoopee cushion by him only stops his tears, and he squeezes it back at us.
/// </summary>
public sealed class Level60 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Sundae(stage).Direct();

    sealed class Sundae
    {
        const float Table = Physique.TableHeight;

        /// <summary>Seconds from the moment the dome's animator wakes to the moment the script takes the dome off.</summary>
        const float DomeComesOff = 1.6f + 0.15f;

        // Skin materials.
        const int Inked = 1;

        static readonly Color Vanilla = Palette.Cream, Strawberry = Palette.Pink.Lighter(0.2f), Ink = Palette.Blue;

        readonly Stage stage;
        readonly PrankSequenceShow show;
        readonly Victim diner;
        readonly Diner room;
        readonly Chair booth;
        /// <summary>
        /// Both serve as anchors: the dishes, the flying domes and the tissue box are placed from
        /// the plate, while the cushion sits at the point beside him.
        /// </summary>
        readonly SceneObject plate, beside;
        readonly Prop spoon, menu;
        readonly Animator props;
        readonly Level54AnimTrigger tears;
        readonly Props60AnimTrigger feet;
        /// <summary>
        /// Props that an act shows in his hand partway through. Restage hides whatever is listed
        /// here, so a new hand prop that starts hidden belongs in this list too, or a skip would
        /// leave it in his grip.
        /// </summary>
        readonly List<Prop> inHand = [];

        public Sundae(Stage stage)
        {
            this.stage = stage;
            room = Sets.Diner(stage, 1);
            // The set's own chair is switched off because the sofa below takes its place, and he
            // is seated on the sofa.
            room.Chair.Root.SetActive(false);
            booth = Furniture.Sofa(room.Root, room.Colors.Main, Palette.Cream).At(0, 0, 0.5f);
            plate = room.Plate;
            beside = booth.Seat.Owner.Point("Beside him", -0.45f, 0.02f, 0.05f);
            // The one look passed here is what Inked selects later, when InkyTissues calls
            // SetMat(1). Another look put in front of it would shift that number.
            diner = Cast.Victim(stage, Looks.Dyed(Ink).OnFace).SitOn(booth.Seat).Idle(Waits);
            spoon = Spoon(stage.Set);
            // The spoon stays in the right hand and the menu goes in the left. The tissue later
            // shares the left hand and the held cushion the right, which is why the cushion's act
            // must hide the spoon.
            spoon.Holder = diner.RightHand;
            menu = Props.Book(stage.Set).Resized(1.3f);
            menu.Holder = diner.LeftHand;
            props = stage.Stagehand();
            tears = diner.Owner.AddChild("His tears").Add(new Level54AnimTrigger
            {
                camShake = stage.ShakingBriefly(),
                particleSystemList =
                [
                    Effects.Dust(diner.Seat).Scaled(0.6f), Effects.Dust(booth.Seat.Owner).Scaled(0.8f),
                    Effects.Tears(diner.Face), Effects.Drip(diner.Face, Palette.Water),
                ],
            });
            // The list starts empty and Spider adds the pattering dust as entry 0, the number its
            // clip passes to PlayFootParticle. Anything added earlier would push the dust off that
            // number.
            feet = props.Owner.Add(new Props60AnimTrigger { particleSystemList = [] });
            show = new(stage, diner);
        }

        /// <summary>A long sundae spoon.</summary>
        static Prop Spoon(SceneObject parent) => Prop.Make(parent, m =>
        {
            m.Rod(Palette.Steel, 0.018f, new(0, 0.02f, 0), new(0, 0.26f, 0));
            m.Egg(Palette.Steel, 0.05f, 0.02f, 0.07f).At(0, 0.28f, 0).Turned(x: 80);
        }, "Spoon").Resized(1.2f);

        /// <summary>Turns his spoon over and taps it on the table, waiting. Loops.</summary>
        static Act Waits => Act.Cycle(1.2f, (p, b) => p.Face(Happy).Lean(8).Head(-6, 10 * b.Swing())
            .Hand(0.2f, 0.9f + 0.05f * b.Pulse(2), 0.4f, Grip).OtherHand(-0.2f, 0.86f, 0.35f, PalmDown), blend: 0.4f);

        /// <summary>Sobs into his hands where he sits. Loops.</summary>
        static Act Sobs => Act.Cycle(1.4f, (p, b) => p.Face(Crying).Mouth(MouthShape.Wail, 0.2f + 0.15f * b.Pulse(3), 0.3f)
            .Shrug(0.6f * b.Bounce(3)).Lean(10 + 4 * b.Swing()).Head(-8 + 5 * b.Swing(), 8 * b.Swing(2))
            .HandsAtHead(0.22f, 1.4f, 0.24f, Fist), blend: 0.3f);

        public Level60Gameplay Direct()
        {
            // Slots in the first sequence are 0 spider dish, 1 candy dish, 2 candy, 3 the candy's
            // flying dome, 4 the spider's flying dome and 5 menu; in the second they are 0
            // tissues, 1 cushion and 2 spider. The methods fill them out of order, so check this
            // map before adding a prop.
            FrameShots();
            ReadsTheMenu();
            Spider();
            PoppingCandy();
            InkyTissues();
            WhoopeeCushion();
            // Comes after the card methods because InkyTissues and WhoopeeCushion fill inHand. At
            // time 0 it undoes what a half-played act may have left: hand props are hidden and the
            // spoon, which the cushion act puts away, is shown again.
            show.On(Restage, Acts.PutAt(booth.Seat).Then(Sobs).At(0, Clip.Together(inHand.Select(prop => prop.Owner.Hides())))
                .At(0, spoon.Owner.Shows()));
            // These five keys have an act for the diner but no clip on props, whose only clips are
            // for FirstSuccess and FirstFailure. If one of the five is given a prop clip, take it
            // off this list.
            props.Ignoring(show.Key(Opening), show.Key(Waiting), show.Key(SecondSuccess),
                show.Key(SecondFailure), show.Key(Restage));
            return new()
            {
                playerAnimatorReference = diner.Animator,
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                propsAnimator = props,
                animTrigger = tears,
            };
        }

        void FrameShots()
        {
            // Positions are read once, with him already seated, so the shots don't follow him. The
            // crown carries 0.1 of headroom, and shots that add 0.3 more reach 0.4 above his head.
            var crown = diner.Crown.Position + Vector3.Up * 0.1f;
            var dish = plate.Position;
            stage.OpenOn(stage.Wide(Subject.Of(diner, booth, room.Plate), yaw: 8));
            // Points on either side of the dish and 0.55 in front of it widen the frame beyond the
            // plate itself.
            var question = stage.Close(Subject.Of(crown, dish + new Vector3(0, 0, -0.55f), dish + Vector3.Left * 0.4f,
                dish + Vector3.Right * 0.4f), yaw: -8, pitch: 16);
            var outcome = stage.Close(Subject.Of(crown + Vector3.Up * 0.3f, dish, beside.Position, dish + Vector3.Right * 0.5f), yaw: 10,
                pitch: 14);
            // The first sequence gets two camera stops and the second gets three, in the order
            // they are passed.
            show.Stops(0, question, outcome);
            var sobbing = stage.Close(Subject.Of(crown + Vector3.Up * 0.1f, dish, beside.Position), yaw: -12, pitch: 12);
            var aside = stage.Close(Subject.Of(crown + Vector3.Up * 0.2f, dish + Vector3.Left * 0.4f), yaw: 14, pitch: 10);
            var wailing = stage.Close(Subject.Of(crown + Vector3.Up * 0.3f, diner.Chest, dish), yaw: 4, pitch: 8);
            show.Stops(1, sobbing, aside, wailing);
        }

        /// <summary>Reads the menu, then waves for his order; at the question he puts the menu away and waits with his spoon.</summary>
        void ReadsTheMenu()
        {
            show.Prop(0, 5, menu);
            // He reads for 2.4 seconds and waves for 1.6, so the looping wait takes over at 4
            // seconds if no other key has come by then.
            show.On(Opening, Acts.Read.For(2.4f).Then(Acts.Wave.For(1.6f)).Then(Waits));
            show.On(Waiting, Act.Pose(0.4f, p => p.Face(Pleased).Lean(10).Hands(0.2f, 0.95f, 0.4f, Grip)).Then(Waits));
        }

        /// <summary>A tall glass of ice cream with a cherry on top, under a steel dome.</summary>
        (SceneObject Group, SceneObject Inside, Prop Glass) Dish(string name, Color scoops)
        {
            // The child's place is given in the set's own space, so the plate's world position is
            // converted first. DomePopsOff does the same, which puts its copy where this dish
            // stands.
            var group = stage.Set.AddChild(name, stage.Set.InverseTransformPoint(plate.Position));
            var inside = group.AddChild("Under the dome");
            // The dome has to be the first child made under this object, because Spider and
            // PoppingCandy fetch it as Children[0]. Its outline is repeated in DomePopsOff; change
            // both together, or the dome will change shape as it flies off.
            inside.Lathe(Palette.Steel, [new(0.22f, 0), new(0.215f, 0.14f), new(0.18f, 0.3f), new(0.09f, 0.4f), new(0.02f, 0.43f)], 0.01f)
                .Named("Dome");
            var glass = Prop.Make(group, m =>
            {
                m.Lathe(Palette.Water.Lighter(0.4f), [new(0.05f, 0), new(0.05f, 0.01f), new(0.015f, 0.03f), new(0.015f, 0.08f),
                    new(0.1f, 0.13f), new(0.11f, 0.2f)], 0.005f);
                m.Ball(scoops, 0.13f).At(-0.04f, 0.2f, 0);
                m.Ball(scoops.Darker(0.08f), 0.12f).At(0.05f, 0.21f, 0.02f);
                m.Ball(Palette.White, 0.1f).At(0, 0.27f, 0);
            }, "Sundae");
            return (group, inside, glass);
        }

        /// <summary>A copy of the dome that pops off the dish in a puff and flies up out of the picture.</summary>
        SceneObject DomePopsOff(string name)
        {
            var off = stage.Set.AddChild(name, stage.Set.InverseTransformPoint(plate.Position));
            var dome = off.Model("Dome").Lathe(Palette.Steel,
                [new(0.22f, 0), new(0.215f, 0.14f), new(0.18f, 0.3f), new(0.09f, 0.4f), new(0.02f, 0.43f)], 0.01f);
            var puff = Effects.Poof(off.AddChild("Puff", new(0, 0.15f, 0)), Palette.White).Scaled(0.6f);
            // The puff and the flight start together. In 0.9 seconds the dome rises 2.6 while
            // turning 540 degrees, one and a half turns, and is then hidden.
            off.Animate(Clip.Call(puff.Plays()).With(dome.Moves(new Vector3(0.3f, 2.6f, 0), 0.9f, Ease.InQuad))
                .With(dome.Spins(new(0, 0, -540), 0.9f)).Then(dome.Hides()), fade: 0);
            // Left inactive so that the flight waits until the show switches this object on as a
            // prop.
            off.SetActive(false);
            return off;
        }

        /// <summary>The right first card: the dome pops off a hairy spider in his sundae, and he bawls.</summary>
        void Spider()
        {
            var (group, inside, glass) = Dish("Sundae with a spider", Strawberry);
            // Made under the same object as the dome, so the two come and go together. It is added
            // after the dome, which keeps the dome at Children[0] on the next line.
            var spider = Props.Spider(inside.AddChild("In the glass", new(0, 0.26f, 0))).Resized(0.6f).Turned(y: 180).Unhanded();
            var dome = inside.Children[0];
            // The rattle lasts 1.65 seconds, 0.1 short of the 1.75 at which the dome comes off, so
            // it has settled by then. The animator starts disabled because the time counts from
            // when it is woken, not from when the dish is built.
            inside.Animate(dome.Rattles(DomeComesOff - 0.1f, 8), fade: 0).Enabled = false;
            show.PushedProp(0, 0, group, depth: -0.5f);
            show.Prop(0, 4, DomePopsOff("The spider's dome pops off"));
            show.Prop(1, 2, spider);

            // It scurries down the glass, across the table and off its far edge, pattering.
            var patter = Effects.Dust(spider.Owner, Palette.Grey).Scaled(0.3f);
            feet.particleSystemList.Add(patter);
            // The vectors are places to reach, not steps to add: the height stays at -0.26 for the
            // run across the table and drops to -1 only in the last move. The three legs take 0.6,
            // 1.2 and 1.4 seconds.
            var runs = spider.Model.Moves(new Vector3(0.05f, -0.26f, 0.1f), 0.6f, Ease.OutBack).Then(() => feet.PlayFootParticle(0))
                .Then(spider.Model.Moves(new Vector3(-0.6f, -0.26f, 0.3f), 1.2f, Ease.InOutSine))
                .Then(() => feet.PlayFootParticle(0))
                .Then(spider.Model.Moves(new Vector3(-2.2f, -1, 0.3f), 1.4f, Ease.InQuad)).Then(spider.Owner.Hides());
            // Starting 1.4 seconds in, the 3.2 seconds of running end at 4.6, when the spider is
            // hidden. By then he is past the shock, which begins at 1.1.
            props.On(show.Key(FirstSuccess), runs.After(1.4f));

            // The pose takes 0.5 seconds and the hold 0.6, so the dust at 1.1 goes off just as the
            // shock begins. Changing either length means moving the three timed cues at the end of
            // the chain as well.
            var startled = Act.Pose(0.5f, p => p.Face(Curious).Lean(24).Head(-20).Hand(0.15f, 0.95f, 0.45f, Grip)).Hold(0.6f)
                .Then(Acts.BeShocked).Then(Acts.Cower.For(2.6f)).Then(Sobs)
                .At(1.1f, () => tears.PlayFootParticle(1)).At(1.3f, Effects.Exclamation(diner.Crown).For(1).Plays())
                .At(2.5f, tears.PlayCrying);
            show.On(FirstSuccess, startled);
        }

        /// <summary>The wrong first card: the dome pops off a sundae of popping candy, which only crackles, and he eats on.</summary>
        void PoppingCandy()
        {
            var (group, inside, glass) = Dish("Sundae with popping candy", Vanilla);
            // The heap hangs from the glass but is also registered as a prop in slot 2, so it can
            // be switched apart from the dish.
            var candy = Goo.Heap(glass.Model.AddChild("Candy", new(0, 0.3f, 0)), Palette.Pink, blobs: 9, width: 0.17f, height: 0.07f);
            // Switches the blobs on one by one so that the heap stands complete from the start,
            // instead of waiting for something to lay it out.
            foreach (var blob in candy.Children) blob.SetActive(true);
            var dome = inside.Children[0];
            inside.Animate(dome.Rattles(DomeComesOff - 0.1f, 5), fade: 0).Enabled = false;
            show.PushedProp(0, 1, group, depth: -0.5f);
            show.Prop(0, 2, candy);

            var off = DomePopsOff("The candy's dome pops off");
            // Crackles, specks and pops hang from the flying dome's parent, not from the dome
            // itself. They stay over the glass while the dome leaves, and can't be seen until that
            // parent is switched on.
            var crackles = Effects.Sparks(off.AddChild("Crackles", new(0, 0.3f, 0)), Palette.Pink).Scaled(0.8f);
            var specks = Goo.Heap(off.AddChild("Specks", new(0, 0.29f, 0)), Palette.Pink.Lighter(0.2f), blobs: 7, width: 0.15f, height: 0.03f);
            foreach (var blob in specks.Children) blob.SetActive(true);
            show.Prop(0, 3, off, crackles);
            // The candy jumps about in little pops, and crackles.
            var pops = Effects.Popcorn(off.AddChild("Pops", new(0, 0.32f, 0)), Palette.Pink).Scaled(0.3f);
            var popping = Clip.Call(crackles.For(2.5f).Plays());
            // Adds one burst at each listed second: four while the first crackle lasts, from 0 to
            // 2.5, and two in the second, from 5.5 to 7. The gap between them is when he laughs
            // and eats.
            foreach (float at in (float[])[0, 0.7f, 1.5f, 2.2f, 5.6f, 6.4f]) popping = popping.With(Clip.Call(pops.Plays()), at);
            props.On(show.Key(FirstFailure), popping.With(Clip.Call(crackles.For(1.5f).Plays()), 5.5f));

            var eats = Act.Cycle(1.4f, (p, b) => p.Face(Pleased).Lean(16).Head(-12, 6 * b.Swing())
                .Hand(0.15f, 0.95f + 0.35f * b.Pulse(), 0.45f - 0.15f * b.Pulse(), Grip).OtherHand(-0.2f, 0.86f, 0.35f, PalmDown), blend: 0.3f);
            // The parts before the final loop add up to 6.3 seconds: 1.3 of peering, 0.8 of
            // feeling amused, 2.8 of eating and 1.4 of laughter. The sound rings at 1.4 and 6.8
            // thus fall just after the peering and just into the last round of eating, near the
            // two crackles.
            show.On(FirstFailure, Act.Pose(0.5f, p => p.Face(Curious).Lean(22).Head(-20).Hand(0.15f, 0.95f, 0.45f, Grip)).Hold(0.8f)
                .Then(Acts.Feel(Laughing).For(0.8f)).Then(eats.For(2.8f)).Then(Acts.Laugh.For(1.4f)).Then(eats)
                .At(1.4f, Effects.SoundRings(glass.Top).Scaled(0.3f).For(1.5f).Plays())
                .At(6.8f, Effects.SoundRings(glass.Top).Scaled(0.3f).For(1.2f).Plays()));
        }

        /// <summary>The right second card: the hand tips ink into his box of tissues, and he dries his eyes blue.</summary>
        void InkyTissues()
        {
            var box = Prop.Make(stage.Set.AddChild("Tissues", stage.Set.InverseTransformPoint(plate.Position) + new Vector3(0.42f, 0, 0.05f)), m =>
            {
                m.Box(Palette.Sky, 0.26f, 0.14f, 0.16f, 0.02f).At(0, 0.07f, 0);
                m.Egg(Palette.White, 0.1f, 0.1f, 0.06f).At(0, 0.16f, 0);
            }, "TissueBox");
            // Poised from the position of the box's top, so the box has to be placed first. The
            // bottle belongs to the set and starts hidden; only the box's clip brings it in.
            var bottle = Props.Ink(stage.Set).Resized(0.9f).PoisedOver(box.Top.Position, height: 0.25f).Hidden();
            var drip = Effects.Pour(bottle.Nozzle, Ink).Scaled(0.6f);
            // One chain keeps the order: the box appears, the bottle appears, it pours for 0.8
            // seconds and it leaves. As the box's idle clip it needs no key, and the box is left
            // inactive below so that it doesn't run before the card is played.
            box.Owner.Animate(fade: 0, idle: box.PopsIn().Then(bottle.PopsIn()).Then(bottle.Pours(0.8f, drip)).Then(bottle.PopsOut()));
            box.Owner.SetActive(false);
            show.Prop(1, 0, box);

            var tissue = Prop.Make(stage.Set, m => m.Egg(Palette.White, 0.14f, 0.02f, 0.12f).At(0, 0.05f, 0), "Tissue").Hidden().Unhanded();
            // The left hand matches the OtherHand poses used for reaching and dabbing, and leaves
            // the spoon in the right for him to look into.
            tissue.Holder = diner.LeftHand;
            inHand.Add(tissue);
            var dabs = Act.Cycle(0.5f, (p, b) => p.Face(Crying).Eyes(EyeShape.Squeezed).Lean(8).Head(-6, 6 * b.Swing())
                .OtherHandAtHead(0.08f + 0.04f * b.Swing(), 1.48f, 0.24f, Grip), blend: 0.2f);
            var looks = Act.Pose(0.5f, p => p.Face(Curious).Lean(4).Head(-4).Hand(0.05f, 1.35f, 0.4f, Grip).Gaze(0, 10)).Hold(0.8f)
                .Then(Acts.BeShocked);
            // He sobs for 1.8 seconds and reaches for 0.4, so the tissue appears at 2.2 as the
            // reach ends. Dabbing runs from there to 3.8, and the skin changes at 2.9, while the
            // hand is at his face to cover the switch. The tissue goes at 4.4, during the look
            // into the spoon, which ends at 5.1.
            show.On(SecondSuccess, Sobs.For(1.8f).Then(Act.Pose(0.4f, p => p.Face(Crying).Lean(12).OtherHand(-0.42f, 0.95f, 0.4f, Grip)))
                .Then(dabs.For(1.6f)).Then(looks).Then(Acts.Cry.For(3)).Then(Sobs)
                .At(2.2f, tissue.Owner.Shows()).At(2.9f, () => diner.Skin.SetMat(Inked)).At(4.4f, tissue.Owner.Hides())
                .At(6.5f, tears.PlayCrying).At(6.5f, Effects.Exclamation(diner.Crown).For(1).Plays()));
        }

        /// <summary>The wrong second card: a whoopee cushion by him only stops his tears, and he squeezes it back at us.</summary>
        void WhoopeeCushion()
        {
            var cushion = Props.WhoopeeCushion(beside).Resized(0.8f);
            cushion.Owner.Animate(fade: 0, idle: cushion.PopsIn());
            cushion.Owner.SetActive(false);
            show.Prop(1, 1, cushion);

            // A second cushion, already in the right hand but hidden, stands in for the one on the
            // seat, so nothing has to be moved from seat to hand.
            var held = Props.WhoopeeCushion(stage.Set).Resized(0.7f).Hidden().Unhanded();
            held.Holder = diner.RightHand;
            var squeezes = Act.Cycle(0.8f, (p, b) => p.Face(Smug).Lean(6).Head(0, 10 * b.Swing())
                .Hand(0.1f, 1.2f, 0.5f - 0.05f * b.Pulse(), Grip), blend: 0.2f);
            // At 0.9 the seat cushion and spoon vanish and the held cushion appears in one step,
            // near the end of the one-second reach. Squeezing runs from 1.4 to 4.6 and starts
            // again at 6.2 after the laugh, so the squashes at 1.8, 3.4 and 7.2 all land while he
            // squeezes. The first two fall half a beat into the 0.8-second cycle.
            show.On(SecondFailure, Act.Pose(0.5f, p => p.Face(Curious).Head(-10, -30).Gaze(-20, 20).Hand(-0.3f, 0.8f, 0.1f, Grip)).Hold(0.5f)
                .At(0.9f, cushion.Owner.Hides().With(held.Owner.Shows()).With(spoon.Owner.Hides()))
                .Then(Act.Pose(0.4f, p => p.Face(Smug).Hand(0.1f, 1.2f, 0.5f, Grip))).Then(squeezes.For(3.2f)).Then(Acts.Laugh.For(1.6f))
                .Then(squeezes)
                .At(1.8f, held.Squashes(0.5f)).At(1.8f, Effects.SoundRings(held.Top).Scaled(0.6f).For(1).Plays())
                .At(3.4f, held.Squashes(0.5f)).At(3.4f, Effects.SoundRings(held.Top).Scaled(0.6f).For(1).Plays())
                .At(7.2f, held.Squashes(0.5f)).At(7.2f, Effects.SoundRings(held.Top).Scaled(0.6f).For(1).Plays()));
            // Lets Restage hide the held cushion, since this act itself doesn't put it away.
            inHand.Add(held);
        }
    }
}
