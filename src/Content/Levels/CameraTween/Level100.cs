using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level100Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The unicycle. He rides in a street parade, towed by a little float. Glue laid under his wheel holds it fast and he tips over
/// into it; when the float's wheels are pulled out, he only kicks them back. Then the wheels come off for good and the float
/// drags him off down the street; a weight dropped behind him only makes him jump.
/// </summary>
public sealed class Level100 : TweenLevelScene
{
    /// <summary>World x of the float's axle, where a revive puts its wheels back.</summary>
    const float AxleX = WheelBackX;

    /// <summary>How far the float and he go once its wheels are off.</summary>
    const float Dragged = 3.6f;

    /// <summary>Where the anvil hangs before it drops, high over the picture.</summary>
    const float OutOfSight = 9;

    /// <summary>How far his riding lifts him off the road.</summary>
    const float Saddle = 0.24f;

    Stage stage = null!;
    Street street = null!;
    Victim victim = null!;
    ParadeFloat parade = null!;
    Prop unicycle = null!;
    SceneObject onTheRoad = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        street = Sets.Street(stage, variant: 0);
        onTheRoad = street.Root.Spot("In the parade", -1.2f, street.Road.LocalPosition.Z, Placing.ToRight);
        stage.Anchored(onTheRoad, GluePath[^1]);
        victim = Cast.Victim(stage).StandAt(onTheRoad).Idle(Rides);
        // On his body, so that it goes wherever he is towed or tumbles; his riding lifts him by its saddle's height.
        unicycle = Props.Unicycle(victim.Body).Resized(0.95f).Unhanded();
        unicycle.Owner.LocalRotation = Quaternion.Identity;
        unicycle.Owner.LocalPosition = Vector3.Down * Saddle;

        parade = Furniture.ParadeFloat(stage.Set, Palette.Mint, Palette.Violet);
        parade.Root.Position = GluePath[^1] with { X = AxleX };
        parade.Root.Rotation = Quaternion.Identity;
        var wheels = new[] { -1, 1 }.Select(side => Props.CartWheel(parade.Root).At(0, 0, side * ParadeFloat.Track)).ToArray();
        Rope.Between(stage.Set, victim.LeftHand, parade.Hitch, Palette.Yellow, thickness: 0.04f);
        foreach (var (x, color) in new[] { (-3.5f, Palette.Pink), (4.2f, Palette.Blue) })
            Props.Balloon(street.Root.Point("Balloon", x, 0, 0.3f), color).Resized(1.3f);

        var glue = Props.GlueBottle(stage.Set).Resized(2.2f).Turned(z: 100);
        glue.Owner.Position = GluePath[0] + Vector3.Left * Duet.Wings;
        var laid = new[] { Trail(GluePath[0], GluePath[1]), Trail(GluePath[1], GluePath[2]) };
        stage.OnAnswer(0, Correctness.RIGHT, Lays(laid[0]).After(1).Then(Lays(laid[1])));
        var weight = Weight();

        var show = new CameraHandlerShow(stage, victim);
        var head = victim.Crown.Position + Vector3.Up * 0.6f;
        show.Film(stage.Close(Subject.Of(victim, head, parade.Hitch, GluePath[1] + Vector3.Right * 0.5f), yaw: -6, pitch: 16));
        show.Film(stage.Close(Subject.Of(victim.Head, parade.Axle, parade.Hitch), yaw: -30, pitch: 14));
        var downTheStreet = GluePath[^1] + Vector3.Right * Dragged;
        show.Film(stage.Medium(Subject.Of(GluePath[^1] + Vector3.Right * 1.2f, downTheStreet + Vector3.Up * 1.9f,
            parade.Axle.Position + Vector3.Right * Dragged),
            yaw: -12, pitch: 14));

