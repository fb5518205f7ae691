/*
 * Follows the hub's sound button through two relaunches: the mute lasts over the first, and the
 * restored sound over the second. The helper properties search anew on each read, so they find the
 * current objects after a relaunch.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public class SoundButtonTests : HubTest
{
    static UISoundOnOffButton SoundButton => Scenes.Find<UISoundOnOffButton>()!;

    /// <summary>
    /// A source counts only if it is playing and holds the tune's own clip, so other sounds cannot
    /// pass for the tune.
    /// </summary>
    static bool TunePlays => AudioManager.Instance!.m_AudioSourceList
        .Exists(source => source.audioSourceReference is { IsPlaying: true } own && own.Clip == Sounds.HubTune.Clip);

    [Fact]
    public void TheHubPlaysItsTuneAndTheSoundButtonBesideTheGearMutesItAcrossARelaunch()
    {
        Launch();
        Assert.True(TunePlays);
        Assert.Same(SettingsUI.Instance.settingsButton.Owner.Parent, SoundButton.buttonReference!.Owner.Parent);

        Tap(SoundButton.buttonReference);
        Assert.True(SoundButton.m_IsSoundMuted);
        Assert.False(TunePlays);

        Relaunch();
        Assert.Equal((true, Icons.SoundOff), (SoundButton.m_IsSoundMuted, SoundButton.imageReference!.Sprite));
        Assert.False(TunePlays);
        int heard = Audio.Played.Count;
        // Its own tap is not heard, and unmuting starts nothing again.
        Tap(SoundButton.buttonReference!);
        Assert.Equal((false, Icons.Sound), (SoundButton.m_IsSoundMuted, SoundButton.imageReference.Sprite));
        Assert.Equal(heard, Audio.Played.Count);
        // A tap on another button shows that sounds are heard again once the mute is off.
        Tap(Hub.levelsButton);
        Assert.Equal(Sounds.Tap.Clip, Audio.Played[^1].Clip);

        Relaunch();
        Assert.False(SoundButton.m_IsSoundMuted);
        Assert.True(TunePlays);
    }
}
