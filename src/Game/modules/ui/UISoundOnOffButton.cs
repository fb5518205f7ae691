/*
 * Keeps one muted state for music and sound effects and mirrors it in a button's picture. OnStart
 * derives the state from the two stored preferences, and each click flips it and passes it on to
 * the AudioManager. This class only reads the preferences and never writes them itself.
 */
namespace Gigglewick.Game.Modules;

/// <summary>One button that mutes or unmutes music and sound effects together, and shows which.</summary>
public sealed class UISoundOnOffButton : Component
{
    const string PRESSED = "PRESSED";

    public Sprite? spriteForSoundEnabled, spriteForSoundDisabled;
    public Animator? buttonAnimator;
    public Image? imageReference;
    public Button? buttonReference;
    public bool m_IsSoundMuted;

    public void ToggleSoundEnabledAndDisabled()
    {
        m_IsSoundMuted = !m_IsSoundMuted;
        Show();
        var manager = AudioManager.Instance;
        // Without a manager the flag and the picture still change, but no audio is switched.
        if (manager is null) return;
        if (m_IsSoundMuted)
        {
            manager.DisableMusic();
            manager.DisableSoundFX();
        }
        else
        {
            manager.EnableMusic();
            manager.EnableSoundFX();
        }
    }

    protected override void OnCreate()
    {
        if (buttonReference is null) return;
        buttonReference.Clicked += () =>
        {
            buttonAnimator?.SetTrigger(PRESSED);
            ToggleSoundEnabledAndDisabled();
        };
    }

    /// <summary>Muted if either kind was muted when the game last ran.</summary>
    protected override void OnStart()
    {
        var manager = AudioManager.Instance;
        // Either preference is enough: with music stored as 1 and sound effects as 0, the button
        // starts muted. Without a manager there are no keys to read, and it starts unmuted.
        m_IsSoundMuted = manager is not null
            && (Preferences.GetInt(manager.IS_GAME_MUSIC_DISABLED) != 0 || Preferences.GetInt(manager.IS_GAME_SOUNDFX_DISABLED) != 0);
        // Disabling both brings a mixed pair into line with the single picture. The manager cannot
        // be null here, since the flag is true only when one was found.
        if (m_IsSoundMuted)
        {
            manager!.DisableMusic();
            manager.DisableSoundFX();
        }
        Show();
    }

    void Show()
    {
        if (imageReference is not null) imageReference.Sprite = m_IsSoundMuted ? spriteForSoundDisabled : spriteForSoundEnabled;
    }
}
