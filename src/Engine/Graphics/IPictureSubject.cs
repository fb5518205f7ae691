namespace Gigglewick.Engine.Graphics;

/// <summary>A component on the root of a prop that knows the prop's best side.</summary>
public interface IPictureSubject
{
    /// <summary>Takes the place of <see cref="PropPicture.Tilt"/> unless it is null.</summary>
    Vector3? PictureTilt { get; }
}
