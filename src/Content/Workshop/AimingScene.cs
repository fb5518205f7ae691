using com.embervale.Gameplay;
using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// A cream pie aimed at a diner's face in two taps: a line swings across his face until the first tap, a second one up and down until
/// the second, and the pie lands where they cross. The glinting spot is the one to hit, and the panel gives the score.
/// </summary>
public sealed record AimingScene(AimingController Aim, Victim Victim, Label Score, Button Screen, Button Throw, Button GiveUp, List<float> Scores)
{
    public const float HalfWidth = 0.32f, HalfHeight = 0.3f;
    public const string Splat = "splat";

    public static AimingScene Build()
    {
        var stage = Workshop.Room("Diner");
        var victim = stage.Set.FindInChildren<Victim>()!;
        victim.On(Splat, Acts.BeSplashed.Then(Acts.Rage));
        // His face sits in the upper half of the screen, clear of the panel.
        stage.OpenOn(stage.Medium(Bounds.Around(victim.Head.Position + new Vector3(0, -0.35f, 0), new(0.9f, 1.3f, 0.5f))));

        var frame = stage.Set.AddChild("Aim");
        foreach (var (x, y, width, height) in (ReadOnlySpan<(float, float, float, float)>)[
            (0, HalfHeight, 2 * HalfWidth, 0.02f), (0, -HalfHeight, 2 * HalfWidth, 0.02f),
            (HalfWidth, 0, 0.02f, 2 * HalfHeight), (-HalfWidth, 0, 0.02f, 2 * HalfHeight)])
        {
            frame.AddChild("Edge").Box(Palette.White.WithAlpha(0.9f), width, height, 0.02f, 0.005f).At(x, y, 0).Flush();
        }
        var across = Crosshair(frame, "Across", 0.035f, 2 * HalfHeight);
        var upDown = Crosshair(frame, "Up and down", 2 * HalfWidth, 0.035f);
        var spot = frame.AddChild("Spot");
        var glint = Effects.Sparkles(spot, Palette.Yellow.Lighter(0.3f));
        (glint.Shape, glint.Rate, glint.Size) = (EmitterShape.Sphere(0.04f), 30, (0.08f, 0.14f));
        var mark = frame.AddChild("Mark").Torus(Palette.Red, 0.16f, 0.03f).Turned(x: 90);
        mark.SetActive(false);

        var panel = Workshop.Panel("Pie", height: 360);
        var score = panel.Label("Aim at the glint", 54, Theme.Ink).At(Anchor.Top, 0, -120).Sized(760, 80);
        var hint = panel.Label("", 40, Theme.Ink.Lighter(0.3f)).At(Anchor.Top, 0, -185).Sized(760, 60);
        List<float> scores = [];
        var aim = frame.Add(new AimingController
        {
            defaultTargetPosition = victim.Face,
            defaultOffSet = new(0, 0, -0.3f),
            defaultForwardVelocity = 1.6f,
            horizontalCrosshairAnimator = across,
            verticalCrosshairAnimator = upDown,
            containerOfTarget = frame,
            finalCrosshairPoint = mark,
            criticalPointParticle = glint,
            areaOfTargetInHorizontal = HalfWidth,
            areaOfTargetInVertical = HalfHeight,
            areaOfCriticalPointInHorizontal = 0.6f,
            areaOfCriticalPointInVertical = 0.6f,
        });
        aim.OnPassingTheAccuracyEvaluation = accuracy =>
        {
            scores.Add(accuracy);
            score.Text = accuracy switch
            {
                0 => "Missed!",
                >= 0.9f => $"Bullseye! {accuracy * 100:0}%",
                _ => $"Splat: {accuracy * 100:0}%",
            };
            hint.Text = "";
        };

        void Locked()
        {
            mark.SetActive(true);
            Effects.Splash(mark, Palette.Cream).Play();
            victim.Animator.SetTrigger(Splat);
        }
        var toss = panel.Button("Throw", Theme.Green, onClick: () =>
        {
            mark.SetActive(false);
            hint.Text = "Tap anywhere to stop the line";
            GlobalTouchController.Instance.EnableTouchController();
            aim.PreProcess(Locked, null, Vector3.Zero);
        }).At(Anchor.Bottom, -150, 80).Sized(300, 130);
        var giveUp = panel.Button("Give up", Theme.Red, onClick: aim.PostProcess).At(Anchor.Bottom, 200, 80).Sized(300, 130);
        // The taps that stop the lines land anywhere; this takes those above the panel, and does nothing else with them.
        var screen = Canvas.Create("Aim taps", OverlayOrder.Prompt - 1).TapArea().Inset(0);
        return new(aim, victim, score, screen, toss, giveUp, scores);
    }

    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.5f, "the line swings across", Throw),
        new(1.0f, "tap: it stops", Screen),
        new(1.4f, "the second swings up and down"),
        new(1.85f, "tap: the pie lands", Screen),
        new(2.8f, "scored"),
    ];

    /// <summary>A red line that pops up when it is its turn.</summary>
    static Animator Crosshair(SceneObject frame, string name, float width, float height)
    {
        var line = frame.AddChild(name);
        line.Box(Palette.Red, width, height, 0.03f, 0.008f).Flush();
        return line.Animate().On("APPEAR", line.Scales(0.2f).Then(line.Scales(1, 0.2f, Ease.OutBack)));
    }
}
