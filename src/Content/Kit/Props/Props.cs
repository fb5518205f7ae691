using System.Collections.Frozen;
using System.Reflection;

namespace Gigglewick.Content.Kit;

/// <summary>
/// The catalogue of props, sized for the 1.8 m figure. To add one, write a public method in any part of this class that returns a
/// <see cref="Prop"/> and needs nothing but a parent. Its name is then a template and a card picture as well:
/// <code>
/// public static Prop Lollipop(SceneObject? parent) => Prop.Make(parent, m =>
/// {
///     m.Capsule(White, 0.02f, 0.3f);
///     m.Disc(Pink, 0.2f, 0.04f).At(0, 0.2f, 0);
/// });
/// </code>
/// Methods that need more, such as <see cref="Bottle"/>, are families from which entries are made.
/// </summary>
public static partial class Props
{
    /// <summary>Every prop, in its own colours.</summary>
    public static FrozenDictionary<string, Func<SceneObject?, Prop>> ByName { get; } = typeof(Props)
        .GetMethods(BindingFlags.Public | BindingFlags.Static)
        .Where(method => method.ReturnType == typeof(Prop))
        .Where(method => method.GetParameters() is [_, .. var rest] && rest.All(p => p.IsOptional))
        .ToFrozenDictionary(method => method.Name, WithDefaults);

    static Func<SceneObject?, Prop> WithDefaults(MethodInfo entry) => parent => (Prop)entry.Invoke(
        null, BindingFlags.DoNotWrapExceptions, null, [parent, .. entry.GetParameters().Skip(1).Select(_ => Type.Missing)], null)!;
}
