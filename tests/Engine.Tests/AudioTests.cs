/*
 * Checks the audio engine from its sources down to the mixed samples. Most tests start sources in
 * a test world, step or run it, and read the sources' state or the record in Audio.Played. Those
 * about the mix connect TestSpeakers, which keep the mixer's fill callback and call it when the
 * test pulls samples. A change to a source reaches the speakers after the next step, so the order
 * is play, step, pull.
 */
using Gigglewick.Engine.Particles;
using Gigglewick.Engine.UI;

namespace Gigglewick.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>Two seconds whose every sample tells where it is, so a mixed buffer shows what was played from where.</summary>
    static readonly AudioClip Ramp = new("Ramp", [.. Enumerable.Range(0, 2 * AudioClip.SampleRate).Select(i => i / (4f * AudioClip.SampleRate))]);

    /// <summary>
    /// A tenth of a second at one level, so its place in the clip does not matter: it mixes to 0.25
    /// * 0.5 = 0.125 throughout.
    /// </summary>
    static readonly AudioClip Beep = new("Beep", [.. Enumerable.Repeat(0.25f, AudioClip.SampleRate / 10)]);

    /// <summary>The mixer's own level, which leaves room for several loud sounds at once.</summary>
    const float Master = 0.5f;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case inherits another's
    /// world, and Dispose ends it.
    /// </summary>
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The last number is the place in the clip after one second. A time scale of 50 still gives 1,
    /// pitch 2 gives 2, and scale 0 gives 0 for a scene sound but 1 for an interface sound.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1, 1)]
    [InlineData(false, 50, 1, 1)]
    [InlineData(false, 0, 1, 0)]
    [InlineData(true, 0, 1, 1)]
    [InlineData(false, 1, 0.5f, 0.5f)]
    [InlineData(false, 50, 2, 2)]
    public void ASceneSoundKeepsItsPitchAtAnyTimeScaleAndStandsStillAtZeroUnlikeTheInterfaces(
        bool interfaceSound, float scale, float pitch, float secondsIn)
    {
        var source = Source(Ramp, pitch: pitch, interfaceSound: interfaceSound);
        Time.Scale = scale;
        source.Play();
        world.Run(1);
        Assert.Equal(secondsIn, source.Time, 0.02f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void AOneShotEndsAndALoopGoesRound()
    {
        var once = Source(Beep);
        var loop = Source(Ramp);
        loop.Loop = true;
        once.Play();
        loop.Play();

        // Long past the 0.1 seconds of Beep, and once round the 2 seconds of Ramp: 2.5 - 2 leaves
        // the loop at 0.5.
        world.Run(2.5f);

        Assert.Equal((false, 0), (once.IsPlaying, once.Time));
        Assert.True(loop.IsPlaying);
        Assert.Equal(0.5f, loop.Time, 0.02f);
    }

    [Fact]
    public void APauseHoldsItsPlaceAndPlayGoesOnFromThere()
    {
        var source = Source(Ramp);
        source.Play();
        world.Run(0.5f);
        source.Pause();
        world.Run(1);
        Assert.Equal((false, true), (source.IsPlaying, source.IsPaused));
        Assert.Equal(0.5f, source.Time, 0.02f);

        source.Play();
        // The second spent paused does not count: 0.5 + 0.25 = 0.75.
        world.Run(0.25f);
        Assert.Equal(0.75f, source.Time, 0.02f);
    }

    [Fact]
    public void ItStopsWithItsObjectAndStartsAgainWithItIfSoAsked()
    {
        var source = Source(Ramp);
        source.PlayOnEnable = true;
        var stopped = Source(Ramp);
        source.Play();
        stopped.Play();
        world.Step();

        source.Owner.SetActive(false);
        stopped.Owner.Destroy();
        world.Step();
        Assert.False(source.IsPlaying || stopped.IsPlaying);

        // Play is not called here: enabling the object starts the sound at once, before any step,
        // and from the beginning rather than where it was cut off.
        source.Owner.SetActive(true);
        Assert.True(source.IsPlaying);
        Assert.Equal(0, source.Time);
    }

    [Fact]
    public void OneClipStartedBySeveralSceneSourcesInAFrameIsHeardOnceAndTheRecordLetsGoOfDestroyedOnes()
    {
        var sources = Enumerable.Range(0, 4).Select(_ => Source(Beep)).ToList();
        sources.ForEach(source => source.Play());
        Source(Beep, interfaceSound: true).Play();
        world.Step();
        Source(Beep).Play();

        // Six starts leave three entries: the four scene sources share one, the interface sound
        // has its own in the same frame, and the last comes a frame later.
        Assert.Equal([0, 0, 1], Audio.Played.Select(sound => (int)(sound.Frame - Audio.Played[0].Frame)));
        Assert.All(sources, source => Assert.True(source.IsPlaying));

        // What was heard does not keep a destroyed scene alive.
        sources[0].Owner.Destroy();
        world.Step();
        Assert.Equal([null, Audio.Played[1].Source, Audio.Played[2].Source], Audio.Played.Select(sound => sound.Source));
        // The comparison above would also hold for a null here, so this shows that a living source
        // stays in the record.
        Assert.NotNull(Audio.Played[1].Source);
    }

    [Fact]
    public void AMutedGroupStopsAndStartsNothingWhileTheOtherPlaysOn()
    {
        var music = Source(Ramp);
        music.Group = SoundGroup.Music;
        var effect = Source(Ramp);
        music.Play();
        effect.Play();

        Audio.SetMuted(SoundGroup.Music, true);
        // Has no effect while the group is muted, which is why the music needs another Play once
        // the mute is lifted.
        music.Play();
        Assert.Equal((false, true), (music.IsPlaying, effect.IsPlaying));

        Audio.SetMuted(SoundGroup.Music, false);
        music.Play();
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void WithoutADeviceTheGameIsSilentAndSaysSoOnce()
    {
        // The starts lie in separate frames, since the same clip started twice in one frame would
        // be recorded once. Each is recorded although nobody can hear it, and the message still
        // comes once.
        for (int i = 0; i < 3; i++)
        {
            Source(Beep).Play();
            world.Step();
        }
        Assert.False(Audio.IsAudible);
        Assert.Equal(3, Audio.Played.Count);
        Assert.Single(Logged.Infos, text => text.Contains("without sound"));
    }

    [Fact]
    public void TheDeviceHearsTheFramesSoundsAtTheirVolumeAndPitchOnceTheFrameIsOver()
    {
        var speakers = Connect();
        var source = Source(Ramp, pitch: 2);
        source.Volume = 0.5f;
        source.Play();
        // The source is already playing, but the mixer learns of it at the end of the frame, so
        // the speakers get silence until the step.
        Assert.All(speakers.Pull(4).ToArray(), sample => Assert.Equal(0, sample));

        world.Step();
        var heard = speakers.Pull(3);
        // Both channels, at twice the speed, at half the volume.
        float[] expected = [0, 0, Ramp.Samples[2], Ramp.Samples[2], Ramp.Samples[4], Ramp.Samples[4]];
        // Ramp's sample 4 is 1 / SampleRate; halved by the volume and again by Master, it arrives
        // as a quarter of that, once for each channel.
        Assert.Equal(expected.Select(sample => sample / 2 * Master), heard);

        source.Stop();
        world.Step();
        Assert.All(speakers.Pull(4).ToArray(), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void ATimeScaleOfZeroHoldsTheScenesVoicesButNotTheInterfaces()
    {
        var speakers = Connect();
        Source(Ramp).Play();
        world.Step();
        Time.Scale = 0;
        world.Step();
        Assert.All(speakers.Pull(8).ToArray(), sample => Assert.Equal(0, sample));

        Source(Beep, interfaceSound: true).Play();
        world.Step();
        Assert.All(speakers.Pull(8).ToArray(), sample => Assert.Equal(0.25f * Master, sample));

        Time.Scale = 1;
        world.Step();
        // The pulls made while time stood still did not move Ramp on, so it resumes at its first
        // sample, which is added to the Beep that is still sounding.
        Assert.Equal((0.25f + Ramp.Samples[0]) * Master, speakers.Pull(1)[0]);
    }

    [Fact]
    public void WhatPlaysBeforeTheDeviceOpensIsHeardFromWhereItHasGotTo()
    {
        // Announces that a device will come, so a sound played before then does not log that the
        // game is silent.
        Audio.ExpectDevice();
        var tune = Source(Ramp);
        tune.Play();
        world.Run(0.5f);

        var speakers = Connect();
        world.Step();
        // Undoes the mix to get seconds, as Ramp's sample at t seconds is t / 4. At 0.5 seconds
        // the speakers get 0.125 * 0.5 = 0.0625, and 0.0625 / 0.5 * 4 = 0.5.
        float at = speakers.Pull(1)[0] / Master * 4;
        Assert.Equal(tune.Time, at, 0.02f);
        Assert.Single(Audio.Played);
        Assert.DoesNotContain(Logged.Infos, text => text.Contains("without sound"));
    }

    [Fact]
    public void ManySoundsAtOnceAreBentBelowFullScaleRatherThanClipped()
    {
        var speakers = Connect();
        // Each source has a clip of its own, or they would be heard as one. Together they reach 12
        // * 0.5 * Master = 3, three times full scale.
        for (int i = 0; i < 12; i++) Source(new AudioClip($"Loud {i}", [.. Enumerable.Repeat(0.5f, 100)])).Play();
        world.Step();
        float loudest = speakers.Pull(50).ToArray().Max();
        Assert.InRange(loudest, 0.9f, 1);
    }

    [Fact]
    public void ADeviceThatFailsLeavesTheGameSilentAndTheLogSaysWhyOnce()
    {
        var absent = new TestSpeakers { Refuses = true };
        // The speakers throw from Start. Connect turns that into a log entry and a silent game,
        // and another device can still be connected afterwards.
        Audio.Connect(absent);
        Assert.False(Audio.IsAudible);

        var speakers = Connect();
        speakers.Underrun();
        speakers.Underrun();
        Source(Beep).Play();
        world.Step();
        Assert.True(Audio.IsAudible);

        speakers.Lose();
        Source(Beep).Play();
        world.Step(3);
        Assert.False(Audio.IsAudible);
        Assert.Equal(2, Audio.Played.Count);
        // The whole log, in order: two underruns give one line, and they leave the game audible,
        // unlike the loss of the device.
        Assert.Equal(
            ["The game plays without sound: there is no speaker.", "The sound skipped, since it was not mixed in time; it goes on.",
                "The game plays without sound: the audio device went away."],
            Logged.Infos);
    }

    [Fact]
    public void AParticleSystemSoundsWithEachRunAndALoopingSoundEndsWithItsEmissionWhileAOneShotPlaysOut()
    {
        var once = new SceneObject("Pop").Add(new ParticleSystem { Rate = 10, Loop = false, Duration = 0.25f });
        var popping = once.Owner.Add(new AudioSource { Clip = Beep });
        var fire = new SceneObject("Fire").Add(new ParticleSystem { Rate = 10 });
        var crackle = fire.Owner.Add(new AudioSource { Clip = Ramp, Loop = true });
        world.Step();

        once.Play();
        fire.Play();
        Assert.True(popping.IsPlaying && crackle.IsPlaying);

        world.Run(0.5f);
        fire.Pause();
        Assert.True(crackle.IsPaused);
        fire.Play();
        // The first run lasted 0.25 seconds and its Beep 0.1, so both are over and this starts a
        // second Beep, which must outlast the Stop that follows.
        once.Play();
        once.Stop();
        fire.Stop();
        Assert.Equal((true, false), (popping.IsPlaying, crackle.IsPlaying));

        // A run of a set length ends its loop too.
        fire.Loop = false;
        fire.Duration = 0.5f;
        fire.Play();
        // At 0.4 seconds the run of 0.5 is still emitting; at 0.6 it is over. The looping clip
        // would never end by itself, so its stop comes from the particle system.
        world.Run(0.4f);
        Assert.True(crackle.IsPlaying);
        world.Run(0.2f);
        Assert.False(crackle.IsPlaying);
    }

    [Fact]
    public void ATapSoundsAndAScriptedClickDoesNot()
    {
        Button.DefaultSound = Beep;
        var canvas = Canvas.Create("UI");
        var plain = canvas.Child("Plain", new Button());
        var special = canvas.Child("Special", new Button { Sound = Ramp });
        world.Step();

        ((IClickHandler)plain).OnClick(default);
        ((IClickHandler)special).OnClick(default);
        plain.Click();

        // The plain button falls back on the default sound and the special one uses its own; the
        // scripted Click adds no third entry.
        Assert.Equal([Beep, Ramp], Audio.Played.Select(sound => sound.Clip));
        Assert.All(Audio.Played, sound => Assert.True(sound.Source!.FollowsRealTime));
    }

    static AudioSource Source(AudioClip clip, float pitch = 1, bool interfaceSound = false) =>
        new SceneObject(clip.Name).Add(new AudioSource { Clip = clip, Pitch = pitch, FollowsRealTime = interfaceSound });

    /// <summary>
    /// Connect calls Start on the speakers, which hands them their callbacks; Pull, Lose and
    /// Underrun need those and would throw before it.
    /// </summary>
    static TestSpeakers Connect()
    {
        var speakers = new TestSpeakers();
        Audio.Connect(speakers);
        return speakers;
    }

    /// <summary>Speakers that a test pulls from, and can fail in each way that real ones do.</summary>
    sealed class TestSpeakers : IAudioDevice
    {
        AudioFill? fill;
        Action<AudioFault>? faulted;

        public bool Refuses { get; init; }

        public void Start(AudioFill fill, Action<AudioFault> faulted)
        {
            if (Refuses) throw new AudioUnavailableException("there is no speaker");
            (this.fill, this.faulted) = (fill, faulted);
        }

        /// <summary>Interleaved stereo, as the device's thread would ask for it.</summary>
        public float[] Pull(int frames)
        {
            // Two floats a frame, left and right, so Pull(4) returns 8 samples. The mixer runs on
            // the test's own thread, at a known point between steps.
            var buffer = new float[2 * frames];
            fill!(buffer);
            return buffer;
        }

        public void Lose() => faulted!(AudioFault.DeviceLost);

        public void Underrun() => faulted!(AudioFault.Underrun);

        public void Dispose() { }
    }
}
