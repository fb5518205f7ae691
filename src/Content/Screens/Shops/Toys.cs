/*
 * Lists the toys on sale and models them from simple shapes. Each builder adds a model under the
 * floor object it is given, with y = 0 at the floor and the front to -z, and returns it. Paired
 * parts come from loops over Sides, whose sign mirrors positions and turns. Parts that move are
 * child objects with their own origin, which Rock then sets swaying.
 */
using Gigglewick.Content.Kit;

using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;
using static Gigglewick.Game.Core.BasicItemProfile;

namespace Gigglewick.Content.Screens;

/// <summary>What can stand in the hub's corner. Each is at most 0.8 m wide and 1.3 m tall.</summary>
static class Toys
{
    /// <summary>
    /// An item's place here is what gets saved. The teddy is a ready-made prop, so Within fits it
    /// to 0.8 by 1 by the smaller of the two ratios: a prop 1 wide and 2 tall would be scaled by
    /// 0.5. The other toys are modelled at their final size.
    /// </summary>
    public static IEnumerable<Decoration> All =>
    [
        new(150, floor => Props.Teddy(floor).Within(0.8f, 1)),
        new(200, Cactus),
        new(ForVideo, GumballMachine),
        new(350, Puppy),
        new(450, Aquarium),
        new(ForVideo, Robot),
        new(700, Arcade),
    ];

    /// <summary>Resizes a prop to the largest size at which it fits.</summary>
    public static Prop Within(this Prop prop, float width, float height) =>
        prop.Resized(MathF.Min(width / prop.Bounds.Size.X, height / prop.Bounds.Size.Y));

    static SceneObject Cactus(SceneObject floor)
    {
        var m = floor.Model(nameof(Cactus));
        m.Cone(Brick, 0.34f, 0.3f, 0.44f).At(0, 0.15f, 0);
        m.Cylinder(Brick, 0.5f, 0.09f).At(0, 0.3f, 0);
        m.Capsule(Leaf, 0.32f, 0.95f).At(0, 0.68f, 0);
        foreach (int side in Sides)
        {
            // The side shifts the height too, so the arms are uneven: 0.68 for side 1 and 0.56 for
            // side -1.
            float y = 0.62f + side * 0.06f;
            m.Tube(Leaf, 0.075f, new(side * 0.1f, y, 0), new(side * 0.27f, y + 0.04f, 0), new(side * 0.31f, y + 0.26f, 0));
        }
        m.GooglyEyes(0.1f, 0.12f).At(0, 0.88f, -0.14f);
        foreach (var petal in m.AddChild("Bloom", new(0.05f, 1.16f, -0.04f)).Spokes(5)) petal.Ball(Pink, 0.09f).At(0, 0.06f, 0);
        // The flower's heart shares the bloom's x and y but lies 0.04 nearer the front, so the
        // petals don't hide it.
        m.Ball(Yellow, 0.07f).At(0.05f, 1.16f, -0.08f);
        return m;
    }

    static SceneObject GumballMachine(SceneObject floor)
    {
        // The loop below picks a colour by i % 5 and a layer by i % 3, at 0.68, 0.78 or 0.88 above
        // the floor. Ball 7 is Water in the middle layer. As 3 and 5 share no factor, the 30 balls
        // use each of the 15 pairs twice. A flavour added here needs the 5 changed as well.
        Color[] flavours = [Pink, Yellow, Water, Lime, Orange];
        var m = floor.Model(nameof(GumballMachine));
        m.Cone(Red, 0.52f, 0.56f, 0.36f, 0.04f).At(0, 0.28f, 0);
        m.Box(Steel, 0.2f, 0.26f, 0.08f).At(0, 0.3f, -0.2f);
        m.Box(Charcoal, 0.12f, 0.08f, 0.03f).At(0, 0.23f, -0.235f);
        m.Capsule(Yellow, 0.05f, 0.16f).At(0, 0.36f, -0.25f).Turned(z: 60);
        foreach (var (i, place) in Strewn(30, 0.19f).Index())
            m.Ball(flavours[i % 5], 0.12f).At(place + Vector3.Up * (0.68f + i % 3 * 0.1f));
        m.Glass(Shapes.Ball(0.62f), 0.35f).At(0, 0.83f, 0);
        // The lid covers the top of the glass ball, which reaches 0.83 + 0.31 = 1.14. With the
        // knob the machine is 1.24 tall, within the limit of 1.3.
        m.Egg(Red, 0.32f, 0.12f, 0.32f).At(0, 1.12f, 0);
        m.Ball(Steel, 0.08f).At(0, 1.2f, 0);
        return m;
    }

