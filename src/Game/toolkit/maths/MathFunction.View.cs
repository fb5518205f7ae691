/*
 * Tests a position against a rectangle tied to the main camera's view, or clamps it into one. Both
 * methods turn their bounds into world positions through Limit, which looks the camera up again
 * when the stored one is no longer alive.
 */
namespace com.embervale.Math;

using Camera = Gigglewick.Engine.Graphics.Camera;

// Bounds are factors of the top right corner of an orthographic main camera's view.
public sealed partial class MathFunction
{
    Camera? m_CameraReference;

    public void PreprocessForTranslationByCamera() => m_CameraReference = Camera.Main;

    public bool IsHitBoundary(Vector2 t_RequestedPosition, UnitVector2D t_LowerBoundOfView, UnitVector2D t_UpperBoundOfView) =>
        Vector2.LessThanAny(t_RequestedPosition, Limit(t_LowerBoundOfView))
        || Vector2.GreaterThanAny(t_RequestedPosition, Limit(t_UpperBoundOfView));

    /// <summary>
    /// The upper limit is applied last, so it wins if the bounds cross.
    /// </summary>
    public Vector2 TranslationByBoundedCameara(
        Vector2 t_RequestedPosition, UnitVector2D t_LowerBoundOfView, UnitVector2D t_UpperBoundOfView) =>
        Vector2.Min(Vector2.Max(t_RequestedPosition, Limit(t_LowerBoundOfView)), Limit(t_UpperBoundOfView));

    Vector2 Limit(UnitVector2D bound)
    {
        // This service outlives the scene whose camera it last saw.
        if (!m_CameraReference.IsAlive()) PreprocessForTranslationByCamera();
        var camera = m_CameraReference ?? throw new InvalidOperationException($"{this} needs a main camera.");
        var corner = camera.Owner.Position.AsVector2() + DeviceInfoManager.Instance.HalfViewOf(camera);
        // With the camera at (0, 0) and a half view of (8, 5), a bound of (-1, 0.5) gives (-8,
        // 2.5).
        return corner * ConvertUnitVectorToVector(bound);
    }
}
