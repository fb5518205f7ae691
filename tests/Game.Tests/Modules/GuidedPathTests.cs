/*
 * Checks that GuidedPathGenerator lays dots between points, finds them by rays, reports progress,
 * and takes them back into a pool. Two tests play the treasure trail scene through its buttons and
 * taps; the rest use Guide, which builds a generator over bare points with a camera looking
 * straight down. A path is a list of segments, each with its own dots, and Probes flattens them in
 * order. After a guide is created the world must step once before a path is shown, so that its
 * components have started. A found dot is hidden and not removed, so the count of hidden dots is
 * the progress.
 */
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>The treasure trail in the park, and guide paths laid on bare points.</summary>
public sealed class GuidedPathTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    void Tap(UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }

    /// <summary>
    /// Turns a point in the world into a place on the screen through the main camera, so the point
    /// must be in view. The two steps carry the press and the lift, and each of them casts a ray.
    /// </summary>
    void TapAt(Vector3 point)
    {
        Input.QueueTap(Camera.Main!.WorldToScreenPoint(point).AsVector2());
        world.Step(2);
    }

    static List<GuidedProbeAttribute> Probes(GuidedPathGenerator guide) => [.. guide.m_ListOfGuidedPath.SelectMany(segment => segment.m_ListOfGuidedProbe)];

    [Fact]
    public void TappingEveryDotOfTheTrailWinsThePresentAndTakingItUpReturnsTheDots()
    {
        var scene = SceneObject.Build(GuidedPathScene.Build);
        world.Step();
        Tap(scene.Show);
        // Dots already hidden when laid, as an ignored corner is, are left out. What remains must
        // match the generator's own total.
        var dots = Probes(scene.Trail).Where(dot => !dot.IsMeshHidden()).ToList();
        Assert.Equal(scene.Trail.m_TotalNumberOfGuidedProbe, dots.Count);
        Assert.Equal($"Dots to find: {dots.Count}", scene.Found.Text);

        // The finger looks as it goes down and as it lifts, each time finding the nearest dot under it that is still out.
        int found = 0;
        while (found < dots.Count)
        {
            // The list keeps the order of the trail, so each tap goes to the first dot still
            // showing. The loop moves on by what was really found, since one tap can find two.
            TapAt(dots.First(dot => !dot.IsMeshHidden()).GetPosition());
            Assert.InRange(dots.Count(dot => dot.IsMeshHidden()) - found, 1, 2);
            found = dots.Count(dot => dot.IsMeshHidden());
            Assert.Equal((float)found / dots.Count, scene.Trail.GetProgressionOfFollowingGuidedPath(), 0.001f);
        }
        Assert.Equal("The present is his!", scene.Found.Text);

        Tap(scene.TakeUp);
        Assert.Empty(scene.Trail.m_ListOfGuidedPath);
        Assert.All(dots, dot => Assert.False(dot.Owner.IsActive));
        // The dots are back in the pool, so a tap where one lay must not count. The counter itself
        // keeps its last value after the path is taken up.
        TapAt(dots[0].GetPosition());
        Assert.Equal(dots.Count, scene.Trail.m_CounterForTrackingOnHittingGuidedProbe);
    }

    [Fact]
    public void FollowingTheTrailFindsEveryDotOnTheWay()
    {
        var scene = SceneObject.Build(GuidedPathScene.Build);
        world.Step();
        Tap(scene.Show);
        Tap(scene.Walk);
        world.RunUntil(() => scene.Found.Text == "The present is his!", limit: 8);
    }

    /// <summary>A guide over bare points along x, with dots that carry a collider of radius 0.3.</summary>
    static GuidedPathGenerator Guide(float density = 0.5f, float speed = 0, bool ignoreCorner = false)
    {
        // One test builds two guides in the same world, and they share a single MathFunction.
        if (!MathFunction.Instance.IsAlive()) new SceneObject("Maths").Add<MathFunction>();
        var templates = new SceneObject("Templates");
        // The inactive parent keeps both templates out of sight and out of reach of the rays,
        // while the pool can still copy them.
        templates.SetActive(false);
        SceneObject Template(string name)
        {
            var probe = templates.AddChild(name);
            probe.Add(new GuidedProbeAttribute { colliderReference = probe.Add(new SphereCollider { Radius = 0.3f }) });
            return probe;
        }
        var (dot, corner) = (Template("Dot"), Template("Corner"));
        // Looking straight down is parallel to the usual up direction, so forward is given as up
        // to make the rotation definite.
        var eye = new SceneObject("Eye") { Position = new(0, 10, 0), Rotation = Quaternion.LookRotation(Vector3.Down, Vector3.Forward) }.Add<Camera>();
        return new SceneObject("Guide").Add(new GuidedPathGenerator
        {
            densityOfGuidedProbe = density,
            animationSpeed = speed,
            ignoreCornerGuidedProbe = ignoreCorner,
            guidedProbeTemplate = dot,
            guidedProbeCornerTemplate = corner,
            guidedProbeContainer = new SceneObject("Pool").Add(new PreLoadedPool { numberOfCopiesForEachType = 4, templateInfoReferences = [new(1, dot), new(1, corner)] }),
            mainCameraReference = eye,
        });
    }

    /// <summary>
    /// The points lie at height 0, on the ground below the guide's camera.
    /// </summary>
    static List<SceneObject> Points(params (float X, float Z)[] points) => [.. points.Select(point => new SceneObject("Point") { Position = new(point.X, 0, point.Z) })];

    [Fact]
    public void TwoPointsTenApartGiveTwoDotsAndWithoutTheCornerOneHitEndsThePath()
    {
        var guide = Guide(ignoreCorner: true);
        world.Step();
        int ends = 0;
        var progress = new List<float>();
        guide.ShowGuidedPath(Points((0, 0), (10, 0)), () => ends++, () => progress.Add(guide.GetProgressionOfFollowingGuidedPath()));
        var probes = Probes(guide);
        // The two dots stand at fractions 0 and 0.5 of the segment, so at 0 and 5 for a length of
        // 10. The end point itself gets no dot.
        Assert.Equal([0f, 5f], probes.Select(probe => probe.GetPosition().X));
        Assert.Equal([0f, 0.5f], probes.Select(probe => probe.initialInterpolatedValue));
        Assert.True(probes[0].IsMeshHidden());
        Assert.Equal("Corner", probes[0].Owner.Name);
        // The first dot comes from the corner template. With corners ignored it is laid but hidden
        // and left out of the total, so a single hit ends the path.
        Assert.Equal(1, guide.m_TotalNumberOfGuidedProbe);

        guide.CastRayOnGuidedProbeThroughWorldSpace(new(0, 0, 0));
        Assert.Equal(0, ends);
        guide.CastRayOnGuidedProbeThroughWorldSpace(new(5, 0, 0));
        guide.CastRayOnGuidedProbeThroughWorldSpace(new(5, 0, 0));
        Assert.Equal(1, ends);
        // The progress action ran once, and the progress read inside it was still 0. It reads 1
        // after the call, so an action cannot rely on seeing the hit that set it off.
        Assert.Equal([0f], progress);
        Assert.Equal(1, guide.GetProgressionOfFollowingGuidedPath());
    }

    [Fact]
    public void TheFirstDotOfALaterSegmentTurnsAQuarterOfTheWayBetweenTheTwoDirections()
    {
        var guide = Guide();
        world.Step();
        guide.ShowGuidedPath(Points((0, 0), (4, 0), (4, 4)));
        var corner = guide.m_ListOfGuidedPath[1].m_ListOfGuidedProbe[0];
        // The path turns 90 degrees from right to forward, so a quarter of the way is 22.5 degrees
        // off the old direction. Dots inside a segment face straight along it.
        Near.Equal(Quaternion.Slerp(Quaternion.LookRotation(Vector3.Right), Quaternion.LookRotation(Vector3.Forward), 0.25f), corner.Owner.Rotation);
        Near.Equal(Quaternion.LookRotation(Vector3.Right), guide.m_ListOfGuidedPath[0].m_ListOfGuidedProbe[1].Owner.Rotation);
    }

    [Fact]
    public void DotsFlowForwardOnlyWithASpeedAndTheLastOfASegmentKeepsStill()
    {
        var still = Guide();
        world.Step();
        still.ShowGuidedPath(Points((0, 0), (4, 0)));
        var before = Probes(still).Select(probe => probe.GetPosition()).ToList();
        world.Run(1);
        Assert.Equal(before, Probes(still).Select(probe => probe.GetPosition()));

        var flowing = Guide(speed: 1);
        world.Step();
        flowing.ShowGuidedPath(Points((0, 0), (4, 0)));
        var dots = Probes(flowing);
        world.Run(0.5f);
        // At speed 1 the first dot covers 0.5 in half a second. The second stands at 2, half of
        // the length of 4, and as the last of its segment it stays there.
        Assert.Equal(0.5f, dots[0].GetPosition().X, 0.02f);
        Assert.Equal(2, dots[1].GetPosition().X, 0.001f);
        world.Run(1.5f);
        // After two seconds in all the first dot is still between its start and the next dot, so
        // the flow keeps to that stretch and does not run on along the path.
        Assert.InRange(dots[0].GetPosition().X, 0, 2);
    }

    [Fact]
    public void AFlowStopsWithItsPathAndNeverTouchesTheSegmentsOfTheNext()
    {
        var guide = Guide(speed: 1);
        world.Step();
        guide.ShowGuidedPath(Points((0, 0), (4, 0), (4, 4), (8, 4)));
        var first = Probes(guide);
        guide.HideGuidedPath();
        world.Run(0.3f);
        Assert.All(first, probe => Assert.False(probe.Owner.IsActive));

        // The new path stands still and has one segment where the old one had three. A flow left
        // over from the old path would move these dots or reach for segments that are gone, and
        // the last two checks would show it.
        guide.animationSpeed = 0;
        guide.ShowGuidedPath(Points((0, 0), (4, 0)));
        var laid = Probes(guide).Select(probe => probe.GetPosition()).ToList();
        world.Run(0.5f);
        Assert.Equal(laid, Probes(guide).Select(probe => probe.GetPosition()));
        Assert.Empty(world.TakeProblems());
    }

    [Fact]
    public void ARayThatFindsNoDotOrAHiddenOneChangesNothing()
    {
        var guide = Guide();
        // The rock has a collider but no dot on it, so a ray that hits it must be told apart from
        // a find.
        new SceneObject("Rock") { Position = new(2, 0, 3) }.Add(new SphereCollider { Radius = 0.5f });
        world.Step();
        guide.ShowGuidedPath(Points((0, 0), (4, 0)));
        Assert.Equal(0, guide.GetProgressionOfFollowingGuidedPath());
        guide.CastRayOnGuidedProbeThroughWorldSpace(new(2, 0, 3));
        guide.CastRayOnGuidedProbeThroughWorldSpace(new(0, 0, 0));
        guide.CastRayOnGuidedProbeThroughWorldSpace(new(0, 0, 0));
        // The second ray at the first dot meets one already hidden, so the counter stays at 1.
        Assert.Equal(1, guide.m_CounterForTrackingOnHittingGuidedProbe);
    }

    [Fact]
    public void APoolThatRunsDryLaysTheDotsThatItHas()
    {
        var guide = Guide();
        // The pool holds no copies of this template, so the plain dot of the segment cannot be
        // supplied. The corner dot is still laid, and the total counts what was laid rather than
        // what was planned; otherwise the path could never be finished.
        guide.guidedProbeTemplate = new SceneObject("Not in the pool");
        world.Step();
        guide.ShowGuidedPath(Points((0, 0), (4, 0)));
        Assert.Single(Probes(guide));
        Assert.Equal(1, guide.m_TotalNumberOfGuidedProbe);
    }
}
