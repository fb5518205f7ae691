/*
 * Builds two maps of a town, each with its own stroller route, and a panel that works whichever
 * map fits the current level. Build makes the neighbours as inactive templates, shares them
 * between the routes, and registers each map with its route in a GeoLocationManager. The panel's
 * handlers share one zero-based level variable and ask the manager for the matching map when
 * pressed. "Next level" closes the old map, raises the level and opens the new one.
 */
using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// Two maps of one town: Main Street for the first levels and the park for the next, each with neighbours strolling past who
/// stop on the way, at the mailbox or at the fountain. A switch sends the strollers home, another shoos them off at once, and
/// "Next level" moves the town on to the map of the next level.
/// </summary>
public sealed record NeighbourhoodScene(
    GeoLocationManager Maps,
    NPCRoamingManager[] Strollers,
    Label Place,
    Toggle Strolling,
    Button Shoo,
    Button NextLevel)
{
    public const string StreetName = "Main Street", ParkName = "The park";

    /// <summary>Where the strollers stop on the pavement, facing the camera.</summary>
    public const float StopX = -0.4f, Pause = 1.2f, Walk = 1.1f;

    public static NeighbourhoodScene Build()
    {
        if (!MathFunction.Instance.IsAlive()) new SceneObject("Maths").Add<MathFunction>();
        var stage = Stage.WithRig();
        // The inactive parent keeps the template figures out of the scene; they serve as the items
        // the routes pick from.
        var templates = stage.Set.AddChild("Neighbours");
        templates.SetActive(false);
        Appearance[] faces = [Appearance.Grandpa, Appearance.Granny, Appearance.Neighbour, Appearance.Friend];
        var neighbours = faces.Select(face =>
        {
            var figure = Cast.Extra(templates, face).StandAt(Vector3.Zero, yaw: 90).Idle(Acts.Idle);
            Pacing.Walks(figure);
            return figure.Root;
        }).ToArray();

        var street = stage.Set.AddChild("Main Street map");
        new Street(street, Street.Schemes[0]);
        var park = stage.Set.AddChild("Park map");
        new Park(park, Park.Schemes[1]);
        // The level starts at the street, so the park must begin hidden or both maps would show at
        // once.
        park.SetActive(false);
        // Grandpa and Granny go to the street, Neighbour and Friend to the park. This order must
        // match mapInfo below, because Current uses a map's index there to index this array.
        var strollers = new[] { Route(street, neighbours[..2], 0.96f), Route(park, neighbours[2..], 0.94f) };
        stage.OpenOn(stage.Wide(Bounds.Around(new(0, 0.9f, Scenery.Lane), new(5, 1.8f, 1.5f))));

        // The ranges count levels from one, while the level passed to the manager counts from
        // zero: 0 and 1 belong to the street, 2 and 3 to the park.
        var maps = stage.Set.Add(new GeoLocationManager
        {
            mapInfo =
            [
                new() { levelRange = (1, 2), mapName = StreetName, mapContainer = street, NPCRoamingManagers = [strollers[0]] },
                new() { levelRange = (3, 4), mapName = ParkName, mapContainer = park, NPCRoamingManagers = [strollers[1]] },
            ],
        });

        var panel = Workshop.Panel("Town", height: 420);
        var place = panel.Label("", 50, Theme.Ink).At(Anchor.Top, 0, -110).Sized(860, 80);
        int level = 0;
        void Show() => place.Text = $"Level {level + 1}: {maps.GetMapNameForCurrentLevel(level)}";
        // Worked out at each press, so the toggle and the Shoo button act on the map of the level
        // reached by then.
        NPCRoamingManager Current() => strollers[maps.GetMapIndexBasedOnLevel(level)];
        var strolling = panel.Toggle(false, on =>
        {
            if (on) Current().PreProcess();
            else Current().PostProcess(false);
        }).At(Anchor.Bottom, -300, 95);
        panel.Label("Strollers", 40, Theme.Ink).At(Anchor.Bottom, -300, 175).Sized(260, 60);
        var shoo = panel.Button("Shoo", Theme.Orange, onClick: () => Current().PostProcess(true)).At(Anchor.Bottom, 0, 110).Sized(250, 130);
        var next = panel.Button("Next level", Theme.Violet, onClick: () =>
        {
            // The old map is closed before the level changes, since the level is what identifies
            // it. From 1 to 2 this closes the street and opens the park; from 0 to 1 it closes and
            // reopens the street.
            maps.DeactivateMap(level);
            level++;
            maps.ActivateMap(level);
            Show();
        }).At(Anchor.Bottom, 290, 110).Sized(290, 130);
        Show();
        return new(maps, strollers, place, strolling, shoo, next);
    }

    /// <summary>A route along the pavement, from off one side to off the other, with a pause at the stop.</summary>
    static NPCRoamingManager Route(SceneObject map, SceneObject[] who, float frequency)
    {
        // The route hangs under its map, so hiding the map takes the route with it.
        var lane = map.AddChild("Strollers").At(0, 0, Scenery.Lane + 0.3f);
        var enter = lane.AddChild("Off left").At(-4.5f, 0, 0).Turned(y: 90);
        // The entry and exit markers are turned along the pavement; this one is turned by 180 so
        // that a stroller faces the camera.
        var stop = lane.AddChild("Stop").At(StopX, 0, -0.1f).Turned(y: 180);
        var leave = lane.AddChild("Off right").At(4.5f, 0, 0).Turned(y: 90);
        // The picker sits on the same object as the route's manager and holds this map's
        // neighbours, with the same figures for each.
        lane.Add(new OnDemandPicker { items = [.. who.Select(template => new Item(template, 0, 1))] });
        return lane.Add(new NPCRoamingManager
        {
            spawnFrequency = frequency,
            npcMovementSpeed = Walk,
            npcSpeedVariation = 0.25f,
            npcCheckpoints =
            [
                new(enter),
                new(stop, isRotateBySlerp: true, delayOnCheckPoint: Pause),
                new(leave, isRotateBySlerp: true, speedMultiplier: 0),
            ],
        });
    }

    /// <summary>
    /// Expects a newly built scene: the toggle starts off, so its first press turns the strollers
    /// on.
    /// </summary>
    public IReadOnlyList<WorkshopMoment> RoamingMoments =>
    [
        new(0.5f, "strollers on", Strolling),
        new(2.5f, "the first one walks in"),
        new(4.2f, "stops to look"),
        new(6.5f, "walks on"),
        new(8.0f, "shooed", Shoo),
        new(9.0f, "the pavement is clear"),
    ];

    /// <summary>
    /// Also needs a fresh scene. Four presses of NextLevel take the level from 0 to 4, shown as 1
    /// to 5, and 5 lies beyond the park's range of 3 to 4.
    /// </summary>
    public IReadOnlyList<WorkshopMoment> MapMoments =>
    [
        new(0.5f, "level 1, strollers on", Strolling),
        new(4.0f, "level 2: the same street", NextLevel),
        new(6.0f, "level 3: the park", NextLevel),
        new(9.5f, "the park's strollers"),
        new(11.0f, "level 4: still the park", NextLevel),
        new(12.5f, "level 5: past every range, the last map", NextLevel),
    ];
}
