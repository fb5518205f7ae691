namespace Gigglewick.Engine.Graphics;

/// <summary>One copy in a batch, in world space. A billboard uses only <see cref="Roll"/> of its turn, in degrees.</summary>
public record struct Instance(Vector3 Position, Vector3 Scale, Quaternion Rotation, float Roll, Color Color);

/// <summary>Draws many tinted copies of a mesh at once. They are only asked for when a picture is made.</summary>
public abstract class BatchRenderer : Renderer
{
    /// <summary>Null for a unit square that faces the camera.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// As <see cref="MeshRenderer.Outline"/>, and thinner on tiny copies. Billboards and transparent copies have none.
    /// </summary>
    public float Outline { get; set; } = 0.7f;

    public abstract void CollectInstances(List<Instance> instances);
}
