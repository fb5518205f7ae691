using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level94Gameplay;
using static Gigglewick.Game.Levels.StateTriggerLevel;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The bowling lane. A bungee from the post to his belt yanks him back up the lane as he bowls; a bottle of water only refreshes
/// him, and he bowls a strike. Then glue in the ball's holes takes him down the lane with it into the pins; a basketball in its
/// place bounces clean over them.
/// </summary>
public sealed class Level94 : TweenLevelScene
{
    /// <summary>Where he stands, in the world: his back is where the bungee's hook lands.</summary>
    const float HisX = BungeeCordX + 0.19f;

    Stage stage = null!;
    BowlingAlley alley = null!;
    Victim victim = null!;
    Prop ball = null!, rolling = null!, bouncing = null!;
    SceneObject atPins = null!, fallen = null!, overTheLine = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        alley = Sets.BowlingAlley(stage, variant: 0);
        stage.Anchored(alley.AtFoulLine, new(HisX, 0, 0));
        atPins = alley.Root.Spot("At the pins", 3.1f, -0.1f, Placing.ToRight);
        fallen = alley.Root.Spot("Flat on the lane", -3.5f, 0.1f, Placing.ToRight);
        overTheLine = alley.Root.Spot("Over the line", -2.2f, -0.1f, Placing.ToRight);
        rolling = Props.BowlingBall(overTheLine).Resized(1.2f).Hidden();
        bouncing = Props.Basketball(overTheLine).Resized(1.1f).Hidden();

        victim = Cast.Victim(stage).StandAt(alley.AtFoulLine).Idle(Aims);
        var hisBall = Props.BowlingBall(victim.RightHand).Resized(1.2f);
        ball = Props.BowlingBall(alley.Rack.Top).Resized(1.2f);
        var basketBall = Props.Basketball(alley.Rack.Top).Resized(1.1f);
        basketBall.Owner.Position = basketBall.Owner.Position with { X = BasketBallX };

        var cord = stage.Set.AddChild("Bungee cord");
        Rope.Between(cord, alley.Hook, victim.Back, Palette.Orange, thickness: 0.035f);
        var coil = Props.BungeeCord(stage.Set).Resized(1.2f);
        coil.Owner.Position = victim.Back.Position with { X = BungeeCordX - Duet.Wings };
        var follow = stage.Set.AddChild("Follow").Add(new PlayerFocusForCamera { parent = victim.Body });
        follow.Owner.Position = victim.Body.Position with { Y = follow.yOffset };

        var show = new StateTriggerShow(stage, victim);
        var hook = alley.Hook.Position;
        show.Film(stage.Close(Subject.Of(victim, hook, victim.Crown.Position + Vector3.Right * 1.6f), yaw: -40, pitch: 8));
        show.Film(stage.Close(Subject.Of(victim, hook), yaw: 35, pitch: 10));
        show.Film(stage.Close(Subject.Of(victim, ball), yaw: -30, pitch: 12));
        show.Film(stage.Medium(Subject.Of(victim), yaw: -20, pitch: 10)).Following(follow.Owner);

