/*
 * Builds a two-question prank scene around a customer in a barber's chair: the set, the props for
 * each answer, the camera stops and the acts he plays. The constructor lays out the shop and seats
 * the customer. Direct then registers everything with the shared show, camera stops first and then
 * one method for each of the four answers. Those methods tie props to numbered slots and acts to
 * animation keys, while one stagehand animator moves some props on the same keys. The gameplay
 * object is filled last, once all of that is registered.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level41Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The barber's. Itching powder in his lather, and he scratches like mad; the mint foam, aimed at him, only squirts onto the
/// mirror. Then a turbo dryer goes bang over his head and leaves his hair a singed frizz; a plain one only hums, and he never
/// sees the ribbon on it.
/// </summary>
public sealed class Level41 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Barber(stage).Direct();

    sealed class Barber
    {
        readonly Stage stage;
        readonly PrankSequenceShow show;
        readonly Victim customer;
        readonly BarberShop shop;
        readonly SceneObject sideTable, lather, behind;
        readonly Animator props;

        /// <summary>
        /// The order matters: the side table needs the shop, the customer needs the chair, the
        /// razor and foam need the customer, and the show is made from the customer.
        /// </summary>
        public Barber(Stage stage)
        {
            this.stage = stage;
            shop = Sets.BarberShop(stage);
            var table = Furniture.SideTable(shop.Root).At(0.62f, 0, -0.05f);
            // Only the table's top is kept, so the lather and the powder parented to it are placed
            // relative to the tabletop.
            sideTable = table.Top;
            lather = Lather(sideTable);
            // Both dryers, the bang and the steam hang from this one point, and the second
            // question's shots are framed on it, so moving it moves them all together.
            behind = stage.Set.Point("Behind the chair", 0.02f, 0, 0.6f);
            customer = Cast.Victim(stage, Looks.Burnt.OnHead).SitOn(shop.Chair.Seat).Idle(Shaves);
            var razor = Props.Razor(stage.Set).Resized(1.2f);
            razor.Holder = customer.RightHand;
            Foam(customer.Head);
            props = stage.Stagehand();
            show = new(stage, customer);
        }

        /// <summary>Strokes his cheek with the razor, looking over at the mirror.</summary>
        static Act Shaves => Act.Cycle(1.4f, (p, b) => p.Face(Pleased).Head(-4, -22, 4).Gaze(-20, 0)
            .HandAtHead(0.14f, 1.42f + 0.05f * b.Swing(), 0.22f, Grip).OtherHand(0.3f, 0.8f, 0.2f, PalmDown), blend: 0.4f);

        static void Foam(SceneObject head)
        {
            // Five balls make the beard: two at the cheeks (y -0.1), two lower and closer in (y
            // -0.17) and one at the chin (y -0.2).
            var foam = head.Model("Shaving foam");
            foreach (var (x, y) in new[] { (-0.13f, -0.1f), (0.13f, -0.1f), (0, -0.2f), (-0.07f, -0.17f), (0.07f, -0.17f) })
                foam.Ball(Palette.White, 0.11f).At(x, y, 0.22f);
        }

        static SceneObject Lather(SceneObject table)
        {
            var bowl = table.Model("Lather bowl");
            bowl.Lathe(Palette.Blue, [new(0.07f, 0), new(0.11f, 0.03f), new(0.12f, 0.08f), new(0.105f, 0.08f), new(0.09f, 0.03f)], 0.01f);
            bowl.Egg(Palette.White, 0.2f, 0.08f, 0.2f).At(0, 0.08f, 0);
            return bowl;
        }

        public Level41Gameplay Direct()
        {
            FrameShots();
            ItchingPowder();
            MintFoam();
            TurboDryer();
            PlainDryer();
            // The turbo dryer's act ends with him on his feet and hopping, so the restage has to
            // seat him again before he goes back to shaving.
            show.On(Restage, Acts.Sit(shop.Chair.Seat).Then(Shaves));
            return new()
            {
                playerAnimatorReference = customer.Animator,
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                propsAnimator = props,
                skinMatController = customer.Skin,
            };
        }

        void FrameShots()
        {
            var crown = customer.Crown.Position + Vector3.Up * 0.1f;
            var chair = shop.Chair.Root.Position;
            stage.OpenOn(stage.Wide(Subject.Of(customer, shop.Mirror, sideTable), yaw: 8));
            var question = stage.Close(Subject.Of(crown, chair, shop.Mirror.Position, shop.Shelf.Position, sideTable.Position), yaw: 10,
                pitch: 10);
            var reaction = stage.Close(Subject.Of(crown, chair, sideTable.Position), yaw: 4, pitch: 10);
            var bowl = stage.Close(Subject.Of(lather, crown, chair + Vector3.Right * 0.3f), yaw: -12, pitch: 16);
            var can = stage.Close(Subject.Of(shop.Shelf.Position + Vector3.Up * 0.4f, shop.Shelf.Position + Vector3.Left * 0.3f,
                shop.Basin.Root.Position, crown), yaw: 20, pitch: 12);
            var wide = stage.Close(Subject.Of(crown + Vector3.Up * 0.3f, chair, chair + new Vector3(0.5f, 0, -0.3f), shop.Mirror.Position,
                shop.Shelf.Position), yaw: 8, pitch: 8);
            // Stops are handed over by position, so inserting one shifts the number of those after
            // it.
            show.Stops(0, question, reaction, bowl, can, wide);
            // The dryers do not exist yet when the shots are framed, so bare points 1.6 and 1.7
            // above the spot behind the chair hold room for them.
            var second = stage.Close(Subject.Of(crown + Vector3.Up * 0.35f, chair, behind.Position + Vector3.Up * 1.6f), yaw: -6, pitch: 10);
            var hood = stage.Close(Subject.Of(crown + Vector3.Up * 0.45f, chair, behind.Position + Vector3.Up * 1.7f, sideTable.Position),
                yaw: 6, pitch: 8);
            show.Stops(1, second, hood);
        }

        /// <summary>The right first card: the hand opens his foam, tips itching powder into his lather, and he scratches like mad.</summary>
        void ItchingPowder()
        {
            var foam = Props.ShavingFoam(shop.Shelf.AddChild("His foam", new(0.1f, 0, 0.05f))).Resized(1.2f);
            // The hop, the shake and the puff run on the can's own animator, triggered by Open,
            // and not on the stagehand.
            foam.Owner.Animate(fade: 0).On(Open, foam.Hops(0.15f).With(foam.Shakes(0.6f))
                .With(Clip.Call(Effects.Poof(foam.Nozzle, Palette.White).Scaled(0.3f).Plays())));
            show.Prop(0, 6, foam);

            var powder = Props.ItchingPowder(sideTable.AddChild("Powder over the lather", new(0.02f, 0.3f, 0))).Resized(1.1f);
            var sifts = Effects.Powder(powder.Nozzle, Palette.Lime).Scaled(0.5f).For(1.2f);
            // The pour and its sifting powder both last 1.2 s and must be changed together. This
            // is the idle clip, so it starts by itself when the object is switched on, which is
            // why the powder is left inactive until its slot is shown.
            powder.Owner.Animate(fade: 0, idle: powder.PopsIn().Then(powder.Pours(1.2f, sifts)).Then(powder.PopsOut()));
            powder.Owner.SetActive(false);
            show.Prop(0, 5, powder);

            var itch = Effects.Powder(customer.Face, Palette.Lime).Scaled(0.6f);
            // The itch effect gets an empty object as its prop, since nothing solid goes with it.
            show.Prop(0, 0, customer.Face.AddChild("Itch"), itch);
            // Reaching takes 0.5 s, spreading 0.5 s and the hold 0.8 s, so he lathers for 1.8 s.
            // The 0.3 s shock then ends at 2.1 s, and the exclamation at 2.2 s comes just as the
            // scratching begins.
            var lathers = Act.Pose(0.5f, p => p.Face(Pleased).Lean(12, 20).Hand(0.45f, 0.85f, 0.25f, Grip))
                .To(0.5f, p => p.Face(Pleased).HandAtHead(0.1f, 1.45f, 0.25f, PalmDown)).Hold(0.8f);
            var scratches = Act.Cycle(0.5f, (p, b) => p.Face(Grumpy).Eyes(EyeShape.Squeezed).Head(6 * b.Swing(2), 15 * b.Swing(), 0)
                .HandAtHead(0.12f + 0.04f * b.Swing(4), 1.45f, 0.25f, Grip).OtherHandAtHead(0.14f, 1.38f + 0.05f * b.Swing(4), 0.2f, Grip)
                .Tremble(), blend: 0.1f);
            show.On(FirstSuccess, lathers.Then(Act.Pose(0.3f, p => p.Face(Shocked))).Then(scratches.For(4)).Then(Acts.Itch)
                .At(2.2f, Effects.Exclamation(customer.Crown).For(1).Plays()));
            // The stagehand has no clip for this answer, because the foam and the powder move on
            // animators of their own, so the key is declared as one it passes over.
            props.Ignoring(show.Key(FirstSuccess));
        }

        /// <summary>The wrong first card: the hand turns three cans to aim the mint foam at him, and it squirts onto the mirror.</summary>
        void MintFoam()
        {
            // The order counts: the index sets each can's place on the shelf (x is -0.12, -0.27,
            // -0.42) and its prop slot (2, 3, 4). The mint foam has to stay last, because its turn
            // and its later shake both pick it out by index 2.
            Prop[] cans = [Props.Lotion(shop.Shelf), Props.SprayPaint(shop.Shelf, Palette.Yellow), Props.MintFoam(shop.Shelf)];
            foreach (var (i, can) in cans.Index())
            {
                can.Resized(1.1f).At(-0.12f - i * 0.15f, 0, -0.02f + i * 0.04f);
                // A 360 degree spin leaves the first two cans facing as they did before, while 200
                // degrees leaves the mint foam pointing another way.
                can.Owner.Animate(fade: 0).On(Level41Gameplay.Rotate, can.Model.Spins(new(0, i == 2 ? 200 : 360, 0), 0.5f, Ease.OutBack));
                show.Prop(0, 2 + i, can);
            }
            var splat = Effects.Splash(shop.Mirror, Palette.Mint.Lighter(0.4f)).Scaled(0.8f).For(1);
            show.Prop(0, 1, shop.Mirror, splat);
            // He peers for 0.5 + 3.6 = 4.1 s before the shock. The can starts to shake at 3.2 s
            // and stops 0.6 s later, at 3.8 s, so his shock follows the squirt.
            var puzzled = Act.Pose(0.5f, p => p.Face(Curious).Lean(10, -20).Head(-4, -30, 0).Hand(-0.2f, 1.1f, 0.5f, PalmUp)).Hold(3.6f)
                .Then(Act.Pose(0.3f, p => p.Face(Shocked).Head(-4, -30, 0))).Hold(1).Then(Acts.Shrug).Then(Shaves);
            show.On(FirstFailure, puzzled);
            props.On(show.Key(FirstFailure), cans[2].Shakes(0.6f).After(3.2f));
        }

        /// <summary>The right second card: a turbo dryer behind his chair goes bang, and his hair is left a singed frizz.</summary>
        void TurboDryer()
        {
            var dryer = Props.TurboDryer(behind.AddChild("Turbo dryer")).Resized(1.4f);
            // Battery and wires are parented to the dryer's model, so they go where it goes, yet
            // each has a slot of its own below and can be shown separately.
            var (battery, wires) = (Props.Battery(dryer.Model).Resized(1.2f).At(0.1f, 0.6f, 0.02f),
                Props.Wiring(dryer.Model).Resized(0.8f).At(-0.08f, 0.9f, 0.04f));
            dryer.Owner.Animate(fade: 0, idle: dryer.PopsIn());
            dryer.Owner.SetActive(false);
            var hood = dryer.Part("Hood");
            // The bang stands beside the dryer, so that its smoke still hides where the dryer was.
            var bang = behind.AddChild("Bang", new(0, 1.1f, -0.1f));
            show.Prop(1, 0, dryer, Effects.Smoke(bang, Palette.Grey).Scaled(1.6f).For(2.5f), Effects.Sparks(bang).Scaled(1.4f).For(1));
            show.Prop(1, 1, battery);
            show.Prop(1, 2, wires);
            // The dryer rattles and steams harder and harder over his head, so the bang is coming.
            var rattles = hood.Turns(new(25, 0, 3), 0.1f).Then(hood.Turns(new(25, 0, -3), 0.1f)).Repeat(24);
            var steam = Effects.Steam(behind.AddChild("Over the hood", new(0, 1.95f, -0.2f))).Scaled(1.8f).For(5.5f);
            // Lowering takes 0.8 s and 24 pairs of 0.1 s turns take 4.8 s, so the rattle runs to
            // 5.6 s. Each turn keeps the 25 degree tilt and only rocks 3 degrees to either side.
            // The clip leaves the hood lowered, so the restage turns it back to zero.
            props.On(show.Key(SecondSuccess), hood.Turns(new(25, 0, 0), 0.8f, Ease.OutBack).Then(rattles)
                    .With(Clip.Call(steam.Plays()), 1.5f).With(dryer.Shakes(3, 6), 3.5f))
                .On(show.Key(Restage), hood.Turns(Vector3.Zero));
            // Times here count from the start of this act. The 0.2 s pose and the 1.2 s hold end
            // at 1.4 s, which is when the wailing begins and the tears start.
            var frizzed = Act.Pose(0.2f, p => p.Face(Shocked).Hands(0.6f, 1.4f, 0.1f, Spread)).Hold(1.2f)
                .Then(Act.Cycle(0.8f, (p, b) => p.Face(Crying).Mouth(MouthShape.Wail, 0.3f, 0.4f).Head(-6, 14 * b.Swing(), 0)
                    .HandsAtHead(0.28f, 1.72f, 0.05f, Grip), blend: 0.2f).For(1.8f))
                .Then(Acts.StandUp.Feeling(Crying)).Then(Acts.HopInPain.Feeling(Crying))
                .At(0.3f, Effects.Wisp(customer.Crown, Palette.Grey).For(4).Plays()).At(1.4f, Effects.Tears(customer.Face).For(3).Plays());
            var stirs = Act.Cycle(0.5f, (p, b) => p.Face(Asleep).Lean(-8).Head(-8 + 3 * b.Swing(), 6 * b.Swing(2), 0).Tremble(0.5f),
                blend: 0.2f);
            // Settling takes 0.8 s and sleep 2.5 s, so he begins to stir at 3.3 s and the white
            // wisp at 3.5 s rises over uneasy sleep.
            show.On(SecondSuccess, Act.Pose(0.8f, p => p.Face(Happy).Lean(-8).Head(-8)).Then(Acts.Sleep.For(2.5f)).Then(stirs.For(4))
                .Then(frizzed).At(3.5f, Effects.Wisp(customer.Crown, Palette.White).For(3).Plays())
                .At(6.7f, stage.Jolt));
        }

        /// <summary>The wrong second card: a plain dryer with a ribbon on it only hums warm air, and he dozes on.</summary>
        void PlainDryer()
        {
            // The same dryer on the same spot as the turbo one, told apart by the bow and by
            // having no battery or wires.
            var dryer = Props.TurboDryer(behind.AddChild("Plain dryer")).Resized(1.4f);
            var hood = dryer.Part("Hood");
            var bow = Props.Ribbon(hood).Resized(0.9f).At(-0.22f, 0.2f, -0.1f).Turned(z: 30);
            dryer.Owner.Animate(fade: 0, idle: dryer.PopsIn());
            dryer.Owner.SetActive(false);
            show.Prop(1, 3, dryer);
            show.Prop(1, 4, bow);
            // Like the bow, the warm air is a child of the hood, so both tip with it when it comes
            // down 25 degrees.
            var air = hood.AddChild("Warm air", new(0, -0.1f, -0.15f));
            show.Prop(1, 5, air, Effects.Steam(air).Scaled(0.6f), Effects.Hearts(customer.Crown).Scaled(0.5f));
            props.On(show.Key(SecondFailure), hood.Turns(new(25, 0, 0), 0.8f, Ease.OutBack));
            // The sleep is given no length here, unlike the 2.5 s nap under the turbo dryer,
            // because nothing follows to wake him.
            show.On(SecondFailure, Act.Pose(0.8f, p => p.Face(Happy).Lean(-8).Head(-8)).Then(Acts.Sleep)
                .At(1.5f, Effects.SleepZs(customer.Crown).For(3).Plays()));
        }
    }
}
