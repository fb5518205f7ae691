/*
 * Stages a two-question museum prank by filling one gameplay object with cameras, prop glides,
 * tool animators and character acts. Each call to direct the level creates a Gallery, whose
 * constructor sets up the museum, then the victim, then the show that drives him; Direct makes the
 * props and hands everything over. The acts are timelines: a chain of poses, with clips pinned to
 * seconds counted from the act's start. The first success hides the statue's head and shows a
 * stone one on the victim, and the passage act reverses that through the shared helmet field, so
 * change those two together.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The museum. A screwdriver loosens the statue's plinth and its stone head drops over his own; a hat only gives him the idea of
/// dressing the statue up. Then the alarm net falls on him as he touches the painting; the cushion reaches the bench too late.
/// </summary>
public sealed class Level68 : LevelScene
{
    protected override Stage NewStage() => Stage.WithVirtualCameras();

    protected override PrankLevelBehaviour Direct(Stage stage) => new Gallery(stage).Direct();

    sealed class Gallery
    {
        readonly Stage stage;
        readonly Museum museum;
        readonly CameraTemplateShow show;
        readonly Victim victim;
        /// <summary>
        /// Collects emitters for particlesToReset. That list is copied while Direct fills the
        /// gameplay object, so an emitter must be added before then to be in it.
        /// </summary>
        readonly List<ParticleSystem> dust = [];
        /// <summary>
        /// Built hidden by IsHelmeted and taken off in PullsItOff, which reads it only when its
        /// clip runs; null until IsHelmeted has been called.
        /// </summary>
        SceneObject? helmet;

        public Gallery(Stage stage)
        {
            this.stage = stage;
            museum = Sets.Museum(stage);
            // He needs the museum for his standing place, and the show needs him, so this order is
            // fixed.
            victim = Cast.Victim(stage).StandAt(museum.BeforeStatue).Idle(Admires);
            show = new(stage, victim);
        }

        Mark Head => new(museum.StatueHead);

        /// <summary>Chin in hand, gazing up at the statue. Loops.</summary>
        Act Admires => Act.Cycle(2.4f, (p, b) => p
            .Face(Curious).Head(-22, 6 * b.Swing()).Gaze(0, -20).Lean(-4 + 2 * b.Swing())
            .Hand(0.05f, 1.62f, 0.22f, Fist).OtherHand(0.1f, 1.2f, 0.2f), blend: 0.35f);

        /// <summary>Seated on the bench, nodding at the painting. Loops.</summary>
        Act Ponders => Act.Cycle(2.2f, (p, b) => p.Face(Happy).Head(-5, -40 + 8 * b.Swing()).Gaze(-20, 0), blend: 0.35f);

        /// <summary>
        /// The initialiser runs in written order: the shots are framed first, and the dust list is
        /// copied before the acts are built.
        /// </summary>
        public Level68Gameplay Direct()
        {
            var chips = Effects.Dust(museum.Plinth.Point("Screws", 0, 0.62f, -0.4f)).Scaled(0.5f);
            dust.Add(chips);
            var screwdriver = Props.Screwdriver(stage.Set).Resized(1.2f).At(museum.Plinth.TransformPoint(new(0.26f, 0.62f, -0.5f))).Turned(x: 90);
            // Placed from where his right hand is now, a little above it, so he must already be
            // standing at the statue.
            var hat = Props.ChefHat(stage.Set).Resized(1.1f).At(victim.RightHand.Position + new Vector3(0, 0.1f, 0));
            var net = Net();
            // Its glide takes 6.5 seconds where the other props take 0.5, which gives him time to
            // leave the bench first.
            var pillow = Props.Pillow(stage.Set).Resized(1).At(museum.Bench.Seat.Owner.Position + new Vector3(0, 0.05f, 0));
            return new()
            {
                vCams = FrameShots(),
                Sec1RightAct = show.Glide(screwdriver, from: Vector3.Right * 1.5f, seconds: 0.5f, screwdriver.Pivot.Spins(new(0, 0, 720), 0.6f)),
                Sec1WrongAct = show.Glide(hat, from: Vector3.Up * 1.5f, seconds: 0.5f, Clip.Empty),
                Sec2RightAct = show.Glide(net, from: Vector3.Right * 2, seconds: 0.5f, net.Shakes(0.5f)),
                Sec2WrongAct = show.Glide(pillow, from: new(1.5f, 2, 0), seconds: 6.5f, pillow.Squashes(0.7f)),
                Sec1RightActAnim = Tool("Unscrewed", Clip.Call(() => chips.Play()).Then(Clip.Pause(0.6f)).Then(() => chips.Stop()))
                    .Knowing(ParameterKind.Int, "speed"),
                Sec1WrongActAnim = Tool("Hat", Clip.Pause(0.1f)),
                Sec2RightActAnim = Tool("Alarm", Clip.Pause(0.1f), reset: Clip.Pause(0.1f)),
                Sec2WrongActAnim = Tool("Cushion", Clip.Pause(0.1f), reset: Clip.Pause(0.1f)),
                particlesToReset = [.. dust],
                levelAnimTrans = show.Direct(
                    first: new(Right: IsHelmeted(), Wrong: DressesTheStatue(hat)),
                    passage: PullsItOff(),
                    second: new(Right: IsNetted(net), Wrong: StandsTooSoon()),
                    restage: Acts.PutAt(museum.Bench).Then(Ponders)),
            };
        }

        VirtualCamera[] FrameShots()
        {
            // The extra 0.5 above the stone head keeps the hat in frame, since it comes to rest
            // 0.38 above that head.
            var withStatue = Subject.Of(victim, museum.StatueHead.Position + Vector3.Up * 0.5f);
            // He stands at the statue while the shots are framed, so this subject is measured
            // inside a preview that seats him on the bench.
            var gallery = victim.Preview(Acts.PutAt(museum.Bench), () => Subject.Of(victim, museum.Painting.Position));
            // Uses places only, not the victim, so the framing holds wherever he is between the
            // bench and the painting.
            var atPainting = Subject.Of(museum.Painting.Position + Vector3.Up * 0.6f, museum.BeforePainting.Position, museum.Bench.Root.Position);
            return CameraTemplateShow.Cameras(
                opening: stage.Wide(withStatue, yaw: 8),
                first: new(
                    Question: stage.Close(withStatue, yaw: -6, pitch: 8),
                    RightProp: stage.Close(Subject.Of(museum.Plinth, victim.Head), yaw: 16, pitch: 10),
                    WrongProp: stage.Close(withStatue, yaw: -16, pitch: 12),
                    Outcome: stage.Close(withStatue, yaw: 4, pitch: 6)),
                passage: stage.Close(Subject.Of(victim, museum.Bench.Root, museum.Plinth.Position), yaw: -10, pitch: 8),
                second: new(
                    Question: stage.Close(gallery, yaw: 10, pitch: 8),
                    RightProp: stage.Close(atPainting, yaw: -12, pitch: 10),
                    WrongProp: stage.Close(Subject.Of(gallery, museum.BeforePainting.Position), yaw: 14, pitch: 10),
                    Outcome: stage.Close(atPainting, yaw: -4, pitch: 6)));
        }

        /// <summary>Waiting above the painting.</summary>
        Prop Net() => Props.AlarmNet(stage.Set).Resized(1.8f).At(museum.BeforePainting.Position + new Vector3(0, 2.9f, 0));

        /// <summary>
        /// Hangs a named, otherwise empty object on the set to carry the "Action" clip. The second
        /// question's tools also pass a "Reset" clip; the first question's have none.
        /// </summary>
        Animator Tool(string name, Clip action, Clip? reset = null)
        {
            var tool = stage.Set.AddChild(name).Animate(fade: 0).On("Action", action);
            return reset is null ? tool : tool.On("Reset", reset);
        }

        /// <summary>The loose statue wobbles; its head topples and lands over his own.</summary>
        Act IsHelmeted()
        {
            const float Wobbles = 0.2f, Drops = 1.4f;
            // The offset of -0.25 cancels the ball's 0.25 below, so the stone ball is centred on
            // his crown.
            helmet = victim.Crown.AddChild("Stone head", new(0, -0.25f, 0));
            helmet.Ball(Palette.White, 0.62f).At(0, 0.25f, 0);
            foreach (var curl in new[] { -0.2f, 0, 0.2f })
                helmet.Ball(Palette.White, 0.22f).At(curl, 0.58f, 0.06f);
            helmet.SetActive(false);
            // Started at 0.2, the three wobbles take 0.7 seconds and the topple 1.4 - 0.2 - 1 =
            // 0.2, so the heads swap at about 1.1. The helmet settles by about 1.31, just ahead of
            // the jolt at 1.4. Lengthening a wobble delays the swap but not the jolt.
            var topples = museum.Statue.Spins(new(0, 20, 4), 0.25f).Then(museum.Statue.Spins(new(0, 20, -3), 0.25f)).Then(museum.Statue.Spins(new(0, 20, 0), 0.2f)).Then(museum.StatueHead.Moves(new(0, 0.5f, -0.3f), Drops - Wobbles - 1, Ease.OutQuad))
                .Then(Clip.Call(() => { museum.StatueHead.SetActive(false); helmet.SetActive(true); }))
                .Then(helmet.Moves(new(0, -0.25f, 0), 0.01f)).Then(helmet.Moves(new(0, -0.25f, 0), 0.2f, Ease.InQuad));
            // His shock lasts exactly until Drops, so the bonk, the jolt and the dust coincide.
            return Acts.BeShocked.For(Drops).Then(Acts.BeBonked).Then(Tugs.For(3)).Then(Acts.Sulk)
                .At(Wobbles, topples).At(Drops, stage.Jolt).At(Drops, Effects.Dust(victim.Crown).Plays());
        }

        /// <summary>He plops the hat on the statue and laughs at his own joke.</summary>
        Act DressesTheStatue(Prop hat) =>
            Acts.Reach(new(hat.Owner)).For(0.5f).Then(Acts.Reach(Head).For(0.9f)).Then(Acts.Laugh.For(2.5f)).Then(Acts.Gloat.For(2)).Then(Acts.Dance.For(2.4f)).Then(Acts.Laugh)
                .At(0.5f, hat.Owner.Moves(museum.StatueHead.Position + new Vector3(0, 0.38f, 0), 0.8f, Ease.OutBack));

        /// <summary>Wrenches the stone head off, sets it back, and goes to rest on the bench.</summary>
        Act PullsItOff() =>
            Tugs.For(1.6f).Then(Acts.ShakeDry.Feeling(Grumpy)).Then(Acts.WalkTo(museum.Bench.Seat.Owner).For(1.4f))
                .Then(Acts.Sit(museum.Bench)).Then(Ponders.Feeling(Grumpy))
                .At(1.6f, Clip.Call(() =>
                {
                    // Off at last; it rolls to a stop beside the plinth, and the statue stays headless.
                    helmet?.SetActive(false);
                    // The same object that the topple hid, shown again at 1.6 seconds, just as the
                    // tugging ends.
                    museum.StatueHead.SetActive(true);
                    // Given in the plinth's own space and converted, so the head lies beside it
                    // however the museum is placed or turned.
                    museum.StatueHead.Position = museum.Plinth.TransformPoint(new(-0.55f, 0, -0.35f));
                }));

        /// <summary>
        /// One pulse drives the whole heave: at a pulse of 1 the hands drop from 1.95 to 1.85 as he
        /// crouches by 0.08 and leans by -6.
        /// </summary>
        static Act Tugs => Act.Cycle(0.6f, (p, b) => p.Face(Straining).Hands(0.3f, 1.95f - 0.1f * b.Pulse(), 0.05f, Grip)
            .Crouch(0.08f * b.Pulse()).Lean(-6 * b.Pulse()), blend: 0.15f);

        /// <summary>Up to the painting, a fingertip on the frame, and down comes the net.</summary>
        Act IsNetted(Prop net)
        {
            // The fall takes 0.4 seconds from 2.4, so the net lands at 2.8, when the jolt is set;
            // change those numbers together.
            var falls = net.Owner.Moves(museum.BeforePainting.Position, 0.4f, Ease.InQuad).Then(net.Squashes(0.8f));
            var tangled = Act.Cycle(0.5f, (p, b) => p.Face(Scared).Hands(0.4f, 1.4f + 0.2f * b.Swing(2), 0.2f, Spread)
                .Lean(8 * b.Swing(), 8 * b.Swing()));
            // The walk and the reach take 1.8 seconds, which leaves 0.6 for standing up if the net
            // is to fall at 2.4 as the touch ends. The fall is pinned to the clock and does not
            // follow if these steps change length.
            return Acts.StandUp.Then(Acts.WalkTo(museum.BeforePainting).For(1.2f)).Then(Acts.Reach(new(museum.Painting)).For(0.6f))
                .Then(Acts.BeShocked.For(0.5f)).Then(Acts.Turn(160)).Then(tangled.For(2.4f)).Then(Acts.SitOnFloor).Then(Acts.Sulk)
                .At(2.4f, falls).At(2.8f, stage.Jolt);
        }

        /// <summary>He gets up for a closer look just before the cushion lands where he sat.</summary>
        Act StandsTooSoon() =>
            Acts.StandUp.Then(Acts.WalkTo(museum.BeforePainting).For(1.4f)).Then(Ponders.For(0.1f)).Then(Acts.Wonder.For(2))
                .Then(Acts.Cheer.For(1.2f)).Then(Acts.LookAbout);
    }
}
