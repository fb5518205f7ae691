namespace Gigglewick.Content.Levels;

/// <summary>For receivers that move the camera with a follower.</summary>
public static class Pans
{
    const float PanShare = 0.08f;

    /// <summary>A follower that leads the camera from one shot to another, and keeps it there until the next moment.</summary>
    public static ObjectFollowerWithConstraint PanTo(this Shot from, Shot to) =>
        new SceneObject("Pan").At(from.Focus.Position).Add(new ObjectFollowerWithConstraint
        {
            targetReferences = to.Focuses,
            cameraOrigin = to.Origin,
            forwardVelocity = PanShare,
        });
}
