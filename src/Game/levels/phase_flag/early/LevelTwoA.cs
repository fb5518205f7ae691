/*
 * Runs a two-question level as timed coroutines. PhaseStart brings him in and calls Ask(0); the
 * Phases table supplies the routines for the right card, for what follows it and for the wrong
 * card, with a restaging routine for the second question alone. A won first phase goes through
 * OverToTheMirror to Ask(1). The walks in PlayerController run on their own and send no signal
 * back, so the waits here are matched to their lengths and must be checked whenever a walk's
 * seconds change.
 */
namespace Gigglewick.Game.Levels;

/// <summary>The bathroom: plastic wrap or an air horn at the toilet, then one of two pastes on his toothbrush.</summary>
public sealed class LevelTwoA : EarlyScriptedLevel
{
    /// <summary>Disabled at first; the door opens when it is enabled.</summary>
    public required Animator doorAnimator;

    public required SceneObject playerDoorTrans, playerToiletTrans, mirrorTrans, mirrorFullObject;

    /// <summary>The wrap, with a disabled animator on each of its first two children.</summary>
    public required SceneObject plasticObject;

    /// <summary>Only x counts.</summary>
    public required Vector3 plasticDestPos;

    public required ParticleSystem peeParticle, peeParTiclePlayer, honkConfetti;
    public required Animator honkObject;

    /// <summary>The beads of the right card and of the wrong one.</summary>
    public required GlueVisual glueVisual, glueBrush;

    public required SceneObject brushTrans, brushParentTrans, playerBrushHandTrans;

    /// <summary>Its world pose is taken as the brush's local pose in the hand.</summary>
    public required SceneObject tempTrans;

    public required SceneObject colorBallParent;
    public List<SceneObject> colorBallList = [];
    public Vector3 brushInitPos;

    static PlayerController Victim => PlayerController.Instance;

    static CamPosObjectHolder Stops => CamPosObjectHolder.Instance;

    /// <summary>
    /// The order of entries is the order of the questions, matching Ask(0) and Ask(1). The first
    /// entry has no restaging routine; SkipPhaseOne moves him on to the mirror instead.
    /// </summary>
    protected override Phase[] Phases =>
    [
        new(PhaseOneRoutine, DoneStateOneRoutine, WrongStateOne),
        new(PhaseTwoRoutine, DoneStateTwoRoutine, WrongStateTwo, ResetPhaseTwoRoutine),
    ];

    protected override void OnCreate()
    {
        // Taken in world space before a routine moves the brush into his hand, because
        // ResetPhaseTwoRoutine writes it back as a world position.
        brushInitPos = brushTrans.Position;
        colorBallList.AddRange(colorBallParent.Children);
    }

    protected override void SkipPhaseOne() => StartRoutine(OverToTheMirror());

    /// <summary>
    /// The question comes about 5.25 s in: 1.75 s until the door moves, 1 s until he walks, 1 s for
    /// the walk itself and 1.5 s for the camera at the toilet.
    /// </summary>
    public override IEnumerator<Wait> PhaseStart()
    {
        mirrorFullObject.Inactive();
        yield return Wait.NextFrame;
        Victim.PlayDoorOpen();
        yield return Wait.Seconds(1.75f);
        doorAnimator.Enabled = true;
        yield return Wait.Seconds(1);
        Victim.PlayerMovement(playerDoorTrans.Position);
        yield return Wait.Seconds(1);
        Stops.Toilet.Focus();
        yield return Wait.Seconds(1.5f);
        Ask(0);
    }

    IEnumerator<Wait> PhaseOneRoutine()
    {
        yield return StartRoutine(AxisMove.X(plasticObject, plasticDestPos));
        yield return Wait.Seconds(0.5f);
        // The wrap needs at least two children, each with its own animator. Enabling them only
        // after the slide and the half second keeps their clips from playing while the wrap is
        // still moving.
        plasticObject.Children[0].Get<Animator>().Enabled = true;
        plasticObject.Children[1].Get<Animator>().Enabled = true;
        yield return Wait.Seconds(1);
        Done();
    }

