namespace Gigglewick.Game.Core;

/// <summary>
/// Releases the held sub-sequence just before its state ends, once a visit. The level's receiver must be on the animator's object.
/// </summary>
public sealed class IAnimationStateMachineBehaviour : StateBehaviour
{
    const float NearTheEnd = 0.975f;

    bool m_IsAbleToGoToNextState;

    public override void OnStateEnter(Animator animator) => m_IsAbleToGoToNextState = true;

    public override void OnStateUpdate(Animator animator, float normalizedTime)
    {
        if (!m_IsAbleToGoToNextState || normalizedTime < NearTheEnd) return;
        m_IsAbleToGoToNextState = false;
        animator.Owner.Get<IAnimationBaseClass>().GoToNextSequence();
    }
}
