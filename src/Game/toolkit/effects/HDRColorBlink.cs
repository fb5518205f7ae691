namespace Gigglewick.Game.Toolkit;

/// <summary>Pulses the glow of renderers from the high colour to the low one and back. Equal periods blink in step.</summary>
public sealed class HDRColorBlink : Component
{
    public List<Renderer> renderers = [];
    public Color highColor, lowColor;

    /// <summary>In seconds. With 0 or less the high colour holds.</summary>
    public float period = 2;

    protected override void OnUpdate()
    {
        var color = Color.Lerp(highColor, lowColor, period > 0 ? Scalar.PingPong(2 * Time.Now / period, 1) : 0);
        foreach (var renderer in renderers) renderer.OwnMaterial.SetColor("_EmissionColor", color);
    }
}
