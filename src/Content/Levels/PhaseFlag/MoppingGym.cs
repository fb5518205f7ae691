/*
 * Builds a scene in two steps: the constructor places the set, the man, his mop, the bucket and
 * the camera shots, and Script then hands them to a level's script along with particles and
 * animators. The man, the bucket and the mop each have an animator of their own, and all three
 * answer to the same trigger names, such as success1 and fail1. Their clips run side by side
 * without waiting for each other, so the shared times at the top of the class keep them in step.
 * Script reads positions that the constructor has set and adds new props and animators, so call it
 * once per stage.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The gym of levels 48 and 48A after closing: he mops the floor beside his bucket. Pink paint in the bucket dyes the mop and
/// spills where he slips; cement sets the mop solid, and he kicks the bucket away. Then a fart spray makes him sick into the
/// bucket, and a flower spray makes him swoon.
/// </summary>
sealed class MoppingGym
{
    /// <summary>
    /// Seconds from a trigger to its beat: Dunked counts from success1 and fail1, Slips from
    /// success1, Kicks from fail1 and Retches from success2. DirectVictim subtracts them to get the
    /// lengths of acts, while the bucket and the mop use them as delays, so a change here moves
    /// both sides together.
    /// </summary>
    const float Dunked = 1, Slips = 3.1f, Kicks = 5.45f, Retches = 5.7f;

    /// <summary>
    /// Offset from the bucket's home, used for both its flight and the cement splash. From (-1.15,
    /// 0, -0.45) it lands at (-1.65, 0, -1).
    /// </summary>
    static readonly Vector3 KickedTo = new(-0.5f, 0, -0.55f);

    /// <summary>
    /// Shared by particles and solid pieces so that they match: Paint also dyes the mop and makes
    /// the puddle, and Cement also shapes the crust.
    /// </summary>
    static readonly Color Paint = Palette.Pink, Cement = Color.Hex(0xA9A6B4), Sick = Color.Hex(0x9BCB3C);

    readonly Stage stage;
    readonly Prop mop;
    /// <summary>
    /// Built hidden on the mop's strands, so it follows the mop; MopMoves shows and hides it.
    /// </summary>
    readonly SceneObject crust;

    /// <param name="alsoFrame">What the last stop must also hold, besides him, his bucket and the puddle.</param>
    public MoppingGym(Stage stage, Vector3? alsoFrame = null)
    {
        this.stage = stage;
        Gym = Sets.Gym(stage, 2);
        Gym.Treadmill.Root.At(1.3f, 0, 0.55f);
        Gym.Ball.At(2.3f, 0, -0.1f);
        Mopping = Gym.Root.Spot("Mopping", -0.4f, -0.2f, Placing.ToFront - 25);
        Bucket = Props.Pail(Gym.Root, Palette.Yellow, Palette.Water).Resized(1.45f).At(-1.15f, 0, -0.45f);
        Water = Bucket.Contents;
        Slipped = Gym.Root.Spot("In the puddle", 0.05f, -0.5f, Placing.ToFront + 10);
        Victim = Cast.Victim(stage).StandAt(Mopping);
        // Hangs from his right hand, so the hand positions in his acts steer it. It must exist
        // before CementCrust, which builds on its strands.
        mop = Props.Mop(Victim.RightHand);
        mop.Holder = Victim.RightHand;
        crust = CementCrust();
        Victim.Idle(Mops);
        BucketTop = Bucket.Nozzle;

        Opening = stage.OpenOn(stage.Medium(Subject.Of(Victim, Bucket), yaw: 8));
        // The point 0.9 above the bucket's base keeps in frame the space where PoursIn poises its
        // props.
        AtTheBucket = stage.Close(Subject.Of(Bucket.Owner.Position + Vector3.Up * 0.9f, Victim.Head, Bucket), yaw: -12, pitch: 24);
        Face = stage.Close(Subject.Of(Victim.Head, Victim.Chest), yaw: 10, pitch: 8);
        // Without alsoFrame the puddle's own position is passed twice, which leaves the framing as
        // it is.
        Aftermath = stage.Medium(Subject.Of(Victim, Bucket, Slipped, alsoFrame ?? Slipped.Position), yaw: -6, pitch: 14);
    }

    public Gym Gym { get; }
    public Victim Victim { get; }
    public Prop Bucket { get; }
    public MeshRenderer Water { get; }
    /// <summary>
    /// The bucket's opening: his hands reach for it in the acts, and PoursIn poises its props above
    /// it.
    /// </summary>
    public SceneObject BucketTop { get; }
    public SceneObject Mopping { get; }
    public SceneObject Slipped { get; }
    public Shot Opening { get; }
    public Shot AtTheBucket { get; }
    public Shot Face { get; }
    public Shot Aftermath { get; }

    /// <summary>The bucket's own moves, on triggers of the level's props.</summary>
    public Animator BucketMoves { get; private set; } = null!;

    /// <summary>Sets the pieces of either level's script and directs the two phases they share.</summary>
    public T Script<T>(T script) where T : LevelFourtyEightA
    {
        var paintPuddle = Effects.Splash(Slipped, Paint).Scaled(1.3f).For(1.5f);
        script.rigAnimator = Victim.Animator;
        // BucketMoves is null until this line runs, so a level that adds moves to it must call
        // Script first.
        script.propAnimator = BucketMoves = Kickable();
        script.mopAnimator = MopMoves();
        script.cameraStartPos = Opening.Origin;
        script.cameraStartFocus = Opening.Focus;
        script.zoom1Pos = AtTheBucket.Origin;
        script.zoom1Focus = AtTheBucket.Focus;
        script.zoom2Pos = Face.Origin;
        script.zoom2Focus = Face.Focus;
        script.cameraEndPos = Aftermath.Origin;
        script.cameraEndFocus = Aftermath.Focus;
        script.paintOnGroundParticle = paintPuddle;
        var landed = Bucket.Owner.LocalPosition + KickedTo;
        script.kickBucketParticle = Effects.Splash(Gym.Root.Point("Where the bucket lands", landed.X, 0.1f, landed.Z), Cement);
        script.flowerSmellParticle = Effects.Hearts(Victim.Crown, Palette.Pink).For(4);
        script.badSmellParticleParticle = Effects.Stink(Victim.Face, Sick).Scaled(1.2f);
        script.vomittingParticleParticle = Effects.Pour(Victim.Mouth, Sick).Scaled(0.8f).For(2.5f);
        // Takes the defaults of PoursIn, a liquid stream in Paint; the cement below passes powder
        // and its own colour.
        script.colorBucket = PoursIn(Props.PinkPaint(Gym.Root));
        script.cementHolder = PoursIn(Props.CementBag(Gym.Root), Effects.Powder, Cement);
        script.sprayHolder = Sprays();
        script.bucketWaterMat = Water;
        script.paintColor = Paint;
        script.cementColor = Cement;
        // The strands' renderer and a pink material go to the script together, because no clip
        // here changes the mop's colour.
        script.mop = mop.Part("Strands").Get<MeshRenderer>();
        script.mopColored = new Material(Paint);
        DirectVictim(paintPuddle);
        return script;
    }

    /// <summary>He pushes the mop from side to side, stooping over it, and looks up now and then. Loops.</summary>
    public static Act Mops => Act.Cycle(1.6f, (p, b) => p
        .Face(Sleepy).Lean(14 + 4 * b.Pulse(2), 0, 14 * b.Swing()).Head(-6, -10 * b.Swing(1, 0.2f)).Gaze(0, 20)
        .Hand(0.12f + 0.1f * b.Swing(), 1.02f, 0.36f, Fist).OtherHand(0.04f + 0.06f * b.Swing(), 1.3f, 0.26f, Fist)
        .Tip(28, 22 * b.Swing()), blend: 0.4f);

    /// <summary>
    /// Both answers to the first question open with this. He takes 0.4 s to bend over the bucket,
    /// then works the mop between 0.7 and 0.9 above its opening. Cut to Dunked, 1 s, that leaves
    /// 0.6 s of the 0.5 s stroke, just over one round.
    /// </summary>
    Act Dunks => Act.Pose(0.4f, p => p.Face(Sleepy).Lean(24).Head(-10).Gaze(0, 30).HandOn(BucketTop, Fist, new(0, 0.85f, 0))
            .OtherHand(0.1f, 1.25f, 0.3f, Fist).Tip(10))
        .Then(Act.Cycle(0.5f, (p, b) => p.Face(Sleepy).Lean(24).Head(-10).Gaze(0, 30)
            .HandOn(BucketTop, Fist, new(0, 0.8f + 0.1f * b.Swing(), 0)).OtherHand(0.1f, 1.2f + 0.1f * b.Swing(), 0.3f, Fist).Tip(10)));

    SceneObject CementCrust()
    {
        // Stays inactive until the fail1 clip in MopMoves shows it.
        var lump = mop.Part("Strands").Model("Cement", outline: 0.6f).SetActive(false);
        lump.Egg(Cement, 0.5f, 0.3f, 0.5f).At(0, 0.1f, 0);
        lump.Ball(Cement.Darker(0.1f), 0.2f).At(0.12f, 0.2f, 0.08f);
        lump.Ball(Cement.Lighter(0.1f), 0.16f).At(-0.14f, 0.18f, -0.06f);
        return lump;
    }

    /// <summary>
    /// The crust is hidden on both idles, so a mop set solid in the first phase starts the second
    /// one free again. On fail1 it appears at 1.3 s, 0.3 s after the dunk ends.
    /// </summary>
    Animator MopMoves()
    {
        // Showing and growing start together: the crust begins at a fifth of its height and swells
        // to full size in 0.5 s.
        var sets = crust.Shows().With(crust.Scales(new Vector3(1, 0.2f, 1)).To(Vector3.One, 0.5f, Ease.OutBack));
        return mop.Owner.Parent!.AddChild("Mop moves").Animate(fade: 0)
            .On("idle1", crust.Hides()).On("idle2", crust.Hides())
            .On("success1", Clip.Empty).On("fail1", sets.After(Dunked + 0.3f))
            .On("common2", Clip.Empty).On("success2", Clip.Empty).On("fail2", Clip.Empty);
    }

    /// <summary>The bucket stands by him until the cement's kick sends it across the floor; it is back for the second question.</summary>
    Animator Kickable()
    {
        // Home is read while the bucket still stands where the constructor put it, and the flight
        // and the return are both measured from it.
        var root = Bucket.Owner;
        var home = root.LocalPosition;
        var away = home + KickedTo;
        // The arc and the 95 degree tip both take 0.55 s, so it lands on its side and then shakes
        // for 0.3 s.
        var flies = root.Arcs(away, 0.6f, 0.55f).With(Bucket.Pivot.Turns(new(0, 0, 95), 0.55f, Ease.OutQuad))
            .Then(Bucket.Shakes(0.3f));
        // Undoes both the move and the tip in 0.01 s, too short to be seen. If the bucket was
        // never kicked, this changes nothing.
        var back = root.Moves(home, 0.01f).With(Bucket.Pivot.Turns(Vector3.Zero, 0.01f));
        // On success1 the bucket rattles at 3.3 s, just after he starts to slip. On fail1 it takes
        // off at 6 s, together with the jolt.
        return root.AddChild("Bucket moves").Animate(fade: 0)
            .On("idle1", back).On("idle2", back).On("common2", Clip.Empty)
            .On("success1", Bucket.Owner.Rattles(0.4f).After(Slips + 0.2f))
            .On("fail1", flies.With(Clip.Call(stage.Jolt)).After(Kicks + 0.55f));
    }

    /// <summary>
    /// Gives the animator for one ingredient, which waits hidden over the bucket until its "move"
    /// trigger. It then pops in, pours for 1.1 s and pops out, and the bucket rattles from 1.2 s.
    /// </summary>
    Animator PoursIn(Prop load, Func<SceneObject, Color?, ParticleSystem>? effect = null, Color? color = null)
    {
        load.Resized(1.2f).PoisedOver(BucketTop.Position, height: 0.25f).Hidden();
        // The stream starts at the prop's nozzle and is aimed at the water's surface, so it ends
        // in the bucket.
        var stream = (effect ?? Effects.Pour)(load.Nozzle, color ?? Paint).Scaled(0.6f).LandingOn(Water.Owner);
        return Gym.Root.AddChild(load.Owner.Name).Animate(fade: 0)
            .On("move", load.PopsIn().Then(load.Pours(1.1f, stream)).Then(load.PopsOut()).With(Bucket.Owner.Rattles(0.6f), at: 1.2f));
    }

    /// <summary>A can comes in beside his face and hisses a cloud over him, while he mops on with his eyes down.</summary>
    Animator Sprays()
    {
        // Worked out once in world space from where he stands now, so he must already be at his
        // mopping spot. Both cans use this one place.
        var beside = Victim.Head.Position + Victim.Root.Right * 0.5f + Victim.Root.Forward * 0.1f + Vector3.Down * 0.3f;
        return Gym.Root.AddChild("Spray").Animate(fade: 0)
            .On("fart", Hisses(Props.FartSpray(Gym.Root), Sick))
            .On("flower", Hisses(Props.FlowerSpray(Gym.Root), Palette.Pink));

        Clip Hisses(Prop can, Color mist)
        {
            can.At(Gym.Root.InverseTransformPoint(beside)).Turned(y: Placing.ToFront - 25).Hidden();
            // The cloud lasts 1.4 s and the clip holds for 1.5 s, so the can leaves only after the
            // hissing stops.
            var cloud = Effects.Spray(can.Nozzle, mist.Lighter(0.3f)).Scaled(0.6f).For(1.4f);
            return can.PopsIn().Then(can.Shakes(0.4f)).Then(Clip.Call(cloud.Plays()).Hold(1.5f)).Then(can.PopsOut());
        }
    }

    void DirectVictim(ParticleSystem paintPuddle)
    {
        // A patch of paint on his hips, hidden until he has landed in the puddle.
        var bottom = Victim.Hips.Model("Paint", outline: 0.5f).SetActive(false);
        bottom.Egg(Paint, 0.46f, 0.2f, 0.3f).At(0, -0.08f, -0.1f);
        var puddle = Props.Splat(Slipped).Resized(2.2f).Hidden();
        puddle.Model.Animate(Clip.Empty).Enabled = false;

        // Measured from the bucket's home at (-1.15, -0.45), which gives (-0.53, -0.4). This holds
        // even after a kick, because Kickable brings the bucket back on idle2.
        var overBucket = Gym.Root.Spot("Over the bucket", Bucket.Owner.LocalPosition.X + 0.62f, Bucket.Owner.LocalPosition.Z + 0.05f,
            Placing.ToLeft);
        // Lasts 1.9 s. With the 1 s dunk before it and the 0.2 s walk after it, the slip starts at
        // exactly 3.1 s, which is Slips.
        var mopsPink = Mops.For(Slips - Dunked - 0.2f);
        // Times here count from the start of the slip: the jolt comes at 0.35 s, and the puddle
        // and the patch on his hips appear together at 0.55 s.
        var slips = Acts.Slip.Then(Acts.FallOnBottom).At(0.35f, stage.Jolt)
            .Then(Acts.Realise(35).For(0.8f)).Then(Acts.Cry).Feeling(Shocked)
            .At(0.55f, puddle.Owner.Shows().With(puddle.Owner.Scales(0.2f).To(Vector3.One, 0.6f, Ease.OutBack)))
            .At(0.55f, bottom.Shows());
        // He tugs for 3.85 s after the dunk, so the kick starts at 4.85 s, 0.6 s before Kicks.
        var kicks = Acts.Tug(BucketTop).For(Kicks - Dunked - 0.6f).Feeling(Straining)
            .Then(Acts.Kick).Then(Acts.LookAt(mop.Owner).For(0.8f)).Then(Acts.Facepalm).Then(Acts.Sulk);

        // On success2 the acts before the retching last 1.6, 2.4, 1.1 and 0.6 s, 5.7 s in all,
        // which is Retches. The 4.6 taken off there is the sum of the other three, so change it
        // along with them.
        Victim.On("idle1", Acts.PutAt(Mopping).Then(Mops))
            .On("success1", Dunks.For(Dunked).Then(mopsPink).Then(Acts.WalkTo(Slipped).For(0.2f)).Then(slips))
            .On("fail1", Dunks.For(Dunked).Then(kicks))
            .On("idle2", Acts.PutAt(Mopping).Then(Mops))
            .On("common2", Mops.For(1))
            .On("success2", Acts.Sniff.For(1.6f).Then(Acts.BeDisgusted.For(2.4f)).Then(Acts.FeelSick.For(Retches - 4.6f)).Then(Acts.WalkTo(overBucket).For(0.6f))
                .Then(Retching()).Feeling(Disgusted))
            .On("fail2", Acts.Sniff.For(2.2f).Then(Swoons()));
    }

    /// <summary>Bent over his bucket, he brings it all up from 0.3 s.</summary>
    Act Retching() => Act.Pose(0.3f, p => p.Face(Disgusted).Lean(38).Head(-18).HandOn(BucketTop, Spread, new(0.2f, 0.3f, 0))
            .OtherHandOn(BucketTop, Spread, new(-0.2f, 0.3f, 0)))
        .Then(Act.Cycle(0.6f, (p, b) => p.Face(Disgusted).Mouth(MouthShape.Wail, 0, 0.2f * b.Pulse()).Lean(38 + 4 * b.Pulse())
            .Head(-18).Shrug(0.4f * b.Pulse()).HandOn(BucketTop, Spread, new(0.2f, 0.3f, 0))
            .OtherHandOn(BucketTop, Spread, new(-0.2f, 0.3f, 0))));

    /// <summary>Eyes shut and smitten, he hugs the mop and sways.</summary>
    static Act Swoons() => Act.Cycle(1.6f, (p, b) => p
        .Face(Pleased).Eyes(EyeShape.Shut).Lean(-8, 8 * b.Swing()).Head(-14, 12 * b.Swing(), 10 * b.Swing())
        .Hand(0.05f, 1.25f, 0.25f, Fist).OtherHand(0.02f, 1.4f, 0.22f, Fist).Stretch(0.04f * b.Pulse()), blend: 0.6f);
}
