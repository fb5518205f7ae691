/*
 * Builds a newspaper as a flat body with a hinged page on top that carries the print.
 */
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    /// <summary>A folded newspaper with a headline and a picture; its "Page" turns on the fold.</summary>
    public static Prop Newspaper(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Cream, 0.32f, 0.02f, 0.42f, 0.004f).At(0, 0.01f, 0);
        // The pivot is the left edge, so the sheet is shifted by 0.16 to lie over the body again.
        var page = m.AddChild("Page", new(-0.16f, 0.022f, 0));
        page.Box(White, 0.32f, 0.006f, 0.42f, 0.002f).At(0.16f, 0, 0);
        // Palette.Ink is spelt out because plain Ink means the factory of that name in this class.
        page.Box(Palette.Ink, 0.26f, 0.004f, 0.06f, 0.001f).At(0.16f, 0.004f, 0.15f);
        page.Box(Sky, 0.12f, 0.004f, 0.12f, 0.001f).At(0.1f, 0.004f, 0.02f);
        for (int line = 0; line < 4; line++) page.Box(Palette.Grey, 0.11f, 0.004f, 0.015f, 0.001f).At(0.24f, 0.004f, 0.06f - line * 0.04f);
        m.GripAt(0, 0.02f, -0.18f);
    }).Pictured(50);
}
