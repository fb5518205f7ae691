using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The ski slope. Butter on his skis sends him tumbling down the run inside a growing snowball; wax only gives him a perfect run.
/// Then chili in his hot chocolate whistles steam out of his ears and he dives head first into the snow; marshmallows only make
/// it sweeter.
/// </summary>
public sealed class Level70 : LevelScene
{
    protected override Stage NewStage() => Stage.WithVirtualCameras();

    protected override PrankLevelBehaviour Direct(Stage stage) => new Slope(stage).Direct();

    sealed class Slope
    {
        const int Snowy = 1, Scalded = 2;

        readonly Stage stage;
        readonly Snow snow;
        readonly CameraTemplateShow show;
        readonly Victim victim;
        readonly Prop mug;
        readonly List<ParticleSystem> sprays = [];

        public Slope(Stage stage)
        {
            this.stage = stage;
            snow = Sets.Snow(stage);
            victim = Cast.Victim(stage, Looks.Floured, Looks.RedFaced).StandAt(snow.AtTheStart).Idle(Ready);
            // On his body rather than his feet, so that they roll over with him and lie under the bench when he sits.
            var feet = victim.Body.InverseTransformPoint(victim.Root.Position);
            foreach (int side in new[] { -1, 1 })
                Props.Ski(victim.Body, snow.Colors.Main).Unhanded().At(feet + new Vector3(side * 0.13f, 0.01f, 0.15f));
            mug = Props.CoffeeMug(snow.OnTheTable).Resized(1.1f);
            Effects.Steam(mug.Nozzle).Scaled(0.4f).Play();
            show = new(stage, victim);
        }

        /// <summary>Bobs on his skis in the gate, eager to go. Loops.</summary>
        static Act Ready => Act.Cycle(1.4f, (p, b) => p
            .Face(Happy).Crouch(0.1f + 0.04f * b.Swing(2)).Lean(12).Head(-4, 15 * b.Swing()).Gaze(10 * b.Swing(), 0)
            .Hands(0.35f, 1.05f, 0.3f, Fist), blend: 0.35f);

        /// <summary>Cups his hands round his breath on the bench, shivering a little. Loops.</summary>
        static Act WarmsUp => Act.Cycle(1.6f, (p, b) => p
            .Face(Happy).Head(-3, 12 * b.Swing()).Shrug(0.5f + 0.2f * b.Pulse(2)).Hands(0.08f, 1.25f, 0.3f, PalmUp), blend: 0.35f);

        public Level70Gameplay Direct()
        {
            var onTheSnow = snow.Root.Point("By his skis", snow.AtTheStart.Position.X - 0.55f, 0, snow.AtTheStart.Position.Z - 0.35f);
            var (butter, wax) = (Props.Butter(onTheSnow).Resized(1.4f), Props.SkiWax(onTheSnow).Resized(1.6f));
            var overTheMug = mug.Owner.AddChild("Over the mug", new(0, 0.4f, 0));
            var (chili, sweets) = (Props.Chili(overTheMug).Resized(1.3f), Props.Marshmallows(overTheMug).Resized(1.2f));
            var (gleam, sheen) = (Spray(Effects.Sparkles(victim.LeftFoot)), Spray(Effects.Sparkles(victim.RightFoot, Palette.Violet)));
            var (redSteam, cosy) = (Spray(Effects.Steam(mug.Nozzle, Palette.Red).Scaled(0.45f)), Spray(Effects.Hearts(mug.Nozzle)));
            return new()
            {
                vCams = FrameShots(onTheSnow.Position),
                Sec1RightAct = show.Glide(butter, from: new(0, 1.6f, 0), seconds: 0.6f, butter.Squashes(0.3f)),
                Sec1WrongAct = show.Glide(wax, from: new(0, 1.6f, 0), seconds: 0.6f, wax.Bounces(0.1f, 1)),
                Sec2RightAct = show.Glide(chili, from: new(0.9f, 0.8f, 0), seconds: 0.6f, IntoTheMug(chili)),
                Sec2WrongAct = show.Glide(sweets, from: new(0.9f, 0.8f, 0), seconds: 0.6f, IntoTheMug(sweets)),
                Sec1RightActAnim = Tool("Buttering", Smears(butter, gleam)).Knowing(ParameterKind.Int, "speed"),
                Sec1WrongActAnim = Tool("Waxing", Smears(wax, sheen)),
                Sec2RightActAnim = Tool("Spicing", Clip.Pause(0.9f).Then(() => redSteam.Play()), reset: Clip.Pause(0.1f)),
                Sec2WrongActAnim = Tool("Sweetening", Clip.Pause(0.9f).Then(() => cosy.Play()), reset: Clip.Pause(0.1f)),
                particlesToReset = [.. sprays],
                levelAnimTrans = show.Direct(
                    first: new(Right: RollsDown(), Wrong: PerfectRun()),
                    passage: GoesForCocoa(),
                    second: new(Right: IsScalded(), Wrong: SipsHappily(cosy)),
                    restage: Acts.PutAt(snow.Bench).Then(WarmsUp)),
            };
        }

