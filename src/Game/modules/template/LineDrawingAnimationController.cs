namespace Gigglewick.Game.Modules;

/// <summary>
/// Draws a line as a pen would, point by point through a path at a set speed, holds it, then fades it out, and says when each
/// stage ends. A call during a run gives that run a new path, settings and callbacks.
/// </summary>
public sealed class LineDrawingAnimationController : Component
{
    const float StepSeconds = 0.0167f, Reached = 0.1f;

    public LineRenderer? lineRendererReference;

    /// <summary>Kept for the scene: the offset always comes from the call.</summary>
    public Vector3 defaultLineDrawingOffset;

    public float defaultAnimationSpeed = 1, defaultCompletationDelay = 1, defaultDurationForFadingOut = 1;

    public bool m_IsLineDrawingAnimationControllerRunning;
    public int m_CurrentIndexForLineDrawingTarget, m_NumberOfPivotPoints;
    public float m_AnimationSpeed, m_CompletationDelay, m_DurationForFadingOut;
    public Gradient? m_InitialColorGradient;
    public Action? OnAnimationEnd, OnDelayEnd, OnFadingOutEnd;
    public List<Vector3> m_PivotPoints = [];
    public Vector3 m_LineDrawingOffset;

    /// <param name="t_PivotPoints">In the line's own space.</param>
    /// <param name="t_AnimationSpeed">Units a second; 0 takes <see cref="defaultAnimationSpeed"/>, as 0 does for the delay and the fade.</param>
    public void ShowLineDrawingAnimation(
        List<Vector3> t_PivotPoints,
        Vector3 t_LineDrawingOffset,
        float t_AnimationSpeed = 0,
        float t_CompletationDelay = 0,
        float t_DurationForFadingOut = 0,
        Action? OnAnimationEnd = null,
        Action? OnDelayEnd = null,
        Action? OnFadingOutEnd = null)
    {
        (this.OnAnimationEnd, this.OnDelayEnd, this.OnFadingOutEnd) = (OnAnimationEnd, OnDelayEnd, OnFadingOutEnd);
        (m_PivotPoints, m_LineDrawingOffset) = ([.. t_PivotPoints], t_LineDrawingOffset);
        m_NumberOfPivotPoints = m_PivotPoints.Count;
        m_CurrentIndexForLineDrawingTarget = 1;
        m_AnimationSpeed = t_AnimationSpeed == 0 ? defaultAnimationSpeed : t_AnimationSpeed;
        m_CompletationDelay = t_CompletationDelay == 0 ? defaultCompletationDelay : t_CompletationDelay;
        m_DurationForFadingOut = t_DurationForFadingOut == 0 ? defaultDurationForFadingOut : t_DurationForFadingOut;

        if (lineRendererReference is { } line && m_NumberOfPivotPoints > 0)
        {
            var start = m_PivotPoints[0] + m_LineDrawingOffset;
            line.Points.Clear();
            line.Points.AddRange([start, start]);
            var initial = m_InitialColorGradient ?? line.Colors;
            line.Colors = new(initial.Evaluate(0), initial.Evaluate(1));
        }
        if (m_IsLineDrawingAnimationControllerRunning) return;
        m_IsLineDrawingAnimationControllerRunning = true;
        StartRoutine(Drawing());
    }

    protected override void OnCreate() => m_InitialColorGradient = lineRendererReference?.Colors;

    IEnumerator<Wait> Drawing()
    {
        while (true)
        {
            var points = lineRendererReference?.Points;
            int index = m_CurrentIndexForLineDrawingTarget;
            if (points is not null && index < m_NumberOfPivotPoints && index < points.Count
                && Vector3.Distance(points[index], m_PivotPoints[index] + m_LineDrawingOffset) <= Reached)
            {
                index = ++m_CurrentIndexForLineDrawingTarget;
                points.Add(m_PivotPoints[index - 1] + m_LineDrawingOffset);
            }
            if (index >= m_NumberOfPivotPoints || points is null) break;
            points[index] = Vector3.MoveTowards(points[index], m_PivotPoints[index] + m_LineDrawingOffset, m_AnimationSpeed * Time.Delta);
            yield return Wait.Seconds(StepSeconds);
        }

        OnAnimationEnd?.Invoke();
        yield return Wait.Seconds(m_CompletationDelay);
        OnDelayEnd?.Invoke();
        yield return StartRoutine(FadingOut());
        OnFadingOutEnd?.Invoke();
        m_IsLineDrawingAnimationControllerRunning = false;
    }

    IEnumerator<Wait> FadingOut()
    {
        if (lineRendererReference is not { } line) yield break;
        var fading = Fading(line.Colors);
        for (float left = m_DurationForFadingOut; left > 0; left -= StepSeconds)
        {
            var color = fading.Evaluate(1 - left / m_DurationForFadingOut);
            line.Colors = new(color, color);
            yield return Wait.Seconds(StepSeconds);
        }
        var end = fading.Evaluate(1);
        line.Colors = new(end, end);
        m_AnimationSpeed = 0;
    }

    /// <summary>
    /// The gradient with its alphas running from 1 at its first stop to 0 at its last. A gradient of one colour fades from that
    /// colour, opaque, to that colour, clear.
    /// </summary>
    static Gradient Fading(Gradient gradient)
    {
        var stops = gradient.Stops;
        if (stops.Length < 2)
        {
            var only = gradient.Evaluate(0);
            return new(only.WithAlpha(1), only.WithAlpha(0));
        }
        int last = stops.Length - 1;
        return new([.. stops.Select((stop, i) => (stop.Time, stop.Color.WithAlpha((float)(last - i) / last)))]);
    }
}
