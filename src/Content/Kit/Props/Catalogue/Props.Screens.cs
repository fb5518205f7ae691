/*
 * Builds screens that show a picture: both public factories hand a texture and their own name to
 * one Screen helper, which sets the display size and view.
 */
namespace Gigglewick.Content.Kit;

public static partial class Props
{
    public static Prop MonsterScreen(SceneObject? parent) => Screen(parent, ScreenArt.Monster, nameof(MonsterScreen));

    public static Prop GlitchScreen(SceneObject? parent) => Screen(parent, ScreenArt.Glitch, nameof(GlitchScreen));

    static Prop Screen(SceneObject? parent, Texture picture, string name) =>
        Prop.Make(parent, m => Furniture.Display(m, picture, 0.5f), name).Pictured(5, 12, 5);
}
