namespace Gigglewick.Game.Foundation;

/// <summary>
/// Tells whether each press falls on its object's rectangle. It only watches, so the press still reaches whatever lies there.
/// </summary>
public sealed class TapSpot : Component
{
    public Action? Hit, Missed;

    protected override void OnUpdate()
    {
        if (Input.PointerPressed) (Owner.Get<UIRect>().ScreenRect.Contains(Input.PointerPosition) ? Hit : Missed)?.Invoke();
    }
}
