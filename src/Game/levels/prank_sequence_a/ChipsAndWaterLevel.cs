namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 52 and its three-phase version: a bag of chips or a splash of water sets up the first prank; in the second a prop
/// beside him either pays off or drags a second one into a double mishap. A revive after either phase restages the second
/// question.
/// </summary>
public abstract class ChipsAndWaterLevel : GameManagerLevel
{
    // Keys.
    public const int FirstSuccess = 1, FirstFailure = 2, SecondSuccess = 3, SecondFailure = 4, Opening = 5, FirstPrank = 6;
    public const int Chips = 7, Water = 8, SecondDud = 9, SecondPrank = 10, SecondMishap = 11, Restage = 12;

    // Prop animators.
    public const int LeadAnimator = 0, ChipsAnimator = 5, WaterAnimator = 6, SecondAnimator = 7, MishapAnimator = 8;

    // Hand props.
    public const int Lead = 0, FirstPayoff = 1, FirstLetDown = 2, SecondPayoff = 3, SecondLetDown = 4, ChipsBag = 5, WaterCup = 6;
    public const int SecondSet = 7, MishapProp = 8;

    // The scene hands these over; this level changes no look and shakes nothing.
    public SkinMatController? skinMatController;
    public CameraShake? camShake;

    public readonly float WAITHALF = 0.5f, WAITNO = 0;

    protected override float XMoveSeconds => 0.2f;

    /// <summary>Whether the second phase leads on to a third, so that its report does not end the level.</summary>
    protected virtual bool HasThirdPhase => false;

    /// <summary>How long the first prank's payoff plays before its report.</summary>
    protected virtual float FirstPayoffSeconds => 1;

    protected CameraPosStruct ActionStop => Stop(PhaseOne, 0);
    CameraPosStruct FirstQuestionStop => Stop(PhaseOne, 1);
    CameraPosStruct SecondQuestionStop => Stop(PhaseOne, 2);
    CameraPosStruct SecondEndStop => Stop(PhaseTwo, 0);
    CameraPosStruct SecondPrankStop => Stop(PhaseTwo, 1);

    protected PropsClass FirstRight => Prop(PhaseOne, 0);
    PropsClass FirstWrong => Prop(PhaseOne, 1);
    PropsClass SecondWrong => Prop(PhaseTwo, 0);
    PropsClass SecondRight => Prop(PhaseTwo, 1);

    public void PlayPropsAnimation(string p_Key, int num) => PlayPropAnimation(p_Key, num);

    public void PlayChipsAnimation(string t_Key) => PlayPropAnimation(t_Key, ChipsAnimator);

    public void PlayWaterAnimation(string t_Key) => PlayPropAnimation(t_Key, WaterAnimator);

    /// <summary>Plays a key on the character and then on one prop animator.</summary>
    protected void PlayBoth(int key, int animator)
    {
        PlayCharacterAnimation(Key(key));
        PlayPropsAnimation(Key(key), animator);
    }

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.5f);
        ActionStop.Focus();
        yield return Wait.Seconds(2);
        PlayBoth(Opening, LeadAnimator);
        FirstQuestionStop.Focus(() => Ask(PhaseOne));
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        ShowHandProp(ChipsBag);
        PlayChipsAnimation(Key(Chips));
        yield return Wait.Seconds(2);

        PlayBoth(FirstPrank, LeadAnimator);
        ActionStop.Focus(() =>
        {
            HideHandProp(ChipsBag);
            HideHandProp(Lead);
            ShowHandProp(FirstPayoff);
            PlayBoth(FirstSuccess, FirstPayoff);
        });
        yield return Wait.Seconds(2);
        currentPhaseIndex++;
        yield return Wait.Seconds(3.5f);
        FirstRight.propsParticle[0].Play();
        yield return Wait.Seconds(FirstPayoffSeconds);
        ReportPhaseCompletion(1, isFinalPhase: false);
        SecondQuestionStop.Focus(() => Ask(PhaseTwo));
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        ShowHandProp(WaterCup);
        PlayWaterAnimation(Key(Water));
        yield return Wait.Seconds(0.5f);
        FirstWrong.propsParticle[0].Play();
        yield return Wait.Seconds(1.5f);

        HideHandProp(WaterCup);
        PlayBoth(FirstPrank, LeadAnimator);
        ActionStop.Focus(() =>
        {
            HideHandProp(Lead);
            ShowHandProp(FirstLetDown);
            PlayBoth(FirstFailure, FirstLetDown);
        });
        yield return Wait.Seconds(6);
        ReportPhaseCompletion(1, isFinalPhase: false);
    }

    /// <summary>The second prank up to its payoff's effect; the report is each level's own.</summary>
    protected IEnumerator<Wait> SecondPrankRoutine()
    {
        yield return Wait.EndOfFrame;
        SecondPrankStop.Focus();
        yield return Wait.Seconds(1);
        PlayPropsAnimation(Key(SecondPrank), SecondAnimator);
        yield return Wait.Seconds(2);

        ShowHandProp(SecondPayoff);
        HideHandProp(SecondSet);
        PlayBoth(SecondSuccess, SecondPayoff);
        SecondEndStop.Focus();
        yield return Wait.Seconds(2.5f);
        SecondRight.propsParticle[0].Play();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        SecondPrankStop.Focus();
        yield return Wait.Seconds(1);
        PlayPropsAnimation(Key(SecondDud), SecondAnimator);
        ShowHandProp(MishapProp);
        SecondWrong.propsParticle[0].Play();
        PlayPropsAnimation(Key(SecondMishap), MishapAnimator);
        yield return Wait.Seconds(1);
        SecondWrong.propsParticle[1].Play();
        yield return Wait.Seconds(2.5f);

        ShowHandProp(SecondLetDown);
        HideHandProp(SecondSet);
        HideHandProp(MishapProp);
        HideHandProp(SecondPayoff);
        PlayBoth(SecondFailure, SecondLetDown);
        SecondEndStop.Focus();
        yield return Wait.Seconds(3);
        ReportPhaseCompletion(2, isFinalPhase: !HasThirdPhase);
    }

    /// <summary>Restages behind the revive's video; the granted revive asks the second question at once.</summary>
    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int t_PhaseIndex) =>
        RestageThenAsk(t_PhaseIndex, () =>
        {
            SecondQuestionStop.Focus(() =>
            {
                SecondWrong.propsParticle[1].Stop();
                PlayCharacterAnimation(Key(Restage));
            });
            HideHandProp(SecondLetDown);
            ShowHandProp(SecondSet);
        });
}
