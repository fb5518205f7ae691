namespace Gigglewick.Content.Kit;

/// <summary>What many props are made with, on top of <see cref="Modelling"/>.</summary>
public static class PropParts
{
    /// <summary>Small meshes have few sides, which shows on a card, so round bodies are built bigger and scaled down.</summary>
    const float Fineness = 2.5f;

    /// <summary>-1 and 1, for what comes in pairs.</summary>
    public static ReadOnlySpan<int> Sides => [-1, 1];

    /// <summary>Points of a sunflower's spiral in a flat disc: even, yet not in rows.</summary>
    public static IEnumerable<Vector3> Strewn(int count, float radius) =>
        Enumerable.Range(0, count)
            .Select(i => Quaternion.Euler(0, i * 137.5f, 0) * Vector3.Back * (radius * MathF.Sqrt((i + 0.3f) / count)));

    /// <summary>The outline of a star or, with a small difference between the radii, of a cog or a frill.</summary>
    public static Vector2[] StarOutline(int points, float outer, float inner) =>
    [
        .. from i in Enumerable.Range(0, 2 * points)
           let angle = i * MathF.PI / points
           select new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * (i % 2 == 0 ? outer : inner),
    ];

    extension(SceneObject parent)
    {
        public SceneObject Socket(string name, Vector3 position, Vector3 direction)
        {
            var socket = parent.AddChild(name, position);
            socket.LocalRotation = Quaternion.FromTo(Vector3.Forward, direction);
            return socket;
        }

        /// <param name="direction">Upwards if left out.</param>
        public SceneObject NozzleAt(float x, float y, float z, Vector3? direction = null) =>
            parent.Socket(nameof(Prop.Nozzle), new(x, y, z), direction ?? Vector3.Up);

        public SceneObject GripAt(float x, float y, float z) => parent.AddChild(nameof(Prop.Grip), new(x, y, z));

        public SceneObject LidAt(float x, float y, float z) => parent.AddChild(nameof(Prop.Lid), new(x, y, z));

        /// <summary>Empty objects, turned in even steps about y.</summary>
        public List<SceneObject> Around(int count, float start = 0) =>
            [.. Enumerable.Range(0, count).Select(i => parent.AddChild("Spoke").Turned(y: start + i * 360f / count))];

        /// <summary>Empty objects, turned in even steps about z like the hours of a clock.</summary>
        public List<SceneObject> Spokes(int count, float start = 0) =>
            [.. Enumerable.Range(0, count).Select(i => parent.AddChild("Spoke").Turned(z: start + i * 360f / count))];

        /// <summary>A hose that thickens or thins along its path.</summary>
        /// <param name="radii">One for each point, or just the first and the last.</param>
        public SceneObject Taper(Color color, ReadOnlySpan<float> radii, params ReadOnlySpan<Vector3> path) =>
            parent.Shape(color, Shapes.Tube(path, radii));

        /// <summary>A lathe whose profile curves through its points.</summary>
        public SceneObject Bulge(Color color, params ReadOnlySpan<Vector2> profile)
        {
            Vector2[] enlarged = [.. profile.ToArray().Select(point => point * Fineness)];
            return parent.Shape(color, Shapes.SmoothLathe(enlarged, Shapes.DefaultRounding * Fineness)).Scaled(1 / Fineness);
        }

        /// <summary>A ball that stays round when it fills a card.</summary>
        public SceneObject Globe(Color color, float diameter) => parent.Ball(color, diameter * Fineness).Scaled(1 / Fineness);

