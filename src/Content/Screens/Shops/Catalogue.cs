namespace Gigglewick.Content.Screens;

/// <summary>Turns a price list into a shop's category. An item's id is its place in the list, from 1.</summary>
static class Catalogue
{
    static readonly VectorSprite Nothing =
        new(new VectorPath("M22 50a28 28 0 1 0 56 0a28 28 0 1 0 -56 0M31 69L69 31", Theme.SoftInk, Stroke: 9, IsFilled: false));

    /// <param name="picture">Shows a pattern on the thing that wears it; given null, the thing as it comes.</param>
    /// <param name="tab">Left out, the tab too shows the thing as it comes.</param>
    public static CategoryTab_Texture Patterns(
        string title, Func<Texture?, Sprite> picture, (int Cost, Texture Pattern)[] items, Sprite? tab = null)
    {
        var plain = picture(null);
        return new()
        {
            title = title,
            displaySprite = tab ?? plain,
            displaySprite_seleceted = tab ?? plain,
            defaultItem = plain,
            texturetabContents = [.. items.Select((item, index) => Item(index + 1, item.Cost, item.Pattern))],
        };

        TextureItemProfile Item(int id, int cost, Texture pattern) =>
            Priced(new TextureItemProfile(id) { texture = pattern }, cost, picture(pattern));
    }

    /// <summary>Things of which one or none stands in the room. The tab shows the first.</summary>
    public static CategoryTab_Integer Things(string title, IEnumerable<Decoration> things)
    {
        var category = new CategoryTab_Integer { title = title, defaultItem = Nothing };
        foreach (var (index, thing) in things.Index())
        {
            var item = new IntegerItemProfile(index + 1) { integerData = index };
            category.derivedtabContents.Add(Priced(item, thing.Cost, ShopPictures.Of(thing)));
        }
        category.displaySprite = category.displaySprite_seleceted = category.derivedtabContents[0].displaySprite;
        return category;
    }

    /// <summary>The reward panel makes the outline by showing the same picture in one dark colour.</summary>
    static T Priced<T>(T item, int cost, Sprite picture) where T : BasicItemProfile
    {
        (item.cost, item.displaySprite, item.displayOutlineSprite) = (cost, picture, picture);
        return item;
    }
}
