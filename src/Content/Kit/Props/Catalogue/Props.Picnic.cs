/*
 * Builds a rucksack from overlapping eggs, a front pocket and mirrored straps, with its grip at
 * the top.
 */
using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    /// <summary>A picnic rucksack with a flap and two straps.</summary>
    public static Prop Rucksack(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Egg(Red, 0.36f, 0.44f, 0.22f).At(0, 0.22f, 0);
        m.Egg(Red.Darker(0.12f), 0.34f, 0.16f, 0.24f).At(0, 0.38f, -0.01f);
        m.Box(Yellow, 0.2f, 0.12f, 0.05f, 0.02f).At(0, 0.16f, -0.11f);
        // The middle point bows out to z 0.16 between ends at 0.1, so the strap stands clear of
        // the back.
        foreach (int side in Sides) m.Tube(Charcoal, 0.015f, new(side * 0.1f, 0.4f, 0.1f), new(side * 0.12f, 0.2f, 0.16f), new(side * 0.1f, 0.05f, 0.1f));
        m.GripAt(0, 0.44f, 0);
    }).Pictured(10);
}
