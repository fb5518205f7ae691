namespace Gigglewick.Game.Core;

/// <summary>The names are part of saved keys.</summary>
public enum ShopType { SKIN, ROOM }
