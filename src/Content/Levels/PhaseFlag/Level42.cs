using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// A Saturday at the garage. Marbles under the door mat send him flat on his back as the door rolls up; a tray of paint under it
/// only squirts the drive behind him. Then the car wax is paint, and his car comes out in pink stripes; mayonnaise makes it shine.
/// </summary>
public sealed class Level42 : LevelScene
{
    const float DoorUp = 1, MatGoes = 2, Slipped = 2.1f, WaxResult = 6;

    static readonly Color Paint = Palette.Pink, Mayo = Palette.Cream;

    Stage stage = null!;
    Outdoors yard = null!;
    Appliance garage = null!;
    Car car = null!;
    Victim victim = null!;
    SceneObject mat = null!, atCar = null!, beforeMat = null!, onMat = null!, pastMat = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        BuildYard();
        victim = Cast.Victim(stage).StandAt(atCar).Idle(SpinsHisKeys);
        var keys = Props.RemoteControl(victim.RightHand).Resized(0.8f).At(0, -0.06f, 0.03f);
        var cloth = Props.Towel(victim.LeftHand).Resized(0.5f).At(0, -0.05f, 0.02f).Hidden();

        var opening = stage.OpenOn(stage.Wide(Subject.Of(victim, garage.Top, mat, car.Root), yaw: 8));
        var matShot = stage.Close(Subject.Of(mat, victim.Head), yaw: 10, pitch: 24);
        var right = stage.Medium(Subject.Of(mat, beforeMat, pastMat.Position + Vector3.Up * 1.6f, car.Root), yaw: 14, pitch: 12);
        var wrong = stage.Medium(Subject.Of(mat, beforeMat, pastMat.Position + Vector3.Up * 1.6f), yaw: -20, pitch: 12);
        var side = car.Body.Point("Wax panel", 0.81f, 0.55f, 0);
        var hisHead = AtWax.Position + Vector3.Up * 1.75f;
        var waxStop = stage.Medium(Subject.Of(hisHead, side, car.Body.Point("Boot", 0, 0.9f, 1.2f)), yaw: -10, pitch: 16);
        var endStop = stage.Close(Subject.Of(side, hisHead), yaw: -6, pitch: 10);

        var underMat = yard.Root.AddChild("Under the mat").At(mat.LocalPosition);
        var (marbles, tray) = (Props.Marbles(underMat).At(0.1f, 0.02f, -0.1f).Hidden(),
            Props.PaintTray(underMat, Paint).At(-0.05f, 0, 0.05f).Hidden());
        var (wax, sprite) = Wax(side);
        var splash = Effects.Splash(mat, Paint).At(0, 0.05f, 0.4f).Aimed(new(0, 1, 1)).Scaled(0.9f);
        var splat = Props.Splat(yard.Root, Paint).At(yard.Root.InverseTransformPoint(mat.Position) + new Vector3(0.3f, 0.01f, -0.9f))
            .Resized(1.6f).Hidden();

