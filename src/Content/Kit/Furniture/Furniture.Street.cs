/*
 * Builds a lamp, a hydrant, a mailbox, a manhole, a stack of tyres and a parade float, and mostly
 * returns them with the parts a scene acts on. The mailbox and the manhole pair a MovingPart with
 * points fixed to the root, so opening one moves the flap or cover and leaves Inside and Top in
 * place. The float is nested instead: its body hangs from the axle, and its star and hitch from
 * the body, so they move together.
 */
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    public static Lamp StreetLamp(SceneObject parent, Color color)
    {
        var lamp = Start(parent, "Street lamp");
        // The pairs are radius and height from the ground up: the post narrows from 0.15 to 0.045,
        // then flares again under the lamp.
        lamp.Lathe(color, [new(0.15f, 0), new(0.13f, 0.4f), new(0.055f, 0.52f), new(0.045f, 2.45f), new(0.13f, 2.52f)]);
        return Shaded(lamp, color, 0.5f, 2.92f, 0.38f, drop: 0.24f);
    }

    /// <summary>Its spout points at the camera.</summary>
    public static Faucet Hydrant(SceneObject parent)
    {
        var hydrant = Start(parent, "Hydrant");
        hydrant.Lathe(Red,
            [new(0.17f, 0), new(0.17f, 0.06f), new(0.12f, 0.07f), new(0.12f, 0.48f), new(0.16f, 0.49f), new(0.16f, 0.54f),
                new(0.06f, 0.66f)]);
        hydrant.Cylinder(Red, 0.12f, 0.38f).At(0, 0.36f, 0).Turned(z: 90);
        hydrant.Disc(White, 0.14f, 0.1f).At(0, 0.36f, -0.12f).Named("Cap");
        return new(hydrant, Valve(hydrant, new(0, 0.67f, 0)), hydrant.Point("Spout", 0, 0.36f, -0.17f).Turned(y: Placing.ToFront));
    }

    public static Appliance Mailbox(SceneObject parent, Color color)
    {
        var mailbox = Start(parent, "Mailbox");
        mailbox.Block(DarkWood, 0.09f, 0.92f, 0.09f);
        mailbox.Block(color, 0.34f, 0.32f, 0.5f, 0.9f, 0.09f);
        mailbox.Block(Black, 0.2f, 0.18f, 0.01f, 0.97f, 0).Moved(z: -0.25f).Flush();
        mailbox.Block(Red, 0.025f, 0.3f, 0.035f, 1.08f, 0.01f).Moved(0.18f);
        mailbox.Block(Red, 0.025f, 0.1f, 0.15f, 1.28f, 0.01f).Moved(0.18f, 0.06f);
        // The hinge is at the flap's lower edge, so a turn of -100 degrees brings it forwards and
        // down, to 10 degrees below level, and uncovers the black opening.
        var flap = MovingPart.Hinged(mailbox, "Flap", new(0, 0.93f, -0.265f), new(-100, 0, 0));
        flap.Owner.Block(White, 0.27f, 0.26f, 0.03f);
        flap.Owner.Ball(Gold, 0.05f).At(0, 0.19f, -0.025f);
        return new(mailbox, flap, mailbox.Point("Inside", 0, 0.98f, -0.15f), mailbox.Point("Top", 0, 1.22f, 0));
    }

    /// <summary>Its cover slides off to the right and leaves a black hole, wide enough to fall into.</summary>
    public static Appliance Manhole(SceneObject parent)
    {
        var manhole = Start(parent, "Manhole");
        manhole.Shape(Steel, Ring(0.52f, 0.45f)).At(0, 3 * RugLayer, 0).Flush();
        manhole.Shape(Black, Ring(0.45f, 0)).At(0, 3 * RugLayer, 0).Flush();
        // The cover is 0.93 across, so it overlaps the hole's radius of 0.45 by 0.015. Sliding by
        // 1 leaves its near edge at 0.535, clear of the hole and of the steel ring, which ends at
        // 0.52.
        var cover = MovingPart.Sliding(manhole, "Cover", Vector3.Zero, new(1, 0, 0));
        cover.Owner.Shape(Grey, Shapes.Cylinder(0.93f, 0.03f, 0), Pattern.Gingham.NewMaterial());
        // The hole is only a flat black ring shape near floor level, so Inside, 2 m down, is what
        // gives it depth.
        return new(manhole, cover, manhole.Point("Inside", 0, -2, 0), manhole.Point("Top", 0, 0.015f, 0));
    }

    public static SceneObject Tyres(SceneObject parent, int count)
    {
        var stack = Start(parent, "Tyres");
        // Tyres 0.2 thick are stacked every 0.19, so they press 0.01 into one another.
        for (int i = 0; i < count; i++) stack.Torus(Charcoal, 0.44f, 0.2f).At(i % 2 * 0.04f, 0.1f + i * 0.19f, 0);
        return stack;
    }

    /// <summary>
    /// Its origin is the middle of its axle, under the rear of the float, which runs 2 m ahead along +x. The wheels are for the
    /// scene to fit, as <see cref="Props.CartWheel"/>s at <see cref="ParadeFloat.Axle"/>.
    /// </summary>
    public static ParadeFloat ParadeFloat(SceneObject parent, Color color, Color trim)
    {
        const float Length = 2, Width = 1.1f, Deck = 0.5f;
        var root = Start(parent, "Parade float");
        var axle = root.Point("Axle", 0, Props.CartWheelRadius, 0);
        var body = axle.Model("Body");
        // Body parts are measured from the axle, so its height is taken off each height above the
        // ground. The box is centred at x = 0.65 and spans -0.35 to 1.65, which puts the axle 0.35
        // in from the rear edge.
        body.Box(color, Length, 0.3f, Width, 0.05f).At(Length / 2 - 0.35f, Deck - axle.LocalPosition.Y, 0);
        body.Box(trim, Length + 0.06f, 0.08f, Width + 0.06f, 0.03f).At(Length / 2 - 0.35f, Deck + 0.18f - axle.LocalPosition.Y, 0);
        // Turned to lie across the float, this bar sticks out 0.05 past either side.
        body.Cylinder(Steel, 0.06f, Width + 0.1f, 0.01f).Turned(x: 90);
        body.Cylinder(Charcoal, 0.3f, 0.12f, 0.02f).At(Length - 0.55f, 0.02f - axle.LocalPosition.Y + 0.15f, 0);
        var star = body.Point("Star", Length / 2, Deck + 0.75f - axle.LocalPosition.Y, 0);
        star.Cylinder(White, 0.05f, 0.55f, 0.01f).At(0, -0.28f, 0);
        star.Extrusion(Yellow, PropParts.StarOutline(5, 0.32f, 0.14f), 0.08f, 0.02f).Turned(y: 90);
        foreach (int side in Sides)
        {
            for (int i = 0; i < 4; i++)
                body.Ball(i % 2 == 0 ? trim : White, 0.16f).At(i * 0.45f - 0.15f, Deck + 0.26f - axle.LocalPosition.Y, side * (Width / 2 + 0.02f));
        }
        var hitch = body.Point("Hitch", -0.4f, Deck - axle.LocalPosition.Y, 0);
        hitch.Torus(Steel, 0.08f, 0.02f).Turned(z: 90);
        return new(root, body, axle, hitch);
    }
}
