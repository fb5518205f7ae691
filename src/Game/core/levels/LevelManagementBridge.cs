namespace Gigglewick.Game.Core;

/// <summary>The hub's view of the player's place in the level list.</summary>
public sealed class LevelManagementBridge : Component
{
    static readonly PerWorld<LevelManagementBridge> live = new();

    public required Label levelText;

    public static LevelManagementBridge instance => live.Value;

    public static int latestReachedIndesx => LevelManager.GetLatestReachedLevelNumber() - 1;

    public static int currentIndex => LevelManager.SelectedLevelNumber - 1;

    /// <summary>Makes the highest level reached the level in play.</summary>
    public void SetLevel()
    {
        LevelManager.SetLevelNumber(LevelManager.GetLatestReachedLevelNumber());
        ShowLevelInPlay();
    }

    protected override void OnCreate()
    {
        live.Value = this;
        ShowLevelInPlay();
    }

    void ShowLevelInPlay() => levelText.Text = LevelManager.Caption(LevelManager.SelectedLevelNumber);
}
