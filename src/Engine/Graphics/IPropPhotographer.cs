using SkiaSharp;

namespace Gigglewick.Engine.Graphics;

/// <summary>What a host with a renderer provides for <see cref="PropPicture"/>.</summary>
public interface IPropPhotographer
{
    /// <summary>The meshes below an object as seen from -z, filling a clear square of this many pixels.</summary>
    SKImage Photograph(SceneObject subject, int size);
}
