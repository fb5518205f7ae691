namespace Gigglewick.Content.Kit;

/// <summary>
/// A figure on the stage: <c>Cast.Victim(stage).SitOn(room.Armchair).Idle(Acts.Sleep).On("wakeup", Acts.Wake)</c>. Acts move his body
/// within <see cref="Model"/>, so scripts may move that or <see cref="Root"/> as they like. Reactivated, he is back as he was staged.
/// </summary>
public sealed partial class Victim : Component
{
    const float SettlingSeconds = 0.6f;

    readonly Skeleton skeleton;
    Stance opening;
    Act? idle;
    Pose openingPose, pose, gesture;
    float gestureShare, time;
    Expression heard;
    AudioSource? voice;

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
        Broods = Channel.Of(this, nameof(Broods), () => broods, value => broods = value);

        // Two figures side by side should not blink together.
        time = root.SiblingIndex * 0.37f % 1;
        Settle();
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

    /// <summary>He lays these out only when his pose changes, so nothing else may move them, unless he has gone limp.</summary>
    public IReadOnlyList<SceneObject> BodyParts => skeleton.Parts;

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

    /// <summary>
    /// What he does until a trigger comes. He takes its pose at once, so props and shots can be placed by his sockets.
    /// </summary>
    public Victim Idle(Act act)
    {
        Animator.Idle(Perform(act.Brooding()));
        idle = act;
        return Settle();
    }

    /// <summary>
    /// The trigger plays the act, whatever he is doing. Its last pose holds, unless it loops. If a question comes while it plays, his
    /// mood shows over it; see <see cref="Acts.Brooding"/>.
    /// </summary>
    /// <param name="then">The trigger whose act follows, or <see cref="Animator.IdleState"/>.</param>
    public Victim On(string trigger, Act act, string? then = null)
    {
        Animator.On(trigger, Perform(act.Brooding()), then: then);
        return this;
    }

    /// <summary>The trigger plays one of two acts, by a flag of the animator.</summary>
    public Victim On(string trigger, string flag, Act ifTrue, Act ifFalse)
    {
        Animator.On(trigger, flag, Perform(ifTrue.Brooding()), Perform(ifFalse.Brooding()));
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

    /// <summary>
    /// The act as his clip, for a timeline or a state of his animator. On a timeline give a loop a length, or it comes back
    /// whenever a later act ends.
    /// </summary>
    public Clip Perform(Act act) => act.Bind(this);

    /// <summary>
    /// Takes at once the pose that an act leads to from his opening, with no events or prop clips. For still pictures.
    /// </summary>
    /// <param name="at">Seconds into the act; left out, its end.</param>
    public Victim Strike(Act act, float? at = null)
    {
        var clip = act.Bind(this).Only(Poses);
        pose = Pose.AtRest(opening);
        new ClipPlayback(clip).Sample(at ?? clip.Length);
        Refresh();
        return this;
    }

    /// <summary>
    /// While the scene is built, measures him in the pose that <see cref="Strike"/> gives, and puts him back:
    /// <c>victim.Preview(Acts.Trip, () => stage.Medium(victim))</c> frames him where he lands.
    /// </summary>
    public T Preview<T>(Act act, Func<T> measure, float? at = null)
    {
        Strike(act, at);
        var measured = measure();
        Restart();
        return measured;
    }

    /// <summary>Lays out the joints now. It happens by itself late in every frame, unless he has gone limp.</summary>
    internal void Refresh()
    {
        if (IsLimp)
        {
            wasLimp = true;
            return;
        }
        if (wasLimp) skeleton.Forget();
        wasLimp = false;
        var shown = gestureShare > 0 ? Pose.Mix(pose, pose.Under(gesture), gestureShare) : pose;
        if (MoodShare > 0) shown = Pose.Mix(shown, shown.Under(InMood(shown)), MoodShare);
        SignsOfLife.Add(ref shown, time);
        skeleton.Show(ref shown, time);
    }

    protected override void OnDisable() => Restart();

    protected override void OnLateUpdate()
    {
        time += Time.Delta;
        Brood();
        Refresh();
        Speak();
    }

    /// <summary>
    /// A face that he takes on in play may come with his voice, by <see cref="VoiceSounds"/>, unless he is still saying something.
    /// </summary>
    void Speak()
    {
        var shown = gestureShare > 0.5f ? gesture.Expression : pose.Expression;
        if (shown == heard) return;
        heard = shown;
        if (!VoiceSounds.ByExpression.TryGetValue(shown, out var sound) || voice is { IsPlaying: true }) return;
        voice ??= Root.Add<AudioSource>();
        voice.Clip = sound;
        voice.Play();
    }

    /// <summary>Takes the root to the stance, so that scripts find it under him.</summary>
    Victim Open(Stance stance)
    {
        Root.Position = Model.TransformPoint(stance.Place);
        Root.Rotate(new(0, stance.Yaw, 0));
        opening = stance with { Place = Vector3.Zero, Yaw = 0 };
        return Settle();
    }

    /// <summary>He opens in the pose that his idle act eases into, unless that act leads him away.</summary>
    Victim Settle()
    {
        var rest = Pose.AtRest(opening);
        if (idle is not null) Strike(idle, SettlingSeconds);
        bool stays = idle is not null && (pose.Stance.Posture, pose.Stance.Place, pose.Stance.Yaw) == (opening.Posture,
            Vector3.Zero, 0);
        openingPose = stays ? pose with { Stance = opening } : rest;
        Restart();
        return this;
    }

    void Restart()
    {
        (pose, gestureShare, broods, MoodShare) = (openingPose, 0, 0, 0);
        heard = pose.Expression;
        Refresh();
    }
}
