/*
 * Stages a world-space energy bar in the gym, with three panel buttons that change its level. Each
 * button works out a new target from the bar's current one and hands it over together with the
 * victim to follow; the bar calls back with a value, which becomes the percentage text. Moments
 * presses the same buttons, so the scripted run takes the same path as a tap.
 */
using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>An energy bar that hovers over the victim's head, with a percentage that rides on it, and buttons that fill and drain it.</summary>
public sealed record ProgressBarScene(UIProgressBar Bar, UIPositionTracking Reading, Label Percent, Button Fill, Button Drain, Button Empty)
{
    const float Step = 0.3f;

    public static ProgressBarScene Build()
    {
        var stage = Workshop.Room("Gym");
        var victim = stage.Set.FindInChildren<Victim>()!.Owner;
        var canvas = Canvas.Create("Energy", parent: stage.Set);
        (canvas.Mode, canvas.WorldSize) = (CanvasMode.World, new(300, 60));
        // The 300 by 60 canvas at this scale comes to 0.9 by 0.18 in the scene.
        canvas.Owner.Scaled(0.003f);
        // The pop and bump animations play on this child, apart from the canvas object that
        // carries the small scale and the bar component.
        var body = canvas.Child("Body").Inset(0);
        body.Image(new BoxSprite(Palette.Charcoal, 30)).Inset(-8);
        var fill = body.Image(new BoxSprite(Palette.White, 26), name: "Fill").Inset(0);
        var percent = body.Heading("0%", 150);
        var reading = percent.Owner.Add(new UIPositionTracking
        {
            isContinuesTrackOfPosition = true,
            UIPosition = fill,
            displacement = new(0, 0.2f, 0),
        });
        var animator = body.Owner.Animate(fade: 0)
            .On("APPEAR", body.Appears(Entrance.Pop))
            .On("UPDATE", body.Bumps())
            .On("DISAPPEAR", body.Disappears(Entrance.Pop));
        var bar = canvas.Owner.Add(new UIProgressBar { animatorReference = animator, progressbar = fill });
        fill.FillMode = FillMode.LeftToRight;

        var panel = Workshop.Panel("Energy", height: 330);
        // The sum starts from the bar's target at the moment of the click, not from the level
        // drawn, so taps made while the bar still moves add up: 0 to 0.3, then 0.6, then back to
        // 0.3.
        Button Change(string text, float x, Color color, Func<float, float> to) =>
            panel.Button(text, color, onClick: () => bar.UpdateProgressBarWithFollowingObject(
                victim, new(0, 2.05f, 0), to(bar.m_TargetedValueOfProgressbar),
                OnUpgradingProgressbar: value => percent.Text = $"{value * 100:0}%"))
            .At(Anchor.Bottom, x, 80).Sized(250, 130);
        var up = Change("+30%", -270, Theme.Green, value => value + Step);
        var down = Change("-30%", 0, Theme.Orange, value => value - Step);
        var empty = Change("Empty", 270, Theme.Red, _ => 0);
        // Gives the bar a known target before the first click reads it.
        bar.SetInitialValue(0);
        return new(bar, reading, percent, up, down, empty);
    }

    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.4f, "filling", Fill),
        new(1.2f, "rising to 60%", Fill),
        new(1.6f, "falling to 30%", Drain),
        new(2.6f, "emptying", Empty),
        new(4.0f, "empty"),
    ];
}
