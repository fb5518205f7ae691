namespace Gigglewick.Game.Modules;

/// <summary>
/// Sizes the cells of a grid for the screen's shape, once, as it starts: the cells of the listed shape nearest to the screen's,
/// or the default cells when none is listed.
/// </summary>
public sealed class UIGridLayoutSizeConfiguretion : Component
{
    public bool enableResize = true;
    public float defaultCellHeight = 100, defaultCellWidth = 100, defaultCellSpacing;
    public List<DeviceInfo> deviceInfo = [];

    protected override void OnStart()
    {
        if (!enableResize || Owner.Find<GridLayout>() is not { } grid) return;
        float screen = DeviceInfoManager.Instance?.GetAspectRatioFactor() ?? MathF.Max(Screen.Aspect, 1 / Screen.Aspect);
        var (width, height, spacing) = (defaultCellWidth, defaultCellHeight, defaultCellSpacing);
        if (deviceInfo.Count > 0 && deviceInfo.MinBy(entry => MathF.Abs(entry.aspectRatio - screen)) is { } nearest)
            (width, height, spacing) = (nearest.cellWidth, nearest.cellHeight, nearest.cellSpacing);
        (grid.CellSize, grid.Spacing) = (new(width, height), new(spacing, spacing));
    }

    /// <summary>The cells for one shape of screen, its long side over its short one.</summary>
    public sealed record DeviceInfo(float aspectRatio, float cellHeight, float cellWidth, float cellSpacing);
}
