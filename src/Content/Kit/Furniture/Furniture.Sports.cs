/*
 * Builds a golf hole, a goal, a hoop, a tennis net and a grandstand, with many parts placed by
 * their centres, so that a height is often half the part's own size. Goal, Hoop and TennisNet
 * return a BallTarget, whose second value is the point to aim at. Goal and TennisNet get their
 * mesh from Netting, an upright quad that the caller moves and turns into place.
 */
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    /// <summary>Its origin is the cup. The green runs 1.6 m to each side along x, and its rim stands 0.12 m high.</summary>
    public static GolfHole GolfHole(SceneObject parent, Color green, Color rim, Color flag)
    {
        // Half and Depth are both measured from the cup outwards, so the green is 3.2 by 2.2.
        const float Half = 1.6f, Depth = 1.1f, Green = 0.04f;
        var hole = Start(parent, "Golf hole");
        hole.Box(green, 2 * Half, Green, 2 * Depth, 0.02f).At(0, Green / 2, 0);
        foreach (int side in Sides)
        {
            hole.Box(rim, 2 * Half + 0.16f, 0.12f, 0.08f, 0.03f).At(0, 0.06f, side * (Depth + 0.04f));
            hole.Box(rim, 0.08f, 0.12f, 2 * Depth, 0.03f).At(side * (Half + 0.04f), 0.06f, 0);
        }
        var cup = hole.Point("Cup", 0, Green, 0);
        cup.Disc(Charcoal, 0.16f, 0.012f, 0.004f).At(0, 0.002f, 0).Flush();
        cup.Torus(White, 0.17f, 0.015f).At(0, 0.004f, 0).Flush();
        var pole = hole.Point("Flag", 0.12f, Green, 0.1f);
        pole.Cylinder(White, 0.025f, 1.3f, 0.01f).At(0, 0.65f, 0);
        pole.Extrusion(flag, [new(0, 0), new(0.38f, -0.12f), new(0, -0.24f)], 0.02f).At(0.012f, 1.28f, 0);
        pole.Ball(flag.Darker(0.2f), 0.05f).At(0, 1.31f, 0);
        return new(hole, cup, pole, hole.Spot("Tee", 0.95f, -0.1f, Placing.ToLeft));
    }

    /// <summary>Its origin is the middle of the goal line.</summary>
    public static BallTarget Goal(SceneObject parent)
    {
        const float Half = 1.5f, Height = 2.05f, Depth = 0.9f;
        var goal = Start(parent, "Goal");
        goal.Rod(White, 0.11f, new(-Half, Height, 0), new(Half, Height, 0));
        Netting(goal, White, 2 * Half, Height).At(0, Height / 2, Depth);
        // A quarter turn about x lays this net flat as the roof, so its height of 0.9 now runs
        // back from the bar. The side nets take theirs about y.
        Netting(goal, White, 2 * Half, Depth).At(0, Height, Depth / 2).Turned(x: 90);
        foreach (int side in Sides)
        {
            goal.Rod(White, 0.11f, new(side * Half, 0, 0), new(side * Half, Height, 0));
            goal.Rod(Steel, 0.05f, new(side * Half, 0, Depth), new(side * Half, Height, Depth));
            goal.Rod(Steel, 0.05f, new(side * Half, Height, 0), new(side * Half, Height, Depth));
            Netting(goal, White, Depth, Height).At(side * Half, Height / 2, Depth / 2).Turned(y: 90);
        }
        // The aim is 1 m up and 0.45 behind the line, so it lies inside the net and not on the
        // goal line.
        return new(goal, goal.Point("Aim", 0, 1, Depth / 2));
    }

    /// <summary>Its origin is under the ring.</summary>
    public static BallTarget Hoop(SceneObject parent, Color color)
    {
        const float Height = 2.35f;
        var hoop = Start(parent, "Hoop");
        hoop.Cylinder(Steel, 0.11f, Height + 0.4f).At(0, Height / 2 + 0.2f, 0.43f);
        hoop.Cylinder(color, 0.26f, 1.1f, 0.06f).At(0, 0.55f, 0.43f);
        var board = hoop.Point("Backboard", 0, Height + 0.3f, 0.33f);
        board.Box(White, 1.25f, 0.85f, 0.06f, 0.03f);
        // Each panel is 0.006 thicker than the one before, so its face stands 0.003 proud of it
        // and doesn't share its plane. The white one leaves a red border 0.05 wide.
        board.Box(Red, 0.54f, 0.42f, 0.066f, 0).At(0, -0.1f, 0).Flush();
        board.Box(White, 0.44f, 0.32f, 0.072f, 0).At(0, -0.1f, 0).Flush();
        var ring = hoop.Point("Ring", 0, Height, 0);
        ring.Torus(Orange, 0.54f, 0.045f);
        // Integer division gives two cords the same turn: cords 2 and 3 both get 60 degrees. They
        // leave the ring at one spot and end 0.13 to either side, so that neighbouring pairs
        // cross, and 12 cords go once round.
        for (int i = 0; i < 12; i++)
            ring.AddChild("Cord").Turned(y: i / 2 * 60)
                .Rod(White, 0.016f, new(0, 0, 0.26f), new(i % 2 * 0.26f - 0.13f, -0.4f, 0.08f));
        return new(hoop, ring);
    }

    public static BallTarget TennisNet(SceneObject parent, Color posts)
    {
        const float Half = 2.2f, Height = 0.85f;
        var net = Start(parent, "Tennis net");
        Netting(net, Ink, 2 * Half, Height).At(0, Height / 2, 0);
        net.Block(White, 2 * Half, 0.08f, 0.03f, Height - 0.04f, 0.01f);
        foreach (int side in Sides) net.Capsule(posts, 0.1f, Height + 0.2f).At(side * Half, Height / 2, 0);
        // The aim is 0.3 over the net, at 1.15, so a ball sent there clears it.
        return new(net, net.Point("Aim", 0, Height + 0.3f, 0));
    }

    /// <summary>Three tiers of seats.</summary>
    public static SceneObject Grandstand(SceneObject parent, Color color, Color other, float width)
    {
        var stand = Start(parent, "Grandstand");
        for (int tier = 0; tier < 3; tier++)
        {
            float top = 0.45f + tier * 0.45f;
            stand.Block(Water.Lighter(0.1f + tier * 0.12f), width, top, 0.7f).Moved(z: tier * 0.7f);
            // The row is cut to whole seats: a width of 4 gives 6.15, so 6 seats, and a width
            // below 0.65 gives none. The first is centred 0.4 in from the left end.
            var seats = Repeated(Shapes.Box(0.52f, 0.36f, 0.1f, 0.03f), (int)(width / 0.65f), 0.65f);
            stand.Shape(tier % 2 == 0 ? color : other, seats).At(0.4f - width / 2, top + 0.16f, tier * 0.7f + 0.2f);
        }
        return stand;
    }

    static SceneObject Netting(SceneObject parent, Color color, float width, float height) =>
        parent.Shape(color, Shapes.Quad(width, height),
            new() { Texture = Artwork.Net, TileSize = 0.15f, Transparent = true, TwoSided = true });
}
