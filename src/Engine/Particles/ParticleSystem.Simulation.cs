/*
 * Advances one system by a frame: moves and ages the live particles, then adds those due, then
 * tells listeners what was struck. Step packs the survivors to the front of the array; Run cuts
 * the frame into spans of the run, and EmitOver finds each birth moment for Emit. A newborn goes
 * through the same Fly as the rest, over the time since its birth, so it can land, strike or die
 * before it is ever stored. Between frames runTime and owed carry the emission on.
 */
using Gigglewick.Engine.Physics;

namespace Gigglewick.Engine.Particles;

// A particle is born at its own moment within a frame and flies an exact path, so an effect keeps its shape at any time scale.
public sealed partial class ParticleSystem
{
    const float EarthGravity = 9.81f;
    /// <summary>
    /// Keeps a looping run of zero Duration from using up no time, which would leave the loop in
    /// Run without an end.
    /// </summary>
    const float ShortestRun = 0.01f;
    const float BounceShare = 0.4f;

    /// <summary>A thrown particle lives a little past its target, since most have dwindled to nothing by their end.</summary>
    const float Overrun = 1.15f;

    const int FirstCapacity = 16;

    [NotCloned] List<Collider>? hits;
    /// <summary>
    /// A birth waits until owed passes 1. PlayOwn starts it at 1, so the first particle of a new
    /// run comes at once.
    /// </summary>
    float runTime, owed;
    int nextTint;

    /// <summary>Along its own axes an object may be stretched or mirrored; particles follow the average.</summary>
    float EmitterScale
    {
        get
        {
            var m = Owner.LocalToWorld;
            return (m.X.AsVector3().Length() + m.Y.AsVector3().Length() + m.Z.AsVector3().Length()) / 3;
        }
    }

    internal void Step(float seconds)
    {
        if (!HasWork || !IsRunning || seconds <= 0) return;
        var forces = CurrentForces();
        var flight = new Flight(seconds, Drag);
        var live = Live;
        int kept = 0;
        for (int i = 0; i < live.Length; i++)
        {
            if (!Fly(ref live[i], flight, forces)) continue;
            if (kept != i) live[kept] = live[i];
            kept++;
        }
        // Emit appends at Count, so it must be right before Run. The live span must not be used
        // after that either, since Emit may replace the array.
        Count = kept;

        if (playback == Playback.Emitting) Run(seconds, forces);
        if (playback == Playback.RunningOut && Count == 0) playback = Playback.Stopped;
        ReportHits();
    }

    // Only after the step, since a listener may stop or clear this system.
    void ReportHits()
    {
        if (hits is null) return;
        foreach (var hit in hits)
            Listeners.Tell(Owner, static (IParticleHitListener listener, Collider other) => listener.OnParticleHit(other), hit);
        hits.Clear();
    }

    Forces CurrentForces()
    {
        var pull = Vector3.Down * Gravity * EarthGravity;
        bool drifts = DriftX != default || DriftY != default || DriftZ != default;
        if (Space == ParticleSpace.Local) return new(Quaternion.Conjugate(Owner.Rotation) * pull, float.NegativeInfinity, drifts);
        // A null Ground stays null through the sum and becomes minus infinity, which nothing falls
        // below; 0.1 with a marker at height 2 gives 2.1.
        return new(pull, Ground + (GroundMarker?.Position.Y ?? 0) ?? float.NegativeInfinity, drifts);
    }

    void Run(float seconds, in Forces forces)
    {
        float duration = MathF.Max(Duration, ShortestRun);
        while (seconds > 0 && playback == Playback.Emitting)
        {
            // With a duration of 1, runTime at 0.9 and a frame of 0.25, a looping system spends
            // 0.1 here and the other 0.15 in its next run.
            float span = Math.Clamp(duration - runTime, 0, seconds);
            bool ends = span < seconds;
            if (EmissionEnabled) EmitOver(span, seconds, runTime / duration, forces);
            seconds -= span;
            runTime = ends ? 0 : runTime + span;
            if (!ends || Loop) continue;
            playback = Playback.RunningOut;
            StopLoopingSound();
        }
    }

