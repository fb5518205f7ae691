/*
 * Turns a named expression into a face that can be animated: a set of floats that blend, plus an
 * eye and a mouth shape that cannot. Pose.Show looks the expression up here and stores all three
 * results. The floats travel inside Joints, whose Mix blends them along with the body's, while
 * Pose.Mix switches the shapes at one moment. Both Mix and the comparison here read the struct as
 * raw memory, so a field that is not a float would break the blending.
 */
using System.Runtime.InteropServices;

namespace Gigglewick.Content.Kit;

/// <summary>
/// Open comes first, so it is also what an unset field holds.
/// </summary>
enum EyeShape { Open, Shut, Smiling, Squeezed, Spiral }

enum MouthShape { Smile, Frown, Smirk, Wobble, Grin, Round, Wail, Gritted, Tongue }

/// <summary>The measures of a face. They are all floats, and zero is the resting face, so that any two blend.</summary>
struct Features
{
    /// <summary>How far the lids hang, from 0 to 1. Slants are degrees, and above 0 they dip towards the nose.</summary>
    public float Lids, LidSlant, BrowSlant;

    /// <summary>Degrees up the forehead, and how much higher one brow is than the other.</summary>
    public float BrowLift, BrowSkew;

    /// <summary>Shares by which they are bigger than usual.</summary>
    public float Eyes, Pupils, Cheeks;

    /// <inheritdoc cref="Eyes"/>
    public Vector2 Mouth;

    /// <summary>Degrees to his right, and down.</summary>
    public Vector2 Gaze;

    /// <summary>
    /// Amounts that start at 0 for none. Poser.Flush adds to Flush without a limit, so 0.5 on top
    /// of Angry's 0.75 makes 1.25.
    /// </summary>
    public float Tears, Flush, Nausea;

    /// <summary>
    /// Compares bit by bit, with no tolerance: the slightest difference counts, and even 0 and -0
    /// do not match.
    /// </summary>
    public readonly bool Matches(in Features other) => MemoryMarshal.AsBytes(new ReadOnlySpan<Features>(in this))
        .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<Features>(in other)));

    /// <summary>
    /// Measures left out stay at zero, which is rest, and an expression without a case gets the
    /// resting face with a smile. Mouth holds width, then height: Asleep's (-0.45, -0.5) leaves a
    /// round mouth 0.55 as wide and half as tall as usual. Brow slants tell the moods apart:
    /// Angry's 30 dips towards the nose, Sad's -26 rises there.
    /// </summary>
    public static (Features, EyeShape, MouthShape) Of(Expression expression) => expression switch
    {
        Expression.Happy => (new() { BrowLift = 3, BrowSlant = -6, Pupils = 0.15f, Cheeks = 0.2f, Mouth = new(-0.1f, -0.2f) },
            EyeShape.Open, MouthShape.Grin),
        Expression.Laughing => (new() { BrowLift = 1, BrowSlant = -12, Cheeks = 0.3f, Mouth = new(0.1f, 0.15f) },
            EyeShape.Smiling, MouthShape.Grin),
        Expression.Pleased => (new() { BrowLift = -2, BrowSlant = -8, Cheeks = 0.2f }, EyeShape.Smiling, MouthShape.Smile),
        Expression.Asleep => (new() { BrowLift = -6, BrowSlant = -10, Mouth = new(-0.45f, -0.5f) }, EyeShape.Shut, MouthShape.Round),
        Expression.Sleepy => (new() { Lids = 0.58f, LidSlant = -10, BrowSlant = -10, Gaze = new(0, 18), Mouth = new(-0.3f, -0.7f) },
            EyeShape.Open, MouthShape.Round),
        Expression.Curious => (new() { BrowLift = 1, BrowSkew = 5, Eyes = 0.05f, Gaze = new(14, -6), Mouth = new(-0.55f, -0.62f) },
            EyeShape.Open, MouthShape.Round),
        Expression.Shocked => (new() { BrowLift = 7, BrowSlant = -8, Eyes = 0.32f, Pupils = -0.5f, Mouth = new(0.05f, 0.15f) },
            EyeShape.Open, MouthShape.Round),
        Expression.Scared =>
            (new() { BrowLift = 5, BrowSlant = -28, Eyes = 0.2f, Pupils = -0.45f, Cheeks = -0.5f, Mouth = new(0, -0.1f) },
            EyeShape.Open, MouthShape.Gritted),
        Expression.InPain => (new() { BrowLift = -3, BrowSlant = -22, Flush = 0.25f, Mouth = new(-0.05f, 0) },
            EyeShape.Squeezed, MouthShape.Wail),
        Expression.Straining =>
            (new() { BrowLift = -7, BrowSlant = 22, Flush = 0.4f, Cheeks = 0.3f }, EyeShape.Squeezed, MouthShape.Gritted),
        Expression.Angry => (new() { Lids = 0.3f, LidSlant = 28, BrowLift = -8, BrowSlant = 30, Pupils = -0.3f, Flush = 0.75f },
            EyeShape.Open, MouthShape.Gritted),
        Expression.Grumpy => (new() { Lids = 0.44f, LidSlant = 14, BrowLift = -8, BrowSlant = 17, Gaze = new(0, 8), Flush = 0.12f },
            EyeShape.Open, MouthShape.Frown),
        Expression.Sad => (new() { Lids = 0.3f, LidSlant = -24, BrowSlant = -26, Pupils = 0.25f, Gaze = new(0, 10) },
            EyeShape.Open, MouthShape.Frown),
        Expression.Crying =>
            (new() { BrowLift = -3, BrowSlant = -30, Tears = 1, Mouth = new(0.1f, 0.15f) }, EyeShape.Shut, MouthShape.Wail),
        Expression.Disgusted => (new() { Lids = 0.42f, LidSlant = 8, BrowLift = -5, BrowSlant = 12, BrowSkew = 4, Nausea = 0.55f },
            EyeShape.Open, MouthShape.Tongue),
        Expression.Dizzy =>
            (new() { BrowLift = 3, BrowSlant = -16, BrowSkew = -3, Eyes = 0.12f }, EyeShape.Spiral, MouthShape.Wobble),
        Expression.Smug => (new() { Lids = 0.48f, BrowLift = -3, BrowSkew = 5, BrowSlant = 6, Gaze = new(-16, 10) },
            EyeShape.Open, MouthShape.Smirk),
        _ => (default, EyeShape.Open, MouthShape.Smile),
    };
}
