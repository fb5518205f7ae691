namespace Gigglewick.Content.Kit;

/// <summary>A rope strung between two objects, which it follows wherever they go.</summary>
public sealed class Rope : Component
{
    const int Strands = 12;

    SceneObject from = null!, to = null!;
    float thickness;
    (Vector3 From, Vector3 To, Vector3 Bend) laid;

    /// <summary>How far its middle is off the straight line, in its parent's space: down for slack, sideways for a pull.</summary>
    public Vector3 Bend { get; set; }

    /// <summary><see cref="Bend"/> for clips and tweens. An elastic ease back to zero twangs it.</summary>
    public Channel<Vector3> Bending => Channel.Of(this, nameof(Bend), () => Bend, value => Bend = value);

    public static Rope Between(SceneObject parent, SceneObject from, SceneObject to, Color? color = null, float thickness = 0.055f)
    {
        var rope = parent.Model(nameof(Rope)).Add(new Rope { from = from, to = to, thickness = thickness });
        for (int i = 0; i < Strands; i++) rope.Owner.Cylinder((color ?? Palette.Wood).Darker(i % 2 * 0.2f), thickness, thickness, 0);
        rope.Lay();
        return rope;
    }

    protected override void OnLateUpdate() => Lay();

    void Lay()
    {
        var now = (From: Owner.InverseTransformPoint(from.Position), To: Owner.InverseTransformPoint(to.Position), Bend);
        if (now == laid) return;
        laid = now;
        for (int i = 0; i < Strands; i++)
        {
            var (strand, start, end) = (Owner.Children[i], PointAt(i), PointAt(i + 1));
            strand.LocalPosition = (start + end) / 2;
            strand.LocalRotation = Quaternion.FromTo(Vector3.Up, end - start);
            strand.LocalScale = new(1, 1.05f * Vector3.Distance(start, end) / thickness, 1);
        }
    }

    Vector3 PointAt(int knot)
    {
        float share = (float)knot / Strands;
        return Vector3.Lerp(laid.From, laid.To, share) + laid.Bend * (4 * share * (1 - share));
    }
}
