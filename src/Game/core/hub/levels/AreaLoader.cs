namespace Gigglewick.Game.Core;

/// <summary>The grid of the level list, with a cell for each level.</summary>
public sealed class AreaLoader : Component
{
    const int Columns = 3;

    /// <summary>Carries a <see cref="LevelUIItemLoader"/>.</summary>
    public required SceneObject levelUITemplate;

    public required SceneObject contentPanel;

    /// <summary>A level that is alone in the last row is moved to the middle by a blank cell.</summary>
    public bool centreObjectIfNecessaryFor3ItemColumn = true;

    public readonly List<LevelUIItemLoader> selectionItems = [];

    public event Action? onRefresh;

    public int ItemCount => selectionItems.Count;

    /// <summary>Builds the grid anew, from pooled cells.</summary>
    public void Load()
    {
        for (int i = ItemCount - 1; i >= 0; i--) Pool.Destroy(selectionItems[i].Owner);
        selectionItems.Clear();

        int levels = BuildSceneInfo.Instance.levelCount;
        bool hasExtra = centreObjectIfNecessaryFor3ItemColumn && levels % Columns == 1;
        while (ItemCount < levels + (hasExtra ? 1 : 0)) selectionItems.Add(AddCell());
        Refresh(hasExtra);
    }

    /// <param name="hasExtra">The last cell but one is the blank.</param>
    public void Refresh(bool hasExtra)
    {
        onRefresh?.Invoke();
        int blank = hasExtra ? ItemCount - 2 : int.MaxValue;
        foreach (var (index, cell) in selectionItems.Index())
        {
            if (index == blank) cell.LoadAsDummy();
            else cell.LoadNormal(Math.Min(index, blank));
        }
    }

    public LevelUIItemLoader GetClosestUIItem(int levelIndex) => selectionItems[Math.Min(levelIndex, ItemCount - 1)];

    LevelUIItemLoader AddCell()
    {
        var cell = Pool.Instantiate(levelUITemplate);
        cell.SetParent(contentPanel, keepWorldPose: false);
        (cell.LocalScale, cell.LocalRotation) = (Vector3.One, Quaternion.Identity);
        return cell.Get<LevelUIItemLoader>();
    }
}
