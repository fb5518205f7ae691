/*
 * Checks how DeviceInfoManager classes the screen by its shape, wipes saved preferences and feeds
 * an overlay of text lines, and how two agents fit objects to the camera's view. Tests work in a
 * TestWorld, put components on scene objects and step the world where a result needs frames to
 * pass. Create places a configured manager on a fresh scene object, and Display is a drawing host
 * whose frame count the test itself moves on.
 */
using SkiaSharp;

namespace Gigglewick.Game.Tests.Modules;

public sealed class DeviceInfoTests
{
    [Theory]
    [InlineData(1080, 1920, "9x16", 3)]
    [InlineData(600, 1024, "10x17", 1)]
    [InlineData(1200, 1920, "10x16", 2.45f)]
    [InlineData(640, 960, "low", 2)]
    [InlineData(768, 1024, "", 0)]
    public void TheScreenIsClassedAndAnnouncedOnce(int width, int height, string expected, float factor)
    {
        using var world = new TestWorld();
        Screen.Resize(width, height);
        string announced = "";
        var device = Create(new()
        {
            OnAndroid09x16DevicesEvent = () => announced += "9x16",
            OnAndroid10x17DevicesEvent = () => announced += "10x17",
            OnAndroid10x16DevicesEvent = () => announced += "10x16",
            OnAndroidLowEndDevicesEvent = () => announced += "low",
        });
        // The handlers append, so a second announcement in the second frame would give "9x169x16"
        // and fail.
        world.Step(2);
        Assert.Equal(expected, announced);
        Assert.Equal(factor, device.GetUIPositionFactor(), 0.001f);
    }

    [Fact]
    public void SavesAreWipedOnceEvenIfTheGameQuitsAtOnce()
    {
        // Both worlds share this profile, so the second finds what the first saved. The first wipe
        // removes the 7 coins within Create, before any step; in the second world the wipe is
        // already done and the 7 stays.
        WorldOptions profile = new();
        foreach (int coinsLeft in new[] { 0, 7 })
        {
            using var world = new TestWorld(profile);
            Preferences.SetInt("coins", 7);
            Create(new() { resetPlayerPrefAtBegining = true });
            Assert.Equal(coinsLeft, Preferences.GetInt("coins"));
        }
    }

    [Fact]
    public void TheOverlayShowsTheLinesThatAreSwitchedOn()
    {
        using var world = new TestWorld();
        var device = Create(new() { showFPS = true, showGameSpeed = true });
        world.Run(2);
        Assert.Equal(["16.7 ms (60 fps)", "Speed : GM not initialized"], Scenes.FindAll<Label>().Select(line => line.Text));

        var manager = new SceneObject("Manager").Add(new GameManager { gameSpeed = 0.5f });
        world.Step();
        Assert.Equal("Speed : 0.5", Scenes.FindAll<Label>()[1].Text);

        device.showFPS = device.showGameSpeed = false;
        world.Step();
        Assert.All(Scenes.FindAll<Label>(), line => Assert.Empty(line.Text));
    }

    [Fact]
    public void TheFrameTimeIsThatOfThePicturesDrawn()
    {
        using var world = new TestWorld();
        var display = new Display();
        Host.Provide<IDisplay>(display);
        Create(new() { showFPS = true });
        // Two steps pass for each picture drawn. At 60 steps a second that is 2/60 s, or 33.3 ms,
        // so the overlay must follow FramesDrawn and not the steps.
        for (int picture = 0; picture < 200; picture++)
        {
            world.Step(2);
            display.FramesDrawn++;
        }
        world.Step();
        Assert.Equal("33.3 ms (30 fps)", Scenes.FindAll<Label>().First().Text);
    }

    [Fact]
    public void AgentsFitObjectsToTheView()
    {
        using var world = new TestWorld();
        Create(new());
        new SceneObject("Camera") { Tag = Camera.MainTag }.At(1, 2, -10).Add(new Camera { OrthographicSize = 5 });
        SceneObject badge = new("Badge"), stranger = new("Stranger");
        var panel = Canvas.Create("Canvas").Child("Panel");
        badge.Add(new DeviceScaleOptimizationAgent { scalableObject = [new(1, badge), new(1, null), new(2, panel.Owner)] });
        var placer = badge.Add(new DevicePositionOptimizationAgent { positionalObject = [new(null, default), new(badge, new(1, 1))] });
        (placer.enableScaleWithAxis, placer.scaledWithAxis) = (true, new(2, -1));
        world.Step();
        // The view is 10 high and, at 9:16, 5.625 wide. The position is the camera's plus half the
        // view times the entry's fraction and the axis: x is 1 + 2.8125 * 2 = 6.625, and y is 2 -
        // 5 = -3. The null entries in both lists are passed over.
        Near.Equal(new(5.625f, 10, 1), badge.LocalScale);
        Assert.Equal(20, panel.SizeDelta.Y);
        Near.Equal(new(6.625f, -3, 0), badge.Position);

        // A direct call leaves the axis factors out, so y is 2 + 5 = 7. An object missing from the
        // list is not moved.
        placer.SetPositionOfObject(badge, new(0, 1));
        placer.SetPositionOfObject(stranger, new(0, 1));
        Assert.Equal((new Vector3(1, 7, 0), Vector3.Zero), (badge.Position, stranger.Position));
    }

    static DeviceInfoManager Create(DeviceInfoManager device) => new SceneObject("Device").Add(device);

    sealed class Display : IDisplay
    {
        public long FramesDrawn { get; set; }

        public SKImage Capture() => throw new NotSupportedException();
    }
}
