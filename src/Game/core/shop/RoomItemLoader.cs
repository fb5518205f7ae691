namespace Gigglewick.Game.Core;

/// <summary>A decoration of the hub's room, which shows the choice in one category of the room shop.</summary>
public class RoomItemLoader : Component
{
    public int activationCategory = -1;

    public static ShopGroupManager roomShop => ShopGroupManager.Of(ShopType.ROOM);

    public virtual void OnApplyChoice() { }

    public void OnChoiceChanged(int categoryID, int choice)
    {
        if (categoryID == activationCategory) OnApplyChoice();
    }

    protected override void OnEnable()
    {
        roomShop.onChoiceChanged += OnChoiceChanged;
        OnApplyChoice();
    }

    protected override void OnDisable() => roomShop.onChoiceChanged -= OnChoiceChanged;
}

/// <summary>Shows the one child that the chosen item names, or none.</summary>
public sealed class HierarchyRoomItemLoader : RoomItemLoader
{
    public override void OnApplyChoice()
    {
        int shown = (roomShop.GetItemProfile(activationCategory) as IntegerItemProfile)?.integerData ?? -1;
        foreach (var (index, child) in Owner.Children.Index()) child.SetActive(index == shown);
    }
}

/// <summary>Puts the chosen item's pattern on its object's material, and so on everything that shares it.</summary>
public sealed class TextureRoomItemLoader : RoomItemLoader
{
    /// <summary>Shown while nothing is chosen. Left unset, it is the texture that the material came with.</summary>
    public Texture? defaultTex;

    bool hasApplied;

    public override void OnApplyChoice()
    {
        var material = Owner.Get<Renderer>().SharedMaterial;
        if (!hasApplied) defaultTex ??= material.Texture;
        hasApplied = true;
        material.Texture = roomShop.GetItemProfile(activationCategory) is TextureItemProfile chosen ? chosen.texture : defaultTex;
    }
}
