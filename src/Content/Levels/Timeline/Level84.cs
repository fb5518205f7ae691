using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Laundry day. Flour in the washer's softener puffs out of every shirt that he shakes and whitens him, where a flower spray only
/// makes them smell lovely. Then the dryer at full power shrinks his jumper, which he squeezes on all the same; a tennis ball in
/// the drum only thumps.
/// </summary>
public sealed class Level84 : LevelScene
{
    Stage stage = null!;
    Laundry laundry = null!;
    Victim folder = null!;
    MessengerShow show = null!;
    Prop shirt = null!, flour = null!, spray = null!, dial = null!, ball = null!, jumper = null!;
    SceneObject atTheBasket = null!, atTheDryer = null!, drumLoad = null!;

    protected override Stage NewStage() => Stage.WithVirtualCameras();

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        laundry = Sets.Laundry(stage, variant: 2);
        atTheBasket = laundry.Root.Spot("At the basket", -0.4f, 0.3f, Placing.ToFront - 15);
        atTheDryer = laundry.Root.Spot("Beside the dryer", 1.45f, 0.3f, Placing.ToFront - 50);
        folder = Cast.Victim(stage, Looks.Floured).StandAt(atTheBasket).Idle(Folds);
        shirt = Props.TShirt(folder.RightHand, Palette.Yellow).Resized(0.9f).At(0.02f, -0.05f, 0.1f).Turned(z: 90);
        var softener = laundry.Washer.Top;
        flour = Props.FlourBag(stage.Set).PoisedOver(softener.Position, height: 0.35f).Hidden();
        spray = Props.FlowerSpray(softener).At(-0.2f, 0.2f, -0.1f).Turned(z: 60).Hidden();
        dial = Props.FullPower(laundry.Dryer.Root).Resized(0.7f).At(0.22f, 0.86f, -0.36f).Turned(x: -90).Hidden();
        ball = Props.TennisBall(laundry.Dryer.Top).At(0, 0.1f, -0.1f).Hidden();
        drumLoad = laundry.Dryer.Inside;
        jumper = Props.TShirt(stage.Set, Palette.Violet).At(laundry.Dryer.Inside.Position + new Vector3(0, 0, -0.3f)).Hidden();

