namespace Gigglewick.Game.Modules;

/// <summary>One pixel that a decal on a group paints, and how far towards the lightened colour it is tinted.</summary>
public sealed record PixelInfo(float colorTransparency, float colorSaturation, (int x, int y) pixelPosition);

/// <summary>A group of a texture's pixels, and every pixel that a decal centred on it paints, in the order they were found.</summary>
public sealed class PixelGroupInfo
{
    public int numberOfPixelsInThisGroup;
    public (int x, int y) pixelGroupPosition;
    public List<PixelInfo> pixelInfo = [];

    public void CountTheNumberOfPixelInThisGroup() => numberOfPixelsInThisGroup = pixelInfo.Count;
}

/// <summary>The groups of one texture, row by row: the group of row r and column c has index r × horizontal count + c.</summary>
public sealed class DecyleTextureInfo(Texture texture2D)
{
    public Texture texture2D = texture2D;
    public PixelGroupInfo[] pixelGroupInfo = [];
    public int numberOfVerticalPixelGroup, numberOfHorizontalPixelGroup, numberOfPixelGroupInfo;

    public void CretatePixelGroup(
        int t_NumberOfVerticalPixelGroup, int t_NumberOfHorizontalPixelGroup,
        int t_NumberOfPixelsPerVerticalPixelGroup, int t_NumberOfPixelsPerHorizontalPixelGroup)
    {
        (numberOfVerticalPixelGroup, numberOfHorizontalPixelGroup) = (t_NumberOfVerticalPixelGroup, t_NumberOfHorizontalPixelGroup);
        numberOfPixelGroupInfo = t_NumberOfVerticalPixelGroup * t_NumberOfHorizontalPixelGroup;
        pixelGroupInfo = new PixelGroupInfo[numberOfPixelGroupInfo];
        var (across, up) = (t_NumberOfPixelsPerHorizontalPixelGroup, t_NumberOfPixelsPerVerticalPixelGroup);
        for (int r = 0; r < t_NumberOfVerticalPixelGroup; r++)
        {
            for (int c = 0; c < t_NumberOfHorizontalPixelGroup; c++)
                pixelGroupInfo[r * t_NumberOfHorizontalPixelGroup + c] = new() { pixelGroupPosition = (across / 2 + across * c, up / 2 + up * r) };
        }
    }
}

/// <summary>The groups worked out for each texture, at most one entry for each; a scene keeps it beside the painter.</summary>
public sealed class DecyleTexturesContainer
{
    public List<DecyleTextureInfo> decyleTextureInfo = [];

    /// <summary>Appends a new texture's entry; one already there is replaced in place only when overriding is allowed.</summary>
    public void AddDecyleTextureInfo(Texture t_OriginalTexture, DecyleTextureInfo t_DecyleTextureInfo, bool IsOverrideAllow)
    {
        int known = decyleTextureInfo.FindIndex(entry => entry.texture2D == t_OriginalTexture);
        if (known < 0) decyleTextureInfo.Add(t_DecyleTextureInfo);
        else if (IsOverrideAllow) decyleTextureInfo[known] = t_DecyleTextureInfo;
    }
}

/// <summary>
/// Paints circle and square decals into textures. Working out which pixels a decal on each group of a texture covers is paid once,
/// by <see cref="ProcessTextureForDecyle(Texture, bool, float, float, float)"/>; painting one is then a pass over one group's pixels.
/// </summary>
public sealed class DecyleForTexture : Component
{
    public enum DecyleShape { circle = 0, square = 1 }

    public bool IsOverrideAllow;
    public DecyleTexturesContainer decyleTextureContainer = new();
    public DecyleShape defaultDecyleShape = DecyleShape.square;

    /// <summary>The share of the texture's width and of its height that one group spans.</summary>
    public float defaultPixelGroupArea = 0.05f;

    /// <summary>How far a circle's spread ring reaches, in half diagonals of a group.</summary>
    public float defaultPixelSpreadArea = 1;

