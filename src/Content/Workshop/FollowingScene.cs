/*
 * Runs a toy robot round a marked loop under a PositionFollowingController. Build lays the spots
 * in driving order, gives them and the robot to the controller as its defaults, and leaves it
 * disabled until the switch starts it. The robot is put on the first spot last of all, once the
 * route exists.
 */
using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>A toy robot that rolls round a loop of four spots on the floor, turning as it goes, until its switch is flipped.</summary>
public sealed record FollowingScene(PositionFollowingController Patrol, SceneObject Board, List<SceneObject> Spots, Toggle Switch)
{
    public static FollowingScene Build()
    {
        var stage = Workshop.Room("Living room");
        var floor = stage.Set.AddChild("Patrol").At(0.5f, 0, Scenery.Lane);
        List<SceneObject> spots = [];
        // The list order is the route, so neighbours must be adjacent corners. The sides are 1.2
        // and 0.8 long, which makes a lap of 4.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.6f, -0.4f), (0.6f, -0.4f), (0.6f, 0.4f), (-0.6f, 0.4f)])
        {
            var spot = floor.AddChild("Spot").At(x, 0.01f, z);
            spot.AddChild("Mark").Box(Palette.Yellow, 0.18f, 0.01f, 0.18f);
            spots.Add(spot);
        }
        // Built to face along positive z, with the eye just in front of the head, so that it looks
        // where it is going once turned along its path.
        var robot = stage.Set.AddChild("Robot");
        robot.AddChild("Body").Box(Palette.Blue, 0.22f, 0.16f, 0.28f).At(0, 0.1f, 0);
        robot.AddChild("Head").Box(Palette.Steel, 0.16f, 0.1f, 0.12f).At(0, 0.23f, 0.04f);
        robot.AddChild("Eye").Box(Palette.Yellow, 0.1f, 0.03f, 0.02f).At(0, 0.24f, 0.11f);
        var patrol = floor.Add(new PositionFollowingController
        {
            defaultFollowingObject = robot,
            defaultPositionFollowingObject = spots,
            isRotateOverThePoint = true,
            defaultAngulerVelocity = 0.2f,
            defaultForwardVelocity = 0.8f,
        });
        // Matches the switch, which starts in the off position.
        patrol.Enabled = false;
        var panel = Workshop.Panel("Patrol", height: 300);
        panel.Label("Patrolling", 58, Theme.Ink).At(Anchor.Left, 230, -30).Sized(340, 90);
        var toggle = panel.Toggle(false, on =>
        {
            // Names no route of its own; the robot, spots and speeds the controller has been given
            // are those in its default fields.
            if (on) patrol.StartPositionFollowingController(null, Vector3.Zero, 0);
            else patrol.StopPositionFollowingController();
        }).At(Anchor.Right, -150, -30);
        // The robot hangs from the set and the spots from the patrol object, so the position is
        // copied through Position rather than as a local offset, which would miss the patrol's own
        // shift of 0.5 and the lane.
        robot.Position = spots[0].Position;
        return new(patrol, robot, spots, toggle);
    }

    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.5f, "switched on", Switch),
        new(1.5f, "first leg"),
        new(2.8f, "turning the corner"),
        new(4.2f, "switched off", Switch),
        new(5.0f, "stopped"),
    ];
}
