/*
 * Builds small flat pictures out of primitive shapes, adding them as parts of the object it is
 * given. Pictures that come in a choice of colour are factories, which capture the colour and
 * return an Emblem; those with fixed colours match the delegate themselves and can be passed as
 * one. Shapes are laid out in the object's x and y with the picture facing -z, so a detail that
 * must show on top of another shape is moved by Over. Dot supplies the round pieces for many of
 * them. Nothing is kept between calls, so drawing twice on one object adds the shapes twice.
 */
using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

/// <summary>Models a flat picture, <see cref="Emblems.Size"/> across, round the origin of an object.</summary>
public delegate void Emblem(SceneObject on);

/// <summary>The pictures on labels, which say what is inside without a word.</summary>
public static class Emblems
{
    /// <summary>
    /// The shapes below use their own literal coordinates, mostly within 0.05 or so of the origin,
    /// so changing this number does not resize them.
    /// </summary>
    public const float Size = 0.1f;

    /// <summary>
    /// Depth exceeds the shift of Over, so a second layer of the same depth stays sunk in the first
    /// and stands out by only 0.005.
    /// </summary>
    const float Depth = 0.012f, Edge = 0.003f;

    /// <summary>Where a second layer lies.</summary>
    const float Over = -0.005f;

    public static Emblem Drop(Color color) => on =>
    {
        // The disc's radius is 0.032 and its centre is 0.014 below the triangle's base, where it
        // is about 0.029 wide to each side. The base has that same half-width, so the outlines
        // join without a step.
        Dot(on, color, 0.064f, 0, -0.015f);
        on.Extrusion(color, [new(-0.029f, -0.001f), new(0.029f, -0.001f), new(0, 0.052f)], Depth, Edge);
        Dot(on, color.Lighter(0.7f), 0.014f, -0.013f, -0.016f, Over);
    };

    public static Emblem Blot(Color color) => on =>
    {
        on.Blot(color, 0.053f, Depth);
        Dot(on, color.Lighter(0.5f), 0.016f, -0.008f, 0.008f, Over);
    };

    public static Emblem Star(Color color) => on => on.Extrusion(color, StarOutline(5, 0.056f, 0.026f), Depth, Edge);

    public static Emblem Heart(Color color) => on =>
    {
        // The lower piece's outer corners lie about 0.026 from these centres, which is the discs'
        // radius, so the lobes run into the straight sides.
        foreach (int side in Sides) Dot(on, color, 0.052f, side * 0.021f, 0.014f);
        on.Extrusion(color, [new(-0.041f, -0.003f), new(0, -0.048f), new(0.041f, -0.003f), new(0, 0.015f)], Depth, Edge);
    };

    public static Emblem Bolt(Color color) => on => on.Extrusion(color,
        [new(0.018f, 0.056f), new(-0.034f, -0.01f), new(-0.006f, -0.01f),
        new(-0.018f, -0.056f), new(0.034f, 0.014f), new(0.006f, 0.014f)],
        Depth, Edge);

    public static Emblem Snowflake(Color color) => on =>
    {
        foreach (var arm in on.Spokes(6))
        {
            // Half the length is added to y, so the arm starts at the hub and ends at 0.05.
            arm.Box(color, 0.011f, 0.05f, Depth, 0).At(0, 0.025f, 0);
            arm.Box(color, 0.028f, 0.009f, Depth, 0).At(0, 0.033f, 0);
        }
    };

    public static Emblem Bubbles(Color color) => on =>
    {
        foreach (var (size, x, y) in new[] { (0.056f, -0.014f, -0.014f), (0.036f, 0.022f, 0.026f), (0.022f, 0.033f, -0.018f) })
        {
            Dot(on, color, size, x, y);
            // Offset and diameter both scale with the bubble, which keeps the glint at the same
            // relative place, up and to the left, and inside the rim.
            Dot(on, White, size * 0.3f, x - size * 0.17f, y + size * 0.17f, Over);
        }
    };

    /// <summary>A round fruit with a leaf.</summary>
    public static Emblem Fruit(Color color) => on =>
    {
        Dot(on, color, 0.082f, 0, -0.006f);
        on.Extrusion(Leaf, StarOutline(5, 0.028f, 0.01f), Depth, Edge).At(0, 0.03f, Over).Scaled(1, 0.7f, 1);
    };

    public static void Cherries(SceneObject on)
    {
        foreach (int side in Sides)
        {
            // Both stalks end at the same point. Each starts 0.006 below the top of its cherry,
            // which lies in front and hides the end.
            on.Rod(Leaf, 0.007f, new(side * 0.022f, 0, 0), new(0.008f, 0.044f, 0));
            Dot(on, Red, 0.044f, side * 0.023f, -0.016f, Over);
        }
    }

    public static void Honeycomb(SceneObject on)
    {
        // Equal outer and inner radii turn a three-pointed star into a regular hexagon. At 0.029
        // from the middle, the three cells keep a narrow gap between them.
        foreach (var cell in on.Spokes(3)) cell.Extrusion(Gold, StarOutline(3, 0.026f, 0.026f), Depth, Edge).At(0, 0.029f, 0);
    }

