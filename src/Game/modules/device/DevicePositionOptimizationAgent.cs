namespace Gigglewick.Game.Modules;

/// <summary>An object and its place in the view: (1, 1) is the top right corner.</summary>
public record struct PositionalObject(SceneObject? reference, UnitVector2D position);

/// <summary>Places objects by their share of an orthographic main camera's view.</summary>
public sealed class DevicePositionOptimizationAgent : Component
{
    public bool enableScaleWithAxis;
    public Vector2 scaledWithAxis;
    public List<PositionalObject> positionalObject = [];

    public void SetPositionOfAllObject()
    {
        foreach (var (reference, position) in positionalObject)
            Place(reference, position, enableScaleWithAxis ? scaledWithAxis : Vector2.One);
    }

    /// <summary>Only moves an object that is in the list, and leaves out the axis factors.</summary>
    public void SetPositionOfObject(SceneObject reference, UnitVector2D position)
    {
        if (positionalObject.Exists(entry => entry.reference == reference)) Place(reference, position, Vector2.One);
    }

    protected override void OnStart() => SetPositionOfAllObject();

    static void Place(SceneObject? target, UnitVector2D position, Vector2 factors)
    {
        if (!target.IsAlive()) return;
        var camera = Camera.Main!;
        var offset = new Vector2(position.x, position.y) * factors * DeviceInfoManager.Instance.HalfViewOf(camera);
        target.Position = new(camera.Owner.Position.AsVector2() + offset, 0);
    }
}
