namespace Gigglewick.Game.Toolkit;

/// <summary>A cone of sight that turns to its alert colour, and fires in every frame, while a target stands in it.</summary>
public sealed class ViewConeVadrin : Component
{
    public required SceneObject targetObj;

    /// <summary>The whole opening, in degrees.</summary>
    public float angle;

    /// <summary>Measured to the ground below the target.</summary>
    public float range;

    public bool targetObjInRange;
    public bool disableDetection;
    public float angleCalculated;

    /// <summary>The cone's picture. It looks along its own forward axis.</summary>
    public required SceneObject coneObj;

    public Color colorIdle, colorAlert;
    public required Image coneImage;
    public Action? eventToFireAtFinding;

    public void EnableConeVisual()
    {
        coneObj.SetActive(true);
        coneImage.Color = colorIdle;
    }

    public void DisableConeVisual() => coneObj.SetActive(false);

    public void DisableViewConeDetection()
    {
        disableDetection = true;
        DisableConeVisual();
    }

    protected override void OnStart() => EnableConeVisual();

    protected override void OnUpdate()
    {
        if (disableDetection) return;
        var local = coneObj.InverseTransformPoint(targetObj.Position);
        angleCalculated = MathF.Atan2(local.X, local.Z) * Scalar.RadiansToDegrees;
        bool found = MathF.Abs(angleCalculated) <= angle / 2 && Vector3.Distance(coneObj.Position, targetObj.Position.XZ()) <= range;
        if (found) Guard.Run(eventToFireAtFinding, this);
        targetObjInRange = found;
        coneImage.Color = found ? colorAlert : colorIdle;
    }
}
