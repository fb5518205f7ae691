namespace Gigglewick.Engine.Sdl;

/// <summary>What all surfaces of a pass share, laid out as the <c>View</c> array of Common.glsl.</summary>
struct ViewUniforms
{
    public Matrix4x4 ViewProjection, ToNearShadow, ToFarShadow;
    public Vector3 ToSun;
    public float SunStrength;
    public Vector3 SunColor;
    public float ShadowTexel;
    public Vector3 SkyAmbient;
    public float NearShadowLift;
    public Vector3 GroundAmbient;
    public float FarShadowLift;
    public Vector3 Halfway;
    public float ShadowEdge;
    public Vector4 Outline;

    /// <summary>The camera's position, and how far a point drops for each square metre of its distance from it along the ground.</summary>
    public Vector4 Bend;

    /// <summary>What shade is multiplied by, in rgb: the scene's shadow colour.</summary>
    public Vector4 ShadowTint;
}
