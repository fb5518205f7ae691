using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    /// <summary>Its "Bells" can be rattled.</summary>
    public static Prop AlarmClock(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Disc(Red, 0.26f, 0.11f, 0.03f);
        ClockFace(m.AddChild("Face", new(0, 0, -0.055f)), 0.2f);
        var bells = m.AddChild("Bells");
        foreach (int side in Sides)
        {
            bells.AddChild("Bell").Turned(z: side * 34).Bulge(Yellow, new(0.065f, 0.135f), new(0.05f, 0.175f), new(0, 0.2f));
            m.Rod(Yellow, 0.026f, new(side * 0.06f, -0.1f, 0), new(side * 0.095f, -0.155f, 0));
        }
        bells.Capsule(Steel, 0.025f, 0.08f).At(0, 0.15f, 0);
    });

    /// <summary>Its "Sole" is the hot side.</summary>
    public static Prop Iron(SceneObject? parent) => Prop.Make(parent, m =>
    {
        ReadOnlySpan<Vector2> plate = [new(-0.24f, 0), new(-0.1f, 0.085f), new(0.17f, 0.1f), new(0.17f, -0.1f), new(-0.1f, -0.085f)];
        m.Extrusion(Steel, plate, 0.03f).Turned(x: 90).Named("Sole");
        m.Extrusion(Mint, [new(-0.21f, 0.01f), new(-0.11f, 0.11f), new(0.16f, 0.11f), new(0.165f, 0.01f)], 0.14f, 0.035f);
        m.Tube(White, 0.026f, new(-0.1f, 0.09f, 0), new(-0.05f, 0.19f, 0), new(0.11f, 0.2f, 0), new(0.135f, 0.1f, 0));
        m.Disc(Red, 0.05f, 0.15f, 0.008f).At(0.04f, 0.062f, 0);
        m.Tube(Charcoal, 0.01f, new(0.15f, 0.15f, 0), new(0.22f, 0.16f, 0), new(0.23f, 0.05f, 0), new(0.28f, 0.01f, 0));
        m.GripAt(0.03f, 0.2f, 0);
    }).Pictured(16, -15);

    static void ClockFace(SceneObject m, float diameter)
    {
        m.Disc(White, diameter, 0.012f, 0.004f).Flush();
        foreach (var hour in m.Spokes(4)) hour.Ball(Red, diameter * 0.07f).At(0, diameter * 0.41f, -0.005f).Flush();
        m.Rod(Black, diameter * 0.065f, new(0, 0, -0.008f), new(0, diameter * 0.3f, -0.008f)).Flush();
        m.Rod(Black, diameter * 0.065f, new(0, 0, -0.008f), new(diameter * 0.2f, diameter * -0.1f, -0.008f)).Flush();
    }
}
