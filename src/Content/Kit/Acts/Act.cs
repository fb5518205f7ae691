namespace Gigglewick.Content.Kit;

/// <summary>
/// Something for any figure to do; see <see cref="Acts"/>. It never changes: every method returns a new one. It starts from whatever
/// pose it finds. One of your own is a chain of poses:
/// <c>Act.Pose(0.3f, p => p.Crouch(0.2f)).To(0.2f, p => p.Hop(0.4f).Hands(0.4f, 1.7f, 0), Ease.OutQuad).Then(Acts.Relax)</c>.
/// </summary>
[SharedByClones]
public sealed class Act
{
    internal const float BlendSeconds = 0.25f;

    readonly Func<Performer, Clip> bind;

    internal Act(Func<Performer, Clip> bind) => this.bind = bind;

    /// <summary>With the other hand and foot, and to the other side.</summary>
    public Act Mirrored => new(performer => bind(performer with { Mirrored = !performer.Mirrored }));

    /// <summary>Moves into a pose. Whatever it does not mention comes to rest.</summary>
    public static Act Pose(float seconds, Action<Poser> pose, Ease ease = Clip.DefaultEase) =>
        new(performer => performer.Key(seconds, (poser, _) => pose(poser), progress => ease.Apply(progress)));

    /// <summary>
    /// A pose that changes with the progress from 0 to 1. If it follows something that moves, such as a seat, the next act must
    /// name its place again, or he may snap back.
    /// </summary>
    public static Act Motion(float seconds, Action<Poser, float> pose, float blend = BlendSeconds) => new(performer =>
        performer.Key(seconds, pose, progress => blend > 0 && progress < 1 ? Scalar.SmoothStep(progress * seconds / blend) : 1));

    /// <summary>A motion that he eases into and then repeats for ever.</summary>
    public static Act Cycle(float seconds, Action<Poser, Beat> pose, float blend = BlendSeconds) =>
        Pose(blend, poser => pose(poser, default))
            .Then(Motion(seconds, (poser, progress) => pose(poser, new(progress)), blend: 0).Loop());

    /// <summary>An event and nothing else.</summary>
    public static Act Call(Action action) => new(_ => Clip.Call(action));

    /// <summary>Goes on to a pose.</summary>
    public Act To(float seconds, Action<Poser> pose, Ease ease = Clip.DefaultEase) => Then(Pose(seconds, pose, ease));

    /// <summary>
    /// Goes on to another act. One that loops plays once first, unless it was given a length with <see cref="For"/>.
    /// </summary>
    public Act Then(Act next) => new(performer => next.Following(bind(performer), performer));

    /// <summary>Plays a prop's clip afterwards, while he holds his pose.</summary>
    public Act Then(Clip clip) => Change(own => own.Then(clip));

    /// <inheritdoc cref="Clip.Then(Action)"/>
    public Act Then(Action action) => Change(own => own.Then(action));

    /// <summary>Fires an event so many seconds in.</summary>
    public Act At(float seconds, Action action) => Change(own => own.At(seconds, action));

    /// <summary>Starts a prop's clip so many seconds in. One that outlasts the act lengthens it, and delays a later <c>Then</c>.</summary>
    public Act At(float seconds, Clip clip) => Change(own => own.With(clip, seconds));

    /// <summary>
    /// Cuts to another act so many seconds in. Until then this one loops, or holds its last pose. The cut also ends the props' clips
    /// and events that were added so far, so add those last.
    /// </summary>
    public Act At(float seconds, Act next) => new(performer => next.Following(bind(performer).CutAt(seconds), performer));

    /// <summary>Lasts exactly this long. An act that loops or ends in a loop repeats; any other is played slower or faster.</summary>
    public Act For(float seconds) => Change(own => own.For(seconds));

    /// <summary>Keeps the last pose for a while longer. He still breathes and blinks.</summary>
    public Act Hold(float seconds) => Change(own => own.Hold(seconds));

    /// <summary>Starts late; until then he keeps the pose he has.</summary>
    public Act After(float seconds) => Change(own => own.After(seconds));

    /// <inheritdoc cref="Clip.Loop"/>
    public Act Loop() => Change(own => own.Loop());

    public Act Repeat(int times) => Change(own => own.Repeat(times));

    /// <summary>With this expression throughout, in place of its own.</summary>
    public Act Feeling(Expression mood) => new(performer => bind(performer with { Mood = mood }));

    /// <summary>
    /// Does something else from the waist up for as long as this lasts: <c>Acts.WalkTo(door).While(Acts.Phone)</c>.
    /// </summary>
    public Act While(Act gesture) => new(performer =>
    {
        var (own, figure) = (bind(performer), performer.Figure);
        var top = gesture.bind(performer with { Channel = figure.Gestures });
        if (own.Loops) return own.With(top).With(figure.GestureShare.To(1, BlendSeconds));
        float blend = MathF.Min(BlendSeconds, own.Length / 2);
        var share = figure.GestureShare.To(1, blend).Hold(own.Length - 2 * blend).To(0, blend);
        return own.With(top.CutAt(own.Length)).With(share);
    });

    /// <summary>Lets his mood show over this from the waist up, if a question waits; see <see cref="Acts.Brooding"/>.</summary>
    internal Act Brooding() => new(performer => bind(performer).With(performer.Figure.Broods.Set(1)));

    /// <summary>An act that needs to know whose it is, such as one that puts an effect over his head.</summary>
    internal static Act Of(Func<Victim, Act> make) => new(performer => make(performer.Figure).bind(performer));

    /// <summary>Starts an act that only moves props, so many seconds in.</summary>
    internal Act Alongside(float seconds, Act other) => new(performer => bind(performer).With(other.bind(performer), seconds));

    internal Clip Bind(Victim figure) => DroppingGesture(figure, bind(new(figure, figure.Poses)));

    /// <summary>An act that is cut short may have left a gesture showing.</summary>
    static Clip DroppingGesture(Victim figure, Clip next) =>
        figure.GestureShare.To(0, MathF.Min(BlendSeconds, next.Length)).With(figure.Broods.Set(0)).With(next);

    Clip Following(Clip earlier, Performer performer)
    {
        var (own, figure) = (bind(performer), performer.Figure);
        return earlier.Then(earlier.Driven.Contains(figure.GestureShare) ? DroppingGesture(figure, own) : own);
    }

    Act Change(Func<Clip, Clip> change) => new(performer => change(bind(performer)));
}
