namespace Gigglewick.Game.Core;

/// <summary>One entry of the level list.</summary>
/// <param name="id">Such as "12" or "32A". It names the level's scene, questions and photo.</param>
[SharedByClones]
public sealed class LevelData(bool enabled, string id)
{
    public bool enabled = enabled;
    public string id = id;

    /// <summary>A bonus level is locked until a rewarded video opens it.</summary>
    public bool isBonus;

    /// <summary>The file and line of its entry, such as "LevelLists/Standard.csv, line 9", for what is said about it.</summary>
    public string place = "the level list";

    HardData<bool>? _bonusLockHD;

    public string sceneName => $"Level{id}";

    public bool isBonusLocked => isBonus && BonusLock(id).value;

    public void UnlockBonusLevel() => UnlockBonusLevel(id);

    /// <summary>The id names the saved lock only if this entry has not read its own yet.</summary>
    public void UnlockBonusLevel(string id) => BonusLock(id).value = false;

    /// <summary>Null when the level has no photo.</summary>
    public Sprite? LoadPhoto() => LoadPhoto(id);

    /// <inheritdoc cref="LoadPhoto()"/>
    public static Sprite? LoadPhoto(string id) =>
        Resources.Exists(PhotoPath(id)) ? new PictureSprite(PhotoPath(id)) { Covers = true } : null;

    public static string PhotoPath(string id) => $"LevelPhotos/LevelPhoto_{id}";

    HardData<bool> BonusLock(string id) => _bonusLockHD ??= new($"BONUS_LOCKED_{id}", true);
}
