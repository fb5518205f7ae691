using System.Runtime.CompilerServices;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A thing from the <see cref="Props"/> catalogue. Its root has unit scale, stands on its origin and shows its front to -z.
/// The root is the scene's and the script's to move and scale; <see cref="PropMotions"/> play below it, so the two never fight.
/// </summary>
public sealed class Prop : Component, IPictureSubject
{
    /// <summary>Slower than this in a frame, a prop's root is not being pushed; faster, it was put somewhere.</summary>
    const float LeastSlide = 0.0004f, MostSlide = 0.6f;

    SceneObject parts = null!;
    SceneObject? homeParent;
    Vector3 homePosition, homeScale;
    Quaternion homeRotation;
    Vector3 lastPlace;

    /// <summary>What motions move and squash. At rest it has the root's pose.</summary>
    public SceneObject Model { get; private set; } = null!;

    /// <summary>What motions turn: the middle of the model.</summary>
    public SceneObject Pivot { get; private set; } = null!;

    /// <summary>Of the model at rest, in the root's space.</summary>
    public Bounds Bounds { get; private set; }

    public Vector3? PictureTilt { get; private set; }

    /// <summary>The middle of its upper side, where another prop can stand.</summary>
    public SceneObject Top => Part(nameof(Top));

    /// <summary>Where things come out, along the socket's forward axis. Without an opening of its own, upwards from the top.</summary>
    public SceneObject Nozzle => Part(nameof(Nozzle));

    /// <summary>Where a hand holds it. Without a handle, its middle.</summary>
    public SceneObject Grip => FindPart(nameof(Grip)) ?? Pivot;

    /// <summary>Only on what opens. It turns about its hinge, if it has one.</summary>
    public SceneObject Lid => Part(nameof(Lid));

    /// <summary>What a vessel holds, or what else of a prop can change colour: it has a material of its own.</summary>
    public MeshRenderer Contents => Part(nameof(Contents)).Get<MeshRenderer>();

    /// <summary>The socket that holds it by its grip. Setting null puts it back where it was taken from.</summary>
    public SceneObject? Holder
    {
        get;
        set
        {
            if (field == value) return;
            if (field is null) RememberHome();
            field = value;
            Owner.SetParent(value ?? homeParent, keepWorldPose: false);
            Owner.LocalScale = homeScale;
            Owner.LocalRotation = value is null ? homeRotation : Quaternion.Identity;
            Owner.LocalPosition = value is null ? homePosition : -AtRest(Grip) * homeScale;
        }
    }

    /// <summary>
    /// A motion of the kit has the prankster's hand on it now; see <see cref="PrankstersHand"/>. It lapses when the motion would
    /// have ended, also if the motion is cut short.
    /// </summary>
    public bool IsHandled
    {
        get => field && Time.Now <= handledUntil;
        private set;
    }

    float handledUntil;

    /// <summary>Puts the hand on it for so many seconds from now, or takes it off.</summary>
    internal void Handle(bool handled, float seconds)
    {
        IsHandled = handled;
        handledUntil = Time.Now + seconds + 0.02f;
    }

    /// <summary>
    /// The group of props that it lies in, such as a bunch of balloons, when a script slides the group rather than the prop: the
    /// group's slides are the prop's, and the hand pushes it. None when the prop is slid by itself.
    /// </summary>
    public SceneObject? Group { get; set; }

    /// <summary>It comes and goes by itself, by a cut or by magic, and the prankster's hand never touches it.</summary>
    public bool IsUnhanded { get; private set; }

    public static implicit operator SceneObject(Prop prop) => prop.Owner;

    /// <summary>Builds a prop that is named after the calling method, and stands its lowest point on the origin.</summary>
    /// <param name="model">Adds the shapes to its argument; see <see cref="Modelling"/> and <see cref="PropParts"/>.</param>
    public static Prop Make(SceneObject? parent, Action<SceneObject> model, [CallerMemberName] string name = "")
    {
        var prop = new SceneObject(name, parent).Add<Prop>();
        prop.Model = prop.Owner.AddChild(nameof(Model));
        prop.Pivot = prop.Model.AddChild(nameof(Pivot));
        prop.parts = prop.Pivot.Model("Parts");
        model(prop.parts);

        var modelled = Measure(prop.parts, Matrix4x4.Identity);
        var lift = Vector3.Up * -modelled.Min.Y;
        var top = prop.parts.AddChild(nameof(Top), modelled.Center with { Y = modelled.Max.Y });
        if (prop.FindPart(nameof(Nozzle)) is null) top.NozzleAt(0, 0, 0);
        prop.Bounds = new(modelled.Min + lift, modelled.Max + lift);
        prop.Pivot.At(prop.Bounds.Center);
        prop.parts.At(-modelled.Center);
        return prop;
    }

