/*
 * Creates the shop for the victim's looks, with groups for hair, shirts, trousers and skin. Each
 * group lists costs with textures, either solid colours or patterns from Prints. Category binds a
 * group to its SkinRegion, so that its cells show the pattern on that part of the victim.
 * SkinProfile finds this shop by its type, ShopType.SKIN.
 */
using Gigglewick.Content.Kit;

using static Gigglewick.Content.Screens.Prints;
using static Gigglewick.Game.Core.BasicItemProfile;

namespace Gigglewick.Content.Screens;

/// <summary>What the victim can wear. Items are saved by their place in a list, so new ones go at its end.</summary>
public sealed class SkinShop : AssetDefinition
{
    public override object Create() =>
        new ShopGroupManager { shopType = ShopType.SKIN, customizationGroups = [Hair(), Shirts(), Trousers(), Skins()] };

    static CategoryTab Hair() => Category("Hair", SkinRegion.Hair,
    [
        (100, Texture.Solid(Palette.Yellow)),
        (150, Texture.Solid(Color.Hex(0xF2682A))),
        (ForVideo, Texture.Solid(Color.Hex(0xFF7FC0))),
        (250, Texture.Solid(Color.Hex(0x3F9BF5))),
        (350, Texture.Solid(Color.Hex(0xE6E4F2))),
        (ForVideo, Bands(Palette.Red, Palette.Orange, Palette.Yellow, Palette.Grass, Palette.Water, Palette.Violet)),
        (500, Tiger(Palette.Lime, Palette.Black)),
    ]);

    /// <summary>
    /// Patterns must match at the tile's edges. The first shirt's bands start white and end navy,
    /// so the stripes go on alternating from tile to tile. The waves leave x = 0 and reach x = 100
    /// at the same height and slope, so they join without a kink.
    /// </summary>
    static CategoryTab Shirts() => Category("Shirt", SkinRegion.Shirt,
    [
        (100, Bands(Palette.White, Palette.Navy, Palette.White, Palette.Navy)),
        (150, Scatter(Palette.Red, 26, Fill(Dot, Palette.White))),
        (ForVideo, Scatter(Palette.Mint, 46, Fill(Petals, Palette.White), Fill(Pip, Palette.Yellow))),
        (250, Plaid(Palette.Leaf, Palette.Navy, Palette.Yellow)),
        (300, Scatter(Palette.Rose, 38, Fill(Heart, Palette.Pink))),
        (ForVideo, Scatter(Palette.Ink, 48, Fill(Bolt, Palette.Yellow))),
        (450, Tile(Palette.Water, Pen("M0 25Q25 0 50 25T100 25M0 75Q25 50 50 75T100 75", Palette.White, 11))),
        (600, Bands(Palette.Red, Palette.Orange, Palette.Yellow, Palette.Grass, Palette.Water, Palette.Violet)),
    ]);

    /// <summary>
    /// The pinstripes stand 25 units apart, and from 87 it is again 25 to the next tile's 12, so
    /// the spacing stays even across the seam.
    /// </summary>
    static CategoryTab Trousers() => Category("Trousers", SkinRegion.Trousers,
    [
        (100, Tile(Palette.Charcoal, Pen("M12 0V100M37 0V100M62 0V100M87 0V100", Palette.Steel, 3))),
        (150, Plaid(Palette.Red, Palette.Navy, Palette.Yellow)),
        (ForVideo, Scatter(Palette.Violet, 38, Fill(Star, Palette.Yellow))),
        (250, Checks(Palette.White, Palette.Black)),
        (300, Scatter(Palette.Leaf, 48, Fill(Cloud, Palette.Lime), Fill(Pip, Palette.Brown))),
        (ForVideo, Scatter(Palette.White, 36, Fill(Heart, Palette.Red))),
        (500, Tiger(Palette.Orange, Palette.Black)),
    ]);

    /// <summary>
    /// The first two skins cost 0. This group passes its own tab picture, a bald head; the others
    /// leave it null.
    /// </summary>
    static CategoryTab Skins() => Category("Skin", SkinRegion.Flesh,
    [
        (0, Texture.Solid(Color.Hex(0xD99A66))),
        (0, Texture.Solid(Color.Hex(0x96603F))),
        (ForVideo, Texture.Solid(Color.Hex(0x9BD86B))),
        (300, Texture.Solid(Color.Hex(0x7DC2FF))),
        (400, Scatter(Palette.Lilac, 30, Fill(Dot, Palette.Violet))),
        (ForVideo, Tiger(Color.Hex(0xFFAB4A), Palette.Brown)),
        (750, Texture.Solid(Palette.Gold)),
    ], ShopPictures.Bald());

    /// <summary>
    /// The region is captured in the function that makes a cell's picture, so Catalogue.Patterns
    /// needs to know nothing of the victim.
    /// </summary>
    static CategoryTab_Texture Category(string title, SkinRegion region, (int Cost, Texture Pattern)[] items, Sprite? tab = null) =>
        Catalogue.Patterns(title, pattern => ShopPictures.Worn(region, pattern), items, tab);
}
