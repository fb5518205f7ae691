namespace Gigglewick.Content.Levels;

/// <summary>One branch of a <see cref="Duet"/>: what he does, and what the props do meanwhile. Both start together.</summary>
public sealed record Take(Act Act, Clip Props)
{
    public static implicit operator Take(Act act) => new(act, Clip.Empty);
}
