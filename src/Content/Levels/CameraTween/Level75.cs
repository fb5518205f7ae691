using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.StateTriggerLevel;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The drive. A smoke bomb in the exhaust makes his car backfire in smoke and flashing lights, and he gives up on it sooty; glue
/// on the door handle is spotted, and he sends the car off down the drive by itself. Then, waiting on the bench for a taxi, a
/// spring under the seat flings him into the wheelie bin; a seat cover only makes him comfy.
/// </summary>
public sealed class Level75 : TweenLevelScene
{
    const int Sooty = 1;

    Stage stage = null!;
    Driveway drive = null!;
    Victim victim = null!;
    Chair bench = null!;
    SceneObject byTheBench = null!, inTheBin = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        drive = Sets.Driveway(stage, variant: 2);
        var car = drive.Car;
        // Nose to the right, so that he faces us across it from the driver's door.
        car.Root.At(1.1f, 0, 0.6f).Turned(y: -100);
        bench = Furniture.Bench(drive.Root, drive.Colors.Cloth).At(-4.1f, 0, 1.4f);
        drive.Bin.Root.At(-2.75f, 0, 1.55f);
        byTheBench = drive.Root.Spot("By the bench", -3.7f, 0.75f, Placing.ToFront - 20);
        inTheBin = drive.Bin.Root.Point("In the bin", 0, 0.5f, 0);
        victim = Cast.Victim(stage, Looks.Burnt).StandAt(car.AtDoor).Idle(Jingles);

        var show = new StateTriggerShow(stage, victim);
        var atTheCar = Subject.Of(victim, car.Root.Position + Vector3.Up * 1.2f);
        var seated = victim.Preview(Acts.PutAt(bench),
            () => Subject.Of(victim, drive.Bin.Root.Position + new Vector3(0.4f, 1.9f, 0), bench.Root.Position));
        show.Film(stage.Wide(atTheCar, yaw: 10));
        show.Film(stage.Medium(Subject.Of(atTheCar, car.Exhaust), yaw: 18, pitch: 6));
        show.Film(stage.Medium(Subject.Of(car.Root, drive.Garage.Root), yaw: 4, pitch: 8));
        show.Film(stage.Medium(seated, yaw: -52, pitch: 8));
        show.Film(stage.Close(seated, yaw: -28, pitch: 10));

