/*
 * Sizes each listed object on start, and again whenever OptimizeObjectScaling is called, from the
 * view size that DeviceInfoManager works out.
 */
namespace Gigglewick.Game.Modules;

/// <summary>Sizes objects to a share of an orthographic main camera's view.</summary>
public sealed class DeviceScaleOptimizationAgent : Component
{
    public List<ScalableObject> scalableObject = [];

    public void OptimizeObjectScaling()
    {
        foreach (var (scaleFactor, reference) in scalableObject)
        {
            if (!reference.IsAlive()) continue;
            var size = DeviceInfoManager.Instance.GetScaledValueForSprite(scaleFactor);
            // A UI rect takes the size directly; elsewhere it becomes the scale, which matches
            // only for a sprite one unit across.
            if (reference.Find<UIRect>() is { } rect) rect.SizeDelta = size.AsVector2();
            else reference.LocalScale = size;
        }
    }

    protected override void OnStart() => OptimizeObjectScaling();

    public record struct ScalableObject(float scaleFactor, SceneObject? reference);
}
