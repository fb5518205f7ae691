/*
 * Assembles a menu of three cooperating parts over a living room: a settings gear, a review prompt
 * and a scene loader. Build creates the buttons and their animators, then hands them to the
 * toolkit controllers, which decide when things appear. The fanned switches and the prompt card
 * start hidden through Hide and rely on their APPEAR animations to be shown. The "Level done"
 * button advances a local level count and offers it to the review controller, while Play asks the
 * loader for WorkshopGarden. Moments presses the same buttons in an order that depends on that
 * count.
 */
using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// A game's menu over the living room: a gear that fans out switches for music, sound and vibration, a review prompt after the
/// levels it is set for, and a play button that loads the next room behind a progress bar.
/// </summary>
public sealed record MenuScene(
    UISettingsController Settings,
    UIRateUsController RateUs,
    UISceneLoadController Loader,
    List<UIToggleButton> Switches,
    Button Gear,
    List<Button> Fan,
    UIComponent Prompt,
    Button Rate,
    Button Later,
    Button Finish,
    Button Play,
    Image Bar,
    Label Level)
{
    /// <summary>The levels after which a review is asked for.</summary>
    public static ReadOnlySpan<int> ReviewLevels => [3, 7];

    public static MenuScene Build()
    {
        Workshop.Room("Living room");
        new SceneObject("Audio").Add<AudioManager>();
        var haptics = new SceneObject("Haptics").Add<HapticFeedbackController>();

        var corner = Canvas.Create("Menu", OverlayOrder.Prompt);
        var gear = corner.IconButton(Icons.Gear).At(Anchor.TopRight, -110, -110).Sized(130);
        var gearMotion = gear.Owner.Animate(fade: 0)
            .On("PRESSED", gear.Bumps())
            .On("APPEAR", gear.Appears(Entrance.Pop))
            .On("DISAPPEAR", gear.Disappears(Entrance.Pop));
        List<UIToggleButton> switches = [];
        List<Button> fan = [];
        // Makes one switch, hides it and returns its animator for the settings controller. It also
        // appends to switches and fan, so the order of the calls fixes the indexes: Fan[0] is
        // music, Fan[1] sound and Fan[2] vibration. Places 0, 1 and 2 sit at -270, -420 and -570,
        // one below another under the gear.
        Animator SubButton(int place, Sprite on, Sprite off, Color color, Action turnOff, Action turnOn)
        {
            var button = corner.IconButton(on, color).At(Anchor.TopRight, -110, -270 - 150 * place).Sized(112);
            var icon = button.Owner.FindChild("Icon")!.Get<Image>();
            // The button is created with its "on" icon, so the first press is the one that turns
            // the feature off and the second turns it back on. The icon is changed here as well,
            // which keeps the picture in step with the setting.
            var toggle = button.Owner.Add(new UIToggleButton
            {
                OnFirstPressed = () =>
                {
                    icon.Sprite = off;
                    turnOff();
                },
                OnSecondPressed = () =>
                {
                    icon.Sprite = on;
                    turnOn();
                },
            });
            button.Clicked += toggle.ToggleButton;
            switches.Add(toggle);
            fan.Add(button);
            Hide(button);
            return button.Owner.Animate(fade: 0)
                .On("APPEAR", button.Appears(Entrance.FromTop))
                .On("DISAPPEAR", button.Disappears(Entrance.FromTop));
        }
        // The audio manager is looked up at each press, not captured now. If there is none, the
        // icon still changes but the audio call is skipped.
        var music = SubButton(0, Icons.Sound, Icons.SoundOff, Theme.Blue, () => AudioManager.Instance?.DisableMusic(), () => AudioManager.Instance?.EnableMusic());
        var sound = SubButton(1, Icons.Bell, Icons.Close, Theme.Orange, () => AudioManager.Instance?.DisableSoundFX(), () => AudioManager.Instance?.EnableSoundFX());
        var buzz = SubButton(2, Icons.Vibration, Icons.Close, Theme.Violet, haptics.DisableHapticFeedback, haptics.EnableHapticFeedback);
        // Each animator goes to the slot for its own feature; swapping two would animate the wrong
        // button.
        var settings = corner.Owner.Add(new UISettingsController
        {
            animatorReference = gearMotion,
            animatorReferenceForMusicFX = music,
            animatorReferenceForSoundFX = sound,
            animatorReferenceForHapticFeedback = buzz,
            settingButtonReference = gear,
        });

        // One step above the menu's canvas, so the prompt is drawn over the gear and its switches.
        var prompt = Canvas.Create("Rate us", OverlayOrder.Prompt + 1).Dialog("Having fun?", height: 700, color: Theme.Pink);
        // Only the card is hidden below, not the dialog's backdrop. Left as it was, the backdrop
        // could tint the room and catch presses meant for the menu while no prompt is showing.
        prompt.Backdrop.Color = Color.Clear;
        prompt.Backdrop.BlocksPointer = false;
        var card = prompt.Panel;
        // Five stars 130 apart, centred: their offsets run from -260 to 260.
        for (int i = 0; i < 5; i++) card.Icon(Icons.Star, 110, Theme.Gold).At(Anchor.Top, 130 * (i - 2), -200);
        card.Label("Tell the world on the store!", 50).Across(Anchor.Top, -330, 90, margin: 60);
        var rate = card.Button("Rate us", Theme.Green, Icons.Heart).At(Anchor.Bottom, 0, 220).Sized(520, 140);
        var later = card.TextButton("Later", Theme.SoftInk).At(Anchor.Bottom, 0, 80);
        Hide(card);
        var rateUs = card.Owner.Add(new UIRateUsController
        {
            playStoreURL = $"market://details?id={Application.Identifier}",
            cancelButton = later,
            rateUsButtonReference = rate,
            rateUsAnimatorReference = card.Owner.Animate(fade: 0)
                .On("APPEAR", card.Appears(Entrance.Pop))
                .On("DISAPPEAR", card.Disappears(Entrance.Pop)),
            askForReviewAtLevels = [.. ReviewLevels],
        });

        var panel = Workshop.Panel("Menu", height: 380);
        // Captured by the "Level done" handler, so it keeps counting between presses. The first
        // press makes it 3, which is in ReviewLevels, and the second makes it 4, which is not.
        int reached = 2;
        var level = panel.Label($"Level {reached} done", 54, Theme.Ink).At(Anchor.Top, 0, -125).Sized(700, 80);
        var bar = panel.ProgressBar(out var track, Theme.Green);
        track.At(Anchor.Top, 0, -200).Sized(700, 50);
        bar.Fill = 0;
        var loader = panel.Owner.Add(new UISceneLoadController { progressionBar = bar, defaultDelay = 0.3f });
        // The count goes up before it is used, so the label and the review request get the same
        // level.
        var finish = panel.Button("Level done", Theme.Orange, onClick: () =>
        {
            level.Text = $"Level {++reached} done";
            rateUs.AskForCustomUserReview(reached);
        }).At(Anchor.Bottom, -170, 80).Sized(330, 130);
        var play = panel.Button("Play", Theme.Green, Icons.Play, () => loader.LoadSceneWithProgressBar(WorkshopGarden.SceneName))
            .At(Anchor.Bottom, 190, 80).Sized(330, 130);
        return new(settings, rateUs, loader, switches, gear, fan, card, rate, later, finish, play, bar, level);
    }

    /// <summary>Out of sight and out of reach until its animator brings it in.</summary>
    static void Hide(UIComponent element)
    {
        // An existing group is reused. Interactable is cleared along with Alpha, since an element
        // that is merely transparent could still take presses.
        var group = element.Owner.GetOrAdd<UIGroup>();
        (group.Alpha, group.Interactable) = (0, false);
    }

    /// <summary>
    /// The gear is pressed before Fan[0] because the switches cannot be reached until they have
    /// been brought in. The prompt must likewise be up before Rate is pressed.
    /// </summary>
    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.4f, "the menu"),
        new(1.0f, "the gear fans out", Gear),
        new(1.6f, "music off", Fan[0]),
        new(2.2f, "folded away", Gear),
        new(2.8f, "level 3: asked for a review", Finish),
        new(3.6f, "rated: the store link is logged", Rate),
        new(4.3f, "level 4: not asked again", Finish),
        new(4.7f, "play: the next room loads behind the bar", Play),
        new(5.6f, "the next room"),
    ];
}

/// <summary>Where the menu's play button leads: the garden, with the victim in it.</summary>
public sealed class WorkshopGarden : SceneDefinition
{
    /// <summary>
    /// Follows the class name, so renaming the class also changes the name that Play asks for.
    /// </summary>
    public const string SceneName = nameof(WorkshopGarden);

    public override void Build() => Workshop.Room("Garden");
}
