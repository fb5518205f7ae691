/*
 * Checks DecyleForTexture, which splits a texture into groups of pixels and colours the group
 * under a texture coordinate, and DecylerController, which shows the result on a sprite.
 * ProcessTextureForDecyle has to come first: it stores an entry with the groups in a list, and
 * painting then names that entry by index and must bring a texture of the same size. Tests of the
 * canvas build DecalsScene and send it presses, while the others get a small texture from Painter.
 * Version rises when a texture is applied, so the tests compare it to count paintings.
 */
using Gigglewick.Content.Kit;
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>Decals painted into a texture, on the painter's canvas and on small textures whose every pixel can be checked.</summary>
public sealed class DecalTests
{
    [Fact]
    public void SplatteringPaintsAtOnceAndAtEveryIntervalUntilStopped()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(DecalsScene.Build);
        world.Step();
        Assert.Equal(0, Painted(scene));

        Tap(world, scene.Splatter);
        // The controller paints on another texture and puts that on the sprite, so Blank stays
        // white however much is painted.
        var canvas = Shown(scene);
        Assert.NotSame(scene.Blank, canvas);
        int first = Painted(scene);
        Assert.True(first > 0);
        Assert.Equal(0, Painted(scene.Blank));
        world.Run(0.45f);
        Assert.True(Painted(scene) > first);

