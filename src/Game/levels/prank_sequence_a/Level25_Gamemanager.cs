/*
 * Plays a two-question level as timed coroutines whose waits line up clips, particles, hand props
 * and camera moves. StartLevelRoutine asks the first question, and each answer has a routine of
 * its own that reports the phase. The right first answer also moves currentPhaseIndex on and asks
 * the second question itself. The wrong second answer changes the scene in ways that
 * ResetPhaseTwoRoutine takes back before it asks again. Clips, props and stops are picked by
 * number, so the constants and properties must agree with the scene's lists.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 25: a trap is rigged or a decoy laid, then one of two props is slid in where a third one stood.</summary>
public sealed class Level25_Gamemanager : GameManagerLevel
{
    // Keys.
    public const int Approach = 1, FirstSuccess = 2, FirstFailure = 3, SecondSuccess = 4, SecondFailure = 5;
    /// <summary>
    /// RigTrap, SpringTrap and LayDecoy each go to one prop animator. The other keys go through
    /// PlayAnimation to the character and the companion together, so both need a clip for them.
    /// </summary>
    public const int RigTrap = 6, SpringTrap = 7, LayDecoy = 8, Restage = 9;

    // Prop animators.
    const int Companion = 0, TrapAnimator = 1, DecoyAnimator = 2;

    // Hand props.
    public const int TrapPiece = 0, DecoyTool = 1, Replaced = 2, ShownBySkip = 4, FirstLeftover = 6, WrongPiece = 7;

    // Particles of the mishap and of the right prop.
    const int Lasting = 0, SecondBurst = 1, ThirdBurst = 2;
    /// <summary>
    /// These two index RightProp's particles and the three above index Mishap's, so Lasting and
    /// Arrival are both 0 but pick from different lists.
    /// </summary>
    const int Arrival = 0, Payoff = 1;

    /// <summary>Taken along by <see cref="desiredparentObj"/> after the wrong second answer, and given back by the revive.</summary>
    public required SceneObject targetObj;

    /// <summary>
    /// The revive hangs targetObj under desiredParent2 and not under a remembered parent, so the
    /// scene has to name the parent it should return to.
    /// </summary>
    public required SceneObject desiredparentObj, desiredParent2;

    CameraPosStruct OpeningStop => Stop(PhaseOne, 0);
    CameraPosStruct FirstQuestionStop => Stop(PhaseOne, 1);
    CameraPosStruct ActionStop => Stop(PhaseOne, 2);
    CameraPosStruct DecoyStop => Stop(PhaseOne, 3);
    CameraPosStruct FirstFailureStop => Stop(PhaseOne, 4);
    CameraPosStruct TrapStop => Stop(PhaseOne, 5);
    CameraPosStruct SecondQuestionStop => Stop(PhaseTwo, 0);
    CameraPosStruct SecondFailureStop => Stop(PhaseTwo, 2);

    List<ParticleSystem> Mishap => Prop(PhaseOne, 0).propsParticle;
    ParticleSystem TrapBurst => Prop(PhaseOne, 1).propsParticle[0];
    ParticleSystem DecoyEffect => Prop(PhaseOne, 2).propsParticle[0];
    PropsClass RightProp => Prop(PhaseTwo, 0);
    PropsClass WrongProp => Prop(PhaseTwo, 1);
    SceneObject WrongPropParking => posForResetOne[0];

    /// <summary>On the character, and on the props that move with it.</summary>
    public void PlayAnimation(string t_Key)
    {
        PlayCharacterAnimation(t_Key);
        PlayPropAnimation(t_Key, Companion);
    }

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.EndOfFrame;
        OpeningStop.Focus();
        yield return Wait.Seconds(2);
        FirstQuestionStop.Focus();
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        PlayPropAnimation(Key(RigTrap), TrapAnimator);
        yield return Wait.Seconds(2);
        // The approach clip starts from Focus's callback, but the 6 s wait starts at once, so any
        // delay before the callback comes out of those 6 s.
        ActionStop.Focus(() => PlayAnimation(Key(Approach)));
        yield return Wait.Seconds(6);

        Mishap[Lasting].Play();
        PlayAnimation(Key(FirstSuccess));
        yield return Wait.Seconds(1.5f);
        Mishap[SecondBurst].Play();
        yield return Wait.Seconds(1.5f);
        Mishap[ThirdBurst].Play();
        TrapStop.Focus();
        yield return Wait.Seconds(0.7f);

        PlayPropAnimation(Key(SpringTrap), TrapAnimator);
        yield return Wait.Seconds(0.7f);
        HideHandProp(TrapPiece);
        TrapBurst.Play();
        yield return Wait.Seconds(0.5f);

        // Lasting has run for 4.9 s here (1.5 + 1.5 + 0.7 + 0.7 + 0.5) and is ended before the
        // camera leaves for the second question.
        Mishap[Lasting].Stop();
        // The index moves on before the report and the question, so whatever reads it from there
        // on sees phase two.
        currentPhaseIndex = PhaseTwo;
        ReportPhaseCompletion(1, isFinalPhase: false);
        SecondQuestionStop.Focus(() =>
        {
            Ask(PhaseTwo);
            HideHandProp(FirstLeftover);
        });
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(1);
        DecoyStop.Focus(() =>
        {
            ShowHandProp(DecoyTool);
            PlayPropAnimation(Key(LayDecoy), DecoyAnimator);
        });
        yield return Wait.Seconds(2.5f);
        DecoyEffect.Play();
        yield return Wait.Seconds(4);

        HideHandProp(DecoyTool);
        FirstFailureStop.Focus(() => PlayAnimation(Key(Approach)));
        yield return Wait.Seconds(6);
        PlayAnimation(Key(FirstFailure));
        yield return Wait.Seconds(7.2f);
        // The mishap comes 7.2 s into the failure clip, and the report 2.8 s later, 10 s after the
        // clip began.
        Mishap[Lasting].Play();
        yield return Wait.Seconds(2.8f);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        // The old prop goes first, so that the new one does not slide into it.
        HideHandProp(Replaced);
        yield return SlideIn(RightProp);
        RightProp.propsParticle[Arrival].Play();
        yield return Wait.Seconds(2);

        PlayAnimation(Key(SecondSuccess));
        ActionStop.Focus();
        yield return Wait.Seconds(3);
        RightProp.propsParticle[Payoff].Play();
        yield return Wait.Seconds(7);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        HideHandProp(Replaced);
        yield return SlideIn(WrongProp);
        yield return Wait.Seconds(2);

        // Reparented before the clip starts, so that targetObj follows its new parent from the
        // first frame of the motion.
        targetObj.SetParent(desiredparentObj);
        PlayAnimation(Key(SecondFailure));
        ActionStop.Focus();
        yield return Wait.Seconds(4.9f);
        HideHandProp(WrongPiece);
        yield return Wait.Seconds(3);
        SecondFailureStop.Focus();
        yield return Wait.Seconds(2.1f);
        ReportPhase();
    }

    protected override void SkipPhaseOne() => ShowHandProp(ShownBySkip);

    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int resetStatusIndex)
    {
        // A status below Revived ends the routine with nothing changed.
        if (resetStatusIndex < Revived) yield break;
        yield return Wait.EndOfFrame;
        // Takes back what the wrong answer did: the hidden piece returns, targetObj changes parent
        // and the slid-in prop goes back to its parking pose, ready to slide again.
        ShowHandProp(WrongPiece);
        PlayAnimation(Key(Restage));
        targetObj.SetParent(desiredParent2);
        WrongProp.propObject.Replace(WrongPropParking);
        SecondQuestionStop.Focus(() => Ask(PhaseTwo));
    }
}
