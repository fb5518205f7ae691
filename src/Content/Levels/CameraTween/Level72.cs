/*
 * Builds a patio scene with two questions and returns the Level72Gameplay that runs it, wiring one
 * act to each of the script's states through show.On. Direct must fill the fields for the figure,
 * bag, spots and flare before it makes those acts, since they read them. Some states get a Skit,
 * which pairs his act with a props clip on a clock of its own, so the two stay in step only by
 * their numbers. Control also runs back the other way: StompsIt calls the script to break the
 * figure.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.StateTriggerLevel;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The barbecue. Motor oil in place of his sauce flares up and turns his steaks to charcoal; cooking oil only makes them perfect.
/// Then a burning paper bag by his prized action figure: he stomps it out and smashes the figure to pieces. A bag of poop burns
/// away instead, and he steps over it without looking and picks his hero up safe.
/// </summary>
public sealed class Level72 : TweenLevelScene
{
    /// <summary>Where the grill stands along the world's z: the old bottle leaves for z 19, well off the picture's right.</summary>
    const float GrillZ = 12;

    static readonly Color Charred = Color.Hex(0x33272B), Raw = Color.Hex(0xC9564B);

    Stage stage = null!;
    Patio patio = null!;
    Victim victim = null!;
    Prop figure = null!, bag = null!;
    SceneObject byTheFigure = null!, besideHim = null!, underTheBag = null!;
    ParticleSystem flareUp = null!;
    /// <summary>
    /// Null until Direct has built the script; the callback in StompsIt relies on being played only
    /// after that.
    /// </summary>
    Level72Gameplay? script;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        patio = Sets.Patio(stage);
        var grill = patio.Grill;
        // ToArray matters: the query creates the steaks as it is enumerated, so a lazy one would
        // add new steaks on each pass. The turn is x * 200, so they lie at -24 and 24 degrees.
        var steaks = new[] { -0.12f, 0.12f }.Select(x =>
        {
            var steak = grill.Inside.AddChild("Steak", new(x, 0.035f, 0)).Turned(y: x * 200);
            return steak.Egg(Raw, 0.2f, 0.05f, 0.14f).Get<MeshRenderer>();
        }).ToArray();
        var table = patio.SideTable.Top;
        // All three bottles share one spot, so one can take another's place without a visible
        // shift; move them together.
        var (sauce, motorOil, cookingOil) = (Props.HotSauce(table).Resized(1.3f).At(-0.2f, 0, 0.05f),
            Props.MotorOil(table).Resized(1.3f).At(-0.2f, 0, 0.05f), Props.OilBottle(table).Resized(1.3f).At(-0.2f, 0, 0.05f));
        var fan = Props.DeskFan(table).Resized(1.1f).At(0.2f, 0, 0.08f).Turned(y: -60);
        var phone = Props.Phone(table).At(0.05f, 0, -0.15f).Turned(y: 20);
        figure = Props.ActionFigure(patio.Root).Resized(1.2f).At(-1.15f, 0, 1.3f).Turned(y: 200);
        // The bag, the poop and the point under the bag share x -0.85 and z 1.2, so that one can
        // replace the other and the effects rise from the same place.
        bag = Props.PaperBag(patio.Root).Resized(1.2f).At(-0.85f, 0, 1.2f).Hidden();
        var poop = Props.Poop(patio.Root).At(-0.85f, 0, 1.2f);
        underTheBag = patio.Root.Point("Under the bag", -0.85f, 0.1f, 1.2f);
        // Position, turn and scale repeat those of the whole figure, so the pieces appear exactly
        // where it stood. A change to the figure's turn or size must be copied here by hand.
        var pieces = Props.ActionFigurePieces(patio.Root).At(figure.Owner.LocalPosition).Turned(y: 200);
        pieces.LocalScale = Vector3.One * 1.2f;
        pieces.SetActive(false);
        // Centred at -0.05 with a height of 0.1, so its top face is exactly at 0.
        stage.Set.AddChild("Patio floor").Add(new BoxCollider { Center = new(0, -0.05f, 0), Size = new(12, 0.1f, 12) });
        // Comes before he is placed and before the bottles' world z is read for their fakes below,
        // so that both use the final layout.
        stage.Anchored(grill.Root, new(0, 0, GrillZ), Duet.ZToTheRight);

        victim = Cast.Victim(stage, Looks.Burnt.On(BodyZones.Face | BodyZones.Hands)).StandAt(patio.AtTheGrill).Idle(Grills);
        byTheFigure = patio.Root.Spot("By the bag", -0.5f, 1.15f, Placing.ToLeft - 25);
        besideHim = patio.Root.Spot("Beside the figure", -1.3f, 0.85f, Placing.ToFront - 30);
        var fire = Effects.Fire(bag.Nozzle).Scaled(0.7f);
        // Kept in a field because Chars starts and stops it from callbacks.
        flareUp = Effects.Fire(grill.Inside).Scaled(1.1f);

        var show = new StateTriggerShow(stage, victim);
        var grilling = Subject.Of(victim, grill.Root, patio.SideTable.Root);
        show.Film(stage.Medium(grilling, yaw: 6, pitch: 10));
        // He is still at the grill while the cameras are set up, so the subject is measured as if
        // he already stood by the bag.
        var atTheBag = victim.Preview(Acts.PutAt(byTheFigure), () => Subject.Of(victim, figure.Owner, bag.Owner.Position));
        show.Film(stage.Medium(Subject.Of(atTheBag, patio.AtTheGrill.Position + Vector3.Up * 1.8f), yaw: 24, pitch: 14));
        show.Film(stage.Medium(Subject.Of(victim, grill.Root, patio.SideTable.Top.Position + Vector3.Up * 0.3f), yaw: 8, pitch: 12));

        script = new Level72Gameplay
        {
            playerAnimatorReference = victim.Animator,
            propsAnimator = show.PropsAnimator,
            vCams = show.Cameras,
            oldBottle = sauce.Owner,
            oilBottle = cookingOil.Owner,
            fakeOilBottle = show.Fake(cookingOil.Owner, cookingOil.Owner.Position.Z).SetActive(true),
            mobilBottle = motorOil.Owner,
            fakeMobilBottle = show.Fake(motorOil.Owner, motorOil.Owner.Position.Z).SetActive(true),
            paperbag = bag.Owner,
            poop = poop.Owner,
            soop = pieces,
            fan = fan.Owner,
            phone = phone.Owner,
            groundDust = Effects.Dust(underTheBag).Scaled(1.2f),
            groundHit = Effects.ImpactStars(underTheBag).Scaled(0.7f),
            paperbagFire = fire,
            steakRen1 = steaks[0],
            steakRen2 = steaks[1],
            burntMatSteak = new Material(Charred),
            stompForce = 1.4f,
        };
        show.On(IDLE_1, Grills);
        show.On(SUCCESS_1, Chars(motorOil, fan, phone, fire));
        show.On(FAIL_1, Sizzles(cookingOil));
        show.On(SUCCESS_2, StompsIt());
        show.On(FAIL_2, StepsOver(poop));
        // Puts him straight back at the grill and switches the figure on again, since StompsIt
        // switches it off.
        show.On(IDLE_2, new Skit(Acts.PutAt(patio.AtTheGrill).Then(Grills.Feeling(Grumpy)), Clip.Call(() => figure.Owner.SetActive(true))));
        return script;
    }

    /// <summary>Turns the steaks with his tongs and hums, his figure standing guard. Loops.</summary>
    static Act Grills => Act.Cycle(1.6f, (p, b) => p
        .Face(Happy).Lean(14 + 3 * b.Pulse(2)).Head(14, 16 * b.Swing()).Gaze(0, 25).Crouch(0.03f * b.Pulse(2))
        .Hand(0.22f + 0.05f * b.Swing(), 1.02f + 0.12f * b.Lift(2), 0.42f, Grip)
        .OtherHand(0.4f, 0.95f + 0.04f * b.Swing(), 0.1f), blend: 0.35f);

    Skit Chars(Prop motorOil, Prop fan, Prop phone, ParticleSystem bagFire)
    {
        // Times from the start of the skit. Pours stands for the end of the pick-up, which has no
        // set length here, so the pouring lasts 2.3 - 1.4 + 0.2 = 1.1 and runs 0.2 past the flare.
        // The flames burn from 2.3 to 4.5.
        const float Pours = 1.4f, Flares = 2.3f, Burns = 5;
        var grill = patio.Grill.Inside;
        var act = Acts.PickUp(motorOil.Owner).Then(Acts.Pour(new(grill)).For(Flares - Pours + 0.2f)).Then(Acts.BeShocked.For(0.5f))
            .Then(Acts.PutDown(motorOil.Owner, new(patio.SideTable.Top))).Then(Acts.TurnTo(grill))
            .Then(Acts.Howl(0).For(2.2f)).Then(Acts.Mope)
            .At(Flares, () => flareUp.Play()).At(Flares, stage.Jolt).At(Flares + 0.3f, Effects.Smoke(grill, Charred).Scaled(0.7f).For(3).Plays())
            .At(Flares + 2.2f, () => flareUp.Stop());
        // Runs beside the act, not after it: the poof comes at 5 and the bag 0.3 later. The bag
        // starts hidden, so its fire is lit only once it has popped in.
        var props = Clip.Pause(Burns).Then(Clip.Call(Effects.Poof(patio.SideTable.Top, Charred).Scaled(1.4f).Plays()))
            .Then(Clip.Pause(0.3f)).Then(bag.PopsIn()).Then(() => bagFire.Play());
        return new(act, props);
    }

    /// <summary>Cooking oil: a sizzle, a turn of the steaks, and a chef's kiss.</summary>
    Skit Sizzles(Prop cookingOil)
    {
        var grill = patio.Grill.Inside;
        // The steam is timed from the start of the skit, not from the pouring, so it needs
        // retiming if the pick-up changes.
        return Acts.PickUp(cookingOil.Owner).Then(Acts.Pour(new(grill)).For(1.2f))
            .Then(Acts.PutDown(cookingOil.Owner, new(patio.SideTable.Top))).Then(Acts.TurnTo(grill)).Then(Grills.For(1.2f)).Then(Acts.Cheer.For(1.2f))
            .Then(Acts.Gloat).At(1.6f, Effects.Steam(grill).Scaled(0.8f).For(3).Plays());
    }

    /// <summary>He stamps the burning bag out, and his hero goes to pieces under his foot.</summary>
    Act StompsIt()
    {
        // Marks the start of the stamp, not the foot's landing. The stamp takes 0.45 + 0.12 =
        // 0.57, so the foot comes down at 0.95 + 0.57 = 1.52, provided the walk takes 0.95.
        const float Lands = 0.95f;
        var stamp = Act.Pose(0.45f, p => p.Face(Angry).Lean(6).Head(20).Gaze(0, 30).Foot(0, 0.4f, 0.25f).Hands(0.4f, 1.2f, 0.1f, Fist))
            .To(0.12f, p => p.Face(Angry).Lean(10).Head(25).Foot(0, 0, 0.3f).Crouch(0.08f), Ease.InQuad);
        var sobs = Act.Cycle(0.8f, (p, b) => p.Face(Crying).Head(25, 10 * b.Swing()).Crouch(0.3f).Lean(25)
            .Hands(0.25f, 0.85f, 0.4f, PalmUp).Tremble(), blend: 0.2f);
        return Acts.WalkTo(byTheFigure).Then(stamp).Then(Acts.Realise(20)).Then(Acts.BeShocked.For(0.8f)).Then(sobs)
            .At(Lands + 0.57f, Clip.Call(() =>
            {
                // Hidden in the same callback that breaks it, so the whole figure and its pieces
                // are not seen together.
                figure.Owner.SetActive(false);
                script!.BreakActionFigure();
            })).At(Lands + 0.57f, stage.Jolt).At(Lands + 2.2f, Effects.Tears(victim.Face).Plays());
    }

    /// <summary>The bag burns away to poop; he steps over it without a glance and picks his hero up safe.</summary>
    Skit StepsOver(Prop poop)
    {
        // He cooks on for 2.2 while the props clip puffs the bag away at 1.95, so it is gone just
        // before he sets off.
        var act = Grills.For(2.2f).Then(Acts.WalkTo(besideHim)).Then(Acts.PickUp(figure.Owner)).Then(Acts.Cheer.For(1.2f))
            .Then(Acts.Gloat);
        var props = Clip.Pause(1.95f).Then(Clip.Call(Effects.Poof(underTheBag, Charred).Scaled(1.1f).Plays()));
        return new(act, props);
    }
}
