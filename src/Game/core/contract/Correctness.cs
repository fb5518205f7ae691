namespace Gigglewick.Game.Core;

/// <summary>The kind of an answer card, and of the last answer given.</summary>
public enum Correctness
{
    /// <summary>The card is not offered.</summary>
    DISABLED = -1,
    WRONG = 0,
    RIGHT = 1,

    /// <summary>The third prank, unlocked by a rewarded video.</summary>
    RV = 2,
}
