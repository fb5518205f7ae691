namespace Gigglewick.Game.Core;

/// <summary>The skin shop's categories, by position.</summary>
public enum SkinType { hair, shirt, pant, flesh }
