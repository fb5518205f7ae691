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
            texturetabContents =
                [.. items.Select((item, i) => Priced(new TextureItemProfile(i + 1) { texture = item.Pattern }, item.Cost, picture(item.Pattern)))],
        };
    }

    /// <summary>Things of which one or none stands in the room. The tab shows the first.</summary>
    public static CategoryTab_Integer Things(string title, IEnumerable<Decoration> things)
    {
        List<IntegerItemProfile> items =
            [.. things.Select((thing, i) => Priced(new IntegerItemProfile(i + 1) { integerData = i }, thing.Cost, ShopPictures.Of(thing)))];
        var first = items[0].displaySprite;
        return new() { title = title, displaySprite = first, displaySprite_seleceted = first, defaultItem = Nothing, derivedtabContents = items };
    }

    /// <summary>The reward panel makes the outline by showing the same picture in one dark colour.</summary>
    static T Priced<T>(T item, int cost, Sprite picture) where T : BasicItemProfile
    {
        (item.cost, item.displaySprite, item.displayOutlineSprite) = (cost, picture, picture);
        return item;
    }
}
