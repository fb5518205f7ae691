namespace Gigglewick.Content.Kit;

/// <summary>
/// A place to lie on his back. Its object is at the middle of the top surface, with +z towards his feet. He covers 1.85 m by 0.75 m,
/// with the middle of his head 0.6 m from the object, so a mattress of 2.1 m by 1.1 m with a pillow up to 0.1 m thick fits.
/// </summary>
public sealed class Bed : Component
{
    /// <summary>Of the top surface above the floor.</summary>
    public float Height { get; init; } = Physique.BedHeight;
}
