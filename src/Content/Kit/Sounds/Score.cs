namespace Gigglewick.Content.Kit;

/// <summary>
/// A part written as notes, one step apiece: <c>"C5 E5 G5 - | . A4"</c>, where "-" holds the note before for another step, "." is
/// a rest and "|" only marks a bar. Octaves are numbered as on a piano, so A4 is 440 Hz.
/// </summary>
public readonly record struct Score(string Notes)
{
    const string Letters = "C D EF G A B";

    /// <summary>Each note's first step, length in steps and semitones from A4.</summary>
    public IEnumerable<(int Step, int Steps, int Semitones)> Read()
    {
        var tokens = Tokens;
        for (int step = 0; step < tokens.Count; step++)
        {
            if (tokens[step] is "-" or ".") continue;
            int steps = 1;
            while (step + steps < tokens.Count && tokens[step + steps] == "-") steps++;
            yield return (step, steps, Semitones(tokens[step]));
        }
    }

    public int Steps => Tokens.Count;

    List<string> Tokens => [.. Notes.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries).Where(token => token != "|")];

    static int Semitones(string note)
    {
        int letter = Letters.IndexOf(note[0]);
        if (letter < 0) throw new FormatException($"\"{note}\" is not a note.");
        int sharp = note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0;
        int octave = note[^1] - '0';
        return letter + sharp + 12 * octave - (9 + 12 * 4);
    }
}
