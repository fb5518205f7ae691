namespace Gigglewick.Content.Screens;

/// <summary>Turns a price list into a shop's category. An item's id is its place in the list, from 1.</summary>
static class Catalogue
{
    /// <param name="picture">Shows a pattern on the thing that wears it; given null, the thing as it comes.</param>
    public static CategoryTab_Texture Patterns(string title, Func<Texture?, Sprite> picture, (int Cost, Texture Pattern)[] items)
    {
        var plain = picture(null);
        return new()
        {
            title = title,
            displaySprite = plain,
            displaySprite_seleceted = plain,
            defaultItem = plain,
            texturetabContents =
                [.. items.Select((item, i) => Priced(new TextureItemProfile(i + 1) { texture = item.Pattern }, item.Cost, picture(item.Pattern)))],
        };
    }

    /// <summary>The reward panel makes the outline by showing the same picture in one dark colour.</summary>
    static T Priced<T>(T item, int cost, Sprite picture) where T : BasicItemProfile
    {
        (item.cost, item.displaySprite, item.displayOutlineSprite) = (cost, picture, picture);
        return item;
    }
}
