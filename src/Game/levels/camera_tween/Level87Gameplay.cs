/*
 * Runs a two-question level from fixed waits, animation triggers and particle systems picked by
 * index, with no tweens. StartLevelRoutine asks the first question, and a right answer switches
 * camera and asks the second. The other answers end at ReportPhase. RestagePhaseTwo clears the
 * second phase's effects and returns to its camera.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 87: both phases play out by animation and effects alone, with one prop taken away.</summary>
public sealed class Level87Gameplay : CameraHandlerLevel
{
    const int FirstCamera = 0, SecondCamera = 1;

    /// <summary>
    /// These four read particles by position, so the array needs at least four entries in this
    /// order.
    /// </summary>
    ParticleSystem FirstPayoff => particles[0];
    ParticleSystem SecondPrank => particles[1];
    ParticleSystem SecondPayoff => particles[2];
    ParticleSystem SecondFizzle => particles[3];

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        SetAnimation(Start);
        yield return Wait.Seconds(3.3f);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return CardsLeave;
        SetAnimation(Success);
        yield return Wait.Seconds(2);
        FirstPayoff.Play();
        yield return Wait.Seconds(0.5f);
        props[0].Inactive();
        yield return Wait.Seconds(2);
        cameraHandler.Switch(FirstCamera, SecondCamera);
        ReportPhase();
        // Set after the report but 4 s before the question, so the index already reads as the
        // second phase while the new shot plays.
        currentPhaseIndex = PhaseTwo;
        yield return Wait.Seconds(4);
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return CardsLeave;
        SetAnimation(Fail);
        yield return Wait.Seconds(7.5f);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        // Both second answers start this effect before waiting for the cards to go; only the
        // effect after that wait differs.
        SecondPrank.Play();
        yield return CardsLeave;
        SecondPayoff.Play();
        SetAnimation(Success);
        yield return Wait.Seconds(6.5f);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        SecondPrank.Play();
        yield return CardsLeave;
        SecondFizzle.Play();
        SetAnimation(Fail);
        yield return Wait.Seconds(7);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RestagePhaseTwo()
    {
        // Stops the effects of both answers, so the restage need not know which one ran.
        SecondPrank.Stop();
        SecondPayoff.Stop();
        SecondFizzle.Stop();
        cameraHandler.Set(SecondCamera);
        yield return Wait.Seconds(3);
    }
}
