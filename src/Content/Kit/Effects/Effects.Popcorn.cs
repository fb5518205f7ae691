namespace Gigglewick.Content.Kit;

public static partial class Effects
{
    /// <summary>A handful that jumps up and bounces about the floor. Once.</summary>
    public static ParticleSystem Popcorn(SceneObject at, Color? color = null) => at
        .AddParticles(nameof(Popcorn), new(EffectMeshes.Cloud, Soft(color ?? Palette.Cream))
        {
            Bursts = [new(14)],
            Shape = EmitterShape.Cone(28, radius: 0.15f),
            Speed = (2.2f, 4.2f),
            Gravity = 0.7f,
            Lifetime = (1.6f, 2.2f),
            Size = (0.11f, 0.17f),
            SizeOverLife = Dwindle,
            Roll = AnyAngle,
            Spin = (200, 500),
            Ground = 0,
            Landing = Landing.Bounce,
            Color = color ?? Palette.Cream,
            Tints = [Color.White, Color.White, new(1, 0.85f, 0.4f)],
        })
        .Aimed(Vector3.Up).Once();
}
