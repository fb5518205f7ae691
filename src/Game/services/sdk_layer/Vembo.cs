namespace VemboSDK;

/// <summary>The SDK layer: starts its modules before the first scene, and loads the boot scene once they are all ready.</summary>
public sealed class Vembo : Component
{
    public const string TemplateName = "VemboSDK";
    public const string LogColorCode = "00ffff";

    const float PollSeconds = 0.25f;
    const float FullBarSeconds = 0.5f;
    const int BootSceneIndex = 1;

    static readonly PerWorld<State> state = new(() => new());

    public bool disableVemboLogs;
    public bool skipUsingSplashScene;
    public bool skipAutoLoadNextScene;
    public int autoLoadSceneIndex = BootSceneIndex;

    readonly List<IVemboInitiatable> mods = [];
    float initialCount;

    /// <summary>Turns true in the frame in which the boot scene is asked for.</summary>
    public static bool IsReady => state.Value.IsReady;

    /// <summary>The share of the modules that had reported when the layer last looked.</summary>
    public static float progress => state.Value.Progress;

    public static bool initialized => state.Value.Initialized;

    /// <summary>The layer asks for no consent of its own, so modules start without it.</summary>
    public static bool hasConsent => false;

    public static void InitialLoad() => Guard.Run(OtherInit);

    public static void OtherInit()
    {
        if (initialized || Resources.Instantiate(TemplateName) is not { } root) return;
        root.KeepAcrossLoads();
        var layer = state.Value.Layer = root.Get<Vembo>();
        foreach (var module in root.Children.SelectMany(child => child.FindAll<IVemboInitiatable>()).ToList())
            layer.StartModule(module);
        layer.StartRoutine(layer.WaitForReady());
        Guard.Run(state.Value.OnInitializationCallback, hasConsent);
        state.Value.Initialized = true;
    }

    public static void ModuleReadyToUse(IVemboInitiatable module)
    {
        if (state.Value.Layer?.mods.Remove(module) is not true) Log.Error("Ready vembo is not listed!");
    }

    /// <summary>
    /// Runs the action with <see cref="hasConsent"/> once the modules have been started, or at once if they have.
    /// </summary>
    public static void ExecuteOnInitConfirmed(Action<bool>? onConfirmed)
    {
        if (initialized) onConfirmed?.Invoke(hasConsent);
        else state.Value.OnInitializationCallback += onConfirmed;
    }

    public static void SetEventFilterProperties(EventArgs _)
    {
        Log.Info($"{SatoriSDK.whiteListPriorityLevel} Priority Level");
        foreach (string country in SatoriSDK.additionalWhiteListCountries) Log.Info($"{country}:CT list element");
    }

    static void VemboIsReady()
    {
        state.Value.IsReady = true;
        state.Value.Layer?.Trace("Vembo Is Ready");
    }

    void StartModule(IVemboInitiatable module)
    {
        Log.Info($"{module}");
        initialCount++;
        mods.Add(module);
        try
        {
            if (disableVemboLogs) module.ForceDisableLogs();
            module.InitializeSuperEarly(hasConsent, ModuleReadyToUse);
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            Log.Error($"A vembo SDK wrapper has failed to initialize properly!: {module.GetType().Name}");
            BrenkAnalytics.ErrorEvent(ErrorEventType.Error, failure.Message);
            mods.Remove(module);
        }
    }

    IEnumerator<Wait> WaitForReady()
    {
        Trace("Vembo Created");

        // The first pass comes before the splash exists, so its arrival counts as a change too.
        (float Progress, VemboSplash? Splash) previous = (-1, null);
        while (mods.Count > 0)
        {
            state.Value.Progress = 1 - mods.Count / initialCount;
            if ((progress, VemboSplash.Instance) != previous && !disableVemboLogs) ShowProgress();
            previous = (progress, VemboSplash.Instance);
            yield return Wait.Seconds(PollSeconds);
        }

        if (!skipUsingSplashScene)
        {
            while (VemboSplash.Instance is null) yield return Wait.NextFrame;
            VemboSplash.Instance.SetProgress(1);
            yield return Wait.Seconds(FullBarSeconds);
            if (!skipAutoLoadNextScene) Scenes.Load(Math.Max(autoLoadSceneIndex, BootSceneIndex));
        }
        VemboIsReady();
    }

    void ShowProgress()
    {
        if (VemboSplash.Instance is { } splash) splash.SetProgress(progress);
        else Trace(FormattableString.Invariant($"Vembo readiness: {progress}"));
    }

    void Trace(string text)
    {
        if (!disableVemboLogs) StringDebug.Log(text, LogColorCode);
    }

    sealed class State
    {
        public Vembo? Layer;
        public bool IsReady, Initialized;
        public float Progress;
        public Action<bool>? OnInitializationCallback;
    }
}
