/*
 * Builds low-lying props for the floor, from liquid spills and powder to marbles, slime and a
 * tooth. Each builder hands Prop.Make a callback that adds shapes to the model `m`, and most then
 * set the angles of their picture with Pictured. Puddle, OilSlick and SlipperyFloor differ just in
 * colour and name, so a change to Spill reshapes them together. Where a colour is optional, null
 * picks the builder's own default.
 */
using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

/// <summary>What a prank leaves on the floor, or waits there to be stepped in.</summary>
public static partial class Props
{
    public static Prop Puddle(SceneObject? parent, Color? liquid = null) => Spill(parent, liquid ?? Water, nameof(Puddle));

    public static Prop OilSlick(SceneObject? parent) => Spill(parent, Charcoal, nameof(OilSlick));

    /// <summary>A soapy spill, pale blue, that takes the feet from under anyone who walks on it.</summary>
    public static Prop SlipperyFloor(SceneObject? parent) => Spill(parent, Sky.Lighter(0.35f), nameof(SlipperyFloor));

    public static Prop Splat(SceneObject? parent, Color? paint = null) => Prop.Make(parent, m =>
    {
        m.Blot(paint ?? Pink, 0.3f, 0.02f).Turned(x: 90);
        // The remainder of `i` alternates the drops' widths: 0.05, 0.08, 0.05, 0.08, 0.05.
        foreach (var (i, drop) in m.Around(5, 40).Index()) drop.Cylinder(paint ?? Pink, 0.05f + i % 2 * 0.03f, 0.02f).At(0, 0, 0.34f);
    }).Pictured(60, 0, 0);

    public static Prop PowderHeap(SceneObject? parent, Color? powder = null) => Prop.Make(parent, m =>
    {
        m.Bulge(powder ?? White, new(0.2f, 0), new(0.13f, 0.07f), new(0.05f, 0.18f), new(0, 0.2f));
        // Nine of the eighteen places are skipped, leaving nine grains. Y is overwritten with half
        // the ball's 0.028, so a grain rests on the floor.
        foreach (var grain in Strewn(18, 0.27f).Skip(9)) m.Ball(powder ?? White, 0.028f).At(grain with { Y = 0.014f }).Outlined(0.5f);
    }).Pictured(15, 0, 0);

    public static Prop ConfettiLitter(SceneObject? parent) => Prop.Make(parent, m => Sprinkle(m, 36, 0.3f)).Pictured(60);

    public static Prop Marbles(SceneObject? parent) => Prop.Make(parent, m =>
    {
        ReadOnlySpan<Color> colors = [Red, Blue, Yellow, Mint, Violet];
        // Eight marbles share five colours, so the sixth is red again; the ring takes the same
        // place as its ball, with a tilt that grows with `i`.
        foreach (var (i, at) in Strewn(8, 0.19f).Index())
        {
            m.Ball(colors[i % colors.Length], 0.09f).At(at);
            m.Torus(White, 0.08f, 0.014f).At(at).Turned(i * 50, 0, i * 35).Flush();
        }
    }).Pictured(42, 0, 0);

    public static Prop CrumpledPaper(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // Sheets 0, 3 and 6 are cream, and heights cycle through 0, 0.015 and 0.03, so the pile
        // looks uneven.
        foreach (var (i, at) in Strewn(7, 0.04f).Index())
            m.Box(i % 3 == 0 ? Cream : White, 0.12f, 0.11f, 0.1f, 0.006f)
                .At(at with { Y = i % 3 * 0.015f }).Turned(i * 40, i * 65, i * 25);
    });

    public static Prop Poop(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // Widths shrink 0.28, 0.21, 0.14. Layers rise by 0.062 but are 0.085 thick, so they
        // overlap and leave no gap.
        for (int i = 0; i < 3; i++) m.Cylinder(DarkWood, 0.28f - i * 0.07f, 0.085f, 0.042f).At(0, i * 0.062f, 0).Turned(z: i * 4);
        m.Taper(DarkWood, [0.04f, 0.008f], new(0, 0.15f, 0), new(0.005f, 0.195f, 0), new(0.04f, 0.225f, 0));
        m.GooglyEyes(0.06f, 0.075f).At(0, 0.08f, -0.09f);
    });

    public static Prop Slime(SceneObject? parent, Color? goo = null) => Prop.Make(parent, m =>
    {
        m.Blot(goo ?? Lime, 0.25f, 0.04f).Turned(x: 90);
        m.Bulge(goo ?? Lime, new(0.14f, 0), new(0.1f, 0.08f), new(0, 0.14f));
        foreach (var (i, bubble) in m.Around(3, 40).Index())
            bubble.Ball((goo ?? Lime).Lighter(0.3f), 0.07f - i * 0.012f).At(0, 0.1f, 0.08f);
    }).Pictured(35, 0, 0);

    /// <summary>
    /// Callers pass their own name because they share this one body, and it goes on to Prop.Make.
    /// </summary>
    static Prop Spill(SceneObject? parent, Color liquid, string name) => Prop.Make(parent, m =>
    {
        // The points run once round the edge in order; swapping two would make the outline cross
        // itself.
        ReadOnlySpan<Vector2> shore =
        [
            new(-0.42f, 0), new(-0.3f, 0.2f), new(-0.08f, 0.2f), new(0.14f, 0.3f),
            new(0.38f, 0.16f), new(0.3f, -0.04f), new(0.32f, -0.22f),
            new(0.05f, -0.28f), new(-0.12f, -0.18f), new(-0.32f, -0.19f),
        ];
        m.Filling(liquid, Shapes.SmoothExtrusion(shore, 0.016f, 0.008f)).Turned(x: 90);
        // Centred at x 0.44, past the outline's furthest point of 0.38, as a stray drop.
        m.Cylinder(liquid, 0.1f, 0.016f).At(0.44f, 0, -0.06f);
        m.Tube(liquid.Lighter(0.6f), 0.011f, new(-0.3f, 0, 0.02f), new(-0.24f, 0, 0.11f), new(-0.12f, 0, 0.11f))
            .At(0, 0.004f, 0).Flush();
    }, name).Pictured(55, 0, 0);

    public static Prop Tooth(SceneObject? parent) => Prop.Make(parent, m =>
    {
        foreach (int side in Sides)
        {
            // Two crowns 0.13 wide, only 0.07 apart, merge into one tooth about 0.2 across, while
            // the roots below stay separate.
            m.Egg(White, 0.13f, 0.14f, 0.12f).At(side * 0.035f, 0.15f, 0);
            m.Taper(White, [0.048f, 0.016f], new(side * 0.04f, 0.13f, 0), new(side * 0.055f, 0.06f, 0), new(side * 0.045f, 0, 0));
        }
    });
}
