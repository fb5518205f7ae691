/*
 * Loads the collectible profiles from an asset on first use in each world, then answers lookups
 * and records unlocks. Load gives each profile its saved flag and its list of level ids, which the
 * lookup by level depends on. SetUnlocked stores the flag before it calls the listeners, so they
 * read the new state.
 */
namespace Gigglewick.Game.Core;

/// <summary>The collectibles, and which of them the player has.</summary>
public sealed class PrankCollectibleManager
{
    public const string Key = "CollectibleManager";

    static readonly PerWorld<PrankCollectibleManager> _instance = new(Load);
    static readonly PerWorld<Action<CollectibleType>?> unlockListeners = new();

    public required List<PrankCollectibleProfile> profiles;

    /// <summary>Raised by <see cref="SetUnlocked"/> only.</summary>
    public static event Action<CollectibleType> onPrankCollectibleUnlocked
    {
        add => unlockListeners.Value += value;
        remove => unlockListeners.Value -= value;
    }

    public static PrankCollectibleManager Instance => _instance.Value;

    public static bool enableCollectibles => true;

    public static PrankCollectibleProfile? GetProfile_ByID(CollectibleType id) => Instance.profiles.Find(profile => profile.id == id);

    /// <summary>The first collectible of a level that is still to be won.</summary>
    public static PrankCollectibleProfile? GetProfile_ByLevel(string levelID) =>
        Instance.profiles.Find(profile => !profile.unlocked.value && profile.levelIDs.Contains(levelID));

    public static void SetUnlocked(CollectibleType id)
    {
        // An unknown id or one already unlocked ends here, so listeners are not told again.
        if (Instance.profiles.Find(profile => profile.id == id && !profile.unlocked.value) is not { } locked) return;
        locked.unlocked.value = true;
        unlockListeners.Value?.Invoke(id);
    }

    static PrankCollectibleManager Load()
    {
        var manager = (PrankCollectibleManager)Assets.Load(Key);
        foreach (var profile in manager.profiles)
        {
            // The enum name is part of the key, as in CollectibleUnlocked_Rocket, so renaming a
            // member loses its saved unlock.
            profile.unlocked = new($"CollectibleUnlocked_{profile.id}", false);
            profile.levelIDs.AddRange(profile.levels.Split(','));
        }
        return manager;
    }
}
