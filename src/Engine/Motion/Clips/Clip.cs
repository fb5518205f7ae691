namespace Gigglewick.Engine.Motion;

/// <summary>
/// Keys on channels and events, laid out in time. A clip never changes: every method returns a new one. It writes only its own
/// channels, each from its first key on. Play it with an <see cref="Animator"/> or a <see cref="ClipPlayback"/>, or on a timeline.
/// </summary>
public class Clip
{
    public const Ease DefaultEase = Ease.InOutSine;

    /// <summary>Moments closer than this many seconds are the same moment.</summary>
    internal const float Instant = 0.0001f;

    const float ShortestLoop = 0.001f;
    const float MostSqueeze = 0.75f;

    /// <summary>The length of the tail that repeats; 0 in a clip that ends.</summary>
    readonly float period;

    Clip(float length, Lane[] lanes, Cue[] cues, float period = 0) => (Length, Lanes, Cues, this.period) = (length, lanes, cues, period);

    private protected Clip(Clip other) : this(other.Length, other.Lanes, other.Cues, other.period) { }

    public static Clip Empty => Pause(0);

    /// <summary>In seconds. A loop counts once.</summary>
    public float Length { get; }

    public bool Loops => period > 0;

    /// <summary>The channels that it writes.</summary>
    public IEnumerable<Channel> Driven => Lanes.Select(lane => lane.Channel);

    internal Lane[] Lanes { get; }

    internal Cue[] Cues { get; }

    /// <summary>Time in which nothing happens.</summary>
    public static Clip Pause(float seconds) => new(Duration(seconds), [], []);

    /// <summary>An event and nothing else.</summary>
    public static Clip Call(Action action) => new(0, [], [new Cue(0, action)]);

    /// <summary>
    /// Hands a function the seconds since its start, to pose what it likes. Only channels can be faded, so this is not.
    /// </summary>
    public static Clip Drive(float seconds, Action<float> pose) =>
        Channel.Stepped(pose, nameof(Drive), () => 0f, pose).Follow(seconds, time => time);

    public static Clip Together(params IEnumerable<Clip> clips) => clips.Aggregate(Empty, (all, clip) => all.With(clip));

    public static Clip InTurn(params IEnumerable<Clip> clips) => clips.Aggregate(Empty, (all, clip) => all.Then(clip));

    /// <summary>Plays another clip afterwards. Loops in this one stop there; a loop in the next goes on for ever.</summary>
    /// <param name="fade">See <see cref="FadeIn"/>.</param>
    public Clip Then(Clip next, float fade = 0) => Ended().With(next.FadeIn(fade), Length);

    /// <summary>Fires an event at the end of what there is so far.</summary>
    public Clip Then(Action action) => At(Length, action);

    /// <summary>
    /// Plays another clip alongside, from some time on. Each keeps its own loops. On a channel that both write the other clip
    /// wins while it lasts, and this one takes over again with its next key.
    /// </summary>
    public Clip With(Clip other, float at = 0)
    {
        other = other.Retimed(1, Duration(at));
        List<Lane> lanes = [.. Lanes];
        foreach (var lane in other.Lanes)
        {
            int shared = lanes.FindIndex(own => own.Channel.Equals(lane.Channel));
            if (shared < 0) lanes.Add(lane);
            else lanes[shared] = lanes[shared].Under(lane, other.Length);
        }
        return new(MathF.Max(Length, other.Length), [.. lanes], Cue.InOrder([.. Cues, .. other.Cues]), MathF.Max(period, other.period));
    }

    /// <summary>Fires an event at a time. Events at the same time fire in the order in which they were added.</summary>
    public Clip At(float seconds, Action action) => With(Call(action), seconds);

    /// <summary>Keeps the last pose for a while longer.</summary>
    public Clip Hold(float seconds) => Then(Pause(seconds));

    /// <summary>Starts late.</summary>
    public Clip After(float seconds) => Retimed(1, Duration(seconds));

