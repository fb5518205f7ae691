using SkiaSharp;
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level74Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The chemistry set. He is brewing at the lab bench when the hand tips cartoon acid over his trousers: they melt away and his
/// spotted pants show; a burner that the hand slips under his pan only heats the handle once he has let go of it. Then a can of
/// green dye is sprayed in his face and he goes green all over; a scent spray only makes him swoon.
/// </summary>
public sealed class Level74 : TweenLevelScene
{
    /// <summary>His place in the world: the acid pours just to his right, and the sprays pass close by his face.</summary>
    static readonly Vector3 StandsAt = new(-1.85f, 0, 8.45f);

    /// <summary>How far in front of him the acid goes by, and how high; how far to his left the sprays go by, and how high.</summary>
    const float AcidAhead = 0.3f, AcidHeight = 1.06f, SprayBeside = 0.65f, SprayHeight = 1.62f;

    const int FaceDyed = 1, DyedAllOver = 2;
    const string Dye = "dye";

    Stage stage = null!;
    Lab lab = null!;
    Victim victim = null!;
    Prop flask = null!;
    SceneObject handle = null!;
    ParticleSystem humming = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        lab = Sets.Lab(stage);
        stage.Anchored(lab.AtTheBench, StandsAt, Duet.ZToTheRight);
        victim = Cast.Victim(stage, Looks.Dyed(Palette.Leaf).On(BodyZones.Head), Looks.Dyed(Palette.Leaf).AllOver)
            .StandAt(lab.AtTheBench).Idle(Brews);
        var handleMat = Pan();
        flask = Props.Flask(victim.LeftHand, Palette.Violet).Resized(0.9f);
        var flaskOnBench = Props.Flask(lab.Flask, Palette.Violet).Resized(0.9f).Hidden();
        var burner = Props.Burner(lab.Tripod).Resized(0.9f).Hidden();

        var (acid, pour, puddle) = Acid();
        var (perfume, scent) = Spray(Props.PerfumeSpray(stage.Set), SprayHeight + 0.04f, Palette.Rose);
        var (dye, dyeMist) = Spray(Props.DyeSpray(stage.Set), SprayHeight, Palette.Lime);
        var (pants, bareLegs) = (PantsMaterial(), BareLegsMaterial());
        var trousers = victim.Root.FindAllInChildren<MeshRenderer>().FindAll(part => part.Region == SkinRegion.Trousers);
        var pelvis = victim.Hips.Get<MeshRenderer>();
        var torso = victim.Chest.Parent!.Get<MeshRenderer>();

        var show = new CameraHandlerShow(stage, victim);
        var headroom = victim.Crown.Position + Vector3.Up * 0.3f;
        show.Film(stage.Close(Subject.Of(victim, headroom, lab.Tripod, acid.Owner.Position with { Z = AcidPoursZ }), yaw: 10, pitch: 10));
        show.Film(stage.Medium(Subject.Of(victim, headroom, lab.Tripod, lab.Flask), yaw: 10, pitch: 10));
        show.Film(stage.Close(Subject.Of(victim.Head, victim.Chest, headroom), yaw: -22, pitch: 6));
        show.Film(stage.Close(Subject.Of(victim, headroom), yaw: 18, pitch: 8));
        show.Film(stage.Close(Subject.Of(victim.Head, victim.Chest, victim.Belt), yaw: -12, pitch: 8));

        // The script puts his pants on as the acid has tipped out, 1.75 s in; the legs of his trousers melt away with them. The
        // puddle fizzes off the floor once he has seen.
        var legs = trousers.FindAll(part => part != pelvis);
        stage.OnAnswer(0, Correctness.RIGHT, Clip.Together(
            puddle.Owner.Shows().With(puddle.Model.Scales(0).To(Vector3.One, 0.5f)).After(1.05f),
            Clip.Call(() => legs.ForEach(leg => leg.SharedMaterial = bareLegs)).After(1.75f),
            Clip.Call(Effects.Smoke(victim.Hips, Palette.Lime).Scaled(0.5f).Plays()).After(1.75f),
            Clip.Call(Effects.Poof(puddle.Owner, Palette.Lime).Scaled(0.5f).Plays()).After(7.45f)));
        stage.OnAnswer(0, Correctness.WRONG, burner.PopsIn().For(0.5f)
            .Then(Clip.Call(Effects.Smoke(handle, Palette.Grey).Scaled(0.35f).Plays()).After(1.2f)));
        // The dye gets his face as the can passes it, and the rest of him when it bursts over him.
        stage.OnAnswer(1, Correctness.RIGHT, Clip.Call(() => Wear(FaceDyed, trousers)).After(1.2f)
            .Then(Clip.Call(() => Wear(DyedAllOver, trousers)).After(3.3f)));

