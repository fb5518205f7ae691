namespace Gigglewick.Engine.Graphics;

/// <summary>A point of a ribbon, in world space.</summary>
public record struct RibbonPoint(Vector3 Position, float Width, Color Color);

/// <summary>Draws a strip through a row of points, turned to face the camera. They are only asked for when a picture is made.</summary>
public abstract class RibbonRenderer : Renderer
{
    public abstract void CollectPoints(List<RibbonPoint> points);
}
