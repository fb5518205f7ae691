/*
 * Builds the screen for a finished level, hidden under a layer that carries its
 * SuccessUIController. Build creates the backdrop first, then header, prize and buttons, so that
 * later pieces lie on top. The titles and coin rows come in a regular and a bonus variant on the
 * same spot, and the controller gets them as two lists. Part gives a piece its entrance and the
 * clips to leave and return on RESET and SET. AddCoinFlight is a separate step because its target
 * lies outside this screen; it shares PrizeHeight so that the coins start at the prize.
 */
using Gigglewick.Content.Kit;

using static Gigglewick.Game.Core.ScreenTriggers;

namespace Gigglewick.Content.Screens;

/// <summary>Confetti, the coins won, the video that multiplies them, and the ways on.</summary>
static class SuccessScreen
{
    const float Floor = PlayArea.BannerHeight;
    const float RaySpan = 3600;
    /// <summary>
    /// Counted up from the banner, the prize covers 465 to 615, the offer 250 to 420 and the exits
    /// 57 to 193, so changing one height or size can make rows collide.
    /// </summary>
    const float PrizeHeight = Floor + 540, OfferHeight = Floor + 335, ExitHeight = Floor + 125;

    static readonly BoxSprite Spotlight = new(Color.Hex(0x9A62FF, 0.62f)) { Shade = Color.Hex(0x4A1FB0, 0.86f) };

    public static void Build(UIComponent area)
    {
        var layer = area.Child("Success");
        var root = layer.Child("Screen").Hidden().SoundsOnShow(Sounds.Fanfare).SoundsOnShow(Sounds.Cheer, volume: 0.5f);
        var backdrop = root.Image(Spotlight, name: "Backdrop");
        backdrop.Plays(UIChannels.Alpha(backdrop).Set(0).To(1, 0.3f));

        var rays = root.Child("Light").At(Anchor.Top, 0, -330);
        rays.Rays(RaySpan, opacity: 0.1f);
        root.Child("Confetti", new Confetti());

        var header = Header(root, out var regularTitle, out var bonusTitle);
        var prize = root.Child("Prize").At(Anchor.Bottom, 0, PrizeHeight).Sized(400, 150);
        var (regularCoins, bonusCoins) = (Coins(prize, Color.White), Coins(prize, Palette.Yellow));

        var offer = root.Child("Offer").At(Anchor.Bottom, 0, OfferHeight).Sized(660, 170);
        var multiply = MultiplierButton(offer, out var total);
        var home = root.IconButton(Icons.Home, Theme.Orange).At(Anchor.Bottom, -330, ExitHeight).Named("Home");
        var next = root.Button("Next", Theme.Blue, Icons.Next).At(Anchor.Bottom, 0, ExitHeight).Sized(420, 136);
        var replay = root.IconButton(Icons.Retry, Theme.Orange).At(Anchor.Bottom, 330, ExitHeight).Named("Replay");
        // Takes the very spot and size of Next, so showing both would stack them. It is in neither
        // animator list and so brings its own entrance and delay.
        var homeAfterChallenge = root.Button("Home", Theme.Blue, Icons.Home).At(Anchor.Bottom, 0, ExitHeight).Sized(420, 136);
        homeAfterChallenge.Enters(Entrance.Pop, delay: 0.5f);

        // The shaking claim button gets a clip for StopShaking that turns it back to the default
        // rotation, since a wiggle cut short could leave it tilted.
        layer.Owner.Add(new SuccessUIController
        {
            root = root.Owner,
            rootImage = backdrop,
            levelCompleteAnimators =
            [
                Part(rays, Entrance.Fade), Part(header, Entrance.Stamp), Part(prize, Entrance.Pop, 0.1f),
                Part(offer, Entrance.FromBottom, 0.35f),
            ],
            levelCompleteDelayedAnimators =
                [Part(next, Entrance.Pop), Part(home, Entrance.Pop, 0.1f), Part(replay, Entrance.Pop, 0.1f)],
            claimShakeAnim = multiply.Plays(multiply.Wiggles(4).After(1).Loop())
                .On(SuccessUIController.StopShaking, multiply.Owner.Turns(default)),
            rewardText = regularCoins.Caption(),
            rewardBonusText = bonusCoins.Caption(),
            bonusRewardText = total,
            bonusRewardButton = multiply,
            nextLevelButton = next,
            goHomeButton = home,
            replayButton = replay,
            goHomeBonusButton = homeAfterChallenge,
            regularObList = [regularTitle.Owner, regularCoins.Owner],
            bonusObList = [bonusTitle.Owner, bonusCoins.Owner],
        });
    }

