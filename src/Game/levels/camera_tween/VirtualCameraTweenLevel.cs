namespace Gigglewick.Game.Levels;

/// <summary>
/// A level that tweens its props, fires keys on the character and the props, and hears from their clips through a relay.
/// It restages phase two behind the revive's video. Its cameras must start below <see cref="PRIORITY"/>, the opening shot highest.
/// </summary>
public abstract class VirtualCameraTweenLevel : KeyedLevel
{
    protected const int PRIORITY = 1000;

    public SkinMatController? skinMatController;
    public Animator? propsAnimatorReference;
    public required AnimationEventAction animationEventAction;
    public required List<VirtualCamera> _cameraList;

    CameraBrain _cameraBrain = null!;

    protected virtual AnimationEventAction[] Relays => [animationEventAction];

    public void PlayPropsAnimation(string t_Key)
    {
        if (propsAnimatorReference is not null) PlayAnimation(propsAnimatorReference, t_Key);
    }

    protected void PlayOnBoth(int key)
    {
        PlayCharacterAnimation(Key(key));
        PlayPropsAnimation(Key(key));
    }

    protected void CutTo(int camera) => VirtualCameraSwitcher(PRIORITY, _cameraList[camera]);

    /// <summary>Acts on a clip's event. Unknown numbers do nothing.</summary>
    protected abstract void AnimationEventAssigner(int intParameter);

    /// <summary>Puts the camera, keys and props back for the second question, without asking it.</summary>
    protected abstract void RestagePhaseTwo();

    protected override void OnStart()
    {
        _cameraBrain = Camera.Main!.Owner.Get<CameraBrain>();
        foreach (var relay in Relays) relay.OnAnimationEventCalled += AnimationEventAssigner;
        PreProcess();
    }

    protected override void OnDestroy()
    {
        foreach (var relay in Relays) relay.OnAnimationEventCalled -= AnimationEventAssigner;
    }

    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int resetStatusIndex) =>
        RestageThenAsk(resetStatusIndex, RestagePhaseTwo);

    /// <summary>
    /// What a revive after a failed first phase sets up instead of the second phase's restage, in the levels that have
    /// a shot of their own for it; the others restage phase two.
    /// </summary>
    protected virtual Action? RestageSkippedPhaseOne => null;

    protected override void ResetPhase(int resetStatusIndex)
    {
        if (currentPhaseIndex == PhaseOne && RestageSkippedPhaseOne is { } restage)
        {
            currentPhaseIndex = PhaseTwo;
            StartRoutine(PhaseOneSkipRoutine(resetStatusIndex, restage));
        }
        else base.ResetPhase(resetStatusIndex);
    }

    /// <summary>
    /// Grows the tube, squeezes it <paramref name="squeezes"/> times with its stream running, and shrinks it away again
    /// once the sequence is over, which is what a routine waits for.
    /// </summary>
    protected static Sequence Squeeze(SceneObject tube, float grows, Tween press, int squeezes, ParticleSystem stream,
        float shrinks, Action? gone = null)
    {
        press.Loops(squeezes, LoopType.Yoyo).OnStart(() => stream.Play()).OnComplete(() => stream.Stop());
        return Tween.Sequence()
            .Append(tube.TweenScale(1, grows).Eased(Ease.OutCirc))
            .Append(press)
            .AppendCallback(() =>
            {
                var shrink = tube.TweenScale(0, shrinks).Eased(Ease.InCirc);
                if (gone is not null) shrink.OnComplete(gone);
            });
    }

    static IEnumerator<Wait> PhaseOneSkipRoutine(int t_PhaseIndex, Action restage) => RestageThenAsk(t_PhaseIndex, restage);

    void VirtualCameraSwitcher(int priority, VirtualCamera camera)
    {
        var live = _cameraBrain.LiveCamera;
        if (live == camera) return;
        live?.Priority = 0;
        camera.Priority = priority;
    }
}
