/*
 * Offers short forms for showing, hiding, placing and turning scene objects, flattening vectors
 * and logging. Variants funnel into a few places: array switching into SetAll, hand-overs between
 * two objects into SwapState, axis turns into Turn. Moves and resets with Local in their name
 * write the pose relative to the parent, the others the world pose. The class keeps no state, so
 * its calls need no set order.
 */
namespace Gigglewick.Game.Toolkit;

/// <summary>Shorthands for level scripts. Those without arguments also serve as callbacks.</summary>
public static class Extensions
{
    public static void Active(this SceneObject go) => go.SetActive(true);

    public static void Inactive(this SceneObject go) => go.SetActive(false);

    /// <param name="clear">Afterwards sets every entry to null.</param>
    public static void Active(this SceneObject[] objects, bool clear = false) => SetAll(objects, true, clear);

    /// <inheritdoc cref="Active(SceneObject[], bool)"/>
    public static void Inactive(this SceneObject[] objects, bool clear = false) => SetAll(objects, false, clear);

    /// <summary>Hides this object, then shows the other.</summary>
    public static void SwapState(this SceneObject go, SceneObject target)
    {
        // Hiding comes first, so if both arguments are the same object it ends up shown.
        go.Inactive();
        target.Active();
    }

    /// <inheritdoc cref="SwapState"/>
    public static void SwapWith(this SceneObject go, SceneObject target) => go.SwapState(target);

    public static void Move(this SceneObject tr, SceneObject target) => tr.Position = target.Position;

    public static void Move(this SceneObject tr, Vector3 point) => tr.Position = point;

    public static void Move(this SceneObject tr, float x, float y, float z) => tr.Position = new(x, y, z);

    /// <summary>
    /// Reads the position, replaces x and assigns the whole vector back, so y and z keep their
    /// values: (1, 2, 3) with x 9 becomes (9, 2, 3).
    /// </summary>
    public static void MoveX(this SceneObject tr, float x) => tr.Position = tr.Position.WithX(x);

    public static void MoveY(this SceneObject tr, float y) => tr.Position = tr.Position.WithY(y);

    public static void MoveZ(this SceneObject tr, float z) => tr.Position = tr.Position.WithZ(z);

    /// <summary>
    /// Copies numbers that are relative to each object's own parent, so under different parents the
    /// two can still stand in different places.
    /// </summary>
    public static void LocalMove(this SceneObject tr, SceneObject target) => tr.LocalPosition = target.LocalPosition;

    public static void LocalMove(this SceneObject tr, Vector3 point) => tr.LocalPosition = point;

    public static void LocalMove(this SceneObject tr, float x, float y, float z) => tr.LocalPosition = new(x, y, z);

    public static void LocalMoveX(this SceneObject tr, float x) => tr.LocalPosition = tr.LocalPosition.WithX(x);

    public static void LocalMoveY(this SceneObject tr, float y) => tr.LocalPosition = tr.LocalPosition.WithY(y);

    public static void LocalMoveZ(this SceneObject tr, float z) => tr.LocalPosition = tr.LocalPosition.WithZ(z);

    /// <summary>
    /// Leaves the scale alone, as do the other resets.
    /// </summary>
    public static void Reset(this SceneObject tr) => (tr.Position, tr.Rotation) = (Vector3.Zero, Quaternion.Identity);

    public static void ResetPosition(this SceneObject tr) => tr.Position = Vector3.Zero;

    public static void ResetRotation(this SceneObject tr) => tr.Rotation = Quaternion.Identity;

    public static void ResetLocal(this SceneObject tr) =>
        (tr.LocalPosition, tr.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

    public static void ResetLocalPosition(this SceneObject tr) => tr.LocalPosition = Vector3.Zero;

    public static void ResetLocalRotation(this SceneObject tr) => tr.LocalRotation = Quaternion.Identity;

    /// <summary>Takes the target's world position and rotation; with a swap it then gives way to the target.</summary>
    public static void Replace(this SceneObject tr, SceneObject target, bool swap = false)
    {
        (tr.Position, tr.Rotation) = (target.Position, target.Rotation);
        if (swap) tr.SwapState(target);
    }

    /// <summary>
    /// Copies the pose relative to the parent, so the two coincide in the world only if their
    /// parents' frames do.
    /// </summary>
    public static void ReplaceLocal(this SceneObject tr, SceneObject target, bool swap = false)
    {
        (tr.LocalPosition, tr.LocalRotation) = (target.LocalPosition, target.LocalRotation);
        if (swap) tr.SwapState(target);
    }

    /// <summary>
    /// Adds to the current rotation rather than setting an angle, so two calls with 10 turn by 20
    /// in all.
    /// </summary>
    public static void RotateX(this SceneObject tr, float x, Space relativeTo = Space.Self) => Turn(tr, new(x, 0, 0), relativeTo);

    public static void RotateY(this SceneObject tr, float y, Space relativeTo = Space.Self) => Turn(tr, new(0, y, 0), relativeTo);

    public static void RotateZ(this SceneObject tr, float z, Space relativeTo = Space.Self) => Turn(tr, new(0, 0, z), relativeTo);

    /// <summary>The level rotation that faces the target.</summary>
    public static Quaternion LookRotationXZ(this SceneObject tr, SceneObject target) =>
        Quaternion.LookRotation((target.Position - tr.Position).XZ());

    /// <summary>Looks at the ground below the target, so it pitches down from a height.</summary>
    public static void LookAtXZ(this SceneObject tr, SceneObject target) => tr.LookAt(target.Position.XZ());

    /// <summary>
    /// Aims at the target's full position, height included, by turning the body's owner object.
    /// </summary>
    public static void LookAt(this Rigidbody rb, SceneObject target) => rb.Owner.LookAt(target.Position);

    /// <summary>Faces the target and stays level.</summary>
    public static void LookAtXZ(this Rigidbody rb, SceneObject target) => rb.Owner.Rotation = rb.Owner.LookRotationXZ(target);

    /// <summary>
    /// Overwrites y and keeps x and z, so (3, 5, 4) becomes (3, 0, 4) by default. LookRotationXZ
    /// relies on this to drop the height from a direction.
    /// </summary>
    public static Vector3 XZ(this Vector3 vector, float y = 0) => vector.WithY(y);

    public static Vector3 XY(this Vector3 vector, float z = 0) => vector.WithZ(z);

    public static Vector3 YZ(this Vector3 vector, float x = 0) => vector.WithX(x);

    /// <summary>Logs a line in a colour, white by default.</summary>
    public static void Log(object? message, Color? rgb = null)
    {
        var color = rgb ?? Color.White;
        Engine.Log.Info($"<color=#{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}>{message}</color>");

        // Clamping first keeps the product within a byte, and the cast then drops the fraction:
        // 0.5 gives 127.5, then 127, written as 7F.
        static byte Channel(float value) => (byte)(Scalar.Clamp01(value) * byte.MaxValue);
    }

    static void SetAll(SceneObject[] objects, bool active, bool clear)
    {
        foreach (var go in objects) go.SetActive(active);
        // Empties the caller's own array, which keeps its length. It has to follow the loop, which
        // still needs the entries.
        if (clear) Array.Clear(objects);
    }

    static void Turn(SceneObject tr, Vector3 angles, Space relativeTo)
    {
        // Rotate turns about the object's own axes. In the other branch the new turn stands on the
        // left of the product, so it applies after the existing rotation, about the world's axes.
        if (relativeTo == Space.Self) tr.Rotate(angles);
        else tr.Rotation = Quaternion.Euler(angles) * tr.Rotation;
    }
}
