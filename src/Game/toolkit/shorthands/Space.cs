namespace Gigglewick.Game.Toolkit;

/// <summary>Whose axes a turn is about.</summary>
public enum Space { Self, World }
