namespace DEV_DOVL;

/// <summary>Holds and releases every <see cref="IPauseCompatible"/> on an active object. The clock runs on.</summary>
public static class PauseController
{
    public static void Pause() => SetPause(true);

    public static void Unpause() => SetPause(false);

    static void SetPause(bool enabled)
    {
        foreach (var pausable in Scenes.FindAll<IPauseCompatible>()) pausable.SetPause(enabled);
    }
}
