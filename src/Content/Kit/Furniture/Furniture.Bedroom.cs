/*
 * Builds a bed and a string of flags from simple shapes, each under a root that Start makes from
 * the parent. Bed returns handles to the parts other code may need: a place to lie, a seat on the
 * edge, the pillow and the blanket. Bunting returns just its root, and hangs string and flags on
 * one curve.
 */
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    /// <summary>
    /// The head is at +z, with the headboard and the tall posts. Mattress, blanket, pillow and seat
    /// take their height from Top, while frame and posts have fixed heights.
    /// </summary>
    public static Bedstead Bed(SceneObject parent, Color blanket, Color frame)
    {
        const float Top = Physique.BedHeight, Width = 1.2f, Length = 2.1f;
        var bed = Start(parent, "Bed");
        bed.Block(frame, Width + 0.08f, 0.14f, Length + 0.04f, 0.13f, 0.04f);
        bed.Block(White, Width, 0.2f, Length, Top - 0.21f, 0.08f);
        bed.Block(frame, Width + 0.04f, 0.85f, 0.08f, 0.2f, 0.04f).Moved(z: Length / 2 + 0.03f);
        bed.Block(frame.Lighter(0.25f), Width - 0.24f, 0.36f, 0.1f, 0.58f, 0.05f).Moved(z: Length / 2 + 0.02f);
        foreach (int side in Sides)
        {
            Post(side, Length / 2 + 0.03f, 1.12f);
            Post(side, -Length / 2, 0.42f);
        }

        var cover = bed.Point("Blanket", 0, Top, -0.36f);
        cover.Shape(blanket, Shapes.Box(Width + 0.06f, 0.22f, 1.42f, 0.08f), Pattern.Dots.NewMaterial()).At(0, -0.105f, 0);
        cover.Box(blanket.Lighter(0.55f), Width + 0.08f, 0.22f, 0.24f, 0.08f).At(0, -0.095f, 0.62f);
        var pillow = bed.Point("Pillow", 0, Top, 0.7f);
        pillow.Box(Cream, 0.86f, 0.17f, 0.52f, 0.085f).At(0, 0.015f, 0);
        var edge = SeatOn(bed.Spot("Edge", Width / 2 - 0.15f, -0.25f, -90), new() { Height = Top });
        return new(bed, bed.Point("Mattress", 0, Top, 0.05f).Turned(y: Placing.ToFront).Add<Bed>(), edge, pillow, cover);

        void Post(int side, float z, float height)
        {
            bed.Cylinder(frame.Darker(0.12f), 0.1f, height).At(side * (Width / 2 + 0.04f), height / 2, z);
            bed.Ball(frame.Darker(0.12f), 0.14f).At(side * (Width / 2 + 0.04f), height + 0.04f, z);
        }
    }

    /// <summary>A string of flags that sags from its origin's left to its right.</summary>
    public static SceneObject Bunting(SceneObject parent, float width)
    {
        var bunting = Start(parent, "Bunting");
        bunting.Tube(Cream, 0.008f, Sag(-1), Sag(-0.5f), Sag(0), Sag(0.5f), Sag(1));
        int count = (int)(width / 0.27f);
        for (int i = 0; i < count; i++)
        {
            // Puts each flag in the middle of an equal share of -1 to 1. A width of 3 gives 11
            // flags, the first at 1 / 11 - 1 = -0.91 and the sixth at 0.
            float along = (2f * i + 1) / count - 1;
            // The tilt follows the string, whose slope of 0.88 * along / width is about 50 * along
            // / width in degrees.
            bunting.Extrusion(Bright(i), [new(-0.1f, 0), new(0.1f, 0), new(0, -0.24f)], 0.012f, 0).At(Sag(along))
                .Turned(z: along * 50 / width);
        }
        return bunting;

        // Height is 0 at both ends, where along is -1 or 1, and -0.22 in the middle.
        Vector3 Sag(float along) => new(along * width / 2, 0.22f * (along * along - 1), -0.04f);
    }
}
