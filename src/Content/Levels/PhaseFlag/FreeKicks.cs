using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The football ground of levels 51 and 51A: he juggles his ball, lines it up on the penalty spot and kicks. A stone in its place
/// stubs his toe and floors him; a spring under it bounces the ball over the goal. Then a bomb for his run-up blasts him flat and
/// sooty; a plain ball goes in, and he cheers.
/// </summary>
sealed class FreeKicks
{
    /// <summary>From his cue: the foot meets what is on the spot.</summary>
    const float Contact = 0.55f;

    /// <summary>From the kick's cue: the foot meets the ball, when the script's dust goes up.</summary>
    const float Kicked = 2;

    /// <summary>From the ball phase's cue: the bomb goes off.</summary>
    const float Blast = 3.5f;

    const float RunUpSeconds = 2;

    /// <summary>Side on to the camera, towards the goal on its left.</summary>
    const float Facing = 255;
    const int Sooty = 1;

    readonly Stage stage;
    readonly Prop ball, stone, spring, bomb, spare;

    public FreeKicks(Stage stage)
    {
        this.stage = stage;
        Ground = Sets.SportsGround(stage, Sport.Football);
        Spot = Ground.Root.Point("Penalty spot", 1.9f, 0, 1.65f);
        AtTheBall = Ground.Root.Spot("At the ball", 2.55f, 1.5f, Facing);
        RunUp = Ground.Root.Spot("Run-up", 3.4f, 1.25f, Facing);
        Victim = Cast.Victim(stage, Looks.Burnt).StandAt(AtTheBall);
        Focus = Victim.FocusForCamera();
        Juggled = Props.Football(Victim.RightFoot).Resized(1.1f).At(0, 0.45f, 0.1f);
        ball = Props.Football(Spot).Resized(1.1f);
        stone = Props.Stone(Spot).Resized(1.3f).Hidden();
        spring = Props.Spring(Spot).Resized(0.9f).Hidden();
        bomb = Props.Bomb(Spot).Resized(1.2f).Hidden();
        spare = Props.Football(Spot).Resized(1.1f).Hidden();
        Victim.Idle(Juggles);

        var goal = Ground.Goal.Root.Position + Vector3.Up * 1.2f;
        Opening = stage.OpenOn(stage.Medium(Subject.Of(Victim, Spot, goal), yaw: -5, pitch: 12));
        AtTheSpot = stage.Close(Subject.Of(Spot.Position + new Vector3(-0.2f, 0, 0), Victim.Head), yaw: 10, pitch: 20);
        Landed = stage.Medium(Subject.Of(Victim, Spot, Spot.Position + new Vector3(-1.3f, 0, -0.3f)), yaw: 10, pitch: 18);
        OverTheBar = stage.Medium(Subject.Of(Victim, goal + Vector3.Up * 1.5f, Spot), yaw: -10, pitch: 6);
        var runUpHead = RunUp.Position + Vector3.Up * 1.8f;
        Waiting = stage.Medium(Subject.Of(runUpHead, RunUp.Position + Vector3.Right * 0.6f, Spot.Position + new Vector3(-0.2f, 0, 0)),
            yaw: -10, pitch: 12);
        Kick = stage.Medium(Subject.Of(Victim, Spot, goal), yaw: -5, pitch: 10);
    }

    public SportsGround Ground { get; }
    public Victim Victim { get; }
    public SceneObject Focus { get; }
    public SceneObject Spot { get; }
    public SceneObject AtTheBall { get; }
    public SceneObject RunUp { get; }
    public Prop Juggled { get; }
    public Shot Opening { get; }
    public Shot AtTheSpot { get; }
    public Shot Landed { get; }
    public Shot OverTheBar { get; }
    public Shot Waiting { get; }
    public Shot Kick { get; }

    /// <summary>Sets the pieces of either level's script and directs the two phases they share.</summary>
    public T Script<T>(T script) where T : LevelFiftyOneA
    {
        script.rigAnimator = Victim.Animator;
        script.propAnimatorIdle = JuggledMoves();
        script.propAnimator = PlacedMoves();
        script.characterPos = Focus;
        script.cameraStartPos = Opening.Origin;
        script.cameraStartFocus = Opening.Focus;
        script.zoom1Pos = AtTheSpot.Origin;
        script.zoom1Focus = AtTheSpot.Focus;
        script.zoom2Pos = Waiting.Origin;
        script.zoom2Focus = Waiting.Focus;
        script.cameraEndPos = Kick.Origin;
        script.cameraEndFocus = Kick.Focus;
        script.phase1Success = Landed.Origin;
        script.phase1SuccessFocus = Landed.Focus;
        script.phase1Fail = OverTheBar.Origin;
        script.phase1FailFocus = OverTheBar.Focus;
        script.fallFlatParticle = Effects.Dust(AtTheBall).Scaled(1.2f);
        script.fallFlatHugeParticle = Effects.Dust(Spot).At(-0.5f, 0, -0.6f).Scaled(2);
        script.ballKickParticle = Effects.Dust(Spot).Scaled(0.8f);
        script.explosionParticle = Effects.Explosion(Spot).Scaled(1.4f);
        script.slipOnParticle = Effects.Dust(AtTheBall).Scaled(0.6f);
        script.propsEntry = AnswerProps();
        DirectVictim();
        return script;
    }

