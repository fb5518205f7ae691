using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// One swing of a <see cref="SwingSet"/>. The pivot turns about its x axis to swing it; the seat hangs from the right chain by its
/// hanger, which turns about z when the left chain lets go.
/// </summary>
public sealed record Swing(SceneObject Pivot, SceneObject LeftChain, SceneObject Hanger, Seat Seat);

/// <summary>A frame of two A-shaped legs and a crossbar, with two swings hanging from it side by side.</summary>
public sealed record SwingSet(SceneObject Root, IReadOnlyList<Swing> Swings) : Piece(Root);

public static partial class Furniture
{
    const float SwingBar = 2.3f, SwingSeat = 0.45f, ChainApart = 0.22f;

    /// <summary>About 2.4 m tall and 2.8 m wide; the swings hang at x = -0.6 and 0.6.</summary>
    public static SwingSet SwingSet(SceneObject parent, Color frame, Color seats)
    {
        var set = Start(parent, "Swing set");
        foreach (int side in PropParts.Sides)
        {
            foreach (int foot in PropParts.Sides)
                set.Rod(frame, 0.09f, new(side * 1.35f, 0, foot * 0.7f), new(side * 1.35f, SwingBar + 0.05f, 0));
            set.Rod(frame, 0.06f, new(side * 1.35f, 0.9f, -0.36f), new(side * 1.35f, 0.9f, 0.36f));
        }
        set.Rod(frame, 0.1f, new(-1.45f, SwingBar, 0), new(1.45f, SwingBar, 0));
        Swing[] swings = [.. PropParts.Sides.ToArray().Select(side => Hang(set, new(side * 0.6f, SwingBar - 0.05f, 0), seats))];
        return new(set, swings) { Framed = set };
    }

    static Swing Hang(SceneObject frame, Vector3 at, Color seat)
    {
        float drop = at.Y - SwingSeat;
        var pivot = frame.AddChild("Swing", at);
        var leftChain = pivot.AddChild("Left chain", new(-ChainApart, 0, 0));
        leftChain.Rod(Steel, 0.025f, Vector3.Zero, new(0, -drop, 0)).Flush();
        pivot.Rod(Steel, 0.025f, new(ChainApart, 0, 0), new(ChainApart, -drop, 0)).Flush();
        var hanger = pivot.AddChild("Hanger", new(ChainApart, -drop, 0));
        hanger.Box(seat, 0.56f, 0.05f, 0.24f, 0.02f).At(-ChainApart, -0.025f, 0);
        var seatTop = hanger.Point("Seat", -ChainApart, 0, 0).Turned(y: Placing.ToFront)
            .Add(new Seat { Height = SwingSeat, Depth = 0.24f });
        return new(pivot, leftChain, hanger, seatTop);
    }
}
