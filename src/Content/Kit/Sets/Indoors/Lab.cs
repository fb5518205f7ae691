using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A school laboratory: a long bench on the left with its flasks and a tripod over a burner's place at its right end, where he
/// stands at the origin facing the camera; shelves of bottles, a chart and a whiteboard of sums on the tiled back wall, and a
/// tall glass cabinet on the right.
/// </summary>
public sealed class Lab : Room
{
    const float BenchHeight = 0.92f, BenchDepth = 0.62f;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Green", 0xB9E8A2, 0xE6DCFA, Violet, Leaf, Color.Hex(0xB9A3F0)),
        new("Grape", 0xD3C2F5, 0xDDF3D3, Leaf, Violet, Lime),
    ];

    public Lab(SceneObject? parent, Scheme colors)
        : base(parent, colors, new(Pattern.Tiles, Pattern.Checks(colors.Cloth.Lighter(0.35f)), Pattern.Tiles, 3.1f)
        {
            DadoColor = White,
            DadoHeight = 1.3f,
        })
    {
        Bench = Furniture.Cupboard(Root, colors.Main, Charcoal, 1.7f, BenchHeight, BenchDepth).At(-1.3f, 0, 0.32f);
        AtTheBench = Root.Spot("At the bench", 0, 0);
        Tripod = Root.Point("Tripod", -0.68f, BenchHeight, 0.18f);
        Stand(Tripod, colors);
        Flask = Root.Point("Flask", -0.95f, BenchHeight, 0.12f);
        Dress(colors);
    }

    /// <summary>On the left of the origin, its top at about hip height, its front level with the origin.</summary>
    public Cabinet Bench { get; }

    /// <summary>At the right end of the bench, facing the camera.</summary>
    public SceneObject AtTheBench { get; }

    /// <summary>On the bench, under the ring of a tripod: a burner's place.</summary>
    public SceneObject Tripod { get; }

    /// <summary>On the bench, left of the tripod: where a flask stands to be stirred.</summary>
    public SceneObject Flask { get; }

    /// <summary>The ring stands a little above a burner, on three splayed legs.</summary>
    static void Stand(SceneObject spot, Scheme colors)
    {
        var tripod = spot.Model("Tripod stand", outline: Finish.Thin);
        tripod.Torus(Steel, 0.2f, 0.018f).At(0, 0.3f, 0);
        foreach (var leg in tripod.Around(3)) leg.Cylinder(Steel, 0.02f, 0.31f, 0.008f).At(0.085f, 0.15f, 0).Turned(z: 8);
        tripod.Box(colors.Main.Darker(0.3f), 0.22f, 0.012f, 0.22f, 0.004f).At(0, 0.006f, 0);
    }

    void Dress(Scheme colors)
    {
        var top = Bench.Top;
        foreach (var (x, z, liquid, size) in new[] { (-0.55f, 0.05f, Pink, 1f), (-0.3f, -0.1f, Sky, 0.8f), (0.45f, 0.1f, colors.Accent, 0.9f) })
            Props.Flask(top, liquid).Resized(size).At(x, 0, z).Unhanded();
        TestTubes(top.AddChild("Test tubes", new(0.05f, 0, 0.18f)));
        Props.Beaker(top, Yellow).At(0.2f, 0, -0.12f).Unhanded();
        Effects.Bubbles(Props.Flask(top, Lime).Resized(0.8f).At(-0.7f, 0, 0.18f).Unhanded().Nozzle, Lime).Scaled(0.45f).Playing();

        foreach (var (x, y) in new[] { (-1.25f, 1.85f), (-1.25f, 2.35f) })
        {
            var shelf = Furniture.Shelf(Dressing, White, 1.4f).At(x, y, Back).Top;
            Color[] glass = [colors.Accent, Pink, Sky, Yellow, Violet];
            for (int i = 0; i < 5; i++)
                Props.Flask(shelf, glass[(i + (int)(y * 2)) % glass.Length]).Resized(0.55f + 0.1f * (i % 2)).At(-0.5f + 0.25f * i, 0, 0).Unhanded();
        }
        Hang(Furniture.Whiteboard(Dressing, colors.Main, 1.3f, 0.8f).Root, 1.6f, 1.6f);
        Hang(Furniture.Picture(Dressing, Artwork.Sums, 0.9f, 0.55f, colors.Main), 1.6f, 1.62f).Position += Vector3.Back * 0.03f;
        Hang(Furniture.Picture(Dressing, Artwork.Chart, 0.7f, 0.6f, White), -3.2f, 1.7f);
        Hang(Furniture.WallClock(Dressing, colors.Main), 0.1f, 2.45f);
        Hang(Furniture.Window(Dressing, colors.Cloth, 1, 1.1f), -0.05f, 1.5f);

        var cabinet = Furniture.Cupboard(Dressing, colors.Main, White, 0.9f, 1.9f, 0.45f).At(3.1f, 0, 1.2f);
        foreach (var (x, liquid) in new[] { (-0.25f, Pink), (0.05f, colors.Accent), (0.28f, Sky) })
            Props.Flask(cabinet.Top, liquid).Resized(0.7f).At(x, 0, 0).Unhanded();
        Furniture.Plant(Dressing, colors.Main).At(-3.6f, 0, 1.1f);
        Furniture.Stool(Dressing, colors.Accent).At(-2.5f, 0, -0.3f);
        Furniture.Bin(Dressing, colors.Accent, 0.45f).At(1.2f, 0, 1.15f);
    }

    /// <summary>A rack of three tubes, each with a drop of colour.</summary>
    static void TestTubes(SceneObject at)
    {
        var rack = at.Model("Rack", outline: Finish.Thin);
        rack.Box(Wood, 0.3f, 0.02f, 0.08f, 0.005f).At(0, 0.01f, 0);
        rack.Box(Wood, 0.3f, 0.02f, 0.08f, 0.005f).At(0, 0.1f, 0);
        foreach (var (i, liquid) in new[] { Pink, Lime, Sky }.Index())
        {
            float x = -0.09f + 0.09f * i;
            rack.Capsule(White.Darker(0.04f), 0.035f, 0.2f).At(x, 0.12f, 0);
            rack.Capsule(liquid, 0.037f, 0.08f).At(x, 0.06f, 0);
        }
    }
}
