using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Catching practice at the gym. A medicine ball in the ball machine knocks him flat; glue only jams it, and the ball dribbles out.
/// Then hot sauce in the water cooler sets his mouth steaming; a cork only stops the tap until he pulls it out.
/// </summary>
public sealed class Level43 : LevelScene
{
    const float Fired = 0.5f, Dribbles = 3.4f, AtCooler = 3.6f, Tap = 6.5f, Gulp = 7.5f, Steams = 9.5f, Uncorked = 9;

    static readonly Color Sauce = Color.Hex(0xE8434F);

    Stage stage = null!;
    Gym gym = null!;
    Victim victim = null!;
    Table machine = null!;
    Basin cooler = null!;
    SceneObject catching = null!, resting = null!, atCooler = null!;
    Prop medicine = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        gym = Sets.Gym(stage, 2);
        gym.Treadmill.Root.SetActive(false);
        gym.Ball.SetActive(false);
        gym.Bench.Root.SetActive(false);
        gym.Barbell.SetActive(false);
        machine = Furniture.BallMachine(gym.Root, gym.Colors.Accent).At(-1.1f, 0, 0.1f).Turned(y: 90);
        cooler = Furniture.WaterCooler(gym.Root).At(3.3f, 0, 0.5f).Turned(y: -90);
        catching = gym.Root.Spot("Catching", 1.1f, 0.1f, Placing.ToLeft);
        resting = gym.Root.Spot("Resting", 2.35f, 0.05f, Placing.ToFront + 30);
        atCooler = gym.Root.Spot("At the cooler", 2.7f, 0.5f, Placing.ToRight);
        victim = Cast.Victim(stage).StandAt(catching).Idle(Catches);
        var focus = victim.FocusForCamera(1.2f);

        var opening = stage.OpenOn(stage.Wide(Subject.Of(victim, machine), yaw: 10));
        var atMachine = stage.Close(Subject.Of(machine.Top, victim.Head), yaw: 20, pitch: 16);
        var drinkStop = stage.Close(Subject.Of(cooler.Water, cooler.Root, resting.Position + Vector3.Up * 1.75f), yaw: 12, pitch: 10);
        var walkStop = stage.Medium(Subject.Of(victim), yaw: 10);
        var endStop = stage.Medium(Subject.Of(atCooler, atCooler.Position + Vector3.Up * 1.8f), yaw: 20);

