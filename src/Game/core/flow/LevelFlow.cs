namespace Gigglewick.Game.Core;

/// <summary>Lets scenery, tools and tests follow the course of a level. No rule of the game depends on it.</summary>
public static class LevelFlow
{
    static readonly PerWorld<Action<LevelEvent>?> listeners = new();

    public static event Action<LevelEvent> Happened
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    internal static void Announce(LevelEvent news) => Guard.Run(listeners.Value, news);
}
