namespace Gigglewick.Playtest;

/// <summary>A stretch of a level: its opening, or what follows one answer.</summary>
/// <param name="Name">Such as "opening", "1-wrong" or "2-right-after-skip", where the number is the question's, from 1.</param>
/// <param name="Lead">The moves that lead up to it; null when it begins on the start panel.</param>
/// <param name="IsRerun">It repeats another branch from a less usual state, and gets a contact sheet only when asked for.</param>
public sealed record Branch(string Name, Move[]? Lead, Move[] Moves, bool IsRerun = false)
{
    public static Branch Opening => new("opening", Lead: null, Moves: []);

    public Move[] Route => [.. Lead ?? [], .. Moves];
}
