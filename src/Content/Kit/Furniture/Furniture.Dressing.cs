/*
 * Makes the smaller things that dress a room: rugs, plants, lamps, a fan and a screen. Lamp and
 * Pendant build their own stand or flex and leave shade and bulb to Shaded. Ring makes the flat
 * mesh for RoundRug. Things lying on the floor are stacked in steps of RugLayer, which keeps their
 * surfaces from sharing a plane.
 */
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    /// <summary>So thin that feet and spills on the floor still show.</summary>
    const float RugLayer = 0.0015f;

    public static SceneObject RoundRug(SceneObject parent, Color color, float diameter = 2.6f)
    {
        var rug = Start(parent, "Rug");
        // Each share is a part of the full diameter, and each ring ends where the next begins, so
        // they can lie at one height without overlapping. At 2.6 m the outer radii are 1.3, 1.09
        // and 1.03, and the last ring has no hole.
        ReadOnlySpan<(Color, float)> rings = [(color, 1), (Cream, 0.84f), (color.Lighter(0.25f), 0.79f)];
        for (int i = 0; i < rings.Length; i++)
        {
            var (shade, share) = rings[i];
            rug.Shape(shade, Ring(diameter * share / 2, i + 1 < rings.Length ? diameter * rings[i + 1].Item2 / 2 : 0))
                .At(0, 2 * RugLayer, 0);
        }
        return rug.Flush();
    }

    public static SceneObject Mat(SceneObject parent, Color color, float width, float depth)
    {
        var mat = Start(parent, "Mat");
        // Unlike the round rug's rings these are whole sheets that cover each other, so each lies
        // one RugLayer higher. An inset is taken off the full width, so 0.16 leaves a border of
        // 0.08 on each side. Width and depth must be more than 0.24.
        ReadOnlySpan<(Color Shade, float Inset)> layers = [(color, 0), (Cream, 0.16f), (color.Lighter(0.2f), 0.24f)];
        for (int i = 0; i < layers.Length; i++)
            mat.Shape(layers[i].Shade, Shapes.Quad(width - layers[i].Inset, depth - layers[i].Inset)).At(0, (i + 1) * RugLayer, 0)
                .Turned(x: 90);
        return mat.Flush();
    }

    /// <summary>About a metre tall. Scale it down for a shelf.</summary>
    public static SceneObject Plant(SceneObject parent, Color? pot = null)
    {
        var plant = Start(parent, "Plant");
        plant.Lathe(pot ?? Brick,
            [new(0.14f, 0), new(0.18f, 0.27f), new(0.21f, 0.27f), new(0.21f, 0.35f), new(0.16f, 0.35f), new(0.16f, 0.3f)]);
        plant.Cylinder(Brown, 0.33f, 0.02f, 0).At(0, 0.31f, 0).Flush();
        for (int i = 0; i < 7; i++)
        {
            // Leaf 0 stands almost upright in the middle. The other six go round in steps of 60
            // degrees, leaning 32 degrees when i is odd and 18 when it is even.
            var stem = plant.Point("Leaf", 0, 0.28f, 0).Turned(i == 0 ? 3 : 18 + i % 2 * 14, i * 60 + 10);
            stem.Egg(i % 2 == 0 ? Leaf : Leaf.Lighter(0.14f), 0.16f, 0.66f, 0.06f).At(0, i == 0 ? 0.42f : 0.35f, 0);
        }
        return plant;
    }

    public static SceneObject Vase(SceneObject parent, Color color, Color blooms)
    {
        var vase = Start(parent, "Vase");
        vase.Shape(color, Shapes.SmoothLathe([new(0.05f, 0), new(0.085f, 0.08f), new(0.04f, 0.18f), new(0.05f, 0.22f)]));
        for (int i = -1; i <= 1; i++)
        {
            // The middle bloom is at 0.42 and the outer two at 0.36.
            var head = new Vector3(i * 0.1f, 0.42f - i * i * 0.06f, 0);
            vase.Rod(Leaf, 0.016f, new(0, 0.2f, 0), head);
            vase.Ball(blooms, 0.1f).At(head);
        }
        return vase;
    }

    /// <param name="height">1.55 m for the floor, 0.45 m for a table.</param>
    public static Lamp Lamp(SceneObject parent, Color shade, float height = 1.55f)
    {
        var lamp = Start(parent, "Lamp");
        float size = height > 1 ? 0.5f : 0.3f;
        // The stem stops at 0.6 of size below height and the bulb's centre is at 0.63, so the bulb
        // hides the stem's end. For the floor lamp these are 1.25 and 1.235.
        lamp.Lathe(DarkWood, [new(size / 3, 0), new(size / 3, 0.035f), new(0.022f, 0.07f), new(0.022f, height - size * 0.6f)]);
        return Shaded(lamp, shade, size, height - size * 0.33f, size * 0.25f, drop: size * 0.3f);
    }

    /// <summary>Its origin is the bulb, and its flex runs up out of sight.</summary>
    public static Lamp Pendant(SceneObject parent, Color shade)
    {
        var lamp = Start(parent, "Pendant");
        lamp.Cylinder(Charcoal, 0.02f, Room.Height, 0).At(0, Room.Height / 2 + 0.2f, 0).Flush();
        // Middle and drop are equal, which puts the bulb at the origin. Shaded returns the fitting
        // as root, so it is swapped for the object that also holds the flex.
        return Shaded(lamp.AddChild("Fitting"), shade, 0.44f, 0.17f, 0.18f, drop: 0.17f) with { Root = lamp };
    }

    /// <summary>Its origin is the hub, and its rod runs up out of sight.</summary>
    public static Fan CeilingFan(SceneObject parent, Color blades)
    {
        var fan = Start(parent, "Ceiling fan");
        fan.Cylinder(Steel, 0.05f, Room.Height, 0).At(0, Room.Height / 2, 0).Flush();
        // Hub and blades hang on the rotor and the rod does not, so only they go round. The same
        // holds for anything put on "Blade top".
        var rotor = fan.AddChild("Rotor");
        rotor.Egg(Cream, 0.32f, 0.22f, 0.32f);
        for (int i = 0; i < 4; i++)
            rotor.AddChild("Blade").Turned(y: i * 90).Box(blades, 0.26f, 0.04f, 0.68f).At(0, 0, -0.47f).Turned(z: 16);
        return new(fan, rotor, rotor.Point("Blade top", 0, 0.02f, -0.55f)) { Framed = rotor };
    }

    /// <param name="width">About 1.1 m for a television, 0.6 m for a monitor.</param>
    public static Display Display(SceneObject parent, Texture picture, float width)
    {
        var display = Start(parent, "Display");
        // Middle keeps the picture's lower edge 0.15 up at any width. A width of 1.1 gives a
        // height of 0.68 and a middle of 0.49.
        float height = width * 0.62f, middle = 0.15f + height / 2;
        display.Block(Charcoal, width * 0.4f, 0.03f, 0.18f);
        display.Block(Charcoal, 0.07f, 0.2f, 0.04f).Moved(z: 0.02f);
        display.Box(Charcoal, width + 0.07f, height + 0.07f, 0.06f).At(0, middle, 0);
        // The case reaches z = -0.03, so the picture sits 3 mm in front of it.
        return new(display,
            display.Canvas(picture, width, height, lit: false).At(0, middle, -0.033f).Named("Screen").Get<MeshRenderer>());
    }

    /// <summary>
    /// Middle is the height at which the shade is placed, and drop is how far below that the bulb's
    /// centre hangs.
    /// </summary>
    static Lamp Shaded(SceneObject lamp, Color color, float size, float middle, float bulbSize, float drop)
    {
        var shade = lamp.Cone(color, size, size * 0.62f, size * 0.5f).At(0, middle, 0).Named("Shade");
        var bulb = lamp.Shape(Yellow.Lighter(0.6f), Shapes.Ball(bulbSize), new()).At(0, middle - drop, 0).Named("Bulb");
        return new(lamp, shade, bulb.Get<MeshRenderer>());
    }

    /// <summary>Flat, seen from above, and rounder than a lathe would make it.</summary>
    internal static Mesh Ring(float outer, float inner)
    {
        const int Steps = 64;
        // Vertices come in pairs, inner then outer. There is one pair more than Steps, since the
        // last repeats the first to close the circle, which makes 130.
        var vertices = new Vertex[2 * Steps + 2];
        for (int i = 0; i < vertices.Length; i++)
        {
            // The whole-number division i / 2 gives both vertices of a pair the same angle.
            var (sin, cos) = MathF.SinCos(i / 2 * MathF.Tau / Steps);
            vertices[i] = new(new Vector3(sin, 0, cos) * (i % 2 == 0 ? inner : outer), Vector3.Up, default);
        }
        // Two triangles join each pair to the next. The last step starts at 126 and reaches 129,
        // the final vertex. With inner 0 the second triangle has no area, and the first ones alone
        // make a full disc.
        return new(vertices,
            [.. Enumerable.Range(0, Steps).Select(step => 2 * step).SelectMany(i => (int[])[i, i + 1, i + 3, i, i + 3, i + 2])]);
    }
}
