namespace Gigglewick.Game.Foundation;

/// <summary>The hidden developer menu: ten presses of a button open the log console, where commands can be typed.</summary>
public sealed class TapDebugger : Component
{
    const int TapsToOpen = 10;

    public required LogConsole console;

    public int Taps { get; private set; }

    public void InitMenu()
    {
        if (++Taps < TapsToOpen) return;
        console.Show();
        RestartTaps();
    }

    public void RestartTaps() => Taps = 0;

    /// <summary>Runs the command whose name the field holds.</summary>
    public void GetCommand(TextInput function)
    {
        switch (function.Text)
        {
            case nameof(InitMenu): InitMenu(); break;
            case nameof(RestartTaps): RestartTaps(); break;
            case nameof(CallMediationDebugger): CallMediationDebugger(); break;
            default:
                Log.Warning($"There is no command \"{function.Text}\". "
                    + $"Try {nameof(InitMenu)}, {nameof(RestartTaps)} or {nameof(CallMediationDebugger)}.");
                break;
        }
    }

    static void CallMediationDebugger() => Host.Get<IAdMediation>().ShowDebugger();
}
