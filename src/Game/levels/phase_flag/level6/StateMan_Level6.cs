/*
 * Drives a level from animation events: clips call the OnWalk methods to hold the scene, ask a
 * question or shift the character, and the answer comes back through OnPhaseAnswer as an animator
 * int that picks the next branch. TrackingObjectPlacement moves the carrier while the clips play,
 * so SetPause has to stop both. ResetToPhase restages either phase after a failed try. PhaseNumber
 * counts from 1, whereas the phaseIndex arguments count from 0.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 6: a stroll past a manhole and a bin. It sits on the character, beside its <see cref="SkinMatController"/>, and the events
/// of the character's clips call it. The animator's ints "phase1" and "phase2" select a branch; "reset0" and "reset1" start a phase.
/// </summary>
public sealed class StateMan_Level6 : Component, IResetOnAdCallback, IPauseCompatible
{
    public const int Unanswered = 0, Right = 1, Wrong = -1;

    const float AnswerDelay = 0.75f;
    const int FirstWalk = 0, SecondWalk = 1;
    const int NormalSkin = 0;

    /// <summary>Where the character stands on its carrier when phase two is restaged.</summary>
    public static readonly Vector3 PhaseTwoPlace = new(-0.41925f, 0, 0);

    public required Animator characterAnim;
    public required TrackingObjectPlacement trackingMan;
    public required SceneObject manholeParticle, trashBaloonParticle;

    /// <summary>The shift along x at the end of phase one's walk.</summary>
    public float snapAmount0;

    /// <summary>
    /// The first tells whether play may go on past the first walk; the second, that this component
    /// paused the scene to wait for the tap.
    /// </summary>
    bool tapStartAccepted, waitingTimeRelease;

    static int PhaseNumber => PrankGameplayEventController.PhaseNumber;

    /// <summary>
    /// A tap during the walk has already set the flag, and the scene runs on without a stop.
    /// Otherwise it is held here until SetPermitStart.
    /// </summary>
    public void OnWalk_0_End()
    {
        if (tapStartAccepted) return;
        PauseController.Pause();
        waitingTimeRelease = true;
    }

    public void OnWalk_DoubleEvent_Start()
    {
        if (PhaseNumber == 1) AskQuestion();
    }

    public void AskQuestion()
    {
        if (PhaseNumber is 1 or 2) PrankGameplayEventController.CallForQuestion(AnswerDelay, AnswerDelay);
    }

    /// <summary>
    /// Phase one makes the walk's shift lasting on the object itself. Phase two takes him off the
    /// carrier, so later moves of the carrier leave him where he is; ResetToPhase puts him back on
    /// it.
    /// </summary>
    public void OnWalk_DoubleEvent_End()
    {
        if (PhaseNumber == 1) Owner.Position += Vector3.Right * snapAmount0;
        else if (PhaseNumber == 2) Owner.SetParent(null);
    }

    public void OnWalk_3_StartMoving()
    {
        CamSwapController.SetCamera(CamID.main);
        trackingMan.TrackNow(SecondWalk);
    }

    public void SetAngryCam()
    {
        if (PhaseNumber is 1 or 2) CamSwapController.SetCamera(PhaseNumber == 1 ? CamID.angry_1 : CamID.angry_2);
    }

    public void OnActionStart() => PropAnim_Level6.Action(PhaseNumber);

    public void OnEnableManholeParticle_body() => manholeParticle.Active();

    public void OnEnableTrashBaloonParticle() => trashBaloonParticle.Active();

    /// <summary>Reports the phase after a delay, unless the level has been left by then.</summary>
    public void OnPhaseCompletion(float delay) =>
        Centralizer.Add_DelayedMonoAct(this, PrankGameplayEventController.OnPhaseEndReached, delay, useRealTime: false);

    public void SetPause(bool enabled)
    {
        // Speed 0 freezes the clip and with it the events that drive this level. The carrier is
        // held too, or it would slide on under a frozen character.
        characterAnim.Speed = enabled ? 0 : 1;
        trackingMan.pause = enabled;
    }

    public void ResetToPhase(int phaseIndex)
    {
        // A restaged walk must not stop for a tap that the player has already given.
        tapStartAccepted = true;
        CamSwapController.SetCamera(CamID.main);
        trashBaloonParticle.Inactive();
        Owner.Get<SkinMatController>().SetMat(NormalSkin);

        if (phaseIndex == 1)
        {
            // Phase one is marked as answered right, so the animator takes the branch that leads
            // into phase two, even if the first answer was wrong.
            Restart("reset1", phaseOne: Right);
            // The parent comes first, because PhaseTwoPlace is relative to the carrier. The
            // carrier then only stands at the start of its track; OnWalk_3_StartMoving sets it
            // going.
            Owner.SetParent(trackingMan.trackingObj);
            Owner.LocalPosition = PhaseTwoPlace;
            trackingMan.ForceToStartOfTrack(SecondWalk);
        }
        else if (phaseIndex == 0)
        {
            // Takes off the shift that OnWalk_DoubleEvent_End added: with a snap of 2, x goes from
            // 5 to 7 and back to 5. That one is in world space and this one is local, so they
            // cancel only under a parent without rotation or scale.
            Owner.LocalPosition -= Vector3.Right * snapAmount0;
            StartFirstWalk();
        }
    }

    protected override void OnCreate()
    {
        PrankGameplayEventController.onTapToStart += SetPermitStart;
        PrankGameplayEventController.onAnswerRecieved += OnPhaseAnswer;
    }

    protected override void OnStart()
    {
        characterAnim.ResetTrigger("reset1");
        characterAnim.ResetTrigger("reset2");
        // TrackNow looks up its track in a list that trackingMan fills in its own OnCreate, so the
        // walk must not start before that has run.
        StartFirstWalk();
        manholeParticle.Inactive();
        trashBaloonParticle.Inactive();
    }

    protected override void OnDestroy()
    {
        // The handlers must come off again, or the events would go on calling a destroyed
        // component.
        PrankGameplayEventController.onTapToStart -= SetPermitStart;
        PrankGameplayEventController.onAnswerRecieved -= OnPhaseAnswer;
    }

    void SetPermitStart()
    {
        if (waitingTimeRelease) PauseController.Unpause();
        tapStartAccepted = true;
    }

    /// <summary>
    /// For index 1 and a wrong answer, "phase2" becomes -1 and the second prop gets "entry_B".
    /// </summary>
    void OnPhaseAnswer(int phaseIndex, bool isCorrect)
    {
        characterAnim.SetInt($"phase{phaseIndex + 1}", isCorrect ? Right : Wrong);
        PropAnim_Level6.Entry(phaseIndex + 1, isCorrect);
    }

    void StartFirstWalk()
    {
        Restart("reset0", phaseOne: Unanswered);
        trackingMan.TrackNow(FirstWalk);
    }

    /// <summary>
    /// Both ints are set before the trigger, so the restarted phase does not branch on an old
    /// answer.
    /// </summary>
    void Restart(string trigger, int phaseOne)
    {
        characterAnim.SetInt("phase1", phaseOne);
        characterAnim.SetInt("phase2", Unanswered);
        characterAnim.SetTrigger(trigger);
    }
}
