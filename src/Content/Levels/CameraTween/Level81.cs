using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The prize pumpkin. A turbo rose on his watering can blasts him backwards into the hedge; fertiliser only makes the dandelions shoot
/// up. Then a trampoline under the pumpkin bounces it onto his head; the gnome beside it he never even sees.
/// </summary>
public sealed class Level81 : LevelScene
{
    protected override Stage NewStage() => Stage.WithVirtualCameras();

    protected override PrankLevelBehaviour Direct(Stage stage) => new PumpkinPatch(stage).Direct();

    sealed class PumpkinPatch
    {
        readonly Stage stage;
        readonly Garden garden;
        readonly Victim victim;
        readonly Prop can, pumpkin;
        readonly SceneObject atPumpkin, inHedge;
        readonly List<ParticleSystem> sprays = [];
        ParticleSystem rose = null!;

        public PumpkinPatch(Stage stage)
        {
            this.stage = stage;
            garden = Sets.Garden(stage, variant: 0);
            garden.Chair.Root.SetActive(false);
            garden.Table.Root.SetActive(false);
            garden.Parasol.SetActive(false);
            Furniture.Bush(garden.Root, Palette.Leaf).At(1.75f, 0, 1.05f).Scaled(1.5f);
            inHedge = garden.Root.Spot("In the hedge", 1.65f, 1.05f, Placing.ToFront);
            pumpkin = Props.Pumpkin(garden.Root).Resized(1.6f).At(-0.5f, 0, 0.55f);
            Buzzes(Props.Bee(garden.Root).At(-0.3f, 1.1f, 0.4f));
            atPumpkin = garden.Root.Spot("At the pumpkin", 0.4f, 0.95f, Placing.ToLeft - 35);
            victim = Cast.Victim(stage).StandAt(atPumpkin);
            can = Props.WateringCan(stage.Set).Resized(1.2f);
            can.Holder = victim.RightHand;
            victim.Idle(Waters);
        }

        Mark Top => new(pumpkin.Nozzle);

        /// <summary>A bee does the rounds of his flowers, and rests on the pumpkin now and then.</summary>
        static void Buzzes(Prop bee)
        {
            var round = bee.Model.Arcs(new(0.6f, -0.2f, 0.3f), 0.25f, 0.7f).Then(bee.Model.Arcs(new(-0.3f, 0.15f, 0.2f), 0.2f, 0.6f))
                .Then(bee.Model.Arcs(Vector3.Zero, 0.2f, 0.5f)).With(bee.Shakes(1.8f, 20)).Hold(0.7f);
            bee.Owner.Animate(round.Loop());
        }

        /// <summary>Tips his can over the pumpkin, proud of it. Loops.</summary>
        Act Waters => Acts.Pour(Top).Feeling(Happy);

        public Level81Gameplay Direct()
        {
            rose = Effects.Pour(can.Nozzle).Scaled(0.7f).Hitting(pumpkin.Nozzle);
            rose.Play();
            var turbo = Turbo(out var blast);
            return new()
            {
                vCams = FrameShots(),
                Sec1RightActAnim = turbo,
                Sec1WrongActAnim = Feeds(out var weeds),
                Sec2RightActAnim = Springs(out var trampoline),
                Sec2WrongActAnim = PlantsAGnome(),
                particlesToReset = [.. sprays],
                levelAnimTrans = new CameraTemplateShow(stage, victim).Direct(
                    first: new(Right: IsBlasted(blast), Wrong: GapesAtTheWeeds(weeds)),
                    passage: ClimbsOut(),
                    second: new(Right: IsBonked(trampoline), Wrong: WatersOn()),
                    restage: Acts.PutAt(atPumpkin).Then(Waters).At(0, Pours(true))),
            };
        }

