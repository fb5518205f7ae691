namespace Gigglewick.Engine.UI;

public sealed class Button : Control, IClickHandler
{
    static readonly PerWorld<AudioClip?> defaultSound = new();

    /// <summary>What every button sounds like when it is tapped, unless it has a <see cref="Sound"/> of its own.</summary>
    public static AudioClip? DefaultSound { get => defaultSound.Value; set => defaultSound.Value = value; }

    /// <summary>Its own sound when it is tapped, in place of the <see cref="DefaultSound"/>.</summary>
    public AudioClip? Sound { get; set; }

    /// <summary>Add with +=, remove with -=, and set to null to remove all. A handler that throws does not stop the rest.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Runs the handlers as a tap would, unless the button is not usable.</summary>
    public void Click()
    {
        if (!IsUsable) return;
        foreach (var handler in Delegate.EnumerateInvocationList(Clicked)) Guard.Run(handler, this);
    }

    /// <summary>A tap sounds, and a click by a script does not.</summary>
    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable && (Sound ?? DefaultSound) is { } sound) Audio.PlayInterface(sound);
        Click();
    }
}
