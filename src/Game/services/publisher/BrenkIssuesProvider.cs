namespace Gigglewick.Game.Services;

public sealed record BrenkIssuesSettings(string SdkKey = "") : IBrenkSettingsInfo;

/// <summary>Holds the settings of the suite's self-check.</summary>
public sealed class BrenkIssuesProvider
{
    BrenkIssuesSettings? settings;

    public string Name => "Detected Issues";

    public IBrenkSettingsInfo GetSettings() => settings ??= new();

    /// <exception cref="InvalidCastException">It is another provider's record.</exception>
    public void ApplySettings(IBrenkSettingsInfo? newSettings) => settings = (BrenkIssuesSettings?)newSettings;
}
