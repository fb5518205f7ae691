/*
 * Stages the cookout level: the garden set, the chef, and what he, the props and the cameras do at
 * each key of the level's script. The constructor builds the set and the show object; Direct then
 * frames the shots, lets one method per card register its acts and props on the shared show and
 * stage, and returns the filled level behaviour. Acts and clips are only described while this runs
 * and play later, when their key or answer comes. Times count in seconds from the start of an act,
 * and separate timelines meet only through matching numbers.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.Level25_Gamemanager;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The cookout. Corn on his barbecue erupts as popcorn and floors him; honey only glazes his sausages.
/// Then shaken pop blows him up like a balloon, and one burp drops him on the hot grill; ice cream just cools him down.
/// </summary>
public sealed class Level25 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Cookout(stage).Direct();

    sealed class Cookout
    {
        /// <summary>When, after the right second card, the burp drops him onto the grill.</summary>
        const float SodaLands = 7.4f;

        readonly Stage stage;
        readonly PrankSequenceShow show;
        readonly Victim chef;
        readonly Appliance grill;
        readonly Table table;
        readonly SceneObject post;
        readonly Prop spatula, sausage, otherSausage;
        /// <summary>
        /// Fields rather than locals because ClearTheAir must reach them at the restage, while
        /// other methods hand them out or play them.
        /// </summary>
        readonly ParticleSystem smoke, hearts;

        public Cookout(Stage stage)
        {
            this.stage = stage;
            var garden = Sets.Garden(stage, 1);
            garden.Chair.Root.SetActive(false);
            grill = garden.Barbecue.At(-0.66f, 0, -0.75f).Turned(-30);
            table = garden.Table.At(0.66f, 0, -0.8f);
            // The chef starts elsewhere and walks here, so the shots are measured from this spot
            // and the popcorn heap hangs from it.
            post = stage.Set.Spot("At the grill", 0.02f, -0.5f, Placing.ToFront + 10);
            sausage = Props.Sausage(grill.Inside).Resized(1.3f).At(0.04f, 0, -0.16f);
            otherSausage = Props.Sausage(grill.Inside).At(-0.04f, 0, -0.02f).Turned(y: 15);
            smoke = Effects.Smoke(grill.Inside, Palette.Steel).Aimed(Vector3.Up).At(-0.1f, 0.1f, 0.15f).Scaled(0.6f);

            chef = Cast.Victim(stage).StandAt(new Vector3(0.25f, 0, 0.6f)).Idle(Acts.Dance.Feeling(Pleased));
            Props.ChefHat(chef.Crown).At(0, -0.07f, -0.02f).Turned(x: -8);
            spatula = Props.Spatula(stage.Set);
            spatula.Holder = chef.RightHand;
            hearts = Effects.Hearts(chef.LeftEar).Scaled(0.8f);
            show = new(stage, chef);
        }

        /// <summary>
        /// Each read builds a new act. The same double-speed swing lifts the hand and tips the
        /// spatula, so the two stay in step.
        /// </summary>
        Act Cooks => Act.Cycle(1.4f, (p, b) => p.Face(Happy).Head(0, 6, 5 * b.Swing()).Gaze(20, 16).HandsOnHips()
            .HandOn(grill.Inside, HandShape.Grip, new(-0.16f, 0.22f + 0.07f * b.Swing(2), -0.1f)).Tip(75 + 25 * b.Swing(2), 35),
                blend: 0.4f);

        public Level25_Gamemanager Direct()
        {
            FrameShots();
            // The carry and the walk take 0.1 + 1.2 = 1.3 seconds, so both flips, at 2.2 and 3.4,
            // fall while he is already cooking.
            show.On(Approach, Acts.Carry.For(0.1f).Then(Acts.WalkTo(post).For(1.2f).Feeling(Happy)).Then(Cooks)
                .At(2.2f, Flips(otherSausage)).At(3.4f, Flips(sausage)));
            // Whichever card is served, the hand first takes his water glass away, as the script puts it out of sight.
            var glass = Props.WaterGlass(table.Top);
            show.HandProp(Replaced, glass);
            // No correctness is given here, unlike for the soda and the ice cream, so this clip
            // serves both answers. Holding the glass shown for 0.3 seconds keeps it in view while
            // it pops out.
            stage.OnAnswer(1, glass.PopsOut().With(glass.Owner.Shows().Hold(0.3f)));
            ServeSoda();

            // The cone hangs from the treat and the treat from the tray, so the cone follows
            // whichever parent the treat has. They are made here because the level behaviour needs
            // both references as well as ServeIceCream.
            var tray = table.Top.AddChild("Tray");
            var treat = tray.AddChild("Treat");
            // This comes before the restage is registered, since that act needs the clip that
            // GlazeSausages hands out for its own glaze.
            var (corn, honey) = (PopCorn(), GlazeSausages(out var wipeUp));
            // Building this act also registers the ice cream card, because ServeIceCream does its
            // set-up and then returns the clip that undoes it. The undoing itself plays only at
            // the restage.
            show.On(Restage, Acts.PutAt(post).Then(ServeIceCream(tray, treat).With(wipeUp).With(spatula.Owner.Hides()))
                .Then(ClearTheAir).Then(Acts.Swelter));
            // The initializer runs from top to bottom, so the grill's animator is built before the
            // show's keys are read. The reset position copies the tray's place after ServeIceCream
            // has handed the tray to the show.
            return new()
            {
                playerAnimatorReference = chef.Animator,
                propsAnimatorReference = [GrillPlaysAlong(), corn, honey],
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                propsOnHand = show.HandProps,
                posForResetOne = [table.Top.AddChild("Wings", tray.LocalPosition)],
                targetObj = treat,
                desiredparentObj = table.Top,
                desiredParent2 = tray,
            };
        }

        /// <summary>
        /// One toss lasts 0.65 seconds. On the wrong card it starts at 2.1 and is over by 2.75,
        /// before he picks up that same sausage at 3.4.
        /// </summary>
        static Clip Flips(Prop food) => food.Flies(Vector3.Zero, height: 0.4f, seconds: 0.65f);

        /// <summary>
        /// The grill hears every key that he does. It gives under him when the burp drops him on it; the rest it lets pass.
        /// </summary>
        Animator GrillPlaysAlong()
        {
            // It squashes in 0.08 seconds and springs back in 0.45. Starting at SodaLands, it
            // begins with the jolt and the sparks in ServeSoda.
            var gives = grill.Root.Scales(new Vector3(1.12f, 0.84f, 1.12f), 0.08f, Ease.OutQuad).To(Vector3.One, 0.45f, Ease.OutElastic);
            // The key acted on and the five ignored are the six that the chef gets through
            // show.On, so a key added for him belongs in one of these two lists.
            return grill.Root.Animate().On(show.Key(SecondSuccess), gives.After(SodaLands))
                .Ignoring(show.Key(Approach), show.Key(FirstSuccess), show.Key(FirstFailure), show.Key(SecondFailure), show.Key(Restage));
        }

        void ClearTheAir()
        {
            // Both effects are built without a time limit, so they have to be ended by hand. Stop
            // comes first so that nothing new is emitted after Clear.
            foreach (var effect in new[] { smoke, hearts })
            {
                effect.Stop();
                effect.Clear();
            }
        }

        void FrameShots()
        {
            // The chef still stands at his starting place when this runs, so shots of him at the
            // grill use the post: its position for his feet and 2.15 above it for his hat.
            var (hat, feet) = (post.Position + Vector3.Up * 2.15f, post.Position);
            var cooking = Subject.Of(hat, feet + Vector3.Right * 0.45f, grill.Inside.Position + Vector3.Left * 0.36f);
            var thirsty = stage.Close(Subject.Of(hat, feet + Vector3.Left * 0.5f, table), yaw: -8, pitch: 10);
            var opening = stage.OpenOn(stage.Wide(Subject.Of(chef, grill, table), yaw: -8));
            var question = stage.Close(Subject.Of(chef, grill.Root.Position + Vector3.Left * 0.38f), yaw: -6, pitch: 20);
            var action = stage.Close(Subject.Of(cooking, hat + Vector3.Up * 0.3f, table.Top.Position + Vector3.Right * 0.2f));
            var glazing = stage.Close(Subject.Of(chef.Head, grill.Inside.Position + Vector3.Left * 0.4f), yaw: 4, pitch: 22);
            var (tasting, eruption) = (stage.Close(cooking, yaw: 4), stage.Close(cooking, yaw: 2, pitch: 16));
            var content = stage.Close(Subject.Of(hat, feet + Vector3.Up * 0.4f), yaw: -6, pitch: 8);
            // The order of the arguments is the order of the stops. The second sequence passes the
            // same shot twice, so its framing holds over the first two.
            show.Stops(0, opening, question, action, glazing, tasting, eruption);
            show.Stops(1, thirsty, thirsty, content);
        }

        Animator PopCorn()
        {
            // Slam and Eruption are 0.7 seconds apart, which is the time the grill's own clip at
            // the end of this method needs. Change them together.
            const float FirstPop = 1.5f, SecondPop = 3, Slam = 3.7f, Eruption = 4.4f;
            var cobs = grill.Inside.AddChild("Cobs");
            // The range yields -1, 0 and 1, so the cobs lie at x -0.16, 0 and 0.16, turned 14, 0
            // and -14 degrees, and drop after 0.3, 0.65 and 1 second. Each cob starts hidden so
            // that it is not seen on the grill before its drop.
            var dropping = Clip.Together(Enumerable.Range(-1, 3).Select(i =>
                Props.CornCob(cobs).At(i * 0.16f, 0, 0.11f).Turned(z: i * -14).Hidden().Drops(1.2f).After(0.65f + i * 0.35f)));
            // It hangs from the post, where he falls, and not from the grill. It stays hidden
            // until 0.4 seconds after the eruption and then grows from nothing.
            var heap = Props.PopcornHeap(post).Resized(1.35f).At(0.1f, -0.06f, 0.1f).Hidden();
            var eruption = Effects.Popcorn(grill.Inside).Forced(1.15f).Aimed(new(0.25f, 1, 0)).For(1.2f);
            // The bursts thin out from 70 to 30, and the last, at 0.8, still falls within the
            // effect's 1.2 seconds.
            eruption.Bursts = [new(70), new(40, 0.2f), new(40, 0.45f), new(30, 0.8f)];
            show.HandProp(TrapPiece, cobs);
            show.Prop(0, 0, grill, smoke, Effects.Popcorn(grill.Inside), Effects.Popcorn(grill.Inside).Forced(1.2f));
            show.Prop(0, 1, cobs, eruption);

            var stars = Effects.Dizzy(chef.Crown).Scaled(0.8f).For(1.6f);
            // The later times hang on Eruption at 4.4: the heap shows at 4.8, and the stars run
            // from 5.0 for 1.6 seconds, gone by 6.6, just before he stands up at 6.8.
            show.On(FirstSuccess, Acts.Sniff.At(FirstPop, Acts.BeShocked).Then(Acts.Peer(turn: 22))
                .At(SecondPop, Acts.Panic).At(Slam, Acts.Cower)
                .At(Eruption, Acts.LowerHand.For(0.05f).Then(Acts.FallOnBottom)).At(Eruption, spatula.PopsOut())
                .At(Eruption + 0.4f, heap.Owner.Shows().With(heap.Model.Scales(0).To(Vector3.One, 0.8f, Ease.OutBack)))
                .At(Eruption + 0.6f, stars.Plays())
                .At(Eruption + 2.4f, Acts.StandUp.Feeling(Grumpy).Then(Acts.Swelter)));

            // The door shuts in 0.2 seconds and the swelling takes 0.5, so the lid bursts open 0.7
            // seconds after the trap is sprung. That matches the chef only if the key comes at
            // Slam: 3.7 + 0.7 = 4.4.
            var bulges = grill.Root.Scales(new Vector3(1.3f, 1.1f, 1.3f), 0.5f, Ease.InBounce).Then(stage.Jolt)
                .Then(grill.Root.Scales(1, 0.5f, Ease.OutElastic).With(grill.Door.Opening.To(1, 0.15f, Ease.OutBack)));
            return show.Stagehand(RigTrap, dropping)
                .On(show.Key(SpringTrap), grill.Door.Opening.To(0, 0.2f, Ease.InQuad).With(cobs.Scales(0.4f, 0.2f)).Then(bulges));
        }

        // The wrong card: the honey drizzles onto the other sausage, and he eats the plain one.
        Animator GlazeSausages(out Clip wipeUp)
        {
            const float Tastes = 3.4f, Swallows = Tastes + 3.7f;
            var tool = stage.Set.AddChild("Honey").SetActive(false);
            var jar = Props.HoneyJar(tool).Opened().Resized(1.4f).PoisedOver(sausage.Owner.Position, height: 0.45f);
            var glaze = Props.Puddle(grill.Inside, Palette.Gold).Resized(0.62f).At(0, 0.01f, -0.03f).Hidden();
            var shine = Effects.Sparkles(grill.Inside).Scaled(0.5f).For(6);
            show.HandProp(DecoyTool, tool);
            // The pour is aimed at the other sausage because he later picks up and eats the first
            // one. Prop number 2 follows the two that PopCorn takes in the same sequence.
            show.Prop(0, 2, jar, Effects.Pour(jar.Nozzle, Palette.Gold).Scaled(0.7f).Hitting(otherSausage).For(3.2f));
            // This runs on the answer's clock and not on that of his act. After 3.9 seconds the
            // glaze spreads from nothing for 3 more, and the sparkle starts at 6.9.
            stage.OnAnswer(0, Correctness.WRONG,
                glaze.Owner.Shows().With(glaze.Model.Scales(0).To(Vector3.One, 3)).Then(shine.Plays()).After(3.9f));
            wipeUp = glaze.Owner.Hides();

            // He goes back to cooking at 1.6, eats from 3.4, and the sausage is narrowed at 5.1 as
            // if bitten. It is hidden at 7.1, and he cooks again from 8.0.
            show.On(FirstFailure, Acts.Sniff.At(0, Effects.Question(chef.Crown).At(0.4f, 0, 0).Plays())
                .At(1.6f, Cooks).At(2.1f, Flips(sausage))
                .At(Tastes, Acts.PickUp(sausage).Then(Acts.Eat.For(2)).Then(Acts.Eat)).At(Tastes, spatula.PopsOut())
                .At(Tastes + 0.6f, sausage.Pivot.Turns(new(0, 0, 80), 0.4f).With(sausage.Model.Moves(Vector3.Up * 0.1f, 0.4f)))
                .At(Tastes + 1.7f, sausage.Pivot.Scales(new Vector3(0.7f, 1, 1)))
                .At(Swallows, sausage.Owner.Hides()).At(Swallows + 0.9f, Cooks));
            var drizzles = jar.Model.Moves(Vector3.Right * 0.1f, 0.5f).To(Vector3.Left * 0.1f, 0.5f).Loop().For(3.4f);
            // The hand that brings the jar holds it tipped while it drizzles, and takes it away after.
            var pouring = jar.Tips().Then(drizzles);
            return show.Stagehand(LayDecoy, jar.PopsIn().Then(pouring.With(jar.Handled(pouring.Length))).Then(jar.PopsOut()));
        }

        void ServeSoda()
        {
            // Lands comes from the constant shared with the grill, but Burps is a number of its
            // own. The fall has 7.4 - 6 = 1.4 seconds, so moving one of them changes its length.
            const float Swells = 3, Height = 0.34f, Burps = 6, Lands = SodaLands, Feels = Lands + 0.5f;
            var soda = Props.FizzyPop(table.Top).Resized(1.15f);
            var fizz = Effects.Bubbles(chef.Mouth).Scaled(0.8f).For(Burps - Swells);
            show.SlidingProp(1, 0, soda, side: 1, Effects.Bubbles(soda.Nozzle).Scaled(0.7f).For(2), fizz);
            // The shaking starts after 0.6 seconds and lasts 1.3, so the lid goes at 1.9.
            stage.OnAnswer(1, Correctness.RIGHT, soda.Shakes(1.3f, 22).With(soda.Bounces(0.3f)).Then(soda.Lid.Hides()).After(0.6f));

            // The seat belongs to the grill's inside, so it stays with the grill wherever that is
            // placed.
            var hotSeat = grill.Inside.AddChild("Seat").Turned(y: Placing.ToFront).Add(new Seat { Height = 0.8f, Depth = 0.7f });
            var clear = stage.Set.Spot("Clear of the grill", 0.2f, -1.4f, Placing.ToFront - 78);
            var drinks = Acts.PickUp(soda).Feeling(Happy).Then(Acts.Drink.For(1.9f)).Mirrored;
            // DriftUp and Deflate get the same Height, so the burp starts from where the drift
            // left him. He lands at 7.4, catches fire at 7.6, jumps at 7.9 and howls once the 0.6
            // second leap is over.
            show.On(SecondSuccess, drinks.Then(Acts.Inflate).Then(Acts.DriftUp(Height)).At(Swells, soda.PopsOut())
                .At(Burps, Acts.Deflate(Height, hotSeat).Then(Acts.Feel(Pleased)))
                .At(Burps, Effects.SoundRings(chef.Mouth).For(0.8f).Plays())
                .At(Burps, Effects.Steam(chef.Mouth, Palette.Lime.Lighter(0.5f)).For(1.1f).Plays())
                .At(Lands, stage.Jolt).At(Lands, Effects.Sparks(grill.Inside).For(0.7f).Plays())
                .At(Lands + 0.2f, Effects.Fire(chef.Seat).At(0, 0, 0.14f).Plays())
                .At(Feels, Acts.Jump(onto: clear, height: 0.3f).For(0.6f).Feeling(Shocked)
                    .Then(Acts.ClutchBottom.While(Acts.Howl(42).Feeling(InPain)))));
        }

        /// <returns>What takes it away again.</returns>
        Clip ServeIceCream(SceneObject tray, SceneObject treat)
        {
            const float FirstBite = 1.7f, SecondBite = 3.6f, Gone = 4.9f;
            var cone = Props.IceCream(treat).Resized(1.15f);
            show.SlidingProp(1, 1, tray, side: 1);
            show.HandProp(WrongPiece, cone);
            var frost = Effects.Sparkles(table.Top).At(0, 0.3f, 0).Scaled(0.5f).For(1.5f);
            stage.OnAnswer(1, Correctness.WRONG, cone.Bounces(0.25f).At(0, frost.Plays()).After(0.6f));

            // Eating lasts 4.9 - 1.1 = 3.8 seconds, so both bites, at 1.7 and 3.6, come before the
            // cone should be gone.
            var eats = Acts.PickUp(cone).Feeling(Happy).Then(Acts.Eat.For(Gone - 1.1f)).Then(Acts.LowerHand).Mirrored;
            var patsHisBelly = Act.Cycle(1.2f, (p, b) => p.Face(Pleased).HandsOnBelly().Bloat(0.2f + 0.1f * b.Swing(2))
                .Head(-5, 0, 9 * b.Swing()).Hips(0.04f * b.Swing()));
            show.On(SecondFailure, eats.Then(patsHisBelly.For(2.4f)).Then(Acts.Dance)
                .At(FirstBite, cone.Model.Scales(0.8f)).At(SecondBite, cone.Model.Scales(0.55f)).At(SecondBite, hearts.Plays()));
            // The bites leave the cone at 0.55 of its size, so the scale is put back along with
            // hiding the tray.
            return cone.Model.Scales(1).With(tray.Hides());
        }
    }
}
