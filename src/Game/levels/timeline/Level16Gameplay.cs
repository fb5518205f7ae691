namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 16: the bucket over his head or a bottle in his way, then a shock through his mop; a rocket wins it at once. Every
/// outcome is a chain of <see cref="Sequence"/> steps from the scene, each begun when the one before it ends.
/// </summary>
public sealed class Level16Gameplay : PrankLevelBehaviour
{
    /// <summary>One step of level 16's choreography: where he and the camera go, how fast, and what they play on the way.</summary>
    public sealed record Sequence
    {
        public required SceneObject cameraOrientation { get; init; }
        public float cameraTransitionDuration { get; init; } = 1;

        /// <summary>Shapes both moves by <see cref="transitionCurve"/>, which takes the time from 0 to 1 to the way from 0 to 1.</summary>
        public bool useCurve { get; init; }

        public Curve transitionCurve { get; init; } = Curve.Linear((0, 0), (1, 1));

        /// <summary>Game seconds before both moves set off.</summary>
        public float transitionDelay { get; init; }

        public required SceneObject playerPosition { get; init; }
        public float playerReachPositionTime { get; init; } = 1;

        /// <summary>Fired on his animator as his move sets off.</summary>
        public string playerAnimationTrigger { get; init; } = "";

        /// <summary>Fired on the prop animator as the step starts; empty for none.</summary>
        public string propAnimTrigger { get; init; } = "";
    }

    /// <summary>Which of a step's two moves ends it.</summary>
    public enum SequenceCompleter
    {
        PlayerMove = 0,
        CameraTransition = 1,
    }

    const string FirstPhaseRevived = "FIRST_PHASE_REVIVED";

    readonly Wait WAIT_END = Wait.EndOfFrame, WAIT_ONE = Wait.Seconds(1), WAIT_FOUR = Wait.Seconds(4);

    public required Animator playerAnimatorReference, propAnimatorReference, bonusPropAnimator;
    public required ParticleSystem abductParticle;
    public string Bonus = "bonus";
    public required Camera mainCamera;
    public required SceneObject player, playerHead, bucket;
    public Vector3 bucketLocalPos, bucketLocalPosInFlyoff;
    public required SceneObject bottle;
    public required SkinMatController skinMatController;
    public int coloredMatIndex = 1;
    public required SceneObject glueSurface;

    /// <summary>0 opens, 1 starts either outcome of phase one, 2 leads to the second question.</summary>
    public required Sequence[] transitionSequences;

    /// <summary>0 and 1 win phase one, 2 to 5 phase two, 6 is the bonus.</summary>
    public required Sequence[] successSequences;

    /// <summary>0 and 1 lose phase one, 2 to 5 phase two.</summary>
    public required Sequence[] failureSequences;

    /// <summary>Plays one step. The move that <paramref name="sequenceCompleter"/> names calls <paramref name="OnSequenceEnd"/>.</summary>
    public void PlaySequence(Sequence sequence, SequenceCompleter sequenceCompleter, Action? OnSequenceEnd)
    {
        if (sequenceCompleter is not (SequenceCompleter.PlayerMove or SequenceCompleter.CameraTransition)) return;
        bool endsWithHim = sequenceCompleter == SequenceCompleter.PlayerMove;
        Action? playerEnd = endsWithHim ? OnSequenceEnd : null, cameraEnd = endsWithHim ? null : OnSequenceEnd;
        if (!string.IsNullOrEmpty(sequence.propAnimTrigger))
        {
            propAnimatorReference.Enabled = true;
            propAnimatorReference.SetTrigger(sequence.propAnimTrigger);
        }
        StartRoutine(Interpolate(player, sequence.playerPosition, sequence.playerReachPositionTime, playerEnd, sequence.transitionCurve,
            sequence.transitionDelay, () => playerAnimatorReference.SetTrigger(sequence.playerAnimationTrigger), sequence.useCurve));
        StartRoutine(Interpolate(mainCamera.Owner, sequence.cameraOrientation, sequence.cameraTransitionDuration, cameraEnd,
            sequence.transitionCurve, sequence.transitionDelay, null, sequence.useCurve));
    }

    public void ChildBucket()
    {
        propAnimatorReference.Enabled = false;
        bucket.SetParent(playerHead);
        bucket.LocalPosition = bucketLocalPos;
        if (bucket.Get<Rigidbody>() is { } body) body.IsKinematic = true;
    }

    public void SetBucketProperly() => bucket.LocalPosition = bucketLocalPosInFlyoff;

    public void ChangeToBurntMaterial() => skinMatController.SetMat(coloredMatIndex);

