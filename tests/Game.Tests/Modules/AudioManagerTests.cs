/*
 * Checks how the audio manager hands out sources: a row may own one made at start-up, while other
 * sounds use pooled ones that a regular pass removes once they are done. It also covers muting by
 * kind, what is remembered between runs and the button that mutes both kinds. xUnit makes a new
 * instance of the class for each test, so the constructor launches a fresh world and manager, and
 * Dispose ends the world. Relaunch replaces both in the middle of a test and hands on only the
 * profile.
 */
namespace Gigglewick.Game.Tests.Modules;

public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// Seconds between two clean-up passes of the manager. It has to stay longer than the
    /// half-second clips, because the tests expect those to be over when a pass comes.
    /// </summary>
    const float Period = 1;

    /// <summary>
    /// Other is in none of the manager's rows, so it serves as a clip the manager does not know.
    /// </summary>
    static readonly AudioClip Tune = Clip("Tune", 2), Honk = Clip("Honk", 0.5f), Plain = Clip("Plain", 0.5f), Other = Clip("Other", 0.5f);

    /// <summary>
    /// Carries the stored preferences from one world to the next, which is how a mute can outlast
    /// Relaunch.
    /// </summary>
    readonly WorldOptions profile = new();
    TestWorld world;
    AudioManager manager;

    public AudioManagerTests() => (world, manager) = Launch();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Own sources fill the front of the list, so the pool is what follows them. Each read copies
    /// that part of the list, so a condition that waits for a change must read it again, as the
    /// lambdas below do.
    /// </summary>
    List<AudioSourceAttribute> Pooled => manager.m_AudioSourceList[manager.m_NumberOfPreloadedAudio..];

    [Fact]
    public void OwnSourcesAreMadeAtStartUpAndComeFirst()
    {
        Assert.Equal(1, manager.m_NumberOfPreloadedAudio);
        var own = manager.m_AudioSourceList[0];
        Assert.Equal(("Audio Source (0)", Tune, 0f), (own.audioSourceObject!.Name, own.audioSourceReference!.Clip, own.autoDestructTime));
        Assert.Equal(["Tune", "Honk", "Plain"], manager.audio.Select(row => row.name));

        // Started by clip and stopped by name, Tune uses its own source both times. Stopping must
        // also clear the loop flag.
        manager.PlaySound(Tune, loop: true);
        Assert.True(own.audioSourceReference.IsPlaying && own.audioSourceReference.Loop);
        manager.StopSound("Tune");
        Assert.False(own.audioSourceReference.IsPlaying || own.audioSourceReference.Loop);
    }

    [Fact]
    public void ARowWithNeitherFlagIsMusic()
    {
        manager.PlaySound("Plain");
        Assert.Single(Pooled, source => source.audioSourceReference!.IsPlaying);

        // The first sound is stopped so that a playing source further down could only come from
        // the second request.
        manager.StopSound("Plain");
        manager.DisableMusic();
        manager.PlaySound("Plain");
        Assert.DoesNotContain(Pooled, source => source.audioSourceReference!.IsPlaying);
    }

    /// <summary>
    /// The numbering goes on from the own source, which holds 0. Both sounds last 0.5 s and are
    /// done by the first pass, yet that pass takes only one; the other waits for the next, a whole
    /// period later.
    /// </summary>
    [Fact]
    public void TwoSoundsAtOnceTakeTwoPooledSourcesAndEachPassRemovesOneThatIsDone()
    {
        manager.PlaySound("Honk");
        manager.PlaySound(Plain);
        Assert.Equal(["Audio Source (1)", "Audio Source (2)"], Pooled.Select(source => source.audioSourceObject!.Name));

        world.RunUntil(() => Pooled.Count == 1, limit: Period + 0.5f);
        Assert.Single(Pooled);
        world.RunUntil(() => Pooled.Count == 0, limit: Period + 0.1f);
    }

    /// <summary>
    /// A loop has no end of its own, so three passes must leave it alone. Muting stops it, and the
    /// next pass then treats its source as done.
    /// </summary>
    [Fact]
    public void ALoopKeepsItsSourceWhileMusicIsOnAndLosesItOnceMusicIsMuted()
    {
        manager.PlaySound("Plain", loop: true);
        world.Run(3 * Period);
        var source = Assert.Single(Pooled).audioSourceReference!;
        Assert.True(source.IsPlaying);

        manager.DisableMusic();
        Assert.False(source.IsPlaying);
        world.RunUntil(() => Pooled.Count == 0, limit: Period + 0.1f);
    }

    /// <summary>
    /// Whether a loop may keep its source depends on the switch for its own kind: muted music must
    /// not cost an effect its source.
    /// </summary>
    [Fact]
    public void ALoopingSoundEffectKeepsItsSourceWhileOnlyTheMusicIsMuted()
    {
        manager.DisableMusic();
        manager.PlaySound("Honk", loop: true);
        world.Run(3 * Period);
        Assert.True(Assert.Single(Pooled).audioSourceReference!.IsPlaying);

        manager.DisableSoundFX();
        world.RunUntil(() => Pooled.Count == 0, limit: Period + 0.1f);
    }

    [Fact]
    public void AfterAResetThePoolStartsAfreshAndReusesItsSources()
    {
        manager.ResetAudioSource();
        world.Step();
        Assert.Equal(0, manager.m_NumberOfPreloadedAudio);
        // Each sound lasts 0.5 s and is over after the 0.6 s wait, so the next one can take the
        // same source. The reset also dropped the own source, so the whole list is the pool and
        // holds one entry after three sounds.
        for (int i = 0; i < 3; i++)
        {
            manager.PlaySound("Honk");
            world.Run(0.6f);
        }
        Assert.Single(manager.m_AudioSourceList);
    }

    /// <summary>
    /// Reuse must overwrite the loop flag left by the earlier sound. The 0.6 s wait outlasts Honk's
    /// 0.5 s, so a source still playing then would be looping.
    /// </summary>
    [Fact]
    public void APooledSourceThatLoopedPlaysAOneShotOnce()
    {
        manager.PlaySound("Plain", loop: true);
        manager.StopSound("Plain");
        manager.PlaySound("Honk");
        var source = Assert.Single(Pooled).audioSourceReference!;
        Assert.Equal((Honk, false), (source.Clip, source.Loop));
        world.Run(0.6f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Unknown sounds are reported in the log instead of throwing, and they take no source from the
    /// pool. The messages are compared whole and in order.
    /// </summary>
    [Fact]
    public void UnknownNamesAndClipsAreLoggedAndPlayNothing()
    {
        manager.PlaySound("Nothing");
        manager.StopSound("Nothing");
        Assert.False(manager.IsSoundAlreadyPlayingInAnyAudioSource(Other));
        Assert.Empty(Pooled);
        Assert.Equal(
            ["Invalid AudioClip name : Nothing",
                "Nothing : The following sound clip wasn't added to AudioManager, please add it to audio manager", "Invalid AudioSource"],
            world.TakeProblems().Select(entry => entry.Text));
        Assert.True(manager.IsSoundAlreadyPlayingInAnyAudioSource(Tune));
    }

    [Fact]
    public void MutedEffectsAreSkippedAndSilenceTheEnginesOwnSoundsOfThatKindToo()
    {
        // This source is not the manager's, so it falls silent only if the mute reaches the
        // engine's whole group of effects.
        var kit = new SceneObject("Kit").Add(new AudioSource { Clip = Other });
        world.Step();
        manager.PlaySound("Honk");
        kit.Play();

        manager.DisableSoundFX();
        // No frame runs between these steps, so no pass can remove Honk's source and it stays
        // first in the pool.
        Assert.False(kit.IsPlaying || Pooled[0].audioSourceReference!.IsPlaying);
        manager.PlaySound("Honk");
        kit.Play();
        Assert.False(kit.IsPlaying || Pooled[0].audioSourceReference!.IsPlaying);
        manager.PlaySound(Tune);
        Assert.True(manager.m_AudioSourceList[0].audioSourceReference!.IsPlaying);

        manager.EnableSoundFX();
        kit.Play();
        Assert.True(kit.IsPlaying);
        Assert.Equal(0, Preferences.GetInt("GAME_SOUNDFX_CONTROLLER"));
    }

    /// <summary>
    /// One frame is enough for the second manager to destroy its own object. The first stays in the
    /// kept scene, which is why the rest of the game can hold on to Instance.
    /// </summary>
    [Fact]
    public void TheFirstManagerOutlivesSceneLoadsAndALaterOneGoes()
    {
        var later = new SceneObject("Later").Add(Manager());
        world.Step();
        Assert.True(later.Owner.IsDestroyed);
        Assert.Same(manager, AudioManager.Instance);
        Assert.Equal(Scenes.Kept, manager.Owner.Scene);
    }

    [Fact]
    public void TheSoundButtonMutesBothAndStartsMutedWhenEitherWasMutedLastTime()
    {
        var button = Button();
        world.Step();
        Assert.Equal((false, Icons.Sound), (button.m_IsSoundMuted, button.imageReference!.Sprite));

        button.buttonReference!.Click();
        Assert.Equal((true, Icons.SoundOff), (button.m_IsSoundMuted, button.imageReference.Sprite));
        Assert.False(manager.IsMusicEnabled() || manager.IsSoundFXEnabled());
        button.ToggleSoundEnabledAndDisabled();
        Assert.True(manager.IsMusicEnabled() && manager.IsSoundFXEnabled());

        // Only the music is muted before the restart. The button still starts muted, and it mutes
        // the effects as well, so that one icon is true of both kinds.
        manager.DisableMusic();
        Relaunch();
        button = Button();
        world.Step();
        Assert.True(button.m_IsSoundMuted);
        Assert.False(manager.IsSoundFXEnabled());
        Assert.True(Audio.IsMuted(SoundGroup.Effects));
    }

    void Relaunch()
    {
        // The old world goes first, since scene objects and preferences are reached without naming
        // a world and two at once would be mixed up.
        world.Dispose();
        (world, manager) = Launch();
    }

    (TestWorld, AudioManager) Launch()
    {
        // The world must exist before the manager's object is made. The step lets the manager
        // start, so its own source is ready when this returns.
        var launched = new TestWorld(profile);
        var made = new SceneObject("Audio").Add(Manager());
        launched.Step();
        return (launched, made);
    }

    /// <summary>
    /// The three rows cover the cases that matter: music with its own source, an effect from the
    /// pool and a row with no flag set.
    /// </summary>
    static AudioManager Manager() => new()
    {
        lifeCycleCheckDuration = Period,
        audio =
        [
            new() { audioClip = Tune, IsMusic = true, usePreloadedAudioSource = true },
            new() { audioClip = Honk, IsSoundFX = true, volumn = 0.5f },
            new() { audioClip = Plain },
        ],
    };

    static UISoundOnOffButton Button()
    {
        var canvas = Canvas.Create("Hub");
        var button = canvas.Child("Sound", new Button());
        return canvas.Owner.Add(new UISoundOnOffButton
        {
            spriteForSoundEnabled = Icons.Sound,
            spriteForSoundDisabled = Icons.SoundOff,
            imageReference = button.Owner.Add<Image>(),
            buttonReference = button,
        });
    }

    /// <summary>
    /// The clip is silent, and its length comes from the sample count: 0.5 s is half of SampleRate.
    /// </summary>
    static AudioClip Clip(string name, float seconds) => new(name, new float[(int)(seconds * AudioClip.SampleRate)]);
}
