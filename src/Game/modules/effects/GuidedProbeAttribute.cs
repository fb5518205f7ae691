namespace Gigglewick.Game.Modules;

/// <summary>One dot of a guide path: what it shows, what a ray can hit, and where along its segment it started.</summary>
public sealed class GuidedProbeAttribute : Component
{
    /// <summary>The probe's share of the way along its segment when the path was laid.</summary>
    public float initialInterpolatedValue;

    public Collider? colliderReference;
    public MeshRenderer[] meshRendererReference = [];
    public bool m_IsMeshHidden;

    public void ShowMesh()
    {
        colliderReference?.Enabled = true;
        foreach (var shape in meshRendererReference) shape.Enabled = true;
        m_IsMeshHidden = false;
    }

    /// <summary>Hidden, it also stops rays.</summary>
    public void HideMesh()
    {
        foreach (var shape in meshRendererReference) shape.Enabled = false;
        colliderReference?.Enabled = false;
        m_IsMeshHidden = true;
    }

    public bool IsMeshHidden() => m_IsMeshHidden;

    public Vector3 GetPosition() => Owner.Position;

    public void SetPosition(Vector3 t_Position) => Owner.Position = t_Position;
}
