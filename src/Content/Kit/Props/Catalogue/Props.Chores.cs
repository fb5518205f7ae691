/*
 * Builds a cook's torch, a hose nozzle and a rainbow. The two tools mark where their jet leaves
 * them, and those marks are plain coordinates that must be moved along with the shapes around
 * them.
 */
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

// For cooking and for washing the car.
public static partial class Props
{
    /// <summary>It points to the left.</summary>
    public static Prop CooksTorch(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Blue, 0.15f, 0.24f, 0.04f).At(0, 0.12f, 0);
        foreach (var side in m.Around(2)) side.Badge(Emblems.Flame, 0.11f).At(0, 0.12f, -0.078f);
        m.Tube(Gold, 0.025f, new(0, 0.23f, 0), new(-0.01f, 0.31f, 0), new(-0.11f, 0.33f, 0));
        m.Cylinder(Steel, 0.075f, 0.08f, 0.01f).At(-0.13f, 0.33f, 0).Turned(z: 90);
        m.Ball(Red, 0.06f).At(0.045f, 0.28f, 0);
        // The flame starts at -0.17, where the steel burner ends, and the nozzle mark lies 0.02
        // further out.
        m.Cone(Orange, 0.085f, 0.16f).At(-0.25f, 0.33f, 0).Turned(z: 90);
        m.NozzleAt(-0.19f, 0.33f, 0, Vector3.Left);
    });

    /// <summary>It stands on the end that the hose goes into.</summary>
    public static Prop HoseNozzle(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Yellow, 0.09f, 0.18f).At(0, 0.09f, 0);
        m.Cone(Blue, 0.08f, 0.13f, 0.15f).At(0, 0.23f, 0);
        m.Cylinder(Charcoal, 0.09f, 0.01f, 0).At(0, 0.295f, 0).Flush();
        m.GripAt(0, 0.08f, 0);
        m.NozzleAt(0, 0.3f, 0);
    });

    /// <summary>
    /// Six half circles, their radii falling from 0.5 to 0.35 by 0.03. Each tube is 0.036 across, a
    /// little more than that step, so no gap shows between the bands.
    /// </summary>
    public static Prop Rainbow(SceneObject? parent) => Prop.Make(parent, m =>
    {
        foreach (var (i, color) in new[] { Red, Orange, Yellow, Leaf, Water, Violet }.Index())
        {
            var arch = Enumerable.Range(0, 9).Select(step => new Vector3(float.CosPi(step / 8f), float.SinPi(step / 8f), 0));
            m.Tube(color, 0.018f, [.. arch.Select(point => point * (0.5f - i * 0.03f))]).Flush();
        }
    });
}
