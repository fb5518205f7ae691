namespace Gigglewick.Engine.Motion;

/// <summary>
/// Steps a world's tweens in the order in which they were made. One made by another's callback first moves in the next frame.
/// </summary>
sealed class TweenRunner() : FrameSystem(FramePhase.Tweens)
{
    static readonly PerWorld<TweenRunner> current = new(() => new());

    readonly List<Tween> running = [];

    public static TweenRunner Current => current.Value;

    public void Add(Tween tween) => running.Add(tween);

    public override void Step()
    {
        float delta = Time.Delta;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                if (tween.Parent is null) tween.Step(delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception, tween);
            }
        }
        running.RemoveAll(static tween => tween.Parent is not null || tween.IsDone);
    }
}
