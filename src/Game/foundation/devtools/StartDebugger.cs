namespace Gigglewick.Game.Foundation;

/// <summary>Waits out the start of the publisher's SDK: the end of its routine is the place to break when debugging a launch.</summary>
public sealed class StartDebugger : Component
{
    const float waitDuration = 3;
    const float SettleSeconds = 0.1f;

    static readonly PerWorld<StartDebugger?> current = new();

    public static StartDebugger? instance => current.Value;

    protected override void OnCreate()
    {
        if (current.TryKeep(this)) StartRoutine(AwaitSdk());
        else Owner.Destroy();
    }

    static IEnumerator<Wait> AwaitSdk()
    {
        yield return Wait.Seconds(waitDuration);
        while (!BrenkCore.IsInitialized) yield return Wait.NextFrame;
        yield return Wait.Seconds(SettleSeconds);
    }
}
