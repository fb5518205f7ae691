/*
 * Builds a pair of tied shoes and a screw, the shoes coming from the shared Shoe and Shoelaces
 * helpers.
 */
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    /// <summary>A pair, with one bow between them.</summary>
    public static Prop TiedShoes(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // Turns of -76 and -104 degrees angle the shoes 14 degrees either way from parallel.
        foreach (int side in PropParts.Sides) Shoe(m).At(side * 0.13f, 0, 0).Turned(y: -90 - side * 14);
        Shoelaces(m, Yellow).Resized(1.25f).At(0, 0.05f, -0.13f).Turned(x: 25);
    }).Pictured(22, 8, 0);

    public static Prop Screw(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cone(Gold, 0.02f, 0.16f, 0.05f, 0.005f).At(0, 0.08f, 0);
        m.Coil(Gold.Darker(0.2f), 0.045f, 0.12f, turns: 4, wire: 0.016f).At(0, 0.02f, 0);
        m.Egg(Gold, 0.12f, 0.05f, 0.12f).At(0, 0.17f, 0);
        // The slot's top, 0.197, just clears the head's 0.195, so it stays visible.
        m.Box(Brown, 0.018f, 0.02f, 0.1f, 0).At(0, 0.187f, 0).Flush();
    }).Pictured(20, 10, 30);
}
