namespace Gigglewick.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    /// <summary>Part of a character's skin or clothes, which looks repaint; eyes and held props are not.</summary>
    public bool IsSkin { get; set; }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Owner.LocalToWorld);
}
