/*
 * Stages two pranks in a garage: something under the mat by the door, then something in the wax
 * tin. Direct sets the fields first, since the helpers and the victim's idle act read the car, the
 * mat and the spots from them, and then fills a LevelFoutyTwo script with animators and camera
 * stops. DirectPhaseOne and DirectPhaseTwo bind the victim's acts, while DoorMat, Companion and
 * Wax make the animators for the props. Victim and props run on separate clips, held in step by
 * the shared seconds at the top.
 */
using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The Sunday polish in his garage. Marbles under the mat by the house door send him flat on his back; a paint tray under it he finds
/// and waves at us. Then the car wax is paint, and he polishes the car and himself in pink streaks; mayonnaise only feeds the cat.
/// </summary>
public sealed class Level42 : LevelScene
{
    /// <summary>
    /// Seconds counted within the victim's acts: the first three in the walk to the door, the last
    /// two in the polishing. CatLicks also sets the cat's start in Wax and must not be less than
    /// WaxResult + 0.4, or the delay there would turn negative.
    /// </summary>
    const float DoorOpens = 1, MatGoes = 2, Slipped = 2.05f, WaxResult = 6, CatLicks = 6.4f;
    /// <summary>
    /// The number by which SetMat picks the painted look that Direct gives to the victim.
    /// </summary>
    const int Streaked = 1;
    const string CarriesOn = "carries on";

    /// <summary>
    /// Paint colours the tray, the wax and his own streaks alike, so that they read as the same
    /// stuff. Smears also compares with it to name its object.
    /// </summary>
    static readonly Color Paint = Palette.Pink, Mayo = Palette.Cream;

    Stage stage = null!;
    GarageInterior garage = null!;
    Car car = null!;
    Victim victim = null!;
    SceneObject mat = null!, atCar = null!, beforeMat = null!, onMat = null!, pastMat = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        garage = Sets.GarageInterior(stage);
        car = garage.Car;
        var door = garage.Door;
        // Placed before anything else reads it: the marbles and the tray are laid at this
        // position, and DoorMat works out where the mat slides to from it.
        mat = Furniture.Mat(garage.Root, Palette.Yellow, 1.05f, 0.6f).At(door.Root.LocalPosition.X, 0, 1.05f);
        atCar = garage.Root.Spot("At the boot", 0.6f, -0.15f, Placing.ToRight);
        beforeMat = garage.Root.Spot("Before the mat", door.Root.LocalPosition.X + 0.2f, 0.45f, Placing.ToBack);
        onMat = garage.Root.Spot("On the mat", door.Root.LocalPosition.X, 1.05f, Placing.ToBack);
        pastMat = garage.Root.Spot("Off the mat", door.Root.LocalPosition.X + 0.1f, 0.5f, Placing.ToBack);
        // Polishes takes its point from the car, so the car field has to be set before this line.
        victim = Cast.Victim(stage, Looks.Painted(Paint)).StandAt(atCar).Idle(Polishes);
        var cloth = Props.Towel(victim.RightHand).Resized(0.45f).At(0, -0.05f, 0.02f);

        var opening = stage.OpenOn(stage.Wide(Subject.Of(victim, mat, door.Top), yaw: 4));
        var matShot = stage.Close(Subject.Of(mat, door.Top, victim.Head), yaw: 14, pitch: 14);
        var (right, wrong) = (opening.Nearer(0.15f), opening.Nearer(0.3f));
        var side = car.Body.Point("Wax panel", 0.81f, 0.55f, 0);
        var hisHead = atCar.Position + Vector3.Up * 1.75f;
        var sideMiddle = car.Body.Point("Side middle", 0.81f, 0.55f, 0.6f);
        // He stands a step short of the boot, polishing: the stops keep room for all of him on that side.
        var besideHim = hisHead + Vector3.Left * 0.6f;
        var waxStop = stage.Close(Subject.Of(besideHim, atCar, sideMiddle), yaw: 8, pitch: 12);
        var endStop = stage.Medium(Subject.Of(side, hisHead, besideHim, atCar), yaw: 6, pitch: 8);

        // Beside the mat in the tree and not below it, because the mat is stretched to three times
        // its height and slid away, and the marbles and the tray must not be stretched or dragged
        // with it.
        var underMat = garage.Root.AddChild("Under the mat").At(mat.LocalPosition);
        var (marbles, tray) = (Props.Marbles(underMat).At(0, 0.02f, 0).Hidden(), Props.PaintTray(underMat, Paint).Hidden());
        var (wax, sprite) = Wax(side);

