namespace com.cobaltmoth.Gameplay;

/// <summary>One collectable item: whether it is owned, its upgrade level, the value each level gives and its skills.</summary>
public sealed class ItemData
{
    public bool isUnlockedInitially;
    public string itemName = "";
    public SceneObject? itemMesh;
    public Animator? itemAnimator;
    public float itemState = 1;
    public Sprite? itemDisplayPicture;
    public ParticleController[] itemGlaceOnDefault = [];
    public bool stateIncreaseOnBaseValue = true;
    public float stateIncreaseFactor = 0.05f;
    public int maxLevelToUpgrade = 1;
    public bool costIncreaseOnBaseValue = true;
    public double baseCostForPurchase;
    public float costIncreaseFactor = 0.05f;
    public ItemSkill[] itemSkills = [];

    internal string PurchasedKey = "", LevelKey = "";
}

/// <summary>
/// A group of collectable items, such as a set of tools: which are owned, which one is selected, each one's level with the value
/// and next cost that follow, a glow that grows with the level, and each item's skills. Prices are only reported: buying here marks
/// an item owned, and taking the coins for it is the caller's part.
/// </summary>
public sealed partial class ItemFactory : Component
{
    const string NoName = "Item Has No Name";

    public string itemGroupTag = "";
    public ItemData[] itemDatas = [];

    string SelectionKey => "PrefKey_" + itemGroupTag + "_SelectionIndex";

    /// <summary>Builds every key again and gives each skill the value of its item's level.</summary>
    public void DataInitialization()
    {
        for (int i = 0; i < itemDatas.Length; i++)
        {
            var item = itemDatas[i];
            string prefix = "PrefKey_" + itemGroupTag + "_" + item.itemName;
            (item.PurchasedKey, item.LevelKey) = (prefix + "_IsPurchased", prefix + "_Level");
            if (item.isUnlockedInitially && Preferences.GetInt(item.PurchasedKey) == 0) Preferences.SetInt(item.PurchasedKey, 1);
            foreach (var skill in item.itemSkills) skill.Prepare(itemGroupTag, item.itemName, ValueAt(item, Level(item)));
        }
    }

    public string GetItemName(int i) => Valid(i) ? itemDatas[i].itemName : NoName;

    public SceneObject? GetItemMesh(int i) => Valid(i) ? itemDatas[i].itemMesh : null;

    public Animator? GetItemAnimator(int i) => Valid(i) ? itemDatas[i].itemAnimator : null;

    public Sprite? GetItemDisplayPicture(int i) => Valid(i) ? itemDatas[i].itemDisplayPicture : null;

    public ParticleController[]? GetItemGlaceOnDefault(int i) => Valid(i) ? itemDatas[i].itemGlaceOnDefault : null;

    public float GetItemBaseState(int i) => Valid(i) ? itemDatas[i].itemState : 0;

    public int GetItemLevel(int i) => Valid(i) ? Level(itemDatas[i]) : 0;

    public int GetItemMaxLevel(int i) => Valid(i) ? itemDatas[i].maxLevelToUpgrade : 0;

    public float GetItemLevelProgression(int i) => Valid(i) ? (float)Level(itemDatas[i]) / itemDatas[i].maxLevelToUpgrade : 0;

    public int GetNumberOfSkillForItem(int i) => Valid(i) ? itemDatas[i].itemSkills.Length : 0;

    public float GetCurrentStateOfItem(int i) => Valid(i) ? ValueAt(itemDatas[i], Level(itemDatas[i])) : 0;

    public float GetCurrentStateOfItemAtLevel(int i, int level) => Valid(i) ? ValueAt(itemDatas[i], level) : 0;

    public bool IsItemPurchased(int i) => Valid(i) && Preferences.GetInt(itemDatas[i].PurchasedKey) == 1;

    public double GetPurchaseCostForItem(int i) => Valid(i) ? itemDatas[i].baseCostForPurchase : double.PositiveInfinity;

    /// <returns>Infinity for an item not yet bought and at the top level, so that no balance is enough.</returns>
    public double GetUpgradeCostForItem(int i)
    {
        if (!Valid(i)) return double.PositiveInfinity;
        var item = itemDatas[i];
        if (!IsItemPurchased(i))
        {
            Log.Error("Failed To Upgrade : Item (" + item.itemName + ") is not purchased yet");
            return double.PositiveInfinity;
        }
        int next = Level(item) + 1;
        if (next > item.maxLevelToUpgrade) return double.PositiveInfinity;
        return Grown(item.baseCostForPurchase, next - (item.isUnlockedInitially ? 1 : 0), item.costIncreaseOnBaseValue, item.costIncreaseFactor);
    }

    public void PurchaseItem(int i)
    {
        if (!Valid(i)) return;
        Preferences.SetInt(itemDatas[i].PurchasedKey, 1);
        SetSelectedItemIndex(i);
        EnableCurrentItem();
    }

