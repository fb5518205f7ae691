/*
 * Runs two questions with a right and a wrong outcome each, plus a separate show that can end the
 * level from either one. The first success changes his skin, sets currentPhaseIndex to PhaseTwo
 * and asks again; the other outcomes end in a report and leave the index alone. RVAnswerSelected
 * starts RVSpecialRoutine, which reports the current phase as final whichever question was open.
 * SkipPhaseOne and ResetPhaseTwoRoutine put the stage in order when the second phase is entered or
 * retried by another path.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 7: glue on his seat or thumbtacks on his path, then a prop that slides in and dyes him or one that he shrugs off.
/// A video card skips the rest with a show of its own, from either question.
/// </summary>
public sealed class Level7Gameplay : PrankSequenceLevel
{
    // Keys.
    public const int FirstSuccess = 1, FirstFailure = 2, FirstReaction = 3, Restage = 4, SecondSuccess = 5, SecondFailure = 6;
    public const int Special = 7;

    // Skin variants.
    public const int Glued = 1, Masked = 2;

    /// <summary>
    /// Name of the material value that RightPhaseTwoRoutine ramps up on the Masked skin; it must
    /// match the material's own property name.
    /// </summary>
    public const string MaskStrength = "_MaskStrength";

    const float GluePace = 2;

    public required GlueVisual glueVisual;
    public required SkinMatController skinMatController;
    public required Animator specialProps;

    CameraPosStruct FirstQuestionStop => Stop(PhaseOne, 0);
    CameraPosStruct ActionStop => Stop(PhaseOne, 1);
    CameraPosStruct OutcomeStop => Stop(PhaseOne, 2);
    CameraPosStruct SecondQuestionStop => Stop(PhaseTwo, 0);
    CameraPosStruct SecondActionStop => Stop(PhaseTwo, 1);
    /// <summary>
    /// Index 2 lies beyond the two question phases and holds the stop and the two props of the
    /// special show.
    /// </summary>
    CameraPosStruct ShowStop => Stop(2, 0);

    PropsClass GlueProp => Prop(PhaseOne, 0);
    PropsClass Thumbtacks => Prop(PhaseOne, 1);
    PropsClass Dye => Prop(PhaseTwo, 0);
    PropsClass Dud => Prop(PhaseTwo, 1);

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.Seconds(0.75f);
        FirstQuestionStop.Focus(() => Ask(PhaseOne));
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.Seconds(1);
        // The glue finishes growing before the camera moves, because the started routine is
        // yielded.
        yield return StartRoutine(glueVisual.Grow(GluePace));
        yield return Wait.Seconds(1);
        ActionStop.Focus(() => PlayCharacterAnimation(Key(FirstSuccess)));
        yield return Wait.Seconds(3);

        GlueProp.propsParticle[0].Play();
        // The skin changes in the same step as the particles start, which covers the switch.
        skinMatController.SetMat(Glued);
        OutcomeStop.FocusPlainly();
        yield return Wait.Seconds(4);

        ActionStop.FocusPlainly();
        GlueProp.propObject.Inactive();
        PlayCharacterAnimation(Key(FirstReaction));
        // Reported while currentPhaseIndex still names phase one; the index moves on three seconds
        // later, just before the second question.
        ReportPhase();
        yield return Wait.Seconds(3);
        currentPhaseIndex = PhaseTwo;
        SecondQuestionStop.Focus(() => Ask(PhaseTwo));
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.Seconds(1);
        yield return StartRoutine(ActivateThumstacks(true));
        yield return Wait.Seconds(1);
        ActionStop.Focus(() => PlayCharacterAnimation(Key(FirstFailure)));
        yield return Wait.Seconds(1.75f);
        Thumbtacks.propsParticle[0].Play();
        yield return Wait.Seconds(2);
        ReportPhase();
    }

    /// <summary>Sets the thumbtacks out one a frame.</summary>
    IEnumerator<Wait> ActivateThumstacks(bool t_IsActive)
    {
        var parent = Thumbtacks.propObject;
        // One child is switched per frame, so twenty tacks spread over twenty frames instead of
        // appearing together.
        for (int i = 0; i < parent.Children.Count; i++)
        {
            parent.Children[i].SetActive(t_IsActive);
            yield return Wait.EndOfFrame;
        }
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        // The callback ties the animation and particles to the slide, and the yield keeps the skin
        // change from starting before it.
        yield return SlideIn(Dye, () =>
        {
            ChildAnimatorOf(Dye).Enabled = true;
            Dye.propsParticle[0].Play();
        });
        skinMatController.SetMat(Masked);
        float strength = 0;
        // The strength climbs by elapsed time, so it takes about a second at any frame rate: at
        // 0.02 seconds a frame, some fifty steps. The first value written is one frame's share,
        // not zero, and the last may pass 1 slightly, as in 0.99 + 0.02 = 1.01.
        do
        {
            strength += Time.Delta;
            skinMatController.SetMatValue(Masked, MaskStrength, strength, assignNow: false);
            yield return Wait.EndOfFrame;
        }
        while (strength < 1);
        yield return Wait.Seconds(1);

        Dye.propsParticle[0].Stop();
        yield return SlideOut(Dye);
        yield return Wait.Seconds(0.1f);
        SecondActionStop.Focus(() => PlayCharacterAnimation(Key(SecondSuccess)));
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        // The camera goes first here, unlike in the right outcome, because his reaction starts
        // from the slide's callback and has to be in view.
        SecondActionStop.Focus();
        yield return Wait.Seconds(1);
        yield return SlideIn(Dud, () =>
        {
            Dud.propsParticle[0].Play();
            PlayCharacterAnimation(Key(SecondFailure));
        });
        yield return Wait.Seconds(1);
        yield return SlideOut(Dud);
        yield return Wait.Seconds(2);
        ReportPhase();
    }

    protected override void RVAnswerSelected() => StartRoutine(RVSpecialRoutine());

    IEnumerator<Wait> RVSpecialRoutine()
    {
        yield return Wait.Seconds(0.5f);
        ShowStop.Focus();
        yield return Wait.Seconds(0.5f);
        var (first, second) = (Prop(2, 0), Prop(2, 1));
        // Not yielded, so both props slide at the same time and only the second one is waited for.
        // Its callback then triggers both, which relies on the two slides taking equally long.
        SlideIn(first);
        yield return SlideIn(second, () =>
        {
            string trigger = Key(Special);
            // The animator is looked up two levels below the prop, so a change to that hierarchy
            // in the scene breaks the show.
            first.propObject.Children[0].Children[0].Get<Animator>().SetTrigger(trigger);
            second.propObject.Children[0].Children[0].Get<Animator>().SetTrigger(trigger);
            playerAnimatorReference.SetTrigger(trigger);
            specialProps.SetTrigger(trigger);
        });
        yield return Wait.Seconds(7);
        // Gives 1 when the card is played at the first question (0 + 1) and 2 at the second (1 +
        // 1); either way the level ends.
        ReportPhaseCompletion(currentPhaseIndex + 1, isFinalPhase: true);
    }

    protected override void SkipPhaseOne()
    {
        // Both props of phase one go, whichever card was tried; hiding the parent takes all its
        // thumbtacks at once.
        GlueProp.propObject.Inactive();
        Thumbtacks.propObject.Inactive();
    }

    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int t_PhaseIndex)
    {
        // At Revived or above the question simply returns, without moving the prop, the camera or
        // him.
        if (t_PhaseIndex >= Revived)
        {
            Ask(PhaseTwo);
            yield break;
        }
        yield return SlideOut(Dud);
        yield return Wait.EndOfFrame;
        SecondQuestionStop.Focus();
        PlayCharacterAnimation(Key(Restage));
    }
}