    /// <summary>Won coins fly from the prize to the counter, over everything added before this.</summary>
    public static void AddCoinFlight(UIComponent area, UIComponent counter) =>
        area.Child("Coin flight", new CoinFlight { Target = counter }).At(Anchor.Bottom, 0, PrizeHeight);

    /// <summary>A part that also makes way for the reward panel, and comes back after it.</summary>
    static Animator Part(UIComponent part, Entrance entrance, float delay = 0) =>
        part.Enters(entrance, delay).WithState(RESET, part.Disappears(entrance)).On(SET, part.Appears(entrance));

    static UIRect Header(UIComponent root, out Image regular, out Image bonus)
    {
        // Low enough that the mascot on top stays clear of the level label.
        var header = root.Child("Header").At(Anchor.Top, 0, -525).Sized(880, 170);
        header.Icon(Theme.Glow, 900, Theme.Cream.WithAlpha(0.8f)).At(0, 170);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // For side -1 the star sits at x = -225, tilts by 16 and waits 0.27 seconds; side 1
            // mirrors that and waits 0.43, so the left star pops first.
            var star = header.Icon(Icons.Star, 170).At(225 * side, 135).Tilted(-16 * side);
            var pop = star.Owner.Scales(0).Hold(0.35f + 0.08f * side).To(Vector3.One, 0.35f, Ease.OutBack);
            star.Plays(pop.Then(star.Pulses(1.12f, 1.2f)));
        }
        header.Icon(Mascot.Laughing, 290).At(0, 210).Bobs();
        header.Ribbon("Pranked!", Theme.Pink, out regular).FontSize = 100;
        header.Ribbon("Bonus Prank!", Theme.Orange, out bonus).FontSize = 92;
        regular.Inset(70, 0, 70, 0).Tilted(2);
        bonus.Inset().Tilted(2);
        return header;
    }

    static UIRect Coins(UIComponent prize, Color color)
    {
        var row = prize.Child("Coins");
        var coin = row.Icon(Icons.Coin, 150).At(-125, 0);
        coin.Plays(coin.Rocks(8, 1.4f));
        // The left pivot and alignment fix where the digits begin, at -35, just right of the
        // coin's edge at -50, however many there are.
        var amount = row.Heading("", 130, color).Pivoted(Anchor.Left).At(-35, 4).Sized(420, 180);
        amount.Alignment = Anchor.Left;
        return row;
    }

    static Button MultiplierButton(UIComponent offer, out Label total)
    {
        var button = offer.Button("Get", Theme.Green, Icons.Video).Inset().Named("Multiply");
        // In a button 660 wide, the caption takes 150 to 310, the coin 319 to 411 and the total
        // 420 to 636, so the three read as one line.
        var caption = button.Caption().Inset(150, 8, 350, 8);
        button.Icon(Icons.Coin, 92).At(35, 0);
        total = button.Heading("", 76, outline: caption.OutlineColor).Inset(420, 8, 24, 8);
        total.Alignment = Anchor.Left;

        // Whole-number division drops any remainder: a bonus of 120 on 50 coins would give 1 + 2 =
        // 3. The coins per level must not be zero, and both calls need the same argument for the
        // ratio to hold.
        int factor = 1 + SuccessUIController.GetBonusCoinOnAD(false) / SuccessUIController.GetCoinPerLevel(false);
        button.Ribbon($"×{factor}", Theme.Orange, out var tag).Inset(10, 0, 10, 0).FontSize = 60;
        tag.At(Anchor.TopRight, -24, 6).Sized(136, 88).Tilted(-12);
        return button;
    }
}
