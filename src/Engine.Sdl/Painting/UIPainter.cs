using SkiaSharp;

namespace Gigglewick.Engine.Sdl;

/// <summary>
/// Paints the current world's canvases onto a surface of the screen's size. Shapes and texts are rasterised once and then only
/// copied, which is what keeps the UI cheap without a graphics card.
/// </summary>
/// <param name="photograph">Gives a prop's picture, which stays its own; null if there is no such prop.</param>
public sealed class UIPainter(Func<PropSprite, SKImage?>? photograph = null) : IDisposable
{
    const float PressedScale = 0.96f;
    const float PressedDrop = 7;
    const float MostStretch = 1.25f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly StampCache stamps = new(new SpritePainter(photograph));
    readonly SKPaint paint = new();
    SKCanvas surface = null!;
    bool isInWorld, isGathering;
    List<Look>? gathered;

    /// <summary>Paints every visible canvas, back to front, over what the surface holds.</summary>
    /// <param name="isNewScreen">
    /// Much of what is on screen is new, so it looks through it first and rasterises what is new side by side.
    /// </param>
    public void Paint(SKCanvas target, bool isNewScreen = false)
    {
        if (isNewScreen) Gather(target);
        PaintCanvases(target);
        stamps.Trim();
    }

    /// <summary>
    /// Rasterises side by side what a new screen of this many pixels shows and has no stamp yet, as <see cref="Paint"/> does for
    /// a new screen, and paints nothing. It needs no surface, so the world's thread can do it while the window's is busy.
    /// </summary>
    public void Prepare(int width, int height)
    {
        using var nowhere = new SKNoDrawCanvas(width, height);
        Gather(nowhere);
    }

    /// <summary>How many stamps are kept.</summary>
    internal int StampCount => stamps.Count;

    void Gather(SKCanvas target)
    {
        (gathered, isGathering) = ([], true);
        PaintCanvases(target);
        isGathering = false;
        stamps.Prepare(gathered);
        gathered = null;
    }

