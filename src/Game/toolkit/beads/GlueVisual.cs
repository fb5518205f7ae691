namespace Gigglewick.Game.Toolkit;

/// <summary>A bead of glue.</summary>
public sealed class GlueVisual : Bead;