    /// <summary>
    /// The second effect runs for 2 s on top of the one that HeUsesTheToilet started. The win is
    /// reported before he leaves, and the next question follows about 6.25 s later: 3 s of waiting
    /// and 3.25 s for the move to the mirror.
    /// </summary>
    IEnumerator<Wait> DoneStateOneRoutine()
    {
        yield return StartRoutine(HeUsesTheToilet(isWrapped: true));
        yield return Wait.Seconds(0.75f);
        peeParticle.Play();
        yield return Wait.Seconds(2);
        peeParticle.Stop();
        FinishAtTheToilet();
        ReportWon();
        yield return Wait.Seconds(3);
        yield return StartRoutine(OverToTheMirror());
        Ask(1);
    }

    IEnumerator<Wait> WrongStateOne()
    {
        yield return StartRoutine(HeUsesTheToilet(isWrapped: false));
        yield return Wait.Seconds(0.1f);
        honkObject.SetTrigger("Appear");
        yield return Wait.Seconds(0.5f);
        honkObject.SetTrigger("Honk");
        honkConfetti.Play();
        yield return Wait.Seconds(2);
        FinishAtTheToilet();
        ReportFailed();
    }

    IEnumerator<Wait> PhaseTwoRoutine() => GlueRoutine(glueVisual);

    IEnumerator<Wait> DoneStateTwoRoutine()
    {
        yield return Wait.NextFrame;
        yield return StartRoutine(HePicksUpTheBrush());
        Victim.PlayBrushAngry();
        yield return Wait.Seconds(2);
        // Not awaited, so the balls appear during the 3 s wait and their number does not delay the
        // report.
        StartRoutine(OneByOne(colorBallList, shown: true, Wait.NextFrame));
        yield return Wait.Seconds(3);
        ReportWon();
    }

    IEnumerator<Wait> WrongStateTwo()
    {
        yield return Wait.Seconds(0.75f);
        yield return StartRoutine(glueBrush.Grow(pace: 2));
        yield return Wait.Seconds(2);
        yield return StartRoutine(HePicksUpTheBrush());
        Victim.PlayBrushFailed();
        yield return Wait.Seconds(3);
        ReportFailed();
    }

    /// <summary>
    /// Undoes what WrongStateTwo left behind: the beads on glueBrush and the brush in his hand. The
    /// parent is changed before the world pose is written, so the brush ends at its starting place
    /// whatever SetParent does to the old pose. Only the position was recorded; the angles are
    /// fixed.
    /// </summary>
    IEnumerator<Wait> ResetPhaseTwoRoutine()
    {
        glueBrush.ResetGlue();
        brushTrans.SetParent(brushParentTrans);
        (brushTrans.Position, brushTrans.EulerAngles) = (brushInitPos, new(90, 0, 0));
        yield return Wait.NextFrame;
        Stops.Brush.Focus();
    }

    /// <summary>
    /// Shared by both outcomes; the flag only picks the clip that he plays on arrival. The 3 s wait
    /// covers the 1.5 s walk and leaves about 1.5 s of that clip before the stream starts. The
    /// caller must end with FinishAtTheToilet, or the stream is not stopped.
    /// </summary>
    IEnumerator<Wait> HeUsesTheToilet(bool isWrapped)
    {
        yield return Wait.NextFrame;
        Stops.ToiletPlayer.Focus();
        yield return Wait.Seconds(0.25f);
        Victim.PlayerMovementToToilet(playerToiletTrans.Position, isWrapped);
        yield return Wait.Seconds(3);
        peeParTiclePlayer.Play();
    }

    void FinishAtTheToilet()
    {
        peeParTiclePlayer.Stop();
        doorAnimator.SetTrigger("exit");
    }

    IEnumerator<Wait> OverToTheMirror()
    {
        // PhaseStart hid this object, so it has to be shown before the camera turns to the mirror.
        mirrorFullObject.Active();
        Stops.Mirror.Focus();
        yield return Wait.Seconds(1);
        Victim.PlayerMoveToMirror(mirrorTrans.Position);
        yield return Wait.Seconds(2);
        Stops.Brush.Focus();
        yield return Wait.Seconds(0.25f);
    }

    IEnumerator<Wait> HePicksUpTheBrush()
    {
        Stops.Mirror.Focus();
        yield return Wait.NextFrame;
        brushTrans.SetParent(playerBrushHandTrans);
        (brushTrans.LocalPosition, brushTrans.LocalRotation) = (tempTrans.Position, tempTrans.Rotation);
        yield return Wait.NextFrame;
    }
}
