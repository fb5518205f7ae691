namespace Gigglewick.Content.Kit;

/// <summary>
/// A figure on the stage: <c>Cast.Victim(stage).SitOn(room.Armchair).Idle(Acts.Sleep).On("wakeup", Acts.Wake)</c>. Acts move his body
/// within <see cref="Model"/>, so scripts may move that or <see cref="Root"/> as they like. Reactivated, he is back as he was staged.
/// </summary>
public sealed partial class Victim : Component
{
    readonly Skeleton skeleton;
    Stance opening;
    Pose pose, gesture;
    float gestureShare, time;

    internal Victim(SceneObject root, Appearance appearance)
    {
        Root = root;
        Model = root.AddChild("Model");
        skeleton = new(Model, appearance);
        Poser = new(Model);

        // Acts blend in from the pose that they find, and a restage must not blend at all.
        Animator = Model.Animate(fade: 0);
        Poses = new(this, nameof(Poses), () => pose, value => pose = value, (from, to, share) => Pose.Mix(from, to, share));
        Gestures = new(this, nameof(Gestures), () => pose, value => gesture = value, (from, to, share) => Pose.Mix(from, to, share));
        GestureShare = Channel.Of(this, nameof(GestureShare), () => gestureShare, value => gestureShare = value);

        // Two figures side by side should not blink together.
        time = root.SiblingIndex * 0.37f % 1;
        Restart();
    }

    /// <summary>Stands where he was staged, on the floor.</summary>
    public SceneObject Root { get; }

    /// <summary>Child 0 of the root. It carries the animator.</summary>
    public SceneObject Model { get; }

    public Animator Animator { get; }

    /// <summary>On the root. Variant 0 is plain, and the looks that he was cast with follow.</summary>
    public SkinMatController Skin => Root.Get<SkinMatController>();

    public Posture Posture => pose.Stance.Posture;

    internal Poser Poser { get; }

    internal Channel<Pose> Poses { get; }

    /// <summary>A second act for the upper body, and how much of it shows.</summary>
    internal Channel<Pose> Gestures { get; }

    /// <inheritdoc cref="Gestures"/>
    internal Channel<float> GestureShare { get; }

    public Victim StandAt(SceneObject spot) => Open(opening.At(spot, Model));

    /// <summary>At a place of his parent's. He faces the camera at a yaw of 180.</summary>
    public Victim StandAt(Vector3 place, float yaw = 180)
    {
        Root.At(place).Turned(y: yaw);
        return Open(opening.Moved(Posture.Standing, Vector3.Zero, 0));
    }

    public Victim SitOn(Seat seat) => Open(opening.On(seat, Model));

    public Victim LieOn(Bed bed) => Open(opening.On(bed, Model));

    /// <summary>The face he opens with, and wears whenever an act asks for no other.</summary>
    public Victim Feeling(Expression mood) => Open(opening with { Mood = mood });

    /// <summary>What he does until a trigger comes. He takes its pose at once, so props and shots can be placed by his sockets.</summary>
    public Victim Idle(Act act)
    {
        Animator.Idle(Perform(act));
        return Strike(act);
    }

    /// <summary>The trigger plays the act, whatever he is doing. Its last pose holds, unless it loops.</summary>
    /// <param name="then">The trigger whose act follows, or <see cref="Animator.IdleState"/>.</param>
    public Victim On(string trigger, Act act, string? then = null)
    {
        Animator.On(trigger, Perform(act), then: then);
        return this;
    }

    /// <summary>The trigger plays one of two acts, by a flag of the animator.</summary>
    public Victim On(string trigger, string flag, Act ifTrue, Act ifFalse)
    {
        Animator.On(trigger, flag, Perform(ifTrue), Perform(ifFalse));
        return this;
    }

    /// <summary>For a trigger that the script also restages with: it plays one act the first time, and another from then on.</summary>
    public Victim On(string trigger, Act first, Act again)
    {
        string seen = $"{trigger} seen";
        return On(trigger, seen, again, first.At(0, () => Animator.SetBool(seen, true)));
    }

    /// <inheritdoc cref="Animator.Ignoring"/>
    public Victim Ignoring(params IEnumerable<string> triggers)
    {
        Animator.Ignoring(triggers);
        return this;
    }

    /// <summary>The act as his clip, for a timeline or a state of his animator.</summary>
    public Clip Perform(Act act) => act.Bind(this);

    /// <summary>Takes the pose that an act ends on while the scene is built, unless it leads him away. No event fires.</summary>
    public Victim Strike(Act act)
    {
        var clip = act.Bind(this);
        Restart();
        new ClipPlayback(clip.Only(Poses)).Sample(clip.Length);
        if (pose.Stance.Place != opening.Place) Restart();
        Refresh();
        return this;
    }

    /// <summary>Lays out the joints now. It happens by itself late in every frame.</summary>
    internal void Refresh()
    {
        var shown = gestureShare > 0 ? Pose.Mix(pose, pose.Under(gesture), gestureShare) : pose;
        SignsOfLife.Add(ref shown, time);
        skeleton.Show(ref shown, time);
    }

    protected override void OnDisable() => Restart();

    protected override void OnLateUpdate()
    {
        time += Time.Delta;
        Refresh();
    }

    /// <summary>Takes the root to the stance, so that scripts find it under him.</summary>
    Victim Open(Stance stance)
    {
        Root.Position = Model.TransformPoint(stance.Place);
        Root.Rotate(new(0, stance.Yaw, 0));
        opening = stance with { Place = Vector3.Zero, Yaw = 0 };
        Restart();
        return this;
    }

    void Restart()
    {
        (pose, gestureShare) = (Pose.AtRest(opening), 0);
        Refresh();
    }
}
