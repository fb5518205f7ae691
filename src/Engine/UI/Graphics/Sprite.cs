using System.Collections.Immutable;

namespace Gigglewick.Engine.UI;

/// <summary>What an <see cref="Image"/> shows. A sprite only describes: nothing is loaded or drawn until it is painted.</summary>
[SharedByClones]
public abstract record Sprite
{
    private protected Sprite() { }

    /// <summary>
    /// The share of the screen's pixels that it is painted with, for something soft or faint, such as a glow or a wash of rays, whose
    /// edges nobody looks at: at a half it costs a quarter of the work and memory to paint and to hand to the graphics card.
    /// </summary>
    public float Detail { get; init; } = 1;

    /// <summary>What a data file means by a name: the prop template so called, or else a picture in the resources folder.</summary>
    public static Sprite Named(string name) => Resources.HasTemplate(name) ? new PropSprite(name) : new PictureSprite(name);
}

/// <summary>A rounded box that fills its rectangle; with a large radius, a pill or a disc.</summary>
public sealed record BoxSprite(Color Color, float Radius = 0) : Sprite
{
    /// <summary>The colour that it shades into towards its bottom, or towards its rim if <see cref="IsRadial"/>.</summary>
    public Color? Shade { get; init; }

    public bool IsRadial { get; init; }

    public float Border { get; init; }

    public Color BorderColor { get; init; } = Color.White;

    /// <summary>The height of a lip that hangs below the rectangle.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }

    /// <summary>How soft and low its shadow is; 0 for none.</summary>
    public float Shadow { get; init; }

    /// <summary>The opacity of a shine on its upper half.</summary>
    public float Gloss { get; init; }
}

/// <summary>Paths on a square of <see cref="Side"/> units with y down, painted in order and centred in the rectangle.</summary>
public sealed record VectorSprite(params ImmutableArray<VectorPath> Paths) : Sprite
{
    public const float Side = 100;

    /// <summary>The width of a line round the whole figure.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; }
}

/// <param name="Data">SVG path data.</param>
/// <param name="Stroke">The width of a round pen that follows the path.</param>
/// <param name="IsFilled">Filled by the even-odd rule; with a stroke as well, that rounds its corners.</param>
public readonly record struct VectorPath(string Data, Color Color, float Stroke = 0, bool IsFilled = true)
{
    /// <summary>A path that is only drawn along, not filled.</summary>
    public static VectorPath Pen(string data, Color color, float width) => new(data, color, width, IsFilled: false);
}

/// <summary>A picture in the resources folder, kept in proportion. A missing one shows as a placeholder and is logged once.</summary>
public sealed record PictureSprite(string Path) : Sprite
{
    /// <summary>Fills the rectangle and loses what overhangs, instead of fitting inside.</summary>
    public bool Covers { get; init; }
}

/// <summary>A picture that is in memory already, fitted into the rectangle.</summary>
public sealed record TextureSprite(Texture Texture) : Sprite;

/// <summary>A 3D prop, photographed when it is first painted.</summary>
/// <param name="Name">Tells one picture from another; without <paramref name="Build"/>, also the template to build.</param>
public sealed record PropSprite(string Name, Func<SceneObject>? Build = null) : Sprite;
