namespace Gigglewick.Game.Services;

/// <summary>The core of the publisher's suite, which starts the suite's modules, the ad mediation and the social network.</summary>
public static class BrenkCore
{
    static readonly PerWorld<bool> initialized = new();
    static readonly PerWorld<Action?> onInitialized = new();

    /// <summary>A handler added after the initialisation is never called: test <see cref="IsInitialized"/> first.</summary>
    public static event Action OnInitialized
    {
        add => onInitialized.Value += value;
        remove => onInitialized.Value -= value;
    }

    public static bool IsInitialized => initialized.Value;

    /// <summary>Starts the suite. Its initialisation completes on a later frame.</summary>
    public static void Start(params IBrenkModule[] modules)
    {
        var dispatcher = MainThreadDispatcher.Instance;
        BrenkUserData.RecordInstall();
        foreach (var module in modules) Guard.Run(() => module.Initialize(dispatcher));
        Host.Find<IAdMediation>()?.Initialize();
        Host.Find<ISocialAnalytics>()?.Initialize();
        dispatcher.StartRoutine(GlobalConfigHandler.Fetch());
        dispatcher.StartRoutine(FinishInitialization());
    }

    /// <summary>Runs the action now if the suite is initialised, and otherwise as soon as it is.</summary>
    internal static void WhenInitialized(Action action)
    {
        if (IsInitialized) action();
        else OnInitialized += action;
    }

    static IEnumerator<Wait> FinishInitialization()
    {
        yield return Wait.Until(() => Host.Find<IAdMediation>()?.IsInitialized ?? true);
        initialized.Value = true;
        foreach (var handler in Delegate.EnumerateInvocationList(onInitialized.Value)) Guard.Run(handler);
        onInitialized.Value = null;
    }
}
