namespace Gigglewick.Content.Screens;

/// <summary>
/// The level's name and the coin counter, which come down once the level starts. The name sits on a soft backing of its own, as
/// the counter does on its pill, so that a bright set behind it never swallows it.
/// </summary>
sealed class TopBar
{
    static readonly Color Backing = Theme.Ink.WithAlpha(0.32f);

    public readonly Animator Animator;
    public readonly Label Title;

    /// <summary>The counter's coin, for won coins to fly to.</summary>
    public readonly Image Coin;

    public TopBar(UIComponent area)
    {
        var bar = area.Child("Top bar").Across(Anchor.Top, -96, 130);
        var backing = bar.Decoration(Theme.Disc, Backing, "Backing").Sized(0, 100);
        Title = bar.Heading("", 72).Sized(400, 120);
        backing.Owner.Add(new Fitting { Text = Title });
        Title.Wraps = false;
        var counter = bar.CoinCounter().At(Anchor.Right, -155);
        Coin = counter.Owner.Children[0].Get<Image>();
        Animator = bar.Enters(new(new(0, 200)), delay: 0.15f);
    }

    /// <summary>Keeps the backing as wide as the name on it, with room at either end.</summary>
    sealed class Fitting : Component
    {
        const float Margin = 70;

        public required Label Text { get; init; }

        protected override void OnLateUpdate()
        {
            var rect = Owner.Get<UIRect>();
            float width = Text.PreferredSize.X + Margin;
            if (rect.SizeDelta.X != width) rect.SizeDelta = rect.SizeDelta with { X = width };
        }
    }
}
