using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.EventActionLevel;
using static Gigglewick.Game.Levels.Level63Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The lake. He rubs in sun lotion on the jetty: honey in its place picks up every leaf in the wind and sends him into the lake;
/// glue dries on his arm before he can spread it, and he peels it off. Then, as he treads water, an ice machine freezes the lake
/// round him; a rubber ring only keeps him afloat.
/// </summary>
public sealed class Level63 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new TheLake(stage).Direct();

    sealed class TheLake
    {
        // His skins: after the freeze, and under the honey and the leaves.
        const int Sticky = 2;

        const float BeadSeconds = 1.6f, GustSeconds = 0.35f;

        static readonly Color HoneyGold = Palette.Gold, GlueWhite = Goo.GlueColor, Honeyed = Color.Hex(0xD99A2B);

        readonly Stage stage;
        readonly AnimationEventShow show;
        readonly Victim bather;
        readonly Campsite camp;
        readonly SceneObject onTheJetty, crateTop, inTheLake, gustFrom, stuckLeaves;
        Level63Gameplay? script;

        public TheLake(Stage stage)
        {
            this.stage = stage;
            camp = Sets.Campsite(stage, 1);
            onTheJetty = camp.Jetty.Point("Where he stands", 0, 0.26f, 0.9f).Turned(y: 180);
            crateTop = Crate(camp.Jetty.Point("Crate", -0.38f, 0.26f, 0.55f));
            inTheLake = camp.Root.Point("In the lake", camp.Jetty.Position.X + 1.05f, 0, camp.Jetty.Position.Z + 1.2f).Turned(y: 200);
            gustFrom = camp.Root.Point("Where the gust comes from", camp.Jetty.Position.X - 2.6f, 1.2f, camp.Jetty.Position.Z + 0.6f);
            bather = Cast.Victim(stage, Looks.Frozen, Looks.Coated(Honeyed)).InTrunks().StandAt(onTheJetty).Idle(RubsIn(Happy));
            stuckLeaves = StuckLeaves();
            show = new(stage, bather);
        }

        /// <summary>Rubs lotion into his arms, 1.4 s a round.</summary>
        static Act RubsIn(Expression mood) => Act.Cycle(1.4f, (p, b) => p.Face(mood).Hand(-0.05f, 1.2f + 0.12f * b.Swing(), 0.28f)
            .OtherHand(0.3f, 1.1f, 0.25f).Head(-12, 6 * b.Swing()));

        /// <summary>In the lake up to his shoulders, paddling, 1.6 s a round.</summary>
        static Act TreadsWater(Expression mood) => Act.Cycle(1.6f, (p, b) => p.Face(mood).Shift(0, -1.1f, 0)
            .Hands(0.45f, 1.25f + 0.08f * b.Swing(2), 0.25f, HandShape.Spread).Head(-6, 10 * b.Swing()));

        public Level63Gameplay Direct()
        {
            var bottles = Bottles();
            var (glueBead, honeyBead) = (Bead(GlueWhite), Bead(HoneyGold));
            var gust = Gust(bottles.HoneyInHand);
            var leaves = Leaves();
            var pond = Pond();
            var (machine, ring) = (IceMachine(pond), Ring());
            FrameShots();

            show.Prop(0, 5, gust.Owner.Parent!, gust);
            show.Prop(0, 8, glueBead.Owner);
            show.Prop(0, 9, honeyBead.Owner);
            show.Prop(0, 10, leaves[0].Owner, leaves);
            show.Prop(1, 0, machine);
            show.Prop(1, 1, ring);
            show.Prop(1, 2, pond.Owner, pond.Effects);

            show.On(FirstSuccess, HoneyLotion(bottles));
            show.On(FirstFailure, GlueLotion(bottles));
            show.On(SecondOutcome, Act.Pose(0.25f, p => p.Face(Curious).Shift(0, -1.1f, 0).Head(-5, 25)));
            show.On(SecondSuccess, FrozenIn);
            show.On(SecondFailure, Afloat);
            show.On(Restage, Acts.PutAt(inTheLake).Then(TreadsWater(Grumpy)));
            var props = stage.Stagehand().On(show.Key(Restage), Clip.Call(() =>
            {
                bottles.HoneyInHand.Owner.SetActive(false);
                bottles.GlueInHand.Owner.SetActive(false);
                ring.SetActive(false);
                bather.Skin.SetMat(0);
                stuckLeaves.SetActive(false);
            }));
            foreach (int key in (int[])[FirstSuccess, FirstFailure, SecondSuccess, SecondFailure, SecondOutcome])
                props.On(show.Key(key), Clip.Empty);

            return script = new Level63Gameplay
            {
                propsAnimator = props,
                playerAnimatorReference = bather.Animator,
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                waterMesh = Water(),
                freezeMat = new(Color.Hex(0xCFEFFF)),
                SkinMatController = bather.Skin,
            };
        }

        /// <summary>The lake's sheet, coloured by its material rather than its tint, so that the freeze shows.</summary>
        MeshRenderer Water()
        {
            var water = camp.Lake.Get<MeshRenderer>();
            water.SharedMaterial = new(water.Tint);
            water.Tint = Color.White;
            return water;
        }

        void FrameShots()
        {
            var tall = Vector3.Up * Physique.Height;
            var standing = Subject.Of(bather, crateTop, onTheJetty.Position + tall * 1.05f);
            stage.OpenOn(stage.Wide(standing, yaw: -20, pitch: 10));
            var head = inTheLake.Position + Vector3.Up * 0.7f;
            var swimming = Subject.Of(inTheLake.Position + Vector3.Left * 0.7f, head + Vector3.Right * 0.5f, head + Vector3.Up * 0.2f);
            show.Stops(0, stage.Close(standing, yaw: -12, pitch: 10), stage.Close(standing, yaw: 10, pitch: 8),
                stage.Medium(Subject.Of(standing, gustFrom), yaw: -8, pitch: 8),
                stage.Medium(Subject.Of(standing, swimming), yaw: 18, pitch: 10),
                // After a revive he is asked again from the lake: framed as the jetty and the lake are when the first prank is won.
                stage.Medium(Subject.Of(swimming, head + Vector3.Up * 0.6f, crateTop), yaw: 14, pitch: 14));
        }

        static SceneObject Crate(SceneObject at)
        {
            var crate = at.Model("Crate");
            crate.Box(Palette.Wood, 0.34f, 0.32f, 0.3f, 0.02f).At(0, 0.16f, 0);
            foreach (int side in PropParts.Sides) crate.Box(Palette.DarkWood, 0.36f, 0.04f, 0.32f, 0.01f).At(0, 0.16f + side * 0.1f, 0).Flush();
            return at.AddChild("Top", new(0, 0.32f, 0));
        }

        sealed record BottleSet(Prop Lotion, Prop Honey, Prop Glue, Prop HoneyInHand, Prop GlueInHand);

        /// <summary>
        /// His lotion on the crate, which the hand takes; the honey or the glue that it brings in its place; and the copy of each
        /// in his hand, which his clips swap for the one on the crate.
        /// </summary>
        BottleSet Bottles()
        {
            var lotion = Props.Lotion(Holder("Lotion on the crate")).Resized(1.2f);
            var honey = Props.Honey(Holder("Honey on the crate")).Resized(1.2f).Hidden();
            var glue = Props.GlueBottle(Holder("Glue on the crate")).Resized(1.2f).Hidden();
            lotion.Owner.Parent!.Animate(fade: 0).On(Exit, lotion.PopsOut());
            honey.Owner.Parent!.Animate(fade: 0).On(Entry, honey.PopsIn());
            glue.Owner.Parent!.Animate(fade: 0).On(Entry, glue.PopsIn());
            var honeyInHand = InHand(Props.Honey(stage.Set).Resized(1.2f));
            var glueInHand = InHand(Props.GlueBottle(stage.Set).Resized(1.2f));
            show.Prop(0, 0, honey.Owner.Parent!);
            show.Prop(0, 1, glue.Owner.Parent!);
            show.Prop(0, 2, lotion.Owner.Parent!);
            show.Prop(0, 3, honeyInHand.Owner);
            show.Prop(0, 4, glueInHand.Owner);
            show.Prop(0, 6, glueInHand.Owner, Effects.Drip(glueInHand.Nozzle, GlueWhite).Scaled(0.7f).For(1.5f));
            show.Prop(0, 7, honeyInHand.Owner, Effects.Drip(honeyInHand.Nozzle, HoneyGold).Scaled(0.7f).For(1.5f));
            return new(lotion, honey, glue, honeyInHand, glueInHand);

            SceneObject Holder(string name) => crateTop.AddChild(name);
        }

        Prop InHand(Prop bottle)
        {
            bottle.Holder = bather.RightHand;
            bottle.Owner.SetActive(false);
            return bottle;
        }

        /// <summary>A squiggle down his chest, drawn at the script's slow pace.</summary>
        GlueVisual Bead(Color color)
        {
            var bead = Goo.Bead(bather.Chest, [new(-0.14f, 0.02f, 0.03f), new(-0.04f, -0.08f, 0.05f), new(0.06f, 0.01f, 0.05f),
                new(0.14f, -0.12f, 0.03f)], BeadSeconds, thickness: 0.035f, color);
            return bead;
        }

        /// <summary>A gust from the trees on the left that the script blows across to him.</summary>
        ParticleSystem Gust(Prop honey)
        {
            var holder = stage.Set.AddChild("Gust");
            var wind = Effects.Wind(holder.AddChild("Wind", gustFrom.Position)).Aimed(Vector3.Right).Scaled(1.3f);
            wind.Owner.Animate(fade: 0).On(Move, wind.Owner.Moves(onTheJetty.Position + Vector3.Up * 1.2f - gustFrom.Position, GustSeconds)
                .Then(Clip.Call(() =>
                {
                    if (script?.currentPhaseIndex == 0) show.Cue(Covered(honey))();
                })));
            return wind;
        }

        /// <summary>What sticks to the honey as the gust hits him.</summary>
        ParticleSystem[] Leaves() =>
        [
            Effects.Confetti(bather.Chest, Palette.Leaf).Scaled(1.2f).For(1.2f),
            Effects.Debris(bather.Crown, Palette.Brown).Scaled(0.8f).For(1),
        ];

        sealed record PondSet(SceneObject Owner, ParticleSystem[] Effects);

        /// <summary>Where he lands in the lake: rings as he treads water, the splash, the spray and the frost.</summary>
        PondSet Pond()
        {
            var pond = inTheLake.AddChild("Pond");
            return new(pond,
            [
                Effects.Bubbles(pond, Palette.White).Scaled(0.8f),
                Effects.Splash(pond, Palette.Water).Scaled(1.6f).For(0.8f),
                Effects.Spray(pond.AddChild("Spray", new(0, 0.2f, 0)), Palette.Water).Aimed(Vector3.Up).Scaled(0.8f).For(0.6f),
                Effects.Powder(pond.AddChild("Frost", new(0, 0.4f, 0)), Palette.White).Scaled(2).For(1.5f),
            ]);
        }

        /// <summary>Brought in on the jetty's end beside him once its animator wakes, and blows ice over the water.</summary>
        SceneObject IceMachine(PondSet pond)
        {
            var spot = camp.Jetty.Point("Ice machine", 0.3f, 0.26f, 1.5f).Turned(y: 120);
            var machine = Props.IceMachine(spot).Resized(1.6f).Hidden();
            spot.AnimateWhenEnabled(machine.PopsIn().Then(machine.Shakes(1.2f)));
            spot.SetActive(false);
            return spot;
        }

        /// <summary>Dropped round him by the hand as soon as it is shown.</summary>
        SceneObject Ring()
        {
            var spot = inTheLake.AddChild("Ring", new(0, 0.02f, 0));
            var ring = Props.RubberRing(spot).Resized(1.05f);
            spot.Animate(fade: 0, idle: ring.Drops(1.5f));
            spot.SetActive(false);
            return spot;
        }

        /// <summary>
        /// Takes the honey for his lotion, squeezes it onto his chest and rubs it in, basking, until the gust's leaves cover him.
        /// </summary>
        Act HoneyLotion(BottleSet bottles) => Acts.Reach(bottles.Honey.Owner).Then(Act.Call(() => script!.ActivateHoneyProps()))
            .Then(Act.Pose(0.4f, p => p.Face(Pleased).Hand(0.05f, 1.3f, 0.3f)))
            .At(1.2f, () => script!.PlayLotion())
            .Then(RubsIn(Pleased).For(4.2f)).Then(BasksWithTheBottle.For(3)).Then(Acts.LookAbout.For(2.5f)).Then(RubsIn(Happy));

        /// <summary>Leans back in the sun with one hand behind his head, the bottle still in the other at his side.</summary>
        static Act BasksWithTheBottle => Act.Cycle(2, (p, b) => p.Face(Pleased).Lean(-10).Head(-8, 0, 6 * b.Swing())
            .Hand(0.28f, 1.0f, 0.18f, HandShape.Grip).OtherHandAtHead(0.3f, 1.55f, -0.15f).Foot(0, 0.1f * b.Pulse(2), 0.2f * b.Pulse(2)));

        /// <summary>Covered in leaves: he flails, runs to the jetty's edge and jumps into the lake with a splash.</summary>
        Act Covered(Prop honey) => Act.Call(() =>
            {
                bather.Skin.SetMat(Sticky);
                stuckLeaves.SetActive(true);
            }).Then(Acts.BeShocked).Then(Acts.Panic.For(1.4f))
            .Then(Act.Call(() => honey.Owner.SetActive(false)))
            .Then(Acts.Jump(inTheLake, height: 0.7f)).At(2.9f, () => script!.playSplash())
            .At(3.8f, () =>
            {
                bather.Skin.SetMat(0);
                stuckLeaves.SetActive(false);
            }).Then(TreadsWater(Happy));

        /// <summary>Leaves stuck to the honey on his chest and belly, which the lake washes off under water.</summary>
        SceneObject StuckLeaves()
        {
            var leaves = bather.Chest.AddChild("Stuck leaves");
            foreach (var (x, y, turn, i) in new[] { (-0.12f, 0.02f, 30f, 0), (0.1f, -0.06f, -40f, 1), (0.0f, -0.2f, 70f, 2),
                (-0.08f, -0.32f, -20f, 3), (0.13f, -0.28f, 50f, 4) })
                leaves.Egg(i % 2 == 0 ? Palette.Leaf : Palette.Orange, 0.12f, 0.07f, 0.02f).At(x, y, 0.04f).Turned(z: turn);
            return leaves.SetActive(false);
        }

        /// <summary>Takes the glue, squeezes it; it sets in a lump before it spreads, and he peels it off and shrugs.</summary>
        Act GlueLotion(BottleSet bottles) => Acts.Reach(bottles.Glue.Owner).Then(Act.Call(() => script!.ActivateWhippedProps()))
            .Then(Act.Pose(0.4f, p => p.Face(Curious).Hand(0.05f, 1.3f, 0.3f)))
            .At(1.2f, () => script!.PlayLotion())
            .Then(RubsIn(Curious).For(4.2f)).Then(Acts.Tug(bather.Chest).For(2)).At(7.2f, PeelOff)
            .Then(Acts.Shrug).Then(Acts.Throw(bottles.GlueInHand.Owner, inTheLake, flight: 0.8f, height: 0.8f))
            .Then(Acts.LookAt(inTheLake).For(1)).Then(Acts.Bask(2).For(2)).Then(Acts.Wave.For(1.2f)).Then(RubsIn(Happy).For(1.4f))
            .Then(Acts.Bask(2));

        /// <summary>The set glue comes off his chest in flakes.</summary>
        void PeelOff()
        {
            script!.prankSequenceList[0].propsList[8].propObject.SetActive(false);
            Effects.Debris(bather.Chest, GlueWhite).Scaled(0.6f).For(0.6f).Play();
        }

        /// <summary>Caught in the ice up to his shoulders, arms thrown up, shivering.</summary>
        static Act FrozenIn => Act.Pose(0.2f, p => p.Face(Shocked).Shift(0, -1.1f, 0).Hands(0.45f, 1.5f, 0.25f, HandShape.Spread))
            .Then(Act.Cycle(0.5f, (p, b) => p.Face(Scared).Shift(0.01f * b.Swing(4), -1.1f, 0)
                .Hands(0.45f, 1.5f, 0.25f, HandShape.Spread).Head(-4, 6 * b.Swing(3))));

        static Act Afloat => Act.Cycle(2, (p, b) => p.Face(Pleased).Shift(0, -0.95f + 0.04f * b.Swing(), 0)
            .Hands(0.5f, 1.2f, 0.1f, HandShape.Spread).Head(-10, 8 * b.Swing()));
    }
}
