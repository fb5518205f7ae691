namespace Gigglewick.Game.Modules;

/// <summary>A pooled splat: its sprite takes the colour and order it is shown with, and its animator shows and fades it.</summary>
public sealed class SpriteSplatter : Component
{
    const string APPEAR = "APPEAR", DISAPPEAR = "DISAPPEAR";

    public SpriteRenderer? spriteRendererReference;
    public Animator? animatorReference;

    /// <param name="t_SortingOrder">-1 keeps the renderer's own.</param>
    public void ShowSplat(Color t_SplatColor, int t_SortingOrder)
    {
        if (spriteRendererReference is not null)
        {
            if (t_SortingOrder != -1) spriteRendererReference.SortingOrder = t_SortingOrder;
            spriteRendererReference.Color = t_SplatColor;
        }
        animatorReference?.SetTrigger(APPEAR);
    }

    public void HideSplat() => animatorReference?.SetTrigger(DISAPPEAR);
}

/// <summary>
/// Drops colour splats from a pool over a picture of two layers, a content sprite and a background one, each splat turned and
/// sized at random within a band, and later fades them all, one a frame. The first one made serves; it outlives scene loads.
/// </summary>
public sealed class DecyleUsingSpriteMaskController : Component
{
    static readonly PerWorld<DecyleUsingSpriteMaskController?> instance = new();

    public Gradient defaultSplatGradient = new(Color.White, Color.White);

    /// <summary>The largest random turn, as a share of a full turn.</summary>
    public float rotationVarient;

    /// <summary>The largest random shrink, as a share of <see cref="splatSize"/>.</summary>
    public float scaleVarient;

    public float splatSize = 1;
    public PreLoadedPool? preloadedSpriteSplat;
    public SpriteRenderer? contentSpriteRenderer, backgroundSpriteRenderer;

    public bool m_IsSpriteSplattingEnabled;
    public float m_MaxDistance;
    public Gradient? m_SplatGradient;
    public List<SpriteSplatter> m_ActiveSplatter = [];

    SceneObject? background;

    public static DecyleUsingSpriteMaskController? Instance => instance.Value;

    /// <summary>Shows the picture and starts a new list of splats; those shown before stay where they are.</summary>
    /// <param name="backgroundSprite">None keeps the one shown.</param>
    public void EnableSpriteSplatting(WorldSprite? contentSprite, WorldSprite? backgroundSprite)
    {
        contentSpriteRenderer?.Sprite = contentSprite;
        if (backgroundSprite is not null) backgroundSpriteRenderer?.Sprite = backgroundSprite;
        m_ActiveSplatter = [];
        m_IsSpriteSplattingEnabled = true;
    }

    public void DisableSpriteSplatting() => m_IsSpriteSplattingEnabled = false;

    public bool IsSpriteSplattingEnabled() => m_IsSpriteSplattingEnabled;

    public void CreateSplatterWithColor(Vector3 t_SplatPosition, Color t_SplatColor, int t_SortingOrder) =>
        CreateSplatter(t_SplatPosition, t_SplatColor, t_SortingOrder);

    /// <param name="t_SplatGradeint">None takes <see cref="defaultSplatGradient"/>.</param>
    public void CreateSplatterWtthGradient(Vector3 t_SplatPosition, Gradient? t_SplatGradeint, int t_SortingOrder)
    {
        m_SplatGradient = t_SplatGradeint ?? defaultSplatGradient;
        CreateSplatter(t_SplatPosition, m_SplatGradient.Evaluate(Rng.Value), t_SortingOrder);
    }

    /// <summary>Fades the first splat at once and each of the rest at the end of a frame; they stay on the list.</summary>
    public void HideAllSplat() => StartRoutine(Hiding());

    /// <summary>How far the position lies from the background's middle in x and y, 1 being its corner.</summary>
    public float GetDistanceFromTarget(Vector2 t_ObjectPosition)
    {
        var middle = background?.Position ?? Vector3.Zero;
        return Vector2.Distance(new(middle.X, middle.Y), t_ObjectPosition) / m_MaxDistance;
    }

    protected override void OnCreate()
    {
        if (!instance.TryKeep(this))
        {
            Owner.Destroy();
            return;
        }
        background = backgroundSpriteRenderer?.Owner;
        var scale = background?.LocalScale ?? Vector3.Zero;
        m_MaxDistance = new Vector2(scale.X, scale.Y).Length() / 2;
    }

    void CreateSplatter(Vector3 t_SplatPosition, Color t_SplatColor, int t_SortingOrder)
    {
        if (!m_IsSpriteSplattingEnabled) return;
        HapticFeedbackController.Instance?.TapPeekVibrate();
        float turn = Rng.Range(0, rotationVarient), shrink = Rng.Range(1 - scaleVarient, 1);
        if (preloadedSpriteSplat?.PullPreloadedCopy() is not { } splat) return;
        splat.Position = t_SplatPosition;
        splat.Rotation = Quaternion.Euler(0, 0, turn * 360);
        splat.LocalScale = new(splatSize * shrink);
        if (splat.Find<SpriteSplatter>() is not { } splatter) return;
        splatter.ShowSplat(t_SplatColor, t_SortingOrder);
        m_ActiveSplatter.Add(splatter);
    }

    IEnumerator<Wait> Hiding()
    {
        var splats = m_ActiveSplatter;
        int count = splats.Count;
        for (int i = 0; i < count && i < splats.Count; i++)
        {
            if (i > 0) yield return Wait.EndOfFrame;
            splats[i].HideSplat();
        }
    }
}
