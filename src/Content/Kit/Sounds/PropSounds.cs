using System.Collections.Frozen;

namespace Gigglewick.Content.Kit;

/// <summary>
/// The props that have a noise of their own: most make it when they are squeezed, or land with a squash; those that ring make it
/// for as long as the <see cref="Effects.SoundRings"/> on them play.
/// </summary>
public static class PropSounds
{
    public static FrozenDictionary<string, KitSound> ByProp { get; } = new Dictionary<string, KitSound>
    {
        [nameof(Props.WhoopeeCushion)] = Sounds.Fart,
        [nameof(Props.AirHorn)] = Sounds.Honk,
        [nameof(Props.RubberChicken)] = Sounds.Honk,
        [nameof(Props.RubberDuck)] = Sounds.Honk,
        [nameof(Props.Mousetrap)] = Sounds.Snap,
        [nameof(Props.SpringGlove)] = Sounds.Boing,
        [nameof(Props.PogoStick)] = Sounds.Boing,
        [nameof(Props.Balloon)] = Sounds.Pop,
        [nameof(Props.WaterBalloon)] = Sounds.Splash,
        [nameof(Props.CreamPie)] = Sounds.Squelch,
        [nameof(Props.Slime)] = Sounds.Squelch,
        [nameof(Props.Egg)] = Sounds.Crunch,
        [nameof(Props.PartyPopper)] = Sounds.Pop,
    }.ToFrozenDictionary();

    public static FrozenDictionary<string, KitSound> Ringing { get; } = new Dictionary<string, KitSound>
    {
        [nameof(Props.AlarmClock)] = Sounds.Ring,
        [nameof(Props.Wristwatch)] = Sounds.Ring,
        [nameof(Props.Phone)] = Sounds.Ring,
    }.ToFrozenDictionary();

    /// <summary>The ring of the prop that holds this object, if it rings.</summary>
    public static KitSound? RingOf(SceneObject within) =>
        within.FindInParents<Prop>() is { } prop && Ringing.TryGetValue(prop.Owner.Name, out var sound) ? sound : null;

    /// <summary>Makes the prop's own noise, as an event for a clip.</summary>
    public static Action Noise(Prop prop) => () =>
    {
        if (!ByProp.TryGetValue(prop.Owner.Name, out var sound)) return;
        var source = prop.Owner.GetOrAdd<AudioSource>();
        source.Clip = sound;
        source.Play();
    };
}
