/*
 * Stages a kitchen scene with two prank questions. The constructor sets out the room, the baker,
 * the things he holds and two empty cake groups; Direct then frames the shots, builds a cake in
 * each group and calls one method per card to add its props, clips and acts. These are prepared
 * ahead under keys, and the gameplay component that Direct returns receives the animators, keys
 * and sequences. His acts and the props' clips are separate tracks that share a key and agree
 * through matching delays in seconds. The cakes must exist before the card methods run, because
 * those use the flames and the second cake's model.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level13Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Baking day. Sneezing powder in his batter, and he sneezes the flour all over the kitchen; sugar only sweetens it, and he licks
/// the spoon. Then yeast in his birthday cake, which rises and pins him to the wall; a fan only blows the candles out before he
/// leans in, and he lights them again.
/// </summary>
public sealed class Level13 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new BakingDay(stage).Direct();

    /// <summary>
    /// Serves one staging. Direct is meant to be called once, since it adds cakes, props and
    /// effects to the set as it goes.
    /// </summary>
    sealed class BakingDay
    {
        /// <summary>
        /// Sneezes is in seconds and times two tracks: the flour burst on the props and, after the
        /// 0.4 s sniff, the change of his skin. Change it here so that both move together.
        /// </summary>
        const float Table = Physique.TableHeight, Sneezes = 1.1f, Risen = 3.2f;

        /// <summary>
        /// Icing colours the cakes, the coat he ends up wearing and the burst that covers him, so
        /// the three match.
        /// </summary>
        static readonly Color Sponge = Palette.Sand, Icing = Palette.Yellow.Lighter(0.45f), Flour = Palette.White;

        readonly Stage stage;
        readonly PrankSequenceShow show;
        readonly Victim baker;
        readonly Kitchen room;
        readonly Prop bowl;
        readonly SceneObject bowlSpot, cakeSpot, wall, place, groupOne, groupTwo;
        readonly Prop match, spoon;
        /// <summary>
        /// The first plays the flour of the right first card; the second swells or relights the
        /// second cake, depending on the second answer.
        /// </summary>
        readonly Animator props, cakeTwo;
        /// <summary>
        /// Filled by the Cake calls in Direct, not by the constructor, so they are null until then
        /// and must not be read by anything the constructor runs.
        /// </summary>
        SceneObject flamesOne = null!, flamesTwo = null!;
        Prop cakeTwoProp = null!;

        public BakingDay(Stage stage)
        {
            this.stage = stage;
            room = Sets.Kitchen(stage, 1);
            room.Chair.Root.SetActive(false);
            bowlSpot = stage.Set.Point("Bowl", -0.22f, Table, -0.28f);
            cakeSpot = stage.Set.Point("Cake", 0.3f, Table, -0.32f);
            wall = stage.Set.Point("Counter", 0.05f, 0, 0.86f);
            bowl = Props.MixingBowl(bowlSpot).Resized(1.1f);
            place = stage.Set.Spot("At the table", -0.02f, 0.32f);
            // The order of the looks matters: SneezingPowder picks the floured one with SetMat(1)
            // and Yeast the iced one with SetMat(2).
            baker = Cast.Victim(stage, Looks.Floured, Looks.Coated(Icing)).StandAt(place).Idle(Stirs);
            // The bowl has a spoon of its own, hidden while he holds the loose one.
            // LightsTheCandles swaps them back when his hand has to be free for the match.
            bowl.Part("Spoon").SetActive(false);
            spoon = Props.WoodenSpoon(stage.Set).Resized(1.1f);
            spoon.Holder = baker.RightHand;
            match = Props.Match(stage.Set).Resized(0.9f);
            match.Holder = baker.RightHand;
            match.Owner.SetActive(false);
            props = stage.Stagehand();

            // The second group is the same cake, which the yeast can swell, where the restage leaves it.
            groupOne = stage.Set.AddChild("Cake on the table");
            // AddChild takes an offset within the set, so the restage position is first converted
            // into the set's own space.
            groupTwo = stage.Set.AddChild("Cake that can rise", stage.Set.InverseTransformPoint(PropsTwoRestagePosition));
            cakeTwo = groupTwo.Animate(fade: 0);
            show = new(stage, baker);
        }

        /// <summary>Stirs the batter with the spoon in the bowl, humming.</summary>
        static Act Stirs => Act.Cycle(1.2f, (p, b) => p.Face(Pleased).Gaze(0, 28).Head(-14, 6 * b.Swing()).Lean(10)
            .Hand(-0.2f + 0.06f * b.Swing(), 0.92f, 0.5f + 0.05f * b.Swing(1, 0.25f), Grip)
            .OtherHand(-0.28f, 0.82f, 0.42f, Grip), blend: 0.4f);

        /// <summary>Looks fondly down at his cake.</summary>
        static Act Admires => Act.Cycle(2.4f, (p, b) => p.Face(Happy).Gaze(10, 24).Head(-10, 8 + 5 * b.Swing(), 4 * b.Swing(2))
            .HandsOnHips(), blend: 0.5f);

        public Level13Gameplay Direct()
        {
            FrameShots();
            Cake(groupOne, out flamesOne);
            cakeTwoProp = Cake(groupTwo, out flamesTwo);
            // The two numbers are the question and the slot within it, both from zero. Slots 0 to
            // 2 of this question are filled later by Yeast and Fan, so the order of calls need not
            // follow the slots.
            show.Prop(1, 3, flamesTwo);
            // Both cakes stand at the same spot on the table, so the second has to stay hidden
            // while the first is in view.
            groupTwo.SetActive(false);
            SneezingPowder();
            Sugar();
            Yeast();
            Fan();
            // The keys and sequences are read here, after every card method has added its own.
            return new()
            {
                playerAnimatorReference = baker.Animator,
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                propsAnimator = props,
                propsOneObject = groupOne,
                propsTwoObject = groupTwo,
                propsTwoAnimator = cakeTwo,
            };
        }

        /// <summary>
        /// A sponge with yellow icing and three candles on a stand. Its "Flames" hold the candles lit (hidden at first) and, after
        /// them, blown out and smoking.
        /// </summary>
        Prop Cake(SceneObject group, out SceneObject flames)
        {
            // A lambda cannot capture an out parameter, so the builder stores the flames in this
            // local, and they are copied out once Prop.Make has run it.
            SceneObject? made = null;
            // The offset cancels the group's own position, so either cake lands on cakeSpot. A
            // group moved 1 along x, for example, gets a stand 1 less along x.
            var cake = Prop.Make(group.AddChild("Stand", group.InverseTransformPoint(cakeSpot.Position)), m =>
            {
                m.Cylinder(Palette.White, 0.5f, 0.03f);
                m.Cylinder(Palette.White, 0.08f, 0.12f).At(0, 0.06f, 0);
                m.Cylinder(Palette.White, 0.44f, 0.025f).At(0, 0.13f, 0);
                m.Cylinder(Sponge, 0.38f, 0.2f, 0.03f).At(0, 0.24f, 0);
                m.Cylinder(Icing, 0.4f, 0.06f, 0.028f).At(0, 0.34f, 0);
                // Drips alternate between 0.08 and 0.12 in height, just inside the rim of the
                // icing.
                foreach (var (i, drip) in m.Around(10).Index()) drip.Capsule(Icing, 0.05f, 0.08f + i % 2 * 0.04f).At(0, 0.3f, 0.18f).Flush();
                foreach (var candle in m.Around(3, 30)) candle.Cylinder(Palette.Pink, 0.028f, 0.12f, 0.006f).At(0, 0.42f, 0.1f);
                // Lights finds the two states by index, so "Lit" must be added first and "Blown
                // out" second.
                made = m.AddChild("Flames");
                var lit = made.AddChild("Lit").SetActive(false);
                // The same count and angle as the candles, which puts a flame over each. Candles
                // centred at 0.42 and 0.12 tall end at 0.48, just under the wicks at 0.5.
                foreach (var wick in lit.Around(3, 30))
                {
                    var flame = wick.AddChild("Flame", new(0, 0.5f, 0.1f));
                    flame.Egg(Palette.Yellow, 0.04f, 0.07f, 0.04f).At(0, 0.03f, 0);
                    flame.Egg(Palette.Orange, 0.02f, 0.035f, 0.02f).At(0, 0.02f, 0).Flush();
                    flame.Animate(flame.Scales(new Vector3(0.85f, 1.15f, 0.85f), 0.25f).To(Vector3.One, 0.25f).Loop());
                }
                var smoke = made.AddChild("Blown out").SetActive(false);
                var wisps = smoke.Around(3, 30).Select(wick => Effects.Wisp(wick.AddChild("Wick", new(0, 0.5f, 0.1f)), Palette.Grey)).ToList();
                // The wisps start each time this object is shown, so Lights needs only to switch
                // it on for the smoke to rise.
                smoke.AnimateWhenEnabled(Clip.Together(wisps.Select(wisp => Clip.Call(wisp.Plays()))));
            }, "Cake");
            flames = made!;
            return cake;
        }

        /// <summary>The candles go out, smoking, or are lit again.</summary>
        static Clip Lights(SceneObject flames, bool lit) =>
            lit ? flames.Children[0].Shows().With(flames.Children[1].Hides()) : flames.Children[0].Hides().With(flames.Children[1].Shows());

        void FrameShots()
        {
            // A fixed point taken while he stands at the table, so the framing does not follow his
            // later poses.
            var crown = baker.Crown.Position + Vector3.Up * 0.1f;
            stage.OpenOn(stage.Wide(Subject.Of(baker, bowl, cakeSpot.Position), yaw: 8));
            var question = stage.Close(Subject.Of(crown, bowl, cakeSpot.Position + Vector3.Up * 0.5f), yaw: -6, pitch: 14);
            var sneeze = stage.Close(Subject.Of(crown, bowl, bowlSpot.Position + Vector3.Left * 0.45f), yaw: -10, pitch: 10);
            show.Stops(0, question, sneeze);
            var cake = stage.Close(Subject.Of(crown, cakeSpot.Position + Vector3.Right * 0.6f, cakeSpot.Position + Vector3.Up * 0.6f, bowl),
                yaw: 8, pitch: 14);
            // Leaves room above his head, in front of the cake and back to the counter, because
            // the cake swells and he is pushed backwards.
            var risen = stage.Close(Subject.Of(crown + Vector3.Up * 0.2f, cakeSpot.Position + Vector3.Back * 0.3f, wall,
                place.Position + new Vector3(-0.5f, 1.2f, -0.4f)), yaw: 45, pitch: 20);
            show.Stops(1, cake, risen);
        }

        /// <summary>The right first card: a shaker of sneezing powder dusts the batter, and he sneezes the flour everywhere.</summary>
        void SneezingPowder()
        {
            var batter = bowl.Part("Batter");
            var dusting = Goo.Bead(batter, Goo.Squiggle(0.3f, 0.16f, waves: 2), seconds: 1.2f, thickness: 0.02f, Palette.Violet);
            // Hidden before it is registered, so that no violet line lies on the batter ahead of
            // the shaker.
            dusting.Owner.SetActive(false);
            show.Prop(0, 0, dusting.Owner);

            var shaker = Props.SneezingPowder(bowlSpot.AddChild("Shaker over the bowl", new(0.05f, 0.55f, 0))).Resized(1.4f);
            shaker.Pivot.Turned(z: 150);
            var sifts = Effects.Sifting(shaker.Nozzle, Palette.Violet).Scaled(0.5f);
            // The sifting has to be stopped by hand when the 2 s of shaking end.
            shaker.Model.AnimateWhenEnabled(Clip.Call(sifts.Plays()).With(shaker.Shakes(2, 20)).Then(Clip.Call(sifts.Stops())));
            show.SlidingProp(0, 1, shaker, side: -1);

            var (cloud, burst) = (Effects.Powder(bowl.Top, Flour).Scaled(2.2f).For(2.5f), Effects.Poof(bowl.Top, Flour).Scaled(1.6f));
            // Two heaps lie on the table and two on the floor, with sizes alternating between 1.1
            // and 0.8.
            var heaps = new[] { new Vector3(-0.55f, Table, -0.45f), new(0.65f, Table, -0.6f), new(-0.9f, 0, -0.9f), new(0.8f, 0, -1.1f) }
                .Select((at, i) => Props.PowderHeap(stage.Set.AddChild("Flour", at)).Resized(1.1f - i % 2 * 0.3f).Hidden()).ToList();
            var spreads = Clip.Call(burst.Plays()).With(Clip.Call(cloud.Plays())).With(Clip.Call(stage.Jolt));
            // Each heap is set to zero scale as it appears, so it grows instead of flashing up at
            // full size. They start 0.2, 0.35, 0.5 and 0.65 s after the burst.
            foreach (var (i, heap) in heaps.Index()) spreads = spreads.With(heap.Owner.Shows().With(heap.Model.Scales(0).Then(heap.Model.Scales(1, 0.4f, Ease.OutBack))), 0.2f + i * 0.15f);
            // The burst comes 1.1 s after the key starts, so the last heap begins to grow at 1.1 +
            // 0.65 = 1.75 s.
            props.On(show.Key(FirstSuccess), spreads.After(Sneezes));

            var sniffs = Act.Pose(0.4f, p => p.Face(Curious).Lean(24).Head(-20).Gaze(0, 30).Hands(0.25f, 0.85f, 0.42f, Grip));
            show.On(FirstSuccess, Acts.PutAt(place).Then(sniffs)
                .Then(Acts.Sneeze.Feeling(Shocked)).At(0.4f + Sneezes, () => baker.Skin.SetMat(1))
                .Then(Acts.WipeFace.For(1.4f)).Then(Acts.Feel(Grumpy).For(0.6f)).Then(LightsTheCandles()).Then(Admires));
        }

        /// <summary>Strikes a match and lights the three candles, which flare up one by one. 2.6 s.</summary>
        Act LightsTheCandles()
        {
            var wick = cakeSpot.Point("Over the candles", 0, 0.58f, 0);
            // The hand arrives 0.8 s into the act (0.3 + 0.5) and stays until 2.1 s, so the flames
            // at 1.2 s appear while the match is over the candles.
            var reaches = Act.Pose(0.5f, p => p.Face(Happy).Lean(18).Head(-14).HandOn(wick, Grip)).Hold(1.3f)
                .To(0.4f, p => p.Face(Laughing).Hand(0.3f, 1, 0.3f, Grip));
            // The match and the spoon share his right hand, so one is shown as the other is
            // hidden. Lights switches on the whole lit group at 1.2 s, and the match goes at 2.6
            // s, just after the 2.5 s of movement.
            return Acts.Feel(Happy).For(0.3f).Then(reaches)
                .At(0, match.Owner.Shows().With(spoon.Owner.Hides()).With(bowl.Part("Spoon").Shows())).At(0.3f, Effects.Sparks(match.Top).Scaled(0.3f).For(0.4f).Plays())
                .At(1.2f, Lights(flamesOne, lit: true)).At(2.6f, match.PopsOut());
        }

        /// <summary>The wrong first card: the sugar only sweetens the batter, and he licks the spoon.</summary>
        void Sugar()
        {
            var jar = Props.Sugar(bowlSpot.AddChild("Sugar over the bowl", new(-0.05f, 0.55f, 0))).Opened().Resized(1.3f);
            jar.Pivot.Turned(z: -140);
            show.SlidingProp(0, 2, jar, side: 1, Effects.Powder(jar.Nozzle, Flour).Scaled(0.6f),
                Effects.Sparkles(bowl.Top).Scaled(0.6f).For(1));
            jar.Model.AnimateWhenEnabled(jar.Shakes(2, 12));

            var licks = Act.Cycle(0.7f, (p, b) => p.Face(Pleased).Mouth(MouthShape.Tongue, 0.3f + 0.2f * b.Swing(), 0.3f)
                .HandAtHead(0.1f, 1.42f + 0.03f * b.Swing(), 0.3f, Grip).Head(4, 8 * b.Swing()), blend: 0.2f);
            var sweet = Effects.Hearts(baker.Crown).Scaled(0.8f).For(2);
            // The sugar moves nothing on this animator, so its key is marked as ignored instead of
            // being given a clip.
            props.Ignoring(show.Key(FirstFailure));
            // The hearts at 0.9 s come 0.3 s into the licking, which follows the 0.6 s reach. He
            // ends by stirring again, as before the card.
            show.On(FirstFailure, Act.Pose(0.6f, p => p.Face(Curious).Lean(18).Hand(0.1f, 0.9f, 0.45f, Grip))
                .Then(licks.For(3)).Then(Acts.Cheer.For(1.2f)).Then(Stirs).At(0.9f, sweet.Plays()));
        }

        /// <summary>
        /// The right second card: yeast stirred into the icing, and the cake rises until it pins him against the counter.
        /// </summary>
        void Yeast()
        {
            var packet = Props.Yeast(cakeSpot.AddChild("Yeast by the cake", new(-0.32f, 0, 0.08f))).Resized(1).Turned(y: 20);
            show.SlidingProp(1, 1, packet, side: -1);

            // The spoonful sprinkles on until the hand has taken the spoon away.
            var spoonful = Props.WoodenSpoon(cakeSpot.AddChild("A spoon of yeast", new(-0.08f, 0.62f, 0))).Resized(1.1f);
            spoonful.Pivot.Turned(z: 115);
            var sprinkle = Effects.Powder(cakeSpot.AddChild("Yeast falls", new(0, 0.55f, 0)), Palette.Sand).Scaled(0.6f).For(1.8f);
            // The powder starts after 0.5 s, together with the shaking.
            spoonful.Model.Animate(Clip.Pause(0.5f).Then(Clip.Call(sprinkle.Plays())).Then(spoonful.Shakes(1.2f, 16)));
            show.SlidingProp(1, 0, spoonful, side: -1);

            // Swells in two steps of 0.5 and 0.6 s, while the slide towards him lasts the full 1.1
            // s, so growth and push end together.
            var grows = cakeTwoProp.Model.Scales(new Vector3(1.3f, 1.2f, 1.3f), 0.5f, Ease.OutBack)
                .Then(cakeTwoProp.Model.Scales(new Vector3(2.3f, 1.5f, 2.3f), 0.6f, Ease.OutElastic))
                .With(cakeTwoProp.Model.Moves(new Vector3(0, 0, 0.45f), 1.1f, Ease.OutCubic));
            var froth = Effects.Bubbles(cakeTwoProp.Top).Scaled(0.7f).For(1.5f);
            // The icing bursts at 0.5 s, as the second and larger swell begins; his act changes
            // his skin at that same 0.5 s. On the wrong card the candles relight at 1.4 s, during
            // the hold of the match in Fan.
            cakeTwo.On(show.Key(SecondSuccess), Clip.Call(froth.Plays()).Then(grows.With(Clip.Call(Effects.Poof(cakeSpot, Icing).Scaled(1.2f).Plays()), 0.5f)))
                .On(show.Key(SecondFailure), Lights(flamesTwo, lit: true).After(1.4f))
                .Ignoring(show.Key(Swap));

            // The motion ends on exactly the shift, lean and flatten that the trembling loop
            // holds. Change them in both places, or he will jump as the loop takes over.
            var pinned = Act.Motion(0.6f, (p, t) => p.Face(Shocked).Shift(0, 0.08f * t, -0.4f * t).Lean(-12 * t).Flatten(0.2f * t)
                .Hands(0.6f, 1.3f, -0.1f, Spread))
                .Then(Act.Cycle(0.8f, (p, b) => p.Face(Dizzy).Shift(0, 0.08f, -0.4f).Lean(-12).Flatten(0.2f).Tremble()
                    .Hands(0.62f, 1.35f + 0.05f * b.Swing(), -0.1f, Spread), blend: 0.2f));
            show.On(SecondSuccess, Act.Pose(0.3f, p => p.Face(Curious).Lean(10)).Then(pinned)
                .At(0.5f, () => baker.Skin.SetMat(2)).At(0.6f, stage.Jolt)
                .At(1, Effects.Exclamation(baker.Crown).For(1).Plays()));

            var breath = Act.Pose(0.8f, p => p.Face(Happy).Lean(-6).Cheeks(1).Mouth(MouthShape.Round, 0.2f, -0.3f).Stretch(0.05f))
                .To(0.5f, p => p.Face(Happy).Lean(22).Head(-16).Cheeks(1).Mouth(MouthShape.Round, 0.1f, -0.2f));
            // He breathes in and leans over the cake for 1.3 s, then looks at it, puzzled, in a
            // loop. The second cake ignores this key, so nothing on it moves meanwhile.
            show.On(Swap, breath.Then(Act.Cycle(1.4f, (p, b) => p.Face(Curious).Lean(20).Head(-16, 10 * b.Swing()).Gaze(0, 30))));
        }

        /// <summary>The wrong second card: a fan blows his candles out before he can, and he only lights them again.</summary>
        void Fan()
        {
            var fan = Props.DeskFan(cakeSpot.AddChild("Fan by the cake", new(0.42f, 0, -0.05f))).Resized(1.3f).Turned(y: 100);
            var wind = Effects.Wind(fan.Nozzle).Scaled(0.7f);
            // Four turns a second for 3 s. The candles that go out are those of the first cake,
            // 0.6 s after the fan is shown.
            fan.Model.AnimateWhenEnabled(fan.Part("Blades").Spins(new(0, 0, 1440), 1).Repeat(3).With(Lights(flamesOne, lit: false).After(0.6f)));
            show.SlidingProp(1, 2, fan, side: 1, wind);

            // The match is held out from 0.9 to 2.1 s. The flames themselves are lit by the second
            // cake's animator in Yeast, at 1.4 s under the same key, so retiming one means
            // retiming the other.
            var relights = Acts.Feel(Curious).For(0.4f).Then(Act.Pose(0.5f, p => p.Face(Smug).Lean(18).Head(-14).Hand(0.2f, 1, 0.45f, Grip))
                .Hold(1.2f)).Then(Acts.Feel(Happy).For(0.5f)).Then(Admires)
                .At(0, match.Owner.Shows()).At(0.6f, Effects.Sparks(match.Top).Scaled(0.3f).For(0.4f).Plays()).At(2.4f, match.PopsOut());
            show.On(SecondFailure, relights);
        }
    }
}
