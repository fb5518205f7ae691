namespace Gigglewick.Content.Kit;

/// <summary>One colouring of a set.</summary>
/// <param name="Wall">Of a room, or of the house front.</param>
/// <param name="Floor">Of a room, or of what is paved or played on.</param>
/// <param name="Main">Of the leading furniture.</param>
/// <param name="Accent">Of curtains, lamps and other small things.</param>
/// <param name="Cloth">Of rugs, mats and other large soft things.</param>
public readonly record struct Scheme(string Name, Color Wall, Color Floor, Color Main, Color Accent, Color Cloth)
{
    public Scheme(string name, uint wall, uint floor, Color main, Color accent, Color cloth)
        : this(name, Color.Hex(wall), Color.Hex(floor), main, accent, cloth) { }
}
