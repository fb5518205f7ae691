/*
 * Shows timed speech bubbles over two characters, all copied from one inactive template that
 * Bubble builds. The buttons call one CharacterExpressionController with a duration, an offset,
 * the character's root and what to show: a face, a line or both. The three showing buttons pass
 * the same Done callback, which counts in a variable captured by Build and writes the label. Hush
 * takes no callback and clears whatever is up.
 */
using System.Collections.Immutable;
using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// Him and a friend in the living room, with bubbles over their heads: a grin, a friendly word, a fuming "Who did that?!" that
/// swaps his grin for a scowl, and a hush that sends every bubble away. The panel counts the bubbles that have had their say.
/// </summary>
public sealed record ExpressionsScene(
    CharacterExpressionController Bubbles,
    SceneObject Him,
    SceneObject Friend,
    SceneObject Template,
    Label Said,
    Button Grin,
    Button Chat,
    Button Fume,
    Button Hush)
{
    /// <summary>
    /// The moments lean on these times. The chat starts at 1.4 and lasts 3, so it is over at the
    /// 4.4 caption; the grin starts at 0.6 and would last until 3.1, so it is still up when the
    /// fuming at 2.2 turns it into a scowl.
    /// </summary>
    public const float GrinSeconds = 2.5f, ChatSeconds = 3, FumeSeconds = 3;
    public const string Greeting = "Nice shirt!", Outburst = "Who did that?!";

    /// <summary>
    /// Measured from a character's root, not from his head, so it has to clear his full height.
    /// </summary>
    public static readonly Vector3 OverHead = new(0, 2.15f, 0);

    /// <summary>
    /// Path y grows downwards, so a mouth whose control point lies below its ends (82 against 56)
    /// smiles, and one whose control point lies above them (58 against 74) scowls.
    /// </summary>
    public static readonly VectorSprite Happy = Face(Palette.Yellow, "M27 56 Q50 82 73 56", "M32 36 V42 M68 36 V42");
    public static readonly VectorSprite Angry = Face(Palette.Orange, "M30 74 Q50 58 70 74", "M26 30 L42 38 M74 30 L58 38 M34 44 V48 M66 44 V48");

    public static ExpressionsScene Build()
    {
        var stage = Workshop.Room("Living room");
        // The room must come with a victim: without one this is null and the use of his root
        // further down throws.
        var him = stage.Set.FindInChildren<Victim>()!;
        var friend = Cast.Extra(stage.Set, Appearance.Friend).StandAt(new Vector3(0.9f, 0, Scenery.Lane), yaw: 200).Idle(Acts.Talk);
        stage.OpenOn(stage.Medium(Bounds.Around(new(0, 1.45f, Scenery.Lane), new(2.6f, 2.1f, 1))));

        var template = Bubble(stage.Set);
        var bubbles = stage.Set.Add(new CharacterExpressionController
        {
            cameraTransformReference = stage.Camera.Owner,
            customerExpressionParent = stage.Set,
            customerExpressionTemplate = template,
        });

        var panel = Workshop.Panel("Bubbles", height: 360);
        var said = panel.Label("", 46, Theme.Ink).At(Anchor.Top, 0, -110).Sized(860, 70);
        // Lives as long as the callbacks that capture it and is not reset, so the count runs on
        // over all presses. It goes up before it is written, so the first bubble reads 1, and
        // until then the label is empty.
        int done = 0;
        void Done() => said.Text = $"Bubbles that had their say: {++done}";
        Button Control(string text, float x, Color color, Action onClick) =>
            panel.Button(text, color, onClick: onClick).At(Anchor.Bottom, x, 90).Sized(205, 125);
        var grin = Control("Grin", -330, Theme.Green, () => bubbles.ShowEmoji(GrinSeconds, OverHead, him.Root, Happy, Done));
        var chat = Control("Chat", -110, Theme.Violet,
            () => bubbles.ShowDialouge(ChatSeconds, OverHead, friend.Root, Greeting, new(0, 0, 0, 0), Done));
        var fume = Control("Fume", 110, Theme.Red,
            () => bubbles.ShowExpression(FumeSeconds, OverHead, him.Root, Angry, Outburst, Palette.Red.Darker(0.2f), Done));
        var hush = Control("Hush", 330, Theme.Slate, bubbles.DisposeAllExpression);
        return new(bubbles, him.Root, friend.Root, template, said, grin, chat, fume, hush);
    }

    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.6f, "a grin", Grin),
        new(1.4f, "his friend says hello", Chat),
        new(2.2f, "fuming: the grin turns to a scowl", Fume),
        new(4.4f, "the friend's bubble has had its say"),
        new(5.2f, "hush: off they go", Hush),
        new(6.6f, "all gone"),
    ];

    /// <summary>
    /// A bubble that faces the way its object looks: an emoji on a round backing, and a line of dialogue under it. Inactive, for
    /// copying.
    /// </summary>
    static SceneObject Bubble(SceneObject parent)
    {
        var root = parent.AddChild("Bubble template");
        // Switched off before anything is added, so the pattern itself is not seen; the copies are
        // what appear.
        root.SetActive(false);
        var canvas = Canvas.Create("Bubble", parent: root);
        (canvas.Mode, canvas.WorldSize) = (CanvasMode.World, new(420, 300));
        // The scale turns 420 by 300 into about 1.34 by 0.96 in the room. The half turn makes the
        // canvas face the way its root looks; without it the bubble would show its back.
        canvas.Owner.Scaled(0.0032f).Turned(y: 180);
        var body = canvas.Child("Body").Inset(0);
        var backing = body.Image(new BoxSprite(Palette.White, 70), name: "Backing").At(Anchor.Top, 0, -70).Sized(150, 150);
        var emoji = backing.Image(Happy, name: "Emoji").Inset(12);
        var line = body.Heading("", 64, Color.Black, Palette.White).At(Anchor.Bottom, 0, 55).Sized(420, 100);
        // Triggers go by these exact strings, so a rename here must be matched wherever they are
        // set.
        var animator = body.Owner.Animate(fade: 0)
            .On("APPEAR", body.Appears(Entrance.Pop))
            .On("SWITCH", body.Bumps())
            .On("DISAPPEAR", body.Disappears(Entrance.Pop));
        var sparkle = Effects.Sparkles(root.AddChild("Sparkle").At(0, 0.3f, 0), Palette.Yellow.Lighter(0.3f));
        // Keeps the sparkle quiet until something plays it.
        sparkle.Stop();
        // Every reference points to something under this root, so the template can be copied as
        // one whole.
        root.Add(new ChacterExpressionAttribute
        {
            expressionBackgroundImageReference = backing,
            expressionImageReference = emoji,
            characterDialouge = line,
            animatorReference = animator,
            expressionparticle = sparkle,
        });
        return root;
    }

    /// <summary>
    /// The head is a circle of radius 44 around (50, 50), drawn as a single arc. It ends at 50.1
    /// rather than 50 because an arc whose ends coincide is not drawn at all; Z closes the tiny
    /// gap. Eyes and mouth follow the head in the list so that they lie on top of it.
    /// </summary>
    static VectorSprite Face(Color skin, string mouth, string eyes) => new(ImmutableArray.Create(
        new VectorPath("M50 6 A44 44 0 1 0 50.1 6 Z", skin, 0),
        VectorPath.Pen(eyes, Palette.Charcoal, 8),
        VectorPath.Pen(mouth, Palette.Charcoal, 7)))
    {
        Outline = 3,
        OutlineColor = skin.Darker(0.35f),
    };
}
