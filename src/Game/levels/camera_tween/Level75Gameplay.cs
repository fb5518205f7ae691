/*
 * Runs a two-question level as timed routines, each of which moves the camera, fires animator
 * triggers, waits a fixed time for the clips and then calls ReportPhase. The smoke ending of phase
 * one leads on to the second question, while the glue ending stops at its report. Both phase two
 * endings play SitsDown to its end first and differ only in their trigger and length.
 * RestagePhaseTwo rebuilds the view in which the second question is asked.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 75: a smoke bomb in the car or glue on its door, then two endings that the animators play alone.</summary>
public sealed class Level75Gameplay : StateTriggerLevel
{
    const int OpeningCamera = 0, CarCamera = 1, SecondQuestionCamera = 3, SeatCamera = 4;

    public required Animator glueAnimation;
    public required SceneObject car;
    public required ParticleSystem carSmoke1, carSmoke2, carSmoke3, carLight1, carLight2;

    protected override SceneObject[] HiddenAtStart => [];

    protected override void StartLevel()
    {
        ChangeCameraTo(OpeningCamera);
        base.StartLevel();
    }

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        ChangeCameraTo(OpeningCamera);
        Fire(IDLE_1);
        yield return Wait.Seconds(1);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.Seconds(0.5f);
        ChangeCameraTo(CarCamera);
        Fire(SUCCESS_1);
        // The cast gives the bracketed list a type, which foreach needs because a collection
        // expression has none of its own.
        foreach (var effect in (ParticleSystem[])[carSmoke1, carSmoke2, carSmoke3, carLight1, carLight2]) effect.Play();
        yield return Wait.Seconds(10);
        ReportPhase();
        yield return Wait.Seconds(1);
        ChangeCameraTo(SecondQuestionCamera);
        yield return Wait.Seconds(3);
        // The car goes only once the second question's shot has held for 3 seconds, so the
        // question comes 4 seconds after the report (1 + 3).
        car.Inactive();
        currentPhaseIndex = PhaseTwo;
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        ChangeCameraTo(CarCamera);
        yield return Wait.Seconds(1);
        glueAnimation.SetTrigger("play");
        ChangeCameraTo(CarCamera);
        car.Inactive();
        yield return Wait.Seconds(2);
        Fire(FAIL_1);
        yield return Wait.Seconds(9);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return StartRoutine(SitsDown());
        Fire(SUCCESS_2);
        yield return Wait.Seconds(0.5f);
        yield return Wait.Seconds(5);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return StartRoutine(SitsDown());
        Fire(FAIL_2);
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override void RestagePhaseTwo()
    {
        // Takes the glue animator out of the state that "play" put it in during the wrong first
        // phase.
        glueAnimation.SetTrigger("default");
        Fire(RESET);
        ChangeCameraTo(SecondQuestionCamera);
        car.Inactive();
    }

    /// <summary>He gets in on the shot of the seat, and each ending plays on the shot of the question.</summary>
    IEnumerator<Wait> SitsDown()
    {
        ChangeCameraTo(SeatCamera);
        Fire(TRANSITION_2);
        yield return Wait.Seconds(4);
        ChangeCameraTo(SecondQuestionCamera);
    }
}
