/*
 * Draws one level of the list and starts it when tapped. LoadNormal sets every part of the look
 * from the player's progress and the bonus lock, so a cell can be loaded again for another level;
 * Play then loads the level, or shows the rewarded video first if the bonus lock still holds.
 */
namespace Gigglewick.Game.Core;

/// <summary>A cell of the level list.</summary>
public sealed class LevelUIItemLoader : Component
{
    public required SceneObject mainObject;
    public required Button mainButton;
    public required Image bgImage;
    public required Sprite sprite_Unlocked, sprite_Locked, sprite_Current;

    /// <summary>What a level shows that is not reached yet, that is open, and that is a bonus level waiting for its video.</summary>
    public required SceneObject onLockContent, onUnLockContent, onRewardedContent;

    public required Label levelName, bonusName;

    public LevelData levelData { get; private set; } = null!;

    /// <summary>
    /// The index is the place in the level list, not in the grid. They differ after a blank cell:
    /// with 10 levels, the blank is cell 9 and cell 10 loads index 9, shown as level 10.
    /// </summary>
    public void LoadNormal(int levelIndex)
    {
        levelData = BuildSceneInfo.Instance.levels[levelIndex];
        bool unlocked = SpecialBuildManager.allLevelUnlocked || LevelManagementBridge.latestReachedIndesx >= levelIndex;
        bool isCurrent = levelIndex == LevelManagementBridge.currentIndex;
        bool isOpen = unlocked && !levelData.isBonusLocked;

        mainObject.SetActive(true);
        onLockContent.SetActive(!unlocked);
        onUnLockContent.SetActive(isOpen);
        onRewardedContent.SetActive(unlocked && !isOpen);
        levelName.Owner.SetActive(unlocked && !levelData.isBonus);
        bonusName.Owner.SetActive(isOpen && levelData.isBonus);
        bgImage.Sprite = isCurrent ? sprite_Current : unlocked ? sprite_Unlocked : sprite_Locked;
        levelName.Text = $"{levelIndex + 1}";
        (mainButton.Interactable, mainButton.Clicked) = (unlocked, () => Play(levelIndex + 1));
    }

    /// <summary>
    /// Hides only the content, not the cell's own object, which goes on filling its place in the
    /// grid.
    /// </summary>
    public void LoadAsDummy() => mainObject.SetActive(false);

    void Play(int levelNumber)
    {
        // The lock is read at the tap, not taken from the time the cell was drawn.
        if (!levelData.isBonusLocked)
        {
            LevelManager.LoadLevelDirect(autoTapEnable: true, levelNumber);
            return;
        }
        mainButton.Interactable = false;
        RewardedVideo.Show(RVPlacement.rewarded_level_unlock, granted =>
        {
            mainButton.Interactable = !granted;
            if (!granted) return;
            levelData.UnlockBonusLevel();
            LevelManager.LoadLevelDirect(autoTapEnable: false, levelNumber);
        });
    }
}
