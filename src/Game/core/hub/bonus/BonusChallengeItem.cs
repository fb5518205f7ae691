/*
 * Shows one bonus level and starts it. SetLevelData must come before a tap, since the button
 * handlers use the level and numbers it stores; it also picks the card's look from the saved lock
 * and the latest level reached. The video button leads through a granted reward to OnUnlockButton,
 * which the unlock button calls directly.
 */
using System.Globalization;

namespace Gigglewick.Game.Core;

/// <summary>A bonus level's card: locked until the level before it is passed, then opened by a video, then free to play.</summary>
public sealed class BonusChallengeItem : Component
{
    /// <summary>Variants of a level have its id plus once or twice this, and share its photo.</summary>
    const int VariantStep = 1000;

    public required Image levelPhoto;
    public required SceneObject lockedObject, unlockedObject, videoObject, barObject;
    public required Label levelText;
    public required Button lockedButton, unlockButton, videoButton;

    LevelData levelData = null!;
    BLevelData levelTemp;

    public void SetLevelData(LevelData level, BLevelData numbers)
    {
        (levelData, levelTemp) = (level, numbers);
        if (level.isBonusLocked) lockedObject.SetActive(true);
        // The latest reached level is not passed yet, hence the strict comparison: with a previous
        // level of 9, the card stays locked while 9 is the latest and opens once 10 is reached.
        if (numbers.prevLevelNumber < LevelManager.GetLatestReachedLevelNumber())
        {
            Off();
            (level.isBonusLocked ? videoObject : unlockedObject).SetActive(true);
            barObject.SetActive(false);
        }
        levelPhoto.Sprite = LevelData.LoadPhoto(PhotoId(level.id));
        levelPhoto.Owner.SetActive(levelPhoto.Sprite is not null);
        levelText.Text = $"Unlock At Level {numbers.prevLevelNumber}";
    }

    /// <summary>Hides all three looks.</summary>
    public void Off()
    {
        unlockedObject.SetActive(false);
        lockedObject.SetActive(false);
        videoObject.SetActive(false);
    }

    public void OnUnlockButton()
    {
        BonusChallengeUI.isBonusFromHome = true;
        LevelManager.LoadLevelDirect(autoTapEnable: false, levelTemp.bonusLevelNumber);
    }

    public void OnVideoButton()
    {
        // Blocks a second tap while the video is up; the callback enables the button again only
        // when no reward was granted.
        videoButton.Interactable = false;
        RewardedVideo.Show(RVPlacement.rewarded_level_unlock, granted =>
        {
            videoButton.Interactable = !granted;
            if (!granted) return;
            videoButton.Clicked = null;
            levelData.UnlockBonusLevel();
            OnUnlockButton();
        });
    }

    public void OnLockedButton() { }

    protected override void OnStart()
    {
        lockedButton.Clicked += OnLockedButton;
        unlockButton.Clicked += OnUnlockButton;
        videoButton.Clicked += OnVideoButton;
    }

    /// <summary>
    /// Takes a variant back to its base number: "2012" and "1012" both give "12", while "12" stays.
    /// An id that is not all digits, such as "32A", is returned unchanged.
    /// </summary>
    static string PhotoId(string levelId) => int.TryParse(levelId, NumberStyles.None, CultureInfo.InvariantCulture, out int number)
        ? $"{number - (number > 2 * VariantStep ? 2 * VariantStep : number > VariantStep ? VariantStep : 0)}"
        : levelId;
}
