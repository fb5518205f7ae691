/*
 * Builds a striped barrier and a stop sign, both standing on the floor at height zero.
 */
using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    /// <summary>A red and white striped board on two trestles, knee high.</summary>
    public static Prop RoadBlock(SceneObject? parent) => Prop.Make(parent, m =>
    {
        foreach (int side in Sides)
        {
            // Both legs of a trestle start at one top point and part to z -0.16 and 0.16.
            foreach (int leg in Sides) m.Rod(Charcoal, 0.04f, new(side * 0.42f, 0.62f, 0), new(side * 0.42f, 0, leg * 0.16f));
        }
        m.Box(White, 1, 0.16f, 0.04f, 0.01f).At(0, 0.55f, 0);
        // Stripes sit 0.2 apart from -0.4 to 0.4, slightly thicker than the board so that they
        // show on both faces.
        for (int stripe = -2; stripe <= 2; stripe++) m.Box(Red, 0.12f, 0.165f, 0.045f, 0.005f).At(stripe * 0.2f, 0.55f, 0).Turned(z: 30).Flush();
        m.Ball(Orange, 0.07f).At(-0.42f, 0.67f, 0);
        m.Ball(Orange, 0.07f).At(0.42f, 0.67f, 0);
    }).Pictured(10);

    /// <summary>A red octagon with a white rim on a grey pole, 1.3 m tall.</summary>
    public static Prop StopSign(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Rod(Steel, 0.05f, Vector3.Zero, new(0, 1, 0));
        var board = m.AddChild("Board", new(0, 1, -0.03f));
        // Scaling the inner radius by cos(π/8), 0.3 to about 0.277, puts the star's inner points
        // midway along an octagon's edges, so the sides come out straight.
        board.Extrusion(White, StarOutline(8, 0.3f, 0.3f * MathF.Cos(MathF.PI / 8)), 0.03f);
        board.Extrusion(Red, StarOutline(8, 0.27f, 0.27f * MathF.Cos(MathF.PI / 8)), 0.035f).Flush();
        board.Box(White, 0.3f, 0.07f, 0.04f, 0.01f).Flush();
    }).Pictured(0, 10, 0);
}
