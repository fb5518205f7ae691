namespace Gigglewick.Game.Levels;

/// <summary>
/// The first two phases of level 32 and of its three-phase version: a prank or thumbtacks on his path, then a prank or a
/// bead of glue. The second phase ends the level in one and leads on to a third in the other.
/// </summary>
public abstract class TacksAndGlueLevel : GameManagerLevel
{
    // Keys.
    public const int Approach = 1, FirstFailure = 2, SecondApproach = 3, SecondSuccess = 4, SecondFailure = 5;
    public const int FirstPayoff = 7, SecondPrank = 8, Restage = 9;

    /// <summary>Also the key that readies the first prank on its own animator.</summary>
    public const int FirstPrank = Approach;

    /// <summary>Also the key that lays the glue on its own animator.</summary>
    public const int GlueLaid = SecondFailure;

    // Prop animators.
    public const int Companion = 0, SecondPayoffAnimator = 1, FirstPrankAnimator = 2, SecondPrankAnimator = 3, GlueAnimator = 4;

    // Hand props.
    public const int FirstTool = 0, SecondTool = 1, SecondPiece = 2;

    // The skin of the first prank.
    public const int Pranked = 1;

    const float GluePace = 2, Brisk = 0.75f;

    public required SkinMatController skinMatController;

    /// <summary>Left for the scene to fill; the level itself reads none of them.</summary>
    public Material? dirtyBody, originalBody;

    /// <inheritdoc cref="dirtyBody"/>
    public SceneObject? characterMeshTransform;

    protected CameraPosStruct SecondQuestionStop => Stop(PhaseOne, 3);
    protected CameraPosStruct SecondActionStop => Stop(PhaseTwo, 0);
    protected CameraPosStruct SecondOutcomeStop => Stop(PhaseTwo, 1);

    protected PropsClass Thumbtacks => Prop(PhaseOne, 0);
    protected PropsClass FirstPayoffProp => Prop(PhaseOne, 1);
    protected PropsClass SecondPayoffProp => Prop(PhaseTwo, 0);
    protected PropsClass Glue => Prop(PhaseTwo, 1);

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(3);
        Stop(PhaseOne, 0).Focus(() => Ask(PhaseOne));
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        PlayPropAnimation(Key(FirstPrank), FirstPrankAnimator);
        yield return Wait.Seconds(2);
        Stop(PhaseOne, 1).Focus(() =>
        {
            PlayCharacterAnimation(Key(Approach));
            PlayPropAnimation(Key(Approach), Companion);
        });
        yield return Wait.Seconds(4.5f);
        PlayPropAnimation(Key(FirstPayoff), FirstPrankAnimator);
        yield return Wait.Seconds(2.5f);

        FirstPayoffProp.propsParticle[0].Play();
        FirstPayoffProp.propsParticle[1].Play();
        skinMatController.SetMat(Pranked);
        currentPhaseIndex++;
        yield return Wait.Seconds(0.5f);
        Stop(PhaseOne, 2).FocusAt(Brisk);
        HideHandProp(FirstTool);
        yield return Wait.Seconds(4.5f);
        ReportPhaseCompletion(1, isFinalPhase: false);
        SecondQuestionStop.Focus(() => Ask(PhaseTwo));
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(1);
        yield return StartRoutine(ActivateThumstacks(true));
        yield return Wait.Seconds(1);
        Stop(PhaseOne, 1).Focus(() => PlayCharacterAnimation(Key(FirstFailure)));
        yield return Wait.Seconds(8);
        ReportPhaseCompletion(1, isFinalPhase: false);
    }

    /// <summary>Sets the thumbtacks out, or takes them in, one a frame.</summary>
    public IEnumerator<Wait> ActivateThumstacks(bool t_IsActive)
    {
        var parent = Thumbtacks.propObject;
        for (int i = 0; i < parent.Children.Count; i++)
        {
            parent.Children[i].SetActive(t_IsActive);
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Up to the second payoff, which leaves the camera on its way to the outcome.</summary>
    protected IEnumerator<Wait> SecondPrankRoutine()
    {
        yield return Wait.EndOfFrame;
        PlayPropAnimation(Key(SecondPrank), SecondPrankAnimator);
        yield return Wait.Seconds(2);
        SecondActionStop.Focus();
        yield return Wait.Seconds(2);
        PlayCharacterAnimation(Key(SecondApproach));
        yield return Wait.Seconds(3);
        PlayCharacterAnimation(Key(SecondSuccess));
        PlayPropAnimation(Key(SecondSuccess), SecondPayoffAnimator);
        yield return Wait.Seconds(2);
        SecondPayoffProp.propsParticle[1].Play();
        yield return Wait.Seconds(0.5f);
        HideHandProp(SecondTool);
        HideHandProp(SecondPiece);
        SecondOutcomeStop.FocusAt(Brisk);
        SecondPayoffProp.propsParticle[0].Play();
    }

    /// <param name="isFinalPhase">Whether the level has no third phase.</param>
    protected IEnumerator<Wait> GlueRoutine(bool isFinalPhase)
    {
        yield return Wait.EndOfFrame;
        PlayPropAnimation(Key(GlueLaid), GlueAnimator);
        yield return Wait.Seconds(0.5f);
        yield return GrowGlue(Glue, GluePace);
        yield return Wait.Seconds(2);
        SecondActionStop.Focus();
        yield return Wait.Seconds(2);
        PlayCharacterAnimation(Key(SecondApproach));
        yield return Wait.Seconds(3);
        PlayCharacterAnimation(Key(SecondFailure));
        yield return Wait.Seconds(6);
        ReportPhaseCompletion(2, isFinalPhase);
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine() => GlueRoutine(isFinalPhase: !HasThirdPhase);

    protected abstract bool HasThirdPhase { get; }

    protected override void SkipPhaseOne()
    {
        Thumbtacks.propObject.Inactive();
        FirstPayoffProp.propObject.Inactive();
    }

    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int t_PhaseIndex)
    {
        if (t_PhaseIndex < Revived) yield break;
        yield return Wait.EndOfFrame;
        ResetGlue(Glue);
        PlayCharacterAnimation(Key(Restage));
        SecondQuestionStop.Focus(() => Ask(PhaseTwo));
        ShowHandProp(SecondTool);
        ShowHandProp(SecondPiece);
    }
}
