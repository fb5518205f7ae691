/*
 * Builds the shop as a hidden screen under a layer that stays outside it, with a row of tabs
 * standing on a sheet of item cards. Build lays out the frame and makes one hidden template for
 * each row; Strip pairs a template with a scroller whose content is the drop point for cells. Tab
 * and Card draw the two kinds of template, and both go through Cell for the press, picture and
 * price parts. The ShopLoadManager on the layer receives it all.
 */
namespace Gigglewick.Content.Screens;

/// <summary>A sheet of tabs and item cards, which leaves the victim and the room in view to show each choice.</summary>
static class ShopScreen
{
    const float StripHeight = 370, TabHeight = 170;
    const float CardWidth = 220, CardHeight = 264, CardGap = 22, StripMargin = 36;

    /// <summary>How far the sheet runs on below its frame, behind the banner and off the screen.</summary>
    const float Overhang = 300;

    public static ShopLoadManager Build(UIComponent area)
    {
        var layer = area.Child("Shop");
        var root = layer.Child("Screen").Hidden();
        root.EntersWhenShown(new(new(0, -500)));
        var frame = root.Child("Frame").Inset(0, 0, 0, PlayArea.BannerHeight);

        var sheet = frame.Image(Theme.Panel with { Radius = 0 }, name: "Sheet").Pivoted(Anchor.Top);
        // With the top edge as its pivot, the sheet starts 370 above the frame's foot and is 370 +
        // 300 = 670 tall, so it ends 300 below the frame.
        sheet.Across(Anchor.Bottom, StripHeight, StripHeight + Overhang);
        var tabBar = frame.Child("Tabs").Pivoted(Anchor.Bottom).Across(Anchor.Bottom, StripHeight, TabHeight);
        // The close button shares this band, its centre at 370 + 96 = 466 within the bar's 370 to
        // 540. It reaches 160 in from the right, so giving up 190 keeps the tabs clear of it.
        tabBar.Rect.OffsetMax -= new Vector2(190, 0);
        var items = frame.Child("Items").Pivoted(Anchor.Bottom).Across(Anchor.Bottom, 0, StripHeight);

        var close = frame.IconButton(Icons.Close, Theme.Red).At(Anchor.BottomRight, -100, StripHeight + 96).Sized(120).Named("Close");
        var hand = frame.TappingHand();
        // It waits unseen until the shop has put it on the first item.
        hand.EntersWhenShown(Entrance.Pop, delay: 0.6f);

        return layer.Owner.Add(new ShopLoadManager
        {
            rootObject = root.Owner,
            rootRect = frame,
            closeButton = close,
            handTutObject = hand.Owner,
            tabPanel = Strip(tabBar, Tab(tabBar), spacing: 14, Anchor.BottomLeft),
            itemPanel = Strip(items, Card(items), CardGap, Anchor.Left),
            skinGroup = ShopGroupManager.Of(ShopType.SKIN),
            roomGroup = ShopGroupManager.Of(ShopType.ROOM),
        });
    }

    static SlidePanelController Strip(UIRect place, SceneObject template, float spacing, Vector2 alignment)
    {
        var view = place.Scroller(new RowLayout { Spacing = spacing, Padding = new(StripMargin, 0), Alignment = alignment });
        var strip = new SlidePanelController { cellTemplate = template, contentDropPoint = view.Content.Owner, scrollbar = view };
        return view.Owner.Add(strip);
    }

    /// <summary>Its lower corners are cut off by the strip, so the selected one seems part of the sheet.</summary>
    static SceneObject Tab(UIComponent parent)
    {
        const float Radius = 40;
        var tab = parent.Image(null, Color.Clear, "Tab").Sized(190, TabHeight).Hidden();
        // The face starts 24 below the top and the raised one at the top, so a selected tab stands
        // 24 taller. Both run 40 past the lower edge, which puts their lower round corners outside
        // the cell.
        tab.Decoration(new BoxSprite(Theme.Lip, Radius) { Shade = Theme.Slate }, name: "Face").Inset(0, 24, 0, -Radius);
        var raised = tab.Decoration(new BoxSprite(Color.White, Radius), name: "Raised").Inset(0, 0, 0, -Radius);
        var cell = Cell(tab, tab.Decoration(null, name: "Picture").Inset(20, 32, 20, 8));
        cell.selectionIndicatorBG = raised.Owner;
        return tab.Owner;
    }

    static SceneObject Card(UIComponent parent)
    {
        var card = parent.Image(null, Color.Clear, "Item").Sized(CardWidth, CardHeight).Hidden();
        var face = card.Decoration(Theme.Card(Theme.Sky) with { Border = 10, BorderColor = Theme.Mist, Shadow = 12 }, name: "Face");
        var highlight = Theme.Card(Theme.Gold) with { Border = 12, BorderColor = Theme.Green, Lip = 0, Shadow = 0 };
        var chosen = card.Decoration(highlight, name: "Chosen");
        var cell = Cell(card, card.Decoration(null, name: "Picture").Inset(20, 20, 20, 44));

        // Made after Cell has added the price tag at the same spot on the lower edge, so the tick
        // lies over the tag if both are shown.
        var tick = card.Decoration(Theme.Chunky(Theme.Green, Theme.Round) with { Lip = 7, Shadow = 8 }, name: "Tick");
        tick.At(Anchor.Bottom, 0, 4).Sized(84).Icon(Icons.Check, 52);
        (cell.bgModule, cell.selectionIndicatorBG, cell.selectionIndicator) = (face.Owner, chosen.Owner, tick.Owner);
        return card.Owner;
    }

    /// <summary>Makes a cell of a face and its picture, with a price tag that stays hidden unless the item is locked.</summary>
    static SlideItemUI Cell(Image face, Image picture)
    {
        var tag = face.Decoration(Theme.Panel with { Radius = Theme.Round, Lip = 7, Shadow = 10 }, name: "Price");
        tag.At(Anchor.Bottom, 0, 4).Sized(190, 72).Hidden();
        var video = tag.Decoration(Theme.Chunky(Theme.Green, Theme.Round) with { Lip = 7, Shadow = 0 }, name: "Video");
        video.Icon(Icons.Video, 54).At(Anchor.Left, 48);
        // The coin is 66 wide around x = 40 and ends at 73, so text starting at 76 clears it. That
        // leaves 190 - 76 - 14 = 100 for the price, which is kept on one line.
        var price = tag.Label("", 44, Color.White).Inset(76, 0, 14, 0);
        price.Wraps = false;

        return face.Owner.Add(new SlideItemUI
        {
            displayPic = picture,
            button = face.Pressable(),
            costingModule = tag.Owner,
            coinObject = tag.Icon(Icons.Coin, 66).At(Anchor.Left, 40).Owner,
            adObject = video.Owner,
            costText = price,
            normalTextColor = Theme.Ink,
            insufficientTextColor = Theme.Red,
        });
    }
}
