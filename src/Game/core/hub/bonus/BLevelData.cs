namespace Gigglewick.Game.Core;

/// <summary>The level numbers of a bonus level and of the one before it.</summary>
public readonly record struct BLevelData(int prevLevelNumber, int bonusLevelNumber);
