/*
 * Pairs the getter and setter of a UI property with its target and a name, which makes one channel
 * for a clip to drive. UIClips fades groups and switches their controls through these.
 */
namespace Gigglewick.Engine.UI;

/// <summary>
/// The values of the UI that clips and tweens can drive. Scale, turn and shift are the object's own <see cref="Channels"/>.
/// </summary>
public static class UIChannels
{
    public static Channel<Vector2> AnchoredPosition(UIRect target) =>
        Channel.Of(target, nameof(AnchoredPosition), () => target.AnchoredPosition, value => target.AnchoredPosition = value);

    public static Channel<Vector2> Size(UIRect target) =>
        Channel.Of(target, nameof(Size), () => target.SizeDelta, value => target.SizeDelta = value);

    public static Channel<float> Alpha(UIGroup target) =>
        Channel.Of(target, nameof(Alpha), () => target.Alpha, value => target.Alpha = value);

    /// <summary>
    /// Stepped, because a bool has no values in between to blend through; the same goes for a
    /// sprite.
    /// </summary>
    public static Channel<bool> Interactable(UIGroup target) =>
        Channel.Stepped(target, nameof(Interactable), () => target.Interactable, value => target.Interactable = value);

    /// <summary>
    /// Not independent of the Color channel: this rewrites the A of the same Color, and a write to
    /// Color replaces the alpha too.
    /// </summary>
    public static Channel<float> Alpha(Graphic target) =>
        Channel.Of(target, nameof(Alpha), () => target.Alpha, value => target.Alpha = value);

    public static Channel<Color> Color(Graphic target) =>
        Channel.Of(target, nameof(Color), () => target.Color, value => target.Color = value);

    public static Channel<float> Fill(Image target) =>
        Channel.Of(target, nameof(Fill), () => target.Fill, value => target.Fill = value);

    public static Channel<Sprite?> Sprite(Image target) =>
        Channel.Stepped(target, nameof(Sprite), () => target.Sprite, value => target.Sprite = value);
}
