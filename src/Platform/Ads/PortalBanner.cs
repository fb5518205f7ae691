namespace Gigglewick.Platform;

/// <summary>A slot that the portal fills with a banner while its object is active.</summary>
public sealed class PortalBanner : Component
{
    /// <summary>The index of one of the portal's banner sizes.</summary>
    public int Size;
}
