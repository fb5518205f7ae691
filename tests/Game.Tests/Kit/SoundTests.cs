/*
 * Checks the synthesized sounds as raw samples, then checks which of them are heard when effects,
 * props, a figure and whole screens are played. The sample tests measure peaks with MaxSize and
 * loudness with Loudness. The playback tests drive a test world or a player for some time and then
 * compare the clips in Audio.Played, or the player's journal, with the expected ones in order.
 * Lookup tables are checked in both directions, so a name without a matching effect or prop fails
 * too.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests.Kit;

public sealed class SoundTests
{
    public static TheoryData<string> Names => [.. Sounds.All.Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySoundStaysBelowFullScaleStartsAndEndsInSilenceAndIsAsLoudAsItsKind(string name)
    {
        var sound = Sounds.Find(name);
        var samples = sound.Clip.Samples;
        // One sample per frame means that the clip has a single channel.
        Assert.Equal(sound.Clip.Frames, samples.Length);
        Assert.InRange(MaxSize(samples), 0.05f, 0.9f);
        // The two magnitudes are added, so both ends must be close to zero; a jump there would be
        // heard as a click.
        Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 1e-4f);

        // The list includes the sound itself and so is never empty. With an even count the upper
        // of the two middle values serves as the median: index 2 of 4.
        var kin = Sounds.All.Where(other => other.Kind == sound.Kind).Select(other => Loudness(other.Clip.Samples)).Order().ToList();
        Assert.InRange(Loudness(samples), kin[kin.Count / 2] - 6, kin[kin.Count / 2] + 6);
    }

    [Fact]
    public void TheSameRecipeMakesTheSameSound()
    {
        // Synthesizing again must give identical samples, so a recipe may not depend on unseeded
        // randomness or on what ran before.
        Assert.All(Sounds.All, sound => Assert.Equal(sound.Clip.Samples.ToArray(), sound.Synthesize()));
    }

    [Fact]
    public void TheEffectsThatMakeANoiseCarryItAndTheOthersAreSilent()
    {
        using var world = new TestWorld();
        foreach (var (name, make) in Effects.ByName)
        {
            var effect = make(new SceneObject(name));
            var sound = effect.Owner.Find<AudioSource>();
            if (!EffectSounds.ByEffect.TryGetValue(name, out var listed))
            {
                Assert.Null(sound);
                continue;
            }
            // The null-conditional reads make a missing source fail as an unequal pair instead of
            // a null reference.
            Assert.Equal((listed.Sound.Clip, listed.Repeats), (sound?.Clip, sound?.Loop));
            world.Step();
            effect.Play();
            // The played list grows through the whole loop, so the newest entry belongs to this
            // effect.
            Assert.Equal(listed.Sound.Clip, Audio.Played[^1].Clip);
        }
        // The loop visits known effects and would never meet a listed name that matches none of
        // them.
        Assert.All(EffectSounds.ByEffect.Keys, name => Assert.Contains(name, Effects.ByName.Keys));
    }

    [Fact]
    public void APropWithANoiseMakesItWhenSqueezedAndOneThatRingsRingsWithItsRings()
    {
        using var world = new TestWorld();
        var set = new SceneObject("Set");
        var (horn, clock, lamp) = (Props.AirHorn(set), Props.AlarmClock(set), Props.LightBulb(set));
        Assert.Equal(Sounds.Ring.Clip, Effects.SoundRings(clock.Top).Owner.Get<AudioSource>().Clip);
        Assert.Null(Effects.SoundRings(horn.Nozzle).Owner.Find<AudioSource>());
        Assert.Null(Effects.SoundRings(lamp).Owner.Find<AudioSource>());

        world.Step();
        horn.Owner.Animate(horn.Squashes());
        lamp.Owner.Animate(lamp.Squashes());
        world.Run(0.5f);
        // Horn and lamp are squeezed together, yet exactly one clip may be heard, which shows that
        // the lamp stays silent.
        Assert.Equal([Sounds.Honk.Clip], Audio.Played.Select(sound => sound.Clip));
        Assert.All(PropSounds.ByProp.Keys.Concat(PropSounds.Ringing.Keys), name => Assert.Contains(name, Props.ByName.Keys));
    }

    [Fact]
    public void HeSpeaksWhenHisFaceChangesInPlayAndOnlyThen()
    {
        using var world = new TestWorld();
        var victim = Cast.Victim(new SceneObject("Set")).Idle(Acts.Idle)
            .On("shock", Acts.BeShocked).On("laugh", Acts.Laugh).On("rest", Acts.Relax);
        world.Run(1);
        Assert.Empty(Audio.Played);

        // The rest in the middle changes his face without a sound: three triggers, two clips.
        foreach (var trigger in new[] { "shock", "rest", "laugh" })
        {
            victim.Animator.SetTrigger(trigger);
            world.Run(1);
        }
        Assert.Equal([Sounds.Gasp.Clip, Sounds.Laugh.Clip], Audio.Played.Select(sound => sound.Clip));
    }

    [Fact]
    public void TheScreensSoundAsTheyComeTheLevelHasItsTuneAndTheCountsTick()
    {
        using var player = new Player(new() { Level = "1" }).Play("wrong,revive,right,multiply");
        player.Run(3);
        string[] expected = ["LevelTune", "Tap", "Card", "FailSting", "Countdown", "Fanfare", "Coin"];
        // Distinct keeps the first time each sound is heard and Intersect keeps that order while
        // dropping unlisted sounds, so the assertion is about the order of first hearing.
        var firstHeard = player.Journal["sound"].Select(values => values.Split(' ')[0]).Distinct();
        Assert.Equal(expected, firstHeard.Intersect(expected));
    }

    /// <summary>
    /// Results read as step:length:semitones from A4. In the first score E4 starts at step 1 and
    /// the dash holds it for 2, the bar takes no step, and the dot is a rest at step 4, so A4 falls
    /// on step 5 of 6.
    /// </summary>
    [Theory]
    [InlineData("C4 E4 - G4 | . A4", 6, "0:1:-9 1:2:-5 3:1:-2 5:1:0")]
    [InlineData("A4 - - -", 4, "0:4:0")]
    [InlineData("G#2 Bb3", 2, "0:1:-25 1:1:-11")]
    public void AScoreIsReadAsNotesWithTheirStepsAndPitches(string notes, int steps, string expected)
    {
        var score = new Score(notes);
        Assert.Equal(steps, score.Steps);
        Assert.Equal(expected, string.Join(' ', score.Read().Select(note => $"{note.Step}:{note.Steps}:{note.Semitones}")));
    }

    static float MaxSize(ReadOnlySpan<float> samples)
    {
        float most = 0;
        foreach (float sample in samples) most = MathF.Max(most, MathF.Abs(sample));
        return most;
    }

    /// <summary>The root mean square of the loudest 50 ms, in dB.</summary>
    static float Loudness(ReadOnlySpan<float> samples)
    {
        int window = Math.Min(samples.Length, AudioClip.SampleRate / 20);
        double loudest = 0;
        // Windows overlap by three quarters, so a short burst is not split between two of them and
        // underrated. A tail shorter than a window is covered only by the windows before it.
        for (int start = 0; start + window <= samples.Length; start += window / 4)
        {
            double sum = 0;
            foreach (float sample in samples.Slice(start, window)) sum += sample * sample;
            loudest = Math.Max(loudest, sum / window);
        }
        // The value is a mean square, so a factor of 10 gives the same decibels as 20 would on its
        // root: 0.01 becomes -20 dB.
        return 10 * MathF.Log10((float)loudest);
    }
}
