using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// He basks in a deckchair on the lawn. "Day" runs a whole day past him in a few seconds: the sun comes up on his left, swings over
/// and sets on his right, warm at either end and white at noon, and the shadows swing round under it; when the night comes he
/// shivers. "Noon" and "Dawn" set the light at once.
/// </summary>
public sealed record DayNightScene(DayNightCycleLighting Sky, Sun Sun, Victim Victim, Button Day, Button Noon, Button Dawn)
{
    public const float DayLength = 4;
    public const string Night = "night";

    public static DayNightScene Build()
    {
        var stage = Stage.WithRig();
        var garden = Sets.Garden(stage);
        var chair = Furniture.Deckchair(garden.Root, Palette.Sky, Palette.White).At(-0.5f, 0, 0.3f).Turned(y: -10);
        var victim = Cast.Victim(stage).SitOn(chair).Idle(Acts.Bask());
        victim.On(Night, Acts.Shiver);
        stage.OpenOn(stage.Medium(Subject.Of(victim.Head, chair.Root.Position + new Vector3(0, 0, -0.8f)), yaw: 10, pitch: 22));

        var sky = new SceneObject("Sky").Add(new DayNightCycleLighting
        {
            directionalLight = stage.Sun,
            directionalLightingColorThroughCycle = new(
                (0, Color.Hex(0xFF9A5A)), (0.25f, Color.Hex(0xFFE3B8)), (0.5f, Color.White), (0.75f, Color.Hex(0xFFD9A8)), (1, Color.Hex(0xE8604A))),
            directionalLightIntensityMultiplier = 0.35f,
            directionalLightIntensityThroughCycle = Curve.Smooth((0, 0.6f), (0.5f, 3), (1, 0.3f)),
            eulerAngleOfDirectionalLightOnSunRise = new(12, -40, 0),
            eulerAngleOfDirectionalLightOnSunSet = new(168, -40, 0),
        });
        sky.Owner.Add(new Dusk(sky, stage.Sun, () => victim.Animator.SetTrigger(Night)));
        sky.ResetDayLightTransitionAsLinearInterpolation();

        var panel = Workshop.Panel("The sun", height: 360);
        Button Control(string text, float x, Color color, Action onClick) =>
            panel.Button(text, color, onClick: onClick).At(Anchor.Bottom, x, 90).Sized(260, 130);
        var day = Control("Day", -290, Theme.Orange, () => sky.StartDayLightTransition(DayLength));
        var noon = Control("Noon", 0, Theme.Green, () => sky.DayLightTransitionAsLinearInterpolation(0.5f));
        var dawn = Control("Dawn", 290, Theme.Violet, sky.ResetDayLightTransitionAsLinearInterpolation);
        return new(sky, stage.Sun, victim, day, noon, dawn);
    }

    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.3f, "sunrise"),
        new(0.6f, "a day in four seconds", Day),
        new(1.6f, "morning"),
        new(2.6f, "noon: the shadows are short"),
        new(3.6f, "afternoon"),
        new(4.9f, "night falls, and he shivers"),
        new(5.3f, "noon at once", Noon),
        new(6.0f, "dawn at once", Dawn),
    ];

    /// <summary>Dims the garden's shade as the sun weakens, and tells him when a day that was running is over.</summary>
    sealed class Dusk(DayNightCycleLighting sky, Sun sun, Action over) : Component
    {
        /// <summary>At this strength of sun and above the shade is as bright as by day.</summary>
        const float Daylight = 0.6f;

        static readonly Color NightSky = new(0.32f, 0.34f, 0.56f), NightGround = new(0.26f, 0.24f, 0.42f);

        readonly Color daySky = sun.SkyAmbient, dayGround = sun.GroundAmbient;
        bool wasRunning;

        protected override void OnUpdate()
        {
            float day = Scalar.Clamp01(sun.Intensity / Daylight);
            (sun.SkyAmbient, sun.GroundAmbient) = (Color.Lerp(NightSky, daySky, day), Color.Lerp(NightGround, dayGround, day));
            bool running = sky.IsDayLightTransitionAlreadyRunning();
            if (wasRunning && !running) over();
            wasRunning = running;
        }
    }
}
