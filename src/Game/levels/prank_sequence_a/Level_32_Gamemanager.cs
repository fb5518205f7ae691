/*
 * Ends the level at its second phase on both paths: the false flag makes the inherited glue
 * routine report a final phase, and the prank routine here reports one itself.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 32: see <see cref="TacksAndGlueLevel"/>; its second phase ends the level.</summary>
public sealed class Level_32_Gamemanager : TacksAndGlueLevel
{
    protected override bool HasThirdPhase => false;

    public void PlayAnimation(string t_Key) => PlayCharacterAnimation(t_Key);

    public void PhaseOnePropAnimation(string p_Key) => PlayPropAnimation(p_Key, 0);

    public void PhaseTwoPropAnimation(string p_Key) => PlayPropAnimation(p_Key, 1);

    public void PlayThirdPropAnimation(string p_Key) => PlayPropAnimation(p_Key, 2);

    public void PlayFourthAnimation(string p_Key) => PlayPropAnimation(p_Key, 3);

    public void PlayFifthAnimation(string p_Key) => PlayPropAnimation(p_Key, 4);

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        // The inherited steps take about 9.5 seconds, so the report comes roughly 16.5 seconds in.
        yield return StartRoutine(SecondPrankRoutine());
        yield return Wait.Seconds(7);
        ReportPhaseCompletion(2, isFinalPhase: true);
    }
}
