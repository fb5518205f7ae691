using static Gigglewick.Game.Levels.CameraHandlerLevel;

namespace Gigglewick.Content.Levels;

/// <summary>Stages a <see cref="CameraHandlerLevel"/>, whose two phases share their triggers.</summary>
public sealed class CameraHandlerShow(Stage stage, Victim victim) : Duet(stage, victim)
{
    const string InPhaseTwo = "phase two";
    const int OpeningPriority = 20, WaitingPriority = 1;

    /// <summary>Call it once every camera is filmed and every prop is in the wings.</summary>
    /// <param name="firstSuccess">It goes on to where he waits for the second question.</param>
    /// <param name="restage">Played for a revive from either phase.</param>
    public void Direct(Skit opening, Skit firstSuccess, Skit firstFailure, Skit restage, Skit secondSuccess, Skit secondFailure)
    {
        On(Start, opening);
        OnEitherPhase(Success, LeadingOn(firstSuccess), secondSuccess);
        OnEitherPhase(Fail, firstFailure, secondFailure);
        Victim.Animator.WithState(ResetState, Victim.Perform(Acts.Brooding(LeadingOn(restage).Act)));
        PropsAnimator.WithState(ResetState, restage.Props.With(BackToTheWings));
        // The script shows a camera by raising it above every start priority, so the first one leads by less than that.
        foreach (var (i, camera) in Cameras.Index()) camera.Priority = i == 0 ? OpeningPriority : WaitingPriority;
        Stage.Camera.Owner.Add(new CameraHandler { cams = [.. Cameras] });
    }

    void OnEitherPhase(string trigger, Skit first, Skit second)
    {
        Victim.On(trigger, InPhaseTwo, second.Act, first.Act);
        PropsAnimator.On(trigger, InPhaseTwo, second.Props, first.Props);
    }

    // A moment late, so that both animators have taken the trigger that started this.
    Skit LeadingOn(Skit skit) => skit with { Act = skit.Act.At(0.1f, EnterPhaseTwo) };

    void EnterPhaseTwo()
    {
        Victim.Animator.SetBool(InPhaseTwo, true);
        PropsAnimator.SetBool(InPhaseTwo, true);
    }
}
