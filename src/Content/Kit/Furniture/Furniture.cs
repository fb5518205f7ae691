namespace Gigglewick.Content.Kit;

/// <summary>
/// What sets are furnished and dressed with. A piece stands on its origin and its front faces -z, towards the camera;
/// one that hangs on a wall has its origin on that wall. All of it is built to the victim's <see cref="Physique"/>.
/// <code>var stool = Furniture.Stool(room.Root, Palette.Red).At(1, 0, -0.5f);</code>
/// </summary>
public static partial class Furniture
{
    static ReadOnlySpan<int> Sides => [-1, 1];

    static SceneObject Start(SceneObject parent, string name) => parent.Model(name, outline: Finish.Thin);

    /// <summary>A box given by the height of its underside, since most things stand on something.</summary>
    static SceneObject Block(
        this SceneObject parent, Color color, float width, float height, float depth, float bottom = 0, float rounding = 0.02f) =>
        parent.Box(color, width, height, depth, rounding).At(0, bottom + height / 2, 0);

    static SceneObject Moved(this SceneObject thing, float x = 0, float z = 0) =>
        thing.At(thing.LocalPosition + new Vector3(x, 0, z));

    static List<SceneObject> FourLegs(SceneObject parent, Color color, float x, float z, float height, float thickness)
    {
        return [Leg(-x, -z), Leg(x, -z), Leg(-x, z), Leg(x, z)];

        SceneObject Leg(float across, float along)
        {
            var leg = parent.Point("Leg", across, height, along);
            leg.Cone(color, thickness * 0.7f, height, thickness, 0).At(0, -height / 2, 0);
            return leg;
        }
    }

    static SceneObject Canvas(this SceneObject parent, Texture picture, float width, float height, bool lit = true) =>
        parent.Shape(Color.White, Shapes.Quad(width, height), new() { Texture = picture, Unlit = !lit }).Flush();
}
