namespace Gigglewick.Engine.Motion;

/// <summary>One move of a channel. It lasts until its end or the next key's start, and its last value then holds.</summary>
/// <param name="Shown">How much of its duration is played: less than all of it where a clip was cut.</param>
/// <param name="Shape">The value, from the one that the key starts with and its progress.</param>
/// <param name="Fade">If above 0, a fade of this length begins with the key, and may go on over later ones.</param>
readonly record struct Keyframe<T>(float Start, float Duration, float Shown, Func<T, float, T> Shape, float Fade = 0)
{
    public T ValueAt(float time, T from)
    {
        float elapsed = MathF.Min(time - Start, Shown);
        return Shape(from, elapsed + Clip.Instant >= Duration ? 1 : Scalar.Clamp01(elapsed / Duration));
    }

    public Keyframe<T> Retimed(float factor, float shift) =>
        new(Start * factor + shift, Duration * factor, Shown * factor, Shape, Fade * factor);
}
