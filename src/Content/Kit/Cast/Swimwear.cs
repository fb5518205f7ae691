namespace Gigglewick.Content.Kit;

public static class Swimwear
{
    /// <summary>Leaves the victim in shorts, for a bath or a pool. Do this before hanging anything on him.</summary>
    public static Victim InTrunks(this Victim victim)
    {
        foreach (var part in victim.Body.FindAllInChildren<MeshRenderer>())
        {
            if (part.Mesh == BodyMeshes.Collar || part.Mesh == BodyMeshes.Sole) part.Enabled = false;
            else if (part.Zone is BodyZones.Torso or BodyZones.Arms or BodyZones.Feet || part.Mesh == BodyMeshes.Shin)
                (part.Region, part.Tint) = (SkinRegion.Flesh, Appearance.Victim.Flesh);
            if (part.Mesh == BodyMeshes.Sleeve) part.Mesh = Shapes.Ball(0.17f);
            else if (part.Mesh == BodyMeshes.Shin) part.Mesh = BodyMeshes.BareShin;
            else if (part.Mesh == BodyMeshes.Shoe) part.Mesh = BodyMeshes.BareFoot;
        }
        return victim;
    }
}
