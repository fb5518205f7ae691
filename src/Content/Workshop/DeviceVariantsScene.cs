using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// A study whose wall poster and corner plant have a variant for each shape of screen. The page's screen is a 9:16 phone; the
/// panel's buttons preview the layout for other shapes, as the device manager would sort them, and show the badge for this device.
/// </summary>
public sealed record DeviceVariantsScene(
    DifferentDeviceEvent Variants,
    DeviceInfoManager Device,
    UICrossPlatformController Sprites,
    Label Layout,
    Image Badge,
    Button Phone,
    Button Wide,
    Button Old,
    Button Tablet)
{
    public static DeviceVariantsScene Build()
    {
        var stage = Workshop.Room("Study");
        var device = new SceneObject("Device").Add<DeviceInfoManager>();
        var sprites = new SceneObject("Sprites").Add(new UICrossPlatformController
        {
            dataContainerOfSpriteBundle = new() { spriteBundle = [new("Badge", Icons.Star, Icons.Trophy, Icons.Heart)] },
        });

        // Each variant covers the study's own picture, a little in front of it.
        SceneObject Poster(Texture picture, float width, float height) =>
            Furniture.Picture(stage.Set, picture, width, height, Palette.Gold).At(0.45f, 1.75f, Room.Back - 0.03f);
        var poster = new DeviceOptimizedObject
        {
            objectWith3x2 = Poster(Artwork.Hills, 1.0f, 0.64f),
            objectWith16x9 = Poster(Artwork.Cat, 0.56f, 0.95f),
            objectWith16x10 = Poster(Artwork.Boat, 0.65f, 0.75f),
            objectWith17x10 = Poster(Artwork.Fish, 0.62f, 0.86f),
        };
        var corner = new DeviceOptimizedObject
        {
            objectWith3x2 = Furniture.Plant(stage.Set, Palette.Orange).At(1.5f, 0, 0.9f),
            objectWith16x10 = Furniture.Lamp(stage.Set, Palette.Mint, 1.3f).At(1.5f, 0, 0.9f),
        };
        corner.objectWith16x10.SetActive(false);

        var panel = Workshop.Panel("Screen", height: 380);
        var layout = panel.Label("", 50, Theme.Ink).At(Anchor.Top, 60, -130).Sized(640, 80);
        var badge = panel.Icon(Icons.Star, 90, Theme.Gold).At(Anchor.Top, -330, -130);
        void Laid(string shape) => (layout.Text, badge.Sprite) = ($"Laid out for {shape}", sprites.GetSprite("Badge"));
        (poster.OnIPhoneLowEndDevicesEvent, poster.OnIPhoneDevicesEvent) = (() => Laid("2:3"), () => Laid("9:16"));
        (poster.OnAndroid10x16DevicesEvent, poster.OnAndroid10x17DevicesEvent) = (() => Laid("10:16"), () => Laid("10:17"));
        var variants = stage.Set.Add(new DifferentDeviceEvent { deviceOptimizedObject = [poster, corner] });

        Button Preview(string shape, float x, float factor) => panel.Button(shape, Theme.Violet, onClick: () =>
        {
            // As the device manager would sort a screen of this shape.
            device.m_AspectRatioFactor = factor;
            variants.EnableDeviceObjects();
        }).At(Anchor.Bottom, x, 80).Sized(180, 120);
        var phone = Preview("9:16", -300, 16f / 9);
        var wide = Preview("10:16", -100, 1.6f);
        var old = Preview("2:3", 100, 1.5f);
        var tablet = Preview("3:4", 300, 4f / 3);
        return new(variants, device, sprites, layout, badge, phone, wide, old, tablet);
    }

    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.3f, "this 9:16 screen"),
        new(1.0f, "as a 10:16 phone: a lamp", Wide),
        new(1.8f, "as an old 2:3 phone", Old),
        new(2.6f, "a 3:4 tablet has no layout: 2:3 stays", Tablet),
        new(3.4f, "back to 9:16", Phone),
    ];
}
