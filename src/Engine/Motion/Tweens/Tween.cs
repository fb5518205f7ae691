namespace Gigglewick.Engine.Motion;

public enum LoopType
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,

    /// <summary>Each pass goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over game time. It starts when it is made, eases out-quad unless told otherwise, and reads its start value when its
/// turn comes. It dies with its target, or with its scene if the target is no scene object, and then calls nothing.
/// </summary>
[NotCloned]
public abstract class Tween : IWaitable
{
    /// <summary>For <see cref="Loops"/>. Inside a sequence it counts as one pass.</summary>
    public const int Forever = -1;

    Action? onStart, onComplete;
    double elapsed;
    int passes = 1, pass;
    bool started, killed;

    private protected Tween(Ease ease, Scene scene)
    {
        (Ease, Scene) = (ease, scene);
        TweenRunner.Current.Add(this);
    }

    /// <summary>Completed, killed or dead with its target.</summary>
    public bool IsDone => HasCompleted || IsDead || Parent is { IsDone: true };

    internal Sequence? Parent { get; set; }

    internal Scene Scene { get; private protected set; }

    internal bool HasCompleted { get; private set; }

    private protected Ease Ease { get; private set; }

    private protected LoopType LoopType { get; private set; }

    private protected bool IsSpeedBased { get; private set; }

    private protected bool IsDead => killed || IsOrphaned;

    private protected virtual bool IsOrphaned => Scene.IsUnloaded;

    /// <summary>Of one pass. Known once <see cref="Measure"/> has run.</summary>
    private protected float Duration { get; set; }

    bool IsEndless => passes == Forever && Parent is null && Duration > Clip.Instant;

    int CountedPasses => Math.Max(passes, 1);

    public static implicit operator Wait(Tween tween) => Wait.For(tween);

    public static Sequence Sequence() => new();

    /// <summary>Tweens any channel.</summary>
    public static Tween To<T>(Channel<T> channel, T value, float seconds) =>
        new ChannelTween<T>(channel, seconds, (from, share) => channel.Mix(from, value, share));

    /// <summary>On a sequence it bends the time of the whole, callbacks included.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <param name="count">The number of passes, or <see cref="Forever"/>. There and back are two.</param>
    public Tween Loops(int count, LoopType type = LoopType.Restart)
    {
        (passes, LoopType) = (count < 0 ? Forever : count, type);
        return this;
    }

    /// <summary>
    /// The number given as its duration is a speed: units or degrees a second. In a sequence the way is measured when that starts.
    /// </summary>
    public Tween SpeedBased()
    {
        IsSpeedBased = true;
        return this;
    }

    /// <summary>Runs once, just before the start value is read.</summary>
    public Tween OnStart(Action action)
    {
        onStart += action;
        return this;
    }

    /// <summary>Runs after the last pass has written its end value.</summary>
    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Ends it where it is, without completing.</summary>
    public void Kill() => killed = true;

    internal void Step(float delta) => Seek(elapsed += delta);

    /// <summary>Fixes its duration, and returns that of all its passes.</summary>
    internal float Lay()
    {
        Measure();
        return Duration * CountedPasses;
    }

    /// <summary>Shows it at a time since its start. Going back calls nothing.</summary>
    internal void Seek(double time)
    {
        if (!started && !IsDead) Start();
        if (IsDead) return;

        bool ends = !IsEndless && time + Clip.Instant >= Duration * CountedPasses;
        int wanted = ends ? CountedPasses - 1 : (int)(time / Duration);
        for (; pass < wanted && !IsDead; pass++)
        {
            ShowPass(1);
            EndPass(nextRunsBackwards: RunsBackwards(pass + 1));
        }
        if (IsDead) return;
        pass = wanted;
        ShowPass(ends ? 1 : (float)(time / Duration - pass));

        if (!ends || HasCompleted || IsDead) return;
        HasCompleted = true;
        Guard.Run(onComplete, this);
    }

    /// <summary>Readies it for another pass of its sequence.</summary>
    /// <param name="afresh">It is to read a new start value.</param>
    internal virtual void Rearm(bool afresh) => (HasCompleted, pass, started) = (false, 0, started && !afresh);

    private protected abstract void Measure();

    private protected virtual void ReadStart() { }

    /// <param name="share">Eased progress through the pass.</param>
    private protected abstract void Show(float share, int pass);

    private protected virtual void EndPass(bool nextRunsBackwards) { }

    void Start()
    {
        started = true;
        Guard.Run(onStart, this);
        onStart = null;
        if (IsDead) return;
        if (Parent is null) Measure();
        ReadStart();
    }

    bool RunsBackwards(int number) => LoopType == LoopType.Yoyo && number % 2 == 1;

    void ShowPass(float progress) => Show(Ease.Apply(RunsBackwards(pass) ? 1 - progress : progress), pass);
}
