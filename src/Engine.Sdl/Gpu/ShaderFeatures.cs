namespace Gigglewick.Engine.Sdl;

/// <summary>The switches of the one shader. A surface only pays for those it uses, which matters on software drivers.</summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Overlay = 2,
    Glow = 4,
    Wipe = 8,
    Unlit = 16,
    Outline = 32,
    Depth = 64,
    Bend = 128,
    BendShade = 256,

    /// <summary>Leaves out what is less than half opaque, for drawing sprite masks.</summary>
    Cutout = 512,

    /// <summary>A second coat under the overlay, with a mask of its own.</summary>
    Underlay = 1024,
}
