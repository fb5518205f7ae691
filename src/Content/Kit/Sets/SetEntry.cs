using System.Collections.Immutable;

namespace Gigglewick.Content.Kit;

/// <summary>A set by name, for whatever goes through them all.</summary>
/// <param name="Build">Takes the index of a variant.</param>
public sealed record SetEntry(string Name, ImmutableArray<Scheme> Variants, Func<Stage, int, Scenery> Build);
