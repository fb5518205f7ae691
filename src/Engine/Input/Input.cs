namespace Gigglewick.Engine;

/// <summary>
/// The pointer (the mouse or one finger) and the keys, as they stand in this frame. The host queues events, and a press
/// and its release are never delivered in the same frame, so no tap is lost however short it is.
/// </summary>
public static class Input
{
    static readonly PerWorld<State> state = new(() => new());

    /// <summary>In screen pixels from the bottom left; also known while nothing is pressed.</summary>
    public static Vector2 PointerPosition => state.Value.Position;

    public static Vector2 PointerDelta => state.Value.Delta;

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool PointerHeld => state.Value.Held;

    public static bool PointerPressed => state.Value.Pressed;

    public static bool PointerReleased => state.Value.Released;

    /// <summary>Touch 0: there from the frame of the press through the frame of the release.</summary>
    public static Touch? Touch => state.Value switch
    {
        { Pressed: true } s => new(TouchPhase.Began, s.Position, Vector2.Zero),
        { Released: true } s => new(TouchPhase.Ended, s.Position, s.Delta),
        { Held: true } s => new(s.Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, s.Position, s.Delta),
        _ => null,
    };

    /// <summary>Notches that the wheel turned in this frame; positive is away from the player.</summary>
    public static float Wheel => state.Value.Wheel;

    public static string TypedText => state.Value.Typed;

    public static bool KeyHeld(Key key) => state.Value.HeldKeys.Contains(key);

    public static bool KeyPressed(Key key) => state.Value.ChangedKeys.Contains(key) && KeyHeld(key);

    public static bool KeyReleased(Key key) => state.Value.ChangedKeys.Contains(key) && !KeyHeld(key);

    public static void QueuePress(Vector2 position) => Queue(new(Kind.Press, position));

    public static void QueueMove(Vector2 position) => Queue(new(Kind.Move, position));

    public static void QueueRelease(Vector2 position) => Queue(new(Kind.Release, position));

    public static void QueueTap(Vector2 position)
    {
        QueuePress(position);
        QueueRelease(position);
    }

    public static void QueueWheel(float notches) => Queue(new(Kind.Wheel, new(0, notches)));

    public static void QueueKey(Key key, bool down) => Queue(new(down ? Kind.KeyDown : Kind.KeyUp, Key: key));

    public static void QueueText(string text) => Queue(new(Kind.Text, Text: text));

    internal static void Deliver()
    {
        var s = state.Value;
        var before = s.Position;
        (s.Pressed, s.Released, s.Wheel, s.Typed) = (false, false, 0, "");
        s.ChangedKeys.Clear();
        while (s.Events.TryPeek(out var next) && s.TryApply(next)) s.Events.Dequeue();
        s.Delta = s.Position - before;
    }

    static void Queue(Event inputEvent) => state.Value.Events.Enqueue(inputEvent);

    enum Kind { Press, Move, Release, Wheel, KeyDown, KeyUp, Text }

    readonly record struct Event(Kind Kind, Vector2 Vector = default, Key Key = Key.None, string Text = "");

    sealed class State
    {
        public readonly Queue<Event> Events = [];
        public readonly HashSet<Key> HeldKeys = [], ChangedKeys = [];
        public Vector2 Position, Delta;
        public bool Held, Pressed, Released;
        public float Wheel;
        public string Typed = "";

        /// <returns>False when the event has to wait for the next frame.</returns>
        public bool TryApply(Event e)
        {
            switch (e.Kind)
            {
                case Kind.Press or Kind.Move or Kind.Release:
                    if (Pressed || Released) return false;
                    Position = e.Vector;
                    Pressed = e.Kind == Kind.Press && !Held;
                    Released = e.Kind == Kind.Release && Held;
                    Held ^= Pressed || Released;
                    break;
                case Kind.KeyDown or Kind.KeyUp:
                    if (ChangedKeys.Contains(e.Key)) return false;
                    if (e.Kind == Kind.KeyDown ? HeldKeys.Add(e.Key) : HeldKeys.Remove(e.Key)) ChangedKeys.Add(e.Key);
                    break;
                case Kind.Wheel:
                    Wheel += e.Vector.Y;
                    break;
                case Kind.Text:
                    Typed += e.Text;
                    break;
            }
            return true;
        }
    }
}
