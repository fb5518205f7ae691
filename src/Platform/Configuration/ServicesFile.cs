using System.Globalization;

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

    const int LongestVideo = 60, LongestPause = 3600, LongestLine = 32, LongestButton = 20, LongestNotice = 3000, LongestValue = 100;
    const int LevelBuckets = 3;

    /// <summary>
    /// A missing file gives the defaults. So does a bad one, after one error that names the field: a value of the wrong type,
    /// or one that cannot be meant, such as a group that no test has, a video of more than a minute or a header of many lines.
    /// </summary>
    public static ServicesFile Load(string? dataFolder)
    {
        string? path = dataFolder is null ? null : Path.Combine(dataFolder, FileName);
        if (!File.Exists(path) || Read(path) is not { } file) return new();
        if (Nonsense(file) is not var (field, rule)) return file;
        Log.Error($"{path}, at {field}: It must be {rule}.");
        return new();
    }

    /// <returns>The first field whose value cannot be meant, and what it must be.</returns>
    static (string Field, string Rule)? Nonsense(ServicesFile file)
    {
        if (!float.IsFinite(file.Ads.VideoSeconds) || file.Ads.VideoSeconds is < 0 or > LongestVideo)
            return ("$.ads.videoSeconds", $"a number of seconds from 0 to {LongestVideo}");
        foreach (var (key, value) in file.RemoteConfig)
        {
            string field = $"$.remoteConfig.{key}";
            if (key is "interstitialTimer" or "rvInterstitialTimer"
                && !(double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds) && seconds is >= 0 and <= LongestPause))
                return (field, $"a number of seconds from 0 to {LongestPause}, as text");
            if (key == "bannersDisabled" && value is not ("0" or "1")) return (field, "\"0\" or \"1\"");
            if (!IsLine(value, LongestValue)) return (field, $"one line of at most {LongestValue} characters");
        }
        foreach (var (test, group) in file.AbTests)
        {
            if (test == "level_bucket" ? group is < 0 or >= LevelBuckets : group < 0)
                return ($"$.abTests.{test}", test == "level_bucket" ? $"a group from 0 to {LevelBuckets - 1}" : "a group from 0 up");
        }
        return file.PrivacyPolicy is { } notice ? Nonsense(notice) : null;
    }

    static (string Field, string Rule)? Nonsense(PrivacyPolicyUpdateConfig notice)
    {
        const string At = "$.privacyPolicy";
        if (notice.Id is { } id && !IsLine(id, LongestValue)) return ($"{At}.id", $"one line of at most {LongestValue} characters");
        if (notice.Date is { } date && !DateOnly.TryParseExact(date, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
            return ($"{At}.date", "a day such as \"2026-03-01\"");
        if (notice.Url is { } url && !IsLine(url, LongestNotice)) return ($"{At}.url", "one line");
        foreach (var (name, texts, longest, lines) in (ReadOnlySpan<(string, IReadOnlyDictionary<string, string>?, int, bool)>)[
                     ("header", notice.Header, LongestLine, false), ("viewPolicyButton", notice.ViewPolicyButton, LongestButton, false),
                     ("details", notice.Details, LongestNotice, true)])
        {
            foreach (var (language, text) in texts ?? new Dictionary<string, string>())
            {
                if (lines ? text.Length > longest : !IsLine(text, longest))
                    return ($"{At}.{name}.{language}", lines ? $"at most {longest} characters" : $"one line of at most {longest} characters");
            }
        }
        return null;
    }

    static bool IsLine(string text, int longest) => text.Length <= longest && !text.Any(char.IsControl);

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
