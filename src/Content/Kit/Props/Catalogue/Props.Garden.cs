using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    /// <summary>A prize pumpkin, ribbed, with a curly stalk; about half a metre across.</summary>
    public static Prop Pumpkin(SceneObject? parent) => Prop.Make(parent, m =>
    {
        foreach (var rib in m.Around(8)) rib.Egg(Orange, 0.24f, 0.36f, 0.26f).At(0, 0.18f, 0.13f);
        m.Egg(Orange.Darker(0.05f), 0.44f, 0.36f, 0.44f).At(0, 0.18f, 0);
        m.Tube(Leaf.Darker(0.25f), 0.035f, new(0, 0.34f, 0), new(0.02f, 0.42f, 0), new(0.07f, 0.46f, 0.02f));
        m.Egg(Leaf, 0.16f, 0.03f, 0.1f).At(-0.08f, 0.36f, 0.03f).Turned(z: 20);
        m.NozzleAt(0, 0.36f, 0);
    }).Pictured(14, 10);

    /// <summary>A watering can with a long spout and a rose; its grip is the handle over the top.</summary>
    public static Prop WateringCan(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Lathe(Leaf, [new(0.13f, 0), new(0.14f, 0.22f), new(0.1f, 0.25f)], 0.01f).At(0, 0, 0);
        m.Tube(Leaf.Darker(0.1f), 0.025f, new(0.1f, 0.06f, 0), new(0.26f, 0.2f, 0), new(0.33f, 0.3f, 0));
        m.Cone(Yellow, 0.03f, 0.1f, 0.05f).At(0.35f, 0.32f, 0).Turned(z: -50);
        m.Tube(Leaf.Darker(0.1f), 0.018f, new(-0.11f, 0.12f, 0), new(-0.1f, 0.3f, 0), new(0.04f, 0.3f, 0), new(0.08f, 0.25f, 0));
        m.GripAt(-0.04f, 0.3f, 0);
        m.NozzleAt(0.38f, 0.35f, 0, Vector3.Right);
    }).Pictured(10, 25);

    /// <summary>A sack of plant food with a leaf on it and brown pellets heaped on top.</summary>
    public static Prop Fertiliser(SceneObject? parent) => Sack(parent, Yellow, Brown, Emblems.Fruit(Leaf));

    /// <summary>A garden gnome with a red hat and a white beard.</summary>
    public static Prop Gnome(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Blue, 0.16f, 0.12f, 0.04f).At(0, 0.06f, 0);
        m.Egg(Blue, 0.2f, 0.2f, 0.16f).At(0, 0.18f, 0);
        m.Ball(Skin, 0.14f).At(0, 0.33f, 0);
        m.Egg(White, 0.13f, 0.12f, 0.06f).At(0, 0.27f, -0.06f);
        m.Ball(Rose, 0.04f).At(0, 0.33f, -0.07f);
        m.Cone(Red, 0.16f, 0.2f, 0, 0.01f).At(0, 0.47f, 0).Turned(z: 8);
        m.NozzleAt(0, 0.58f, 0);
    }).Pictured(10, 20);

    /// <summary>A little round trampoline, a stride across.</summary>
    public static Prop Trampoline(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Torus(Red, 0.6f, 0.06f).At(0, 0.16f, 0);
        m.Cylinder(Navy, 0.56f, 0.012f, 0).At(0, 0.15f, 0).Flush();
        foreach (var leg in m.Around(5)) leg.Rod(Steel, 0.03f, new(0, 0.16f, 0.28f), new(0, 0, 0.31f));
        m.NozzleAt(0, 0.17f, 0);
    }).Pictured(25, 0);

    /// <summary>A diamond kite with two spars and a bow on its short tail; its nozzle is where the string is tied.</summary>
    public static Prop Kite(SceneObject? parent) => Prop.Make(parent, m =>
    {
        var sail = m.AddChild("Sail", new(0, 0.45f, 0));
        sail.Extrusion(Red, [new(0, 0.35f), new(0.26f, 0.08f), new(0, -0.42f), new(-0.26f, 0.08f)], 0.02f);
        sail.Extrusion(Yellow, [new(0, 0.35f), new(0.26f, 0.08f), new(0, 0.08f)], 0.024f);
        sail.Extrusion(Yellow, [new(0, -0.42f), new(-0.26f, 0.08f), new(0, 0.08f)], 0.024f);
        sail.Rod(DarkWood, 0.012f, new(0, 0.35f, -0.02f), new(0, -0.42f, -0.02f));
        sail.Rod(DarkWood, 0.012f, new(-0.26f, 0.08f, -0.02f), new(0.26f, 0.08f, -0.02f));
        m.Tube(Blue, 0.008f, new(0, 0.03f, 0), new(0.05f, -0.1f, 0), new(-0.04f, -0.2f, 0));
        m.NozzleAt(0, 0.1f, -0.03f, Vector3.Back);
    }).Pictured(0, 0);

    /// <summary>A long ribbon tail, tied in a bow.</summary>
    public static Prop Ribbon(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Taper(Pink, [0.02f, 0.025f, 0.02f], new(0, 0.3f, 0), new(0.08f, 0.2f, 0), new(-0.06f, 0.1f, 0), new(0.04f, 0, 0));
        foreach (int side in Sides) m.Egg(Pink.Lighter(0.2f), 0.09f, 0.05f, 0.02f).At(side * 0.05f, 0.31f, 0).Turned(z: side * 30);
        m.Ball(Pink.Darker(0.1f), 0.035f).At(0, 0.31f, 0);
        m.NozzleAt(0, 0.31f, 0);
    }).Pictured(0, 10);

    /// <summary>A box on wheels with a paddle that makes waves, and a wave painted on its side.</summary>
    public static Prop WaveMachine(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Orange, 0.5f, 0.34f, 0.36f).At(0, 0.23f, 0);
        m.Badge(Emblems.Drop(Water), 0.2f).At(0, 0.24f, -0.185f);
        foreach (int side in Sides) m.Cylinder(Charcoal, 0.12f, 0.05f).At(side * 0.18f, 0.06f, -0.19f).Turned(x: 90);
        m.Box(Steel, 0.05f, 0.36f, 0.05f).At(0.2f, 0.52f, 0.1f);
        m.Box(Water, 0.32f, 0.2f, 0.03f).At(0.2f, 0.72f, 0.1f);
        m.NozzleAt(0.2f, 0.72f, 0.1f);
    }).Pictured(15, 20);

    /// <summary>A dripping bunch of green fronds, bound at the bottom with string.</summary>
    public static Prop Seaweed(SceneObject? parent) => Prop.Make(parent, m =>
    {
        foreach (var (i, lean) in new[] { -28, -12, 4, 18, 32 }.Index())
            m.AddChild("Frond").Turned(z: lean, y: i * 30).Egg(i % 2 == 0 ? Leaf : Leaf.Darker(0.2f), 0.1f, 0.5f, 0.05f).At(0, 0.27f, 0);
        m.Cylinder(Wood, 0.09f, 0.05f).At(0, 0.06f, 0);
    }).Pictured(10, 20);

    /// <summary>A length of log standing on end, ready to split, with rings on its top.</summary>
    public static Prop Log(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Brown, 0.26f, 0.36f, 0.02f).At(0, 0.18f, 0);
        m.Disc(Wood.Lighter(0.2f), 0.22f, 0.01f).At(0, 0.36f, 0).Flush();
        m.Torus(Wood, 0.12f, 0.008f).At(0, 0.365f, 0).Flush();
        m.Box(DarkWood, 0.03f, 0.16f, 0.02f, 0.008f).At(0.08f, 0.2f, -0.125f).Flush();
        m.LidAt(0, 0.37f, 0);
    }).Pictured(20, 10, 15);
}
