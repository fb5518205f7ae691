namespace Gigglewick.Content.Kit;

public static class BriefShake
{
    /// <summary>The stage's shake, for a script that uses its defaults: they become a short, hard jolt.</summary>
    public static CameraShake ShakingBriefly(this Stage stage)
    {
        (stage.Shake.defaultDurationOfCameraShake, stage.Shake.cameraShakeSpeed) = (0.5f, 3);
        return stage.Shake;
    }
}
