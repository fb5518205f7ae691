namespace Gigglewick.Content.Kit;

public static class Cradle
{
    /// <summary>A socket for a script that fixes a prop's local pose. The prop ends up upright, at this place of the hand.</summary>
    public static SceneObject Cradling(this SceneObject hand, (Vector3 Position, Vector3 Angles) fixedPose, Vector3 place)
    {
        var undo = Quaternion.Conjugate(Quaternion.Euler(fixedPose.Angles.X, fixedPose.Angles.Y, fixedPose.Angles.Z));
        var socket = hand.AddChild("Cradle", place - undo * fixedPose.Position);
        socket.LocalRotation = undo;
        return socket;
    }
}
