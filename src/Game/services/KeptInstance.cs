namespace Gigglewick.Game.Services;

/// <summary>The rule of the services' managers: the first of its kind is kept for the whole launch.</summary>
static class KeptInstance
{
    /// <summary>Makes the candidate the instance, kept across scene loads, unless there already is one.</summary>
    public static bool TryKeep<T>(this PerWorld<T?> instance, T candidate) where T : Component
    {
        if (instance.Value is not null) return false;
        instance.Value = candidate;
        candidate.Owner.KeepAcrossLoads();
        return true;
    }
}
