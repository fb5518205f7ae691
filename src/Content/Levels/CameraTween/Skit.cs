namespace Gigglewick.Content.Levels;

/// <summary>One branch of a <see cref="Duet"/>: what he does, and what the props do meanwhile. Both start together.</summary>
public sealed record Skit(Act Act, Clip Props)
{
    public static implicit operator Skit(Act act) => new(act, Clip.Empty);
}
