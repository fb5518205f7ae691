using System.Collections.Frozen;

namespace Gigglewick.Content.Kit;

/// <summary>
/// What each effect of the kit sounds like, so that a scene which plays an effect is heard without naming a sound. An effect that is
/// not listed is silent. A sound that repeats loops for as long as its effect plays; any other sounds once with each play.
/// <see cref="Effects.SoundRings"/> stand for what makes the noise, so they ring only on a prop that rings (<see cref="PropSounds"/>).
/// </summary>
public static class EffectSounds
{
    public static FrozenDictionary<string, (KitSound Sound, bool Repeats)> ByEffect { get; } =
        new Dictionary<string, (KitSound, bool)>
        {
            [nameof(Effects.Powder)] = (Sounds.Whoosh, false),
            [nameof(Effects.Poof)] = (Sounds.Pop, false),
            [nameof(Effects.Dust)] = (Sounds.Thud, false),
            [nameof(Effects.Steam)] = (Sounds.Sizzle, true),
            [nameof(Effects.Stink)] = (Sounds.Fart, false),
            [nameof(Effects.Wind)] = (Sounds.Whoosh, true),
            [nameof(Effects.Dizzy)] = (Sounds.SlideWhistle, false),
            [nameof(Effects.Exclamation)] = (Sounds.Boing, false),
            [nameof(Effects.Fire)] = (Sounds.Sizzle, true),
            [nameof(Effects.FlameJet)] = (Sounds.Whoosh, true),
            [nameof(Effects.Sparks)] = (Sounds.Zap, false),
            [nameof(Effects.Explosion)] = (Sounds.Boom, false),
            [nameof(Effects.Firework)] = (Sounds.Pop, false),
            [nameof(Effects.Electricity)] = (Sounds.Zap, true),
            [nameof(Effects.ImpactStars)] = (Sounds.Boing, false),
            [nameof(Effects.Debris)] = (Sounds.Crunch, false),
            [nameof(Effects.Confetti)] = (Sounds.Pop, false),
            [nameof(Effects.Pour)] = (Sounds.Squelch, true),
            [nameof(Effects.Jet)] = (Sounds.Splash, false),
            [nameof(Effects.Spray)] = (Sounds.Sizzle, true),
            [nameof(Effects.Drip)] = (Sounds.Pop, false),
            [nameof(Effects.Splash)] = (Sounds.Splash, false),
            [nameof(Effects.Bubbles)] = (Sounds.Pop, true),
            [nameof(Effects.Popcorn)] = (Sounds.Pop, true),
        }.ToFrozenDictionary();
}

public static partial class Effects
{
    /// <summary>
    /// Every effect of the kit is made through this, in place of the engine's own, so that it carries its sound from
    /// <see cref="EffectSounds"/>.
    /// </summary>
    static ParticleSystem AddParticles(this SceneObject parent, string name, ParticleSystem system)
    {
        var effect = ParticleAuthoring.AddParticles(parent, name, system);
        var (sound, repeats) = EffectSounds.ByEffect.GetValueOrDefault(name);
        if (name == nameof(SoundRings)) (sound, repeats) = (PropSounds.RingOf(parent), true);
        // A sound that goes on and on sits under the ones that come and go.
        if (sound is not null) effect.Owner.Add(new AudioSource { Clip = sound, Loop = repeats, Volume = repeats ? 0.6f : 1 });
        return effect;
    }
}
