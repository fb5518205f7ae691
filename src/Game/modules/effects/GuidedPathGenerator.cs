namespace Gigglewick.Game.Modules;

/// <summary>
/// Lays a dotted guide along a line of points: evenly spaced probes from a pool, each turned along its segment, optionally flowing
/// forward. Each probe that a touch, or a ray from the camera, finds is hidden and reported, and once every probe shown has been
/// found the path is done.
/// </summary>
public sealed class GuidedPathGenerator : Component
{
    const float Cycle = 0.0167f, Reach = 300, Settled = 0.1f, Shortest = 0.00001f;

    /// <summary>The probes of one segment, in order from its start.</summary>
    public sealed class GuidedPath(SceneObject t_OriginTransformReference, Vector3 t_GuidedProbeDirection)
    {
        public SceneObject originTransformReference = t_OriginTransformReference;

        /// <summary>Along the segment, of length 1; zero for a segment too short to have a way.</summary>
        public Vector3 guidedProbeDirection = t_GuidedProbeDirection;

        public int m_NumberOfGuidedProbeInPath;
        public List<GuidedProbeAttribute> m_ListOfGuidedProbe = [];

        public void AddGuidedProbe(GuidedProbeAttribute t_GuidedProbe)
        {
            m_ListOfGuidedProbe.Add(t_GuidedProbe);
            m_NumberOfGuidedProbeInPath++;
        }

        public void RemoveGuidedProbe(int t_Index)
        {
            m_ListOfGuidedProbe.RemoveAt(t_Index);
            m_NumberOfGuidedProbeInPath--;
        }

        public void SetInterpolatedValueForInitialPosition(int t_Index, float t_Value) => m_ListOfGuidedProbe[t_Index].initialInterpolatedValue = t_Value;

        public float GetInterpolatedValueForInitialPositionOfGuidedProbe(int t_Index) => m_ListOfGuidedProbe[t_Index].initialInterpolatedValue;

        public void SetPositionForGuidedProbe(int t_Index, Vector3 t_Position) => m_ListOfGuidedProbe[t_Index].SetPosition(t_Position);

        public Vector3 GetPositionOfGuidedProbe(int t_Index) => m_ListOfGuidedProbe[t_Index].GetPosition();

        public void ShowGuidedProbe(int t_Index) => m_ListOfGuidedProbe[t_Index].ShowMesh();

        public void HideGuidedProbe(int t_Index) => m_ListOfGuidedProbe[t_Index].HideMesh();

        public int GetNumberOfGuidedProbe() => m_NumberOfGuidedProbeInPath;

        public SceneObject GetGuidedProbe(int t_Index) => m_ListOfGuidedProbe[t_Index].Owner;
    }

    /// <summary>Listen to the shared touch service while a path is shown.</summary>
    public bool userInternalTouchDetecionToHideGuidedPath;

    /// <summary>0 spaces the probes one shortest segment apart; nearer 1 packs them tighter.</summary>
    public float densityOfGuidedProbe = 0.5f;

    /// <summary>Units a second at which the probes flow forward; 0 or less leaves them still.</summary>
    public float animationSpeed;

    public LayerMask layerOfGuidedProbe = LayerMask.All;

    /// <summary>Hide and skip the first probe of every segment.</summary>
    public bool ignoreCornerGuidedProbe;

    public SceneObject? guidedProbeTemplate, guidedProbeCornerTemplate;

    /// <summary>Holds both templates.</summary>
    public PreLoadedPool? guidedProbeContainer;

    public Camera? mainCameraReference;

    /// <summary>The route when none is given.</summary>
    public List<SceneObject> defaultPointForGuidedPath = [];

    public bool m_IsAnimationRunning;
    public int m_TotalNumberOfGuidedProbe, m_CounterForTrackingOnHittingGuidedProbe;
    public List<GuidedPath> m_ListOfGuidedPath = [];
    Action? OnFollowingGuidedPathEnd, OnFollowingGuidedPathProgressed;

    // Each path that is laid or taken up starts a new generation, and a flow that belongs to an older one stops.
    int generation;

    /// <summary>Lays the path through the points, or the default route when none are given, and stores the two callbacks.</summary>
    public void ShowGuidedPath(List<SceneObject>? t_ListPointForGuidedPath, Action? OnFollowingGuidedPathEnd = null, Action? OnFollowingGuidedPathProgressed = null)
    {
        (this.OnFollowingGuidedPathEnd, this.OnFollowingGuidedPathProgressed) = (OnFollowingGuidedPathEnd, OnFollowingGuidedPathProgressed);
        Lay(t_ListPointForGuidedPath is { Count: > 0 } points ? points : defaultPointForGuidedPath);
        if (userInternalTouchDetecionToHideGuidedPath) GlobalTouchController.Instance.Subscribe(OnTouch, OnTouch, OnTouch);
    }

