using System.Collections.Concurrent;
using SkiaSharp;

namespace Gigglewick.Engine.Sdl;

/// <summary>A rasterised look.</summary>
/// <param name="Origin">Its top left, in units from the top left of the graphic's rectangle.</param>
/// <param name="Scale">Pixels to a unit.</param>
sealed record Stamp(SKImage Image, Vector2 Origin, float Scale)
{
    public long LastUse { get; set; }
}

/// <summary>Keeps the stamps of recent pictures, within a budget.</summary>
sealed class StampCache(SpritePainter sprites) : IDisposable
{
    const long SpareBytes = 16 << 20;
    const int LongestSide = 4096;

    readonly Dictionary<Look, Stamp> stamps = [];
    long picture, bytes, bytesAfterTrim;

    public int Count => stamps.Count;

    /// <returns>Null for a look without area.</returns>
    public Stamp? Get(in Look look)
    {
        if (!stamps.TryGetValue(look, out var stamp))
        {
            if ((stamp = Rasterise(look, Log.Error)) is null) return null;
            stamps[look] = stamp;
            bytes += stamp.Image.Info.BytesSize;
        }
        stamp.LastUse = picture;
        return stamp;
    }

    /// <summary>
    /// Rasterises the looks that have no stamp yet side by side, where they need nothing of the world: shapes and texts.
    /// A new screen brings many at once, and the largest take milliseconds each.
    /// </summary>
    public void Prepare(List<Look> looks)
    {
        var missing = new List<Look>();
        foreach (var look in looks)
        {
            if (IsSelfContained(look) && !stamps.ContainsKey(look) && !missing.Contains(look)) missing.Add(look);
        }
        if (missing.Count < 2) return;
        var problems = new ConcurrentQueue<string>();
        var made = new Stamp?[missing.Count];
        Parallel.For(0, missing.Count, i => made[i] = Rasterise(missing[i], problems.Enqueue));
        for (int i = 0; i < missing.Count; i++)
        {
            if (made[i] is not { } stamp) continue;
            stamps[missing[i]] = stamp;
            bytes += stamp.Image.Info.BytesSize;
        }
        foreach (string problem in problems) Log.Error(problem);
    }

    /// <summary>Ends a picture. Once enough has piled up, what that picture did not use goes.</summary>
    public void Trim()
    {
        if (bytes > bytesAfterTrim + SpareBytes) DropUnusedSince(picture);
        picture++;
    }

    /// <summary>Drops whatever the picture just ended did not use.</summary>
    public void KeepOnlyLastPicture() => DropUnusedSince(picture - 1);

    public void Dispose() => DropUnusedSince(long.MaxValue);

    void DropUnusedSince(long since)
    {
        foreach (var (look, stamp) in stamps)
        {
            if (stamp.LastUse >= since) continue;
            bytes -= stamp.Image.Info.BytesSize;
            stamp.Image.Dispose();
            stamps.Remove(look);
        }
        bytesAfterTrim = bytes;
    }

    /// <summary>Pictures and props come from the world, which belongs to the thread that paints.</summary>
    static bool IsSelfContained(in Look look) => look.Sprite is null or BoxSprite or VectorSprite;

    /// <param name="complain">Told of what cannot be painted.</param>
    Stamp? Rasterise(in Look look, Action<string> complain)
    {
        var reach = look.Reach;
        float scale = MathF.Min(look.Scale, LongestSide / MathF.Max(reach.Width, reach.Height));
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(reach), outwards: true);
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        if (surface is null) return null;

        var canvas = surface.Canvas;
        using var filter = Filter(look.Text is null ? look.Color : Color.White, look.IsGrey);
        using var filtered = new SKPaint { ColorFilter = filter };
        if (filter is not null) canvas.SaveLayer(filtered);
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(scale);
        if (look.Text is { } text) TextPainter.Paint(canvas, text, look.Color, look.Outline, look.OutlineColor);
        else sprites.Paint(canvas, look.Sprite!, SKRect.Create(look.Size.X, look.Size.Y), complain);
        if (filter is not null) canvas.Restore();
        return new(surface.Snapshot(), new Vector2(pixels.Left, pixels.Top) / scale, scale);
    }

    static SKColorFilter? Filter(Color tint, bool isGrey)
    {
        if (!isGrey) return tint == Color.White ? null : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);

        // A pale violet grey, like the shade in the scene.
        var (r, g, b) = (0.24f * tint.R, 0.44f * tint.G, 0.1f * tint.B);
        return SKColorFilter.CreateColorMatrix([r, g, b, 0, 0.19f, r, g, b, 0, 0.17f, r, g, b, 0, 0.25f, 0, 0, 0, 1, 0]);
    }
}
