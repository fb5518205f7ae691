namespace Gigglewick.Platform;

/// <summary>Hears the answer to a request for tracking authorization, through exactly one of these.</summary>
public interface ITrackingListener
{
    void OnNotDetermined();

    void OnRestricted();

    void OnDenied();

    void OnAuthorized();
}
