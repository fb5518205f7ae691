/*
 * Builds the hub's room on top of the Room base, which has made the walls and floor by the time
 * the constructor's body runs. The body furnishes it, then attaches loaders with a shop category
 * to the surfaces, the posters and the toys, and finally shelves the collectibles. FollowShop
 * recognises surfaces by their plain texture, so that texture must still be on them when it runs.
 * The collectible profiles decide both the number of shelves and the height of the bunting.
 */
using Gigglewick.Content.Kit;

using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Screens;

/// <summary>The hub's room. The room shop papers, floors and decorates it, and the collectibles fill its shelves.</summary>
sealed class Den : Room
{
    /// <summary>
    /// Sets the size of a shelf's group, the spacing of its props and the number of profiles that
    /// count as the lower row.
    /// </summary>
    const int PerShelf = 3;
    const float ShelfWidth = 1.42f, ShelfDepth = 0.34f, ShelfThickness = 0.07f;

    /// <summary>
    /// Passed to the base and compared again in FollowShop, so both must use this same field.
    /// </summary>
    public static readonly Texture PlainWallpaper =
        Prints.Tile(Color.Hex(0x8ADCE2), Prints.Pen("M25 0V100M75 0V100", Color.Hex(0x77CDD6), 24));

    public static readonly Texture PlainFloor = Prints.Tile(Color.Hex(0xEDB476),
        Prints.Fill("M25 0H50V70H25ZM75 45H100V100H75Z", Color.Hex(0xE4A768)),
        Prints.Pen("M0 0V100M25 0V100M50 0V100M75 0V100M0 20H25M25 70H50M50 8H75M75 45H100", Color.Hex(0xBC8350), 1));

    /// <summary>Walls and floor are left white, because the shop's patterns bring their own colours.</summary>
    static Scheme Colouring => new(nameof(Den), Color.White, Color.White, Mint, Yellow, Violet);

    public Den(SceneObject parent) : base(parent, Colouring, new(new(PlainWallpaper, 0.7f), new(PlainFloor, 1.1f), Pattern.Panels))
    {
        Furnish();
        FollowShop(PlainWallpaper, RoomShop.Wallpaper);
        FollowShop(PlainFloor, RoomShop.Floor);

        // A poster hangs in front of the small picture and hides it.
        Hang(Furniture.Picture(Dressing, Artwork.Hills, 0.5f, 0.6f), 1.02f, 1.78f);
        Offer(Root.Point("Poster", 1.02f, 1.78f, Back - 0.05f), Posters.All, RoomShop.Poster);
        Offer(Root.Point("Toy", 1.1f, 0, 0.6f).Turned(y: 14), Toys.All, RoomShop.Toy);
        ShelveCollectibles();

        // The bunting fills the bare wall until the upper shelves need it.
        bool isUpperRowUsed = PrankCollectibleManager.Instance.profiles.Skip(2 * PerShelf).Any(profile => profile.unlocked.value);
        // The first six profiles fill the two lower shelves. One unlocked profile from the seventh
        // on lifts the bunting from 3.35 to 4.15, clear of the upper shelves at 2.94.
        Bunting(Hang(Dressing.Model("Bunting", outline: Finish.Thin), 0, isUpperRowUsed ? 4.15f : 3.35f));
    }

    /// <summary>
    /// Builds every choice under one place, switched off, so that none shows until one is
    /// activated. The loader is added once its children exist.
    /// </summary>
    static void Offer(SceneObject place, IEnumerable<Decoration> things, int category)
    {
        foreach (var thing in things) thing.Build(place).SetActive(false);
        place.Add(new HierarchyRoomItemLoader { activationCategory = category });
    }

