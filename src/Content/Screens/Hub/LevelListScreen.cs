/*
 * Builds the level list as a window that starts switched off, with a scrolling grid and a slider
 * beside it. Cell makes a hidden template with a LevelUIItemLoader, which an AreaLoader on the
 * scroll view holds together with the grid to fill. An AutoAreaLoader on the dialog's root ties
 * these to the slider and the close button.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Content.Screens;

/// <summary>The grid of all levels, three to a row.</summary>
static class LevelListScreen
{
    /// <returns>The screen, switched off.</returns>
    public static SceneObject Build(UIComponent area)
    {
        var dialog = area.ListWindow("Levels", Theme.Blue, out var well);
        // Replaces the right inset of 36 that ListWindow gave the well, to make room for the
        // slider. The remaining 840 still holds three cells and two gaps, 772 in all.
        well.Inset(36, 96, 84, 36);
        var grid = new GridLayout
        {
            CellSize = new(236, 216),
            Spacing = new(32, 44),
            Padding = new(0, 44),
            Columns = 3,
            Alignment = Anchor.Top,
        };
        var view = well.RoundedScroller(grid);
        // The slider stretches along the panel's right edge, from 76 to 12 inside it. That makes
        // it 64 wide and leaves 8 between it and the well.
        var bar = dialog.Panel.Slider(vertical: true, Theme.Blue);
        (bar.Rect.AnchorMin, bar.Rect.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
        (bar.Rect.OffsetMin, bar.Rect.OffsetMax) = (new(-76, 100), new(-12, -160));

        // The template hangs from the panel and not from the grid, so it takes no place among the
        // cells.
        dialog.Root.Named("Level list").Add(new AutoAreaLoader
        {
            mainLoaderRef = view.Owner.Add(new AreaLoader { levelUITemplate = Cell(dialog.Panel), contentPanel = grid.Owner }),
            mainScrollRect = view,
            mainContentGroup = grid,
            sbar = bar,
            mainSection = well.Owner,
            closeButton = dialog.CloseButton(),
        });
        return dialog.Root;
    }

    static SceneObject Cell(UIComponent parent)
    {
        var cell = parent.Child("Level cell").Hidden();
        var face = cell.Image(null, name: "Face");
        // The lock, the open content and the video offer lie over one another on the face, each an
        // object of its own that the loader can switch.
        var locked = face.Icon(Icons.Lock, 104, Theme.Slate);

        var open = face.Child("Open");
        var bonusName = open.Heading("Bonus", 54).Across(Anchor.Bottom, 50, 70);
        // The star is a child of the bonus name, so it shows and hides with it.
        bonusName.Icon(Icons.Star, 110).At(0, 90);

        var offer = face.Child("Video");
        offer.Icon(Icons.Gift.Outlined(Color.White), 140);
        offer.VideoBadge().At(Anchor.TopRight, -36, -14).Sized(100, 72);

        return cell.Owner.Add(new LevelUIItemLoader
        {
            mainObject = face.Owner,
            mainButton = face.Pressable(),
            bgImage = face,
            sprite_Unlocked = Theme.Chunky(Theme.Blue),
            sprite_Current = Theme.Chunky(Theme.Gold) with { Border = 10 },
            sprite_Locked = new BoxSprite(Theme.Lip, 44) { Lip = 10, LipColor = Theme.Shaded(Theme.Lip, 0.5f) },
            onLockContent = locked.Owner,
            onUnLockContent = open.Owner,
            onRewardedContent = offer.Owner,
            levelName = open.Heading("", 100).Inset(14),
            bonusName = bonusName,
        }).Owner;
    }
}
