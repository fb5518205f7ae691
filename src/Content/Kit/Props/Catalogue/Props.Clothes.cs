/*
 * Builds hats and a pair of shoes that are tied together. The two top hats share one builder,
 * which adds the ink only when asked.
 */
using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    public static Prop ChefHat(SceneObject? parent, Color? color = null) => Prop.Make(parent, m =>
    {
        m.Cylinder(color ?? White, 0.4f, 0.18f).At(0, 0.09f, 0);
        // The puffs lie 0.14 out from the axis, and the larger ball after them fills the middle.
        foreach (var puff in m.Around(6)) puff.Ball(color ?? White, 0.24f).At(0, 0.24f, 0.14f);
        m.Ball(color ?? White, 0.28f).At(0, 0.26f, 0);
    });

    /// <summary>A pair, with one bow between them.</summary>
    public static Prop TiedShoes(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The yaws come to -76 and -104, so the shoes stand 28 degrees apart.
        foreach (int side in PropParts.Sides) Shoe(m).At(side * 0.13f, 0, 0).Turned(y: -90 - side * 14);
        Shoelaces(m, Yellow).Resized(1.25f).At(0, 0.05f, -0.13f).Turned(x: 25);
    }).Pictured(22, 8, 0);

    /// <summary>A magician's top hat, standing on its brim.</summary>
    public static Prop TopHat(SceneObject? parent) => Hat(parent, ink: false);

    /// <summary>A top hat with a bottle of ink hidden in its crown, ready to squirt.</summary>
    public static Prop InkHat(SceneObject? parent) => Hat(parent, ink: true);

    /// <summary>
    /// The name defaults to that of the calling method, so the two hats become "TopHat" and
    /// "InkHat" without passing it.
    /// </summary>
    static Prop Hat(SceneObject? parent, bool ink, [System.Runtime.CompilerServices.CallerMemberName] string name = "") =>
        Prop.Make(parent, m =>
        {
            m.Cylinder(Charcoal, 0.42f, 0.025f, 0.01f).At(0, 0.012f, 0);
            m.Cylinder(Charcoal, 0.27f, 0.3f, 0.03f).At(0, 0.17f, 0);
            // Wider than the crown by 0.005, so that the band shows around it.
            m.Cylinder(Red, 0.275f, 0.06f, 0.01f).At(0, 0.06f, 0);
            if (ink)
            {
                // The crown ends at 0.32, so the blot lies just above it, turned to be flat.
                m.Blot(Navy, 0.2f, 0.01f).At(0.02f, 0.322f, 0).Turned(x: 90);
                foreach (float x in (float[])[-0.09f, 0.05f]) m.Egg(Navy, 0.04f, 0.1f, 0.03f).At(x, 0.26f, -0.13f);
            }
            m.GripAt(0, 0.3f, 0);
        }, name).Pictured(12, 20, 8);
}
