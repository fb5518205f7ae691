namespace Gigglewick.Content.Kit;

/// <summary>How a room's shell is finished.</summary>
/// <param name="Dado">The pattern of the walls' lower part.</param>
/// <param name="DoorAt">Where along the back wall the door is.</param>
public sealed record Decor(Pattern Wall, Pattern Floor, Pattern Dado, float DoorAt = -2.6f)
{
    /// <summary>Left out, the scheme's.</summary>
    public Color? WallColor { get; init; }

    public Color DadoColor { get; init; } = Palette.Cream;

    public float DadoHeight { get; init; } = 0.8f;

    public Color DoorColor { get; init; } = Palette.Wood;
}
