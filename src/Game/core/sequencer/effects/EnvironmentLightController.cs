using static Gigglewick.Engine.Graphics.MaterialProperties;

namespace Gigglewick.Game.Core;

/// <summary>Sets the tint and the point light of a room's materials, and swells or flickers that light.</summary>
public sealed class EnvironmentLightController : Component
{
    /// <summary>Each gets a material of its own.</summary>
    public List<Renderer> rendererReference = [];

    public List<Material> listOfManuallyAddedSharedMaterial = [];

    /// <summary>What the light moves with, unless <see cref="EnableDynamicLighting"/> names something else.</summary>
    public SceneObject? lightHolder;

    public float lightIntensity = 1, durationOfTransationOfLightIntensity = 1;
    public Curve transationCurveOfLightIntensity = Curve.Linear((0, 0), (1, 1));
    public bool isTransationOfLightIntensityLoop;

    SceneObject? m_CurrentLightHolder;
    Curve? m_IntensityCurveDuringTransation;
    bool m_IsLightIntensityTransationLoop;
    float m_RemainingTimeForTransationOfLightIntensity, m_DurationForTransationOfLightIntensity, m_LightIntensityDuringTransation;
    Routine? transition;

    public void ChangeLightPosition(Vector3 t_LightPosition) => Set(LightPosition, new(t_LightPosition, 0));

    public void ChangeRoomColor(Color t_NewRoomColor) => Set(LitColor, t_NewRoomColor.ToVector());

    public void ChangeLightColor(Color t_NewRoomColor) => Set(LightColor, t_NewRoomColor.ToVector());

    public void ChangeLightRange(float t_LightRange) => Set(LightRange, new(t_LightRange, 0, 0, 0));

    public void ChangeLightIntensity(float t_LightIntensity) => Set(LightIntensity, new(t_LightIntensity, 0, 0, 0));

    /// <summary>
    /// Runs the intensity along a curve in real time, or retunes the transition that is running. A loop goes back and forth.
    /// A value of 0, or no curve, selects the default.
    /// </summary>
    public void ShowTransationForLightIntensity(
        float t_Duration = 0, bool t_IsLoop = false, float t_Intensity = 0, Curve? t_IntensityCurve = null)
    {
        m_LightIntensityDuringTransation = t_Intensity == 0 ? lightIntensity : t_Intensity;
        m_IntensityCurveDuringTransation = t_IntensityCurve ?? transationCurveOfLightIntensity;
        m_IsLightIntensityTransationLoop = t_IsLoop || isTransationOfLightIntensityLoop;
        m_DurationForTransationOfLightIntensity = t_Duration == 0 ? durationOfTransationOfLightIntensity : t_Duration;
        m_RemainingTimeForTransationOfLightIntensity = m_DurationForTransationOfLightIntensity;
        if (!IsTransationOfLightIntensityPlaying()) transition = StartRoutine(ControllerForTransationOfLightIntensity());
    }

    /// <param name="t_HardReset">Goes back to the start of the curve, where otherwise the last value stays.</param>
    public void StopTransationOfLightIntensity(bool t_HardReset)
    {
        (m_RemainingTimeForTransationOfLightIntensity, m_IsLightIntensityTransationLoop) = (0, false);
        if (t_HardReset) ShowShare(0);
    }

    public bool IsTransationOfLightIntensityPlaying() => transition is { IsDone: false };

    /// <summary>Without a holder the light starts to move with the default one. With one, only the holder changes.</summary>
    public void EnableDynamicLighting(SceneObject? t_LightHolder = null)
    {
        if (t_LightHolder.IsAlive()) m_CurrentLightHolder = t_LightHolder;
        else if (lightHolder.IsAlive()) (m_CurrentLightHolder, Enabled) = (lightHolder, true);
        else Log.Error("No Default LightHolder assigned from the editor");
    }

    public void DisableDynamicLighting() => Enabled = false;

    protected override void OnCreate() => Enabled = false;

    protected override void OnUpdate()
    {
        if (m_CurrentLightHolder.IsAlive()) ChangeLightPosition(m_CurrentLightHolder.Position);
    }

    IEnumerator<Wait> ControllerForTransationOfLightIntensity()
    {
        bool forward = true;
        while (true)
        {
            float left = Scalar.InverseLerp(0, m_DurationForTransationOfLightIntensity, m_RemainingTimeForTransationOfLightIntensity);
            ShowShare(forward ? 1 - left : left);
            yield return Wait.RealSeconds(Cycles.TwoFrames);

            m_RemainingTimeForTransationOfLightIntensity -= Cycles.TwoFrames;
            if (m_RemainingTimeForTransationOfLightIntensity > 0) continue;
            if (!m_IsLightIntensityTransationLoop) yield break;
            m_RemainingTimeForTransationOfLightIntensity = m_DurationForTransationOfLightIntensity;
            forward = !forward;
        }
    }

    void ShowShare(float share) =>
        ChangeLightIntensity(m_LightIntensityDuringTransation * (m_IntensityCurveDuringTransation?.Evaluate(share) ?? 0));

    void Set(string property, Vector4 value)
    {
        foreach (var part in rendererReference) part.OwnMaterial.SetVector(property, value);
        foreach (var material in listOfManuallyAddedSharedMaterial) material.SetVector(property, value);
    }
}
