namespace Gigglewick.Content.Kit;

/// <summary>
/// The flat surfaces of shells. They are seen from one side only, so a camera outside a wall looks through it, and their pattern is
/// laid from the parent's origin, so it runs on from one sheet to the next.
/// </summary>
static class Sheets
{
    extension(SceneObject parent)
    {
        /// <summary>Upright, facing -z.</summary>
        public SceneObject WallSheet(Color color, Pattern pattern, float left, float right, float bottom, float top)
        {
            Vertex Corner(float x, float y) => new(new(x, y, 0), Vector3.Back, default, new(x, y));
            var mesh = new Mesh([Corner(left, bottom), Corner(left, top), Corner(right, top), Corner(right, bottom)],
                [0, 1, 2, 0, 2, 3]);
            return parent.Shape(color, mesh, pattern.NewMaterial()).Flush();
        }

        public SceneObject FloorSheet(Color color, Pattern pattern, float left, float right, float front, float back) =>
            parent.WallSheet(color, pattern, left, right, front, back).Turned(x: 90);
    }
}
