namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 20: plaster or honey in his face pack, then a frog or a sock in his slipper. His pack is a skin whose strength the
/// second phase fades out. The opening waits for his clip to call <see cref="Animation20Event"/>, and a video card opens a
/// present of its own that wins the level from either question.
/// </summary>
public sealed class Level20Gameplay : PrankSequenceLevel
{
    // Keys.
    public const int Restage = 0, FirstSuccess = 1, FirstFailure = 2, SecondFailure = 4, SecondSuccess = 5, Opening = 6;
    public const int Unmasking = 7, Settling = 8, Special = 11;

    // Skin variants.
    public const int Plastered = 1, Unmasked = 2;

    public const string MaskStrength = "_MaskStrength", OpenBox = "open_box", VanishProps = "vanish_props";

    const float PlasterStrength = 0.8f;

    public required Animator propsAnimator;

    /// <summary>Raised by his opening clip; the first question waits for it.</summary>
    public bool isCommonFuuDone;

    public required SkinMatController skinMatController;
    public required Animator specialPropsAnimator;

    CameraPosStruct FirstQuestionStop => Stop(PhaseOne, 0);
    CameraPosStruct ActionStop => Stop(PhaseOne, 1);
    CameraPosStruct SecondQuestionStop => Stop(PhaseTwo, 0);
    CameraPosStruct SecondActionStop => Stop(PhaseTwo, 1);
    CameraPosStruct ShowStop => Stop(2, 0);

    public void PlayPropsAnimator(string t_Key) => PlayAnimation(propsAnimator, t_Key);

    /// <summary>The start poses are recorded once the opening is under way.</summary>
    protected override void StartLevel() => StartRoutine(StartLevelRoutine());

    protected override void RVAnswerSelected() => StartRoutine(RVSpecialRoutine());

    void PlayBoth(int key)
    {
        PlayCharacterAnimation(Key(key));
        PlayPropsAnimator(Key(key));
    }

    void PlayParticle(int sequence, int prop, int particle) => Prop(sequence, prop).propsParticle[particle].Play();

    void Hide(int sequence, int prop) => Prop(sequence, prop).propObject.Inactive();

    void Show(int sequence, int prop) => Prop(sequence, prop).propObject.Active();

    void SetStrength(int slot, float value) => skinMatController.SetMatValue(slot, MaskStrength, value, assignNow: false);

    /// <summary>Fades the pack's strength from 1 to nothing in about a second.</summary>
    IEnumerator<Wait> Fade()
    {
        float strength = 1;
        do
        {
            strength -= Time.Delta;
            SetStrength(Plastered, strength);
            yield return Wait.EndOfFrame;
        }
        while (strength > 0);
    }

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        PreProcess();
        yield return Wait.EndOfFrame;
        ActionStop.Focus(static () => { });
        yield return Wait.Seconds(1.5f);
        PlayBoth(Opening);
        yield return Wait.Seconds(2);
        PlayBoth(Settling);
        yield return Wait.Until(() => isCommonFuuDone);
        FirstQuestionStop.Focus(() => Ask(PhaseOne));
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return SlideIn(Prop(PhaseOne, 0));
        yield return SlideIn(Prop(PhaseOne, 1));
        yield return Wait.Seconds(1);
        PlayParticle(PhaseOne, 1, 0);
        ActionStop.Focus(static () => { });
        yield return Wait.Seconds(1);
        PlayBoth(FirstSuccess);
        yield return Wait.Seconds(0.5f);
        PlayParticle(PhaseOne, 1, 2);
        PlayParticle(PhaseOne, 1, 1);
        Hide(PhaseOne, 1);
        Hide(PhaseOne, 3);
        yield return Wait.Seconds(0.75f);
        skinMatController.SetMat(Plastered);
        SetStrength(Plastered, PlasterStrength);
        ReportPhase();
        yield return Wait.Seconds(3);
        currentPhaseIndex++;
        SecondQuestionStop.FocusPlainly();
        yield return Wait.EndOfFrame;
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return SlideIn(Prop(PhaseOne, 0));
        yield return SlideIn(Prop(PhaseOne, 2), () => PlayParticle(PhaseOne, 2, 0));
        yield return Wait.Seconds(1);
        ActionStop.Focus(static () => { });
        yield return Wait.Seconds(1);
        PlayBoth(FirstFailure);
        yield return Wait.Seconds(0.5f);
        PlayParticle(PhaseOne, 2, 1);
        yield return Wait.Seconds(2);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        SecondActionStop.Focus(static () => { });
        yield return Wait.Seconds(0.5f);
        PlayCharacterAnimation(Key(Unmasking));
        yield return StartRoutine(Fade());
        yield return Wait.Seconds(3);
        PlayBoth(SecondSuccess);
        Hide(PhaseTwo, 1);
        yield return Wait.Seconds(1.5f);
        PlayParticle(PhaseTwo, 0, 0);
        skinMatController.SetMat(Unmasked);
        SetStrength(Unmasked, 1);
        yield return Wait.Seconds(2);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        SecondActionStop.Focus(static () => { });
        yield return Wait.Seconds(1);
        PlayCharacterAnimation(Key(Unmasking));
        yield return StartRoutine(Fade());
        yield return Wait.Seconds(2);
        PlayBoth(SecondFailure);
        Hide(PhaseTwo, 2);
        Hide(PhaseTwo, 1);
        yield return Wait.Seconds(2);
        PlayParticle(PhaseTwo, 1, 0);
        yield return Wait.Seconds(2);
        ReportPhase();
    }

    /// <summary>Plays from the state of either question, and wins the level.</summary>
    IEnumerator<Wait> RVSpecialRoutine()
    {
        yield return Wait.EndOfFrame;
        ShowStop.Focus(static () => { });
        yield return Wait.Seconds(0.5f);
        PlayCharacterAnimation(Key(Unmasking));
        yield return StartRoutine(Fade());
        yield return Wait.Seconds(3);
        PlayCharacterAnimation(Key(Special));
        propsAnimator.SetTrigger(OpenBox);
        specialPropsAnimator.SetTrigger(Key(Special));
        yield return Wait.Seconds(3.7f);
        propsAnimator.SetTrigger(VanishProps);
        yield return Wait.Seconds(5);
        ReportPhaseCompletion(currentPhaseIndex + 1, isFinalPhase: true);
    }

    /// <summary>Restages behind the revive's video; the granted revive asks the second question at once.</summary>
    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int t_PhaseIndex) =>
        RestageThenAsk(t_PhaseIndex, () => SecondQuestionStop.Focus(() =>
        {
            PlayBoth(Restage);
            SetStrength(Unmasked, 0);
            Show(PhaseTwo, 1);
            Show(PhaseTwo, 2);
        }));
}

/// <summary>Called by his opening clip, to let the first question come.</summary>
public sealed class Animation20Event : Component
{
    public required Level20Gameplay gameplay;

    public void FinishCommonEvent() => gameplay.isCommonFuuDone = true;
}

/// <summary>A clip hands the spider to him, and from then on it sits in his hand.</summary>
public sealed class SpiderAnimEvent : Component
{
    public required SceneObject handTrans, spiTrans;
    public bool isHand;

    public void AnimEvent()
    {
        spiTrans.SetParent(handTrans, keepWorldPose: true);
        isHand = true;
        if (Owner.Find<Animator>() is { } animator) animator.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (!isHand) return;
        (spiTrans.LocalPosition, spiTrans.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
