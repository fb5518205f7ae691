/*
 * Makes the meshes of skull, hair and features that FaceRig puts on the head. Skull, ears, nose
 * and hair are modelled around the head's centre, where On carries a shape out to the surface.
 * Brows, shut eyes and tears are modelled around their own spot instead: Lying bends them to the
 * ball, and FaceRig's Place moves them there. Weld and At come from BodyMeshes.
 */
using static Gigglewick.Content.Kit.BodyMeshes;

namespace Gigglewick.Content.Kit;

/// <summary>The head is a ball. A feature has its origin on the surface, with +z outwards, and curves back to lie on it.</summary>
static class HeadMeshes
{
    public const float Radius = 0.27f, EyeRadius = 0.08f;

    /// <summary>
    /// Made at double size and halved: 1.08 across becomes 0.54, twice the Radius. Weld halves the
    /// facet along with it.
    /// </summary>
    public static readonly Mesh Skull = Weld((Shapes.Ball(4 * Radius), Matrix4x4.CreateScale(0.5f)));
    public static readonly Mesh Ears = Pair(side => (Shapes.Egg(0.075f, 0.125f, 0.09f), Turned(0, side * 25, 0) * On(side * 90, 4,
        0.008f)));
    public static readonly Mesh Nose = Weld((Shapes.Egg(0.095f, 0.078f, 0.095f), On(0, 7, 0.012f)));
    public static readonly Mesh Cheek = Shapes.Egg(0.085f, 0.058f, 0.024f);
    public static readonly Mesh Jowl = Shapes.Ball(0.2f);
    public static readonly Mesh Brow = Line(u => new(0.047f * u, 0.011f * (1 - u * u)), 0.016f);

    public static readonly Mesh Eyeball = Weld((Shapes.Ball(4 * EyeRadius), Matrix4x4.CreateScale(0.5f)));
    public static readonly Mesh Pupil = Weld((Shapes.Egg(0.16f, 0.16f, 0.06f), Matrix4x4.CreateScale(0.5f)));
    public static readonly Mesh Glint = Weld((Shapes.Ball(0.024f), At(0.014f, 0.017f, 0.01f)));
    /// <summary>
    /// A quarter circle from rim to pole, spun into a half dome that clears the eyeball by 0.012.
    /// </summary>
    public static readonly Mesh Lid = Shapes.Lathe([.. Enumerable.Range(0, 7)
        .Select(step => Circle(step * 15) * (EyeRadius + 0.012f))], 0.004f);

    public static readonly Mesh ShutEye = Line(u => new(0.052f * u, 0.03f * u * u - 0.025f), 0.011f);
    public static readonly Mesh SmilingEye = Line(u => new(0.052f * u, 0.02f - 0.04f * u * u), 0.012f);
    /// <summary>
    /// A sideways V with its point at x = -0.048, where u is 0.
    /// </summary>
    public static readonly Mesh SqueezedEye = Line(u => new(0.095f * MathF.Abs(u) - 0.048f, 0.036f * u), 0.012f);

    /// <summary>
    /// Eighteen steps of 45 degrees make two and a quarter turns. The radius ends at 0.0634 and
    /// must stay below EyeRadius, or the root has no real value.
    /// </summary>
    public static readonly Mesh Spiral = Shapes.Tube([.. Enumerable.Range(0, 19).Select(step =>
    {
        var point = Circle(step * 45) * (0.004f + step * 0.0033f);
        return new Vector3(point, MathF.Sqrt(EyeRadius * EyeRadius - point.LengthSquared()));
    })], 0.007f);

    public static readonly Mesh Tear = Shapes.Tube([Lying(new(0, 0)), Lying(new(0, -0.07f)), Lying(new(0, -0.15f))],
        [0.015f, 0.026f]);

    /// <summary>
    /// Must stay above Quiff and Bun, which would otherwise weld a null mesh.
    /// </summary>
    static readonly Mesh Cap = Weld((Shapes.Egg(0.585f, 0.48f, 0.57f), Turned(-48, 0, 0) * At(0, 0.052f, -0.062f)));

    static readonly Mesh Quiff = Weld(
        (Cap, Matrix4x4.Identity),
        (Shapes.Egg(0.3f, 0.16f, 0.2f), Turned(0, 0, 20) * On(14, -66, 0.03f)),
        (Shapes.Egg(0.22f, 0.14f, 0.16f), Turned(0, 0, 10) * On(-42, -60, 0.012f)),
        (Shapes.Egg(0.17f, 0.11f, 0.11f), Turned(0, 0, -15) * On(64, -47, 0.005f)),
        (Shapes.Tube([new(0, 0.27f, -0.08f), new(0.01f, 0.35f, -0.1f), new(0.06f, 0.385f, -0.08f)], [0.035f, 0.012f]),
            Matrix4x4.Identity),
        (Pair(side => (Shapes.Egg(0.075f, 0.17f, 0.06f), On(side * 76, -17, 0))), Matrix4x4.Identity));

    static readonly Mesh Bun = Weld(
        (Cap, Matrix4x4.Identity),
        (Shapes.Ball(0.25f), At(0, 0.35f, -0.1f)),
        (Pair(side => (Shapes.Egg(0.33f, 0.14f, 0.13f), Turned(0, 0, side * -8) * On(side * 52, -54, -0.01f))), Matrix4x4.Identity));

    /// <summary>
    /// Seven tufts run from ear to ear round the back, 22 degrees above the middle at the sides and
    /// 1 at the nape. The pair sits in front, between nose and mouth.
    /// </summary>
    static readonly Mesh Balding = Weld(
    [
        .. Enumerable.Range(0, 7).Select(tuft => (Shapes.Egg(0.2f, 0.19f, 0.13f),
            On(90 + tuft * 30, -22 + 7 * Math.Min(tuft, 6 - tuft), 0))),
        (Pair(side => (Shapes.Egg(0.11f, 0.048f, 0.05f), Turned(0, 0, side * -18) * On(side * 10, 16, 0.008f))), Matrix4x4.Identity),
    ]);

    /// <summary>
    /// A style without a case of its own gets the quiff.
    /// </summary>
    public static Mesh Hair(Hairstyle style) => style switch { Hairstyle.Bun => Bun, Hairstyle.Balding => Balding, _ => Quiff };

    /// <summary>A stroke on the face, through the points that a function gives from -1 to 1.</summary>
    public static Mesh Line(Func<float, Vector2> point, float thickness) =>
        Shapes.Tube([.. Enumerable.Range(-4, 9).Select(step => Lying(point(step / 4f)))], thickness);

    /// <summary>
    /// Depth of the ball's surface below its foremost point: 0.047 out, it is 0.004 back, less the
    /// lift. A point further out than Radius gives NaN.
    /// </summary>
    public static Vector3 Lying(Vector2 point, float lift = 0.002f) =>
        new(point, MathF.Sqrt(Radius * Radius - point.LengthSquared()) - Radius + lift);

    static Vector2 Circle(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    static Matrix4x4 Turned(float x, float y, float z) => Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z));

    /// <summary>
    /// Moves out first and turns about the head's centre afterwards; the other way round, the shape
    /// would only spin in front of the face.
    /// </summary>
    static Matrix4x4 On(float right, float down, float lift) => At(0, 0, Radius + lift) * Turned(down, right, 0);

    static Mesh Pair(Func<float, (Mesh, Matrix4x4)> part) => Weld(part(-1), part(1));
}
