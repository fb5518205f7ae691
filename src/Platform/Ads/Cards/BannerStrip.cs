namespace Gigglewick.Platform;

/// <summary>The stand-in banner, along the bottom of the screen.</summary>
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
        Line(strip.Heading(ad.Product, 42), y: 17);
        Line(strip.Paragraph(ad.Slogan, 26, Theme.Cream), y: -30);
        strip.Decoration(Theme.Disc, name: "Mark").At(415, -3).Sized(200, 52).Label("Stand-in ad", 28);
        return canvas.Owner;

        static void Line(Label label, float y) => label.At(-45, y).Sized(690, 58).Alignment = Anchor.Left;
    });
}