        show = new MessengerShow(stage, folder);
        var plan = new MessengerPlan
        {
            Opening = Folds.For(2.4f),
            Waiting = Folds,
            ToolRightOne = flour.PopsIn().Then(flour.Pours(1, Effects.Powder(flour.Nozzle, Palette.White))).Then(flour.PopsOut()),
            ToolWrongOne = spray.PopsIn().Then(spray.Owner.Shows().With(Effects.Spray(spray.Nozzle, Palette.Pink).EmitsFor(0.8f)))
                .Then(spray.PopsOut()),
            ToolRightTwo = dial.PopsIn().Then(dial.Pivot.Turns(new(0, 0, -120), 0.4f)).Then(Clip.Pause(0.3f)),
            ToolWrongTwo = ball.Drops(0.6f).Then(Clip.Pause(0.2f)),
            RightOne = PuffsWhite(),
            WrongOne = SmellsLovely(),
            PhaseTwo = new(Acts.WalkTo(atTheDryer).For(1.4f).Then(Act.Pose(0.3f, p => p.Face(Happy).Head(10, -30)).Hold(0.5f)),
                drumLoad.Spins(new(0, 0, -720), 2.2f)),
            RightTwo = SqueezesIntoHisJumper(),
            WrongTwo = JustThumps(),
            Restage = Acts.PutAt(atTheBasket).Then(Folds.For(0.4f)).At(0.05f, () => show.His.Event1("Floured")),
        };
        var underHim = folder.Root.Position;
        return show.Direct(Script(), stage.Set.Point("Under him", underHim.X, 0, underHim.Z), plan);
    }

    Level_84_Gameplay Script() => new()
    {
        // Him between his basket and the washer; it follows him to the dryer for the second prank, and back for a restage.
        openingCam = show.Camera(stage.Close(Subject.Of(laundry.Basket, laundry.Washer, atTheBasket.Position + Vector3.Up * 1.9f),
            yaw: 4, pitch: 8), opening: true).Following(folder.Hips, damping: 0.6f),
        phaseOneQuestionCam = show.Camera(stage.Close(Subject.Of(folder.Head, shirt, laundry.Washer.Top), yaw: -12, pitch: 10)),
        phaseTwoQuestionCam = show.Camera(stage.Medium(Subject.Of(atTheDryer.Position + Vector3.Up * 1.8f, laundry.Dryer), yaw: -14,
            pitch: 8)),
    };

    // He stares at his white hands, shakes out the next shirt all the same, and shakes himself like a wet dog: the flour stays.
    Response PuffsWhite()
    {
        var puffs = Effects.Poof(folder.Chest, Palette.White).Scaled(1.4f);
        var shakenOff = Effects.Poof(folder.Body, Palette.White).Scaled(0.8f);
        var act = ShakesOut.Then(Acts.LookAtHand.For(0.6f).Feeling(Shocked)).Then(ShakesOut).Then(Acts.ShakeDry.For(0.8f))
            .Then(Acts.Feel(Grumpy).Hold(0.4f))
            .At(0.35f, () => show.His.Event1("Floured"));
        return new(act, Clip.Together(show.Plays("Puff", puffs).After(0.3f), show.Plays("Puff", puffs).After(1.6f),
            show.Plays("Shaken off", shakenOff).After(2.2f)));
    }

    // The wrong card: the shirts come out smelling of flowers, and he hugs one.
    Response SmellsLovely()
    {
        var hearts = Effects.Hearts(folder.Crown).Scaled(0.6f);
        var act = ShakesOut.Then(Acts.Sniff.For(1.2f).Feeling(Pleased)).Then(Acts.Cuddle.For(1.6f));
        return new(act, show.Plays("Hearts", hearts).After(1.6f));
    }

    Response SqueezesIntoHisJumper()
    {
        var steam = Effects.Steam(laundry.Dryer.Top, Palette.White).Scaled(0.7f);
        var act = Act.Pose(0.3f, p => p.Face(Curious).Head(10, -30)).Hold(1.4f).Then(Acts.Realise())
            .Then(Act.Cycle(0.5f, (p, b) => p.Face(Straining).HandsAtHead(0.2f + 0.04f * b.Swing(), 1.75f, 0.1f, HandShape.Grip)
                .Tremble()).For(2.2f)).Then(Acts.Feel(Sad).Hold(0.8f));
        var tiny = jumper.Owner.Shows().With(jumper.Owner.Scales(0.7f)).With(show.Plays("Out of the drum", OutOfTheDrum))
            .Then(Clip.Pause(0.3f)).Then(jumper.AttachesTo(folder.Chest));
        var props = laundry.Dryer.Root.Turns(new(0, 0, 3), 0.08f).To(Quaternion.Euler(0, 0, -3), 0.08f).Loop().For(1.2f)
            .With(show.Plays("Steam", steam)).Then(show.Stops("Steam")).Then(laundry.Dryer.Door.Opening.To(1, 0.3f, Ease.OutBack)).Then(tiny);
        return new(act, props);
    }

    // The wrong card: the ball thumps round the drum, and his jumper comes out as good as ever.
    Response JustThumps()
    {
        var act = Act.Pose(0.3f, p => p.Face(Curious).Head(10, -30)).Hold(1.6f).Then(Acts.Shrug).Then(Acts.Cheer.For(1.4f));
        var props = Clip.InTurn(Enumerable.Repeat(laundry.Dryer.Root.Turns(new(0, 0, 4), 0.1f).To(Quaternion.Identity, 0.2f), 4))
            .With(ball.Hops(0.15f).For(0.3f).Loop().For(1.2f))
            .Then(laundry.Dryer.Door.Opening.To(1, 0.3f, Ease.OutBack))
            .Then(jumper.Owner.Shows().With(show.Plays("Out of the drum", OutOfTheDrum)))
            .Then(Clip.Pause(0.3f)).Then(jumper.AttachesTo(folder.RightHand));
        return new(act, props);
    }

    ParticleSystem OutOfTheDrum => field ??= Effects.Poof(laundry.Dryer.Inside, Palette.White).Scaled(0.5f);

    Act ShakesOut => Act.Motion(0.7f, (p, t) => p.Face(Happy).Hands(0.3f, 1.2f + 0.15f * MathF.Sin(t * 18), 0.45f, HandShape.Grip)
        .Lean(6));

    /// <summary>Folds a shirt against his chest, over and over.</summary>
    static Act Folds => Act.Cycle(1.2f, (p, b) => p.Face(Happy).Head(-14, 8 * b.Swing()).Hand(0.18f + 0.1f * b.Swing(), 1.1f, 0.35f)
        .OtherHand(0.18f + 0.1f * b.Swing(), 1.1f, 0.35f));
}
