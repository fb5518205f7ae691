using System.Diagnostics.CodeAnalysis;

namespace Gigglewick.Engine.Particles;

/// <summary>
/// Emits particles along its object's forward axis, on game time. Playing, pausing, stopping and clearing also reach the systems on
/// the objects below it, unless told not to. Deactivating it stops and clears it. An <see cref="AudioSource"/> on its object is its
/// sound: it starts with each run, and pauses and stops with it.
/// </summary>
public sealed partial class ParticleSystem : BatchRenderer
{
    [NotCloned] Particle[]? particles;
    [NotCloned] Playback playback;
    ParticleRandom random;

    /// <summary>Without a mesh it draws billboards, and without a material plain white that takes the particles' colours.</summary>
    [SetsRequiredMembers]
    public ParticleSystem(Mesh? mesh = null, Material? material = null) => (Mesh, SharedMaterial) = (mesh, material ?? new Material());

    enum Playback { Stopped, Emitting, RunningOut }

    /// <summary>
    /// From <see cref="Play"/> until it is paused or stopped, or its only run is over and the last particle has died.
    /// </summary>
    public bool IsPlaying => playback != Playback.Stopped && !IsPaused;

    [field: NotCloned]
    public bool IsPaused { get; private set; }

    /// <summary>Its own live particles, without those of the systems below it.</summary>
    [field: NotCloned]
    public int Count { get; private set; }

    internal bool HasWork => !IsPaused && !IsDestroyed && (playback != Playback.Stopped || Count > 0);

    Span<Particle> Live => particles.AsSpan(0, Count);

    /// <summary>Resumes after a pause, and starts a run unless one is under way. An inactive system ignores it.</summary>
    public void Play(bool withChildren = true) => Apply(Owner, withChildren, static system => system.PlayOwn());

    /// <summary>Holds the particles where they are.</summary>
    public void Pause(bool withChildren = true) => Apply(Owner, withChildren, static system =>
    {
        system.IsPaused |= system.HasWork;
        system.Owner.Find<AudioSource>()?.Pause();
    });

    /// <summary>Ends the emission. The live particles, also paused ones, live out their time.</summary>
    /// <summary>Its sound stops with it if it loops; any other plays out.</summary>
    public void Stop(bool withChildren = true) => Apply(Owner, withChildren, static system =>
    {
        system.Resume(Playback.Stopped);
        system.StopLoopingSound();
    });

    /// <summary>Removes the live particles. A system that is playing plays on.</summary>
    public void Clear(bool withChildren = true) => Apply(Owner, withChildren, static system => system.Count = 0);

    protected override void OnCreate() => random = ParticleRandom.NextStream();

    /// <summary>A sound that loops lasts as long as the emission; any other plays out.</summary>
    void StopLoopingSound()
    {
        if (Owner.Find<AudioSource>() is { Loop: true } sound) sound.Stop();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => (playback, IsPaused, Count) = (Playback.Stopped, false, 0);

    void Apply(SceneObject at, bool withChildren, Action<ParticleSystem> operation)
    {
        if ((at == Owner ? this : at.Find<ParticleSystem>()) is { } system) operation(system);
        for (int i = 0; withChildren && i < at.Children.Count; i++) Apply(at.Children[i], withChildren, operation);
    }

    void PlayOwn()
    {
        if (!Enabled || !Owner.IsActiveInHierarchy) return;
        bool resumes = playback == Playback.Emitting || (IsPaused && playback == Playback.RunningOut);
        if (!resumes) (runTime, owed) = (0, 1);
        // A loop that still sounds goes on through a new run rather than starting over.
        if (Owner.Find<AudioSource>() is { } sound && (sound.IsPaused || !resumes && !(sound.Loop && sound.IsPlaying))) sound.Play();
        Resume(resumes ? playback : Playback.Emitting);
    }

    void Resume(Playback next)
    {
        (playback, IsPaused) = (next, false);
        if (HasWork) ParticleStepper.Wake(this);
    }
}
