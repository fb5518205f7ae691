namespace Gigglewick.Content.Screens;

/// <summary>The level's name and the coin counter, which come down once the level starts.</summary>
sealed class TopBar
{
    public readonly Animator Animator;
    public readonly Label Title;

    /// <summary>The counter's coin, for won coins to fly to.</summary>
    public readonly Image Coin;

    public TopBar(UIComponent area)
    {
        var bar = area.Child("Top bar").Across(Anchor.Top, -96, 130);
        Title = bar.Heading("", 72).Sized(400, 120);
        Title.Wraps = false;
        var counter = bar.CoinCounter().At(Anchor.Right, -155);
        Coin = counter.Owner.Children[0].Get<Image>();
        Animator = bar.Enters(new(new(0, 200)), delay: 0.15f);
    }
}
