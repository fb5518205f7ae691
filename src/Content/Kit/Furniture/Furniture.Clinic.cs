using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>A chair whose whole upper part, the one who sits in it included if he is parented there, tips back about <see cref="Tilt"/>.</summary>
public sealed record DentistChair(Chair Chair, SceneObject Tilt, SceneObject Lamp);

public static partial class Furniture
{
    /// <summary>A long padded chair leaning back on a single column, with a headrest, a footrest and a lamp on an arm.</summary>
    public static DentistChair DentistChair(SceneObject parent, Color color)
    {
        const float Height = 0.52f, Recline = 24;
        var root = Start(parent, "Dentist's chair");
        root.Cylinder(White, 0.5f, 0.06f).At(0, 0.03f, 0.05f);
        root.Cylinder(Steel, 0.14f, 0.3f).At(0, 0.2f, 0.05f);
        var tilt = root.Point("Tilt", 0, 0.36f, 0.05f);
        var cushion = tilt.Block(color, 0.58f, 0.13f, 0.5f, Height - 0.36f - 0.13f, 0.06f);
        tilt.Block(color, 0.5f, 0.1f, 0.48f, 0.02f, 0.05f).Moved(z: -0.42f).Turned(x: -28);
        var back = tilt.Point("Back", 0, Height - 0.36f, 0.24f).Turned(x: Recline);
        back.Block(color, 0.56f, 0.72f, 0.12f, -0.05f, 0.06f);
        back.Block(color.Lighter(0.15f), 0.3f, 0.16f, 0.12f, 0.72f, 0.06f).Named("Headrest");
        foreach (int side in Sides) tilt.Block(White, 0.07f, 0.06f, 0.42f, 0.2f, 0.03f).Moved(side * 0.33f);
        var arm = root.Point("Lamp arm", 0.45f, 0, 0.35f);
        arm.Rod(White, 0.05f, Vector3.Zero, new(0, 1.85f, 0));
        arm.Rod(White, 0.04f, new(0, 1.85f, 0), new(-0.45f, 1.85f, -0.45f));
        var lamp = arm.Point("Lamp", -0.45f, 1.82f, -0.45f).Turned(x: 30);
        lamp.Cone(White, 0.22f, 0.1f, 0.08f, 0.01f);
        lamp.Disc(Cream, 0.18f, 0.01f).At(0, -0.05f, 0);
        var seat = SeatOn(tilt, new() { Height = Height - 0.36f, Recline = Recline, Armrest = new(0.33f, 0.12f, 0.1f) });
        return new(new(root, seat, cushion, back, []), tilt, lamp);
    }
}
