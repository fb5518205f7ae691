namespace Gigglewick.Game.Core;

/// <summary>Turns the prop names in question assets into pictures. The content provides it as the asset <see cref="Key"/>.</summary>
public interface ICardPictures
{
    const string Key = "CardPictures";

    /// <returns>Null when there is no such prop.</returns>
    Sprite? Find(string propName);
}
