/*
 * Builds fire, sparks, electricity, explosions and fireworks, mostly in layers: AddParticles makes
 * the main system and With hangs named companions on it. The nullable colour is passed down to
 * Heat and Streaks, which choose their own defaults when it is null. Flash and Streaks are
 * building blocks for the layers, and Flash also serves ImpactStars. Explosion ends with
 * For(0.35f) where Firework uses Once, because its smoke bursts after 0.3 s and the 0.25 s that
 * Once allows would end before then. Any later burst needs a longer time there too.
 */
using static Gigglewick.Content.Kit.EffectMeshes;

namespace Gigglewick.Content.Kit;

public static partial class Effects
{
    /// <summary>Flames that cover a head, and always climb. Until stopped.</summary>
    public static ParticleSystem Fire(SceneObject source, Color? color = null) => source
        .AddParticles(nameof(Fire), new(material: Sticker(EffectPictures.Flame))
        {
            Rate = 30,
            Shape = EmitterShape.Box(0.36f, 0.02f, 0.36f),
            DriftY = new(0.9f, 1.5f, Curve.Linear((0, 0.5f), (1, 1.3f))),
            Lifetime = (0.45f, 0.7f),
            Size = (0.48f, 0.66f),
            SizeOverLife = Curve.Smooth((0, 0.5f), (0.2f, 1), (1, 0.1f)),
            Roll = (-10, 10),
            Sway = 0.02f,
            ColorOverLife = Heat(color),
        });

    /// <summary>A tongue of fire about a metre long, from a torch or a mouth. Until stopped.</summary>
    public static ParticleSystem FlameJet(SceneObject nozzle, Color? color = null) =>
        nozzle.AddParticles(nameof(FlameJet), new(material: Sticker(EffectPictures.Flame))
        {
            Rate = 55,
            Shape = EmitterShape.Cone(13),
            Speed = (2.4f, 3),
            Drag = 1.2f,
            Gravity = -0.12f,
            Lifetime = (0.4f, 0.55f),
            Size = (0.42f, 0.58f),
            SizeOverLife = Billow,
            Facing = ParticleFacing.Velocity,
            ColorOverLife = Heat(color),
        });

    /// <summary>The fizz of a fuse or a shorted socket. Until stopped.</summary>
    public static ParticleSystem Sparks(SceneObject source, Color? color = null) => source
        .AddParticles(nameof(Sparks), Streaks(color).Emitting(rate: 60, EmitterShape.Sphere(0.03f), speed: (1.2f, 2.4f)))
        .With("Glint", new(material: Sticker(EffectPictures.Bang))
        {
            Rate = 14,
            Lifetime = 0.14f,
            Size = (0.2f, 0.32f),
            Roll = AnyAngle,
            Color = color ?? Palette.Orange,
        });

    /// <summary>A flash, a fireball as tall as the figure, and smoke. Once.</summary>
    public static ParticleSystem Explosion(SceneObject at, Color? color = null) => at
        .AddParticles(nameof(Explosion), new(Cloud, Glowing())
        {
            Bursts = [new(16, 0.03f), new(12, 0.13f)],
            Shape = EmitterShape.Sphere(0.2f),
            Speed = (1.8f, 3.8f),
            Drag = 5,
            Lifetime = (0.4f, 0.9f),
            Size = (0.5f, 0.8f),
            SizeOverLife = Billow,
            Roll = AnyAngle,
            ColorOverLife = Heat(color),
        })
        .With("Flash", Flash(color ?? Palette.Yellow, size: 2.1f))
        .With("Sparks", Streaks(color).Bursting(28, EmitterShape.Sphere(0.3f), speed: (4, 6)))
        .With("Smoke", Puffs(Palette.Charcoal.Lighter(0.2f), size: (0.35f, 0.6f), lifetime: (1, 1.5f), rise: 0.5f)
            .Bursting(16, EmitterShape.Sphere(0.15f), speed: (1, 2.4f), delay: 0.3f))
        .For(0.35f);

