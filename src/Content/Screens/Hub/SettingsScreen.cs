/*
 * Builds the hub's settings area as one layer with two parts: a holder for the gear and sound
 * buttons, and a window that starts switched off. Build makes the widgets first and then gives
 * them to a SettingsUI on the layer itself, so hiding either part leaves that component active.
 * The caller gets the component, and through gearHolder the object that switches both corner
 * buttons at once.
 */
namespace Gigglewick.Content.Screens;

/// <summary>The gear in the hub's corner with the sound button beside it, and the small window that the gear opens.</summary>
static class SettingsScreen
{
    /// <param name="gearHolder">Shows the gear only in the idle view, since the terms notice switches the gear itself.</param>
    public static SettingsUI Build(UIComponent area, out SceneObject gearHolder)
    {
        var layer = area.Child("Settings");
        var root = layer.Child("Root");
        var holder = root.Child("Gear");
        gearHolder = holder.Owner;
        var gear = holder.IconButton(Icons.Gear).At(Anchor.TopLeft, 116, -100).Sized(120).Named("Settings");
        AddSoundButton(holder);

        var dialog = root.Dialog("Settings", 820, 800).Popping();
        dialog.Root.SetActive(false);
        var panel = dialog.Panel;
        panel.Icon(Mascot.Winking, 270).At(Anchor.Top, 0, -250).Bobs();
        panel.Label("Gigglewick 3D", 64).Across(Anchor.Top, -440, 90);
        var entries = panel.Column().Inset(0, 500, 0, 50);
        var policy = entries.Button("Privacy", Theme.Blue, Icons.Eye);
        var account = entries.Button("Account", Theme.Red, Icons.Info);

        var settings = layer.Owner.Add(new SettingsUI
        {
            root = root.Owner,
            settingsWindowObject = dialog.Root,
            settingsButton = gear,
            closeButton = dialog.CloseButton(),
            closeButtonOuter = dialog.Backdrop.Owner.Add<Button>(),
            policyButtonObject = policy.Owner,
            policyButton = policy,
            deleteAccountButtonObject = account.Owner,
            deleteAccountButton = account,
        });
        // Assigned after the initializer because the handler belongs to the SettingsUI instance,
        // which did not exist when the button was made.
        account.Clicked = settings.OnDeleteAccountButton;
        return settings;
    }

    static void AddSoundButton(UIComponent holder)
    {
        var button = holder.IconButton(Icons.Sound).At(Anchor.TopLeft, 116, -240).Sized(120).Named("Sound");
        // The lookup relies on IconButton calling its picture child "Icon"; the exclamation mark
        // only quiets the compiler and checks nothing at run time.
        holder.Owner.Add(new UISoundOnOffButton
        {
            spriteForSoundEnabled = Icons.Sound,
            spriteForSoundDisabled = Icons.SoundOff,
            imageReference = button.Owner.FindChild("Icon")!.Get<Image>(),
            buttonReference = button,
            buttonAnimator = button.Plays(Clip.Empty).On("PRESSED", button.Bumps(1.12f)),
        });
    }
}
