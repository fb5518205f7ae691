namespace Gigglewick.Game.Core;

/// <summary>What a cell of the shop's strips can show: a category or an item.</summary>
public interface ISlidable
{
    string title { get; }

    Sprite? GetDisplaySprite(bool selected);

    Sprite? GetOutlineDisplaySprite(bool selected);
}
