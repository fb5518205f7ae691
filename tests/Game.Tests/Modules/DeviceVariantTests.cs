/*
 * Checks the components that choose content by the screen's shape: variants of scene objects,
 * events, sprites and the cell sizes of a grid. Two tests build the DeviceVariantsScene and read
 * its parts, while the others put bare components next to a DeviceInfoManager, which supplies the
 * aspect ratio. The world must step once before the results are read, so that the components have
 * started. Tap drives the scene's buttons through the input queue as a player would.
 */
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>The variant of each object for the screen's shape, and the picture for the device.</summary>
public sealed class DeviceVariantTests
{
    [Fact]
    public void APhoneShowsItsVariantHidesTheRestAndFallsBackWhereItHasNone()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(DeviceVariantsScene.Build);
        world.Step();
        var (poster, corner) = (scene.Variants.deviceOptimizedObject[0], scene.Variants.deviceOptimizedObject[1]);
        // The index matches the slots numbered in the event test: 2 is the 9:16 phone and 4 is
        // 10:16.
        Assert.Equal(2, scene.Variants.m_DeviceIndex);
        Assert.True(poster.objectWith16x9!.IsActive);
        Assert.False(poster.objectWith3x2!.IsActive || poster.objectWith16x10!.IsActive || poster.objectWith17x10!.IsActive);
        Assert.Equal("Laid out for 9:16", scene.Layout.Text);
        // The corner has no 9:16 variant: the first one it has comes on, and the rest are left alone.
        Assert.True(corner.objectWith3x2!.IsActive);
        Assert.False(corner.objectWith16x10!.IsActive);

        Tap(world, scene.Wide);
        Assert.Equal((4, "Laid out for 10:16"), (scene.Variants.m_DeviceIndex, scene.Layout.Text));
        Assert.True(poster.objectWith16x10.IsActive && corner.objectWith16x10.IsActive);
        Assert.False(poster.objectWith16x9.IsActive || corner.objectWith3x2.IsActive);

        Tap(world, scene.Phone);
        // Going back to the phone turns the corner's fallback on again but switches nothing off,
        // so the 10:16 variant from the step before stays on beside it.
        Assert.True(corner.objectWith3x2.IsActive && corner.objectWith16x10.IsActive);

