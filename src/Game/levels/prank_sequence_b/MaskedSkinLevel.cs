namespace Gigglewick.Game.Levels;

/// <summary>
/// What levels 44 and 44A share: props that slide along their parent's x, a props animator that takes his triggers by name,
/// and a first prank that puts a masked skin on him and fades the mask in over half a second.
/// </summary>
public abstract class MaskedSkinLevel : PreResetSequenceLevel
{
    // Keys.
    public const int FirstSuccess = 1, FirstFailure = 2, LastSuccess = 3, LastFailure = 4, LastRestage = 5, Waiting = 6;

    // Skin materials.
    public const int Masked = 1;

    public const string MaskStrength = "_MaskStrength";

    /// <summary>The mask stops growing once it has reached this.</summary>
    public const float FullMask = 0.5f;

    public required Animator propsAnimator;
    public required SkinMatController skinMatCon;

    /// <summary>The sequence of the last phase, which is the second in both levels.</summary>
    protected const int LastSequence = 1;

    protected override Wait StartWait => Wait.Seconds(1);

    protected CameraPosStruct LastQuestionStop => Stop(LastSequence, 0);
    CameraPosStruct LastFailureStop => Stop(LastSequence, 1);
    protected CameraPosStruct LastEndStop => Stop(LastSequence, 2);
    protected CameraPosStruct FirstOutcomeStop => Stop(PhaseOne, 1);
    protected CameraPosStruct LastOutcomeStop => Stop(PhaseOne, 2);

    protected PropsClass Treat => Prop(PhaseOne, 0);
    protected PropsClass Opener => Prop(PhaseOne, 1);
    PropsClass Misfire => Prop(PhaseOne, 2);
    PropsClass LastMisfire => Prop(LastSequence, 0);
    protected PropsClass LastTool => Prop(LastSequence, 1);

    /// <summary>Every call in these levels slides in the parent's space, though the destinations are world places.</summary>
    public IEnumerator<Wait> XAxisMoveRoutine(Vector3 t_Dest, SceneObject t_TargetTrans, bool t_IsWorld, Action? t_Action) =>
        AxisMove.X(t_TargetTrans, t_Dest, t_Action, XMoveSeconds, t_IsWorld);

    /// <summary>To its final position along its parent's x. Yield it to wait for the end.</summary>
    protected Routine SlideLocally(PropsClass prop, Action? onEnd = null) =>
        StartRoutine(XAxisMoveRoutine(prop.finalPos, prop.propObject, t_IsWorld: false, onEnd));

    protected void PlayWithProps(int key) => PlayWithHim(propsAnimator, key);

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return StartWait;
        Stop(PhaseOne, 0).Focus(() =>
        {
            Ask(PhaseOne);
            PlayWithProps(Waiting);
        });
    }

    /// <summary>Puts the masked skin on and raises the mask a frame's time each frame until it is full; at least one step.</summary>
    protected IEnumerator<Wait> PutOnMask()
    {
        skinMatCon.SetMat(Masked);
        float t = 0;
        do
        {
            t += Time.Delta;
            skinMatCon.SetMatValue(Masked, MaskStrength, t, assignNow: false);
            yield return Wait.EndOfFrame;
        }
        while (t < FullMask);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.Seconds(1);
        yield return SlideLocally(Misfire, () => AnimatorOf(Misfire).Enabled = true);
        yield return Wait.Seconds(1);
        FirstOutcomeStop.Focus(() => PlayWithProps(FirstFailure));
        yield return Wait.Seconds(5.5f);
        Opener.propsParticle[0].Stop();
        Misfire.propsParticle[0].Play();
        yield return Wait.Seconds(2);
        Misfire.propsParticle[0].Stop();
        yield return Wait.Seconds(2);
        ReportPhaseCompletion(currentPhaseIndex + 1, isFinalPhase: false);
    }

    /// <summary>The misfire of the last phase, which ends the level either way.</summary>
    protected IEnumerator<Wait> WrongLastPhase()
    {
        yield return Wait.Seconds(0.5f);
        yield return SlideLocally(LastMisfire);
        yield return Wait.Seconds(1);
        LastFailureStop.Focus(() => PlayWithProps(LastFailure));
        yield return Wait.Seconds(3.25f);
        LastMisfire.propsParticle[0].Play();
        yield return Wait.Seconds(4);
        ReportPhaseCompletion(currentPhaseIndex + 1, isFinalPhase: true);
    }

    /// <summary>Slides the misfire of the last phase back, and the camera returns to its question once it is there.</summary>
    protected override void RestagePhaseTwo()
    {
        PlayCharacterAnimation(Key(LastRestage));
        StartRoutine(XAxisMoveRoutine(LastMisfire.initialPos, LastMisfire.propObject, t_IsWorld: false, () => LastQuestionStop.Focus()));
    }
}
