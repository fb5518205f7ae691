using com.qz.mobile.notification;

namespace Gigglewick.Content.Screens;

/// <summary>Starts the publisher's suite and the SDK layer before the splash, and the reminders' facade after it.</summary>
public sealed class ServicesLaunch : LaunchHook
{
    public override void BeforeFirstScene()
    {
        BrenkCore.Start(new PrivacyPolicyUpdateManager());
        VemboSDK.Vembo.InitialLoad();
    }

    public override void AfterFirstScene() => MobileNotification.OnGameStart();
}
