namespace Gigglewick.Content.Kit;

/// <summary>
/// Tells one pose, as departures from how he rests: <c>p => p.Face(Expression.Smug).Lean(-8).HandsOnHips()</c>. The same words work
/// standing, sitting and lying. Angles are degrees. Places are metres on the standing figure: x outwards from his middle, y up from
/// the floor (hips 0.7, shoulders 1.16, mouth 1.37, eyes 1.53, crown 1.8) and z ahead (chest 0.19, nose 0.3).
/// </summary>
public sealed partial class Poser
{
    internal Pose Pose;

    internal Poser(SceneObject model) => Model = model;

    public Posture Posture => Pose.Stance.Posture;

    public bool IsStanding => Posture == Posture.Standing;

    internal SceneObject Model { get; }

    /// <summary>1, or -1 in a mirrored act.</summary>
    internal float Handedness { get; private set; } = 1;

    internal Stance Stance => Pose.Stance;

    internal bool IsFlat => Posture is Posture.OnBack or Posture.OnFront && !Stance.IsPropped;

    /// <summary>The share of a move of the whole body that a chair or the floor leaves room for.</summary>
    float Freedom => IsStanding ? 1 : 0.35f;

    /// <summary>Bends at the waist: forwards, to his right, and twisting to his right.</summary>
    public Poser Lean(float forward, float right = 0, float twist = 0)
    {
        if (Posture == Posture.OnFront) forward = -MathF.Abs(forward) * Freedom;
        else if (forward < 0) forward *= IsFlat ? 0 : Freedom;
        Pose.Joints.Spine += Angles(forward, twist, right);
        return this;
    }

    /// <summary>Nods, turns to his right, and tilts to his right.</summary>
    public Poser Head(float down, float turn = 0, float tilt = 0)
    {
        Pose.Joints.Head += Angles(IsFlat ? down * Freedom : down, turn, tilt);
        return this;
    }

    public Poser LookAt(Mark target)
    {
        Pose.Look = new(target, 1);
        return this;
    }

    /// <summary>Bends the knees. Only on his feet.</summary>
    public Poser Crouch(float depth) => Hips(0, -depth, -depth * 0.35f);

    /// <summary>Shifts the hips over planted feet. Only on his feet.</summary>
    public Poser Hips(float right, float up = 0, float ahead = 0)
    {
        if (IsStanding) Pose.Joints.Hips += new Vector3(right * Handedness, up, ahead);
        return this;
    }

    /// <summary>Lifts all of him; less when he is not on his feet.</summary>
    public Poser Hop(float height) => Shift(0, height * Freedom, 0);

    /// <summary>Moves all of him off his place, to which the next pose returns.</summary>
    public Poser Shift(float right, float up, float ahead)
    {
        Pose.Joints.Lift += new Vector3(right * Handedness, up, ahead);
        return this;
    }

    /// <summary>Turns all of him about his hips: head first forwards, round to his right, and over to his right.</summary>
    public Poser Tumble(float forward, float spin = 0, float right = 0)
    {
        Pose.Joints.Tumble += Angles(forward, spin, right);
        return this;
    }

    /// <summary>Draws back and head out by a share; below 0 it squashes them.</summary>
    public Poser Stretch(float share) => Add(ref Pose.Joints.Stretch, share);

    /// <summary>Presses all of him towards the floor by a share.</summary>
    public Poser Flatten(float share) => Add(ref Pose.Joints.Squash, share);

    /// <summary>Blows up the head by a share.</summary>
    public Poser Swell(float share) => Add(ref Pose.Joints.Swell, share);

    /// <summary>Blows up the belly by a share.</summary>
    public Poser Bloat(float share) => Add(ref Pose.Joints.Bloat, share);

    /// <summary>Pumps up the muscles of his arms by a share.</summary>
    public Poser Bulk(float share) => Add(ref Pose.Joints.Bulk, share);

    /// <summary>Raises the shoulders: 1 is up to his ears, and below 0 they sag.</summary>
    public Poser Shrug(float amount) => Add(ref Pose.Joints.Shrug, amount);

