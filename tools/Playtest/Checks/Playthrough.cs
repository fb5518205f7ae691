namespace Gigglewick.Playtest;

/// <summary>How one run through a level went.</summary>
/// <param name="Name">Its moves and whatever else set it apart.</param>
/// <param name="Failure">Why it did not end on the success screen; null if it did.</param>
/// <param name="Errors">The errors that were logged.</param>
public sealed record Playthrough(string Name, bool TookVideoCard, string? Failure, List<string> Errors);
