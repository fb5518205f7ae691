namespace Gigglewick.Platform;

/// <summary>How a host wants its <see cref="StandIns"/>. The defaults suit a test: nothing leaves the process.</summary>
public sealed record StandInOptions
{
    public Flavour Flavour { get; init; }

    /// <inheritdoc cref="DeviceInfo.Language"/>
    public string Language { get; init; } = "en";

    /// <summary>Without one, links are only logged.</summary>
    public IBrowser? Browser { get; init; }

    /// <summary>Used in place of the data folder's <c>services.json</c>.</summary>
    public ServicesFile? Services { get; init; }

    /// <summary>Overrides the A/B group "level_bucket".</summary>
    public int? LevelBucket { get; init; }

    /// <summary>Overrides <see cref="AdSettings.Fill"/>.</summary>
    public bool? AdFill { get; init; }

    /// <summary>Overrides <see cref="AdSettings.VideoSeconds"/>.</summary>
    public float? VideoSeconds { get; init; }

    internal ServicesFile Resolve(string? dataFolder)
    {
        var file = Services ?? ServicesFile.Load(dataFolder);
        var abTests = file.AbTests.ToDictionary();
        if (LevelBucket is { } bucket) abTests["level_bucket"] = bucket;
        var ads = file.Ads with { Fill = AdFill ?? file.Ads.Fill, VideoSeconds = VideoSeconds ?? file.Ads.VideoSeconds };
        return file with { Ads = ads, AbTests = abTests };
    }
}
