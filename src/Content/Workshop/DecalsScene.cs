/*
 * Sets up a painting demo in which one pixel texture links the parts: it is filled with white,
 * prepared by the painter component, and wrapped in a sprite for the controller that does the
 * dabbing. Build makes them in that order, because the controller takes both painter and sprite in
 * its initialiser. The panel's controls then only start and stop the controller's two ways of
 * painting.
 */
using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// A painter's blank canvas on his easel. "Splatter" flicks blobs of his own paints onto it, one a moment, until "Stop"; with the
/// brush on, a finger held on the canvas dabs paint wherever it goes. He takes the first blob badly.
/// </summary>
public sealed record DecalsScene(DecylerController Canvas, DecyleForTexture Painter, PixelTexture Blank, Victim Victim,
    Button Splatter, Button Stop, Toggle Brush)
{
    /// <summary>
    /// The sprite is scaled evenly to the canvas's width, so these also set its height: 72 pixels
    /// over 0.9 m is 0.0125 m each, and 60 of them make 0.75 m. Keep the ratio close to the
    /// easel's.
    /// </summary>
    public const int Width = 72, Height = 60;
    public const string Splat = "splat";

    /// <summary>The easel's canvas, in metres.</summary>
    const float CanvasWidth = 0.9f;

    public static DecalsScene Build()
    {
        var stage = Stage.WithRig();
        var studio = Sets.ArtStudio(stage, 0);
        var victim = Cast.Victim(stage).StandAt(studio.Before);
        Props.Paintbrush(victim.RightHand).Resized(1.2f);
        victim.On(Splat, Acts.Rage);
        stage.OpenOn(stage.Medium(Subject.Of(studio.Canvas, victim.Head), yaw: -40, pitch: 6));

        var blank = new PixelTexture(Width, Height);
        blank.SetPixels(Enumerable.Repeat(Palette.White, Width * Height).ToArray());
        blank.Apply();
        var painter = new SceneObject("Decals").Add(new DecyleForTexture { defaultDecyleShape = DecyleForTexture.DecyleShape.circle, colorSaturation = 0.3f });
        painter.ProcessTextureForDecyle(blank, true, 0.25f, 1.5f, 0.45f);

        var sprite = DecylerController.SpriteOf(blank);
        // Lifted 2 mm off the easel's surface, as two faces at the same depth would flicker.
        var painting = studio.Surface.AddChild("Painting").At(0, 0, -0.002f).Scaled(CanvasWidth / sprite.Size.X);
        // What is shown at first is a sprite of a copy, with its own pixels; the controller's
        // default sprite below is the one made from the blank itself.
        painting.Add(new SpriteRenderer { Sprite = DecylerController.SpriteOf(PixelTexture.CopyOf(blank)) });
        var canvas = painting.Add(new DecylerController
        {
            isUseEmbededTouchControl = true,
            decyleForTexture = painter,
            delayOfRandomDecyle = 0.4f,
            // Four paints, with hardly any of their mixtures between them.
            decyleColor = new((0.24f, Palette.Blue), (0.26f, Palette.Leaf), (0.49f, Palette.Leaf), (0.51f, Palette.Red), (0.62f, Palette.Red), (0.64f, Palette.Yellow)),
            defaultSpriteToDecyle = sprite,
        });

        var panel = Workshop.Panel("Canvas", height: 360);
        // Shared by every press of the button and never set back, so he rages at the first press
        // only, even after a stop and a new start.
        bool raged = false;
        var splatter = panel.Button("Splatter", Theme.Violet, onClick: () =>
        {
            canvas.StartRandomDecyle();
            if (!raged) victim.Animator.SetTrigger(Splat);
            raged = true;
        }).At(Anchor.Bottom, -290, 90).Sized(260, 130);
        var stop = panel.Button("Stop", Theme.Red, onClick: canvas.StopRandomDecyle).At(Anchor.Bottom, -20, 90).Sized(220, 130);
        panel.Label("Brush", 50, Theme.Ink).At(Anchor.Bottom, 175, 90).Sized(150, 90);
        var brush = panel.Toggle(false, on =>
        {
            if (on) canvas.EnableDecycle();
            else canvas.DisableDecycle();
        }).At(Anchor.Bottom, 350, 90);
        return new(canvas, painter, blank, victim, splatter, stop, brush);
    }

    /// <summary>
    /// From Splatter at 0.6 to Stop at 2.6 is 2 s, which at a delay of 0.4 leaves room for about
    /// five blobs. The brush is left to the user.
    /// </summary>
    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.3f, "a blank canvas"),
        new(0.6f, "splatter: the first blob", Splatter),
        new(1.8f, "one a moment"),
        new(2.6f, "stopped", Stop),
        new(3.6f, "and it stays"),
    ];
}
