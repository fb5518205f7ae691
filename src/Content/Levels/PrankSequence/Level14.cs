using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level14Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Sunbathing. His lotion has run out: self-tan in its place turns him bright orange, with white rings where his sunglasses
/// were; sunscreen only keeps him safe. Then a sprinkler pops up under the lounger and soaks him; a whoopee cushion only squeaks.
/// The video card's rocket under the lounger sends him up into the sky and down into the paddling pool.
/// </summary>
public sealed class Level14 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Sunbathing(stage).Direct();

    sealed class Sunbathing
    {
        static readonly Color Tan = Palette.Orange, Cream = Palette.White;

        /// <summary>Sunscreen rubbed into his skin: a pale sheen on his face, arms and hands, not a coat over his clothes.</summary>
        static readonly Look RubbedIn = new(Cream, Zones: BodyZones.Face | BodyZones.Arms | BodyZones.Hands, Strength: 0.45f, Gloss: 1);

        readonly Stage stage;
        readonly PrankSequenceShow show;
        readonly Victim sunbather;
        readonly Garden garden;
        readonly Chair lounger;
        readonly SceneObject bottleSpot, under, inThePool;
        readonly Prop lotion;

        public Sunbathing(Stage stage)
        {
            this.stage = stage;
            garden = Sets.Garden(stage);
            garden.Chair.Root.SetActive(false);
            lounger = Furniture.Deckchair(garden.Root, Palette.Red, Palette.White).At(0, 0, 0.2f);
            bottleSpot = garden.Table.Top.AddChild("Bottle");
            lotion = Props.Lotion(bottleSpot).Resized(1.2f);
            under = stage.Set.Point("Under the lounger", 0, 0, 0.05f);
            garden.Pool.Root.At(1.55f, 0, -0.75f);
            inThePool = stage.Set.Spot("In the pool", 1.55f, -0.75f);
            sunbather = Cast.Victim(stage, Looks.Dyed(Tan), RubbedIn).SitOn(lounger.Seat).Idle(Basks);
            show = new(stage, sunbather);
        }

        /// <summary>Lies back in the sun, hands behind his head.</summary>
        static Act Basks => Act.Cycle(3, (p, b) => p.Face(Pleased).Lean(-8).Head(-12, 5 * b.Swing(), 0)
            .HandsAtHead(0.2f, 1.7f, -0.1f, Grip).Elbows(1), blend: 0.5f);

        public Level14Gameplay Direct()
        {
            FrameShots();
            OutOfLotion();
            var (glasses, rings) = Sunglasses();
            SelfTan(rings);
            Sunscreen();
            show.Prop(0, 2, glasses);
            Trowel();
            Sprinkler();
            Cushion();
            Rocket();
            return new()
            {
                playerAnimatorReference = sunbather.Animator,
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                skinMatController = sunbather.Skin,
            };
        }

        void FrameShots()
        {
            var crown = sunbather.Crown.Position + Vector3.Up * 0.1f;
            var seat = lounger.Root.Position;
            stage.OpenOn(stage.Wide(Subject.Of(sunbather, lounger.Root, garden.Table.Root), yaw: 8));
            show.Stops(0, stage.Close(Subject.Of(crown, seat, bottleSpot, seat + Vector3.Left * 0.4f), yaw: 6, pitch: 14));
            var outcome = stage.Medium(Subject.Of(crown + Vector3.Up * 0.8f, seat + Vector3.Left * 0.3f, inThePool.Position), yaw: -6, pitch: 6);
            var fetch = stage.Close(Subject.Of(crown, seat + Vector3.Left * 0.5f, seat + Vector3.Right * 0.5f, under), yaw: 10, pitch: 18);
            var question = stage.Close(Subject.Of(crown, seat, seat + Vector3.Right * 0.6f), yaw: -4, pitch: 12);
            var soaked = stage.Medium(Subject.Of(crown + Vector3.Up * 0.6f, seat, seat + Vector3.Right * 0.9f), yaw: 8, pitch: 8);
            var dozing = stage.Close(Subject.Of(crown, seat, under), yaw: 4, pitch: 14);
            show.Stops(1, outcome, fetch, question, soaked, dozing);
        }

        /// <summary>He reaches for his lotion and squeezes: it is empty, and only puffs.</summary>
        void OutOfLotion()
        {
            var squeezes = lotion.Model.Scales(new Vector3(1.1f, 0.85f, 1.1f), 0.15f).Then(lotion.Model.Scales(1, 0.2f, Ease.OutBack));
            var puff = Effects.Poof(lotion.Nozzle, Palette.White).Scaled(0.25f);
            lotion.Owner.Animate(fade: 0).On(Temp, squeezes).On(Second, squeezes.Then(Clip.Call(puff.Plays())));
            show.Prop(0, 0, lotion);
            var reaches = Act.Pose(0.5f, p => p.Face(Curious).Lean(6, -12).HandOn(lotion.Top, Grip));
            show.On(Looking, reaches.Hold(0.5f));
            show.On(Offering, reaches.Then(Act.Pose(0.4f, p => p.Face(Grumpy).Lean(6, -12).HandOn(lotion.Top, Grip))).Then(Basks));
        }

        /// <summary>His sunglasses, which he keeps on until the second question; white rings show under them once he is tanned.</summary>
        (SceneObject Glasses, SceneObject Rings) Sunglasses()
        {
            var glasses = sunbather.Head.Model("Sunglasses").At(0, 0.03f, 0.3f);
            var rings = sunbather.Head.Model("Goggle rings").At(0, 0.03f, 0.288f).SetActive(false);
            foreach (int side in PropParts.Sides)
            {
                glasses.Disc(Palette.Ink, 0.13f, 0.03f).At(side * 0.11f, 0, 0).Turned(x: 90);
                rings.Disc(Palette.White, 0.15f, 0.02f).At(side * 0.11f, 0, 0).Turned(x: 90);
            }
            glasses.Rod(Palette.Red, 0.02f, new(-0.05f, 0.02f, 0), new(0.05f, 0.02f, 0));
            return (glasses, rings);
        }

        /// <summary>A dollop of lotion in his palm, which he rubs on.</summary>
        SceneObject Dollop(Color color)
        {
            var dollop = sunbather.RightHand.Model("Dollop").At(0, 0.04f, 0.03f).SetActive(false);
            dollop.Ball(color, 0.07f);
            dollop.Ball(color, 0.045f).At(0.02f, 0.03f, 0);
            return dollop;
        }

        Act Squeezes => Act.Pose(0.4f, p => p.Face(Happy).Lean(6, -12).HandOn(lotion.Top, Grip)).Hold(0.3f)
            .To(0.3f, p => p.Face(Happy).Hand(0.25f, 1.1f, 0.3f, PalmUp));

        static Act RubsOn(Expression mood) => Act.Cycle(0.6f, (p, b) => p.Face(mood).Lean(8).Head(-10)
            .Hand(0.05f * b.Swing(), 1.15f + 0.1f * b.Swing(2), 0.22f, PalmDown).OtherHand(0.1f, 0.95f, 0.25f, PalmDown), blend: 0.2f);

        /// <summary>The right first card: the hand swaps in self-tan, and he turns bright orange.</summary>
        void SelfTan(SceneObject rings)
        {
            var tan = Props.SelfTan(bottleSpot).Resized(1.2f).Hidden();
            stage.OnAnswer(0, Correctness.RIGHT, lotion.SwapsFor(tan));
            show.Prop(0, 1, Dollop(Tan), Effects.Splash(sunbather.Chest, Tan).Scaled(0.8f));
            var gapes = Act.Pose(0.3f, p => p.Face(Shocked).Lean(10).Head(-20).Hands(0.3f, 1.1f, 0.35f, Spread)).Hold(1.2f)
                .Then(Act.Cycle(0.9f, (p, b) => p.Face(Shocked).Mouth(MouthShape.Wail, 0.3f, 0.4f).Head(-15, 20 * b.Swing(), 0)
                    .Hands(0.35f, 1.2f, 0.3f, Spread), blend: 0.2f).For(2.2f))
                .Then(Act.Pose(0.5f, p => p.Face(Grumpy).Lean(-6).Head(-6).HandsOnHips()).Hold(4));
            show.On(FirstSuccess, gapes.At(0, rings.Shows()).At(0.4f, Effects.Exclamation(sunbather.Crown).For(1).Plays()));
            show.On(Reaching, Squeezes.Then(RubsOn(Happy)));
        }

        /// <summary>The wrong first card: sunscreen, which he rubs in and is safe.</summary>
        void Sunscreen()
        {
            var cream = Props.Sunscreen(bottleSpot).Resized(1.2f).Hidden();
            stage.OnAnswer(0, Correctness.WRONG, lotion.SwapsFor(cream));
            show.Prop(0, 3, Dollop(Cream), Effects.Splash(sunbather.Chest, Cream).Scaled(0.6f),
                Effects.Sparkles(sunbather.Chest).Scaled(0.8f).For(1.5f));
            // Thick dabs of it on his nose and cheeks, the way sunscreen is worn.
            var dabs = sunbather.Face.Model("Sunscreen dabs", outline: 0).SetActive(false);
            dabs.Egg(Cream, 0.08f, 0.04f, 0.05f).At(0, 0.01f, 0.085f);
            foreach (int side in PropParts.Sides) dabs.Egg(Cream, 0.1f, 0.035f, 0.03f).At(side * 0.14f, -0.06f, -0.01f).Turned(y: side * 25, z: side * -10);
            show.On(FirstFailure, RubsOn(Pleased).For(1.8f).Then(Acts.Feel(Happy).For(0.6f)).Then(Basks).At(0.3f, dabs.Shows()));
        }

        /// <summary>The hand digs under the lounger with a trowel, for what the card brings up.</summary>
        void Trowel()
        {
            var trowel = Props.Trowel(under.AddChild("Digging", new(0.4f, 0.3f, -0.45f))).Resized(1.6f);
            trowel.Pivot.Turned(z: 25);
            var dirt = Effects.Dust(under.AddChild("Dirt", new(0.35f, 0, -0.45f)), Palette.Brown.Lighter(0.3f)).Scaled(0.5f);
            show.SlidingProp(1, 0, trowel, side: 1);
            var hole = Props.Puddle(under.AddChild("Hole", new(0.3f, 0.01f, -0.45f)), Palette.Brown).Resized(0.6f).Hidden();
            trowel.Model.AnimateWhenEnabled(trowel.Model.Turns(new(0, 0, -35), 0.25f).Then(trowel.Model.Turns(Vector3.Zero, 0.25f)
                .With(Clip.Call(dirt.Plays()))).Repeat(5).With(hole.Owner.Shows(), 0.3f));
            show.On(Fetched, Acts.Yawn.Then(Basks));
            show.On(SetOff, Act.Pose(0.5f, p => p.Face(Asleep).Lean(-10).Head(-14).HandsAtHead(0.2f, 1.7f, -0.1f, Grip).Elbows(1)));
        }

        /// <summary>The right second card: a sprinkler pops up under the lounger and soaks him.</summary>
        void Sprinkler()
        {
            var sprinkler = Props.Sprinkler(under.AddChild("Sprinkler", new(0.3f, 0, -0.45f))).Resized(1.6f);
            var jets = Effects.Spray(sprinkler.Nozzle, Palette.Water).Aimed(Vector3.Up).Scaled(2.6f).For(3);
            sprinkler.Model.Animate(sprinkler.Part("Head").Spins(new(0, 720, 0), 1).Loop());
            show.SlidingProp(1, 1, sprinkler, side: -1, jets);
            var leaps = Act.Pose(0.2f, p => p.Face(Shocked).Hands(0.6f, 1.5f, 0, Spread)).Then(Acts.StandUp.Feeling(Shocked))
                .Then(Acts.HopInPain.Feeling(Scared).For(2)).Then(Acts.ShakeDry)
                .At(0.1f, Effects.Drip(sunbather.Face, Palette.Water).For(4).Plays()).At(0.2f, stage.Jolt);
            show.On(SecondSuccess, leaps);
        }

        /// <summary>The wrong second card: a whoopee cushion slipped under the lounger only squeaks, and he dozes on.</summary>
        void Cushion()
        {
            var cushion = Props.WhoopeeCushion(under.AddChild("Cushion", new(-0.1f, 0.05f, -0.2f))).Resized(1.2f);
            cushion.Model.AnimateWhenEnabled(cushion.Model.Scales(new Vector3(1.1f, 0.6f, 1.1f), 0.3f).Then(cushion.Model.Scales(1, 0.3f)));
            show.SlidingProp(1, 2, cushion, side: 1, Effects.SoundRings(under).Scaled(0.4f));
            show.On(SecondFailure, Acts.Sleep.At(0.2f, Effects.SleepZs(sunbather.Crown).For(2).Plays()));
        }

        /// <summary>The video card: a rocket under the lounger sends him up into the sky, and down into the paddling pool.</summary>
        void Rocket()
        {
            var rocket = Props.Rocket(stage.Set).Resized(1.6f).At(under.Position + new Vector3(-0.2f, -0.6f, -0.3f));
            rocket.Owner.SetActive(false);
            var blast = show.Prop(2, 0, rocket, Effects.FlameJet(under).Aimed(Vector3.Down).Scaled(1.2f).For(1.2f));
            blast.finalPos = rocket.Owner.Position + Vector3.Up * 7;
            // The fuse fizzes and smokes under the lounger while he sniffs and peers about for what is burning.
            var fuse = (Effects.Sparks(under).Scaled(0.5f).For(4.6f), Effects.Smoke(under, Palette.Grey).Scaled(0.6f).For(4.6f));
            var lightsUp = Acts.Sniff.For(1.6f).Then(Acts.Peer(turn: -25, down: 25)).Then(Acts.Peer(turn: 25, down: 30))
                .Then(Act.Pose(0.3f, p => p.Face(Scared).Hands(0.6f, 1.4f, 0, Spread))).Hold(1.2f)
                .At(0.2f, fuse.Item1.Plays()).At(0.2f, fuse.Item2.Plays());
            show.On(Special, lightsUp.Then(Acts.BeTossedTo(inThePool, height: 3.2f, flight: 1.6f, flips: 1))
                .At(5.2f, stage.Jolt).At(6.8f, Effects.Splash(inThePool, Palette.Water).Scaled(1.6f).Plays())
                .At(6.9f, stage.Jolt).Then(Acts.Sulk));
        }
    }
}
