namespace Gigglewick.Game.Core;

/// <summary>Where the level list comes from: a text asset, or the boot scene itself.</summary>
public enum SequenceMode { CSV = 0, LOCAL = 1 }