        VirtualCamera[] FrameShots()
        {
            var patch = Subject.Of(victim, pumpkin);
            // He lands full length in the hedge: the shot keeps room for him beyond the spot where he lands.
            var withHedge = Subject.Of(victim, pumpkin, inHedge.Position + Vector3.Up * 1.2f, inHedge.Position + new Vector3(0.9f, 0.6f, 0));
            return CameraTemplateShow.Cameras(
                opening: stage.Wide(patch, yaw: 8),
                first: new(
                    Question: stage.Close(patch, yaw: -6, pitch: 8),
                    RightProp: stage.Close(Subject.Of(victim.Head, victim.RightHand, pumpkin), yaw: 14, pitch: 10),
                    WrongProp: stage.Close(Subject.Of(victim.Head, pumpkin), yaw: -16, pitch: 14),
                    Outcome: stage.Close(withHedge, yaw: 4, pitch: 6)),
                passage: stage.Medium(withHedge, yaw: -10, pitch: 8),
                second: new(
                    Question: stage.Close(patch, yaw: 10, pitch: 8),
                    // His head too, or it rises under the level label as he bends over the pumpkin.
                    RightProp: stage.Close(Subject.Of(pumpkin, victim.Belt, victim.Head), yaw: -12, pitch: 16),
                    WrongProp: stage.Close(Subject.Of(pumpkin, victim.Belt, victim.Head), yaw: 16, pitch: 14),
                    Outcome: stage.Close(Subject.Of(victim, pumpkin, victim.Crown.Position + Vector3.Up * 0.9f), yaw: -4, pitch: 6)));
        }

        /// <summary>The hand screws a fire-hose rose onto his can's spout.</summary>
        Animator Turbo(out ParticleSystem blast)
        {
            var nozzle = Props.HoseNozzle(can.Nozzle).Resized(0.9f).Turned(z: -90).Hidden();
            blast = Effects.Jet(nozzle.Nozzle).Scaled(1.6f);
            sprays.Add(blast);
            return Tool("Turbo rose", nozzle.PopsIn().Then(nozzle.Twirls(2, 0.6f)), reset: null)
                .Knowing(ParameterKind.Int, "speed");
        }

        /// <summary>The hand shakes plant food over the bed; the weeds take it all.</summary>
        Animator Feeds(out List<Prop> weeds)
        {
            var sack = Props.Fertiliser(garden.Root).Resized(1.1f).Hidden();
            sack.PoisedOver(pumpkin.Owner.Position + new Vector3(-0.35f, 0, -0.2f), height: 0.6f);
            var pellets = Effects.Powder(sack.Nozzle, Palette.Brown);
            sprays.Add(pellets);
            weeds = [.. new[] { (-0.95f, 0.7f), (-0.2f, 0.75f), (-0.7f, 0.55f), (-0.35f, 1.3f) }
                .Select(spot => Props.Flower(stage.Set, Palette.Yellow).At(garden.Root.TransformPoint(new(spot.Item1, 0, spot.Item2))).Resized(0.9f))];
            return Tool("Plant food", sack.PopsIn().Then(sack.Pours(1, pellets)).Then(sack.PopsOut()), reset: null);
        }

        /// <summary>The hand slips a trampoline under the pumpkin, which hops up onto it.</summary>
        Animator Springs(out Prop trampoline)
        {
            trampoline = Props.Trampoline(garden.Root).Resized(1.3f).At(pumpkin.Owner.LocalPosition).Hidden();
            var lifts = pumpkin.Model.Moves(Vector3.Up * 0.45f, 0.3f, Ease.OutQuad).To(Vector3.Up * 0.2f, 0.3f, Ease.InQuad)
                .Then(pumpkin.Squashes(0.8f));
            return Tool("Trampoline", lifts.With(trampoline.SlidesIn(new(1.2f, 0, 0), 0.5f), at: 0.1f),
                reset: trampoline.Rests(shown: false).With(pumpkin.Rests()));
        }

        Animator PlantsAGnome()
        {
            var gnome = Props.Gnome(garden.Root).Resized(1.4f).At(-0.05f, 0, 0.7f).Turned(y: 200).Hidden();
            return Tool("Gnome", gnome.PopsIn().Then(gnome.Hops(0.1f)), reset: gnome.Rests(shown: false));
        }

        Animator Tool(string name, Clip action, Clip? reset) =>
            reset is null
                ? stage.Set.AddChild(name).Animate(fade: 0).On("Action", action)
                : stage.Set.AddChild(name).Animate(fade: 0).On("Action", action).On("Reset", reset);

