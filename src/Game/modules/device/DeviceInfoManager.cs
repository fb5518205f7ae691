/*
 * Caches the screen's size and long-to-short ratio on creation, and from them answers how large or
 * far out things should be. The ratio picks an aspect class, whose event fires once in OnStart.
 * The layout components read these values through Instance, so after a change of screen size
 * ReCalculateDeviceInfo must run before they do. Each update only smooths the frame time and feeds
 * the overlay.
 */
namespace Gigglewick.Game.Modules;

/// <summary>Measures the screen and sorts it into an aspect class. It outlives scene loads.</summary>
public sealed class DeviceInfoManager : Component
{
    const string HAS_RESET_PLAYERPREF = "HAS_RESET_PLAYERPREF_";
    const float FrameTimeSmoothing = 0.1f;

    /// <summary>
    /// Each reference falls in the class that uses it: 640/360 = 1.778, 1024/600 = 1.707, 800/480 =
    /// 1.667 and 480/320 = 1.5.
    /// </summary>
    public static readonly Vector2 BASE_RESOLUTION_FOR_ANDROID_09x16 = new(360, 640);
    public static readonly Vector2 BASE_RESOLUTION_FOR_ANDROID_10x17 = new(600, 1024);
    public static readonly Vector2 BASE_RESOLUTION_FOR_ANDROID_10x16 = new(480, 800);
    public static readonly Vector2 BASE_RESOLUTION_FOR_ANDROID_LOW_END = new(320, 480);

    static readonly PerWorld<DeviceInfoManager?> instance = new();

    public bool showFPS, showGameSpeed;
    public int targetedFramePerSec = Time.FramesPerSecond;

    /// <summary>Wipes every saved value, once for each version of the game.</summary>
    public bool resetPlayerPrefAtBegining;

    /// <summary>The one of the screen's class fires in the first frame.</summary>
    public Action? OnAndroid09x16DevicesEvent, OnAndroid10x17DevicesEvent, OnAndroid10x16DevicesEvent, OnAndroidLowEndDevicesEvent;

    public float m_ScreenWidth, m_ScreenHeight;

    /// <summary>The long side over the short one.</summary>
    public float m_AspectRatioFactor;

    Vector2 m_AspectRatio, m_ScreenSizeMultiplier;
    float deltaTime;
    DrawnFrameMeter frames;
    FrameRateOverlay? overlay;

    public static DeviceInfoManager Instance => instance.Value!;

    (Vector2 Ratio, Vector2 Reference, Action? Announce)? AspectClass => m_AspectRatioFactor switch
    {
        >= 1.77f => (new(9, 16), BASE_RESOLUTION_FOR_ANDROID_09x16, OnAndroid09x16DevicesEvent),
        >= 1.7f => (new(10, 17), BASE_RESOLUTION_FOR_ANDROID_10x17, OnAndroid10x17DevicesEvent),
        >= 1.6f => (new(10, 16), BASE_RESOLUTION_FOR_ANDROID_10x16, OnAndroid10x16DevicesEvent),
        >= 1.5f => (new(2, 3), BASE_RESOLUTION_FOR_ANDROID_LOW_END, OnAndroidLowEndDevicesEvent),
        _ => null,
    };

    /// <summary>A screen too square for any class keeps the last class's values.</summary>
    public void ReCalculateDeviceInfo()
    {
        (m_ScreenWidth, m_ScreenHeight) = (Screen.Width, Screen.Height);
        m_AspectRatioFactor = MathF.Max(m_ScreenWidth, m_ScreenHeight) / MathF.Min(m_ScreenWidth, m_ScreenHeight);
        // A 1080 by 1920 screen has the factor 1.778, so its class is 9 to 16 and its multiplier
        // (1080/360, 1920/640) = (3, 3).
        if (AspectClass is { } aspect) (m_AspectRatio, m_ScreenSizeMultiplier) = (aspect.Ratio, Screen.Size / aspect.Reference);
    }

    public bool IsPortraitMode() => m_ScreenWidth <= m_ScreenHeight;

    /// <summary>
    /// OrthographicSize is half the view's height, hence the doubling. In portrait, size 5, scaling
    /// 1 and a 9 to 16 screen give (5.625, 10, 1). There must be a main camera.
    /// </summary>
    public Vector3 GetScaledValueForSprite(float t_ScalingFactor)
    {
        float longSide = 2 * Camera.Main!.OrthographicSize * t_ScalingFactor, shortSide = longSide / m_AspectRatioFactor;
        return IsPortraitMode() ? new(shortSide, longSide, 1) : new(longSide, shortSide, 1);
    }

    /// <summary>Half the width and height of what an orthographic camera shows.</summary>
    public Vector2 HalfViewOf(Camera camera) => camera.OrthographicSize * new Vector2(m_ScreenWidth / m_ScreenHeight, 1);

    /// <summary>
    /// The mean of the width and height multipliers; it is zero until a screen has matched a class.
    /// </summary>
    public float GetUIPositionFactor() => Vector2.Sum(m_ScreenSizeMultiplier) / 2;

    public float GetAspectRatioFactor() => m_AspectRatioFactor;

    /// <summary>The class, short side first; zero before there is one.</summary>
    public Vector2 GetAspectRatio() => m_AspectRatio;

    public bool IsDevice_iPhone() => false;

    public bool IsDevice_iPhoneX() => false;

    public bool IsDevice_iPad() => false;

    protected override void OnCreate()
    {
        if (resetPlayerPrefAtBegining) WipeOncePerVersion();
        Application.RequestedFrameRate = targetedFramePerSec;
        Application.RequestedVerticalSync = false;
        if (!instance.TryKeep(this)) Owner.Destroy();
        ReCalculateDeviceInfo();
        frames.Restart();
    }

    /// <summary>
    /// Listeners must be attached before this runs, as it does not fire again; a factor below 1.5,
    /// such as 4 to 3, fires nothing.
    /// </summary>
    protected override void OnStart() => AspectClass?.Announce?.Invoke();

    protected override void OnUpdate()
    {
        // Moves a tenth of the way to each new reading: from 0.020, a frame of 0.030 gives 0.021.
        // It starts at zero, so the first values read low.
        if (frames.Read() is { } frameTime) deltaTime = float.Lerp(deltaTime, (float)frameTime, FrameTimeSmoothing);
        if (showFPS || showGameSpeed) overlay ??= new(Owner);
        // Once made, the overlay is still called with both switches off, so that it learns there
        // is nothing to show.
        overlay?.Show(showFPS ? deltaTime : null, showGameSpeed);
    }

    static void WipeOncePerVersion()
    {
        string marker = HAS_RESET_PLAYERPREF + Application.Version;
        if (Preferences.GetInt(marker) != 0) return;
        Preferences.DeleteAll();
        // Written after the wipe, which would otherwise delete the marker too and make the next
        // launch wipe again.
        Preferences.SetInt(marker, 1);
    }
}
