/*
 * Creates the service managers for the boot scene: build flavour, analytics, ads, A/B assignment
 * and notifications, in that order. Add is the only entry, and most managers go through Manager,
 * which puts each on a scene object of its own. The flavour comes first so that whatever is
 * created later can ask for it. The ad services also get canvases here, for the curtain and the
 * banner.
 */
using _pranknotification;

namespace Gigglewick.Content.Screens;

/// <summary>The services' share of the boot scene.</summary>
public static class ServiceManagers
{
    /// <summary>Call it before adding the game's own managers, which ask for the build's flavour when they are created.</summary>
    public static void Add()
    {
        AddBuildFlavour();
        AddAnalytics();
        AddAds();
        Manager(new ABAssigner());
        Manager(new NotificationSetup { data = Resources.LoadJson<NotificationScriptable>("SpareReminders") });
    }

    static void AddBuildFlavour()
    {
        var flavour = DeviceInfo.Current.Flavour;
        var manager = Manager(new SpecialBuildManager());
        // Marketing and QA map to their own build types, and every other flavour counts as
        // PRODUCTION.
        manager.buildType = flavour switch
        {
            Flavour.Marketing => BuildType.BRENK_MARKETING,
            Flavour.QA => BuildType.BRENK_QA,
            _ => BuildType.PRODUCTION,
        };
        // Production gets no canvas, so uiToggleButton, txt1 and txt2 stay unset. Marketing gets
        // the toggle alone, and QA gets the toggle and both status lines.
        if (flavour == Flavour.Production) return;

        // In the top quarter, where the marketing build's hub ignores taps.
        var canvas = Canvas.Create("Build tools", OverlayOrder.BuildTools, manager.Owner);
        manager.uiToggleButton = canvas.IconButton(Icons.Eye, Theme.Slate).At(Anchor.TopLeft, 60, -430).Sized(84);
        if (flavour != Flavour.QA) return;
        manager.txt1 = StatusLine(Anchor.Left);
        manager.txt2 = StatusLine(Anchor.Right);

        // Both lines span the same strip at the top of the screen. Only their alignment, left or
        // right, keeps them apart, so long texts can meet in the middle.
        Label StatusLine(Vector2 side)
        {
            var line = canvas.Heading("", 24).Across(Anchor.Top, -20, 36, margin: 16);
            line.Alignment = side;
            return line;
        }
    }

    static void AddAnalytics()
    {
        Manager(new GameConfig());
        Manager(new AnalyticsController());
        Manager(new ProgressionAnalyticsManager());
        Manager(new EventAnalyticsManager());
        Manager(new MobileAnalyticsController());
    }

    static void AddAds()
    {
        var ads = Manager(new AdController());
        // The curtain is a child of the ad controller's object and starts hidden, as it is handed
        // over ready built in place of a prefab.
        var curtain = Canvas.Create("Ad curtain", OverlayOrder.AdCurtain, ads.Owner).Hidden();
        curtain.TitlePage();
        curtain.Heading("Welcome back!", 72).At(Anchor.Bottom, 0, 300).Sized(900, 120);
        ads.splashScreenPrefab = curtain.Owner;

        var holder = Canvas.Create(nameof(BannarController), OverlayOrder.Banner);
        // Raised by half its height, so that the strip's lower edge meets the bottom of the
        // screen.
        var area = holder.Child("Banner area").Across(Anchor.Bottom, BannerStrip.Height / 2, BannerStrip.Height);
        // The controller sits on the canvas and is given the area below it, so switching the area
        // off leaves the controller running.
        holder.Owner.Add(new BannarController { rootObj = area.Owner, waitForLoad = true });

        Manager(new CrossPromoController());
    }

    /// <summary>
    /// Names the object after the component's type, such as "AdController", and returns the
    /// component so that the caller can go on setting it up.
    /// </summary>
    static T Manager<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);
}
