/*
 * Draws a sprite into a box on a Skia canvas. Paint chooses by the sprite's type: a box is layered
 * from rounded rectangles, a vector is drawn from SVG paths scaled to a square, and the other
 * kinds come down to an image for PaintPicture. Where there is no image, PaintPicture uses the
 * first two routines to draw a placeholder.
 */
using SkiaSharp;

namespace Gigglewick.Engine.Sdl;

/// <summary>Draws each kind of sprite into a box.</summary>
sealed class SpritePainter(Func<PropSprite, SKImage?>? photograph)
{
    static readonly Color ShadowColor = Color.Hex(0x2A1650, 0.3f);
    static readonly BoxSprite PlaceholderTile = new(Color.Hex(0xE9E2F7), 24) { Border = 6, BorderColor = Color.Magenta };
    static readonly VectorSprite PlaceholderCross = new(new VectorPath("M30 30L70 70M70 30L30 70", Color.Magenta, 8, IsFilled: false));

    /// <param name="complain">Told of a path that cannot be read.</param>
    public void Paint(SKCanvas canvas, Sprite sprite, SKRect box, Action<string> complain)
    {
        switch (sprite)
        {
            case BoxSprite shape: PaintBox(canvas, shape, box); break;
            case VectorSprite vector: PaintVector(canvas, vector, box, complain); break;
            case PictureSprite picture: PaintPicture(canvas, Resources.LoadPicture(picture.Path)?.Image, box, picture.Covers); break;
            case TextureSprite held: PaintPicture(canvas, held.Texture.Image, box); break;
            // Without a photograph function, or when it returns null, the placeholder appears.
            case PropSprite prop: PaintPicture(canvas, photograph?.Invoke(prop), box); break;
        }
    }

    static void PaintBox(SKCanvas canvas, BoxSprite shape, SKRect box)
    {
        // At most half the shorter side: a radius of 24 in a box of 40 by 20 becomes 10.
        float radius = MathF.Min(shape.Radius, MathF.Min(box.Width, box.Height) / 2);
        // The lip hangs below the box, so the drawing reaches past it, as Look.Reach allows for.
        var withLip = box with { Bottom = box.Bottom + shape.Lip };
        if (shape.Shadow > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shape.Shadow / 2);
            using var soft = new SKPaint { Color = ShadowColor.ToSkia(), MaskFilter = blur };
            // For a box from 0 to 100 with a lip of 8 and a shadow of 12, this runs from 12 to 114
            // before blurring.
            var cast = withLip with { Top = box.Top + shape.Shadow, Bottom = withLip.Bottom + shape.Shadow / 2 };
            canvas.DrawRoundRect(cast, radius, radius, soft);
        }
        // This is the whole box moved down by the lip; the face painted next covers all but the
        // strip at the bottom.
        if (shape.Lip > 0) Fill(canvas, withLip with { Top = box.Top + shape.Lip }, radius, shape.LipColor);

        var face = SKRect.Inflate(box, -shape.Border, -shape.Border);
        float faceRadius = MathF.Max(0, radius - shape.Border);
        float overlap = shape.Border / 2;
        // Reaches halfway under the border, so that no background shines through where their
        // smoothed edges meet. A border of 6 on a radius of 24 gives a fill radius of 21.
        Fill(canvas, SKRect.Inflate(face, overlap, overlap), radius - overlap, shape.Color, shape.Shade, shape.IsRadial);
        if (shape.Border > 0)
        {
            using var pen = new SKPaint { IsAntialias = true, Color = shape.BorderColor.ToSkia() };
            using SKRoundRect outer = new(box, radius), inner = new(face, faceRadius);
            canvas.DrawRoundRectDifference(outer, inner, pen);
        }
        if (shape.Gloss <= 0) return;
        // A face 100 high gets an inset of 7; one of 200 would get 14 and is held to 10.
        float inset = MathF.Min(face.Height * 0.07f, 10);
        using var glossy = new SKRoundRect(SKRect.Inflate(face, -inset, -inset), MathF.Max(0, faceRadius - inset));
        canvas.Save();
        // Rounds the top corners of the gloss, which is filled as a plain rectangle ending flat at
        // the middle of the face.
        canvas.ClipRoundRect(glossy, antialias: true);
        Fill(canvas, face with { Bottom = face.MidY }, 0, Color.White.WithAlpha(shape.Gloss), Color.White.WithAlpha(shape.Gloss / 5));
        canvas.Restore();
    }

    static void Fill(SKCanvas canvas, SKRect box, float radius, Color color, Color? shade = null, bool isRadial = false)
    {
        SKColor[] colors = [color.ToSkia(), (shade ?? color).ToSkia()];
        using var gradient = shade is null ? null
            : isRadial ? SKShader.CreateRadialGradient(
                new(box.MidX, box.MidY), MathF.Max(box.Width, box.Height) / 2, colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), colors, SKShaderTileMode.Clamp);
        // With a shader, only the alpha of the paint's colour counts, so opaque white leaves the
        // gradient as it is.
        using var paint = new SKPaint { IsAntialias = true, Color = gradient is null ? colors[0] : SKColors.White, Shader = gradient };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    static void PaintVector(SKCanvas canvas, VectorSprite vector, SKRect box, Action<string> complain)
    {
        // The largest square centred in the box: 200 by 100 gives one of 100, starting 50 from the
        // left.
        var square = box.AspectFit(new(1, 1));
        canvas.Save();
        canvas.Translate(square.Location);
        canvas.Scale(square.Width / VectorSprite.Side);
        // All outlines go down before any path, so none covers a neighbour. A stroke lies half on
        // each side of its line, hence twice the outline: 8 with an outline of 3 becomes 14.
        foreach (var path in vector.Outline > 0 ? vector.Paths : [])
            PaintPath(canvas, path with { Color = vector.OutlineColor, Stroke = path.Stroke + 2 * vector.Outline }, complain);
        foreach (var path in vector.Paths) PaintPath(canvas, path, complain);
        canvas.Restore();
    }

    static void PaintPath(SKCanvas canvas, VectorPath figure, Action<string> complain)
    {
        using var path = SKPath.ParseSvgPathData(figure.Data);
        if (path is null)
        {
            // Only this path is skipped; the sprite's others are still drawn.
            complain($"\"{figure.Data}\" is not a path.");
            return;
        }
        // An inner contour cuts a hole, whichever way it is drawn.
        path.FillType = SKPathFillType.EvenOdd;
        using var paint = new SKPaint { IsAntialias = true, Color = figure.Color.ToSkia() };
        if (figure.IsFilled) canvas.DrawPath(path, paint);
        (paint.IsStroke, paint.StrokeWidth) = (true, figure.Stroke);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        // Skia would draw a stroke of width 0 as a hairline, so it is left out.
        if (figure.Stroke > 0) canvas.DrawPath(path, paint);
    }

    static void PaintPicture(SKCanvas canvas, SKImage? picture, SKRect box, bool covers = false)
    {
        if (picture is null)
        {
            PaintBox(canvas, PlaceholderTile, box);
            PaintVector(canvas, PlaceholderCross, box, Log.Error);
            return;
        }
        // Cuts off what AspectFill lets stick out: a picture of 200 by 100 covering a box of 100
        // by 100 loses 50 on either side. The clip stays on the canvas after the call.
        canvas.ClipRect(box);
        var place = covers ? box.AspectFill(picture.Info.Size) : box.AspectFit(picture.Info.Size);
        canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
