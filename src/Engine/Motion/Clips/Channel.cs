using System.Runtime.CompilerServices;

namespace Gigglewick.Engine.Motion;

/// <summary>
/// One value that clips and tweens can drive. Channels with the same target and name are the same channel, however often
/// they are made. <see cref="Channels"/> has the engine's own; make others with <c>Channel.Of</c>.
/// </summary>
public abstract class Channel
{
    readonly object target;
    readonly string name;

    private protected Channel(object target, string name) => (this.target, this.name) = (target, name);

    /// <summary>Its target was destroyed. Whatever drives it then leaves it alone.</summary>
    public bool IsGone => target is Destroyable { IsDestroyed: true };

    internal object Target => target;

    public static Channel<float> Of(object target, string name, Func<float> read, Action<float> write) =>
        new(target, name, read, write, float.Lerp);

    public static Channel<Vector2> Of(object target, string name, Func<Vector2> read, Action<Vector2> write) =>
        new(target, name, read, write, Vector2.Lerp);

    public static Channel<Vector3> Of(object target, string name, Func<Vector3> read, Action<Vector3> write) =>
        new(target, name, read, write, Vector3.Lerp);

    public static Channel<Quaternion> Of(object target, string name, Func<Quaternion> read, Action<Quaternion> write) =>
        new(target, name, read, write, Quaternion.Slerp);

    public static Channel<Color> Of(object target, string name, Func<Color> read, Action<Color> write) =>
        new(target, name, read, write, Color.Lerp);

    /// <summary>For values with nothing in between, such as a flag, a sprite or an expression. They change as a key ends.</summary>
    public static Channel<T> Stepped<T>(object target, string name, Func<T> read, Action<T> write) =>
        new(target, name, read, write, null);

    public override bool Equals(object? obj) => obj is Channel other && ReferenceEquals(target, other.target) && name == other.name;

    public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(target), name);

    public override string ToString() => $"{name} of {target}";
}

/// <summary>A channel, and the clips that can be made on it. A key starts from whatever value the channel has by then.</summary>
/// <param name="mix">The value some share of the way between two others. Eases may ask for a share outside 0 to 1.</param>
public sealed class Channel<T>(object target, string name, Func<T> read, Action<T> write, Func<T, T, float, T>? mix)
    : Channel(target, name)
{
    public T Value
    {
        get => read();
        set => write(value);
    }

    /// <summary>Jumps to a value.</summary>
    public Clip<T> Set(T value) => To(value, 0);

    public Clip<T> To(T value, float seconds, Ease ease = Clip.DefaultEase) =>
        Shape(seconds, (from, progress) => Mix(from, value, ease.Apply(progress)));

    /// <summary>Reaches each value at its time, counted from the clip's start.</summary>
    public Clip<T> Keys(params (float Time, T Value)[] keys) => Keys(Clip.DefaultEase, keys);

    /// <inheritdoc cref="Keys(ValueTuple{float, T}[])"/>
    public Clip<T> Keys(Ease ease, params (float Time, T Value)[] keys) =>
        keys.Aggregate(new Clip<T>(this, Clip.Empty), (clip, key) => clip.To(key.Value, key.Time - clip.Length, ease));

    /// <summary>Takes its value from a function of the seconds since the clip's start, as they were before any stretching.</summary>
    public Clip<T> Follow(float seconds, Func<float, T> valueAt) => Shape(seconds, (_, progress) => valueAt(progress * seconds));

    /// <summary>The most general key: a function of the value it starts from and its progress from 0 to 1.</summary>
    public Clip<T> Shape(float seconds, Func<T, float, T> shape) => new(this, Clip.OfKey(this, seconds, shape));

    internal T Mix(T from, T to, float share) => share == 1 ? to : mix is null || share == 0 ? from : mix(from, to, share);

    /// <summary>A stepped value does not wait for a fade.</summary>
    internal T Fade(T from, T to, float share) => mix is null || share >= 1 ? to : mix(from, to, Scalar.SmoothStep(share));
}
