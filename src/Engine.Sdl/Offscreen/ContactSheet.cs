/*
 * Collects frames as small pictures and lays them out, row by row, on one sheet with captions and
 * an optional title. Add takes over the frame it is given and keeps a resized copy, whose height
 * the first frame decides. Compose leaves the copies alone, so it can be called again after more
 * frames; its caller disposes of the sheet, and Dispose frees the copies.
 */
namespace Gigglewick.Engine.Sdl;

/// <summary>Captioned frames in a grid. Every cell has the shape of the first frame.</summary>
public sealed class ContactSheet(string title = "", int columns = 6, int cellWidth = 270) : IDisposable
{
    const int Gap = 6, CaptionHeight = 24, TitleHeight = 38;

    static readonly SKColor Paper = new(0xFF2B2140);

    readonly List<(SKImage Picture, string Caption)> cells = [];

    public int Count => cells.Count;

    int CellHeight => cells is [var first, ..] ? first.Picture.Height : 0;

    /// <summary>Keeps a small copy, and disposes of the frame.</summary>
    public void Add(SKImage frame, string caption = "")
    {
        using (frame)
        {
            // The first frame sets the height: 1920 by 1080 at a width of 270 gives 151, rounded
            // down. A very wide one still gets 1.
            int height = Count > 0 ? CellHeight : Math.Max(1, cellWidth * frame.Height / frame.Width);
            using var cell = SKSurface.Create(new SKImageInfo(cellWidth, height));
            var place = SKRect.Create(cellWidth, height).AspectFit(new(frame.Width, frame.Height));
            cell.Canvas.DrawImage(frame, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            cells.Add((cell.Snapshot(), caption));
        }
    }

    public SKImage Compose()
    {
        var pitch = new SKSizeI(cellWidth + Gap, CellHeight + CaptionHeight + Gap);
        int top = title.Length > 0 ? TitleHeight : Gap;
        // Rounds up: 7 cells in 6 columns take 2 rows.
        int rows = (Count + columns - 1) / columns;
        using var sheet = SKSurface.Create(new SKImageInfo(Gap + Math.Clamp(Count, 1, columns) * pitch.Width, top + rows * pitch.Height));
        sheet.Canvas.Clear(Paper);
        Write(sheet.Canvas, title, SKRect.Create(Gap, 0, sheet.Canvas.DeviceClipBounds.Width - 2 * Gap, TitleHeight));
        foreach (var (index, (picture, caption)) in cells.Index())
        {
            // With 6 columns, index 7 lands in the second column of the second row.
            var corner = new SKPoint(Gap + index % columns * pitch.Width, top + index / columns * pitch.Height);
            sheet.Canvas.DrawImage(picture, corner, SKSamplingOptions.Default);
            Write(sheet.Canvas, caption, SKRect.Create(corner.X, corner.Y + CellHeight, cellWidth, CaptionHeight));
        }
        return sheet.Snapshot();
    }

    public void SavePng(string path)
    {
        using var sheet = Compose();
        sheet.SavePng(path);
    }

    public void Dispose() => cells.ForEach(cell => cell.Picture.Dispose());

    static void Write(SKCanvas canvas, string text, SKRect box)
    {
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var font = Fonts.Create(box.Height * 0.6f, bold: false);
        // Shrinks text that is too wide, so 540 in a box of 270 halves the size, and never
        // enlarges it. The inner 1 avoids dividing by the zero width of an empty text.
        font.Size *= MathF.Min(1, box.Width / MathF.Max(1, font.MeasureText(text)));
        canvas.DrawText(text, box.Left, box.Top + box.Height * 0.72f, SKTextAlign.Left, font, ink);
    }
}
