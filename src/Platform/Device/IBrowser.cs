namespace Gigglewick.Platform;

/// <summary>Shows web pages. The game reaches it through <see cref="Links"/>.</summary>
public interface IBrowser
{
    void Open(Uri page);
}