    public static void Flame(SceneObject on)
    {
        ReadOnlySpan<Vector2> tongue =
        [
            new(0, -0.048f), new(0.034f, -0.026f), new(0.034f, 0.02f), new(0.02f, 0.01f), new(0.002f, 0.054f), new(-0.016f, 0.016f),
            new(-0.03f, 0.026f), new(-0.035f, -0.024f),
        ];
        on.Cutout(Red, Depth, tongue);
        // The same outline at about half size: its foot comes to -0.048 * 0.52 - 0.017 = -0.042,
        // just above the red one's at -0.048. Depth is not scaled.
        on.Cutout(Yellow, Depth, tongue).At(0, -0.017f, Over).Scaled(0.52f, 0.52f, 1);
    }

    public static void Chili(SceneObject on)
    {
        // One thickness goes with each point, in the same order.
        on.Taper(Red, [0.018f, 0.017f, 0.005f], new(0.016f, 0.018f, 0), new(0.002f, -0.018f, 0), new(-0.036f, -0.034f, 0));
        on.Taper(Leaf, [0.012f, 0.005f], new(0.018f, 0.03f, -0.004f), new(0.012f, 0.05f, 0));
    }

    public static void Skull(SceneObject on)
    {
        Dot(on, Black, 0.078f, 0, 0.01f);
        on.Box(Black, 0.044f, 0.04f, Depth, Edge).At(0, -0.027f, 0);
        foreach (int side in Sides)
        {
            Dot(on, White, 0.023f, side * 0.017f, 0.006f, Over);
            // These bars reach from -0.03 to -0.048, just past the jaw's lower edge at -0.047, so
            // they cut it into teeth.
            on.Box(White, 0.005f, 0.018f, Depth, 0).At(side * 0.008f, -0.039f, Over);
        }
    }

    public static void Wheat(SceneObject on)
    {
        on.Box(DarkWood, 0.006f, 0.08f, Depth / 2, 0).At(0, -0.012f, 0);
        on.Egg(Gold, 0.018f, 0.032f, Depth).At(0, 0.038f, 0);
        for (int row = 0; row < 3; row++)
        {
            // Rows go down from 0.018 in steps of 0.021, and the sign of the turn leans each pair
            // of grains outwards at the top.
            foreach (int side in Sides)
                on.Egg(Gold, 0.018f, 0.036f, Depth).At(side * 0.015f, 0.018f - row * 0.021f, 0).Turned(z: side * -45);
        }
    }

    public static void Tooth(SceneObject on) => on.Cutout(White, Depth,
        new(0, 0.032f), new(0.028f, 0.042f), new(0.04f, 0.012f), new(0.024f, -0.046f), new(0, -0.014f), new(-0.024f, -0.046f),
        new(-0.04f, 0.012f), new(-0.028f, 0.042f));

    public static void Nut(SceneObject on)
    {
        on.Egg(Wood, 0.062f, 0.078f, Depth).At(0, -0.01f, 0);
        on.Egg(Brown, 0.076f, 0.04f, Depth).At(0, 0.02f, Over);
        on.Box(Brown, 0.01f, 0.02f, Depth, 0).At(0, 0.042f, 0);
    }

    public static void Bug(SceneObject on)
    {
        // The bars are centred on the hub and stick out at both ends, so three make six legs.
        foreach (var legs in on.Spokes(3, 90)) legs.Box(Black, 0.006f, 0.09f, Depth / 2, 0);
        on.Egg(Black, 0.044f, 0.06f, Depth).At(0, -0.006f, 0);
        Dot(on, Black, 0.028f, 0, 0.03f);
    }

    public static void Razor(SceneObject on)
    {
        on.Box(Navy, 0.018f, 0.07f, Depth, Edge).At(0, -0.018f, 0);
        on.Box(Navy, 0.076f, 0.032f, Depth, Edge).At(0, 0.026f, 0);
        on.Box(White, 0.06f, 0.008f, Depth, 0).At(0, 0.026f, Over);
    }

    /// <summary>A clawed hand under the red marks that it has left.</summary>
    public static void Scratching(SceneObject on)
    {
        Dot(on, Wood, 0.056f, 0, -0.03f);
        on.Rod(Wood, 0.016f, new(-0.015f, -0.04f, 0), new(-0.042f, -0.02f, 0));
        for (int finger = -1; finger <= 1; finger++)
        {
            float x = finger * 0.024f;
            // Fingers start at 0.7 of their final x, so they fan out; the marks above them begin
            // at the same x as the fingertips.
            on.Rod(Wood, 0.016f, new(x * 0.7f, -0.025f, 0), new(x, 0.01f, 0));
            on.Tube(Red, 0.005f, new(x, 0.018f, 0), new(x + 0.006f, 0.03f, 0), new(x - 0.004f, 0.042f, 0), new(x + 0.003f, 0.054f, 0));
        }
    }

    static void Dot(SceneObject on, Color color, float diameter, float x, float y, float z = 0) =>
        on.Disc(color, diameter, Depth, Edge).At(x, y, z);
}
