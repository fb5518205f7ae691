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

/// <remarks>
/// Its keys are worked on in plain loops over arrays: a lane exists for each kind of value, often one of the framework's such as
/// a vector, and every generic helper over such keys is compiled anew at run time, while the first screen is being built.
/// </remarks>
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

    public override Lane Retimed(float factor, float shift)
    {
        var keys = new Keyframe<T>[Keys.Length];
        for (int i = 0; i < keys.Length; i++) keys[i] = Keys[i].Retimed(factor, shift);
        return new Lane<T>(Channel, keys, Loop is { } loop ? new(loop.FirstKey, loop.Start * factor + shift, loop.Period * factor) : null);
    }

    public override Lane<T> CutAt(float end)
    {
        var lane = LoopingFrom(end - Clip.Instant);
        var unrolled = lane.Keys;
        int considered = Math.Min(lane.Loop?.FirstKey ?? Keys.Length, unrolled.Length);
        int count = 0;
        for (int i = 0; i < considered; i++)
        {
            if (unrolled[i].Start <= end + Clip.Instant) count++;
        }
        var played = new Keyframe<T>[count];
        for (int i = 0, at = 0; i < considered; i++)
        {
            var key = unrolled[i];
            if (key.Start <= end + Clip.Instant) played[at++] = key with { Shown = Math.Clamp(end - key.Start, 0, key.Shown) };
        }
        return new(Channel, played);
    }

    public override Lane Looped(float period) => new Lane<T>(Channel, Keys, new(0, 0, period));

    public override Lane FadedIn(float seconds)
    {
        // Only the first pass of a loop fades.
        var lane = LoopingFrom(Keys[0].Start + seconds);
        var keys = (Keyframe<T>[])lane.Keys.Clone();
        keys[0] = keys[0] with { Fade = seconds };
        return new Lane<T>(Channel, keys, lane.Loop);
    }

    public override Lane Under(Lane top, float until)
    {
        var over = (Lane<T>)top;
        float from = over.Keys[0].Start;
        if (over.Loop is { } endless)
        {
            var lead = CutAt(from).Keys;
            return new Lane<T>(Channel, Joined(lead, lead.Length, over.Keys, lead, lead.Length), endless with { FirstKey = lead.Length + endless.FirstKey });
        }

        var under = LoopingFrom(until + 2 * Clip.Instant);
        int before = 0;
        while (before < under.Keys.Length && under.Keys[before].Start <= from + Clip.Instant) before++;
        int after = before;
        while (after < under.Keys.Length && under.Keys[after].Start < until - Clip.Instant) after++;
        var keys = Joined(under.Keys, before, over.Keys, under.Keys, after);
        int added = keys.Length - under.Keys.Length;
        return new Lane<T>(Channel, keys, under.Loop is { } loop ? loop with { FirstKey = loop.FirstKey + added } : null);
    }

    public override LanePlayback Play() => new LanePlayback<T>(this);

    /// <summary>The first keys of one lane, all of another's, and the keys of a third from some index on.</summary>
    static Keyframe<T>[] Joined(Keyframe<T>[] first, int taken, Keyframe<T>[] middle, Keyframe<T>[] last, int from)
    {
        var keys = new Keyframe<T>[taken + middle.Length + last.Length - from];
        Array.Copy(first, keys, taken);
        Array.Copy(middle, 0, keys, taken, middle.Length);
        Array.Copy(last, from, keys, taken + middle.Length, last.Length - from);
        return keys;
    }

    /// <summary>The same motion, with as many passes written out as it takes for the loop to begin no earlier than this.</summary>
    Lane<T> LoopingFrom(float time)
    {
        if (Loop is not { } loop || loop.Start >= time) return this;
        int passes = (int)MathF.Ceiling((time - loop.Start) / loop.Period);
        int cycle = Keys.Length - loop.FirstKey;
        var keys = new Keyframe<T>[Keys.Length + passes * cycle];
        Array.Copy(Keys, keys, Keys.Length);
        for (int pass = 1, at = Keys.Length; pass <= passes; pass++)
        {
            for (int i = loop.FirstKey; i < Keys.Length; i++) keys[at++] = Keys[i].Retimed(1, pass * loop.Period);
        }
        var later = new LaneLoop(loop.FirstKey + passes * cycle, loop.Start + passes * loop.Period, loop.Period);
        return new(Channel, keys, later);
    }
}
