namespace Gigglewick.Engine;

public static class Singletons
{
    /// <summary>
    /// For a create hook: the first component takes the slot and its object outlives scene loads; a later one's object is destroyed.
    /// </summary>
    /// <returns>Whether this is the one that stays.</returns>
    public static bool KeepAsOnly<T>(this T component, PerWorld<T> slot) where T : Component
    {
        bool stays = (slot.Value ??= component) == component;
        if (stays) component.Owner.KeepAcrossLoads();
        else component.Owner.Destroy();
        return stays;
    }
}
