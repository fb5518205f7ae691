namespace Gigglewick.Game.Toolkit;

public static class Delays
{
    /// <summary>Acts once after some game time, and never inside this call. Like any routine, it ends with its object.</summary>
    public static Routine After(this Component component, float seconds, Action action) =>
        component.StartRoutine(WaitThen(seconds, action));

    static IEnumerator<Wait> WaitThen(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
