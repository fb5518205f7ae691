using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.EventActionLevel;
using static Gigglewick.Game.Levels.Level61Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Feeding the fish. The hand swaps the pond's goldfish for a piranha, which leaps and nips his nose; a second goldfish only wins
/// his heart. Then a spring net in place of his fish food flips him into the pond; a handful of seaweed flies over the pond
/// instead of onto him.
/// </summary>
public sealed class Level61 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new TheFishPond(stage).Direct();

    sealed class TheFishPond
    {
        // His skins: soaked.
        const int Soaked = 1;

        const float PondSize = 1.3f, Water = 0.05f, BiteSeconds = 2.4f;

        readonly Stage stage;
        readonly AnimationEventShow show;
        readonly Victim feeder;
        readonly SceneObject pond, atThePond, inThePond, boxSpot;
        Level61Gameplay? script;

        public TheFishPond(Stage stage)
        {
            this.stage = stage;
            Sets.Park(stage, 1);
            pond = Pond(stage.Set.Point("Pond", 0.35f, 0, -1.6f));
            atThePond = stage.Set.Spot("At the pond", 0.35f, -0.7f, Placing.ToFront);
            inThePond = pond.Point("In the pond", 0.05f, 0, 0.1f).Turned(y: 180);
            boxSpot = stage.Set.Point("Fish food", 0.95f, 0, -0.75f);
            feeder = Cast.Victim(stage, Looks.Wet).StandAt(atThePond).Idle(Feeds(Happy).For(1.6f).Then(Acts.LookAbout.For(1.5f)).Then(Acts.Wave.For(1.2f)).Then(Feeds(Happy)));
            show = new(stage, feeder);
        }

        SceneObject Surface => pond.FindChild("Surface")!;

        /// <summary>Tosses a pinch of food onto the water, 1.6 s a round.</summary>
        static Act Feeds(Expression mood) => Act.Cycle(1.6f, (p, b) => p.Face(mood).Lean(10).Head(-22, 6 * b.Swing())
            .Hand(0.3f, 1.1f + 0.15f * b.Pulse(), 0.35f + 0.1f * b.Pulse()).OtherHand(0.2f, 1.0f, 0.3f));

        public Level61Gameplay Direct()
        {
            // His last pinches of food while we wait for the question.
            Effects.Sifting(feeder.RightHand, Palette.Brown.Lighter(0.3f)).Hitting(Surface).Scaled(0.5f).For(4.5f).Play();
            var (pondFish, newFish, dropped, circling) = Fish();
            var (leaper, lurker) = Leaper(circling);
            var (net, seaweed, box) = SecondProps();
            FrameShots();

            var love = feeder.Head.Add(new AnimEvent61());
            var bite = feeder.Head.Add(new AnimEvent61());
            var splash = feeder.Root.Add(new AnimEvent61_Particle());
            // The restage replays the key: then he only goes back to feeding the fish.
            var bitten = show.Cue(Bitten(bite).Then(Feeds(Grumpy)));
            var feeding = show.Cue(Acts.PutAt(atThePond).Then(Act.Call(() => feeder.Skin.SetMat(0))).Then(Feeds(Happy)));
            show.On(FirstSuccess, Act.Call(() => (script!.currentPhaseIndex == 0 ? bitten : feeding)()));
            show.On(FirstFailure, InLove(love));
            show.On(SecondSuccess, FlippedIn(net, splash));
            show.On(SecondFailure, Misaimed(seaweed, splash));

            // A restage takes the goldfish out of the pond, as a won first prank does.
            var props = stage.Stagehand().On(show.Key(FirstSuccess), Clip.Together(box.Rests(), seaweed.Rests(shown: false),
                Clip.Call(() => pondFish.Owner.SetActive(false))));
            foreach (int key in (int[])[FirstFailure, SecondSuccess]) props.On(show.Key(key), Clip.Empty);
            // Flung at him by the hand as he looks round, it sails over his head into the pond.
            props.On(show.Key(SecondFailure), seaweed.Flies(
                seaweed.Owner.Parent!.InverseTransformPoint(pond.Position) + new Vector3(0.3f, -0.8f, 0.2f), height: 0.8f, 0.8f)
                .With(seaweed.Handled(0.2f)));

            script = new Level61Gameplay
            {
                propsAnimator = props,
                playerAnimatorReference = feeder.Animator,
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
            };
            love.OnAnimEvent += script.PlayLove;
            // Only the first time: the restage replays the key, and the camera must stay on the second question.
            bite.OnAnimEvent += () =>
            {
                if (script.currentPhaseIndex == 0) script.ActivatePiranha();
            };
            splash.OnParticleEvent += script.PlayHulkSpalsh;
            pondFish.OnAnimEvent += script.GoldFishBuiltinDeactivate;
            newFish.OnParticleEvent += script.PlayWaterRipple;
            return script;
        }

        static SceneObject Pond(SceneObject at)
        {
            var pond = at.Model("Pond");
            pond.Cylinder(Palette.Water, PondSize, 0.03f).At(0, Water - 0.02f, 0).Named("Surface");
            foreach (int stone in Enumerable.Range(0, 14))
            {
                float angle = stone * MathF.Tau / 14;
                pond.Egg(stone % 3 == 0 ? Palette.Grey : Palette.Grey.Lighter(0.2f), 0.26f, 0.14f, 0.2f)
                    .At(MathF.Cos(angle) * PondSize / 2, 0.05f, MathF.Sin(angle) * PondSize / 2).Turned(y: -angle * 180 / MathF.PI);
            }
            foreach (var (x, z) in new[] { (-0.35f, 0.2f), (0.3f, -0.25f) })
                pond.Cylinder(Palette.Leaf, 0.2f, 0.01f).At(x, Water + 0.005f, z);
            return pond;
        }

        /// <summary>A fish that swims round in circles under the surface, its holder turning about the pond's middle.</summary>
        SceneObject Circling(string name, Prop fish, float radius, float seconds)
        {
            var holder = pond.AddChild(name, new(0, Water, 0));
            fish.Owner.SetParent(holder, keepWorldPose: false);
            fish.Owner.At(radius, 0.02f, 0).Turned(y: 90);
            holder.Animate(idle: holder.Spins(new(0, -360, 0), seconds).Loop());
            return holder;
        }

        (AnimEvent61 PondFish, AnimEvent61_Particle NewFish, SceneObject Dropped, SceneObject Circling) Fish()
        {
            var pondFish = Props.Fish(stage.Set).Resized(1.1f);
            var swimming = Circling("Pond goldfish", pondFish, 0.45f, 5);
            // Now and then it jumps for a crumb.
            pondFish.Owner.Animate(idle: Clip.InTurn(Clip.Pause(1.4f), pondFish.Hops(0.3f)).Loop());
            var gone = swimming.Add(new AnimEvent61());
            swimming.Get<Animator>().On(Exit, pondFish.PopsOut().Then(Clip.Call(gone.AnimEvent)));
            show.Prop(0, 3, swimming);

            // The second goldfish: the hand drops it in, and it rings the water.
            var newFish = pond.AddChild("New goldfish", new(-0.25f, Water, -0.15f));
            var fish = Props.Fish(newFish).Resized(1.1f).Turned(y: 30);
            var ripple = newFish.Add(new AnimEvent61_Particle());
            newFish.Animate(idle: fish.Drops(1.2f).Then(Clip.Call(ripple.PlayParticle)).Then(fish.Hovers()));
            show.Prop(0, 0, newFish.SetActive(false), Effects.Splash(newFish, Palette.Water).Scaled(0.6f).For(0.6f));

            var dropped = pond.AddChild("Piranha dropped in", new(0.2f, Water, 0.1f));
            var piranha = Props.Piranha(dropped).Resized(1.2f).Turned(y: -20);
            dropped.Animate(idle: piranha.Drops(1.2f).Then(Clip.Call(Effects.Splash(dropped, Palette.Water).Scaled(0.6f).For(0.6f).Plays())));
            show.Prop(0, 1, dropped.SetActive(false));

            var circling = Circling("Piranha", Props.Piranha(stage.Set).Resized(1.2f), 0.35f, 3);
            show.Prop(0, 2, circling.SetActive(false));
            show.Prop(0, 4, feeder.Head, Effects.Hearts(feeder.Crown).For(3));
            return (gone, ripple, dropped, circling);
        }

        /// <summary>The piranha that leaps from the pond to his nose, hangs on, and drops back in; and the one it leaves circling.</summary>
        (SceneObject Leaper, SceneObject Lurker) Leaper(SceneObject circling)
        {
            var lurker = circling.Children[0];
            var face = feeder.Preview(LeaningIn, () => feeder.Face.Position, at: 1);
            var leaper = pond.AddChild("Leaping piranha", new(0, Water, 0.2f));
            var fish = Props.Piranha(leaper).Resized(1.2f).Turned(y: 90, x: -30);
            var up = fish.Owner.InverseTransformPoint(face + new Vector3(0, -0.03f, -0.1f));
            leaper.Animate(idle: Clip.InTurn(fish.Model.Arcs(up, height: 0.3f, 0.35f), fish.Shakes(BiteSeconds, 20),
                fish.Model.Arcs(Vector3.Zero, height: 0.5f, 0.5f), Clip.Call(Effects.Splash(leaper, Palette.Water).Scaled(0.7f).For(0.6f).Plays()),
                Clip.Call(() => fish.Owner.SetActive(false))));
            show.Prop(1, 5, leaper.SetActive(false), Effects.Splash(leaper, Palette.Water).Scaled(0.7f).For(0.6f));
            show.Prop(1, 6, lurker);
            return (leaper, lurker);
        }

        static Act LeaningIn => Act.Pose(0.4f, p => p.Face(Curious).Lean(24).Head(-30, 0).Hands(0.3f, 1.1f, 0.3f));

        /// <summary>He leans in to look at the new fish; it leaps and hangs from his nose; he hops, rubs his nose and shakes his fist.</summary>
        Act Bitten(AnimEvent61 bite) => LeaningIn.Then(Act.Pose(0.6f, p => p.Face(Curious).Lean(26).Head(-32, 0).Hands(0.3f, 1.1f, 0.3f)))
            .Then(Act.Call(bite.AnimEvent))
            .Then(Act.Cycle(0.5f, (p, b) => p.Face(InPain).Lean(20).Head(-28, 0).Mouth(MouthShape.Wail, 0, 0.3f)
                .Hands(0.45f, 1.5f + 0.1f * b.Swing(), 0.3f, HandShape.Spread)).For(BiteSeconds + 0.3f))
            .Then(Acts.HopInPain.For(2.4f)).Then(Acts.ShakeFist.For(2.4f));

        /// <summary>He spots the second goldfish, melts, crouches by the water and coos at it, hearts and all.</summary>
        Act InLove(AnimEvent61 love) => Act.Pose(0.4f, p => p.Face(Curious).Lean(18).Head(-25, 0))
            .Then(Act.Call(love.AnimEvent)).Then(Act.Pose(0.5f, p => p.Face(Pleased).Lean(10).Hands(0.2f, 1.4f, 0.3f)))
            .Then(Acts.Cuddle.For(2.8f)).Then(Feeds(Pleased).For(3.2f)).Then(Acts.Wave);

        (SceneObject Net, Prop Seaweed, Prop Box) SecondProps()
        {
            var box = Props.Packet(boxSpot.AddChild("Food box"), Palette.Yellow, Emblems.Star(Palette.Red), "FishFood").Resized(1.1f);
            box.Owner.Parent!.Animate(fade: 0).On(Exit, box.PopsOut());
            show.Prop(1, 2, box.Owner.Parent!);

            var netSpot = stage.Set.Point("Spring net", boxSpot.Position.X, 0, boxSpot.Position.Z);
            var net = Props.SpringNet(netSpot).Resized(1.1f).Hidden();
            netSpot.Animate(idle: net.PopsIn());
            show.Prop(1, 0, netSpot.SetActive(false), Effects.Splash(inThePond, Palette.Water).Scaled(1.1f).For(0.9f));

            var weedSpot = stage.Set.Point("Seaweed", 0.9f, 0.9f, -0.75f);
            var seaweed = Props.Seaweed(weedSpot).Resized(1.3f).Hidden();
            weedSpot.Animate(fade: 0).On(Entry, seaweed.PopsIn().Then(seaweed.Shakes(0.6f)));
            show.Prop(1, 1, weedSpot.SetActive(false), Effects.Splash(pond, Palette.Leaf).Scaled(1.6f).For(0.9f));

            var drifting = pond.AddChild("Seaweed on the pond", new(0.3f, Water, 0.2f));
            foreach (var (x, z, turn) in new[] { (0f, 0f, 0f), (0.25f, -0.15f, 70f), (-0.2f, 0.18f, 140f) })
                drifting.Egg(Palette.Leaf.Darker(0.1f), 0.12f, 0.03f, 0.45f).At(x, 0.01f, z).Turned(y: turn);
            var rings = inThePond.AddChild("Where he sits in the pond");
            rings.Torus(Palette.White, 0.9f, 0.03f).At(0, Water + 0.01f, 0);
            show.Prop(1, 3, rings.SetActive(false));
            show.Prop(1, 4, drifting.SetActive(false));
            return (netSpot, seaweed, box);
        }

        /// <summary>He steps up to the net, which flips him over into the pond; he sits there soaked, spluttering.</summary>
        Act FlippedIn(SceneObject net, AnimEvent61_Particle splash) => Acts.WalkTo(net.Spot("On the net", 0, 0.05f, Placing.ToFront)).For(0.8f)
            .Then(Act.Call(() => net.Children[0].Get<Prop>().Model.TweenRotate(new(-70, 0, 0), 0.2f)))
            .Then(Acts.BeTossedTo(inThePond, height: 1.1f, flight: 0.8f, flips: 1))
            .Then(Act.Call(() =>
            {
                splash.PlayParticle();
                script!.PoisionOn();
                feeder.Skin.SetMat(Soaked);
            }))
            .Then(Act.Pose(0.3f, p => p.Face(Shocked).Shift(0, -0.7f, 0).Hands(0.4f, 1.2f, 0.3f, HandShape.Spread)))
            .Then(Acts.ShakeDry.Repeat(2)).Then(Act.Cycle(1.4f, (p, b) => p.Face(Grumpy).Shift(0, -0.7f, 0).Head(-5, 12 * b.Swing())
                .Hands(0.35f, 0.9f, 0.3f)));

        /// <summary>The seaweed flies past him and over the pond; he watches it land, laughs and points.</summary>
        Act Misaimed(Prop seaweed, AnimEvent61_Particle splash) => Acts.LookAt(seaweed.Owner).Feeling(Curious).For(0.8f)
            .Then(Acts.LookAt(pond).For(0.4f))
            .Then(Act.Call(() =>
            {
                splash.PlayParticle();
                script!.HulkPoisionOn();
            }))
            .Then(Acts.Laugh.For(3.2f)).Then(Acts.PointAt(pond).For(1.2f)).Then(Feeds(Smug));

        void FrameShots()
        {
            var tall = Vector3.Up * Physique.Height;
            var both = Subject.Of(feeder, pond, atThePond.Position + tall * 1.05f);
            stage.OpenOn(stage.Wide(both, yaw: 14, pitch: 14));
            show.Stops(0, stage.Close(both, yaw: 10, pitch: 16), stage.Close(both, yaw: -10, pitch: 14));
            var withTheFood = Subject.Of(both, boxSpot);
            var head = feeder.Preview(LeaningIn, () => feeder.Head.Position);
            show.Stops(1, stage.Close(withTheFood, yaw: -12, pitch: 16), stage.Medium(withTheFood, yaw: 8, pitch: 20),
                stage.Close(Subject.Of(head + Vector3.Up * 0.3f, head + Vector3.Down * 0.5f, pond.Position), yaw: 20, pitch: 12));
        }
    }
}
