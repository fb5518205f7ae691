/*
 * Plays the splats scene to check how DecyleUsingSpriteMaskController drops, layers and hides
 * splats. A tap on a paint button takes a copy from the pool and adds it to the active list;
 * HideAllSplat then walks that list, setting the disappear trigger on one splat a frame. Enabling
 * again replaces the list, so splats dropped before are out of its reach. One controller serves as
 * the shared Instance, and a later one is removed.
 */
using Gigglewick.Content.Kit;
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>Splats dropped from a pool over the gallery's cameo, clipped to it, and wiped off one a frame.</summary>
public sealed class SplatTests
{
    const string DISAPPEAR = "DISAPPEAR";

    [Fact]
    public void ShotsDropTurnedAndSizedSplatsOnTheCameoAndCleaningFadesThemOneAFrame()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(SplatsScene.Build);
        world.Step();
        Assert.Same(scene.Splats, DecyleUsingSpriteMaskController.Instance);
        // The largest distance is half the diagonal of a 1.3 by 1 area, about 0.82.
        Assert.Equal(Math.Sqrt(1.3 * 1.3 + 1) / 2, scene.Splats.m_MaxDistance, 1e-5);

        Tap(world, scene.Paintball);
        var first = Assert.Single(scene.Splats.m_ActiveSplatter);
        var blob = first.spriteRendererReference!;
        Assert.Equal((Palette.Red, 2, SpriteMaskInteraction.VisibleInsideMask), (blob.Color, blob.SortingOrder, blob.MaskInteraction));
        // The drawn size sits on the splat's owner, while the animation scales the renderer's
        // object, which reaches full size after 0.3 seconds.
        Assert.InRange(first.Owner.LocalScale.X, 0.6f, 1);
        Assert.InRange(scene.Splats.GetDistanceFromTarget(new(first.Owner.Position.X, first.Owner.Position.Y)), 0.1f, 0.5f);
        world.Run(0.3f);
        Assert.Equal(Vector3.One, blob.Owner.LocalScale);

        Tap(world, scene.Rainbow);
        Tap(world, scene.Paintball);
        var splats = scene.Splats.m_ActiveSplatter;
        Assert.Equal(3, splats.Count);
        // Each new splat sorts one above the last, 2 and then 3, so fresh paint covers the old.
        Assert.Equal(3, splats[1].spriteRendererReference!.SortingOrder);
        Assert.Equal(scene.Splats.defaultSplatGradient, scene.Splats.m_SplatGradient);

        scene.Splats.HideAllSplat();
        // The first trigger is set within the call itself; the other two each wait for a frame.
        Assert.Equal([true, false, false], Hidden(splats));
        world.Step();
        Assert.True(splats[1].animatorReference!.IsTriggerSet(DISAPPEAR));
        Assert.False(splats[2].animatorReference!.IsTriggerSet(DISAPPEAR));
        world.Step();
        Assert.True(splats[2].animatorReference!.IsTriggerSet(DISAPPEAR));
        world.Run(0.5f);
        Assert.All(splats, splat => Assert.Equal(Vector3.Zero, splat.spriteRendererReference!.Owner.LocalScale));
        // Fading shrinks splats to nothing but does not take them off the active list.
        Assert.Equal(3, splats.Count);
        Assert.Empty(world.TakeProblems());
    }

    [Fact]
    public void WhileDisabledNothingIsDroppedAndANewEnableStartsANewList()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(SplatsScene.Build);
        world.Step();
        Tap(world, scene.Paintball);
        var kept = Assert.Single(scene.Splats.m_ActiveSplatter);

        scene.Splats.DisableSpriteSplatting();
        Assert.False(scene.Splats.IsSpriteSplattingEnabled());
        Tap(world, scene.Paintball);
        Assert.Single(scene.Splats.m_ActiveSplatter);
        // The pool is checked as well as the list, since a copy taken but not listed would stay
        // unnoticed.
        Assert.Single(scene.Pool.ActiveCopies);

        var frame = scene.Background.Sprite;
        // A null background keeps the sprite already there.
        scene.Splats.EnableSpriteSplatting(scene.Content.Sprite, null);
        Assert.Same(frame, scene.Background.Sprite);
        Assert.Empty(scene.Splats.m_ActiveSplatter);
        Assert.True(kept.Owner.IsActive);
        // The earlier splat is still in the scene but no longer listed, so hiding must pass it by.
        scene.Splats.HideAllSplat();
        Assert.False(kept.animatorReference!.IsTriggerSet(DISAPPEAR));
    }

    [Fact]
    public void WithoutVariationEverySplatIsUprightAtItsSizeAndASecondServiceGivesWay()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(SplatsScene.Build);
        world.Step();
        (scene.Splats.rotationVarient, scene.Splats.scaleVarient, scene.Splats.splatSize) = (0, 0, 0.5f);
        // With -1 as the order the controller picks its own, which is 2 for the first splat. Zero
        // variation leaves exactly the size of 0.5 and no rotation.
        scene.Splats.CreateSplatterWithColor(new(1, 2, 3), Color.Blue, -1);
        var splat = scene.Splats.m_ActiveSplatter.Single();
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(0.5f), 2), (splat.Owner.Position, splat.Owner.LocalScale, splat.spriteRendererReference!.SortingOrder));
        Near.Equal(Quaternion.Identity, splat.Owner.Rotation);

        // The newcomer is gone after one frame and must not have taken over Instance.
        var second = new SceneObject("Second").Add(new DecyleUsingSpriteMaskController());
        world.Step();
        Assert.False(second.IsAlive());
        Assert.Same(scene.Splats, DecyleUsingSpriteMaskController.Instance);
        Assert.Equal(0, scene.Splats.GetDistanceFromTarget(new(scene.Background.Owner.Position.X, scene.Background.Owner.Position.Y)));
    }

    static bool[] Hidden(List<SpriteSplatter> splats) => [.. splats.Select(splat => splat.animatorReference!.IsTriggerSet(DISAPPEAR))];

    static void Tap(TestWorld world, UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