    /// <summary>A moving part or a socket, by the name that the prop's description gives.</summary>
    public SceneObject Part(string name) => FindPart(name) ?? throw new InvalidOperationException($"{Owner.Path} has no {name}.");

    /// <summary>Where one of its sockets is in the root's space while no motion plays.</summary>
    public Vector3 AtRest(SceneObject socket)
    {
        var point = Vector3.Zero;
        for (var part = socket; part != Pivot; part = part.Parent ?? throw new ArgumentException($"{socket} is no part of {Owner}."))
            point = part.LocalPosition + part.LocalRotation * (point * part.LocalScale);
        return point + Bounds.Center;
    }

    public Prop At(Vector3 position) => Owner.At(position).Get<Prop>();

    public Prop At(float x, float y, float z) => At(new(x, y, z));

    public Prop Turned(float x = 0, float y = 0, float z = 0) => Owner.Turned(x, y, z).Get<Prop>();

    public Prop Hidden() => Owner.SetActive(false).Get<Prop>();

    /// <summary>Says that it appears and goes with no hand: a cut, or a magic swap that the script asks for.</summary>
    public Prop Unhanded()
    {
        IsUnhanded = true;
        return this;
    }

    SceneObject Slider => Group.IsAlive() ? Group : Owner;

    /// <summary>Whether something slid its root level along its parent's floor since the last frame, and not by a jump.</summary>
    internal bool Slid()
    {
        var (from, to) = (lastPlace, Slider.LocalPosition);
        lastPlace = to;
        if (Holder is not null) return false;
        float across = new Vector2(to.X - from.X, to.Z - from.Z).Length();
        return across is > LeastSlide and < MostSlide && MathF.Abs(to.Y - from.Y) < across * 0.25f;
    }

    protected override void OnEnable()
    {
        lastPlace = Slider.LocalPosition;
        PrankstersHand.Watch(this);
    }

    protected override void OnDisable()
    {
        Handle(false, 0);
        PrankstersHand.Forget(this);
    }

    /// <summary>Takes its <see cref="Lid"/> off.</summary>
    public Prop Opened()
    {
        Lid.SetActive(false);
        return this;
    }

    /// <summary>Makes the model bigger or smaller and leaves the root's scale at 1. Do this before making its motions.</summary>
    public Prop Resized(float factor)
    {
        Bounds = new(Bounds.Min * factor, Bounds.Max * factor);
        Pivot.At(Bounds.Center);
        parts.At(parts.LocalPosition * factor).LocalScale *= factor;
        return this;
    }

    /// <summary>For its card: degrees tipped towards the viewer, spun about its upright axis and leaned to the right.</summary>
    public Prop Pictured(float tip, float spin = 20, float lean = 10)
    {
        PictureTilt = new(tip, spin, lean);
        return this;
    }

    void RememberHome()
    {
        homeParent = Owner.Parent;
        (homePosition, homeRotation, homeScale) = (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale);
    }

    /// <summary>Passes over the parts of other props that are in it or on it.</summary>
    SceneObject? FindPart(string name) =>
        parts.SelfAndDescendants().Find(part => part.Name == name && part.FindInParents<Prop>() == this);

    /// <summary>By local poses alone, because the parent may be scaled to nothing.</summary>
    internal static Bounds Measure(SceneObject part, Matrix4x4 toModel)
    {
        var bounds = Bounds.Empty;
        if (part.Find<MeshRenderer>() is { } shape)
        {
            foreach (var vertex in shape.Mesh.Vertices) bounds = bounds.Including(Vector3.Transform(vertex.Position, toModel));
        }
        foreach (var child in part.Children)
        {
            var pose = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
            bounds = bounds.Including(Measure(child, (pose with { Translation = child.LocalPosition }) * toModel));
        }
        return bounds;
    }
}
