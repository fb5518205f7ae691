/*
 * Plays the level as timed routines, one for the opening and one for each answer, which wait on
 * tween sequences for the props before they cut the camera and play a key. The right first answer
 * reports, moves the phase index on and asks the second question itself; the other answers end
 * with their report. The wrong second answer is paced by a flag instead, which SpillWater lowers
 * as it starts and raises in the middle of its second sequence. Events from clips arrive by number
 * and run the matching delegate.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 64: poop or a salt cube in the juice, then a rope or a bucket of water in his way.</summary>
public sealed class Level64Gameplay : VirtualCameraTweenLevel
{
    /// <summary>The local scales that the props grow to.</summary>
    public const float PoopScale = 0.3f, SaltCubeScale = 0.075f, RopeScale = 0.01f;

    /// <summary>How far the poop and the salt cube drop, and the world x where the bucket pours and where it leaves to.</summary>
    public const float DropHeight = 0.5f, BucketPoursX = -5, BucketGoneX = -1.5f;

    // Keys.
    const int FirstSuccess = 0, FirstFailure = 1, Restage = 2, SecondSuccess = 3, SecondFailure = 4;

    const int DrinkCamera = 0, FirstQuestionCamera = 1, PassageCamera = 2, SecondQuestionCamera = 3;
    const int PuddleCamera = 4, TripCamera = 5, SecondFailureCamera = 6, RopeCamera = 7;
    const float BucketSlideSeconds = 0.5f;

    public required AnimationEventAction propsAnimationEventAction;

    /// <summary>Raised by the clips' events 0, 1, 2 and 3, in this order.</summary>
    public Action? phaseTwoPreSuccessAnimationEvent, phaseTwoSuccessAnimationEvent, phaseTwoHitSuccessAnimationEvent;

    /// <inheritdoc cref="phaseTwoPreSuccessAnimationEvent"/>
    public Action? phaseOneJuiceBottleEvent;

    public float p1Duration = 1;
    public required SceneObject _poop, _saltCube, _bucket;
    public required ParticleSystem _waterPS;
    public required SceneObject _ropeGroup, _animatedRopeGroup, _ropeBone1, _ropeBone2;

    /// <summary>The world pose of each becomes the local pose of its bone.</summary>
    public required SceneObject _ropeBone1_ref, _ropeBone2_ref;

    /// <summary>
    /// Raised by SpillWater when the puddle comes into view; WrongPhaseTwoRoutine holds its
    /// animation back until then.
    /// </summary>
    bool _p_1_option_complete;

    /// <summary>
    /// AnimationEventAssigner gets only a number, not the relay it came from, so the clips of both
    /// have to share one numbering.
    /// </summary>
    protected override AnimationEventAction[] Relays => [animationEventAction, propsAnimationEventAction];

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.EndOfFrame;
        // Waits out one length of the state that is playing, so the first question follows the
        // opening clip however long that is.
        yield return Wait.Seconds(playerAnimatorReference.CurrentStateLength);
        CutTo(FirstQuestionCamera);
        yield return Wait.Seconds(1);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return PopAndDrop(_poop, PoopScale);
        CutTo(DrinkCamera);
        PlayOnBoth(FirstSuccess);
        yield return Wait.Seconds(3);

        ReportPhase();
        CutTo(PassageCamera);
        // Moved on only after the report, which is thus made while the index still stands at the
        // first phase.
        currentPhaseIndex++;
        yield return Wait.Seconds(2);
        CutTo(SecondQuestionCamera);
        yield return Wait.Seconds(3);
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        Log.Error("Wrong Phase Called");
        yield return PopAndDrop(_saltCube, SaltCubeScale);
        CutTo(DrinkCamera);
        PlayOnBoth(FirstFailure);
        yield return Wait.Seconds(5);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return StringRope();
        _ropeGroup.TweenScale(0, 0.01f);
        _ropeGroup.SwapWith(_animatedRopeGroup);
        PlayOnBoth(SecondSuccess);
        yield return Wait.Seconds(7);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        StartRoutine(SpillWater());
        // SpillWater was started without being waited for; this resumes at its flag, while the
        // bucket is still on its way out.
        yield return Wait.Until(() => _p_1_option_complete);
        PlayOnBoth(SecondFailure);
        yield return Wait.Seconds(2);
        CutTo(SecondFailureCamera);
        yield return Wait.Seconds(2);
        ReportPhase();
    }

    protected override void RestagePhaseTwo()
    {
        CutTo(SecondQuestionCamera);
        PlayOnBoth(Restage);
    }

    protected override void AnimationEventAssigner(int intParameter)
    {
        var sceneEvent = intParameter switch
        {
            0 => phaseTwoPreSuccessAnimationEvent,
            1 => phaseTwoSuccessAnimationEvent,
            2 => phaseTwoHitSuccessAnimationEvent,
            3 => phaseOneJuiceBottleEvent,
            _ => null,
        };
        Guard.Run(sceneEvent, this);
    }

    /// <summary>
    /// Pops the prop up, then drops it by DropHeight and hides it by scale alone, leaving it
    /// active. The target height is fixed when the sequence is built, before the pop. With
    /// p1Duration at 1 this takes 1 + 1.25 = 2.25 seconds.
    /// </summary>
    Sequence PopAndDrop(SceneObject prop, float scale) => Tween.Sequence()
        .Append(prop.TweenScale(scale, p1Duration).Eased(Ease.OutElastic))
        .Append(prop.TweenMoveY(prop.Position.Y - DropHeight, 1.25f * p1Duration).Eased(Ease.InBack))
        .OnComplete(() => prop.LocalScale = Vector3.Zero);

    /// <summary>
    /// Grows the rope, ties its two ends one after the other and cuts to the trip. With p1Duration
    /// at 1 that is 1 + 1 + 1 + 0.5 = 3.5 seconds.
    /// </summary>
    Sequence StringRope()
    {
        var sequence = Tween.Sequence()
            .AppendCallback(_ropeGroup.Active)
            .AppendCallback(() => CutTo(RopeCamera))
            .Append(_ropeGroup.TweenScale(RopeScale, p1Duration).Eased(Ease.OutBack));
        Tie(_ropeBone1, _ropeBone1_ref);
        Tie(_ropeBone2, _ropeBone2_ref);
        return sequence.AppendInterval(0.5f).OnComplete(() => CutTo(TripCamera));

        // Appends to the sequence above, so the order of the calls is the order of the ties; the
        // turn is joined to its move and runs beside it. The pose is read here, while the sequence
        // is built, not when the bone starts to move.
        void Tie(SceneObject bone, SceneObject pose) => sequence
            .Append(bone.TweenLocalMove(pose.Position, p1Duration).Eased(Ease.InSine))
            .Join(bone.TweenLocalRotate(pose.EulerAngles, p1Duration).Eased(Ease.InSine));
    }

    IEnumerator<Wait> SpillWater()
    {
        // An earlier spill leaves the flag up, and the wait in WrongPhaseTwoRoutine would then
        // pass at once on a second try.
        _p_1_option_complete = false;
        // Three quarters into the tipping: 0.5 + 0.75 * 1 = 1.25 seconds with p1Duration at 1,
        // counted before the ease of the whole sequence.
        float nearlyTipped = BucketSlideSeconds + 0.75f * p1Duration;
        yield return Tween.Sequence()
            .OnStart(_bucket.Active)
            .Append(_bucket.TweenMoveX(BucketPoursX, BucketSlideSeconds))
            .Append(_bucket.TweenRotate(new(0, 0, 45), p1Duration))
            .InsertCallback(nearlyTipped, () => _waterPS.Play())
            .Eased(Ease.OutSine);

        // Nothing waits for this sequence, so the routine ends while it runs. It rights the
        // bucket, slides it off and deactivates it, which is why RestagePhaseTwo has no bucket to
        // put back.
        Tween.Sequence()
            .AppendInterval(1)
            .Append(_bucket.TweenRotate(Vector3.Zero, p1Duration))
            .Append(_bucket.TweenMoveX(BucketGoneX, BucketSlideSeconds))
            .InsertCallback(nearlyTipped, () =>
            {
                CutTo(PuddleCamera);
                _p_1_option_complete = true;
            })
            .Eased(Ease.OutCirc)
            .OnComplete(_bucket.Inactive);
    }
}
