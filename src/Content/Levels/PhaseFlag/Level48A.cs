using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Mopping the gym, with a rest at the end. A screwdriver takes a screw out of his bench's leg, and when he sits it drops him and
/// its end knocks the bucket over; a wrench spins itself into a whirlwind that whisks it away in the prankster's hand. The video
/// card's giant fan blows him, mop and bucket out of the door.
/// </summary>
public sealed class Level48A : LevelScene
{
    /// <summary>From the cue of the third phase: the leg giving way, the bench's end meeting the bucket, the whirlwind.</summary>
    const float Gives = 4.8f, Knocks = 5.5f, Whirls = 4;

    /// <summary>From the video card's cue: he is swept off his feet, and is at the door when the last gust comes.</summary>
    const float Swept = 3.5f, Flapping = 5;

    const float BenchX = -2.15f;

    Stage stage = null!;
    MoppingGym gym = null!;
    Victim victim = null!;
    Chair bench = null!;
    SceneObject leg = null!;
    ParticleSystem spill = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        gym = new MoppingGym(stage, alsoFrame: new(BenchX - 0.8f, 0.5f, 0.35f));
        victim = gym.Victim;
        bench = Furniture.Bench(gym.Gym.Root, Palette.Violet).At(BenchX, 0, 0.35f);
        leg = bench.Legs.MaxBy(part => part.Position.X)!;
        var beforeBench = gym.Gym.Root.Spot("Before the bench", BenchX + 0.2f, -0.15f, Placing.ToFront);
        var atLeg = gym.Gym.Root.Point("At the leg", leg.Position.X, 0.2f, leg.Position.Z - 0.25f);
        var (plainFan, giantFan, fanFollower) = Fans();