    static SceneObject Puppy(SceneObject floor)
    {
        var m = floor.Model(nameof(Puppy));
        m.Cylinder(Pink, 0.78f, 0.12f, 0.06f).At(0, 0.06f, 0);
        m.Egg(Wood, 0.4f, 0.52f, 0.42f).At(0, 0.34f, 0.04f);
        m.Torus(Red, 0.27f, 0.05f).At(0, 0.51f, 0);
        // Everything on the head is placed relative to this point, so the face and ears move with
        // it when it rocks. The nose, for one, ends up at y = 0.67.
        var head = m.AddChild("Head", new(0, 0.7f, -0.04f));
        head.Egg(Wood, 0.44f, 0.38f, 0.38f);
        head.Egg(Cream, 0.22f, 0.16f, 0.2f).At(0, -0.07f, -0.15f);
        head.Egg(Black, 0.08f, 0.06f, 0.06f).At(0, -0.03f, -0.25f);
        head.Egg(Rose, 0.07f, 0.11f, 0.03f).At(0, -0.16f, -0.21f);
        head.GooglyEyes(0.1f, 0.17f).At(0, 0.06f, -0.15f);
        foreach (int side in Sides)
        {
            head.Egg(DarkWood, 0.13f, 0.32f, 0.18f).At(side * 0.23f, -0.02f, 0).Turned(z: side * 18);
            m.Capsule(Wood, 0.11f, 0.34f).At(side * 0.09f, 0.28f, -0.14f);
            m.Egg(Cream, 0.14f, 0.1f, 0.17f).At(side * 0.09f, 0.15f, -0.18f);
            m.Egg(Wood, 0.18f, 0.2f, 0.28f).At(side * 0.19f, 0.2f, 0.02f);
        }
        // The origin is where the tail meets the body, and the tail's first point is that origin,
        // so it wags about its root.
        var tail = m.AddChild("Tail", new(0.12f, 0.22f, 0.18f));
        tail.Taper(DarkWood, [0.04f, 0.025f], default, new(0.16f, 0.08f, 0), new(0.22f, 0.26f, 0));
        Rock(tail, 14, 0.4f);
        Rock(head, 8, 2.6f);
        return m;
    }

    static SceneObject Aquarium(SceneObject floor)
    {
        var m = floor.Model(nameof(Aquarium));
        m.Box(DarkWood, 0.76f, 0.46f, 0.42f).At(0, 0.23f, 0);
        m.Box(Wood, 0.62f, 0.3f, 0.03f).At(0, 0.23f, -0.205f);
        m.Box(Water, 0.72f, 0.54f, 0.04f).At(0, 0.73f, 0.16f);
        m.Box(Sand, 0.72f, 0.08f, 0.36f).At(0, 0.5f, 0);
        foreach (int side in Sides)
        {
            m.Taper(Leaf, [0.035f, 0.015f],
                new(side * 0.26f, 0.52f, 0.08f), new(side * 0.21f, 0.68f, 0.08f), new(side * 0.28f, 0.86f, 0.08f));
            // Side 1 gives an orange fish at y = 0.85, side -1 a yellow one at 0.65. The tail fin
            // takes the sign of side and the eye the opposite one, so the two fish face opposite
            // ways.
            var (fish, color) = (m.AddChild("Fish", new(side * 0.08f, 0.75f + side * 0.1f, -0.05f)), side > 0 ? Orange : Yellow);
            fish.Egg(color, 0.21f, 0.15f, 0.08f);
            fish.Cone(color, 0.13f, 0.11f).At(side * 0.13f, 0, 0).Turned(z: side * 90);
            fish.Ball(Black, 0.035f).At(side * -0.05f, 0.02f, -0.033f);
            // The periods differ, 2 seconds for side 1 and 1.4 for side -1, so the fish don't sway
            // in step.
            Rock(fish, 12, 1.7f + side * 0.3f);
        }
        // The glass runs from 0.46, the top of the cabinet, to 1.02, where the lid overlaps it.
        m.Glass(Shapes.Box(0.74f, 0.56f, 0.4f), 0.22f).At(0, 0.74f, 0);
        m.Box(Navy, 0.78f, 0.07f, 0.43f).At(0, 1.04f, 0);
        return m;
    }

