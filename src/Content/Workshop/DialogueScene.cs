using com.embervale.Camera;
using Gigglewick.Content.Screens;
using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// A chat in the living room read from a dialogue pack, line by line in a box with the speaker's face and colour; when it ends he
/// stomps off to the right and the camera follows at a steady height, its focus pinned to that height, while his head bobs.
/// </summary>
public sealed record DialogueScene(DialougePack Pack, ExperimentingCameraConstraint Follow, Victim Victim, Image Face, Label Speaker, Label Speech, Button Next)
{
    public const int Chat = 0;
    public const float FocusHeight = 1.35f;

    public static DialogueScene Build()
    {
        var stage = Workshop.Room("Living room");
        var victim = stage.Set.FindInChildren<Victim>()!;
        var exit = stage.Set.Spot("Away", 2.2f, Scenery.Lane);
        victim.On("leave", Acts.WalkTo(exit));

        var pack = new DialougePack
        {
            dialouges =
            [
                new("Morning", [
                    new(DialougeTag.NPC, Mascot.Winking, Theme.Blue, "Morning! Have you seen my coffee mug?"),
                    new(DialougeTag.Player, Mascot.Laughing, Color.Clear, "Try the kitchen table."),
                    new(DialougeTag.NPC, Mascot.Dismayed, Theme.Red, "Why is it glued to the table?!"),
                    new(DialougeTag.Player, Mascot.Laughing, Theme.Violet, "Gotcha!"),
                ]),
            ],
        };

        // The camera stands where the opening shot put it, and slides along with him when he goes.
        var shot = stage.Medium(Bounds.Around(Vector3.Up, new(3, 2, 1)));
        stage.OpenOn(shot);
        var follow = new SceneObject("Camera follows").Add(new ExperimentingCameraConstraint
        {
            cameraOrigin = shot.Origin,
            cameraFocus = [victim.Head],
            cameraConstraint = new(y: true),
            cameraFocusOffset = new(0, FocusHeight, 0),
        });

        var panel = Workshop.Panel("Chat", height: 440);
        var face = panel.Icon(Mascot.Winking, 170).At(Anchor.TopLeft, 130, -190);
        var speaker = panel.Label("", 44, Theme.SoftInk).At(Anchor.TopLeft, 420, -120).Sized(420, 60);
        speaker.Alignment = Anchor.Left;
        var speech = panel.Label("", 50).At(Anchor.TopLeft, 550, -215).Sized(640, 130);
        speech.Alignment = Anchor.Left;
        int line = 0;
        void Show()
        {
            face.Sprite = pack.GetDialougeExpression(Chat, line);
            speaker.Text = pack.GetDialougeTag(Chat, line) == DialougeTag.Player ? "You" : "Gus";
            (speech.Text, speech.Color) = (pack.GetDialougeSpeech(Chat, line), pack.GetDialougeSpeechColor(Chat, line));
        }
        Button? next = null;
        next = panel.Button("Next", Theme.Green, Icons.Forward, () =>
        {
            if (++line < pack.GetNumberOfDialougeScript(Chat))
            {
                Show();
                return;
            }
            // The chat is over: he storms off, and the camera goes with him.
            next!.Interactable = false;
            victim.Animator.SetTrigger("leave");
            shot.Origin.TweenMoveX(shot.Origin.Position.X + 2.6f, 2.2f);
        }).At(Anchor.Bottom, 0, 80).Sized(400, 130);
        Show();
        return new(pack, follow, victim, face, speaker, speech, next);
    }

    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.5f, "he asks"),
        new(1.2f, "you answer, in black", Next),
        new(1.9f, "he finds it", Next),
        new(2.6f, "gotcha", Next),
        new(3.4f, "he storms off; the camera follows", Next),
        new(4.6f, "level, however he bobs"),
    ];
}
