namespace Gigglewick.Content.Levels;

/// <summary>The nap. When he finally falls, the thud bounces the alarm clock off its table and onto his head.</summary>
public sealed class Level1 : LevelScene
{
    const float Thud = 2.75f;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        var nap = new Nap(stage);
        var clock = nap.Clock;
        var onHisHead = nap.Room.SideTable.Top.InverseTransformPoint(nap.Landing.Position + Vector3.Up * 0.5f);
        var lastStraw = clock.Owner.Arcs(onHisHead, height: 0.8f, seconds: 0.9f).With(clock.Owner.Spins(new(0, 0, 720), 0.9f))
            .Then(Effects.ImpactStars(clock).Scaled(0.6f).Plays())
            .Then(Effects.SoundRings(clock.Top).Scaled(0.6f).Plays())
            .Then(clock.Rings().Loop());

        nap.Victim.On(PlayerControllerLevelOne.SIT_TO_STAND, nap.FallsFlatAt(Thud).At(Thud + 0.1f, lastStraw));
        return nap.Direct(new LevelOneA(), feetQuestion: 1);
    }
}
