namespace Gigglewick.Platform;

/// <summary>
/// The stand-in banner, along the bottom of the screen: the product and its name, big enough to read on a phone. Its slogan is
/// only on the full-screen cards, since a line that fits under the name here is too small to read.
/// </summary>
public static class BannerStrip
{
    /// <summary>In canvas units. Screens keep their buttons above it.</summary>
    public const float Height = 120;

    internal static SceneObject Build(SceneObject parent, HouseAd ad) => SceneObject.Build(() =>
    {
        var canvas = Canvas.Create("Banner ad", OverlayOrder.Banner, parent);
        var strip = canvas.Image(new BoxSprite(Theme.Violet) { Shade = Theme.Shaded(Theme.Violet) }, name: "Strip");
        strip.Across(Anchor.Bottom, Height / 2, Height);
        strip.Decoration(null, Color.White, "Edge").Across(Anchor.Top, -3, 6);
        strip.Icon(ad.Picture, 92).At(-460, -3);
        strip.Heading(ad.Product, 56).At(-45, -3).Sized(690, 80).Alignment = Anchor.Left;
        strip.Decoration(Theme.Disc, name: "Mark").At(415, -3).Sized(200, 52).Label("Stand-in ad", 28);
        return canvas.Owner;
    });
}
