namespace Gigglewick.Platform;

/// <summary>A desktop has no motor to buzz: this counts each buzz and tells whoever watches, so a scene can show it.</summary>
public sealed class HapticsStandIn : IHaptics
{
    public int Vibrations { get; private set; }

    public event Action? Vibrated;

    public void Vibrate()
    {
        Vibrations++;
        Vibrated?.Invoke();
    }
}
