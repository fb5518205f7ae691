namespace Gigglewick.Engine.Sdl;

/// <summary>A camera's pose and lens at one moment.</summary>
readonly struct View
{
    readonly Matrix4x4 columns;

    /// <param name="halfHeight">In metres: at any distance if orthographic, else at a distance of one metre.</param>
    public View(Vector3 position, Quaternion rotation, bool orthographic, float halfHeight, float aspect, float near, float far)
    {
        (Position, Rotation, IsOrthographic, HalfHeight, Aspect) = (position, rotation, orthographic, halfHeight, aspect);
        Forward = rotation * Vector3.Forward;
        var lens = Matrix4x4.CreateScale(1 / (halfHeight * aspect), 1 / halfHeight, 1);
        if (orthographic) (lens.M33, lens.M43) = (2 / (far - near), (far + near) / (near - far));
        else (lens.M33, lens.M43, lens.M34, lens.M44) = ((far + near) / (far - near), 2 * far * near / (near - far), 1, 0);
        ViewProjection = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * lens;
        columns = Matrix4x4.Transpose(ViewProjection);
    }

    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Vector3 Forward { get; }
    public bool IsOrthographic { get; }
    public float HalfHeight { get; }
    public float Aspect { get; }
    public Matrix4x4 ViewProjection { get; }
    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>Decides what <see cref="Sees"/>, in place of the view's own sides.</summary>
    public Matrix4x4 Culling
    {
        init => columns = Matrix4x4.Transpose(value);
    }

    public static View Of(Camera camera)
    {
        float halfAngle = Math.Clamp(camera.FieldOfView, 0.1f, 179) / 2 * Scalar.DegreesToRadians;
        float halfHeight = camera.Orthographic ? camera.OrthographicSize : MathF.Tan(halfAngle);
        var view = new View(camera.Owner.Position, camera.Owner.Rotation, camera.Orthographic, halfHeight, Screen.Aspect, camera.Near, camera.Far)
        {
            Layers = camera.CullingMask,
        };
        return camera.CullingOverride is { } culling ? view with { Culling = culling } : view;
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>How many pixels of a picture this many pixels high a metre measures at the nearest of a box.</summary>
    public float PixelsPerMetre(Bounds bounds, int pictureHeight)
    {
        float halfPicture = pictureHeight / 2f;
        if (IsOrthographic) return halfPicture / HalfHeight;
        float nearest = DepthOf(bounds.Center) - Vector3.Dot(Vector3.Abs(Forward), bounds.Extents);
        return halfPicture / (HalfHeight * MathF.Max(nearest, 1e-3f));
    }

    /// <summary>Whether a box reaches in between the four sides of the view, or of its <see cref="Culling"/>.</summary>
    public bool Sees(Bounds bounds)
    {
        var (centre, extents) = (new Vector4(bounds.Center, 1), bounds.Extents.AsVector4());
        return Reaches(columns.W + columns.X) && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y) && Reaches(columns.W - columns.Y);

        bool Reaches(Vector4 side) => Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), extents) >= 0;
    }
}
