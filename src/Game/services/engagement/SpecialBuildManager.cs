/*
 * Answers questions about the build's flavour from the kept instance's buildType, and lets the
 * marketing flavour hide the interface. The toggle button only flips a flag. OnUpdate reads that
 * flag each frame and sets every known camera's mask, either without the interface layer or as
 * remembered in camdic.
 */
namespace Gigglewick.Game.Services;

/// <summary>The build's flavour and what follows from it. Without a manager everything answers as in production.</summary>
public sealed class SpecialBuildManager : Component
{
    const int SpecialStartingCoins = 5000;

    static readonly PerWorld<SpecialBuildManager?> kept = new();
    static readonly PerWorld<bool> hidden = new();

    public BuildType buildType;
    public Label? txt1, txt2;
    public Button? uiToggleButton;
    public LayerMask uilayer = LayerMask.Of(LayerMask.UILayer);

    /// <summary>The mask that each camera had when it was first seen.</summary>
    readonly Dictionary<Camera, LayerMask> camdic = [];

    public static SpecialBuildManager? instance => kept.Value;

    /// <summary>The marketing build's toggle has hidden the interface.</summary>
    public static bool uiDisabled => hidden.Value;

    public static bool enableUIToggle => instance?.buildType == BuildType.BRENK_MARKETING;

    public static bool enableABTestUI => instance?.buildType == BuildType.BRENK_QA;

    public static bool allLevelUnlocked => IsSpecial;

    public static bool disableCoinReduction => IsSpecial;

    public static int initialCoinBonus => IsSpecial ? SpecialStartingCoins : 0;

    /// <summary>
    /// With no instance the pattern is tested against null and fails, which gives the production
    /// answers.
    /// </summary>
    static bool IsSpecial => instance?.buildType is BuildType.BRENK_MARKETING or BuildType.BRENK_QA;

    public static void OnUIToggleButton() => hidden.Value = !hidden.Value;

    public static void Log1(string s) => instance?.txt1?.Text += s;

    public static void Log2(string s) => instance?.txt2?.Text = s;

    protected override void OnCreate()
    {
        if (!kept.TryKeep(this))
        {
            // The return keeps a duplicate from clearing the kept instance's log text or wiring
            // its own button.
            Owner.DestroyNow();
            return;
        }
        txt1?.Text = "";
        Log2("initialized");
        if (enableUIToggle) uiToggleButton?.Clicked += OnUIToggleButton;
        else uiToggleButton?.Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!enableUIToggle) return;
        // TryAdd keeps the first mask seen. Recording it again while the interface is hidden would
        // store a mask without that layer, and showing could not restore it.
        for (int i = 0; i < Camera.All.Count; i++) camdic.TryAdd(Camera.All[i], Camera.All[i].CullingMask);
        foreach (var (camera, mask) in camdic)
        {
            // Removing an entry during the loop is allowed for a Dictionary in modern .NET. For
            // live cameras the mask is rewritten each frame, so a change made to it elsewhere does
            // not last: mask 0b101 with interface bit 0b100 becomes 0b001 when hidden, and 0b101
            // again when shown.
            if (camera.IsDestroyed) camdic.Remove(camera);
            else camera.CullingMask = uiDisabled ? new(mask.Bits & ~uilayer.Bits) : mask;
        }
    }
}
