using SkiaSharp;

namespace Gigglewick.Engine.Graphics;

/// <summary>What the world is drawn on. Ask <c>Host.Find&lt;IDisplay&gt;()</c>: a run without pictures has none.</summary>
public interface IDisplay
{
    /// <summary>Pictures drawn so far, which on a slow machine are fewer than the frames run.</summary>
    long FramesDrawn { get; }

    /// <summary>The world as it stands, with its UI, at the size of the <see cref="Screen"/>. The caller disposes of it.</summary>
    SKImage Capture();
}
