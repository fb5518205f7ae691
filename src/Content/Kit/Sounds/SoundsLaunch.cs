namespace Gigglewick.Content.Kit;

/// <summary>Starts making every sound while the first scenes load, and gives the widgets theirs.</summary>
public sealed class SoundsLaunch : LaunchHook
{
    public override void BeforeFirstScene()
    {
        _ = Sounds.Prepare();
        Button.DefaultSound = Sounds.Tap;
        InterfaceSounds.Coin = Sounds.Coin;
        InterfaceSounds.Countdown = Sounds.Countdown;
    }
}
