/*
 * Plays the level as timed routines on one character, while the clips call back by number for what
 * must match his movements: the throw, the nail, the axe, the blackening. Each answer's routine
 * first records its state in prankState, which the option event reads later to pick the prop for
 * his hand. The right first answer goes on to the second question by itself, and both second
 * answers share Logged. Props are moved between parents, scaled or deactivated on the way, and the
 * two restaging members undo this before a phase is played again.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 66: a bullet hammered into the log or a match thrown at it, then a bomb or a kitten in the next log.</summary>
public sealed class Level66Gameplay : VirtualCameraTweenLevel
{
    /// <summary>Where the thrown match lands, in the world, and how long it flies.</summary>
    public static readonly Vector3 MatchLands = new(-19, 4, 4.8f);

    public const float MatchFlightSeconds = 0.75f;

    // Keys, all on him.
    const int Swings = 0, Hammers = 1, Throws = 2, Chops = 3, LogsBomb = 4, LogsKitten = 5, Restage = 6;

    const int HammerCamera = 0, FirstQuestionCamera = 1, LogCamera = 2;
    const float HandedSeconds = 0.01f;

    /// <summary>Raised by the clips' events 0, 1, 3, 4, 5, 6, 7, 8 and 9, in this order.</summary>
    public Action? sequenceOneAnimationEvent, phaseOneOptionChoosenAnimationEvent, phaseOneSuccessAnimationEvent,
        phaseTwotransitionAnimationEvent, phaseTwoSuccessAnimationEvent, phaseTwoPreFailAnimationEvent,
        phaseTwoFailAnimationEvent, phaseTwoPostSuccessAnimationEvent, phaseTwoPostFailAnimationEvent;

    public required SceneObject _hammer, _nail;
    public required SceneObject _optionMatch, _optionBullet, _matchOnHand, _bulletOnHand;
    public required SceneObject _bomb, _kitty, _kittyOnHand;
    public required SceneObject _axeOnHand, _actualAxe, _axeByLog;

    /// <summary>The axe in his hand goes back under <see cref="_hand_ref"/>, to the pose of <see cref="_reset_ref"/>.</summary>
    public required SceneObject _reset_ref, _hand_ref;

    /// <summary>
    /// Set as an answer's routine begins, before its clip plays, because
    /// PhaseOneOptionSelectedAction chooses by it.
    /// </summary>
    public PrankState prankState { get; private set; }

    /// <summary>
    /// Brings the scene to where a right first phase would leave it: log camera, hammer and match
    /// gone, the axe in use and not lying by the log.
    /// </summary>
    protected override Action RestageSkippedPhaseOne => () =>
    {
        PlayCharacterAnimation(Key(Restage));
        CutTo(LogCamera);
        if (_hammer.IsActive) _hammer.Inactive();
        if (_matchOnHand.IsActive) _matchOnHand.Inactive();
        _actualAxe.Active();
        _axeByLog.Inactive();
    };

    /// <summary>Throws the match from his hand and reports the phase as it lands.</summary>
    public void MatchThrowAction()
    {
        // Freed from the hand first; as its child, the match would be carried along by his arm
        // during the flight.
        _matchOnHand.SetParent(null);
        var flame = _matchOnHand.Children[0].Children[0];
        // Each loop adds a full turn in 0.75 / 4 = 0.1875 seconds, so four turns fill the flight
        // exactly. Beyond360 is needed because a turn of 360 degrees ends at the angle it started
        // from, and the shortest way there is no turn.
        var spin = _matchOnHand.TweenLocalRotate(_matchOnHand.LocalEulerAngles + new Vector3(0, 0, 360), MatchFlightSeconds / 4,
            RotateMode.Beyond360).Loops(4, LoopType.Incremental);
        Tween.Sequence()
            .OnStart(flame.Active)
            .Append(_matchOnHand.TweenMove(MatchLands, MatchFlightSeconds))
            .Join(spin)
            .OnComplete(ReportPhase);
    }

    /// <summary>Blackens him and takes the hammer away, at the end of the frame.</summary>
    public void BlashAction() => StartRoutine(Blash());

    public void PhasetwoCameraFollowDisable() => _cameraList[LogCamera].Follow = null;

    public void AxeDeParent() => _axeOnHand.SetParent(null);

    /// <summary>Drives the nail a little further in, until it is flush.</summary>
    public void NailDownAction()
    {
        float y = _nail.LocalPosition.Y;
        // The limit is checked before the step, not after it: from -0.18 the nail still goes to
        // -0.23, and the next call leaves it there.
        if (y > -0.2f) _nail.TweenLocalMoveY(y - 0.05f, 0.02f).Eased(Ease.OutSine);
    }

    /// <summary>Puts the chosen card's prop into his hand.</summary>
    public void PhaseOneOptionSelectedAction()
    {
        // In any state but the two of phase one both stay null, and the event changes nothing.
        var (inHand, asShown) = prankState switch
        {
            PrankState.phaseOneWrong => (_matchOnHand, _optionMatch),
            PrankState.phaseOneRight => (_bulletOnHand, _optionBullet),
            _ => (null, null),
        };
        inHand?.TweenScale(1, HandedSeconds);
        asShown?.TweenScale(0, HandedSeconds);
    }

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.EndOfFrame;
        // The camera cuts at three quarters of this time and the question comes at its end: a
        // state of 2 seconds gives 5.2, with the cut at 3.9.
        float opening = 2.6f * playerAnimatorReference.CurrentStateLength;
        yield return Wait.Seconds(0.75f * opening);
        CutTo(FirstQuestionCamera);
        yield return Wait.Seconds(0.25f * opening);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Shown(PrankState.phaseOneRight, _optionBullet);
        CutTo(HammerCamera);
        PlayCharacterAnimation(Key(Swings));
        yield return Wait.Seconds(playerAnimatorReference.CurrentStateLength);
        PlayCharacterAnimation(Key(Hammers));
        yield return Wait.Seconds(playerAnimatorReference.CurrentStateLength + 1);

        ReportPhase();
        CutTo(LogCamera);
        PlayCharacterAnimation(Key(Chops));
        currentPhaseIndex++;
        yield return Wait.Seconds(5);
        Ask(PhaseTwo);
    }

    /// <summary>The report comes from <see cref="MatchThrowAction"/>, which his throw's clip calls.</summary>
    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Shown(PrankState.phaseOneWrong, _optionMatch);
        CutTo(HammerCamera);
        PlayCharacterAnimation(Key(Swings));
        yield return Wait.Seconds(playerAnimatorReference.CurrentStateLength);
        PlayCharacterAnimation(Key(Throws));
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        prankState = PrankState.phaseTwoRight;
        yield return Wait.EndOfFrame;
        var camera = _cameraList[LogCamera];
        // Only the Y values are replaced, and only for the bomb; the kitten's routine keeps the
        // camera's damping as it is.
        camera.FollowDamping = camera.FollowDamping with { Y = 1 };
        camera.AimDamping = camera.AimDamping with { Y = 0.5f };
        _bomb.Active();
        yield return StartRoutine(Logged(_bomb, LogsBomb));
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        prankState = PrankState.phaseTwoWrong;
        yield return Wait.EndOfFrame;
        yield return StartRoutine(Logged(_kitty, LogsKitten));
    }

    protected override void RestagePhaseTwo()
    {
        // Undoes AxeDeParent. The parent comes first, then the world pose, so that the axe ends
        // exactly at the reference and follows the hand from there.
        _axeOnHand.SetParent(_hand_ref);
        (_axeOnHand.Position, _axeOnHand.Rotation) = (_reset_ref.Position, _reset_ref.Rotation);
        _axeOnHand.Children[0].LocalPosition = Vector3.Zero;
        _axeOnHand.Inactive();
        _kitty.Active();
        // The kitten stays active at scale 0 because its routine, unlike the bomb's, does not
        // activate it; Logged only scales it up.
        _kitty.LocalScale = Vector3.Zero;
        _kittyOnHand.Inactive();
        _actualAxe.Active();
        PlayCharacterAnimation(Key(Restage));
    }

    /// <summary>
    /// Event 2 has no delegate and throws the match directly. Events 3 and 5 run their delegate
    /// before the built-in action, while 6 frees the axe first, so its delegate finds it already
    /// without a parent. Other numbers do nothing.
    /// </summary>
    protected override void AnimationEventAssigner(int intParameter)
    {
        switch (intParameter)
        {
            case 0: Guard.Run(sequenceOneAnimationEvent, this); break;
            case 1: Guard.Run(phaseOneOptionChoosenAnimationEvent, this); break;
            case 2: MatchThrowAction(); break;
            case 3:
                Guard.Run(phaseOneSuccessAnimationEvent, this);
                BlashAction();
                break;
            case 4: Guard.Run(phaseTwotransitionAnimationEvent, this); break;
            case 5:
                Guard.Run(phaseTwoSuccessAnimationEvent, this);
                PhasetwoCameraFollowDisable();
                break;
            case 6:
                AxeDeParent();
                Guard.Run(phaseTwoPreFailAnimationEvent, this);
                break;
            case 7: Guard.Run(phaseTwoFailAnimationEvent, this); break;
            case 8: Guard.Run(phaseTwoPostSuccessAnimationEvent, this); break;
            case 9: Guard.Run(phaseTwoPostFailAnimationEvent, this); break;
        }
    }

    /// <summary>
    /// Not an iterator, so the state is set and the card starts to grow at the call itself; the
    /// wait it returns lasts just as long as the growth.
    /// </summary>
    Wait Shown(PrankState state, SceneObject card)
    {
        prankState = state;
        card.TweenScale(1, 0.5f).Eased(Ease.OutCirc);
        return Wait.Seconds(0.5f);
    }

    /// <summary>
    /// The shared end of phase two: the prop grows for 0.5 seconds, his clip gets 5, and then the
    /// phase is reported.
    /// </summary>
    IEnumerator<Wait> Logged(SceneObject prop, int key)
    {
        prop.TweenScale(1, 0.5f).Eased(Ease.OutCirc);
        yield return Wait.Seconds(0.5f);
        PlayCharacterAnimation(Key(key));
        yield return Wait.Seconds(5);
        ReportPhase();
    }

    IEnumerator<Wait> Blash()
    {
        // Lets the rest of this frame, with the event that led here, finish before the hammer
        // disappears.
        yield return Wait.EndOfFrame;
        skinMatController?.SetMat(1);
        _hammer.Inactive();
    }
}
