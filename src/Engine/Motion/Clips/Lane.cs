namespace Gigglewick.Engine.Motion;

/// <summary>All that a clip does to one channel.</summary>
abstract class Lane
{
    public abstract Channel Channel { get; }

    public abstract bool IsEmpty { get; }

    public abstract Lane Retimed(float factor, float shift);

    /// <summary>Plays its loop up to a time, and nothing after it.</summary>
    public abstract Lane CutAt(float end);

    public abstract Lane Looped(float period);

    public abstract Lane FadedIn(float seconds);

    /// <summary>Gives way to another lane of the same channel, from that one's first key up to a time.</summary>
    public abstract Lane Under(Lane top, float until);

    public abstract LanePlayback Play();
}

/// <summary>The keys from <paramref name="FirstKey"/> on repeat. Their times are those of the first pass.</summary>
readonly record struct LaneLoop(int FirstKey, float Start, float Period);

sealed class Lane<T> : Lane
{
    public Lane(Channel<T> channel, Keyframe<T>[] keys, LaneLoop? loop = null)
    {
        (Channel, Keys, Loop) = (channel, keys, loop);

        // Rounding must not put a key before the one that it follows.
        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i].Start < keys[i - 1].Start) keys[i] = keys[i] with { Start = keys[i - 1].Start };
        }
    }

    public override Channel<T> Channel { get; }

    public Keyframe<T>[] Keys { get; }

    public LaneLoop? Loop { get; }

    public override bool IsEmpty => Keys.Length == 0;

    public override Lane Retimed(float factor, float shift) => new Lane<T>(
        Channel,
        Array.ConvertAll(Keys, key => key.Retimed(factor, shift)),
        Loop is { } loop ? new(loop.FirstKey, loop.Start * factor + shift, loop.Period * factor) : null);

    public override Lane<T> CutAt(float end)
    {
        var unrolled = LoopingFrom(end - Clip.Instant);
        var played = unrolled.Keys.Take(unrolled.Loop?.FirstKey ?? Keys.Length).Where(key => key.Start <= end + Clip.Instant);
        return new(Channel, [.. played.Select(key => key with { Shown = Math.Clamp(end - key.Start, 0, key.Shown) })]);
    }

    public override Lane Looped(float period) => new Lane<T>(Channel, Keys, new(0, 0, period));

    public override Lane FadedIn(float seconds)
    {
        // Only the first pass of a loop fades.
        var lane = LoopingFrom(Keys[0].Start + seconds);
        return new Lane<T>(Channel, [lane.Keys[0] with { Fade = seconds }, .. lane.Keys.AsSpan(1)], lane.Loop);
    }

    public override Lane Under(Lane top, float until)
    {
        var over = (Lane<T>)top;
        float from = over.Keys[0].Start;
        if (over.Loop is { } endless)
        {
            var lead = CutAt(from).Keys;
            return new Lane<T>(Channel, [.. lead, .. over.Keys], endless with { FirstKey = lead.Length + endless.FirstKey });
        }

        var under = LoopingFrom(until + 2 * Clip.Instant);
        var before = under.Keys.TakeWhile(key => key.Start <= from + Clip.Instant).ToArray();
        var after = under.Keys.Skip(before.Length).SkipWhile(key => key.Start < until - Clip.Instant);
        Keyframe<T>[] keys = [.. before, .. over.Keys, .. after];
        int added = keys.Length - under.Keys.Length;
        return new Lane<T>(Channel, keys, under.Loop is { } loop ? loop with { FirstKey = loop.FirstKey + added } : null);
    }

    public override LanePlayback Play() => new LanePlayback<T>(this);

    /// <summary>The same motion, with as many passes written out as it takes for the loop to begin no earlier than this.</summary>
    Lane<T> LoopingFrom(float time)
    {
        if (Loop is not { } loop || loop.Start >= time) return this;
        int passes = (int)MathF.Ceiling((time - loop.Start) / loop.Period);
        var cycle = Keys[loop.FirstKey..];
        var copies = Enumerable.Range(1, passes).SelectMany(pass => cycle.Select(key => key.Retimed(1, pass * loop.Period)));
        var later = new LaneLoop(loop.FirstKey + passes * cycle.Length, loop.Start + passes * loop.Period, loop.Period);
        return new(Channel, [.. Keys, .. copies], later);
    }
}
