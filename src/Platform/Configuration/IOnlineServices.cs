namespace Gigglewick.Platform;

/// <summary>The online back office that the game signs in to at boot.</summary>
public interface IOnlineServices
{
    Task InitializeAsync(string environment);
}
