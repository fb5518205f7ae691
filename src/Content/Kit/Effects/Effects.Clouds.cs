using static Gigglewick.Content.Kit.EffectMeshes;

namespace Gigglewick.Content.Kit;

public static partial class Effects
{
    /// <summary>Flour, salt or pepper sifting down. Until stopped.</summary>
    public static ParticleSystem Powder(SceneObject nozzle, Color? color = null) => nozzle
        .AddParticles(nameof(Powder), new(Blob)
        {
            Rate = 110,
            Shape = EmitterShape.Sphere(0.03f),
            Speed = (0.1f, 0.55f),
            Gravity = 0.4f,
            Drag = 2,
            Lifetime = (1.6f, 2.1f),
            Size = (0.03f, 0.055f),
            SizeOverLife = Dwindle,
            Ground = 0,
            Landing = Landing.Splat,
            Color = color ?? Palette.White,
        })
        .With("Wisps", Puffs(color ?? Palette.White, size: (0.1f, 0.17f), lifetime: (0.5f, 0.8f), rise: -0.8f)
            .Emitting(rate: 14, EmitterShape.Sphere(0.03f), speed: 0.3f));

    /// <summary>A thin curl of smoke from something singed. Until stopped.</summary>
    public static ParticleSystem Wisp(SceneObject source, Color? color = null) => source.AddParticles(nameof(Wisp),
        Puffs(color ?? Palette.Grey, size: (0.1f, 0.2f), lifetime: (1.2f, 1.6f), rise: 0.5f)
            .Emitting(rate: 7, EmitterShape.Sphere(0.02f), speed: (0.05f, 0.2f)))
        .Each(puff => puff.Sway = 0.03f);

    /// <summary>A little flour or powder sifting off a coated body. Until stopped.</summary>
    public static ParticleSystem Sifting(SceneObject body, Color? color = null) => body.AddParticles(nameof(Sifting),
        Puffs(color ?? Palette.White, size: (0.05f, 0.1f), lifetime: (0.7f, 1.1f), rise: -0.35f)
            .Emitting(rate: 6, EmitterShape.Box(0.5f, 0.6f, 0.3f), speed: (0.05f, 0.2f)));

    /// <summary>A cloud that hides a head: a bag of flour bursting, a prop vanishing. Once.</summary>
    public static ParticleSystem Poof(SceneObject at, Color? color = null) => at
        .AddParticles(nameof(Poof), Puffs(color ?? Palette.White, size: (0.35f, 0.55f), lifetime: (0.55f, 0.95f), rise: 0.2f)
            .Bursting(22, EmitterShape.Sphere(0.2f), speed: (0.7f, 1.9f)))
        .Once();

    /// <summary>A ring of dust along the floor, for a fall or a stamp. Once.</summary>
    public static ParticleSystem Dust(SceneObject at, Color? color = null) => at
        .AddParticles(nameof(Dust), Puffs(color ?? Palette.Cream, size: (0.18f, 0.36f), lifetime: (0.55f, 0.9f), rise: 0.22f)
            .Bursting(20, EmitterShape.Ring(0.2f, 85), speed: (1.5f, 2.3f)))
        .Aimed(Vector3.Up).Once();

    /// <summary>A dark column. Until stopped.</summary>
    public static ParticleSystem Smoke(SceneObject source, Color? color = null) => source.AddParticles(nameof(Smoke),
        Puffs(color ?? Palette.Grey, size: (0.24f, 0.42f), lifetime: (1.4f, 1.9f), rise: 0.7f)
            .Emitting(rate: 12, EmitterShape.Sphere(0.04f), speed: (0.2f, 0.6f)));

    /// <summary>A quick white jet that curls upwards, from a kettle or an angry ear. Until stopped.</summary>
    public static ParticleSystem Steam(SceneObject spout, Color? color = null) => spout.AddParticles(nameof(Steam),
        Puffs(color ?? Palette.White, size: (0.17f, 0.28f), lifetime: (0.55f, 0.85f), rise: 0.6f)
            .Emitting(rate: 26, EmitterShape.Cone(13), speed: (2, 2.8f)));

    /// <summary>Wavy lines over a low green fug. Until stopped.</summary>
    public static ParticleSystem Stink(SceneObject source, Color? color = null) => source
        .AddParticles(nameof(Stink), new(material: Sticker(EffectPictures.Wave))
        {
            Rate = 3,
            Shape = EmitterShape.Ring(0.26f),
            DriftY = 0.5f,
            Sway = 0.02f,
            Lifetime = 1.5f,
            Size = (0.38f, 0.48f),
            SizeOverLife = PopIn,
            Color = color ?? Palette.Lime,
        })
        .With("Fug", Puffs(color ?? Palette.Lime, size: (0.1f, 0.2f), lifetime: (0.8f, 1.2f), rise: 0.1f)
            .Emitting(rate: 9, EmitterShape.Ring(0.05f), speed: (0.4f, 0.9f)))
        .Aimed(Vector3.Up);

    /// <summary>Streaks of moving air, from a fan or a blower. Until stopped.</summary>
    public static ParticleSystem Wind(SceneObject source, Color? color = null) => source.AddParticles(nameof(Wind), new(Blob, Glowing())
    {
        Rate = 30,
        Shape = EmitterShape.Cone(7, radius: 0.28f),
        Speed = (3, 4),
        Lifetime = (0.4f, 0.55f),
        Size = (0.035f, 0.05f),
        SizeOverLife = Twinkle,
        Facing = ParticleFacing.Velocity,
        Stretch = 0.15f,
        Color = color ?? Palette.White,
    });

    static ParticleSystem Puffs(Color color, ParticleValue size, ParticleValue lifetime, float rise) => new(Cloud, Soft(color))
    {
        Size = size,
        SizeOverLife = Billow,
        Lifetime = lifetime,
        Drag = 4,
        DriftY = new(rise * 0.8f, rise * 1.2f),
        Roll = AnyAngle,
        Spin = (-70, 70),
        Color = color,
        Tints = [Color.White, Color.White, new(0.92f, 0.91f, 0.96f)],
    };

    /// <summary>Half lit and half glowing, so that a cloud has no hard shade and does not look like a heap of balls.</summary>
    static Material Soft(Color color)
    {
        var material = new Material(Color.Grey);
        material.SetColor(MaterialProperties.EmissionColor, color * 0.5f);
        return material;
    }

    static ParticleSystem Emitting(this ParticleSystem system, float rate, EmitterShape shape, ParticleValue speed)
    {
        (system.Rate, system.Shape, system.Speed) = (rate, shape, speed);
        return system;
    }

    static ParticleSystem Bursting(this ParticleSystem system, int count, EmitterShape shape, ParticleValue speed, float delay = 0)
    {
        system.Bursts = [new(count, delay)];
        return system.Emitting(rate: 0, shape, speed);
    }
}
