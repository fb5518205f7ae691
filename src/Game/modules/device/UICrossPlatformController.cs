namespace Gigglewick.Game.Modules;

/// <summary>One picture drawn for each family of phone and tablet.</summary>
public sealed record SpriteBundle(string bundleName, Sprite? iPhone8, Sprite? iPadPro, Sprite? iPhoneXSMax);

/// <summary>The table of pictures that <see cref="UICrossPlatformController"/> looks up.</summary>
public sealed class UIManagerOfSpriteBundleForCrossPlatform
{
    public List<SpriteBundle> spriteBundle = [];
}

/// <summary>How a fitted picture is to be laid out on each family of device. Kept for the scene; nothing applies it.</summary>
public sealed record CrossPlatformAspectRatioFittering(
    UIRect? referenceOfAspectRationFittering,
    FitMode aspectModeFor_iPhone,
    FitMode aspectModeFor_iPhoneXS,
    FitMode aspectModeFor_iPad);

public enum FitMode
{
    None,
    WidthControlsHeight,
    HeightControlsWidth,
    FitInParent,
    EnvelopeParent,
}

/// <summary>
/// Finds a picture by name or place in its table, in the version for this device. The desktop is no phone of any family, so
/// every lookup answers the first version and says so. The first one outlives scene loads.
/// </summary>
public sealed class UICrossPlatformController : Component
{
    static readonly PerWorld<UICrossPlatformController?> instance = new();

    public UIManagerOfSpriteBundleForCrossPlatform dataContainerOfSpriteBundle = new();
    public List<CrossPlatformAspectRatioFittering> crossPlatformAspectRationFittering = [];

    public static UICrossPlatformController Instance => instance.Value!;

    public Sprite? GetSprite(int t_SpriteBundleId)
    {
        var bundles = dataContainerOfSpriteBundle.spriteBundle;
        if (t_SpriteBundleId >= 0 && t_SpriteBundleId < bundles.Count) return ForThisDevice(bundles[t_SpriteBundleId]);
        Log.Error($"Invalid SpriteBundleId : {t_SpriteBundleId}");
        return null;
    }

    public Sprite? GetSprite(string t_SpriteBundleId)
    {
        if (dataContainerOfSpriteBundle.spriteBundle.Find(bundle => bundle.bundleName == t_SpriteBundleId) is { } found)
            return ForThisDevice(found);
        Log.Error($"Invalid SpriteBundleId : {t_SpriteBundleId}");
        return null;
    }

    protected override void OnCreate()
    {
        if (!instance.TryKeep(this)) Owner.Destroy();
    }

    // Not being a phone of any family is the usual case here and no failure, so it is a warning.
    static Sprite? ForThisDevice(SpriteBundle bundle)
    {
        var device = DeviceInfoManager.Instance;
        if (device.IsDevice_iPhoneX()) return bundle.iPhoneXSMax;
        if (device.IsDevice_iPad()) return bundle.iPadPro;
        if (device.IsDevice_iPhone()) return bundle.iPhone8;
        Log.Warning("Not an apple device");
        return bundle.iPhone8;
    }
}
