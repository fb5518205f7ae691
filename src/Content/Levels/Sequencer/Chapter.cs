namespace Gigglewick.Content.Levels;

/// <summary>One phase of a <see cref="SequencerShow"/>: the opening, the question, and two moments for either answer.</summary>
public sealed class Chapter
{
    /// <summary>The question is asked at its end. The second phase's is played again after a revive.</summary>
    public required Moment Opening { get; init; }

    /// <summary>The right card's prop arrives.</summary>
    public required Moment Right { get; init; }

    public required Moment Success { get; init; }

    /// <summary>The wrong card's prop arrives.</summary>
    public required Moment Wrong { get; init; }

    public required Moment Failure { get; init; }

    /// <summary>
    /// After a revive, takes back what this phase's failure did that a <see cref="SetSnapshot"/> cannot: looks, light, spawn.
    /// </summary>
    public Action? Undo { get; init; }
}
