using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    /// <summary>A long blue coat on a hanger, with a brown hat hooked over it. Its "Hat" can be taken off on its own.</summary>
    public static Prop CoatHat(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Extrusion(Blue, [new(-0.2f, 0), new(0.2f, 0), new(0.22f, 0.72f), new(0.3f, 0.62f), new(0.34f, 0.86f), new(0.14f, 0.96f),
            new(0, 0.86f), new(-0.14f, 0.96f), new(-0.34f, 0.86f), new(-0.3f, 0.62f), new(-0.22f, 0.72f)], 0.1f, 0.03f);
        for (int button = 0; button < 3; button++) m.Ball(Gold, 0.035f).At(0.03f, 0.3f + button * 0.17f, -0.055f).Flush();
        m.Tube(Steel, 0.008f, new(-0.18f, 0.97f, 0), new(0, 1.04f, 0), new(0.18f, 0.97f, 0));
        var hat = m.AddChild("Hat", new(0, 1.04f, 0));
        hat.Cylinder(Brown, 0.36f, 0.02f).Turned(x: 8);
        hat.Cylinder(Brown, 0.22f, 0.14f).At(0, 0.07f, 0).Turned(x: 8);
        hat.Cylinder(Charcoal, 0.225f, 0.035f).At(0, 0.03f, 0).Turned(x: 8).Flush();
        m.GripAt(0, 1, 0);
    }).Pictured(5, 10, 0);

    /// <summary>A web of grey threads in a frame of its own, its middle at 0.4 above the origin, facing -z.</summary>
    public static Prop Cobweb(SceneObject? parent) => Prop.Make(parent, m =>
    {
        var web = m.AddChild("Web", new(0, 0.4f, 0));
        foreach (var spoke in web.Spokes(8, 11)) spoke.Rod(Grey.Lighter(0.4f), 0.012f, Vector3.Zero, new(0, 0.4f, 0)).Flush();
        for (int ring = 1; ring <= 4; ring++)
        {
            float radius = ring * 0.09f;
            Vector3[] loop = [.. Enumerable.Range(0, 9).Select(i => Quaternion.Euler(0, 0, 11 + i * 45) * new Vector3(0, radius, 0))];
            web.Tube(Grey.Lighter(0.4f), 0.006f, loop).Flush();
        }
        web.Egg(Charcoal, 0.07f, 0.08f, 0.05f).At(0.1f, 0.12f, -0.02f);
        foreach (int side in Sides) web.Rod(Charcoal, 0.008f, new(0.1f, 0.12f, -0.02f), new(0.1f + side * 0.06f, 0.08f, -0.02f));
    }).Pictured(0, 0, 0);

    /// <summary>A torch whose beam shines along -z from its "Nozzle".</summary>
    public static Prop Torch(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Blue, 0.06f, 0.22f).At(0, 0.03f, 0.05f).Turned(x: 90);
        m.Cone(Charcoal, 0.06f, 0.06f, 0.09f).At(0, 0.03f, -0.06f).Turned(x: -90);
        m.Disc(Yellow.Lighter(0.5f), 0.08f, 0.01f).At(0, 0.03f, -0.125f).Turned(x: 90).Flush();
        m.Box(Red, 0.02f, 0.015f, 0.03f, 0.005f).At(0, 0.065f, 0.04f);
        m.GripAt(0, 0.03f, 0.06f);
        m.NozzleAt(0, 0.03f, -0.13f, Vector3.Back);
    }).Pictured(30, 40);
}
