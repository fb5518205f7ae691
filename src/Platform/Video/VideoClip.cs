namespace Gigglewick.Platform;

/// <summary>
/// A video that is drawn rather than decoded: a card of our own, made on the player's screen when first played and moved by the
/// playback time. It has no file and no sound.
/// </summary>
/// <param name="Stage">Builds the card on the screen and returns what shows it at a playback time, in seconds from 0 to the length.</param>
public sealed record VideoClip(string Name, float Length, Func<UIComponent, Action<float>> Stage);
