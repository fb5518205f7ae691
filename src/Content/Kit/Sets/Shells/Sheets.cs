namespace Gigglewick.Content.Kit;

/// <summary>
/// The flat surfaces of shells. They are seen from one side only, so a camera outside a wall looks through it, and their pattern is
/// laid from the parent's origin, so it runs on from one sheet to the next.
/// </summary>
static class Sheets
{
    /// <summary>
    /// Sheets are cut into cells about this wide, at most <see cref="MostCells"/> a side, so that a shader which moves vertices,
    /// such as the world's bending, moves a sheet smoothly and not only at its corners.
    /// </summary>
    const float CellSize = 4;

    const int MostCells = 32;

    extension(SceneObject parent)
    {
        /// <summary>Upright, facing -z.</summary>
        public SceneObject WallSheet(Color color, Pattern pattern, float left, float right, float bottom, float top)
        {
            int across = Cells(right - left), up = Cells(top - bottom);
            List<Vertex> corners = [];
            List<int> triangles = [];
            for (int column = 0; column <= across; column++)
            {
                for (int row = 0; row <= up; row++)
                {
                    float x = float.Lerp(left, right, (float)column / across), y = float.Lerp(bottom, top, (float)row / up);
                    corners.Add(new(new(x, y, 0), Vector3.Back, default, new(x, y)));
                    if (column == 0 || row == 0) continue;
                    int here = corners.Count - 1, before = here - (up + 1);
                    triangles.AddRange([before - 1, before, here, before - 1, here, here - 1]);
                }
            }
            return parent.Shape(color, new Mesh([.. corners], [.. triangles]), pattern.NewMaterial()).Flush();
        }

        static int Cells(float length) => Math.Clamp((int)MathF.Ceiling(MathF.Abs(length) / CellSize), 1, MostCells);

        public SceneObject FloorSheet(Color color, Pattern pattern, float left, float right, float front, float back) =>
            parent.WallSheet(color, pattern, left, right, front, back).Turned(x: 90);
    }
}
