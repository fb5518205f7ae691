namespace Gigglewick.Game.Toolkit;

/// <summary>Swings a chain of objects about their z axes, each a little later than the one before. Angles are in degrees.</summary>
public sealed class RotateUnitsInHiearchyForSwing : Component
{
    const float FullTurn = 360;

    public List<SceneObject> unitsToRotate = [];
    public Vector3 localRot;
    public float swingIntensity, swingFadingSpeed, swingFollowIntensity, swingAmp;
    public float swingFollowCatchupSpeed = 2;
    public float sinAngle, sinSpeed, sinOffsetinHierarchy;
    public float minSwingIntensity;

    /// <summary>Swings by itself, without fading.</summary>
    public bool rotateRunTime;

    public void SwingStart() => (swingFollowIntensity, swingIntensity) = (0, 1);

    /// <summary>One frame of a swing that builds up and dies away.</summary>
    public void RotateUnitsAccordingtoSineValue()
    {
        if (swingIntensity <= 0) return;
        SwingIntensityUpdate();
        SwingFollowIntensityUpdate();
        Swing(swingIntensity * swingAmp * swingFollowIntensity);
    }

    public void RotateUnitsAccordingtoValue()
    {
        foreach (var unit in unitsToRotate) unit.LocalEulerAngles = localRot;
    }

    public void SwingIntensityUpdate()
    {
        swingIntensity -= Time.Delta * swingFadingSpeed;
        if (swingIntensity < 0) swingIntensity = sinAngle = 0;
    }

    public void SwingFollowIntensityUpdate() =>
        swingFollowIntensity = swingFollowIntensity < 1 ? swingFollowIntensity + Time.Delta * swingFollowCatchupSpeed : 1;

    protected override void OnUpdate()
    {
        if (rotateRunTime && swingIntensity > 0) Swing(swingIntensity * swingAmp);
    }

    void Swing(float amplitude)
    {
        sinAngle = Scalar.Repeat(sinAngle + Time.Delta * sinSpeed, FullTurn);
        for (int i = 0; i < unitsToRotate.Count; i++)
            unitsToRotate[i].Turned(z: MathF.Sin((sinAngle + sinOffsetinHierarchy * i) * Scalar.DegreesToRadians) * amplitude);
    }
}
