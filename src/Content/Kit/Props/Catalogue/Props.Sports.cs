/*
 * Builds sports gear and cartoon weights out of simple coloured shapes. A factory hands Prop.Make
 * a callback that adds parts to the root object m, and many then chain Pictured to set the angles
 * for a picture. Parts that turn or get looked up, such as Handle, Strap, Wheel and Hub, are named
 * children placed at their pivot, with their shapes positioned relative to it. Loops over Sides
 * mirror a part by multiplying an offset or angle by side. GripAt and NozzleAt mark points in the
 * space of the object they are called on. The two putters share one private builder.
 */
using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    public static Prop BowlingBall(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Globe(Violet.Darker(0.25f), 0.3f);
        // Each Hole sits at the ball's centre and is turned first, so pushing the egg 0.146 along
        // its own -z lands it just inside the 0.15 surface whatever the angles. The pairs (32,
        // -14) and (32, 14) give two holes side by side, (2, 0) the single one.
        foreach (var (up, aside) in new[] { (32, -14), (32, 14), (2, 0) })
            m.AddChild("Hole").Turned(up, aside).Egg(Black, 0.05f, 0.05f, 0.014f).At(0, 0, -0.146f).Flush();
    });

    /// <summary>
    /// A duffel for a bowling ball with its handles on top, zipped or gaping open. Its opening is Top, the handles Handle, and the long
    /// strap that hangs down its front Strap, where it is gripped.
    /// </summary>
    public static Prop BowlingBag(SceneObject? parent, bool open = false) => Prop.Make(parent, m =>
    {
        m.Box(Red.Darker(0.2f), 0.5f, 0.04f, 0.3f, 0.02f).At(0, 0.02f, 0);
        // A capsule 0.36 thick and centred at 0.2 reaches down to 0.02, so it sinks into the base
        // box and leaves no gap.
        m.Capsule(Red, 0.36f, 0.64f).At(0, 0.2f, 0).Turned(z: 90);
        // The bands are 0.372 across against the body's 0.36, so they stand 0.006 proud and do not
        // share its surface.
        foreach (int side in Sides) m.Cylinder(White, 0.372f, 0.05f, 0.02f).At(side * 0.19f, 0.2f, 0).Turned(z: 90);
        // The body tops out at 0.38, so handle ends that start at this height are buried in it.
        var handle = m.AddChild("Handle", new(0, 0.36f, 0));
        foreach (int side in Sides)
            handle.Tube(Navy, 0.016f, new(-0.12f, 0, side * 0.05f), new(-0.08f, 0.12f, side * 0.04f), new(0.08f, 0.12f, side * 0.04f),
                new(0.12f, 0, side * 0.05f));
        var strap = m.AddChild("Strap", new(0, 0.2f, 0));
        strap.Tube(Yellow, 0.014f, new(-0.33f, 0, 0), new(-0.3f, -0.12f, -0.16f), new(0, -0.16f, -0.24f), new(0.3f, -0.12f, -0.16f),
            new(0.33f, 0, 0));
        // The grip repeats the middle point of the tube, in the strap's own space. Move both
        // together, or a hand will close beside the strap.
        strap.GripAt(0, -0.16f, -0.24f);
        // Top is an empty marker added in both states, so a lookup by name works on a zipped bag
        // too. The zip, flaps and dark opening hang on m and do not follow it.
        m.AddChild("Top", new(0, 0.38f, 0));
        if (open)
        {
            m.Egg(Charcoal, 0.48f, 0.05f, 0.2f).At(0, 0.37f, 0);
            foreach (int side in Sides) m.Box(Red, 0.5f, 0.02f, 0.1f, 0.01f).At(0, 0.38f, side * 0.13f).Turned(x: side * 35);
        }
        else m.Box(Yellow, 0.52f, 0.016f, 0.024f, 0.008f).At(0, 0.378f, 0);
    }).Pictured(15, 25);

    public static Prop TennisBall(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Globe(Lime, 0.16f);
        // Scaling by 0.25 leaves a ring 0.126 across and 0.011 thick. That is close to the 0.131
        // circle which a plane at x = 0.046 cuts from a ball of radius 0.08, so the seam hugs the
        // surface.
        foreach (int side in Sides) m.Torus(White, 0.504f, 0.044f).At(side * 0.046f, 0, 0).Turned(z: 90).Scaled(0.25f).Flush();
    }).Pictured(10, 10, 30);

    public static Prop Basketball(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Globe(Orange, 0.32f);
        m.Torus(Brown, 0.314f, 0.012f).Flush();
        m.Torus(Brown, 0.314f, 0.012f).Turned(z: 90).Flush();
        // At x = 0.1 a ball of radius 0.16 is 0.25 across, so these rings are 0.243, sunk slightly
        // like the 0.314 rings on the 0.32 middle.
        foreach (int side in Sides) m.Torus(Brown, 0.243f, 0.012f).At(side * 0.1f, 0, 0).Turned(z: 90).Flush();
    });

    public static Prop Football(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // Degrees between neighbouring corners of an icosahedron, seen from its centre. Each half
        // has one patch at its pole and five tilted this far from it, which makes 2 * (1 + 5) = 12
        // patches.
        const float NextPatch = 63.4f;
        m.Globe(White, 0.3f);
        foreach (var half in m.Around(2))
        {
            Patch(half);
            // Two nested children keep the tilt away from the pole separate from the half turn,
            // which spins the star about its own outward axis.
            foreach (var spoke in half.Spokes(5)) Patch(spoke.AddChild("Patch").Turned(x: NextPatch).AddChild("Turn").Turned(z: 180));
        }

        // Places the star along the -z of whatever object it gets, so the turns of that object
        // alone decide where on the ball it lands.
        static void Patch(SceneObject on) =>
            on.Extrusion(Black, StarOutline(5, 0.055f, 0.0445f), 0.02f, 0.006f).At(0, 0, -0.141f).Flush();
    });

    public static Prop BeachBall(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // One colour for each gore: asking Around for more than three without adding colours would
        // index past the end.
        ReadOnlySpan<Color> colors = [Red, Yellow, Blue];
        m.Ball(White, 0.41f);
        // A gore is 0.434 deep but only 0.37 wide, so it breaks through the 0.41 white ball on two
        // opposite sides and stays hidden between them, where the white shows.
        foreach (var (i, gore) in m.Around(3).Index()) gore.Egg(colors[i], 0.37f, 0.422f, 0.434f).Flush();
        m.Egg(White, 0.1f, 0.02f, 0.1f).At(0, 0.206f, 0);
    }).Pictured(30);

    public static Prop BoxingGlove(SceneObject? parent) => Prop.Make(parent, PaddedGlove);

    public static Prop Dumbbell(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Capsule(Steel, 0.05f, 0.5f).Turned(z: 90);
        foreach (int side in Sides)
        {
            // The charcoal disc covers x from 0.10 to 0.16 and the red one from 0.16 to 0.21, so
            // they meet face to face.
            m.Cylinder(Charcoal, 0.24f, 0.06f).At(side * 0.13f, 0, 0).Turned(z: 90);
            m.Cylinder(Red, 0.18f, 0.05f).At(side * 0.185f, 0, 0).Turned(z: 90);
        }
    }).Pictured(10, 22, -25);

    public static Prop BaseballBat(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // Profile points are (radius, height), from the handle up to the thick barrel.
        m.Lathe(Wood, [new(0.025f, 0), new(0.028f, 0.25f), new(0.06f, 0.52f), new(0.06f, 0.78f)], 0.05f);
        m.Cylinder(Red, 0.064f, 0.18f, 0.01f).At(0, 0.11f, 0);
        m.Cylinder(Wood, 0.09f, 0.03f);
        m.GripAt(0, 0.11f, 0);
    }).Pictured(5, 0, 45);

    public static Prop TennisRacket(SceneObject? parent) => Prop.Make(parent, m =>
    {
        const float Radius = 0.15f;
        m.Capsule(Charcoal, 0.055f, 0.22f).At(0, 0.11f, 0);
        // The rods end at (0.07, 0.34), where the stretched hoop passes: 0.5 - 1.25 * sqrt(0.15² -
        // 0.07²) is about 0.334.
        foreach (int side in Sides) m.Rod(Red, 0.028f, new(0, 0.2f, 0), new(side * 0.07f, 0.34f, 0));
        // Hoop and strings are laid out on a plain circle, and this scale stretches both into the
        // same oval.
        var head = m.AddChild("Head", new(0, 0.5f, 0)).Scaled(1, 1.25f, 1);
        head.Hoop(Red, 2 * Radius, 0.034f);
        // Strings run right across the head, so two spokes a quarter turn apart give the whole
        // grid and the other two would only repeat it.
        foreach (var strings in head.Spokes(4).Take(2))
        {
            // Each string is a chord, 2 * sqrt(r² - x²) with x = i * 0.05, hence 0.0025 = 0.05².
            // It is 0.3 long at i = 0 and about 0.224 at i = 2. At i = 3 the length shrinks to
            // nothing, and beyond that the root is of a negative number.
            for (int i = -2; i <= 2; i++)
                strings.Box(White, 0.008f, 2 * MathF.Sqrt(Radius * Radius - i * i * 0.0025f), 0.008f, 0).At(i * 0.05f, 0, 0).Flush();
        }
        m.GripAt(0, 0.1f, 0);
    }).Pictured(5, 10, 40);

    /// <summary>A white pin with two red stripes round its neck.</summary>
    public static Prop BowlingPin(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Lathe(White, [new(0.035f, 0), new(0.06f, 0.1f), new(0.055f, 0.17f), new(0.025f, 0.26f), new(0.03f, 0.31f),
            new(0.028f, 0.36f), new(0, 0.375f)], 0.01f);
        foreach (float y in new[] { 0.245f, 0.27f }) m.Cylinder(Red, 0.056f, 0.012f, 0).At(0, y, 0).Flush();
        m.NozzleAt(0, 0.38f, 0);
    }).Pictured(0, 10);

    /// <summary>A coiled bungee cord with a hook at each end.</summary>
    public static Prop BungeeCord(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Coil(Orange, 0.16f, 0.1f, 3, 0.025f).At(0, 0.02f, 0);
        // The hooks start at x = ±0.08, the radius of the coil, so they grow out of its outer
        // edge.
        foreach (int side in Sides)
            m.Tube(Steel, 0.012f, new(side * 0.08f, 0.1f, 0), new(side * 0.11f, 0.2f, 0), new(side * 0.08f, 0.25f, 0),
                new(side * 0.06f, 0.22f, 0));
        m.GripAt(0, 0.06f, 0);
        m.NozzleAt(0.11f, 0.2f, 0);
    }).Pictured(10, 20);

    /// <summary>A barbell whose plates are far too thick, dull and dented: lead. Its origin is the middle of its bar.</summary>
    public static Prop LeadBarbell(SceneObject? parent) => Prop.Make(parent, m =>
    {
        var lead = Charcoal.Darker(0.15f);
        m.Capsule(Steel, 0.05f, 1.5f).Turned(z: 90);
        foreach (int side in Sides)
        {
            // Plates shrink from 0.46 to 0.41 to 0.36 going outwards. They are 0.09 thick at a
            // spacing of 0.1, which leaves a gap of 0.01 between them.
            for (int plate = 0; plate < 3; plate++)
                m.Cylinder(lead, 0.46f - 0.05f * plate, 0.09f, 0.025f).At(side * (0.44f + 0.1f * plate), 0, 0).Turned(z: 90);
            m.Egg(lead.Lighter(0.15f), 0.08f, 0.05f, 0.02f).At(side * 0.49f, 0.12f, -0.035f).Turned(x: 90);
            m.Cylinder(Red, 0.1f, 0.05f).At(side * 0.7f, 0, 0).Turned(z: 90);
        }
        m.GripAt(0, 0, 0);
    }).Pictured(10, 22, -25);

    /// <summary>A barbell with plates of fluffy pink down, which weigh nothing. Its origin is the middle of its bar.</summary>
    public static Prop FeatherWeights(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Capsule(Steel, 0.04f, 1.2f).Turned(z: 90);
        foreach (int side in Sides)
        {
            m.Ball(Pink.Lighter(0.35f), 0.34f).At(side * 0.42f, 0, 0);
            foreach (var (up, aside) in new[] { (70, 10), (40, -50), (100, 60) })
            {
                // The tuft pivots at the centre of the ball. Its egg spans 0.1 to 0.3 from there,
                // so the root is buried in the 0.17 radius and the tip sticks out.
                var tuft = m.AddChild("Tuft").At(side * 0.42f, 0, 0).Turned(up, aside);
                tuft.Egg(White, 0.09f, 0.2f, 0.03f).At(0, 0.2f, 0);
            }
        }
        m.GripAt(0, 0, 0);
    }).Pictured(10, 22, -25);

    /// <summary>A golf putter standing on its head. Its grip is at the top of the shaft.</summary>
    public static Prop Putter(SceneObject? parent) => Putter(parent, Steel, spring: false);

    /// <summary>A putter with a coiled spring in its neck, which sends it flying back at whoever swings it.</summary>
    public static Prop SpringPutter(SceneObject? parent) => Putter(parent, Steel, spring: true);

    /// <summary>
    /// The compiler fills name with the calling method, so Putter and SpringPutter each name their
    /// own prop without passing it. Call it from another helper and the prop takes that helper's
    /// name.
    /// </summary>
    static Prop Putter(SceneObject? parent, Color head, bool spring, [System.Runtime.CompilerServices.CallerMemberName] string name = "") =>
        Prop.Make(parent, m =>
        {
            m.Box(head, 0.2f, 0.05f, 0.06f, 0.02f).At(0.02f, 0.025f, 0);
            m.Box(Black, 0.16f, 0.008f, 0.003f, 0).At(0.02f, 0.03f, -0.031f).Flush();
            // Height at which the shaft begins. Its length and centre both follow from this, so
            // its top stays at 0.85: 0.63 long around 0.535 with the spring, 0.79 long around
            // 0.455 without.
            float neck = spring ? 0.22f : 0.06f;
            if (spring)
            {
                // Six rings from 0.07 to 0.2 bridge the gap between the head and the raised shaft.
                for (int i = 0; i < 6; i++) m.Torus(Red, 0.06f, 0.014f).At(-0.06f, 0.07f + i * 0.026f, 0);
            }
            m.Cylinder(Steel, 0.018f, 0.85f - neck, 0.004f).At(-0.06f, neck + (0.85f - neck) / 2, 0);
            m.Capsule(Charcoal, 0.035f, 0.22f).At(-0.06f, 0.8f, 0);
            m.GripAt(-0.06f, 0.78f, 0);
        }, name).Pictured(10, 20, 30);

    /// <summary>A shaker of sparkly glitter.</summary>
    public static Prop Glitter(SceneObject? parent) => Shaker(parent, Pink.Lighter(0.2f), Emblems.Star(Gold));

    /// <summary>A unicycle, standing on its wheel, which turns about x. Its saddle tops out at 0.95 m.</summary>
    public static Prop Unicycle(SceneObject? parent) => Prop.Make(parent, m =>
    {
        const float Radius = 0.28f;
        // The axle sits one radius up. Tyre, hub and spokes are its children, so turning it leaves
        // frame, cranks and pedals still.
        var wheel = m.AddChild("Wheel", new(0, Radius, 0));
        wheel.Torus(Charcoal, 2 * Radius, 0.07f).Turned(z: 90);
        wheel.Cylinder(Yellow, 0.08f, 0.12f, 0.01f).Turned(z: 90);
        // Each bar spans the full width, so six bars at 30 degree steps look like twelve spokes.
        for (int i = 0; i < 6; i++) wheel.AddChild("Spoke").Turned(x: i * 30).Box(Steel, 0.01f, 2 * Radius - 0.06f, 0.01f, 0.003f);
        foreach (int side in Sides)
        {
            m.Rod(Red, 0.035f, new(side * 0.07f, Radius, 0), new(side * 0.05f, 0.78f, 0));
            // Multiplying by side in both y and z puts the two cranks opposite each other; the
            // pedal below must use the same offsets to stay on its crank.
            m.Rod(Steel, 0.02f, new(side * 0.07f, Radius, 0), new(side * 0.14f, Radius - side * 0.12f, side * 0.05f));
            m.Box(Charcoal, 0.09f, 0.025f, 0.1f, 0.008f).At(side * 0.17f, Radius - side * 0.12f, side * 0.05f);
        }
        m.Rod(Red, 0.05f, new(0, 0.76f, 0), new(0, 0.86f, 0));
        m.Egg(Charcoal, 0.16f, 0.09f, 0.3f).At(0, 0.9f, 0);
        m.GripAt(0, 0.9f, 0.1f);
    }).Pictured(5, 60, 0);

    /// <summary>
    /// Both the size of the wheel and the height of its hub; tyre, inner ring and spokes derive
    /// from it and resize together.
    /// </summary>
    public const float CartWheelRadius = 0.3f;

    /// <summary>A big spoked wheel for a cart, standing on its rim; it turns about z.</summary>
    public static Prop CartWheel(SceneObject? parent) => Prop.Make(parent, m =>
    {
        var hub = m.AddChild("Hub", new(0, CartWheelRadius, 0));
        hub.Torus(Charcoal, 2 * CartWheelRadius, 0.07f).Turned(x: 90);
        hub.Torus(Red, 2 * CartWheelRadius - 0.09f, 0.035f).Turned(x: 90);
        hub.Cylinder(Yellow, 0.12f, 0.1f, 0.02f).Turned(x: 90);
        // Four bars across the full wheel, 45 degrees apart, make eight spokes.
        for (int i = 0; i < 4; i++) hub.AddChild("Spoke").Turned(z: i * 45).Box(Yellow, 0.025f, 2 * CartWheelRadius - 0.1f, 0.02f, 0.006f);
    }).Pictured(5, 70, 0);
}