        /// <summary>A blot with round lobes of uneven lengths, facing -z.</summary>
        public SceneObject Blot(Color color, float radius, float depth)
        {
            ReadOnlySpan<(float Angle, float Reach)> lobes =
                [(10, 1), (62, 0.74f), (112, 0.95f), (165, 0.7f), (205, 1), (262, 0.8f), (312, 0.88f)];
            List<Vector2> outline = [];
            for (int i = 0; i < lobes.Length; i++)
            {
                var (angle, reach) = lobes[i];
                float gap = Scalar.DeltaAngle(angle, lobes[(i + 1) % lobes.Length].Angle);
                outline.AddRange(At(angle - 12, reach * 0.86f), At(angle, reach), At(angle + 12, reach * 0.86f));
                outline.Add(At(angle + gap / 2, 0.48f));
            }
            return parent.Cutout(color, depth, [.. outline]);

            Vector2 At(float degrees, float reach) =>
                new Vector2(float.SinPi(degrees / 180), float.CosPi(degrees / 180)) * reach * radius;
        }

        /// <summary>A slab whose outline curves through its points.</summary>
        public SceneObject Cutout(Color color, float depth, params ReadOnlySpan<Vector2> outline) =>
            parent.Shape(color, Shapes.SmoothExtrusion(outline, depth, depth / 2));

        /// <summary>A ring that faces along z.</summary>
        public SceneObject Hoop(Color color, float diameter, float thickness) =>
            parent.Torus(color, diameter, thickness).Turned(x: 90);

        /// <summary>A spring that rises from the origin.</summary>
        public SceneObject Coil(Color color, float diameter, float height, int turns, float wire)
        {
            const int PointsPerTurn = 6;
            int last = turns * PointsPerTurn;
            var path = Enumerable.Range(0, last + 1).Select(i =>
                Quaternion.Euler(0, i * 360f / PointsPerTurn, 0) * new Vector3(diameter / 2, height * i / last, 0));
            return parent.Tube(color, wire / 2, [.. path]);
        }

        /// <summary>Two googly eyes that look along -z.</summary>
        public SceneObject GooglyEyes(float size, float apart)
        {
            var eyes = parent.AddChild("Eyes");
            foreach (int side in Sides)
            {
                eyes.Ball(Palette.White, size).At(side * apart / 2, 0, 0);
                eyes.Ball(Palette.Black, size / 2).At(side * (apart / 2 - size * 0.06f), 0, -size * 0.33f).Flush();
            }
            return eyes;
        }

        /// <summary>A cord with a spark at its end, which is the prop's nozzle.</summary>
        public SceneObject Wick(float length)
        {
            var wick = parent.AddChild("Wick");
            var end = new Vector3(0.55f, 0.8f, 0) * length;
            wick.Tube(Palette.Sand, 0.01f, Vector3.Zero, new(0.1f * length, 0.55f * length, 0), end);
            var spark = wick.AddChild("Spark", end);
            spark.Extrusion(Palette.Orange, StarOutline(7, 0.055f, 0.028f), 0.02f, 0.004f);
            spark.Ball(Palette.Yellow, 0.045f).Flush();
            wick.NozzleAt(end.X, end.Y, end.Z);
            return wick;
        }

        /// <summary>A see-through shape.</summary>
        public SceneObject Glass(Mesh mesh, float opacity = 0.4f) =>
            parent.Shape(Palette.White, mesh, new Material(Palette.Sky.Lighter(0.5f).WithAlpha(opacity)) { Transparent = true });

        /// <summary>The prop's <see cref="Prop.Contents"/>.</summary>
        public SceneObject Filling(Color color, Mesh mesh) =>
            parent.Shape(Color.White, mesh, new Material(color)).Named(nameof(Prop.Contents));

        /// <summary>An emblem that faces -z.</summary>
        public SceneObject Printed(Emblem emblem, float size)
        {
            var print = parent.AddChild("Emblem").Scaled(size / Emblems.Size, size / Emblems.Size, 0.6f);
            emblem(print);
            return print.Flush();
        }

        /// <summary>An emblem on a round label, thick enough to sit on a curved wall. Its face is at its origin.</summary>
        public SceneObject Badge(Emblem emblem, float diameter, Color? paper = null)
        {
            var badge = parent.AddChild("Badge");
            badge.Disc(paper ?? Palette.White, diameter, diameter / 3, 0.005f).At(0, 0, diameter / 6).Flush();
            badge.Printed(emblem, diameter * 0.82f);
            return badge;
        }
    }
}
