/*
 * Builds toys and other playthings as props made of simple solids: a method passes Prop.Make its
 * parent and a lambda, and the lambda hangs coloured shapes on the object it receives. Positions
 * and sizes are literal numbers, so shapes that touch depend on one another's figures and have to
 * be changed together. Grips and nozzles are placed by coordinates too, and do not follow a shape
 * that is moved. Paired details come from a loop over Sides, whose value multiplies an offset or
 * angle to mirror it. The action figure alone keeps its parts in a list, which feeds both a whole
 * figure and loose physics pieces.
 */
using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    /// <summary>A hero in a blue suit and a red cape, 0.45 m tall, on a little stand.</summary>
    public static Prop ActionFigure(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // Each part gets a child of its own at the figure's origin, because the builders place
        // their shapes relative to the whole figure and not to the part.
        foreach (var (name, build) in FigureParts) build(m.AddChild(name));
    }).Pictured(5, 20, 0);

    /// <summary>
    /// The hero of <see cref="ActionFigure"/> in loose parts, each a child with a collider and a rigid body that is held still until
    /// something lets it go. Its object stands where the whole figure's would.
    /// </summary>
    public static SceneObject ActionFigurePieces(SceneObject parent)
    {
        var pieces = parent.Model("Action figure pieces");
        foreach (var (name, build) in FigureParts)
        {
            // The child stays at the origin of the group and the shapes inside it carry the
            // offset, so the loose parts line up exactly as in the whole figure.
            var piece = pieces.AddChild(name);
            build(piece);
            // Measuring has to follow the build, since the bounds come from the shapes just added.
            // The centre is needed as well as the size, because the child's own origin is at the
            // figure's foot. The collider's lower limit of 0.03 matters for thin parts: the stand
            // is 0.03 high, and 0.7 of that would leave only 0.021.
            var bounds = Prop.Measure(piece, Matrix4x4.Identity);
            // A little smaller than the part, so that the parts do not start out pressed into one another.
            piece.Add(new BoxCollider { Center = bounds.Center, Size = Vector3.Max(bounds.Size * 0.7f, new(0.03f)) });
            // Each piece has a body of its own, so clearing IsKinematic on one releases it without
            // releasing the others.
            piece.Add(new Rigidbody { IsKinematic = true, Bounciness = 0.3f });
        }
        return pieces;
    }

    /// <summary>
    /// The list is built anew on each read and holds only names and builders, so the same entries
    /// can fill any number of figures. A change here alters the whole figure and the loose pieces
    /// alike, and the names become the names of the child objects.
    /// </summary>
    static IEnumerable<(string Name, Action<SceneObject> Build)> FigureParts =>
    [
        ("Stand", part => part.Cylinder(Charcoal, 0.2f, 0.03f, 0.01f).At(0, 0.015f, 0)),
        ("Left leg", part => part.Capsule(Blue, 0.06f, 0.17f).At(-0.035f, 0.115f, 0)),
        ("Right leg", part => part.Capsule(Blue, 0.06f, 0.17f).At(0.035f, 0.115f, 0)),
        ("Body", part =>
        {
            // The body is 0.08 deep, which puts its front at z -0.04 and its back at 0.04; the
            // star and the cape are placed from those two faces.
            part.Box(Blue, 0.13f, 0.13f, 0.08f, 0.03f).At(0, 0.26f, 0);
            // At z -0.042 the star sits 2 mm in front of the chest and is not buried in it.
            part.Printed(Emblems.Star(Yellow), 0.06f).At(0, 0.27f, -0.042f);
            // The cape reaches from z 0.0375 to 0.0525, so it overlaps the back slightly and
            // leaves no gap.
            part.Box(Red, 0.15f, 0.2f, 0.015f, 0.007f).At(0, 0.23f, 0.045f);
        }),
        ("Left arm", part => part.Capsule(Blue, 0.045f, 0.14f).At(-0.09f, 0.28f, 0).Turned(z: -25)),
        ("Right arm", part => part.Capsule(Blue, 0.045f, 0.14f).At(0.1f, 0.35f, 0).Turned(z: 160)),
        ("Head", part =>
        {
            part.Ball(Cream, 0.1f).At(0, 0.38f, 0);
            // Slightly wider than the head, 0.105 against 0.1, so that the red covers the crown
            // instead of sinking into it.
            part.Egg(Red, 0.105f, 0.06f, 0.105f).At(0, 0.41f, 0.005f);
        }),
    ];

    public static Prop PogoStick(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Charcoal, 0.1f, 0.08f).At(0, 0.04f, 0);
        m.Capsule(Steel, 0.04f, 0.4f).At(0, 0.2f, 0);
        // A coil grows upwards from its own origin: this one runs from 0.1 to 0.34 and so ends
        // just inside the red tube, whose lower end is at 0.33.
        m.Coil(Yellow, 0.13f, 0.24f, 4, 0.032f).At(0, 0.1f, 0);
        m.Capsule(Red, 0.09f, 0.62f).At(0, 0.64f, 0);
        m.Capsule(Steel, 0.045f, 0.4f).At(0, 0.92f, 0).Turned(z: 90);
        foreach (int side in Sides)
        {
            m.Box(Blue, 0.17f, 0.05f, 0.12f).At(side * 0.12f, 0.39f, 0);
            m.Capsule(Blue, 0.075f, 0.18f).At(side * 0.19f, 0.92f, 0).Turned(z: 90);
        }
        // Same height as the handlebar above, so the two must move together.
        m.GripAt(0, 0.92f, 0);
    }).Pictured(10, 15, 25);

    public static Prop BoomBox(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // Centred on the origin and not stood on it, so the box reaches from -0.18 to 0.18 in
        // height and its front face is at z -0.09.
        m.Box(Violet, 0.66f, 0.36f, 0.18f, 0.05f);
        // Both ends stop at y 0.16, inside the box, which hides the open ends of the handle. The
        // middle point at 0.28 is where the grip goes.
        m.Tube(Steel, 0.018f,
            new(-0.2f, 0.16f, 0), new(-0.17f, 0.27f, 0), new(0, 0.28f, 0), new(0.17f, 0.27f, 0), new(0.2f, 0.16f, 0));
        foreach (int side in Sides)
        {
            // The speaker's origin lies on the front face, so its hoop, disc and egg need no
            // offsets of their own.
            var speaker = m.AddChild("Speaker", new(side * 0.19f, -0.03f, -0.09f));
            speaker.Hoop(Yellow, 0.2f, 0.03f);
            speaker.Disc(Charcoal, 0.2f, 0.02f);
            speaker.Egg(Steel, 0.08f, 0.08f, 0.05f);
        }
        m.Box(Sky, 0.12f, 0.1f, 0.02f).At(0, -0.03f, -0.09f);
        m.Box(Cream, 0.4f, 0.04f, 0.02f).At(0, 0.125f, -0.085f);
        m.GripAt(0, 0.28f, 0);
        m.NozzleAt(0, 0, -0.1f, Vector3.Back);
    });

    public static Prop Boomerang(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The outline runs from the top of the bend along the outer edge to the right tip, back
        // along the inner edge to (0, 0.135), then repeats with x negated for the left arm. Keep
        // the points in this order, and change both halves together to keep the shape even.
        m.Cutout(Wood, 0.04f,
            new(0, 0.26f), new(0.14f, 0.18f), new(0.27f, 0.01f), new(0.21f, -0.03f), new(0.09f, 0.09f), new(0, 0.135f),
            new(-0.09f, 0.09f), new(-0.21f, -0.03f), new(-0.27f, 0.01f), new(-0.14f, 0.18f));
        foreach (int side in Sides)
        {
            // The bands are 0.046 deep on wood 0.04 thick, so they show 3 mm proud on both faces.
            // Multiplying the angle by the side as well as the offset makes them cross each arm
            // the same way.
            m.Box(Red, 0.03f, 0.1f, 0.046f, 0.01f).At(side * 0.19f, 0.062f, 0).Turned(z: side * -50).Flush();
            m.Box(Blue, 0.03f, 0.106f, 0.046f, 0.01f).At(side * 0.145f, 0.11f, 0).Turned(z: side * -46).Flush();
        }
        m.GripAt(0.23f, 0.01f, 0);
    }).Pictured(10, 10, 35);

    public static Prop Skateboard(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Pink, 0.62f, 0.036f, 0.24f).At(0, 0.13f, 0);
        // The deck's top is at 0.13 + 0.018 = 0.148, so the print lies 1 mm above it.
        m.Printed(Emblems.Bolt(Yellow), 0.24f).At(0, 0.149f, 0).Turned(90, 90);
        foreach (int end in Sides)
        {
            // A round end as wide as the deck, tilted 14 degrees with the sign of its end, so that
            // nose and tail both rise.
            m.Cylinder(Pink, 0.24f, 0.036f).At(end * 0.3f, 0.133f, 0).Turned(z: end * 14);
            m.Box(Steel, 0.05f, 0.07f, 0.18f).At(end * 0.22f, 0.08f, 0);
            // The outer loop picks the end and this one the edge, which gives a wheel at each
            // corner.
            foreach (int side in Sides) m.Disc(Yellow, 0.11f, 0.06f).At(end * 0.22f, 0.05f, side * 0.11f);
        }
    }).Pictured(28, 25, -25);

    /// <summary>A bicycle along x, front wheel to the right, with a bell on its handlebar.</summary>
    public static Prop Bike(SceneObject? parent, Color? frame = null) => Prop.Make(parent, m =>
    {
        // A null colour means blue.
        var paint = frame ?? Blue;
        foreach (int end in Sides)
        {
            m.Torus(Charcoal, 0.496f, 0.044f).At(end * 0.36f, 0.264f, 0).Turned(x: 90);
            m.Disc(Steel, 0.064f, 0.048f).At(end * 0.36f, 0.264f, 0).Turned(x: 90);
        }
        m.Capsule(paint, 0.044f, 0.496f).At(0, 0.416f, 0).Turned(z: 90);
        m.Capsule(paint, 0.044f, 0.48f).At(-0.192f, 0.4f, 0).Turned(z: -35);
        m.Capsule(paint, 0.044f, 0.496f).At(0.24f, 0.464f, 0).Turned(z: 20);
        m.Capsule(paint, 0.04f, 0.32f).At(-0.176f, 0.496f, 0).Turned(z: 10);
        m.Box(Charcoal, 0.192f, 0.04f, 0.096f, 0.016f).At(-0.192f, 0.672f, 0);
        m.Capsule(Charcoal, 0.032f, 0.368f).At(0.304f, 0.72f, 0).Turned(x: 90);
        m.Disc(Steel, 0.128f, 0.04f).At(0, 0.264f, 0.032f).Turned(x: 90);
        // The handlebar's top is at 0.72 + 0.016 = 0.736 and the bell's underside at 0.752 - 0.014
        // = 0.738, so it sits just on the bar. The name lets other code find it.
        m.Cylinder(Yellow, 0.048f, 0.028f).At(0.304f, 0.752f, 0.112f).Named("Bell");
    }).Pictured(0, 10, 0);

    public static Prop Teddy(SceneObject? parent) => Prop.Make(parent, m =>
    {
        var fur = Color.Hex(0xC98549);
        m.Egg(fur, 0.24f, 0.27f, 0.2f).At(0, 0.14f, 0);
        m.Egg(Sand, 0.14f, 0.16f, 0.06f).At(0, 0.13f, -0.08f).Flush();
        m.Egg(fur, 0.25f, 0.22f, 0.21f).At(0, 0.35f, 0);
        m.Egg(Sand, 0.11f, 0.085f, 0.08f).At(0, 0.32f, -0.09f);
        m.Egg(Black, 0.04f, 0.03f, 0.03f).At(0, 0.335f, -0.13f);
        foreach (int side in Sides)
        {
            m.Egg(fur, 0.1f, 0.1f, 0.05f).At(side * 0.1f, 0.445f, 0);
            m.Ball(Black, 0.03f).At(side * 0.052f, 0.38f, -0.088f);
            m.Rod(fur, 0.08f, new(side * 0.1f, 0.21f, 0), new(side * 0.17f, 0.16f, -0.05f));
            m.Rod(fur, 0.1f, new(side * 0.07f, 0.05f, 0), new(side * 0.12f, 0.05f, -0.11f));
            // The bow tie: each cone is turned on its side with its point towards the middle. They
            // are 0.07 long and centred 0.03 out, so the points overlap by 1 cm.
            m.Cone(Red, 0.07f, 0.07f).At(side * 0.03f, 0.245f, -0.09f).Turned(z: side * 90);
        }
    });

    /// <summary>
    /// The duck looks along -x, so its left and right lie along z, and the loop below mirrors z
    /// where most props mirror x.
    /// </summary>
    public static Prop RubberDuck(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Egg(Yellow, 0.28f, 0.18f, 0.22f);
        m.Cone(Yellow, 0.11f, 0.13f).At(0.13f, 0.055f, 0).Turned(z: -45);
        m.Ball(Yellow, 0.17f).At(-0.06f, 0.13f, 0);
        m.Egg(Orange, 0.11f, 0.04f, 0.09f).At(-0.15f, 0.115f, 0);
        foreach (int side in Sides)
        {
            m.Ball(Black, 0.028f).At(-0.1f, 0.155f, side * 0.064f);
            m.Egg(Gold, 0.14f, 0.085f, 0.05f).At(0.02f, 0.01f, side * 0.095f).Turned(z: 15);
        }
    }).Pictured(12, -20, 0);

    /// <summary>Its "String" can be hidden.</summary>
    public static Prop Balloon(SceneObject? parent, Color? color = null) => Prop.Make(parent, m =>
    {
        // The string starts at the origin, where the balloon is held, and ends at 0.26 inside the
        // neck, which begins at 0.24.
        m.Tube(White, 0.007f, Vector3.Zero, new(0.03f, 0.08f, 0), new(-0.025f, 0.17f, 0), new(0, 0.26f, 0)).Named("String");
        m.Cone(color ?? Red, 0.07f, 0.06f).At(0, 0.27f, 0);
        // Each pair is a radius and a height. The radius is 0 at both ends, which closes the skin,
        // and widest at 0.19.
        m.Bulge(color ?? Red, new(0, 0.28f), new(0.1f, 0.34f), new(0.19f, 0.5f), new(0.14f, 0.66f), new(0, 0.715f));
        // A highlight on the skin: its distance from the axis is about 0.175, close to the
        // balloon's radius at that height, and the 17 degrees about y match its direction from the
        // axis, so it lies along the surface.
        m.Egg(White, 0.04f, 0.08f, 0.02f).At(-0.05f, 0.58f, -0.168f).Turned(20, 17, -15).Flush();
        m.GripAt(0, 0, 0);
    });

    /// <summary>Three balloons on strings tied together at the bottom.</summary>
    public static Prop Balloons(SceneObject? parent) => Prop.Make(parent, m =>
    {
        foreach (var (i, color) in new[] { Red, Yellow, Blue }.Index())
        {
            // The middle balloon stands upright and the others lean by 22 degrees, as i - 1 gives
            // -1, 0 and 1. The turn is about the origin, so the strings still meet there.
            var balloon = m.AddChild("Balloon").Turned(z: (i - 1) * 22);
            balloon.Tube(White, 0.007f, Vector3.Zero, new(0, 0.3f, 0)).Named("String");
            balloon.Bulge(color, new(0, 0.3f), new(0.1f, 0.36f), new(0.17f, 0.5f), new(0.13f, 0.64f), new(0, 0.69f));
        }
        m.GripAt(0, 0, 0);
    }).Pictured(0, 0, 0);

    public static Prop WaterBalloon(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The skin ends at radius 0.018 and stays open at the top; the neck and the blue band
        // cover the opening.
        m.Bulge(Water, new(0, 0), new(0.11f, 0.03f), new(0.14f, 0.12f), new(0.08f, 0.22f), new(0.018f, 0.29f));
        m.Cone(Water, 0.02f, 0.06f, 0.08f, 0.008f).At(0, 0.31f, 0);
        m.Torus(Blue, 0.04f, 0.02f).At(0, 0.285f, 0);
        m.Printed(Emblems.Drop(White), 0.11f).At(0, 0.11f, -0.14f);
    });

    /// <summary>A fan of ribs, as found on the beach.</summary>
    public static Prop Shell(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The ribs stand on an arc of radius 0.08, with rib 3 in the middle. A step of 0.3 radians
        // in position is about 17 degrees, the same step as in the turn, so each rib points out
        // along its own radius. Rib 6, for example, lies at x 0.063, z 0.05 and is turned 51
        // degrees.
        for (int rib = 0; rib < 7; rib++)
            m.Egg(rib % 2 == 0 ? Pink.Lighter(0.35f) : Orange.Lighter(0.45f), 0.05f, 0.2f, 0.04f)
                .At(float.Sin((rib - 3) * 0.3f) * 0.08f, 0.02f, float.Cos((rib - 3) * 0.3f) * 0.08f).Turned(x: -80, z: (rib - 3) * 17);
        m.Egg(Pink.Lighter(0.2f), 0.08f, 0.05f, 0.04f).At(0, 0.02f, -0.02f);
    }).Pictured(40, 10);

    /// <summary>A swirl of wet sand that swallows whatever steps on it.</summary>
    public static Prop Quicksand(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Sand.Darker(0.25f), 0.9f, 0.02f);
        // Each point is 45 degrees on from the last, so 24 of them make almost three turns.
        // Dividing by 26 keeps the radius above zero: it shrinks from 0.4 to about 0.046 at i =
        // 23.
        m.Tube(Sand.Darker(0.4f), 0.02f, [.. Enumerable.Range(0, 24).Select(i =>
            new Vector3(float.CosPi(i / 4f) * 0.4f * (1 - i / 26f), 0.02f, float.SinPi(i / 4f) * 0.4f * (1 - i / 26f)))]).Flush();
    }).Pictured(50, 0);

    /// <summary>A foot pump with its hose.</summary>
    public static Prop AirPump(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Red, 0.3f, 0.08f, 0.2f, 0.03f).At(0, 0.04f, 0);
        m.Egg(Charcoal, 0.22f, 0.12f, 0.16f).At(0.03f, 0.12f, 0);
        m.Tube(Charcoal, 0.015f, new(-0.1f, 0.1f, 0), new(-0.2f, 0.05f, 0.05f), new(-0.3f, 0.02f, 0));
    }).Pictured(20, 30);

    /// <summary>An air bed for the water, in two colours of stripe.</summary>
    public static Prop Lilo(SceneObject? parent, Color? color = null) => Prop.Make(parent, m =>
    {
        m.Box(color ?? Coral, 1.2f, 0.14f, 0.55f, 0.07f).At(-0.1f, 0.07f, 0);
        // The bed's top is at 0.14 and the stripes reach from 0.135 to 0.155, so they are partly
        // sunk in. Their right ends, at x 0.43, vanish under the pillow, which starts at 0.38.
        foreach (int stripe in new[] { -1, 0, 1 }) m.Box(White, 1.1f, 0.02f, 0.07f, 0.01f).At(-0.12f, 0.145f, stripe * 0.16f).Flush();
        m.Box(color ?? Coral, 0.24f, 0.2f, 0.54f, 0.09f).At(0.5f, 0.1f, 0);
    }).Pictured(30, 20);

    /// <summary>A fat swimming ring in red and white quarters, to float in.</summary>
    public static Prop RubberRing(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Torus(Red, 0.62f, 0.11f).At(0, 0.11f, 0);
        // The child is turned about the ring's centre and the box is pushed out 0.31 inside it,
        // half the ring's 0.62, which puts the stripes at 45, 135, 225 and 315 degrees.
        foreach (int quarter in new[] { 0, 1, 2, 3 })
            m.AddChild("Stripe").Turned(y: 45 + quarter * 90).Box(White, 0.07f, 0.2f, 0.2f, 0.05f).At(0, 0.11f, 0.31f);
    }).Pictured(50, 20);

    /// <summary>A tall mirror on feet, that makes whoever looks into it wobble.</summary>
    public static Prop Mirror(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Egg(Gold, 0.42f, 0.7f, 0.05f).At(0, 0.55f, 0);
        // Its front is at z -0.03 and the gold's at -0.025, so the glass shows in front of the
        // frame while the frame's wider edge remains as a rim.
        m.Egg(Sky.Lighter(0.4f), 0.36f, 0.62f, 0.02f).At(0, 0.55f, -0.02f).Flush();
        foreach (int side in Sides) m.Rod(Gold, 0.03f, new(side * 0.12f, 0.22f, 0), new(side * 0.2f, 0, 0.08f));
    }).Pictured(8, 10);

    public static Prop WaterPistol(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Orange, 0.08f, 0.19f, 0.07f, 0.03f).At(0.1f, 0.09f, 0).Turned(z: 15);
        m.Box(Lime, 0.32f, 0.1f, 0.08f, 0.04f).At(0, 0.2f, 0);
        m.Capsule(Water, 0.11f, 0.2f).At(0.05f, 0.29f, 0).Turned(z: 90);
        m.Cylinder(Orange, 0.06f, 0.07f).At(-0.18f, 0.2f, 0).Turned(z: 90);
        m.Hoop(Yellow, 0.085f, 0.02f).At(0.02f, 0.135f, 0);
        m.GripAt(0.1f, 0.09f, 0);
        // Just past the muzzle, which ends at x -0.215; the pistol points along -x.
        m.NozzleAt(-0.22f, 0.2f, 0, Vector3.Left);
    });

    public static Prop GiftBox(SceneObject? parent, Color? color = null) => Prop.Make(parent, m =>
    {
        m.Box(color ?? Violet, 0.32f, 0.26f, 0.32f).At(0, 0.13f, 0);
        // The lid's own shapes are placed relative to it, so its ribbon and bow move along when it
        // opens.
        var lid = m.LidAt(0, 0.26f, 0);
        lid.Box((color ?? Violet).Lighter(0.15f), 0.36f, 0.08f, 0.36f);
        foreach (int side in Sides)
        {
            // For sides -1 and 1 the angle is 0 and 90 degrees, which crosses two ribbons. At
            // 0.328 against the box's 0.32 they stand out 4 mm on each face; the lid's ribbons do
            // the same.
            m.Box(Yellow, 0.07f, 0.25f, 0.328f, 0.005f).At(0, 0.13f, 0).Turned(y: 45 + side * 45).Flush();
            lid.Box(Yellow, 0.07f, 0.088f, 0.368f).Turned(y: 45 + side * 45).Flush();
            lid.Torus(Yellow, 0.1f, 0.04f).At(side * 0.065f, 0.09f, 0).Turned(x: 90).Scaled(1.1f, 1.4f, 0.8f);
        }
    }).Pictured(20, 28);

    /// <summary>A dart with a steel point at its "Nozzle" and red flights.</summary>
    public static Prop Dart(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The narrow end is the lower one, at y 0, so the dart's point is its origin and the
        // nozzle needs no offset.
        m.Cone(Steel, 0.006f, 0.09f, 0.02f, 0).At(0, 0.045f, 0);
        m.Cylinder(Yellow, 0.03f, 0.1f, 0.01f).At(0, 0.14f, 0);
        m.Cylinder(Charcoal, 0.014f, 0.06f, 0.004f).At(0, 0.21f, 0);
        foreach (var spoke in m.Around(3)) spoke.Extrusion(Red, [new(0, 0), new(0.05f, 0.03f), new(0.05f, 0.09f), new(0, 0.08f)],
            0.006f, 0.002f).At(0, 0.2f, 0).Turned(y: 90);
        m.NozzleAt(0, 0, 0, Vector3.Down);
        m.GripAt(0, 0.14f, 0);
    }).Pictured(10, 10, 150);
}
