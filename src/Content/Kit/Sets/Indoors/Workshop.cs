using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A carpenter's workshop under bare rafters: a pair of trestles with a plank across them at the origin, a workbench against the
/// back wall under a tool board, a toolbag on a stool to the right of the trestles, and planks leaning in the left corner.
/// Plank walls with green trim.
/// </summary>
public sealed class Workshop : Room
{
    /// <summary>The height of the plank's top on the trestles.</summary>
    public const float PlankHeight = 0.72f;

    /// <summary>How high the rafters run.</summary>
    public const float RafterHeight = 3.1f;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Pine", 0xC99A62, 0xB08A63, Leaf, Yellow, Orange),
        new("Oak", 0xA8774A, 0xC2A27C, Mint, Orange, Leaf),
        new("Moss", 0x7FA36A, 0xB9966B, Wood, Yellow, Red),
    ];

    public Workshop(SceneObject? parent, Scheme colors)
        : base(parent, colors, new(Pattern.Panels, Pattern.Boards, Pattern.Plain, 2.8f)
        {
            DadoColor = colors.Main,
            DadoHeight = 0.3f,
            DoorColor = colors.Main,
        })
    {
        Trestles = Root.Point("Trestles", 0, 0, 0);
        foreach (int side in PropParts.Sides)
        {
            var trestle = Trestles.Model("Trestle");
            trestle.Box(DarkWood, 0.08f, 0.08f, 0.55f, 0.01f).At(side * 0.55f, PlankHeight - 0.1f, 0);
            foreach (int leg in PropParts.Sides)
                trestle.Rod(DarkWood, 0.06f, new(side * 0.55f, PlankHeight - 0.12f, leg * 0.2f), new(side * 0.62f, 0, leg * 0.3f));
        }
        PlankTop = Trestles.Point("Plank's top", 0, PlankHeight, 0);
        Workbench = Furniture.Table(Root, Wood, 1.6f, 0.6f, Physique.CounterHeight).At(-1.4f, 0, Back - 0.35f);
        Stool = Furniture.Stool(Root, colors.Main).At(1.25f, 0, 0.15f);
        AtPlank = Root.Spot("Behind the plank", 0, 0.55f, Placing.ToFront);
        for (float x = -HalfWidth + 0.4f; x < HalfWidth; x += 1.2f)
            Dressing.Model("Rafter", outline: Finish.Thin).Box(DarkWood, 0.16f, 0.2f, 2, 0.02f).At(x, RafterHeight, 0.5f);
        Dressing.Model("Tie beam", outline: Finish.Thin).Box(DarkWood, HalfWidth * 2, 0.18f, 0.2f, 0.02f).At(0, RafterHeight - 0.15f, 0.6f);

        Hang(Furniture.ToolBoard(Dressing), -1.4f, 1.6f);
        foreach (var (i, lean) in new[] { 8f, 12f, 6f }.Index())
            Dressing.Model("Leaning plank").Box(Wood.Lighter(0.1f * i), 0.22f, 2.1f, 0.04f, 0.01f).At(-3.4f + 0.25f * i, 1.02f, Back - 0.15f)
                .Turned(z: lean);
        Furniture.Shelf(Dressing, Wood, 1).At(1.9f, 1.7f, Back);
        Furniture.Mat(Dressing, colors.Cloth, 1.8f, 1.1f).At(0, 0, 0.3f);
        Hang(Furniture.Window(Dressing, colors.Accent, 0.9f, 0.6f), 2.6f, 1.7f);
        Dressing.Egg(Wood.Lighter(0.3f), 0.5f, 0.06f, 0.3f).At(-0.9f, 0.03f, -0.5f);
        Dressing.Egg(Wood.Lighter(0.3f), 0.3f, 0.05f, 0.25f).At(0.8f, 0.025f, -0.7f);
    }

    /// <summary>The two trestles; the plank on them is the scene's own.</summary>
    public SceneObject Trestles { get; }

    public SceneObject PlankTop { get; }

    public Table Workbench { get; }

    /// <summary>Where his toolbag stands, to the right of the trestles.</summary>
    public Chair Stool { get; }

    public SceneObject AtPlank { get; }
}
