using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    /// <summary>A ridge tent with its door to the front, held down by a peg at each corner.</summary>
    public static SceneObject Tent(SceneObject parent, Color canvas, float length = 1.9f)
    {
        const float Width = 1.5f, Ridge = 1.25f;
        var tent = Start(parent, "Tent");
        float slope = MathF.Atan2(Ridge, Width / 2) * Scalar.RadiansToDegrees, side = MathF.Sqrt(Ridge * Ridge + Width * Width / 4);
        foreach (int s in Sides)
        {
            tent.Box(s < 0 ? canvas : canvas.Darker(0.08f), side, 0.04f, length, 0.02f)
                .At(s * Width / 4, Ridge / 2, 0).Turned(z: -s * slope);
            tent.Cone(Brown, 0.03f, 0.18f, 0.015f, 0).At(s * (Width / 2 + 0.12f), 0.06f, -length / 2 + 0.1f).Turned(z: s * 30);
        }
        tent.Extrusion(canvas.Darker(0.3f), [new(-0.4f, 0), new(0.4f, 0), new(0, 0.9f)], 0.02f, 0.01f)
            .At(0, 0.01f, -length / 2 - 0.01f).Flush();
        tent.Rod(Yellow.Darker(0.2f), 0.03f, new(0, 0, -length / 2 - 0.02f), new(0, Ridge + 0.1f, -length / 2 - 0.02f));
        return tent;
    }

    /// <summary>A ring of stones round a pile of crossed logs, not yet lit. Flames and smoke go at its "Heart".</summary>
    public static Table Campfire(SceneObject parent)
    {
        var fire = Start(parent, "Campfire");
        for (int i = 0; i < 9; i++)
        {
            var spoke = fire.AddChild("Spoke").Turned(y: i * 40);
            spoke.Egg(i % 2 == 0 ? Grey : Grey.Lighter(0.15f), 0.2f, 0.13f, 0.17f).At(0, 0.05f, 0.42f);
        }
        var logs = fire.AddChild("Logs");
        for (int i = 0; i < 4; i++)
        {
            var log = logs.AddChild("Log").Turned(y: i * 90 + 20);
            log.Rod(Brown, 0.09f, new(0, 0.03f, 0.3f), new(0, 0.32f, 0.02f));
        }
        fire.Disc(Charcoal, 0.5f, 0.02f).At(0, 0.01f, 0).Flush();
        return new(fire, fire.Point("Heart", 0, 0.2f, 0));
    }

    /// <summary>A tree stump to chop logs on; things stand on its "Top".</summary>
    public static Table Stump(SceneObject parent, float height = 0.45f)
    {
        var stump = Start(parent, "Stump");
        stump.Lathe(DarkWood, [new(0.34f, 0), new(0.27f, 0.08f), new(0.25f, height - 0.02f), new(0.24f, height)]);
        stump.Disc(Wood.Lighter(0.15f), 0.46f, 0.02f).At(0, height, 0).Flush();
        stump.Torus(Wood, 0.3f, 0.012f).At(0, height + 0.006f, 0).Flush();
        return Topped(stump, height);
    }

    /// <summary>Split logs stacked in a pyramid, end on to the front.</summary>
    public static SceneObject LogPile(SceneObject parent, int rows = 3)
    {
        var pile = Start(parent, "Log pile");
        for (int row = 0; row < rows; row++)
        {
            for (int i = 0; i < rows - row; i++)
            {
                float x = (i - (rows - row - 1) / 2f) * 0.22f;
                pile.Cylinder(Brown, 0.21f, 0.7f, 0.02f).At(x, 0.1f + row * 0.19f, 0).Turned(x: 90);
                pile.Disc(Wood.Lighter(0.2f), 0.16f, 0.01f).At(x, 0.1f + row * 0.19f, -0.355f).Turned(x: 90).Flush();
            }
        }
        return pile;
    }

    /// <summary>Boards on posts, running out from the shore along +z; its "End" is where the boards stop.</summary>
    public static SceneObject Jetty(SceneObject parent, float length = 4)
    {
        var jetty = Start(parent, "Jetty");
        for (float z = 0; z < length; z += 0.26f) jetty.Block(Wood, 1.1f, 0.06f, 0.22f, 0.2f).Moved(z: z + 0.11f);
        for (float z = 0.2f; z < length; z += 1.3f)
            foreach (int side in Sides) jetty.Cylinder(DarkWood, 0.12f, 0.7f).At(side * 0.5f, -0.1f, z);
        jetty.Point("End", 0, 0.26f, length - 0.2f);
        return jetty;
    }
}
