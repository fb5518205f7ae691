namespace Gigglewick.Game.Core;

/// <summary>A sideways strip of cells, one of which is selected.</summary>
public sealed class SlidePanelController : Component
{
    const float ScrollDelay = 0.05f, GlideSeconds = 0.2f;

    /// <summary>Carries a <see cref="SlideItemUI"/>.</summary>
    public required SceneObject cellTemplate;

    public required SceneObject contentDropPoint;
    public required ScrollView scrollbar;

    public readonly List<SceneObject> itemUIs = [];

    /// <summary>Replaces the cells, and then scrolls to the selected one.</summary>
    /// <param name="onItemClick">Gets the index of the cell.</param>
    /// <param name="defaultSprite">If given, the picture of an extra first cell that stands for no choice.</param>
    public void Load(List<ISlidable> slidables, int selected_index, Action<int> onItemClick, bool defaultNoBG, Sprite? defaultSprite)
    {
        for (int i = itemUIs.Count - 1; i >= 0; i--) itemUIs[i].DestroyNow();
        itemUIs.Clear();

        if (defaultSprite is not null) AddCell().Load(selected_index == 0, 0, defaultSprite, defaultNoBG, onItemClick);
        foreach (var slidable in slidables)
        {
            int index = itemUIs.Count;
            AddCell().Load(index == selected_index, index, slidable, noBG: false, onItemClick);
        }

        StopAllRoutines();
        if (Owner.IsActiveInHierarchy) StartRoutine(ScrollTo(selected_index));
    }

    SlideItemUI AddCell()
    {
        var cell = cellTemplate.Clone(contentDropPoint).SetActive(true);
        cell.LocalScale = Vector3.One;
        itemUIs.Add(cell);
        return cell.Get<SlideItemUI>();
    }

    IEnumerator<Wait> ScrollTo(int cell)
    {
        yield return Wait.Seconds(ScrollDelay);
        // The tutorial's hand points at the start of the strip.
        float from = scrollbar.Position;
        float to = GameplayRewardController.IsShopTutorialDone ? cell / MathF.Max(1, itemUIs.Count - 1) : 0;
        for (float elapsed = Time.Delta; elapsed < GlideSeconds; elapsed += Time.Delta)
        {
            scrollbar.Position = float.Lerp(from, to, Ease.OutQuad.Apply(elapsed / GlideSeconds));
            yield return Wait.NextFrame;
        }
        scrollbar.Position = to;
    }
}
