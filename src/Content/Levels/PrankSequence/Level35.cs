/*
 * Builds the beach scene and returns the Level35_Gamemanager that plays it. The constructor lays
 * out the set, the victim and the show. Direct then frames the camera stops and calls a method for
 * the quicksand, the shell and the lilos, which tie acts and clips to the script's triggers
 * through show. The returned object is filled from show last, once those registrations are made.
 * The victim and the props run on separate animators that answer to the same triggers, so
 * durations that belong together are repeated on both sides and must be changed together.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.Level35_Gamemanager;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The sandcastle. Quicksand by his castle swallows him to his chin, leaving his hat and eyes; a shell there he listens to,
/// smiling. Then a pin pops his lilo out on the water and it zigzags him about; an air pump only makes him a bigger one.
/// </summary>
public sealed class Level35 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Sandcastle(stage).Direct();

    sealed class Sandcastle
    {
        /// <summary>
        /// The sinking ends at this depth and the peeping cycle holds it. With two different values
        /// he would jump up or down as the one hands over to the other.
        /// </summary>
        const float Sinks = 1.45f;

        readonly Stage stage;
        readonly PrankSequenceShow show;
        readonly Victim builder;
        readonly Beach beach;
        /// <summary>
        /// The walker is an empty object that makes his first walk alongside him, so that a camera
        /// can hang from it.
        /// </summary>
        readonly SceneObject castle, kneel, start, byLilo, afloat, walker;

        /// <summary>
        /// The order counts: the walker copies the place of the start spot, the builder is stood on
        /// that spot, and the show is made for the builder, so each has to exist before the next.
        /// </summary>
        public Sandcastle(Stage stage)
        {
            this.stage = stage;
            beach = Sets.Beach(stage, 0);
            castle = stage.Set.AddChild("Sandcastle").At(0.15f, 0, 0.2f);
            // Each tower's cylinder is 0.9 of its size tall and centred at half of that, so it
            // stands on the ground: size 0.5 gives a height of 0.45 centred at 0.225. The cone,
            // half the size tall, is centred a quarter of the size above the cylinder's top, so
            // its base rests there.
            foreach (var (x, z, size) in new[] { (0f, 0f, 0.5f), (-0.3f, 0.1f, 0.3f), (0.3f, 0.1f, 0.3f) })
            {
                castle.Cylinder(Palette.Sand.Darker(0.1f), size, size * 0.9f).At(x, size * 0.45f, z);
                castle.Cone(Palette.Sand.Darker(0.15f), size * 0.9f, size * 0.5f).At(x, size * 0.9f + size * 0.25f, z);
            }
            castle.Point("Flag", 0, 0.95f, 0).Box(Palette.Coral, 0.16f, 0.1f, 0.01f, 0.01f).At(0.08f, 0.2f, 0);
            castle.Cylinder(Palette.Wood, 0.015f, 0.3f).At(0, 0.95f + 0.15f, 0);
            kneel = stage.Set.Spot("By his castle", -0.55f, -0.25f, Placing.ToRight + 45);
            start = stage.Set.Spot("Coming", -2.6f, -0.6f, Placing.ToRight);
            byLilo = stage.Set.Spot("By his lilo", 1.0f, 1.0f, Placing.ToFront - 20);
            afloat = beach.Afloat;
            walker = stage.Set.AddChild("Walker").At(start.LocalPosition);
            builder = Cast.Victim(stage, Looks.Wet).StandAt(start).Idle(Acts.LookAbout.Then(Acts.Wait(1)).Loop().Feeling(Happy));
            var hat = builder.Crown.Model("Sunhat").At(0, -0.05f, 0);
            hat.Cylinder(Palette.Yellow, 0.8f, 0.03f);
            hat.Ball(Palette.Yellow, 0.5f).Scaled(1, 0.55f, 1).At(0, 0.06f, 0);
            hat.Torus(Palette.Coral, 0.5f, 0.04f).At(0, 0.04f, 0);
            show = new(stage, builder);
        }

        /// <summary>
        /// One hand sweeps and pats in a loop while the other keeps still on the castle, and he
        /// stays bent over it throughout.
        /// </summary>
        Act Builds => Act.Cycle(1.1f, (p, b) => p.Face(Happy).Crouch(0.45f).Lean(25, 0).Head(-15)
            .Hand(0.3f + 0.1f * b.Swing(), 0.5f + 0.1f * b.Pulse(), 0.45f, HandShape.Grip).OtherHand(0.3f, 0.55f, 0.4f, HandShape.Spread), blend: 0.4f);

        public Level35_Gamemanager Direct()
        {
            FrameShots();
            // The same 2.2 seconds as his own walk to the castle below, at an even pace, so the
            // camera hung from the walker neither outruns him nor lags behind.
            var walks = walker.Animate(fade: 0).On(show.Key(Arrives), walker.Moves(kneel.LocalPosition, 2.2f, Ease.Linear));
            show.On(Arrives, Acts.WalkTo(kneel).For(2.2f).Feeling(Happy).Then(Builds));
            Quicksand();
            Shell();
            // These animators join the walker's in propsAnimatorReference, which is how the script
            // gets hold of them.
            var lilos = Lilos();
            show.On(AfterFirst, Acts.WalkTo(byLilo).Feeling(Happy).Then(Acts.Bask(2.2f)));
            return new()
            {
                playerAnimatorReference = builder.Animator,
                propsAnimatorReference = [walks, .. lilos],
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                propsOnHand = show.HandProps,
                skinMatController = builder.Skin,
            };
        }

        void FrameShots()
        {
            // Worked out from the spot by the castle and not from his own crown, because he is
            // still standing at the start when the shots are framed.
            var crown = kneel.Position + Vector3.Up * 1.9f;
            var opening = stage.OpenOn(stage.Wide(Subject.Of(builder, castle, start.Position + Vector3.Up * 2), yaw: 8));
            // Framed round the start, where the walker stands, and then hung from it, so the same
            // picture travels with him to the castle.
            var following = stage.Medium(Subject.Of(start.Position + Vector3.Up * 2.1f, start.Position, start.Position + Vector3.Right * 1.2f), yaw: 8, pitch: 10);
            following.Origin.SetParent(walker);
            following.Focus.SetParent(walker);
            var question = stage.Close(Subject.Of(crown, castle, kneel.Position + Vector3.Left * 0.6f), yaw: 10, pitch: 16);
            var sinking = stage.Close(Subject.Of(crown + Vector3.Up * 0.2f, castle, kneel.Position + Vector3.Left * 0.8f), yaw: 6, pitch: 12);
            // The question fills two stops running, so the camera holds still between them and the
            // sinking keeps its place as the fifth.
            show.Stops(0, opening, following, question, question, sinking);

            // This is where he stands, not the lilo, which lies 0.9 to the right of it. The second
            // question's shot reaches just that far to take in its middle.
            var lilo = byLilo.Position;
            var onWater = stage.Close(Subject.Of(afloat.Position + Vector3.Up * 1.1f, afloat.Position + Vector3.Left * 1.2f, afloat.Position + Vector3.Right * 1.2f), yaw: 4, pitch: 20);
            var secondQuestion = stage.Close(Subject.Of(lilo + Vector3.Up * 2, lilo + Vector3.Left * 0.9f, lilo + Vector3.Right * 0.9f), yaw: -6, pitch: 14);
            // Up to the brim of his hat as he lies back, which would otherwise rise under the level label.
            var lounging = stage.Close(
                Subject.Of(afloat.Position + Vector3.Up * 1.5f, afloat.Position + Vector3.Right * 0.7f, afloat.Position + Vector3.Left * 0.5f),
                yaw: -8, pitch: 16);
            show.Stops(1, onWater, secondQuestion, lounging);
        }

        void Quicksand()
        {
            // Laid a hair above the sand so that the two surfaces don't coincide. The offset of
            // -0.45 and 0.1 from the kneeling spot is repeated below for the spot he steps on to;
            // move one and he sinks beside the patch.
            var patch = Props.Quicksand(stage.Set.AddChild("Quicksand", kneel.LocalPosition + new Vector3(-0.45f, 0.005f, 0.1f))).Resized(1.4f);
            show.PushedProp(0, 0, patch.Owner.Parent!, depth: -0.8f, Effects.Dust(patch, Palette.Sand).Scaled(1.2f),
                Effects.Bubbles(patch, Palette.Sand.Darker(0.3f)).Scaled(0.8f), Effects.Bubbles(patch, Palette.Sand.Darker(0.3f)).Scaled(0.6f).For(2));
            // The ripples hang from the patch, so they come in with it, but stay off until they
            // are wanted as the right tool. The three rings measure 0.35, 0.57 and 0.79.
            var ring = patch.Owner.AddChild("Ripples");
            foreach (int i in new[] { 0, 1, 2 }) ring.Torus(Palette.Sand.Darker(0.35f), 0.35f + i * 0.22f, 0.02f).At(0, 0.02f, 0).Flush();
            ring.SetActive(false);
            show.HandProp(FirstRightTool, ring);

            var onIt = stage.Set.Spot("On the quicksand", kneel.LocalPosition.X - 0.45f, kneel.LocalPosition.Z + 0.1f, Placing.ToFront);
            // He drops fast and then slows: halfway through, 1 - 0.5 * 0.5 = 0.75 of the depth is
            // already gone, about 1.09 of 1.45. His hands come down from 1.9 to 1.4 meanwhile.
            var sinks = Act.Motion(3, (p, t) => p.Face(Scared).Shift(0, -Sinks * (1 - (1 - t) * (1 - t)), 0)
                .Hands(0.45f, 1.9f - 0.5f * t, 0.2f, HandShape.Spread));
            // Takes over at the depth and hand height where the sinking ends, so the join doesn't
            // show.
            var peeps = Act.Cycle(1.2f, (p, b) => p.Face(Scared).Shift(0, -Sinks, 0).Gaze(20 * b.Swing(), 0).Hands(0.4f, 1.4f, 0.2f));
            show.On(FirstSuccess, Acts.StandUp.Then(Acts.WalkTo(onIt).For(0.7f)).Then(Acts.Realise().Feeling(Shocked)).Then(sinks).Then(peeps));
        }

        void Shell()
        {
            var shells = stage.Set.AddChild("Shells", kneel.LocalPosition + new Vector3(-0.4f, 0, -0.25f));
            foreach (var (i, place) in PropParts.Strewn(3, 0.15f).Index()) Props.Shell(shells).Resized(1.3f).At(place).Turned(y: i * 70);
            show.PushedProp(0, 1, shells, depth: -0.8f, Effects.MusicNotes(builder.LeftEar).Scaled(0.9f).For(4));
            // A shell of its own for his left hand, hidden at first. The listening act lifts that
            // hand to his head, on the side where the music notes play.
            var held = Props.Shell(builder.LeftHand).Resized(1.4f).Hidden();
            show.HandProp(FirstWrongTool, held);
            var listens = Act.Cycle(1.6f, (p, b) => p.Face(Pleased).Head(0, 8 * b.Swing(), -14).Crouch(0.3f)
                .OtherHandAtHead(0.3f, 1.45f, 0.02f, HandShape.Grip).Hand(0.3f, 0.6f, 0.35f));
            show.On(FirstFailure, Acts.Realise().Feeling(Curious).Then(listens));
        }

        List<Animator> Lilos()
        {
            var sand = Props.Lilo(stage.Set.AddChild("Lilo on the sand", byLilo.LocalPosition + new Vector3(0.9f, 0, -0.2f))).Resized(1.2f);
            // Half as big again as the small lilo, 1.8 against 1.2. Its swelling clip therefore
            // starts from a scale of 1.2 / 1.8, at which it looks the same size as the one it
            // replaces.
            var bigOnSand = Props.Lilo(sand.Owner.Parent!, Palette.Yellow).Resized(1.8f).At(0, -0.01f, 0).Hidden();
            var water = stage.Set.AddChild("Lilo in the water", afloat.LocalPosition);
            // Two lilos share this place: a full one, and a copy squashed to a quarter of its
            // height. With the full one hidden, the limp one is what is left on the water.
            var floating = Props.Lilo(water).Resized(1.2f);
            Props.Lilo(water).Resized(1.2f).Model.Scaled(1, 0.25f, 1);
            var bigOnWater = Props.Lilo(stage.Set.AddChild("Big lilo", afloat.LocalPosition), Palette.Yellow).Resized(1.8f).At(0, -0.01f, 0).Hidden();
            water.SetActive(false);
            // The pin is stuck in the lilo, and goes where the hand takes it.
            var pin = Props.Pin(sand.Model).Resized(1.6f).At(0, 0.15f, 0.2f).Turned(z: 50).Hidden();
            var pump = Props.AirPump(sand.Owner.Parent!).Resized(1.6f).At(-0.55f, 0, 0).Hidden();
            CarriedToTheWater(sand, bigOnSand, floating, water, bigOnWater, pin, pump);
            // His companion sets the lilo back on the sand as he first left it, for a revive.
            walker.Animate().On(show.Key(AfterFirst), sand.Rests());
            show.HandProp(SecondRightTool, pin);
            show.HandProp(Spent, floating);
            show.HandProp(SecondWrongTool, pump);
            show.HandProp(WrongLeftover, bigOnWater);
            show.HandProp(Setter, water);
            // The holder is handed over, not the lilo, so that switching it takes the small lilo,
            // the big one, the pin and the pump together.
            show.HandProp(Waiting, sand.Owner.Parent!);
            show.HandProp(WrongSetUp, bigOnSand);
            // It plays when it is enabled and starts switched off, so switching it on is what sets
            // off the splash.
            var splash = Effects.Splash(afloat, Palette.Water).Scaled(1.4f);
            splash.PlayOnEnable = true;
            splash.Owner.SetActive(false);
            show.Prop(1, 0, water, splash);

            // The point hangs from the water spot and not from a lilo, so his seat stays put when
            // the lilos are swapped or hidden.
            var lying = afloat.Point("On the lilo", 0, 0.22f, 0).Turned(y: Placing.ToFront);
            var onLilo = lying.Add(new Seat { Height = 0.22f, Recline = 70 });
            show.On(InPlace, Acts.WalkTo(onLilo, byLilo).For(1.4f).Feeling(Happy).Then(Acts.Sit(onLilo)).Then(Acts.Bask(2.4f)));
            // Over the run, t * 14 gives a little over two swings to the sides and t * 40 about
            // six bobs, while he drifts 0.8 back. The pose that follows keeps that -0.8, so he
            // goes under where the ride ended.
            var zigzag = Act.Motion(2.4f, (p, t) => p.Face(Scared).Shift(0.7f * float.Sin(t * 14), 0.15f * float.Sin(t * 40), -0.8f * t)
                .Hands(0.5f, 1.6f, 0.2f, HandShape.Spread));
            // The wind blows for the 2.4 seconds of the zigzag, and the jolt comes at 2.4, just as
            // he drops into the water. Change the ride's length and both must follow.
            show.On(SecondSuccess, zigzag.Then(Act.Pose(0.3f, p => p.Face(Crying).Shift(0, -0.5f, -0.8f))).Then(Acts.Cry)
                .At(0, Effects.Wind(lying).Aimed(Vector3.Back).Scaled(1.2f).For(2.4f).Plays()).At(2.4f, stage.Jolt));
            show.On(SecondFailure, Acts.Bask(2.4f).Feeling(Pleased).At(0.4f, Effects.Sparkles(builder.Head).For(1.5f).Plays()));
            show.On(SecondLetDown, Acts.Wave.For(1.2f).Then(Acts.Bask(2.4f)).Feeling(Happy));

            return
            [
                stage.Stagehand().On(show.Key(SecondPrank), pin.Model.Moves(new(0, -0.05f, 0), 0.2f, Ease.InBack)),
                stage.Stagehand().On(show.Key(SecondPayoff), Clip.Call(Effects.Wind(pin).Scaled(0.4f).For(1.5f).Plays())),
                stage.Stagehand().On(show.Key(SecondDud), pump.Squashes(0.7f).Repeat(4)),
                sand.Owner.Parent!.Animate(fade: 0).On(show.Key(SetUp), sand.Hops(0.08f)).On(show.Key(SetDown), sand.Squashes(0.9f)),
            ];
        }

        /// <summary>
        /// The hand sets the pin in his lilo or the pump beside it, and takes the pump away once it has blown the lilo up. As the
        /// script moves the set on to the water, the hand carries the lilo off the sand and drops it into the sea with a splash.
        /// </summary>
        void CarriedToTheWater(Prop sand, Prop bigOnSand, Prop floating, SceneObject water, Prop bigOnWater, Prop pin, Prop pump)
        {
            // Seconds from the answer to the move on to the water: 2 + 3 = 5 after the pump, 4.5
            // after the pin. The lilo's exit is counted back from these, with 0.4 left for popping
            // out and, for the pin, 0.45 for popping in.
            const float Pumped = 2, ToTheWater = Pumped + 3, PrickedToTheWater = 4.5f;
            stage.OnAnswer(1, Correctness.RIGHT, pin.PopsIn().Then(sand.PopsOut().After(PrickedToTheWater - 0.4f - 0.45f)));
            // Keeps the pump's owner shown for the first 0.3 seconds, so that it can be seen
            // popping out.
            var takesThePump = pump.PopsOut().With(pump.Owner.Shows().Hold(0.3f));
            // The pump comes in at once, is taken away from 1.9 seconds, and the big lilo leaves
            // the sand at 4.6.
            stage.OnAnswer(1, Correctness.WRONG, pump.PopsIn().With(takesThePump, at: Pumped - 0.1f)
                .With(bigOnSand.PopsOut(), at: ToTheWater - 0.4f));
            // Blown up, it swells out of the small one, which it takes the place of.
            bigOnSand.Model.Animate(sand.Owner.Hides().With(bigOnSand.Model.Scales(1.2f / 1.8f).To(Vector3.One, 0.5f, Ease.OutElastic)));
            // The water starts switched off, so the lilo's drop belongs to its appearing. The
            // splash comes at 0.25, halfway through the fall.
            water.Animate(floating.Drops(0.5f).At(0.25f, Effects.Splash(afloat, Palette.Water).Scaled(0.9f).Plays()));
            bigOnWater.Model.Animate(bigOnWater.Drops(0.5f).At(0.25f, Effects.Splash(afloat, Palette.Water).Scaled(1.1f).Plays()));
        }
    }
}
