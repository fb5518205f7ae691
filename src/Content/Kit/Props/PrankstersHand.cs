namespace Gigglewick.Content.Kit;

/// <summary>
/// The prankster's hand: a glove in the mascot's colours on a long sleeve, which reaches in from the edge of the frame to the
/// prop that is being handled and withdraws when it is done. Nobody places it. A prop is handled while one of the kit's
/// <see cref="PropMotions"/> that bring, take, pour or fix it plays, and whenever a script slides its root level along the floor:
/// the hand is on it in the slide's first frame and lets go after its last. A prop marked <see cref="Prop.Unhanded"/> is never
/// touched. There is one hand in a world, made when the first prop is.
/// </summary>
public sealed class PrankstersHand : Component
{
    /// <summary>How long it takes to pull back out of the frame.</summary>
    public const float WithdrawSeconds = 0.3f;

    const float GloveSize = 0.3f, SleeveLength = 6;

    static readonly PerWorld<PrankstersHand?> current = new(() => null);
    static readonly PerWorld<List<Prop>> props = new(() => []);

    SceneObject glove = null!;
    Vector3 reach, letGo;
    float withdrawn = 1;

    /// <summary>The prop that the hand is on now, if any.</summary>
    public Prop? Holding { get; private set; }

    public static PrankstersHand? Current => current.Value.IsAlive() ? current.Value : null;

    /// <summary>Where a prop should come from, or go to, to be off the frame beside the nearest edge: in the root's space.</summary>
    public static Vector3 FromEdge(Prop prop)
    {
        if (Camera.Main is not { } camera) return Vector3.Up * 2;
        var at = prop.Owner.TransformPoint(prop.Bounds.Center);
        var edge = OffFrame(camera, at);
        return prop.Owner.InverseTransformPoint(edge) - prop.Owner.InverseTransformPoint(at);
    }

    internal static void Watch(Prop prop)
    {
        if (Current is null) current.Value = new SceneObject("Prankster's hand").Add<PrankstersHand>();
        props.Value.Add(prop);
    }

    internal static void Forget(Prop prop) => props.Value.Remove(prop);

    protected override void OnCreate()
    {
        glove = Owner.AddChild("Glove");
        Model(glove);
        glove.SetActive(false);
    }

    protected override void OnLateUpdate()
    {
        var handled = Choose();
        if (handled is not null)
        {
            if (handled != Holding || withdrawn > 0) reach = Reach(handled);
            (Holding, withdrawn) = (handled, 0);
            Place(Grip(handled, reach), reach);
            return;
        }

        if (Holding is not null) (letGo, Holding) = (glove.Position, null);
        if (withdrawn >= 1) return;
        withdrawn = MathF.Min(1, withdrawn + Time.Delta / WithdrawSeconds);
        Place(letGo + reach * (Ease.InQuad.Apply(withdrawn) * 3), reach);
        if (withdrawn >= 1) glove.SetActive(false);
    }

    /// <summary>The prop that a motion handles, or else one that is sliding; the one held so far keeps the hand.</summary>
    Prop? Choose()
    {
        Prop? chosen = null;
        foreach (var prop in props.Value)
        {
            bool sliding = prop.Slid();
            if (prop.IsUnhanded || !prop.Owner.IsActiveInHierarchy || !(prop.IsHandled || sliding)) continue;
            if (prop == Holding) return prop;
            chosen ??= prop;
        }
        return chosen;
    }

    /// <summary>Puts the glove at a point with its sleeve running back towards the edge and its back up.</summary>
    void Place(Vector3 at, Vector3 towardsEdge)
    {
        glove.SetActive(true);
        glove.Position = at;
        var back = towardsEdge.Normalized;
        var across = Vector3.Cross(back, Vector3.Up);
        across = across.LengthSquared() > 1e-4f ? across.Normalized : Vector3.Forward;
        glove.Rotation = Quaternion.LookRotation(across, Vector3.Cross(across, back));
    }

    /// <summary>At the prop's grip, on the side towards the edge that the hand comes from.</summary>
    static Vector3 Grip(Prop prop, Vector3 reach)
    {
        var size = prop.Bounds.Size * prop.Owner.WorldScale.Y;
        return prop.Grip.Position + reach * (0.5f * MathF.Max(size.X, size.Z) + 0.1f * GloveSize);
    }

    static Vector3 Reach(Prop prop)
    {
        if (Camera.Main is not { } camera) return Vector3.Up;
        var at = prop.Grip.Position;
        // A prop that slides in from off the frame is met out there: the sleeve runs on outwards, never back across the picture.
        return (OffFrame(camera, at, beyond: true) - at).Normalized;
    }

    /// <summary>
    /// A point at the same depth as this one, just past the nearest of the frame's left, right and top edges; <paramref name="beyond"/>
    /// keeps it further out than the point itself when that is already off the frame.
    /// </summary>
    static Vector3 OffFrame(Camera camera, Vector3 at, bool beyond = false)
    {
        var pixel = camera.WorldToScreenPoint(at);
        if (pixel.Z <= 0) return at + Vector3.Up * 2;
        var (x, y) = (pixel.X / Screen.Width, pixel.Y / Screen.Height);
        var (left, right, top) = (x, 1 - x, (1 - y) * Screen.Height / Screen.Width);
        var (from, to, over) = beyond ? (MathF.Min(pixel.X, 0), MathF.Max(pixel.X, Screen.Width), MathF.Max(pixel.Y, Screen.Height))
            : (0f, Screen.Width, Screen.Height);
        var edge = left < right && left < top ? pixel with { X = from - 0.12f * Screen.Width }
            : right < top ? pixel with { X = to + 0.12f * Screen.Width }
            : pixel with { Y = over + 0.08f * Screen.Height };
        return camera.ScreenToWorldPoint(edge);
    }

    /// <summary>
    /// A cartoon glove, its four fingers curled down and away from the sleeve and its thumb towards the camera, with a puffed
    /// cuff; the sleeve runs back along +x.
    /// </summary>
    static void Model(SceneObject glove)
    {
        const float S = GloveSize;
        var hand = glove.Model("Hand");
        var (palm, cuff, sleeve) = (Theme.Pink, Palette.Yellow, Theme.Mint);
        hand.Egg(palm, 0.55f * S, 0.42f * S, 0.5f * S);
        foreach (var (i, height) in ((float[])[0.12f, 0.03f, -0.06f, -0.14f]).Index())
        {
            float length = (i is 1 or 2 ? 0.46f : 0.38f) * S;
            hand.Capsule(palm, 0.17f * S, length).At(-0.33f * S, height * S, (i - 1.5f) * 0.09f * S).Turned(z: 115 + 12 * i);
        }
        hand.Capsule(palm, 0.19f * S, 0.36f * S).At(-0.08f * S, -0.12f * S, -0.26f * S).Turned(x: -55, z: 20);
        hand.Torus(cuff, 0.5f * S, 0.2f * S).At(0.3f * S, 0, 0).Turned(z: 90);
        hand.Cylinder(sleeve, 0.42f * S, SleeveLength).At(0.36f * S + SleeveLength / 2, 0, 0).Turned(z: 90);
    }
}
