using System.Globalization;

namespace Gigglewick.Game.Foundation;

/// <summary>
/// A whole number that a damaged or hand-edited save may hold as text, as a fraction or below its least. What makes sense is
/// kept; the rest is mended in the save, with one warning.
/// </summary>
public static class SavedCount
{
    /// <param name="what">Such as "a coin balance", for the warning.</param>
    /// <param name="fallback">Stands for what is no number at all.</param>
    public static void Mend(string key, string what, int least, int fallback)
    {
        if (World.Current.Options.Preferences.All.GetValueOrDefault(key) is not { } stored || stored is int whole && whole >= least)
            return;
        double? number = stored switch
        {
            float fraction when float.IsFinite(fraction) => fraction,
            string text when double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out double parsed)
                && double.IsFinite(parsed) => parsed,
            int other => other,
            _ => null,
        };
        int mended = number is { } value ? (int)Math.Clamp(Math.Floor(value), least, int.MaxValue) : fallback;
        Preferences.SetInt(key, mended);
        if (number != mended)
        {
            string shown = stored is string ? $"\"{stored}\"" : Convert.ToString(stored, CultureInfo.InvariantCulture)!;
            Log.Warning($"The save held {what} of {shown}, which cannot be; it is {mended} now.");
        }
    }
}
