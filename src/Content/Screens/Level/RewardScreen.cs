namespace Gigglewick.Content.Screens;

/// <summary>The item that fills up on the success screen, and the page that offers it, or a collectible, for a video.</summary>
static class RewardScreen
{
    const float PrizeHeight = 80;
    const float ClaimHeight = PlayArea.BannerHeight + 330;

    /// <summary>The part of the next item that is still to be won: its shape in shadow, which the colour fills from below.</summary>
    static readonly Color Unwon = Theme.Ink.WithAlpha(0.3f);
    static readonly BoxSprite Night = new(Color.Hex(0x8A6BF5)) { Shade = Color.Hex(0x4B2FB8) };

    public static void Build(UIComponent area)
    {
        var layer = area.Child("Reward");
        var gauge = Gauge(layer, out var silhouette, out var fill, out var percent);

        var page = layer.Image(Night, name: "Offer").Hidden();
        page.Owner.Add<UIMask>();
        page.EntersWhenShown(Entrance.Fade);
        var rays = page.Icon(Icons.Rays, 3400).At(0, PrizeHeight);
        rays.Plays(rays.Whirls(30));
        page.Icon(Theme.Glow, 1300).At(0, PrizeHeight);
        page.Sparkles(PrizeHeight);
        var prize = page.Child("Prize").At(0, PrizeHeight).Sized(620);
        prize.EntersWhenShown(Entrance.Pop, delay: 0.15f);
        var halo = page.Decoration(Theme.Glow, name: "Halo").At(Anchor.Bottom, 0, ClaimHeight).Sized(1000);
        halo.Owner.LocalScale = new(1, 0.45f, 1);

        layer.Owner.Add(new GameplayRewardController
        {
            shops = [ShopGroupManager.Of(ShopType.ROOM), ShopGroupManager.Of(ShopType.SKIN)],
            fillPanelRoot = gauge.Owner,
            fillImage = fill,
            fillOutlineImage = silhouette,
            fillText = percent,
            rewardPanelRoot = page.Owner,
            title1 = Title(page, "New Item!", "A fresh look is ready", Theme.Pink),
            title2 = Title(page, "Collectible!", "A trophy for your shelves", Theme.Orange),
            rewardImage = prize.Decoration(null, name: "Picture").Bobs(),
            rayImage = rays,
            rayColor1 = Color.White.WithAlpha(0.12f),
            rayColor2 = Theme.Pink.WithAlpha(0.3f),
            claimButtonImage = halo,
            claimColor1 = Color.White.WithAlpha(0.5f),
            claimColor2 = Theme.Gold.WithAlpha(0.7f),
            claimButtonGameReward = Claim(page, "Get it", Icons.Video),
            claimButtonCollectible = Claim(page, "Collect", Icons.Video),
            tutClaimButton = Claim(page, "Claim", Icons.Gift),
            skipButton = Refusal(page),
        });
    }

    /// <summary>
    /// The next item, in shadow, filling with colour from below as wins add up: a heading says what it is, a line marks how far
    /// it has filled, and a ribbon says by how much.
    /// </summary>
    static UIComponent Gauge(UIComponent layer, out Image silhouette, out Image fill, out Label percent)
    {
        var card = layer.Decoration(Theme.Card(Theme.Sky), name: "Next item").At(0, 55).Sized(350).Hidden();
        card.EntersWhenShown(Entrance.Pop, delay: 0.1f);
        card.Heading("Next prize", 50).Across(Anchor.Top, 58, 70, -60);
        silhouette = card.Decoration(null, Unwon, "Silhouette").Inset(40, 30, 40, 50);
        fill = card.Decoration(null, name: "Fill").Inset(40, 30, 40, 50);
        fill.FillMode = FillMode.BottomToTop;
        var level = fill.Decoration(null, Color.White.WithAlpha(0.85f), "Fill level").Across(Anchor.Bottom, 0, 7, -10);
        card.Owner.Add(new FillLevel { Fill = fill, Line = level.Rect });
        percent = card.Ribbon("", Theme.Blue, out var band).Inset(10, 0, 10, 0);
        percent.FontSize = 60;
        band.At(Anchor.Bottom).Sized(230, 88);
        return card;
    }

    static SceneObject Title(UIComponent page, string text, string subtitle, Color color)
    {
        var title = page.Child("Title").At(0, 690).Sized(800, 170);
        title.Ribbon(text, color, out var band).FontSize = 100;
        band.Inset().Tilted(2);
        title.Heading(subtitle, 56).Across(Anchor.Bottom, -80, 90);
        title.EntersWhenShown(Entrance.FromTop);
        return title.Owner;
    }

    /// <summary>It comes in last, so that a tap meant for the screen before cannot decline an offer that is still unseen.</summary>
    static Button Refusal(UIComponent page)
    {
        var button = DismissButton.Mark(page.TextButton("No thanks")).At(Anchor.Bottom, 0, ClaimHeight - 190);
        button.EntersWhenShown(Entrance.Fade, delay: 0.7f);
        return button;
    }

    static Button Claim(UIComponent page, string text, Sprite icon)
    {
        var button = page.Button(text, Theme.Green, icon).At(Anchor.Bottom, 0, ClaimHeight).Sized(620, 170);
        button.Caption().FontSize = 78;
        button.EntersWhenShown(Entrance.Pop, delay: 0.3f, then: button.Pulses(1.05f));
        return button;
    }
}

/// <summary>Keeps a line at the top of what an image has filled, like the surface of a rising liquid.</summary>
sealed class FillLevel : Component
{
    public required Image Fill { get; init; }

    public required UIRect Line { get; init; }

    protected override void OnLateUpdate()
    {
        Line.AnchoredPosition = Line.AnchoredPosition with { Y = Fill.Fill * Fill.Rect.Size.Y };
        Line.Owner.SetActive(Fill.Fill is > 0 and < 1);
    }
}
