/*
 * Builds meshes from a grid of vertices whose columns go around the shape and whose rows go along
 * it. Each public method chooses how finely to divide its curves from size and detail, then hands
 * MeshBuilder.Grid a function that gives position, normal and two sets of texture coordinates for
 * a column and row. Each grid has one extra column that repeats the first position and so closes
 * the loop. Tube first turns its path into rings and adds a rounded cap at both ends, while
 * Extrude fills its two flat faces with triangles between existing vertices.
 */
namespace Gigglewick.Engine.Graphics;

/// <summary>Solids made by moving a line: about an axis, along a path, or straight back.</summary>
static class Sweeps
{
    const float Quarter = MathF.PI / 2;

    /// <param name="depthScale">Squeezes the result along z.</param>
    /// <param name="detail">See <see cref="MeshBuilder.SidesFor"/>.</param>
    /// <param name="profileFacet">How far the profile's own curves stray from round ones.</param>
    public static Mesh Revolve(List<ContourPoint> profile, float depthScale = 1, float detail = 1, float profileFacet = 0)
    {
        float widest = profile.Max(point => point.Position.X);
        var (bottom, top) = (profile.Min(point => point.Position.Y), profile.Max(point => point.Position.Y));
        // The longer half-axis decides the count, so a depth scale above 1 still gets enough sides
        // for its stretched z.
        int sides = MeshBuilder.SidesFor(widest * MathF.Max(1, depthScale), detail);
        float[] distances = Contour.Distances(profile);
        return new MeshBuilder().Grid(sides + 1, profile.Count, (column, row) =>
        {
            var (point, normal) = profile[row];
            float u = (float)column / sides;
            // The modulo gives the last column exactly the first one's angle, so no rounding gap
            // opens at the seam, while u still reaches 1.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (column % sides) / sides);
            // Stretching z by d divides a normal's z by d; here the whole normal is multiplied by
            // d instead. With d = 2, (0.6, 0, 0.8) becomes (1.2, 0, 0.8) before normalising.
            return new(
                new(-cos * point.X, point.Y, -sin * point.X * depthScale),
                Vector3.Normalize(new(-cos * normal.X * depthScale, normal.Y * depthScale, -sin * normal.X)),
                new(u, Scalar.InverseLerp(bottom, top, point.Y)),
                new(u * MathF.Tau * widest, distances[row]));
        }).Build(MathF.Max(profileFacet, MeshBuilder.Facet(widest * MathF.Max(1, depthScale), sides)), null);
    }

    /// <param name="path">Positions, with the radius at each as W.</param>
    /// <param name="detail">See <see cref="MeshBuilder.SidesFor"/>.</param>
    public static Mesh Tube(List<Vector4> path, float detail = 1)
    {
        if (path.Count < 2) throw new ArgumentException("A tube needs two different points.");
        float widest = path.Max(point => point.W);
        // Takes four sides off the usual count but keeps at least six: 24 becomes 20, and 8
        // becomes 6.
        int sides = Math.Max(6, MeshBuilder.SidesFor(widest, detail) - 4);
        var rings = Rings(path);
        int capSteps = Math.Max(2, sides / 4);
        // Cap works from the rim outwards, so the first cap is reversed to start at its pole. The
        // grid function below reads this longer list, so v runs from pole to pole.
        rings = [.. Cap(rings[0], -1, capSteps).Reverse(), .. rings, .. Cap(rings[^1], 1, capSteps)];
        return new MeshBuilder().Grid(sides + 1, rings.Count, (column, row) =>
        {
            var ring = rings[row];
            float u = (float)column / sides;
            var outward = ring.Turn * new Vector3(MathF.Cos(MathF.Tau * u), MathF.Sin(MathF.Tau * u), 0);
            return new(
                ring.Centre + outward * ring.Radius,
                outward * MathF.Cos(ring.Tilt) + ring.Turn * Vector3.Forward * MathF.Sin(ring.Tilt),
                new(u, Scalar.InverseLerp(rings[0].Distance, rings[^1].Distance, ring.Distance)),
                new(u * MathF.Tau * widest, ring.Distance));
        }).Build(MeshBuilder.Facet(widest, sides), null);
    }

