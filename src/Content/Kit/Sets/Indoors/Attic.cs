using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// Bare boards under the rafters: an old trunk and stacked boxes on the left, a coat hook on the back wall, a bulb on a flex
/// over the middle of the floor and a little round window on the right. The hatch he climbs in by is the door.
/// </summary>
public sealed class Attic : Room
{
    const float Rafters = 2.7f;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Loft", 0xC9A27A, 0xB3875C, Blue, Yellow, Sky),
        new("Dusty", 0xD8C3A5, 0xA98A66, Mint, Orange, Lilac),
        new("Cosy", 0xE2B98F, 0xB98C62, Violet, Mint, Pink),
    ];

    public Attic(SceneObject? parent, Scheme colors)
        : base(parent, colors, new(Pattern.Boards, Pattern.Boards, Pattern.Panels, -2.8f)
        {
            DadoColor = Wood,
            DadoHeight = 0.5f,
            DoorColor = DarkWood,
        })
    {
        Bulb = Furniture.Pendant(Root, colors.Accent).At(0, Rafters + 0.4f, 0.2f);
        Trunk = Furniture.Cupboard(Root, colors.Main, DarkWood, 0.9f, 0.5f, 0.5f).At(-1.6f, 0, 0.95f);
        Hook = Hang(Root.Point("Coat hook", 0, 0, 0), 1.2f, 1.75f);
        Hook.Cylinder(DarkWood, 0.05f, 0.12f).Turned(x: 90);
        UnderTheRafter = Root.Point("Under the rafter", 0.3f, Rafters - 0.1f, 0.2f);

        for (int beam = -3; beam <= 3; beam++)
            Dressing.Box(DarkWood, 0.16f, 0.2f, Back + 4.5f, 0.02f).At(beam * 1.3f, Rafters + 0.1f, Back - 2.2f);
        Dressing.Box(DarkWood, 2 * HalfWidth, 0.22f, 0.18f, 0.02f).At(0, Rafters + 0.3f, Back - 0.1f);
        Hang(Furniture.Window(Dressing, null, 0.55f, 0.55f), 2.7f, 1.8f);
        var boxes = Dressing.AddChild("Boxes", new(-2.8f, 0, 1.05f));
        boxes.Box(Sand, 0.6f, 0.45f, 0.5f, 0.02f).At(0, 0.225f, 0);
        boxes.Box(Sand.Darker(0.1f), 0.5f, 0.4f, 0.45f, 0.02f).At(0.05f, 0.65f, 0).Turned(y: 12);
        boxes.Box(Sand, 0.45f, 0.35f, 0.4f, 0.02f).At(0.7f, 0.175f, -0.1f).Turned(y: -18);
        Furniture.Bookcase(Dressing, colors.Main).At(3.3f, 0, 1.2f);
        Furniture.RoundRug(Dressing, colors.Cloth, 2.2f).At(0.2f, 0, -0.1f);
        Furniture.Mirror(Dressing, colors.Accent).At(2.4f, 0.1f, 1.35f).Turned(x: -8);
    }

    /// <summary>A bare bulb, off until someone switches it on.</summary>
    public Lamp Bulb { get; }

    public Cabinet Trunk { get; }

    /// <summary>On the back wall, at the height of a coat's collar.</summary>
    public SceneObject Hook { get; }

    /// <summary>Just under the middle rafter, above where he stands.</summary>
    public SceneObject UnderTheRafter { get; }
}
