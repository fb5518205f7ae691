namespace Gigglewick.Engine.Sdl;

/// <summary>One surface's pose and colours, laid out as the <c>Surface</c> array of Common.glsl.</summary>
struct SurfaceUniforms
{
    public Matrix4x4 Model;
    public Vector4 NormalX, NormalY, NormalZ;
    public Vector4 BaseColor, PatternColor, UvScale, Overlay, RoomTint, Emission, LampColor, Lamp, WipeColor, Wipe;
    public float OutlineWidth, OverlayScale, GroundOpacity, PatternFade;

    /// <summary>
    /// x: how glossy the overlay is where it covers; y: above 0 where it soaks what is under it instead of covering it, as deeply
    /// as it says (1 for cloth).
    /// </summary>
    public Vector4 OverlayFinish;

    /// <summary>The underlay's colour, with its strength as w.</summary>
    public Vector4 Underlay;

    /// <summary>x: the underlay's scale, as <see cref="OverlayScale"/>; y: how glossy it is where it covers.</summary>
    public Vector4 UnderlayFinish;

    /// <summary>For vertices that are already in world space and carry their own colours.</summary>
    public static SurfaceUniforms Neutral => new()
    {
        Model = Matrix4x4.Identity,
        NormalX = Vector4.UnitX,
        NormalY = Vector4.UnitY,
        NormalZ = Vector4.UnitZ,
        BaseColor = Vector4.One,
        OutlineWidth = 1,
    };

    public readonly bool IsMirrored => Model.GetDeterminant() < 0;

    /// <summary>Normals go by the cofactors, which unlike the inverse also exist for a flattened object.</summary>
    public void SetPose(in Matrix4x4 model)
    {
        Model = model;
        var (x, y, z) = (model.X.AsVector3(), model.Y.AsVector3(), model.Z.AsVector3());
        float sign = IsMirrored ? -1 : 1;
        NormalX = Vector3.Cross(y, z).AsVector4() * sign;
        NormalY = Vector3.Cross(z, x).AsVector4() * sign;
        NormalZ = Vector3.Cross(x, y).AsVector4() * sign;
    }

    public readonly Vector3 TransformNormal(Vector3 normal) =>
        (NormalX * normal.X + NormalY * normal.Y + NormalZ * normal.Z).AsVector3();
}
