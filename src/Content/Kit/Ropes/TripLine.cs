namespace Gigglewick.Content.Kit;

/// <summary>A rope at shin height between two stakes, across the way of someone who walks along its z.</summary>
public sealed class TripLine
{
    const float Height = 0.34f;

    public TripLine(SceneObject parent, float width = 1.7f)
    {
        Owner = parent.Model("Trip line");
        (Left, Right) = (Stake(-width / 2), Stake(width / 2));
        Rope = Rope.Between(Owner, Left.Point("Knot", 0, Height, 0), Right.Point("Knot", 0, Height, 0));
    }

    public SceneObject Owner { get; }
    public SceneObject Left { get; }
    public SceneObject Right { get; }
    public Rope Rope { get; }

    SceneObject Stake(float x)
    {
        var stake = Owner.Point("Stake", x, 0, 0);
        stake.Cone(Palette.DarkWood, 0.07f, 0.52f, 0.11f).At(0, 0.24f, 0);
        stake.Torus(Palette.Wood, 0.12f, 0.06f).At(0, Height, 0);
        return stake;
    }
}