    /// <summary>Shakes for as long as the pose is held: 1 is a shiver.</summary>
    public Poser Tremble(float amount = 1) => Add(ref Pose.Joints.Tremble, amount);

    /// <summary>Moves the right foot from where it rests.</summary>
    public Poser Foot(float outwards, float up, float ahead, float toesDown = 0) =>
        Step(ref Leg(1), new(outwards, up, ahead), toesDown);

    /// <summary>Moves the left foot from where it rests.</summary>
    public Poser OtherFoot(float outwards, float up, float ahead, float toesDown = 0) =>
        Step(ref Leg(-1), new(outwards, up, ahead), toesDown);

    public Poser Feet(float outwards, float up = 0, float ahead = 0, float toesDown = 0) =>
        Foot(outwards, up, ahead, toesDown).OtherFoot(outwards, up, ahead, toesDown);

    /// <summary>Turns knees and toes outwards; below 0 he is knock-kneed.</summary>
    public Poser Knees(float outwards) => Add(ref Leg(1).Splay, outwards).Add(ref Leg(-1).Splay, outwards);

    /// <summary>Replaces the whole face, so it comes before the finer touches.</summary>
    public Poser Face(Expression expression)
    {
        Pose.Show(expression);
        Pose.Joints.Idling = 0;
        return this;
    }

    /// <summary>Turns the eyes to his right, and down.</summary>
    public Poser Gaze(float right, float down = 0)
    {
        Pose.Joints.Face.Gaze = new(right * Handedness, down);
        return this;
    }

    /// <summary>Opens the mouth further by a share, or below 0 closes it.</summary>
    public Poser Jaw(float share) => Add(ref Pose.Joints.Face.Mouth.Y, share);

    /// <summary>Puffs the cheeks out: 1 is a mouthful.</summary>
    public Poser Cheeks(float amount) => Add(ref Pose.Joints.Face.Cheeks, amount);

    /// <summary>Reddens the face: 1 is scarlet.</summary>
    public Poser Flush(float amount) => Add(ref Pose.Joints.Face.Flush, amount);

    internal Poser Eyes(EyeShape shape)
    {
        Pose.Eyes = shape;
        return this;
    }

    internal Poser Mouth(MouthShape shape, float wider = 0, float taller = 0)
    {
        (Pose.Mouth, Pose.Joints.Face.Mouth) = (shape, new(wider, taller));
        return this;
    }

    internal Poser Begin(in Stance stance, bool mirrored)
    {
        Handedness = mirrored ? -1 : 1;
        return Become(stance);
    }

    /// <summary>Starts the pose afresh from another stance, which later poses keep.</summary>
    internal Poser Become(in Stance stance)
    {
        Pose = Pose.AtRest(stance);
        return this;
    }

    /// <summary>Drops to the floor, or gets up from it, some way off.</summary>
    internal Poser Become(Posture posture, float ahead = 0) =>
        Become(Stance.Moved(posture, Stance.Ahead(new(0, 0, ahead)), Stance.Yaw));

    /// <summary>Sits up, or lies back, if he is on his back.</summary>
    internal Poser Propped(bool propped) => Posture == Posture.OnBack ? Become(Stance with { IsPropped = propped }) : this;

    internal Poser Holding(bool holds) =>
        Become(Handedness > 0 ? Stance with { HoldsRight = holds } : Stance with { HoldsLeft = holds });

    Vector3 Angles(float pitch, float yaw, float roll) => new(pitch, yaw * Handedness, -roll * Handedness);

    ref Joints.Leg Leg(float side) => ref side * Handedness > 0 ? ref Pose.Joints.RightLeg : ref Pose.Joints.LeftLeg;

    Poser Step(ref Joints.Leg leg, Vector3 offset, float toes)
    {
        leg.Ankle += offset * (IsStanding ? 1 : 0.7f);
        return Add(ref leg.Toes, toes);
    }

    Poser Add(ref float measure, float amount)
    {
        measure += amount;
        return this;
    }
}
