/*
 * Builds the container families from a few colours and an emblem, as Birdseed does with Sack. Each
 * method gives Prop.Make a builder that lays down the body, then the emblem, the lid and the marks
 * for grip and nozzle where the family has them. The name defaults to that of the calling method,
 * so a prop made from a family is called after its own method. Colours that may be null add froth,
 * ooze, contents or powder. Can and Packet are centred on the origin, while the others stand on
 * it.
 */
using System.Runtime.CompilerServices;
using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

/// <summary>The families of containers. One is told from another by its shape, its colours and its emblem.</summary>
public static partial class Props
{
    /// <summary>A long-necked bottle. Its lid is its cap.</summary>
    public static Prop Bottle(SceneObject? parent, Color body, Color cap, Emblem emblem, [CallerMemberName] string name = "") =>
        Prop.Make(parent, m =>
        {
            // The points are radius and height, from the foot up to the neck.
            m.Lathe(body, [new(0.08f, 0), new(0.08f, 0.21f), new(0.032f, 0.29f), new(0.03f, 0.37f)], 0.035f);
            // The label's radius is 0.082 against the body's 0.08, enough to cover it, and the
            // emblem lies in front at 0.085.
            m.Cylinder(cap, 0.164f, 0.09f, 0.004f).At(0, 0.11f, 0).Flush();
            m.Badge(emblem, 0.125f).At(0, 0.11f, -0.085f);
            m.LidAt(0, 0.37f, 0).Cylinder(cap, 0.075f, 0.05f, 0.012f);
            m.GripAt(0, 0.15f, 0);
            m.NozzleAt(0, 0.39f, 0);
        }, name);

    public static Prop SqueezeBottle(SceneObject? parent,
        Color body, Color cap, Emblem emblem, [CallerMemberName] string name = "") =>
        Prop.Make(parent, m =>
        {
            m.Lathe(body, [new(0.085f, 0), new(0.085f, 0.21f), new(0.04f, 0.26f)], 0.03f);
            m.Badge(emblem, 0.135f).At(0, 0.11f, -0.088f);
            // The cap starts at 0.25 and is 0.14 tall, so its tip is at 0.39, where the nozzle
            // mark is. Change them together.
            m.LidAt(0, 0.25f, 0).Lathe(cap, [new(0.05f, 0), new(0.05f, 0.045f), new(0.024f, 0.05f), new(0.01f, 0.14f)], 0.01f);
            m.NozzleAt(0, 0.39f, 0);
        }, name);

    /// <summary>A bottle with a pump that squirts to the left.</summary>
    public static Prop PumpBottle(SceneObject? parent, Color body, Color pump, Emblem emblem, [CallerMemberName] string name = "") =>
        Prop.Make(parent, m =>
        {
            m.Box(body, 0.19f, 0.24f, 0.12f, 0.05f).At(0, 0.12f, 0);
            m.Badge(emblem, 0.135f).At(0, 0.115f, -0.063f);
            m.Cylinder(pump, 0.07f, 0.04f, 0.01f).At(0, 0.255f, 0);
            // The whole spout belongs to the lid, so it moves as one piece. It ends at -0.1, and
            // the nozzle mark lies 0.01 beyond.
            m.LidAt(0, 0.26f, 0).Tube(pump, 0.017f, Vector3.Zero, new(0, 0.07f, 0), new(-0.03f, 0.085f, 0), new(-0.1f, 0.07f, 0));
            m.NozzleAt(-0.11f, 0.33f, 0, Vector3.Left);
        }, name);

    /// <summary>It sprays to the left.</summary>
    public static Prop SprayCan(
        SceneObject? parent, Color body, Emblem emblem, Color? froth = null, [CallerMemberName] string name = "") =>
        Prop.Make(parent, m =>
        {
            m.Cylinder(body, 0.15f, 0.27f, 0.01f).At(0, 0.145f, 0);
            m.Torus(Steel, 0.14f, 0.022f).At(0, 0.011f, 0);
            // Centred on the top edge of the body at 0.28, so only its upper half shows, as a
            // dome.
            m.Egg(Steel, 0.148f, 0.1f, 0.148f).At(0, 0.28f, 0);
            m.Cylinder(White, 0.05f, 0.055f, 0.01f).At(0, 0.35f, 0);
            m.Ball(Black, 0.02f).At(-0.022f, 0.355f, 0);
            m.Badge(emblem, 0.12f).At(0, 0.15f, -0.078f);
            // At the nozzle's height and to its left, so that the froth seems to come out of it.
            if (froth is { } foam) m.Shape(foam, EffectMeshes.Cloud).At(-0.1f, 0.355f, 0).Scaled(0.16f);
            m.NozzleAt(-0.03f, 0.355f, 0, Vector3.Left);
        }, name);

