using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level69Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Locked out. He comes home late with his shopping and wipes his feet on a mat full of cacti; a welcome mat he never looks at.
/// Then the prankster's hand locks the door with his spare key and takes it off, and a little rain cloud finds him sulking on
/// the mat; gum in the lock only drops out as his key goes in, and he watches the rain from his lit hall.
/// </summary>
public sealed class Level69 : TweenLevelScene
{
    /// <summary>The porch is built a size up, so that his lock lands where the script brings the key and the gum.</summary>
    const float Scale = 2;

    /// <summary>The set turns so that the door faces the way that the gum is pushed into its lock.</summary>
    const float Facing = 135;

    const int Soaked = 1;

    Stage stage = null!;
    FrontPorch porch = null!;
    Victim victim = null!;
    SceneObject keyhole = null!, onTheMat = null!, facingUs = null!;
    Shot onTheDoorstep = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        porch = Sets.FrontPorch(stage, variant: 0);
        var face = porch.Door.Knob.Parent!;
        keyhole = face.Point("Keyhole", 0.26f, Physique.DoorHandleHeight, -0.035f);
        keyhole.Model("Lock plate").Box(Palette.Gold, 0.07f, 0.12f, 0.015f, 0.006f).Outlined(0.5f);
        keyhole.Model("Slot").Box(Palette.Charcoal, 0.015f, 0.045f, 0.01f, 0.004f).At(0, 0, -0.008f).Flush();
        stage.Anchored(keyhole, GumInLock, Facing, Scale);
        LightThePorch();

        onTheMat = porch.Door.Before;
        var mat = porch.Root.InverseTransformPoint(onTheMat.Position);
        facingUs = porch.Root.Spot("On the mat", mat.X - 0.4f, mat.Z);
        var upThePath = porch.Root.Spot("Up the path", mat.X - 0.05f, mat.Z - 1.1f, Placing.ToBack);
        var bagSpot = porch.Root.Spot("Beside the path", mat.X - 0.8f, mat.Z - 0.8f);
        victim = Cast.Victim(stage, Looks.Wet).StandAt(upThePath).Idle(LooksAbout);
        var bag = Props.PaperBag(stage.Set).Resized(1.1f);
        bag.Owner.Position = upThePath.TransformPoint(new(0.3f, 0.5f, -1.2f));
        var hisKey = Props.Key(stage.Set).Resized(2.5f).Hidden();
        hisKey.Owner.Position = onTheMat.TransformPoint(new(0.22f, 0.95f, 0.05f));

        var (cactusMat, welcomeMat) = (OnTheMat(Props.CactusMat), OnTheMat(Props.WelcomeMat));
        stage.OnAnswer(0, Correctness.RIGHT, cactusMat.Owner.Shows().Then(cactusMat.SlidesIn(FromTheRight, 0.5f)));
        stage.OnAnswer(0, Correctness.WRONG, welcomeMat.Owner.Shows().Then(welcomeMat.SlidesIn(FromTheRight, 0.5f)));

        var key = SpareKey();
        var gum = Gum();
        var (cloud, rain) = RainCloud();
        var hallLight = HallLight();

        var head = Vector3.Up * Physique.Height * Scale;
        var show = new CameraHandlerShow(stage, victim);
        show.Film(stage.Medium(Subject.Of(upThePath.Position + head, onTheMat.Position + head, porch.Door.Root, bagSpot), yaw: -28, pitch: 10));
        onTheDoorstep = stage.Close(Subject.Of(onTheMat.Position, onTheMat.Position + head), yaw: -40, pitch: 10);
        show.Film(onTheDoorstep);
        show.Film(stage.Medium(Subject.Of(onTheMat.Position + head * 1.05f, keyhole, porch.Door.Top, onTheMat.Position), yaw: 18, pitch: 8));
        show.Film(stage.Medium(Subject.Of(onTheMat.Position + head, cloud.Position, porch.Door.Root), yaw: -14, pitch: 10));
        show.Film(stage.Close(Subject.Of(onTheMat.Position + head * 0.6f, onTheMat.Position, cloud.Position), yaw: 16, pitch: 14));