        var fakeBall = Duet.StandIn(ball.Owner);
        var fakeBasket = Duet.StandIn(basketBall.Owner).SetActive(true);
        fakeBasket.Position += Vector3.Left * Duet.Wings;
        var script = new Level94Gameplay
        {
            playerAnimatorReference = victim.Animator,
            propsAnimator = show.PropsAnimator,
            vCams = show.Cameras,
            bungeeCord = cord,
            fakeBungeeCord = coil.Owner,
            boulingBall = ball.Owner,
            fakeboulingBall = fakeBall,
            basketBall = basketBall.Owner,
            fakeBasketBall = fakeBasket,
            waterBottle = Refreshment(out var bottle),
            glueAnimator = Glues(),
            playerFollow = follow,
        };
        show.On(SUCCESS_1, IsYanked(hisBall, cord));
        show.On(FAIL_1, BowlsAStrike(hisBall, bottle));
        show.On(SUCCESS_2, IsDragged());
        show.On(FAIL_2, BouncesOver(basketBall));
        // The script slides the copy of the ball off the rack and leaves it there; a revive puts it back behind the real one.
        var backOnTheRack = fakeBall.Moves(fakeBall.LocalPosition);
        show.On(RESET, new(Acts.PutAt(alley.AtFoulLine).Then(Aims), Clip.Together(alley.Pins.Select(pin => pin.Rests())).With(backOnTheRack)));
        return script;
    }

    /// <summary>Eyes the pins down the lane, rocking on his toes. Loops.</summary>
    static Act Aims => Act.Cycle(1.6f, (p, b) => p
        .Face(Curious).Head(-4, 8 * b.Swing()).Gaze(10).Crouch(0.05f + 0.03f * b.Pulse(2)).Lean(10)
        .Hand(0.3f, 1.05f, 0.35f, Grip).OtherHand(0.2f, 1.1f, 0.35f, PalmUp), blend: 0.35f);

    /// <summary>Swings his arm back and lets go low in front. 1 s; the ball leaves at 0.7 s.</summary>
    static Act Bowls => Act.Pose(0.35f, p => p.Face(Straining).Crouch(0.12f).Lean(18).Hand(0.3f, 0.6f, -0.45f, Grip))
        .To(0.35f, p => p.Face(Happy).Crouch(0.25f).Lean(30).Hand(0.3f, 0.3f, 0.55f, Spread), Ease.InQuad)
        .To(0.3f, p => p.Face(Happy).Crouch(0.15f).Lean(22).Hand(0.3f, 0.9f, 0.6f, Spread), Ease.OutBack);

    /// <summary>His ball leaves his hand and rolls down the lane into the pins, or past them into the gutter.</summary>
    Clip Rolls(Prop inHand, float from, float seconds, float aside = 0)
    {
        var toPins = overTheLine.InverseTransformPoint(alley.Pins[0].Owner.Position) with { Y = 0 };
        return Clip.Together(inHand.Owner.Hides(), rolling.Owner.Shows(), Clip.Call(Effects.Dust(overTheLine).Plays()),
                rolling.Model.Moves(toPins + new Vector3(0, 0, aside), seconds, Ease.Linear),
                rolling.Pivot.Spins(new(0, 0, -1440), seconds))
            .Then(rolling.Owner.Hides()).After(from);
    }

    Clip Strike(float at, Prop? flying = null) => Clip.Together(alley.Pins.Where(pin => pin != flying).Select((pin, i) =>
        pin.Tips(i % 2 == 0 ? 90 : -90).With(pin.Model.Moves(new(0.4f + 0.1f * i, 0.05f, (i % 3 - 1) * 0.3f), 0.5f)).After(at)));

    /// <summary>
    /// The head pin, struck clean, cartwheels all the way back up the lane and clatters down in front of him: the strike that
    /// happens out of his shot, seen.
    /// </summary>
    Clip FliesBack(Prop pin, float at)
    {
        const float Flight = 1.1f;
        var inFrontOfHim = pin.Owner.InverseTransformPoint(alley.AtFoulLine.TransformPoint(new(0.15f, 0.02f, 0.75f)));
        return pin.Model.Arcs(inFrontOfHim, 1.4f, Flight).With(pin.Pivot.Spins(new(0, 0, 1080), Flight))
            .Then(pin.Tips(90).With(Clip.Call(Effects.Dust(alley.AtFoulLine).Plays()))).After(at);
    }

    Skit IsYanked(Prop hisBall, SceneObject cord)
    {
        const float Lets = 0.7f, Taut = 1.1f, Lands = 2.2f, Rises = 4.2f;
        var act = Bowls.Then(Acts.RunTo(overTheLine).For(Taut - 1 + 0.5f))
            .Then(Acts.BeTossedTo(fallen, height: 0.6f, flight: Lands - Taut, flips: 1).For(Rises - Taut).Feeling(Dizzy))
            .Then(Acts.StandUp.Feeling(Grumpy)).Then(Acts.WalkTo(alley.AtFoulLine).For(1.2f)).Then(Aims.Feeling(Grumpy))
            .At(Lands, stage.Jolt).At(Lands, Effects.ImpactStars(victim.Head).Scaled(0.6f).Plays())
            .At(Rises + 0.3f, cord.Hides());
        return new(act, Rolls(hisBall, Lets, 1.6f, aside: 0.62f));
    }

    Skit BowlsAStrike(Prop hisBall, Prop bottle)
    {
        const float Drinks = 0.1f, Bowls_ = 3.2f;
        var act = Acts.Drink.For(2.2f).Feeling(Happy).At(Drinks, Effects.Sparkles(victim.Mouth).Scaled(0.4f).Plays())
            .Then(Act.Pose(0.4f, p => p.Face(Happy).Hand(0.3f, 1.05f, 0.35f, Grip))).Then(Bowls).Then(Acts.Cheer.For(2))
            .Then(Aims.Feeling(Smug)).At(2.4f, bottle.Owner.Hides());
        var headPin = alley.Pins[0];
        return new(act, Rolls(hisBall, Bowls_ + 0.7f, 1.4f).With(Strike(Bowls_ + 2.1f, headPin)).With(FliesBack(headPin, Bowls_ + 2.1f)));
    }

    /// <summary>The hand brings him a bottle of water.</summary>
    Animator Refreshment(out Prop bottle)
    {
        bottle = Props.WaterBottle(victim.LeftHand).Resized(1.1f).Hidden();
        return stage.Set.AddChild("Water bottle").Animate(fade: 0).On("play", bottle.PopsIn());
    }

    /// <summary>The hand squeezes glue into the finger holes of the ball on the return.</summary>
    Animator Glues()
    {
        var glue = Props.GlueBottle(stage.Set).Resized(1.1f).PoisedOver(ball.Owner.Position + Vector3.Up * 0.12f, height: 0.2f).Hidden();
        var drops = Effects.Pour(glue.Nozzle, Palette.White).Scaled(0.4f);
        return stage.Set.AddChild("Glue").Animate(fade: 0).On("play", glue.PopsIn().Then(glue.Pours(0.6f, drops)).Then(glue.PopsOut()));
    }

    Act IsDragged()
    {
        const float Takes = 0.6f, Swings = 1.6f, Crashes = 3.4f;
        var tugs = Act.Cycle(0.5f, (p, b) => p.Face(Scared).Crouch(0.2f).Lean(30).Hand(0.3f, 0.4f, 0.6f, Grip)
            .Head(-10, 20 * b.Swing()), blend: 0.1f);
        return Acts.Reach(ball.Owner).For(Takes).Then(Act.Pose(0.3f, p => p.Face(Happy).Hand(0.3f, 1.05f, 0.35f, Grip)))
            .Then(Bowls.For(Swings - Takes - 0.3f)).Then(tugs.For(0.3f))
            .Then(Acts.BeTossedTo(atPins, height: 0.25f, flight: Crashes - Swings - 0.3f).Feeling(Scared))
            .Then(Acts.BeDizzy.Feeling(Dizzy))
            .At(Takes, ball.AttachesTo(victim.RightHand)).At(Crashes, stage.Jolt).At(Crashes, Strike(0))
            .At(Crashes, Effects.ImpactStars(victim.Head).Scaled(0.7f).Plays());
    }

    Skit BouncesOver(Prop basketBall)
    {
        const float Takes = 0.6f, Lets = 2.4f, Over = 3.6f;
        var act = Acts.Reach(basketBall.Owner).For(Takes).Then(Acts.LookAtHand.Feeling(Curious)).Then(Acts.Shrug)
            .Then(Bowls).Then(Acts.BeShocked.For(0.6f)).Then(Acts.Laugh.For(1.6f)).Then(Acts.Facepalm)
            .At(Takes, basketBall.AttachesTo(victim.RightHand));
        var toPins = overTheLine.InverseTransformPoint(alley.Pins[0].Owner.Position) with { Y = 0 };
        var hops = bouncing.Model.Arcs(toPins * 0.3f, 0.5f, 0.5f).Then(bouncing.Model.Arcs(toPins * 0.6f, 0.6f, 0.5f))
            .Then(bouncing.Model.Arcs(toPins * 0.9f, 0.5f, 0.4f)).Then(bouncing.Model.Arcs(toPins * 1.4f, 1.1f, Over - Lets - 1.4f + 0.8f));
        var bounces = Clip.Together(basketBall.Owner.Hides(), bouncing.Owner.Shows(), Clip.Call(Effects.Dust(overTheLine).Plays()))
            .Then(hops).Then(bouncing.Owner.Hides());
        return new(act, bounces.After(Lets + 0.7f));
    }
}
