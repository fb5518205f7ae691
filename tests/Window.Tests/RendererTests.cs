/*
 * Draws small scenes off screen and checks the pixels, the draw calls or the resources they cost.
 * Put adds a shape to the active scene, and Shows captures a new frame, finds a point of the plane
 * z = 0 in it through the camera and compares the colour there. Because each check draws again, a
 * test can change the scene between two of them and see whether the renderer follows. Drawn counts
 * the calls and triangles of one pass instead. Where caching or merging could leave traces, a
 * second renderer draws the same scene as a reference.
 */
using Gigglewick.Engine.UI;

namespace Gigglewick.Window.Tests;

/// <summary>The camera looks along +z at the origin, before a black background.</summary>
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Fields are set in the order written: a machine without OpenGL skips here before a world
    /// exists, and the camera below needs that world to live in. Dispose goes the other way.
    /// </summary>
    readonly OffscreenRenderer studio = Needs.OpenGl();
    readonly TestWorld world = new(new ContentCatalog().WithScene("Next", () => { }));
    readonly Camera camera = new SceneObject("Camera").At(0, 0, -5).Add(new Camera { Background = Color.Black });

    public RendererTests() => Screen.Resize(180, 320);

    public void Dispose()
    {
        world.Dispose();
        studio.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThingsShowWhereTheCameraSaysAndPicturesAreUpright(bool orthographic)
    {
        camera.Orthographic = orthographic;
        // Skia counts y downwards, so this clip is the picture's top left quarter. The rest shows
        // white.
        var redAtTopLeft = Texture.Paint(16, 16, canvas =>
        {
            canvas.ClipRect(new(0, 0, 8, 8));
            canvas.Clear(SKColors.Red);
        });
        // The quad spans x 0.3 to 1.3 and y 0.5 to 1.5, so (0.55, 1.25) is the middle of the red
        // quarter.
        var picture = Put(Shapes.Quad(), new(0.8f, 1, 0), new() { Unlit = true, Texture = redAtTopLeft });

        Shows(Color.Red, 0.55f, 1.25f);
        Shows(Color.White, 1.05f, 1.25f);
        Shows(Color.White, 0.55f, 0.75f);
        Shows(Color.Black, -0.8f, 1);

        // Mirroring turns the triangles' winding round, yet the front must still show, with red
        // now on the right.
        picture.Owner.Scaled(-1, 1, 1);
        Shows(Color.Red, 1.05f, 1.25f);
        // Turned half round, it shows its back, which is not drawn.
        picture.Owner.Turned(y: 180);
        Shows(Color.Black, 1.05f, 1.25f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void AShadowIsVioletFollowsItsCasterAndIgnoresBackdrops(float scale)
    {
        // Distance and ball grow together, so the view looks alike at both scales while the shadow
        // has to cover eight times the ground.
        camera.Owner.At(0, 0, -5 * scale);
        // The wall is 0.1 thick around z = 0.05, which puts its face at z = 0, where Shows looks.
        Put(Shapes.Box(40, 40, 0.1f, 0), new(0, 0, 0.05f));
        // Stands behind the camera, on the side the sun shines from, and must not darken the wall.
        Put(Shapes.Box(90, 90, 0.1f, 0), new(0, 0, -6 * scale));
        // Moved from the origin against the sunlight, so its shadow falls on the origin.
        var ball = Put(Shapes.Ball(0.5f * scale), -Sun.UsualDirection * 1.2f * scale);
        var (lit, shade) = (new Color(1, 1, 0.96f), new Color(0.69f, 0.655f, 0.8f));
        Shows(shade, 0, 0);
        Shows(lit, scale, 0);

        ball.Owner.SetActive(false);
        Shows(lit, 0, 0);
        // The wall is flat along x, so the shadow moves exactly as far as the ball.
        ball.Owner.SetActive(true).Position += Vector3.Right * scale;
        Shows(lit, 0, 0);
        Shows(shade, scale, 0);
        // The ball is still drawn; only its shadow goes.
        ball.CastsShadow = false;
        Shows(lit, scale, 0);
    }

    [Fact]
    public void AShadowMovedFrameByFrameLeavesNoTraceOfWhereItWas()
    {
        Put(Shapes.Box(40, 40, 0.1f, 0), new(0, 0, 0.05f));
        var ball = Put(Shapes.Ball(0.5f), -Sun.UsualDirection * 1.2f + Vector3.Left);
        // Six steps of 0.3 take the shadow from x = -1 to 0.8, with a frame drawn at each, so a
        // stale shadow would have had places to stay behind.
        for (int frame = 0; frame < 6; frame++)
        {
            ball.Owner.Position += Vector3.Right * 0.3f;
            studio.Capture().Dispose();
        }

        // This renderer has drawn nothing yet, so it can hold no trace of earlier frames.
        using var reference = Needs.OpenGl();
        using SKBitmap moved = Pixels(studio.Capture()), fresh = Pixels(reference.Capture());
        // Up to 20 of the 57,600 pixels may differ, which leaves room for edges but not for a
        // leftover shadow.
        Assert.InRange(moved.Pixels.Zip(fresh.Pixels).Count(pair => Distance(ToColor(pair.First), ToColor(pair.Second)) > 0.05f), 0, 20);
    }

    [Fact]
    public void TheShadowColourTintsShadeAndLeavesLightAlone()
    {
        Put(Shapes.Box(40, 40, 0.1f, 0), new(0, 0, 0.05f));
        Put(Shapes.Ball(0.5f), -Sun.UsualDirection * 1.2f);
        // The colour multiplies the usual shade channel by channel, so blue goes from 0.8 to 0.2.
        // The lit spot must stay as it was.
        RenderSettings.SubtractiveShadowColor = new(1, 0.5f, 0.25f);
        Shows(new Color(0.69f, 0.655f * 0.5f, 0.8f * 0.25f), 0, 0);
        Shows(new Color(1, 1, 0.96f), 1, 0);
    }

    [Fact]
    public void TheSunsShadowsTurnWithItAndItsColourAndStrengthShowAtOnce()
    {
        var sun = Sun.Create();
        Put(Shapes.Box(40, 40, 0.1f, 0), new(0, 0, 0.05f));
        var ball = Put(Shapes.Ball(0.5f), -Sun.UsualDirection * 1.2f);
        var (lit, shade) = (new Color(1, 1, 0.96f), new Color(0.69f, 0.655f, 0.8f));
        Shows(shade, 0, 0);

        // Turned to shine up the wall instead of down it, it throws the ball's shadow above the ball.
        var upwards = Vector3.Normalize(new(0.42f, 0.67f, 0.61f));
        sun.Owner.Rotation = Quaternion.LookRotation(upwards);
        Shows(lit, 0, 0);
        // Follows the light from the ball to the wall. Only x and y are needed, since the wall's
        // face lies at z = 0.
        var shadow = ball.Owner.Position + upwards * 1.2f;
        Shows(shade, shadow.X, shadow.Y);

        sun.Color = new(1, 0.5f, 0.5f);
        Shows(new(1, 0.5f, 0.5f), 1, -1);
        // Without sunlight the open wall must look just like the wall in shadow.
        sun.Intensity = 0;
        Shows(shade, 1, -1);
    }

    [Fact]
    public void AnOutlineIsADarkerToneOfTheShownColour()
    {
        // A finer picture than usual, because the outline tested is only a thin rim.
        Screen.Resize(540, 960);
        var ball = Put(Shapes.Ball(1), Vector3.Zero, Flat(Color.Red));
        // The ball is red underneath but shown green, so a dark green rim proves that the outline
        // follows the shown colour and not the material's own.
        Overlay(ball.SharedMaterial, null, 1);
        // The ball reaches 0.5 from its middle, so 0.508 is just outside it, on the outline.
        Shows(new(0, 0.34f, 0), 0.508f, 0);
        ball.Outline = 0;
        Shows(Color.Black, 0.508f, 0);
    }

    /// <summary>Far off, a ball is drawn with the coarsest copy of its mesh, solid and outlined; near, with its own.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public void APartFarOffIsDrawnCoarseAndANearOneFineWhetherMergedOrNot(int count)
    {
        Screen.Resize(540, 960);
        var ball = Shapes.Ball(0.5f);
        var coarsest = Coarsest(ball);
        // One ball stays unmerged and forty are merged, which the last assert confirms.
        foreach (int _ in Enumerable.Range(0, count)) Put(ball, Vector3.Zero);
        camera.Owner.At(0, 0, -1);
        Assert.Equal(count * ball.TriangleCount, Drawn("solid").Triangles);

        camera.Owner.At(0, 0, -150);
        // The narrow view keeps the ball visible: at 150 away it covers about 26 of height, so a
        // ball 0.5 across is some 18 pixels high.
        camera.FieldOfView = 10;
        Assert.Equal(count * coarsest.TriangleCount, Drawn("solid").Triangles);
        Assert.Equal(count * coarsest.TriangleCount, Drawn("outlines").Triangles);

        camera.Owner.At(0, 0, -1);
        // At 1 away the view is about 1.15 high and the ball fills over 400 pixels, so the full
        // mesh must come back.
        camera.FieldOfView = 60;
        Assert.Equal(count * ball.TriangleCount, Drawn("solid").Triangles);
        Assert.Equal(count > 1, studio.Renderer.Stage.Parts.TrueForAll(part => part.IsMerged));
    }

    /// <summary>Copies of a batch, such as puffs of a cloud, are each as coarse as their size on screen allows.</summary>
    [Fact]
    public void ABatchDrawsSmallCopiesCoarseAndLargeOnesFine()
    {
        Screen.Resize(540, 960);
        var ball = Shapes.Ball(0.5f);
        // Both copies are equally far from the camera and one is 400 times as large, so a single
        // level of detail for the whole batch would give the wrong count.
        new SceneObject("Puffs").Add(new Puffs { Mesh = ball, Sizes = [4, 0.01f], SharedMaterial = new() });
        // Each solid copy is outlined too.
        Assert.Equal(2 * (ball.TriangleCount + Coarsest(ball).TriangleCount), Drawn("see-through and effects").Triangles);
    }

    [Fact]
    public void PartsOutOfViewCostNoDrawCall()
    {
        // Enough to be merged, and one more that moves.
        foreach (int i in Enumerable.Range(0, 30)) Put(Shapes.Ball(0.3f), new(i % 6 - 3, i / 6 - 2, -8));
        // Beside the view, while the thirty balls at z = -8 are behind the camera at -5.
        var moving = Put(Shapes.Box(1, 1, 1), new(8, 0, 0));
        Assert.Equal((0, 0), (Drawn("solid").Calls, Drawn("solid").Triangles));
        Assert.Equal(0, Drawn("outlines").Calls);

        moving.Owner.At(0, 0, 0);
        // Exactly one call: the box now in view is drawn and the merged balls still cost nothing.
        Assert.Equal(1, Drawn("solid").Calls);
    }

    [Fact]
    public void MergedShapesLookTheSameAsUnmergedOnesWhateverScriptsDoToThem()
    {
        var shapes = Enumerable.Range(0, 40)
            .Select(i => Put(Shapes.Ball(0.4f), new(i % 5 * 0.5f - 1, i / 5 * 0.5f - 2, 0), new(Color.Red) { Unlit = i % 2 == 0 }))
            .ToList();
        Put(Shapes.Box(20, 20, 0.1f), new(0, 0, 0.5f));
        // A first frame lets the shapes merge, so that the changes below hit shapes already
        // merged.
        studio.Capture().Dispose();
        Assert.All(studio.Renderer.Stage.Parts, part => Assert.True(part.IsMerged));

        // Each change goes to a different shape, so a missed one shows as its own patch of wrong
        // pixels.
        shapes[0].Owner.Position += Vector3.Down * 0.5f;
        shapes[6].Owner.SetActive(false);
        shapes[12].SharedMaterial.Color = Color.Blue;
        shapes[18].Tint = Color.Grey;
        shapes[24].Owner.Layer = 3;
        shapes[26].Enabled = false;
        shapes[28].Mesh = Shapes.Ball(0.2f);
        shapes[30].Owner.DestroyNow();
        shapes[32].Owner.Scaled(0);
        // Leaves out layer 3, and with it the shape just moved there.
        camera.CullingMask = LayerMask.All.Without(3);

        using var reference = Needs.OpenGl();
        // Set before this renderer's first picture, so it draws the same changed scene shape by
        // shape.
        reference.Renderer.Stage.Merges = false;
        using SKBitmap merged = Pixels(studio.Capture()), unmerged = Pixels(reference.Capture());
        Assert.InRange(merged.Pixels.Zip(unmerged.Pixels).Count(pair => Distance(ToColor(pair.First), ToColor(pair.Second)) > 0.05f), 0, 20);
    }

    [Fact]
    public void OneSkinMaterialPaintsEachRegionAndKeepsItsOverlayToItsZones()
    {
        // Both quads share this one material; what sets them apart is on the renderers.
        var skin = Flat(Color.White);
        var (face, shirt) = (Put(Shapes.Quad(), new(0, 1, 0), skin), Put(Shapes.Quad(), new(0, -1, 0), skin));
        (face.Region, face.Zone, face.Tint) = (SkinRegion.Flesh, BodyZones.Face, Color.Red);
        (shirt.Region, shirt.Zone, shirt.Tint) = (SkinRegion.Shirt, BodyZones.Torso, Color.Red);
        // Shows on the shirt region only. The shirt's red tint stays hidden under it until
        // ShowThrough lets it out.
        skin.SetTexture(MaterialProperties.ShirtTexture, Texture.Solid(Color.Blue));
        var leftHalf = Texture.Paint(16, 16, canvas =>
        {
            canvas.ClipRect(new(0, 0, 8, 16));
            canvas.Clear(SKColors.White);
        });

        // Half strength mixes red and green to (0.5, 0.5, 0) where the mask is painted. The shirt
        // is outside the mask's zone and stays blue.
        Overlay(skin, new OverlayMask(leftHalf, BodyZones.Face, size: 1), 0.5f);
        Shows(new(0.5f, 0.5f, 0), -0.25f, 1);
        Shows(Color.Red, 0.25f, 1);
        Shows(Color.Blue, -0.25f, -1);

        // Half blue cloth and half red tint give (0.5, 0, 0.5).
        shirt.ShowThrough = 0.5f;
        Shows(new(0.5f, 0, 0.5f), -0.25f, -1);

        // With no mask the overlay covers both zones, and a strength above 1 shows as plain green.
        Overlay(skin, null, 1.2f);
        Shows(Color.Green, 0.25f, -1);
    }

    [Fact]
    public void TheRoomTintThePointLightTheGlowAndTheWipeShow()
    {
        var material = Put(Shapes.Quad(2, 2), Vector3.Zero, Flat(Color.White)).SharedMaterial;
        material.SetColor(MaterialProperties.LitColor, Color.Blue);
        material.SetColor(MaterialProperties.EmissionColor, new(0, 0.5f, 0));
        material.SetColor(MaterialProperties.LightColor, Color.Red);
        material.SetVector(MaterialProperties.LightPosition, new(0.7f, 0, 0, 0));
        material.SetFloat(MaterialProperties.LightRange, 1);
        material.SetFloat(MaterialProperties.LightIntensity, 1);
        // Blue from the lit colour, half a green from the glow and red from the light add up to
        // (1, 0.5, 1). At x = -0.7 the light is 1.4 away, beyond its range of 1, so red is
        // missing.
        Shows(new(1, 0.5f, 1), 0.7f, 0);
        Shows(new(0, 0.5f, 1), -0.7f, 0);

        var water = Put(Shapes.Quad(2, 1), new(0, 2, 0), Flat(Color.Blue)).SharedMaterial;
        water.SetColor(MaterialProperties.WipeColor, Color.Grey);
        // The wipe comes in from the left: -5 has not begun, 0 has reached the middle and 5 has
        // passed the right edge.
        foreach (var (value, left, right) in new[] { (-5, Color.Blue, Color.Blue), (0, Color.Grey, Color.Blue), (5, Color.Grey, Color.Grey) })
        {
            water.SetFloat(MaterialProperties.LerpValue, value);
            Shows(left, -0.95f, 2);
            Shows(right, 0.95f, 2);
        }
    }

    [Fact]
    public void TransparentThingsBlendFromBackToFrontAndHideBehindSolids()
    {
        // Added first although it is nearest the camera, so drawing in order of creation would
        // blend wrongly.
        Put(Shapes.Quad(3, 3), new(0, 0, -1), new(Color.Red.WithAlpha(0.5f)) { Unlit = true, Transparent = true });
        new SceneObject("Puff").Add(new Puff { SharedMaterial = new() { Unlit = true, Transparent = true } });
        // Blue at half over black gives 0.5, and red at half over that gives (0.5, 0, 0.25). The
        // other way round it would be (0.25, 0, 0.5).
        Shows(new(0.5f, 0, 0.25f), 0, 0);

        // Solid and between the two: it hides the blue behind it and shines through the red before
        // it.
        Put(Shapes.Quad(), new(0, 0, -0.5f), Flat(Color.Green));
        Shows(new(0.5f, 0.5f, 0), 0, 0);
    }

    [Fact]
    public void PaintedPixelsShowOnTheSurfaceOnceApplied()
    {
        // Two pixels stretched over two units, so each fills one unit square and the probes at 0.5
        // hit their middles.
        var canvas = new PixelTexture(2, 2);
        canvas.SetPixels([Color.Blue, Color.Blue, Color.Blue, Color.Blue]);
        canvas.Apply();
        Put(Shapes.Quad(2, 2), Vector3.Zero, new() { Unlit = true, Texture = canvas });
        Shows(Color.Blue, 0.5f, 0.5f);

        // The bottom left pixel is the texture's (0, 0), as its coordinates are.
        canvas.SetPixel(0, 0, Color.Red);
        // Still blue, because SetPixel alone does not reach the surface before Apply.
        Shows(Color.Blue, -0.5f, -0.5f);
        canvas.Apply();
        Shows(Color.Red, -0.5f, -0.5f);
        Shows(Color.Blue, 0.5f, 0.5f);
        // The top left staying blue rules out a picture shown upside down.
        Shows(Color.Blue, -0.5f, 0.5f);
    }

    [Fact]
    public void SpritesGoByTheirOrderAndAMaskClipsThoseThatAskForIt()
    {
        // At half a pixel to the unit, one pixel is 2 wide and the mask's two pixels are 4 wide,
        // from -2 to 2.
        var white = new WorldSprite(Texture.Solid(Color.White), new(0, 0, 1, 1), new(0.5f, 0.5f), 0.5f);
        // The mask covers the left half of the view only: its picture's right half is clear.
        var halfClear = Texture.Paint(2, 1, canvas => canvas.DrawRect(0, 0, 1, 1, new SKPaint { Color = SKColors.White }));
        var back = Sprite(white, Color.Green, order: 0, Vector3.Zero);
        // Farther from the camera than the green one, so it shows on top only if the order counts
        // for more than the distance.
        var front = Sprite(white, Color.Red, order: 1, new(0, 0, 1));
        Shows(Color.Red, 0.5f, 0);

        front.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        new SceneObject("Mask").Add(new SpriteMask { Sprite = new(halfClear, new(0, 0, 2, 1), new(0.5f, 0.5f), 0.5f) });
        Shows(Color.Red, -0.5f, 0);
        Shows(Color.Green, 0.5f, 0);

        front.MaskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
        Shows(Color.Green, -0.5f, 0);
        Shows(Color.Red, 0.5f, 0);

        back.SortingOrder = 2;
        Shows(Color.Green, 0.5f, 0);
    }

    [Fact]
    public void CamerasDrawInOrderOfDepthAndTheUIGoesOnTop()
    {
        // Created before the Early camera but with the greatest depth, so it must draw last.
        // Without a background it keeps the picture beneath.
        var late = new SceneObject("Late").At(0, 0, -5).Add(new Camera { Depth = 2, Background = null, CullingMask = LayerMask.Of(3) });
        new SceneObject("Early").Add(new Camera { Depth = -1, Background = Color.Yellow });
        camera.CullingMask = LayerMask.All.Without(3);
        Put(Shapes.Quad(3, 3), Vector3.Zero, Flat(Color.Red));
        // Behind the red quad, yet it must show, because the late camera draws it over the
        // finished picture.
        Put(Shapes.Quad(), new(0, 0, 1), Flat(Color.Blue)).Owner.Layer = 3;
        Canvas.Create("UI").Image(null, Color.Green).At(Anchor.Top).Sized(1080, 400);
        Shows(Color.Blue, 0, 0);
        Shows(Color.Red, 1, 0);
        Shows(Color.Green, 0, 2.6f);
        // Black and not yellow: the middle camera's background has covered what the early one
        // cleared.
        Shows(Color.Black, 0, -2.6f);

        late.Enabled = false;
        Shows(Color.Red, 0, 0);
    }

    [Fact]
    public void APropsPictureIsFramedAndLeavesTheGameAlone()
    {
        var picture = new PropPicture(() =>
        {
            // Tiny and far from the origin, so the framing has to find it by its size and place.
            var ball = Put(Shapes.Ball(0.05f), new(9, 9, 9), Flat(Color.Red)).Owner;
            ball.Add<Alarm>();
            return ball;
        }, size: 64);
        // The picture is taken here, before its image is read below.
        studio.Serve();

        using var pixels = SKBitmap.FromImage(picture.Image);
        // Red in the middle and 6 pixels from the left edge means the ball fills the card, while
        // the corner stays clear.
        Assert.Equal([SKColors.Red, SKColors.Red], [pixels.GetPixel(32, 32), pixels.GetPixel(6, 32)]);
        Assert.Equal(0, pixels.GetPixel(2, 2).Alpha);
        // The prop was built apart from the game: the current world is the same, its scene holds
        // just the camera, and the prop's component was not created.
        Assert.Same(world.World, World.Current);
        Assert.Equal([camera.Owner], Scenes.Active.Roots);
        Assert.False(Alarm.HasRung);
    }

    [Fact]
    public void APropThatFailsToBuildIsLoggedOnceAndTheFrameGoesOn()
    {
        Canvas.Create("UI").Image(new PropSprite("Broken", () => throw new InvalidOperationException("No such part.")));
        Put(Shapes.Quad(), Vector3.Zero, Flat(Color.Red));
        Shows(Color.Red, 0, 0);
        // A second frame, in which the failed prop must not be logged again.
        Shows(Color.Red, 0, 0);
        Assert.Contains("No such part.", Assert.Single(world.TakeProblems()).Text);
    }

    [Fact]
    public void LetteringAndAMissingPictureShowOnSurfaces()
    {
        Put(Shapes.Quad(2, 2), new(0, 1, 0), new() { Unlit = true, Texture = Lettering.Create("I", Color.Red, paper: Color.Blue) });
        Put(Shapes.Quad(2, 2), new(0, -1, 0), new() { Unlit = true, Texture = Texture.Load("Nowhere") });
        // The middle of the quad falls on the stroke of the "I", and 0.6 to the right is bare
        // paper.
        Shows(Color.Red, 0, 1);
        Shows(Color.Blue, 0.6f, 1);
        Shows(Color.Magenta, -0.5f, -0.5f);
        Assert.Single(world.TakeProblems());
    }

    [Fact]
    public void AScenesResourcesGoWithItEvenInAWindowDraggedDownToNothing()
    {
        Put(Shapes.Quad(), Vector3.Zero, new() { Texture = Texture.Solid(Color.Red) });
        studio.Capture().Dispose();
        Assert.Equal(2, studio.Renderer.Device.ResourceCount);

        Scenes.Unload(Scenes.Active);
        // The step carries out the unloading before the next picture is taken.
        world.Step();
        Screen.Resize(0, 0);
        using var speck = studio.Capture();
        // A window of no size still gives a picture one pixel wide, and nothing of the old scene
        // is left on the device.
        Assert.Equal((1, 0), (speck.Width, studio.Renderer.Device.ResourceCount));
    }

    [Fact]
    public void ARendererThatSparesMemoryStillCompilesWhatTheNextSceneNeeds()
    {
        studio.Renderer.SparesMemory = true;
        Put(Shapes.Quad(), Vector3.Zero, Flat(Color.Blue));
        Shows(Color.Blue, 0, 0);

        Scenes.Load("Next");
        world.Step();
        studio.Capture().Dispose();
        // The camera field belongs to the scene just left, so the new scene gets its own, and the
        // middle pixel is read directly because Shows projects through the old one.
        new SceneObject("Camera").At(0, 0, -5).Add(new Camera { Background = Color.Black });
        var overlaid = Put(Shapes.Quad(), Vector3.Zero, Flat(Color.Red));
        // The first scene had no overlay, so this is the first time the renderer is asked for one.
        Overlay(overlaid.SharedMaterial, null, 1.2f);
        using var pixels = Pixels(studio.Capture());
        Assert.True(Distance(Color.Green, ToColor(pixels.GetPixel(Screen.Width / 2, Screen.Height / 2))) < 0.03f);
    }

    [Fact]
    public void APropShownInSceneAfterSceneIsPhotographedOnceWhileOthersComeAndGo()
    {
        int takes = 0;
        var regular = new PropSprite("Regular", () =>
        {
            takes++;
            return new SceneObject("Regular");
        });
        // Seventy other props pass by between showings, which would push the regular one out of a
        // cache that kept only the newest pictures.
        for (int round = 0; round < 70; round++)
        {
            ShowInANewScene(new PropSprite($"Passer-by {round}", () => new SceneObject("Passer-by")));
            ShowInANewScene(regular);
        }
        Assert.Equal(1, takes);
        Assert.Empty(world.TakeProblems());

        void ShowInANewScene(PropSprite prop)
        {
            Scenes.Load("Next");
            // Load takes effect with this step, so the canvas must be made after it to land in the
            // new scene.
            world.Step();
            Canvas.Create("UI").Image(prop);
            studio.Capture().Dispose();
        }
    }

    /// <summary>
    /// Unlit, so the light leaves the colour as given and Shows can compare it directly.
    /// </summary>
    static Material Flat(Color color) => new(color) { Unlit = true };

    [Fact]
    public void ABentWorldFallsAwayFromTheCamera()
    {
        Put(Shapes.Ball(0.5f), Vector3.Zero, new(Color.Red) { Unlit = true });
        Shows(Color.Red, 0, 0);
        // 5 m along the ground from the camera, a point drops 0.04 for each of 25 square metres.
        ShaderGlobals.SetGlobalFloat(ShaderGlobals.WorldBendCurvature, 0.04f);
        ShaderGlobals.EnableKeyword(ShaderGlobals.WorldBendingKeyword);
        Shows(Color.Black, 0, 0);
        Shows(Color.Red, 0, -1);
        // The curvature is still 0.04, so this shows that the keyword alone switches the bending.
        ShaderGlobals.DisableKeyword(ShaderGlobals.WorldBendingKeyword);
        Shows(Color.Red, 0, 0);
    }

    [Fact]
    public void TheBendingsWideBoxDrawsWhatTheViewWouldLeaveOut()
    {
        // Above the top of the view until the world bends it down by a metre.
        Put(Shapes.Ball(0.5f), new(0, 3.5f, 0), new(Color.Red) { Unlit = true });
        ShaderGlobals.SetGlobalFloat(ShaderGlobals.WorldBendCurvature, 0.04f);
        var bending = new SceneObject("Bending").Add(new Gigglewick.Game.Modules.BendingManager { isShadeBasedOnMainLightDirection = true });
        world.Step();
        Shows(Color.Red, 0, 2.5f);
        // Any wider culling box must be gone from the camera once the picture is drawn.
        Assert.Null(camera.CullingOverride);

        // Unbent, the ball is back at 3.5, above the view, so its place at 2.5 is empty.
        bending.Enabled = false;
        Shows(Color.Black, 0, 2.5f);
    }

    static SpriteRenderer Sprite(WorldSprite sprite, Color color, int order, Vector3 position) =>
        new SceneObject("Sprite").At(position).Add(new SpriteRenderer { Sprite = sprite, Color = color, SortingOrder = order });

    static MeshRenderer Put(Mesh mesh, Vector3 position, Material? material = null) =>
        new SceneObject("Shape").At(position).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? new() });

    static void Overlay(Material material, Texture? mask, float strength)
    {
        material.SetTexture(MaterialProperties.OverlayTexture, mask);
        material.SetColor(MaterialProperties.OverlayColor, Color.Green);
        material.SetFloat(MaterialProperties.MaskStrength, strength);
    }

    /// <summary>
    /// Takes over the image and disposes of it once its pixels are copied; the caller disposes of
    /// the bitmap.
    /// </summary>
    static SKBitmap Pixels(SKImage picture)
    {
        using (picture) return SKBitmap.FromImage(picture);
    }

    static Color ToColor(SKColor pixel) => Color.Hex((uint)pixel);

    /// <summary>
    /// Alpha counts as a fourth channel beside red, green and blue.
    /// </summary>
    static float Distance(Color a, Color b) => Vector4.Distance(a.ToVector(), b.ToVector());

    void Shows(Color expected, float x, float y)
    {
        using var pixels = Pixels(studio.Capture());
        var at = camera.WorldToScreenPoint(new(x, y, 0));
        // Screen points count y from the bottom and bitmap rows from the top: of 320 rows, y = 100
        // is row 219.
        var shown = ToColor(pixels.GetPixel((int)at.X, Screen.Height - 1 - (int)at.Y));
        // The tolerance of 0.03 is about 7 of 255 steps in one channel, enough for rounding.
        Assert.True(Distance(expected, shown) < 0.03f, $"At {x}, {y} it shows #{shown.ToHex()} instead of #{expected.ToHex()}.");
    }

    /// <summary>
    /// Follows the chain of coarser copies until one has none; a mesh without any is its own
    /// coarsest.
    /// </summary>
    static Mesh Coarsest(Mesh mesh) => mesh.Coarser is { } coarser ? Coarsest(coarser) : mesh;

    /// <summary>What one picture asks of the driver in a pass.</summary>
    DrawnPass Drawn(string pass)
    {
        using var tally = new DrawTally(studio.Renderer.Device.Gl);
        studio.Renderer.Device.Tally = tally;
        studio.Capture().Dispose();
        // Taken off before reading, so the tally holds one frame only and later captures don't
        // write to a disposed one.
        studio.Renderer.Device.Tally = null;
        // A pass that drew nothing may be missing from the list, and the default then reads as
        // zero calls and triangles.
        return tally.Read().SingleOrDefault(drawn => drawn.Pass == pass);
    }

    /// <summary>Solid copies of a mesh side by side, each of its own size.</summary>
    sealed class Puffs : BatchRenderer
    {
        public required float[] Sizes { get; init; }

        public override Bounds Bounds => Bounds.Around(Vector3.Zero, Vector3.One * 4);

        public override void CollectInstances(List<Instance> instances)
        {
            // Two sizes put the copies at x = -0.5 and 0.5, equally far from the camera.
            foreach (var (i, size) in Sizes.Index())
                instances.Add(new(new(i - 0.5f, 0, 0), Vector3.One * size, Quaternion.Identity, 0, Color.Red));
        }
    }

    sealed class Puff : BatchRenderer
    {
        public override Bounds Bounds => Bounds.Around(Vector3.Zero, Vector3.One);

        public override void CollectInstances(List<Instance> instances) =>
            instances.Add(new(Vector3.Zero, Vector3.One, Quaternion.Identity, 0, Color.Blue.WithAlpha(0.5f)));
    }

    sealed class Alarm : Component
    {
        /// <summary>
        /// Static, so once set it stays set for the whole test run; an Alarm created in a live
        /// world elsewhere would spoil the check.
        /// </summary>
        public static bool HasRung { get; private set; }

        protected override void OnCreate() => HasRung = true;
    }
}
