namespace Gigglewick.Game.Toolkit;

/// <summary>Points from a prop to its bead of glue.</summary>
public sealed class StartGlue : Component
{
    public GlueVisual? glueVisual;
}
