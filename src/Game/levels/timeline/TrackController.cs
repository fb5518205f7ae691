using System.Globalization;

namespace Gigglewick.Game.Levels;

/// <summary>A change of branch, as track numbers between commas or spaces. A track that is in both lists ends unmuted.</summary>
public readonly record struct TrackController(string sequenceName, string tracksToMute = "", string tracksToUnmute = "")
{
    /// <summary>A piece that is no number is an error, and is left out.</summary>
    public (List<int> Mute, List<int> Unmute) Read() => (Numbers(tracksToMute), Numbers(tracksToUnmute));

    List<int> Numbers(string text)
    {
        List<int> tracks = [];
        foreach (string piece in text.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int track)) tracks.Add(track);
            else Log.Error($"Track set \"{sequenceName}\": \"{piece}\" is not a track number.");
        }
        return tracks;
    }
}
