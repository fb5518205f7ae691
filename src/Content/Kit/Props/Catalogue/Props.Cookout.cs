/*
 * Builds cookout props from simple solids in palette colours. Most methods hand Prop.Make a
 * callback that adds parts to m, placed in metres from the prop's origin with y up; FizzyPop
 * instead passes its colours and emblem to Bottle.
 */
using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    public static Prop CornCob(SceneObject? parent) => Prop.Make(parent, m =>
    {
        const int Rows = 6;
        m.Capsule(Gold, 0.11f, 0.36f).At(0, 0.2f, 0);
        for (int row = 0; row < Rows; row++)
        {
            // Each row turns 25 degrees further, about half the 51.4 between seven kernels, so the
            // rows interlock. The top row sits closer in, at 0.025, because the cob's end is
            // rounding off there.
            foreach (var kernel in m.Around(7, row * 25))
                kernel.Ball(Yellow, 0.055f).At(0, 0.13f + row * 0.043f, row == Rows - 1 ? 0.025f : 0.042f).Outlined(0.4f);
        }
        foreach (int side in Sides) m.Egg(Leaf, 0.075f, 0.25f, 0.13f).At(side * 0.06f, 0.11f, 0).Turned(z: side * -22);
    }).Pictured(5, 10, 35);

    /// <summary>It lies along x.</summary>
    public static Prop Sausage(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Tube(Palette.Brick, 0.045f, new(-0.13f, 0.02f, 0), Vector3.Zero, new(0.13f, 0.02f, 0));
        for (int i = -1; i <= 1; i++) m.Torus(Brown, 0.082f, 0.014f).At(i * 0.06f, 0.003f, 0).Turned(z: 75).Flush();
    }).Pictured(20, 10, -25);

    public static Prop Spatula(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Capsule(DarkWood, 0.045f, 0.18f).At(0, 0.09f, 0);
        m.Capsule(Steel, 0.022f, 0.16f).At(0, 0.23f, 0);
        m.Box(Steel, 0.14f, 0.16f, 0.016f, 0.007f).At(0, 0.37f, 0);
        // The slots are dark bars, 0.02 deep against the blade's 0.016, so they stand 0.002 out of
        // both faces.
        for (int i = -1; i <= 1; i++) m.Box(Charcoal, 0.014f, 0.1f, 0.02f, 0).At(i * 0.035f, 0.37f, 0).Flush();
        m.GripAt(0, 0.08f, 0);
    }).Pictured(5, 10, 35);

    public static Prop FizzyPop(SceneObject? parent) => Bottle(parent, Lime, Red, Emblems.Bubbles(Water));

    public static Prop PopcornHeap(SceneObject? parent) => Prop.Make(parent, m =>
    {
        const float Radius = 0.5f, Height = 0.17f;
        m.Bulge(Sand, new(Radius * 0.9f, 0), new(Radius / 2, Height * 0.6f), new(0, Height * 0.9f)).Flush();
        foreach (var (i, place) in Strewn(64, Radius).Index())
        {
            // The heap is a parabola: 0.17 high in the middle, 0.1275 at radius 0.25 and 0 at the
            // edge. A place beyond Radius would get a negative height.
            m.Shape(i % 4 == 0 ? Yellow.Lighter(0.4f) : Cream, EffectMeshes.Cloud).Scaled(0.14f).Turned(i * 50, i * 80)
                .Outlined(0.5f).At(place.WithY(Height * (1 - place.LengthSquared() / (Radius * Radius))));
        }
    }).Pictured(30);
}