        DirectPhaseOne(keys, marbles, tray, splat);
        DirectPhaseTwo(keys, cloth);
        return new LevelFoutyTwo
        {
            rigAnimator = victim.Animator,
            propAnimator = stage.Stagehand(),
            cameraStartPos = opening.Origin,
            cameraStartFocus = opening.Focus,
            zoom1Pos = matShot.Origin,
            zoom1Focus = matShot.Focus,
            phase1RightPos = right.Origin,
            phase1WrongPos = wrong.Origin,
            zoom2Pos = waxStop.Origin,
            zoom2Focus = waxStop.Focus,
            cameraEndPos = endStop.Origin,
            cameraEndFocus = endStop.Focus,
            hitGroundParticle = Effects.ImpactStars(pastMat).At(0, 0.3f, 0).Scaled(1.2f),
            colorSplash = splash,
            garageDoor = garage.Root.Animate(fade: 0).On("move", garage.Door.Opening.To(1, 1.1f, Ease.OutBack)),
            doorMat = DoorMat(marbles, tray, splat),
            carWax = wax,
            carWaxSprite = sprite,
        };
    }

    void BuildYard()
    {
        var colors = new Scheme("Saturday", 0xC8B6F2, 0xE8E0D0, Palette.Mint, Palette.Orange, Palette.Blue);
        yard = new Outdoors(stage.Set, colors, new(-4.6f, 3.2f));
        yard.Root.FloorSheet(Color.Hex(0xD8D2C8), Pattern.Slabs, -1.6f, 2.8f, -2.6f, 2.6f).At(0, 0.004f, 0);
        garage = Furniture.Garage(yard.Root, colors.Wall, colors.Main).At(0.6f, 0, 2.6f);
        garage.Door.Openness = 0;
        Furniture.ToolBoard(garage.Inside).At(-0.4f, 1.45f, 0);
        Furniture.Tyres(yard.Dressing, 2).At(-1.3f, 0, 2.9f);
        car = Furniture.Car(yard.Root, colors.Accent).At(2.6f, 0, -0.1f).Turned(y: 90);
        Props.TrafficCone(yard.Dressing).At(2.9f, 0, 1.6f);
        Furniture.Bush(yard.Dressing, Palette.Rose).At(-2.4f, 0, 2.3f);
        Furniture.Bush(yard.Dressing, Palette.Yellow).At(3.6f, 0, 2.4f).Scaled(1.2f);
        Furniture.FlowerBed(yard.Dressing, 1.6f).At(-2.9f, 0, 1.2f);
        Furniture.Fence(yard.Dressing, Palette.White, 14).At(10.5f, 0, 3.4f);
        Furniture.Tree(yard.Dressing, Palette.Leaf).At(5, 0, 4.2f);
        Furniture.Tree(yard.Dressing, Palette.Lime).At(-9, 0, 4.6f);
        mat = Furniture.Mat(yard.Root, Palette.Red, 1.1f, 0.65f).At(0.6f, 0, 1.75f);
        atCar = yard.Root.Spot("By the car", -0.4f, 0.9f, Placing.ToFront + 30);
        beforeMat = yard.Root.Spot("Before the mat", 0.6f, 1.05f, Placing.ToBack);
        onMat = yard.Root.Spot("On the mat", 0.6f, 1.7f, Placing.ToBack);
        pastMat = yard.Root.Spot("Past the mat", 0.6f, 1.1f, Placing.ToBack);
    }

    /// <summary>Behind the car, so that the side he polishes faces the camera.</summary>
    SceneObject AtWax => field ??= yard.Root.Spot("Behind the car", 2.5f, 1.2f, Placing.ToFront);

    static Act SpinsHisKeys => Act.Cycle(1.4f, (p, b) => p.Face(Happy).Head(-4, 12 * b.Swing(), 6 * b.Swing(2))
        .Hand(0.35f, 1.1f + 0.08f * b.Pulse(2), 0.3f).Shrug(0.2f * b.Pulse(2)));

    Animator DoorMat(Prop marbles, Prop tray, Prop splat)
    {
        var rolls = Clip.Together(marbles.Owner.Moves(marbles.Owner.LocalPosition + new Vector3(0.2f, 0, -0.6f), 0.6f, Ease.OutQuad),
            marbles.Twirls(2, 0.6f));
        return mat.Animate(fade: 0)
            .On("marble", marbles.PopsIn().Then(mat.Scales(new Vector3(1, 2.5f, 1), 0.3f, Ease.OutBack)))
            .On("tray", tray.PopsIn().Then(mat.Scales(new Vector3(1, 2.5f, 1), 0.3f, Ease.OutBack)))
            .On("move", mat.Moves(mat.LocalPosition + new Vector3(0, 0, 0.9f), 0.4f, Ease.OutQuad).With(rolls))
            .On("idle1", splat.Owner.Hides());
    }

    void DirectPhaseOne(Prop keys, Prop marbles, Prop tray, Prop splat)
    {
        var steps = Acts.WalkTo(beforeMat).For(0.7f).Then(Acts.Press(garage.Door.Owner).For(0.3f)).Then(Acts.LookAt(garage.Top));
        var slips = steps.At(MatGoes - 0.35f, Acts.WalkTo(onMat).For(0.4f)).At(Slipped, Acts.Slip)
            .At(Slipped + 0.7f, stage.Jolt)
            .At(Slipped + 1.2f, Act.Cycle(1.4f, (p, b) => p.Face(Dizzy).Head(0, 0, 10 * b.Swing())))
            .At(Slipped + 0.9f, Effects.Dizzy(victim.Crown).Scaled(0.8f).For(2.5f).Plays());
        var hops = steps.At(MatGoes - 0.2f, Acts.Jump(pastMat.Spot("Over", 0, -0.1f), height: 0.35f).Feeling(Smug).For(0.5f))
            .Then(Acts.Turn(180)).Then(Acts.Shrug).Then(Acts.Gloat)
            .At(MatGoes, splat.Owner.Shows().With(splat.Model.Scales(0).To(Vector3.One, 0.4f, Ease.OutBack)));
        victim.On("idle1", SpinsHisKeys).On("common", SpinsHisKeys).On("success1", slips).On("fail1", hops);
    }

    void DirectPhaseTwo(Prop keys, Prop cloth)
    {
        var waxing = car.Body.Point("Polishing", 0, 0.86f, 0.3f);
        var atWax = AtWax;
        var polishes = Acts.PutAt(atWax).At(0, keys.Owner.Hides()).At(0, cloth.Owner.Shows()).Then(Acts.Wipe(waxing).For(WaxResult));
        victim.On("pause", Acts.PutAt(atWax).At(0, keys.Owner.Hides()).Then(SpinsHisKeys))
            .On("transition", polishes)
            .On("success2", polishes.At(WaxResult + 0.2f, Acts.BeShocked.For(0.6f).Then(Acts.Howl(20)).Then(Acts.Cry)))
            .On("fail2", polishes.At(WaxResult + 0.2f, Acts.LookAt(waxing).Then(Acts.Cheer).Feeling(Laughing)));
    }

    (Animator Wax, Animator Sprite) Wax(SceneObject side)
    {
        var tin = Props.Jar(car.Body, Palette.White, Palette.Blue, Emblems.Bubbles(Palette.Blue)).At(-0.3f, 0.86f, 1.1f);
        var paintBottle = Props.PaintBottle(yard.Root).Resized(1.2f).PoisedOver(tin.Owner.Position, height: 0.3f).Hidden();
        var mayo = Props.Mayonnaise(yard.Root).Resized(1.2f).PoisedOver(tin.Owner.Position, height: 0.3f).Hidden();
        Clip Fills(Prop bottle, Color filling) =>
            bottle.PopsIn().Then(bottle.Pours(1.2f, Effects.Pour(bottle.Nozzle, filling).Scaled(0.6f).Hitting(tin.Owner)))
                .Then(bottle.PopsOut());
        var wax = tin.Owner.Animate(fade: 0).On("paint", Fills(paintBottle, Paint)).On("mayo", Fills(mayo, Mayo))
            .On("default", Clip.Empty);

        var stripes = side.AddChild("Stripes").SetActive(false);
        for (int i = 0; i < 4; i++)
            Props.Splat(stripes, Paint).At(0.06f, i % 2 * 0.15f - 0.05f, i * 0.45f - 0.6f).Turned(z: 90).Resized(1.5f + i % 2 * 0.3f);
        var shine = Effects.Sparkles(side).Scaled(1.4f).For(3);
        var sprite = side.Animate(fade: 0)
            .On("default", stripes.Hides())
            .On("paint", stripes.Shows().With(stripes.Scales(0).To(Vector3.One, 0.5f, Ease.OutBack)))
            .On("mayo", Clip.Call(shine.Plays()));
        return (wax, sprite);
    }
}
