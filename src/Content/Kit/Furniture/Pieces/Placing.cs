namespace Gigglewick.Content.Kit;

/// <summary>Poses furniture as plain objects are posed, and marks the spots on and around it.</summary>
public static class Placing
{
    /// <summary>Ways to face, in degrees about y. Left and right are the camera's.</summary>
    public const float ToBack = 0, ToRight = 90, ToFront = 180, ToLeft = 270;

    extension<T>(T piece) where T : Piece
    {
        public T At(float x, float y, float z)
        {
            piece.Root.At(x, y, z);
            return piece;
        }

        /// <param name="y">Above 0 its front turns to the camera's left.</param>
        public T Turned(float y)
        {
            piece.Root.Turned(y: y);
            return piece;
        }
    }

    /// <summary>A place on the floor to stand on.</summary>
    public static SceneObject Spot(this SceneObject parent, string name, float x, float z, float facing = ToFront) =>
        parent.AddChild(name, new(x, 0, z)).Turned(y: facing);

    /// <summary>A point on a thing, to put a prop on or to aim an effect or a camera at.</summary>
    public static SceneObject Point(this SceneObject parent, string name, float x, float y, float z) =>
        parent.AddChild(name, new(x, y, z));
}
