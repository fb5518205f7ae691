namespace Gigglewick.Content.Kit;

/// <summary>
/// A place for the camera, made by a <see cref="Stage"/>. It stands still whatever its subject does, so the rig always arrives.
/// </summary>
public sealed class Shot
{
    readonly CameraShake shake;

    internal Shot(SceneObject origin, SceneObject focus, CameraShake shake, Subject subject, ShotSize size)
    {
        (Origin, Focus, Focuses, this.shake, Subject, Size) = (origin, focus, [focus], shake, subject, size);
        origin.Add(new Mark { Shot = this });
    }

    /// <summary>Where the camera stands, turned as it looks.</summary>
    public SceneObject Origin { get; }

    /// <summary>The middle of the picture, as far away as the subject.</summary>
    public SceneObject Focus { get; }

    /// <summary><see cref="Focus"/> as the list that the rig takes.</summary>
    public List<SceneObject> Focuses { get; }

    /// <summary>
    /// A second origin on this shot's line of sight, nearer its focus by a share of the way: for a script that moves the camera in
    /// while it keeps framing this shot's focus.
    /// </summary>
    public SceneObject Nearer(float share)
    {
        var nearer = Origin.Parent!.AddChild($"{Origin.Name}, nearer", Vector3.Lerp(Origin.LocalPosition, Origin.LocalPosition
            + Origin.LocalRotation * Focus.LocalPosition, share));
        nearer.LocalRotation = Origin.LocalRotation;
        return nearer;
    }

    /// <summary>What it was framed on, which should still be in the picture whenever the camera rests here.</summary>
    public Subject Subject { get; }

    public ShotSize Size { get; }

    /// <summary>The shot of an origin, for checks that find the camera resting there.</summary>
    public static Shot? At(SceneObject origin) => origin.Find<Mark>()?.Shot;

    /// <summary>Every shot of the loaded scenes, in the order that they were taken.</summary>
    public static List<Shot> All() => Scenes.FindAll<Mark>(includeInactive: true).ConvertAll(mark => mark.Shot);

    public static implicit operator CameraPosStruct(Shot shot) => new(shot.Origin, shot.Focuses, shot.Origin.Name);

    /// <summary>Makes a new virtual camera on this shot, which the stage's shake also shakes.</summary>
    public VirtualCamera AsVirtualCamera(int priority = 10)
    {
        var camera = VirtualCamera.Create($"{Origin.Name} camera", Origin.Position, Focus.Position, priority);
        camera.Owner.Add(new ShakeFollower(shake.Owner));
        return camera;
    }

    sealed class Mark : Component
    {
        public required Shot Shot { get; init; }
    }

    // The brain poses the main camera in world space, which undoes the jitter of the camera's parent.
    sealed class ShakeFollower(SceneObject shaken) : CameraExtension
    {
        public override void AfterStage(CameraStage stage, ref CameraState state)
        {
            if (stage != CameraStage.Noise) return;
            state.Position += shaken.LocalPosition;
            state.Rotation *= shaken.LocalRotation;
        }
    }
}
