namespace Skelmir.Analytics;

/// <summary>Stands for the mobile analytics service, which has nothing to do but wait for the SDK layer.</summary>
public sealed class MobileAnalyticsController : Component
{
    protected override void OnStart() => StartRoutine(WaitForLayer());

    static IEnumerator<Wait> WaitForLayer()
    {
        while (!VemboSDK.Vembo.IsReady) yield return Wait.NextFrame;
    }
}
