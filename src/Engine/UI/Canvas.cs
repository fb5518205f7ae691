namespace Gigglewick.Engine.UI;

public enum CanvasMode
{
    /// <summary>Over everything that cameras draw.</summary>
    Overlay,

    /// <summary>Fills the screen too, but shows only while its camera's mask holds the canvas's layer.</summary>
    Camera,

    /// <summary>
    /// Centred on its object, a unit to a metre before the object's scale. It is never hidden by what stands before it.
    /// </summary>
    World,
}

/// <summary>
/// The root of a piece of UI. On the screen it is at least <see cref="Reference"/> units large, and grows along one axis to fill
/// the window. A canvas below another stands for itself. Children are painted after their parents, in order.
/// </summary>
public sealed class Canvas : UIComponent
{
    public static readonly Vector2 Reference = new(1080, 1920);

    static readonly PerWorld<List<Canvas>> running = new(() => []);

    /// <summary>The running canvases from back to front: world, camera, overlay, and within each by <see cref="SortOrder"/>.</summary>
    public static IReadOnlyList<Canvas> All
    {
        get
        {
            // By insertion, because that keeps ties in order and costs nothing when the list is sorted already.
            var all = running.Value;
            for (int i = 1; i < all.Count; i++)
            {
                for (int j = i; j > 0 && all[j].IsBehind(all[j - 1]); j--) (all[j], all[j - 1]) = (all[j - 1], all[j]);
            }
            return all;
        }
    }

    /// <summary>Screen pixels to a unit, on the canvases that fill the screen.</summary>
    public static float ScreenScale => MathF.Min(Screen.Width / Reference.X, Screen.Height / Reference.Y);

    public CanvasMode Mode { get; set; }

    public int SortOrder { get; set; }

    /// <summary>The camera that a camera or world canvas is seen through; the main camera if none is set.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The size of a world canvas, in units.</summary>
    public Vector2 WorldSize { get; set; } = new(100, 100);

    public Vector2 Size => Mode == CanvasMode.World ? WorldSize : Screen.Size / ScreenScale;

    public bool IsVisible => IsRunning && Mode switch
    {
        CanvasMode.Overlay => true,
        CanvasMode.Camera => Eye?.CullingMask.Contains(Owner.Layer) ?? true,
        _ => Eye is { } eye && eye.CullingMask.Contains(Owner.Layer) && eye.WorldToScreenPoint(Owner.Position).Z > eye.Near,
    };

    /// <summary>From units to screen pixels, both from the bottom left. A world canvas is not foreshortened within itself.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            if (Mode != CanvasMode.World || Eye is not { } eye) return Matrix3x2.CreateScale(ScreenScale);
            var centre = Project(Vector3.Zero);
            var (right, up) = (Project(Vector3.UnitX) - centre, Project(Vector3.UnitY) - centre);
            return Matrix3x2.CreateTranslation(-WorldSize / 2) * new Matrix3x2(right.X, right.Y, up.X, up.Y, centre.X, centre.Y);

            Vector2 Project(Vector3 local) => eye.WorldToScreenPoint(Owner.TransformPoint(local)).AsVector2();
        }
    }

    Camera? Eye => Camera.IsAlive() ? Camera : Camera.Main;

    /// <summary>A new object on the UI layer with an overlay canvas.</summary>
    public static Canvas Create(string name, int sortOrder = 0, SceneObject? parent = null) =>
        new SceneObject(name, parent) { Layer = LayerMask.UILayer }.Add(new Canvas { SortOrder = sortOrder });

    protected override void OnEnable()
    {
        running.Value.Add(this);
        UISystem.Start();
    }

    protected override void OnDisable() => running.Value.Remove(this);

    bool IsBehind(Canvas other) => Mode != other.Mode ? Mode > other.Mode : SortOrder < other.SortOrder;
}
