namespace Gigglewick.Platform;

/// <summary>What the optional <c>services.json</c> in the data folder says in place of the outside services.</summary>
public sealed record ServicesFile
{
    public const string FileName = "services.json";

    public AdSettings Ads { get; init; } = new();

    public IReadOnlyDictionary<string, string> RemoteConfig { get; init; } = new Dictionary<string, string>();

    /// <summary>The player's group in each A/B test, by the test's id.</summary>
    public IReadOnlyDictionary<string, int> AbTests { get; init; } = new Dictionary<string, int>();

    public PrivacyPolicyUpdateConfig? PrivacyPolicy { get; init; }

    /// <summary>A missing file gives the defaults. So does a bad one, after one error that names the field.</summary>
    public static ServicesFile Load(string? dataFolder)
    {
        string? path = dataFolder is null ? null : Path.Combine(dataFolder, FileName);
        if (!File.Exists(path) || Read(path) is not { } file) return new();
        if (float.IsFinite(file.Ads.VideoSeconds) && file.Ads.VideoSeconds >= 0) return file;
        Log.Error($"{path}, at $.ads.videoSeconds: It must be a number of seconds, 0 or more.");
        return new();
    }

    static ServicesFile? Read(string path)
    {
        try
        {
            return JsonData.Parse<ServicesFile>(new TextAsset(path, File.ReadAllText(path)));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read: {problem.Message}");
            return null;
        }
    }
}
