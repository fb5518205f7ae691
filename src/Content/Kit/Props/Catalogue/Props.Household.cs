/*
 * Builds household models out of primitive shapes. Each public method passes a parent and a
 * building lambda to Prop.Make, and the lambda adds coloured parts to the scene object m it
 * receives; many then call Pictured on the finished prop. Sizes are literals in metres, with x
 * running left to right, y up and screens, badges and prints on upright props facing -z. Moving
 * pieces are grouped under named children, so changing a name such as "Hood" or "Needle" affects
 * whatever looks it up. Some builders reuse others: AlarmClock and Wristwatch share ClockFace,
 * FullPower and SlowDial go through Dial, and RedBulb and SparkingBulb start from LightBulb.
 */
using System.Runtime.CompilerServices;
using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    /// <summary>Its "Bells" can be rattled.</summary>
    public static Prop AlarmClock(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Disc(Red, 0.26f, 0.11f, 0.03f);
        // The face child sits at z = -0.055, half the body's 0.11 depth, so ClockFace can draw
        // around its own origin and still land on the front surface. A 0.2 face on a 0.26 body
        // leaves a red rim 0.03 wide.
        ClockFace(m.AddChild("Face", new(0, 0, -0.055f)), 0.2f);
        var bells = m.AddChild("Bells");
        foreach (int side in Sides)
        {
            // The bell's profile starts 0.135 from the clock's centre, just beyond the body's 0.13
            // radius. Tilting the child about that centre therefore slides the bell round the rim
            // instead of tipping it where it stands.
            bells.AddChild("Bell").Turned(z: side * 34).Bulge(Yellow, new(0.065f, 0.135f), new(0.05f, 0.175f), new(0, 0.2f));
            // The feet are added to m and not to bells, so they stay still when the "Bells" group
            // is rattled.
            m.Rod(Yellow, 0.026f, new(side * 0.06f, -0.1f, 0), new(side * 0.095f, -0.155f, 0));
        }
        // The hammer between the bells belongs to the group too, and moves with them.
        bells.Capsule(Steel, 0.025f, 0.08f).At(0, 0.15f, 0);
    });

    /// <summary>Its "Sole" is the hot side.</summary>
    public static Prop Iron(SceneObject? parent) => Prop.Make(parent, m =>
    {
        ReadOnlySpan<Vector2> plate = [new(-0.24f, 0), new(-0.1f, 0.085f), new(0.17f, 0.1f), new(0.17f, -0.1f), new(-0.1f, -0.085f)];
        // The outline is drawn in x and y and given its thickness along z, so a quarter turn about
        // x is what lays it flat. It then fills y from -0.015 to 0.015, and the body, which starts
        // at y = 0.01, sinks into it without a gap.
        m.Extrusion(Steel, plate, 0.03f).Turned(x: 90).Named("Sole");
        // This outline is a side view and needs no turn: its 0.14 depth runs across the iron,
        // narrower than the sole's 0.2 at the heel, so steel shows all along both sides.
        m.Extrusion(Mint, [new(-0.21f, 0.01f), new(-0.11f, 0.11f), new(0.16f, 0.11f), new(0.165f, 0.01f)], 0.14f, 0.035f);
        m.Tube(White, 0.026f, new(-0.1f, 0.09f, 0), new(-0.05f, 0.19f, 0), new(0.11f, 0.2f, 0), new(0.135f, 0.1f, 0));
        // One disc serves both sides: it is 0.15 deep in a body 0.14 deep, so it stands out by
        // 0.005 at each end.
        m.Disc(Red, 0.05f, 0.15f, 0.008f).At(0.04f, 0.062f, 0);
        m.Tube(Charcoal, 0.01f, new(0.15f, 0.15f, 0), new(0.22f, 0.16f, 0), new(0.23f, 0.05f, 0), new(0.28f, 0.01f, 0));
        m.GripAt(0.03f, 0.2f, 0);
    }).Pictured(16, -15);

    public static Prop Wristwatch(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The watch is modelled lying down, with its strap along z and its dial facing up.
        m.Box(Blue, 0.085f, 0.02f, 0.36f, 0.008f);
        m.Box(Gold, 0.1f, 0.026f, 0.03f, 0.008f).At(0, 0, 0.17f);
        m.Cylinder(Gold, 0.18f, 0.045f, 0.015f).At(0, 0.012f, 0);
        m.Ball(Gold, 0.03f).At(0.095f, 0.012f, 0);
        // ClockFace draws towards -z, so the child is turned 90 about x to make that direction
        // point up. Its height of 0.034 matches the top of the case, 0.012 + 0.045 / 2 = 0.0345,
        // and a 0.14 face leaves 0.02 of gold all round.
        ClockFace(m.AddChild("Face", new(0, 0.034f, 0)).Turned(x: 90), 0.14f);
    }).Pictured(65, 25, 0);

    /// <summary>Its "Screen" has a material of its own.</summary>
    public static Prop Phone(SceneObject? parent) => Prop.Make(parent, m =>
    {
        ReadOnlySpan<Color> icons = [Yellow, Pink, White, Lime];
        m.Box(Charcoal, 0.15f, 0.28f, 0.026f);
        // The material is created for each phone, so changing one screen's material need not touch
        // another's. The front of the screen is at z = -0.015, which is 0.002 ahead of the case.
        m.Shape(White, Shapes.Box(0.126f, 0.22f, 0.006f, 0.002f), new(Water) { Unlit = true })
            .At(0, 0.008f, -0.012f).Flush().Named("Screen");
        // Six icons fill two columns and three rows, and i % 4 starts the four colours again at
        // the fifth. Integer division picks the row: i = 3 gives x = 0.056 - 0.028 = 0.028 and y =
        // 0.072 - 0.06 = 0.012. At z = -0.015 they stand 0.002 proud of the screen.
        for (int i = 0; i < 6; i++)
            m.Box(icons[i % 4], 0.036f, 0.036f, 0.004f, 0).At(i % 2 * 0.056f - 0.028f, 0.072f - i / 2 * 0.06f, -0.015f).Flush();
        m.Disc(Steel, 0.02f, 0.004f).At(0, -0.12f, -0.013f).Flush();
    });

    public static Prop ComputerMouse(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(White, 0.14f, 0.07f, 0.22f, 0.035f);
        // Each button is 0.056 wide and centred 0.031 from the middle, so a gap of 0.006 is left
        // between them for the wheel to sit over.
        foreach (int side in Sides) m.Box(Violet, 0.056f, 0.03f, 0.09f, 0.014f).At(side * 0.031f, 0.025f, 0.055f);
        m.Egg(Yellow, 0.018f, 0.035f, 0.04f).At(0, 0.038f, 0.055f);
        m.Tube(Charcoal, 0.007f,
            new(0, -0.01f, 0.1f), new(0.01f, -0.025f, 0.17f), new(0.09f, -0.025f, 0.16f), new(0.12f, -0.025f, 0.22f));
    }).Pictured(58, 15, 0);

    public static Prop RemoteControl(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Charcoal, 0.11f, 0.3f, 0.035f);
        m.Disc(Red, 0.034f, 0.012f).At(-0.022f, 0.115f, -0.018f);
        m.Hoop(Water, 0.05f, 0.018f).At(0, 0.05f, -0.016f);
        // Nine keys in rows of three, with i % 3 for the column and integer i / 3 for the row: i =
        // 5 lands at x = 0.03, y = -0.061.
        for (int i = 0; i < 9; i++) m.Disc(White, 0.02f, 0.01f).At(i % 3 * 0.03f - 0.03f, -0.025f - i / 3 * 0.036f, -0.018f).Flush();
    }).Pictured(8, 15, 30);

    /// <summary>A game controller, its buttons on top and its grips towards him; held by its middle.</summary>
    public static Prop Gamepad(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Charcoal, 0.2f, 0.045f, 0.1f, 0.02f);
        // Multiplying the turn by side as well as the offset makes the two grips mirror each
        // other; a fixed angle would swing both the same way.
        foreach (int side in Sides) m.Egg(Charcoal, 0.075f, 0.055f, 0.12f).At(side * 0.078f, -0.006f, 0.04f).Turned(y: side * 12);
        m.Box(Grey, 0.05f, 0.012f, 0.016f, 0.004f).At(-0.055f, 0.026f, -0.008f);
        // This bar crosses the one before it at the same centre, and together they make the
        // direction pad.
        m.Box(Grey, 0.016f, 0.012f, 0.05f, 0.004f).At(-0.055f, 0.026f, -0.008f);
        ReadOnlySpan<Color> buttons = [Lime, Red, Water, Yellow];
        for (int i = 0; i < 4; i++)
        {
            // Spaces the four buttons a quarter turn apart on a circle of radius 0.018 around
            // (0.055, -0.008) in x and z. Lime, at i = 0, is on the right at x = 0.073, and Red,
            // at i = 1, is nearest the player at z = 0.01.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 4);
            m.Disc(buttons[i], 0.02f, 0.012f).At(0.055f + 0.018f * cos, 0.027f, -0.008f + 0.018f * sin).Turned(x: 90);
        }
        foreach (int side in Sides) m.Cylinder(Grey, 0.026f, 0.02f).At(side * 0.028f, 0.03f, 0.022f);
        m.Disc(Red, 0.014f, 0.008f).At(0, 0.025f, -0.03f).Turned(x: 90);
        m.GripAt(0, 0, 0.03f);
    }).Pictured(40, 20, 0);

    /// <summary>A plug standing in a <see cref="PowerStrip"/>, its prongs down; its cord leaves from its nozzle on top.</summary>
    public static Prop Plug(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(White, 0.09f, 0.11f, 0.065f, 0.018f).At(0, 0.08f, 0);
        m.Cylinder(Grey, 0.04f, 0.045f).At(0, 0.15f, 0);
        // The prongs start inside the body, whose underside is at y = 0.025, and end 0.005 below
        // the origin. A plug whose origin is put on a socket's surface therefore looks pushed in.
        foreach (int side in Sides) m.Rod(Steel, 0.014f, new(side * 0.02f, 0.03f, 0), new(side * 0.02f, -0.005f, 0));
        m.NozzleAt(0, 0.17f, 0);
        m.GripAt(0, 0.09f, 0);
    }).Pictured(10, 25);

    /// <summary>A row of three sockets with a red switch, lying on the floor.</summary>
    public static Prop PowerStrip(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(White, 0.36f, 0.045f, 0.09f, 0.015f).At(0, 0.0225f, 0);
        for (int i = 0; i < 3; i++)
        {
            // The sockets fall at x = -0.1, -0.01 and 0.08. The row is shifted to the left because
            // the switch takes the right end, from x = 0.135 on.
            float x = -0.1f + i * 0.09f;
            m.Disc(Cream.Darker(0.1f), 0.06f, 0.006f).At(x, 0.046f, 0).Turned(x: 90);
            foreach (int side in Sides) m.Disc(Charcoal, 0.012f, 0.004f).At(x + side * 0.014f, 0.049f, 0).Turned(x: 90).Flush();
        }
        m.Box(Red, 0.03f, 0.02f, 0.04f, 0.006f).At(0.15f, 0.05f, 0);
    }).Pictured(35, 20);

    public static Prop Microphone(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cone(Charcoal, 0.045f, 0.23f, 0.075f).At(0, 0.115f, 0);
        m.Ball(Steel, 0.14f).At(0, 0.28f, 0);
        m.Torus(Pink, 0.135f, 0.022f).At(0, 0.27f, 0);
        // The parity of the wire's sibling index chooses a turn of 0 or 45: an index of 5 gives 45
        // and 6 gives 0. The alternation relies on the wires being neighbours in the child list,
        // so it would break if other children came between them.
        foreach (var wire in m.Around(4))
            wire.Hoop(Grey, 0.137f, 0.005f).At(0, 0.28f, 0).Turned(90, wire.SiblingIndex % 2 * 45).Flush();
        m.Box(Red, 0.02f, 0.04f, 0.02f).At(0, 0.15f, -0.028f);
        m.GripAt(0, 0.11f, 0);
    }).Pictured(8, 10, 35);

    /// <summary>Its contents are its glass.</summary>
    public static Prop LightBulb(SceneObject? parent, Color? glow = null) => Prop.Make(parent, m =>
    {
        // A null glow means yellow. The profile is given as radius and height, open at the bottom
        // and closed at the top where the radius is 0. Its open edge, 0.04 in radius at height
        // 0.07, is hidden inside the last cap ring, which is 0.0425 in radius and reaches up to
        // 0.077.
        m.Filling(glow ?? Yellow, Shapes.SmoothLathe(
            [new(0.04f, 0.07f), new(0.055f, 0.12f), new(0.1f, 0.2f), new(0.07f, 0.28f), new(0, 0.305f)]));
        // The rings are 0.026 tall but only 0.022 apart, so each overlaps the next and the cap has
        // no gaps.
        for (int i = 0; i < 3; i++) m.Cylinder(Steel, 0.085f, 0.026f, 0.013f).At(0, 0.02f + i * 0.022f, 0);
        m.Ball(Charcoal, 0.04f).At(0, 0.008f, 0);
    });

    /// <summary>
    /// LightBulb returns a Prop, but the name is set on its owning scene object, so the chain goes
    /// to the owner, renames it, and then fetches the Prop again to return it.
    /// </summary>
    public static Prop RedBulb(SceneObject? parent) => LightBulb(parent, Red).Owner.Named(nameof(RedBulb)).Get<Prop>();

    public static Prop Battery(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Charcoal, 0.13f, 0.19f, 0.012f).At(0, 0.095f, 0);
        // The sections overlap so that no seam opens: the case ends at 0.19, this band covers 0.18
        // to 0.25, and the terminal starts at 0.245. The band is also 0.002 wider than the case.
        m.Cylinder(Leaf, 0.132f, 0.07f, 0.012f).At(0, 0.215f, 0);
        m.Cylinder(Steel, 0.05f, 0.03f, 0.008f).At(0, 0.26f, 0);
        // The case has a radius of 0.065, so z = -0.066 holds the bolt just clear of its front.
        m.Printed(Emblems.Bolt(Yellow), 0.11f).At(0, 0.095f, -0.066f);
    });

    /// <summary>A box heater with a glowing grille, a red "Dial" and a "Display" to show the heat on.</summary>
    public static Prop Thermostat(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(White, 0.36f, 0.44f, 0.16f, 0.05f).At(0, 0.24f, 0);
        for (int bar = 0; bar < 4; bar++) m.Capsule(Orange, 0.035f, 0.26f).At(0, 0.12f + bar * 0.055f, -0.085f).Turned(z: 90);
        m.Box(Charcoal, 0.16f, 0.07f, 0.02f, 0.015f).At(-0.06f, 0.4f, -0.08f).Named("Display");
        // The knob and its white pointer both hang from this child, so turning "Dial" carries the
        // pointer with it.
        var dial = m.AddChild("Dial", new(0.1f, 0.4f, -0.085f)).Turned(x: -90);
        dial.Disc(Red, 0.07f, 0.03f);
        dial.Box(White, 0.012f, 0.035f, 0.03f, 0.004f).At(0, 0.02f, 0.015f);
        foreach (int side in Sides) m.Box(Grey, 0.05f, 0.04f, 0.2f, 0.015f).At(side * 0.13f, 0.02f, 0);
    }).Pictured(10, 20);

    /// <summary>A power dial on a plate, its needle so far round from slow (0) to full (1). The needle is the part named Needle.</summary>
    public static Prop Dial(SceneObject? parent, float setting, [CallerMemberName] string name = "") => Prop.Make(parent, m =>
    {
        m.Box(White, 0.34f, 0.34f, 0.06f, 0.05f).At(0, 0.17f, 0);
        var face = m.AddChild("Face", new(0, 0.17f, -0.03f));
        face.Disc(Charcoal, 0.26f, 0.02f);
        for (int i = 0; i < 5; i++)
        {
            // Five ticks cover the half circle in steps of 45 degrees, from 90 (i = 0, pointing
            // left) through 0 (i = 2, straight up) to -90 (i = 4, pointing right). The first two
            // are green, the next two yellow and the last red.
            var tick = face.AddChild("Tick").Turned(z: 90 - i * 45);
            tick.Box(i < 2 ? Leaf : i < 4 ? Yellow : Red, 0.02f, 0.05f, 0.02f, 0.006f).At(0, 0.09f, -0.012f);
        }
        // Uses the same scale as the ticks, so the two must change together: a setting of 0 gives
        // 90 degrees, 0.5 gives 0 and 1 gives -90. The setting is not clamped, so a caller has to
        // keep it between 0 and 1 for the needle to stay on the scale.
        var needle = face.AddChild("Needle").Turned(z: 90 - setting * 180);
        // The box spans y from -0.005 to 0.095, which puts its tail at the child's origin. That is
        // why turning "Needle" swings it about the hub and not about its own middle.
        needle.Box(White, 0.022f, 0.1f, 0.015f, 0.006f).At(0, 0.045f, -0.02f);
        face.Ball(Orange, 0.045f).At(0, 0, -0.02f);
    }, name).Pictured(25, 35, 10);

    /// <summary>
    /// Dial's name argument is left out, so the compiler fills in the calling member's name and the
    /// prop is made as "FullPower". A setting of 1 puts the needle on the red tick.
    /// </summary>
    public static Prop FullPower(SceneObject? parent) => Dial(parent, 1);

    /// <summary>
    /// Named by the same means; a setting of 0 puts the needle on the first green tick.
    /// </summary>
    public static Prop SlowDial(SceneObject? parent) => Dial(parent, 0);

    public static Prop Ruler(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Yellow, 0.045f, 0.42f, 0.01f, 0.004f).At(0, 0.21f, 0);
        // The marks run from y = 0.03 to 0.38 in steps of 0.05. They are 0.012 deep in a ruler
        // 0.01 deep, so one set shows on both faces.
        for (int mark = 0; mark < 8; mark++) m.Box(Palette.Ink, 0.018f, 0.004f, 0.012f, 0).At(-0.012f, 0.03f + mark * 0.05f, 0).Flush();
        m.GripAt(0, 0.04f, 0);
    }).Pictured(10, 0, 30);

    /// <summary>Its "Blades" spin about z.</summary>
    public static Prop DeskFan(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cone(Mint, 0.26f, 0.05f, 0.2f).At(0, 0.025f, 0.04f);
        m.Rod(Mint, 0.05f, new(0, 0.04f, 0.06f), new(0, 0.32f, 0.07f));
        // The motor, cage and blades hang from the head, so they can be tilted or moved as one
        // while the stand stays put.
        var head = m.AddChild("Head", new(0, 0.34f, 0));
        head.Egg(Mint, 0.13f, 0.13f, 0.16f).At(0, 0, 0.07f);
        head.Hoop(White, 0.4f, 0.024f);
        // Each bar bows forward from the hub and ends at y = 0.2, the radius of the 0.4 hoop. Bars
        // and hoop have to be resized together.
        foreach (var bar in head.Spokes(8))
            bar.Tube(White, 0.004f, new(0, 0, -0.05f), new(0, 0.14f, -0.04f), new(0, 0.2f, 0)).Flush();
        // "Blades" is a child of its own so that it can spin while the cage stays still. The
        // blades reach 0.1 + 0.16 / 2 = 0.18 from the centre, which keeps them inside the hoop's
        // 0.2.
        foreach (var blade in head.AddChild("Blades").Spokes(4, 20))
            blade.Egg(Orange, 0.11f, 0.16f, 0.016f).At(0, 0.1f, 0).Turned(y: 18);
        head.Disc(Yellow, 0.07f, 0.03f).At(0, 0, -0.045f);
        head.NozzleAt(0, 0, -0.07f, Vector3.Back);
    });

    public static Prop HairDryer(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Rod(Violet, 0.065f, new(0.07f, 0.03f, 0), new(0.04f, 0.2f, 0));
        m.Ball(Pink, 0.17f).At(0.04f, 0.24f, 0);
        // Turned by 90 about z, a cone's top points to -x. This one narrows from 0.16 to 0.1 on
        // its way to the mouth, and the dark one after it flares from 0.09 to 0.13, ending at x =
        // -0.2 where the nozzle is.
        m.Cone(Pink, 0.16f, 0.18f, 0.1f).At(-0.06f, 0.24f, 0).Turned(z: 90);
        m.Cone(Charcoal, 0.09f, 0.06f, 0.13f, 0.008f).At(-0.17f, 0.24f, 0).Turned(z: 90);
        // At 0.176 deep in a ball 0.17 across, one disc makes a white cap on both sides.
        m.Disc(White, 0.08f, 0.176f, 0.01f).At(0.04f, 0.24f, 0);
        m.GripAt(0.06f, 0.08f, 0);
        m.NozzleAt(-0.2f, 0.24f, 0, Vector3.Left);
    });

    /// <summary>Its nozzle is on its bristles.</summary>
    public static Prop Toothbrush(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The four widths belong to the four points in order, so a point added to one list needs a
        // width in the other.
        m.Taper(Pink, [0.02f, 0.022f, 0.011f, 0.016f],
            new(0.17f, 0, 0), new(0.04f, 0, 0), new(-0.06f, 0.008f, 0), new(-0.17f, 0.004f, 0));
        // The tufts are 0.022 wide and 0.024 apart, which leaves a thin gap between colours. Their
        // tops reach 0.0675, just under the nozzle at 0.07.
        for (int i = 0; i < 4; i++)
            m.Box(i % 2 == 0 ? White : Water, 0.022f, 0.055f, 0.034f, 0.006f).At(-0.168f + i * 0.024f, 0.04f, 0);
        m.GripAt(0.1f, 0, 0);
        m.NozzleAt(-0.13f, 0.07f, 0);
    }).Pictured(10, 0, 35);

    public static Prop Soap(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Rose, 0.26f, 0.09f, 0.17f, 0.04f);
        m.Egg(Pink.Lighter(0.35f), 0.15f, 0.012f, 0.085f).At(0, 0.044f, 0).Flush();
        m.Ball(White, 0.085f).At(0.085f, 0.07f, 0.05f);
        m.Ball(White, 0.06f).At(0.025f, 0.075f, 0.05f);
        m.Ball(White, 0.055f).At(0.07f, 0.15f, 0.05f);
        m.Ball(White, 0.035f).At(0.01f, 0.17f, 0.05f);
    }).Pictured(30);

    public static Prop ToiletPaper(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(White, 0.22f, 0.2f);
        // No hole is cut. The wood and brown cylinders are each 0.004 longer than the one around
        // them, so they show as rings on both ends of the roll.
        m.Cylinder(Wood, 0.09f, 0.204f, 0.003f).Flush();
        m.Cylinder(Brown, 0.068f, 0.208f, 0.003f).Flush();
        m.Box(White, 0.2f, 0.185f, 0.008f, 0.003f).At(0.1f, 0, -0.108f);
    }).Pictured(28, 0);

    /// <summary>A padded cover for a seat, its back rolled up at +z.</summary>
    public static Prop SeatCover(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Pink, 0.5f, 0.09f, 0.46f, 0.04f).At(0, 0.045f, 0);
        m.Capsule(Pink.Lighter(0.2f), 0.12f, 0.5f).At(0, 0.1f, 0.22f).Turned(z: 90);
        for (int i = -1; i <= 1; i++)
            foreach (int z in Sides) m.Ball(White, 0.035f).At(i * 0.15f, 0.09f, z * 0.1f).Flush();
    }).Pictured(30, 20, 0);

    /// <summary>A bicycle bell, for a handlebar. Its "Lever" flicks.</summary>
    public static Prop Bell(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Steel, 0.04f, 0.05f).At(0, 0.025f, 0);
        m.Lathe(Yellow, [new(0.09f, 0.05f), new(0.085f, 0.09f), new(0.05f, 0.13f), new(0.01f, 0.14f)], 0.01f);
        // The child's origin is the lever's hinge at the bell's edge, and the box is moved out by
        // half its 0.06 length so that it turns about its end.
        m.AddChild("Lever", new(0.09f, 0.06f, 0)).Box(Red, 0.06f, 0.02f, 0.025f, 0.008f).At(0.03f, 0, 0);
    }).Pictured(25);

    /// <summary>A money-off coupon, cut out along a dotted edge, with a gold star.</summary>
    public static Prop Coupon(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Yellow, 0.26f, 0.15f, 0.006f, 0.01f).At(0, 0.075f, 0);
        // The layers are told apart by depth alone: the yellow front is at z = -0.003, the white
        // at -0.0035 and the red bars at -0.006. Making one thicker can bury the next.
        m.Box(White, 0.22f, 0.11f, 0.007f, 0.008f).At(0, 0.075f, 0).Flush();
        m.Badge(Emblems.Star(Gold), 0.07f).At(-0.05f, 0.075f, -0.005f);
        foreach (var x in new[] { 0.04f, 0.07f, 0.1f }) m.Box(Red, 0.018f, 0.06f, 0.008f, 0.004f).At(x, 0.075f, -0.002f).Flush();
    }).Pictured(5, 0, 0);

    /// <summary>A barber's razor with a blue handle; the blade is at the top.</summary>
    public static Prop Razor(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Capsule(Blue, 0.035f, 0.16f).At(0, 0.08f, 0);
        m.Box(Steel, 0.11f, 0.03f, 0.025f, 0.008f).At(0, 0.17f, 0);
        m.Box(White, 0.1f, 0.008f, 0.028f, 0.003f).At(0, 0.183f, 0).Flush();
        m.GripAt(0, 0.06f, 0);
    }).Pictured(20);

    /// <summary>
    /// A salon's hood dryer on a stand, with a red turbo dial. Its "Hood" tips down over a seated head once the dryer is made a
    /// quarter bigger; the middle of the hood is 1.15 above its origin.
    /// </summary>
    /// <summary>
    /// A salon hood dryer: a five-footed stand, and on its arm a big hood that opens down towards the sitter, with vents, a dial
    /// and a bolt on its side.
    /// </summary>
    public static Prop TurboDryer(SceneObject? parent) => Prop.Make(parent, m =>
    {
        foreach (var foot in m.Around(5)) foot.Rod(Steel, 0.035f, new(0, 0.05f, 0), new(0, 0.04f, 0.26f)).Flush();
        // Uses the same five directions as the feet, and the same distance of 0.26, so each wheel
        // lands on the end of a foot.
        foreach (var wheel in m.Around(5)) wheel.Ball(Charcoal, 0.06f).At(0, 0.03f, 0.26f);
        m.Cylinder(Steel, 0.1f, 0.08f).At(0, 0.05f, 0);
        m.Rod(Steel, 0.07f, new(0, 0.08f, 0), new(0, 0.8f, 0));
        m.Rod(Steel, 0.05f, new(0, 0.8f, 0), new(0, 0.94f, 0.16f));
        m.Box(White, 0.16f, 0.2f, 0.1f, 0.03f).At(0, 0.58f, -0.04f);
        m.Disc(Red, 0.07f, 0.02f).At(0, 0.61f, -0.1f).Turned(x: 90);
        m.Disc(Mint, 0.05f, 0.02f).At(0, 0.53f, -0.1f).Turned(x: 90);
        // The hood's shell, dial and bolt all hang from this child, so turning it tips them
        // together about the top of the stand. Its height of 0.92, made a quarter bigger, is the
        // 1.15 given in the summary.
        var hood = m.AddChild("Hood", new(0, 0.92f, 0));
        // A turn of 50 about x leans the top of the dome towards +z, so the opening faces down and
        // towards -z. The pad, rim and vents are added to the shell so that they share its tilt.
        var shell = hood.AddChild("Shell", new(0, 0.12f, -0.1f)).Turned(x: 50);
        shell.Lathe(Pink, [new(0.33f, 0), new(0.33f, 0.08f), new(0.3f, 0.2f), new(0.22f, 0.3f), new(0.1f, 0.36f), new(0.01f, 0.37f)], 0.02f);
        shell.Disc(Charcoal, 0.58f, 0.02f).At(0, 0.015f, 0);
        shell.Torus(White, 0.64f, 0.05f).At(0, 0.01f, 0);
        foreach (var vent in shell.Around(5, 36)) vent.Box(White, 0.06f, 0.02f, 0.12f, 0.008f).At(0, 0.3f, 0.16f).Turned(x: 30);
        hood.Disc(Red, 0.13f, 0.04f).At(0.31f, 0.2f, -0.05f).Turned(z: 80);
        hood.Cone(Yellow, 0.05f, 0.07f).At(0.34f, 0.2f, -0.05f).Turned(z: -10);
        // An emblem is a function that draws onto a scene object, and here it is called directly
        // on a child that has already been placed and turned.
        Emblems.Bolt(Yellow)(hood.AddChild("Bolt", new(-0.3f, 0.22f, -0.06f)).Turned(y: -80));
    }).Pictured(-12, spin: 30);

    /// <summary>A square chair cushion, buttoned in the middle.</summary>
    public static Prop Cushion(SceneObject? parent, Color? cloth = null) => Prop.Make(parent, m =>
    {
        // A null cloth means mint. The button and corner tufts are shaded from the same colour, so
        // they suit whatever cloth is passed.
        var color = cloth ?? Mint;
        m.Box(color, 0.46f, 0.12f, 0.46f, 0.05f).At(0, 0.06f, 0);
        m.Ball(color.Darker(0.2f), 0.05f).At(0, 0.12f, 0).Flush();
        foreach (var corner in m.Around(4, 45)) corner.Egg(color.Lighter(0.2f), 0.05f, 0.03f, 0.05f).At(0, 0.06f, 0.3f).Flush();
    }).Pictured(35);

    /// <summary>A closed hardback with a red spine, for reading; it opens towards him.</summary>
    public static Prop Book(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Leaf, 0.22f, 0.3f, 0.05f, 0.01f).At(0, 0.15f, 0);
        // The pages are smaller than the cover and hidden inside it, except that the shift of
        // 0.012 takes their edge to x = 0.112, just past the cover's 0.11. They therefore show
        // only on the side away from the spine.
        m.Box(Cream, 0.2f, 0.28f, 0.042f, 0.005f).At(0.012f, 0.15f, 0).Flush();
        m.Box(Red, 0.025f, 0.3f, 0.054f, 0.008f).At(-0.11f, 0.15f, 0);
        m.Badge(Emblems.Star(Yellow), 0.08f).At(0, 0.18f, -0.027f);
        m.GripAt(0, 0.12f, 0);
    }).Pictured(15);

    /// <summary>A ribbon bookmark with a gold tassel, for a book.</summary>
    public static Prop Bookmark(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Violet, 0.05f, 0.26f, 0.006f, 0.003f).At(0, 0.13f, 0);
        m.Rod(Gold, 0.01f, new(0, 0, 0), new(0, -0.05f, 0));
        m.Egg(Gold, 0.03f, 0.05f, 0.03f).At(0, -0.07f, 0);
    }).Pictured(10);

    public static Prop Pillow(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The box is made rounder and taller than needed and then squashed to 0.6, which gives a
        // pillow 0.18 high with soft, flattened edges.
        m.Box(White, 0.54f, 0.3f, 0.38f, 0.13f).Scaled(1, 0.6f, 1);
        foreach (int x in Sides)
        {
            // The stripe is the same rounded box, made 0.006 larger and narrowed to a quarter of
            // its width, so it follows the pillow's curve and stays just outside it.
            m.Box(Violet, 0.306f, 0.306f, 0.386f, 0.13f).At(x * 0.08f, 0, 0).Scaled(0.25f, 0.6f, 1).Flush();
            foreach (int z in Sides)
                m.Cone(White, 0.17f, 0.15f).At(x * 0.245f, 0, z * 0.165f).Turned(z * 90, x * z * 50).Scaled(1, 1, 0.6f);
        }
    }).Pictured(35, 20, 5);

    /// <summary>Its contents are its cloth.</summary>
    public static Prop Towel(SceneObject? parent, Color? cloth = null) => Prop.Make(parent, m =>
    {
        m.Filling(cloth ?? Mint, Shapes.Box(0.4f, 0.07f, 0.28f, 0.034f));
        // Each stripe is 0.004 larger than the towel in height and depth, so it wraps right round
        // with 0.002 showing on every face.
        m.Box(White, 0.04f, 0.074f, 0.284f, 0.02f).At(0.11f, 0, 0).Flush();
        m.Box(White, 0.04f, 0.074f, 0.284f, 0.02f).At(-0.11f, 0, 0).Flush();
        foreach (int end in Sides)
        {
            // Seven threads at each end start inside the cloth, at 0.19 of its 0.2 half length,
            // then droop by 0.025 and spread a little as they leave it.
            for (int i = -3; i <= 3; i++) m.Rod(White, 0.016f, new(end * 0.19f, 0, i * 0.038f), new(end * 0.24f, -0.025f, i * 0.04f));
        }
        m.Printed(Emblems.Drop(White), 0.13f).At(0, 0.035f, 0).Turned(x: 90);
    }).Pictured(45, 20, 0);

    /// <summary>A little photocopier whose lid is a grinning mouth full of teeth.</summary>
    public static Prop HungryCopier(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(White, 0.4f, 0.3f, 0.32f, 0.03f).At(0, 0.15f, 0);
        m.Box(Blue, 0.42f, 0.06f, 0.34f, 0.02f).At(0, 0.31f, 0);
        // The child's origin is the hinge at the back of the copier, and the lid is centred 0.17
        // in front of it, half its own depth. The upper teeth and the eyes are added to the jaw so
        // that they follow it, while the lower teeth stay on the body.
        var jaw = m.AddChild("Jaw", new(0, 0.34f, 0.16f)).Turned(x: -28);
        jaw.Box(Blue.Darker(0.1f), 0.42f, 0.05f, 0.34f, 0.02f).At(0, 0.025f, -0.17f);
        for (int i = 0; i < 5; i++)
        {
            m.Cone(White, 0.065f, 0.09f).At(-0.16f + i * 0.08f, 0.38f, -0.15f);
            // Placed in the jaw's own space and turned over to point down, at the same x positions
            // as the lower teeth.
            jaw.Cone(White, 0.065f, 0.09f).At(-0.16f + i * 0.08f, -0.04f, -0.32f).Turned(x: 180);
        }
        jaw.GooglyEyes(0.08f, 0.1f).At(0, 0.1f, -0.06f);
        m.Box(Red, 0.3f, 0.03f, 0.16f, 0.01f).At(0, 0.34f, -0.1f).Flush();
    }).Pictured(5, 25, 0);

    /// <summary>A wrapped ream of copier paper.</summary>
    public static Prop PaperReam(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(White, 0.3f, 0.07f, 0.21f, 0.008f).At(0, 0.035f, 0);
        // The wrapper is larger than the paper across x and z but not as tall, so white shows
        // above and below a blue band.
        m.Box(Sky, 0.31f, 0.05f, 0.215f, 0.004f).At(0, 0.035f, 0).Flush();
        m.Printed(Emblems.Star(White), 0.05f).At(0, 0.036f, -0.108f);
    }).Pictured(30);

    /// <summary>A doormat bristling with little cacti. Lies flat, 0.9 by 0.55 m.</summary>
    public static Prop CactusMat(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Wood, 0.9f, 0.03f, 0.55f, 0.01f).At(0, 0.015f, 0);
        // Three rows of seven make 21 cacti of five shapes each, 105 in all, so a denser pattern
        // soon adds up. Each row is shifted by row * 0.03 to break the grid, and the outer rows
        // are 0.1 tall against 0.12 in the middle.
        for (int row = -1; row <= 1; row++)
        {
            for (int i = -3; i <= 3; i++)
            {
                var cactus = m.AddChild("Cactus").At(i * 0.115f + row * 0.03f, 0.03f, row * 0.16f);
                cactus.Capsule(Leaf, 0.07f, 0.12f - 0.02f * MathF.Abs(row)).At(0, 0.05f, 0);
                // The spines stand a quarter turn apart, and i * 20 starts each column at a
                // different angle so that neighbours don't look alike. Every spine is pushed out
                // along its own x and then turned by -90 to point outwards.
                for (int spine = 0; spine < 4; spine++)
                    cactus.AddChild("Spine").Turned(y: spine * 90 + i * 20).Cone(Cream, 0.01f, 0.03f, 0, 0.002f).At(0.04f, 0.06f, 0)
                        .Turned(z: -90);
            }
        }
    }).Pictured(40, 20, 0);

    /// <summary>A plain doormat with a heart on it. Lies flat, 0.9 by 0.55 m.</summary>
    public static Prop WelcomeMat(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Wood, 0.9f, 0.03f, 0.55f, 0.01f).At(0, 0.015f, 0);
        // The panel is 0.034 thick at the same centre as the 0.03 mat, so it rises 0.002 above it;
        // the heart is printed just over that, at 0.033.
        m.Box(Sand, 0.78f, 0.034f, 0.43f, 0.004f).At(0, 0.015f, 0).Flush();
        m.Printed(Emblems.Heart(Red), 0.22f).At(0, 0.033f, 0).Turned(x: 90);
    }).Pictured(40, 20, 0);

    public static Prop Carpet(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Red, 1.2f, 0.02f, 0.8f, 0.008f);
        // The three boxes share a centre, and each is smaller and 0.004 thicker than the last, so
        // they show as nested borders. The carpet is centred on y = 0, so its underside lies below
        // its origin.
        m.Box(Gold, 1.04f, 0.024f, 0.64f, 0).Flush();
        m.Box(Violet, 0.94f, 0.028f, 0.54f, 0).Flush();
        m.Printed(Emblems.Star(Gold), 0.36f).At(0, 0.013f, 0).Turned(x: 90);
        foreach (int side in Sides)
        {
            for (int i = -3; i <= 3; i++) m.Egg(Gold, 0.13f, 0.02f, 0.06f).At(side * 0.65f, 0, i * 0.115f);
        }
    }).Pictured(52, 25, 0);

    public static Prop Sock(SceneObject? parent, Color? wool = null) => Prop.Make(parent, m =>
    {
        // Only the knitted tube takes the wool colour, red when it is null; the cuff, heel and toe
        // stay white.
        m.Tube(wool ?? Red, 0.055f, new(0.05f, 0.27f, 0), new(0.05f, 0.14f, 0), new(0.025f, 0.07f, 0), new(-0.09f, 0.05f, 0));
        m.Cylinder(White, 0.124f, 0.08f).At(0.05f, 0.295f, 0);
        m.Torus(White, 0.1f, 0.02f).At(0.052f, 0.215f, 0).Flush();
        m.Ball(White, 0.112f).At(-0.1f, 0.05f, 0);
        m.Ball(White, 0.09f).At(0.056f, 0.072f, -0.006f).Flush();
    });

    /// <summary>Its contents are its cloth.</summary>
    public static Prop TShirt(SceneObject? parent, Color? cloth = null) => Prop.Make(parent, m =>
    {
        // The outline runs once round the shirt from the bottom left, and every point off the
        // centre line has a partner with the opposite x, so an edit to one side needs the same on
        // the other. The dip at (0, 0.4) is the neck.
        m.Filling(cloth ?? White, Shapes.Extrusion(
        [
            new(-0.16f, 0), new(0.16f, 0), new(0.16f, 0.28f), new(0.24f, 0.23f),
            new(0.31f, 0.34f), new(0.16f, 0.45f), new(0.07f, 0.46f),
            new(0, 0.4f), new(-0.07f, 0.46f), new(-0.16f, 0.45f), new(-0.31f, 0.34f), new(-0.24f, 0.23f), new(-0.16f, 0.28f),
        ], 0.04f, 0.018f));
        // The cloth is 0.04 thick around z = 0, so -0.021 sets the star just in front of it.
        m.Printed(Emblems.Star(Yellow), 0.14f).At(0, 0.24f, -0.021f);
    });

    /// <summary>Its toe points to the left.</summary>
    public static Prop Shoe(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(White, 0.36f, 0.05f, 0.16f, 0.024f).At(0, 0.025f, 0);
        m.Extrusion(Blue,
            [new(-0.16f, 0.03f), new(-0.15f, 0.1f), new(-0.04f, 0.12f), new(0.04f, 0.21f), new(0.17f, 0.2f), new(0.17f, 0.03f)],
            0.145f, 0.04f);
        m.Egg(White, 0.12f, 0.11f, 0.15f).At(-0.12f, 0.06f, 0);
        m.Egg(Navy, 0.1f, 0.02f, 0.09f).At(0.105f, 0.203f, 0).Flush();
        // The laces climb 0.03 for every 0.028 they move back, close to the slope of the upper
        // between (-0.04, 0.12) and (0.04, 0.21). Reshaping that edge means moving them as well.
        for (int i = 0; i < 3; i++) m.Capsule(Yellow, 0.018f, 0.13f).At(-0.04f + i * 0.028f, 0.128f + i * 0.03f, 0).Turned(x: 90);
    }).Pictured(18, -20, 5);

    public static Prop Shoelaces(SceneObject? parent, Color? lace = null) => Prop.Make(parent, m =>
    {
        m.Ball(lace ?? Red, 0.055f);
        foreach (int side in Sides)
        {
            // Each bow loop leaves the knot at the centre and comes back to it, and side mirrors
            // the pair.
            m.Tube(lace ?? Red, 0.013f,
                Vector3.Zero, new(side * 0.07f, 0.08f, 0), new(side * 0.15f, 0.08f, 0),
                new(side * 0.13f, 0.01f, 0), new(side * 0.01f, 0, 0));
            m.Tube(lace ?? Red, 0.013f, Vector3.Zero, new(side * 0.05f, -0.05f, 0), new(side * 0.07f, -0.12f, 0));
            m.Rod(White, 0.022f, new(side * 0.07f, -0.125f, 0), new(side * 0.08f, -0.16f, 0));
        }
    });

    /// <summary>Its plate lies on a door that faces -z.</summary>
    public static Prop DoorKnob(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // At 0.02 deep and centred on z = -0.01, the plate has its back on z = 0. The prop's
        // origin is thus on the door's surface, in line with the knob.
        m.Box(Gold.Darker(0.1f), 0.13f, 0.26f, 0.02f, 0.01f).At(0, -0.045f, -0.01f);
        m.Disc(Black, 0.034f, 0.024f).At(0, -0.105f, -0.011f).Flush();
        m.Box(Black, 0.016f, 0.04f, 0.024f, 0).At(0, -0.13f, -0.011f).Flush();
        m.Disc(Gold, 0.05f, 0.07f).At(0, 0, -0.04f);
        // The knob reaches back to z = -0.055, over the end of the spindle at -0.075, so the two
        // join.
        m.Egg(Gold, 0.14f, 0.14f, 0.09f).At(0, 0, -0.1f);
        m.GripAt(0, 0, -0.1f);
    }).Pictured(5, 35);

    public static Prop DoorHinge(SceneObject? parent) => Prop.Make(parent, m =>
    {
        foreach (int side in Sides)
        {
            // Both leaves turn about the hinge's own axis, by opposite angles, and so stand partly
            // folded.
            var leaf = m.AddChild("Leaf").Turned(y: side * 18);
            leaf.Box(Gold, 0.11f, 0.22f, 0.014f, 0.006f).At(side * 0.06f, 0, 0);
            for (int i = -1; i <= 1; i++) leaf.Disc(Brown, 0.028f, 0.018f).At(side * 0.072f, i * 0.07f, 0).Flush();
        }
        // The knuckles are 0.074 tall and 0.074 apart, so they meet exactly and together match the
        // height of the leaves.
        for (int i = -1; i <= 1; i++) m.Cylinder(Gold.Darker(0.12f), 0.044f, 0.074f, 0.008f).At(0, i * 0.074f, -0.008f);
        m.Capsule(Steel, 0.028f, 0.29f).At(0, 0.015f, -0.008f).Named("Pin");
    });

    public static Prop Banknotes(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The notes are fanned by 24, 12 and 0 degrees. The top one ends up square, which is why
        // the panel and star laid on it need no turn to match.
        for (int i = 0; i < 3; i++) m.Box(Leaf, 0.32f, 0.016f, 0.17f, 0.004f).At(0, i * 0.016f, 0).Turned(y: 24 - i * 12);
        m.Box(Lime.Lighter(0.3f), 0.27f, 0.004f, 0.125f, 0).At(0, 0.04f, 0).Flush();
        m.Badge(Emblems.Star(White), 0.1f, Leaf).At(0, 0.044f, 0).Turned(x: 90);
    }).Pictured(55, -20, 0);

    public static Prop Umbrella(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Tube(DarkWood, 0.018f, new(0, 0.86f, 0), new(0, 0.3f, 0), new(0, 0.08f, 0), new(-0.06f, 0.02f, 0), new(-0.12f, 0.09f, 0));
        m.Bulge(Red, new(0.42f, 0.56f), new(0.3f, 0.73f), new(0, 0.82f));
        // The ribs follow the canopy's three profile points, moved out by a few millimetres so
        // that they show above the cloth. A change to the canopy has to be made here too.
        foreach (var rib in m.Around(8))
            rib.Tube(White, 0.01f, new(0.425f, 0.55f, 0), new(0.303f, 0.733f, 0), new(0, 0.822f, 0)).Flush();
        m.GripAt(0, 0.16f, 0);
    }).Pictured(5, 0, 25);

    /// <summary>
    /// Draws a face towards -z around m's origin, so the caller places and turns m first. Widths
    /// and lengths scale with the diameter, but depths are fixed: the dial's front is at z = -0.006
    /// and the hands lie at -0.008, ahead of it.
    /// </summary>
    static void ClockFace(SceneObject m, float diameter)
    {
        m.Disc(White, diameter, 0.012f, 0.004f).Flush();
        foreach (var hour in m.Spokes(4)) hour.Ball(Red, diameter * 0.07f).At(0, diameter * 0.41f, -0.005f).Flush();
        m.Rod(Black, diameter * 0.065f, new(0, 0, -0.008f), new(0, diameter * 0.3f, -0.008f)).Flush();
        // The short hand points right and a little down while the long one points straight up, so
        // the clock reads about four. On a 0.2 face the hands are about 0.045 and 0.06 long.
        m.Rod(Black, diameter * 0.065f, new(0, 0, -0.008f), new(diameter * 0.2f, diameter * -0.1f, -0.008f)).Flush();
    }

    /// <summary>A bulb with far too much current in it.</summary>
    public static Prop SparkingBulb(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // Passing m as the parent nests a complete LightBulb prop inside this one, so the yellow
        // glass is the filling of the inner prop.
        LightBulb(m);
        m.Printed(Emblems.Bolt(Red), 0.13f).At(0, 0.2f, -0.1f);
        // The added 15 spoils the symmetry on purpose of the angles alone: a side of 1 gives -25
        // degrees and -1 gives 55, while the positions still mirror.
        foreach (int side in Sides) m.Printed(Emblems.Bolt(Orange), 0.14f).At(side * 0.14f, 0.3f, 0).Turned(z: side * -40 + 15);
    });

    public static Prop Fork(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Capsule(Steel, 0.03f, 0.2f).At(0, 0.1f, 0);
        m.Box(Steel, 0.08f, 0.03f, 0.016f).At(0, 0.2f, 0);
        // The tines start at y = 0.2, inside the crosspiece that reaches up to 0.215, so they look
        // joined to it.
        for (int tine = -1; tine <= 1; tine++) m.Capsule(Steel, 0.016f, 0.09f).At(tine * 0.032f, 0.245f, 0);
        m.GripAt(0, 0.08f, 0);
    });

    /// <summary>A chequered cloth bag of ice, with a screw cap, to lay on a hot head.</summary>
    public static Prop IceBag(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Egg(Sky, 0.3f, 0.1f, 0.28f).At(0, 0.05f, 0);
        // The remainder is taken before the product, so the dots lie by turns 0.07 and 0.09 from
        // the middle.
        foreach (var (i, spoke) in m.Around(4, 45).Index()) spoke.Egg(White, 0.05f, 0.02f, 0.05f).At(0, 0.095f, 0.07f + i % 2 * 0.02f).Flush();
        m.Cylinder(White, 0.1f, 0.05f, 0.01f).At(0, 0.1f, 0);
        m.Cylinder(Red, 0.11f, 0.03f, 0.01f).At(0, 0.135f, 0);
    }).Pictured(30, 0, 20);

    /// <summary>A lipstick with its cap off, shaped and sized like a marker so as to pass for one.</summary>
    public static Prop Lipstick(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Gold, 0.07f, 0.16f, 0.008f).At(0, 0.08f, 0);
        m.Cylinder(Black, 0.074f, 0.05f, 0.008f).At(0, 0.025f, 0);
        m.Cylinder(Gold.Darker(0.15f), 0.06f, 0.05f, 0.006f).At(0, 0.185f, 0);
        // The stick continues the stack: the case ends at 0.16, the collar at 0.21 and the cone
        // near 0.28, which leaves the nozzle at 0.29 just beyond the tip.
        m.Cone(Red, 0.05f, 0.07f, 0.02f, 0.01f).At(0, 0.245f, 0).Turned(z: 8);
        m.NozzleAt(0, 0.29f, 0);
        m.GripAt(0, 0.08f, 0);
    }).Pictured(8, 10, 215);

    /// <summary>A chalkboard eraser: a wooden back on a felt pad.</summary>
    public static Prop Eraser(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Wood, 0.26f, 0.06f, 0.1f, 0.02f).At(0, 0.05f, 0);
        // The felt is 0.01 larger than the wood in x and z and overlaps it by 0.01 in height, so
        // it shows as a rim with no gap.
        m.Box(Grey.Lighter(0.4f), 0.27f, 0.03f, 0.11f, 0.01f).At(0, 0.015f, 0);
        m.GripAt(0, 0.06f, 0);
    }).Pictured(20, 10, 20);

    /// <summary>Two pouches that warm the hands, with a flame on each.</summary>
    public static Prop HandWarmers(SceneObject? parent) => Prop.Make(parent, m =>
    {
        foreach (int side in Sides)
        {
            // Side flips x, z and the turn together, so the pouches lie askew, 24 degrees apart,
            // instead of as a neat mirrored pair.
            var pouch = m.AddChild("Pouch", new(side * 0.08f, 0.02f, side * 0.03f)).Turned(y: side * 12);
            pouch.Box(Orange, 0.13f, 0.035f, 0.17f, 0.015f);
            // Turned to face up and set at 0.019, just above the top of the pouch at 0.0175; as a
            // child of the pouch it shares its turn.
            pouch.Badge(Emblems.Flame, 0.07f).At(0, 0.019f, 0).Turned(x: 90);
        }
    }).Pictured(40, 0, 20);
}
