/*
 * Builds the meshes of trunk, arms and legs once, in static fields that ArmRig and LegRig hand to
 * a Tailor. Small helpers shape a part at its joint, and Weld bakes several posed shapes into one
 * mesh; HeadMeshes borrows Weld and At. Poses multiply from left to right, so a shape is scaled or
 * turned before it is moved. Static fields are filled in the order they are written, so one that
 * reads another must stand below it.
 */
using static Gigglewick.Content.Kit.Skeleton;

namespace Gigglewick.Content.Kit;

/// <summary>The parts below the neck. Limbs run along +z from their joint, and a hand's palm faces -y.</summary>
static class BodyMeshes
{
    const float TorsoDepth = 0.8f;

    /// <summary>
    /// Thumb tips as the left hand has them; Palm flips x for the right. They must stay above the
    /// palms, which would otherwise be built with tips at zero.
    /// </summary>
    static readonly Vector3 ThumbOut = new(0.095f, -0.028f, 0.03f), ThumbIn = new(0.05f, -0.058f, 0.02f);

    public static readonly Mesh Torso = Flattened(Shapes.SmoothLathe(
        [new(0.235f, 0.03f), new(0.252f, 0.13f), new(0.243f, 0.27f), new(0.222f, 0.42f), new(0.165f, 0.515f), new(0.06f, 0.55f)],
            0.03f));

    public static readonly Mesh Collar = Flattened(Shapes.Torus(0.25f, 0.06f), 0.53f);

    public static readonly Mesh Pelvis =
        Flattened(Shapes.SmoothLathe([new(0.08f, -0.125f), new(0.185f, -0.09f), new(0.226f, 0), new(0.21f, 0.12f)], 0.03f));

    /// <summary>
    /// The profile starts at -0.085, behind the joint, so the closed end rounds off the shoulder
    /// however the arm turns.
    /// </summary>
    public static readonly Mesh Sleeve = Weld(
        (Shapes.SmoothLathe([new(0.01f, -0.085f), new(0.062f, -0.06f), new(0.088f, 0.01f), new(0.09f, 0.17f)], 0.015f), AlongZ(0)));

    public static readonly Mesh UpperArm = Limb(UpperArmLength, 0.06f, 0.058f);
    /// <summary>
    /// Stops 0.07 short of the hand's joint; the palm's egg, 0.15 long, reaches 0.075 back and
    /// covers the gap.
    /// </summary>
    public static readonly Mesh Forearm = Limb(ForearmLength - 0.07f, 0.058f, 0.05f);
    public static readonly Mesh Thigh = Limb(ThighLength, 0.11f, 0.092f);

    public static readonly Mesh Shin = Weld(
        (Limb(ShinLength - 0.08f, 0.092f, 0.082f), Matrix4x4.Identity), (Shapes.Cylinder(0.19f, 0.06f, 0.025f),
            AlongZ(ShinLength - 0.055f)));

    public static readonly Mesh RightPalm = Palm(1, ThumbOut), LeftPalm = Palm(-1, ThumbOut);
    public static readonly Mesh RightFist = Palm(1, ThumbIn), LeftFist = Palm(-1, ThumbIn);
    public static readonly Mesh Fingers = Weld((Finger(-1), Matrix4x4.Identity), (Finger(0), Matrix4x4.Identity),
        (Finger(1), Matrix4x4.Identity));
    public static readonly Mesh Forefinger = Limb(0.13f, 0.026f, 0.023f);

    public static readonly Mesh Shoe = Weld((Shapes.Box(0.17f, 0.13f, 0.26f, 0.06f), At(0, -0.015f, 0.04f)));

    public static readonly Mesh BareFoot = Weld(
        (Shapes.Box(0.17f, 0.1f, 0.26f, 0.05f), At(0, -0.045f, 0.04f)), (Shapes.Ball(0.14f), At(0, 0, 0)),
        (Shapes.Ball(0.062f), At(-0.064f, -0.06f, 0.17f)), (Shapes.Ball(0.062f), At(-0.022f, -0.06f, 0.19f)),
        (Shapes.Ball(0.062f), At(0.022f, -0.06f, 0.19f)), (Shapes.Ball(0.062f), At(0.064f, -0.06f, 0.17f)));