        victim.On(Next, Dye, Splutters(), Sniffs());
        victim.Animator.SetBool(Dye, false);
        stage.OnAnswer(1, Correctness.RIGHT, Clip.Call(() => victim.Animator.SetBool(Dye, true)));
        stage.OnAnswer(1, Correctness.WRONG, Clip.Call(() => victim.Animator.SetBool(Dye, false)));
        show.PropsAnimator.Ignoring(Next);

        show.Direct(
            opening: PutsThePanDown(),
            firstSuccess: Exposed(),
            firstFailure: ToastsHisBrew(),
            restage: Acts.PutAt(lab.AtTheBench).Then(Waits).At(0.05f, () => humming.Stop()),
            secondSuccess: GoesGreen(),
            secondFailure: Swoons());
        return new Level74Gameplay
        {
            charAnim = victim.Animator,
            propsAnim = show.PropsAnimator,
            ps =
            [
                pour, scent, dyeMist,
                Effects.Hearts(victim.Crown, Palette.Pink), Effects.Poof(victim.Body, Palette.Leaf).Scaled(1.3f),
                Effects.Fire(burner.Nozzle).Scaled(0.35f), Effects.Poof(victim.Belt, Palette.Lime).Scaled(0.2f),
            ],
            props = [flask.Owner, flaskOnBench.Owner, acid.Owner, perfume.Owner, dye.Owner, puddle.Owner],
            rend = [torso, pelvis],
            mat = pants,
            HandleMat = handleMat,
        };
    }

    /// <summary>A little steel pan on the tripod, its long handle towards him: the handle has a material of its own to heat.</summary>
    Material Pan()
    {
        var pan = lab.Tripod.Model("Pan").At(0, 0.31f, 0);
        pan.Cylinder(Palette.Steel, 0.22f, 0.09f, 0.02f).At(0, 0.045f, 0);
        pan.Cylinder(Palette.Pink, 0.19f, 0.02f, 0.01f).At(0, 0.08f, 0).Flush();
        var material = new Material();
        handle = pan.Capsule(Palette.White, 0.035f, 0.3f).At(0.24f, 0.07f, 0).Turned(z: 80);
        handle.Get<MeshRenderer>().SharedMaterial = material;
        return material;
    }

    /// <summary>The flask of acid in the wings on his right, level with his hips, and the stream and puddle it leaves.</summary>
    (Prop Acid, ParticleSystem Pour, Prop Puddle) Acid()
    {
        var holder = new SceneObject("Acid", stage.Set) { Position = stage.Set.TransformPoint(new(0, AcidHeight, -AcidAhead)) with { Z = AcidGoneZ } };
        holder.Rotation = Quaternion.Identity;
        var acid = Props.Acid(holder).Resized(1.2f).Turned(y: -90);
        var lands = victim.Belt.AddChild("Where the acid lands", new(-0.1f, 0, 0.02f));
        var pour = Effects.Pour(acid.Nozzle, Palette.Lime).Hitting(lands);
        var puddle = Props.Puddle(stage.Set, Palette.Lime).Resized(0.6f).Hidden();
        puddle.Owner.Position = victim.Root.Position + Vector3.Up * 0.01f;
        return (acid, pour, puddle);
    }

    /// <summary>
    /// A spray on his left, at the height of his face and out of sight in front of him, where the script leaves it; its nozzle
    /// points at him.
    /// </summary>
    (Prop Can, ParticleSystem Mist) Spray(Prop can, float height, Color mist)
    {
        can.Resized(1.3f);
        can.Owner.Position = stage.Set.TransformPoint(new(SprayBeside, height, 0)) with { X = SprayGoneX };
        return (can, Effects.Spray(can.Nozzle, mist).Hitting(victim.Face));
    }

    /// <summary>A look of the skin, but what the acid left of his trousers stays as it is.</summary>
    void Wear(int look, List<MeshRenderer> trousers)
    {
        var left = trousers.ConvertAll(part => part.SharedMaterial);
        victim.Skin.SetMat(look);
        foreach (var (part, was) in trousers.Zip(left))
            if (!victim.Skin.runningMatList.Contains(was)) part.SharedMaterial = was;
    }

    static Material PantsMaterial()
    {
        var pants = new Material();
        pants.SetTexture(MaterialProperties.TrousersTexture, Texture.Paint(128, 128, canvas =>
        {
            using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.Clear(new SKColor(0xFF, 0xF6, 0xFA));
            ink.Color = new SKColor(0xE8, 0x43, 0x6F);
            foreach (var (x, y) in new[] { (24, 22), (88, 30), (56, 70), (18, 100), (104, 96) }) canvas.DrawCircle(x, y, 13, ink);
        }));
        return pants;
    }

    static Material BareLegsMaterial()
    {
        var bare = new Material();
        var skin = Palette.Skin;
        bare.SetTexture(MaterialProperties.TrousersTexture, Texture.Paint(8, 8, canvas =>
            canvas.Clear(new SKColorF(skin.R, skin.G, skin.B))));
        return bare;
    }

    /// <summary>Stirs his pan on the tripod and swirls his flask. Loops.</summary>
    Act Brews => Act.Cycle(1.8f, (p, b) => p
        .Face(Curious).LookAt(lab.Tripod).Lean(10, 0, -12)
        .HandOn(new Mark(handle, new(0, -0.1f + 0.02f * b.Swing(), 0)), Grip)
        .OtherHand(0.35f + 0.04f * b.Swing(2), 1.12f, 0.3f, Grip), blend: 0.3f);

    /// <summary>Keeps stirring for a moment, lets go of the pan and holds his flask up to the light, humming.</summary>
    Act PutsThePanDown()
    {
        var admires = Act.Cycle(1.6f, (p, b) => p.Face(Happy).LookAt(flask.Owner).Lean(4, 0, -6)
            .Hand(0.32f, 1.05f, 0.25f, Loose).OtherHand(0.3f, 1.35f + 0.05f * b.Swing(), 0.3f + 0.03f * b.Swing(2), Grip), blend: 0.4f);
        // He hums to his brew as he holds it up, on into the question.
        humming = Effects.MusicNotes(victim.Mouth).Scaled(0.5f);
        return Brews.For(1.4f).Then(admires).At(1.7f, humming.EmitsFor(2.5f));
    }

    /// <summary>He feels a draught, looks down, puts his flask on the bench and covers his pants, blushing.</summary>
    Skit Exposed()
    {
        const float LooksDown = 0.35f;
        var puts = Act.Pose(0.45f, p => p.Face(Shocked).LookAt(lab.Flask).Lean(20, 0, -18)
            .OtherHandOn(new Mark(lab.Flask, new(0, 0.2f, 0)), Grip).Hand(0.2f, 0.95f, 0.3f, Spread));
        return Acts.Realise().For(LooksDown).Feeling(Shocked).Then(puts).Then(CoversUp)
            .At(LooksDown, Effects.Exclamation(victim.Crown).Plays());
    }

    /// <summary>Hunched, knees together and both hands over his pants, blushing and glancing about. Loops.</summary>
    static Act CoversUp => Act.Cycle(1.4f, (p, b) => p
        .Face(Shocked).Flush(0.7f).Crouch(0.06f).Knees(-0.08f).Lean(14).Head(-6, 18 * b.Swing())
        .Hands(0.08f, 0.92f, 0.2f, Spread).Shrug(0.4f), blend: 0.25f);

    /// <summary>Arms folded, he glances about for whoever is playing tricks on him. Loops.</summary>
    static Act Waits => Act.Cycle(2.4f, (p, b) => p.Face(Grumpy).ArmsFolded().Head(-4, 24 * b.Swing()).Lean(0, 3 * b.Swing()),
        blend: 0.3f);

    /// <summary>He never touches the pan again: he holds his brew up, pleased, and sips it.</summary>
    Skit ToastsHisBrew()
    {
        var toasts = Act.Pose(0.5f, p => p.Face(Smug).LookAt(flask.Owner).Hand(0.3f, 1.0f, 0.2f, Loose).OtherHand(0.25f, 1.6f, 0.25f, Grip))
            .Hold(1.2f).Then(Acts.Cheer.For(1.2f).Feeling(Happy)).Then(Acts.Gloat);
        return toasts.At(0.2f, Effects.Sparkles(flask.Owner, Palette.Violet).EmitsFor(1.5f));
    }

    /// <summary>The dye gets him in the face: he coughs and rubs his eyes.</summary>
    Act Splutters() => Acts.Cough.For(1.2f).Feeling(Disgusted).Then(Acts.RubEyes.Feeling(Disgusted));

    /// <summary>The scent wafts over him: he sniffs the air and smiles.</summary>
    static Act Sniffs() => Acts.Sniff.For(1.5f).Feeling(Curious).Then(Acts.Sniff.Feeling(Pleased));

    /// <summary>He looks at his green hands and wails.</summary>
    Skit GoesGreen() => Acts.LookAtHand.For(1.4f).Feeling(Shocked).Then(Acts.Howl(0).For(2.4f)).Then(Acts.Sulk)
        .At(1.4f, Effects.Tears(victim.Face).Scaled(0.7f).Plays());

    /// <summary>He breathes it in with his eyes shut and sways, dreamy.</summary>
    static Skit Swoons() => Act.Cycle(1.6f, (p, b) => p.Face(Pleased).Head(-8, 0, 10 * b.Swing()).Lean(0, 6 * b.Swing())
        .HandsAtHead(0.2f, 0.1f, 0.1f), blend: 0.4f);
}
