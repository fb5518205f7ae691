/*
 * GoCamTransition records the camera's present pose as the start, and OnUpdate then blends from it
 * to the target until progression reaches 1. The target's pose is read every frame, so a moving
 * target is still met.
 */
namespace Gigglewick.Game.Toolkit;

/// <summary>Blends a camera onto the pose of a target object.</summary>
public sealed class CameraTransitionVadrin : Component
{
    public required SceneObject followerCam;
    public SceneObject target = null!;
    public Vector3 initPos;
    public Quaternion initRot = Quaternion.Identity;
    public float progression;
    public bool moving;

    /// <summary>Progression per second.</summary>
    public float speed = 1;

    public void GoCamTransition(SceneObject tar)
    {
        (progression, target, moving) = (0, tar, true);
        GetTargetInfo();
    }

    public void GetTargetInfo() => (initPos, initRot) = (followerCam.Position, followerCam.Rotation);

    protected override void OnUpdate()
    {
        if (!moving) return;
        progression = MathF.Min(progression + Time.Delta * speed, 1);
        // Cleared before the pose is set, yet this last frame still places the camera exactly on
        // the target, because progression is capped at 1.
        moving = progression < 1;
        followerCam.Position = Vector3.LerpClamped(initPos, target.Position, progression);
        followerCam.Rotation = Quaternion.LerpClamped(initRot, target.Rotation, progression);
    }
}
