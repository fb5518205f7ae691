using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Free kicks, from the bench. While he pumps up his ball, a rope yanks his bench away, and he sits down on nothing; a pin lets
/// down his pump instead of his ball. Then the stone or the spring, and the bomb or the ball. The video card's bowling ball
/// floors him among the pins.
/// </summary>
public sealed class Level51A : LevelScene
{
    /// <summary>From the bench's cue: he sits down where it stood, and lands as the script's dust goes up.</summary>
    const float SitsDown = 3.7f;

    /// <summary>From the pin's cue: his pump hisses flat, when the script's leak starts.</summary>
    const float Hisses = 3.3f;

    /// <summary>From the pin's cue, when his pump hisses flat: 1.2 + 1 + 1 s to his cue.</summary>
    const float LetDown = 3.2f + Hisses;

    /// <summary>From the video card's kick: his foot meets the ball, the pins rise round him, and he goes down with them.</summary>
    const float Stubs = 2, Pins = 3, Floored = 3.7f;

    Stage stage = null!;
    FreeKicks ground = null!;
    Victim victim = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        ground = new FreeKicks(stage);
        victim = ground.Victim;
        var root = ground.Ground.Root;
        var bench = ground.Ground.Bench.At(3.75f, 0, 2.2f);
        var byBench = root.Spot("By the bench", 3.6f, 1.75f, Placing.ToFront - 20);
        var pump = Props.AirPump(root).Resized(1.3f).At(root.InverseTransformPoint(byBench.TransformPoint(new(0.12f, 0, 0.42f))))
            .Turned(y: 160);
        var ballByPump = Props.Football(root).Resized(1.1f).At(root.InverseTransformPoint(byBench.TransformPoint(new(-0.45f, 0, 0.55f))));
        var bottle = Props.WaterBottle(bench.Seat.Owner).At(0.55f, 0, 0);
        ground.Juggled.Hidden();
        victim.Root.Position = byBench.Position;
        ground.Focus.Position = byBench.Position + Vector3.Up * 1.1f;

        var stops = new PrankSequenceShow(stage, victim);
        var yanked = stops.Prop(0, 1, bench.Root);
        yanked.finalPos = bench.Root.Position + Vector3.Left * 1.8f;

        var benchHead = byBench.Position + Vector3.Up * 1.75f;
        var question = stage.Close(Subject.Of(benchHead, bench.Seat.Owner, pump), yaw: -12, pitch: 16);
        var outcome = stage.Medium(Subject.Of(benchHead, byBench, pump, bench.Seat.Owner.Position), yaw: 8, pitch: 12);
        var atPump = stage.Close(Subject.Of(pump, ballByPump, pump.Owner.Position + Vector3.Up * 0.6f), yaw: 25, pitch: 35);
        var kick = ground.Kick;

