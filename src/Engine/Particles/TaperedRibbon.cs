namespace Gigglewick.Engine.Particles;

/// <summary>A ribbon whose width and colour change along its length, from its start at 0 to its end at 1.</summary>
public abstract class TaperedRibbon : RibbonRenderer
{
    private protected TaperedRibbon(Color color, float width) => (Colors, StartWidth, EndWidth) = (new(color, color), width, width);

    /// <summary>In metres, whatever the object's scale.</summary>
    public float StartWidth { get; set; }

    /// <inheritdoc cref="StartWidth"/>
    public float EndWidth { get; set; }

    public Gradient Colors { get; set; }

    /// <summary>Setting it leaves a plain blend between the two ends.</summary>
    public Color StartColor
    {
        get => Colors.Evaluate(0);
        set => Colors = value == StartColor && Colors.Stops.Length <= 2 ? Colors : new(value, EndColor);
    }

    /// <inheritdoc cref="StartColor"/>
    public Color EndColor
    {
        get => Colors.Evaluate(1);
        set => Colors = value == EndColor && Colors.Stops.Length <= 2 ? Colors : new(StartColor, value);
    }

    public override Bounds Bounds
    {
        get
        {
            var (bounds, girth) = (Bounds.Empty, new Vector3(MathF.Max(StartWidth, EndWidth)));
            for (int i = 0; i < PointCount; i++) bounds = bounds.Including(Bounds.Around(WorldPoint(i), girth));
            return bounds;
        }
    }

    private protected abstract int PointCount { get; }

    public sealed override void CollectPoints(List<RibbonPoint> points)
    {
        float length = 0, covered = 0;
        for (int i = 1; i < PointCount; i++) length += Gap(i);
        for (int i = 0; length > 0 && i < PointCount; i++)
        {
            float gap = i == 0 ? 0 : Gap(i);
            if (i > 0 && gap == 0) continue;
            covered += gap;
            points.Add(new(WorldPoint(i), float.Lerp(StartWidth, EndWidth, covered / length), Colors.Evaluate(covered / length)));
        }
    }

    private protected abstract Vector3 WorldPoint(int index);

    float Gap(int index) => Vector3.Distance(WorldPoint(index - 1), WorldPoint(index));
}
