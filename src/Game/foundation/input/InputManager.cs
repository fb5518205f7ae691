/*
 * Turns pointer input into direction events, one frame at a time. A press starts a new gesture, a
 * release drops it, and while one is held OnUpdate feeds it the pointer position until it reports
 * ready. Its type is then mapped to a Dir for the subscribers of onSwipe.
 */
namespace Gigglewick.Game.Foundation;

public enum Dir { UP, DOWN, LEFT, RIGHT }

/// <summary>Reports swipes, at most one for each press.</summary>
public sealed class InputManager : Component
{
    static readonly PerWorld<InputManager?> current = new();

    /// <summary>The swipe distance on a screen 900 pixels wide.</summary>
    public float defPixCount = PointerThreshold.Default;

    [NotCloned] public Gesture? currentGesture;

    public event Action<Dir>? onSwipe;

    public static InputManager? instance => current.Value;

    /// <summary>
    /// Scales with screen width: the default 15 becomes 15 * 1800 / 900 = 30 pixels on a screen
    /// 1800 wide. A gesture takes this value at its press.
    /// </summary>
    public float confirmationPixCount => PointerThreshold.OnThisScreen(defPixCount);

    protected override void OnCreate() => current.Value = this;

    protected override void OnUpdate()
    {
        if (Input.PointerPressed) currentGesture = new(Input.PointerPosition, confirmationPixCount);
        else if (Input.PointerReleased) currentGesture = null;

        if (currentGesture is null || !currentGesture.ProcessInputAndReturn_IsReady(Input.PointerPosition)) return;
        if (DirectionOf(currentGesture.type) is { } direction) onSwipe?.Invoke(direction);
        else Log.Warning("UnrecognizedInput");
    }

    static Dir? DirectionOf(GestureType type) => type switch
    {
        GestureType.SWIPE_UP => Dir.UP,
        GestureType.SWIPE_DOWN => Dir.DOWN,
        GestureType.SWIPE_LEFT => Dir.LEFT,
        GestureType.SWIPE_RIGHT => Dir.RIGHT,
        _ => null,
    };
}
