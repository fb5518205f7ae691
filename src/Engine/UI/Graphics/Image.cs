namespace Gigglewick.Engine.UI;

/// <summary>The way in which <see cref="Image.Fill"/> uncovers an image. The radial ones start at the top.</summary>
public enum FillMode { LeftToRight, RightToLeft, BottomToTop, TopToBottom, Clockwise, Anticlockwise }

public sealed class Image() : Graphic(blocksPointer: true)
{
    /// <summary>Without one the image is a plain rectangle.</summary>
    public Sprite? Sprite { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;
}