        show.Direct(
            opening: Acts.Wave.For(1.6f).Then(Rides),
            firstSuccess: TipsIntoTheGlue(),
            firstFailure: KicksThemBack(wheels),
            restage: new(Acts.PutAt(onTheRoad).Then(Rides), Clip.Together([.. wheels.Select(wheel => wheel.Model.Moves(Vector3.Zero)),
                weight.Owner.Moves(Vector3.Up * OutOfSight),
                parade.Body.Moves(parade.Body.LocalPosition), parade.Body.Turns(Vector3.Zero)])),
            secondSuccess: IsDraggedOff(wheels),
            secondFailure: JustJumps(weight));
        return new Level100Gameplay
        {
            charAnim = victim.Animator,
            propsAnim = show.PropsAnimator,
            props = [wheels[0].Owner, wheels[1].Owner, glue.Owner, weight.Owner],
        };
    }

    /// <summary>A flat line of glue from one point to the next, drawn out when its bottle passes.</summary>
    SceneObject Trail(Vector3 from, Vector3 to)
    {
        var trail = stage.Set.AddChild("Glue trail");
        trail.Position = from + Vector3.Up * 0.01f;
        trail.Rotation = Quaternion.LookRotation(to - from, Vector3.Up);
        float length = Vector3.Distance(from, to);
        // A fat, glossy bead, so that it cannot pass for a line painted on the road.
        var bead = trail.Model("Bead");
        bead.Capsule(Goo.GlueColor, 0.3f, length + 0.3f).Turned(x: 90).At(0, 0, length / 2).Scaled(1, 1, 0.35f);
        bead.Capsule(Palette.White, 0.08f, length + 0.1f).Turned(x: 90).At(-0.05f, 0.045f, length / 2).Scaled(1, 1, 0.4f).Flush();
        trail.LocalScale = new(1, 1, 0.01f);
        return trail.SetActive(false);
    }

    static Clip Lays(SceneObject trail) => trail.Shows().Then(trail.Scales(Vector3.One, 0.5f, Ease.Linear));

    /// <summary>Hangs high over the road behind him; its root comes down to the script's height with the weight on the road.</summary>
    Prop Weight()
    {
        var drop = stage.Set.AddChild("Weight's drop");
        drop.Position = GluePath[^1] + Vector3.Left * 0.95f;
        drop.Rotation = Quaternion.Identity;
        var weight = Props.Anvil(drop).Resized(1.6f);
        // Well above the picture, so that it falls into it; a revive hangs it back up there.
        weight.Owner.LocalPosition = Vector3.Up * OutOfSight;
        weight.Model.LocalPosition += Vector3.Down * WeightLandsY;
        stage.OnAnswer(1, Correctness.WRONG, Clip.Together(Clip.Call(stage.Jolt), Clip.Call(Effects.Dust(drop).Plays())).After(0.75f));
        return weight.Hidden();
    }

    /// <summary>Pedals back and forth on the spot, the tow rope in one hand and the other out for balance. Loops.</summary>
    static Act Rides => Act.Cycle(1.2f, (p, b) => p
        .Face(Happy).Shift(0, Saddle, 0.05f * b.Swing()).Knees(10).Lean(4 * b.Swing(), 3 * b.Swing(2))
        .Foot(0.12f, 0.1f + 0.1f * b.Swing(), 0.1f * b.Swing(1, 0.25f)).OtherFoot(0.12f, 0.1f - 0.1f * b.Swing(), -0.1f * b.Swing(1, 0.25f))
        .OtherHand(0.2f, 1.05f, 0.45f, Grip).Hand(0.6f, 1.35f + 0.05f * b.Swing(2), 0, Spread), blend: 0.3f);

    static Act Stuck => Act.Cycle(0.8f, (p, b) => p.Face(Straining).Shift(0, Saddle, 0.04f * b.Swing(4)).Lean(14 + 6 * b.Swing(2))
        .Foot(0.12f, 0.22f, 0.02f).OtherFoot(0.12f, 0.02f, -0.02f).OtherHand(0.2f, 1.05f, 0.45f, Grip)
        .Hand(0.5f, 1.25f, 0.2f, Spread).Tremble(0.8f), blend: 0.15f);

    /// <summary>His wheel will not turn in the glue: he strains, wobbles and slowly topples into it, and peels himself off.</summary>
    Skit TipsIntoTheGlue()
    {
        const float Topples = 2.2f, Down = 3.4f, Free = 8.2f;
        var lies = Act.Motion(Free - Down, (p, t) => p.Face(Straining).Tumble(80).Shift(0, -0.5f, 0.3f)
            .Hands(0.5f, 0.9f + 0.2f * new Beat(t).Swing(6), 0.3f, Spread).Feet(0.2f, 0.18f * new Beat(t).Swing(5))
            .Head(-10 + 12 * new Beat(t).Swing(4)).Tremble(0.8f), blend: 0.3f);
        var act = Stuck.For(Topples).Then(Act.Pose(Down - Topples, p => p.Face(Shocked).Tumble(80).Shift(0, -0.5f, 0.3f)
                .Hands(0.6f, 1.2f, 0.2f, Spread), Ease.InQuad))
            .Then(lies).Then(Acts.StandUp.Feeling(Angry)).Then(Acts.ShakeFist.For(1.2f)).Then(Acts.Jump(onTheRoad, 0.3f).For(0.6f))
            .Then(Rides.Feeling(Grumpy))
            .At(Down, stage.Jolt).At(Down, Effects.Splash(victim.Chest, Goo.GlueColor).Plays())
            .At(Free + 0.1f, Effects.ImpactStars(victim.Chest).Scaled(0.6f).Plays());
        return act;
    }

    /// <summary>The float's wheels roll out from under it; he rides up, kicks them back in and rides on, pleased with himself.</summary>
    Skit KicksThemBack(Prop[] wheels)
    {
        const float Kicks = 1.9f;
        var behindTheFloat = street.Root.Spot("Behind the float", -0.45f, street.Road.LocalPosition.Z, Placing.ToRight);
        var act = Acts.LookAt(parade.Axle).Feeling(Smug).For(0.4f).Then(Acts.Gloat.For(0.5f))
            .Then(Acts.GlideTo(behindTheFloat, 0.6f)).Then(Acts.Kick).Then(Acts.Gloat.For(0.6f))
            .Then(Acts.GlideTo(onTheRoad, 0.6f)).Then(Rides.Feeling(Smug));
        var kickedBack = Clip.Together([.. wheels.Select(wheel => wheel.Model.Moves(Vector3.Right * -WheelPulledX, 0.3f, Ease.OutBack))]);
        return new(act, Sags().After(0).Then(kickedBack.After(Kicks - 0.2f).With(parade.Body.Moves(parade.Body.LocalPosition, 0.3f, Ease.OutBack))
            .With(parade.Body.Turns(Vector3.Zero, 0.3f))));
    }

    /// <summary>With its wheels out from under it, the float's rear drops onto the road.</summary>
    Clip Sags() => parade.Body.Moves(parade.Body.LocalPosition + Vector3.Down * 0.2f, 0.25f, Ease.InQuad)
        .With(parade.Body.Turns(new(0, 0, 7), 0.25f, Ease.InQuad)).Then(Clip.Call(stage.Jolt));

    /// <summary>The float scrapes off down the street on its rear, and hauls him after it on his unicycle, wobbling.</summary>
    Skit IsDraggedOff(Prop[] wheels)
    {
        const float Pulls = 0.7f, Towed = 3.2f;
        var ahead = street.Root.Spot("Down the street", -1.2f + Dragged, street.Road.LocalPosition.Z, Placing.ToRight);
        var flails = Act.Cycle(0.6f, (p, b) => p.Face(Scared).Mouth(MouthShape.Wail, 0).Shift(0, Saddle, 0).Lean(-20 + 10 * b.Swing(), 12 * b.Swing(2))
            .OtherHand(0.2f, 1.1f, 0.6f, Grip).Hand(0.7f, 1.6f, 0, Spread).Feet(0.2f, 0.2f * b.Pulse(2)).Tremble(), blend: 0.1f);
        var act = Acts.BeShocked.For(Pulls).Then(Acts.GlideTo(ahead, Towed).While(flails)).Then(flails)
            .At(Pulls + 0.2f, Effects.Dust(victim.RightFoot).Plays());
        var props = Sags().Then(parade.Body.Moves(parade.Body.LocalPosition + new Vector3(Dragged, -0.2f, 0), Towed, Ease.InOutQuad).After(0.4f))
            .With(Clip.Together([.. wheels.Select(wheel => wheel.Model.Turns(new(70, 0, 0), 0.6f, Ease.OutBounce))]));
        return new(act, props);
    }

    /// <summary>The weight thumps down just behind him; he jumps in his saddle, gulps and rides on, waving.</summary>
    Act JustJumps(Prop weight) =>
        Rides.For(8.5f).While(Acts.BeShocked.For(0.4f).Then(Acts.LookAt(weight.Owner).Feeling(Scared).For(1)).Then(Acts.Realise().For(0.8f))
            .Then(Act.Pose(0.6f, p => p.Face(Pleased).HandAtHead(0.15f, 1.55f, 0.2f, PalmDown))).Then(Acts.Laugh.For(1.4f))
            .Then(Acts.Wave.For(4.3f)))
            .Then(Rides)
            .At(0, Effects.Exclamation(victim.Crown).Plays());
}