    /// <summary>
    /// Emits what falls into the next span of this run, which began <paramref name="ago"/> seconds before the frame's end.
    /// </summary>
    void EmitOver(float span, float ago, float progress, in Forces forces)
    {
        foreach (var burst in Bursts)
        {
            // The end is left out, so a burst on the border of two frames fires in the later one
            // only.
            if (burst.Time < runTime || burst.Time >= runTime + span) continue;
            for (int i = 0; i < burst.Count; i++) Emit(ago - (burst.Time - runTime), progress, forces);
        }

        float rate = Rate.Evaluate(random.Next(), progress);
        if (!(rate > 0) || !float.IsFinite(rate)) return;
        // At rate 10, a new run's first frame of 0.25 brings owed from 1 to 3.5, which gives
        // births aged 0.25, 0.15 and 0.05 and leaves 0.5. The cap holds a span to MaxParticles
        // births.
        owed = MathF.Min(owed + rate * span, MaxParticles + 1);
        while (owed > 1)
        {
            owed--;
            Emit(ago - span + owed / rate, progress, forces);
        }
    }

    void Emit(float age, float progress, in Forces forces)
    {
        if (Count >= MaxParticles) return;
        var particle = NewParticle(progress);
        if (Target.IsAlive() && Space == ParticleSpace.World) Throw(ref particle, Target.Position - Owner.Position, forces.Pull);
        if (!Fly(ref particle, new Flight(age, Drag), forces)) return;
        if (Count == (particles?.Length ?? 0)) Array.Resize(ref particles, Math.Max(FirstCapacity, Count * 2));
        particles![Count++] = particle;
    }

    Particle NewParticle(float progress)
    {
        var (origin, rotation, scale) = Space == ParticleSpace.World
            ? (Owner.Position, Owner.Rotation, EmitterScale)
            : (Vector3.Zero, Quaternion.Identity, 1f);
        var (position, direction) = Shape.Sample(ref random);
        return new()
        {
            Position = origin + rotation * position * scale,
            Velocity = rotation * direction * Speed.Evaluate(random.Next(), progress) * scale,
            Lifetime = Lifetime.Evaluate(random.Next(), progress),
            Size = Size.Evaluate(random.Next(), progress) * scale,
            Roll = Roll.Evaluate(random.Next(), progress),
            Spin = Spin.Evaluate(random.Next(), progress),
            Color = Tints.Length == 0 ? Color : Color * Tints[nextTint = (nextTint + 1) % Tints.Length],
            Draw = random.Next(),
            Rotation = rotation,
            Scale = scale,
        };
    }

    /// <summary>
    /// Turns and scales the emitter's whole fan so that a particle of middling speed on its axis would go this way.
    /// </summary>
    void Throw(ref Particle particle, Vector3 way, Vector3 pull)
    {
        const float AimedScatter = 0.3f;
        float speed = (Speed.Min + Speed.Max) / 2 * particle.Scale;
        if (!(speed > 0) || way.Normalized == Vector3.Zero) return;
        pull *= particle.Scale;

        // No longer than a fall of that length takes, or a slow pour would be lobbed.
        float seconds = MathF.Min(way.Length() / speed, MathF.Sqrt(2 * way.Length() / pull.Length()));
        var flight = new Flight(seconds, Drag);
        // Solves the position step of Fly for the first velocity. For a target 2 m ahead at speed
        // 1 under a pull of 9.81, seconds is the lesser of 2 and 0.64, and without drag the launch
        // is about 3.13 forward and 3.13 up.
        var launch = (way - pull * flight.Fall) / flight.Coast;
        particle.Velocity = Shape.IsAllRound
            ? launch + particle.Velocity * AimedScatter
            : Quaternion.FromTo(Owner.Forward, launch) * particle.Velocity * (launch.Length() / speed);
        particle.Lifetime = seconds * Overrun;
    }

