namespace Gigglewick.Game.Levels;

/// <summary>
/// A bottle that the pointer drags by its own collider, pouring glue or water while it is held. Touching an object tagged
/// <see cref="TargetTag"/> snaps it there: it takes the target's place and pose, the target's own mesh is hidden, and the
/// bottle can no longer be dragged. The touch needs a body on one of the two, as every trigger does.
/// </summary>
public sealed class MouseDragSaucesBottle : Component, IColliderPressListener, ITriggerListener
{
    public const string TargetTag = "SauceTarget";

    public bool isGlue;
    public required ParticleSystem pasteParticle, waterParticle;

    float m_ZCoord;
    Vector3 m_Offset;
    bool m_IsDragging;

    ParticleSystem Pouring => isGlue ? pasteParticle : waterParticle;

    public void OnColliderPress()
    {
        if (!Enabled || Camera.Main is not { } eye) return;
        m_ZCoord = eye.WorldToScreenPoint(Owner.Position).Z;
        m_Offset = Owner.Position - GetMouseAsWorldPoint(eye);
        m_IsDragging = true;
        Pouring.Play();
    }

    public void OnColliderDrag()
    {
        if (m_IsDragging && Camera.Main is { } eye) Owner.Position = GetMouseAsWorldPoint(eye) + m_Offset;
    }

    /// <summary>Also once it has snapped, so that it stops pouring.</summary>
    public void OnColliderRelease()
    {
        m_IsDragging = false;
        Pouring.Stop();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!Enabled || other.Owner.Tag != TargetTag) return;
        Log.Error("Touched");
        m_IsDragging = false;
        var target = other.Owner;
        Owner.SetParent(target);
        if (target.FindInChildren<MeshRenderer>() is { } mesh) mesh.Enabled = false;
        (Owner.Position, Owner.Rotation) = (target.Position, target.Rotation);
        Enabled = false;
    }

    Vector3 GetMouseAsWorldPoint(Camera eye) => eye.ScreenToWorldPoint(new(Input.PointerPosition, m_ZCoord));
}
