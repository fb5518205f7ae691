namespace Gigglewick.Engine.Motion;

/// <summary>
/// Tweens and callbacks on one line of time, linear unless eased. Fill it in the frame that makes it. Callbacks fire in order of
/// time, once in each forward pass, however long a frame is. A part whose target is gone is passed over and keeps its time.
/// It dies with the scene of its first tween.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<Part> parts = [];
    Part[] byStart = [];
    float[] moments = [];
    float position;
    int nextMoment;

    internal Sequence() : base(Ease.Linear, Scenes.ForNewObjects) { }

    enum Placing { Append, Join, Insert }

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween tween) => Add(new(Placing.Append) { Tween = tween });

    /// <summary>Together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Add(new(Placing.Join) { Tween = tween });

    public Sequence AppendInterval(float seconds) => Add(new(Placing.Append) { Length = Clip.Duration(seconds) });

    public Sequence AppendCallback(Action action) => Add(new(Placing.Append) { Action = action });

    /// <summary>At a time from the sequence's start. One beyond its end lengthens it.</summary>
    public Sequence InsertCallback(float at, Action action) => Add(new(Placing.Insert) { Start = Clip.Duration(at), Action = action });

    /// <inheritdoc cref="Tween.Eased"/>
    public new Sequence Eased(Ease ease) => (Sequence)base.Eased(ease);

    /// <inheritdoc cref="Tween.OnStart"/>
    public new Sequence OnStart(Action action) => (Sequence)base.OnStart(action);

    /// <inheritdoc cref="Tween.OnComplete"/>
    public new Sequence OnComplete(Action action) => (Sequence)base.OnComplete(action);

    internal override void Rearm(bool afresh)
    {
        base.Rearm(afresh);
        RearmParts(afresh);
    }

    private protected override void Measure()
    {
        float end = 0, appendedAt = 0;
        foreach (var part in parts)
        {
            if (part.Placing == Placing.Append) appendedAt = end;
            if (part.Placing != Placing.Insert) part.Start = appendedAt;
            part.Length = part.Tween?.Lay() ?? part.Length;
            end = MathF.Max(end, part.End);
        }
        Duration = end;
        byStart = [.. parts.OrderBy(part => part.Start)];
        moments = [.. parts.SelectMany(part => new[] { part.Start, part.End }).Distinct().Order()];
    }

    private protected override void Show(float share, int pass)
    {
        float time = Scalar.Clamp01(share) * Duration;
        if (time < position)
        {
            GoBackTo(time);
            return;
        }

        // Stopping wherever a part starts or ends keeps start values and callbacks as they would be in slow motion.
        while (nextMoment < moments.Length && moments[nextMoment] <= time + Clip.Instant) GoOnTo(moments[nextMoment++]);
        if (time > position) GoOnTo(time);
    }

    private protected override void EndPass(bool nextRunsBackwards)
    {
        if (nextRunsBackwards) return;
        if (LoopType == LoopType.Restart) GoBackTo(0);
        RearmParts(afresh: LoopType == LoopType.Incremental);
    }

    Sequence Add(Part part)
    {
        if (part.Tween is { } tween)
        {
            if (parts.TrueForAll(earlier => earlier.Tween is null)) Scene = tween.Scene;
            tween.Parent = this;
        }
        parts.Add(part);
        return this;
    }

    void RearmParts(bool afresh)
    {
        (position, nextMoment) = (0, 0);
        foreach (var part in parts)
        {
            part.WasReached = false;
            part.Tween?.Rearm(afresh);
        }
    }

    void GoOnTo(float time)
    {
        foreach (var part in byStart)
        {
            if (part.Start > time || IsDead) break;
            if (part.WasReached && part.End <= position) continue;
            if (!part.WasReached) Guard.Run(part.Action, this);
            part.WasReached = true;
            part.Tween?.Seek(time - part.Start);
        }
        position = time;
    }

    void GoBackTo(float time)
    {
        for (int i = byStart.Length - 1; i >= 0; i--)
        {
            var part = byStart[i];
            if (part.WasReached && part.Start <= position && part.End > time) part.Tween?.Seek(MathF.Max(0, time - part.Start));
        }
        position = time;
    }

    sealed class Part(Placing placing)
    {
        public Tween? Tween;
        public Action? Action;
        public float Start, Length;
        public bool WasReached;

        public Placing Placing => placing;

        public float End => Start + Length;
    }
}
