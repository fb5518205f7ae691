namespace Gigglewick.Engine.Motion;

/// <summary>
/// Holds a bool of an animator on for as long as a follower moves, so that a figure walks while it is carried along.
/// </summary>
public sealed class PathAnimator : Component
{
    bool moving;

    public required PathFollower Follower { get; set; }
    public required Animator Animator { get; set; }
    public AnimatorName Parameter { get; set; } = "moving";

    protected override void OnUpdate() => Report(Follower.IsMoving);

    protected override void OnDisable() => Report(false);

    void Report(bool now)
    {
        if (now != moving) Animator.SetBool(Parameter, now);
        moving = now;
    }
}
