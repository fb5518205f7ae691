namespace Gigglewick.Game.Core;

/// <summary>The skin that the player has chosen for the victim. Types are <see cref="SkinType"/> values.</summary>
public sealed class SkinProfileManager
{
    public const string Key = nameof(SkinProfileManager);

    static readonly PerWorld<SkinProfileManager> resourceRef = new(Load);
    static readonly PerWorld<List<Action?>> onSkinChangeActions = new(() => []);

    public required ShopGroupManager skinShopGroup;

    /// <summary>Worn wherever nothing is chosen. Without one, each part of the character shows its own colour.</summary>
    public Texture? mainTexture;

    public Texture? mappingTexture;

    /// <summary>False in a world without the game's content, where characters keep their own colours.</summary>
    public static bool Exists => Assets.Exists(Key);

    static ShopGroupManager Shop => resourceRef.Value.skinShopGroup;

    /// <summary>The action runs after every choice made in the skin shop.</summary>
    public static void AddListnerToOnSkinChange(Action? act)
    {
        _ = resourceRef.Value;
        onSkinChangeActions.Value.Add(act);
    }

    public static void RemoveListnerFromOnSkinChange(Action? act) => onSkinChangeActions.Value.Remove(act);

    public static void SelectSkin(int type, int choice) => Shop.SetChoice(type, choice);

    public static int GetSkinChoice(int type) => Shop.GetChoice(type);

    public static List<TextureItemProfile> GetList(int type) =>
        ((CategoryTab_Texture)Shop.customizationGroups[type]).texturetabContents;

    /// <param name="index">Counts from 1, as a choice does.</param>
    public static TextureItemProfile? GetItemProfile(int type, int index) => GetList(type).ElementAtOrDefault(index - 1);

    /// <summary>Null when nothing is chosen.</summary>
    public static Texture? GetSkin(int type) => GetItemProfile(type, GetSkinChoice(type))?.texture;

    public static Texture? GetMainTexture() => resourceRef.Value.mainTexture;

    public static Texture? GetMapTexture() => resourceRef.Value.mappingTexture;

    static SkinProfileManager Load()
    {
        var profile = KeyedAssetManager.Instance.GetOrLoad<SkinProfileManager>(Key);
        profile.skinShopGroup.EnsureInit();
        profile.skinShopGroup.onChoiceChanged += (_, _) => onSkinChangeActions.Value.ForEach(listener => listener?.Invoke());
        return profile;
    }
}