    /// <summary>The chance that a pixel of the spread ring is painted.</summary>
    public float defaultPixelDensityOnSpreadingArea = 0.05f;

    /// <summary>How far a decal's rim is lightened towards white.</summary>
    public float colorSaturation = 0.5f;

    public DecyleShape m_DecyleShape;
    public float m_PixelGroupArea, m_PixelSpreadArea, m_PixelDensityOnSpreadingArea;

    /// <summary>Works the texture's groups out with the default shape. Each value left at -1 takes its default.</summary>
    public void ProcessTextureForDecyle(
        Texture t_Texture2D, bool t_StoreToDatabase, float t_PixelGroupArea = -1, float t_PixelSpreadArea = -1,
        float t_PixelDensityOnSpreadingArea = -1) =>
        ProcessTextureForDecyle(t_Texture2D, defaultDecyleShape, t_StoreToDatabase, t_PixelGroupArea, t_PixelSpreadArea, t_PixelDensityOnSpreadingArea);

    /// <summary>Works the texture's groups out; the entry always goes into the container.</summary>
    public void ProcessTextureForDecyle(
        Texture t_Texture2D, DecyleShape t_DecyleShape, bool t_StoreToDatabase, float t_PixelGroupArea = -1, float t_PixelSpreadArea = -1,
        float t_PixelDensityOnSpreadingArea = -1)
    {
        m_DecyleShape = t_DecyleShape;
        m_PixelGroupArea = t_PixelGroupArea == -1 ? defaultPixelGroupArea : t_PixelGroupArea;
        m_PixelSpreadArea = t_PixelSpreadArea == -1 ? defaultPixelSpreadArea : t_PixelSpreadArea;
        m_PixelDensityOnSpreadingArea = t_PixelDensityOnSpreadingArea == -1 ? defaultPixelDensityOnSpreadingArea : t_PixelDensityOnSpreadingArea;
        DecyleProcessor(t_Texture2D, false);
    }

    /// <summary>
    /// Divides the texture into groups of the working area and records every group's pixels. An area that is not above 0, or so
    /// small that a group would hold no pixel, is refused with an error and leaves the container as it was.
    /// </summary>
    public void DecyleProcessor(Texture t_Texture, bool t_StoreToDatabase)
    {
        var (width, height) = (t_Texture.Width, t_Texture.Height);
        float vertical = MathF.Ceiling(height / (m_PixelGroupArea * height));
        float horizontal = MathF.Ceiling(width / (m_PixelGroupArea * width));
        if (!(m_PixelGroupArea > 0) || !(vertical <= height) || !(horizontal <= width))
        {
            Log.Error($"Invalid PixelGroupArea : {m_PixelGroupArea} (a group of the {width}x{height} texture must hold a pixel each way)");
            return;
        }
        Process(t_Texture, (int)vertical, (int)horizontal);
    }

