using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gigglewick.Playtest;

/// <summary>One thing that happened.</summary>
/// <param name="Time">Unscaled seconds since the launch.</param>
/// <param name="Subject">What it was made from, such as a <see cref="LevelEvent"/> or an <see cref="AdOutcome"/>.</param>
public sealed record JournalEntry(double Time, string Kind, object Subject, IReadOnlyList<(string Name, object? Value)> Fields)
{
    static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>The fields' values, for a test to compare: "1 False RIGHT".</summary>
    public string Values => string.Join(' ', Fields.Select(pair => Brief(pair.Value)));

    public string ToJson()
    {
        OrderedDictionary<string, object?> line = new() { ["t"] = Math.Round(Time, 3), ["kind"] = Kind };
        foreach (var (name, value) in Fields) line[name] = value;
        return JsonSerializer.Serialize(line, Json);
    }

    public override string ToString() => $"{Time:0.00} {Kind} {Values}";

    static string Brief(object? value) => value switch
    {
        IReadOnlyDictionary<string, object> pairs => string.Join(' ', pairs.Select(pair => $"{pair.Key}={pair.Value}")),
        Array items => string.Join(',', items.Cast<object>()),
        _ => $"{value}",
    };
}