    /// <summary>Repeats for ever, events too. Each pass starts from where the last one ended.</summary>
    public Clip Loop()
    {
        if (Length < ShortestLoop) return this;
        var once = Ended();
        Cue[] cues = [.. once.Cues.Select(cue => cue with { Period = Length, LoopStart = 0 })];
        return new(Length, [.. once.Lanes.Select(lane => lane.Looped(Length))], cues, Length);
    }

    public Clip Repeat(int times)
    {
        if (times <= 0) return Empty;
        return Length < ShortestLoop ? InTurn(Enumerable.Repeat(this, times)) : Loop().CutAt(Length * times);
    }

    /// <summary>
    /// Lasts exactly this long, and ends. A loop is repeated as often as fits best and stretched by the little that is left,
    /// or cut short if not even one pass fits. Any other clip is stretched.
    /// </summary>
    public Clip For(float seconds)
    {
        seconds = Duration(seconds);
        if (!Loops) return Stretch(seconds);
        if (period == Length && seconds < Length * MostSqueeze) return CutAt(seconds);
        float morePasses = MathF.Max(0, MathF.Round((seconds - Length) / period));
        return CutAt(Length + morePasses * period).Stretch(seconds);
    }

    /// <summary>
    /// Plays slower or faster, so that its <see cref="Length"/> is this. A loop stays a loop, and a mere pose is held.
    /// </summary>
    public Clip Stretch(float seconds)
    {
        seconds = Duration(seconds);
        if (Length == 0) return Hold(seconds);
        float factor = seconds / Length;
        var stretched = (period * factor < ShortestLoop ? Ended() : this).Retimed(factor, 0);
        return new(seconds, stretched.Lanes, stretched.Cues, period == Length && stretched.Loops ? seconds : stretched.period);
    }

    /// <summary>Eases each channel in from the value it has by then, where the clip would otherwise open with a jump.</summary>
    public Clip FadeIn(float seconds) =>
        seconds > 0 ? new(Length, [.. Lanes.Select(lane => lane.FadedIn(seconds))], Cues, period) : this;

    /// <summary>What it does to one channel, without its events.</summary>
    public Clip Only(Channel channel) => new(Length, Array.FindAll(Lanes, lane => lane.Channel.Equals(channel)), [], period);

    internal static Clip OfKey<T>(Channel<T> channel, float seconds, Func<T, float, T> shape)
    {
        seconds = Duration(seconds);
        return new(seconds, [new Lane<T>(channel, [new Keyframe<T>(0, seconds, seconds, shape)])], []);
    }

    /// <summary>Negative, infinite and undefined times count as 0.</summary>
    internal static float Duration(float seconds) => seconds > 0 && float.IsFinite(seconds) ? seconds : 0;

    Clip Ended() => Loops ? CutAt(Length) : this;

    /// <summary>Ends at this time. Until then its loops run, or its last pose holds.</summary>
    public Clip CutAt(float end) =>
        new(end, [.. Lanes.Select(lane => lane.CutAt(end)).Where(lane => !lane.IsEmpty)], Cue.Unroll(Cues, end));

    Clip Retimed(float factor, float shift) => factor == 1 && shift == 0 ? this : new(
        Length * factor + shift,
        [.. Lanes.Select(lane => lane.Retimed(factor, shift))],
        [.. Cues.Select(cue => cue.Retimed(factor, shift))],
        period * factor);
}

/// <summary>A clip on one channel, to which further keys can be added: <c>scale.Set(0).To(1, 0.3f).Hold(2).To(0, 0.2f)</c>.</summary>
public sealed class Clip<T> : Clip
{
    readonly Channel<T> channel;

    internal Clip(Channel<T> channel, Clip keys) : base(keys) => this.channel = channel;

    public Clip<T> To(T value, float seconds, Ease ease = DefaultEase) => new(channel, Then(channel.To(value, seconds, ease)));

    public Clip<T> Set(T value) => To(value, 0);

    /// <inheritdoc cref="Clip.Hold"/>
    public new Clip<T> Hold(float seconds) => new(channel, base.Hold(seconds));
}
