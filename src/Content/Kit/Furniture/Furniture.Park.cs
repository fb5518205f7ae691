using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    /// <summary>A drinking fountain on a post, its bowl at his waist and its spout towards the front, with a push button.</summary>
    public static Faucet DrinkingFountain(SceneObject parent, Color color)
    {
        const float Bowl = 0.95f;
        var fountain = Start(parent, "Drinking fountain");
        fountain.Cylinder(color, 0.2f, Bowl - 0.1f, 0.03f).At(0, (Bowl - 0.1f) / 2, 0);
        fountain.Cylinder(color.Darker(0.15f), 0.34f, 0.06f, 0.03f).At(0, 0.03f, 0);
        fountain.Lathe(Steel, [new(0.08f, Bowl - 0.12f), new(0.22f, Bowl - 0.02f), new(0.24f, Bowl), new(0.2f, Bowl - 0.01f),
            new(0.05f, Bowl - 0.08f)], 0.01f);
        fountain.Tube(Steel, 0.022f, new(0, Bowl - 0.05f, 0.1f), new(0, Bowl + 0.08f, 0.1f), new(0, Bowl + 0.1f, 0.02f));
        var spout = fountain.AddChild("Spout", new(0, Bowl + 0.1f, 0.01f)).Turned(x: -60);
        return new(fountain, Valve(fountain, new(0.2f, Bowl - 0.06f, 0.02f)), spout);
    }
}
