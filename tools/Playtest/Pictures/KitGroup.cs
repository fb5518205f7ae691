namespace Gigglewick.Playtest;

/// <summary>What goes on one stack of the kit's sheets, and the size of its frames in pixels.</summary>
public sealed record KitGroup(string Name, SKSizeI Frame, IEnumerable<Exhibit> Exhibits);
