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

    void VirtualCameraSwitcher(int priority, VirtualCamera camera)
    {
        var live = _cameraBrain.LiveCamera;
        if (live == camera) return;
        live?.Priority = 0;
        camera.Priority = priority;
    }
}
