/*
 * Makes the effects of blows, breakages, party poppers and loud noises. Debris and Confetti are
 * aimed up, so their cones open skywards however the object is turned, and their pieces bounce at
 * height 0. ImpactStars lays the stars over a white Flash, which keeps its colour whatever the
 * caller passes. These three end with Once, which runs them for 0.25 s: Confetti's second burst,
 * at 0.08 s, falls inside that, and a later one would have to as well. SoundRings has a rate
 * instead and goes on until stopped.
 */
using static Gigglewick.Content.Kit.EffectMeshes;

namespace Gigglewick.Content.Kit;

public static partial class Effects
{
    /// <summary>A comic flash with stars flying out of it, for any blow. Once.</summary>
    public static ParticleSystem ImpactStars(SceneObject at, Color? color = null) => at
        .AddParticles(nameof(ImpactStars), new(material: Sticker(EffectPictures.Star))
        {
            Bursts = [new(9)],
            Shape = EmitterShape.Sphere(0.15f),
            Speed = (2.6f, 3.4f),
            Drag = 4.5f,
            Gravity = 0.1f,
            Lifetime = (0.6f, 0.85f),
            Size = (0.18f, 0.3f),
            SizeOverLife = PopIn,
            Roll = AnyAngle,
            Spin = (-300, 300),
            Color = color ?? Palette.Yellow,
        })
        .With("Flash", Flash(Palette.White, size: 1.05f))
        .Once();

    /// <summary>Chips that fly and bounce, when something breaks or pops. Once.</summary>
    public static ParticleSystem Debris(SceneObject at, Color? color = null) => at
        .AddParticles(nameof(Debris), new(Chip)
        {
            Bursts = [new(18)],
            Shape = EmitterShape.Cone(65, radius: 0.1f),
            Speed = (1.2f, 3),
            Gravity = 0.8f,
            Lifetime = (1.5f, 2),
            Size = (0.08f, 0.18f),
            SizeOverLife = Dwindle,
            Roll = AnyAngle,
            Spin = (300, 700),
            Ground = 0,
            Landing = Landing.Bounce,
            Color = color ?? Palette.Brick,
        })
        .Aimed(Vector3.Up).Once();

    /// <summary>Paper shot upwards, which flutters down. Of many colours unless given one. Once.</summary>
    public static ParticleSystem Confetti(SceneObject popper, Color? color = null) => popper
        .AddParticles(nameof(Confetti), new(Paper, Glowing())
        {
            Bursts = [new(60), new(40, 0.08f)],
            Shape = EmitterShape.Cone(42),
            Speed = (3, 8),
            Drag = 4,
            Gravity = 0.26f,
            Sway = 0.05f,
            Lifetime = (2.4f, 3.2f),
            Size = (0.08f, 0.13f),
            SizeOverLife = Curve.Smooth((0.85f, 1), (1, 0)),
            Roll = AnyAngle,
            Spin = (300, 700),
            Ground = 0,
            Landing = Landing.Bounce,
            Tints = Festive(color),
        })
        .Aimed(Vector3.Up).Once();

    /// <summary>Rings that spread from something loud. Until stopped.</summary>
    public static ParticleSystem SoundRings(SceneObject source, Color? color = null) =>
        source.AddParticles(nameof(SoundRings), new(material: Sticker(EffectPictures.Ripple))
        {
            Rate = 4,
            Lifetime = 0.9f,
            Size = 1.5f,
            SizeOverLife = Curve.Linear((0, 0.15f), (1, 1)),
            Space = ParticleSpace.Local,
            Color = color ?? Palette.Yellow,
            ColorOverLife = new((0.75f, Color.White), (1, Color.White.WithAlpha(0))),
        });

    /// <summary>
    /// Supplies Tints for Confetti, Firework and MusicNotes. Only null means many colours: black or
    /// a clear colour still counts as given and yields three shades, so pink gives pink, a lighter
    /// pink and a slightly darker one. Each call builds a new array, so changing one system's tints
    /// leaves the others alone.
    /// </summary>
    static Color[] Festive(Color? color) => color is { } tint
        ? [tint, tint.Lighter(0.45f), tint.Darker(0.15f)]
        : [Palette.Pink, Palette.Yellow, Palette.Blue, Palette.Orange, Palette.Lime, Palette.Violet, Palette.White];
}
