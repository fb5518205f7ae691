/*
 * Lays out the hub's idle view under one Root, so that it can be shown or hidden as a whole. The
 * four buttons are exposed without click handlers, for the scene to pass to its manager.
 */
namespace Gigglewick.Content.Screens;

/// <summary>The hub's idle view: the level in play, an invitation to tap, and the buttons to the other screens.</summary>
sealed class HomeScreen
{
    const float ButtonSide = 184, ButtonPitch = 250;
    /// <summary>
    /// The prompt is placed from this height too, so it moves with the buttons.
    /// </summary>
    const float ButtonHeight = PlayArea.BannerHeight + 160;

    public readonly UIRect Root;
    public readonly Button Levels, Skins, Room, Bonus;

    public HomeScreen(UIComponent area)
    {
        Root = area.Child("Home");
        var title = Root.Ribbon("", Theme.Violet, out var band);
        band.At(Anchor.Top, -36, -100).Sized(480, 124).EntersWhenShown(Entrance.FromTop);
        // The ribbon starts empty; the bridge holds its label for the level's text.
        Root.Owner.Add(new LevelManagementBridge { levelText = title });

        var prompt = Root.Child("Prompt").At(Anchor.Bottom, 0, ButtonHeight + 185).Sized(900, 140);
        var words = prompt.Heading("Tap to play", 90);
        words.Plays(words.Pulses());
        prompt.EntersWhenShown(Entrance.Pop, delay: 0.2f);

        Levels = MenuButton("Levels", Icons.Grid, Theme.Blue, 0);
        Skins = MenuButton("Skins", Icons.Shirt, Theme.Pink, 1);
        Room = MenuButton("Room", Icons.Sofa, Theme.Mint, 2);
        Bonus = MenuButton("Bonus", Icons.Gift.Outlined(Color.White), Theme.Orange, 3);
    }

    Button MenuButton(string name, Sprite icon, Color color, int place)
    {
        // Places 0 to 3 lie at -375, -125, 125 and 375, centred as a row of four. A fifth button
        // would need another offset than 1.5.
        var button = Root.IconButton(icon, color).At(Anchor.Bottom, (place - 1.5f) * ButtonPitch, ButtonHeight).Sized(ButtonSide);
        // The caption is as wide as the pitch, so it can outgrow its button without reaching the
        // next caption's box.
        button.Heading(name, 52).At(Anchor.Bottom, 0, -14).Sized(ButtonPitch, 80);
        button.EntersWhenShown(Entrance.Pop, delay: 0.04f * place);
        return button.Named(name);
    }
}
