namespace Gigglewick.Game.Toolkit;

/// <summary>
/// A line of balls and rods that is squeezed out along a path. The path is this object's children if it has two or more,
/// and otherwise a rounded rectangle in its own x and y.
/// </summary>
public abstract class Bead : Component
{
    const int PointsPerCorner = 10;
    const float DegreesPerPoint = 10;

    /// <summary>The rounded rectangle, in this object's space.</summary>
    public Vector3[] points = [];

    /// <summary>The bead's whole thickness, in world metres.</summary>
    public float radius = 1;

    /// <summary>World metres per second.</summary>
    public float gluespeed = 1;

    public Color gluecolor = Color.White;
    public required Material glueMAT;
    public SceneObject[] spheres = [], cylinders = [];

    /// <summary>The tip, which shows the segment that is being drawn.</summary>
    public SceneObject tempSphere1 = null!, tempSphere2 = null!, tempcylinder = null!;

    public SceneObject[] gluepointtransforms = [];
    public float animateddistance;

    /// <summary>Grows while the space key is held, for trying a path out.</summary>
    public bool selected;

    public float width = 2, height = 2, curvatureRadius = 1;

    bool FollowsChildren => gluepointtransforms.Length >= 2;

    /// <summary>Squeezes out this many seconds' worth.</summary>
    /// <returns>True until the bead is complete.</returns>
    public bool manualglue(float deltime)
    {
        animateddistance += gluespeed * deltime;
        return Reveal();
    }

    /// <summary>A routine that squeezes out the rest of the bead, at this many times its own speed.</summary>
    public IEnumerator<Wait> Grow(float pace = 1)
    {
        while (manualglue(Time.Delta * pace)) yield return Wait.EndOfFrame;
    }

    /// <summary>Squeezes out the whole bead from its start, over the coming frames.</summary>
    public void glueprocess() => StartRoutine(startgluing());

    /// <summary>The tip of an unfinished bead stays as it is.</summary>
    public void ResetGlue()
    {
        animateddistance = 0;
        spheres.Inactive();
        cylinders.Inactive();
    }

    /// <summary>Shows the bead up to a distance along its path.</summary>
    /// <returns>True unless that is beyond the end.</returns>
    public bool animateglue(float distance, bool usingtransform)
    {
        Build();
        int reached = 1;
        float start = 0;
        for (; reached < spheres.Length; reached++)
        {
            var (from, to) = (PathPoint(reached - 1, usingtransform), PathPoint(reached, usingtransform));
            float end = start + Vector3.Distance(from, to);
            if (end >= distance)
            {
                ShowTip(from, from + (to - from).Normalized * (distance - start));
                break;
            }
            start = end;
        }

        for (int i = 0; i < spheres.Length; i++) spheres[i].SetActive(i < reached);
        for (int i = 0; i < cylinders.Length; i++) cylinders[i].SetActive(i + 1 < reached);
        return reached < spheres.Length;
    }

    /// <summary>Fills <see cref="points"/>, clockwise from the top of the left side.</summary>
    public void generatepoints()
    {
        curvatureRadius = MathF.Min(curvatureRadius, MathF.Min(width, height) / 2);
        var inner = new Vector2(width, height) / 2 - new Vector2(curvatureRadius);
        Vector2[] corners = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];

        points = new Vector3[corners.Length * PointsPerCorner + 1];
        for (int i = 0; i < points.Length - 1; i++)
        {
            var (corner, step) = Math.DivRem(i, PointsPerCorner);
            var (sin, cos) = MathF.SinCos((90 * corner + DegreesPerPoint * step) * Scalar.DegreesToRadians);
            points[i] = new(corners[corner] * inner + curvatureRadius * new Vector2(-cos, sin), 0);
        }
        points[^1] = points[0];
    }

    /// <summary>Makes hidden pieces along these objects, in place of the first pieces.</summary>
    public void generateglue(SceneObject[] allpoints) => LayPieces([.. allpoints.Select(point => point.Position)], glueMAT);

    /// <summary>The same along world points, in plain white.</summary>
    public void generateglue(Vector3[] allpoints) => LayPieces(allpoints, new Material());

    protected override void OnCreate() => gluepointtransforms = [.. Owner.Children];

    protected override void OnStart() => Build();

    protected override void OnUpdate()
    {
        if (selected && Input.KeyHeld(Key.Space)) manualglue(Time.Delta);
    }

    static SceneObject NewPiece(Mesh mesh, Material material)
    {
        var piece = new SceneObject("Bead").SetActive(false);
        piece.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        return piece;
    }

    IEnumerator<Wait> startgluing()
    {
        animateddistance = 0;
        while (Reveal())
        {
            animateddistance += Time.Delta * gluespeed;
            yield return Wait.NextFrame;
        }
    }

    bool Reveal()
    {
        Build();
        if (animateglue(animateddistance, FollowsChildren)) return true;
        SetTipActive(false);
        return false;
    }

    // Also on demand, since a script may show a bead's object and squeeze in the same frame.
    void Build()
    {
        if (spheres.Length > 0) return;
        if (gluepointtransforms.Length == 0) gluepointtransforms = [.. Owner.Children];
        if (!FollowsChildren) generatepoints();

        int count = FollowsChildren ? gluepointtransforms.Length : points.Length;
        (spheres, cylinders) = (new SceneObject[count], new SceneObject[count - 1]);
        LayPieces([.. Enumerable.Range(0, count).Select(i => PathPoint(i, FollowsChildren))], glueMAT);
        tempcylinder = NewPiece(Shapes.UnitCylinder, glueMAT);
        tempSphere1 = NewPiece(Shapes.UnitSphere, glueMAT);
        tempSphere2 = NewPiece(Shapes.UnitSphere, glueMAT);
    }

    Vector3 PathPoint(int index, bool ofChildren) =>
        ofChildren ? gluepointtransforms[index].Position : Owner.TransformPoint(points[index]);

    void LayPieces(Vector3[] path, Material material)
    {
        for (int i = 0; i < path.Length; i++)
        {
            Adopt(ref spheres[i], AsBall(NewPiece(Shapes.UnitSphere, material), path[i]));
            if (i > 0) Adopt(ref cylinders[i - 1], AsRod(NewPiece(Shapes.UnitCylinder, material), path[i - 1], path[i]));
        }
    }

    void Adopt(ref SceneObject slot, SceneObject piece)
    {
        slot?.Destroy();
        piece.SetParent(Owner);
        slot = piece;
    }

    void ShowTip(Vector3 from, Vector3 front)
    {
        AsBall(tempSphere1, from);
        AsBall(tempSphere2, front);
        AsRod(tempcylinder, from, front);
        SetTipActive(true);
    }

    void SetTipActive(bool active)
    {
        tempcylinder.SetActive(active);
        tempSphere1.SetActive(active);
        tempSphere2.SetActive(active);
    }

    SceneObject AsBall(SceneObject piece, Vector3 centre) => piece.At(centre).Scaled(radius);

    SceneObject AsRod(SceneObject piece, Vector3 from, Vector3 to)
    {
        piece.LocalRotation = Quaternion.FromTo(Vector3.Up, to - from);
        return piece.At((from + to) / 2).Scaled(radius, Vector3.Distance(from, to) / 2, radius);
    }
}
