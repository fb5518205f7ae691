using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    /// <summary>A kitten sitting up, ginger with white socks. Its front is -z, as every prop's.</summary>
    public static Prop Cat(SceneObject? parent) => Prop.Make(parent, m =>
    {
        var fur = Color.Hex(0xF29A4A);
        m.Egg(fur, 0.2f, 0.24f, 0.26f).At(0, 0.12f, 0.02f);
        m.Egg(White, 0.12f, 0.14f, 0.05f).At(0, 0.12f, -0.1f).Flush();
        var head = m.AddChild("Head", new(0, 0.3f, -0.05f));
        head.Egg(fur, 0.22f, 0.18f, 0.18f);
        head.Egg(White, 0.1f, 0.06f, 0.05f).At(0, -0.035f, -0.085f).Flush();
        head.Egg(Pink, 0.025f, 0.018f, 0.02f).At(0, -0.01f, -0.095f).Flush();
        foreach (int side in Sides)
        {
            head.Cone(fur, 0.07f, 0.08f, 0.01f).At(side * 0.065f, 0.08f, 0.01f).Turned(z: side * -18);
            head.Egg(Charcoal, 0.03f, 0.045f, 0.02f).At(side * 0.045f, 0.02f, -0.085f).Flush();
            head.Tube(White, 0.003f, new(side * 0.03f, -0.03f, -0.095f), new(side * 0.1f, -0.02f, -0.1f)).Flush();
            m.Egg(White, 0.06f, 0.05f, 0.08f).At(side * 0.05f, 0.025f, -0.1f);
        }
        m.Taper(fur, [0.03f, 0.025f, 0.02f], new(0, 0.05f, 0.14f), new(0.08f, 0.1f, 0.2f), new(0.1f, 0.24f, 0.2f)).Named("Tail");
    }).Pictured(12, 25, 0);

    /// <summary>A wicker basket with a handle, for carrying a pet.</summary>
    public static Prop CatBasket(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Lathe(Wood, [new(0.2f, 0), new(0.25f, 0.2f), new(0.22f, 0.2f), new(0.17f, 0.02f)], 0.015f);
        for (int band = 0; band < 3; band++) m.Torus(DarkWood, 0.42f + band * 0.03f, 0.014f).At(0, 0.04f + band * 0.07f, 0);
        m.Torus(Pink, 0.45f, 0.04f).At(0, 0.2f, 0);
        m.Filling(Red.Lighter(0.3f), Shapes.Cylinder(0.4f, 0.03f)).At(0, 0.17f, 0);
        var handle = m.AddChild("Handle", new(0, 0.2f, 0));
        handle.Tube(DarkWood, 0.016f, new(-0.22f, 0, 0), new(-0.16f, 0.2f, 0), new(0, 0.27f, 0), new(0.16f, 0.2f, 0), new(0.22f, 0, 0));
        handle.GripAt(0, 0.27f, 0);
        m.NozzleAt(0, 0.2f, 0);
    }).Pictured(24, 15);

    /// <summary>A brown paper bag with its top folded over. Its "Lid" is the fold.</summary>
    public static Prop PaperBag(SceneObject? parent) => Prop.Make(parent, m =>
    {
        var paper = Color.Hex(0xC9915A);
        m.Box(paper, 0.26f, 0.3f, 0.17f, 0.02f).At(0, 0.15f, 0);
        m.Box(paper.Darker(0.12f), 0.27f, 0.012f, 0.175f, 0.005f).At(0, 0.26f, 0);
        m.LidAt(0, 0.3f, 0).Box(paper.Lighter(0.1f), 0.26f, 0.06f, 0.05f, 0.02f).At(0, 0.02f, 0.02f).Turned(x: 25);
        m.Printed(Emblems.Star(Red), 0.1f).At(0, 0.14f, -0.087f);
    }).Pictured(15, 25);

    /// <summary>A small wheel on a swivel plate, as under a trolley.</summary>
    public static Prop Wheel(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Steel, 0.2f, 0.025f, 0.2f, 0.01f).At(0, 0.22f, 0);
        foreach (int side in Sides) m.Box(Steel, 0.02f, 0.14f, 0.09f, 0.008f).At(side * 0.06f, 0.15f, 0);
        var tyre = m.AddChild("Tyre", new(0, 0.09f, 0));
        tyre.Disc(Charcoal, 0.18f, 0.07f);
        tyre.Disc(Yellow, 0.09f, 0.08f);
    }).Pictured(15, 30);

    /// <summary>A tray for a paint roller, with paint in its well.</summary>
    public static Prop PaintTray(SceneObject? parent, Color? paint = null) => Prop.Make(parent, m =>
    {
        m.Box(Grey, 0.34f, 0.05f, 0.44f, 0.02f).At(0, 0.025f, 0);
        m.Box(paint ?? Pink, 0.28f, 0.02f, 0.2f, 0.01f).At(0, 0.045f, 0.09f);
        var roller = m.AddChild("Roller", new(0, 0.09f, -0.1f)).Turned(y: 10);
        roller.Capsule(paint ?? Pink, 0.07f, 0.24f).Turned(z: 90);
        roller.Tube(Steel, 0.008f, new(0.13f, 0, 0), new(0.15f, 0.05f, -0.08f), new(0.15f, 0.1f, -0.16f));
        roller.Capsule(Blue, 0.035f, 0.12f).At(0.15f, 0.14f, -0.22f).Turned(x: 50);
        m.NozzleAt(0, 0.05f, 0.09f);
    }).Pictured(40, 20);

    public static Prop Mayonnaise(SceneObject? parent) => SqueezeBottle(parent, Cream, Yellow, Emblems.Drop(Yellow));

    /// <summary>A heavy leather ball with a sewn band, which should not be caught.</summary>
    public static Prop MedicineBall(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Globe(Charcoal, 0.42f).At(0, 0.21f, 0);
        m.Torus(Red, 0.42f, 0.035f).At(0, 0.21f, 0).Turned(x: 90);
        m.Torus(Red, 0.42f, 0.035f).At(0, 0.21f, 0).Turned(z: 90);
        m.Printed(Emblems.Bolt(Yellow), 0.12f).At(0, 0.3f, -0.18f).Turned(x: -25);
    }).Pictured(15, 20);

    /// <summary>A bottle cork, a fat tapered plug.</summary>
    public static Prop Cork(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cone(Color.Hex(0xC98B55), 0.14f, 0.16f, 0.18f, 0.02f);
        m.Disc(Color.Hex(0xB27844), 0.17f, 0.01f).At(0, 0.16f, 0).Turned(z: 90).Flush();
    }).Pictured(25, 20);

    /// <summary>A ball of wool with a loose end.</summary>
    public static Prop Yarn(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Globe(Pink, 0.26f).At(0, 0.13f, 0);
        for (int i = 0; i < 3; i++) m.Torus(Pink.Darker(0.15f), 0.26f, 0.012f).At(0, 0.13f, 0).Turned(i * 60, i * 40, 0);
        m.Tube(Pink, 0.01f, new(0.1f, 0.05f, -0.05f), new(0.2f, 0.01f, -0.12f), new(0.32f, 0.01f, -0.08f));
    }).Pictured(15, 20);

    /// <summary>A push mower that cuts along its -z. Its "Grip" is the middle of its handle, at the back, and its nozzle the chute.</summary>
    public static Prop LawnMower(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Red, 0.5f, 0.16f, 0.55f, 0.06f).At(0, 0.16f, -0.25f);
        m.Cylinder(Red.Darker(0.2f), 0.3f, 0.12f, 0.04f).At(0, 0.27f, -0.23f);
        m.Cylinder(Charcoal, 0.12f, 0.06f, 0.02f).At(0, 0.35f, -0.23f);
        foreach (int side in Sides)
        {
            foreach (int end in Sides) m.Disc(Charcoal, 0.16f, 0.05f).At(side * 0.27f, 0.08f, end * 0.2f - 0.25f);
            m.Tube(Steel, 0.015f, new(side * 0.2f, 0.2f, 0), new(side * 0.2f, 0.55f, 0.3f),
                new(side * 0.2f, 0.82f, 0.53f));
        }
        m.Rod(Charcoal, 0.045f, new(-0.22f, 0.82f, 0.53f), new(0.22f, 0.82f, 0.53f));
        m.Box(Leaf, 0.3f, 0.22f, 0.2f, 0.04f).At(0, 0.22f, 0.1f);
        m.GripAt(0, 0.82f, 0.53f);
        m.NozzleAt(0.28f, 0.15f, -0.25f);
    }).Pictured(20, 30);

    /// <summary>A garden rake lying along z, its tines at the front, up, as if waiting to be trodden on.</summary>
    /// <summary>A lawn sprinkler: a green dome with a head of nozzles, which the water turns. Its "Head" spins about y.</summary>
    public static Prop Sprinkler(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Lathe(Leaf, [new(0.14f, 0), new(0.13f, 0.05f), new(0.05f, 0.12f), new(0.04f, 0.16f)], 0.02f);
        var head = m.AddChild("Head", new(0, 0.17f, 0));
        head.Cylinder(Yellow, 0.08f, 0.05f);
        foreach (var arm in head.Spokes(3)) arm.Capsule(Blue, 0.035f, 0.14f).At(0, 0.07f, 0).Turned(x: 90).Flush();
        m.NozzleAt(0, 0.22f, 0, Vector3.Up);
    }).Pictured(20);

    /// <summary>A garden trowel, held by its handle with the blade down.</summary>
    public static Prop Trowel(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Capsule(Red, 0.045f, 0.16f).At(0, 0.3f, 0);
        m.Rod(Steel, 0.018f, new(0, 0.22f, 0), new(0, 0.16f, 0));
        m.Egg(Steel, 0.09f, 0.17f, 0.02f).At(0, 0.08f, 0);
        m.GripAt(0, 0.3f, 0);
    }).Pictured(10);

    public static Prop Rake(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Rod(Wood, 0.05f, new(0, 0.04f, -0.5f), new(0, 0.04f, 0.6f));
        m.Box(Steel, 0.4f, 0.04f, 0.05f, 0.01f).At(0, 0.04f, -0.55f);
        for (int tine = -3; tine <= 3; tine++) m.Cone(Steel, 0.025f, 0.1f, 0.01f).At(tine * 0.06f, 0.08f, -0.57f);
        m.GripAt(0, 0.04f, 0.4f);
    }).Pictured(30, 30, 0);
}
