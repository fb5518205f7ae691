namespace Gigglewick.Game.Services;

/// <summary>Opens the link tags of the label on its object. A link's id is its address.</summary>
public sealed class HyperLink : Component, IClickHandler
{
    Label pRichText = null!;

    public void OnClick(PointerEvent pointer)
    {
        if (pRichText.LinkAt(pointer.Position) is not { } address) return;
        Links.Open(address);
        Log.Error(address);
    }

    protected override void OnCreate()
    {
        pRichText = Owner.Get<Label>();
        pRichText.BlocksPointer = true;
    }
}
