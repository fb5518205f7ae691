namespace Gigglewick.Platform;

/// <summary>Puts the player into the groups of A/B tests.</summary>
public interface IExperiments
{
    /// <summary>Null when the player takes no part in that test.</summary>
    string? GetAssignment(string id);
}
