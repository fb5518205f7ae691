namespace Gigglewick.Game.Modules;

/// <summary>
/// Turns a scene's sun through one day: over a given length it swings the light from its sunrise angles to its sunset angles,
/// and takes its colour from a gradient and its strength from a curve. It can also set the light for any point of the day at once.
/// The first one made serves.
/// </summary>
public sealed class DayNightCycleLighting : Component
{
    const float StepSeconds = 0.033f;

    static readonly PerWorld<DayNightCycleLighting?> instance = new();

    public Sun? directionalLight;

    /// <summary>Over the day: 0 is sunrise, 1 its end.</summary>
    public Gradient directionalLightingColorThroughCycle = new(Color.White, Color.White);

    public float directionalLightIntensityMultiplier = 0.35f;
    public Curve directionalLightIntensityThroughCycle = Curve.Constant(1);

    /// <summary>The light's own angles in degrees, at sunrise and at sunset.</summary>
    public Vector3 eulerAngleOfDirectionalLightOnSunRise, eulerAngleOfDirectionalLightOnSunSet;

    public float m_RemainingTimeOfDayNightCycle, m_DayLength;
    public bool m_IsDayLightTransitionRunning;

    public static DayNightCycleLighting? Instance => instance.Value;

    /// <summary>Starts a day of that many seconds of game time; during one, it only takes the new length from sunrise on.</summary>
    public void StartDayLightTransition(float t_DayLength)
    {
        m_RemainingTimeOfDayNightCycle = m_DayLength = t_DayLength;
        if (m_IsDayLightTransitionRunning)
        {
            Log.Warning("DayLight Transtion already running");
            return;
        }
        m_IsDayLightTransitionRunning = true;
        StartRoutine(Day());
    }

    public bool IsDayLightTransitionAlreadyRunning() => m_IsDayLightTransitionRunning;

    /// <summary>Sets the light for a point of the day at once: its angles are mixed number by number, clamped to the day.</summary>
    public void DayLightTransitionAsLinearInterpolation(float t_Progression)
    {
        if (directionalLight is null) return;
        float p = Scalar.Clamp01(t_Progression);
        directionalLight.Owner.LocalEulerAngles =
            eulerAngleOfDirectionalLightOnSunRise + (eulerAngleOfDirectionalLightOnSunSet - eulerAngleOfDirectionalLightOnSunRise) * p;
        directionalLight.Color = GetDirectionalLightColorThroughDayCycle(t_Progression);
        directionalLight.Intensity = GetDirectionalLightIntensityThroughDayCycle(t_Progression);
    }

    public void ResetDayLightTransitionAsLinearInterpolation() => DayLightTransitionAsLinearInterpolation(0);

    public float GetDirectionalLightIntensityThroughDayCycle(float p) =>
        directionalLightIntensityMultiplier * directionalLightIntensityThroughCycle.Evaluate(p);

    public Color GetDirectionalLightColorThroughDayCycle(float p) => directionalLightingColorThroughCycle.Evaluate(p);

    protected override void OnCreate() => instance.Value ??= this;

    IEnumerator<Wait> Day()
    {
        var step = Wait.Seconds(StepSeconds);
        while (m_RemainingTimeOfDayNightCycle > 0)
        {
            DayLightTransitionAsLinearInterpolation(1 - m_RemainingTimeOfDayNightCycle / m_DayLength);
            m_RemainingTimeOfDayNightCycle -= StepSeconds;
            yield return step;
        }
        m_IsDayLightTransitionRunning = false;
    }
}