    public static Prop Can(SceneObject? parent, Color body, Emblem emblem, [CallerMemberName] string name = "") => Prop.Make(parent, m =>
    {
        m.Cylinder(body, 0.15f, 0.23f);
        // The body ends at 0.115 either way, and each rim reaches 0.128, so it stands proud by
        // 0.013.
        foreach (int end in Sides) m.Cylinder(Steel, 0.132f, 0.02f, 0.006f).At(0, end * 0.118f, 0);
        m.Torus(Grey, 0.04f, 0.012f).At(0, 0.132f, 0);
        m.Badge(emblem, 0.12f).At(0, 0, -0.078f);
    }, name).Pictured(22);

    public static Prop Tube(
        SceneObject? parent, Color body, Color band, Emblem emblem, Color? ooze = null, [CallerMemberName] string name = "") =>
        Prop.Make(parent, m =>
        {
            m.Extrusion(body, [new(-0.085f, 0.01f), new(0.085f, 0.01f), new(0.055f, 0.28f), new(-0.055f, 0.28f)], 0.07f, 0.03f);
            m.Box(band, 0.18f, 0.03f, 0.03f, 0.008f).At(0, 0.015f, 0);
            m.Badge(emblem, 0.115f, band).At(0, 0.14f, -0.038f);
            m.Cone(Steel, 0.05f, 0.05f, 0.035f, 0.006f).At(0, 0.295f, 0);
            var cap = m.LidAt(0, 0.32f, 0);
            cap.Cone(band, 0.075f, 0.06f, 0.06f, 0.01f);
            m.NozzleAt(0, 0.33f, 0);
            // This leaves only the builder. What each tube needs must come before it, since the
            // lines below run only when there is ooze.
            if (ooze is not { } glue) return;
            cap.Cone(band, 0.045f, 0.06f, 0.016f, 0.004f).At(0, 0.055f, 0);
            // One radius for each point: a thin thread that ends in a drop of 0.024. It starts at
            // 0.08, inside the spout that ends at 0.085, and as part of the lid it comes off with
            // the cap.
            cap.Taper(glue, [0.009f, 0.012f, 0.01f, 0.024f],
                new(0, 0.08f, 0), new(-0.04f, 0.1f, 0), new(-0.08f, 0.06f, 0), new(-0.1f, -0.01f, 0));
        }, name);

    public static Prop Jar(SceneObject? parent, Color contents, Color lid, Emblem emblem, [CallerMemberName] string name = "") =>
        Prop.Make(parent, m =>
        {
            // The contents are the jar's body; no glass is modelled around them.
            m.Filling(contents, Shapes.Cylinder(0.22f, 0.21f, 0.045f)).At(0, 0.105f, 0);
            m.Cylinder(Sky.Lighter(0.5f), 0.17f, 0.04f, 0.01f).At(0, 0.215f, 0);
            m.LidAt(0, 0.25f, 0).Cylinder(lid, 0.2f, 0.05f, 0.012f);
            m.Badge(emblem, 0.14f).At(0, 0.105f, -0.113f);
        }, name);

    public static Prop Shaker(SceneObject? parent, Color contents, Emblem emblem, [CallerMemberName] string name = "") =>
        Prop.Make(parent, m =>
        {
            m.Cone(contents, 0.18f, 0.2f, 0.12f, 0.03f).At(0, 0.1f, 0);
            var lid = m.LidAt(0, 0.19f, 0);
            lid.Cylinder(Steel, 0.135f, 0.08f, 0.035f).At(0, 0.03f, 0);
            // The lid's top is at 0.07, so the height of each spot is replaced by 0.069 to leave
            // the holes sunk with just their tops showing.
            foreach (var hole in Strewn(6, 0.04f)) lid.Egg(Black, 0.017f, 0.008f, 0.017f).At(hole with { Y = 0.069f }).Flush();
            // The side narrows by 0.03 over a height of 0.2, a lean of about 8 degrees, which the
            // badge follows.
            m.Badge(emblem, 0.11f).At(0, 0.095f, -0.08f).Turned(x: 8);
        }, name).Pictured(26);

