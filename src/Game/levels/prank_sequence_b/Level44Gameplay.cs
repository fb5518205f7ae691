namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 44: two props slide in and the treat gives him a masked skin, or a misfire slides in and smokes; then a tool slides in
/// for the last prank, or its misfire does.
/// </summary>
public sealed class Level44Gameplay : MaskedSkinLevel
{
    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.Seconds(0.5f);
        yield return SlideLocally(Opener);
        yield return Wait.Seconds(1);
        yield return SlideLocally(Treat);
        yield return Wait.Seconds(1);
        FirstOutcomeStop.Focus(() => PlayWithProps(FirstSuccess));
        yield return Wait.Seconds(3.5f);
        Treat.propsParticle[0].Play();
        yield return Wait.Seconds(3);
        LastOutcomeStop.Focus();
        yield return Wait.Seconds(1.25f);
        Treat.propsParticle[0].Stop();
        yield return StartRoutine(PutOnMask());
        yield return Wait.Seconds(3);
        ReportPhase();
        currentPhaseIndex++;
        yield return Wait.Seconds(1);
        LastQuestionStop.Focus(() => Ask(PhaseTwo));
        Treat.propObject.Inactive();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.Seconds(0.5f);
        yield return SlideLocally(LastTool);
        yield return Wait.Seconds(1);
        LastOutcomeStop.Focus(() => PlayWithProps(LastSuccess));
        yield return Wait.Seconds(3.25f);
        LastTool.propsParticle[0].Play();
        yield return Wait.Seconds(1);
        LastEndStop.Focus();
        yield return Wait.Seconds(1.5f);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine() => WrongLastPhase();
}
