namespace Gigglewick.Game.Core;

/// <summary>A category of a shop, of which one item at most is chosen.</summary>
[SharedByClones]
public class CategoryTab : ISlidable
{
    public Sprite? displaySprite, displaySprite_seleceted;

    /// <summary>The picture of the cell that chooses nothing. With that cell first, cell numbers and choices agree.</summary>
    public Sprite? defaultItem;

    /// <summary>That cell shows without its background.</summary>
    public bool defaultIsEmpty;

    public List<BasicItemProfile> basicTabContents = [];

    /// <summary>Part of its items' saved keys: renaming a category locks them again.</summary>
    public required string title { get; set; }

    public List<ISlidable> slideItemList => [.. Items];

    internal virtual IReadOnlyList<BasicItemProfile> Items => basicTabContents;

    public Sprite? GetDisplaySprite(bool selected) => selected ? displaySprite_seleceted : displaySprite;

    public Sprite? GetOutlineDisplaySprite(bool selected) => null;
}

public sealed class CategoryTab_Integer : CategoryTab
{
    public List<IntegerItemProfile> derivedtabContents = [];

    internal override IReadOnlyList<BasicItemProfile> Items => derivedtabContents;
}

public sealed class CategoryTab_Texture : CategoryTab
{
    public List<TextureItemProfile> texturetabContents = [];

    internal override IReadOnlyList<BasicItemProfile> Items => texturetabContents;
}
