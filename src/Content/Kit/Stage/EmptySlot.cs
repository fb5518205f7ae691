namespace Gigglewick.Content.Kit;

/// <summary>
/// Marks an object that only keeps a place in one of a script's numbered lists, for an entry that the scene does not use.
/// The level checks report a script that shows, hides, plays or focuses one, since the player would see nothing happen.
/// </summary>
public sealed class EmptySlot : Component
{
    /// <summary>The list and place, such as "hand prop 2".</summary>
    public required string Slot { get; init; }

    /// <summary>A new object under the parent that keeps the place.</summary>
    public static SceneObject Under(SceneObject parent, string slot) =>
        parent.AddChild($"Unused {slot}").Add(new EmptySlot { Slot = slot }).Owner;
}
