namespace Gigglewick.Content.Screens;

/// <summary>Small pieces and motions that keep a screen alive.</summary>
public static class Ornaments
{
    /// <summary>Rocks to and fro for ever.</summary>
    public static Clip Rocks(this UIComponent element, float degrees, float seconds) =>
        Channels.Rotation(element.Owner)
            .Follow(seconds, time => Quaternion.Euler(0, 0, degrees * MathF.Sin(time / seconds * MathF.Tau))).Loop();

    /// <summary>Shakes its head once, ever more faintly.</summary>
    public static Clip Wiggles(this UIComponent element, float degrees = 6, float seconds = 0.6f) =>
        Channels.Rotation(element.Owner).Shape(seconds, (_, t) => Quaternion.Euler(0, 0, degrees * (1 - t) * MathF.Sin(3 * t * MathF.Tau)));

    /// <summary>A glow with slowly turning rays, to put behind a prize.</summary>
    public static UIRect Radiance(this UIComponent parent, float size, Color color)
    {
        var burst = parent.Child("Radiance").Sized(size);
        burst.Decoration(Theme.Glow, color.WithAlpha(0.75f));
        var rays = burst.Decoration(Icons.Rays, color.WithAlpha(0.22f));
        rays.Plays(rays.Whirls(18));
        return burst;
    }

    /// <summary>The player's balance, which counts up and down by itself.</summary>
    public static Image CoinCounter(this UIComponent parent)
    {
        var pill = parent.Pill("0", Icons.Coin).Named("Coins");
        pill.Owner.Add(new BasicCoinTracker { coinDisplayText = pill.Caption() });
        return pill;
    }
}
