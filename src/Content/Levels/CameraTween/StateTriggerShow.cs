namespace Gigglewick.Content.Levels;

/// <summary>
/// Stages a <see cref="StateTriggerLevel"/>: give each state that the script fires a skit with <see cref="Duet.On"/>, and each prop
/// that it plants a <see cref="Fake"/>.
/// </summary>
public sealed class StateTriggerShow(Stage stage, Victim victim) : Duet(stage, victim)
{
    /// <summary>
    /// Hides a prop, which the script would only do at the start tap, and returns the copy that slides in to its place.
    /// </summary>
    public SceneObject Fake(SceneObject real, float arrivesAtZ, float from = Wings)
    {
        var copy = StandIn(real).SetActive(true);
        real.SetActive(false);
        return Carrier(copy, arrivesAtZ, from);
    }

    /// <summary>What a revive plays. Call it after making the fakes.</summary>
    public void OnRevive(Skit skit, string state = StateTriggerLevel.RESET) =>
        On(state, skit with { Props = skit.Props.With(BackToTheWings) });
}
