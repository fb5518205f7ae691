using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    public static Prop ChefHat(SceneObject? parent, Color? color = null) => Prop.Make(parent, m =>
    {
        m.Cylinder(color ?? White, 0.4f, 0.18f).At(0, 0.09f, 0);
        foreach (var puff in m.Around(6)) puff.Ball(color ?? White, 0.24f).At(0, 0.24f, 0.14f);
        m.Ball(color ?? White, 0.28f).At(0, 0.26f, 0);
    });

    /// <summary>A pair, with one bow between them.</summary>
    public static Prop TiedShoes(SceneObject? parent) => Prop.Make(parent, m =>
    {
        foreach (int side in PropParts.Sides) Shoe(m).At(side * 0.13f, 0, 0).Turned(y: -90 - side * 14);
        Shoelaces(m, Yellow).Resized(1.25f).At(0, 0.05f, -0.13f).Turned(x: 25);
    }).Pictured(22, 8, 0);
}
