namespace Gigglewick.Content.Kit;

public enum HandShape
{
    Loose,
    Fist,
    Grip,
    Point,

    /// <summary>Open, with the palm to the front.</summary>
    Spread,
    PalmUp,
    PalmDown,

    /// <summary>Open, with the palm towards himself.</summary>
    Inward,
}
