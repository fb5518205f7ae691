namespace Gigglewick.Game.Core;

/// <summary>All that the core knows of a level.</summary>
public interface IPrankBehaviour
{
    void RightOption();

    void WrongOption();

    void RVOption();

    void OnLevelStart();

    void OnPhaseStart(int phaseIndex);

    void OnPhaseEnd(int phaseIndex);

    /// <param name="resetStatusIndex"><see cref="PrankLevelBehaviour.PreReset"/> or <see cref="PrankLevelBehaviour.Revived"/>.</param>
    void ResetPhase(int resetStatusIndex);

    int GetLastReportedCompletedPhase();
}
