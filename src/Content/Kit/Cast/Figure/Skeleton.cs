/*
 * Builds a figure's joints under one body object and lays them out from a pose. Show works from
 * the root outwards: it places the body, bends the spine towards whatever an arm reaches for, then
 * sets hips and torso, head and face, and last the limbs. Each step reads what the ones before it
 * wrote into the pose, so their order matters. The bend is added to the pose, so showing the same
 * one again would bend it further.
 */
namespace Gigglewick.Content.Kit;

/// <summary>
/// The jointed figure. Every joint is a child of the body and is laid out in its space, so no stretch is handed down.
/// </summary>
sealed class Skeleton
{
    public const float UpperArmLength = 0.25f, ForearmLength = 0.31f, ThighLength = 0.31f, ShinLength = 0.295f, AnkleHeight = 0.1f;

    const float NeckHeight = 1.25f, HeadHeight = 1.49f, ShoulderSpread = 0.225f, ShrugHeight = 0.08f;

    static readonly Vector3 HeadShape = new(1.05f, 1, 0.98f);

    readonly FaceRig face;

    public Skeleton(SceneObject model, Appearance appearance)
    {
        var tailor = new Tailor(appearance);
        Body = model.AddChild("Body");
        (Hips, Torso, Head) = (Body.AddChild("Hips"), Body.AddChild("Torso"), Body.AddChild("Head"));
        tailor.Trousers(Hips, BodyMeshes.Pelvis, BodyZones.Hips);
        tailor.Shirt(Torso, BodyMeshes.Torso, BodyZones.Torso);
        tailor.Skin(Torso, BodyMeshes.Collar, Palette.Cream, BodyZones.Torso);
        // The head's shape sits on a child, because PlaceHead overwrites the scale of Head itself.
        face = new(Head.AddChild("Skull").Scaled(HeadShape.X, HeadShape.Y, HeadShape.Z), tailor);
        (LeftArm, RightArm) = (new(Body, tailor, -1), new(Body, tailor, 1));
        (LeftLeg, RightLeg) = (new(Body, tailor, -1), new(Body, tailor, 1));
        // Taken last, so that the list includes what the face, arms and legs have added.
        Parts = Body.SelfAndDescendants();
    }

    /// <summary>Without what is hung on them later.</summary>
    public IReadOnlyList<SceneObject> Parts { get; }

    public SceneObject Body { get; }
    public SceneObject Hips { get; }
    public SceneObject Torso { get; }
    public SceneObject Head { get; }
    public ArmRig LeftArm { get; }
    public ArmRig RightArm { get; }
    public LegRig LeftLeg { get; }
    public LegRig RightLeg { get; }

    /// <summary>Lays every joint out at the next call, however they were left.</summary>
    public void Forget()
    {
        LeftLeg.Forget();
        RightLeg.Forget();
    }

    /// <summary>Reaching and looking adjust the pose that is passed in.</summary>
    public void Show(ref Pose pose, float time)
    {
        ref var joints = ref pose.Joints;
        // Comes first, since Watch later converts its target through the body's transform.
        var upright = PlaceBody(joints);
        var (left, right) = (LeftArm.Resolve(pose.LeftReach), RightArm.Resolve(pose.RightReach));
        // W is the weight of a reach. Only the stronger arm bends the body, and the right one wins
        // a tie.
        if (left.W + right.W > 0) BendTowards(ref joints, left.W > right.W ? left : right);

        // Stretching thins him: 0.2 makes him 1.2 times as tall and 0.9 times as wide.
        float girth = 1 - joints.Stretch / 2;
        // The frame leaves out the bloat, so a swollen belly doesn't push the neck and shoulders
        // outwards.
        var chest = new Frame(joints.Hips, Quaternion.Euler(joints.Spine), new(girth, 1 + joints.Stretch, girth), Physique.HipHeight);
        var belly = new Vector3(1 + joints.Bloat * 0.6f, 1, 1 + joints.Bloat);
        var pelvis = Quaternion.Lerp(Quaternion.Identity, chest.Rotation, 0.6f);
        (Hips.LocalPosition, Hips.LocalRotation, Hips.LocalScale) = (joints.Hips, pelvis, belly);
        (Torso.LocalPosition, Torso.LocalRotation, Torso.LocalScale) = (joints.Hips, chest.Rotation, chest.Scale * belly);

        // Must precede the face, which shows the gaze that Watch writes.
        var head = PlaceHead(ref pose, chest);
        face.Show(joints.Face, pose.Eyes, pose.Mouth, time);

        LeftArm.Bulk = RightArm.Bulk = joints.Bulk;
        var shoulder = new Vector3(ShoulderSpread, Physique.ShoulderHeight - 0.03f + joints.Shrug * ShrugHeight, 0);
        LeftArm.Show(joints.LeftArm, left, chest.Carry(shoulder.WithX(-ShoulderSpread)), chest, head, upright);
        RightArm.Show(joints.RightArm, right, chest.Carry(shoulder), chest, head, upright);
        LeftLeg.Show(joints.LeftLeg, joints.Hips);
        RightLeg.Show(joints.RightLeg, joints.Hips);
    }

