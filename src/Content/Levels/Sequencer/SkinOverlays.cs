namespace Gigglewick.Content.Levels;

/// <summary>For receivers that fade masks over the victim.</summary>
public static class SkinOverlays
{
    /// <summary>Lays masks over all of him, whatever skin he wears.</summary>
    public static ToonCharacterOverlayController Overlay(this Victim victim) => victim.Root.Add(new ToonCharacterOverlayController
    {
        arrayOfRenderer = [.. victim.Root.FindAllInChildren<MeshRenderer>(includeInactive: true).Where(part => part.IsSkin)],
    });
}
