/*
 * Stages a painter at his easel for two questions, each with a right and a wrong answer. The
 * constructor builds the studio, the painter with his beret, and the stool. Direct frames the
 * shots, then lets one method for each answer register props and acts with the show, with a single
 * easel animator tipping the canvas for both right answers. A flag on the painter's animator,
 * Freed, links the questions: it decides whether he must still tear himself off the canvas when
 * the scene is restaged.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.Level47_Gamemanager;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The art class. Glue in his paint sticks his face to the canvas, and he pulls free without his beret; watery paint only runs off.
/// Then a spring behind the canvas slaps it into his face and prints his painting on it; a cushion on his stool he never sits on.
/// </summary>
public sealed class Level47 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new ArtClass(stage).Direct();

    sealed class ArtClass
    {
        /// <summary>
        /// Names the animator flag that chooses between his two restage acts. While it is unset he
        /// tugs himself free, and once it is set he simply paints on.
        /// </summary>
        const string Freed = "Freed";
        const float StrokeSeconds = 1.2f;

        readonly Stage stage;
        readonly PrankSequenceShow show;
        readonly Victim painter;
        readonly ArtStudio studio;
        readonly SceneObject stool, beret;

        public ArtClass(Stage stage)
        {
            this.stage = stage;
            // The studio has to come before the painter, whose idle act already reads the canvas
            // surface to place his hand.
            studio = Sets.ArtStudio(stage, 0);
            painter = Cast.Victim(stage).StandAt(studio.Before).Idle(Paints);
            Props.Paintbrush(painter.RightHand).Resized(1.2f);
            beret = painter.Crown.Model("Beret").At(0.03f, -0.04f, 0).Turned(z: -12);
            // A ball flattened to 0.3 of its height makes the cap, and the small one on top its
            // stalk.
            beret.Ball(Palette.Red, 0.5f).Scaled(1, 0.3f, 1);
            beret.Ball(Palette.Red, 0.08f).At(0, 0.08f, 0);
            stool = Furniture.Stool(stage.Set, Palette.Blue).Root.At(studio.Before.LocalPosition + new Vector3(-0.6f, 0, 0.15f));
            show = new(stage, painter);
        }

        Act Paints => Act.Cycle(1.4f, (p, b) => p.Face(Happy).Head(0, 6 * b.Swing(), 4)
            .HandOn(studio.Surface, HandShape.Grip, new(0.15f * b.Swing(), 0.1f * b.Swing(2), -0.2f)), blend: 0.4f);

        public Level47_Gamemanager Direct()
        {
            FrameShots();
            var easel = studio.Easel.Animate(fade: 0);
            Pots();
            var stroke = GlueStroke();
            // Stuck to his face, the canvas tips towards him at every tug.
            easel.On(show.Key(FirstSuccess), studio.Canvas.Turns(new(-9, 0, 0), 0.3f).To(Quaternion.Identity, 0.3f).Loop().For(3.6f)
                .Then(studio.Canvas.Turns(Vector3.Zero, 0.2f)).After(0.8f));
            Watery();
            Spring(easel);
            Cushion();
            show.On(Approach, Paints.Feeling(Happy));
            // Still stuck, he tugs until he tears free, leaving his beret on the canvas, and goes back to his painting in a huff.
            painter.On(show.Key(Restage), Freed, Paints.Feeling(Happy), Tugs.For(2.4f).Then(TearsFree).Then(Paints.Feeling(Grumpy))
                .At(0, () => painter.Animator.SetBool(Freed, true)));
            // Two berets stand in for one: the first, on his head, belongs to Before, and a hidden
            // copy on the canvas belongs to Afterwards, so nothing has to be moved between them.
            show.HandProp(Before, beret);
            var stuck = studio.Surface.Model("Stuck beret").At(0.05f, 0.05f, -0.05f).Turned(x: -90).SetActive(false);
            stuck.Ball(Palette.Red, 0.5f).Scaled(1, 0.3f, 1);
            show.HandProp(Afterwards, stuck);
            return new()
            {
                playerAnimatorReference = painter.Animator,
                propsAnimatorReference = [easel],
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                propsOnHand = show.HandProps,
                camShake = stage.Shake,
            };
        }

        /// <summary>
        /// Face stuck to the canvas, he strains back from it with his arms flung wide, so that nothing hides where he is stuck.
        /// </summary>
        Act Tugs => Act.Cycle(0.6f, (p, b) => p.Face(Straining).Shift(0, 0, StuckReach - 0.08f * b.Pulse()).Lean(34 - 8 * b.Pulse(), 0)
            .Head(-12 + 6 * b.Pulse()).Hands(0.62f, 1.05f + 0.15f * b.Pulse(), 0.05f, HandShape.Fist), blend: 0.2f);

        /// <summary>
        /// The backward lean overshoots and settles through its easing, which gives the snap of
        /// coming loose after the forward strain of Tugs.
        /// </summary>
        static Act TearsFree => Act.Pose(0.25f, p => p.Face(Shocked).Lean(-14, 0).Head(12).Hands(0.5f, 1.5f, 0.2f, HandShape.Spread), Ease.OutBack)
            .Hold(0.3f).Then(Acts.Feel(Grumpy));

        /// <summary>How far he steps in to put his face on the canvas.</summary>
        const float StuckReach = 0.25f;

        void FrameShots()
        {
            var crown = studio.Before.Position + Vector3.Up * 2;
            var both = Subject.Of(crown, studio.Before.Position, studio.Canvas, studio.Easel);
            stage.OpenOn(stage.Wide(Subject.Of(painter, studio.Easel, studio.PaintTable), yaw: 14));
            var action = stage.Close(both, yaw: 24, pitch: 12);
            var question = stage.Close(Subject.Of(both, studio.PaintTable.Position + Vector3.Right * 0.6f), yaw: 18, pitch: 14);
            // In profile, square to the canvas, where his face meets it.
            var face = stage.Close(Subject.Of(crown + Vector3.Up * 0.45f, studio.Canvas, studio.Before.Position + Vector3.Up * 0.6f), yaw: -6, pitch: 6);
            var closer = stage.Close(Subject.Of(crown + Vector3.Up * 0.4f, studio.Surface, studio.Before.Position + Vector3.Up * 0.9f), yaw: -2, pitch: 4);
            var yank = stage.Close(Subject.Of(both, crown + Vector3.Left * 0.5f), yaw: 20, pitch: 8);
            // The question shot fills both position 1 and position 3, so dropping the repeat would
            // renumber the yank and the closer view.
            show.Stops(0, action, question, face, question, yank, closer);
            var seat = stool.Position + Vector3.Up * 0.5f;
            var canvas = studio.Surface.Position;
            show.Stops(1, stage.Close(Subject.Of(crown, studio.Before.Position, canvas, seat), yaw: 20, pitch: 14),
                stage.Close(Subject.Of(crown, seat, canvas), yaw: 28, pitch: 8));
        }

        void Pots()
        {
            // All three pots sit in the same left hand. Only his own starts visible, and the other
            // two stay hidden until their phase of the show.
            var own = Props.PaintBucket(painter.LeftHand, Palette.Blue).Resized(0.5f);
            show.HandProp(Waiting, own);
            show.HandProp(FirstRightTool, Props.PaintBucket(painter.LeftHand, Palette.Yellow).Resized(0.5f).Hidden());
            show.HandProp(FirstWrongTool, Props.PaintBucket(painter.LeftHand, Palette.Sky).Resized(0.5f).Hidden());
        }

        PaintVisual GlueStroke()
        {
            // Twelve points run from x = -0.32 to -0.32 + 11 * 0.058 = 0.318, nearly centred on
            // the canvas, and wave up to 0.18 above and below its middle.
            var path = Enumerable.Range(0, 12).Select(i => new Vector3(-0.32f + i * 0.058f, 0.18f * float.Sin(i * 0.7f), 0));
            // The stroke is given 1.2 * 1.5 = 1.8 s.
            var stroke = Goo.Stroke(studio.Surface, path, StrokeSeconds * 1.5f, Palette.Yellow, thickness: 0.05f);
            show.Prop(0, 0, stroke.Owner, Effects.Sparkles(painter.LeftHand, Palette.Yellow).Scaled(0.6f).For(1.5f),
                Effects.Sparkles(studio.Surface, Palette.White).Scaled(0.8f));
            // Lean, shock and Tugs all step in by the same StuckReach, so his face does not slide
            // off the canvas between them.
            var leans = Act.Pose(0.5f, p => p.Face(Curious).Shift(0, 0, StuckReach).Lean(30, 0).Head(-10).Hands(0.3f, 1.3f, 0.4f, HandShape.Grip));
            show.On(FirstSuccess, leans.Then(Act.Pose(0.3f, p => p.Face(Shocked).Shift(0, 0, StuckReach).Lean(38, 0).Head(-12)
                    .Hands(0.62f, 1.3f, 0.1f, HandShape.Spread)))
                .Then(Tugs).At(0.8f, Effects.Exclamation(painter.Crown).Plays()));
            return stroke;
        }

        void Watery()
        {
            var runs = Effects.Drip(studio.Surface, Palette.Sky).At(0, -0.35f, -0.02f).Scaled(1.3f).For(3);
            show.Prop(0, 1, studio.Canvas, Effects.Sparkles(painter.LeftHand, Palette.Sky).Scaled(0.6f).For(1.5f), runs);
            // No glue, so nothing to tear free from: setting the flag at once makes the next
            // restage skip the tugging and keep the beret off the canvas act.
            show.On(FirstFailure, Acts.Peer(turn: 0, down: 20).Feeling(Curious).Then(Acts.Shrug).Then(Paints.Feeling(Grumpy))
                .At(0, () => painter.Animator.SetBool(Freed, true)));
        }

        /// <summary>
        /// The hand sets a brush at his feet when the script shows it, and takes the spring back just before the script hides it.
        /// </summary>
        void Spring(Animator easel)
        {
            const float SpringTakenBack = 9.2f;
            show.SlidingProp(1, 4, stool, side: -1);
            var spring = Props.Spring(studio.Canvas.AddChild("Behind", new(0, 0.3f, 0.25f))).Resized(0.8f);
            spring.Owner.Turned(x: 90);
            // The slide is given to the spring's parent, since the spring's owner carries the
            // quarter turn that points it at the canvas.
            show.SlidingProp(1, 1, spring.Owner.Parent!, side: 1);
            // A smaller yellow wave, like the glue stroke, of eight points from x = -0.15 to 0.13
            // on his face, given 1.2 * 1.4 = 1.68 s.
            var print = Goo.Stroke(painter.Face, Enumerable.Range(0, 8).Select(i => new Vector3(-0.15f + i * 0.04f, 0.06f * float.Sin(i), 0.02f)),
                1.2f * 1.4f, Palette.Yellow, thickness: 0.035f);
            show.Prop(1, 0, print.Owner);
            show.Prop(1, 3, painter.Crown, Effects.Dizzy(painter.Crown).For(3));
            var brush = Props.Paintbrush(stage.Set).Resized(1.2f).At(studio.Before.LocalPosition + new Vector3(0.3f, 0, -0.4f))
                .Turned(z: 85).Hidden();
            // With the pop-in as its clip, the brush springs up when the show unhides it.
            brush.Model.Animate(brush.PopsIn());
            show.HandProp(SecondRightTool, brush);
            stage.OnAnswer(1, Correctness.RIGHT, spring.PopsOut().After(SpringTakenBack));
            // The canvas waits 1.3 s, just as long as he does in the act below, and swings 75
            // degrees in 0.15 s. The slap therefore lands by 1.45 s, with the jolt at 1.4 s. Move
            // all three together.
            easel.On(show.Key(SecondSuccess), studio.Canvas.Turns(new(-75, 0, 0), 0.15f, Ease.OutBack).Hold(0.5f)
                .Then(studio.Canvas.Turns(Vector3.Zero, 0.5f)).After(1.3f));
            show.On(SecondSuccess, Acts.Wait(1.3f).Then(Acts.BeBonked).Then(Acts.BeDizzy.For(2.5f)).Then(Acts.WipeFace).Then(Acts.Rage).Feeling(Dizzy)
                .At(1.4f, stage.Jolt));
        }

        void Cushion()
        {
            // A child of the stool, so it goes where the stool goes, and set 0.02 below seat
            // height so that it rests without a gap.
            var cushion = Props.Pillow(stool).Resized(1.1f).At(0, Physique.SeatHeight - 0.02f, 0);
            show.SlidingProp(1, 2, cushion, side: -1);
            var rag = Props.Sock(painter.RightHand).Resized(1.2f).Hidden();
            show.HandProp(SecondWrongTool, rag);
            var admires = Act.Pose(0.6f, p => p.Face(Pleased).Lean(-8, 0).Hand(0.45f, 1.5f, 0.45f, HandShape.Point).Head(6));
            // The spot is measured from where he paints, 0.5 to the side and 0.4 back, so it
            // follows if the easel's place changes.
            var back = stage.Set.Spot("Stepping back", studio.Before.LocalPosition.X - 0.5f, studio.Before.LocalPosition.Z - 0.4f, Placing.ToRight + 40);
            // He walks for 0.8 s and admires for 0.6 s, then paints in the air. That last cycle
            // has no length, so he keeps it up while the act lasts.
            show.On(SecondFailure, Acts.WalkTo(back).For(0.8f).Then(admires).Then(Act.Cycle(1.2f, (p, b) => p.Face(Smug)
                .Hand(0.4f + 0.1f * b.Swing(), 1.3f + 0.1f * b.Swing(2), 0.4f, HandShape.Grip))));
        }
    }
}
