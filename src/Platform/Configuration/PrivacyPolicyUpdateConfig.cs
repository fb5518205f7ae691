namespace Gigglewick.Platform;

/// <summary>The publisher's announcement of a new privacy policy. Its texts are maps from language code to text.</summary>
public sealed record PrivacyPolicyUpdateConfig
{
    public const string Key = "privacyPolicy";

    public bool Enable { get; init; }

    /// <summary>The policy's version. A player sees each one once.</summary>
    public string? Id { get; init; }

    public IReadOnlyDictionary<string, string>? Header { get; init; }

    /// <summary>"{APP_NAME}" in it stands for the game's name.</summary>
    public IReadOnlyDictionary<string, string>? Details { get; init; }

    public IReadOnlyDictionary<string, string>? ViewPolicyButton { get; init; }

    public string? Url { get; init; }

    /// <summary>The first day on which the notice may appear, as "yyyy-MM-dd".</summary>
    public string? Date { get; init; }
}
