using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// Two power-ups for the victim in the kitchen: a coffee that stacks, so a second cup adds its time, and an umbrella that only
/// starts again. Each floats over him while it lasts, shakes as a warning near its end and pops away when it runs out; a bar in the
/// panel shows the time it has left.
/// </summary>
public sealed record PowerUpsScene(PowerUpController PowerUps, Prop Coffee, Prop Umbrella, Image CoffeeTime, Image UmbrellaTime,
    Button Drink, Button Shelter, Button Stop)
{
    public const int CoffeeIndex = 0, UmbrellaIndex = 1;

    /// <summary>What a full bar stands for.</summary>
    const float BarSeconds = 6;

    public static PowerUpsScene Build()
    {
        var stage = Workshop.Room("Kitchen");
        var victim = stage.Set.FindInChildren<Victim>()!;
        var powerUps = new SceneObject("Power-ups").Add(new PowerUpController
        {
            powerUp =
            [
                new() { skillName = "Coffee", isStackable = true, durationOfPowerUp = 2.5f, warningBeforeEndTime = 0.8f },
                new() { skillName = "Umbrella", durationOfPowerUp = 2, warningBeforeEndTime = 0.8f },
            ],
        });
        var coffee = Over(victim, Props.CoffeeMug(stage.Set), -0.35f);
        var umbrella = Over(victim, Props.Umbrella(stage.Set), 0.35f);

        var panel = Workshop.Panel("Power-ups", height: 470);
        Image Bar(float y, Color color)
        {
            var fill = panel.ProgressBar(out var track, color);
            track.At(Anchor.Top, 0, y).Sized(760, 60);
            return fill;
        }
        var coffeeTime = Bar(-120, Theme.Orange);
        var umbrellaTime = Bar(-210, Theme.Violet);
        panel.Owner.Add(new Timers(powerUps, coffeeTime, umbrellaTime));

        // A power-up taken again while it runs is already over his head.
        Action Use(int index, Prop prop) => () => powerUps.ActivePowerUp(index,
            OnPowerUpStart: powerUps.IsPowerUpActive(index) ? null : () => Slot(prop).SetTrigger(Start),
            OnPreWarningForEndOfPowerUp: () => Slot(prop).SetTrigger(Warn),
            OnPowerUpEnd: () => Slot(prop).SetTrigger(End));
        Button Control(string text, float x, Color color, Action onClick) =>
            panel.Button(text, color, onClick: onClick).At(Anchor.Bottom, x, 90).Sized(250, 130);
        var drink = Control("Coffee", -280, Theme.Orange, Use(CoffeeIndex, coffee));
        var shelter = Control("Umbrella", 0, Theme.Violet, Use(UmbrellaIndex, umbrella));
        var stop = Control("Stop", 280, Theme.Red, () =>
        {
            powerUps.ResetPowerUp();
            foreach (var prop in new[] { coffee, umbrella })
            {
                if (prop.Owner.IsActive) Slot(prop).SetTrigger(End);
            }
        });
        return new(powerUps, coffee, umbrella, coffeeTime, umbrellaTime, drink, shelter, stop);
    }

    const string Start = "START", Warn = "WARN", End = "END";

    /// <summary>Hangs the prop over his head, hidden, in a slot that stays active and plays its comings and goings.</summary>
    static Prop Over(Victim victim, Prop prop, float aside)
    {
        var slot = victim.Crown.AddChild($"{prop.Owner.Name} slot", new(aside, 0.35f, 0));
        prop.Unhanded().Hidden();
        prop.Owner.SetParent(slot, keepWorldPose: false);
        prop.Owner.LocalPosition = Vector3.Zero;
        prop.Owner.LocalScale = new(1.5f);
        slot.Animate(fade: 0).On(Start, prop.PopsIn()).On(Warn, prop.Shakes(0.6f)).On(End, prop.PopsOut());
        return prop;
    }

    static Animator Slot(Prop prop) => prop.Owner.Parent!.Get<Animator>();

    /// <summary>Fills each bar with the time its power-up has left.</summary>
    sealed class Timers(PowerUpController powerUps, params Image[] bars) : Component
    {
        protected override void OnUpdate()
        {
            for (int i = 0; i < bars.Length; i++) bars[i].Fill = Scalar.Clamp01(powerUps.powerUp[i].remainingTimeForPowerUp / BarSeconds);
        }
    }

    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.3f, "no power-ups"),
        new(0.9f, "a coffee", Drink),
        new(1.6f, "a second cup: more time", Drink),
        new(2.2f, "the umbrella", Shelter),
        new(3.4f, "the umbrella shakes: nearly gone"),
        new(4.4f, "the umbrella is gone"),
        new(5.3f, "the coffee shakes"),
        new(6.4f, "both gone"),
    ];
}
