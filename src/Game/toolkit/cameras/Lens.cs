namespace Gigglewick.Game.Toolkit;

/// <summary>A camera's zoom as one number: its orthographic size or its field of view, whichever its projection uses.</summary>
sealed class Lens(Camera camera)
{
    readonly float initialFieldOfView = camera.FieldOfView, initialOrthographicSize = camera.OrthographicSize;
    bool orthographic = camera.Orthographic;
    float closest;

    /// <summary>The zoom that the camera started with.</summary>
    public float Widest => orthographic ? initialOrthographicSize : initialFieldOfView;

    public float Zoom
    {
        get => orthographic ? camera.OrthographicSize : camera.FieldOfView;
        set
        {
            if (orthographic) camera.OrthographicSize = value;
            else camera.FieldOfView = value;
        }
    }

    /// <summary>Reads the projection anew, and lets the zoom close in by this share of the widest.</summary>
    public void SetStrength(float strength)
    {
        orthographic = camera.Orthographic;
        closest = (1 - strength) * Widest;
    }

    /// <summary>One frame's easing: the smaller the box, the closer the zoom.</summary>
    public void EaseToFit(Bounds box)
    {
        float meanSize = Vector3.Sum(box.Size) / 3;
        Zoom = Scalar.LerpClamped(Zoom, Scalar.LerpClamped(closest, Widest, meanSize / Widest), Time.Delta);
    }
}
