namespace Gigglewick.Content.Levels;

/// <summary>For receivers that fade masks over the victim.</summary>
public static class SkinOverlays
{
    /// <summary>Lays masks over all of him, whatever skin he wears.</summary>
    /// <param name="over">Only the parts under this one, such as his head for a mask on his face: what a look has left on the rest
    /// of him stays there, as a mask takes the place of the look on every part that it is laid over.</param>
    public static ToonCharacterOverlayController Overlay(this Victim victim, SceneObject? over = null) =>
        victim.Root.Add(new ToonCharacterOverlayController
        {
            arrayOfRenderer = [.. (over ?? victim.Root).FindAllInChildren<MeshRenderer>(includeInactive: true).Where(part => part.IsSkin)],
        });
}
