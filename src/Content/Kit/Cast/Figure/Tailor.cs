namespace Gigglewick.Content.Kit;

/// <summary>Puts the parts of one figure on its joints, in its colours.</summary>
sealed class Tailor(Appearance appearance)
{
    readonly Material plain = new();

    public Appearance Appearance => appearance;

    public MeshRenderer Flesh(SceneObject joint, Mesh mesh, BodyZones zone) =>
        Skin(joint, mesh, appearance.Flesh, zone, SkinRegion.Flesh);

    public MeshRenderer Shirt(SceneObject joint, Mesh mesh, BodyZones zone) =>
        Skin(joint, mesh, appearance.Shirt, zone, SkinRegion.Shirt);

    public MeshRenderer Trousers(SceneObject joint, Mesh mesh, BodyZones zone) =>
        Skin(joint, mesh, appearance.Trousers, zone, SkinRegion.Trousers);

    /// <summary>A part that looks repaint.</summary>
    public MeshRenderer Skin(SceneObject joint, Mesh mesh, Color tint, BodyZones zone, SkinRegion region = SkinRegion.None) =>
        joint.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = plain, Tint = tint, Zone = zone, Region = region, IsSkin = true });

    /// <summary>A detail of the face, which shows through any look.</summary>
    public MeshRenderer Detail(SceneObject joint, Mesh mesh, Color tint, float outline = 0) =>
        joint.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = plain, Tint = tint, Outline = outline, CastsShadow = false });
}
