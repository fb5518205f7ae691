namespace Gigglewick.Engine.Motion;

/// <summary>
/// A lane being played. It reads its channel once, when the first key's turn comes; the rest follows from the time alone.
/// </summary>
abstract class LanePlayback
{
    public abstract Channel Channel { get; }

    /// <param name="weight">Below 1, the value is that share of the way from the one that was read.</param>
    public abstract void Sample(double time, float weight);

    /// <summary>Keeps the start value that an earlier playback read, if that was at the same moment.</summary>
    public abstract void CarryOn(LanePlayback earlier);
}

sealed class LanePlayback<T>(Lane<T> lane) : LanePlayback
{
    readonly Keyframe<T>[] keys = lane.Keys;

    /// <summary>For each key in this pass, the value it starts from and the latest key up to it that began a fade.</summary>
    readonly (T From, int Fader)[] starts = new (T, int)[lane.Keys.Length];

    T initial = default!;
    bool begun;
    int pass, cursor;

    public override Channel<T> Channel { get; } = lane.Channel;

    int FirstKeyOfPass => pass == 0 ? 0 : lane.Loop!.Value.FirstKey;

    public override void Sample(double time, float weight)
    {
        if (Channel.IsGone) return;
        if (time + Clip.Instant < keys[0].Start)
        {
            if (begun) Channel.Value = initial;
            begun = false;
            return;
        }

        if (!begun) Begin(Channel.Value);
        if (lane.Loop is { } loop) time = EnterPass(loop, time);
        Channel.Value = Channel.Fade(initial, ValueAt((float)time), weight);
    }

    public override void CarryOn(LanePlayback earlier)
    {
        if (earlier is LanePlayback<T> { begun: true } same && same.keys[0].Start == keys[0].Start) Begin(same.initial);
    }

    void Begin(T value)
    {
        (begun, initial, pass) = (true, value, 0);
        Chain(value);
    }

    /// <returns>The same moment of the first pass.</returns>
    double EnterPass(LaneLoop loop, double time)
    {
        int wanted = (int)Math.Max(0, (time - loop.Start) / loop.Period);
        if (wanted < pass) Begin(initial);
        while (pass < wanted)
        {
            var last = ValueAt(loop.Start + loop.Period);
            pass++;
            Chain(last);
        }
        return time - pass * (double)loop.Period;
    }

    void Chain(T value)
    {
        cursor = FirstKeyOfPass;
        for (int i = cursor, fader = -1; i < keys.Length; i++)
        {
            if (i > cursor) value = ValueOf(i - 1, keys[i].Start, faded: keys[i].Fade > 0);
            if (keys[i].Fade > 0) fader = i;
            starts[i] = (value, fader);
        }
    }

    T ValueAt(float time)
    {
        float reached = time + Clip.Instant;
        while (cursor + 1 < keys.Length && keys[cursor + 1].Start <= reached) cursor++;
        while (keys[cursor].Start > reached && cursor > FirstKeyOfPass) cursor--;
        return keys[cursor].Start > reached ? starts[cursor].From : ValueOf(cursor, time, faded: true);
    }

    T ValueOf(int key, float time, bool faded)
    {
        var (from, fader) = starts[key];
        var value = keys[key].ValueAt(time, from);
        return faded && fader >= 0 ? Channel.Fade(starts[fader].From, value, (time - keys[fader].Start) / keys[fader].Fade) : value;
    }
}
