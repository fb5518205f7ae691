using System.Collections.Frozen;

namespace Gigglewick.Content.Kit;

/// <summary>What a sound is for; sounds of one kind are made equally loud.</summary>
public enum SoundKind
{
    Effect,
    Voice,
    Interface,
    Music,
}

/// <summary>A sound of the kit and its kind. It stands for its clip wherever one is asked for.</summary>
[SharedByClones]
public sealed record KitSound(AudioClip Clip, SoundKind Kind)
{
    internal Func<float[]> Recipe { get; init; } = () => Clip.Samples.ToArray();

    public string Name => Clip.Name;

    /// <summary>Runs the recipe again, past the clip's cache.</summary>
    public float[] Synthesize() => Recipe();

    public static implicit operator AudioClip(KitSound sound) => sound.Clip;
}

/// <summary>
/// Every sound of the game, made by code from a short recipe the first time it is needed. <see cref="Prepare"/> makes them all, on
/// other threads, at start-up. Effects and acts carry their own (<see cref="EffectSounds"/>, <see cref="VoiceSounds"/>), and so do
/// the widgets; a scene names a sound only where its script plays one.
/// </summary>
public static partial class Sounds
{
    /// <summary>The loudest 50 ms of each kind, in dB below full scale.</summary>
    static readonly FrozenDictionary<SoundKind, float> Loudness = new Dictionary<SoundKind, float>
    {
        [SoundKind.Effect] = -11,
        [SoundKind.Voice] = -12,
        [SoundKind.Interface] = -15,
        [SoundKind.Music] = -16,
    }.ToFrozenDictionary();

    [SharedByWorlds("The recipes' sounds are made once and never change.")]
    static readonly Lazy<IReadOnlyList<KitSound>> all = new(() =>
    [
        .. typeof(Sounds).GetProperties()
            .Where(property => property.PropertyType == typeof(KitSound))
            .Select(property => (KitSound)property.GetValue(null)!),
    ]);

    /// <summary>In the order of their recipes.</summary>
    public static IReadOnlyList<KitSound> All => all.Value;

    public static KitSound Find(string name) => All.First(sound => sound.Name == name);

    /// <summary>
    /// Makes every sound on a thread of its own, below the game's priority, so that the first frame never waits for one and the
    /// launch keeps the thread pool.
    /// </summary>
    public static Task Prepare()
    {
        var made = new TaskCompletionSource();
        var maker = new Thread(() =>
        {
            foreach (var sound in All) _ = sound.Clip.Samples.Length;
            made.SetResult();
        })
        { Name = "Sounds", IsBackground = true, Priority = ThreadPriority.BelowNormal };
        maker.Start();
        return made.Task;
    }

    static KitSound Make(string name, SoundKind kind, float seconds, Action<Synth> recipe)
    {
        uint seed = (uint)name.Aggregate(17, (hash, letter) => hash * 31 + letter);
        float[] Synthesize()
        {
            var synth = new Synth(seconds, seed);
            recipe(synth);
            return synth.Finish(Loudness[kind]);
        }
        return new(new(name, seconds, Synthesize), kind) { Recipe = Synthesize };
    }

    static KitSound Effect(string name, float seconds, Action<Synth> recipe) => Make(name, SoundKind.Effect, seconds, recipe);

    static KitSound Voice(string name, float seconds, Action<Synth> recipe) => Make(name, SoundKind.Voice, seconds, recipe);

    static KitSound Interface(string name, float seconds, Action<Synth> recipe) => Make(name, SoundKind.Interface, seconds, recipe);
}