        var pin = Props.Pin(root).Resized(1.4f).At(root.InverseTransformPoint(pump.Owner.Position + Vector3.Up * 0.5f)).Hidden();
        var stabs = pin.PopsIn().Then(pin.Model.Moves(Vector3.Down * 0.28f, 0.15f, Ease.InQuad)).Hold(0.5f).Then(pin.PopsOut())
            .With(pump.Model.Scales(new Vector3(1.05f, 0.45f, 1.05f), 1.6f, Ease.OutQuad), at: LetDown);
        var hose = pump.Owner.Point("Hose end", -0.3f, 0.03f, 0);
        var script = ground.Script(new global::Gigglewick.Game.Levels.Level51A
        {
            propNewAnimator = Rope(bench),
            pinAnimator = root.AddChild("Pin").Animate(fade: 0).On("pin", stabs),
            bowlingAnimator = PinsRise(),
            zoom3Pos = question.Origin,
            zoom3Focus = question.Focus,
            phase3FailPos = outcome.Origin,
            phase3FailFocus = outcome.Focus,
            zoom4Pos = atPump.Origin,
            zoom4Focus = atPump.Focus,
            cameraEndPosBonus = kick.Origin,
            pumpLeakParticle = Effects.Wind(hose, Palette.White).Scaled(0.7f).For(3),
            pinParticle = Effects.ImpactStars(pump.Owner).At(0, 0.15f, 0).Scaled(0.6f),
            fallPhase3Particle = Effects.Dust(byBench).At(0, 0, 0.3f).Scaled(1.2f),
            bowlHitLegParticle = Effects.ImpactStars(victim.RightFoot).Scaled(0.8f),
            portalOneParticle = Effects.Poof(ground.AtTheBall, Palette.Violet).At(-0.6f, 0.2f, 0.3f),
            portalTwoParticle = Effects.Poof(ground.AtTheBall, Palette.Violet).At(0.6f, 0.2f, -0.2f),
            bowlHitHeadParticle = Effects.ImpactStars(victim.Crown).Scaled(0.9f),
            propsOnHand = [pump.Owner, pump.Owner, bottle.Owner, ballByPump.Owner, ground.Juggled.Owner],
            prankSequenceList = stops.Sequences,
        });
        var bowlingBall = Props.BowlingBall(ground.Spot).Resized(1.1f).Hidden();
        script.propsEntry.On("bonus", Clip.Empty).On("start", bowlingBall.PopsIn());
        DirectVictim(pump, bench, byBench);
        return script;
    }

    /// <summary>Tied to a leg of his bench and running off to the prankster in the wings.</summary>
    static Animator Rope(Chair bench)
    {
        var leg = bench.Legs.MinBy(part => part.Position.X)!;
        var rope = bench.Root.Model("Rope", outline: 0.6f);
        var at = bench.Root.InverseTransformPoint(leg.Position) + new Vector3(0, 0.08f, 0);
        rope.Tube(Palette.Wood, 0.022f, at, at + new Vector3(-0.4f, -0.07f, -0.1f), at + new Vector3(-1.2f, -0.07f, 0),
            at + new Vector3(-4, -0.07f, 0.2f));
        rope.Torus(Palette.Wood.Darker(0.1f), 0.1f, 0.03f).At(at).Turned(z: 90);
        return rope.Animate(fade: 0).On("idle3", Clip.Empty).On("success3", Clip.Empty).On("fail3", Clip.Empty)
            .On("trans", Clip.Empty);
    }

    /// <summary>Three pins that rise round him from the portals, to go down with him.</summary>
    Animator PinsRise()
    {
        var group = ground.AtTheBall.AddChild("Pins").SetActive(false);
        var rises = new List<Clip>();
        foreach (var (x, z, tip) in new[] { (-0.6f, 0.3f, -80f), (0.6f, -0.2f, 85f), (-0.3f, -0.5f, -75f) })
        {
            var pin = Props.BowlingPin(group).Resized(2).At(x, 0, z);
            pin.Model.LocalScale = Vector3.Zero;
            rises.Add(pin.Model.Scales(Vector3.One, 0.35f, Ease.OutBack).Then(Clip.Empty.Hold(Floored - Pins - 0.35f))
                .Then(pin.Pivot.Turns(new(0, 0, tip), 0.3f, Ease.OutBounce)));
        }
        return group.Animate(fade: 0).On("entry", Clip.Together(rises).After(Pins - Stubs));
    }

    void DirectVictim(Prop pump, Chair bench, SceneObject byBench)
    {
        var onPump = Mark.GripOf(pump.Owner);
        var pumps = Act.Cycle(0.7f, (p, b) => p.Face(Happy).Gaze(0, 25).Head(-10).Lean(6)
            .Foot(0.05f, 0.14f + 0.12f * b.Lift(), 0.35f, 10).Hands(0.3f, 1 + 0.04f * b.Swing(), 0.1f), blend: 0.3f);
        var downOnNothing = Acts.TurnTo(bench.Seat.Owner).Then(Acts.Turn(180)).For(SitsDown - 1.1f - 0.22f)
            .Then(Acts.FallOnBottom).At(0.2f, stage.Jolt).Then(Acts.Realise(30).For(0.7f)).Then(Acts.Rage).Feeling(Shocked);
        victim.On("idle3", Acts.PutAt(byBench).Then(pumps))
            .On("success3", pumps.For(1.1f).Then(downOnNothing))
            .On("fail3", pumps.For(Hisses).Then(Acts.LookAt(onPump).For(1.2f)).Then(Acts.Gloat).Feeling(Smug))
            .On("trans", Acts.StandUp.Then(Acts.WalkTo(ground.AtTheBall)).Feeling(Grumpy))
            .On("bonus", FreeKicks.LinesUp.For(Stubs - 0.55f).Then(Acts.Kick.For(0.6f)).Then(Acts.HopInPain.For(Floored - Stubs - 0.6f))
                .Then(Acts.FallBack).At(0.1f, stage.Jolt).Then(Acts.Cry).Feeling(InPain));
    }
}
