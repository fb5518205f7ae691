using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// A water balloon lobbed at a man in the park, as hard as a gauge says: "Throw" starts its needle swinging over the dial, and a tap
/// anywhere stops it. Green at the top of the dial is perfect, and the balloon bursts on his head; anything less falls short in
/// proportion, and he laughs at the puddle.
/// </summary>
public sealed record PowerBarScene(PowerBarController Bar, Victim Victim, Label Score, Button Screen, Button Throw, List<float> Scores)
{
    public const string Soaked = "soaked", Missed = "missed";

    /// <summary>A throw at least this good lands on him.</summary>
    public const float Hits = 0.8f;

    /// <summary>How fast the needle swings at the curve's full speed, in degrees a second.</summary>
    public const float Speed = 240;

    const float DialSize = 0.5f, Flight = 0.7f;

    public static PowerBarScene Build()
    {
        var stage = Stage.WithRig();
        Sets.Park(stage);
        var victim = Cast.Victim(stage).StandAt(new Vector3(0.3f, 0, 0.4f)).Idle(Acts.LookAbout);
        victim.On(Soaked, Acts.BeSplashed.Then(Acts.Rage));
        victim.On(Missed, Acts.Laugh);
        stage.OpenOn(stage.Medium(Bounds.Around(victim.Head.Position + new Vector3(-0.35f, -0.55f, 0), new(1.6f, 2.1f, 0.6f))));

        // The dial stands up and to the left of him, facing the camera; its needle swings over the upper half.
        var gauge = stage.Set.AddChild("Gauge").At(victim.Head.Position + new Vector3(-0.8f, 0.15f, -0.3f));
        var dial = gauge.AddChild("Dial");
        dial.Cylinder(Palette.White, DialSize, 0.03f).Turned(x: 90);
        dial.Cylinder(Palette.Ink, DialSize + 0.03f, 0.02f).Turned(x: 90).At(0, 0, 0.012f);
        for (int i = 0; i <= 8; i++)
        {
            float angle = 90 + i * 22.5f, share = MathF.Abs(i - 4) / 4f;
            var color = share < 0.3f ? Palette.Leaf : share < 0.8f ? Palette.Yellow : Palette.Red;
            var tick = dial.AddChild("Tick").Turned(z: angle);
            tick.Box(color, 0.035f, 0.05f, 0.01f, 0.005f).At(0, -DialSize * 0.4f, -0.02f);
        }
        var needle = dial.AddChild("Needle").At(0, 0, -0.03f);
        needle.Box(Palette.Ink, 0.018f, DialSize * 0.4f, 0.01f, 0.004f).At(0, -DialSize * 0.2f, 0);
        dial.Ball(Palette.Ink, 0.04f).At(0, 0, -0.035f);
        var animator = dial.Animate(dial.Scales(0))
            .On("APPEAR", dial.Scales(0.3f).Then(dial.Scales(1, 0.2f, Ease.OutBack)))
            .On("DISAPPEAR", dial.Scales(0, 0.2f, Ease.InBack));

        var balloon = stage.Set.AddChild("Balloon");
        balloon.Ball(Palette.Blue.Lighter(0.2f), 0.16f).Scaled(1, 1.15f, 1);
        balloon.Ball(Palette.Blue, 0.04f).At(0, -0.1f, 0);
        balloon.SetActive(false);
        var start = gauge.Position + new Vector3(-0.2f, -0.5f, -0.5f);

        var panel = Workshop.Panel("Water balloon", height: 360);
        var score = panel.Label("How hard?", 54, Theme.Ink).At(Anchor.Top, 0, -120).Sized(760, 80);
        List<float> scores = [];
        var bar = gauge.Add(new PowerBarController
        {
            powerBarFBX = dial,
            powerBarIndicator = needle,
            animatorReference = animator,
            typeOfPowerBar = PowerBarController.TypeOfPowerBar.PerfectOnCenter,
        });
        bar.OnPassingTheAccuracyEvaluation = accuracy =>
        {
            scores.Add(accuracy);
            bool hit = accuracy >= Hits;
            score.Text = hit ? $"Splash! {accuracy * 100:0}%" : $"Short: {accuracy * 100:0}%";
            // A perfect throw lands on his head; a weaker one lands short of him in proportion, on the grass.
            var head = victim.Head.Position + new Vector3(0, 0.12f, 0);
            var landing = hit ? head : Vector3.Lerp(start with { Y = 0.05f }, head with { Y = 0.05f }, accuracy);
            balloon.Position = start;
            balloon.SetActive(true);
            balloon.Animate(balloon.Arcs(landing - start, 0.6f, Flight).Then(() =>
            {
                Effects.Splash(balloon.Parent!.AddChild("Burst").At(landing), Palette.Water).Play();
                balloon.SetActive(false);
                victim.Animator.SetTrigger(hit ? Soaked : Missed);
            }), fade: 0);
        };
        var toss = panel.Button("Throw", Theme.Green, onClick: () =>
        {
            score.Text = "Tap anywhere to stop the needle";
            GlobalTouchController.Instance.EnableTouchController();
            bar.ShowPowerBar(null, Speed);
        }).At(Anchor.Bottom, 0, 80).Sized(340, 130);
        // The taps that stop the needle land anywhere; this takes those above the panel, and does nothing else with them.
        var screen = Canvas.Create("Gauge taps", OverlayOrder.Prompt - 1).TapArea().Inset(0);
        return new(bar, victim, score, screen, toss, scores);
    }

    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.3f, "a man in the park"),
        new(0.7f, "throw: the needle swings", Throw),
        new(1.3f, "nearing the green"),
        new(1.87f, "tap on the green: thrown", Screen),
        new(2.7f, "a splash on his head"),
        new(3.2f, "again", Throw),
        new(3.8f, "tapped too soon", Screen),
        new(4.6f, "short, and he laughs"),
    ];
}
