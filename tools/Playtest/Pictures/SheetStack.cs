using System.Text.RegularExpressions;

namespace Gigglewick.Playtest;

/// <summary>Captioned frames on as many contact sheets as it takes to keep each small enough to be viewed unscaled.</summary>
/// <param name="cellWidth">Left out, one that suits a whole screen.</param>
public sealed class SheetStack(string title, int? cellWidth = null) : IDisposable
{
    const int MostWidth = 1560, MostPixels = 1_175_000, TitleHeight = 38;
    const int PortraitCellWidth = 200, LandscapeCellWidth = 356;

    static readonly SKSizeI CellMargin = new(6, 30);

    readonly List<ContactSheet> sheets = [];
    int capacity;

    /// <summary>Disposes of the frame.</summary>
    public void Add(SKImage frame, string caption)
    {
        if (sheets.Count == 0 || sheets[^1].Count == capacity) BeginSheet(frame);
        sheets[^1].Add(frame, caption);
    }

    /// <summary>Writes NAME.png, NAME.2.png and so on, and removes the further sheets of an earlier, longer stack.</summary>
    /// <returns>The files' paths.</returns>
    public List<string> Save(string folder, string name)
    {
        foreach (var file in Directory.CreateDirectory(folder).GetFiles())
        {
            if (Regex.IsMatch(file.Name, $@"^{Regex.Escape(name)}(\.\d+)?\.png$")) file.Delete();
        }
        List<string> paths =
            [.. sheets.Select((_, index) => Path.Combine(folder, index == 0 ? $"{name}.png" : $"{name}.{index + 1}.png"))];
        foreach (var (sheet, path) in sheets.Zip(paths)) sheet.SavePng(path);
        return paths;
    }

    public void Dispose() => sheets.ForEach(sheet => sheet.Dispose());

    void BeginSheet(SKImage frame)
    {
        int width = cellWidth ?? (frame.Width > frame.Height ? LandscapeCellWidth : PortraitCellWidth);
        var pitch = new SKSizeI(width, width * frame.Height / frame.Width) + CellMargin;
        int columns = MostWidth / pitch.Width;
        int rows = Math.Max(1, (MostPixels / (columns * pitch.Width) - TitleHeight) / pitch.Height);
        capacity = columns * rows;
        sheets.Add(new(sheets.Count == 0 ? title : $"{title}, sheet {sheets.Count + 1}", columns, width));
    }
}