    static SceneObject Robot(SceneObject floor)
    {
        var m = floor.Model(nameof(Robot));
        m.Box(Steel, 0.44f, 0.42f, 0.32f, 0.06f).At(0, 0.5f, 0);
        m.Box(Navy, 0.28f, 0.2f, 0.03f).At(0, 0.52f, -0.155f);
        // The chest plate's front is at z = -0.17; the heart sits 0.005 before it so that the two
        // surfaces don't coincide.
        m.Printed(Emblems.Heart(Pink), 0.15f).At(0, 0.52f, -0.175f);
        var head = m.AddChild("Head", new(0, 0.87f, 0));
        head.Box(Steel, 0.38f, 0.29f, 0.3f, 0.07f);
        head.GooglyEyes(0.11f, 0.15f).At(0, 0.03f, -0.14f);
        head.Box(Yellow, 0.17f, 0.04f, 0.03f).At(0, -0.08f, -0.145f);
        head.Rod(Grey, 0.025f, new(0, 0.14f, 0), new(0, 0.27f, 0));
        head.Ball(Red, 0.09f).At(0, 0.28f, 0);
        foreach (int side in Sides)
        {
            m.Cylinder(Grey, 0.11f, 0.24f).At(side * 0.12f, 0.2f, 0);
            m.Box(Red, 0.19f, 0.11f, 0.28f, 0.04f).At(side * 0.12f, 0.055f, -0.03f);
            // The side raises one arm and lowers the other: the hand ends at 0.83 for side 1 and
            // at 0.41 for side -1.
            m.Rod(Grey, 0.08f, new(side * 0.22f, 0.62f, 0), new(side * 0.33f, 0.62f + side * 0.17f, -0.05f));
            m.Ball(Red, 0.14f).At(side * 0.34f, 0.62f + side * 0.21f, -0.05f);
        }
        Rock(head, 7, 1.8f);
        return m;
    }

    static SceneObject Arcade(SceneObject floor)
    {
        var m = floor.Model(nameof(Arcade));
        m.Box(Violet, 0.6f, 1.16f, 0.42f, 0.04f).At(0, 0.58f, 0.04f);
        m.Box(Yellow, 0.64f, 0.16f, 0.52f, 0.04f).At(0, 1.17f, 0);
        // The sign's front is at z = -0.26, so the star is set just before it.
        m.Printed(Emblems.Star(Red), 0.13f).At(0, 1.17f, -0.265f);
        Furniture.Picture(m, Artwork.Bolt, 0.36f, 0.3f, Ink).At(0, 0.87f, -0.15f);
        m.Box(Pink, 0.64f, 0.11f, 0.28f, 0.04f).At(0, 0.58f, -0.22f);
        // The stick starts at 0.62, inside the control panel, whose top is at 0.635, so no gap
        // shows beneath it.
        m.Rod(Steel, 0.025f, new(-0.17f, 0.62f, -0.28f), new(-0.17f, 0.72f, -0.29f));
        m.Ball(Red, 0.08f).At(-0.17f, 0.74f, -0.29f);
        m.Cylinder(Water, 0.08f, 0.05f).At(0.06f, 0.64f, -0.29f);
        m.Cylinder(Lime, 0.08f, 0.05f).At(0.18f, 0.64f, -0.29f);
        m.Box(Ink, 0.22f, 0.24f, 0.03f).At(0, 0.28f, -0.17f);
        m.Box(Orange, 0.04f, 0.1f, 0.02f).At(0, 0.3f, -0.185f);
        return m;
    }

    /// <summary>
    /// Sways a part about its own origin, so the part must be a child object placed at its pivot.
    /// </summary>
    static void Rock(SceneObject part, float degrees, float seconds) => part.Animate(part.Rocks(degrees, seconds));
}
