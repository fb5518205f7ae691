/*
 * Plays two winter pranks on three animators at once: the player, the props and the gloves, all
 * given the same key through PlayOnAll. A right first answer swaps mittens for gloves and goes on
 * to the second question; the other answers end at ReportPhase. Clip events and both restages only
 * raise actions, so their effects come from whatever is subscribed to them. Both restages share
 * Restaged for camera and key, then raise a different action according to which phase is being
 * reset.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 92: his mittens turned to gloves or a puff of smoke, then a saw at the branch or a weight dropped.</summary>
public sealed class Level92Gameplay : VirtualCameraTweenLevel
{
    // Keys, on all three.
    const int Gloved = 0, Puffed = 1, Buried = 3, Dropped = 4, Restage = 5;

    /// <summary>
    /// Index 1 is the first question's shot, cut to directly in StartLevelRoutine.
    /// </summary>
    const int YardCamera = 0, SecondQuestionCamera = 2, SnowmanCamera = 3;

    public required Animator glovesAnimatorReference;

    /// <summary>Raised by the clips' events 0 to 3.</summary>
    public Action? enableGlovesEvent, hitParticleEvent, enableTrashbagEvent, disableCakeEvent;

    /// <summary>Raised by the revive's restage after a failed first phase, and after a failed second one.</summary>
    public Action? phaseOneReset, phaseTwoResetEvents;

    public required SceneObject _mittens, _gloves;
    public required ParticleSystem smokePS;
    /// <summary>
    /// The saw and the weight are brought in by scaling up to 1 and sent off by scaling back to 0,
    /// not by switching them on and off.
    /// </summary>
    public required SceneObject _saw, _weight;

    /// <summary>In the world: where the saw cuts to, and where the weight drops to.</summary>
    public Vector3 sawFinalPosition, finalPosition;

    public float _duration = 1;

    /// <summary>
    /// Reading the property only hands over the action; nothing is restaged until it is invoked.
    /// </summary>
    protected override Action RestageSkippedPhaseOne => () =>
    {
        Restaged();
        Guard.Run(phaseOneReset, this);
    };

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(playerAnimatorReference.CurrentStateLength);
        CutTo(1);
        yield return Wait.Seconds(1);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        // Only the mittens' shrink is awaited. The gloves start growing as it ends and take
        // another 1 s by default, covered by the 1 s wait after the cut, so they are full size
        // when the key plays.
        yield return _mittens.TweenScale(0, _duration).Eased(Ease.InCirc)
            .OnComplete(() => _gloves.TweenScale(1, _duration).Eased(Ease.OutCirc));
        CutTo(YardCamera);
        yield return Wait.Seconds(1);
        PlayOnAll(Gloved);
        yield return Wait.Seconds(4);

        ReportPhase();
        currentPhaseIndex++;
        CutTo(SecondQuestionCamera);
        // The long wait lets the second question's shot play before the cards appear; the index
        // has already moved on.
        yield return Wait.Seconds(11);
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        CutTo(YardCamera);
        yield return Wait.Seconds(1);
        PlayOnAll(Puffed);
        yield return Wait.Seconds(2);
        smokePS.Play();
        yield return Wait.Seconds(6);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        // Takes 4 s at the default _duration: 1 to grow, four strokes of 0.5 and 1 to shrink. An
        // even number of yoyo strokes ends where it began, so the saw shrinks away at its starting
        // place; an odd number would leave it at sawFinalPosition.
        yield return Tween.Sequence()
            .Append(_saw.TweenScale(1, _duration).Eased(Ease.OutBack))
            .Append(_saw.TweenMove(sawFinalPosition, 0.5f * _duration).Loops(4, LoopType.Yoyo))
            .Append(_saw.TweenScale(0, _duration).Eased(Ease.InBack));
        PlayOnAll(Buried);
        yield return Wait.Seconds(6);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        // Growth and fall take 1 s each by default, matching the 2 s wait, so the key plays as the
        // weight arrives and vanishes. Changing _duration alone breaks that match.
        _weight.TweenScale(1, _duration).Eased(Ease.OutCirc).OnComplete(() =>
            _weight.TweenMove(finalPosition, _duration).Eased(Ease.InSine).OnComplete(() => _weight.LocalScale = Vector3.Zero));
        yield return Wait.Seconds(2);
        PlayOnAll(Dropped);
        yield return Wait.Seconds(3);
        CutTo(SnowmanCamera);
        yield return Wait.Seconds(2);
        ReportPhase();
    }

    protected override void RestagePhaseTwo()
    {
        Restaged();
        Guard.Run(phaseTwoResetEvents, this);
    }

    protected override void AnimationEventAssigner(int intParameter)
    {
        // A number outside 0 to 3 selects null, so no action is raised for it.
        var sceneEvent = intParameter switch
        {
            0 => enableGlovesEvent,
            1 => hitParticleEvent,
            2 => enableTrashbagEvent,
            3 => disableCakeEvent,
            _ => null,
        };
        Guard.Run(sceneEvent, this);
    }

    /// <summary>The one shot that both revives restage.</summary>
    void Restaged()
    {
        CutTo(SecondQuestionCamera);
        PlayOnAll(Restage);
    }

    void PlayOnAll(int key)
    {
        // Extends PlayOnBoth to the gloves, so a key played without this method would leave them
        // out of step with the other two.
        PlayOnBoth(key);
        PlayAnimation(glovesAnimatorReference, Key(key));
    }
}
