namespace Gigglewick.Engine.Particles;

/// <summary>Chained calls for setting up an effect while a scene is built. Each reaches the systems below it too.</summary>
public static class ParticleAuthoring
{
    /// <summary>Puts the system on a new child, which can be moved, aimed and hidden by itself.</summary>
    public static ParticleSystem AddParticles(this SceneObject parent, string name, ParticleSystem system) =>
        parent.AddChild(name).Add(system);

    extension(ParticleSystem system)
    {
        /// <summary>Adds a child system, which plays and stops with this one.</summary>
        public ParticleSystem With(string name, ParticleSystem child)
        {
            system.Owner.AddParticles(name, child);
            return system;
        }

        /// <summary>Playing it, as an event for a clip or an act.</summary>
        public Action Plays() => () => system.Play();

        /// <summary>Stopping it, as an event for a clip or an act.</summary>
        public Action Stops() => () => system.Stop();

        /// <summary>Plays now, and again whenever its object becomes active.</summary>
        public ParticleSystem Playing()
        {
            system.PlayOnEnable = true;
            system.Play();
            return system;
        }

        /// <summary>Moves it within its parent.</summary>
        public ParticleSystem At(float x, float y, float z) => system.Owner.At(x, y, z).Get<ParticleSystem>();

        /// <summary>Points it along a direction in its parent's space.</summary>
        public ParticleSystem Aimed(Vector3 direction)
        {
            system.Owner.LocalRotation = Quaternion.LookRotation(direction);
            return system;
        }

        /// <summary>Points it at where the target is now.</summary>
        public ParticleSystem AimedAt(SceneObject target)
        {
            system.Owner.LookAt(target.Position);
            return system;
        }

        /// <summary>Makes a stream arc onto the target and end there, however the two move.</summary>
        public ParticleSystem Hitting(SceneObject target) => system.Each(part => part.Target = target);

        /// <summary>Multiplies every size, speed and distance.</summary>
        public ParticleSystem Scaled(float factor)
        {
            system.Owner.LocalScale *= factor;
            return system;
        }

        /// <summary>Multiplies the speed at birth, so that it reaches further or less far.</summary>
        public ParticleSystem Forced(float factor) => system.Each(part => part.Speed *= factor);

        /// <summary>Makes each play one run of this length.</summary>
        public ParticleSystem For(float seconds) => system.Each(part => (part.Loop, part.Duration) = (false, seconds));

        /// <summary>Repeats its bursts at this interval until it is stopped.</summary>
        public ParticleSystem Every(float seconds) => system.Each(part => (part.Loop, part.Duration) = (true, seconds));

        /// <summary>Stops falling particles at the height of an object, such as a table top or a placed set's floor.</summary>
        public ParticleSystem LandingOn(SceneObject surface, float above = 0) =>
            system.Each(part => (part.GroundMarker, part.Ground) = (surface, above));

        /// <summary>Changes this system and every one below it.</summary>
        public ParticleSystem Each(Action<ParticleSystem> change)
        {
            system.Owner.FindAllInChildren<ParticleSystem>(includeInactive: true).ForEach(change);
            return system;
        }
    }
}
