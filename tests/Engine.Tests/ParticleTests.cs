using Gigglewick.Engine.Particles;
using Gigglewick.Engine.Physics;

namespace Gigglewick.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    readonly TestWorld world = new();
    readonly SceneObject nozzle;

    public ParticleTests() => nozzle = new SceneObject("Nozzle").At(0, 2, 0);

    public void Dispose() => world.Dispose();

    [Fact]
    public void AStopLetsTheParticlesLiveOutAndAPauseHoldsThemChildrenIncluded()
    {
        var jet = Add(new() { Rate = 60, Speed = 1 }).With("Mist", new() { Rate = 30 });
        var mist = jet.Owner.Children[0].Get<ParticleSystem>();
        world.Step(5);
        Assert.Equal(0, jet.Count);

        jet.Play();
        world.Run(0.49f);
        jet.Pause();
        var held = Drawn(jet);
        world.Run(5);
        Assert.Equal(held, Drawn(jet));
        Assert.Equal((false, 15), (jet.IsPlaying, mist.Count));

        jet.Stop();
        Assert.InRange(world.RunUntil(() => jet.Count + mist.Count == 0), 0.95f, 1.02f);
    }

    [Fact]
    public void AOneShotBurstsOncePerPlayAndEndsWithItsLastParticle()
    {
        var pop = Add(new() { Bursts = [new(5), new(3, 0.1f)], Loop = false, Duration = 0.2f });
        pop.Play();
        world.Step();
        pop.Play();
        world.Run(0.5f);
        Assert.Equal((true, 8), (pop.IsPlaying, pop.Count));

        pop.Play();
        world.Step();
        Assert.Equal(13, pop.Count);
        Assert.InRange(world.RunUntil(() => !pop.IsPlaying), 1.05f, 1.15f);
    }

    [Fact]
    public void ActivationRestartsAnEffectAndACloneHasItsOwnParticles()
    {
        var smoke = Add(new() { Rate = 10 }).Playing();
        world.Run(0.55f);
        var copy = nozzle.Clone().FindInChildren<ParticleSystem>()!;
        Assert.Equal((6, 0), (smoke.Count, copy.Count));

        nozzle.SetActive(false);
        smoke.Play();
        Assert.Equal((false, 0), (smoke.IsPlaying, smoke.Count));
        nozzle.SetActive(true);
        world.Step();
        Assert.Equal((1, 1), (smoke.Count, copy.Count));
    }

    [Theory]
    [InlineData(1, 50, 0)]
    [InlineData(50, 1, 0)]
    [InlineData(50, 1, 3)]
    public void AStreamHasOneShapeAtAnyTimeScaleAndFollowsItsObjectsScale(float timeScale, int frames, float drag)
    {
        nozzle.Scaled(2);
        var jet = Add(new() { Rate = 10, Speed = 3, Gravity = 1, Drag = drag }).Playing();
        Time.Scale = timeScale;
        world.Step(frames);

        float age = 50 / 60f - 0.5f, coast = drag == 0 ? age : (1 - MathF.Exp(-drag * age)) / drag;
        float fall = drag == 0 ? age * age / 2 : (age - coast) / drag;
        Assert.Equal(9, jet.Count);
        Near.Equal(nozzle.Position + 2 * new Vector3(0, -9.81f * fall, 3 * coast), Drawn(jet)[5].Position);
        Near.Equal(new Vector3(0.2f), Drawn(jet)[5].Scale);
    }

    [Theory]
    [InlineData(ParticleSpace.World, 0)]
    [InlineData(ParticleSpace.Local, 5)]
    public void OnlyLocalParticlesGoWithTheirEmitter(ParticleSpace space, float x)
    {
        var halo = Add(new() { Bursts = [new(1)], Space = space }).Playing();
        world.Step();
        nozzle.At(5, 2, 0);
        Near.Equal(new Vector3(x, 2, 0), Drawn(halo)[0].Position);
    }

    [Fact]
    public void ParticlesStopAtTheGroundOrReportTheColliderTheyHit()
    {
        var table = new SceneObject("Table").At(0, 1, 0);
        var drops = Add(new() { Bursts = [new(4)], Gravity = 1, Landing = Landing.Splat }).LandingOn(table).Playing();
        var glue = Add(new() { Bursts = [new(3)], Gravity = 1, Collides = true }).Playing();
        var (floor, listener) = (table.AddFloor(), glue.Owner.Add<HitListener>());
        world.Run(0.9f);

        Assert.Equal([1, 1, 1, 1], Drawn(drops).Select(drop => drop.Position.Y));
        Assert.Equal([floor, floor, floor], listener.Hits);
        Assert.Equal(0, glue.Count);
    }

    [Theory]
    [InlineData(3, 1, 2)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 2, -1)]
    public void AStreamPassesThroughItsTargetAndEndsJustBeyond(float x, float y, float z)
    {
        var target = new SceneObject("Face").At(x, y, z);
        var jet = Add(new() { Rate = 300, Speed = 2, Gravity = 1, Drag = 1, Lifetime = 9 }).Hitting(target).Playing();
        world.Run(2);
        Assert.Contains(Drawn(jet), drop => Vector3.Distance(drop.Position, target.Position) < 0.02f);
        Near.Equal(target.Position, Drawn(jet)[0].Position, 0.8f);
    }

    [Fact]
    public void ACloudWithATargetDriftsTowardsItTogether()
    {
        var target = new SceneObject("Face") { Position = nozzle.Position + Vector3.Right * 2 };
        var cloud = Add(new() { Rate = 100, Speed = 0.3f, Gravity = 0.4f, Drag = 2, Lifetime = 9, Shape = EmitterShape.Sphere() });
        cloud.Hitting(target).Playing();
        world.Run(2);
        Assert.All(Drawn(cloud), grain => Assert.Equal(target.Position.Z, grain.Position.Z, 0.1f));
        Assert.Contains(Drawn(cloud), grain => Vector3.Distance(grain.Position, target.Position) < 0.1f);
    }

    [Fact]
    public void OddSettingsYieldNoNaNAndNoEndlessFrame()
    {
        nozzle.Scaled(0);
        ParticleSystem[] odd =
        [
            Add(new() { Rate = 1e12f, Duration = 0, Facing = ParticleFacing.Velocity, MaxParticles = 20 }),
            Add(new() { Rate = float.NaN, Bursts = [new(3)], Lifetime = 0 }),
            Add(new() { Rate = 5, Space = ParticleSpace.Local, Shape = EmitterShape.Sphere(), Drag = float.NaN }),
        ];
        foreach (var system in odd) system.Play();
        world.Run(0.5f);
        Assert.Equal([20, 0, 3], odd.Select(system => system.Count));
        Assert.All(odd.SelectMany(Drawn), drawn => Assert.True(float.IsFinite(drawn.Position.X + drawn.Scale.X + drawn.Rotation.W)));
    }

    [Fact]
    public void ParticlesLeaveTheGamesRandomNumbersAloneAndMakeNoGarbage()
    {
        Add(new() { Rate = 500, Speed = (1, 2), Shape = EmitterShape.Sphere(), DriftY = (0, 1) }).Playing();
        world.Run(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Run(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(new Random(world.World.Options.Seed).Next(0, 1000000), Rng.Range(0, 1000000));
    }

    [Fact]
    public void ATrailTapersFromItsObjectAndRunsOut()
    {
        var trail = nozzle.Add(new TrailRenderer(Color.Red, width: 0.2f, seconds: 0.5f));
        for (int frame = 1; frame <= 60; frame++)
        {
            nozzle.At(frame / 10f, 0, 0);
            world.Step();
        }
        List<RibbonPoint> points = [];
        trail.CollectPoints(points);
        Assert.Equal(new(nozzle.Position, 0.2f, Color.Red), points[0]);
        Assert.Equal(3, points[^1].Position.X, 0.11f);
        Assert.Equal(0, points[^1].Width, 0.001f);

        world.Run(0.6f);
        points.Clear();
        trail.CollectPoints(points);
        Assert.Empty(points);
    }

    static List<Instance> Drawn(ParticleSystem system)
    {
        List<Instance> instances = [];
        system.CollectInstances(instances);
        return instances;
    }

    ParticleSystem Add(ParticleSystem system) => nozzle.AddParticles("Effect", system);

    sealed class HitListener : Component, IParticleHitListener
    {
        public List<Collider> Hits { get; } = [];

        public void OnParticleHit(Collider other) => Hits.Add(other);
    }
}
