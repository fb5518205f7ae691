namespace Gigglewick.Content.Kit;

public static class Anchoring
{
    /// <summary>
    /// Turns and scales the whole set, and places it so that one of its spots lands on a point that a script fixes.
    /// </summary>
    public static Stage Anchored(this Stage stage, SceneObject spot, Vector3 worldPoint, float yaw = 0, float scale = 1)
    {
        var offset = Quaternion.Euler(0, yaw, 0) * (stage.Set.InverseTransformPoint(spot.Position) * scale);
        return stage.Placed(worldPoint - offset, yaw, scale);
    }

    /// <summary>Also turns the set to fit a second point. Lay the two spots out as far apart as the points are.</summary>
    public static Stage Anchored(this Stage stage, SceneObject spot, Vector3 worldPoint, SceneObject otherSpot, Vector3 otherPoint)
    {
        var inSet = stage.Set.InverseTransformPoint(otherSpot.Position) - stage.Set.InverseTransformPoint(spot.Position);
        return stage.Anchored(spot, worldPoint, Stance.Heading(otherPoint - worldPoint) - Stance.Heading(inSet));
    }
}
