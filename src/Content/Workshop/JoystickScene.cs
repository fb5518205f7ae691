/*
 * Sets a figure in a living room with a touch joystick that drives his navigation agent over a
 * floor baked from the room. Build makes the room and walker first, then the floor and agent, then
 * the joystick's own camera and rings, because the controller is handed each of them. Two cameras
 * split the picture by layer: one draws the room and the other the joystick. Moments plays a
 * single long drag to steer him.
 */
using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// He walks about the living room wherever the finger steers him, round the armchair, the table and the sofa, on the floor baked
/// from the room. Where the finger goes down a joystick appears; the further it strays from the middle, the faster he walks.
/// </summary>
public sealed record JoystickScene(PlayerControllerOnNavMesh Joystick, Victim Walker, NavMesh Floor, SceneObject Rings)
{
    /// <summary>The layer that only the joystick's camera draws.</summary>
    public const int JoystickLayer = 6;

    /// <summary>
    /// The two radii size both the drawn rings and the controller's borders, so what the player
    /// sees matches what the controller measures.
    /// </summary>
    public const float OuterRadius = 1.1f, InnerRadius = 0.2f, TopSpeed = 1.4f;

    const string Idle = "Drag anywhere to walk him about";

    public static JoystickScene Build()
    {
        // These shared instances are created only when none is alive, so a later build does not
        // add a second one.
        if (!MathFunction.Instance.IsAlive()) new SceneObject("Maths").Add<MathFunction>();
        if (!DeviceInfoManager.Instance.IsAlive()) new SceneObject("Device").Add<DeviceInfoManager>();
        var stage = Stage.WithRig();
        var room = Sets.LivingRoom(stage);
        var walker = Cast.Victim(stage).StandAt(new Vector3(-1.6f, 0, -1.4f), yaw: 0).Idle(Acts.Idle);
        stage.OpenOn(stage.Wide(Bounds.Around(new(0, 0.6f, -0.5f), new(4.2f, 1.2f, 3f)), pitch: 42));
        // Without this mask the room's camera would draw the joystick's layer as well.
        stage.Camera.CullingMask = LayerMask.All.Without(JoystickLayer);

        // The rectangle starts at -3 in depth and is 3 + Room.Back deep, so its far edge falls at
        // Room.Back.
        var floor = NavMesh.Bake(room.Root, new Rect(-Room.HalfWidth, -3, 2 * Room.HalfWidth, 3 + Room.Back), 0, agentRadius: 0.25f);
        var agent = walker.Root.Add(new NavMeshAgent { Mesh = floor, Speed = 0, Enabled = false });
        // Pacing picks the walk or idle act from how far the root really moves, so the joystick
        // needs no link to the animator. At the top speed of 1.4 the cycle plays at about 1.4 /
        // 1.17, or 1.2 times.
        Pacing.Walks(walker);

        var overlay = new SceneObject("Joystick camera") { Layer = JoystickLayer, Position = new(0, -40, 0) };
        var lens = overlay.Add<Camera>();
        (lens.Orthographic, lens.OrthographicSize, lens.Depth, lens.Background, lens.CullingMask) = (true, 5, 1, null, LayerMask.Of(JoystickLayer));
        var rings = overlay.AddChild("Joystick");
        rings.Torus(Palette.White.WithAlpha(0.85f), 2 * OuterRadius, 0.08f).Turned(x: 90);
        rings.Torus(Palette.White.WithAlpha(0.6f), 2 * InnerRadius, 0.05f).Turned(x: 90);
        var knob = rings.AddChild("Knob");
        knob.Disc(Palette.Yellow, 0.55f, 0.08f);

        var joystick = stage.Set.Add(new PlayerControllerOnNavMesh
        {
            playerNavMeshReference = agent,
            maxVelocity = TopSpeed,
            velocityCurve = Curve.Smooth((0, 0.35f), (1, 1)),
            showControllerOnTouch = true,
            orthographicCamera = lens,
            visualSetOfController = rings,
            areaOfOuterBorderOutline = OuterRadius,
            areaOfInnerBorderOutline = InnerRadius,
            pointer = knob,
        });
        var panel = Workshop.Panel("Walk", height: 200);
        var hint = panel.Label(Idle, 46, Theme.Ink).At(Anchor.Center, 0, -20).Sized(820, 80);
        joystick.OnTouchDownEvent = () => hint.Text = "Steer him round the furniture";
        joystick.OnTouchUpEvent = () => hint.Text = Idle;
        // Touch is enabled last, once the controller's fields and both hint handlers are in place.
        joystick.EnableTouchController();
        return new(joystick, walker, floor, rings);
    }

    /// <summary>
    /// The first moment carries the whole drag; the later ones give no input and name points along
    /// it.
    /// </summary>
    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.6f, "finger down", Drag: new(6, new(0.3f, 0.36f), new(0.66f, 0.36f), new(0.5f, 0.2f), new(0.42f, 0.46f))),
        new(1.6f, "walking right"),
        new(3.0f, "steered down and left"),
        new(4.4f, "on towards the door side"),
        new(5.6f, "steered up past the plant"),
        new(7.0f, "finger up: he stops"),
    ];
}
