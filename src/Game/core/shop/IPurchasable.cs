namespace Gigglewick.Game.Core;

/// <summary>Something that is locked until it is bought, won or earned by a video.</summary>
public interface IPurchasable
{
    /// <summary>In coins; below 0 it takes a rewarded video instead.</summary>
    int cost { get; }

    /// <summary>Saved as soon as it is set.</summary>
    bool unlocked { get; set; }

    /// <summary>Makes it the choice of its category.</summary>
    void RequestToBeSelected();
}
