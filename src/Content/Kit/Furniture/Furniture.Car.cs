/*
 * Builds a car that faces -z, with the parts that move kept as separate objects. The local
 * functions make what comes in pairs or fours, and a side or way of -1 or 1 mirrors position and
 * opening angle alike. Nearly everything hangs on Body, but the wheels hang on the car's root, so
 * moving or tilting Body leaves them where they are.
 */
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    public static Car Car(SceneObject parent, Color color)
    {
        const float Width = 1.6f, Sill = 0.3f, Waist = 0.84f, Cabin = 0.55f;
        var car = Start(parent, "Car");
        var body = car.AddChild("Body");
        body.Block(color.Darker(0.2f), Width - 0.06f, 0.14f, 2.7f, Sill - 0.12f, 0.05f);
        var (bonnet, boot) = (End(-1, "Bonnet", Cream), End(1, "Boot", Orange.Lighter(0.3f)));
        body.Block(Charcoal, 0.6f, 0.17f, 0.05f, 0.47f).Moved(z: -1.45f);

        var screen = body.Point("Windscreen", 0, Waist - 0.03f, -Cabin - 0.06f).Turned(x: 16);
        screen.Shape(Sky.WithAlpha(0.35f), Shapes.Box(1.3f, 0.42f, 0.01f, 0), new() { Transparent = true }).At(0, 0.21f, 0);
        screen.Rod(White, 0.055f, new(-0.66f, 0.43f, 0), new(0.66f, 0.43f, 0));
        foreach (int side in Sides) screen.Rod(White, 0.055f, new(side * 0.66f, 0, 0), new(side * 0.66f, 0.43f, 0));
        // The column holds the tilt and the wheel is its child, so the wheel can turn about its
        // own y axis without losing the slant.
        var steering = body.Point("Steering column", 0.37f, 0.93f, -0.22f).Turned(x: 62).AddChild("Steering wheel");
        steering.Torus(Charcoal, 0.34f, 0.05f);
        steering.Box(Charcoal, 0.32f, 0.03f, 0.06f);
        steering.Cylinder(Steel, 0.06f, 0.42f).At(0, -0.19f, 0);

        // The point is the mouth of the pipe: the pipe is 0.45 long and set back by half of that.
        var exhaust = body.Point("Exhaust", 0.42f, 0.24f, 1.72f);
        exhaust.Disc(Steel, 0.15f, 0.45f).At(0, 0, -0.225f);
        exhaust.Disc(Black, 0.1f, 0.006f, 0).Flush();
        // Wheels go in as front then back at +x, then front then back at -x. Places and side doors
        // also start with +x, the side of the steering wheel.
        return new(car, body, [Wheel(1, -1), Wheel(1, 1), Wheel(-1, -1), Wheel(-1, 1)], Place(1), Place(-1),
            SideDoor(1), SideDoor(-1), bonnet, boot, steering, exhaust,
            car.Spot("At the car door", 1.25f, 0.45f, Placing.ToLeft));

        MovingPart End(int way, string name, Color lights)
        {
            body.Block(color, Width, Waist - 0.24f, 0.94f, 0.24f, 0.17f).Moved(z: way * (Cabin + 0.44f));
            // Looks like the hollow under the lid. Its top is 4 mm above the waist, inside the
            // closed lid, which spans 0.03 below to 0.04 above.
            body.Block(Black, 1, 0.01f, 0.5f, Waist - 0.006f, 0).Moved(z: way * (Cabin + 0.44f)).Flush();
            body.Rod(White, 0.14f, new(-0.7f, 0.37f, way * 1.48f), new(0.7f, 0.37f, way * 1.48f));
            foreach (int side in Sides) body.Egg(lights, 0.25f, 0.22f, 0.12f).At(side * 0.52f, 0.61f, way * 1.44f).Named("Light");
            // Hinged at the edge next to the cabin, with the lid reaching away from it, so both
            // ends open towards the cabin.
            var lid = MovingPart.Hinged(body, name, new(0, Waist, way * (Cabin + 0.12f)), new(-way * 65, 0, 0));
            lid.Owner.Box(color.Lighter(0.15f), 1.16f, 0.07f, 0.64f, 0.035f).At(0, 0.005f, way * 0.32f);
            return lid;
        }

        SceneObject Wheel(int side, int way)
        {
            // The centre is 0.3 up, half the tyre's 0.6 diameter, so it just touches the ground.
            var wheel = car.Point("Wheel", side * 0.74f, 0.3f, way * 0.98f);
            // The cylinders are turned, not the wheel itself, so the axle stays the wheel's own x
            // axis. The grey bar is its only part that is not round, and so what shows it rolling.
            wheel.Cylinder(Charcoal, 0.6f, 0.26f, 0.08f).Turned(z: 90);
            wheel.Cylinder(White, 0.32f, 0.29f, 0.03f).Turned(z: 90);
            wheel.Box(Grey, 0.3f, 0.2f, 0.05f, 0).Flush();
            return wheel;
        }

        Seat Place(int side)
        {
            var place = body.Point("Place", side * 0.37f, Sill, 0.2f);
            place.Block(Cream, 0.6f, 0.3f, 0.46f, rounding: 0.07f);
            place.Block(Cream, 0.6f, 0.62f, 0.14f, 0.2f, 0.07f).Moved(z: 0.29f);
            // Height counts from the place, which is already at Sill, so the seat is 0.6 above the
            // ground.
            return SeatOn(place, new() { Height = 0.3f });
        }

        MovingPart SideDoor(int side)
        {
            // The hinge is at the door's front edge, so the panel is moved back by Cabin to fill
            // the side.
            var door = MovingPart.Hinged(body, "Door", new(side * (Width / 2 - 0.06f), Sill - 0.02f, -Cabin), new(0, side * 65, 0));
            door.Owner.Block(color.Lighter(0.08f), 0.11f, 0.5f, 2 * Cabin + 0.1f, rounding: 0.05f).Moved(z: Cabin);
            door.Owner.Rod(White, 0.045f, new(side * 0.065f, 0.38f, 0.8f), new(side * 0.065f, 0.38f, 0.95f)).Named("Handle");
            return door;
        }
    }
}
