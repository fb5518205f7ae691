namespace Gigglewick.Content.Kit;

/// <summary>A joint as it is posed, and the height at which it rests on the standing figure.</summary>
readonly record struct Frame(Vector3 Origin, Quaternion Rotation, Vector3 Scale, float RestHeight)
{
    /// <summary>Where a place on the standing figure has gone with this joint.</summary>
    public Vector3 Carry(Vector3 place) => Origin + Rotation * ((place - new Vector3(0, RestHeight, 0)) * Scale);
}