    /// <summary>Keeps the ball up on his right foot, hop after hop. Loops.</summary>
    public static Act Juggles => Act.Cycle(0.8f, (p, b) => p
        .Face(Happy).Gaze(0, 30).Head(-12).Lean(4).Hop(0.04f * b.Lift(2)).Foot(0.02f, 0.18f + 0.12f * b.Lift(), 0.15f, 20)
        .Hands(0.4f, 1.05f + 0.05f * b.Swing(2), 0.05f), blend: 0.3f);

    Animator JuggledMoves()
    {
        var bobs = Juggled.Model.Moves(Vector3.Up * 0.35f, 0.4f, Ease.OutQuad).To(Vector3.Zero, 0.4f, Ease.InQuad).Loop();
        return Juggled.Owner.Animate(bobs).On("idle1", bobs).On("success1", Clip.Empty);
    }

    /// <summary>The ball on the spot: it sits for the stone, and flies off the spring over the bar.</summary>
    Animator PlacedMoves()
    {
        var overTheBar = ball.Owner.Arcs(Ball(Ground.Goal.Root.Position + new Vector3(0.3f, 2.6f, 0.6f)), 1.5f, 1.1f)
            .With(ball.Twirls(turns: 4, seconds: 1.1f));
        ball.Hidden();
        return ball.Owner.Animate(fade: 0)
            .On("success1", Clip.Empty).On("fail1", overTheBar.After(Contact + 0.05f)).On("fail2", Clip.Empty);

        Vector3 Ball(Vector3 world) => Spot.InverseTransformPoint(world);
    }

    /// <remarks>As the kick is set up, the hand takes away the stone that he stubbed his toe on.</remarks>
    Animator AnswerProps()
    {
        var goalMouth = Spot.InverseTransformPoint(Ground.Goal.Root.Position + new Vector3(-0.5f, 0.5f, 0.1f));
        var boing = spring.Model.Scales(new Vector3(1, 0.6f, 1), 0.15f).To(Vector3.One * 1.15f, 0.2f, Ease.OutBack).Repeat(3);
        var fuse = Effects.Sparks(bomb.Nozzle, Palette.Yellow).Scaled(0.5f).For(1.5f);
        var rolls = bomb.Model.Moves(new(0.25f, 0, 0.5f), 1.2f, Ease.OutQuad).With(bomb.Twirls(turns: 1, seconds: 1.2f));
        return Spot.AddChild("Answer props").Animate(fade: 0)
            .On("stone", ball.PopsOut().Then(stone.PopsIn()))
            .On("spring", spring.PopsIn().With(ball.Model.Moves(Vector3.Up * 0.25f, 0.4f, Ease.OutBack), at: 0.4f).Then(boing))
            .On("default", stone.PopsOut().With(spring.Owner.Hides()).With(ball.Owner.Hides()).With(bomb.Owner.Hides())
                .With(spare.Owner.Hides()))
            .On("bomb", bomb.PopsIn())
            .On("ballEntry", spare.PopsIn())
            // It goes a moment into the script's explosion, so that the blast is what takes it.
            .On("explode", rolls.With(Clip.Call(fuse.Plays())).Then(bomb.Shakes(0.3f)).Then(Clip.Empty.Hold(0.1f))
                .Then(bomb.Owner.Hides()))
            .On("ballExit", spare.Owner.Arcs(goalMouth, 0.6f, 0.7f).With(spare.Twirls(turns: 3, seconds: 0.7f))
                .Then(Clip.Call(Effects.Confetti(Ground.Goal.Root).At(0, 1.2f, 0).Plays())));
    }

    /// <summary>Eyes on the ball, weight on his back foot. Loops.</summary>
    public static Act LinesUp => Act.Cycle(1, (p, b) => p.Face(Smug).Lean(10).Crouch(0.08f).Gaze(0, 25)
        .Hands(0.3f, 1 + 0.05f * b.Swing(), 0.2f).Head(-6, 6 * b.Swing()), blend: 0.3f);

    void DirectVictim()
    {
        var stubbed = Acts.PutAt(AtTheBall).Then(Acts.Kick)
            .At(Contact, Effects.ImpactStars(Victim.RightFoot).Scaled(0.8f).Plays()).At(Contact, stage.Jolt).For(0.7f).Then(Acts.HopInPain.For(0.5f)).Then(Acts.Faceplant).At(1.2f, stage.Jolt)
            .Then(Acts.Cry).Feeling(InPain);
        var watches = Acts.PutAt(AtTheBall).Then(Acts.Kick.For(0.9f)).Then(Acts.LookAt(Ground.Goal.Aim).For(1.2f))
            .Then(Acts.Facepalm).Then(Acts.Sulk);
        Victim.On("idle1", Acts.PutAt(AtTheBall).Then(Juggles))
            .On("success1", stubbed)
            .On("fail1", watches)
            // Frozen at its first pose while the question waits, then the run-up itself.
            .On("transition", Acts.PutAt(RunUp).Then(Acts.RunTo(AtTheBall).For(RunUpSeconds)).Then(LinesUp))
            .On("success2", LinesUp.For(Kicked - Contact).Then(Acts.Kick.For(1)).Then(Acts.BeShocked.For(Blast - Kicked - 0.45f))
                .Then(Acts.BeBlasted().At(0, () => Victim.Skin.SetMat(Sooty)).Then(Acts.FallBack).At(0.2f, stage.Jolt)
                    .Then(Acts.Cough).Feeling(Dizzy)))
            .On("fail2", LinesUp.For(Kicked - Contact).Then(Acts.Kick.For(0.9f)).Then(Acts.LookAt(Ground.Goal.Aim).For(0.5f))
                .Then(Acts.Cheer.Feeling(Laughing)));
    }
}
