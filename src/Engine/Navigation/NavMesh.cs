namespace Gigglewick.Engine.Motion;

/// <summary>
/// Where walkers may go on a flat floor: the floor cut into convex cells around whatever stands on it, each cell joined to its
/// neighbours through the stretch of edge that they share. A path is searched from cell to cell and then pulled tight round the
/// corners, so it runs straight wherever it can. Bake one when the furniture is in place; it does not follow things that move.
/// </summary>
public sealed class NavMesh
{
    const float Sliver = 1e-4f;

    readonly NavCell[] cells;
    readonly List<NavLink>[] links;

    NavMesh(float height, float agentRadius, List<NavCell> cells)
    {
        (Height, AgentRadius, this.cells) = (height, agentRadius, [.. cells]);
        links = [.. this.cells.Select(_ => new List<NavLink>())];
        for (int a = 0; a < this.cells.Length; a++)
        {
            for (int b = 0; b < this.cells.Length; b++)
            {
                var (from, to) = (this.cells[a], this.cells[b]);
                if (from.MaxX != to.MinX) continue;
                float low = MathF.Max(from.MinZ, to.MinZ), high = MathF.Min(from.MaxZ, to.MaxZ);
                if (high - low <= Sliver) continue;
                links[a].Add(new(b, new(from.MaxX, low), new(from.MaxX, high)));
                links[b].Add(new(a, new(from.MaxX, low), new(from.MaxX, high)));
            }
        }
    }

    /// <summary>The height of the floor, which every point of a path shares.</summary>
    public float Height { get; }

    /// <summary>How far the cells keep from every obstacle and from the edge of the floor.</summary>
    public float AgentRadius { get; }

    public IReadOnlyList<NavCell> Cells => cells;

    /// <summary>The neighbours of a cell, each with the edge that leads to it.</summary>
    public IReadOnlyList<NavLink> LinksOf(int cell) => links[cell];

    /// <summary>
    /// Bakes a floor from a box whose bottom is the floor and whose top is as high as a walker, around the footprints of the
    /// obstacles that reach into that box. Each footprint is the obstacle's upright box seen from above, widened by the radius.
    /// </summary>
    /// <exception cref="ArgumentException">The floor has no area, or the radius is below 0.</exception>
    public static NavMesh Bake(Bounds floor, IEnumerable<Bounds> obstacles, float agentRadius)
    {
        if (agentRadius < 0 || float.IsNaN(agentRadius)) throw new ArgumentException($"An agent's radius of {agentRadius} cannot be baked.");
        var (low, high) = (new Vector2(floor.Min.X, floor.Min.Z) + new Vector2(agentRadius), new Vector2(floor.Max.X, floor.Max.Z) - new Vector2(agentRadius));
        if (floor.IsEmpty || !(high.X - low.X > Sliver && high.Y - low.Y > Sliver))
            throw new ArgumentException($"A floor from {floor.Min} to {floor.Max} leaves no room for an agent of radius {agentRadius}.");

        var blocks = obstacles
            .Where(box => !box.IsEmpty && box.Max.Y > floor.Min.Y && box.Min.Y < floor.Max.Y)
            .Select(box => (Min: new Vector2(box.Min.X, box.Min.Z) - new Vector2(agentRadius), Max: new Vector2(box.Max.X, box.Max.Z) + new Vector2(agentRadius)))
            .Select(box => (Min: Vector2.Max(box.Min, low), Max: Vector2.Min(box.Max, high)))
            .Where(box => box.Max.X - box.Min.X > Sliver && box.Max.Y - box.Min.Y > Sliver)
            .ToList();

        // Slabs between every x at which a footprint starts or ends; in each, the free stretches of z are cells. A cell that goes
        // on unchanged into the next slab is widened rather than repeated.
        float[] xs = [.. blocks.SelectMany(box => (float[])[box.Min.X, box.Max.X]).Append(low.X).Append(high.X).Distinct().Order()];
        List<NavCell> done = [];
        List<NavCell> open = [];
        for (int slab = 0; slab + 1 < xs.Length; slab++)
        {
            var (left, right) = (xs[slab], xs[slab + 1]);
            var across = blocks.Where(box => box.Min.X < right && box.Max.X > left).Select(box => (box.Min.Y, box.Max.Y)).OrderBy(span => span.Item1);
            List<NavCell> next = [];
            float z = low.Y;
            foreach (var (from, to) in across)
            {
                if (from - z > Sliver) next.Add(Widened(open, left, right, z, from));
                z = MathF.Max(z, to);
            }
            if (high.Y - z > Sliver) next.Add(Widened(open, left, right, z, high.Y));
            done.AddRange(open);
            open = next;
        }
        done.AddRange(open);
        return new(floor.Min.Y, agentRadius, done);
    }