    void Process(Texture t_Texture, int vertical, int horizontal)
    {
        var (width, height) = (t_Texture.Width, t_Texture.Height);
        var (perVertical, perHorizontal) = (height / vertical, width / horizontal);
        Log.Info($"(Width, Height) : ({width},{height})");
        Log.Info($"(Horizontal, Vertical) : ({horizontal},{vertical})");
        Log.Info($"(PixelOnHorizontal, PixelOnVertical) : ({perHorizontal},{perVertical})");

        var info = new DecyleTextureInfo(t_Texture);
        info.CretatePixelGroup(vertical, horizontal, perVertical, perHorizontal);
        float core = MathF.Sqrt(MathF.Pow(perHorizontal * 0.5f, 2) + MathF.Pow(perVertical * 0.5f, 2));
        float spread = m_PixelSpreadArea * core;
        var groups = info.pixelGroupInfo;
        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++)
            {
                if (m_DecyleShape == DecyleShape.square)
                {
                    // Pixels beyond the last whole group of a row or column join it.
                    int row = Math.Min(y / perVertical, vertical - 1), column = Math.Min(x / perHorizontal, horizontal - 1);
                    groups[row * horizontal + column].pixelInfo.Add(new(1, 1, (x, y)));
                    continue;
                }
                foreach (var group in groups)
                {
                    float distance = Vector2.Distance(new(x, y), new(group.pixelGroupPosition.x, group.pixelGroupPosition.y));
                    if (distance <= core)
                    {
                        group.pixelInfo.Add(new(1, distance / core * 0.5f, (x, y)));
                        continue;
                    }
                    float draw = Rng.Value;
                    if (distance <= spread && draw <= m_PixelDensityOnSpreadingArea) group.pixelInfo.Add(new(1, distance / spread, (x, y)));
                }
            }
        }
        foreach (var group in groups) group.CountTheNumberOfPixelInThisGroup();
        decyleTextureContainer.AddDecyleTextureInfo(t_Texture, info, IsOverrideAllow);
    }

    /// <summary>
    /// Paints one decal on the group under a position in texture coordinates, from 0 to 1 on both axes (1 being the last group), and
    /// applies the texture, changed in place. A position beyond the texture paints nothing.
    /// </summary>
    public PixelTexture DecyleTexture(int t_TextureIndex, PixelTexture t_CurrentTexture, Vector2 t_DecylePosition, Color t_ColorOfDecyle)
    {
        if ((uint)t_TextureIndex >= (uint)decyleTextureContainer.decyleTextureInfo.Count)
        {
            Log.Error($"Invalid decal texture index : {t_TextureIndex}");
            return t_CurrentTexture;
        }
        var info = decyleTextureContainer.decyleTextureInfo[t_TextureIndex];
        if ((info.texture2D.Width, info.texture2D.Height) != (t_CurrentTexture.Width, t_CurrentTexture.Height))
        {
            Log.Error($"Invalid decal texture size : {t_CurrentTexture.Width}x{t_CurrentTexture.Height}, its groups are for {info.texture2D.Width}x{info.texture2D.Height}");
            return t_CurrentTexture;
        }
        var (u, v) = (t_DecylePosition.X, t_DecylePosition.Y);
        if (u is >= 0 and <= 1 && v is >= 0 and <= 1)
        {
            int column = Math.Min((int)(u * info.numberOfHorizontalPixelGroup), info.numberOfHorizontalPixelGroup - 1);
            int row = Math.Min((int)(v * info.numberOfVerticalPixelGroup), info.numberOfVerticalPixelGroup - 1);
            Paint(info.pixelGroupInfo[row * info.numberOfHorizontalPixelGroup + column], t_CurrentTexture, t_ColorOfDecyle);
        }
        t_CurrentTexture.Apply();
        return t_CurrentTexture;
    }

    public PixelTexture GetDecyleTexture(int t_TextureIndex, PixelTexture t_CurrentTexture, Vector2 t_DecylePosition, Color t_ColorOfDecyle) =>
        DecyleTexture(t_TextureIndex, t_CurrentTexture, t_DecylePosition, t_ColorOfDecyle);

    void Paint(PixelGroupInfo group, PixelTexture texture, Color color)
    {
        if (group.pixelInfo.Count == 0) return;
        var lightened = new Color(
            color.R + (1 - color.R) * colorSaturation, color.G + (1 - color.G) * colorSaturation, color.B + (1 - color.B) * colorSaturation, color.A);
        foreach (var pixel in group.pixelInfo)
        {
            float t = Scalar.Clamp01(pixel.colorSaturation);
            var shown = new Color(
                color.R + (lightened.R - color.R) * t, color.G + (lightened.G - color.G) * t, color.B + (lightened.B - color.B) * t, color.A);
            texture.SetPixel(pixel.pixelPosition.x, pixel.pixelPosition.y, shown);
        }
    }
}