        medicine = Props.MedicineBall(machine.Top);
        var loading = Loads(medicine);
        var glass = Props.WaterGlass(victim.RightHand).At(0, -0.07f, 0.02f).Hidden();
        var script = new LevelFourtyThreeA
        {
            rigAnimator = victim.Animator,
            propAnimator = Machine(),
            characterPos = focus,
            cameraStartPos = opening.Origin,
            cameraStartFocus = opening.Focus,
            zoom1Pos = atMachine.Origin,
            zoom1Focus = atMachine.Focus,
            zoom2Pos = drinkStop.Origin,
            zoom2Focus = drinkStop.Focus,
            zoom2Pos2 = walkStop.Origin,
            zoom2Pos3 = drinkStop.Nearer(0.3f),
            cameraEndPos = endStop.Origin,
            hitChestParticle = Effects.ImpactStars(victim.Chest).Scaled(0.9f),
            fallFlatParticle = Effects.Dust(catching).At(0, 0, 0.6f).Scaled(1.3f),
            waterTapParticle = Effects.Pour(cooler.Tap.Spout, Sauce).Scaled(0.5f).For(1.2f),
            noWaterTapParticle = Effects.Poof(cooler.Tap.Spout).Scaled(0.35f),
            vapourFromGlassParticle = Effects.Steam(glass.Nozzle).Scaled(0.5f).For(2.5f),
            waterFromGlassParticle = Effects.Splash(victim.Mouth, Sauce).Scaled(0.4f),
            vapourFromMouthParticle = Effects.Steam(victim.Mouth).Aimed(new(0, 0.4f, 1)).Scaled(0.8f).For(4),
            mediballAnim = loading,
            glueHolderAnim = Glues(),
            waterCoolerAnim = Cooler(),
        };
        DirectVictim(glass);
        return script;
    }

    static Act Catches => Act.Cycle(1.4f, (p, b) => p.Face(Happy).Crouch(0.08f + 0.04f * b.Pulse(2)).Lean(8)
        .Hands(0.25f, 1.05f, 0.45f, Spread).Head(-4, 8 * b.Swing()));

    Animator Machine()
    {
        var ball = Props.TennisBall(machine.Top).At(0, 0.05f, 0).Hidden();
        var mouth = machine.Top.Point("Mouth", 0, 0.1f, 0);
        var toHim = mouth.InverseTransformPoint(victim.Chest.Position);
        var served = ball.Owner.Shows().Then(ball.Owner.Arcs(toHim, height: 0.3f, seconds: 0.5f)).Then(ball.Owner.Hides())
            .Then(ball.Owner.Moves(Vector3.Zero, 0.01f)).Hold(1.2f).Loop();
        var fires = Rattles(0.3f).With(medicine.Owner.Arcs(toHim, height: 0.15f, seconds: Fired))
            .Then(medicine.Owner.Arcs(mouth.InverseTransformPoint(catching.Position) + new Vector3(0.2f, 0, 0.4f), 0.3f, 0.6f));
        var sputters = Rattles(2.5f).With(Clip.Call(Effects.Smoke(mouth).Scaled(0.4f).For(2).Plays()))
            .Then(ball.Owner.Shows()).Then(ball.Owner.Moves(mouth.InverseTransformPoint(gym.Root.TransformPoint(new(0, 0, -0.6f))), 0.6f));
        return machine.Root.Animate(fade: 0)
            .On("idle1", served).On("success1", fires).On("fail1", Clip.Empty.Hold(Dribbles - 2.5f).Then(sputters))
            .On("idle2", Clip.Empty).On("common2", Clip.Empty).On("success2", Clip.Empty).On("fail2", Clip.Empty);

        Clip Rattles(float seconds) => machine.Root.Rattles(seconds, 4);
    }

    static Animator Loads(Prop medicine)
    {
        medicine.At(0, 0.25f, 0).Hidden();
        return medicine.Owner.Parent!.AddChild("Loading").Animate(fade: 0).On("move", medicine.Drops(0.8f));
    }

    Animator Glues()
    {
        var glue = Props.GlueBottle(gym.Root).Resized(1.2f).PoisedOver(machine.Top.Position, height: 0.25f).Hidden();
        var bead = Effects.Pour(glue.Nozzle, Palette.White).Scaled(0.4f).Hitting(machine.Top);
        return gym.Root.AddChild("Glue").Animate(fade: 0).On("move", glue.PopsIn().Then(glue.Pours(1.2f, bead)).Then(glue.PopsOut()));
    }

    Animator Cooler()
    {
        var sauce = Props.HotSauce(gym.Root).Resized(1.3f).PoisedOver(cooler.Water.Position + Vector3.Up * 0.45f, height: 0.2f).Hidden();
        var cork = Props.Cork(cooler.Tap.Spout).Resized(0.6f).At(0, -0.02f, 0).Hidden();
        var pours = sauce.PopsIn().Then(sauce.Pours(1.2f, Effects.Pour(sauce.Nozzle, Sauce).Scaled(0.5f).Hitting(cooler.Water)))
            .Then(sauce.PopsOut());
        return cooler.Root.Animate(fade: 0).On("move", pours).On("cork", cork.PopsIn().Then(cork.Squashes()))
            .On("default", cork.Owner.Hides());
    }

    void DirectVictim(Prop glass)
    {
        victim.On("idle1", Catches)
            .On("success1", Catches.For(Fired).Then(Acts.BeHit).At(0.2f, Acts.FallBack).At(Fired + 0.9f, stage.Jolt)
                .At(Fired + 1.4f, Act.Cycle(1.4f, (p, b) => p.Face(Dizzy).Head(0, 0, 12 * b.Swing())))
                .At(Fired + 1.4f, Effects.Dizzy(victim.Crown).Scaled(0.8f).For(2).Plays()))
            .On("fail1", Catches.For(1.5f).Then(Acts.Wonder.For(1.8f)).Then(Acts.BeShocked.For(0.4f))
                .Then(Acts.Laugh).Feeling(Laughing))
            .On("idle2", Acts.PutAt(resting).At(0, glass.Owner.Hides()).Then(Acts.WipeFace))
            .On("common2", Acts.WipeFace);
        var fills = Acts.WalkTo(atCooler).For(1.4f).Then(Acts.LookAt(cooler.Water).Hold(AtCooler - 1.8f)).At(AtCooler, glass.Owner.Shows())
            .Then(Acts.Reach(cooler.Tap.Handle.Owner).Hold(Tap - AtCooler - 0.4f));
        victim.On("success2", fills.Then(Acts.Drink.For(Gulp - Tap)).Then(Acts.BeShocked.For(0.5f))
                .Then(Act.Cycle(0.8f, (p, b) => p.Face(InPain).Flush(0.9f).Hop(0.15f * b.Lift(2)).HandsAtHead(0.2f, 1.45f, 0.2f, Spread)))
                .At(Steams, Acts.FanMouth.Feeling(InPain)))
            .On("fail2", fills.Then(Acts.Peer(0, 20).Hold(Uncorked - Tap - 0.4f)).Then(Acts.Tug(cooler.Tap.Spout).For(0.8f))
                .Then(Acts.Drink.Feeling(Pleased)).At(Uncorked + 0.8f, Effects.Pour(cooler.Tap.Spout).Scaled(0.4f).For(1).Plays()));
    }
}
