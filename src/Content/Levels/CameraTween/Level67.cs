using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level67Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The magic show. He rehearses a trick with his top hat on a stage: ink loaded into the hat squirts him black in the face;
/// balloons tied to it carry hat and wand off into the sky instead. Then a frost spray in his magic box freezes him solid as he
/// opens it; flowers sprout from its top while he bows, and he never looks.
/// </summary>
public sealed class Level67 : TweenLevelScene
{
    static readonly Scheme Theatre = new("Theatre", 0xB8323F, 0x8A5A3A, Palette.Gold, Palette.Red, Palette.Yellow);

    const int Frozen = 1, Inked = 2;

    /// <summary>Where the magic box stands, close enough to his table that one shot holds both.</summary>
    const float BoxX = -1.6f;

    Stage stage = null!;
    Room room = null!;
    Victim victim = null!;
    SceneObject atTheTable = null!, atTheBox = null!, hatOnTable = null!;
    Cabinet box = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        room = Sets.BareRoom(stage, Theatre, new(Pattern.Stripes, Pattern.Boards, Pattern.Panels, DoorAt: -3.4f) { DadoColor = Palette.Gold });
        var tableSpot = room.Root.Spot("Props table", 0.45f, 0.1f);
        stage.Anchored(tableSpot, PutBack);
        Dress();
        var table = Furniture.SideTable(room.Root, 0.85f);
        table.Root.Position = PutBack;
        atTheTable = room.Root.Spot("At the table", -0.1f, 0.25f, Placing.ToFront + 30);
        atTheBox = room.Root.Spot("At the box", -0.95f, 0.2f, Placing.ToFront - 20);
        victim = Cast.Victim(stage, Looks.Frozen, Looks.Painted(Palette.Charcoal).On(BodyZones.Face), Looks.Frozen)
            .StandAt(atTheTable).Idle(Rehearses);

        var hat = HatAndWand();
        var balloons = Props.Balloons(hatOnTable).Resized(1.1f).At(0, 0.3f, 0.05f).Owner;
        balloons.SetParent(stage.Set, keepWorldPose: true);
        balloons.LocalScale = Vector3.Zero;
        balloons.SetActive(false);
        var inkBottle = Props.Ink(stage.Set).Resized(1.2f);
        var ink = inkBottle.Owner;
        ink.Position = hatOnTable.Position + Vector3.Up * 0.45f;
        ink.LocalScale = Vector3.Zero;
        ink.SetActive(false);

        var (boxParts, spray, flowers) = MagicBox();

        var show = new CameraHandlerShow(stage, victim);
        var head = victim.Crown.Position + Vector3.Up * 0.3f;
        show.Film(stage.Close(Subject.Of(victim.Head, victim.Hips, head, hatOnTable), yaw: -6, pitch: 10));
        show.Film(stage.Close(Subject.Of(victim.Head, victim.Belt, hatOnTable), yaw: -14, pitch: 10));
        var boxTop = box.Top.Position + Vector3.Up * 0.6f;
        show.Film(stage.Medium(Subject.Of(box.Root.Position + Vector3.Left * 0.5f, boxTop, atTheBox.Position + Vector3.Up * 2, hatOnTable),
            yaw: 6, pitch: 10));
        show.Film(stage.Close(Subject.Of(atTheBox.Position, atTheBox.Position + Vector3.Up * 2.05f, box.Root), yaw: -12, pitch: 10));
        show.Film(stage.Medium(Subject.Of(boxTop, flowers, atTheBox.Position + Vector3.Up * 2, box.Root), yaw: 16, pitch: 12));

        // What the hand pops in comes and goes in a puff.
        var overTheHat = hatOnTable.AddChild("Over the hat", new(0, 0.45f, 0));
        stage.OnAnswer(0, Correctness.RIGHT, inkBottle.Handled(1.1f).After(0.5f));
        stage.OnAnswer(0, Correctness.RIGHT, Clip.Call(Effects.Poof(overTheHat, Palette.White).Scaled(0.35f).Plays()).After(0.5f)
            .Then(Clip.Call(Effects.Poof(overTheHat, Palette.Navy).Scaled(0.4f).Plays()).After(1.1f)));
        stage.OnAnswer(0, Correctness.WRONG, Clip.Call(Effects.Poof(overTheHat, Palette.Gold).Scaled(0.5f).Plays()).After(0.5f));
        var bySpray = stage.Set.AddChild("By the spray");
        bySpray.Position = spray.Owner.Position;
        stage.OnAnswer(1, Correctness.RIGHT, Clip.Call(Effects.Poof(bySpray, Palette.Sky).Scaled(0.6f).Plays()).After(0.5f));
        // While he waits on his cue, what the hand left in the box stirs.
        stage.OnAnswer(1, Correctness.RIGHT, spray.Shakes(0.5f).After(1.6f).Then(spray.Shakes(0.5f).After(1)));
        stage.OnAnswer(1, Correctness.WRONG, flowers.Turns(new(0, 0, 6), 0.5f).Then(flowers.Turns(new(0, 0, -6), 0.5f)).Repeat(3)
            .After(2.2f));
        var mist = Effects.Spray(spray.Model.AddChild("Jet", new(-0.05f, 0.3f, 0)), Palette.Sky).Aimed(new(0.3f, 0.4f, -1));
        var frost = Effects.Sparkles(victim.Body, Palette.Sky);

