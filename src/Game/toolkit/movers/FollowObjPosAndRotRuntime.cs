namespace Gigglewick.Game.Toolkit;

/// <summary>Pulls a follower towards a target by a share of the way per frame, each axis with its own share.</summary>
public sealed class FollowObjPosAndRotRuntime : Component
{
    public required SceneObject followerObj, targetToFollow;
    public float posX, posY, posZ;
    public bool followRot;
    public float rotX, rotY, rotZ;

    protected override void OnUpdate()
    {
        followerObj.Position = Pull(followerObj.Position, targetToFollow.Position, new(posX, posY, posZ));
        if (!followRot) return;
        followerObj.EulerAngles =
            Pull(followerObj.Rotation.SignedEulerAngles, targetToFollow.Rotation.SignedEulerAngles, new(rotX, rotY, rotZ));
    }

    static Vector3 Pull(Vector3 from, Vector3 to, Vector3 shares) =>
        Vector3.Lerp(from, to, Vector3.Clamp(shares, Vector3.Zero, Vector3.One));
}
