using System.Runtime.InteropServices;

namespace Gigglewick.Engine.Graphics;

/// <summary>
/// The meshes that everything is made of, in metres. Equal measurements give the same mesh. Shapes given by sizes are centred on
/// their origin and stand along y; flat ones face -z, towards a camera that is not turned. Bigger shapes get more triangles,
/// so ask for the real size instead of scaling a unit shape. Each has a <see cref="Mesh.Coarser"/> copy, for when it is small on
/// screen, unless it has too few triangles to spare.
/// </summary>
public static class Shapes
{
    /// <summary>Enough to catch the light and carry an outline.</summary>
    public const float DefaultRounding = 0.02f;

    const float Quarter = MathF.PI / 2;

    /// <summary>Diameter 1.</summary>
    public static Mesh UnitSphere => Ball(1);

    /// <summary>Diameter 1, height 2.</summary>
    public static Mesh UnitCylinder => Cylinder(1, 2, rounding: 0);

    /// <summary>Each face shows a whole picture. A rounding of 0 gives 12 triangles with sharp edges, for walls and floors.</summary>
    public static Mesh Box(Vector3 size, float rounding = DefaultRounding) =>
        ShapeCache.Get([size.X, size.Y, size.Z, rounding], detail => RoundedBox.Build(size, rounding, detail));

    /// <inheritdoc cref="Box(Vector3, float)"/>
    public static Mesh Box(float width, float height, float depth, float rounding = DefaultRounding) =>
        Box(new(width, height, depth), rounding);

    public static Mesh Ball(float diameter) => Egg(diameter, diameter, diameter);

    /// <summary>A ball with three diameters.</summary>
    public static Mesh Egg(float width, float height, float depth) => ShapeCache.Get([width, height, depth], detail =>
    {
        float radius = MathF.Max(width, height) / 2;
        int steps = MeshBuilder.SidesFor(radius, detail) / 2;
        return Sweeps.Revolve([.. Contour.Arc(Vector2.Zero, new(width / 2, height / 2), -Quarter, Quarter, steps)], depth / width, detail,
            MeshBuilder.Facet(radius, 2 * steps));
    });

    /// <param name="height">From tip to tip.</param>
    public static Mesh Capsule(float diameter, float height) => Cylinder(diameter, MathF.Max(height, diameter), diameter / 2);

    public static Mesh Cylinder(float diameter, float height, float rounding = DefaultRounding) => ShapeCache.Get([diameter, height, rounding], detail =>
    {
        float radius = Math.Clamp(rounding, 1e-5f, MathF.Max(1e-5f, MathF.Min(diameter, height) / 2));
        int steps = radius < 0.004f ? 1 : MeshBuilder.SidesFor(radius, detail) / 4;
        var corner = new Vector2(diameter / 2 - radius, height / 2 - radius);
        return Sweeps.Revolve(
        [
            new(new(0, -height / 2), -Vector2.UnitY),
            .. Contour.Arc(corner with { Y = -corner.Y }, new(radius), -Quarter, 0, steps),
            .. Contour.Arc(corner, new(radius), 0, Quarter, steps),
            new(new(0, height / 2), Vector2.UnitY),
        ], detail: detail, profileFacet: MeshBuilder.Facet(radius, 4 * steps));
    });

    /// <summary>Its tip is up. With a top diameter it is cut off, like a lampshade or, wider at the top, a bucket.</summary>
    public static Mesh Cone(float diameter, float height, float topDiameter = 0, float rounding = DefaultRounding) =>
        Lathe([new(diameter / 2, -height / 2), new(topDiameter / 2, height / 2)], rounding);

    /// <summary>A ring lying flat. The diameter is that of the circle through the middle of its band.</summary>
    public static Mesh Torus(float diameter, float thickness) => ShapeCache.Get([diameter, thickness], detail =>
    {
        int sides = MeshBuilder.SidesFor(thickness / 4, detail);
        return Sweeps.Revolve([.. Contour.Arc(new(diameter / 2, 0), new(thickness / 2), -MathF.PI, MathF.PI, sides)], detail: detail,
            profileFacet: MeshBuilder.Facet(thickness / 2, sides));
    });

