namespace Gigglewick.Game.Levels;

/// <summary>Marks the object that the fifth level places its victim by.</summary>
public sealed class playerLevelFive : Component;
