namespace Gigglewick.Playtest;

/// <summary>A choice that the game leaves to the player.</summary>
public enum Move
{
    // On a question.
    Right,
    Wrong,
    Rv,

    // On the failure dialog.
    Revive,
    Retry,

    // On the success screen.
    Next,
    Multiply,
    Replay,
    Home,

    // In the hub.
    Play,
}

/// <summary>Moves as text, such as "wrong,revive,right".</summary>
public static class Moves
{
    /// <exception cref="FormatException">A word is no move.</exception>
    public static Move[] Parse(string text) =>
        [.. text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(Read)];

    public static string Write(params IEnumerable<Move> moves) => string.Join(',', moves).ToLowerInvariant();

    static Move Read(string word) => word.All(char.IsLetter) && Enum.TryParse(word, ignoreCase: true, out Move move)
        ? move
        : throw new FormatException($"\"{word}\" is none of {Write(Enum.GetValues<Move>())}.");
}
