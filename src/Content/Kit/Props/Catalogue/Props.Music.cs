/*
 * Builds a synthesizer and a loudspeaker, each modelled around its own middle, with repeated parts
 * placed by loops over keys, sides or speaker cones.
 */
using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    /// <summary>Played from behind, with its keys in full view of the front.</summary>
    public static Prop Synthesizer(SceneObject? parent) => Prop.Make(parent, m =>
    {
        const int Keys = 12;
        const float KeyWidth = 0.085f;
        m.Box(Red, 1.16f, 0.1f, 0.44f, 0.03f);
        for (int i = 0; i < Keys; i++)
        {
            // Centres the row on zero: with twelve keys, x runs from -0.4675 to 0.4675, inside the
            // 1.16 case.
            float x = (i - (Keys - 1) / 2f) * KeyWidth;
            m.Box(White, KeyWidth - 0.008f, 0.03f, 0.32f, 0.006f).At(x, 0.05f, 0.04f).Outlined(Finish.Thin);
            // A black key straddles the gap to the next white one, except after the third and
            // seventh of each octave. The last key has no neighbour, so twelve white keys get
            // eight black ones.
            if (i % 7 is not (2 or 6) && i < Keys - 1) m.Box(Black, 0.048f, 0.03f, 0.18f, 0.006f).At(x + KeyWidth / 2, 0.07f, -0.03f);
        }
        foreach (int side in Sides) m.Cylinder(Yellow, 0.055f, 0.04f).At(side * 0.42f, 0.06f, -0.17f);
        m.Box(Mint, 0.26f, 0.02f, 0.06f).At(0, 0.047f, -0.17f).Flush();
    }).Pictured(45);

    public static Prop Loudspeaker(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Charcoal, 0.55f, 1, 0.42f, 0.04f);
        // The large cone sits low and the small one high, on the front face at half the box's 0.42
        // depth.
        foreach (var (height, size) in (ReadOnlySpan<(float, float)>)[(-0.18f, 0.4f), (0.26f, 0.24f)])
        {
            m.Hoop(Yellow, size, 0.04f).At(0, height, -0.21f);
            m.Disc(Black, size, 0.02f).At(0, height, -0.21f).Flush();
            m.Ball(Steel, size * 0.3f).At(0, height, -0.21f);
        }
    });
}
