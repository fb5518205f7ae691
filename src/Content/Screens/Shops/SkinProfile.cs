namespace Gigglewick.Content.Screens;

/// <summary>Ties the victim to the skin shop. It has no default texture: with nothing chosen he wears the colours he was built in.</summary>
public sealed class SkinProfile : AssetDefinition
{
    public override string Key => SkinProfileManager.Key;

    public override object Create() => new SkinProfileManager { skinShopGroup = ShopGroupManager.Of(ShopType.SKIN) };
}