        DirectPhaseOne(tray);
        DirectPhaseTwo(cloth);
        return new LevelFoutyTwo
        {
            rigAnimator = victim.Animator,
            propAnimator = Companion(cloth),
            cameraStartPos = opening.Origin,
            cameraStartFocus = opening.Focus,
            zoom1Pos = matShot.Origin,
            zoom1Focus = matShot.Focus,
            phase1RightPos = right,
            phase1WrongPos = wrong,
            zoom2Pos = waxStop.Origin,
            zoom2Focus = waxStop.Focus,
            cameraEndPos = endStop.Origin,
            cameraEndFocus = endStop.Focus,
            hitGroundParticle = Effects.ImpactStars(pastMat).At(0, 0.3f, 0).Scaled(1.2f),
            colorSplash = Effects.Splash(tray.Nozzle, Paint).Scaled(0.5f),
            garageDoor = door.Root.Animate(fade: 0).On("move", door.Leaf.Opening.To(1, 0.6f, Ease.OutBack)),
            doorMat = DoorMat(marbles, tray),
            carWax = wax,
            carWaxSprite = sprite,
        };
    }

    /// <summary>
    /// A property that builds a new act each time it is read, which is how idle, idle1, common and
    /// pause can all use it.
    /// </summary>
    Act Polishes => Acts.Wipe(car.Body.Point("Boot lid", 0, 0.86f, 1.15f)).Feeling(Happy);

    /// <summary>His cloth, which goes where he does.</summary>
    Animator Companion(Prop cloth) => cloth.Owner.Animate(fade: 0)
        .On("idle1", Clip.Empty).On("common", Clip.Empty).On("success1", cloth.Shakes(0.5f)).On("fail1", Clip.Empty)
        .On("pause", Clip.Empty).On("transition", Clip.Empty).On("success2", Clip.Empty).On("fail2", Clip.Empty);

    Animator DoorMat(Prop marbles, Prop tray)
    {
        // Whatever lies beneath, the mat bulges to three times its height, so the two answers look
        // alike from above.
        var lumps = mat.Scales(new Vector3(1, 3, 1), 0.3f, Ease.OutBack);
        // The marbles roll 0.7 back as the mat shoots 0.7 forward. The move state serves both
        // answers; after the tray the marbles are still hidden, so their rolling is not seen.
        var rolls = Clip.Together(marbles.Owner.Moves(new(-0.3f, 0, -0.7f), 0.6f, Ease.OutQuad), marbles.Twirls(2, 0.6f));
        return mat.Animate(fade: 0)
            .On("marble", marbles.PopsIn().Then(lumps))
            .On("tray", tray.PopsIn().Then(lumps))
            .On("move", mat.Moves(mat.LocalPosition + new Vector3(0, 0, 0.7f), 0.35f, Ease.OutQuad).With(rolls))
            .On("idle1", Clip.Empty);
    }

    void DirectPhaseOne(Prop tray)
    {
        // The start that both answers share. He walks for 0.8 s and reaches for the knob from 0.8
        // to 1.2 s, so that his hand is on it at DoorOpens.
        var goesIn = Acts.WalkTo(beforeMat).For(DoorOpens - 0.2f).Then(Acts.Reach(garage.Door.Knob).For(0.4f))
            .Then(Acts.LookAt(garage.Door.Top));
        // He steps onto the mat from 1.65 to 2 s and slips at 2.05 s. The jolt follows at 2.75 s,
        // the stars at 2.95 s, and from 3.25 s he lies there dazed.
        var slips = goesIn.At(MatGoes - 0.35f, Acts.WalkTo(onMat).For(0.35f)).At(Slipped, Acts.Slip)
            .At(Slipped + 0.7f, stage.Jolt)
            .At(Slipped + 1.2f, Act.Cycle(1.4f, (p, b) => p.Face(Dizzy).Head(0, 0, 10 * b.Swing())))
            .At(Slipped + 0.9f, Effects.Dizzy(victim.Crown).Scaled(0.8f).For(2.5f).Plays());
        var inHand = victim.RightHand.Point("Waving the tray", 0, -0.05f, 0.1f).Turned(x: -60);
        // He peers down at 1.4 s, reaches at 1.8 s and has the tray in his hand at 2 s. He turns
        // round from 2.3 s and waves it from 2.8 s, each step cutting off the one before.
        var findsIt = goesIn.At(MatGoes - 0.6f, Acts.Peer(0, 30)).At(MatGoes - 0.2f, Acts.Reach(mat).For(0.3f))
            .At(MatGoes, tray.AttachesTo(inHand)).At(MatGoes + 0.3f, Acts.Turn(-150).For(0.4f))
            .At(MatGoes + 0.8f, Act.Cycle(0.9f, (p, b) => p.Face(Smug).Hand(0.45f, 1.4f + 0.12f * b.Swing(2), 0.25f)
                .Head(-4, 10 * b.Swing())));
        victim.On("idle1", Polishes).On("common", Polishes).On("success1", slips).On("fail1", findsIt)
            .On(CarriesOn, Acts.Wipe(car.Body.Point("Boot corner", 0.5f, 0.8f, 1.3f)).For(3.2f).Feeling(Happy));
        // Either answer cues this, so he goes on wiping for 3.2 s while the trap is laid.
        stage.OnAnswer(0, victim.Cues(CarriesOn));
    }

    void DirectPhaseTwo(Prop cloth)
    {
        var waxing = car.Body.Point("Polishing", 0.6f, 0.7f, 1.2f);
        // The first prank leaves him by the door, so he is put straight back at the car before he
        // polishes for 6 s.
        var polishes = Acts.PutAt(atCar).At(0, cloth.Owner.Shows()).Then(Acts.Wipe(waxing).For(WaxResult));
        // Success2 and fail2 each play the polishing again from its start, so their later times
        // count from their own trigger and not from the transition. The streaks appear at 6 s and
        // he looks at his hand at 6.2 s; with mayonnaise he turns to the cat at 6.4 s.
        victim.On("pause", Acts.PutAt(atCar).Then(Polishes))
            .On("transition", polishes)
            .On("success2", polishes.At(WaxResult, () => victim.Skin.SetMat(Streaked))
                .At(WaxResult + 0.2f, Acts.LookAtHand.Then(Acts.Howl(20)).Then(Acts.Cry)))
            .On("fail2", polishes.At(CatLicks, Acts.LookAt(car.Body.Point("Cat", 0.6f, 0.9f, 0.1f)).Then(Acts.Shrug)
                .Then(Acts.Laugh.Feeling(Laughing))));
    }

    (Animator Wax, Animator Sprite) Wax(SceneObject side)
    {
        var tin = Props.Jar(car.Body, Palette.White, Palette.Blue, Emblems.Bubbles(Palette.Blue)).At(0.2f, 0.86f, 1.1f);
        var paintBottle = Props.PaintBottle(garage.Root).Resized(1.2f).PoisedOver(tin.Owner.Position, height: 0.3f).Hidden();
        var mayo = Props.Mayonnaise(garage.Root).Resized(1.2f).PoisedOver(tin.Owner.Position, height: 0.3f).Hidden();
        // Used for both fillings: the bottle pops in above the tin, pours for 1.2 s and pops out,
        // so neither is left hanging there.
        Clip Fills(Prop bottle, Color filling) =>
            bottle.PopsIn().Then(bottle.Pours(1.2f, Effects.Pour(bottle.Nozzle, filling).Scaled(0.6f).Hitting(tin.Owner)))
                .Then(bottle.PopsOut());
        var wax = tin.Owner.Animate(fade: 0).On("paint", Fills(paintBottle, Paint)).On("mayo", Fills(mayo, Mayo))
            .On("default", Clip.Empty);

        // Both sets of splats lie in the same place on the car and start hidden; the sprite
        // animator shows one of them.
        var stripes = Smears(side, Paint);
        var smears = Smears(side, Mayo);
        var cat = Props.Cat(car.Body).At(0.5f, 0.86f, -0.6f).Turned(y: 180).Hidden();
        // It leaps up onto the car from behind it.
        var leapsUp = cat.Model.Moves(new(0, -0.55f, 0)).Then(cat.Model.Arcs(Vector3.Zero, 0.25f, 0.35f));
        // The leap moves the model and the walk moves its owner, so the two do not disturb each
        // other. The smears shrink to nothing from 1 s to 3.2 s, as if licked off.
        var licks = cat.Owner.Shows().With(leapsUp).Then(cat.Owner.Moves(new(0.6f, 0.86f, 0.1f), 0.6f)).Then(cat.Hops(0.05f).Repeat(6))
            .With(smears.Scales(Vector3.One).To(Vector3.Zero, 2.2f), at: 1);
        // The mayonnaise spreads for 0.4 s, and the delay after it is 6.4 - 6 - 0.4, about zero,
        // so the cat comes at once. If this is triggered at WaxResult, that is the moment when he
        // looks round at it.
        var sprite = side.Animate(fade: 0)
            .On("default", stripes.Hides().With(smears.Hides()).With(cat.Owner.Hides()))
            .On("paint", stripes.Shows().With(stripes.Scales(0).To(Vector3.One, 0.5f, Ease.OutBack)).At(0, Smudge(side, Paint)))
            .On("mayo", smears.Shows().With(smears.Scales(0).To(Vector3.One, 0.4f, Ease.OutBack)).At(0, Smudge(side, Mayo))
                .Then(licks.After(CatLicks - WaxResult - 0.4f)));
        return (wax, sprite);
    }

    /// <summary>What his cloth spreads over the side of the car, as it spreads.</summary>
    static Action Smudge(SceneObject side, Color color) => Effects.Splash(side, color).At(0.06f, 0.02f, 0.07f).Scaled(0.25f).Plays();

    static SceneObject Smears(SceneObject side, Color color)
    {
        var smears = side.AddChild(color == Paint ? "Stripes" : "Smears").SetActive(false);
        // Four splats stand upright along the side, from z -0.6 to 0.75 in steps of 0.45. Odd ones
        // sit 0.15 higher and are larger, 1.8 against 1.5, so that the row looks uneven.
        for (int i = 0; i < 4; i++)
            Props.Splat(smears, color).At(0.06f, i % 2 * 0.15f - 0.05f, i * 0.45f - 0.6f).Turned(z: 90).Resized(1.5f + i % 2 * 0.3f);
        return smears;
    }
}