        Tap(world, scene.Stop);
        // The routine ends after the wait that it is in, which may still paint once.
        world.Run(0.5f);
        // Read only after the grace wait. An equal version a second later proves that nothing was
        // applied, not even a paint that changed no pixel.
        int stopped = canvas.Version;
        world.Run(1);
        Assert.Equal(stopped, Shown(scene).Version);
        Assert.Empty(world.TakeProblems());
    }

    [Fact]
    public void WithTheBrushOnAHeldFingerPaintsWhereItIsOnTheCanvas()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(DecalsScene.Build);
        world.Step();
        var centre = OnScreen(scene.Canvas.Owner.Position);
        var (x, y) = (DecalsScene.Width / 2, DecalsScene.Height / 2);

        Hold(world, centre);
        Assert.Equal(Palette.White, Shown(scene).GetPixel(x, y));

        Tap(world, scene.Brush);
        Hold(world, centre);
        Assert.NotEqual(Palette.White, Shown(scene).GetPixel(x, y));
        int painted = Painted(scene);

        // Beside the canvas nothing is painted.
        var beside = OnScreen(scene.Canvas.Owner.Position + scene.Canvas.Owner.Right * 0.8f);
        Hold(world, beside);
        Assert.Equal(painted, Painted(scene));
    }

    [Fact]
    public void SquareGroupsSplitTheTextureAndTheRemainderJoinsTheLastOfEachRowAndColumn()
    {
        using var world = new TestWorld();
        var (painter, texture) = Painter(10, 10, DecyleForTexture.DecyleShape.square);
        // An area of 0.3 gives 4 groups a side, each 10 / 4 = 2 whole pixels wide with 2 left over
        // for the last, so the widths are 2, 2, 2 and 4. That makes 9 groups of 4 pixels, 6 of 8
        // and one of 16, which is 100 in all.
        painter.ProcessTextureForDecyle(texture, true, 0.3f);
        var info = painter.decyleTextureContainer.decyleTextureInfo.Single();
        Assert.Equal((4, 4, 16), (info.numberOfVerticalPixelGroup, info.numberOfHorizontalPixelGroup, info.numberOfPixelGroupInfo));
        Assert.Equal((1, 1), info.pixelGroupInfo[0].pixelGroupPosition);
        // Groups are stored row by row, so this is row 3, column 1. A centre lies at twice the
        // index plus 1, which gives x = 3 and y = 7.
        Assert.Equal((3, 7), info.pixelGroupInfo[3 * 4 + 1].pixelGroupPosition);
        Assert.Equal(100, info.pixelGroupInfo.Sum(group => group.numberOfPixelsInThisGroup));
        Assert.Equal(4, info.pixelGroupInfo[5].numberOfPixelsInThisGroup);
        var last = info.pixelGroupInfo[^1];
        Assert.Equal(16, last.numberOfPixelsInThisGroup);
        Assert.Contains(last.pixelInfo, pixel => pixel.pixelPosition == (9, 9));
        Assert.All(last.pixelInfo, pixel => Assert.Equal((1f, 1f), (pixel.colorTransparency, pixel.colorSaturation)));
    }

    [Fact]
    public void ACircleWithoutASpreadRingKeepsToItsCoreAndItsRimBelongsToIt()
    {
        using var world = new TestWorld();
        var (painter, texture) = Painter(4, 4, DecyleForTexture.DecyleShape.circle);
        painter.ProcessTextureForDecyle(texture, true, 0.5f);
        var groups = painter.decyleTextureContainer.decyleTextureInfo.Single().pixelGroupInfo;
        Assert.Equal([(1, 1), (3, 1), (1, 3), (3, 3)], groups.Select(group => group.pixelGroupPosition));
        // Groups are 2 pixels wide, so the radius is the square root of 2, about 1.41, and the
        // circles reach into their neighbours. Saturation goes from 0 at the centre to 0.5 on the
        // rim, which the corner (0, 0) just touches.
        var first = groups[0].pixelInfo;
        // Within the half diagonal of its centre (1, 1): the 3 by 3 pixels round it, the corners exactly on the rim.
        Assert.Equal(9, first.Count);
        Assert.Equal(0, first.Single(pixel => pixel.pixelPosition == (1, 1)).colorSaturation);
        Assert.Equal(0.5f, first.Single(pixel => pixel.pixelPosition == (0, 0)).colorSaturation, 1e-6f);
        Assert.All(groups.SelectMany(group => group.pixelInfo), pixel => Assert.InRange(pixel.colorSaturation, 0, 0.5f));
    }

    /// <summary>
    /// A group must be at least one pixel wide, and 0.05 of 10 pixels is only half of one. NaN has
    /// its own case because it is neither below nor above any number, so a plain test for too small
    /// a value would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-0.2f)]
    [InlineData(0.05f)]
    [InlineData(float.NaN)]
    public void AGroupAreaThatHoldsNoPixelIsRefusedWithOneError(float area)
    {
        using var world = new TestWorld();
        var (painter, texture) = Painter(10, 10, DecyleForTexture.DecyleShape.square);
        painter.ProcessTextureForDecyle(texture, true, 0.5f);
        painter.ProcessTextureForDecyle(new PixelTexture(10, 10), true, area);
        var error = Assert.Single(world.TakeProblems());
        Assert.StartsWith("Invalid PixelGroupArea : ", error.Text);
        Assert.Single(painter.decyleTextureContainer.decyleTextureInfo);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATextureProcessedAgainIsReplacedInPlaceOnlyWhenAllowed(bool allowed)
    {
        using var world = new TestWorld();
        var (painter, texture) = Painter(8, 8, DecyleForTexture.DecyleShape.square);
        painter.IsOverrideAllow = allowed;
        var other = new PixelTexture(8, 8);
        painter.ProcessTextureForDecyle(texture, true, 1);
        painter.ProcessTextureForDecyle(other, true, 1);
        // Area 1 makes one group a side and 0.25 makes four, so the count tells which of the two
        // calls the entry comes from. The order of the list must hold either way, since painting
        // picks entries by index.
        painter.ProcessTextureForDecyle(texture, true, 0.25f);
        var list = painter.decyleTextureContainer.decyleTextureInfo;
        Assert.Equal([texture, other], list.Select(entry => entry.texture2D));
        Assert.Equal(allowed ? 4 : 1, list[0].numberOfHorizontalPixelGroup);
    }

    /// <summary>
    /// Saturation mixes the square's colour with white and leaves alpha alone: at 0.5, red is
    /// halfway from 0.2 to 1, which is 0.6. A coordinate of exactly 1 still falls in the last
    /// group.
    /// </summary>
    public static TheoryData<DecyleForTexture.DecyleShape, float, float, float, Color> Paints => new()
    {
        // Shape, saturation, u and v, and the colour of the pixel at (5, 5), in the group of the top right.
        { DecyleForTexture.DecyleShape.square, 0, 0.9f, 0.9f, new(0.2f, 0.4f, 0.6f, 0.5f) },
        { DecyleForTexture.DecyleShape.square, 1, 0.9f, 0.9f, new(1, 1, 1, 0.5f) },
        { DecyleForTexture.DecyleShape.square, 0.5f, 1, 1, new(0.6f, 0.7f, 0.8f, 0.5f) },
        // The centre of a circle is the decal's colour whatever the saturation.
        { DecyleForTexture.DecyleShape.circle, 1, 0.6f, 0.6f, new(0.2f, 0.4f, 0.6f, 0.5f) },
        // Beyond the texture nothing is painted.
        { DecyleForTexture.DecyleShape.square, 0.5f, 1.2f, 0.9f, Color.Clear },
    };

    [Theory]
    [MemberData(nameof(Paints))]
    public void ADecalBlendsItsColourTowardsItsLightenedOneAndIsApplied(
        DecyleForTexture.DecyleShape shape, float saturation, float u, float v, Color expected)
    {
        using var world = new TestWorld();
        var (painter, texture) = Painter(6, 6, shape);
        painter.colorSaturation = saturation;
        painter.ProcessTextureForDecyle(texture, true, 0.5f);
        int version = texture.Version;
        var painted = painter.GetDecyleTexture(0, texture, new(u, v), new(0.2f, 0.4f, 0.6f, 0.5f));
        Assert.Same(texture, painted);
        // The texture is applied once for the call, also in the case beyond the edge where no
        // pixel changes.
        Assert.Equal(version + 1, texture.Version);
        // Groups are 3 pixels wide here, so (4, 4) is the centre of the top right one, where a
        // circle has saturation 0.
        var shown = texture.GetPixel(4, 4);
        Assert.True(Vector4.Distance(expected.ToVector(), shown.ToVector()) < 1e-5f, $"{shown} is not {expected}");
        Assert.Equal(Color.Clear, texture.GetPixel(0, 0));
    }

    [Fact]
    public void PaintingWithAnEntryThatIsNotThereOrATextureOfAnotherSizeIsRefusedWithOneError()
    {
        using var world = new TestWorld();
        var (painter, texture) = Painter(6, 6, DecyleForTexture.DecyleShape.square);
        painter.ProcessTextureForDecyle(texture, true, 0.5f);
        int version = texture.Version;
        Assert.Same(texture, painter.DecyleTexture(1, texture, new(0.5f, 0.5f), Color.Red));
        // TakeProblems also empties the list, or the second Assert.Single below would find this
        // error too.
        Assert.Equal("Invalid decal texture index : 1", Assert.Single(world.TakeProblems()).Text);
        var other = new PixelTexture(8, 6);
        Assert.Same(other, painter.DecyleTexture(0, other, new(0.5f, 0.5f), Color.Red));
        Assert.StartsWith("Invalid decal texture size : 8x6", Assert.Single(world.TakeProblems()).Text);
        Assert.Equal(version, texture.Version);
        Assert.All(other.GetPixels(), pixel => Assert.Equal(Color.Clear, pixel));
    }

    [Fact]
    public void ACanvasWithoutASpriteRendererPaintsNothingAndThrowsNothing()
    {
        using var world = new TestWorld();
        var (painter, texture) = Painter(4, 4, DecyleForTexture.DecyleShape.square);
        painter.ProcessTextureForDecyle(texture, true, 0.5f);
        var canvas = new SceneObject("Bare").Add(new DecylerController
        {
            decyleForTexture = painter,
            defaultSpriteToDecyle = DecylerController.SpriteOf(texture),
            isUseEmbededTouchControl = true,
        });
        canvas.EnableDecycle();
        canvas.StartRandomDecyle();
        Input.QueuePress(new(10, 10));
        world.Run(0.5f);
        Assert.All(texture.GetPixels(), pixel => Assert.Equal(Color.Clear, pixel));
        Assert.Empty(world.TakeProblems());
    }

    /// <summary>
    /// A stopped routine notices only when its wait is over. By then the new start has switched
    /// painting on again, so the old routine carries on beside the new one, and a single delay
    /// brings two paints.
    /// </summary>
    [Fact]
    public void AStopAndAStartWithinOneWaitLeaveTwoRoutinesPainting()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(DecalsScene.Build);
        world.Step();
        scene.Canvas.StartRandomDecyle();
        world.Step();
        scene.Canvas.StopRandomDecyle();
        scene.Canvas.StartRandomDecyle();
        world.Step();
        int before = Shown(scene).Version;
        world.Run(scene.Canvas.delayOfRandomDecyle);
        Assert.Equal(before + 2, Shown(scene).Version);
    }

    static (DecyleForTexture, PixelTexture) Painter(int width, int height, DecyleForTexture.DecyleShape shape) =>
        (new SceneObject("Painter").Add(new DecyleForTexture { defaultDecyleShape = shape }), new PixelTexture(width, height));

    /// <summary>
    /// Looked up afresh on each call, because painting puts another texture on the sprite and a
    /// reference kept from before would go on showing the blank one.
    /// </summary>
    static PixelTexture Shown(DecalsScene scene) => (PixelTexture)scene.Canvas.Owner.Get<SpriteRenderer>().Sprite!.Texture;

    static int Painted(DecalsScene scene) => Painted(Shown(scene));

    static int Painted(PixelTexture texture) => texture.GetPixels().Count(pixel => pixel != Palette.White);

    static Vector2 OnScreen(Vector3 point)
    {
        var at = Camera.Main!.WorldToScreenPoint(point);
        return new(at.X, at.Y);
    }

    /// <summary>
    /// The press lasts several steps so that the brush sees a finger that stays down, and the
    /// release is let through before the caller goes on.
    /// </summary>
    static void Hold(TestWorld world, Vector2 at)
    {
        Input.QueuePress(at);
        world.Step(5);
        Input.QueueRelease(at);
        world.Step(2);
    }

    static void Tap(TestWorld world, UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
