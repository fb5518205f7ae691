namespace Gigglewick.Content.Kit;

/// <summary>
/// How the kit models things. Each call adds one coloured, outlined shape under an object and returns it, ready to be posed:
/// <code>
/// var bat = parent.Model("Bat");
/// bat.Capsule(Palette.Wood, 0.08f, 0.6f).At(0, 0.4f, 0).Turned(z: 5);
/// bat.Shape(Palette.Red, Shapes.Torus(0.06f, 0.02f)).Outlined(0);
/// </code>
/// The measurements are those of <see cref="Shapes"/>.
/// </summary>
public static class Modelling
{
    const float Rounding = Shapes.DefaultRounding;

    /// <summary>Starts a thing whose shapes share a material of their own, whatever it stands under.</summary>
    public static SceneObject Model(this SceneObject? parent, string name, Material? material = null, float? outline = null) =>
        new SceneObject(name, parent).Add(new Finish { Material = material ?? new(), Outline = outline }).Owner;

    extension(SceneObject parent)
    {
        /// <param name="material">Left out, that of the nearest <see cref="Finish"/>.</param>
        public SceneObject Shape(Color color, Mesh mesh, Material? material = null)
        {
            var finish = parent.FindInParents<Finish>() ?? parent.Add<Finish>();
            material ??= finish.Material;
            var shape = new MeshRenderer { Mesh = mesh, Tint = color, SharedMaterial = material, Outline = finish.Outline };
            return new SceneObject("Shape", parent).Add(shape).Owner;
        }

        public SceneObject Box(Color color, float width, float height, float depth, float rounding = Rounding) =>
            parent.Shape(color, Shapes.Box(width, height, depth, rounding));

        public SceneObject Ball(Color color, float diameter) => parent.Shape(color, Shapes.Ball(diameter));

        public SceneObject Egg(Color color, float width, float height, float depth) =>
            parent.Shape(color, Shapes.Egg(width, height, depth));

        public SceneObject Capsule(Color color, float diameter, float height) =>
            parent.Shape(color, Shapes.Capsule(diameter, height));

        public SceneObject Cylinder(Color color, float diameter, float height, float rounding = Rounding) =>
            parent.Shape(color, Shapes.Cylinder(diameter, height, rounding));

        /// <summary>A cylinder that faces along z: a dial, a button, a wheel.</summary>
        public SceneObject Disc(Color color, float diameter, float depth, float rounding = Rounding) =>
            parent.Cylinder(color, diameter, depth, rounding).Turned(x: 90);

        public SceneObject Cone(Color color, float diameter, float height, float topDiameter = 0, float rounding = Rounding) =>
            parent.Shape(color, Shapes.Cone(diameter, height, topDiameter, rounding));

        public SceneObject Torus(Color color, float diameter, float thickness) =>
            parent.Shape(color, Shapes.Torus(diameter, thickness));

        public SceneObject Lathe(Color color, ReadOnlySpan<Vector2> profile, float rounding = Rounding) =>
            parent.Shape(color, Shapes.Lathe(profile, rounding));

        public SceneObject Tube(Color color, float radius, params ReadOnlySpan<Vector3> path) =>
            parent.Shape(color, Shapes.Tube(path, radius));

        public SceneObject Extrusion(Color color, ReadOnlySpan<Vector2> outline, float depth, float rounding = Rounding / 2) =>
            parent.Shape(color, Shapes.Extrusion(outline, depth, rounding));

        /// <summary>A straight, round-ended bar between two points.</summary>
        public SceneObject Rod(Color color, float diameter, Vector3 from, Vector3 to)
        {
            var rod = parent.Capsule(color, diameter, MathF.Round(Vector3.Distance(from, to) + diameter, 3)).At((from + to) / 2);
            rod.LocalRotation = Quaternion.FromTo(Vector3.Up, to - from);
            return rod;
        }
    }

    extension(SceneObject thing)
    {
        public SceneObject Named(string name)
        {
            thing.Name = name;
            return thing;
        }

        /// <summary>Sets the outline of all its shapes: 1 is that of characters and props, 0 is none.</summary>
        public SceneObject Outlined(float width) => thing.EachShape(shape => shape.Outline = width);

        /// <summary>For what is painted on or lies flat: no outline and no shadow.</summary>
        public SceneObject Flush() => thing.EachShape(static shape => (shape.Outline, shape.CastsShadow) = (0, false));

        public SceneObject EachShape(Action<MeshRenderer> change)
        {
            thing.FindAllInChildren<MeshRenderer>(includeInactive: true).ForEach(change);
            return thing;
        }
    }
}