    void PaintCanvases(SKCanvas target)
    {
        surface = target;
        var toSurface = Flip(Screen.Height) * target.TotalMatrix.ToMatrix();
        var canvases = Canvas.All;
        target.Save();
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            isInWorld = canvas.Mode == CanvasMode.World;
            if (canvas.IsVisible) Paint(canvas.Owner, canvas.Size, canvas.ToScreen * toSurface, alpha: 1, isGrey: false);
        }
        target.Restore();
    }

    /// <summary>Paints a small stamp in each of the ways that <see cref="Paint"/> does, for a surface to get ready for them.</summary>
    public void Rehearse(SKCanvas target)
    {
        surface = target;
        using var pixels = SKSurface.Create(new SKImageInfo(16, 16));
        pixels.Canvas.Clear(SKColors.White);
        var stamp = new Stamp(pixels.Snapshot(), Vector2.Zero, 1);
        paint.Color = SKColors.White.WithAlpha(128);
        target.Save();
        Draw(stamp, Matrix3x2.CreateTranslation(1, 1));
        Draw(stamp, Matrix3x2.CreateScale(1.5f) * Matrix3x2.CreateTranslation(20, 1));
        Draw(stamp, Matrix3x2.CreateRotation(0.1f) * Matrix3x2.CreateTranslation(-4, 40));
        target.ResetMatrix();
        target.DrawRect(1, 20, 8, 8, paint);
        Clip(SKRect.Create(20, 20, 16, 16), 4);
        Draw(stamp, Matrix3x2.CreateTranslation(20, 20));
        target.Restore();
        stamp.Image.Dispose();
    }

    /// <summary>
    /// Rasterises a little of each kind of thing that a screen shows, side by side as a new screen does, and throws it away, so
    /// that the first screen finds the painting code and Skia ready. It needs no window, so it can run while one opens.
    /// </summary>
    public static void RehearseStamps()
    {
        using var practice = new StampCache(new SpritePainter(null));
        practice.Prepare([.. Rehearsals()]);
    }

    /// <summary>A glossy button, a glow, an icon and a line of text, small.</summary>
    static IEnumerable<Look> Rehearsals()
    {
        const float Scale = 0.25f;
        var button = new BoxSprite(Color.White, 20) { Shade = Color.Grey, Gloss = 0.3f, Lip = 8, LipColor = Color.Black, Shadow = 10, Border = 4 };
        yield return new(button, null, new(120, 60), Scale);
        yield return new(new BoxSprite(Color.White, 40) { Shade = Color.Grey, IsRadial = true }, null, new(80, 80), Scale);
        var icon = new VectorSprite(new VectorPath("M10 10 L90 10 L50 90 Z", Color.White), VectorPath.Pen("M10 50 Q50 0 90 50", Color.Grey, 6))
        {
            Outline = 4,
            OutlineColor = Color.Black,
        };
        yield return new(icon, null, new(60, 60), Scale);
        var words = new TextRequest("<b>Ready</b> to play?", new(40, Bold: true), HasTags: true, Wraps: true, 30, Anchor.Center, new(240, 60));
        yield return new(null, new TextLayout(words), words.Box, Scale, outline: 4);
    }

    /// <summary>Drops the stamps that the last picture did not use.</summary>
    public void ReleaseUnused() => stamps.KeepOnlyLastPicture();

    public void Dispose()
    {
        stamps.Dispose();
        paint.Dispose();
    }

    static Matrix3x2 Flip(float height) => new(1, 0, 0, -1, 0, height);

    void Paint(SceneObject target, Vector2 size, Matrix3x2 toSurface, float alpha, bool isGrey)
    {
        if (target.Find<UIGroup>() is { Enabled: true } group) alpha *= Scalar.Clamp01(group.Alpha);
        if (alpha <= 0 || !float.IsNormal(toSurface.GetDeterminant())) return;
        if (target.Find<Control>() is { } control)
        {
            isGrey |= control is { GreysOut: true, Interactable: false };
            if (control is { Sinks: true, IsPressed: true })
                toSurface = Matrix3x2.CreateScale(PressedScale, size / 2) * Matrix3x2.CreateTranslation(0, -PressedDrop) * toSurface;
        }

        var fromTopLeft = Flip(size.Y) * toSurface;
        if (target.Find<Graphic>() is { Enabled: true, Alpha: > 0 } graphic)
            Paint(graphic, size, fromTopLeft, alpha * graphic.Alpha, isGrey);

        var mask = target.Find<UIMask>() is { Enabled: true } found ? found : null;
        if (mask is not null)
        {
            surface.Save();
            surface.SetMatrix(fromTopLeft.ToSkia());
            Clip(SKRect.Create(size.X, size.Y), mask.Radius);
        }
        for (int i = 0; i < target.Children.Count; i++)
        {
            var child = target.Children[i];
            if (!child.IsActive || child.Find<Canvas>() is not null) continue;
            var rect = child.GetOrAdd<UIRect>();
            var frame = rect.FrameIn(size);
            Paint(child, frame.Size, rect.ToParent(frame) * toSurface, alpha, isGrey);
        }
        if (mask is not null) surface.Restore();
    }

    void Paint(Graphic graphic, Vector2 size, Matrix3x2 matrix, float alpha, bool isGrey)
    {
        if (graphic is Image { Fill: <= 0 } or Label { Text: "" }) return;
        surface.SetMatrix(matrix.ToSkia());
        var look = new Look(graphic, size, Sharpness(matrix), isGrey);
        if (surface.QuickReject(look.Reach)) return;

        if (isGathering)
        {
            if (graphic is not Image { Sprite: null }) gathered!.Add(look);
            return;
        }
        surface.Save();
        if (graphic is Image { Fill: < 1 } partial) ClipToFill(partial, SKRect.Create(size.X, size.Y));
        paint.Color = graphic.Color.WithAlpha(alpha).ToSkia();
        if (graphic is Image { Sprite: null }) surface.DrawRect(0, 0, size.X, size.Y, paint);
        else if (stamps.Get(look) is { } stamp) Draw(stamp, matrix);
        surface.Restore();
    }

    void Draw(Stamp stamp, Matrix3x2 matrix)
    {
        matrix = Matrix3x2.CreateScale(1 / stamp.Scale) * Matrix3x2.CreateTranslation(stamp.Origin) * matrix;
        if (TryDrawOverhanging(stamp, matrix.ToSkia())) return;

        // At its own size a stamp is copied pixel for pixel, so that it stays crisp.
        bool isOwnSize = MathF.Abs(matrix.M11 - 1) + MathF.Abs(matrix.M22 - 1) + MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) < 1e-4f;
        surface.SetMatrix((isOwnSize ? Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation)) : matrix).ToSkia());
        surface.DrawImage(stamp.Image, 0, 0, isOwnSize ? SKSamplingOptions.Default : Smooth, paint);
    }

    // Software OpenGL smears the texture of a turned quad that it has to clip, so such a stamp fills an upright one instead.
    bool TryDrawOverhanging(Stamp stamp, SKMatrix matrix)
    {
        var bounds = matrix.MapRect(stamp.Image.Info.Rect);
        SKRect visible = surface.DeviceClipBounds;
        if ((matrix.SkewX == 0 && matrix.SkewY == 0) || visible.Contains(bounds)) return false;
        using var picture = stamp.Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth, matrix);
        paint.Shader = picture;
        surface.ResetMatrix();
        surface.DrawRect(SKRect.Intersect(bounds, visible), paint);
        paint.Shader = null;
        return true;
    }

    /// <summary>Pixels to a unit for a stamp. It moves in large steps, so that a popping panel is not rasterised every frame.</summary>
    float Sharpness(Matrix3x2 matrix)
    {
        float scale = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        float zoom = scale / Canvas.ScreenScale;
        return Canvas.ScreenScale * (isInWorld || zoom > MostStretch ? MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom))) : 1);
    }

    void ClipToFill(Image image, SKRect box)
    {
        var (width, height) = (box.Width * image.Fill, box.Height * image.Fill);
        if (image.FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            ClipToSector(box, 360 * (image.FillMode == FillMode.Clockwise ? image.Fill : -image.Fill));
            return;
        }
        var shown = image.FillMode switch
        {
            FillMode.LeftToRight => box with { Right = width },
            FillMode.RightToLeft => box with { Left = box.Right - width },
            FillMode.TopToBottom => box with { Bottom = height },
            _ => box with { Top = box.Bottom - height },
        };
        Clip(shown, (image.Sprite as BoxSprite)?.Radius ?? 0);
    }

    void ClipToSector(SKRect box, float degrees)
    {
        float radius = box.Width + box.Height;
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        builder.ArcTo(SKRect.Create(box.MidX - radius, box.MidY - radius, 2 * radius, 2 * radius), -90, degrees, forceMoveTo: false);
        using var sector = builder.Detach();
        surface.ClipPath(sector, antialias: true);
    }

    void Clip(SKRect box, float radius)
    {
        if (radius <= 0)
        {
            surface.ClipRect(box);
            return;
        }
        using var rounded = new SKRoundRect(box, radius);
        surface.ClipRoundRect(rounded, antialias: true);
    }
}