        ParticleSystem Spray(ParticleSystem spray)
        {
            sprays.Add(spray);
            return spray;
        }

        VirtualCamera[] FrameShots(Vector3 byHisSkis)
        {
            var run = Subject.Of(victim, snow.EndOfTheRun.Position + Vector3.Up * 1.8f);
            var skis = Subject.Of(victim.Belt, victim.Root.Position, byHisSkis);
            var seated = victim.Preview(Acts.PutAt(snow.Bench), () => Subject.Of(victim, mug.Owner));
            var drink = victim.Preview(Acts.PutAt(snow.Bench), () => Subject.Of(victim.Head, victim.Belt, mug.Owner));
            return CameraTemplateShow.Cameras(
                opening: stage.Wide(run, yaw: 6),
                first: new(
                    Question: stage.Close(Subject.Of(victim, snow.Gate.Position + Vector3.Up * 1.6f), yaw: 22, pitch: 6),
                    RightProp: stage.Close(skis, yaw: 30, pitch: 22),
                    WrongProp: stage.Close(skis, yaw: 10, pitch: 24),
                    Outcome: stage.Medium(Subject.Of(run, snow.EndOfTheRun.Position + Vector3.Left * 0.9f), yaw: 4, pitch: 8)),
                passage: stage.Medium(Subject.Of(snow.EndOfTheRun.Position, snow.Bench.Root.Position + Vector3.Up * 1.4f), yaw: 10,
                    pitch: 6),
                second: new(
                    Question: stage.Close(seated, yaw: 14, pitch: 8),
                    RightProp: stage.Close(drink, yaw: 24, pitch: 14),
                    WrongProp: stage.Close(drink, yaw: 4, pitch: 14),
                    Outcome: stage.Close(Subject.Of(snow.Bench.Root.Position + Vector3.Up * 1.6f, snow.Drift.Position,
                        snow.Table.Root.Position), yaw: 10, pitch: 8)));
        }

        Animator Tool(string name, Clip action, Clip? reset = null)
        {
            var tool = stage.Set.AddChild(name).Animate(fade: 0).On("Action", action);
            return reset is null ? tool : tool.On("Reset", reset);
        }

        /// <summary>Once the prop has landed, the hand rubs it along both skis, and they gleam.</summary>
        Clip Smears(Prop prop, ParticleSystem shine)
        {
            var (left, right) = (victim.LeftFoot.Position, victim.RightFoot.Position);
            var along = prop.Owner.InverseTransformPoint(Vector3.Lerp(left, right, 0.5f) + new Vector3(0.4f, 0, -0.05f));
            var back = prop.Owner.InverseTransformPoint(Vector3.Lerp(left, right, 0.5f) + new Vector3(-0.4f, 0, -0.05f));
            return Clip.Pause(0.7f).Then(prop.Model.Moves(along, 0.25f)).Then(prop.Model.Moves(back, 0.3f))
                .Then(prop.Model.Moves(along, 0.3f)).Then(() => shine.Play()).Then(prop.PopsOut());
        }