        Tap(world, scene.Tablet);
        Assert.Equal((2, "Laid out for 9:16"), (scene.Variants.m_DeviceIndex, scene.Layout.Text));
    }

    /// <summary>
    /// The factor is height over width, and the slot is the number that the matching handler adds
    /// to the list. A slot of -1 means that no handler may fire, as for 4:3, which is 1.333.
    /// </summary>
    [Theory]
    [InlineData(1.8f, 2)]
    [InlineData(1.75f, 5)]
    [InlineData(1.65f, 4)]
    [InlineData(1.55f, 0)]
    [InlineData(1.333f, -1)]
    public void AnEntrysEventFiresForTheScreensShapeAndNoneForAnUnknownOne(float factor, int slot)
    {
        using var world = new TestWorld();
        var device = new SceneObject("Device").Add<DeviceInfoManager>();
        List<int> fired = [];
        var events = new DeviceOptimizedEvent
        {
            OnIPhoneLowEndDevicesEvent = () => fired.Add(0),
            OnIPadDevicesEvent = () => fired.Add(1),
            OnIPhoneDevicesEvent = () => fired.Add(2),
            OnIPhoneXDevicesEvent = () => fired.Add(3),
            OnAndroid10x16DevicesEvent = () => fired.Add(4),
            OnAndroid10x17DevicesEvent = () => fired.Add(5),
        };
        // The trigger on start is disabled so that the list holds just what the explicit call
        // fires. The index starts at 3, which no row expects as a slot, so an unknown shape that
        // leaves it alone can be told apart.
        var variants = new SceneObject("Variants").Add(new DifferentDeviceEvent
        {
            DisabledTriggerOnStart = true,
            deviceOptimizedObject = [new()],
            deviceOptimizedEvent = [events],
            m_DeviceIndex = 3,
        });
        world.Step();
        // Set after the step, since the manager works out its own factor from the screen when it
        // starts and would replace an earlier value.
        device.m_AspectRatioFactor = factor;
        variants.InvokeDeviceEvent();
        Assert.Equal(slot < 0 ? [] : [slot], fired);
        Assert.Equal(slot < 0 ? 3 : slot, variants.m_DeviceIndex);
    }

    [Fact]
    public void AShortListOfEventsIsNamedAndTheRestStillFire()
    {
        using var world = new TestWorld();
        new SceneObject("Device").Add<DeviceInfoManager>();
        int fired = 0;
        // Two objects but one event entry: entry 0 fires, and the missing entry 1 is reported with
        // the length of the list instead of throwing.
        var variants = new SceneObject("Variants").Add(new DifferentDeviceEvent
        {
            DisabledTriggerOnStart = true,
            deviceOptimizedObject = [new(), new()],
            deviceOptimizedEvent = [new() { OnIPhoneDevicesEvent = () => fired++ }],
        });
        world.Step();
        variants.InvokeDeviceEvent();
        Assert.Equal(1, fired);
        Assert.Equal(["[DifferentDeviceEvent] No event entry 1: there are 1"], world.TakeProblems().Select(entry => entry.Text));
    }

    [Fact]
    public void PicturesAreFoundByNameOrPlaceInTheDesktopsVersion()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(DeviceVariantsScene.Build);
        world.Step();
        // Empties the list of problems, so that the check at the end sees the failed lookups
        // alone.
        world.TakeProblems();
        Assert.Same(Icons.Star, scene.Sprites.GetSprite(0));
        Assert.Same(Icons.Star, scene.Sprites.GetSprite("Badge"));
        // Off an Apple device each lookup warns and still answers with a sprite. The warnings do
        // not count as problems, as the list taken at the end shows.
        Assert.Equal(["Not an apple device", "Not an apple device"], Logged.Warnings.TakeLast(2));
        Assert.Same(Icons.Star, scene.Badge.Sprite);

        // The scene has one bundle, so 0 is the one valid place. A bad place or name gives null
        // and an error that repeats what was asked for.
        Assert.Null(scene.Sprites.GetSprite(-1));
        Assert.Null(scene.Sprites.GetSprite(1));
        Assert.Null(scene.Sprites.GetSprite("Sticker"));
        Assert.Equal(
            ["Invalid SpriteBundleId : -1", "Invalid SpriteBundleId : 1", "Invalid SpriteBundleId : Sticker"],
            world.TakeProblems().Select(entry => entry.Text));
    }

    /// <summary>
    /// The default screen is 9:16, about 1.778, so the entry at 1.78 is nearest. Its numbers run
    /// height, width, spacing, which is why 140, 120, 10 gives cells 120 wide and 140 high. With an
    /// empty list the defaults apply, and with resizing off the grid keeps its own 100 by 100.
    /// </summary>
    [Theory]
    [InlineData(true, true, 120, 140, 10)]
    [InlineData(true, false, 90, 60, 5)]
    [InlineData(false, true, 100, 100, 0)]
    public void AGridTakesTheCellsOfTheNearestShapeOfScreen(bool resize, bool listed, float width, float height, float spacing)
    {
        using var world = new TestWorld();
        new SceneObject("Device").Add<DeviceInfoManager>();
        var canvas = Canvas.Create("Grid");
        var grid = canvas.Child("Cells").Owner.Add(new GridLayout());
        grid.Owner.Add(new UIGridLayoutSizeConfiguretion
        {
            enableResize = resize,
            defaultCellWidth = 90,
            defaultCellHeight = 60,
            defaultCellSpacing = 5,
            deviceInfo = listed ? [new(1.5f, 80, 80, 4), new(1.78f, 140, 120, 10), new(2.2f, 150, 100, 12)] : [],
        });
        world.Step();
        Assert.Equal((new Vector2(width, height), new Vector2(spacing)), (grid.CellSize, grid.Spacing));
    }

    /// <summary>
    /// Taps an element where it can be hit. The first step brings the layout up to date before the
    /// point is looked up, and the two after it carry the press and the lift. The test fails here
    /// if the element has no point to tap.
    /// </summary>
    static void Tap(TestWorld world, UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
