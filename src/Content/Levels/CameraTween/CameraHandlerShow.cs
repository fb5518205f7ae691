using static Gigglewick.Game.Levels.CameraHandlerLevel;

namespace Gigglewick.Content.Levels;

/// <summary>Stages a <see cref="CameraHandlerLevel"/>, whose two phases share their triggers.</summary>
public sealed class CameraHandlerShow(Stage stage, Victim victim) : Duet(stage, victim)
{
    const string InPhaseTwo = "phase two";

    /// <summary>Call it once every camera is filmed.</summary>
    /// <param name="firstSuccess">It goes on to where he waits for the second question.</param>
    /// <param name="restage">Played for a revive from either phase.</param>
    public void Direct(Take opening, Take firstSuccess, Take firstFailure, Take restage, Take secondSuccess, Take secondFailure)
    {
        On(Start, opening);
        OnEitherPhase(Success, LeadingOn(firstSuccess), secondSuccess);
        OnEitherPhase(Fail, firstFailure, secondFailure);
        Victim.Animator.WithState(ResetState, Victim.Perform(LeadingOn(restage).Act));
        PropsAnimator.WithState(ResetState, restage.Props);
        Stage.Camera.Owner.Add(new CameraHandler { cams = [.. Cameras] }).Set(0);
    }

    void OnEitherPhase(string trigger, Take first, Take second)
    {
        Victim.On(trigger, InPhaseTwo, second.Act, first.Act);
        PropsAnimator.On(trigger, InPhaseTwo, second.Props, first.Props);
    }

    // A moment late, so that both animators have taken the trigger that started this.
    Take LeadingOn(Take take) => take with { Act = take.Act.At(0.1f, EnterPhaseTwo) };

    void EnterPhaseTwo()
    {
        Victim.Animator.SetBool(InPhaseTwo, true);
        PropsAnimator.SetBool(InPhaseTwo, true);
    }
}
