/*
 * Stages the park jog as a set of cameras, four hand-tool animators and the victim's acts, all
 * handed to Level83Gameplay. The nested Jog does the work: its constructor builds the park, the
 * spots and the victim, and its Direct then makes the tools and the acts that react to them. The
 * skateboard and the water jet are shared between the two sides, made by a tool's method and
 * passed on to the act that moves or plays them. Times given to At are seconds from the start of
 * the act they are attached to.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The jog in the park. He treads on a skateboard and goes flat on his face; a puddle he just jumps. Then the drinking fountain,
/// cranked up with a wrench, knocks him on his back; a slice of lemon makes his drink all the better.
/// </summary>
public sealed class Level83 : LevelScene
{
    protected override Stage NewStage() => Stage.WithVirtualCameras();

    protected override PrankLevelBehaviour Direct(Stage stage) => new Jog(stage).Direct();

    sealed class Jog
    {
        /// <summary>
        /// The material number given to Skin.SetMat when the jet hits him. It goes with the
        /// Looks.Wet he is cast with, so change the two together.
        /// </summary>
        const int Soaked = 1;

        readonly Stage stage;
        readonly Park park;
        readonly Victim victim;
        readonly SceneObject onThePath, pastIt, trap;
        /// <summary>
        /// Turbo adds its jet here, and Direct copies the list into particlesToReset, so a spray
        /// must be added before that copy is made.
        /// </summary>
        readonly List<ParticleSystem> sprays = [];

        public Jog(Stage stage)
        {
            this.stage = stage;
            park = Sets.Park(stage, variant: 0);
            onThePath = park.Root.Spot("On the path", -1.7f, 0.1f, Placing.ToRight);
            trap = park.Root.Spot("The trap", -0.95f, 0.1f, Placing.ToRight);
            pastIt = park.Root.Spot("Past it", -0.2f, 0.1f, Placing.ToRight);
            victim = Cast.Victim(stage, Looks.Wet).StandAt(onThePath).Idle(Acts.RunOnTheSpot.Feeling(Happy));
            Pecks(Props.Pigeon(park.Root).At(-2.6f, 0, 0.75f).Turned(y: 60));
        }

        Mark Spout => new(park.Fountain.Spout);

        /// <summary>A pigeon on the path pecks about, and now and then hops.</summary>
        static void Pecks(Prop pigeon) =>
            pigeon.Owner.Animate(pigeon.Pecks(1.2f).Then(pigeon.Hops(0.08f)).Hold(0.9f).Then(pigeon.Twirls(1, 0.5f)).Loop());

        /// <summary>
        /// C# runs these initialisers from top to bottom, and the order matters: Lays sets board
        /// and Turbo sets jet before the show uses them. With particlesToReset above Turbo, the
        /// copied list would be empty.
        /// </summary>
        public Level83Gameplay Direct() => new()
        {
            vCams = FrameShots(),
            Sec1RightActAnim = Tool("Skateboard", Lays(Props.Skateboard(stage.Set).Resized(1.1f).Turned(y: 90), out var board))
                .Knowing(ParameterKind.Int, "speed"),
            Sec1WrongActAnim = Tool("Puddle", Lays(Props.Puddle(stage.Set).Resized(1.3f), out _)),
            Sec2RightActAnim = Turbo(out var jet),
            Sec2WrongActAnim = Slices(),
            particlesToReset = [.. sprays],
            levelAnimTrans = new CameraTemplateShow(stage, victim).Direct(
                first: new(Right: Trips(board), Wrong: JumpsIt()),
                passage: JogsOn(),
                second: new(Right: IsFloored(jet), Wrong: Refreshes()),
                restage: Acts.PutAt(park.AtFountain).Then(Acts.RunOnTheSpot)),
        };

        VirtualCamera[] FrameShots()
        {
            // He still stands at the start of the path when the shots are made, so the trap and
            // the spot past it are added to keep his whole run in the picture.
            var path = Subject.Of(victim, trap.Position, pastIt.Position);
            // The hand's work at the fountain is shown whole: the wrench on the valve, the lemon on the basin, and his face.
            var drink = victim.Preview(Acts.PutAt(park.AtFountain),
                () => (Subject.Of(victim, park.Fountain), Subject.Of(victim.Head, park.Fountain.Spout, park.Fountain.Handle.Owner)));
            // These two points stand for where he will lie: 1.6 to the left of his place at the
            // fountain after the blast, and 1.9 to the right of the trap after the skateboard.
            var lying = park.AtFountain.Position + new Vector3(-1.6f, 0, 0);
            var fallen = trap.Position + Vector3.Right * 1.9f;
            var cameras = CameraTemplateShow.Cameras(
                opening: stage.Wide(victim, yaw: -12),
                first: new(
                    Question: stage.Close(path, yaw: -18, pitch: 6),
                    RightProp: stage.Close(Subject.Of(victim, trap.Position), yaw: -30, pitch: 14),
                    WrongProp: stage.Close(Subject.Of(victim, trap.Position), yaw: 20, pitch: 14),
                    Outcome: stage.Close(Subject.Of(victim, fallen, fallen + Vector3.Up * 1.9f), yaw: -8, pitch: 8)),
                passage: stage.Wide(Subject.Of(victim, park.Fountain), yaw: 10, pitch: 6),
                second: new(
                    Question: stage.Close(drink.Item1, yaw: -35, pitch: 6),
                    RightProp: stage.Close(drink.Item2, yaw: -45, pitch: 14),
                    WrongProp: stage.Close(drink.Item2, yaw: -25, pitch: 18),
                    Outcome: stage.Close(drink.Item1, yaw: -40, pitch: 8)));
            // The shot of him lying by the fountain goes last, so the places of the template's own
            // cameras in the array stay as they are.
            return [.. cameras, stage.Close(Subject.Of(drink.Item1, lying), yaw: -30, pitch: 14).AsVirtualCamera()];
        }

        /// <summary>The hand sets a prop down on the path, where he will tread.</summary>
        Clip Lays(Prop prop, out Prop laid)
        {
            // The prop is placed and hidden at build time, and only the returned clip shows it.
            // Handing it out as well lets Trips send the same skateboard rolling.
            prop.Owner.Position = trap.Position;
            laid = prop.Hidden();
            return prop.PopsIn();
        }

        Animator Tool(string name, Clip action, Clip? reset = null)
        {
            var tool = stage.Set.AddChild(name).Animate(fade: 0).On("Action", action);
            // Reset is added only when a clip is given. The wrench and the lemon pass one that
            // hides them again; the skateboard and the puddle pass none.
            return reset is null ? tool : tool.On("Reset", reset);
        }

        /// <summary>The hand cranks the fountain's valve round with a wrench, and the fountain shudders as the pressure builds.</summary>
        Animator Turbo(out ParticleSystem jet)
        {
            var valve = park.Fountain.Handle.Owner;
            var wrench = Props.Wrench(valve).Resized(1.1f).At(0.12f, 0.05f, 0).Turned(y: 90).Hidden();
            // The jet is only made and aimed at his face here. IsFloored plays it and stops it.
            jet = Effects.Jet(park.Fountain.Spout).Scaled(1.4f).Hitting(victim.Face);
            sprays.Add(jet);
            // One crank is 0.3 s over and 0.2 s back, so three take 1.5 s. Ending at zero gives
            // each crank the same start.
            var cranks = wrench.Pivot.Turns(new(0, 0, -80), 0.3f).Then(wrench.Pivot.Turns(Vector3.Zero, 0.2f)).Repeat(3);
            // Each shudder ends at normal scale, so four of them, 0.8 s in all, leave the fountain
            // in its proper shape.
            var shudders = park.Fountain.Root.Scales(new Vector3(1.06f, 0.96f, 1.06f), 0.1f).To(Vector3.One, 0.1f).Repeat(4);
            return Tool("Wrench", wrench.PopsIn().Then(cranks).Then(wrench.PopsOut()).Then(shudders),
                reset: wrench.Rests(shown: false));
        }

        Animator Slices()
        {
            var lemon = Props.Lemon(park.Fountain.Root).Resized(0.9f).At(0.12f, 0.97f, -0.05f).Hidden();
            return Tool("Lemon", lemon.PopsIn().Then(lemon.Hops(0.05f)), reset: lemon.Rests(shown: false));
        }

        Act Trips(Prop board)
        {
            // The board shoots off as he treads at 0.75 s and rolls for 0.6 s, to 1.35, just
            // before the jolt and stars of his fall at 1.5. Treads also sets the length of the
            // run, so the two stay in step.
            const float Treads = 0.75f, Lands = 1.5f;
            var rolls = board.Model.Moves(new(0, 0, -2.2f), 0.6f, Ease.OutQuad).With(board.Pivot.Spins(new(0, 360, 0), 0.6f));
            return Acts.RunTo(trap).For(Treads).Then(Acts.Trip).Then(Acts.BeDizzy.For(2).Feeling(Dizzy))
                .At(Treads, rolls).At(Lands, stage.Jolt).At(Lands, Effects.ImpactStars(victim.Head).Scaled(0.6f).Plays());
        }

        Act JumpsIt()
        {
            // The puddle lies at the trap, so he takes fright for 0.3 s and jumps at 0.9 s,
            // landing past it.
            const float Reaches = 0.6f;
            return Acts.RunTo(trap).For(Reaches).Then(Acts.BeShocked.For(0.3f)).Then(Acts.Jump(pastIt, height: 0.6f))
                .Then(Acts.Cheer.For(1.6f)).Then(Acts.Gloat.For(1.4f)).Then(Acts.RunOnTheSpot.Feeling(Smug));
        }

        /// <summary>Up again, and on to the fountain for a drink.</summary>
        Act JogsOn() => Acts.StandUp.Feeling(Grumpy).Then(Acts.WipeFace.For(1.2f)).Then(Acts.RunTo(park.AtFountain).For(1.4f))
            .Then(Acts.RunOnTheSpot.Feeling(Grumpy));

        Act IsFloored(ParticleSystem jet)
        {
            // He bends until 0.6 s and gapes until 1, when the jet starts and he is launched; he
            // is soaked at 1.2, and the jolt comes at 1.7, just after the 0.6 s flight. Moving
            // Blasts carries all of these along, but Stops is a separate number and must be moved
            // by hand.
            const float Bends = 0.6f, Blasts = 1, Stops = 3.2f;
            var drinks = Act.Pose(Bends, p => p.Face(Happy).Lean(28).Head(-10).HandOn(Spout, PalmDown, new(0.2f, -0.1f, 0)));
            var splutters = Act.Cycle(0.5f, (p, b) => p.Face(Straining).Eyes(EyeShape.Squeezed).Head(-8, 20 * b.Swing())
                .Hands(0.4f, 0.6f, 0.3f, Spread), blend: 0.1f);
            // The shocked pose lasts Blasts - Bends, here 0.4 s, so the launch begins exactly as
            // the jet does, even if Bends changes.
            return drinks.Then(Act.Pose(Blasts - Bends, p => p.Face(Shocked).Lean(-10).Hands(0.4f, 1.4f, 0.3f, Spread)))
                .Then(Acts.BeLaunched(height: 0.5f, flight: 0.6f)).Then(splutters.For(1.6f)).Then(Acts.Cry)
                .At(Blasts, () => jet.Play()).At(Blasts + 0.2f, () => victim.Skin.SetMat(Soaked))
                .At(Stops, () => jet.Stop()).At(Blasts + 0.7f, stage.Jolt);
        }

        Act Refreshes()
        {
            // His hand takes the same hold on the spout as in IsFloored, so both drinks begin
            // alike. A sip takes 0.8 s, so the 1.6 s below make two.
            var sips = Act.Cycle(0.8f, (p, b) => p.Face(Happy).Lean(26 + 3 * b.Pulse(2)).Head(-10).HandOn(Spout, PalmDown,
                new(0.2f, -0.1f, 0)));
            return sips.For(1.6f).Then(Acts.Relax.Feeling(Happy)).Then(Acts.Cheer.For(1.2f)).Then(Acts.RunOnTheSpot.Feeling(Happy))
                .At(0.3f, Effects.Sparkles(victim.Mouth).Scaled(0.5f).Plays());
        }
    }
}