        show.Direct(
            opening: Acts.Wave.For(1.2f).Then(Rehearses),
            firstSuccess: IsInked(),
            firstFailure: WatchesThemGo(),
            restage: Acts.PutAt(atTheBox).Then(Presents),
            secondSuccess: IsFrozenSolid(),
            secondFailure: Bows());
        return new Level67Gameplay
        {
            charAnim = victim.Animator,
            propsAnim = show.PropsAnimator,
            mat = victim.Skin,
            ps = [Effects.Splash(victim.Face, Palette.Charcoal).Scaled(0.5f), Effects.Confetti(hat, Palette.Gold), Effects.Sparkles(balloons),
                mist, frost],
            props = [spray.Owner, flowers, hat, balloons, ink, .. boxParts],
        };
    }

    void Dress()
    {
        foreach (int side in PropParts.Sides)
        {
            var curtain = room.Dressing.Model("Curtain").At(side * 3.2f, 0, 1.2f);
            for (int fold = 0; fold < 5; fold++)
                curtain.Capsule(Palette.Red.Darker(0.15f * (fold % 2)), 0.34f, 4.2f).At(side * fold * 0.26f, 2.1f, 0);
        }
        room.Dressing.Model("Stage edge").Box(Palette.Gold, 9, 0.12f, 0.2f, 0.03f).At(0, 0.06f, -1.9f);
        Furniture.RoundRug(room.Dressing, Palette.Gold, 3.2f).At(-0.6f, 0, -0.1f);
        foreach (var x in (float[])[-2.4f, 1.9f]) Furniture.Lamp(room.Dressing, Palette.Yellow).At(x, 0, 1.1f);
    }

    /// <summary>His hat with the wand across it; its root is on the floor, under the table, where a revive puts it back.</summary>
    SceneObject HatAndWand()
    {
        var hat = stage.Set.AddChild("Hat and wand");
        hat.Position = PutBack;
        hatOnTable = hat.AddChild("On the table", new(0, 0.85f, 0));
        Props.TopHat(hatOnTable).Resized(1.1f).Unhanded();
        var wand = hatOnTable.Model("Wand").At(0.05f, 0.36f, 0).Turned(z: 80, y: 20);
        wand.Cylinder(Palette.Charcoal, 0.03f, 0.42f, 0.008f);
        foreach (int end in PropParts.Sides) wand.Cylinder(Palette.White, 0.032f, 0.06f, 0.008f).At(0, end * 0.2f, 0);
        return hat;
    }

    /// <summary>The box and its star and banner, which pop in for the second trick; a frost spray and flowers wait inside.</summary>
    (SceneObject[] Parts, Prop Spray, SceneObject Flowers) MagicBox()
    {
        var stand = room.Root.AddChild("Magic box", new(BoxX, 0, 0.45f));
        box = Furniture.Cupboard(stand, Palette.Violet, Palette.Gold, 0.8f, 1.9f, 0.7f);
        foreach (var (y, size) in new[] { (1.4f, 0.3f), (0.8f, 0.22f) })
            stand.Model("Star").Extrusion(Palette.Yellow, PropParts.StarOutline(5, size, size * 0.45f), 0.03f).At(0, y, -0.37f);
        var sign = room.Root.AddChild("Sign", new(BoxX, 2.9f, 0.45f));
        sign.Model("Banner").Box(Palette.Gold, 1.1f, 0.3f, 0.05f, 0.03f);
        sign.Model("Bulbs").Box(Palette.Red, 1.0f, 0.06f, 0.06f, 0.03f).At(0, -0.12f, -0.03f);
        var lamp = room.Root.AddChild("Spotlight", new(BoxX + 1, 0, 1.0f));
        Furniture.Lamp(lamp, Palette.Red);
        SceneObject[] parts = [stand, sign, lamp];
        foreach (var part in parts) part.LocalScale = Vector3.Zero;
        foreach (var part in parts) part.SetActive(false);

        var spray = Props.FrostSpray(room.Root).Resized(2f).At(BoxX + 0.48f, 1.05f, 0.05f).Turned(z: 30);
        spray.Owner.AnimateWhenEnabled(spray.Model.Scales(Vector3.Zero).Then(spray.Model.Scales(Vector3.One, 0.3f, Ease.OutBack)));
        spray.Hidden();
        var flowers = room.Root.AddChild("Sprouting flowers", new(BoxX, 1.9f, 0.45f));
        foreach (var x in (float[])[-0.25f, 0, 0.25f]) Props.Flowers(flowers).Resized(1.5f).At(x, 0, 0).Unhanded();
        flowers.AnimateWhenEnabled(flowers.Scales(new Vector3(1, 0, 1)).Then(flowers.Scales(Vector3.One, 1.6f, Ease.OutBack)));
        return (parts, spray, flowers.SetActive(false));
    }

    /// <summary>Flourishes his hands over the hat on the table. Loops.</summary>
    Act Rehearses => Act.Cycle(2, (p, b) => p.Face(Smug).LookAt(hatOnTable).Lean(8)
        .Hand(0.35f + 0.1f * b.Swing(), 1.25f + 0.1f * b.Swing(2), 0.35f, Spread).OtherHand(0.3f, 1.2f - 0.1f * b.Swing(2), 0.3f, Spread),
        blend: 0.3f);

    /// <summary>Stands by his box with a showman's arm out. Loops.</summary>
    static Act Presents => Act.Cycle(2.2f, (p, b) => p.Face(Happy).Head(-4, 10 * b.Swing())
        .Hand(0.7f, 1.5f + 0.05f * b.Swing(2), 0.1f, Spread).OtherHand(0.2f, 1.0f, 0.1f, Loose), blend: 0.3f);

    /// <summary>He taps the hat and peers in; it squirts ink into his face, and he blinks white eyes out of black.</summary>
    Skit IsInked()
    {
        const float Squirts = 1.2f;
        var squirt = Effects.Jet(hatOnTable.AddChild("Squirt", new(0, 0.35f, 0)), Palette.Navy).Hitting(victim.Face);
        var blinks = Act.Cycle(1.2f, (p, b) => p.Face(b.Pulse(3) > 0.8f ? Asleep : Shocked).Jaw(0.3f).Shrug(0.6f)
            .Hands(0.4f, 1.2f, 0.2f, Spread), blend: 0.2f);
        var act = Acts.Reach(hatOnTable).For(0.6f).Feeling(Smug).Then(Acts.Peer(0, 35).For(0.6f))
            .Then(Acts.BeSplashed).Then(blinks.For(3)).Then(Acts.WipeFace.For(1.4f)).Then(Acts.WalkTo(atTheBox).For(1.3f).Feeling(Grumpy))
            .Then(Presents.Feeling(Grumpy))
            .At(Squirts, () => squirt.Play()).At(Squirts + 0.7f, () => squirt.Stop())
            .At(Squirts + 0.15f, () => victim.Skin.SetMat(Inked));
        return act;
    }

    /// <summary>The balloons lift his hat and wand off the table and away into the sky; he gapes after them.</summary>
    Skit WatchesThemGo() =>
        Acts.LookAt(hatOnTable).Feeling(Curious).For(0.4f).Then(Acts.Reach(hatOnTable).For(0.5f)).Then(Acts.BeShocked.For(0.3f))
            .Then(Acts.LookAt(room.Root.Point("Sky", 1.5f, 6, 0.5f)).Feeling(Shocked).For(1.2f)).Then(Acts.Wave.For(1.5f))
            .Then(Acts.WalkTo(atTheBox).For(1.2f)).Then(Presents.Feeling(Sad));

    Skit IsFrozenSolid()
    {
        var frozen = Act.Pose(0.2f, p => p.Face(Shocked).Jaw(0.4f).Hands(0.5f, 1.4f, 0.3f, Spread).Shrug(0.8f)).Hold(10).Then(Acts.Shiver);
        return Acts.WalkTo(atTheBox).For(0.3f).Then(Presents.For(2.8f)).Then(Acts.Reach(box.Root).For(0.6f)).Then(Acts.BeShocked.For(0.3f))
            .Then(frozen);
    }

    Skit Bows() => Presents.For(4).Then(Act.Pose(0.5f, p => p.Face(Happy).Lean(45).Hand(0.4f, 0.9f, 0.1f, Spread)))
        .Then(Act.Pose(0.4f, p => p.Face(Laughing))).Then(Acts.Wave.For(1.5f)).Then(Acts.Cheer);
}
