namespace Gigglewick.Platform;

public enum ProgressionStatus { Start = 1, Complete = 2, Fail = 3, Step_Start = 4, Step_Complete = 5 }

/// <summary>The game-analytics service, which follows the player's way through the levels.</summary>
public interface IProgressionAnalytics
{
    /// <summary>Whether it is set up, and so can be initialised.</summary>
    bool HasSettings { get; }

    void Initialize();

    /// <summary>Asks the player whether they may be tracked, and tells the listener the answer.</summary>
    void RequestTrackingAuthorization(ITrackingListener listener);

    /// <param name="mergeFields">Adds <paramref name="fields"/> to the service's standing fields instead of replacing them.</param>
    void SendProgression(
        ProgressionStatus status, string name, string? detail = null,
        IReadOnlyDictionary<string, object>? fields = null, bool mergeFields = false);

    void SendNamed(string name);
}
