namespace Gigglewick.Platform;

/// <summary>The <see cref="Widgets"/> of a poster: moving backgrounds and ornaments. They keep real time.</summary>
public static class PosterWidgets
{
    /// <summary>Faint, turning and three screens wide, so they are painted coarsely: they are the biggest thing on the splash.</summary>
    static readonly VectorSprite FaintRays = Icons.Rays with { Detail = 0.5f };

    /// <summary>A background that takes every tap, with slowly turning rays from a point above its centre.</summary>
    public static Image PosterBackground(this UIComponent parent, Color color, float y = 0)
    {
        var wash = parent.Image(Theme.Wash(color), name: "Background");
        var rays = wash.Icon(FaintRays, 3300, Color.White.WithAlpha(0.13f)).At(0, y);
        rays.Plays(rays.Whirls(40)).UsesRealTime = true;
        wash.Icon(Theme.Glow, 1300, Color.White.WithAlpha(0.7f)).At(0, y);
        return wash;
    }

    /// <summary>Twinkling stars round a picture some 700 units wide.</summary>
    public static void Sparkles(this UIComponent parent, float y = 0)
    {
        (float X, float Y, float Size)[] stars = [(-410, 250, 100), (420, 170, 70), (-430, -170, 64), (400, -260, 110)];
        foreach (var (index, star) in stars.Index())
        {
            var sparkle = parent.Icon(Icons.Sparkle, star.Size, Theme.Cream).At(star.X, y + star.Y);
            sparkle.Plays(sparkle.Pulses(0.55f, 1 + 0.13f * index)).UsesRealTime = true;
        }
    }

    /// <summary>A white glyph on a coloured disc, to head a notice.</summary>
    public static Image Badge(this UIComponent parent, Sprite glyph, Color color)
    {
        var disc = parent.Decoration(Theme.Disc, color.Lighter(0.82f), "Badge").Sized(190);
        disc.Icon(glyph, 112, color);
        return disc;
    }

    /// <summary>Rocks and swells gently, for ever.</summary>
    public static T Bobs<T>(this T element) where T : UIComponent
    {
        var rock = Clip.InTurn(element.Owner.Turns(new(0, 0, 6), 0.7f), element.Owner.Turns(new(0, 0, -6), 0.7f));
        element.Plays(rock.With(element.Pulses(1.06f, 0.7f).For(rock.Length)).Loop()).UsesRealTime = true;
        return element;
    }
}
