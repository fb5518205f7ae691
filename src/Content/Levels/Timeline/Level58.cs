/*
 * Stages a playground where the victim rides one swing for the first question and the other for
 * the second. Direct seats him, gives both swings their animators, lays out props and cameras,
 * then passes the script and the takes to TimelineShow. He is a child of whichever pivot carries
 * him, so swinging, looping and lifting move him too, and the takes change his parent when he
 * leaves a swing. The swings' animators and the acts run on separate clocks, so the times in a
 * take have to agree with the clip lengths set in Direct and Swinging.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The swing. A screwdriver loosens his swing's chain and drops him on his bottom; a wrench takes the slide apart instead.
/// Then a rocket glued under the other swing loops the loop and throws him into a tree; a balloon lifts him an inch.
/// </summary>
public sealed class Level58 : LevelScene
{
    /// <summary>The seconds of one swing there and back.</summary>
    const float Period = 1.8f, Reach = 24;

    /// <summary>
    /// Names shared between the animators and the takes. Still is a state entered with Play; Loop
    /// and Lift are triggers fired with SetTrigger, and only the second swing has clips for them.
    /// </summary>
    const string Still = "Still", Loop = "Loop", Lift = "Lift";

    /// <summary>The height of his swing's seat over the ground.</summary>
    const float SeatAboveGround = 0.45f;

    Stage stage = null!;
    Playground ground = null!;
    Victim swinger = null!;
    Swing first = null!, second = null!;
    Animator firstSwing = null!, secondSwing = null!;
    Level_58_Gameplay script = null!;
    Prop screwdriver = null!, wrench = null!, rocket = null!, balloon = null!, rocketOnSeat = null!;
    SceneObject trail1 = null!, trail2 = null!, gluedRocket = null!;
    Shot onHim = null!, onChain = null!, onTheDrop = null!, onTheSlide = null!, onSecond = null!, toTheTree = null!;

    protected override Stage NewStage() => Stage.WithVirtualCameras();

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        ground = Sets.Playground(stage);
        (first, second) = (ground.Swings.Swings[0], ground.Swings.Swings[1]);
        // He is seated first and then made a child of the pivot, so the swing carries him. LayOut
        // relies on this too, as it measures the height of his head while he sits.
        swinger = Cast.Victim(stage).SitOn(first.Seat).Idle(Swings);
        swinger.Root.SetParent(first.Pivot);
        firstSwing = Swinging(first);
        // The loop is -720 degrees, two full turns, in 1.6 s. IsRocketedIntoTheTree leaves the
        // same 1.6 s between Loops and Thrown, so change both together. The lift is 0.04 above the
        // pivot's position at the time this is built.
        secondSwing = Swinging(second).On(Loop, second.Pivot.Spins(new(-720, 0, 0), 1.6f, Ease.InOutSine))
            .On(Lift, second.Pivot.Moves(second.Pivot.LocalPosition + Vector3.Up * 0.04f, 0.4f, Ease.OutBack));
        // Without this the second swing would start in its idle clip and swing empty. It stays at
        // rest until ToTheOtherSwing starts it.
        secondSwing.Play(Still);
        LayOut();

        var toolObject = stage.Set.AddChild("Prank tools");
        // Eight glue points run along the underside of the seat from x -0.18 to 0.17, with z
        // flipping between 0 and 0.02.
        var glue = Goo.Bead(second.Hanger.Point("Under the seat", -0.22f, -0.05f, 0),
            Enumerable.Range(0, 8).Select(i => new Vector3(-0.18f + i * 0.05f, 0, 0.02f * (i % 2))), 1, thickness: 0.035f)
            .SqueezedFrom(Props.GlueBottle(stage.Set).Resized(0.9f));
        script = new Level_58_Gameplay { prankToolAnimator = toolObject.Animate(fade: 0), glueVisual = glue };
        // The names do not match the props: screwDriver2Trails gets the ring round the wrench. The
        // gluedRocket object is the one under the seat, not the rocket that flies in.
        var tools = toolObject.Add(new Level_58_PrankTools
        {
            level_58_Gameplay = script,
            screwDriver1Trails = trail1,
            screwDriver2Trails = trail2,
            swingChildRocket = gluedRocket,
        });
        ToolClips(tools);

        return new TimelineShow(stage, swinger)
        {
            Opening = new Take(Period, Swings).Shot(0, stage.Wide(Subject.Of(ground.Swings, swinger), yaw: 8), blend: 0),
            BeforeOne = new Take(Period, Swings.For(Period)) { Waiting = Swings }.Shot(0, onHim),
            RightOne = IsDropped(),
            WrongOne = TheSlideFallsApart(),
            BeforeTwo = ToTheOtherSwing(),
            RightTwo = IsRocketedIntoTheTree(),
            WrongTwo = IsLiftedAnInch(),
        }.Direct(script);
    }

    /// <summary>
    /// The idle clip swings to 24 degrees and on to -24, each in half a Period, so a cycle takes
    /// 1.8 s like the Swings act. Still brings the pivot upright in 0.4 s, and the takes leave at
    /// least that long before they rely on a resting swing.
    /// </summary>
    Animator Swinging(Swing swing) => swing.Pivot.Animate(swing.Pivot.Turns(new(Reach, 0, 0), Period / 2, Ease.InOutSine)
            .To(Quaternion.Euler(-Reach, 0, 0), Period / 2, Ease.InOutSine).Loop(), fade: 0.3f)
        .WithState(Still, swing.Pivot.Turns(Vector3.Zero, 0.4f, Ease.OutSine));

    void LayOut()
    {
        var bar = ground.Swings.Root.Point("Chain top", first.Pivot.LocalPosition.X - 0.22f, first.Pivot.LocalPosition.Y, -0.02f);
        // The bolt where the left chain meets the seat, by his hip: let go, it tips the seat and drops him.
        var bolt = first.Hanger.Point("Chain's bolt", -0.44f, 0.02f, 0);
        screwdriver = Props.Screwdriver(bolt).Resized(1.8f).At(0, 0, -0.16f).Turned(x: -90).Hidden();
        trail1 = Twirl(screwdriver.Owner);
        wrench = Props.Wrench(ground.Slide.Top).Resized(1.4f).At(0, 0.1f, -0.35f).Hidden();
        trail2 = Twirl(wrench.Owner);
        // There are two rockets in one place. This inactive one hangs from the seat and will
        // travel with it; the loose one below slides in from the side. Both have the same size,
        // turn and offset of -0.25, so swapping them does not show. Keep the two in step.
        gluedRocket = second.Hanger.AddChild("Rocket under the seat", new(-0.22f, -0.1f, 0)).SetActive(false);
        rocketOnSeat = Props.Rocket(gluedRocket).Resized(1.1f).Turned(x: 90).At(0, 0, -0.25f).Unhanded();
        rocket = Props.Rocket(stage.Set).Resized(1.1f).At(gluedRocket.Position + new Vector3(0, 0, -0.25f)).Turned(x: 90).Hidden();
        balloon = Props.Balloon(second.LeftChain, Palette.Red).Resized(1.3f).At(0, -0.9f, 0).Hidden();

        // Taken once, while he sits on the first swing. The shots that use it look at fixed points
        // and so do not follow him when he falls or changes swings.
        var sitting = swinger.Crown.Position;
        onHim = stage.Medium(Subject.Of(swinger.Head, first.Seat.Owner, bar, ground.Slide.Top), yaw: 10, pitch: 8);
        onChain = stage.Close(Subject.Of(bolt, sitting + Vector3.Up * 0.1f, first.Seat.Owner.Position + Vector3.Down * 0.3f), yaw: -8, pitch: 6);
        // Reaches down by SeatAboveGround to take in the ground below the seat, where he lands.
        onTheDrop = stage.Close(Subject.Of(bolt, sitting + Vector3.Up * 0.2f, first.Seat.Owner.Position + Vector3.Down * SeatAboveGround), yaw: 6,
            pitch: 10);
        onTheSlide = stage.Close(Subject.Of(ground.Slide.Top, swinger.Head, first.Seat.Owner), yaw: -10, pitch: 8);
        onSecond = stage.Close(Subject.Of(second.Seat.Owner, second.Pivot, sitting + Vector3.Right * 1.2f), yaw: 10, pitch: 6);
        toTheTree = stage.Medium(Subject.Of(second.Pivot, second.Seat.Owner.Position + Vector3.Down * 0.4f, ground.InTheTree.Position + new Vector3(0.5f, 0.7f, 0)), yaw: -6, pitch: 6);
    }

    /// <summary>A ring of motion round a tool's tip, shown while it twirls.</summary>
    static SceneObject Twirl(SceneObject tool)
    {
        // Made a child of the tool so that it follows the slide and twirl, and inactive until the
        // tool clip turns it on.
        var ring = tool.Model("Twirl", outline: 0).SetActive(false);
        ring.Torus(Palette.White, 0.16f, 0.012f).At(0, 0.28f, 0);
        ring.Torus(Palette.Yellow, 0.22f, 0.01f).At(0, 0.3f, 0).Turned(z: 12);
        return ring;
    }

    void ToolClips(Level_58_PrankTools tools)
    {
        // In the first two clips the ring is shown just for the 1.2 s twirl, between sliding in
        // and popping out. Each clip ends by resuming the timeline.
        var tool = script.prankToolAnimator;
        tool.On(script.prankToolTriggers[PrankToolLevel.PhaseOneSuccess], screwdriver.SlidesIn(Vector3.Left * 1.5f, 0.5f)
            .Then(tools.ActivateScrewDriver1Trails).Then(screwdriver.Twirls(3, 1.2f, Vector3.Up)).Then(tools.DeActivateScrewDriver1Trails)
            .Then(screwdriver.PopsOut()).Then(tools.ResumeTimeline));
        tool.On(script.prankToolTriggers[PrankToolLevel.PhaseOneFailure], wrench.SlidesIn(Vector3.Left * 1.5f, 0.5f)
            .Then(tools.ActivateScrewDriver2Trails).Then(wrench.Twirls(3, 1.2f)).Then(tools.DeActivateScrewDriver2Trails)
            .Then(wrench.PopsOut()).Then(tools.ResumeTimeline));
        // The loose rocket is hidden right before the call that resumes the timeline with the
        // child rocket. Use of the plain ResumeTimeline here would skip that swap.
        tool.On(script.prankToolTriggers[PrankToolLevel.PhaseTwoSuccess], rocket.SlidesIn(Vector3.Right * 1.5f, 0.6f)
            .Then(rocket.Owner.Hides()).Then(tools.ResumeTimelineActivateChildRocket));
        tool.On(script.prankToolTriggers[PrankToolLevel.PhaseTwoFailure], balloon.PopsIn().Then(Clip.Pause(0.3f))
            .Then(tools.ResumeTimeline));
    }

    Take IsDropped()
    {
        // In seconds: Stops 0.1, Lets 0.6, Lands 1.05. The swing needs 0.4 s to come to rest, so
        // it hangs straight by 0.5, before the seat tips at 0.6. The loose chain then swings 28,
        // -12 and 5 degrees, dying out by 1.7.
        const float Stops = 0.1f, Lets = 0.6f, Lands = Lets + 0.45f;
        var act = Swings.For(Lets).Then(Acts.FallOnBottom).Then(Acts.ClutchBottom.For(1.6f)).Then(Acts.Rage)
            .At(Stops, () => firstSwing.Play(Still))
            .At(Lets, first.Hanger.Turns(new(0, 0, -80), 0.35f, Ease.OutBack))
            .At(Lets, first.LeftChain.Turns(new(0, 0, 28), 0.3f).Then(first.LeftChain.Turns(new(0, 0, -12), 0.4f))
                .Then(first.LeftChain.Turns(new(0, 0, 5), 0.4f)))
            .At(Lands, stage.Jolt).At(Lands, Effects.Dust(swinger.Seat).Scaled(0.8f).Plays())
            .At(Lands, Effects.ImpactStars(swinger.Seat).Scaled(0.5f).Plays())
            .At(Lands + 1, Effects.Steam(swinger.LeftEar).Scaled(0.5f).EmitsFor(1.5f));
        return new Take(Lands + 3.4f, act).Shot(0, onChain, blend: 0.3f).Shot(Lets, onTheDrop, blend: 0.5f);
    }

    // The wrong card: the wrench takes the slide apart, and he swings on, laughing.
    Take TheSlideFallsApart()
    {
        // The chute drops for 0.45 s, so dust and jolt come at 0.85 and debris at 0.9. He starts
        // to laugh at 1.2, after the crash. His own swing is not stopped, which is why
        // ToTheOtherSwing has to do it.
        const float Falls = 0.4f;
        var chute = ground.Slide.Chute;
        var act = Swings.For(Falls + 0.8f).Then(Acts.Laugh.For(1.6f)).Then(Swings.Feeling(Laughing))
            .At(Falls, chute.Moves(chute.LocalPosition + new Vector3(0.2f, -0.75f, 0.1f), 0.45f, Ease.InQuad)
                .With(chute.Turns(new(14, 0, 4), 0.45f, Ease.InQuad)))
            .At(Falls + 0.45f, Effects.Dust(ground.Slide.Foot).Scaled(1.2f).Plays()).At(Falls + 0.45f, stage.Jolt)
            .At(Falls + 0.5f, Effects.Debris(ground.Slide.Top, Palette.Yellow).Scaled(0.7f).Plays());
        return new Take(Falls + 4.4f, act).Shot(0, onTheSlide, blend: 0.4f);
    }

    /// <summary>
    /// Bridges either first outcome to the second question. The first swing is stilled at 0 in case
    /// it is still moving, and settles by 0.4, just before he changes parent at 0.45. The second
    /// swing only starts at 3.2; started sooner, its pivot would drag him about while he walks and
    /// sits down.
    /// </summary>
    Take ToTheOtherSwing()
    {
        var act = Acts.StandUp.Feeling(Grumpy).Then(Acts.WalkTo(ground.Root.Spot("By the other swing", 0.6f, -0.35f)).For(0.9f))
            .Then(Acts.Sit(second.Seat).Feeling(Grumpy)).Then(Swings.Feeling(Grumpy))
            .At(0, () => firstSwing.Play(Still)).At(0.45f, () => swinger.Root.SetParent(second.Pivot))
            .At(3.2f, () => secondSwing.Play(Animator.IdleState));
        return new Take(4.2f, act) { Waiting = Swings }.Shot(0, onSecond, blend: 0.9f);
    }

    Take IsRocketedIntoTheTree()
    {
        // In seconds: Glued 0.05, Fires 0.3, Loops 0.6, Thrown 2.2, Lands 3.1. The flame burns for
        // 1.9 s, from Fires to Thrown. At Thrown he becomes a child of the set again; left on the
        // pivot, he would take on the swing's movement during his flight.
        const float Glued = 0.05f, Fires = 0.3f, Loops = Fires + 0.3f, Thrown = Loops + 1.6f, Flight = 0.9f, Lands = Thrown + Flight;
        var flame = Effects.FlameJet(rocketOnSeat.Nozzle).Scaled(0.5f);
        var act = Swings.For(Fires).Then(Acts.BeShocked.For(Loops - Fires)).Then(Acts.Float(0).Feeling(Scared).For(Thrown - Loops))
            .Then(Acts.BeTossedTo(ground.InTheTree, height: 1, flight: Flight, flips: 1)).Then(Acts.Panic)
            .At(Glued, script.Play_58_2_SuccessPrankTool)
            .At(Fires, () => secondSwing.Play(Still)).At(Fires, flame.EmitsFor(Thrown - Fires))
            .At(Loops, () => secondSwing.SetTrigger(Loop))
            .At(Thrown, () => swinger.Root.SetParent(stage.Set))
            .At(Lands, Effects.Debris(ground.InTheTree, Palette.Leaf).Scaled(1.1f).Plays()).At(Lands, stage.Jolt);
        // Once he is stuck, the camera goes in on him panicking in the branches.
        var stuck = ground.InTheTree.Position;
        // Framed on fixed points round the landing spot, since he is still on the swing when this
        // shot is built.
        var inTheTree = stage.Close(Subject.Of(stuck + new Vector3(-0.7f, -0.2f, 0), stuck + new Vector3(0.7f, 1.8f, 0)), yaw: -6, pitch: 6);
        return new Take(Lands + 2.4f, act).Shot(0, onSecond, blend: 0.3f).Shot(Loops, toTheTree, blend: 0.8f)
            .Shot(Lands + 0.4f, inTheTree, blend: 0.8f);
    }

    // The wrong card: a balloon on the chain lifts him an inch, and he shrugs.
    Take IsLiftedAnInch()
    {
        // A short swing of 0.1 s and a pose of 0.5 s bring him to 0.6, when the lift fires. The
        // swing was stilled at 0.1 and is upright by 0.5, so the pivot rises straight, and he
        // rises with it as its child.
        var act = Swings.For(0.1f).Then(Act.Pose(0.5f, p => p.Face(Curious).Head(-30, 10).Gaze(-10, -30)))
            .Then(Acts.Shrug).Then(Swings.Feeling(Smug))
            .At(0.05f, script.Play_58_2_FailurePrankTool)
            .At(0.1f, () => secondSwing.Play(Still)).At(0.6f, () => secondSwing.SetTrigger(Lift))
            .At(0.6f, balloon.Hovers());
        return new Take(4, act).Shot(0, onSecond, blend: 0.3f);
    }

    /// <summary>Holds the chains and kicks his legs out and back. Loops.</summary>
    Act Swings => Act.Cycle(Period, (p, b) => p.Face(Happy).Lean(-6 * b.Swing()).Head(-4 * b.Swing())
        .Hands(0.22f, 1.25f, 0.02f, Grip)
        .Feet(0.06f, 0.25f + 0.15f * b.Swing(), 0.2f + 0.2f * b.Swing()));
}