        spill = Effects.Splash(gym.Gym.Root.Point("Spilt", gym.Bucket.Owner.LocalPosition.X - 0.35f, 0.05f,
            gym.Bucket.Owner.LocalPosition.Z), Palette.Water).Scaled(1.3f);
        var atBench = stage.Close(Subject.Of(beforeBench.Position + Vector3.Up * 1.75f, leg, bench.Seat.Owner), yaw: -14, pitch: 16);
        var blownOut = stage.Medium(Subject.Of(victim, gym.Gym.Door.Top, gym.Gym.Door.Before), yaw: -8, pitch: 10);
        var script = gym.Script(new Level_48A
        {
            fanAnimator = GiantFanMoves(giantFan),
            fan = plainFan,
            bonusFan = giantFan.Owner,
            characterPos = victim.Chest,
            fanFollower = fanFollower,
            cameraEndPosBonus = blownOut.Origin,
            zoom3Pos = atBench.Origin,
            zoom3Focus = atBench.Focus,
            screwParticle = Effects.Sparks(atLeg, Palette.Yellow).Scaled(0.45f),
            bucketParticle = spill,
            tornedoParticle = Effects.Dust(atLeg, Palette.Sky.Lighter(0.4f)).Scaled(2.2f).For(4),
            ScrewHolder = Works(Props.Screwdriver(gym.Gym.Root), atLeg, "screw"),
            wrenchHolder = Works(Props.Wrench(gym.Gym.Root), atLeg, "wrench", whisked: true),
        });
        DirectBench(beforeBench);
        return script;
    }

    (SceneObject Plain, Prop Giant, SceneObject Follower) Fans()
    {
        var plain = Props.DeskFan(gym.Gym.Root).Resized(1.3f).At(2.3f, 0, 0.9f).Turned(y: 150);
        var giant = Props.DeskFan(gym.Gym.Root).Resized(4.5f).At(-0.55f, 0, 0.5f).Turned(y: 100).Hidden();
        return (plain.Owner, giant, gym.Gym.Door.Before);
    }

    /// <summary>The blades spin up, and the gust takes the bucket and then him out of the door.</summary>
    Animator GiantFanMoves(Prop giant)
    {
        var blades = giant.Part("Blades");
        var wind = Effects.Wind(giant.Nozzle, Palette.White).Scaled(2.5f).Forced(1.6f).For(11);
        var bucket = gym.Bucket.Owner;
        var outside = gym.Gym.Door.Behind;
        var spins = blades.Spins(new(0, 0, 360 * 30), 11, Ease.InQuad);
        var door = gym.Gym.Door.Leaf.Opening.To(1, 0.35f, Ease.OutBack);
        return giant.Owner.AddChild("Fan moves").Animate(fade: 0)
            .On("bonus", giant.Owner.Scales(0.2f).To(Vector3.One, 0.6f, Ease.OutBack).With(spins)
                .With(Clip.Call(Effects.Poof(giant.Owner).Scaled(2).Plays())).With(Clip.Call(wind.Plays()), at: 0.6f)
                .With(door, at: 1.2f).With(bucket.Arcs(gym.Gym.Root.InverseTransformPoint(outside.Position), 0.8f, 1.4f), at: 1.6f)
                .With(bucket.Hides(), at: 3))
            .On("bonus_l", Clip.Call(stage.Jolt));
    }

    Animator Works(Prop tool, SceneObject atLeg, string trigger, bool whisked = false)
    {
        tool.Resized(1.3f).At(gym.Gym.Root.InverseTransformPoint(atLeg.Position)).Turned(z: 90).Hidden();
        var turns = tool.Twirls(turns: 3, seconds: 1.6f, axis: Vector3.Right);
        var clip = tool.PopsIn().Then(turns);
        if (whisked)
        {
            var up = tool.Model.Moves(Vector3.Up * 2.5f, 1.2f, Ease.InQuad).With(tool.Twirls(turns: 8, seconds: 1.2f));
            clip = clip.Then(tool.Twirls(turns: 12, seconds: 4.4f)).Then(up).Then(tool.PopsOut());
        }
        else clip = clip.Then(tool.PopsOut());
        return gym.Gym.Root.AddChild(tool.Owner.Name + " holder").Animate(fade: 0).On(trigger, clip);
    }

    /// <summary>The bucket spills what the first phase left in it: water, pink paint or grey cement.</summary>
    void SpillsWhatIsInIt()
    {
        var inIt = gym.Water.OwnMaterial.GetColor(MaterialProperties.Color);
        foreach (var drops in spill.Owner.FindAllInChildren<ParticleSystem>(includeInactive: true))
            drops.Color = drops == spill ? inIt : inIt.Lighter(0.3f);
    }

    void DirectBench(SceneObject beforeBench)
    {
        var root = bench.Root;
        var legHome = leg.LocalPosition;
        var drops = root.Turns(new(0, 0, 11), 0.25f, Ease.OutBounce).With(leg.Moves(legHome + new Vector3(-0.35f, -0.1f, -0.3f), 0.3f));
        var tips = gym.Bucket.Pivot.Turns(new(0, 0, 85), 0.35f, Ease.OutBounce);
        var back = root.Turns(Vector3.Zero, 0.01f).With(leg.Moves(legHome, 0.01f)).With(gym.Bucket.Pivot.Turns(Vector3.Zero, 0.01f));
        gym.BucketMoves.On("idle3", back).On("common3", Clip.Empty)
            .On("success3", Clip.Call(SpillsWhatIsInIt).Then(Clip.Call(stage.Jolt).After(Gives)).With(drops, at: Gives).With(tips, at: Knocks))
            .On("fail3", Clip.Empty);

        var rests = Acts.WalkTo(bench.Seat).Then(Acts.Sit(bench.Seat)).Then(Act.Cycle(2, (p, b) => p.Face(Pleased).Lean(-10).Head(-10, 10 * b.Swing())
            .Hands(0.45f, 0.75f, -0.1f)));
        victim.On("idle3", Acts.PutAt(beforeBench).Then(Acts.Swelter))
            .On("common3", Acts.Swelter.For(0.1f))
            .On("success3", rests.For(Gives).Then(Acts.FallOnBottom.At(0.3f, stage.Jolt).Then(Acts.Rage.For(2)).Then(Acts.Cry)
                .Feeling(InPain)))
            .On("fail3", rests.For(Whirls + 0.4f).Then(Acts.LookAt(leg).For(0.8f)).Then(Acts.Laugh.For(3.5f)).Then(Acts.Gloat)
                .At(Whirls + 5, Effects.MusicNotes(victim.Crown).Scaled(0.8f).For(6).Plays()))
            .On("bonus", Acts.BeShocked.For(0.8f).Then(Braced().For(Swept - 0.8f))
                .Then(Acts.BeTossedTo(gym.Gym.Door.Before, height: 0.9f, flight: Flapping - Swept, flips: 1))
                .Then(Flaps()).Feeling(Scared))
            .On("bonus_l", Acts.BeTossedTo(gym.Gym.Door.Behind, height: 0.4f, flight: 0.8f).Feeling(Scared));
    }

    /// <summary>Leaning into the gust, his feet sliding. Loops.</summary>
    static Act Braced() => Act.Cycle(0.6f, (p, b) => p.Face(Straining).Lean(24, 0, 6 * b.Swing()).Head(-10).Tremble(1)
        .Hands(0.35f, 1.35f + 0.1f * b.Swing(), 0.45f, HandShape.Spread).Foot(0, 0.04f * b.Lift(), -0.3f, 10));

    /// <summary>Clinging to the door frame, flapping in the wind like a flag. Loops.</summary>
    static Act Flaps() => Act.Cycle(0.5f, (p, b) => p.Face(Scared).Hop(0.5f + 0.1f * b.Swing()).Lean(-10, 20 * b.Swing())
        .Hands(0.35f, 1.9f, 0.2f, HandShape.Fist).Foot(0.1f, 0.5f + 0.2f * b.Swing(), 0.3f).OtherFoot(0.1f, 0.5f - 0.2f * b.Swing(), 0.3f));
}
