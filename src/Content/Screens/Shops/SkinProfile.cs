namespace Gigglewick.Content.Screens;

/// <summary>Ties the victim to the skin shop. With nothing chosen he wears no texture, only his own colours.</summary>
public sealed class SkinProfile : AssetDefinition
{
    public override string Key => SkinProfileManager.Key;

    public override object Create() => new SkinProfileManager { skinShopGroup = ShopGroupManager.Of(ShopType.SKIN) };
}
