/*
 * Stages a winter office scene with two prank questions. The constructor seats the clerk, dresses
 * him in a scarf and hat and marks where things will stand; Direct frames the shots, then calls
 * one method per card to add its props, hand props, clips and acts. The four card methods share a
 * single animator on the scarf, each adding the clip for its own key, while the heater and the fan
 * also return animators of their own. Clips and acts run side by side under their keys, so their
 * delays have to agree.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.Level_17_GameManager;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Winter at the office. Itching powder in his scarf has him scratching with a ruler; a feather there he plucks out for his hat.
/// Then a heater's thermostat counts up by fifty and cooks him lobster-red; a fan only blows the papers off the next desk.
/// </summary>
public sealed class Level17 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Winter(stage).Direct();

    sealed class Winter
    {
        /// <summary>
        /// The reading the thermostat starts from. The heading in Heater is created with the same
        /// number as text, so change both.
        /// </summary>
        const float Warm = 20;

        /// <summary>After the first card, when the hand takes what was slid onto his desk away, just before the script hides it.</summary>
        const float ToolsPutAway = 5.6f;

        readonly Stage stage;
        readonly PrankSequenceShow show;
        readonly Victim clerk;
        readonly Office office;
        /// <summary>
        /// The scarf hangs from his head and the hat from his crown, so they follow his poses, as
        /// does whatever is attached to them: powder, feather and plume.
        /// </summary>
        readonly SceneObject scarf, hat, desk, nextDesk, beside;

        public Winter(Stage stage)
        {
            this.stage = stage;
            office = Sets.Office(stage, 1);
            // The office's own fan is put away, since a fan arrives with the wrong second card.
            office.Fan.Root.SetActive(false);
            desk = office.Desk.Top;
            // The red look is toned down to 0.4 strength. No act here switches to it; the skin is
            // handed to the gameplay component in Direct.
            clerk = Cast.Victim(stage, Looks.RedFaced with { Strength = 0.4f }).SitOn(office.Chair.Seat).Idle(Acts.Shiver.Feeling(Sad));
            scarf = clerk.Head.Model("Scarf").At(0, -0.33f, 0);
            scarf.Torus(Palette.Blue, 0.42f, 0.1f);
            scarf.Capsule(Palette.Blue, 0.09f, 0.34f).At(0.1f, -0.18f, 0.2f).Turned(z: 10);
            // White bands 0.1 above and below the middle of the hanging end, tilted with it.
            foreach (int end in PropParts.Sides) scarf.Torus(Palette.White, 0.1f, 0.03f).At(0.1f, -0.18f + end * 0.1f, 0.2f).Turned(z: 10);
            hat = clerk.Crown.Model("Woolly hat").At(0, -0.06f, 0);
            hat.Ball(Palette.Violet, 0.56f).Scaled(1, 0.6f, 1);
            hat.Ball(Palette.White, 0.16f).At(0, 0.19f, 0);
            nextDesk = Furniture.Table(stage.Set, Palette.Wood, 1.1f, 0.7f).Root.At(-1.25f, 0, 1.0f).Turned(y: 10);
            // The heater and the fan are both placed from this point, as they belong to opposite
            // answers to one question.
            beside = stage.Set.Point("Beside him", office.Chair.Root.Position.X - 0.75f, 0, office.Chair.Root.Position.Z - 0.45f);
            show = new(stage, clerk);
        }

        /// <summary>
        /// Worked out anew at each read, so it gives where his head is at that moment.
        /// </summary>
        Vector3 Seated => clerk.Head.Position;

        public Level_17_GameManager Direct()
        {
            FrameShots();
            show.On(Opening, Acts.Shiver.Feeling(Sad));
            show.SlidingProp(0, 4, Props.CoffeeMug(stage.Set).Resized(1.2f).At(desk.Position + new Vector3(-0.25f, 0, -0.05f)), side: -1);
            // Made once and passed to each card method, so that the four keys end up on the one
            // animator the gameplay component receives for the props.
            var scarfAnimator = scarf.Animate(fade: 0);
            Powder(scarfAnimator);
            Feather(scarfAnimator);
            var heater = Heater(scarfAnimator);
            var fan = Fan(scarfAnimator);
            show.On(SecondReady, Acts.Shiver.Feeling(Sad));
            // Built last, when the keys, sequences and hand props are complete. The field named
            // for a powder can receives the fan's animator.
            return new()
            {
                playerAnimatorReference = clerk.Animator,
                propsAnimatorReference = scarfAnimator,
                powderCanAnimatorReference = fan,
                ThermoAnimatorReference = heater,
                skinController = clerk.Skin,
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                propsOnHand = show.HandProps,
            };
        }

        void FrameShots()
        {
            var around = Subject.Of(Seated + Vector3.Up * 0.45f, office.Chair.Root.Position, desk);
            stage.OpenOn(stage.Wide(Subject.Of(clerk, office.Desk.Root, nextDesk), yaw: 20));
            show.Stops(0, stage.Close(around, yaw: 26, pitch: 14),
                stage.Close(Subject.Of(Seated + Vector3.Up * 0.6f, Seated + Vector3.Down * 0.7f, desk), yaw: 30, pitch: 10));
            var withHeater = Subject.Of(around, beside.Position + Vector3.Up * 0.9f + Vector3.Left * 0.3f);
            var heating = stage.Close(withHeater, yaw: 24, pitch: 12);
            var red = stage.Close(Subject.Of(Seated + Vector3.Up * 0.4f, Seated + Vector3.Down * 0.5f), yaw: 34, pitch: 6);
            var steaming = stage.Medium(Subject.Of(Seated + Vector3.Up * 0.9f, office.Chair.Root.Position), yaw: 20, pitch: 10);
            var mess = stage.Close(Subject.Of(around, nextDesk), yaw: 22, pitch: 16);
            // Stops go by position. The first three share one shot, so the camera keeps still
            // across them, and the later ones must keep their places.
            show.Stops(1, heating, heating, heating, red, steaming, mess, stage.Close(Subject.Of(around, beside.Position), yaw: 18, pitch: 8));
        }

        void Powder(Animator scarfAnimator)
        {
            // The powder and the feather lie at the same place on the desk, and each is taken away
            // under its own answer.
            var powder = Props.ItchingPowder(stage.Set).Resized(1.2f).At(desk.Position + new Vector3(0.15f, 0, 0.1f));
            show.SlidingProp(0, 2, powder, side: -1);
            stage.OnAnswer(0, Correctness.RIGHT, powder.PopsOut().After(ToolsPutAway));
            var heap = Goo.Heap(scarf, Palette.Lime, 7, 0.22f, 0.06f).At(0, 0.04f, 0.12f);
            show.Prop(0, 0, scarf, Effects.Powder(scarf, Palette.Lime).Aimed(Vector3.Up).Scaled(0.8f).For(2));
            var ruler = Props.Ruler(clerk.RightHand).Resized(1.4f).Hidden();
            show.HandProp(RightTool, ruler);
            // The blobs appear one after another, the first at 0.3 s and the seventh at 0.3 + 6 *
            // 0.1 = 0.9 s.
            scarfAnimator.On(show.Key(FirstPrank), Clip.Together(heap.Children.Select((blob, i) => blob.Shows().After(0.3f + i * 0.1f))));
            var scratches = Act.Cycle(0.5f, (p, b) => p.Face(InPain).Lean(8, 18 * b.Swing()).Shrug(0.8f * b.Pulse(2)).Shift(0, 0.05f * b.Pulse(2), 0)
                .HandAtHead(0.3f, 1.15f + 0.12f * b.Swing(2), 0.1f, HandShape.Grip).Tip(-60).OtherHand(0.3f, 0.8f, 0.2f, HandShape.Spread));
            show.On(FirstSuccess, Acts.Itch.For(1.4f).Then(scratches).At(0.5f, Effects.Exclamation(clerk.Crown).Plays())
                .At(3.5f, Effects.Powder(scarf, Palette.Lime).Aimed(Vector3.Up).Scaled(0.6f).For(3).Plays()));
        }

        void Feather(Animator scarfAnimator)
        {
            var feather = Props.Feather(stage.Set).Resized(1.3f).At(desk.Position + new Vector3(0.15f, 0, 0.1f)).Turned(z: 80);
            show.SlidingProp(0, 3, feather, side: -1);
            stage.OnAnswer(0, Correctness.WRONG, feather.PopsOut().After(ToolsPutAway));
            // The feather is never passed from place to place: separate copies wait in the scarf,
            // in his hand and on the hat, and are shown in turn.
            var tucked = Props.Feather(scarf).Resized(1.2f).At(0.12f, 0.02f, 0.14f).Turned(x: -20, z: -30).Hidden();
            var plume = Props.Feather(hat).Resized(1.3f).At(0.18f, 0.05f, 0).Turned(z: -35).Hidden();
            show.HandProp(WrongTool, tucked);
            show.Prop(0, 1, plume, Effects.Sparkles(plume).Scaled(0.7f).For(1.5f));
            // It tickles his chin until he plucks it out, holds it up, waggles it at us and sticks it in his hat.
            var inHand = Props.Feather(stage.Set).Resized(1.2f).Hidden();
            inHand.Holder = clerk.RightHand;
            // Timed to the act below. After 0.4 s the feather wiggles 4 times 0.3 s, up to 1.6 s,
            // when the tickling (1.2) and plucking (0.4) end and it moves to his hand. The pause
            // lasts to 4.0 s, when he has eyed it (1.9) and stuck it in his hat (0.5), and the
            // plume takes over.
            scarfAnimator.On(show.Key(FirstDud), tucked.Model.Turns(new(0, 0, 12), 0.15f).Then(tucked.Model.Turns(new(0, 0, -12), 0.15f)).Repeat(4)
                .Then(tucked.Owner.Hides().With(inHand.Owner.Shows())).Then(Clip.Pause(2.4f))
                .Then(inHand.Owner.Hides().With(plume.Owner.Shows())).After(0.4f));
            var tickled = Act.Cycle(0.4f, (p, b) => p.Face(Laughing).Shrug(0.4f * b.Pulse()).Head(-5, 12 * b.Swing(), 10 * b.Swing())
                .Hands(0.3f, 1.0f, 0.3f, HandShape.Spread));
            var plucks = Act.Pose(0.4f, p => p.Face(Curious).HandAtHead(0.15f, 1.05f, 0.05f, HandShape.Grip));
            var eyesIt = Act.Pose(0.4f, p => p.Face(Curious).Head(-5, 0).Hand(0.3f, 1.45f, 0.35f, HandShape.Grip)).Hold(0.5f)
                .Then(Act.Cycle(0.5f, (p, b) => p.Face(Smug).Head(0, -12).Hand(0.32f + 0.08f * b.Swing(), 1.45f, 0.4f, HandShape.Grip))
                    .For(1));
            var sticks = Act.Pose(0.5f, p => p.Face(Smug).HandAtHead(0.2f, 1.75f, 0.05f, HandShape.Grip), Ease.OutBack);
            show.On(FirstFailure, tickled.For(1.2f).Then(plucks).Then(eyesIt).Then(sticks).Then(Acts.Gloat.Feeling(Smug)));
        }

        Animator Heater(Animator scarfAnimator)
        {
            var heater = Props.Thermostat(beside.AddChild("Heater", new(-0.25f, 0, 0))).Resized(2.2f).Turned(y: 60);
            var canvas = Canvas.Create("Thermostat", parent: heater.Part("Display"));
            (canvas.Mode, canvas.WorldSize) = (CanvasMode.World, new(160, 70));
            // At this scale the 160 by 70 canvas measures 0.16 by 0.07 before the heater's own
            // enlargement.
            canvas.Owner.Scaled(0.001f).At(0, 0, -0.012f);
            var number = canvas.Heading("20", 58, Palette.Yellow);
            var display = canvas.Owner.Add(new NumberUp { numberText = number });
            display.SetNumber(Warm);

            var steam = Effects.Steam(clerk.Crown).Scaled(1.2f).For(4);
            // Hidden before it goes in with the heater, so he does not steam from the start.
            steam.Owner.SetActive(false);
            // The slot is given the heater's parent, so the slide and the returned animator, which
            // sits on the heater itself, work on different objects.
            show.SlidingProp(1, 2, heater.Owner.Parent!, side: -1, steam);
            var dial = heater.Part("Dial");
            // Raised by 0.19, half its height of 0.38, so that he holds the folder by its lower
            // edge.
            var fanning = Prop.Make(clerk.RightHand, m => m.Box(Palette.Blue, 0.28f, 0.38f, 0.02f, 0.01f).At(0, 0.19f, 0), "Folder").Hidden();
            show.HandProp(SecondRightTool, fanning);
            // He throws the scarf off: it flies and spins for 0.4 s and is then hidden, along with
            // any powder or feather still on it.
            scarfAnimator.On(show.Key(SecondPrank), scarf.Moves(new(0.6f, -0.2f, 0.5f), 0.4f).With(scarf.Spins(new(0, 360, 0), 0.4f)).Then(scarf.Hides()));
            var fans = Act.Cycle(0.5f, (p, b) => p.Face(InPain).Flush(1).Jaw(0.4f).Head(-8).Hand(0.3f + 0.15f * b.Swing(), 1.2f, 0.35f, HandShape.Grip));
            show.On(SecondSuccess, Act.Pose(0.3f, p => p.Face(Shocked).Flush(0.7f)).Then(fans));
            // The dial turns once in 0.7 s while the casing throbs three times, 0.4 s each, for
            // 1.2 s in all.
            return heater.Owner.Animate(fade: 0).On(show.Key(Heats), dial.Turns(new(0, 200, 0), 0.7f, Ease.OutBack)
                .With(heater.Model.Scales(new Vector3(1.03f, 0.98f, 1.03f), 0.2f).Then(heater.Model.Scales(1, 0.2f)).Repeat(3)));
        }

        Animator Fan(Animator scarfAnimator)
        {
            var stand = stage.Set.AddChild("Fan stand").At(beside.LocalPosition + new Vector3(-0.2f, 0, 0.15f)).Turned(y: -100);
            var fan = Props.DeskFan(stand).Resized(1.7f);
            var wind = Effects.Wind(fan.Part("Head")).Scaled(1.2f).For(4);
            // The wind starts by itself when it is shown, so it must be hidden here to keep it
            // from blowing early.
            wind.PlayOnEnable = true;
            wind.Owner.SetActive(false);
            var papers = nextDesk.AddChild("Paper stack").At(0, Physique.TableHeight, 0);
            // Six sheets, each resting on the last and turned 7 degrees further, so the top one is
            // at 35.
            for (int sheet = 0; sheet < 6; sheet++) papers.Box(Palette.White, 0.3f, 0.02f, 0.4f, 0.004f).At(0, sheet * 0.02f, 0).Turned(y: sheet * 7);
            var flutter = Effects.Debris(papers, Palette.White).Scaled(1.3f).For(2.5f);
            show.SlidingProp(1, 3, stand, side: -1, wind, flutter);
            // The fan blows a sheet off the stack, and it lies crumpled on the floor until the script shows the mess.
            var (onTheFloor, offTheStack) = (new Vector3(0.4f, 0, -0.7f), new Vector3(-0.4f, Physique.TableHeight, 0.7f));
            var strewn = Props.CrumpledPaper(stage.Set).Resized(2.5f).At(nextDesk.LocalPosition + onTheFloor).Hidden();
            var blownOff = strewn.Owner.Shows().With(strewn.Model.Moves(offTheStack).Then(strewn.Model.Arcs(Vector3.Zero, 0.3f, 0.6f)));
            // Registered as a hand prop although it lies on the floor, so the key of the wrong
            // second tool governs it.
            show.HandProp(SecondWrongTool, strewn);
            // Keeps the stack gone in the aftermath, as the sheet is on the floor by then.
            scarfAnimator.On(show.Key(SecondDud), papers.Hides());
            show.On(SecondFailure, Acts.Peer(turn: -35).Feeling(Curious).Then(Acts.Shrug).Then(Acts.Shiver.Feeling(Sad)));
            var blades = fan.Part("Blades");
            // Puffs spins the blades where the fan stands. Empties also turns the stand for 0.6 s,
            // with loose paper flying from 0.5 s; at 0.6 s the stack vanishes and the crumpled
            // sheet sets off from the same place, so the one seems to become the other.
            return stand.Animate(fade: 0)
                .On(show.Key(Puffs), blades.Spins(new(0, 0, 1440), 1).Loop())
                .On(show.Key(Empties), stand.Turns(new(0, 60, 0), 0.6f).With(blades.Spins(new(0, 0, 1440), 1).Loop())
                    .With(Clip.Call(Effects.Debris(papers, Palette.White).Scaled(1.1f).For(1.5f).Plays()).After(0.5f)).With(papers.Hides().After(0.6f))
                    .With(blownOff, at: 0.6f));
        }
    }
}
