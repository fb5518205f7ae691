using com.embervale.Math;
using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// A ball rack in the gym, which is a pool of three basketballs and a football, drawn in those shares. A tap throws a ball out of it onto the floor in
/// front of the victim, drawn by weight or, with the second button, a football for certain; another puts the oldest ball back.
/// </summary>
public sealed record PoolsScene(PreLoadedPool Pool, OnDemandPicker Picker, SceneObject Basketball, SceneObject Football, Label Count,
    Button Throw, Button Kick, Button Tidy)
{
    public const int Copies = 4;

    /// <summary>Where the balls thrown out come to rest, in the order they go out.</summary>
    public static ReadOnlySpan<float> Spots => [-0.3f, 0.05f, 0.4f, -0.12f, 0.22f];

    const float Throwing = 0.6f;

    public static PoolsScene Build()
    {
        var stage = Workshop.Room("Gym");
        new SceneObject("Maths").Add<MathFunction>();
        var templates = new SceneObject("Ball templates");
        templates.SetActive(false);
        var basketball = Props.Basketball(templates).Owner;
        var football = Props.Football(templates).Owner;

        var rack = stage.Set.AddChild("Rack").At(0.85f, 0, Scenery.Lane - 0.5f);
        rack.AddChild("Crate").Box(Palette.Orange.Darker(0.3f), 0.7f, 0.5f, 0.5f, 0.03f).At(0, 0.25f, 0);
        rack.AddChild("Rim").Box(Palette.Orange.Darker(0.5f), 0.74f, 0.05f, 0.54f, 0.02f).At(0, 0.5f, 0);
        var pool = rack.AddChild("Pool").At(0, 0.5f, 0).Add(new PreLoadedPool
        {
            numberOfCopiesForEachType = Copies,
            templateInfoReferences = [new(0.75f, basketball), new(0.25f, football)],
        });
        var picker = rack.Add(new OnDemandPicker { items = [new(basketball, 0, 3), new(football, 0, 1)] });

        var panel = Workshop.Panel("Ball rack", height: 420);
        var count = panel.Label("", 54, Theme.Ink).At(Anchor.Top, 0, -110).Sized(860, 80);
        var thrown = new List<SceneObject>();
        count.Owner.Add(new Tally(() => $"In the rack {Waiting(pool)}, on the floor {thrown.Count}"));
        void Out(SceneObject? template)
        {
            if (pool.PullPreloadedCopy(template) is not { } ball) return;
            // The next spot along, or the spot of the ball that went out earliest when every spot is taken.
            float x = Spots[thrown.Count % Spots.Length];
            var floor = new Vector3(x, 0.12f, Scenery.Lane - 0.2f);
            // Thrown from the top of the rack; the ball stays the rack's child, so it moves in the rack's space.
            ball.LocalPosition = Vector3.Zero;
            ball.Animate(ball.Arcs(floor - pool.Owner.Position, 0.9f, Throwing).Then(ball.Spins(new(0, 0, -360), 0.3f)), fade: 0);
            thrown.Add(ball);
        }
        Button Control(string text, float x, Color color, Action onClick) =>
            panel.Button(text, color, onClick: onClick).At(Anchor.Bottom, x, 90).Sized(250, 130);
        var toss = Control("Throw", -280, Theme.Violet, () => Out(null));
        var kick = Control("Football", 0, Theme.Green, () => Out(picker.GetObject([football])));
        var tidy = Control("Tidy", 280, Theme.Orange, () =>
        {
            if (thrown.Count == 0) return;
            pool.PushPreloadedCopy(thrown[0], deactivate: true);
            thrown.RemoveAt(0);
        });
        return new(pool, picker, basketball, football, count, toss, kick, tidy);
    }

    static int Waiting(PreLoadedPool pool) => pool.templateInfoReferences.Index().Sum(entry => pool.FreeCopies(entry.Index).Count);

    /// <summary>Keeps the label on it up to date with what the rack holds.</summary>
    sealed class Tally(Func<string> text) : Component
    {
        protected override void OnUpdate() => Owner.Get<Label>().Text = text();
    }

    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.3f, "three basketballs and a football in the rack"),
        new(1.0f, "thrown out", Throw),
        new(1.8f, "and another", Throw),
        new(2.6f, "a football", Kick),
        new(3.4f, "one more", Throw),
        new(4.2f, "the first one put back", Tidy),
    ];
}
