namespace Gigglewick.Content.Kit;

public static class LooseParts
{
    /// <summary>A screw or a hinge springs out, and comes to lie on its parent's floor, this far aside. 0.45 s.</summary>
    public static Clip FallsOut(this Prop part, Vector3 aside)
    {
        const float Seconds = 0.45f;
        float drop = part.Owner.LocalPosition.Y + part.Bounds.Center.Y - part.Bounds.Extents.Z;
        return Clip.Together(
            part.Owner.Shows(),
            part.Model.Arcs(aside + Vector3.Down * drop, height: 0.45f, Seconds),
            part.Pivot.Turns(new(90, 55, 0), Seconds));
    }
}
