/*
 * Checks the world bending in a running test world: which shader keywords are on after taps and at
 * creation, and what a camera culls by while it draws. The tap test builds the workshop scene and
 * works its switches through Tap, while the others add a BendingManager themselves. The keywords
 * are global state, so each test steps its world after a change before it reads them.
 */
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>The bending's switches, and the box by which cameras cull while it is on.</summary>
public sealed class WorldBendingTests
{
    [Fact]
    public void TheSwitchesInTheParkSetTheKeywords()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(WorldBendingScene.Build);
        world.Step();
        Assert.True(ShaderGlobals.IsKeywordEnabled("TQ_WB_ENABLE_WORLD_BENDING"));
        Assert.False(ShaderGlobals.IsKeywordEnabled("TQ_WB_SHADE_ON_MAIN_LIGH"));

        Tap(world, scene.Shade);
        Assert.True(ShaderGlobals.IsKeywordEnabled("TQ_WB_SHADE_ON_MAIN_LIGH"));
        Tap(world, scene.Bend);
        Assert.False(ShaderGlobals.IsKeywordEnabled("TQ_WB_ENABLE_WORLD_BENDING"));
        Tap(world, scene.Box);
        Assert.False(scene.Bending.Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShadeKeywordFollowsItsSettingAtCreation(bool shaded)
    {
        using var world = new TestWorld();
        // The keyword is switched on beforehand, so the false case passes only if creation turns
        // it off, not merely if nobody turned it on.
        ShaderGlobals.EnableKeyword(BendingManager.SHADE_ON_MAIN_LIGHT);
        new SceneObject("Bending").Add(new BendingManager { isShadeBasedOnMainLightDirection = shaded });
        world.Step();
        Assert.Equal(shaded, ShaderGlobals.IsKeywordEnabled(BendingManager.SHADE_ON_MAIN_LIGHT));
        // The name has 24 characters, as many as TQ_WB_SHADE_ON_MAIN_LIGH above, so adding even
        // one letter fails here.
        Assert.Equal(24, BendingManager.SHADE_ON_MAIN_LIGHT.Length);
    }

    [Theory]
    [InlineData(90, 10, true)]
    [InlineData(-99, 50, true)]
    [InlineData(110, 10, false)]
    [InlineData(0, 250, false)]
    public void WhileACameraDrawsItCullsByABoxAHundredMetresEachWay(float sideways, float ahead, bool drawn)
    {
        using var world = new TestWorld();
        var camera = new SceneObject("Camera").At(3, 1, -2).Turned(y: 30).Add(new Camera());
        var bending = new SceneObject("Bending").Add(new BendingManager());
        world.Step();
        Matrix4x4? during = null;
        // The override exists only while the camera is being drawn, so it has to be caught inside
        // the callback; right after the call it is null again.
        RenderPipeline.RenderCamera(camera, () => during = camera.CullingOverride);
        Assert.Null(camera.CullingOverride);

        // The offset is in the camera's own axes, so the turn of 30 degrees must not matter. The
        // row -99, 50 gives (-99, -49.5, 50), within 100 each way; 110 sideways or 250 ahead falls
        // outside.
        var point = camera.Owner.Position + camera.Owner.Rotation * new Vector3(sideways, sideways / 2, ahead);
        var clip = Vector4.Transform(new Vector4(point, 1), Assert.NotNull(during));
        bool inside = MathF.Abs(clip.X) <= clip.W && MathF.Abs(clip.Y) <= clip.W && MathF.Abs(clip.Z) <= clip.W;
        Assert.Equal(drawn, inside);

        bending.Enabled = false;
        // The matrix of the first drawing is still in this variable, so null here shows that the
        // second callback ran and found no override.
        RenderPipeline.RenderCamera(camera, () => during = camera.CullingOverride);
        Assert.Null(during);
    }

    static void Tap(TestWorld world, UIComponent element)
    {
        // One step comes first so that the element is laid out before its tap point is asked for;
        // the two after it let the tap be handled.
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
