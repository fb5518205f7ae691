namespace Gigglewick.Content.Kit;

/// <summary>A hose that lies along the ground and then rises to a nozzle, which it follows wherever that is carried.</summary>
public sealed class SlackHose : Component
{
    public const float Thickness = 0.075f;

    const int Links = 12;
    const float LinkLength = 0.2f, Stiffness = 0.4f;

    readonly List<SceneObject> links = [];
    SceneObject nozzle = null!;
    Vector3 anchor, onward;

    /// <param name="nozzle">The hose enters it at its origin, along its +y.</param>
    /// <param name="ground">In the parent's space, from the tap to where the hose leaves the ground.</param>
    public static SlackHose Lay(SceneObject parent, Color color, SceneObject nozzle, params ReadOnlySpan<Vector3> ground)
    {
        var model = parent.Model("Hose");
        model.Tube(color, Thickness / 2, ground);
        var hose = new SlackHose { nozzle = nozzle, anchor = ground[^1], onward = (ground[^1] - ground[^2]).Normalized };
        for (int i = 0; i < Links; i++) hose.links.Add(model.Capsule(color, Thickness, LinkLength).Outlined(0));
        return model.Add(hose);
    }

    protected override void OnLateUpdate()
    {
        var end = Owner.InverseTransformPoint(nozzle.Position);
        var behindEnd = Owner.InverseTransformPoint(nozzle.TransformPoint(Vector3.Down * Stiffness));
        var sag = anchor + onward * Stiffness / 2 + (behindEnd - anchor).WithY(0) * 0.8f;
        var from = anchor;
        for (int i = 0; i < Links; i++)
        {
            var to = Bend(anchor, sag, behindEnd, end, (i + 1f) / Links);
            links[i].At((from + to) / 2).Scaled(1, (Vector3.Distance(from, to) + Thickness) / LinkLength, 1);
            links[i].LocalRotation = Quaternion.FromTo(Vector3.Up, to - from);
            from = to;
        }
    }

    static Vector3 Bend(Vector3 start, Vector3 afterStart, Vector3 beforeEnd, Vector3 end, float t)
    {
        float rest = 1 - t;
        return rest * rest * (rest * start + 3 * t * afterStart) + t * t * (3 * rest * beforeEnd + t * end);
    }
}
