namespace Gigglewick.Engine.UI;

/// <summary>Fades, disables or lets the pointer through everything on and below its object.</summary>
public sealed class UIGroup : UIComponent
{
    /// <summary>At 0 nothing in the group takes the pointer either.</summary>
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
