namespace Gigglewick.Game.Levels;

public enum Swipe { None = 0, Up = 1, Down = 2, Left = 3, Right = 4, UpLeft = 5, UpRight = 6, DownLeft = 7, DownRight = 8 }

/// <summary>
/// Reads a swipe of the pointer into one of eight directions, for the frame of its release. A press may pick an object tagged
/// "plastic".
/// </summary>
public sealed class InputController : Component
{
    public const string SelectableTag = "plastic";

    /// <summary>Below half this, a unit swipe counts as straight along the other axis.</summary>
    const float Diagonal = 0.5f;

    const float RayLength = 1000;

    static readonly PerWorld<Swipe> swipeDirection = new();

    /// <summary>In screen pixels.</summary>
    public float MinSwipeLength = 5;

    /// <summary>The scene's main camera unless set.</summary>
    public Camera? mainCamera;
    public SceneObject? selectedTrans;

    Vector2 _firstClickPos, _secondClickPos, _currentSwipe;

    /// <summary>The swipe released in this frame, or <see cref="Swipe.None"/>.</summary>
    public static Swipe SwipeDirection
    {
        get => swipeDirection.Value;
        private set => swipeDirection.Value = value;
    }

    protected override void OnCreate() => mainCamera ??= Camera.Main;

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
        {
            _firstClickPos = Input.PointerPosition;
            if (Raycast.FromScreen(_firstClickPos, RayLength, camera: mainCamera) is { } hit && hit.Collider.Owner.Tag == SelectableTag)
                selectedTrans = hit.Collider.Owner;
        }
        else SwipeDirection = Swipe.None;

        if (!Input.PointerReleased) return;
        _secondClickPos = Input.PointerPosition;
        _currentSwipe = _secondClickPos - _firstClickPos;
        if (_currentSwipe.Length() < MinSwipeLength)
        {
            SwipeDirection = Swipe.None;
            return;
        }
        _currentSwipe = Vector2.Normalize(_currentSwipe);
        if (Classify(_currentSwipe) is not var (direction, text)) return;
        SwipeDirection = direction;
        Log.Info(text);
        selectedTrans = null;
    }

    static (Swipe, string)? Classify(Vector2 swipe)
    {
        var (x, y) = (swipe.X, swipe.Y);
        bool upright = x is > -Diagonal and < Diagonal, level = y is > -Diagonal and < Diagonal;
        if (y > 0 && upright) return (Swipe.Up, "Up");
        if (y < 0 && upright) return (Swipe.Down, "Down");
        if (level && x < 0) return (Swipe.Left, "Left");
        if (level && x > 0) return (Swipe.Right, "right");
        if (y > 0 && x < 0) return (Swipe.UpLeft, "UpLeft");
        if (y > 0 && x > 0) return (Swipe.UpRight, "UpRight");
        if (y < 0 && x < 0) return (Swipe.DownLeft, "DownLeft");
        if (y < 0 && x > 0) return (Swipe.DownRight, "DownRight");
        return null;
    }
}
