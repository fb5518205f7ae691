namespace Gigglewick.Content.Levels;

/// <summary>
/// The staging of a script that sends each trigger to him and to the props, and numbers its cameras. Such scripts slide props along
/// the world's axes, so place the set first: at a yaw of <see cref="ZToTheRight"/> they cross the picture.
/// </summary>
public abstract class Duet(Stage stage, Victim victim)
{
    /// <summary>The set's yaw at which the world's z runs to the camera's right.</summary>
    public const float ZToTheRight = -90;

    /// <summary>Metres to the side that are out of any shot of him.</summary>
    public const float Wings = 3.5f;

    readonly List<Clip> returns = [];

    public Animator PropsAnimator { get; } = stage.Stagehand();

    /// <summary>In the order in which they were filmed.</summary>
    public List<VirtualCamera> Cameras { get; } = [];

    protected Stage Stage => stage;

    protected Victim Victim => victim;

    /// <summary>Scripts leave what they slid in where it arrived, so a restage takes it back for its next entrance.</summary>
    protected Clip BackToTheWings => Clip.Together(returns);

    /// <summary>Adds the script's next camera. The level opens on the first.</summary>
    public VirtualCamera Film(Shot shot)
    {
        Cameras.Add(shot.AsVirtualCamera());
        return Cameras[^1];
    }

    public void On(string trigger, Skit skit)
    {
        victim.On(trigger, skit.Act);
        PropsAnimator.On(trigger, skit.Props);
    }

    /// <summary>
    /// Takes a thing that stands where it should end up, and returns a hidden carrier that holds it in the wings. Sliding the
    /// carrier to the script's world z brings it back, wherever that z is.
    /// </summary>
    public SceneObject Carrier(SceneObject thing, float arrivesAtZ, float from = Wings)
    {
        var carrier = stage.Set.AddChild($"{thing.Name} carrier");
        carrier.Position = thing.Position with { Z = arrivesAtZ };
        thing.SetParent(carrier);
        return InTheWings(carrier, from);
    }

    /// <summary>Hides a thing some way along the world's z, for the script to slide in.</summary>
    public SceneObject InTheWings(SceneObject thing, float from = Wings)
    {
        thing.Position += Vector3.Forward * from;
        returns.Add(thing.Moves(thing.LocalPosition));
        return thing.SetActive(false);
    }

    /// <summary>A hidden copy, in the same place, for the script to move in its stead.</summary>
    public static SceneObject StandIn(SceneObject real) => real.Clone(real.Parent).SetActive(false);
}
