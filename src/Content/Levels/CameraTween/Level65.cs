/*
 * Stages a two-question level on a beach: superglue or a ribbon for the kite, then a wave machine
 * or a fan. Each call to Direct makes one Kite object, whose constructor places the set, the
 * victim, the kite, its string and the towel. Kite.Direct then builds the cameras, the props that
 * glide in, the tool animators and the victim's acts, and hands them to a Level65Gameplay. One
 * CameraTemplateShow serves both the glides and the final acts. Build order matters, because the
 * ribbon field is filled by one step and read by a later one.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The kite on a windy beach. Superglue sticks the string to his hand and a gust lifts him off; a ribbon tail only makes the kite
/// fly better. Then a wave machine sends a wave over him; a fan blows his towel away instead.
/// </summary>
public sealed class Level65 : LevelScene
{
    protected override Stage NewStage() => Stage.WithVirtualCameras();

    protected override PrankLevelBehaviour Direct(Stage stage) => new Kite(stage).Direct();

    sealed class Kite
    {
        /// <summary>
        /// Index for Skin.SetMat. The looks given to Cast.Victim count from 1, so Wet, the first
        /// and only one, is 1.
        /// </summary>
        const int Soaked = 1;

        /// <summary>
        /// Local to the beach root, so it goes through TransformPoint before use. Both the prop's
        /// place and its close-up come from it, so moving it moves the two together.
        /// </summary>
        static readonly Vector3 WaveMachineSpot = new(1.9f, 0, 1.9f);

        /// <summary>At his feet, aimed past him at his towel.</summary>
        static readonly Vector3 FanSpot = new(1.35f, 0, 0.7f);

        readonly Stage stage;
        readonly Beach beach;
        readonly CameraTemplateShow show;
        readonly Victim victim;
        readonly Prop kite, towel;
        /// <summary>
        /// byTheSea is his place for the whole second half: the passage walks him there, the
        /// restage puts him there, and the wave is measured from it. inTheAir holds the kite and is
        /// what the shots frame for it.
        /// </summary>
        readonly SceneObject byTheSea, inTheAir;
        /// <summary>
        /// Null until Ties runs; Cheers reads it while building its clip, so Ties has to come
        /// first.
        /// </summary>
        Prop ribbon = null!;

        public Kite(Stage stage)
        {
            this.stage = stage;
            beach = Sets.Beach(stage, variant: 1);
            var onTheSand = beach.Root.Spot("On the sand", 0.2f, -0.2f, Placing.ToFront - 20);
            byTheSea = beach.Root.Spot("By the sea", 1.1f, 1.2f, Placing.ToFront - 25);
            victim = Cast.Victim(stage, Looks.Wet).StandAt(onTheSand).Idle(Flies);
            inTheAir = beach.Root.Point("In the air", -0.75f, 2.6f, 0.7f);
            kite = Props.Kite(inTheAir).Resized(1.4f);
            // The drift goes out for 0.9 s and back to zero for 0.9 s, so the loop starts again
            // without a jump.
            kite.Owner.Animate(kite.Shakes(1.4f, 10).Then(kite.Model.Moves(new(0.2f, 0.15f, 0), 0.9f)).Then(kite.Model.Moves(Vector3.Zero, 0.9f)).Loop());
            // Needs both the victim's hand and the kite, so it follows their creation.
            Rope.Between(stage.Set, victim.RightHand, kite.Nozzle, Palette.White, thickness: 0.012f);
            towel = Props.Towel(beach.Root).Resized(1.2f).At(2.05f, 0, 0.95f);
            show = new(stage, victim);
        }

        /// <summary>Tugs at the string and gazes up at his kite. Loops.</summary>
        Act Flies => Act.Cycle(1.8f, (p, b) => p
            .Face(Happy).Head(-25, -20 + 6 * b.Swing()).Gaze(-10, -25).Lean(-6)
            .Hand(0.35f, 1.45f + 0.12f * b.Pulse(2), 0.25f, Grip).OtherHand(0.3f, 1, 0.2f), blend: 0.35f);

        public Level65Gameplay Direct()
        {
            var glue = Effects.Pour(victim.RightHand, Palette.White).Scaled(0.3f);
            var wind = Effects.Wind(beach.Root.Point("Gust", -2.5f, 1.2f, 0.5f)).Aimed(Vector3.Right);
            // Initializers run from top to bottom, and this order is relied on: Sec1WrongAct calls
            // Ties, which sets the ribbon, before levelAnimTrans calls Cheers, which uses it.
            // SnapBacks is likewise read only after all four Glide calls.
            return new()
            {
                vCams = FrameShots(),
                Sec1RightAct = Squeezes(glue),
                Sec1WrongAct = Ties(),
                Sec2RightAct = show.Glide(Props.WaveMachine(stage.Set).Resized(1.3f).At(beach.Root.TransformPoint(WaveMachineSpot)),
                    from: Vector3.Left * 2, seconds: 0.6f, Clip.Empty),
                Sec2WrongAct = show.Glide(Props.DeskFan(stage.Set).Resized(1.5f).At(beach.Root.TransformPoint(FanSpot)).Turned(y: 90),
                    from: Vector3.Right * 2, seconds: 0.6f, Clip.Empty),
                Sec1RightActAnim = Tool("Glued", Clip.Call(() => glue.Play()).Then(Clip.Pause(0.8f)).Then(() => glue.Stop()))
                    .Knowing(ParameterKind.Int, "speed"),
                Sec1WrongActAnim = Tool("Ribbon tail", kite.Shakes(1, 30)),
                Sec2RightActAnim = Tool("Wave machine", Clip.Pause(0.1f), reset: Clip.Pause(0.1f)),
                Sec2WrongActAnim = Tool("Fan", Clip.Pause(0.1f), reset: towel.Rests()),
                actsToReset = show.SnapBacks,
                strongWindParticle = wind,
                superGlueParticles = glue,
                levelAnimTrans = show.Direct(
                    first: new(Right: IsLifted(wind), Wrong: Cheers()),
                    passage: ComesDown(),
                    second: new(Right: IsSwamped(), Wrong: LosesHisTowel()),
                    restage: Acts.PutAt(byTheSea).Then(Flies)),
            };
        }

        VirtualCamera[] FrameShots()
        {
            var flying = Subject.Of(victim, inTheAir.Position);
            // The second-half shots are composed before he has moved, so Preview measures him as
            // if he already stood by the sea. Framing from his present place would aim them at the
            // wrong spot.
            var seaside = victim.Preview(Acts.PutAt(byTheSea), () => Subject.Of(victim, inTheAir.Position));
            // The first Outcome shot also takes in a point 1.4 above his crown, matching the 1.4
            // given to Acts.Float in IsLifted. Change one with the other, or he may rise out of
            // frame.
            return CameraTemplateShow.Cameras(
                opening: stage.Wide(flying, yaw: 10),
                first: new(
                    Question: stage.Close(flying, yaw: -8, pitch: 6),
                    RightProp: stage.Close(Subject.Of(victim.Head, victim.RightHand), yaw: 20, pitch: 8),
                    WrongProp: stage.Close(Subject.Of(inTheAir.Position, victim.Head), yaw: -16, pitch: -4),
                    Outcome: stage.Close(Subject.Of(victim, inTheAir.Position, victim.Crown.Position + Vector3.Up * 1.4f), yaw: 4, pitch: 4)),
                passage: stage.Medium(Subject.Of(victim, byTheSea.Position), yaw: -10, pitch: 6),
                second: new(
                    Question: stage.Close(seaside, yaw: 12, pitch: 6),
                    RightProp: stage.Close(Subject.Of(seaside, beach.Root.TransformPoint(WaveMachineSpot + Vector3.Up * 0.7f)), yaw: -22, pitch: 10),
                    WrongProp: stage.Close(Subject.Of(seaside, towel, beach.Root.TransformPoint(FanSpot)), yaw: 24, pitch: 10),
                    Outcome: stage.Close(Subject.Of(seaside, towel), yaw: 6, pitch: 8)));
        }

        /// <summary>The hand brings a tube of superglue to his fist.</summary>
        TransformsUpdateAsDefined Squeezes(ParticleSystem glue)
        {
            var tube = Props.GlueTube(stage.Set).Resized(1.2f).PoisedOver(victim.RightHand.Position, height: 0.15f);
            return show.Glide(tube, from: Vector3.Right, seconds: 0.4f, tube.Pours(0.5f).Then(tube.PopsOut()));
        }

        /// <summary>The hand ties a ribbon to the kite's tail.</summary>
        TransformsUpdateAsDefined Ties()
        {
            // The ribbon is a child of the set, not of the kite, so it does not follow the kite by
            // itself; Cheers has to move it alongside.
            ribbon = Props.Ribbon(stage.Set).Resized(2.2f).At(kite.Owner.Position + new Vector3(0, -0.3f, 0));
            return show.Glide(ribbon, from: Vector3.Right * 1.5f, seconds: 0.5f, ribbon.Shakes(0.6f));
        }

        /// <summary>
        /// Builds an animator with an "Action" state and no fade. "Reset" is added only when a clip
        /// is passed, as the second section's tools do.
        /// </summary>
        Animator Tool(string name, Clip action, Clip? reset = null)
        {
            var tool = stage.Set.AddChild(name).Animate(fade: 0).On("Action", action);
            return reset is null ? tool : tool.On("Reset", reset);
        }

        /// <summary>
        /// The act lasts 0.5 + 3.2 = 3.7 s, and the wind stops at 2.8 s, so it dies down 0.9 s
        /// before he finishes floating.
        /// </summary>
        Act IsLifted(ParticleSystem wind) =>
            Acts.BeShocked.For(0.5f).Then(Acts.Float(1.4f).Feeling(Scared).For(3.2f))
                .At(0, () => wind.Play()).At(2.8f, () => wind.Stop());

        Act Cheers()
        {
            // The ribbon rises and falls with the kite it is tied to.
            Clip Soars(Prop prop, Clip loop, Clip back) => prop.Model.Moves(new(0.5f, 0.4f, 0), 1.2f, Ease.OutBack).Then(loop)
                .Then(prop.Model.Moves(new(-0.3f, 0.5f, 0), 1.4f)).Then(back).Then(prop.Model.Moves(Vector3.Zero, 1.6f));
            // The ribbon pauses 1.2 s wherever the kite spins for 1.2 s, which keeps their moves
            // in step. Each track lasts 1.2 + 1.2 + 1.4 + 1.2 + 1.6 = 6.6 s and ends back at zero.
            // Change a spin's length and its pause must change too.
            var soars = Soars(kite, kite.Pivot.Spins(new(0, 0, 360), 1.2f), kite.Pivot.Spins(new(0, 0, -360), 1.2f))
                .With(Soars(ribbon, Clip.Pause(1.2f), Clip.Pause(1.2f)));
            // The flight starts at 0.5 s and ends at 7.1 s, during the dance, which runs from 5.2
            // s to 8.2 s. The last Flies has no time limit and keeps him looping.
            return Flies.For(1).Then(Acts.Cheer.For(1.8f)).Then(Flies.Feeling(Laughing).For(2.4f)).Then(Acts.Dance.For(3))
                .Then(Acts.Wave.For(1.6f)).Then(Flies.Feeling(Smug)).At(0.5f, soars);
        }

        /// <summary>The gust drops him on the sand; he peels the string off his hand and takes the kite down to the water.</summary>
        Act ComesDown() =>
            Acts.FallOnBottom.Then(Acts.BeDizzy.For(1.4f).Feeling(Dizzy)).Then(Acts.StandUp.Feeling(Grumpy))
                .Then(Acts.ShakeFist.For(1.4f)).Then(Acts.LookAtHand.Feeling(Grumpy)).Then(Acts.WalkTo(byTheSea).For(1.6f))
                .Then(Acts.LookAbout.For(2)).Then(Flies.Feeling(Grumpy));

        Act IsSwamped()
        {
            var wave = Props.WaterBalloon(stage.Set).Resized(4).At(byTheSea.Position + new Vector3(0, 0.2f, 1.6f)).Hidden();
            // Takes the wave's position, so the wave must be placed first. Being a separate child
            // of the set, the surf neither moves with the wave's model nor vanishes when the wave
            // is hidden.
            var surf = Effects.Splash(stage.Set.AddChild("Surf", wave.Owner.Position)).Scaled(2);
            // The wave rises for 0.5 s and falls for 0.25 s, so it breaks at 0.75 s, when the
            // second splash plays. It then shrinks away and is hidden at about 1.2 s.
            var crashes = wave.Owner.Shows().With(Clip.Call(surf.Plays())).With(wave.Model.Moves(new(0, 1.2f, -1.4f), 0.5f, Ease.OutQuad))
                .Then(wave.Model.Moves(new(0, -0.6f, -1.8f), 0.25f, Ease.InQuad)).Then(surf.Plays()).Then(Clip.Pause(0.15f)).Then(wave.Model.Scales(0, 0.3f, Ease.InQuad))
                .Then(wave.Owner.Hides());
            // These times follow the wave's: the splash on his head and the jolt come at 0.7 s,
            // just before it breaks, and his skin turns wet at 0.75 s, as it does. Retiming the
            // wave means retiming these.
            return Acts.BeShocked.For(0.6f).Then(Acts.FallBack).Then(Acts.Cry.Feeling(Crying))
                .At(0, crashes).At(0.7f, Effects.Splash(victim.Crown).Scaled(1.6f).Plays()).At(0.75f, () => victim.Skin.SetMat(Soaked))
                .At(0.7f, stage.Jolt);
        }

        Act LosesHisTowel() =>
            Acts.LookAt(towel.Owner).Feeling(Shocked).Then(Acts.RunTo(beach.Root.Spot("After it", 1.8f, 1.1f, Placing.ToRight)).For(0.8f))
                .Then(Acts.Shrug).Then(Acts.Laugh)
                .At(0.2f, towel.Flies(new(3, 1.6f, 0.5f), height: 1.2f, seconds: 1.1f).Then(towel.Owner.Hides()));
    }
}
