namespace Gigglewick.Engine.Motion;

/// <param name="amount">Its duration, or its speed.</param>
/// <param name="shape">The value, from the start value and a share of the way that may lie outside 0 to 1.</param>
/// <param name="distance">The length of the way from a start value; 1 if not given.</param>
sealed class ChannelTween<T>(Channel<T> channel, float amount, Func<T, float, T> shape, Func<T, float>? distance = null)
    : Tween(Ease.OutQuad, (channel.Target as SceneObject ?? (channel.Target as Component)?.Owner)?.Scene ?? Scenes.ForNewObjects)
{
    T start = default!;

    private protected override bool IsOrphaned => channel.Target is Destroyable ? channel.IsGone : base.IsOrphaned;

    public override string ToString() => $"Tween of {channel}";

    private protected override void Measure() =>
        Duration = Clip.Duration(IsSpeedBased ? (distance?.Invoke(channel.Value) ?? 1) / amount : amount);

    private protected override void ReadStart() => start = channel.Value;

    private protected override void Show(float share, int pass) =>
        channel.Value = shape(start, LoopType == LoopType.Incremental ? pass + share : share);
}
