/*
 * Opens the level list, scrolls it to a chosen cell and handles its closing. RestartLoader has the
 * AreaLoader rebuild the grid, stores the cell to centre and schedules FocusNow, which turns that
 * cell's row into a scroll position. The start and both tab selections go through RestartLoader,
 * so each of them rebuilds the grid.
 */
namespace Gigglewick.Game.Core;

/// <summary>The level list's screen. It builds its grid when it is first opened, scrolled to the level in play.</summary>
public sealed class AutoAreaLoader : Component
{
    const int NoFocus = -1;

    public required AreaLoader mainLoaderRef;
    public required ScrollView mainScrollRect;
    public required GridLayout mainContentGroup;
    public required Slider sbar;
    public required Button closeButton;
    public required SceneObject mainSection;
    public Button? prevAreaButton, nextAReaButton, mainTabSelectButton, dailyTabSelectButton;
    public int colCount = 3;

    /// <summary>
    /// Carries the request from RestartLoader to the delayed FocusNow, which resets it, so one
    /// request scrolls the list once.
    /// </summary>
    int chosenFocusIndex = NoFocus;

    /// <param name="focusIndex">The cell to centre; below 0, that of the level in play.</param>
    public void RestartLoader(LoadType loadType, int focusIndex)
    {
        RefreshLoader(loadType);
        chosenFocusIndex = focusIndex < 0 ? LevelManagementBridge.currentIndex : focusIndex;
        Centralizer.Add_DelayedMonoAct(this, () => FocusNow(loadType), 0, useRealTime: true);
    }

    public void RefreshLoader(LoadType loadType)
    {
        if (loadType != LoadType.NORMAL) return;
        mainLoaderRef.Load();
        prevAreaButton?.Owner.SetActive(false);
        nextAReaButton?.Owner.SetActive(false);
    }

    public void SelectTab(LoadType loadType)
    {
        mainSection.SetActive(loadType == LoadType.NORMAL);
        dailyTabSelectButton?.Interactable = loadType == LoadType.NORMAL;
        RestartLoader(loadType, NoFocus);
    }

    /// <summary>Centres the row of the chosen cell, as far as the list's ends allow.</summary>
    public void FocusNow(LoadType loadType)
    {
        if (chosenFocusIndex < 0) return;
        var grid = mainContentGroup;
        // Integer division gives the row: cell 7 of 3 columns is in row 2. With padding 10, cells
        // of 100 and spacing 20, its centre is 10 + 120 * 2 + 50 = 300.
        float rowCentre = grid.Padding.Y + (grid.CellSize.Y + grid.Spacing.Y) * (chosenFocusIndex / colCount) + grid.CellSize.Y / 2;
        float viewHeight = mainScrollRect.Rect.Size.Y, slack = mainScrollRect.Content.Size.Y - viewHeight;
        // Position 1 is the top and 0 the bottom. A centre of 300 in a view of 400 with 600 of
        // slack gives 1 - 100 / 600, about 0.83. Content that fits the view has no slack to divide
        // by and stays at 1.
        sbar.Value = mainScrollRect.Position = slack > 0 ? 1 - Scalar.Clamp01((rowCentre - viewHeight / 2) / slack) : 1;
        chosenFocusIndex = NoFocus;
    }

    protected override void OnStart()
    {
        mainScrollRect.Link(sbar);
        closeButton.Clicked = Close;
        RestartLoader(LoadType.NORMAL, NoFocus);
        mainTabSelectButton?.Clicked = () => SelectTab(LoadType.NORMAL);
    }

    static void Close()
    {
        if (AdController.instance.isLevelFromOutside)
        {
            // Cleared before the level loads, so that a later close leads to the hub unless the
            // flag is set again.
            AdController.instance.isLevelFromOutside = false;
            LevelManager.LoadLevelDirect(autoTapEnable: false, LevelManager.InPlay);
        }
        else
        {
            BridgeSceneManager.instance.BackToBase(BridgeSceneManager.CloseDelay);
        }
    }
}
