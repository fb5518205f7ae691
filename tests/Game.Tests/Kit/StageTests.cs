/*
 * Checks how a stage frames its subjects and how its cameras travel between shots. Most tests put
 * up plain boxes with Block, open or move the camera on a shot, and project the box's vertices
 * with OnScreen to see what share of the screen it fills. One test drives the camera rig through
 * many random moves, and another switches and shakes virtual cameras. The world must be stepped or
 * run before a moving camera is compared with its shot.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests.Kit;

public sealed class StageTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(ShotSize.Close, 0, 0, 1, 0.52f)]
    [InlineData(ShotSize.Medium, 30, 14, 1, 0.45f)]
    [InlineData(ShotSize.Medium, -50, 35, 0.1f, 0.45f)]
    [InlineData(ShotSize.Wide, 0, 14, 12, 0.33f)]
    public void AShotHoldsItsSubjectLargeAndCentredInTheFreeBand(ShotSize size, float yaw, float pitch, float scale, float leastHeight)
    {
        // The stage stands away from the origin, turned and scaled, so framing that mixed up stage
        // and world coordinates would miss the figure.
        var stage = Stage.WithRig().Placed(new(40, 3, -9), yaw: 90, scale);
        var figure = Block(stage, 0.7f, 1.9f, 0.4f);
        stage.OpenOn(stage.Shot(figure, size, yaw, pitch));

        var seen = OnScreen(stage, figure);
        // The height must reach the row's minimum and still fit the free band, with 0.001 allowed
        // for rounding.
        Assert.InRange(seen.Size.Y, leastHeight, Framing.BandTop - Framing.BandBottom + 0.001f);
        Assert.Equal((Framing.BandTop + Framing.BandBottom) / 2, seen.Center.Y, 0.005f);
        Assert.Equal(0.5f, seen.Center.X, 0.005f);
        // Depth is a distance here, not a share of the screen: outside the near and far planes the
        // figure would be cut away although its place on screen is right.
        Assert.InRange(seen.Center.Z, stage.Camera.Near, stage.Camera.Far);
    }

    [Fact]
    public void AWideSubjectIsHeldByItsSidesAndAPointStillHasSurroundings()
    {
        var stage = Stage.WithRig();
        var sofa = Block(stage, 3, 0.8f, 1);
        stage.OpenOn(stage.Close(Subject.Of(sofa, sofa.Position)));
        // The sofa is much wider than tall, so its width sets the distance: it fills at least 0.9
        // of the screen and its sides stay inside.
        Assert.InRange(OnScreen(stage, sofa).Size.X, 0.9f, 1);

        var socket = sofa.AddChild("Socket");
        // The socket has no mesh and thus no size to fit. The distances must still not shrink from
        // one shot size to the next, and the nearest must keep 2 to 3 units away.
        var distances = Enum.GetValues<ShotSize>().Select(size => stage.Shot(socket, size).Focus.LocalPosition.Z).ToList();
        Assert.Equal(distances.Order(), distances);
        Assert.InRange(distances[0], 2, 3);
    }

    [Fact]
    public void ASubjectCombinedLaterStillFramesItsPartsWhereTheyWereMeasured()
    {
        // As a preview does: he is measured where he will stand, and put back.
        var stage = Stage.WithRig();
        var figure = Block(stage, 0.7f, 1.9f, 0.4f);
        var home = figure.Position;
        figure.Position += new Vector3(3, 0, 1);
        // The conversion measures the figure at its displaced place. The subject has to keep that
        // measurement after the figure goes home two lines below.
        var there = (Subject)figure;
        var besideHim = figure.Position + new Vector3(0.6f, 0, 0);
        figure.Position = home;

        Near.Equal(stage.Close(there).Origin.Position, stage.Close(Subject.Of(there)).Origin.Position);
        stage.OpenOn(stage.Close(Subject.Of(there, besideHim)));
        // He returns to the measured place before the projection, since the camera was aimed there
        // and not at his home.
        figure.Position = home + new Vector3(3, 0, 1);
        var seen = OnScreen(stage, figure);
        Assert.True(seen.Min.X >= 0 && seen.Max.X <= 1 && seen.Size.Y > 0.3f, $"{seen}");
    }

    [Fact]
    public void TheRigArrivesOnAnyShotWithinThreeSecondsWhileTheSubjectMoves()
    {
        var stage = Stage.WithRig();
        var figure = Block(stage, 0.7f, 1.9f, 0.4f);
        figure.Add(new CircularStar { speed = new(0, 90, 0) });
        var cup = Block(stage, 0.1f, 0.1f, 0.1f);
        // The rig is not reset between moves, so each one starts from wherever the last shot left
        // the camera.
        for (int move = 0; move < 200; move++)
        {
            var shot = stage.Shot(Rng.Pick([figure, cup]), Rng.Pick(Enum.GetValues<ShotSize>()), Rng.Range(-60, 60), Rng.Range(0, 50));
            bool arrived = false;
            CameraMovementController.Instance.FocusCameraWithOrigin(shot.Origin, shot.Focuses, () => arrived = true);
            // The callback marks the arrival, and the pose is compared right then, with no extra
            // time to settle. A move that takes over three seconds fails.
            world.RunUntil(() => arrived, limit: 3);
            Near.Equal(shot.Origin.Position, stage.Camera.Owner.Position, 0.1f);
            Near.Equal(shot.Origin.Rotation, stage.Camera.Owner.Rotation, 1);
            Assert.Equal(Framing.FieldOfView, stage.Camera.FieldOfView, 0.001f);
        }
    }

    [Fact]
    public void VirtualCamerasShowTheSameShotsAndShake()
    {
        var stage = Stage.WithVirtualCameras();
        var (opening, next) = (stage.Wide(Vector3.Up), stage.Close(Vector3.One, yaw: 25));
        var switcher = stage.Switcher(opening, next);
        world.Step();
        Near.Equal(opening.Origin.Position, Camera.Main!.Owner.Position);

        switcher.Switch(0, 1);
        world.Run(2);
        stage.Shake.ShowCameraShake(0.5f, 2, false);
        world.Step(5);
        // Five steps into the shake the camera must be off its shot, but by no more than 0.06. The
        // lower bound proves that it shakes at all.
        Assert.InRange(Vector3.Distance(next.Origin.Position, stage.Camera.Owner.Position), 0.002f, 0.06f);
        // One more second lets the shake die out, after which the camera must be back on the shot.
        world.Run(1);
        Near.Equal(next.Origin.Position, stage.Camera.Owner.Position);
        Near.Equal(next.Origin.Rotation, stage.Camera.Owner.Rotation);
    }

    /// <summary>
    /// The centre is lifted by half the height so that the box stands on the ground. Without
    /// rounding, the outermost vertices are its true corners.
    /// </summary>
    static SceneObject Block(Stage stage, float width, float height, float depth) =>
        stage.Set.AddChild("Block", new(1, height / 2, 2))
            .Add(new MeshRenderer { Mesh = Shapes.Box(width, height, depth, rounding: 0), SharedMaterial = new() }).Owner;

    /// <summary>In shares of the screen, with the distance as z.</summary>
    static Bounds OnScreen(Stage stage, SceneObject block) => block.Get<MeshRenderer>().Mesh.Vertices.ToArray()
        .Select(vertex => stage.Camera.WorldToScreenPoint(block.TransformPoint(vertex.Position)) / new Vector3(Screen.Size, 1))
        .Aggregate(Bounds.Empty, (all, point) => all.Including(point));
}