        Act IsBlasted(ParticleSystem blast)
        {
            const float Tips = 0.4f, Flies = 0.7f;
            var leaves = Effects.Confetti(inHedge, Palette.Leaf).Scaled(0.8f);
            return Acts.Pour(Top).For(Tips).Then(Act.Pose(Flies - Tips, p => p.Face(Shocked).Lean(-15).HandOn(Top, Grip)))
                .Then(Acts.BeTossedTo(inHedge, height: 0.9f, flight: 0.8f, flips: 1).Feeling(Dizzy))
                .At(Tips, () => blast.Play()).At(Tips, Pours(false)).At(Flies + 0.5f, () => blast.Stop())
                .At(Flies + 0.8f, leaves.Plays()).At(Flies + 0.8f, stage.Jolt)
                .At(Flies, () => can.Holder = null).At(Flies, can.Flies(new(-0.5f, 0, 0.4f), 0.8f, 0.8f));
        }

        Act GapesAtTheWeeds(List<Prop> weeds)
        {
            const float Grows = 0.6f;
            var shoot = Clip.Together(weeds.Select((weed, i) =>
                weed.Model.Scales(Vector3.One * 3, 1.1f, Ease.OutElastic).With(weed.Shakes(1.4f, 8)).After(Grows + i * 0.2f)));
            return Waters.For(Grows + 0.3f).Then(Acts.BeShocked.For(0.6f)).Then(Acts.Wonder.For(2.2f))
                .Then(Acts.Shrug).Then(Acts.Sulk).At(0, shoot).At(Grows + 0.3f, Pours(false));
        }

        /// <summary>Out of the hedge, brushed down, and back to his pumpkin with his can.</summary>
        Act ClimbsOut()
        {
            var back = Clip.Call(() => can.Holder = victim.RightHand);
            return Acts.StandUp.Feeling(Grumpy).Then(Acts.ShakeDry).Then(Acts.WalkTo(atPumpkin).For(1.2f))
                .Then(Acts.TurnTo(Top)).Then(Waters.Feeling(Grumpy)).At(2.6f, back).At(3.4f, Pours(true));
        }

        Act IsBonked(Prop trampoline)
        {
            const float Pats = 0.3f, Bounces = 0.8f, Lands = 1.5f;
            var hat = victim.Crown.AddChild("Pumpkin hat", new(0, -0.3f, 0));
            var worn = Props.Pumpkin(hat).Resized(1.6f).Hidden();
            // It flies out of the top of the picture, and what drops onto his head is the same pumpkin.
            var flight = pumpkin.Model.Moves(Vector3.Up * 4, Lands - Bounces - 0.2f, Ease.OutQuad).Then(pumpkin.Owner.Hides())
                .Then(worn.Owner.Shows()).Then(worn.Model.Moves(Vector3.Up * 1.5f).To(Vector3.Zero, 0.2f, Ease.InQuad))
                .Then(worn.Squashes(0.85f));
            var blind = Act.Cycle(0.9f, (p, b) => p.Face(Scared).Hands(0.45f, 1.5f + 0.1f * b.Swing(2), 0.3f, Spread)
                .Lean(6 * b.Swing(), 10 * b.Swing()).Foot(0, 0.15f * b.Lift(), 0.1f).OtherFoot(0, 0.15f * b.Lift(1, 0.5f), 0.1f));
            return Acts.Reach(Top).For(Pats).Then(Act.Pose(Bounces - Pats, p => p.Face(Curious).HandOn(Top, PalmDown)))
                .Then(Acts.BeShocked.For(Lands - Bounces)).Then(Acts.BeBonked).Then(blind.For(2.7f)).Then(Tugs.For(1.8f))
                .Then(Acts.SitOnFloor).Then(Acts.Sulk)
                .At(0, Pours(false)).At(Bounces, trampoline.Squashes(0.5f)).At(Bounces, flight).At(Lands, stage.Jolt)
                .At(Lands, Effects.ImpactStars(hat).Scaled(0.6f).Plays())
                // He lets go of his can in fright, so that his hands are free for the pumpkin.
                .At(Bounces, () => can.Holder = null).At(Bounces, can.Flies(new(0.3f, 0, 0.6f), 0.5f, 0.6f));
        }

        Action Pours(bool on) => on ? () => rose.Play() : () => rose.Stop();

        /// <summary>Tries to pull the pumpkin off his head.</summary>
        static Act Tugs => Act.Cycle(0.6f, (p, b) => p.Face(Straining).Hands(0.3f, 1.95f - 0.1f * b.Pulse(), 0.05f, Grip)
            .Crouch(0.08f * b.Pulse()).Lean(-6 * b.Pulse()), blend: 0.15f);

        Act WatersOn() => Waters.For(2).Then(Acts.Cheer.For(1.4f)).Then(Waters.Feeling(Laughing));
    }
}