    /// <summary>
    /// Bakes the floor of a set: every active shape under <paramref name="set"/> whose upright box rises more than
    /// <paramref name="stepHeight"/> above the floor, and starts below a walker's head, is walked round.
    /// </summary>
    /// <param name="floor">The area to walk, at the floor's height.</param>
    /// <param name="ignore">Leaves out the walkers themselves, and anything else that they may pass through.</param>
    public static NavMesh Bake(
        SceneObject set,
        Rect floor,
        float height,
        float agentRadius,
        float agentHeight = 1.8f,
        float stepHeight = 0.1f,
        Func<SceneObject, bool>? ignore = null)
    {
        var box = new Bounds(new(floor.Min.X, height, floor.Min.Y), new(floor.Max.X, height + agentHeight, floor.Max.Y));
        var obstacles = set.FindAllInChildren<Renderer>()
            .Where(shape => shape.Enabled && shape.Owner.IsActiveInHierarchy && !(ignore is not null && IsIgnored(shape.Owner, ignore)))
            .Select(shape => shape.Bounds)
            .Where(bounds => bounds.Max.Y > height + stepHeight);
        return Bake(box, obstacles, agentRadius);
    }

    /// <summary>The cell that holds a point seen from above, or -1.</summary>
    public int CellAt(Vector3 point)
    {
        for (int i = 0; i < cells.Length; i++)
        {
            if (cells[i].Contains(point)) return i;
        }
        return -1;
    }

    /// <summary>The point of the mesh nearest to one seen from above, at the floor's height, and its cell.</summary>
    public (Vector3 Point, int Cell) ClosestPoint(Vector3 point)
    {
        var (best, bestCell, bestDistance) = (point, -1, float.PositiveInfinity);
        for (int i = 0; i < cells.Length; i++)
        {
            var onCell = cells[i].Clamp(point);
            float distance = Vector2.DistanceSquared(onCell, new(point.X, point.Z));
            if (distance < bestDistance) (best, bestCell, bestDistance) = (new(onCell.X, Height, onCell.Y), i, distance);
            if (distance == 0) break;
        }
        return (best, bestCell);
    }

    /// <summary>
    /// The corners of the shortest way found from one point to another, both first moved onto the mesh: the start, each corner
    /// turned on the way, and the end. Empty when no way joins them.
    /// </summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to)
    {
        List<Vector3> corners = [];
        FindPath(from, to, corners);
        return corners;
    }

    /// <inheritdoc cref="FindPath(Vector3, Vector3)"/>
    /// <returns>Whether a way was found; <paramref name="corners"/> is cleared and filled.</returns>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        var (start, startCell) = ClosestPoint(from);
        var (end, endCell) = ClosestPoint(to);
        if (startCell < 0 || endCell < 0) return false;
        var corridor = Corridor(startCell, endCell, Flat(start), Flat(end));
        if (corridor is null) return false;

