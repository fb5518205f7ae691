namespace Gigglewick.Content.Kit;

// Objects that move with him, to hang props and effects on and to aim shots at. Unless it says otherwise, +z points out of his body.
public sealed partial class Victim
{
    /// <summary>All of him. It is at his feet when he stands, and goes where he goes.</summary>
    public SceneObject Body => skeleton.Body;

    /// <summary>The middle of the head, with +z the way he faces. Good for a close shot.</summary>
    public SceneObject Head => skeleton.Head;

    /// <summary>Between his hip joints. The steadiest thing for a camera to follow.</summary>
    public SceneObject Hips => skeleton.Hips;

    /// <summary>The top of his hair, with +y up.</summary>
    public SceneObject Crown => field ??= Head.AddChild(nameof(Crown), new(0, 0.31f, 0));

    /// <summary>The tip of his nose.</summary>
    public SceneObject Face => field ??= Head.AddChild(nameof(Face), new(0, -0.03f, 0.31f));

    public SceneObject Mouth => field ??= Head.AddChild(nameof(Mouth), new(0, -0.125f, 0.24f));

    public SceneObject LeftEye => field ??= Head.AddChild(nameof(LeftEye), new(-0.1f, 0.04f, 0.27f));

    public SceneObject RightEye => field ??= Head.AddChild(nameof(RightEye), new(0.1f, 0.04f, 0.27f));

    public SceneObject LeftEar => field ??= Head.AddChild(nameof(LeftEar), new(-0.32f, -0.02f, 0)).Turned(y: -90);

    public SceneObject RightEar => field ??= Head.AddChild(nameof(RightEar), new(0.32f, -0.02f, 0)).Turned(y: 90);

    public SceneObject Chest => field ??= skeleton.Torso.AddChild(nameof(Chest), new(0, 0.32f, 0.19f));

    public SceneObject Back => field ??= skeleton.Torso.AddChild(nameof(Back), new(0, 0.32f, -0.19f)).Turned(y: 180);

    public SceneObject Belt => field ??= Hips.AddChild(nameof(Belt), new(0, 0.02f, 0.19f));

    /// <summary>The seat of his trousers.</summary>
    public SceneObject Seat => field ??= Hips.AddChild(nameof(Seat), new(0, -0.04f, -0.17f)).Turned(y: 180);

    /// <summary>The hollow of the hand. It stays upright and faces his way, so what he holds only tips when an act tips it.</summary>
    public SceneObject RightHand => skeleton.RightArm.Socket;

    /// <inheritdoc cref="RightHand"/>
    public SceneObject LeftHand => skeleton.LeftArm.Socket;

    /// <summary>Inside the wrist, which is 0.11 m thick, with +z along the arm.</summary>
    public SceneObject RightWrist => skeleton.RightArm.Wrist;

    /// <inheritdoc cref="RightWrist"/>
    public SceneObject LeftWrist => skeleton.LeftArm.Wrist;

    /// <summary>The middle of the sole, with +z towards the toes.</summary>
    public SceneObject RightFoot => skeleton.RightLeg.Socket;

    /// <inheritdoc cref="RightFoot"/>
    public SceneObject LeftFoot => skeleton.LeftLeg.Socket;
}
