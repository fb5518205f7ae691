namespace Gigglewick.Game.Core;

/// <summary>A prop of a prank sequence, with the world poses that it is moved between and its effects.</summary>
public sealed class PropsClass
{
    public required SceneObject propObject;
    public List<ParticleSystem> propsParticle = [];
    public Vector3 finalPos, finalRotation;

    /// <summary>Written by <see cref="RecordStartPose"/>, whatever the scene put here.</summary>
    public Vector3 initialPos, initialRotation;

    public string name => propObject.Name;

    /// <summary>For a prop that needs neither a destination nor effects.</summary>
    public static implicit operator PropsClass(SceneObject prop) => new() { propObject = prop };

    public void RecordStartPose() => (initialPos, initialRotation) = (propObject.Position, propObject.EulerAngles);
}
