namespace Gigglewick.Game.Levels;

/// <summary>Level 52: see <see cref="ChipsAndWaterLevel"/>. The second prank ends the level.</summary>
public sealed class Level52_Gamemanager : ChipsAndWaterLevel
{
    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return StartRoutine(SecondPrankRoutine());
        yield return Wait.Seconds(2.5f);
        ReportPhaseCompletion(2, isFinalPhase: true);
    }
}
