namespace Gigglewick.Engine.Graphics;

/// <summary>
/// The light that casts shadows, shining along its object's forward axis. The latest to be enabled counts.
/// A scene without one gets the usual daylight, from the upper left behind a camera that looks along +z.
/// </summary>
public sealed class Sun : Component
{
    static readonly PerWorld<List<Sun>> running = new(() => []);

    public static Sun? Current => running.Value is [.., var latest] ? latest : null;

    /// <summary>The way the usual daylight travels.</summary>
    public static Vector3 UsualDirection => Vector3.Normalize(new(0.42f, -0.67f, 0.61f));

    /// <summary>What a fully lit surface is multiplied by.</summary>
    public Color Color { get; set; } = new(1.03f, 1, 0.96f);

    /// <summary>At 0 everything lies in shade.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>What shaded surfaces that face up are multiplied by.</summary>
    public Color SkyAmbient { get; set; } = new(0.76f, 0.76f, 0.90f);

    /// <summary>What shaded surfaces that face down are multiplied by.</summary>
    public Color GroundAmbient { get; set; } = new(0.62f, 0.55f, 0.70f);

    /// <summary>Makes a sun that gives the usual daylight to a camera turned this many degrees about y.</summary>
    public static Sun Create(float viewYaw = 0, SceneObject? parent = null) =>
        new SceneObject("Sun", parent) { Rotation = Quaternion.Euler(0, viewYaw, 0) * Quaternion.LookRotation(UsualDirection) }.Add<Sun>();

    protected override void OnEnable() => running.Value.Add(this);

    protected override void OnDisable() => running.Value.Remove(this);
}