        List<(Vector2 Left, Vector2 Right)> portals = [(Flat(start), Flat(start))];
        for (int i = 0; i + 1 < corridor.Count; i++)
        {
            var link = links[corridor[i]].First(link => link.Cell == corridor[i + 1]);
            // Seen along the way the walker crosses, the end with the greater z is on the left when it heads for +x.
            bool eastward = cells[corridor[i + 1]].MinX >= cells[corridor[i]].MaxX;
            portals.Add(eastward ? (link.To, link.From) : (link.From, link.To));
        }
        portals.Add((Flat(end), Flat(end)));
        foreach (var corner in PullTight(portals)) corners.Add(new(corner.X, Height, corner.Y));
        return true;
    }

    static bool IsIgnored(SceneObject piece, Func<SceneObject, bool> ignore)
    {
        for (var at = piece; at is not null; at = at.Parent)
        {
            if (ignore(at)) return true;
        }
        return false;
    }

    static NavCell Widened(List<NavCell> open, float left, float right, float from, float to)
    {
        int same = open.FindIndex(cell => cell.MaxX == left && cell.MinZ == from && cell.MaxZ == to);
        if (same < 0) return new(left, from, right, to);
        var cell = open[same];
        open.RemoveAt(same);
        return cell with { MaxX = right };
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>The cells from one to the other, searched through the edges between them.</summary>
    List<int>? Corridor(int startCell, int endCell, Vector2 start, Vector2 end)
    {
        if (startCell == endCell) return [startCell];
        var cost = new float[cells.Length];
        var through = new Vector2[cells.Length];
        var cameFrom = new int[cells.Length];
        Array.Fill(cost, float.PositiveInfinity);
        Array.Fill(cameFrom, -1);
        (cost[startCell], through[startCell]) = (0, start);
        var frontier = new PriorityQueue<int, float>();
        frontier.Enqueue(startCell, Vector2.Distance(start, end));
        var closed = new bool[cells.Length];
        while (frontier.TryDequeue(out int cell, out _))
        {
            if (closed[cell]) continue;
            if (cell == endCell) break;
            closed[cell] = true;
            foreach (var link in links[cell])
            {
                if (closed[link.Cell]) continue;
                // Through the point of the edge nearest the way so far, which, unlike its middle, does not send a walker the long
                // way round past a narrow gap.
                var crossing = ClosestOnEdge(link, through[cell]);
                float reached = cost[cell] + Vector2.Distance(through[cell], crossing);
                if (link.Cell == endCell) reached += Vector2.Distance(crossing, end);
                if (reached >= cost[link.Cell]) continue;
                (cost[link.Cell], through[link.Cell], cameFrom[link.Cell]) = (reached, crossing, cell);
                frontier.Enqueue(link.Cell, reached + (link.Cell == endCell ? 0 : Vector2.Distance(crossing, end)));
            }
        }
        if (cameFrom[endCell] < 0) return null;
        List<int> corridor = [endCell];
        while (corridor[^1] != startCell) corridor.Add(cameFrom[corridor[^1]]);
        corridor.Reverse();
        return corridor;
    }

    static Vector2 ClosestOnEdge(NavLink link, Vector2 point)
    {
        var along = link.To - link.From;
        float share = Math.Clamp(Vector2.Dot(point - link.From, along) / along.LengthSquared(), 0, 1);
        return link.From + along * share;
    }

    /// <summary>
    /// Pulls a string through the edges: a funnel opens from the last corner along the edges, and where one side would cross the
    /// other, the corner that it crosses becomes the next one.
    /// </summary>
    static List<Vector2> PullTight(List<(Vector2 Left, Vector2 Right)> portals)
    {
        List<Vector2> path = [portals[0].Left];
        var (apex, left, right) = (portals[0].Left, portals[0].Left, portals[0].Right);
        int apexAt = 0, leftAt = 0, rightAt = 0;
        for (int i = 1; i < portals.Count; i++)
        {
            var (nextLeft, nextRight) = portals[i];
            if (Turn(apex, right, nextRight) <= 0)
            {
                if (apex == right || Turn(apex, left, nextRight) > 0) (right, rightAt) = (nextRight, i);
                else
                {
                    path.Add(left);
                    (apex, apexAt) = (left, leftAt);
                    (right, rightAt) = (apex, apexAt);
                    (left, leftAt) = (apex, apexAt);
                    i = apexAt;
                    continue;
                }
            }
            if (Turn(apex, left, nextLeft) >= 0)
            {
                if (apex == left || Turn(apex, right, nextLeft) < 0) (left, leftAt) = (nextLeft, i);
                else
                {
                    path.Add(right);
                    (apex, apexAt) = (right, rightAt);
                    (left, leftAt) = (apex, apexAt);
                    (right, rightAt) = (apex, apexAt);
                    i = apexAt;
                }
            }
        }
        if (path[^1] != portals[^1].Left) path.Add(portals[^1].Left);
        return path;
    }

    /// <summary>Above 0 when c lies to the right of the way from a to b, as the funnel reckons sides.</summary>
    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (c.X - a.X) * (b.Y - a.Y) - (b.X - a.X) * (c.Y - a.Y);
}

/// <summary>A cell of a <see cref="NavMesh"/>: an upright rectangle of the floor seen from above, in x and z.</summary>
public readonly record struct NavCell(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public Vector3 Center(float height) => new((MinX + MaxX) / 2, height, (MinZ + MaxZ) / 2);

    public bool Contains(Vector3 point) => point.X >= MinX && point.X <= MaxX && point.Z >= MinZ && point.Z <= MaxZ;

    public Vector2 Clamp(Vector3 point) => new(Math.Clamp(point.X, MinX, MaxX), Math.Clamp(point.Z, MinZ, MaxZ));
}

/// <summary>The way from one cell into another, <see cref="Cell"/>, across the stretch of edge from one end to the other (x, z).</summary>
public readonly record struct NavLink(int Cell, Vector2 From, Vector2 To);
