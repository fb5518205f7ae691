using System.Runtime.CompilerServices;

namespace Gigglewick.Content.Kit;

/// <summary>
/// Dresses a figure in the <see cref="Trim"/> of the look that he wears, for as long as he wears it and as strongly as it shows:
/// the soot's tuft and smoke, the drips and the puddle of a soaking, the puff of flour. It reads only his skin's material, so a
/// look that a script fades, swaps or takes off takes its trim with it, also across cuts and through a restage.
/// </summary>
public sealed class LookTrims : Component
{
    /// <summary>Above this strength a look's smoke and drips run.</summary>
    public const float Showing = 0.35f;

    const float PuddleSeconds = 2.2f, PuddleWidth = 0.8f;

    [SharedByWorlds("Keyed by the overlay textures, which belong to one world and take their entries with them.")]
    static readonly ConditionalWeakTable<Texture, Look> looks = [];

    readonly Victim figure;
    readonly List<MeshRenderer> skin = [];
    SceneObject? tuft, puddle;
    ParticleSystem? wisp, drips, hairDrips, sifting;
    float puddleShare, shown;

    internal LookTrims(Victim figure) => this.figure = figure;

    /// <summary>The look whose trim shows now, and how strongly; null while he wears none with a trim.</summary>
    public (Look Look, float Strength, Color Color)? Worn { get; private set; }

    /// <summary>How far the puddle has spread, from 0 to 1.</summary>
    public float PuddleShare => puddleShare;

    /// <summary>Lets a material's overlay be known again wherever it is copied, also by its bare pattern.</summary>
    internal static void Register(Material material, Look look)
    {
        if (material.GetTexture(MaterialProperties.OverlayTexture) is { } mask) looks.AddOrUpdate(mask, look);
    }

    /// <inheritdoc cref="Register(Material, Look)"/>
    internal static void Register(Look look)
    {
        if (look.Pattern is { } pattern) looks.TryAdd(pattern, look);
    }

    protected override void OnStart() =>
        skin.AddRange(figure.Root.FindAllInChildren<MeshRenderer>(includeInactive: true).FindAll(part => part.IsSkin));

    protected override void OnLateUpdate()
    {
        Worn = Read();
        var trim = Worn?.Look.Trim ?? Trim.None;
        float strength = Worn?.Strength ?? 0;
        var color = Worn?.Color ?? Color.White;

        Tuft((trim & Trim.Soot) != 0 ? strength : 0);
        bool smoking = (trim & Trim.Soot) != 0 && strength > Showing;
        if (smoking) wisp ??= Effects.Wisp(figure.Crown);
        Run(wisp, smoking);

        bool dripping = (trim & (Trim.Drips | Trim.Gloopy)) != 0 && strength > Showing;
        if (dripping) drips ??= Drizzle(figure.Body, color, trim);
        Run(drips, dripping);
        bool hairDripping = dripping && (trim & Trim.Drips) != 0;
        if (hairDripping) hairDrips ??= Drizzle(figure.Head, color, trim).Scaled(0.7f);
        Run(hairDrips, hairDripping);

        Puddle((trim & Trim.Puddle) != 0 ? strength : 0, color);

        bool dusty = (trim & Trim.Dust) != 0 && strength > Showing;
        if (dusty && shown <= Showing) Effects.Poof(figure.Head, color).Scaled(0.45f).Play();
        if (dusty) sifting ??= Effects.Sifting(figure.Body, color);
        Run(sifting, dusty);
        shown = strength;
    }

    (Look, float, Color)? Read()
    {
        foreach (var part in skin)
        {
            if (!part.Owner.IsActiveInHierarchy) continue;
            var material = part.SharedMaterial;
            if (material.GetTexture(MaterialProperties.OverlayTexture) is not { } mask) continue;
            float strength = Scalar.Clamp01(material.GetFloat(MaterialProperties.MaskStrength));
            if (strength <= 0) continue;
            var pattern = (mask as OverlayMask)?.Pattern ?? mask;
            if (looks.TryGetValue(mask, out var look) || looks.TryGetValue(pattern, out look))
                return (look, strength, material.GetColor(MaterialProperties.OverlayColor));
        }
        return null;
    }

    void Tuft(float share)
    {
        if (share <= 0 && tuft is null) return;
        tuft ??= Frazzle(figure.Crown);
        tuft.SetActive(share > 0.05f);
        tuft.LocalScale = new Vector3(Ease.OutBack.Apply(Scalar.Clamp01(share)));
    }

    void Puddle(float share, Color color)
    {
        puddleShare = share <= 0 ? 0 : MathF.Min(share, puddleShare + Time.Delta / PuddleSeconds);
        if (puddleShare <= 0 && puddle is null) return;
        puddle ??= Pool(color);
        puddle.SetActive(puddleShare > 0.02f);
        var floor = figure.Root.Parent?.Position.Y ?? 0;
        puddle.Position = figure.Hips.Position with { Y = floor + 0.004f };
        puddle.Rotation = Quaternion.Euler(0, figure.Root.Rotation.EulerAngles.Y, 0);
        puddle.LocalScale = new Vector3(0.3f + 0.7f * puddleShare, 1, 0.3f + 0.7f * puddleShare);
    }

    ParticleSystem Drizzle(SceneObject from, Color color, Trim trim)
    {
        var drizzle = Effects.Drizzle(from, color);
        if ((trim & Trim.Gloopy) != 0) drizzle.Each(part => (part.Rate, part.Gravity) = (part.Rate * 0.6f, part.Gravity * 0.6f)).Scaled(1.3f);
        return figure.Root.Parent is { } floor ? drizzle.LandingOn(floor) : drizzle;
    }

    static void Run(ParticleSystem? effect, bool on)
    {
        if (effect is null || on == effect.IsPlaying) return;
        if (on) effect.Play();
        else effect.Stop();
    }

    /// <summary>Singed hair standing up in zigzags.</summary>
    static SceneObject Frazzle(SceneObject crown)
    {
        var tuft = crown.Model("Tuft", outline: 0.6f);
        foreach (var (i, lean) in ((float[])[-32, -12, 8, 28]).Index())
        {
            var strand = tuft.AddChild("Strand", new(lean * 0.0035f, -0.03f, -0.02f + i % 2 * 0.04f)).Turned(z: -lean);
            float height = 0.13f + i % 2 * 0.04f;
            strand.Tube(Palette.Black, 0.014f, Vector3.Zero, new(0.03f, height * 0.35f, 0), new(-0.03f, height * 0.65f, 0),
                new(0.02f, height, 0));
        }
        return tuft;
    }

    SceneObject Pool(Color color)
    {
        var pool = figure.Root.Parent.Model("Puddle", outline: 0);
        var wet = color.Lighter(0.15f);
        pool.Shape(wet, Shapes.Cylinder(PuddleWidth, 0.01f, rounding: 0.004f)).Scaled(1, 1, 0.7f);
        pool.Shape(wet, Shapes.Cylinder(PuddleWidth * 0.45f, 0.01f, rounding: 0.004f)).At(0.33f, 0, 0.12f);
        pool.Shape(color.Lighter(0.6f), Shapes.Cylinder(0.1f, 0.012f, rounding: 0.005f)).At(-0.12f, 0.002f, 0.1f).Scaled(1, 1, 0.5f);
        return pool.Flush();
    }
}
