/*
 * Sets up a masked picture that can be shot with paint and wiped. A button picks the next landing
 * point from a fixed cycle and passes it to the splat controller, which has a pool of ready-made
 * splats to draw on. The splats show only inside a mask cut from the same sprite as the cat, which
 * keeps paint off the frame. The shot counter and the outrage flag are locals of Build captured by
 * the handlers, so every built scene starts afresh.
 */
using System.Collections.Immutable;
using Gigglewick.Game.Modules;
using static Gigglewick.Content.Kit.Daub;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// The gallery's cameo of a cat, in an oval on velvet inside a gold frame. "Paintball" shoots a splat of paint at it and "Rainbow"
/// one of a colour drawn from a rainbow; paint only lands on the oval of the picture itself, never on the frame. "Clean" wipes the
/// splats off one a frame. The visitor is outraged at the first.
/// </summary>
public sealed record SplatsScene(DecyleUsingSpriteMaskController Splats, SpriteRenderer Content, SpriteRenderer Background, PreLoadedPool Pool,
    Victim Victim, Button Paintball, Button Rainbow, Button Clean)
{
    public const string Outraged = "outraged";
    /// <summary>
    /// How many copies the pool makes of its single splat template; the scripted run fires five
    /// shots before it cleans.
    /// </summary>
    public const int Copies = 8;

    /// <summary>Where the shots land, on the frame as well as the picture, as shares of the frame from its middle.</summary>
    static readonly ImmutableArray<Vector2> Shots = [new(-0.2f, 0.15f), new(0.3f, -0.2f), new(0.08f, -0.02f), new(-0.08f, -0.3f), new(0.12f, 0.28f), new(-0.42f, 0.4f)];

    /// <summary>
    /// Picked by the number of the shot, rainbow shots included, and not by the number of
    /// paintballs.
    /// </summary>
    static readonly ImmutableArray<Color> Paints = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Leaf];

    public static SplatsScene Build()
    {
        var stage = Stage.WithRig();
        var museum = Sets.Museum(stage);
        var victim = Cast.Victim(stage).StandAt(new Vector3(-1.3f, 0, 0.5f), yaw: 200);
        victim.On(Outraged, Acts.Rage);
        stage.OpenOn(stage.Close(Subject.Of(museum.Painting.Position + new Vector3(-0.7f, 0, 0), victim.Head), yaw: 0, pitch: 4));
        new SceneObject("Haptics").Add(new HapticFeedbackController());
        new SceneObject("Maths").Add<MathFunction>();

        var picture = museum.Painting.AddChild("Cameo").At(0, 0, -0.06f);
        // The stretch makes the square frame texture 1.3 wide and 1 high. NextShot reads this
        // scale back, so shots keep their place on the frame if it changes.
        var frame = picture.AddChild("Frame").Scaled(1.3f, 1.0f, 1);
        // Sorting orders stack the layers: frame 0, cat 1, splats 2. Neither of the two renderers
        // has a sprite yet; EnableSpriteSplatting is given both.
        var background = frame.Add(new SpriteRenderer { SortingOrder = 0 });
        var cameo = picture.AddChild("Cat").At(0, 0, -0.005f);
        var content = cameo.Add(new SpriteRenderer { SortingOrder = 1 });
        // 256 pixels at 256 / 0.8 = 320 to the unit make the picture 0.8 wide, well inside the
        // frame.
        var portrait = new WorldSprite(Portrait, new(0, 0, 256, 256), new(0.5f, 0.5f), 256 / 0.8f);
        // The mask uses the cat's own sprite, so its clear surround is what holds the paint to the
        // oval.
        cameo.Add(new SpriteMask { Sprite = portrait });

        // The inactive parent keeps the template itself out of sight; only copies from the pool
        // are meant to be seen.
        var templates = new SceneObject("Splat templates");
        templates.SetActive(false);
        var template = templates.AddChild("Splat");
        // The renderer and its animation sit on this child, so popping in and out changes the
        // blob's scale and leaves that of the splat object alone.
        var blob = template.AddChild("Blob");
        var splatter = template.Add(new SpriteSplatter
        {
            spriteRendererReference = blob.Add(new SpriteRenderer
            {
                Sprite = new(Blob, new(0, 0, 256, 256), new(0.5f, 0.5f), 256 / 0.45f),
                SortingOrder = 2,
                MaskInteraction = SpriteMaskInteraction.VisibleInsideMask,
            }),
            animatorReference = blob.Animate(blob.Scales(0))
                .On("APPEAR", blob.Scales(0.3f).Then(blob.Scales(1, 0.18f, Ease.OutBack)))
                .On("DISAPPEAR", blob.Scales(0, 0.25f, Ease.InBack)),
        });
        _ = splatter;
        var pool = picture.AddChild("Splats").At(0, 0, -0.01f).Add(new PreLoadedPool
        {
            numberOfCopiesForEachType = Copies,
            templateInfoReferences = [new(1, template)],
        });
        var splats = picture.Add(new DecyleUsingSpriteMaskController
        {
            defaultSplatGradient = new((0, Palette.Red), (0.2f, Palette.Orange), (0.4f, Palette.Yellow), (0.6f, Palette.Leaf), (0.8f, Palette.Blue), (1, Palette.Lilac)),
            rotationVarient = 1,
            scaleVarient = 0.4f,
            splatSize = 1,
            preloadedSpriteSplat = pool,
            contentSpriteRenderer = content,
            backgroundSpriteRenderer = background,
        });
        // Comes after the controller has its renderers and pool, as it hands over the two
        // pictures: the cat for the content and the frame for the background.
        splats.EnableSpriteSplatting(portrait, new(Frame, new(0, 0, 256, 256), new(0.5f, 0.5f), 256));

        int shots = 0;
        bool outraged = false;
        // Moves to the next share and turns it into a scene position: the second shot, (0.3,
        // -0.2), lands 0.39 right of the middle and 0.2 below it, beyond the oval's edge. After
        // six shots the cycle starts again. The offset runs along the scene's axes, so it counts
        // on the picture being neither turned nor scaled.
        Vector3 NextShot()
        {
            var share = Shots[shots++ % Shots.Length];
            var scale = frame.LocalScale;
            return picture.Position + new Vector3(share.X * scale.X, share.Y * scale.Y, -0.01f);
        }
        // NextShot runs before the shoot action, so the counter has already moved on when the
        // action reads it. The flag lets only the first shot set off the rage, and cleaning does
        // not clear it.
        void Shot(Action<Vector3> shoot)
        {
            shoot(NextShot());
            if (!outraged) victim.Animator.SetTrigger(Outraged);
            outraged = true;
        }

        var panel = Workshop.Panel("Gallery", height: 360);
        Button Control(string text, float x, Color color, Action onClick) =>
            panel.Button(text, color, onClick: onClick).At(Anchor.Bottom, x, 90).Sized(270, 130);
        // The counter is one ahead by now, hence the minus one. In the scripted run the paintballs
        // are shots 0, 1 and 4, so they come out red, yellow and red again.
        var paintball = Control("Paintball", -290, Theme.Violet,
            () => Shot(at => splats.CreateSplatterWithColor(at, Paints[(shots - 1) % Paints.Length], -1)));
        var rainbow = Control("Rainbow", 0, Theme.Green, () => Shot(at => splats.CreateSplatterWtthGradient(at, null, 3)));
        var clean = Control("Clean", 290, Theme.Orange, splats.HideAllSplat);
        return new(splats, content, background, pool, victim, paintball, rainbow, clean);
    }

    /// <summary>
    /// The second shot is the one aimed at the frame, so reordering Shots or adding a shot before
    /// it would make its caption untrue.
    /// </summary>
    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.3f, "the cameo of a cat"),
        new(0.8f, "paintball", Paintball),
        new(1.3f, "on the frame: only the cat is hit", Paintball),
        new(1.8f, "rainbow", Rainbow),
        new(2.3f, "rainbow", Rainbow),
        new(2.8f, "paintball", Paintball),
        new(3.5f, "wiped off, one a frame", Clean),
        new(4.0f, "clean again"),
    ];

    /// <summary>A cat in an oval, clear round it.</summary>
    static readonly Texture Portrait = Paint(Color.Clear,
        new(Palette.Lilac, Oval(50, 50, 38, 46)),
        new(Palette.Orange, "M28 52L28 24L44 36H56L72 24L72 52Z"), new(Palette.Orange, Oval(50, 56, 24, 20) + Oval(50, 96, 26, 22)),
        new(Palette.Ink, Circle(40, 54, 3) + Circle(60, 54, 3)), new(Palette.Ink, "M44 64Q47 68 50 63Q53 68 56 64", 2));

    /// <summary>A gold frame on dark velvet.</summary>
    static readonly Texture Frame = Paint(Palette.Gold,
        new(Palette.Gold.Darker(0.3f), "M5 5H95V95H5Z", 2), new(Palette.Navy, "M9 9H91V91H9Z"));

    /// <summary>A blot with drops thrown off round it, in white for the splat's colour to tint.</summary>
    static readonly Texture Blob = Paint(Color.Clear,
        new Daub(Palette.White, Circle(50, 50, 24) + Circle(74, 36, 7) + Circle(28, 74, 6) + Circle(82, 70, 4) + Circle(22, 30, 5) + Circle(54, 86, 4)));
}
