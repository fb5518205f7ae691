/*
 * Pairs a getter and a setter of a scene object, component or material into a channel that clips
 * can key. The lambdas capture the target, so a value is looked up when a playback samples the
 * channel: a lane reads it as its first key comes due, then writes it at each sample.
 */
namespace Gigglewick.Engine.Motion;

/// <summary>The channels of scene objects and materials. Poses are local, so a script may move the parent while a clip plays.</summary>
public static class Channels
{
    public static Channel<Vector3> Position(SceneObject target) =>
        Channel.Of(target, nameof(Position), () => target.LocalPosition, value => target.LocalPosition = value);

    public static Channel<Quaternion> Rotation(SceneObject target) =>
        Channel.Of(target, nameof(Rotation), () => target.LocalRotation, value => target.LocalRotation = value);

    public static Channel<Vector3> Scale(SceneObject target) =>
        Channel.Of(target, nameof(Scale), () => target.LocalScale, value => target.LocalScale = value);

    /// <summary>
    /// Stepped, since a bool has no values in between to fade through; Shows and Hides set it with
    /// a key of zero length.
    /// </summary>
    public static Channel<bool> Active(SceneObject target) =>
        Channel.Stepped(target, nameof(Active), () => target.IsActive, value => target.SetActive(value));

    public static Channel<bool> Enabled(Component target) =>
        Channel.Stepped(target, nameof(Enabled), () => target.Enabled, value => target.Enabled = value);

    /// <summary>
    /// The property name serves both as the channel's name and as the key for reading and writing
    /// the material.
    /// </summary>
    public static Channel<float> Float(Material target, string property) =>
        Channel.Of(target, property, () => target.GetFloat(property), value => target.SetFloat(property, value));

    /// <summary>
    /// Writes to the given material itself, so whatever shares it changes too.
    /// </summary>
    public static Channel<Color> Color(Material target, string property = Material.ColorProperty) =>
        Channel.Of(target, property, () => target.GetColor(property), value => target.SetColor(property, value));

    /// <summary>Of the renderer's own material, so that a clone changes alone.</summary>
    public static Channel<Color> Color(Renderer target, string property = Material.ColorProperty) =>
        Channel.Of(target, property, () => target.SharedMaterial.GetColor(property), value => target.OwnMaterial.SetColor(property, value));
}
