using Gigglewick.Engine.Particles;

namespace Gigglewick.Game.Foundation;

// Aids for whoever lays out a scene. Each call shows its shape in the picture of that one frame.
public static partial class Handy
{
    const int MostDivisions = 100;
    const float FullCircle = 360;
    const float RimWidth = 0.02f;

    static readonly PerWorld<bool> showsDrawingAids = new();

    /// <summary>Off unless a developer turns it on, so a player never sees an aid.</summary>
    public static bool ShowsDrawingAids { get => showsDrawingAids.Value; set => showsDrawingAids.Value = value; }

    /// <summary>A flat sector that opens <paramref name="angle"/> degrees about a direction. Only its rim has a border.</summary>
    public static void DrawArcYaxis(
        Vector3 position, Vector3 direction, float radius, float angle, int divisions, Color borderColor, Color fillColor)
    {
        if (!ShowsDrawingAids) return;
        divisions = Math.Clamp(divisions, 1, MostDivisions);
        var rim = new LineRenderer(borderColor, RimWidth) { Space = ParticleSpace.World };
        for (int j = 0; j <= divisions; j++)
            rim.Points.Add(position + Quaternion.AngleAxis(angle * j / divisions - angle / 2, Vector3.Up) * direction * radius);

        var aid = new SceneObject("Drawing aid");
        aid.Add(new MeshRenderer { Mesh = Fan(position, rim.Points), SharedMaterial = new(fillColor) { Unlit = true, Transparent = true } });
        aid.Add(rim).StartRoutine(DestroyOnceDrawn(aid));
    }

    public static void DrawDiscYaxis(Vector3 position, float radius, int divisions, Color borderColor, Color fillColor) =>
        DrawArcYaxis(position, Vector3.Forward, radius, FullCircle, divisions, borderColor, fillColor);

    /// <summary>An object's field of view.</summary>
    public static void DrawSight(float angle, float range, int divisions, SceneObject thisTransform, Color color) =>
        DrawArcYaxis(thisTransform.Position, thisTransform.Forward, range, angle, divisions, Color.Clear, color);

    static Mesh Fan(Vector3 centre, List<Vector3> rim) => new(
        [.. rim.Prepend(centre).Select(point => new Vertex(point, Vector3.Up, Vector2.Zero))],
        [.. Enumerable.Range(0, rim.Count - 1).SelectMany(j => (int[])[0, j + 1, j + 2])]);

    static IEnumerator<Wait> DestroyOnceDrawn(SceneObject aid)
    {
        yield return Wait.NextFrame;
        aid.Destroy();
    }
}
