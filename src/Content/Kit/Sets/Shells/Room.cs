namespace Gigglewick.Content.Kit;

/// <summary>
/// The shell of every indoor set: a floor, walls too tall to see over, and a door in the back wall with a hall behind it.
/// A camera may stand outside the side walls and looks through them.
/// </summary>
public class Room : Scenery
{
    /// <summary>The z of the back wall, and how far to either side the side walls are.</summary>
    public const float Back = 1.5f, HalfWidth = 4.4f;

    public const float Height = 14;

    const float Far = 40, HallDepth = 1.9f, Skirting = 0.14f, Rail = 0.06f;

    readonly Decor decor;

    public Room(SceneObject? parent, Scheme colors, Decor decor) : base(parent, colors)
    {
        this.decor = decor;
        Shell.FloorSheet(colors.Floor, decor.Floor, -Far, Far, -Far, Back + HallDepth);
        Shell.WallSheet(Palette.Cream, Pattern.Plain, -Far, Far, -Far, Far).At(0, Height, 0).Turned(x: -90);
        BuildBackWall();
        BuildWall(Shell.Spot("Right wall", HalfWidth, 0, 90), -Back, Far);
        BuildWall(Shell.Spot("Left wall", -HalfWidth, 0, -90), -Far, Back);
        BuildWall(Shell.Spot("Front wall", 0, -HalfWidth, 180), -Far, Far);
        Shell.Point("Hall", 0, 0, Back + HallDepth).WallSheet(colors.Accent.Lighter(0.45f), Pattern.Stripes, -Far, Far, 0, Height);

        Door = Furniture.Door(Root, decor.DoorColor).At(decor.DoorAt, 0, Back);
        LightSwitch = Hang(Furniture.LightSwitch(Root), decor.DoorAt - MathF.Sign(decor.DoorAt) * 0.8f,
            MathF.Max(1.1f, decor.DadoHeight + 0.2f));
        InsideDoor = Root.Spot("Inside the door", decor.DoorAt, 0.3f);
    }

    public Door Door { get; }

    public SceneObject LightSwitch { get; }

    /// <summary>In the hall. From there he walks straight through the door to <see cref="InsideDoor"/>.</summary>
    public override SceneObject Entrance => Door.Behind;

    public SceneObject InsideDoor { get; }

    /// <summary>Puts something on the back wall.</summary>
    public static SceneObject Hang(SceneObject thing, float x, float y) => thing.At(x, y, Back);

    void BuildBackWall()
    {
        var wall = Shell.Point("Back wall", 0, 0, Back);
        var (doorLeft, doorRight) = (decor.DoorAt - Door.Width / 2, decor.DoorAt + Door.Width / 2);
        wall.WallSheet(decor.WallColor ?? Colors.Wall, decor.Wall, doorLeft, doorRight, Door.Height, Height);
        foreach (var (left, right) in ((float, float)[])[(-Far, doorLeft), (doorRight, Far)])
        {
            BuildWall(wall, left, right);
            wall.Box(Palette.White, right - left, Skirting, 0.06f, 0.015f).At((left + right) / 2, Skirting / 2, 0).Flush();
            wall.Box(Palette.White, right - left, Rail, 0.05f, 0.015f).At((left + right) / 2, decor.DadoHeight - Rail / 2, 0).Flush();
        }
    }

    void BuildWall(SceneObject wall, float left, float right)
    {
        wall.WallSheet(Palette.White, Pattern.Plain, left, right, 0, Skirting);
        wall.WallSheet(decor.DadoColor, decor.Dado, left, right, Skirting, decor.DadoHeight - Rail);
        wall.WallSheet(Palette.White, Pattern.Plain, left, right, decor.DadoHeight - Rail, decor.DadoHeight);
        wall.WallSheet(decor.WallColor ?? Colors.Wall, decor.Wall, left, right, decor.DadoHeight, Height);
    }
}