        show.Direct(
            opening: ComesHome(bag, upThePath, bagSpot, porch.Root.Spot("The street", mat.X, mat.Z - 5)),
            firstSuccess: IsPricked(cactusMat),
            firstFailure: WipesAndGoesOn(),
            restage: new(Acts.PutAt(facingUs).Then(SearchesPockets).At(0, () => rain.Stop()),
                // The door he let himself in by is shut again and his hall dark, or he could not be locked out.
                Clip.Together(cactusMat.Rests(false), welcomeMat.Rests(false), gum.Owner.Moves(gum.Owner.LocalPosition),
                    cloud.Moves(cloud.LocalPosition), porch.Door.Leaf.Owner.Turns(porch.Door.Leaf.Owner.LocalEulerAngles),
                    hallLight.Hides(),
                    gum.Model.Moves(gum.Model.LocalPosition))),
            secondSuccess: IsLockedOut(cloud, rain),
            secondFailure: GoesIn(hisKey, gum, hallLight, cloud, rain));
        return new Level69Gameplay
        {
            charAnim = victim.Animator,
            propsAnim = show.PropsAnimator,
            props = [cloud, gum.Owner, key.Owner],
        };
    }

    static Vector3 FromTheRight => Vector3.Right * Duet.Wings;

    /// <summary>Night has fallen; the lamp under the canopy is on.</summary>
    void LightThePorch()
    {
        var lamp = porch.Root.Point("Porch lamp", 0.95f, 2.15f, 2.05f);
        lamp.Model("Lamp").Cylinder(Palette.Yellow.Lighter(0.4f), 0.16f, 0.22f).EachShape(shape => shape.SharedMaterial = new() { Unlit = true });
        foreach (var material in porch.AtNight(lamp.Position + Vector3.Down * 0.6f, reach: 5 * Scale))
        {
            material.SetVector(MaterialProperties.LightColor, new Color(1, 0.8f, 0.45f).ToVector());
            material.SetVector(MaterialProperties.LightIntensity, new(0.5f, 0, 0, 0));
        }
    }

    /// <summary>A mat that lies over the doormat, and waits for the hand in the wings.</summary>
    Prop OnTheMat(Func<SceneObject?, Prop> make)
    {
        var mat = make(stage.Set).Resized(1.15f);
        mat.Owner.Position = onTheMat.Position + Vector3.Up * 0.01f;
        mat.Owner.Rotation = porch.Root.Rotation;
        return mat.Hidden();
    }

    /// <summary>Comes from beside the door, where the spare hangs, to the lock, turns, and goes back.</summary>
    Prop SpareKey()
    {
        var key = Props.Key(stage.Set).Resized(2.5f);
        key.Owner.Position = KeyAtLock;
        key.Owner.EulerAngles = new(0, 225, 0);
        key.Model.Position = keyhole.Position;
        key.Owner.Position = KeyHome;
        key.Owner.Rotation = porch.Root.Rotation;
        stage.OnAnswer(1, Correctness.RIGHT, key.Model.Turns(new(90, 0, 0), 0.25f, Ease.OutBack).After(1.5f));
        return key.Hidden();
    }

    /// <summary>Pushed in level from the left, and stuck on the lock.</summary>
    Prop Gum()
    {
        var gum = Props.Gum(stage.Set).Resized(1.4f);
        gum.Owner.Position = GumInLock;
        gum.Model.Position = keyhole.TransformPoint(new(0, -0.02f, -0.03f));
        gum.Owner.Position = GumAtLock + (porch.Root.Rotation * Vector3.Left) * Duet.Wings * Scale;
        return gum.Hidden();
    }

    /// <summary>A little cloud of his own, which pops up over the mat and rains on it.</summary>
    (SceneObject Cloud, ParticleSystem Rain) RainCloud()
    {
        var cloud = porch.Root.AddChild("Rain cloud", porch.Root.InverseTransformPoint(onTheMat.Position) + new Vector3(0, 2.35f, 0));
        var puffs = cloud.Model("Puffs");
        foreach (var (x, y, size) in new[] { (-0.25f, 0f, 0.42f), (0.05f, 0.08f, 0.55f), (0.32f, 0f, 0.4f), (0.1f, -0.08f, 0.45f) })
            puffs.Ball(Palette.Steel, size).At(x, y, 0);
        var rain = Effects.Spray(cloud.AddChild("Raindrops", new(0, -0.15f, 0)), Palette.Water).Aimed(Vector3.Down);
        cloud.AnimateWhenEnabled(puffs.Scales(Vector3.Zero).Then(puffs.Scales(Vector3.One, 0.4f, Ease.OutBack)));
        return (cloud.SetActive(false), rain);
    }

    /// <summary>A warm glow in the hall and in the windows, for when he is in.</summary>
    SceneObject HallLight()
    {
        var glow = porch.House.Root.AddChild("Hall light");
        var lit = new Material(Palette.Yellow.Lighter(0.35f)) { Unlit = true };
        foreach (int side in PropParts.Sides) glow.Model("Lit window").Box(Palette.Yellow, 0.86f, 0.9f, 0.02f, 0).At(side * 1.7f, 1.5f, 0.05f)
            .EachShape(shape => shape.SharedMaterial = lit);
        glow.Model("Lit hall").Box(Palette.Yellow, 1.02f, 2.1f, 0.02f, 0).At(0, 1.05f, 1.2f).EachShape(shape => shape.SharedMaterial = lit);
        return glow.SetActive(false);
    }

    /// <summary>Glances round the dark street and hums. Loops.</summary>
    static Act LooksAbout => Act.Cycle(2.4f, (p, b) => p.Face(Happy).Head(-4, 24 * b.Swing()).Hands(0.3f, 0.8f + 0.03f * b.Pulse(2), 0.1f),
        blend: 0.4f);

    /// <summary>Pats one pocket and then the other, for his key. Loops.</summary>
    static Act SearchesPockets => Act.Cycle(2, (p, b) => p.Face(Curious).Head(18, 14 * b.Swing()).Lean(6, 4 * b.Swing())
        .HandsOnHips().Shrug(0.4f * b.Pulse(2)), blend: 0.3f);

    Act ComesHome(Prop bag, SceneObject upThePath, SceneObject bagSpot, SceneObject street) =>
        Acts.Hold(bag.Owner).Then(Acts.WalkTo(upThePath).For(1.6f).Feeling(Happy))
            .Then(Acts.PutDown(bag.Owner, bagSpot).For(0.9f)).Then(Acts.TurnTo(street).For(0.4f)).Then(LooksAbout);

    /// <summary>Wipes his feet, and every cactus finds his soles: he hops off the mat howling.</summary>
    Skit IsPricked(Prop cactusMat)
    {
        const float Steps = 0.4f, Pricked = 1.3f;
        return new(
            // He spins round from the door as the cacti bite, so that his howl is seen.
            Acts.WalkTo(onTheMat).For(Steps).Then(Wipes.For(Pricked - Steps)).Then(Acts.TurnTo(onTheDoorstep.Origin).For(0.3f).Feeling(InPain))
                .Then(Acts.HopInPain.For(2.1f).Feeling(InPain))
                .Then(Acts.Howl(0).For(0.6f)).Then(Acts.WalkTo(facingUs).For(0.5f).Feeling(Grumpy)).Then(SearchesPockets.Feeling(Grumpy))
                .At(Pricked, Effects.ImpactStars(victim.RightFoot).Scaled(0.7f).Plays())
                .At(Pricked + 0.1f, Effects.Exclamation(victim.Crown).Plays()),
            cactusMat.Model.Rattles(0.3f, 4).After(Pricked));
    }

    static Act Wipes => Act.Cycle(0.5f, (p, b) => p.Face(Happy).Head(20).Foot(0, 0.04f * b.Lift(), 0.12f * b.Swing())
        .OtherFoot(0, 0.04f * b.Lift(1, 0.5f), -0.12f * b.Swing()).Hands(0.3f, 0.8f, 0.1f), blend: 0.1f);

    Act WipesAndGoesOn() => Acts.WalkTo(onTheMat).For(0.4f).Then(Wipes.For(1.1f)).Then(Acts.WalkTo(facingUs).For(0.5f)).Then(SearchesPockets)
        .At(0.4f, Effects.MusicNotes(victim.Mouth).Scaled(0.5f).EmitsFor(1.5f));

    /// <summary>No key in his pockets, a locked door, and then the rain: he sits down on the mat to sulk.</summary>
    Act IsLockedOut(SceneObject cloud, ParticleSystem rain)
    {
        // It finds him where he sulks, on his side of the mat.
        var overHim = cloud.LocalPosition + new Vector3(-0.4f, 0, 0);
        const float Rains = 5, SitsDown = 7.5f, Dries = 15;
        var rattles = porch.Door.Leaf.Owner.Rattles(1.2f, 3);
        return Acts.Shrug.Feeling(Curious).Then(Acts.WalkTo(onTheMat).For(0.4f)).Then(Acts.Tug(porch.Door.Knob).For(1.4f))
            .Then(Acts.Knock(new Mark(porch.Door.Knob.Parent!, new(0.5f, 1.4f, -0.05f))).For(0.9f))
            .Then(Acts.WalkTo(facingUs).For(0.4f)).Then(Acts.ShakeFist.For(0.6f).Feeling(Angry))
            .Then(Acts.Peer(0, -30).Feeling(Shocked).For(0.9f)).Then(Acts.Shiver.For(SitsDown - Rains - 0.9f))
            .Then(Acts.SitOnFloor).Then(Acts.Sulk.Feeling(Sad))
            .At(0, cloud.Moves(overHim)).At(1.2f, rattles).At(Rains + 0.05f, () => rain.Play()).At(Rains + 0.3f, () => victim.Skin.SetMat(Soaked))
            .At(Dries, Effects.Poof(victim.Crown, Palette.Steel).Scaled(0.8f).Plays()).At(Dries, () => rain.Stop())
            .At(Dries + 1.2f, Effects.Tears(victim.Face).Scaled(0.6f).Plays());
    }

    /// <summary>The gum drops out as his key goes in; he lets himself in, puts the light on and smiles out at the rain.</summary>
    Act GoesIn(Prop hisKey, Prop gum, SceneObject hallLight, SceneObject cloud, ParticleSystem rain)
    {
        // It finds the mat empty, off to the side of the hall where he stands and watches.
        var overTheEmptyMat = cloud.LocalPosition + new Vector3(-0.5f, 0, -0.3f);
        const float KeyIn = 1.3f, Opens = 2.1f, Rains = 5.05f;
        var inTheHall = porch.Door.Root.Spot("In the hall", 0.3f, 0.45f, Placing.ToFront);
        var watches = Act.Cycle(2.2f, (p, b) => p.Face(Smug).Head(-10, 12 * b.Swing()).ArmsFolded().Lean(0, 3 * b.Swing()), blend: 0.4f);
        return Act.Pose(0.3f, p => p.Face(Happy).Hand(0.22f, 0.72f, 0.06f, Grip)).Then(Acts.PickUp(hisKey.Owner).For(0.5f))
            .Then(Acts.Reach(keyhole).For(KeyIn - 0.8f)).Then(Act.Pose(0.3f, p => p.HandOn(keyhole, Grip).Face(Pleased)))
            .Then(Acts.OpenDoor(porch.Door.Knob, porch.Door.Leaf.Owner).For(0.9f)).Then(Acts.Drop(hisKey.Owner))
            .Then(Acts.WalkTo(inTheHall).For(1.1f)).Then(Acts.TurnTo(facingUs).For(0.5f)).Then(Acts.Wave.For(1.4f)).Then(watches.For(2.6f))
            .Then(Acts.Laugh.For(1.5f).Feeling(Smug)).Then(watches.For(2)).Then(Acts.Wave.For(1.2f)).Then(Acts.Yawn).Then(watches)
            .At(KeyIn - 0.1f, gum.Model.Moves(gum.Model.LocalPosition + new Vector3(0, -0.88f, -0.15f), 0.4f, Ease.OutBounce))
            .At(0, cloud.Moves(overTheEmptyMat)).At(Rains, () => rain.Play())
            .At(Opens + 1.7f, hallLight.Shows())
            .At(Opens + 1.7f, Effects.Sparkles(keyhole).Scaled(0.6f).EmitsFor(0.8f));
    }
}
