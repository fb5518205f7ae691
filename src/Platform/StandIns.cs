namespace Gigglewick.Platform;

/// <summary>The desktop's stand-ins for every outside service, and the places where a host can watch them.</summary>
public sealed record StandIns(AdMediationStandIn Ads, AnalyticsJournal Analytics, ReminderFile Reminders)
{
    /// <summary>
    /// Provides them all to the current world; call it before the launch.
    /// They read and write in the world's <see cref="WorldOptions.DataFolder"/>, and touch no file when it has none.
    /// </summary>
    public static StandIns Provide(StandInOptions? options = null)
    {
        options ??= new();
        string? folder = Application.DataFolder;
        var file = options.Resolve(folder);
        var home = new SceneObject("Stand-ins");
        home.KeepAcrossLoads();

        Host.Provide(new DeviceInfo(options.Flavour, options.Language));
        if (options.Browser is { } browser) Host.Provide(browser);
        Host.Provide<IHaptics>(new HapticsStandIn());
        Host.Provide<INetworkReachability>(new SystemNetworkReachability());
        ProvideConfiguration(file);
        var reminders = home.Add(new ReminderFile(folder));
        Host.Provide<ILocalNotifications>(reminders);
        return Host.Provide(new StandIns(ProvideAds(home, file.Ads), ProvideAnalytics(folder, file), reminders));
    }

    static AdMediationStandIn ProvideAds(SceneObject home, AdSettings settings)
    {
        var ads = home.Add(new AdMediationStandIn(Host.Provide(settings)));
        Host.Provide<IAdMediation>(ads);
        Host.Provide<IPortalAds>(new PortalAdsStandIn(ads));
        return ads;
    }

    static void ProvideConfiguration(ServicesFile file)
    {
        var configuration = new ConfigurationStandIn(file);
        Host.Provide<IGlobalConfig>(configuration);
        Host.Provide<IExperiments>(configuration);
        Host.Provide<IOnlineServices>(configuration);
    }

    static AnalyticsJournal ProvideAnalytics(string? dataFolder, ServicesFile file)
    {
        var journal = new AnalyticsJournal(dataFolder is null ? null : Path.Combine(dataFolder, "analytics"));
        Host.Provide<IPublisherAnalytics>(new PlainAnalyticsStandIn(journal, "publisher"));
        Host.Provide<IMobileAnalytics>(new PlainAnalyticsStandIn(journal, "mobile"));
        Host.Provide<ISocialAnalytics>(new SocialAnalyticsStandIn(journal));
        Host.Provide<IProgressionAnalytics>(new ProgressionAnalyticsStandIn(journal));
        Host.Provide<IEventAnalytics>(new EventAnalyticsStandIn(journal, file.RemoteConfig));
        return journal;
    }
}
