/*
 * Creates the shop for the hub's room, with four groups: wallpapers, floors, posters and toys. The
 * first two pair a cost with a Prints pattern and get their cell pictures from ShopPictures; the
 * last two pass on the lists in Posters and Toys. Some items carry ForVideo in place of a cost.
 */
using Gigglewick.Content.Kit;

using static Gigglewick.Content.Screens.Prints;
using static Gigglewick.Game.Core.BasicItemProfile;

namespace Gigglewick.Content.Screens;

/// <summary>What the hub's room can be dressed in. Items are saved by their place in a list, so new ones go at its end.</summary>
public sealed class RoomShop : AssetDefinition
{
    /// <summary>
    /// Places of the groups in customizationGroups below; the two must change together.
    /// </summary>
    public const int Wallpaper = 0, Floor = 1, Poster = 2, Toy = 3;

    /// <summary>
    /// Mortar lines for four rows of bricks, each 50 by 25 units. The upright joints shift by 25
    /// from row to row, and the even number of rows keeps that shift going across the tile's edge.
    /// The right and bottom edges need no line, as the neighbouring copies draw it.
    /// </summary>
    const string Courses =
        "M0 0H100M0 25H100M0 50H100M0 75H100M0 0V25M50 0V25M25 25V50M75 25V50M0 50V75M50 50V75M25 75V100M75 75V100";

    public override object Create() => new ShopGroupManager
    {
        shopType = ShopType.ROOM,
        customizationGroups = [Wallpapers(), Floors(), Catalogue.Things("Poster", Posters.All), Catalogue.Things("Toy", Toys.All)],
    };

    static CategoryTab Wallpapers() => Catalogue.Patterns("Wallpaper", ShopPictures.Roll,
    [
        (100, Scatter(Color.Hex(0xFFD876), 16, Fill(Dot, Palette.Cream))),
        (150, Scatter(Color.Hex(0x8FD0FA), 40, Fill(Cloud, Palette.White))),
        (ForVideo, Scatter(Color.Hex(0xFFB9CE), 24, Fill(Heart, Color.Hex(0xFF8FB1)))),
        (250, Scatter(Color.Hex(0xB9E59A), 36, Fill(Leaf, Color.Hex(0x74C476)), Pen("M50 24V108", Color.Hex(0x4FA868), 6))),
        (350, Tile(Color.Hex(0xDE7E5E), Pen(Courses, Color.Hex(0xF6D2B4), 3))),
        (ForVideo, Scatter(Color.Hex(0x4A3F9E), 22, Fill(Star, Palette.Yellow))),
        (500, Scatter(Palette.Lilac, 32, Fill(Petals, Palette.White), Fill(Pip, Palette.Yellow))),
    ]);

    /// <summary>
    /// In the last floor each 46-unit square starts 2 units inside its quarter, so 4 units of ink
    /// show between squares, across the tile's edges too.
    /// </summary>
    static CategoryTab Floors() => Catalogue.Patterns("Floor", ShopPictures.Slab,
    [
        (100, Checks(Palette.Cream, Color.Hex(0xF08A8A))),
        (150, Tile(Color.Hex(0x8FD8F0), Pen("M0 0H100M0 50H100M0 0V100M50 0V100", Palette.White, 3))),
        (ForVideo, Scatter(Palette.Grass, 16, Fill(Petals, Palette.White), Fill(Pip, Palette.Yellow))),
        (250, Tile(Color.Hex(0xA9714B), Pen("M0 0L50 50L100 0M0 50L50 100L100 50", Color.Hex(0xC58D5F), 17))),
        (350, Checks(Palette.White, Palette.Charcoal)),
        (ForVideo, Tile(Palette.Ink,
            Fill("M2 2h46v46h-46Z", Palette.Pink), Fill("M52 2h46v46h-46Z", Palette.Yellow),
            Fill("M2 52h46v46h-46Z", Palette.Water), Fill("M52 52h46v46h-46Z", Palette.Lime))),
    ]);
}
