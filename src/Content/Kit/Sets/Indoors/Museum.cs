using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A gallery hall: a statue on a screwed-down plinth at the origin, a framed painting behind a velvet rope on the left,
/// and a visitors' bench before it, under tall windows.
/// </summary>
public sealed class Museum : Room
{
    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Marble", 0xF4F8F6, 0xCFEDE8, Color.Hex(0x1FA39A), Red, Color.Hex(0x8FD9D0)),
        new("Evening", 0xE6F2F0, 0xB9DCD6, Color.Hex(0x16837C), Yellow, Violet),
    ];

    public Museum(SceneObject? parent, Scheme colors)
        : base(parent, colors, new(Pattern.Panels, Pattern.Slabs, Pattern.Plain, -3.7f) { DadoColor = colors.Main, DadoHeight = 0.35f })
    {
        var plinth = Root.Model("Plinth", outline: Finish.Thin).At(0, 0, 0.35f);
        plinth.Box(White, 0.75f, 0.9f, 0.75f, 0.04f).At(0, 0.45f, 0);
        plinth.Box(colors.Main, 0.85f, 0.1f, 0.85f, 0.03f).At(0, 0.05f, 0);
        plinth.Box(colors.Main, 0.85f, 0.08f, 0.85f, 0.03f).At(0, 0.92f, 0);
        foreach (int side in PropParts.Sides)
            plinth.Cylinder(Gold, 0.07f, 0.02f).At(side * 0.26f, 0.62f, -0.38f).Turned(x: 90);
        Plinth = plinth;

        // A stone gentleman in a pose; his head sits on its own pivot so a scene can lift it off.
        var statue = plinth.Model("Statue").At(0, 0.96f, 0).Turned(y: 20);
        statue.Cylinder(White, 0.5f, 0.1f).At(0, 0.05f, 0);
        statue.Capsule(White, 0.42f, 0.95f).At(0, 0.6f, 0);
        statue.Capsule(White, 0.14f, 0.6f).At(-0.27f, 0.75f, 0).Turned(z: -12);
        statue.Capsule(White, 0.14f, 0.6f).At(0.3f, 1.05f, 0.05f).Turned(z: 150);
        Statue = statue;
        StatueHead = statue.AddChild("Statue head", new(0, 1.12f, 0));
        StatueHead.Ball(White, 0.4f).At(0, 0.2f, 0);
        foreach (var curl in new[] { -0.12f, 0, 0.12f })
            StatueHead.Ball(White.Darker(0.05f), 0.14f).At(curl, 0.38f, 0.04f);
        StatueHead.Egg(White.Darker(0.04f), 0.08f, 0.1f, 0.08f).At(0, 0.2f, -0.2f);
        BeforeStatue = Root.Spot("Before the statue", 0.85f, -0.2f, Placing.ToLeft - 30);

        var frame = Dressing.Model("Painting").At(-2.1f, 1.65f, Back);
        Furniture.Picture(frame, Artwork.Hills, 1.2f, 0.9f, Gold);
        Painting = frame;
        foreach (int side in PropParts.Sides)
        {
            var post = Root.Model("Post").At(-2.1f + side * 0.8f, 0, 1.2f);
            post.Cylinder(Gold, 0.3f, 0.05f).At(0, 0.025f, 0);
            post.Cylinder(Gold, 0.06f, 0.9f).At(0, 0.45f, 0);
            post.Ball(Gold, 0.12f).At(0, 0.92f, 0);
        }
        Rope.Between(Dressing, Root.Point("Left post", -2.9f, 0.85f, 1.2f), Root.Point("Right post", -1.3f, 0.85f, 1.2f), colors.Accent, 0.05f);
        BeforePainting = Root.Spot("Before the painting", -2.05f, 0.7f, Placing.ToBack);

        Bench = Furniture.Bench(Root, colors.Main).At(-0.55f, 0, -0.55f);
        foreach (var x in new[] { 0.9f, 3.2f })
            Furniture.Window(Dressing, null, 0.9f, 1.5f).At(x, 2.4f, Back);
        Hang(Furniture.Picture(Dressing, Artwork.Boat, 0.5f, 0.6f, colors.Main), 2.05f, 1.7f);
        Furniture.Plant(Dressing, colors.Accent).At(3.9f, 0, 1.1f);
        Furniture.Mat(Dressing, colors.Cloth, 2.2f, 1.6f).At(0, 0, -0.4f);
    }

    public SceneObject Plinth { get; }

    /// <summary>On the plinth, facing a little to the camera's left.</summary>
    public SceneObject Statue { get; }

    public SceneObject StatueHead { get; }

    public SceneObject BeforeStatue { get; }

    /// <summary>On the back wall behind the rope.</summary>
    public SceneObject Painting { get; }

    public SceneObject BeforePainting { get; }

    public Chair Bench { get; }
}
