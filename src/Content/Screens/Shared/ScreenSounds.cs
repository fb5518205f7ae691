namespace Gigglewick.Content.Screens;

static class ScreenSounds
{
    /// <summary>Plays the sound, on real time, whenever the element is shown.</summary>
    public static T SoundsOnShow<T>(this T element, KitSound sound, float volume = 1) where T : UIComponent
    {
        element.Owner.Add(new AudioSource { Clip = sound, Volume = volume, FollowsRealTime = true, PlayOnEnable = true });
        return element;
    }
}
