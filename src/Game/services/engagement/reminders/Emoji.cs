using System.Collections.Immutable;

namespace Gigglewick.Game.Services;

/// <summary>A run of Unicode code points that reads as text.</summary>
public sealed class Emoji(params ImmutableArray<int> codes)
{
    public override string ToString() => string.Concat(codes.Select(char.ConvertFromUtf32));
}