    public static readonly Mesh BareShin = Limb(ShinLength, 0.088f, 0.066f);

    /// <summary>
    /// 0.0225 is half the cylinder's height, which puts its underside at -AnkleHeight, level with
    /// LegRig's socket.
    /// </summary>
    public static readonly Mesh Sole = Weld(
        (Shapes.Cylinder(0.2f, 0.045f, 0.02f), Matrix4x4.CreateScale(1, 1, 1.68f) * At(0, 0.0225f - AnkleHeight, 0.06f)),
        (Shapes.Egg(0.17f, 0.12f, 0.15f), At(0, -0.042f, 0.145f)));

    /// <summary>Several shapes as one, to be drawn in one go. Its coarser copy welds theirs.</summary>
    public static Mesh Weld(params IEnumerable<(Mesh Mesh, Matrix4x4 Pose)> parts)
    {
        List<(Mesh Mesh, Matrix4x4 Pose)> welded = [.. parts];
        List<Vertex> vertices = [];
        List<int> indices = [];
        float facet = 0;
        foreach (var (mesh, pose) in welded)
        {
            // A facet grows with its shape, so the longest of the three scaled axes counts, and
            // the coarsest part speaks for the whole.
            facet = MathF.Max(facet, mesh.Facet * MathF.Max(pose.X.Length(), MathF.Max(pose.Y.Length(), pose.Z.Length())));
            Matrix4x4.Invert(pose, out var inverse);
            // The inverse transpose keeps normals square to a surface that is scaled unevenly, as
            // the torso is. A pose with a zero scale has no inverse and would spoil them.
            var forNormals = Matrix4x4.Transpose(inverse);
            // Must run before this part's vertices are added: the count so far is its offset, so
            // after a part of 100 vertices, index 0 becomes 100.
            foreach (int index in mesh.Indices) indices.Add(index + vertices.Count);
            foreach (var vertex in mesh.Vertices)
            {
                var normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized;
                vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, pose), Normal = normal });
            }
        }
        return new([.. vertices], [.. indices], facet, () =>
        {
            if (!welded.Exists(part => part.Mesh.Coarser is not null)) return null;
            var coarse = Weld(welded.Select(part => (part.Mesh.Coarser ?? part.Mesh, part.Pose)));
            // A third of the indices is the number of triangles here, so the copy is used only if
            // it really has fewer.
            return coarse.TriangleCount < indices.Count / 3 ? coarse : null;
        });
    }

    public static Matrix4x4 At(float x, float y, float z) => Matrix4x4.CreateTranslation(x, y, z);

    static Matrix4x4 AlongZ(float z) => Matrix4x4.CreateRotationX(MathF.PI / 2) * At(0, 0, z);

    static Mesh Flattened(Mesh mesh, float y = 0) => Weld((mesh, Matrix4x4.CreateScale(1, 1, TorsoDepth) * At(0, y, 0)));

    static Mesh Limb(float length, float from, float to) => Shapes.Tube([Vector3.Zero, new(0, 0, length)], [from, to]);

    /// <summary>
    /// Mirrors the thumb by its coordinates and not by a negative scale, which would turn the
    /// triangles inside out, as Weld keeps their order.
    /// </summary>
    static Mesh Palm(float side, Vector3 thumbTip) => Weld(
        (Shapes.Egg(0.15f, 0.095f, 0.15f), Matrix4x4.Identity),
        (Shapes.Tube([new(-0.045f * side, -0.01f, -0.015f), thumbTip.WithX(-thumbTip.X * side)], [0.03f, 0.026f]), Matrix4x4.Identity));

    static Mesh Finger(float place) =>
        Shapes.Tube([new(place * 0.042f, 0, 0), new(place * 0.053f, -0.006f, 0.07f - MathF.Abs(place) * 0.01f)], 0.027f);
}
