/*
 * Runs each answer as a coroutine in which sideways slides go through XAxisMoveRoutine and
 * reactions through PlayWithHim. The right first answer moves currentPhaseIndex on and asks the
 * second question; the other three end with their report. The wrong phase two routine changes the
 * parents of two props: Loose joins Holder, Holder goes to Catcher, then Loose goes to LastHolder.
 * RestagePhaseTwo has to undo that chain, so a new hand-over there needs a matching step in the
 * restage.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 37: a prop slides to the mark that the camera frames and goes off beside him, or a trap springs; then two props
/// slide in for his success, or he is tangled up in props that are handed from one holder to the next. The props' animator
/// takes the same triggers as his.
/// </summary>
public sealed class Level37Gameplay : PreResetSequenceLevel
{
    // Keys.
    public const int FirstSuccess = 3, FirstFailure = 4, SecondSuccess = 7, SecondFailure = 8, Restage = 9, PropsRestage = 10;

    /// <summary>
    /// Entry goes to the animators of the trap and the catcher, not to the shared one; Idle takes
    /// the catcher back in the restage.
    /// </summary>
    public const string Entry = "entry", Idle = "idle";

    /// <summary>Where the restage leaves the tangled prop, free of any holder.</summary>
    public static readonly Vector3 LooseRestagePosition = new(-0.259f, 1.3f, -2.46f);

    /// <summary>How long a move with an end action lingers after it.</summary>
    const float Linger = 0.5f;

    public required Animator propsAnimator;

    protected override Wait StartWait => Wait.Seconds(1);

    CameraPosStruct ReactionStop => Stop(PhaseOne, 1);
    /// <summary>
    /// Serves twice: the camera goes to it, and its first camera transform is the slider's
    /// destination. Moving the stop therefore moves the mark too.
    /// </summary>
    CameraPosStruct SlideStop => Stop(PhaseOne, 2);
    CameraPosStruct TrapStop => Stop(PhaseOne, 3);
    CameraPosStruct AftermathStop => Stop(PhaseOne, 4);
    CameraPosStruct SecondQuestionStop => Stop(PhaseTwo, 0);

    PropsClass Aftermath => Prop(PhaseOne, 0);
    PropsClass Slider => Prop(PhaseOne, 1);
    PropsClass Trap => Prop(PhaseOne, 2);
    PropsClass Revealed => Prop(PhaseOne, 3);

    PropsClass Holder => Prop(PhaseTwo, 0);
    PropsClass Partner => Prop(PhaseTwo, 1);
    PropsClass Catcher => Prop(PhaseTwo, 2);
    /// <summary>
    /// The indexes jump from 2 to 4 here, so they cannot be read off the order of these lines.
    /// </summary>
    PropsClass LastHolder => Prop(PhaseTwo, 4);
    PropsClass Loose => Prop(PhaseTwo, 5);
    PropsClass Stand => Prop(PhaseTwo, 6);

    /// <summary>An end action is followed by a 0.5 s linger before the move ends; without one the move ends at once.</summary>
    public IEnumerator<Wait> XAxisMoveRoutine(Vector3 t_Dest, SceneObject t_TargetTrans, bool t_IsWorld, Action? t_Action)
    {
        yield return StartRoutine(AxisMove.X(t_TargetTrans, t_Dest, t_Action, XMoveSeconds, t_IsWorld));
        // The action has already run when the linger starts. A routine that waits on a flag set by
        // the action resumes without these 0.5 s; one that yields this whole move gets them.
        if (t_Action is not null) yield return Wait.Seconds(Linger);
    }

    /// <summary>
    /// Keeping the world pose through the change of parent preserves the prop's rotation; zeroing
    /// the local position afterwards snaps it to the holder's origin. The order matters, since the
    /// position is read relative to the new parent.
    /// </summary>
    static void HandTo(PropsClass prop, PropsClass holder)
    {
        prop.propObject.SetParent(holder.propObject, keepWorldPose: true);
        prop.propObject.LocalPosition = Vector3.Zero;
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        // The slide is started inside a camera callback, where this routine cannot yield on it, so
        // its end action sets this captured flag instead.
        bool t_Wait = false;
        yield return Wait.Seconds(0.1f);
        SlideStop.Focus(() => StartRoutine(XAxisMoveRoutine(
            SlideStop.cameraTransList[0].Position, Slider.propObject, t_IsWorld: true, () => t_Wait = true)));
        yield return Wait.Until(() => t_Wait);
        yield return Wait.Seconds(0.5f);

        ReactionStop.Focus(() => PlayWithHim(propsAnimator, FirstSuccess));
        yield return Wait.Seconds(1.5f);
        Slider.propsParticle[0].Play();
        yield return Wait.Seconds(5.25f);
        Aftermath.propsParticle[0].Play();
        yield return Wait.Seconds(0.75f);
        // The slider's first particle runs from 1.5 s to 7.5 s after the reaction stop is focused,
        // and the second takes over as it ends.
        Slider.propsParticle[0].Stop();
        Slider.propsParticle[1].Play();
        ReportPhase();
        yield return Wait.Seconds(2);
        // Phase two becomes the current phase 2 s before its stop is focused, and 2 s after phase
        // one was reported.
        currentPhaseIndex++;
        yield return Wait.Seconds(2);
        SecondQuestionStop.Focus(() => Ask(PhaseTwo));
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        // Done before the first wait, so this prop is gone by the time AftermathStop shows
        // Revealed.
        Aftermath.propObject.Inactive();
        yield return Wait.Seconds(0.1f);
        TrapStop.Focus(() =>
        {
            AnimatorOf(Trap).SetTrigger(Entry);
            Trap.propsParticle[0].Play();
        });
        yield return Wait.Seconds(3);
        ReactionStop.Focus(() => PlayWithHim(propsAnimator, FirstFailure));
        yield return Wait.Seconds(7);
        AftermathStop.Focus(() => Revealed.propObject.Active());
        yield return Wait.Seconds(3);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.Seconds(0.1f);
        // With no end action there is no linger, so the partner starts as soon as the holder has
        // arrived. Both targets are in the parent's space, unlike that of Loose below.
        yield return StartRoutine(XAxisMoveRoutine(Holder.finalPos, Holder.propObject, t_IsWorld: false, null));
        yield return StartRoutine(XAxisMoveRoutine(Partner.finalPos, Partner.propObject, t_IsWorld: false, null));
        yield return Wait.Seconds(0.5f);
        ReactionStop.Focus(() => PlayWithHim(propsAnimator, SecondSuccess));
        yield return Wait.Seconds(3.5f);
        Partner.propsParticle[0].Play();
        yield return Wait.Seconds(3);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.Seconds(0.1f);
        // Loose becomes a child of Holder at the end of its slide, and the 0.5 s linger passes
        // before the camera moves.
        yield return StartRoutine(XAxisMoveRoutine(Loose.finalPos, Loose.propObject, t_IsWorld: true,
            () => Loose.propObject.SetParent(Holder.propObject, keepWorldPose: true)));
        ReactionStop.Focus(() => PlayWithHim(propsAnimator, SecondFailure));
        yield return Wait.Seconds(3.25f);
        // Loose is a child of Holder by now, so it is carried along to the catcher. Two seconds
        // later it is taken out and given to LastHolder.
        HandTo(Holder, Catcher);
        yield return Wait.Seconds(2);
        HandTo(Loose, LastHolder);
        yield return Wait.Seconds(0.5f);
        AnimatorOf(Catcher).SetTrigger(Entry);
        ReportPhase();
    }

    protected override void RestagePhaseTwo()
    {
        // The two animators need different keys here, 10 for the props and 9 for him, so
        // PlayWithHim cannot be used as elsewhere in this class.
        propsAnimator.SetTrigger(Key(PropsRestage));
        PlayCharacterAnimation(Key(Restage));
        // The parent is set first because the position and rotation below are relative to it. The
        // stand's finalPos serves as a resting place here, not as the end of a slide.
        Holder.propObject.SetParent(Stand.propObject, keepWorldPose: true);
        Holder.propObject.LocalPosition = Stand.finalPos;
        Holder.propObject.LocalRotation = Quaternion.Identity;
        // Without a parent the position set next is a place in the world, whichever holder had the
        // prop.
        Loose.propObject.SetParent(null, keepWorldPose: true);
        Loose.propObject.Position = LooseRestagePosition;
        AnimatorOf(Catcher).SetTrigger(Idle);
        SecondQuestionStop.Focus();
    }
}
