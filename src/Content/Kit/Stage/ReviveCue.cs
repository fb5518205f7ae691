namespace Gigglewick.Content.Kit;

/// <summary>Plays a clip when a phase-flag script restages after a revive, before it restarts its own routine.</summary>
sealed class ReviveCue(Animator animator) : Component, IResetOnAdCallback
{
    public const string State = "Revived";

    public void ResetToPhase(int phaseIndex) => animator.Play(State);
}
