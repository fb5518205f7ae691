using Gigglewick.Game.Modules;
using LevelCounter = com.embervale.Gameplay.LevelManager;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// A first morning in the bedroom, taught in two steps: a pointing hand asks for a tap on the sleeping victim, then an arrow asks
/// for the alarm button, which rings the clock and tells the tutorial it is done. A hint to tap anywhere shows on early levels and
/// goes at the first touch. Completed steps are not shown again until they are reset.
/// </summary>
public sealed record TutorialsScene(TutorialManager Tutorials, TutorialController Hint, Label Text, Image Pointer, Image Arrow, Prop Clock,
    Button Room, Button Ring, Button Again)
{
    public const int WakeStep = 0, AlarmStep = 1;

    public static TutorialsScene Build()
    {
        var stage = Workshop.Room("Bedroom");
        var victim = stage.Set.FindInChildren<Victim>()!;
        var clock = Props.AlarmClock(stage.Set).At(0.55f, 0.9f, Scenery.Lane - 0.4f);
        clock.Owner.LocalScale = new(1.6f);
        var ringing = clock.Owner.Animate(fade: 0).On("RING", clock.Rings(1.2f));
        var counter = new SceneObject("Level counter").Add(new LevelCounter { maxLevel = 5 });

        var hud = Canvas.Create("Tutorial", OverlayOrder.Prompt);
        // Anywhere above the panel: the room itself, for the taps that the steps and the hint wait for.
        var room = hud.Image(null, Color.Clear, "Room").At(Anchor.Top, 0, -600).Sized(1400, 1200).Pressable();
        var text = hud.Heading("", 70, Color.White, Theme.Ink).At(Anchor.Top, 0, -260).Sized(980, 120);
        var pointer = hud.Icon(Icons.Hand, 170, Color.White).At(Anchor.Center, -170, 60);
        pointer.Owner.Animate(pointer.Bumps().Loop(), fade: 0);
        pointer.Owner.SetActive(false);
        var hint = hud.Label("Tap anywhere", 58, Color.White).At(Anchor.Center, 0, 340).Sized(700, 100);
        hint.Outline = 10;
        var hintAnimator = hint.Owner.Animate(fade: 0)
            .On("APPEAR", hint.Appears(Entrance.Pop))
            .On("DISAPPEAR", hint.Disappears(Entrance.Pop));
        hint.Owner.LocalScale = Vector3.Zero;

        var panel = Workshop.Panel("Morning", height: 330);
        var ring = panel.Button("Alarm", Theme.Orange).At(Anchor.Bottom, -180, 80).Sized(300, 130);
        var again = panel.Button("Again", Theme.Violet).At(Anchor.Bottom, 200, 80).Sized(300, 130);
        var arrow = panel.Icon(Icons.Arrow, 110, Theme.Pink).At(Anchor.Bottom, -400, 90);
        arrow.Owner.Animate(arrow.Bumps().Loop(), fade: 0);
        arrow.Owner.SetActive(false);

        var tutorials = new SceneObject("Tutorials").Add(new TutorialManager());
        tutorials.tutorial =
        [
            new()
            {
                name = "Wake", initialDelay = 0.3f, tutorialText = "Tap to wake him", tutorialTextReference = text,
                activeObject = [pointer.Owner],
                OnTutorialEnd = () => tutorials.StartTutorial(AlarmStep),
            },
            new()
            {
                name = "Alarm", initialDelay = 0.4f, tutorialText = "Now press the alarm", tutorialTextReference = text,
                activeObject = [arrow.Owner], breakByCallback = true,
                OnTutorialEnd = () => text.Text = "Good morning!",
            },
        ];
        tutorials.OnStartTutorialManager = () => tutorials.StartTutorial(WakeStep);
        var controller = hint.Owner.Add(new TutorialController { levelManagerReference = counter, tutorialAnimator = hintAnimator });
        ring.Clicked = () =>
        {
            ringing.SetTrigger("RING");
            tutorials.CompleteTutorialByCallback(AlarmStep);
        };
        again.Clicked = () =>
        {
            tutorials.ResetAllTutorial();
            tutorials.StartTutorial(WakeStep);
        };
        victim.Owner.Add(new HintOnStart(controller));
        return new(tutorials, controller, text, pointer, arrow, clock, room, ring, again);
    }

    /// <summary>Switches on the stage's touches and shows the hint on the first frame, to go at the next touch.</summary>
    sealed class HintOnStart(TutorialController hint) : Component
    {
        protected override void OnStart()
        {
            GlobalTouchController.Instance.EnableTouchController();
            hint.ShowTutorial(true);
        }
    }

    public IReadOnlyList<WorkshopMoment> ManagerMoments =>
    [
        new(0.2f, "first morning"),
        new(0.6f, "tap to wake him"),
        new(1.3f, "tapped", Room),
        new(1.9f, "now the alarm"),
        new(2.6f, "pressed: done", Ring),
        new(3.4f, "again, from the start", Again),
    ];

    public IReadOnlyList<WorkshopMoment> HintMoments =>
    [
        new(0.2f, "the hint pops up"),
        new(0.8f, "still there"),
        new(1.3f, "a touch: it goes", Room),
        new(1.9f, "gone"),
    ];
}
