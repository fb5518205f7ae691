namespace Gigglewick.Engine.Graphics;

/// <summary>
/// How a surface looks: named floats, colours, vectors and textures; see <see cref="MaterialProperties"/>.
/// Scripts write to shared ones, so each scene makes its own.
/// </summary>
[SharedByClones]
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string TextureProperty = "_MainTexture";
    public const float SkinTileSize = 0.3f;

    Dictionary<string, Vector4> values = [];
    Dictionary<string, Texture?> textures = [];

    public Material(Color? color = null) => Color = color ?? Color.White;

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    public Color Color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    public Texture? Texture
    {
        get => GetTexture(TextureProperty);
        set => SetTexture(TextureProperty, value);
    }

    /// <summary>Drawn in its own colour, whatever the light.</summary>
    public bool Unlit { get; init; }

    /// <summary>Blended by its opacity, after everything solid.</summary>
    public bool Transparent { get; init; }

    /// <summary>Also seen from behind, as a flag or a sheet of paper is.</summary>
    public bool TwoSided { get; init; }

    /// <summary>How many times the texture repeats across and up each face.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>
    /// When above 0, the texture repeats every so many metres instead, whatever the size of the mesh: boards, tiles, wallpaper.
    /// Skin patterns always repeat so, every <see cref="SkinTileSize"/> unless this is set.
    /// </summary>
    public float TileSize { get; init; }

    public bool Has(string name) => values.ContainsKey(name) || textures.ContainsKey(name);

    /// <summary>Like every getter here, all zeros for a name that was never set.</summary>
    public Vector4 GetVector(string name) => values.GetValueOrDefault(name);

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name) => Color.From(GetVector(name));

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value)
    {
        values[name] = value;
        Version++;
    }

    public void SetFloat(string name, float value) => SetVector(name, new(value, 0, 0, 0));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void SetTexture(string name, Texture? texture)
    {
        textures[name] = texture;
        Version++;
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.values, copy.textures) = (new(values), new(textures));
        return copy;
    }
}
