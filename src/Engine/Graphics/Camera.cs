namespace Gigglewick.Engine.Graphics;

/// <summary>A view along its object's forward axis. Cameras are drawn in order of <see cref="Depth"/>.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly PerWorld<List<Camera>> running = new(() => []);

    Matrix4x4? cullingMatrix;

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

    /// <summary>From the world into the camera's space, where it looks along +z with +y up. Row vectors, as in System.Numerics.</summary>
    public Matrix4x4 WorldToCameraMatrix =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    /// <summary>From the camera's space to the picture's, -1 to 1 across and up, for the screen's shape.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            float halfHeight = HalfHeightAt(1);
            if (Orthographic) return OrthographicProjection(-halfHeight * Screen.Aspect, halfHeight * Screen.Aspect, -halfHeight, halfHeight, Near, Far);
            var lens = Matrix4x4.CreateScale(1 / (halfHeight * Screen.Aspect), 1 / halfHeight, 1);
            (lens.M33, lens.M43, lens.M34, lens.M44) = ((Far + Near) / (Far - Near), 2 * Far * Near / (Near - Far), 1, 0);
            return lens;
        }
    }

    /// <summary>
    /// What decides which things are drawn at all: those whose bounds reach between its four sides. By default it is the view
    /// itself, <see cref="WorldToCameraMatrix"/> times <see cref="ProjectionMatrix"/>; a script may widen it for a shader that
    /// moves geometry about, until <see cref="ResetCullingMatrix"/>.
    /// </summary>
    public Matrix4x4 CullingMatrix
    {
        get => cullingMatrix ?? WorldToCameraMatrix * ProjectionMatrix;
        set => cullingMatrix = value;
    }

    /// <summary>The culling matrix that a script set, or null while the camera culls by its view.</summary>
    public Matrix4x4? CullingOverride => cullingMatrix;

    public void ResetCullingMatrix() => cullingMatrix = null;

    /// <summary>A box-shaped lens, in the camera's space.</summary>
    public static Matrix4x4 OrthographicProjection(float left, float right, float bottom, float top, float near, float far)
    {
        var lens = Matrix4x4.CreateScale(2 / (right - left), 2 / (top - bottom), 2 / (far - near));
        (lens.M41, lens.M42, lens.M43) = ((left + right) / (left - right), (bottom + top) / (bottom - top), (far + near) / (near - far));
        return lens;
    }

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