    static void Bunting(SceneObject wall)
    {
        const int FlagsPerSwag = 6;
        const float Span = 1.7f, Sag = 0.26f;
        Color[] colors = [Pink, Yellow, Violet, Orange, White];
        // Four swags of 1.7 run from -3.4 to 3.4 about the wall point.
        for (int swag = -2; swag < 2; swag++)
        {
            wall.Tube(Cream, 0.012f, OnCord(0), OnCord(0.25f), OnCord(0.5f), OnCord(0.75f), OnCord(1));
            for (int flag = 0; flag < FlagsPerSwag; flag++)
            {
                // Flags sit in the middle of equal sixths, from 0.083 to 0.917, so none lands on
                // the joint between two swags.
                float along = (flag + 0.5f) / FlagsPerSwag;
                // The count runs on across swags: the second swag starts with flag 6, which is
                // yellow, and so the colours don't restart at a joint.
                var color = colors[((swag + 2) * FlagsPerSwag + flag) % colors.Length];
                // The tilt follows the cord, from -25 degrees at the first flag to 25 at the last.
                wall.Extrusion(color, [new(-0.11f, 0), new(0.11f, 0), new(0, -0.25f)], 0.015f)
                    .At(OnCord(along)).Turned(z: 60 * (along - 0.5f));
            }

            // A parabola that is 0 at both ends and -0.26 in the middle, so neighbouring swags
            // meet at the same height.
            Vector3 OnCord(float along) => new((swag + along) * Span, -4 * Sag * along * (1 - along), -0.05f);
        }
    }

    void Furnish()
    {
        Furniture.RoundRug(Dressing, Violet, 2).At(0, 0, -0.1f);
        Hang(Furniture.Window(Dressing, Yellow, 0.8f, 0.95f), -1, 1.58f);
        Furniture.Armchair(Dressing, Mint).At(-1.2f, 0, 0.7f).Turned(-22);
        Furniture.Lamp(Dressing, Orange).At(-1.95f, 0, 1.2f);
        Furniture.Plant(Dressing).At(1.58f, 0, 1.2f);
        Furniture.Sofa(Dressing, Violet, Yellow).At(3.2f, 0, 0.85f);
        Hang(Furniture.WallClock(Dressing, Red), 2.5f, 2.3f);
        Hang(Furniture.Picture(Dressing, Artwork.Boat, 0.7f, 0.55f, White), 3.3f, 1.75f);
        // The vase is built on the bookcase's top and so takes its position from there.
        Furniture.Vase(Furniture.Bookcase(Dressing, Wood).At(-3.85f, 0, 1.3f).Top, Blue, Pink);
    }

    /// <summary>
    /// A surface with any other texture is left alone, and if nothing matches, nothing follows the
    /// shop.
    /// </summary>
    void FollowShop(Texture plain, int category)
    {
        foreach (var sheet in Shell.FindAllInChildren<MeshRenderer>().Where(sheet => sheet.SharedMaterial.Texture == plain))
            sheet.Owner.Add(new TextureRoomItemLoader { activationCategory = category });
    }

    /// <summary>Two rows of two shelves, filled from below.</summary>
    void ShelveCollectibles()
    {
        var display = new CollectibleDisplayController { ties = [], roots = [] };
        foreach (var (index, group) in PrankCollectibleManager.Instance.profiles.Chunk(PerShelf).Index())
        {
            // The board itself is the root: a child of its own would keep an empty shelf showing.
            var shelf = Root.Box(Wood, ShelfWidth, ShelfThickness, ShelfDepth).Outlined(Finish.Thin).Named($"Shelf {index + 1}");
            // Odd and even indexes go right and left, and the integer division picks the row:
            // index 3 lies at (0.77, 2.94). The division must come before the multiplication by
            // 0.52.
            shelf.At((index % 2 - 0.5f) * (ShelfWidth + 0.12f), 2.42f + index / 2 * 0.52f, Back - ShelfDepth / 2);
            shelf.Get<MeshRenderer>().CastsShadow = false;
            display.roots.Add(shelf);
            foreach (var (place, profile) in group.Index())
            {
                // A place is 1.42 / 3 = 0.47 wide, so a limit of 0.41 keeps neighbours apart.
                var prop = Props.ByName[CollectibleManager.PropOf(profile.id)](shelf).Within(0.41f, 0.41f);
                // Places 0, 1 and 2 lie at -0.47, 0 and 0.47, so a group of fewer than three fills
                // from the left. Half the board's thickness lifts the prop onto its upper face.
                display.ties.Add(new(prop.At((place - 1) * ShelfWidth / PerShelf, ShelfThickness / 2, 0), profile.id));
            }
        }
        Root.Add(display);
    }
}
