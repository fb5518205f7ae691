using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The bus stop. Fresh green paint on the bench leaves stripes on his trousers, where a newspaper left there only gives him
/// something to read. Then a puddle by the kerb lets a passing car soak him; an umbrella opens over him just in time.
/// </summary>
public sealed class Level89 : LevelScene
{
    const int Striped = 1, Soaked = 2;
    const float CarPasses = 3.4f;

    Stage stage = null!;
    Street street = null!;
    Victim waiter = null!;
    Prop paint = null!, newspaper = null!, puddle = null!, umbrella = null!, pigeon = null!;
    SceneObject atTheStop = null!, atTheKerb = null!, wetCoat = null!, car = null!, gutter = null!;
    Shot onTheBench = null!, onTheKerb = null!;

    protected override Stage NewStage() => Stage.WithVirtualCameras();

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        street = Sets.Street(stage, variant: 2);
        atTheStop = street.Root.Spot("At the stop", 0.95f, -0.2f);
        atTheKerb = street.Root.Spot("At the kerb", 0.9f, -1.2f);
        waiter = Cast.Victim(stage, Looks.Painted(Palette.Leaf).On(BodyZones.Hips | BodyZones.Legs), Looks.Wet).StandAt(atTheStop)
            .Idle(Waits);
        LayOut();
        var show = new SlotShow(stage, waiter)
        {
            Waiting = new Take(1.6f, Waits.For(1.6f)).Shot(0, stage.Medium(Subject.Of(waiter, street.Bench, street.Lamp), yaw: 10), blend: 0),
            Opening = new Take(2.6f, Acts.LookAbout.For(1.4f).Then(Acts.LookAtHand).Then(Waits.For(0.6f))) { Waiting = Waits }
                .Shot(0.2f, onTheBench, blend: 0.8f),
            RightOne = SitsOnWetPaint(),
            WrongOne = ReadsTheNewspaper(),
            Revive = new Take(1.4f, Acts.PutAt(atTheKerb).Then(Grumbles.For(1.4f)).At(0.05f, () => waiter.Skin.SetMat(Striped))
                .At(0.05f, wetCoat.Shows()))
            { Waiting = Grumbles }.Shot(0, onTheKerb, blend: 0),
            RightTwo = IsSoaked(),
            WrongTwo = IsSavedByTheUmbrella(),
        };
        return show.Direct(new Level89Gameplay { levelTimelinesController = null! });
    }

    void LayOut()
    {
        wetCoat = street.Bench.Root.AddChild("Wet paint");
        wetCoat.Box(Palette.Leaf, 1.62f, 0.012f, 0.47f, 0.004f).At(0, Physique.SeatHeight + 0.004f, 0);
        wetCoat.SetActive(false);
        paint = Props.PaintBucket(stage.Set).PoisedOver(street.Bench.Seat.Owner.Position, height: 0.35f).Hidden();
        newspaper = Props.Newspaper(street.Bench.Seat.Owner).At(-0.45f, 0, 0).Hidden();
        puddle = Props.Puddle(stage.Set).Resized(1.8f).At(0.9f, 0.005f, -2.6f).Hidden();
        gutter = stage.Set.Point("Gutter", 0.9f, 0.02f, -2.6f);
        umbrella = Props.Umbrella(waiter.RightHand).At(0, -0.1f, 0).Hidden();
        pigeon = Props.Pigeon(stage.Set).At(0.75f, 0, -0.75f).Turned(y: -140).Hidden();
        car = Furniture.Car(stage.Set, Palette.Yellow).Root;
        car.Position = new(-9, 0, -3.1f);
        car.Rotate(new(0, 90, 0));

        onTheBench = stage.Medium(Subject.Of(waiter, street.Bench), yaw: -12, pitch: 8);
        onTheKerb = stage.Medium(Subject.Of(atTheKerb.Position, atTheKerb.Position + Vector3.Up * 1.85f, puddle.Owner.Position), yaw: 12,
            pitch: 18);
    }

    Take SitsOnWetPaint()
    {
        // He gets up, goes to the kerb and looks down at his dripping trousers in horror.
        var looksDown = Act.Pose(0.25f, p => p.Face(Shocked).Head(-35, 0).Lean(12).Hands(0.3f, 0.9f, 0.2f, HandShape.Spread)).Hold(0.35f);
        var act = Waits.For(0.8f).Then(Acts.Sit(street.Bench)).Then(Acts.StandUp).Then(Acts.WalkTo(atTheKerb)).Then(looksDown)
            .Then(Grumbles)
            .At(0, paint.PopsIn().Then(paint.Pours(0.7f, Effects.Pour(paint.Nozzle, Palette.Leaf).Hitting(street.Bench.Seat.Owner)))
                .With(Clip.Pause(0.4f).Then(wetCoat.Shows())).Then(paint.PopsOut()))
            .At(1.5f, () => waiter.Skin.SetMat(Striped));
        return new Take(5, act) { Waiting = Grumbles }.Shot(0, onTheBench, blend: 0.4f).Shot(2.6f, onTheKerb, blend: 0.8f);
    }

    // The wrong card: a newspaper on the bench, and he settles down to read it until the bus.
    Take ReadsTheNewspaper()
    {
        var act = Waits.For(0.9f).Then(Acts.Sit(street.Bench)).Then(Acts.PickUp(newspaper.Owner)).Then(Acts.Read.For(3.2f))
            .Then(Acts.Laugh.For(1.4f)).Then(Acts.Read.For(4).Feeling(Pleased))
            .At(0.1f, newspaper.PopsIn())
            .At(4, pigeon.PopsIn().Then(pigeon.Hops().Loop().For(3))).At(7.5f, pigeon.PopsOut())
            .At(3.8f, newspaper.Part("Page").Turns(new(0, 0, 170), 0.4f)).At(8.5f, newspaper.Part("Page").Turns(Vector3.Zero, 0.4f))
            .At(10.4f, newspaper.Part("Page").Turns(new(0, 0, 170), 0.4f));
        return new Take(12.3f, act).Shot(0, onTheBench, blend: 0.4f);
    }

    Take IsSoaked()
    {
        var splash = Effects.Splash(gutter, Palette.Water).Scaled(2.2f);
        var act = Grumbles.For(CarPasses - 0.3f).Then(Acts.BeSplashed).Then(Acts.Cry.For(2.4f)).Then(Acts.ShakeDry).Then(Acts.Sulk)
            .At(0.2f, puddle.PopsIn())
            .At(0, Drives())
            .At(CarPasses, splash.Plays()).At(CarPasses + 0.1f, () => waiter.Skin.SetMat(Soaked))
            .At(CarPasses + 0.3f, Effects.Drip(waiter.Crown, Palette.Water).EmitsFor(5));
        return new Take(10.4f, act).Shot(0, onTheKerb, blend: 0.4f);
    }

    // The wrong card: the umbrella pops open over him as the car splashes past.
    Take IsSavedByTheUmbrella()
    {
        var act = Grumbles.For(CarPasses - 0.5f).Then(Act.Pose(0.3f, p => p.Face(Scared).Hand(0.25f, 1.6f, 0.2f, HandShape.Grip).Head(-5)))
            .Hold(1.2f).Then(Acts.Gloat.For(2.4f))
            .At(CarPasses - 0.6f, umbrella.PopsIn())
            .At(0, Drives())
            .At(CarPasses, Effects.Splash(gutter, Palette.Water).Scaled(2.2f).Plays());
        return new Take(7.4f, act).Shot(0, onTheKerb, blend: 0.4f);
    }

    /// <summary>The car comes along the near lane, through the puddle at <see cref="CarPasses"/>, and on out of the picture.</summary>
    Clip Drives() => car.Moves(new(puddle.Owner.Position.X, 0, -3.1f), CarPasses, Ease.Linear)
        .Then(car.Moves(new(12, 0, -3.1f), 2.2f, Ease.Linear)).Then(car.Moves(new(-9, 0, -3.1f)));

    /// <summary>Waits at the stop, looking up the road now and then.</summary>
    static Act Waits => Act.Cycle(1.6f, (p, b) => p.Face(Neutral).Head(-4, 40 * b.Swing()).Hands(0.2f, 0.85f, 0.12f).Lean(0, 0, 6 * b.Swing()));

    static Act Grumbles => Act.Cycle(1.6f, (p, b) => p.Face(Grumpy).Head(-4, 14 * b.Swing()).HandsOnHips().Lean(-4 * b.Swing()));
}
