namespace Gigglewick.Game.Core;

/// <summary>The tabs of the level list.</summary>
public enum LoadType { NORMAL }