    /// <summary>
    /// Moves a transform to another's pose over real seconds, reading the target anew each frame. It ends on the first frame that
    /// finds it there, or once its time is up, on the target.
    /// </summary>
    public IEnumerator<Wait> Interpolate(SceneObject currentTransform, SceneObject targetTransform, float lerpTime, Action? OnComplete,
        Curve transitionCurve, float transitionDelay, Action? OnStartTransition, bool useCurve)
    {
        yield return Wait.Seconds(transitionDelay);
        OnStartTransition?.Invoke();
        double start = Time.PreciseReal;
        var (from, turn) = (currentTransform.Position, currentTransform.Rotation);
        while (true)
        {
            float t = Scalar.Clamp01((float)(Time.PreciseReal - start) / lerpTime);
            float progress = useCurve ? Scalar.Clamp01(transitionCurve.Evaluate(t)) : t;
            // A target that moves, or a curve that ends short of 1, would otherwise keep the move going for good.
            if (t >= 1) progress = 1;
            currentTransform.Position = from + (targetTransform.Position - from) * progress;
            currentTransform.Rotation = Quaternion.Slerp(turn, targetTransform.Rotation, progress);
            if (t >= 1 || (currentTransform.Position - targetTransform.Position).LengthSquared() < SameSpot)
            {
                OnComplete?.Invoke();
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    const float SameSpot = 9.9999994e-11f;

    protected override void StartLevel()
    {
        currentPhaseIndex = 0;
        StartRoutine(Opening());
    }

    protected override void RightAnswerSelected()
    {
        if (currentPhaseIndex == 0) StartRoutine(RightPhaseOne());
        else if (currentPhaseIndex == 1) StartRoutine(RightPhaseTwo());
    }

    protected override void WrongAnswerSelected()
    {
        if (currentPhaseIndex == 0) StartRoutine(WrongPhaseOne());
        else if (currentPhaseIndex == 1) StartRoutine(WrongPhaseTwo());
    }

    protected override void RVAnswerSelected() => StartRoutine(Bonus_());

    protected override void ResetPhase(int resetStatusIndex)
    {
        if (resetStatusIndex < Revived || currentPhaseIndex < 0) return;
        if (currentPhaseIndex == 0)
        {
            currentPhaseIndex = 1;
            playerAnimatorReference.SetTrigger(FirstPhaseRevived);
            propAnimatorReference.SetTrigger(FirstPhaseRevived);
        }
        RestagePhaseTwo();
    }

    IEnumerator<Wait> Opening()
    {
        yield return WAIT_END;
        PlaySequence(transitionSequences[0], SequenceCompleter.CameraTransition, () => Ask(0));
    }

    IEnumerator<Wait> RightPhaseOne()
    {
        yield return WAIT_END;
        bucket.SetActive(true);
        Chain(
            (transitionSequences[1], SequenceCompleter.CameraTransition, null),
            (successSequences[0], SequenceCompleter.PlayerMove, null),
            (successSequences[1], SequenceCompleter.CameraTransition, () => this.After(0.5f, ChangeToBurntMaterial)),
            (transitionSequences[2], SequenceCompleter.CameraTransition, null))(() =>
        {
            Log.Info("Success01 Complete");
            currentPhaseIndex = 1;
            ReportPhaseCompletion(1, isFinalPhase: false);
            Ask(1);
        });
    }

    IEnumerator<Wait> WrongPhaseOne()
    {
        yield return WAIT_END;
        bottle.SetActive(true);
        Chain(
            (transitionSequences[1], SequenceCompleter.CameraTransition, null),
            (failureSequences[0], SequenceCompleter.CameraTransition, null),
            (failureSequences[1], SequenceCompleter.CameraTransition, null))(() => ReportFailureAfter(3.5f));
    }

    IEnumerator<Wait> RightPhaseTwo()
    {
        yield return WAIT_END;
        PhaseTwoChain(successSequences)(() => this.After(2, () => ReportPhaseCompletion(2, isFinalPhase: true)));
    }

    IEnumerator<Wait> WrongPhaseTwo()
    {
        yield return WAIT_END;
        PhaseTwoChain(failureSequences)(() => ReportFailureAfter(1));
    }

    IEnumerator<Wait> Bonus_()
    {
        bucket.SetActive(false);
        bool arrived = false;
        PlaySequence(successSequences[6], SequenceCompleter.PlayerMove, () => arrived = true);
        while (!arrived) yield return Wait.NextFrame;
        yield return WAIT_END;
        abductParticle.Play();
        playerAnimatorReference.SetTrigger(Bonus);
        bonusPropAnimator.SetTrigger(Bonus);
        yield return WAIT_FOUR;
        yield return WAIT_FOUR;
        abductParticle.Stop();
        yield return WAIT_ONE;
        currentPhaseIndex++;
        ReportPhaseCompletion(2, isFinalPhase: true);
    }

    /// <summary>Puts the scene where a right first phase leaves it, his bucket on his head, and asks the second question.</summary>
    void RestagePhaseTwo()
    {
        var (camera, standing) = (successSequences[1].cameraOrientation, successSequences[0].playerPosition);
        (mainCamera.Owner.Position, mainCamera.Owner.Rotation) = (camera.Position, camera.Rotation);
        (player.Position, player.Rotation) = (standing.Position, standing.Rotation);
        ChildBucket();
        // A wrong first phase never brought the bucket out, yet the second phase plays as if it were on his head.
        bucket.SetActive(true);
        glueSurface.SetActive(false);
        PlaySequence(transitionSequences[2], SequenceCompleter.CameraTransition, () => Ask(1));
    }

    Action<Action> PhaseTwoChain(Sequence[] sequences) => Chain(
        (sequences[2], SequenceCompleter.CameraTransition, null),
        (sequences[3], SequenceCompleter.CameraTransition, null),
        (sequences[4], SequenceCompleter.CameraTransition, null),
        (sequences[5], SequenceCompleter.CameraTransition, null));

    /// <summary>Plays the steps one after the other, each with what it sets going as it starts, and then the last action.</summary>
    Action<Action> Chain(params (Sequence Step, SequenceCompleter EndsWith, Action? AsItStarts)[] steps) => last =>
    {
        Action next = last;
        foreach (var (step, endsWith, asItStarts) in steps.Reverse())
        {
            var then = next;
            next = () =>
            {
                asItStarts?.Invoke();
                PlaySequence(step, endsWith, then);
            };
        }
        next();
    };

    void ReportFailureAfter(float seconds) => this.After(seconds, () =>
        ReportPhaseCompletion(currentPhaseIndex != 0 ? 2 : 1, isFinalPhase: currentPhaseIndex != 0));

    static void Ask(int step) => UIManager.Instance.RequestQuestionPanel(step);
}

/// <summary>The receiver of level 16's animation events: its effects, and the bucket's flights.</summary>
public sealed class Level16Anim : Component
{
    public required Level16Gameplay level16Gameplay;
    public required Bucket bucket;
    public required SceneObject bottle;
    public required SceneObject impactParticle, impactParticleOrientationForBottle, impactParticleOrientationForHammer;
    public required SceneObject sparkParticle, sparkParticleOrientation, electrifyParticle, electrifyParticleOrientation;
    public required SceneObject colorParticle, shockedEffectParticle, shockedEffectParticleOrientation;
    public required SceneObject sparkExplosionParticle, sparkExplosionParticleOrientation;
    public required SceneObject smokeExplostionParticle, smokeExplostionParticleOrientation, smokeParticle, smokeParticleOrientation;

    public void PlayOnImpactByBottleParticle() => AtMarker(impactParticle, impactParticleOrientationForBottle);

    public void PlayOnImpactByHammerParticle() => AtMarker(impactParticle, impactParticleOrientationForHammer);

    public void PlayOnSwitchBrokenParticles()
    {
        AtMarker(sparkParticle, sparkParticleOrientation);
        AtMarker(electrifyParticle, electrifyParticleOrientation);
    }

    public void PlayShockParticles()
    {
        AtMarker(shockedEffectParticle, shockedEffectParticleOrientation);
        AtMarker(sparkExplosionParticle, sparkExplosionParticleOrientation);
    }

    public void PlaySmokeExplosion()
    {
        UnderHim(smokeExplostionParticle, smokeExplostionParticleOrientation);
        level16Gameplay.ChangeToBurntMaterial();
    }

    public void PlaySmoke() => UnderHim(smokeParticle, smokeParticleOrientation);

    public void DisablePropAnimator()
    {
        level16Gameplay.propAnimatorReference.Enabled = false;
        level16Gameplay.SetBucketProperly();
    }

    public void BucketFlyOffInShock() => bucket.FlyOff(new(1, 1, 0));

    public void BucketFlyOffOnPull() => bucket.FlyOff(new(0, 1, 1));

    public void ChildBucketToHead() => level16Gameplay.ChildBucket();

    public void DeactivateBottle() => bottle.SetActive(false);

    public void ColorSpill()
    {
        var spill = colorParticle.Clone(bucket.Owner).SetActive(true);
        (spill.LocalRotation, spill.LocalPosition) = (Quaternion.Euler(-90, 0, 0), Vector3.Zero);
    }

    /// <summary>His animations never move him themselves: the steps do.</summary>
    public void OnAnimatorMove() { }

    static SceneObject AtMarker(SceneObject template, SceneObject marker)
    {
        var copy = template.Clone().SetActive(true);
        (copy.Position, copy.Rotation) = (marker.Position, marker.Rotation);
        copy.LocalScale = marker.LocalScale;
        return copy;
    }

    SceneObject UnderHim(SceneObject template, SceneObject marker)
    {
        var copy = template.Clone(level16Gameplay.player).SetActive(true);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (marker.LocalPosition, marker.LocalRotation, marker.LocalScale);
        return copy;
    }
}

/// <summary>Level 16's bucket, which flies off when it is pushed.</summary>
public sealed class Bucket : Component
{
    public float flyOffForce = 200;
    public required Rigidbody bucketBody;

    public void FlyOff(Vector3 direction)
    {
        bucketBody.IsKinematic = false;
        bucketBody.AddForce(flyOffForce * direction);
    }
}
