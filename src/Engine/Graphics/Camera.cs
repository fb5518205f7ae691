namespace Gigglewick.Engine.Graphics;

/// <summary>A view along its object's forward axis. Cameras are drawn in order of <see cref="Depth"/>.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly PerWorld<List<Camera>> running = new(() => []);

    public static IReadOnlyList<Camera> All => running.Value;

    /// <summary>The first running camera on an object tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => running.Value.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 200;
    public int Depth { get; set; }
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Null to draw over what earlier cameras drew.</summary>
    public Color? Background { get; set; } = Color.Hex(0x7CCFD6);

    /// <summary>The screen pixel of a world point, from the bottom left, with its distance ahead of the camera as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var local = Quaternion.Conjugate(Owner.Rotation) * (point - Owner.Position);
        float halfHeight = HalfHeightAt(local.Z);
        var offset = halfHeight == 0 ? Vector2.Zero : local.AsVector2() / halfHeight * Screen.Height / 2;
        return new(Screen.Size / 2 + offset, local.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreenPoint"/>.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 pixel)
    {
        var offset = (pixel.AsVector2() - Screen.Size / 2) / Screen.Height * 2 * HalfHeightAt(pixel.Z);
        return Owner.Position + Owner.Rotation * new Vector3(offset, pixel.Z);
    }

    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var start = ScreenToWorldPoint(new(pixel, Near));
        return new(start, ScreenToWorldPoint(new(pixel, Near + 1)) - start);
    }

    protected override void OnEnable() => running.Value.Add(this);

    protected override void OnDisable() => running.Value.Remove(this);

    float HalfHeightAt(float distance) =>
        Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);
}
