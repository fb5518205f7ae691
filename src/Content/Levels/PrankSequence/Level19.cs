/*
 * Builds a two-round gym prank and returns it as a finished level object. The outer Direct makes a
 * LegDay, whose constructor dresses the set and puts a bar in his hands; the inner Direct then
 * adds camera stops, props and acts. Those steps write into the shared show, and its keys,
 * sequences and hand props are read out once they are done. Balloons, sandbags, shaker, lemon and
 * cream have an Animator apiece, so they can move independently of him and of each other. The
 * shaker must exist before its animator, and the bar before anything is hung on it.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.Level_19_GameManager;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Leg day. Balloons on his barbell carry him up to the ceiling, kicking; sandbags there turn out to be empty.
/// Then a sour lemon in his shake puckers his face to a raisin; whipped cream there he knocks over before he drinks.
/// </summary>
public sealed class Level19 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new LegDay(stage).Direct();

    sealed class LegDay
    {
        /// <summary>
        /// Ceiling is shared by the rise, the dangle and the fall, so that one act ends at the
        /// height where the next begins; changing it in only one of them would make him jump.
        /// </summary>
        const float Slide = -0.9f, Ceiling = 1.1f;

        readonly Stage stage;
        readonly PrankSequenceShow show;
        readonly Victim lifter;
        readonly Gym gym;
        /// <summary>
        /// He holds bar, while racked is its twin on the floor; PutsTheBarDown swaps one for the
        /// other. Shaker and lemon hang from benchTop, so they follow it.
        /// </summary>
        readonly SceneObject post, bar, benchTop, racked;

        public LegDay(Stage stage)
        {
            this.stage = stage;
            gym = Sets.Gym(stage, 0);
            // The set's own barbell is hidden because he brings his own, which has to move with
            // his hand.
            gym.Barbell.SetActive(false);
            post = stage.Set.Spot("Before the bench", 2.7f, -0.3f, Placing.ToFront);
            benchTop = gym.Bench.Root.Point("On the bench", 0.5f, 0.45f, 0);
            lifter = Cast.Victim(stage).StandAt(post).Idle(Acts.LiftWeights.Feeling(Straining));
            bar = Furniture.Weights(stage.Set, Palette.Charcoal, 1.5f, 0.4f);
            // The bar is centred between the hands: with hands at x = 2.3 and 3.1 it sits at 2.7.
            // It is then parented to the right hand alone, so that hand carries it and the left
            // only appears to hold it.
            var (right, left) = (lifter.RightHand.Position, lifter.LeftHand.Position);
            bar.Position = (right + left) / 2;
            bar.SetParent(lifter.RightHand);
            racked = Furniture.Weights(stage.Set, Palette.Charcoal, 1.5f, 0.4f).At(post.LocalPosition + new Vector3(0, 0.2f, -0.45f));
            racked.SetActive(false);
            show = new(stage, lifter);
        }

        public Level_19_GameManager Direct()
        {
            FrameShots();
            show.PushedProp(0, 0, Props.Sack(stage.Set, Palette.Blue, Palette.Blue, Emblems.Bolt(Palette.Yellow), "Gym bag")
                .Resized(1.6f).At(post.LocalPosition + new Vector3(-0.75f, 0, -0.35f)), Slide);
            var balloons = Balloons();
            var sandbags = Sandbags();
            // The same lift is run at two lengths, 3.6 and then 0.9 seconds, so the loop lasts 4.5
            // seconds and a slow heave is followed by a quick one.
            show.On(Approach, Acts.LiftWeights.For(3.6f).Then(Acts.LiftWeights.For(0.9f)).Loop().Feeling(Straining));
            // Kept in a local because ShakerAnimator below must move the same prop that this call
            // registers.
            var shaker = Shaker();
            var (lemon, cream) = (Lemon(), Cream());
            var bobs = Act.Cycle(0.8f, (p, b) => p.Face(Happy).Head(6 * b.Pulse(2), 0, 5 * b.Swing()).Hips(0.03f * b.Swing())
                .Hand(0.4f, 1 + 0.1f * b.Pulse(2), 0.3f, HandShape.Fist));
            show.On(SecondApproach, Acts.WipeFace.For(1.4f).Then(bobs).Feeling(Happy)
                .At(1.6f, Effects.MusicNotes(lifter.LeftEar).Scaled(0.8f).For(3).Plays()));
            // Both outcomes of round one leave him away from his starting pose, so he is put back
            // at post. The bar swap is repeated at time zero, which changes nothing if an outcome
            // has already done it.
            show.On(Restage, Acts.PutAt(post).Then(Acts.SideBends).Feeling(Happy).At(0, PutsTheBarDown));
            return new()
            {
                playerAnimatorReference = lifter.Animator,
                propsAnimatorReference = [balloons, sandbags, ShakerAnimator(shaker), lemon, cream],
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                propsOnHand = show.HandProps,
            };
        }

        /// <summary>
        /// Works out each view from points around post rather than from his moving body, so the
        /// framing does not depend on his pose. Stops are told apart by their position in the list,
        /// so inserting one shifts those after it.
        /// </summary>
        void FrameShots()
        {
            var crown = post.Position + Vector3.Up * 2.2f;
            var lifting = Subject.Of(crown, post.Position + Vector3.Left * 0.8f, post.Position + Vector3.Right * 0.8f);
            var opening = stage.OpenOn(stage.Wide(Subject.Of(lifter, gym.Bench.Root), yaw: 6));
            var question = stage.Close(Subject.Of(lifting, post.Position + new Vector3(-0.75f, 0, -0.4f)), yaw: 8, pitch: 14);
            var action = stage.Close(Subject.Of(lifting, crown + Vector3.Up * 0.5f), yaw: -8, pitch: 6);
            show.Stops(0, opening, question, action);
            var atShaker = stage.Close(Subject.Of(benchTop, benchTop.Position + Vector3.Up * 0.6f, crown), yaw: -12, pitch: 18);
            // He is close while he dances up to his shake and drinks it, so that its outcome reads.
            var upperBody = Subject.Of(crown, benchTop.Position, benchTop.Position + Vector3.Up * 0.5f, post.Position + Vector3.Up * 0.6f);
            // Round two starts from round one's question view, then goes to the shaker twice, each
            // time followed by a close view of him from a different side.
            show.Stops(1, question, atShaker, stage.Close(upperBody, yaw: -4, pitch: 10), atShaker, stage.Close(upperBody, yaw: -14, pitch: 6));
        }

        /// <summary>Swaps the bar in his hands for one on the floor in front of him.</summary>
        Clip PutsTheBarDown => bar.Hides().With(racked.Shows());

        /// <summary>
        /// Balloons and sandbags both ask for x = 0.75 and so land on the same place, which works
        /// because they are alternative cards.
        /// </summary>
        SceneObject Floor(string name, float x) => stage.Set.AddChild(name).At(post.LocalPosition + new Vector3(x, 0, -0.5f));

        Animator Balloons()
        {
            var bunch = Floor("Balloons", 0.75f);
            Color[] colors = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Pink, Palette.Mint];
            // The five balloons are centred on the third: i - 2 runs from -2 to 2, giving x from
            // -0.24 to 0.24, while every other one stands 0.1 further back.
            foreach (var (i, color) in colors.Index()) Props.Balloon(bunch, color).Resized(1.3f).At((i - 2) * 0.12f, 0, (i % 2) * 0.1f);
            show.PushedProp(0, 1, bunch, Slide, Effects.Sparkles(bar).Scaled(1.2f).For(1.5f));

            var tied = bar.AddChild("Tied balloons");
            // Ties a bunch to either end of the bar. At end = 1 the balloons sit at x = 0.55 or
            // 0.63 in turn, z runs from -0.18 to 0.18, and the tilt fans from 24 to -24 degrees;
            // the other end mirrors this.
            foreach (int end in PropParts.Sides)
                foreach (var (i, color) in colors.Index())
                    Props.Balloon(tied, color).Resized(1.4f).At(end * (0.55f + i % 2 * 0.08f), 0.05f, (i - 2) * 0.09f).Turned(z: -end * (i - 2) * 12);
            show.HandProp(RightTool, tied.SetActive(false));

            var dangles = Act.Cycle(0.7f, (p, b) => p.Face(Scared).Shift(0, Ceiling + 0.05f * b.Swing(), 0)
                .Feet(0.25f * b.Swing(), 0.2f + 0.15f * b.Pulse(), 0).Hands(0.47f, 1.95f, 0.1f, HandShape.Fist), blend: 0.3f);
            // Squaring t makes him gather speed: halfway through he is only 0.275 up, and at the
            // end the full 1.1. The fall uses 1 - t * t, so it starts at 1.1 and also speeds up,
            // reaching 0 in 0.35 seconds.
            var rises = Act.Motion(1.2f, (p, t) => p.Face(Shocked).Shift(0, Ceiling * t * t, 0).Hands(0.47f, 1.95f, 0.1f, HandShape.Fist));
            var falls = Act.Motion(0.35f, (p, t) => p.Face(Scared).Shift(0, Ceiling * (1 - t * t), 0).Hands(0.5f, 1.6f, 0.2f, HandShape.Spread));
            // The offsets follow the act lengths: 1.2 of rising plus 1 of dangling is 2.2, when
            // the balloons vanish and he drops. The fall ends at 2.55, between the bar swap at 2.5
            // and the jolt at 2.6. Change a length and these must move too.
            show.On(FirstSuccess, rises.Then(dangles.For(1)).Then(falls).Then(Acts.FallOnBottom.Feeling(Dizzy))
                .At(2.2f, tied.Hides()).At(2.5f, PutsTheBarDown).At(2.2f, Effects.Confetti(bar).Scaled(0.8f).For(0.6f).Plays())
                .At(2.6f, stage.Jolt).At(2.7f, Effects.Dizzy(lifter.Crown).For(2).Plays()).At(5.2f, Acts.StandUp.Then(Acts.Idle)));
            var bobs = tied.Moves(Vector3.Up * 0.06f, 0.5f).Then(tied.Moves(Vector3.Zero, 0.5f)).Loop();
            return tied.Animate(fade: 0).On(show.Key(FirstPrank), tied.Scales(0.2f).Then(tied.Scales(1, 1.6f, Ease.OutElastic)).Then(bobs));
        }

        /// <summary>
        /// Built like Balloons, and its animator answers the same FirstPrank key; the two do not
        /// clash because each sits on its own object under the bar.
        /// </summary>
        Animator Sandbags()
        {
            var pile = Floor("Sandbags", 0.75f);
            foreach (var (i, x) in new[] { -0.15f, 0.15f }.Index()) Props.Sandbag(pile).Resized(1.2f).At(x, 0, i * 0.05f);
            show.PushedProp(0, 2, pile, Slide, Effects.Powder(bar, Palette.Sand).Aimed(Vector3.Down).Scaled(0.8f).For(3));

            var hung = bar.AddChild("Hung sandbags");
            foreach (int end in PropParts.Sides) Props.Sandbag(hung).Resized(1.1f).At(end * 0.55f, -0.32f, 0);
            show.HandProp(WrongTool, hung.SetActive(false));
            // The bags begin to flatten at 1 second, giving away that they are empty. The bar swap
            // is attached to the gloat, not to the whole act, so its zero falls after 1.8 + 3.6 +
            // 0.5 = 5.9 seconds.
            show.On(FirstFailure, Acts.LiftWeights.For(1.8f).Feeling(Curious).Then(Acts.LiftWeights.For(3.6f).Feeling(Smug))
                .Then(Act.Pose(0.5f, p => p.Face(Smug).Crouch(0.35f).Hands(0.47f, 0.55f, 0.35f, HandShape.Fist)))
                .Then(Acts.Gloat.At(0, PutsTheBarDown)).At(1, hung.Scales(new Vector3(1, 0.55f, 0.7f), 1.2f)));
            return hung.Animate(fade: 0).On(show.Key(FirstPrank), hung.Moves(Vector3.Up * 0.5f).Then(hung.Moves(Vector3.Zero, 0.4f, Ease.OutBounce)));
        }

        /// <summary>
        /// Registers one bottle both as a hand prop and as a prop of round two, then returns it for
        /// ShakerAnimator. That animator tips the pivot to 95 degrees on the let-down and turns it
        /// back to zero on RestageSet.
        /// </summary>
        Prop Shaker()
        {
            // Whenever the script puts it on the bench, the hand sets it there.
            var shaker = Props.WaterBottle(benchTop).Resized(1.5f);
            shaker.Model.Animate(shaker.PopsIn());
            show.HandProp(SecondTool, shaker.Hidden());
            show.Prop(1, 2, shaker, Effects.Splash(benchTop, Palette.Yellow).Scaled(0.6f));
            // The snap into the raisin face and the trembling loop after it repeat the same swell,
            // cheek and mouth values; if they differed, his face would jump where the two meet.
            var raisin = Act.Pose(0.3f, p => p.Face(Straining).Swell(-0.45f).Cheeks(-1).Mouth(MouthShape.Round, -0.6f, -0.6f).Lean(-6)
                .Head(-8), Ease.OutBack).Then(Act.Cycle(0.5f, (p, b) => p.Face(Straining).Swell(-0.45f).Cheeks(-1)
                    .Mouth(MouthShape.Round, -0.6f, -0.6f).Tremble(0.8f).Hands(0.3f, 1.2f + 0.1f * b.Swing(), 0.3f, HandShape.Spread)));
            // Picking up takes 0.5 and drinking 0.6 seconds, so the exclamation at 1.1 appears
            // just as his face starts to pucker.
            show.On(SecondSuccess, Acts.PickUp(shaker).For(0.5f).Then(Acts.Drink.For(0.6f)).Then(raisin)
                .At(1.1f, Effects.Exclamation(lifter.Crown).Plays()));
            show.On(SecondFailure, Acts.Reach(shaker.Owner).For(0.4f).Then(Acts.Shrug).Then(Acts.WipeFace).Feeling(Curious));
            return shaker;
        }

        /// <summary>It wobbles as he reaches for it, is drained, or tips over and is stood up again.</summary>
        Animator ShakerAnimator(Prop shaker) => stage.Set.AddChild("Shaker").Animate(fade: 0)
            .On(show.Key(SecondSet), shaker.Shakes(0.5f, 8).After(1.2f))
            .On(show.Key(SecondPayoff), shaker.Hops(0.1f))
            .On(show.Key(SecondLetDown), shaker.Pivot.Turns(new(0, 0, 95), 0.35f, Ease.OutBounce))
            .On(show.Key(RestageSet), shaker.Pivot.Turns(Vector3.Zero).With(shaker.Owner.Shows()));

        /// <summary>
        /// The lemon hangs from a point 0.55 above the bench top and stays hidden until
        /// SecondPrank, when it pops in, squashes four times and pops out again.
        /// </summary>
        Animator Lemon()
        {
            var lemon = Props.Lemon(benchTop.AddChild("Lemon", new(0, 0.55f, 0))).Resized(1.8f).Hidden();
            show.Prop(1, 0, lemon, Effects.Drip(lemon, Palette.Yellow).For(3), Effects.Sparkles(lifter.Head).Scaled(0.6f).For(1.5f));
            return show.Stagehand(SecondPrank, lemon.PopsIn().Then(lemon.Squashes(0.5f).Repeat(4)).Then(lemon.PopsOut()));
        }

        /// <summary>
        /// The can is poised 0.45 over the bench, and its pour and spray both last 1.2 seconds so
        /// that they stop together.
        /// </summary>
        Animator Cream()
        {
            var can = Props.WhippedCream(stage.Set).Resized(1.4f).PoisedOver(benchTop.Position, 0.45f).Hidden();
            show.Prop(1, 1, can, Effects.Spray(can.Nozzle, Palette.White).Scaled(0.6f).For(1.2f), Effects.Splash(benchTop, Palette.White).Scaled(0.8f));
            return show.Stagehand(SecondDud, can.PopsIn().Then(can.Pours(1.2f)).Then(can.PopsOut()));
        }
    }
}
