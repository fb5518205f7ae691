namespace Gigglewick.Content.Kit;

public static partial class Effects
{
    /// <summary>Flour, salt or pepper sifting down. Until stopped.</summary>
    public static ParticleSystem Powder(SceneObject nozzle, Color? color = null) => nozzle
        .AddParticles(nameof(Powder), new(Blob)
        {
            Rate = 110, Shape = EmitterShape.Sphere(0.03f), Speed = (0.1f, 0.55f), Gravity = 0.4f, Drag = 2, Lifetime = (1.2f, 1.6f),
            Size = (0.022f, 0.045f), SizeOverLife = Dwindle, Ground = 0, Landing = Landing.Splat, Color = color ?? Palette.White,
        })
        .With("Wisps", Puffs(color ?? Palette.White, size: (0.1f, 0.17f), lifetime: (0.5f, 0.8f), rise: -0.8f)
            .Emitting(rate: 14, EmitterShape.Sphere(0.03f), speed: 0.3f));

    /// <summary>A cloud that hides a head: a bag of flour bursting, a prop vanishing. Once.</summary>
    public static ParticleSystem Poof(SceneObject at, Color? color = null) => at
        .AddParticles(nameof(Poof), Puffs(color ?? Palette.White, size: (0.25f, 0.45f), lifetime: (0.6f, 0.95f), rise: 0.2f)
            .Bursting(22, EmitterShape.Sphere(0.08f), speed: (0.9f, 1.9f)))
        .Once();

    /// <summary>A ring of dust along the floor, for a fall or a stamp. Once.</summary>
    public static ParticleSystem Dust(SceneObject at, Color? color = null) => at
        .AddParticles(nameof(Dust), Puffs(color ?? Palette.Sand, size: (0.18f, 0.36f), lifetime: (0.55f, 0.9f), rise: 0.22f)
            .Bursting(20, EmitterShape.Ring(0.2f, 85), speed: (1.5f, 2.3f)))
        .Aimed(Vector3.Up).Once();

    /// <summary>A dark column. Until stopped.</summary>
    public static ParticleSystem Smoke(SceneObject source, Color? color = null) => source.AddParticles(nameof(Smoke),
        Puffs(color ?? Palette.Grey.Darker(0.15f), size: (0.24f, 0.42f), lifetime: (1.4f, 1.9f), rise: 0.7f)
            .Emitting(rate: 12, EmitterShape.Sphere(0.04f), speed: (0.2f, 0.6f)));

    /// <summary>A quick white jet that curls upwards, from a kettle or an angry ear. Until stopped.</summary>
    public static ParticleSystem Steam(SceneObject spout, Color? color = null) => spout.AddParticles(nameof(Steam),
        Puffs(color ?? Palette.White, size: (0.14f, 0.24f), lifetime: (0.55f, 0.8f), rise: 0.7f)
            .Emitting(rate: 26, EmitterShape.Cone(13), speed: (1.6f, 2.2f)));

    /// <summary>Wavy lines over a low green fug. Until stopped.</summary>
    public static ParticleSystem Stink(SceneObject source, Color? color = null) => source
        .AddParticles(nameof(Stink), new(material: Sticker(EffectPictures.Wave))
        {
            Rate = 3.5f, Shape = EmitterShape.Ring(0.2f), DriftY = 0.5f, Sway = 0.02f, Lifetime = 1.5f,
            Size = (0.38f, 0.48f), SizeOverLife = PopIn, Color = color ?? Palette.Lime,
        })
        .With("Fug", Puffs(color ?? Palette.Lime, size: (0.1f, 0.2f), lifetime: (0.8f, 1.2f), rise: 0.1f)
            .Emitting(rate: 9, EmitterShape.Ring(0.05f), speed: (0.4f, 0.9f)))
        .Aimed(Vector3.Up);

    /// <summary>Streaks of moving air, from a fan or a blower. Until stopped.</summary>
    public static ParticleSystem Wind(SceneObject source, Color? color = null) => source.AddParticles(nameof(Wind), new(Blob, Glowing())
    {
        Rate = 22, Shape = EmitterShape.Cone(7, radius: 0.28f), Speed = (3, 4), Lifetime = (0.4f, 0.55f), Size = (0.025f, 0.04f),
        SizeOverLife = Twinkle, Facing = ParticleFacing.Velocity, Stretch = 0.15f, Color = color ?? Palette.White,
    });

    static ParticleSystem Puffs(Color color, ParticleValue size, ParticleValue lifetime, float rise) => new(Puff)
    {
        Size = size, SizeOverLife = Billow, Lifetime = lifetime, Drag = 4, DriftY = new(rise * 0.8f, rise * 1.2f),
        Color = color, Tints = [Color.White, Color.White, new(0.92f, 0.91f, 0.96f)],
    };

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
