namespace Gigglewick.Platform;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    /// <summary>One short, standard buzz.</summary>
    void Vibrate();
}
