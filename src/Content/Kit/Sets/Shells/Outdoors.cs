using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>The shell of every outdoor set: a lawn out to a ring of hills, the sky, and a house front.</summary>
public class Outdoors : Scenery
{
    protected const float Far = 70;

    /// <summary>How far each surface lies above the one it covers. The lawn is lowest, and what is walked on is at 0.</summary>
    protected const float Layer = 0.004f;

    const float SkyRadius = 60, SkyHeight = 40;
    const int SkySides = 12;

    static readonly Color Zenith = Color.Hex(0x6CC4F5), Haze = Color.Hex(0xD6F3FF);

    static readonly Texture SkyGradient = Texture.Paint(1, 64, canvas =>
    {
        // Each row covers the ones below it, and the haze keeps close to the horizon, which is all that most shots see.
        for (int row = 0; row < 64; row++)
        {
            var color = Color.Lerp(Zenith, Haze, MathF.Pow(row / 63f, 6));
            canvas.ClipRect(new(0, row, 1, 64));
            canvas.Clear(new SkiaSharp.SKColorF(color.R, color.G, color.B));
        }
    });

    /// <param name="houseAt">The x and z of the doorstep.</param>
    /// <param name="ground">What covers the land out to the hills, in place of a lawn.</param>
    public Outdoors(SceneObject? parent, Scheme colors, Vector2 houseAt, Color? ground = null) : base(parent, colors)
    {
        Ground = ground ?? Grass;
        Shell.FloorSheet(Ground, ground is null ? Pattern.Lawn : Pattern.Speckles, -Far, Far, -Far, Far).At(0, -2 * Layer, 0);
        BuildHorizon();
        House = Furniture.House(Root, colors.Wall, colors.Cloth, colors.Accent).At(houseAt.X, 0, houseAt.Y);
        Doorstep = Root.Spot("Doorstep", houseAt.X, houseAt.Y - 0.7f);
    }

    public House House { get; }

    /// <summary>The colour of the land, and of the hills far off.</summary>
    public Color Ground { get; }

    public Door Door => House.Door;

    /// <summary>Just outside the front door. He comes to it straight from the door's far side.</summary>
    public SceneObject Doorstep { get; }

    /// <param name="level">0 for what he walks on; markings on it go at 1.</param>
    protected SceneObject Pave(Color color, Pattern pattern, float left, float right, float front, float back, int level = 0) =>
        Shell.FloorSheet(color, pattern, left, right, front, back).At(0, level * Layer, 0);

    protected void PlantTrees(params ReadOnlySpan<(float X, float Z)> places)
    {
        for (int i = 0; i < places.Length; i++)
            Furniture.Tree(Dressing, Color.Lerp(Leaf, Lime, i % 3 * 0.22f)).At(places[i].X, 0, places[i].Z).Scaled(1 + i % 4 * 0.1f);
    }

    protected void AddNeighbour(float x, float z, Color walls, Color roof) =>
        Furniture.House(Dressing, walls, roof, White).At(x, 0, z);

    void BuildHorizon()
    {
        var (sky, unlit) = (new Material { Texture = SkyGradient, Unlit = true }, new Material { Unlit = true });
        var panel = Shapes.Quad(2.02f * SkyRadius * MathF.Tan(MathF.PI / SkySides), SkyHeight);
        var cloud = Shapes.SmoothExtrusion(
            [new(-4, 0), new(0, -0.2f), new(4, 0), new(3.6f, 1.1f), new(2, 1.3f), new(0.8f, 2.4f), new(-1.2f, 2.1f), new(-2, 1.2f),
                new(-3.6f, 1)], 0.1f, 0);
        var hill = Shapes.SmoothExtrusion([new(-20, -1), new(0, -2), new(20, -1), new(9, 2.2f), new(0, 3.2f), new(-9, 2.2f)],
            0.1f, 0);
        var horizon = Shell.AddChild("Horizon");
        horizon.Shape(Zenith, Shapes.Quad(2 * Far, 2 * Far), unlit).At(0, SkyHeight - 1, 0).Turned(x: -90);
        for (int i = 0; i < SkySides; i++)
        {
            var side = horizon.AddChild("Side").Turned(y: i * 360f / SkySides);
            side.Shape(Color.White, panel, sky).At(0, SkyHeight / 2 - 1, SkyRadius);
            side.Shape(White, cloud, unlit).At(i % 3 * 5 - 4, 4.2f + i % 4 * 2.2f, SkyRadius - 3);
            side.Shape(Color.Lerp(Ground, Haze, 0.2f + i % 2 * 0.15f), hill, unlit).At(3, -(i % 3) * 0.5f, SkyRadius - 12 + i % 2 * 5);
        }
        horizon.Flush();
    }
}
