namespace Gigglewick.Game.Levels;

/// <summary>Passes the numbered events of clips on to the level script.</summary>
public sealed class AnimationEventAction : Component
{
    public event Action<int>? OnAnimationEventCalled;

    public void RaiseEvent(int intParameter) => OnAnimationEventCalled?.Invoke(intParameter);
}
