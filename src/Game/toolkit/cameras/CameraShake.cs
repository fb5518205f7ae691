/*
 * Each update of a running shake sets the object to its recorded local pose plus fresh random
 * offsets, so the jitter does not build up. OnCreate records that pose and disables the component;
 * ShowCameraShake stores the settings and enables it. OnUpdate then runs down the remaining time,
 * and once none is left it restores the pose, clears the running flag and disables the component
 * again.
 */
namespace com.embervale.Camera;

/// <summary>Jitters an object around the pose it was created with, at its own pace in slow motion too.</summary>
public sealed class CameraShake : Component
{
    /// <summary>The object that shakes; this component's own when unset.</summary>
    public SceneObject? cameraContainerTransformReference;

    public float cameraShakeSpeed = 1;
    public float defaultDurationOfCameraShake = 2.5f;
    public float cameraShakeOnXAxis = 1, cameraShakeOnYAxis = 1, cameraShakeOnZAxis = 1;
    public float cameraRotateOnXAxis, cameraRotateOnYAxis, cameraRotateOnZAxis;

    TimeController m_TimeControllerReference = null!;
    Vector3 m_InitialPositionOfCameraContainer, m_InitialLocalEulerAngleIfCameraContainer;
    bool m_IsCameraShakeControllerRunning, m_IsRepetativeShakeEnabled;
    float m_RemainingTimeForCameraShake, m_AbsluteCameraShakingSpeed;

    SceneObject Shaken => cameraContainerTransformReference ?? Owner;

    public void ShowCameraShake() => ShowCameraShake(defaultDurationOfCameraShake, false);

    public void ShowCameraShake(float t_Duration, bool t_RepetativeShake) =>
        ShowCameraShake(t_Duration, cameraShakeSpeed, t_RepetativeShake);

    /// <summary>Refused while a shake runs. A repetitive shake lasts until it is stopped.</summary>
    public void ShowCameraShake(float t_Duration, float t_CameraShakeSpeed, bool t_RepetativeShake)
    {
        if (m_IsCameraShakeControllerRunning)
        {
            Log.Warning("CameraShake Controller already running");
            return;
        }
        m_IsCameraShakeControllerRunning = true;
        // Has to be above 0 even for a repetitive shake, whose length it does not otherwise
        // affect: at 0 or less the first update ends the shake.
        m_RemainingTimeForCameraShake = t_Duration;
        m_AbsluteCameraShakingSpeed = t_CameraShakeSpeed;
        m_IsRepetativeShakeEnabled = t_RepetativeShake;
        Enabled = true;
    }

    /// <summary>
    /// Takes effect in the next OnUpdate, which finds no time left and restores the pose. Until
    /// then the running flag stays set, so a new shake is still refused.
    /// </summary>
    public void StopCameraShake() => m_RemainingTimeForCameraShake = 0;

    public void ChangeShakingValue(float t_ShakeSpeed) => m_AbsluteCameraShakingSpeed = t_ShakeSpeed;

    protected override void OnCreate()
    {
        Enabled = false;
        m_InitialPositionOfCameraContainer = Shaken.LocalPosition;
        m_InitialLocalEulerAngleIfCameraContainer = Shaken.LocalEulerAngles;
    }

    protected override void OnStart() => m_TimeControllerReference = TimeController.Instance;

    protected override void OnUpdate()
    {
        float delta = m_TimeControllerReference.GetAbsoluteDeltaTime();
        if (m_RemainingTimeForCameraShake > 0)
        {
            // With a delta of 0.02 and a speed of 10 the weight is 0.2, so an axis set to 1 moves
            // by at most 0.2 either way. The clamp keeps a long frame from exceeding the axis
            // values.
            float weight = Scalar.Clamp01(delta * m_AbsluteCameraShakingSpeed);
            Displace(
                weight * Jitter(cameraShakeOnXAxis, cameraShakeOnYAxis, cameraShakeOnZAxis),
                weight * Jitter(cameraRotateOnXAxis, cameraRotateOnYAxis, cameraRotateOnZAxis));
            if (!m_IsRepetativeShakeEnabled) m_RemainingTimeForCameraShake -= delta;
        }
        else
        {
            Displace(Vector3.Zero, Vector3.Zero);
            m_IsCameraShakeControllerRunning = false;
            Enabled = false;
        }
    }

    static Vector3 Jitter(float x, float y, float z) => new(Rng.Range(-x, x), Rng.Range(-y, y), Rng.Range(-z, z));

    void Displace(Vector3 offset, Vector3 angles)
    {
        Shaken.LocalPosition = m_InitialPositionOfCameraContainer + offset;
        Shaken.LocalEulerAngles = m_InitialLocalEulerAngleIfCameraContainer + angles;
    }
}