        /// <summary>It drops from where it glided to into the cocoa.</summary>
        static Clip IntoTheMug(Prop prop) =>
            prop.Model.Moves(new(0, -0.35f, 0), 0.3f, Ease.InQuad).Then(prop.Owner.Hides());

        /// <summary>He pushes off, his buttered skis shoot out, and he rolls down the run in a snowball that bursts at the bottom.</summary>
        Act RollsDown()
        {
            const float Rolls = 0.45f, Lands = 2.35f;
            var ball = victim.Hips.AddChild("Snowball");
            ball.Ball(Snow.SnowWhite, 1.55f);
            ball.SetActive(false);
            ball.LocalScale = Vector3.One * 0.2f;
            var grows = Clip.Call(() => ball.SetActive(true)).Then(ball.Scales(1, 0.5f, Ease.OutBack));
            var bursts = Clip.Call(() => ball.SetActive(false)).Then(Effects.Poof(victim.Body, Snow.SnowWhite).Scaled(1.6f).Plays());
            var pushes = Act.Pose(0.2f, p => p.Face(Happy).Crouch(0.25f).Lean(30).Hands(0.45f, 0.8f, -0.2f, Fist));
            return pushes.Then(Acts.RollTo(snow.EndOfTheRun, Lands - Rolls - 0.25f, turns: 4)).Then(Acts.Wait(0.2f))
                .At(Rolls, grows).At(Lands, bursts).At(Lands, stage.Jolt).At(Lands, () => victim.Skin.SetMat(Snowy));
        }

        /// <summary>Waxed skis: a smooth run, a twirl at the bottom and a stop in a spray of snow.</summary>
        Act PerfectRun()
        {
            var spray = Spray(Effects.Dust(victim.RightFoot, Snow.SnowWhite));
            var pushes = Act.Pose(0.2f, p => p.Face(Happy).Crouch(0.25f).Lean(30).Hands(0.45f, 0.8f, -0.2f, Fist));
            return pushes.Then(Acts.GlideTo(snow.EndOfTheRun, 1.8f, pirouettes: 1)).Then(Acts.Cheer.For(1.6f)).Then(Acts.Gloat)
                .At(1.9f, () => spray.Play()).At(2.6f, Effects.Sparkles(victim.Body).Plays());
        }

        /// <summary>Gets up, shakes off the snow and sits down on the bench to warm up.</summary>
        Act GoesForCocoa() =>
            Acts.StandUp.Then(Acts.WalkTo(snow.Bench.Seat).For(1.2f)).Then(Acts.Sit(snow.Bench)).Then(WarmsUp.Feeling(Grumpy));

        /// <summary>One sip, a face as red as the chili, steam whistling from both ears, and a dive into the drift.</summary>
        Act IsScalded()
        {
            const float Sips = 1.1f, Burns = 1.9f, Leaps = 2.5f;
            var ears = new[] { victim.LeftEar, victim.RightEar }.Select(ear => Spray(Effects.Steam(ear).Scaled(0.7f))).ToArray();
            var whistles = Act.Cycle(0.4f, (p, b) => p.Face(InPain).Mouth(MouthShape.Wail).Eyes(EyeShape.Squeezed).Head(-10, 10 * b.Swing())
                .Hands(0.35f, 1.55f, 0.2f, Spread).Stretch(0.06f * b.Pulse()).Tremble(), blend: 0.1f);
            return Acts.PickUp(mug.Owner).Then(Acts.Drink.For(Burns - Sips)).Then(whistles.For(Leaps - Burns)).Then(Acts.StandUp)
                .Then(Acts.RunTo(snow.BeforeTheDrift))
                .Then(Acts.Faceplant)
                .At(Burns, () => victim.Skin.SetMat(Scalded)).At(Burns, Clip.Call(() => { foreach (var ear in ears) ear.Play(); }));
        }

        /// <summary>Marshmallows: he drinks it down, sighs and snuggles into the bench.</summary>
        Act SipsHappily(ParticleSystem hearts) =>
            Acts.PickUp(mug.Owner).Then(Acts.Drink).Then(Acts.Laugh.For(1)).Then(Acts.Drink).Then(Acts.Bask(turn: 10))
                .At(2.2f, () => hearts.Play());
    }
}
