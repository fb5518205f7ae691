namespace Gigglewick.Game.Core;

/// <summary>A shop's categories, and what is owned and chosen in each. A choice is 0 for nothing, or k for the k-th item.</summary>
[SharedByClones]
public sealed class ShopGroupManager
{
    public const string SkinShopKey = "SkinShop", RoomShopKey = "RoomShop";

    public required ShopType shopType;

    /// <summary>Choices are saved by a category's position here.</summary>
    public required List<CategoryTab> customizationGroups;

    readonly Dictionary<int, HardData<int>> choices = [];
    bool initialized;

    /// <summary>Gets the category and its choice, also when that is the same as before.</summary>
    public event Action<int, int>? onChoiceChanged;

    public List<ISlidable> tablist
    {
        get
        {
            EnsureInit();
            return [.. customizationGroups];
        }
    }

    /// <summary>The one shop of this type that the whole run shares.</summary>
    public static ShopGroupManager Of(ShopType type) =>
        KeyedAssetManager.Instance.GetOrLoad<ShopGroupManager>(type == ShopType.ROOM ? RoomShopKey : SkinShopKey);

    /// <summary>Reads which items are unlocked, the first time it is called.</summary>
    public void EnsureInit()
    {
        if (initialized) return;
        initialized = true;
        foreach (var (category, tab) in customizationGroups.Index())
        {
            foreach (var (index, item) in tab.Items.Index())
            {
                item.unlocked = new($"shop_{shopType}_category{tab.title}_item{item.id}", false);
                item.onSelectionRequest += () => SetChoice(category, index + 1);
            }
        }
    }

    public int GetChoice(int category) => SavedChoice(category).value;

    public void SetChoice(int category, int choice)
    {
        SavedChoice(category).value = choice;
        onChoiceChanged?.Invoke(category, choice);
    }

    /// <summary>The chosen item; null when nothing is chosen, or something that is no longer there.</summary>
    public BasicItemProfile? GetItemProfile(int category)
    {
        EnsureInit();
        return customizationGroups[category].Items.ElementAtOrDefault(GetChoice(category) - 1);
    }

    HardData<int> SavedChoice(int category) => choices.TryGetValue(category, out var saved)
        ? saved
        : choices[category] = new($"shop{shopType}_category{category}_choice", 0);
}
