namespace Gigglewick.Engine.Motion;

/// <summary>How the picture passes from one virtual camera to the next, in game time.</summary>
public readonly record struct CameraBlend(float Seconds, Ease Ease = Ease.InOutSine)
{
    public static CameraBlend Cut => new(0);
}
