/*
 * Drives a two-question prank level in which timed routines and his animation clips share the
 * work. A routine sets off props, fires keys on both animators and waits a fixed time before
 * reporting, while the clips call the public methods here. The two sides meet in isFFail, which a
 * routine sets and PlayLotion reads, and in the pond's particles, which playSplash starts and the
 * second prank's routines stop. A change to a wait or a clip therefore needs checking against the
 * other side.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 63: on the jetty, the honey lotion or the glue; then the ice machine or the rubber ring. His clips swap the honey and
/// the whipped props, take the camera to the pond, splash and spread the lotion through the level's actions. The lotion is
/// the glue's bead once a first prank has failed, the honey's otherwise. The second question is asked as the camera follows
/// him, and neither second prank moves it.
/// </summary>
public sealed class Level63Gameplay : EventActionLevel
{
    // Keys.
    public const int FirstSuccess = 0, FirstFailure = 1, SecondSuccess = 2, SecondFailure = 3, SecondOutcome = 4, Restage = 5;

    public const string Move = "move";

    // Skin materials.
    public const int Frozen = 1;

    const float BeadPace = 0.5f;

    public required MeshRenderer waterMesh;
    public required Material freezeMat;
    public required SkinMatController SkinMatController;

    /// <summary>Set by a failed first prank and kept to the end: the lotion then draws the glue's bead.</summary>
    bool isFFail;

    CameraPosStruct FirstQuestionStop => Stop(PhaseOne, 0);
    CameraPosStruct FirstOutcomeStop => Stop(PhaseOne, 1);
    CameraPosStruct LeavesStop => Stop(PhaseOne, 2);
    CameraPosStruct FollowStop => Stop(PhaseOne, 3);
    CameraPosStruct PondStop => Stop(PhaseOne, 4);

    /// <summary>
    /// Places in the first sequence's prop list, so the scene must supply at least eleven, in this
    /// order.
    /// </summary>
    PropsClass Honey => Prop(PhaseOne, 0);
    PropsClass Whipped => Prop(PhaseOne, 1);
    PropsClass Lotion => Prop(PhaseOne, 2);
    PropsClass HoneyOnHim => Prop(PhaseOne, 3);
    PropsClass WhippedOnHim => Prop(PhaseOne, 4);
    PropsClass Gust => Prop(PhaseOne, 5);
    PropsClass GlueSpread => Prop(PhaseOne, 6);
    PropsClass HoneySpread => Prop(PhaseOne, 7);
    PropsClass GlueBead => Prop(PhaseOne, 8);
    PropsClass HoneyBead => Prop(PhaseOne, 9);
    PropsClass Leaves => Prop(PhaseOne, 10);

    PropsClass IceMachine => Prop(PhaseTwo, 0);
    PropsClass Ring => Prop(PhaseTwo, 1);
    PropsClass Pond => Prop(PhaseTwo, 2);

    // Particles of the pond.
    const int Splash = 0, Spray = 1, Ripples = 2, Frost = 3;

    protected override void StartLevel() => StartWithLogLine();

    public void ActivateHoneyProps()
    {
        Honey.propObject.Inactive();
        HoneyOnHim.propObject.Active();
    }

    public void ActivateWhippedProps()
    {
        Whipped.propObject.Inactive();
        WhippedOnHim.propObject.Active();
    }

    /// <summary>Also the first thing that the restage does.</summary>
    public void CameratoPond() => PondStop.Focus();

    public void playSplash()
    {
        Pond.propsParticle[Splash].Play();
        Pond.propsParticle[Spray].Play();
        Pond.propsParticle[Ripples].Play();
        HoneyBead.propObject.Inactive();
    }

    public void PlayLotion()
    {
        if (isFFail)
        {
            GlueSpread.propsParticle[0].Play();
            // The bead grows in a routine of its own that nothing waits for, so the clip and the
            // level's current routine run on meanwhile.
            StartRoutine(glue());
        }
        else
        {
            HoneySpread.propsParticle[0].Play();
            StartRoutine(gluehoney());
        }
    }

    IEnumerator<Wait> glue() => GlueBead.propObject.Get<GlueVisual>().Grow(BeadPace);

    IEnumerator<Wait> gluehoney() => HoneyBead.propObject.Get<GlueVisual>().Grow(BeadPace);

    /// <summary>
    /// The trigger goes to the animator on the object that owns the particles, which need not be
    /// Gust.propObject. RightPhaseOneRoutine takes the two steps itself, a second apart, with the
    /// camera sent to the leaves in between.
    /// </summary>
    void Blow()
    {
        Gust.propsParticle[0].Play();
        Gust.propsParticle[0].Owner.Get<Animator>().SetTrigger(Move);
    }

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.Seconds(1.75f);
        FirstQuestionStop.Focus(() => Ask(PhaseOne));
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.Seconds(0.25f);
        AnimatorOf(Lotion).SetTrigger(Exit);
        yield return Wait.Seconds(1);
        AnimatorOf(Honey).SetTrigger(Entry);
        yield return Wait.Seconds(1);
        FirstOutcomeStop.Focus(() => FireOnBoth(FirstSuccess));
        yield return Wait.Seconds(13);
        Gust.propsParticle[0].Play();
        yield return Wait.Seconds(0.5f);
        LeavesStop.Focus();
        yield return Wait.Seconds(0.5f);
        Gust.propsParticle[0].Owner.Get<Animator>().SetTrigger(Move);
        foreach (var leaf in Leaves.propsParticle) leaf.Play();
        yield return Wait.Seconds(0.5f);
        // Follow is given no action to run, so the question comes after a fixed 5.5 seconds
        // instead. That is 22.25 seconds into the routine: 2.25 to the first camera move, 14.5
        // more to here, then 5.5.
        FollowStop.Follow();
        yield return Wait.Seconds(5.5f);
        ReportPhase();
        currentPhaseIndex++;
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        // Set before the key is fired, since the clips it starts may call PlayLotion, which picks
        // the bead by this flag.
        isFFail = true;
        yield return Wait.Seconds(0.25f);
        AnimatorOf(Lotion).SetTrigger(Exit);
        yield return Wait.Seconds(1);
        AnimatorOf(Whipped).SetTrigger(Entry);
        yield return Wait.Seconds(1);
        FirstOutcomeStop.Focus(() => FireOnBoth(FirstFailure));
        yield return Wait.Seconds(15);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.Seconds(0.25f);
        IceMachine.propObject.Active();
        // After a revive the ring of the failed try can still be showing, as RestagePhaseTwo does
        // not hide it; the new answer does.
        Ring.propObject.Inactive();
        FireOnBoth(SecondOutcome);
        yield return Wait.Seconds(0.25f);
        FireOnBoth(SecondSuccess);
        Pond.propsParticle[Splash].Stop();
        yield return Wait.Seconds(0.25f);
        // Stopped a second time, a quarter second after the first, so that a playSplash called by
        // a clip in between does not leave it running under the frost.
        Pond.propsParticle[Splash].Stop();
        Pond.propsParticle[Spray].Stop();
        Pond.propsParticle[Ripples].Stop();
        Pond.propsParticle[Frost].Play();
        AnimatorOf(IceMachine).Enabled = true;
        yield return Wait.Seconds(0.25f);
        // Points the renderer at another material and edits neither. Nothing in this class puts
        // the water back; only a right answer to the last question gets here.
        waterMesh.SharedMaterial = freezeMat;
        SkinMatController.SetMat(Frozen);
        yield return Wait.Seconds(2.5f);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.Seconds(0.25f);
        Ring.propObject.Active();
        IceMachine.propObject.Inactive();
        FireOnBoth(SecondOutcome);
        yield return Wait.Seconds(0.25f);
        Pond.propsParticle[Splash].Stop();
        FireOnBoth(SecondFailure);
        yield return Wait.Seconds(3.5f);
        ReportPhase();
    }

    protected override void RestagePhaseTwo()
    {
        CameratoPond();
        FireOnBoth(Restage);
        Blow();
        // A failed second prank stopped this one of the pond's particles and left the others
        // alone, so only this one is started again. The question is not asked here.
        Pond.propsParticle[Splash].Play();
    }
}