    /// <summary>
    /// Turns a profile of (radius, height) points about y, rounding its corners and closing its ends. A cup goes up the outside and
    /// down the inside; a profile that ends where it began makes a ring. A picture wraps round once, its first quarter mark facing -z.
    /// </summary>
    public static Mesh Lathe(ReadOnlySpan<Vector2> profile, float rounding = DefaultRounding)
    {
        var points = profile.ToArray();
        return ShapeCache.Get([rounding, .. Numbers(profile)], detail => Turn([.. points], rounding, detail));
    }

    /// <summary>A <see cref="Lathe"/> whose profile curves through its points: vases, pears, light bulbs.</summary>
    public static Mesh SmoothLathe(ReadOnlySpan<Vector2> profile, float rounding = DefaultRounding)
    {
        var points = profile.ToArray();
        return ShapeCache.Get([rounding, .. Numbers(profile)], detail => Turn(Spline.Through(points, closed: false), rounding, detail));
    }

    /// <summary>A hose with round ends that curves through the points of a path.</summary>
    public static Mesh Tube(ReadOnlySpan<Vector3> path, float radius) => Tube(path, [radius]);

    /// <param name="radii">Spread evenly over the points: one for each, or just the first and the last.</param>
    public static Mesh Tube(ReadOnlySpan<Vector3> path, ReadOnlySpan<float> radii)
    {
        var points = new Vector4[path.Length];
        for (int i = 0; i < points.Length; i++)
        {
            float at = (radii.Length - 1f) * i / Math.Max(1, points.Length - 1);
            points[i] = new(path[i], float.Lerp(radii[(int)at], radii[Math.Min((int)at + 1, radii.Length - 1)], at % 1));
        }
        return ShapeCache.Get([.. Numbers<Vector4>(points)], detail => Sweeps.Tube(Spline.Through([.. points], closed: false), detail));
    }

    /// <summary>A slab with rounded edges, cut to an outline in x and y that may be concave and run either way round.</summary>
    public static Mesh Extrusion(ReadOnlySpan<Vector2> outline, float depth, float rounding = DefaultRounding / 2)
    {
        var points = outline.ToArray();
        return ShapeCache.Get([depth, rounding, .. Numbers(outline)], detail => Cut(points, depth, rounding, detail));
    }

    /// <summary>An <see cref="Extrusion"/> whose outline curves through its points: leaves, puddles, clouds.</summary>
    public static Mesh SmoothExtrusion(ReadOnlySpan<Vector2> outline, float depth, float rounding = DefaultRounding / 2)
    {
        var points = outline.ToArray();
        return ShapeCache.Get([depth, rounding, .. Numbers(outline)], detail => Cut(Spline.Through(points, closed: true), depth, rounding, detail));
    }

    /// <summary>A rectangle for a picture, seen only from -z.</summary>
    public static Mesh Quad(float width = 1, float height = 1) => ShapeCache.Get([width, height], _ => new MeshBuilder().Grid(2, 2, (u, v) =>
    {
        var corner = new Vector2((u - 0.5f) * width, (v - 0.5f) * height);
        return new(new(corner, 0), Vector3.Back, new(u, v), corner);
    }).Build());

    static Mesh Turn(List<Vector2> profile, float rounding, float detail)
    {
        if (profile.Count < 2) throw new ArgumentException("A lathe needs two points.");
        bool isRing = profile[0] == profile[^1];
        if (!isRing) profile = [profile[0] with { X = 0 }, .. profile, profile[^1] with { X = 0 }];
        var contour = Contour.Round(Contour.Anticlockwise(profile, isRing), rounding, isRing, detail);
        return Sweeps.Revolve(isRing ? [.. contour, contour[0]] : contour, detail: detail);
    }

    static Mesh Cut(IEnumerable<Vector2> outline, float depth, float rounding, float detail) =>
        Sweeps.Extrude(Contour.Anticlockwise(outline, closed: true), depth, rounding, detail);

    static ReadOnlySpan<float> Numbers<T>(ReadOnlySpan<T> points) where T : struct => MemoryMarshal.Cast<T, float>(points);
}
