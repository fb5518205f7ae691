using System.Collections.Frozen;
using System.Reflection;

namespace Gigglewick.Content.Kit;

/// <summary>
/// The game's particle effects, sized for the 1.8 m figure. Each call adds one to a new child of the object, ready to be played.
/// Jets leave along the object's forward axis, and what falls lands at height 0. Adjust one by chaining:
/// <c>Effects.Spray(can, Palette.Pink).Hitting(victim.Face).For(2)</c>; see <see cref="ParticleAuthoring"/>.
/// </summary>
public static partial class Effects
{
    static readonly Curve PopIn = Curve.Smooth((0, 0), (0.12f, 1.15f), (0.22f, 1), (0.8f, 1), (1, 0));
    static readonly Curve Billow = Curve.Smooth((0, 0.25f), (0.45f, 1), (1, 0));
    static readonly Curve Dwindle = Curve.Smooth((0, 1), (0.6f, 1), (1, 0));
    static readonly Curve Twinkle = Curve.Smooth((0, 0), (0.4f, 1), (1, 0));

    static readonly ParticleValue AnyAngle = (0, 360);

    /// <summary>Every effect, in its own colours.</summary>
    public static FrozenDictionary<string, Func<SceneObject, ParticleSystem>> ByName { get; } = typeof(Effects)
        .GetMethods(BindingFlags.Public | BindingFlags.Static)
        .Where(method => method.ReturnType == typeof(ParticleSystem))
        .ToFrozenDictionary(method => method.Name, WithOwnColors);

    static Func<SceneObject, ParticleSystem> WithOwnColors(MethodInfo effect)
    {
        var create = effect.CreateDelegate<Func<SceneObject, Color?, ParticleSystem>>();
        return parent => create(parent, null);
    }

    static Material Glowing() => new() { Unlit = true };

    static Material Sticker(Texture picture) => new() { Texture = picture, Unlit = true, Transparent = true };

    /// <summary>Makes each play a single burst.</summary>
    static ParticleSystem Once(this ParticleSystem system) => system.For(0.25f);
}