    /// <returns>Whether it is still alive.</returns>
    bool Fly(ref Particle particle, in Flight flight, in Forces forces)
    {
        particle.Age += flight.Seconds;
        if (!(particle.Age < particle.Lifetime)) return false;
        if (particle.IsSplat) return true;

        var (from, pull) = (particle.Position, forces.Pull * particle.Scale);
        // Position comes first, since it needs the velocity from the start of the step.
        particle.Position += particle.Velocity * flight.Coast + pull * flight.Fall;
        particle.Velocity = particle.Velocity * flight.SpeedKept + pull * flight.Coast;
        if (forces.Drifts) particle.Position += DriftOf(particle) * flight.Seconds;
        if (Collides && Space == ParticleSpace.World && Strikes(from, particle.Position - from)) return false;
        // Only a crossing from above lands; a particle that starts under the ground flies on.
        return !(particle.Position.Y < forces.Ground && from.Y >= forces.Ground) || Land(ref particle, from, forces.Ground);
    }

    bool Strikes(Vector3 from, Vector3 way)
    {
        if (Raycast.Along(new(from, way), way.Length(), hitTriggers: false) is not { } hit) return false;
        (hits ??= []).Add(hit.Collider);
        return true;
    }

    Vector3 DriftOf(in Particle particle)
    {
        // Draw is fixed at birth, so a particle keeps its place between the drift bounds for life
        // instead of jittering.
        var (draw, progress) = (particle.Draw, particle.Progress);
        return particle.Scale
            * new Vector3(DriftX.Evaluate(draw, progress), DriftY.Evaluate(draw, progress), DriftZ.Evaluate(draw, progress));
    }

    bool Land(ref Particle particle, Vector3 from, float ground)
    {
        // From 0.3 down to -0.1 with the ground at 0, reached is 0.75. Y is then set to the ground
        // exactly, since a rounding error below it would keep the next step from seeing a
        // crossing.
        float reached = Scalar.InverseLerp(from.Y, particle.Position.Y, ground);
        particle.Position = Vector3.Lerp(from, particle.Position, reached).WithY(ground);
        particle.Velocity *= new Vector3(BounceShare, -BounceShare, BounceShare);
        // Keeps Roll + Spin × Age the same through the slowdown, so it must run before Spin
        // changes: at Spin 100 and Age 2, 200 becomes 120 + 80.
        particle.Roll += particle.Spin * (1 - BounceShare) * particle.Age;
        particle.Spin *= BounceShare;
        particle.IsSplat = Landing == Landing.Splat;
        return Landing != Landing.Vanish;
    }

    readonly record struct Forces(Vector3 Pull, float Ground, bool Drifts);

    /// <summary>The solution of v' = pull - drag × v over some seconds, as factors of the first velocity and of the pull.</summary>
    readonly struct Flight
    {
        const float LeastDrag = 0.01f;

        /// <summary>
        /// Coast is the distance for each unit of first velocity and also the speed gained for each
        /// unit of pull; Fall is the distance for each unit of pull.
        /// </summary>
        public readonly float Seconds, SpeedKept, Coast, Fall;

        public Flight(float seconds, float drag)
        {
            (Seconds, SpeedKept, Coast, Fall) = (seconds, 1, seconds, seconds * seconds / 2);
            // Near zero drag the formulas below would divide by almost nothing, so the drag-free
            // values stand. At drag 1 over 1 second they give about 0.37, 0.63 and 0.37.
            if (!(drag > LeastDrag)) return;
            double kept = Math.Exp(-(double)drag * seconds), coast = (1 - kept) / drag;
            (SpeedKept, Coast, Fall) = ((float)kept, (float)coast, (float)((seconds - coast) / drag));
        }
    }
}
