/*
 * Builds leisure props: a ball machine, a mirror ball, an outhouse that can come apart and a
 * diving board. The outhouse is the involved one: its front and sides are MovingParts hinged at
 * the foot, its door is hinged on the front wall, and its roof hangs from a point of its own. The
 * walls must therefore exist before the door, and the wrapper receives them all. The ball machine
 * and diving board return a Table whose top is where something rests.
 */
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    /// <summary>Its top is the mouth in which the next ball sits.</summary>
    public static Table BallMachine(SceneObject parent, Color color)
    {
        var machine = Start(parent, "Ball machine");
        machine.Block(color, 0.5f, 0.36f, 0.44f, 0.08f, 0.07f);
        // The profile climbs the outside of the funnel to its rim at 0.7, then turns back down
        // inside to leave a hollow.
        machine.Lathe(Steel, [new(0.1f, 0.4f), new(0.1f, 0.56f), new(0.19f, 0.7f), new(0.16f, 0.7f), new(0.05f, 0.6f)]);
        machine.Torus(Yellow, 0.36f, 0.055f).At(0, 0.7f, 0);
        machine.Box(Ink, 0.38f, 0.2f, 0.02f).At(0, 0.27f, -0.215f).Flush();
        for (int i = -1; i <= 1; i++) machine.Ball(Lime, 0.12f).At(i * 0.115f, 0.25f, -0.22f);
        foreach (int side in Sides) machine.Cylinder(Charcoal, 0.26f, 0.07f).At(side * 0.28f, 0.13f, 0).Turned(z: 90);
        // The surface is 2 cm below the rim, so a ball sits in the mouth and not on top of it.
        return Topped(machine, 0.68f);
    }

    /// <summary>Its origin is its middle.</summary>
    public static SceneObject MirrorBall(SceneObject parent)
    {
        var ball = Start(parent, "Mirror ball");
        // Takes just the texture from the pattern, into a new material with its own tiling.
        ball.Shape(White, Shapes.Ball(0.45f), new() { Texture = Pattern.Checks(Water).Texture, Tiling = new(7, 4) });
        return ball;
    }

    public static Outhouse Outhouse(SceneObject parent, Color planks, Color roofColor)
    {
        const float Half = 0.68f, Height = 2.15f, Doorway = 1.1f;
        var hut = Start(parent, "Outhouse");
        hut.Block(Wood, 2 * Half, 0.02f, 2 * Half);
        // The back is a fixed child of the hut and is not among the walls, so it has no hinge.
        Boards(hut.Point("Back", 0, 0, Half), 2 * Half, planks.Lighter(0.35f));
        List<MovingPart> walls = [Wall(0), Wall(90), Wall(-90)];
        // Skips the front, which comes first in the list and gets two strips and a door instead.
        // Keep that order, as the door's parent is found by index too.
        foreach (var wall in walls.Skip(1)) Boards(wall.Owner, 2 * Half, planks);

        var front = walls[0].Owner;
        // Each strip fills what the doorway leaves, from 0.55 to 0.68, so it is 0.13 wide and
        // centred at 0.615.
        foreach (int side in Sides) front.Block(White, Half - Doorway / 2, Height, 0.07f).Moved(side * (Half + Doorway / 2) / 2);
        // Hinged on the front wall, not the hut, so the door goes along when that wall falls.
        var door = MovingPart.Hinged(front, "Door", new(Doorway / 2, 0, -0.04f), new(0, -125, 0));
        // The hinge is on the doorway's right edge; this point shifts the leaf back so that its
        // pieces are centred on it.
        var leaf = door.Owner.Point("Leaf", -Doorway / 2, 0, 0);
        Boards(leaf, Doorway, planks);
        leaf.Extrusion(Yellow, PropParts.StarOutline(5, 0.2f, 0.1f), 0.08f).At(0, 1.65f, 0);
        leaf.Ball(Yellow, 0.12f).At(-0.42f, 1, -0.02f);
        // The door starts out fully open.
        door.Openness = 1;

        var roof = hut.Point("Roof", 0, Height, 0);
        // The panels' inner ends cross slightly at the ridge, which closes it, and their outer
        // ends overhang the walls by about 0.16.
        foreach (int side in Sides) roof.Box(roofColor, 0.92f, 0.09f, 1.6f).At(side * 0.41f, 0.1f, 0).Turned(z: side * -20);
        roof.Extrusion(White, [new(-Half, -0.02f), new(Half, -0.02f), new(0, 0.23f)], 2 * Half + 0.08f);
        return new(hut, Toilet(hut, Yellow).At(0, 0.02f, 0.1f), door, walls, roof, hut.Spot("Doorstep", 0, -Half));

        // The yaw turns the whole side, so one hinge at the front foot serves three walls, each
        // tipping outwards by 90 degrees until flat.
        MovingPart Wall(float yaw) => MovingPart.Hinged(hut.Spot("Side", 0, 0, yaw), "Wall", new(0, 0.03f, -Half), new(-90, 0, 0));

        static void Boards(SceneObject wall, float width, Color color)
        {
            for (int i = 0; i < 4; i++)
                wall.Block(color.Lighter(i % 2 * 0.15f), width / 4, Height, 0.05f).Moved((i - 1.5f) * width / 4);
        }
    }

    /// <summary>
    /// A low diving board that runs out along -x from a tiled plinth; its "End" is on the board's tip, and its object at the foot
    /// of the plinth.
    /// </summary>
    public static Table DivingBoard(SceneObject parent, Color board, float length = 2.2f, float height = 0.55f)
    {
        var diving = Start(parent, "Diving board");
        diving.Block(White, 0.7f, height - 0.05f, 0.7f, 0, 0.03f);
        // The board's rear end stays at x 0.3 whatever its length, so extra length goes to the
        // free end: 2.2 reaches -1.9.
        diving.Block(board, length, 0.06f, 0.5f, height - 0.06f, 0.025f).Moved(-length / 2 + 0.3f);
        diving.Block(Steel, 0.08f, height - 0.1f, 0.08f, 0).Moved(-0.6f);
        foreach (int side in Sides) diving.Rod(Steel, 0.04f, new(0.3f, height, side * 0.3f), new(0.3f, height + 0.8f, side * 0.3f));
        // 15 cm in from the free end, at -1.75 for the default length, which leaves board under
        // the feet.
        return new(diving, diving.Point("End", -length + 0.45f, height, 0));
    }
}
