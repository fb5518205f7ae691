/*
 * Times one world step under a choice of loads. BenchmarkDotNet sets Scene before it calls
 * Populate, which hangs the chosen load on a single socket object. Frame then steps that same
 * world over and over, so particles and bodies carry their state from one measured frame into the
 * next.
 */
using Gigglewick.Content.Kit;
using Gigglewick.Engine.Particles;
using Gigglewick.Engine.Physics;

namespace Gigglewick.Bench;

/// <summary>Budget: a level plays at 1000 times real time, which leaves 16 µs for a whole frame.</summary>
public class EffectBenchmarks
{
    World world = null!;

    public enum Scenario { EveryEffectIdle, PourAndFire, FiveThousandParticles, TenBodiesAtRest, TenBodiesBouncing }

    [ParamsAllValues]
    public Scenario Scene { get; set; }

    [GlobalSetup]
    public void Populate()
    {
        world = new World();
        var socket = new SceneObject("Socket").At(0, 1.5f, 0);
        switch (Scene)
        {
            case Scenario.EveryEffectIdle:
                foreach (var create in Effects.ByName.Values) create(socket);
                break;
            case Scenario.PourAndFire:
                Effects.Pour(socket).Play();
                Effects.Fire(socket).Play();
                break;
            case Scenario.FiveThousandParticles:
                socket.Add(new ParticleSystem { Rate = 5000, MaxParticles = 5000, Speed = 3, Gravity = 1 }).Play();
                break;
            // Both ball scenarios come here and differ only in the routine that DropBall may
            // start.
            default:
                socket.AddFloor();
                // The balls stand 2 apart, from x = 0 to x = 18, and start at height 2.
                for (int i = 0; i < 10; i++) DropBall(socket.AddChild("Ball", new(2 * i, 2, 0)));
                break;
        }
    }

    [GlobalCleanup]
    public void Quit() => world.Dispose();

    [Benchmark]
    public void Frame() => world.Step();

    void DropBall(SceneObject ball)
    {
        ball.Add<SphereCollider>();
        var body = ball.AddBody();
        if (Scene == Scenario.TenBodiesBouncing) body.StartRoutine(Juggle(body));
    }

    static IEnumerator<Wait> Juggle(Rigidbody body)
    {
        while (true)
        {
            // Sets the speed instead of adding to it, and clears the spin, so that no throw
            // inherits what the last one left.
            body.Velocity = Vector3.Up * 3;
            body.AngularVelocity = Vector3.Zero;
            yield return Wait.Seconds(1.2f);
        }
    }
}
