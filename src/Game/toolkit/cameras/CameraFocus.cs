/*
 * Runs a temporary close-up with one routine that serves both the way in and the way back.
 * FocusCamera stores the request and starts Steer if it is not already running; Steer then calls
 * Focus at each step. UnfocusCamera only flips a flag, after which the same routine calls Unfocus
 * until the view is restored and then ends.
 */
namespace com.embervale.Camera;

using Camera = Gigglewick.Engine.Graphics.Camera;

/// <summary>Zooms in on a set of objects until told to unfocus, and then eases back to the view it started with.</summary>
public sealed class CameraFocus : Component
{
    const float SmoothTime = 0.5f;
    const float StepSeconds = 0.0167f;
    const float TurnRate = 15;

    public required Camera cameraReference;

    Lens lens = null!;
    Routine? focusing;
    Vector3 m_InitialPositionOfCamera, m_CameraFocusingOffSet, m_CameraPositionOffSet, m_CameraFollowingSpeed;
    Quaternion m_InitialRotationOfCamera, m_ModifiedLookAtDirection;
    List<SceneObject> m_ListOfFocusingObjects = [];
    float m_FocusSpeed, m_UnFocusSpeed, m_FocusingValueWhenUnfocusStart;
    bool m_IsCameraFocusing;

    SceneObject Eye => cameraReference.Owner;

    public void FocusCamera(
        IEnumerable<SceneObject> t_ListOfFocusingObjects, Vector3 t_CameraFocusingOffset,
        float t_FocusingValue, float t_FocusSpeed, float t_UnFocusSpeed) =>
        FocusCamera(t_ListOfFocusingObjects, t_CameraFocusingOffset, Vector3.Zero, t_FocusingValue, t_FocusSpeed, t_UnFocusSpeed);

    /// <summary>The camera turns only with a focusing offset, and moves only with a position offset.</summary>
    public void FocusCamera(
        IEnumerable<SceneObject> t_ListOfFocusingObjects, Vector3 t_CameraFocusingOffset, Vector3 t_CameraPositionOffset,
        float t_FocusingValue, float t_FocusSpeed, float t_UnFocusSpeed)
    {
        m_ListOfFocusingObjects = [.. t_ListOfFocusingObjects];
        (m_CameraFocusingOffSet, m_CameraPositionOffSet) = (t_CameraFocusingOffset, t_CameraPositionOffset);
        (m_FocusSpeed, m_UnFocusSpeed) = (t_FocusSpeed, t_UnFocusSpeed);
        m_IsCameraFocusing = true;
        // The turn starts from the present view, so a new request does not jump to where an
        // earlier one had left off.
        m_ModifiedLookAtDirection = Eye.Rotation;
        lens.SetStrength(t_FocusingValue);
        // A running routine picks up the new objects, offsets and speeds by itself, but keeps the
        // object count and tolerance it was started with. The unfocus speed also serves as that
        // tolerance.
        if (focusing is not { IsDone: false })
            focusing = StartRoutine(Steer(m_ListOfFocusingObjects.Count, tolerance: m_UnFocusSpeed));
    }

    public void UnfocusCamera()
    {
        m_IsCameraFocusing = false;
        // Marks the zoom from which Unfocus measures how far the way back has come.
        m_FocusingValueWhenUnfocusStart = lens.Zoom;
    }

    protected override void OnCreate()
    {
        // The view to return to is the one at creation, not the one at the time of a FocusCamera
        // call.
        lens = new(cameraReference);
        (m_InitialPositionOfCamera, m_InitialRotationOfCamera) = (Eye.Position, Eye.Rotation);
    }

    IEnumerator<Wait> Steer(int objectCount, float tolerance)
    {
        while (true)
        {
            if (m_IsCameraFocusing) Focus(objectCount);
            else if (Unfocus(tolerance)) yield break;
            yield return Wait.Seconds(StepSeconds);
        }
    }

    void Focus(int objectCount)
    {
        // The box always reaches back to the world's origin.
        Bounds box = default;
        // The smaller count keeps the index in range when a later request brings fewer objects
        // than the routine started with.
        for (int i = 0; i < int.Min(objectCount, m_ListOfFocusingObjects.Count); i++)
            box = box.Including(m_ListOfFocusingObjects[i].Position);

        lens.EaseToFit(box);
        if (!m_CameraFocusingOffSet.IsZero())
        {
            var look = Quaternion.LookRotation(box.Center + m_CameraFocusingOffSet - Eye.Position);
            // With a frame of 0.02 s and a speed of 1, the turn covers 0.02 * 1 * 15 = 0.3 of the
            // remaining angle in a step.
            m_ModifiedLookAtDirection = Quaternion.SlerpClamped(m_ModifiedLookAtDirection, look, Time.Delta * m_FocusSpeed * TurnRate);
            Eye.Rotation = m_ModifiedLookAtDirection;
        }
        if (!m_CameraPositionOffSet.IsZero()) GlideTo(box.Center + m_CameraPositionOffSet);
    }

    /// <returns>Whether the starting view is back.</returns>
    bool Unfocus(float tolerance)
    {
        float zoom = Scalar.LerpClamped(lens.Zoom, lens.Widest, Time.Delta * m_UnFocusSpeed);
        bool moves = !m_CameraPositionOffSet.IsZero();
        if (moves) GlideTo(m_InitialPositionOfCamera);

        bool isHome = !moves || Vector3.Distance(Eye.Position, m_InitialPositionOfCamera) <= tolerance;
        // Easing only approaches its goal, so the last bit of zoom and rotation is set outright
        // once within tolerance. The position is left where the glide ended.
        if (isHome && MathF.Abs(lens.Widest - zoom) <= tolerance)
        {
            (lens.Zoom, Eye.Rotation) = (lens.Widest, m_InitialRotationOfCamera);
            return true;
        }
        lens.Zoom = zoom;
        // Ties the rotation to the zoom: from 30 at the start of the way back to a widest of 60, a
        // zoom of 45 gives 0.5.
        float restored = Scalar.InverseLerp(m_FocusingValueWhenUnfocusStart, lens.Widest, zoom);
        Eye.Rotation = Quaternion.SlerpClamped(Eye.Rotation, m_InitialRotationOfCamera, restored);
        return false;
    }

    /// <summary>
    /// The velocity field is shared by the glide in and the glide home, so a change of direction
    /// starts from the current speed.
    /// </summary>
    void GlideTo(Vector3 target) =>
        Eye.Position = Smoothing.Damp(Eye.Position, target, ref m_CameraFollowingSpeed, SmoothTime, Time.Delta);
}
