namespace Gigglewick.Game.Core;

/// <summary>An item of a shop.</summary>
/// <param name="id">Unique in its category, and part of the key under which it is saved as unlocked.</param>
[SharedByClones]
public class BasicItemProfile(int id = 0) : ISlidable, IPurchasable
{
    /// <summary>The cost of an item that a rewarded video unlocks.</summary>
    public const int ForVideo = -1;

    public int id = id;
    public Sprite? displaySprite, displayOutlineSprite;

    /// <summary>Made by <see cref="ShopGroupManager.EnsureInit"/>.</summary>
    public HardData<bool> unlocked = null!;

    public event Action? onSelectionRequest;

    public int cost { get; set; }

    public string title => $"{id}";

    bool IPurchasable.unlocked { get => unlocked.value; set => unlocked.value = value; }

    public Sprite? GetDisplaySprite(bool selected) => displaySprite;

    public Sprite? GetOutlineDisplaySprite(bool selected) => displayOutlineSprite;

    public void RequestToBeSelected() => onSelectionRequest?.Invoke();
}

/// <summary>An item that stands for one child of a <see cref="HierarchyRoomItemLoader"/>.</summary>
public sealed class IntegerItemProfile(int id = 0) : BasicItemProfile(id)
{
    /// <summary>The child's index.</summary>
    public int integerData;
}

/// <summary>An item that is a pattern, for a character or a <see cref="TextureRoomItemLoader"/>.</summary>
public sealed class TextureItemProfile(int id = 0) : BasicItemProfile(id)
{
    public Texture? texture;
}
