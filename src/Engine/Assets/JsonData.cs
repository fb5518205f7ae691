using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gigglewick.Engine;

/// <summary>Reads JSON that people edit by hand: comments and trailing commas are fine, a misspelt or missing field is not.</summary>
public static class JsonData
{
    [SharedByWorlds("Read-only once used.")]
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <returns>Null after one error that names the file, the line and the field.</returns>
    public static T? Parse<T>(TextAsset file) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(file.Text, Options) ?? throw new JsonException("It holds no data.", "$", 0, 0);
        }
        catch (JsonException problem)
        {
            string reason = problem.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0];
            Log.Error($"{file.Name}, line {problem.LineNumber + 1}, at {problem.Path}: {reason}");
            return null;
        }
    }
}
