namespace Gigglewick.Platform;

/// <summary>The <see cref="Widgets"/> of a poster: moving backgrounds and ornaments. They keep real time.</summary>
public static class Flourishes
{
    /// <summary>A background that takes every tap, with slowly turning rays from a point above its centre.</summary>
    public static Image Sunburst(this UIComponent parent, Color color, float y = 0)
    {
        var wash = parent.Image(Theme.Wash(color), name: "Sunburst");
        var rays = wash.Icon(Icons.Rays, 4200, Color.White.WithAlpha(0.13f)).At(0, y);
        rays.Plays(rays.Owner.Spins(new(0, 0, -360), 40).Loop());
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
            sparkle.Plays(sparkle.Owner.Scales(0.55f, 0.5f + 0.13f * index).To(Vector3.One, 0.5f).Loop());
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
        var target = element.Owner;
        var rock = Clip.InTurn(target.Turns(new(0, 0, 6), 0.7f), target.Turns(new(0, 0, -6), 0.7f));
        return element.Plays(rock.With(target.Scales(1.06f, 0.35f).To(Vector3.One, 0.35f).Repeat(2)).Loop());
    }

    /// <summary>Grows to its size with a small overshoot whenever it is switched on.</summary>
    public static T PopsIn<T>(this T element) where T : UIComponent =>
        element.Plays(element.Owner.Scales(0.7f).To(Vector3.One, 0.3f, Ease.OutBack));

    static T Plays<T>(this T element, Clip clip) where T : UIComponent
    {
        element.Owner.Animate(clip).UsesRealTime = true;
        return element;
    }
}
