/*
 * Each Play method fires one trigger on the victim's animator, and the level's code reaches them
 * through Instance. OnCreate fills that slot, so Instance is only usable afterwards.
 */
namespace Gigglewick.Game.Toolkit;

/// <summary>The moves of the third level's victim.</summary>
public sealed class PlayerControllerLevelThree : Component
{
    static readonly PerWorld<PlayerControllerLevelThree> instance = new();

    public required Animator playerAnimator;
    public SceneObject? playerObject;

    /// <summary>
    /// Hashed once per component; the texts have to match the animator's trigger names.
    /// </summary>
    readonly int COUGHING = Animator.Hash("coughing");
    readonly int COUGHING_LOOP = Animator.Hash("coughingloop");
    readonly int SIP_WATER = Animator.Hash("sipwater");
    readonly int GET_UP_CHAIR = Animator.Hash("getupchair");
    readonly int RUN = Animator.Hash("run");
    readonly int SAUCE_DROP = Animator.Hash("saucedrop");

    public static PlayerControllerLevelThree Instance => instance.Value;

    public void PlayCoughing() => playerAnimator.SetTrigger(COUGHING);

    public void PlayCoughingLoop() => playerAnimator.SetTrigger(COUGHING_LOOP);

    public void PlaySauceDrop() => playerAnimator.SetTrigger(SAUCE_DROP);

    public void PlaySipWater() => playerAnimator.SetTrigger(SIP_WATER);

    public void PlayGetupChair() => playerAnimator.SetTrigger(GET_UP_CHAIR);

    public void PlayRun()
    {
        // Clears any turn left on the animator's object before the run starts.
        playerAnimator.Owner.ResetRotation();
        playerAnimator.SetTrigger(RUN);
    }

    public void PlayIdle() => playerAnimator.SetTrigger(Const.IDLE);

    /// <summary>
    /// The first component to be created keeps the slot; a later one does not replace it.
    /// </summary>
    protected override void OnCreate() => instance.Value ??= this;
}
