namespace Gigglewick.Game.Modules;

/// <summary>
/// Switches the bent-world look of the shaders on and off, and keeps bent things from being left out of the picture: while it is
/// enabled, each camera decides what it draws by a wide box round its line of sight instead of by its own view.
/// </summary>
public sealed class BendingManager : Component
{
    public const string WORLD_BENDING = ShaderGlobals.WorldBendingKeyword;
    public const string SHADE_ON_MAIN_LIGHT = ShaderGlobals.BentShadingKeyword;

    public bool isShadeBasedOnMainLightDirection;

    /// <summary>Half the width and height of the box in which things are drawn, in metres.</summary>
    public float sizeOfFrustrum = 100;

    public void EnableWorldBending() => ShaderGlobals.EnableKeyword(WORLD_BENDING);

    public void DisableWorldBending() => ShaderGlobals.DisableKeyword(WORLD_BENDING);

    public void EnabledShadeBasedOnMainLightDirection() => ShaderGlobals.EnableKeyword(SHADE_ON_MAIN_LIGHT);

    public void DisabledShadeBasedOnMainLightDirection() => ShaderGlobals.DisableKeyword(SHADE_ON_MAIN_LIGHT);

    // There is no editing mode here, only play, so the world bends from the start.
    protected override void OnCreate()
    {
        if (isShadeBasedOnMainLightDirection) EnabledShadeBasedOnMainLightDirection();
        else DisabledShadeBasedOnMainLightDirection();
        EnableWorldBending();
    }

    protected override void OnEnable()
    {
        RenderPipeline.BeginCameraRendering += Widen;
        RenderPipeline.EndCameraRendering += Restore;
    }

    protected override void OnDisable()
    {
        RenderPipeline.BeginCameraRendering -= Widen;
        RenderPipeline.EndCameraRendering -= Restore;
    }

    void Widen(Camera camera)
    {
        float size = sizeOfFrustrum;
        camera.CullingMatrix = camera.WorldToCameraMatrix * Camera.OrthographicProjection(-size, size, -size, size, camera.Near, camera.Far);
    }

    static void Restore(Camera camera) => camera.ResetCullingMatrix();
}