    /// <summary>A ball of coloured stars. Once.</summary>
    public static ParticleSystem Firework(SceneObject at, Color? color = null) => at
        .AddParticles(nameof(Firework), new(material: Sticker(EffectPictures.Sparkle))
        {
            Bursts = [new(44)],
            Shape = EmitterShape.Sphere(),
            Speed = (3.2f, 3.6f),
            Drag = 3.5f,
            Gravity = 0.1f,
            Lifetime = (0.9f, 1.3f),
            Size = (0.16f, 0.26f),
            SizeOverLife = Dwindle,
            Spin = (-200, 200),
            Tints = Festive(color),
        })
        .With("Rays", Streaks(color).Bursting(30, EmitterShape.Sphere(0.1f), speed: (2.5f, 3.5f)))
        .Once();

    /// <summary>Bolts that crackle round a body. Until stopped.</summary>
    public static ParticleSystem Electricity(SceneObject around, Color? color = null) => around
        .AddParticles(nameof(Electricity), new(material: Sticker(EffectPictures.Bolt))
        {
            Rate = 36,
            Shape = EmitterShape.Sphere(0.52f),
            Speed = 0.5f,
            Lifetime = (0.12f, 0.2f),
            Size = (0.32f, 0.52f),
            Facing = ParticleFacing.Velocity,
            Color = color ?? Palette.Yellow,
        })
        .With("Sparks", Streaks(Palette.White).Emitting(rate: 25, EmitterShape.Sphere(0.35f), speed: (1, 2)));

    /// <summary>
    /// Colours a flame by its age, so the systems that use it set no Color of their own. A given
    /// colour runs from a pale tint at birth, through itself at 0.4 of the life, to a darker shade
    /// at the end. With null, a flame that lives 0.6 s is yellow at 0.12 s, orange at 0.3 s and red
    /// from 0.51 s. No key here fades a flame out, so the callers make it vanish by shrinking it
    /// through SizeOverLife.
    /// </summary>
    static Gradient Heat(Color? color) => color is { } tint
        ? new((0, tint.Lighter(0.75f)), (0.4f, tint), (1, tint.Darker(0.25f)))
        : new((0, Palette.Yellow.Lighter(0.4f)), (0.2f, Palette.Yellow), (0.5f, Palette.Orange), (0.85f, Palette.Red));

    /// <summary>
    /// Gives the look and flight of a spark but no rate, burst, shape or speed, so a caller must
    /// chain Emitting or Bursting before using it. Bursting also sets the rate to 0, which keeps a
    /// one-off shower from streaming as well. Facing and Stretch draw each small dot out along its
    /// path, and Dwindle holds it at full size for 0.6 of its life before it shrinks away. Null
    /// gives yellow, while Electricity asks for white whatever its own colour is.
    /// </summary>
    static ParticleSystem Streaks(Color? color) => new(Blob, Glowing())
    {
        Gravity = 0.3f,
        Drag = 1.5f,
        Lifetime = (0.25f, 0.5f),
        Size = (0.035f, 0.05f),
        SizeOverLife = Dwindle,
        Facing = ParticleFacing.Velocity,
        Stretch = 0.08f,
        Color = color ?? Palette.Yellow,
    };

    /// <summary>A ring of rays that springs open round the moment it marks, and leaves it in view.</summary>
    static ParticleSystem Flash(Color color, float size) => new(material: Sticker(EffectPictures.Burst))
    {
        Bursts = [new(1)],
        Lifetime = 0.3f,
        Size = size,
        SizeOverLife = Curve.Smooth((0, 0.55f), (0.25f, 1), (0.7f, 1.08f), (1, 1.15f)),
        ColorOverLife = new((0.6f, Color.White), (1, Color.White.WithAlpha(0))),
        Roll = AnyAngle,
        Color = color,
    };
}
