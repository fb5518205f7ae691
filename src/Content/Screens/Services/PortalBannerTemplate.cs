namespace Gigglewick.Content.Screens;

/// <summary>The slot that a web portal fills with its banner.</summary>
public sealed class PortalBannerTemplate : Template
{
    public override string Name => PortalAdsController.TemplateName;

    public override SceneObject Build()
    {
        var canvas = Canvas.Create(Name, OverlayOrder.Banner);
        canvas.Child("Slot").Across(Anchor.Bottom, BannerStrip.Height / 2, BannerStrip.Height);
        canvas.Owner.Add<PortalBanner>();
        return canvas.Owner;
    }
}
