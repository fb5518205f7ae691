namespace Gigglewick.Engine.Motion;

/// <summary>An event of a clip. One with a period belongs to a loop, whose first pass begins at <paramref name="LoopStart"/>.</summary>
readonly record struct Cue(float Time, Action Action, float Period = 0, float LoopStart = 0)
{
    public Cue Retimed(float factor, float shift) => new(Time * factor + shift, Action, Period * factor, LoopStart * factor + shift);

    /// <summary>By time; rounding never reorders those that were meant for the same moment.</summary>
    public static Cue[] InOrder(IEnumerable<Cue> cues)
    {
        List<Cue> ordered = [];
        foreach (var cue in cues)
            ordered.Insert(ordered.FindLastIndex(earlier => earlier.Time <= cue.Time + Clip.Instant) + 1, cue);
        return [.. ordered];
    }

    /// <summary>Every firing up to a time, as an event of its own. A pass that would only just begin then is left out.</summary>
    public static Cue[] Unroll(Cue[] cues, float end) => InOrder(
        from cue in cues
        let passes = cue.Period > 0 ? (int)MathF.Ceiling((end - Clip.Instant - cue.LoopStart) / cue.Period) : 1
        from pass in Enumerable.Range(0, Math.Max(passes, 0))
        let time = cue.Time + pass * cue.Period
        where time <= end + Clip.Instant
        orderby pass
        select new Cue(MathF.Min(time, end), cue.Action));
}
