/*
 * Builds tweens that move, scale, turn or recolour a target over time. Each method picks a
 * channel, which reads and writes one property, and hands it to Slide, Turn or Tween.To, which
 * supply the function that gets a value from the start value and a share of the way. Nothing is
 * read or written here: the tween reads its start value when it starts, and measures the distance
 * only if it is speed based.
 */
namespace Gigglewick.Engine.Motion;

public enum RotateMode
{
    /// <summary>
    /// Only the orientation that the angles make counts, so whole turns are lost: 370 names the
    /// same goal as 10.
    /// </summary>
    Shortest,

    /// <summary>Each angle runs from its reading in [0, 360) to the one given, through any number of turns.</summary>
    Beyond360,

    /// <summary>The angles are added to the present ones, through any number of turns.</summary>
    Relative,
}

/// <summary>
/// Tweens in world space, unless their name says local. One on a single axis leaves the other two to whoever moves them.
/// </summary>
public static class ObjectTweens
{
    const int X = 0, Y = 1, Z = 2;

    extension(SceneObject target)
    {
        public Tween TweenMove(Vector3 to, float seconds) => Slide(WorldPosition(target), to, seconds);

        public Tween TweenMoveX(float to, float seconds) => Slide(WorldPosition(target), X, to, seconds);

        public Tween TweenMoveY(float to, float seconds) => Slide(WorldPosition(target), Y, to, seconds);

        public Tween TweenMoveZ(float to, float seconds) => Slide(WorldPosition(target), Z, to, seconds);

        public Tween TweenLocalMove(Vector3 to, float seconds) => Slide(Channels.Position(target), to, seconds);

        public Tween TweenLocalMoveX(float to, float seconds) => Slide(Channels.Position(target), X, to, seconds);

        public Tween TweenLocalMoveY(float to, float seconds) => Slide(Channels.Position(target), Y, to, seconds);

        public Tween TweenLocalMoveZ(float to, float seconds) => Slide(Channels.Position(target), Z, to, seconds);

        /// <summary>Like every scale tween, of the local scale.</summary>
        public Tween TweenScale(Vector3 to, float seconds) => Slide(Channels.Scale(target), to, seconds);

        public Tween TweenScale(float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

        public Tween TweenScaleX(float to, float seconds) => Slide(Channels.Scale(target), X, to, seconds);

        public Tween TweenScaleY(float to, float seconds) => Slide(Channels.Scale(target), Y, to, seconds);

        public Tween TweenScaleZ(float to, float seconds) => Slide(Channels.Scale(target), Z, to, seconds);

        public Tween TweenRotate(Vector3 angles, float seconds, RotateMode mode = RotateMode.Shortest) =>
            Turn(Channel.Of(target, "WorldRotation", () => target.Rotation, value => target.Rotation = value), angles, seconds, mode);

        public Tween TweenLocalRotate(Vector3 angles, float seconds, RotateMode mode = RotateMode.Shortest) =>
            Turn(Channels.Rotation(target), angles, seconds, mode);
    }

    /// <summary>
    /// No distance is passed on, so the way counts as 1: speed based at 2, it takes half a second
    /// whatever the colours.
    /// </summary>
    public static Tween TweenColor(this Material target, Color to, float seconds, string property = Material.ColorProperty) =>
        Tween.To(Channels.Color(target, property), to, seconds);

    static Channel<Vector3> WorldPosition(SceneObject target) =>
        Channel.Of(target, nameof(WorldPosition), () => target.Position, value => target.Position = value);

    static ChannelTween<Vector3> Slide(Channel<Vector3> channel, Vector3 to, float seconds) =>
        new(channel, seconds, (from, share) => Vector3.Lerp(from, to, share), from => Vector3.Distance(from, to));

    /// <summary>
    /// Each step reads the present vector again and replaces one element, so tweens of x and z can
    /// run on one object together. Writing the whole vector from the start value would undo the
    /// other's work.
    /// </summary>
    static ChannelTween<Vector3> Slide(Channel<Vector3> channel, int axis, float to, float seconds) => new(
        channel,
        seconds,
        (from, share) => channel.Value.WithElement(axis, float.Lerp(from[axis], to, share)),
        from => MathF.Abs(to - from[axis]));

    static Tween Turn(Channel<Quaternion> rotation, Vector3 angles, float seconds, RotateMode mode)
    {
        if (mode == RotateMode.Shortest)
        {
            var to = Quaternion.Euler(angles);
            return new ChannelTween<Quaternion>(
                rotation, seconds, (from, share) => rotation.Mix(from, to, share), from => Quaternion.Angle(from, to));
        }

        // Angles are read from the rotation just once, as the start value. Reading them back at
        // each step would fold them into one turn and lose the count.
        var euler = Channel.Of(
            rotation.Target, "EulerAngles", () => rotation.Value.EulerAngles, value => rotation.Value = Quaternion.Euler(value));
        // From a reading of 350 to 10, Beyond360 runs back through 340 degrees. Relative ignores
        // the start when it measures: 720 about one axis at a speed of 90 takes 8 seconds.
        return mode == RotateMode.Beyond360
            ? Slide(euler, angles, seconds)
            : new ChannelTween<Vector3>(euler, seconds, (from, share) => from + angles * share, _ => angles.Length());
    }
}