    /// <summary>Leans, twists and crouches as far as it takes to bring a point within reach.</summary>
    static void BendTowards(ref Joints joints, Vector4 pull)
    {
        var offset = pull.AsVector3() - joints.Hips;
        // 0 just above the hips and 1 far below them: an offset of -0.3 gives 0.5.
        float low = Scalar.InverseLerp(0.05f, -0.65f, offset.Y);

        // An arm reaches farthest at the height of its shoulder.
        float easyReach = float.Lerp(0.42f, 0.62f, Scalar.InverseLerp(0.28f, 0.1f, MathF.Abs(offset.Y - 0.45f)));
        float far = Scalar.InverseLerp(0, 0.53f, float.Hypot(offset.X, offset.Z) - easyReach);
        // With low and far both at 0.5 this is 27.5 + 22.5 = 50 degrees; the cap applies before
        // the weight.
        float lean = MathF.Min(62, low * 55 + far * 45) * pull.W;
        var way = new Vector2(offset.X, offset.Z).Normalized;
        joints.Spine += new Vector3(lean * way.Y, way.X * 15 * pull.W, -lean * way.X * 0.6f);
        // Lifts the head against the lean, so that he doesn't face the floor.
        joints.Head.X -= lean * 0.4f;
        joints.Hips += new Vector3(0, -0.34f, -0.12f) * (low * pull.W * joints.Footing);
    }

    Quaternion PlaceBody(in Joints joints)
    {
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, joints.Yaw * Scalar.DegreesToRadians);
        var tumble = joints.Tumble == Vector3.Zero ? Quaternion.Identity : Quaternion.Euler(joints.Tumble);
        var pivot = new Vector3(0, Physique.HipHeight, 0);
        // Moves the origin so that the tumble turns about the hips and not the feet. Without a
        // tumble the pivots cancel out and only place and lift remain.
        Body.LocalPosition = joints.Place + yaw * (joints.Lift + pivot - tumble * pivot);
        Body.LocalRotation = yaw * tumble;
        Body.Scaled(1 + joints.Squash / 2, 1 - joints.Squash, 1 + joints.Squash / 2);
        return Quaternion.Conjugate(tumble);
    }

    Frame PlaceHead(ref Pose pose, in Frame chest)
    {
        ref var joints = ref pose.Joints;
        var neck = chest.Carry(new(0, NeckHeight - MathF.Max(0, joints.Shrug) * 0.025f, 0));
        // The former target goes first, so the present one blends over its pitch and gaze.
        Watch(ref joints, pose.Look.Former, pose.Look.FormerWeight, neck, chest.Rotation);
        Watch(ref joints, pose.Look.Target, pose.Look.Weight, neck, chest.Rotation);

        var scale = Vector3.Lerp(Vector3.One, chest.Scale, 0.8f) * (1 + joints.Swell);
        var head = new Frame(neck, chest.Rotation * Quaternion.Euler(joints.Head), scale, NeckHeight);
        (Head.LocalPosition, Head.LocalRotation, Head.LocalScale) = (head.Carry(new(0, HeadHeight, 0)), head.Rotation, scale);
        return head;
    }

    /// <summary>The neck does most of the turn and the eyes the rest, which keeps his face in view.</summary>
    void Watch(ref Joints joints, Mark? target, float weight, Vector3 neck, Quaternion chest)
    {
        if (weight <= 0 || target is not { Object.IsDestroyed: false } mark) return;
        // Turns the target into the chest's space, measured from the middle of the head.
        var way = Quaternion.Conjugate(chest) * (Body.InverseTransformPoint(mark.Position) - neck) - new Vector3(0,
            HeadHeight - NeckHeight, 0);
        float down = MathF.Atan2(-way.Y, float.Hypot(way.X, way.Z)) * Scalar.RadiansToDegrees;
        // The floor on Z treats a target behind him as one to his side.
        var wanted = new Vector2(Stance.Heading(way.WithZ(MathF.Max(way.Z, 0.1f))), down);
        float stoop = joints.Footing * Math.Clamp(joints.Spine.X, 0, 60);
        // A stoop lowers the limit for looking down: at 40 degrees with full footing it is 22 - 34
        // = -12, so the head must tip up. At 60 it is -29, still above the lower bound of -35.
        var turn = Vector2.Clamp(wanted * new Vector2(0.7f, 0.45f), new(-60, -35), new(60, 22 - 0.85f * stoop));
        // Pitch is blended and at full weight replaces the pose's own, whereas the sideways turn
        // is added to it.
        joints.Head += new Vector3(turn.Y - joints.Head.X, turn.X, 0) * weight;
        // The eyes take what the neck left over: of 50 degrees sideways the neck turns 35 and the
        // eyes 15.
        joints.Face.Gaze = Vector2.Lerp(joints.Face.Gaze, Vector2.Clamp(wanted - turn, new(-28), new(28)), weight);
    }
}