        var lights = car.Body.SelfAndDescendants().Where(part => part.Name == "Light" && part.LocalPosition.Z < 0).ToArray();
        var script = new Level75Gameplay
        {
            playerAnimatorReference = victim.Animator,
            propsAnimator = show.PropsAnimator,
            vCams = show.Cameras,
            car = car.Root,
            glueAnimation = GlueOnTheHandle(car),
            carSmoke1 = Effects.Smoke(car.Exhaust, Palette.Charcoal).Scaled(1.1f),
            carSmoke2 = Effects.Smoke(car.Bonnet.Owner, Palette.Grey).Scaled(0.7f),
            carSmoke3 = Effects.Smoke(car.DriverSeat.Owner, Palette.Grey).Scaled(0.6f),
            carLight1 = Effects.Sparks(lights[0], Palette.Yellow).Scaled(0.6f),
            carLight2 = Effects.Sparks(lights[^1], Palette.Yellow).Scaled(0.6f),
        };
        var (spring, cover) = (UnderTheSeat(Props.Spring(stage.Set).Resized(1.2f)), UnderTheSeat(Props.SeatCover(stage.Set).Resized(1.5f)));
        show.On(IDLE_1, Jingles);
        show.On(SUCCESS_1, Backfires(car));
        show.On(FAIL_1, SendsItOff());
        show.On(TRANSITION_2, Acts.WalkTo(bench.Seat).Then(Acts.Sit(bench)).Then(Waits));
        show.On(SUCCESS_2, IsFlung(spring));
        show.On(FAIL_2, SinksIn(cover));
        show.OnRevive(new(Acts.PutAt(byTheBench).Then(Acts.LookAbout),
            Clip.Together(spring.Rests(shown: false), cover.Rests(shown: false))));
        return script;
    }

    /// <summary>Jingles his keys by the car door, humming. Loops.</summary>
    static Act Jingles => Act.Cycle(1.2f, (p, b) => p
        .Face(Happy).Head(-5, 12 * b.Swing()).Hand(0.3f, 1.1f + 0.06f * b.Pulse(2), 0.3f, Grip).OtherHand(0.3f, 0.95f, 0.1f),
        blend: 0.35f);

    /// <summary>Taps his foot on the bench and looks up the street for the taxi. Loops.</summary>
    static Act Waits => Act.Cycle(1.6f, (p, b) => p
        .Face(Neutral).Head(0, 35 + 10 * b.Swing()).Gaze(15, 0).Foot(0.05f, 0.05f * b.Lift(2), 0.2f), blend: 0.35f);

    Prop UnderTheSeat(Prop prop) => prop.At(stage.Set.InverseTransformPoint(bench.Seat.Owner.Position)).Hidden();

    /// <summary>
    /// The stand-in car that the glue finds: it takes the real one's place at once, the hand glues its door handle, and it drives
    /// off when he sends it. Its default puts it away again.
    /// </summary>
    Animator GlueOnTheHandle(Car car)
    {
        var standIn = Duet.StandIn(car.Root);
        var (home, handle) = (standIn.LocalPosition, standIn.TransformPoint(new(-0.8f, 0.88f, 0.75f)));
        var tube = Props.GlueTube(stage.Set).Resized(1.3f).At(stage.Set.InverseTransformPoint(handle + new Vector3(0, 0.15f, -0.1f)))
            .Turned(z: 150).Hidden();
        var blob = standIn.AddChild("Glue", standIn.InverseTransformPoint(handle));
        blob.Egg(Palette.White, 0.3f, 0.1f, 0.2f);
        blob.SetActive(false);
        var squeezes = tube.PopsIn().Then(Effects.Pour(tube.Nozzle, Palette.White).Scaled(0.3f).For(0.6f).Plays())
            .Then(Clip.Call(() => blob.SetActive(true))).Then(tube.PopsOut());
        var ahead = standIn.Rotation * Vector3.Forward;
        var drivesOff = Clip.Pause(3.1f).Then(standIn.Moves(home + Quaternion.Conjugate(standIn.Parent!.Rotation) * (-ahead * 9), 2.6f, Ease.InQuad));
        var animator = stage.Set.AddChild("Glue on the handle").Animate(fade: 0);
        animator.On("play", Clip.Call(() => standIn.SetActive(true)).Then(squeezes).With(drivesOff));
        animator.On("default", Clip.Call(() =>
        {
            standIn.SetActive(false);
            standIn.LocalPosition = home;
            blob.SetActive(false);
        }));
        return animator;
    }

    /// <summary>The hand pops a smoke bomb up the exhaust; he turns the key and the car splutters and flashes, and he coughs.</summary>
    Skit Backfires(Car car)
    {
        const float Sooted = 1.6f;
        var bomb = Props.SmokeBomb(stage.Set).Resized(1.3f).At(stage.Set.InverseTransformPoint(car.Exhaust.Position)).Hidden();
        var splutters = car.Body.Turns(new(0, 0, 2), 0.1f).To(Quaternion.Euler(0, 0, -2), 0.12f).Repeat(16)
            .Then(car.Body.Turns(Vector3.Zero, 0.1f));
        var props = bomb.PopsIn().Then(bomb.PopsOut()).With(splutters, at: 0.5f);
        var act = Acts.Press(new(car.SteeringWheel)).Then(Acts.BeShocked.For(0.6f)).Then(Acts.Cough.For(3.5f))
            .Then(Acts.WipeFace.For(2.2f).Feeling(Grumpy)).Then(Acts.ShakeFist.For(1.4f)).Then(Acts.Shrug).Then(Acts.WalkTo(byTheBench))
            .Then(Acts.Sulk)
            .At(Sooted, () => victim.Skin.SetMat(Sooty));
        return new(act, props);
    }

    /// <summary>He reaches for the door, spots the glue, wags a finger at it, sends the car away on its own and waves it off.</summary>
    Act SendsItOff() =>
        Acts.Peer(turn: 10, down: 20).Then(Acts.Realise()).Then(Act.Cycle(0.5f, (p, b) => p.Face(Smug).Head(0, 10 * b.Swing())
                .HandAtHead(0.3f + 0.08f * b.Swing(), 1.55f, 0.25f, Point)).For(1.6f))
            .Then(Act.Pose(0.4f, p => p.Face(Smug).Hand(0.35f, 1.25f, 0.45f, Point))).Then(Acts.Wave.For(1.6f).Feeling(Smug))
            .Then(Acts.Gloat.For(1))
            .Then(Acts.Laugh.For(1.2f)).Then(Acts.Gloat);

    /// <summary>The hand slips a spring under him, and it flings him head first into the bin.</summary>
    Skit IsFlung(Prop spring)
    {
        const float Springs = 1;
        var act = Waits.For(Springs).Then(Acts.BeTossedTo(inTheBin, height: 1.4f, flight: 0.9f, flips: 1)).Then(Acts.Howl(0))
            .At(Springs + 0.9f, stage.Jolt).At(Springs + 0.9f, Effects.ImpactStars(drive.Bin.Root).Plays());
        return new(act, spring.PopsIn().Then(spring.Swells(1.6f, 0.2f)).Then(spring.Bounces(0.1f, 3)));
    }

    /// <summary>The hand slips a soft cover under him; he sinks in with a sigh and waves the taxi on.</summary>
    Skit SinksIn(Prop cover)
    {
        var act = Waits.For(0.8f).Then(Acts.Bask(turn: 15).For(2.2f)).Then(Acts.Wave).Then(Acts.Bask(turn: 10));
        return new(act, cover.PopsIn().Then(cover.Squashes(0.3f)));
    }
}