    public void UpgradeItem(int i)
    {
        if (!Valid(i) || Level(itemDatas[i]) + 1 > itemDatas[i].maxLevelToUpgrade) return;
        SetLevel(itemDatas[i], Level(itemDatas[i]) + 1);
        ShowDefaultItemGlace(itemDatas[i], rising: true);
    }

    public void DowngradeItem(int i)
    {
        if (!Valid(i)) return;
        if (Level(itemDatas[i]) > 0) SetLevel(itemDatas[i], Level(itemDatas[i]) - 1);
        ShowDefaultItemGlace(itemDatas[i], rising: false);
    }

    public void ResetItemPurchase(int i)
    {
        if (Valid(i)) Preferences.SetInt(itemDatas[i].PurchasedKey, 0);
    }

    public void ResetItemLevel(int i)
    {
        if (!Valid(i)) return;
        SetLevel(itemDatas[i], 0);
        ShowDefaultItemGlace(itemDatas[i], rising: false);
    }

    public void ResetItem(int i)
    {
        if (!Valid(i)) return;
        Preferences.SetInt(itemDatas[i].PurchasedKey, 0);
        SetLevel(itemDatas[i], 0);
        ShowDefaultItemGlace(itemDatas[i], rising: false);
    }

    public int GetSelectedItemIndex() => Preferences.GetInt(SelectionKey);

    public void SetSelectedItemIndex(int i)
    {
        if (Valid(i)) Preferences.SetInt(SelectionKey, i);
    }

    /// <summary>The next item, after the last the first; owned or not.</summary>
    public void GoToNextItem()
    {
        int next = GetSelectedItemIndex() + 1;
        Preferences.SetInt(SelectionKey, next >= itemDatas.Length ? 0 : next);
        EnableCurrentItem();
    }

    public void GoToPreviousItem()
    {
        int previous = GetSelectedItemIndex() - 1;
        Preferences.SetInt(SelectionKey, previous < 0 ? itemDatas.Length - 1 : previous);
        EnableCurrentItem();
    }

    /// <summary>Shows the selected item with its glow rising, and hides every other one.</summary>
    public void EnableCurrentItem()
    {
        int selected = GetSelectedItemIndex();
        for (int i = 0; i < itemDatas.Length; i++)
        {
            itemDatas[i].itemMesh?.SetActive(i == selected);
            ShowDefaultItemGlace(itemDatas[i], rising: i == selected);
        }
    }

    public string GetSelectedItemName() => GetItemName(GetSelectedItemIndex());

    public int GetSelectedItemLevel() => GetItemLevel(GetSelectedItemIndex());

    public float GetSelectedItemCurrentState() => GetCurrentStateOfItem(GetSelectedItemIndex());

    public bool IsSelectedItemPurchased() => IsItemPurchased(GetSelectedItemIndex());

    public double GetUpgradeCostForSelectedItem() => GetUpgradeCostForItem(GetSelectedItemIndex());

    public void PurchaseSelectedItem() => PurchaseItem(GetSelectedItemIndex());

    public void UpgradeSelectedItem() => UpgradeItem(GetSelectedItemIndex());

    public void DowngradeSelectedItem() => DowngradeItem(GetSelectedItemIndex());

    protected override void OnCreate() => DataInitialization();

    bool Valid(int i)
    {
        if (i >= 0 && i < itemDatas.Length) return true;
        Log.Error("Invalid ItemIndex : " + i + ", Should be between [0," + itemDatas.Length + ")");
        return false;
    }

    static int Level(ItemData item) => Preferences.GetInt(item.LevelKey);

    /// <summary>Stores the level and gives the item's skills the value of it.</summary>
    void SetLevel(ItemData item, int level)
    {
        Preferences.SetInt(item.LevelKey, level);
        foreach (var skill in item.itemSkills) skill.Prepare(itemGroupTag, item.itemName, ValueAt(item, level));
    }

    /// <returns>1000 for a level outside the item's range.</returns>
    static float ValueAt(ItemData item, int level)
    {
        if (level < 0 || level > item.maxLevelToUpgrade)
        {
            Log.Error("Invalid ItemLevel : " + level + ", Should be between [0," + item.maxLevelToUpgrade + ")");
            return 1000;
        }
        return (float)Grown(item.itemState, level, item.stateIncreaseOnBaseValue, item.stateIncreaseFactor);
    }

    /// <summary>The base grown <paramref name="times"/> times by the factor, of the base or of what it has grown to.</summary>
    internal static double Grown(double start, int times, bool onBase, float factor)
    {
        double value = start;
        for (int step = 0; step < times; step++) value += (onBase ? start : value) * factor;
        return value;
    }

    void ShowDefaultItemGlace(ItemData item, bool rising)
    {
        float share = (float)Level(item) / item.maxLevelToUpgrade;
        Log.Info("ValueOfGlace : " + share);
        foreach (var glow in item.itemGlaceOnDefault)
        {
            glow.PlayParticle();
            if (rising) glow.LerpOnPreset(share);
            else glow.LerpOnDefault(share);
        }
    }
}
