namespace Gigglewick.Engine.UI;

/// <summary>Clips the picture of its object's children, and where they take the pointer, to its rectangle.</summary>
public sealed class UIMask : UIComponent
{
    /// <summary>Rounds the picture's corners.</summary>
    public float Radius { get; set; }
}