    /// <summary>Returns every probe to the pool and forgets the path.</summary>
    public void HideGuidedPath()
    {
        foreach (var segment in m_ListOfGuidedPath)
        {
            foreach (var probe in segment.m_ListOfGuidedProbe) guidedProbeContainer?.PushPreloadedCopy(probe.Owner, true);
        }
        m_ListOfGuidedPath.Clear();
        generation++;
        m_IsAnimationRunning = false;
        if (userInternalTouchDetecionToHideGuidedPath) GlobalTouchController.Instance.Unsubscribe(OnTouch, OnTouch, OnTouch);
    }

    public void CastRayOnGuidedProbeThroughTouchPosition(Vector3 t_TouchPosition)
    {
        if (mainCameraReference is { } camera) CastRayOnGuidedProbe(camera.ScreenPointToRay(new(t_TouchPosition.X, t_TouchPosition.Y)));
    }

    public void CastRayOnGuidedProbeThroughWorldSpace(Vector3 t_WorldPosition)
    {
        if (mainCameraReference is not { } camera) return;
        var from = camera.Owner.Position;
        CastRayOnGuidedProbe(new Ray(from, Vector3.Normalize(t_WorldPosition - from)));
    }

    /// <summary>Probes found over probes shown; 0 while none is shown.</summary>
    public float GetProgressionOfFollowingGuidedPath() =>
        m_TotalNumberOfGuidedProbe == 0 ? 0 : (float)m_CounterForTrackingOnHittingGuidedProbe / m_TotalNumberOfGuidedProbe;

    void OnTouch(Vector3 position) => CastRayOnGuidedProbeThroughTouchPosition(position);

    void CastRayOnGuidedProbe(Ray ray)
    {
        if (Raycast.Along(ray, Reach, layerOfGuidedProbe)?.Collider.Owner.Find<GuidedProbeAttribute>() is not { } probe || probe.IsMeshHidden()) return;
        probe.HideMesh();
        OnFollowingGuidedPathProgressed?.Invoke();
        if (++m_CounterForTrackingOnHittingGuidedProbe == m_TotalNumberOfGuidedProbe) OnFollowingGuidedPathEnd?.Invoke();
    }

    void Lay(List<SceneObject> points)
    {
        m_TotalNumberOfGuidedProbe = m_CounterForTrackingOnHittingGuidedProbe = 0;
        generation++;
        if (points.Count < 2) return;
        float shortest = float.PositiveInfinity;
        for (int i = 0; i + 1 < points.Count; i++) shortest = MathF.Min(shortest, Vector3.Distance(points[i].Position, points[i + 1].Position));
        float unit = shortest * (1 - densityOfGuidedProbe);
        if (!(unit > 0)) return;

        for (int i = 0; i + 1 < points.Count; i++)
        {
            var (start, end) = (points[i].Position, points[i + 1].Position);
            float length = Vector3.Distance(start, end);
            var way = length < Shortest ? Vector3.Zero : (end - start) / length;
            var segment = new GuidedPath(points[i], way);
            m_ListOfGuidedPath.Add(segment);
            var facing = Facing(way);
            var before = i > 0 ? Facing(m_ListOfGuidedPath[i - 1].guidedProbeDirection) : facing;
            int count = (int)MathF.Ceiling(length / unit);
            for (int k = 0; k < count; k++)
            {
                var template = k == 0 ? guidedProbeCornerTemplate : guidedProbeTemplate;
                if (guidedProbeContainer?.PullPreloadedCopy(template) is not { } copy || copy.Get<GuidedProbeAttribute>() is not { } probe) continue;
                float share = unit * k / length;
                copy.Position = start + way * (unit * k);
                copy.Rotation = i == 0 ? facing : Quaternion.Slerp(before, facing, Math.Clamp(share + 0.25f, 0, 1));
                segment.AddGuidedProbe(probe);
                probe.initialInterpolatedValue = share;
                if (k == 0 && ignoreCornerGuidedProbe) probe.HideMesh();
                else
                {
                    probe.ShowMesh();
                    m_TotalNumberOfGuidedProbe++;
                }
            }
        }
        if (animationSpeed > 0)
        {
            m_IsAnimationRunning = true;
            StartRoutine(Flow(unit, generation));
        }
    }

    static Quaternion Facing(Vector3 way) => way == Vector3.Zero ? Quaternion.Identity : Quaternion.LookRotation(way);

    IEnumerator<Wait> Flow(float unit, int laid)
    {
        int segments = m_ListOfGuidedPath.Count;
        while (m_IsAnimationRunning && laid == generation)
        {
            for (int s = 0; s < segments && s < m_ListOfGuidedPath.Count; s++)
            {
                var segment = m_ListOfGuidedPath[s];
                var origin = segment.originTransformReference.Position;
                for (int j = 0; j + 1 < segment.m_ListOfGuidedProbe.Count; j++)
                {
                    var probe = segment.m_ListOfGuidedProbe[j];
                    var (slot, next) = (origin + segment.guidedProbeDirection * (unit * j), origin + segment.guidedProbeDirection * (unit * (j + 1)));
                    var at = probe.GetPosition();
                    probe.SetPosition(Vector3.Distance(at, next) <= Settled ? slot : Vector3.MoveTowards(at, next, animationSpeed * Time.Delta));
                }
            }
            yield return Wait.Seconds(Cycle);
        }
    }
}
