using System.Diagnostics.CodeAnalysis;

namespace Gigglewick.Engine.Particles;

/// <summary>The path that its object has lately taken, starting at the object. Deactivating it clears it.</summary>
public sealed class TrailRenderer : TaperedRibbon
{
    readonly List<(Vector3 Position, double Time)> marks = [];
    Vector3 head;

    /// <param name="seconds">With a finite time it tapers to a point; with an infinite one it is a stroke of even width.</param>
    [SetsRequiredMembers]
    public TrailRenderer(Color color, float width, float seconds = 0.4f) : base(color, width)
    {
        SharedMaterial = new() { Unlit = true, Transparent = true };
        Lifetime = seconds;
        EndWidth = float.IsFinite(seconds) ? 0 : width;
    }

    /// <summary>The game seconds for which a point stays.</summary>
    public float Lifetime { get; set; }

    /// <summary>How far the object moves before it leaves another point.</summary>
    public float Spacing { get; set; } = 0.03f;

    /// <summary>While off the trail no longer follows the object, and runs out.</summary>
    public bool Emitting { get; set; } = true;

    private protected override int PointCount => marks.Count == 0 ? 0 : marks.Count + 1;

    /// <summary>Copies as many of its world points as fit, oldest first.</summary>
    /// <returns>How many it copied.</returns>
    public int CopyPoints(Span<Vector3> destination)
    {
        int count = Math.Min(marks.Count, destination.Length);
        for (int i = 0; i < count; i++) destination[i] = marks[i].Position;
        return count;
    }

    /// <summary>Call it after putting the object somewhere else, so that the jump leaves no streak.</summary>
    public void Clear() => marks.Clear();

    protected override void OnEnable() => Clear();

    protected override void OnLateUpdate()
    {
        int expired = 0;
        while (expired < marks.Count && Time.PreciseNow - marks[expired].Time > Lifetime) expired++;
        marks.RemoveRange(0, expired);

        if (!Emitting) return;
        head = Owner.Position;
        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, head) > Spacing) marks.Add((head, Time.PreciseNow));
    }

    private protected override Vector3 WorldPoint(int index) => index == 0 ? head : marks[^index].Position;
}
