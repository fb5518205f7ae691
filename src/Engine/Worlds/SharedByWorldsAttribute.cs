namespace Gigglewick.Engine;

/// <summary>
/// Excuses a static field, or every static of a type, from the rule that mutable statics live in <see cref="PerWorld{T}"/>.
/// Only for what is safe on many threads and cannot carry one world's state into another: caches of meshes and fonts.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class SharedByWorldsAttribute(string why) : Attribute
{
    public string Why => why;
}
