namespace Gigglewick.Game.Modules;

/// <summary>
/// Shows a sprite whose picture takes decals: one of a random colour at a random place at every interval once started, and,
/// while painting is enabled, one wherever a held touch meets the sprite.
/// </summary>
public sealed class DecylerController : Component
{
    public bool isUseEmbededTouchControl;
    public DecyleForTexture? decyleForTexture;

    /// <summary>Seconds of game time between random decals.</summary>
    public float delayOfRandomDecyle = 1;

    public Gradient decyleColor = new(Color.White, Color.White);
    public Camera? cameraRefeference;
    public WorldSprite? defaultSpriteToDecyle;

    public bool m_IsDecyleEnabled, m_IsTouchPressed, m_IsRandomDecyleControllerRunning;
    public Vector3 m_TouchDownPosition, m_TouchPosition, m_TouchUpPosition;

    SpriteRenderer? m_SpriteRenderer;

    public void EnableDecycle() => m_IsDecyleEnabled = true;

    public void DisableDecycle() => m_IsDecyleEnabled = false;

    public void StartRandomDecyle()
    {
        if (m_IsRandomDecyleControllerRunning) return;
        m_IsRandomDecyleControllerRunning = true;
        StartRoutine(RandomDecyle());
    }

    /// <summary>The routine ends at its next cycle, after the wait that it is in.</summary>
    public void StopRandomDecyle() => m_IsRandomDecyleControllerRunning = false;

    /// <summary>A sprite of the whole texture, centred, as wide in metres as the mean of its sides in pixels.</summary>
    public static WorldSprite SpriteOf(Texture texture) =>
        new(texture, new(0, 0, texture.Width, texture.Height), new(0.5f, 0.5f), (texture.Width + texture.Height) * 0.5f);

    protected override void OnCreate() => m_SpriteRenderer = Owner.Find<SpriteRenderer>();

    protected override void OnUpdate()
    {
        if (!isUseEmbededTouchControl || Input.Touch is not { } touch) return;
        var at = new Vector3(touch.Position, 0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                (m_TouchDownPosition, m_TouchPosition, m_IsTouchPressed) = (at, at, true);
                break;
            case TouchPhase.Moved:
                m_TouchPosition = at;
                break;
            case TouchPhase.Ended:
                (m_TouchUpPosition, m_IsTouchPressed) = (at, false);
                break;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!m_IsDecyleEnabled || !m_IsTouchPressed || TouchedPoint() is not { } uv) return;
        Paint(uv, decyleColor.Evaluate(Rng.Value));
    }

    IEnumerator<Wait> RandomDecyle()
    {
        var wait = Wait.Seconds(delayOfRandomDecyle);
        if (m_SpriteRenderer is null || defaultSpriteToDecyle is null) yield break;
        m_SpriteRenderer.Sprite = SpriteOf(PixelTexture.CopyOf(defaultSpriteToDecyle.Texture));
        while (m_IsRandomDecyleControllerRunning)
        {
            float u = Rng.Value, v = Rng.Value, g = Rng.Value;
            Paint(new(u, v), decyleColor.Evaluate(g));
            yield return wait;
        }
    }

    void Paint(Vector2 uv, Color color)
    {
        if (decyleForTexture is null || m_SpriteRenderer?.Sprite?.Texture is not PixelTexture texture) return;
        m_SpriteRenderer.Sprite = SpriteOf(decyleForTexture.DecyleTexture(0, texture, uv, color));
    }

    /// <summary>Where the touch meets the sprite, in its texture's coordinates; null off it.</summary>
    Vector2? TouchedPoint()
    {
        if ((cameraRefeference ?? Camera.Main) is not { } camera || m_SpriteRenderer?.Sprite is not { } sprite) return null;
        var ray = camera.ScreenPointToRay(new(m_TouchPosition.X, m_TouchPosition.Y));
        if (!Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal)) return null;
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        if (MathF.Abs(direction.Z) < 1e-6f) return null;
        float along = -origin.Z / direction.Z;
        if (along < 0) return null;
        var local = origin + direction * along;
        var rect = sprite.Local;
        var uv = (new Vector2(local.X, local.Y) - rect.Min) / rect.Size;
        return uv is { X: >= 0 and <= 1, Y: >= 0 and <= 1 } ? uv : null;
    }
}
