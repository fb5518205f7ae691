namespace Gigglewick.Engine.UI;

/// <summary>Something that is painted into its rectangle while it is enabled.</summary>
public abstract class Graphic : UIComponent
{
    private protected Graphic(bool blocksPointer) => BlocksPointer = blocksPointer;

    /// <summary>An image's tint; the colour of a text, where no tag gives another.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether its rectangle takes the pointer, however clear its colour is. At first images do and labels do not.</summary>
    public bool BlocksPointer { get; set; }
}