    /// <param name="detail">See <see cref="MeshBuilder.SidesFor"/>.</param>
    public static Mesh Extrude(List<Vector2> outline, float depth, float rounding, float detail = 1)
    {
        if (outline.Count < 3) throw new ArgumentException("An extrusion needs three different points.");
        var contour = Contour.Round(outline, rounding * 1.5f, closed: true, detail);
        var (least, most) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        // The bevel takes at most half the depth and a quarter of the outline's shorter side. A 4
        // by 1 outline of depth 1 with rounding 0.5 gets 0.25.
        float bevel = MathF.Min(rounding, MathF.Min(depth, MathF.Min(most.X - least.X, most.Y - least.Y) / 2) / 2);
        int steps = bevel < 0.01f || detail < 0.5f ? 1 : bevel < 0.05f || detail < 1 ? 2 : 3;
        // X is the shift along the contour's normal and Y the z position. The rows start inset by
        // the bevel on one face, reach the full outline at the side, and end inset on the other
        // face.
        List<ContourPoint> edge =
        [
            .. Contour.Arc(new(-bevel, bevel - depth / 2), new(MathF.Max(bevel, 1e-5f)), -Quarter, 0, steps),
            .. Contour.Arc(new(-bevel, depth / 2 - bevel), new(MathF.Max(bevel, 1e-5f)), 0, Quarter, steps),
        ];

        var builder = new MeshBuilder().Grid(contour.Count + 1, edge.Count, (column, row) =>
        {
            var (point, normal) = contour[column % contour.Count];
            var (offset, tilt) = edge[row];
            var flat = point + normal * offset.X;
            return new(new(flat, offset.Y), new(normal * tilt.X, tilt.Y), (flat - least) / (most - least), flat);
        });
        // Index of the last row's first vertex: with 20 contour points and 8 edge rows, 7 * 21 =
        // 147. Both faces reuse the outer rows, whose normals already point along z.
        int backRow = (edge.Count - 1) * (contour.Count + 1);
        foreach (var (a, b, c) in Contour.Triangulate(contour.ConvertAll(point => point.Position)))
        {
            builder.Triangle(a, b, c);
            builder.Triangle(backRow + a, backRow + b, backRow + c);
        }
        return builder.Build(MeshBuilder.Facet(bevel, 4 * steps), null);
    }

    /// <summary>Each ring is turned no more than the path demands, so the tube never twists.</summary>
    static List<Ring> Rings(List<Vector4> path)
    {
        List<Ring> rings = [];
        var turn = Quaternion.Identity;
        float distance = 0;
        for (int i = 0; i < path.Count; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Count - 1)]);
            var (into, onward) = ((path[i] - before).AsVector3(), (after - path[i]).AsVector3());
            // Adds the shortest turn from the previous ring's forward to the sum of both
            // neighbouring directions, so a ring at a bend faces midway between its segments.
            turn = (Quaternion.FromTo(turn * Vector3.Forward, into.Normalized + onward.Normalized) * turn).Normalized;
            distance += into.Length();
            // Positive where the tube narrows: radii of 2 before and 1 after, over a length of 1,
            // give 45 degrees, so normals lean forward.
            float tilt = MathF.Atan2(before.W - after.W, into.Length() + onward.Length());
            rings.Add(new(path[i].AsVector3(), turn, MathF.Max(path[i].W, 0), tilt, distance));
        }
        return rings;
    }

    /// <summary>
    /// Leaves out step 0, since the end ring is already the rim. With radius 1 and two steps, the
    /// radii are 0.71 and 0, at 0.71 and 1 beyond the end.
    /// </summary>
    static IEnumerable<Ring> Cap(Ring end, int direction, int steps) =>
        from step in Enumerable.Range(1, steps)
        let tilt = direction * Quarter * step / steps
        let reach = end.Radius * MathF.Sin(tilt)
        select new Ring(end.Centre + end.Turn * Vector3.Forward * reach, end.Turn, end.Radius * MathF.Cos(tilt), tilt, end.Distance + reach);

    readonly record struct Ring(Vector3 Centre, Quaternion Turn, float Radius, float Tilt, float Distance);
}