    /// <summary>Its grip is its "Handle", which swings about x.</summary>
    public static Prop Pail(SceneObject? parent, Color body, Color? contents, [CallerMemberName] string name = "") => Prop.Make(parent, m =>
    {
        // The profile climbs the outside and comes back down the inside, which leaves the pail
        // hollow with a rim 0.02 thick.
        m.Lathe(body, [new(0.15f, 0), new(0.2f, 0.34f), new(0.18f, 0.34f), new(0.135f, 0.03f)], 0.012f);
        m.Torus(body.Lighter(0.25f), 0.39f, 0.036f).At(0, 0.34f, 0);
        var handle = m.AddChild("Handle", new(0, 0.3f, 0)).Turned(x: 20);
        handle.Tube(Grey, 0.012f, new(-0.21f, 0, 0), new(-0.17f, 0.16f, 0), new(0, 0.25f, 0), new(0.17f, 0.16f, 0), new(0.21f, 0, 0));
        handle.Capsule(Yellow, 0.045f, 0.14f).At(0, 0.247f, 0).Turned(z: 90);
        // The grip hangs on the handle and not on the pail, so it swings along with it.
        handle.GripAt(0, 0.25f, 0);
        m.NozzleAt(0, 0.34f, 0);
        // An empty pail gets neither a filling nor an emblem, as the drop takes its colour from
        // the contents.
        if (contents is not { } filling) return;
        // At this height the inner wall is about 0.176 from the axis, so a radius of 0.18 tucks
        // the edge into the wall.
        m.Filling(filling, Shapes.Cylinder(0.36f, 0.02f)).At(0, 0.31f, 0);
        m.Badge(Emblems.Drop(filling), 0.17f).At(0, 0.165f, -0.18f).Turned(x: -8);
    }, name).Pictured(24, 15);

    /// <summary>An open sack with its contents heaped on top.</summary>
    public static Prop Sack(SceneObject? parent, Color cloth, Color contents, Emblem emblem, [CallerMemberName] string name = "") =>
        Prop.Make(parent, m =>
        {
            // Only what is in the bag is flattened to three quarters of its depth. The emblem and
            // the bottom corners hang on the model itself and keep their shape.
            var bag = m.AddChild("Bag").Scaled(1, 1, 0.75f);
            bag.Bulge(cloth, new(0.12f, 0), new(0.165f, 0.08f), new(0.15f, 0.21f), new(0.11f, 0.29f));
            bag.Torus(DarkWood, 0.235f, 0.022f).At(0, 0.275f, 0);
            bag.Cone(cloth, 0.21f, 0.06f, 0.32f, 0.01f).At(0, 0.31f, 0);
            bag.Filling(contents, Shapes.SmoothLathe([new(0.14f, 0.335f), new(0.08f, 0.39f), new(0, 0.42f)]));
            foreach (int side in Sides) m.Egg(cloth, 0.12f, 0.06f, 0.08f).At(side * 0.14f, 0.025f, 0).Turned(z: side * -15);
            m.Badge(emblem, 0.17f).At(0, 0.135f, -0.128f).Turned(x: 5);
        }, name);

    /// <summary>A sealed bag with crimped ends.</summary>
    public static Prop Packet(SceneObject? parent, Color foil, Emblem emblem, [CallerMemberName] string name = "") => Prop.Make(parent, m =>
    {
        m.Box(foil, 0.25f, 0.31f, 0.11f, 0.055f);
        foreach (int end in Sides) m.Box(foil.Darker(0.15f), 0.27f, 0.045f, 0.025f, 0.008f).At(0, end * 0.155f, 0);
        m.Badge(emblem, 0.17f).At(0, 0, -0.058f);
    }, name);

    /// <summary>A cardboard box whose lid is a flap, hinged at the back.</summary>
    public static Prop Carton(
        SceneObject? parent, Color card, Color band, Emblem emblem, Color? powder = null, [CallerMemberName] string name = "") =>
        Prop.Make(parent, m =>
        {
            m.Box(card, 0.25f, 0.32f, 0.12f, 0.012f).At(0, 0.16f, 0);
            m.Box(band, 0.254f, 0.07f, 0.124f, 0.012f).At(0, 0.035f, 0).Flush();
            // The pivot is on the box's back edge and the flap is shifted forward by half its
            // depth, so turning the lid swings it about that edge.
            m.LidAt(0, 0.32f, 0.06f).Turned(x: 35).Box(band, 0.25f, 0.012f, 0.12f, 0.005f).At(0, 0, -0.06f);
            m.Badge(emblem, 0.19f).At(0, 0.19f, -0.063f);
            if (powder is { } puff) m.Shape(puff.Lighter(0.3f), EffectMeshes.Cloud).At(-0.03f, 0.35f, -0.02f).Scaled(0.2f);
        }, name);
}
