namespace Gigglewick.Content.Screens;

/// <summary>Small pieces and motions that keep a screen alive.</summary>
public static class Ornaments
{
    /// <summary>Rocks to and fro for ever.</summary>
    public static Clip Rocks(this UIComponent element, float degrees, float seconds) => element.Owner.Rocks(degrees, seconds);

    /// <inheritdoc cref="Rocks(UIComponent, float, float)"/>
    public static Clip Rocks(this SceneObject thing, float degrees, float seconds) =>
        Channels.Rotation(thing)
            .Follow(seconds, time => Quaternion.Euler(0, 0, degrees * MathF.Sin(time / seconds * MathF.Tau))).Loop();

    /// <summary>Shakes its head once, ever more faintly.</summary>
    public static Clip Wiggles(this UIComponent element, float degrees = 6, float seconds = 0.6f) =>
        Channels.Rotation(element.Owner)
            .Shape(seconds, (_, t) => Quaternion.Euler(0, 0, degrees * (1 - t) * MathF.Sin(3 * t * MathF.Tau)));

    /// <summary>Slowly turning rays of light, to put behind a prize. Make them longer than what shows of them.</summary>
    public static Image Rays(this UIComponent parent, float size, float opacity)
    {
        var rays = parent.Icon(Icons.Rays, size, Color.White.WithAlpha(opacity));
        rays.Plays(rays.Whirls(30));
        return rays;
    }

    /// <summary>A hand that keeps tapping the middle of its parent.</summary>
    public static UIRect TappingHand(this UIComponent parent)
    {
        const float Beat = 0.9f;
        var spot = parent.Child("Hand").Sized(0);
        var ripple = spot.Icon(new BoxSprite(Color.Clear, Theme.Round) { Border = 12 }, 190);
        var spread = ripple.Owner.Scales(0.2f).To(Vector3.One, Beat, Ease.OutCubic);
        ripple.Plays(spread.With(UIChannels.Alpha(ripple).Set(1).To(0, Beat)).Loop());
        var hand = spot.Icon(Icons.Hand, 180).Pivoted(Icons.Fingertip).Tilted(24);
        hand.Plays(hand.Bobs(new(14, -30), Beat));
        return spot;
    }

    /// <summary>The player's balance, which counts up and down by itself.</summary>
    public static Image CoinCounter(this UIComponent parent)
    {
        var pill = parent.Pill("0", Icons.Coin).Named("Coins");
        pill.Owner.Add(new BasicCoinTracker { coinDisplayText = pill.Caption() });
        return pill;
    }
}
