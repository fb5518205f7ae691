namespace Gigglewick.Content.Screens;

/// <summary>A card shows the prop itself, so that card and scene always agree.</summary>
public sealed class CardPictures : AssetDefinition, ICardPictures
{
    public override string Key => ICardPictures.Key;

    public override object Create() => this;

    public Sprite? Find(string propName) => Resources.HasTemplate(propName) ? new PropSprite(propName) : null;
}
