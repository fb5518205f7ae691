using static Gigglewick.Content.Kit.EffectMeshes;

namespace Gigglewick.Content.Kit;

public static partial class Effects
{
    /// <summary>A stream from a bottle or a tap that breaks into drops as it falls, and splats where it lands. Until stopped.</summary>
    public static ParticleSystem Pour(SceneObject nozzle, Color? color = null) => nozzle
        .AddParticles(nameof(Pour), Drops(color, rate: 26, size: (0.05f, 0.1f), speed: (0.45f, 0.9f), EmitterShape.Cone(6)))
        .With("Beads", Drops(Paler(color), rate: 14, size: (0.025f, 0.045f), speed: (0.5f, 1.1f), EmitterShape.Cone(14)));

    /// <summary>A hose's arc of drops, about two metres long, that scatters as it goes. Until stopped.</summary>
    public static ParticleSystem Jet(SceneObject nozzle, Color? color = null) => nozzle
        .AddParticles(nameof(Jet), Drops(color, rate: 34, size: (0.05f, 0.11f), speed: (3.1f, 3.7f), EmitterShape.Cone(3.5f)))
        .With("Strays", Drops(Paler(color), rate: 30, size: (0.025f, 0.05f), speed: (2.4f, 3.8f), EmitterShape.Cone(13)));

    /// <summary>Drops that fall off something soaked or gooey now and then, from anywhere about its middle. Until stopped.</summary>
    public static ParticleSystem Drizzle(SceneObject body, Color? color = null) => body
        .AddParticles(nameof(Drizzle), Drops(color, rate: 7, size: (0.045f, 0.075f), speed: (0, 0.1f), EmitterShape.Box(0.46f, 0.5f, 0.26f)))
        .Each(drip => drip.Gravity = 0.45f);

    /// <summary>A fan of fine drops from a can, a shower or a spluttering mouth. Until stopped.</summary>
    public static ParticleSystem Spray(SceneObject nozzle, Color? color = null) => nozzle.AddParticles(nameof(Spray), new(Blob)
    {
        Rate = 140,
        Shape = EmitterShape.Cone(20),
        Speed = (2.6f, 4),
        Drag = 2.2f,
        Gravity = 0.15f,
        Lifetime = (0.4f, 0.6f),
        Size = (0.035f, 0.07f),
        SizeOverLife = Dwindle,
        Facing = ParticleFacing.Velocity,
        Stretch = 0.03f,
        Color = color ?? Palette.Water,
    });

    /// <summary>Slow fat drops. Until stopped.</summary>
    public static ParticleSystem Drip(SceneObject source, Color? color = null) => source.AddParticles(nameof(Drip),
        Drops(color, rate: 4, size: (0.07f, 0.1f), speed: 0, EmitterShape.Box(0.15f, 0, 0.15f))).Each(drip => drip.Gravity = 0.4f);

    /// <summary>A crown of drops thrown upwards. Once.</summary>
    public static ParticleSystem Splash(SceneObject at, Color? color = null) => at
        .AddParticles(nameof(Splash),
            Drops(color, rate: 0, size: (0.09f, 0.15f), speed: (1.9f, 2.6f), EmitterShape.Ring(0.1f, 38), burst: 18))
        .With("Spout", Drops(Paler(color), rate: 0, size: (0.06f, 0.13f), speed: (1.2f, 3.4f), EmitterShape.Cone(20), burst: 16))
        .Aimed(Vector3.Up).Once();

    /// <summary>Two fountains, to either side of a point between the eyes. Until stopped.</summary>
    public static ParticleSystem Tears(SceneObject eyes, Color? color = null)
    {
        var tears = eyes.AddParticles(nameof(Tears), new());
        foreach (int side in (int[])[-1, 1])
        {
            tears.Owner.AddParticles("Eye", Drops(color, rate: 16, size: (0.05f, 0.08f), speed: (1.3f, 1.6f), EmitterShape.Cone(9)))
                .At(side * 0.14f, 0, 0).Aimed(new(side, 0.9f, 0.3f));
        }
        return tears;
    }

    /// <summary>Soap bubbles that wobble upwards. Until stopped.</summary>
    public static ParticleSystem Bubbles(SceneObject source, Color? color = null) =>
        source.AddParticles(nameof(Bubbles), new(material: Sticker(EffectPictures.Bubble))
        {
            Rate = 8,
            Shape = EmitterShape.Sphere(0.1f),
            Speed = (0.4f, 0.9f),
            Drag = 1.5f,
            DriftY = (0.35f, 0.6f),
            Sway = 0.04f,
            Lifetime = (1.3f, 2),
            Size = (0.14f, 0.3f),
            SizeOverLife = Curve.Smooth((0, 0), (0.15f, 0.9f), (0.95f, 1), (1, 1.35f)),
            Color = color ?? Color.White,
        });

    static Color Paler(Color? liquid) => (liquid ?? Palette.Water).Lighter(0.35f);

    static ParticleSystem Drops(
        Color? color, float rate, ParticleValue size, ParticleValue speed, EmitterShape shape, int burst = 0) => new(Blob)
        {
            Rate = rate,
            Bursts = [new(burst)],
            Shape = shape,
            Speed = speed,
            Gravity = 0.6f,
            Lifetime = (1.4f, 1.7f),
            Size = size,
            SizeOverLife = Curve.Smooth((0, 0.7f), (0.08f, 1), (0.75f, 1), (1, 0)),
            Facing = ParticleFacing.Velocity,
            Stretch = 0.012f,
            Ground = 0,
            Landing = Landing.Splat,
            Color = color ?? Palette.Water,
        };
}
