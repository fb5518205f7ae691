namespace com.embervale.Math;

/// <summary>An object whose position and rotation are one stop of a path.</summary>
public record struct Waypoint(SceneObject waypointPosition)
{
    public static implicit operator Waypoint(SceneObject stop) => new(stop);
}
