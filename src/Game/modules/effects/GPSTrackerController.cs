namespace Gigglewick.Game.Modules;

/// <summary>A route of points for a guide path.</summary>
public sealed class GPSGuidedPath
{
    public SceneObject[] arrayOfPath = [];
}

/// <summary>Holds the routes that a scene lays guide paths along.</summary>
public sealed class GPSTrackerController : ExtendedComponent
{
    public List<GPSGuidedPath> listOfGuidedPath = [];
}
