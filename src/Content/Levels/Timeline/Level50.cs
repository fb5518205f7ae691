/*
 * Stages a two-act smoothie prank from timed takes and, beside them, clips of the prank tools.
 * Direct sets up the kitchen, blender and cook, has LayOut place the rest, and links the script to
 * a tools object. ToolClips then binds a clip to each trigger, which brings its tool in and ends
 * by having the tools object resume the timeline. The takes go on with what the clips left behind,
 * such as the turbo in the fan or the puddle on the floor.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The smoothie. A turbo blade on the kitchen fan blows him across the room; a feather duster only wafts a feather at him.
/// Then a grease puddle on his way back to the blender lands him in the bin; a sponge he smugly keeps for his counter.
/// </summary>
public sealed class Level50 : LevelScene
{
    /// <summary>The seconds of one press of the blender's button.</summary>
    const float Whizz = 1.2f;

    static readonly Color Smoothie = Palette.Pink, Grease = Palette.Gold.Lighter(0.25f);

    Stage stage = null!;
    Kitchen kitchen = null!;
    Victim cook = null!;
    Prop blender = null!, fan = null!, turbo = null!, duster = null!, oil = null!, sponge = null!, puddle = null!;
    SceneObject hub = null!, landing = null!, atTheStove = null!, onThePuddle = null!, inTheBin = null!, wiping = null!;
    Appliance bin = null!;
    Shot atBlender = null!, onFan = null!, acrossTheKitchen = null!, onTheFloor = null!;

    protected override Stage NewStage() => Stage.WithVirtualCameras();

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        kitchen = Sets.Kitchen(stage, variant: 2);
        // Placed before he is cast, because his idle act, Blends, keeps a hand on the blender's
        // grip.
        blender = Props.Blender(stage.Set).Resized(1.3f).At(kitchen.Stove.Burners[1].Position);
        cook = Cast.Victim(stage, Looks.Painted(Smoothie), Looks.Dirty.Tinted(Grease)).StandAt(kitchen.AtStove).Idle(Blends);
        LayOut();

        var toolObject = stage.Set.AddChild("Prank tools");
        var script = new Level_50_Gameplay { prankToolAnimator = toolObject.Animate(fade: 0) };
        // Needs the script, and the hub and puddle that LayOut makes. ToolClips in turn needs both
        // objects.
        var tools = toolObject.Add(new Level_50_PranksTools { level_50_Gameplay = script, blade = hub, greasePuddle = puddle.Owner });
        ToolClips(script, tools);

        // BeforeTwo sets the smoothie stains and the turbo again at 0, so it opens in the right
        // state even if IsBlownAway has not just been played.
        return new TimelineShow(stage, cook)
        {
            Opening = new Take(Whizz, Blends.At(0, Wobbles(blender.Part("Jug"), Whizz, 4)))
                .Shot(0, stage.Medium(Subject.Of(cook, fan), yaw: 10), blend: 0),
            BeforeOne = new Take(Whizz, Blends.For(Whizz).At(0, Wobbles(blender.Part("Jug"), Whizz, 4))) { Waiting = Blends }
                .Shot(0, atBlender),
            RightOne = IsBlownAway(),
            WrongOne = GetsAFeather(),
            BeforeTwo = new Take(2.6f, Acts.StandUp.Feeling(Grumpy).Then(Acts.ShakeFist.For(1.2f)).Then(Grumbles).At(0, Splashed).At(0, TurboOn()))
            { Waiting = Grumbles }.Shot(0, onTheFloor, blend: 0.8f),
            RightTwo = SlipsIntoTheBin(),
            WrongTwo = WipesHisCounter(),
        }.Direct(script);
    }

    void LayOut()
    {
        var burner = kitchen.Stove.Burners[1];
        fan = Props.DeskFan(stage.Set).Resized(1.8f).At(3.2f, Physique.CounterHeight, 1.02f).Turned(y: 28);
        var head = fan.Part("Head");
        hub = head.AddChild("Turbo hub", new(0, 0, -0.09f));
        // Points the hub's x axis along the head's back direction. The turbo's own rotation below
        // is the exact opposite, so the two cancel out and the blade stands as if fixed straight
        // to the head.
        hub.LocalRotation = Quaternion.FromTo(Vector3.Right, Vector3.Back);
        // The offset is 0.3 times the size, 0.375 here, so the 1.25 has to be changed in both
        // places.
        turbo = Props.TurboBlade(hub).Resized(1.25f).At(0, -0.3f * 1.25f, 0).Hidden();
        turbo.Owner.LocalRotation = Quaternion.FromTo(Vector3.Back, Vector3.Right);
        duster = Props.FeatherDuster(head).At(0, -0.08f, -0.12f).Turned(x: -90).Hidden();

        landing = stage.Set.Spot("Across the kitchen", 1.75f, -1.55f, Placing.ToFront + 25);
        onThePuddle = stage.Set.Spot("On the puddle", 2.12f, -1.22f, Placing.ToBack + 40);
        inTheBin = stage.Set.Point("In the bin", 1.3f, 0.32f, -1.3f).Turned(y: Placing.ToFront + 40);
        atTheStove = stage.Set.Spot("In front of the stove", 2.4f, -0.95f, Placing.ToBack);
        wiping = kitchen.Stove.Root.Point("Wiped", 0.3f, Physique.CounterHeight + 0.1f, -0.15f);
        bin = kitchen.Bin;
        // Has the same x and z as inTheBin, the point he is tossed to. Move one and the other must
        // follow.
        bin.Root.Position = new(1.3f, 0, -1.3f);
        // Lifted a hair so that it does not flicker against the floor. It hangs on the spot he
        // walks to, so the two move together.
        puddle = Props.GreasePuddle(onThePuddle).Resized(1.4f).At(0, 0.005f, 0).Hidden();
        oil = Props.OilBottle(stage.Set).Resized(1.2f).PoisedOver(onThePuddle.Position, height: 0.3f).Hidden();
        sponge = Props.Sponge(kitchen.Stove.Root).Resized(1.4f).At(0.2f, Physique.CounterHeight + 0.1f, -0.2f).Hidden();

        atBlender = stage.Close(Subject.Of(cook.Head, blender, fan.Part("Head")), yaw: -12, pitch: 14);
        onFan = stage.Medium(Subject.Of(fan.Part("Head"), cook.Head, blender), yaw: 14, pitch: 10);
        // Where he takes off and all of him where he lands, sitting dazed on the floor.
        acrossTheKitchen = stage.Medium(Subject.Of(cook, landing.Position, landing.Position + Vector3.Up * 1.2f, fan), yaw: 18, pitch: 10);
        onTheFloor = stage.Medium(Subject.Of(landing.Position + Vector3.Up * 1.7f, landing.Position, bin.Root, atTheStove.Position),
            yaw: 6, pitch: 10);
    }

    /// <summary>
    /// Binds a clip to each of the four outcomes. Each ends in a call that resumes the timeline,
    /// and a new clip has to do the same. Runs after LayOut, whose props the clips move.
    /// </summary>
    void ToolClips(Level_50_Gameplay script, Level_50_PranksTools tools)
    {
        var tool = script.prankToolAnimator;
        // The fan's own blades vanish at 0.6, while the turbo is still sliding in until 0.8, and
        // the timeline resumes at 1.
        tool.On(script.prankToolTriggers[PrankToolLevel.PhaseOneSuccess],
            turbo.SlidesIn(Vector3.Up * 1.5f, 0.8f).With(Clip.Pause(0.6f).Then(TurboOn())).Then(Clip.Pause(0.2f))
                .Then(tools.SpinBladeAndResumeTimeline));
        tool.On(script.prankToolTriggers[PrankToolLevel.PhaseOneFailure],
            duster.SlidesIn(Vector3.Up * 1.5f, 0.8f).Then(Clip.Pause(0.2f)).Then(tools.ResumeTimeline));
        // The bottle pops up for 0.3 seconds and pours for 0.8. The puddle is spawned at 0.6 and
        // grows from nothing to full size by 1, shortly before the pouring ends at 1.1.
        tool.On(script.prankToolTriggers[PrankToolLevel.PhaseTwoSuccess],
            oil.PopsIn().For(0.3f).Then(oil.Pours(0.8f, Effects.Pour(oil.Nozzle, Grease).Hitting(onThePuddle)))
                .With(Clip.Pause(0.6f).Then(tools.SpawnGreasePuddle).Then(puddle.Owner.Scales(0).To(Vector3.One, 0.4f)))
                .Then(oil.PopsOut()).Then(tools.ResumeTimeline));
        tool.On(script.prankToolTriggers[PrankToolLevel.PhaseTwoFailure],
            sponge.Drops(0.8f).Then(Clip.Pause(0.2f)).Then(tools.ResumeTimeline));
    }

    Take IsBlownAway()
    {
        // Lands is 1.1 + 1.1 = 2.2, which is also what his acts add up to: 0.3 of blending, 0.8 of
        // being blasted and 1.1 in the air. The jolt and the stars depend on it, so a change to
        // Flight reaches them too.
        const float Roar = 0.3f, Lifts = 1.1f, Flight = 1.1f, Lands = Lifts + Flight;
        var wind = Effects.Wind(fan.Nozzle).Scaled(1.6f);
        var act = Blends.For(Roar).Then(Acts.BeBlasted().For(Lifts - Roar))
            .Then(Acts.BeTossedTo(landing, height: 0.9f, flight: Flight, flips: 1)).Then(Acts.Feel(Dizzy))
            .At(Roar, wind.EmitsFor(Lands - Roar + 0.4f)).At(Roar, fan.Shakes(Lands, 4))
            .At(Lifts - 0.3f, Effects.Splash(blender.Nozzle, Smoothie).Scaled(0.4f).Plays())
            .At(Lifts, Splashed)
            .At(Lands, stage.Jolt).At(Lands, Effects.ImpactStars(cook.Crown).Scaled(0.6f).Plays())
            .At(Lands + 0.2f, Effects.Dizzy(cook.Crown).Scaled(0.6f).EmitsFor(1.6f));
        return new Take(Lands + 2.2f, act).Shot(0, onFan, blend: 0.3f).Shot(Lifts - 0.2f, acrossTheKitchen, blend: 0.6f);
    }

    // The wrong card: the fan barely stirs the duster, and one feather drifts over to tickle his nose.
    Take GetsAFeather()
    {
        const float Drifts = 0.6f, Lands = 2.4f;
        // Takes the duster's position as it is now, so the feather seems to come loose from it.
        var feather = Props.Feather(stage.Set).Resized(0.9f).At(duster.Owner.Position).Hidden();
        // He looks up from 2 to 2.4, as the feather ends its drift of 1.8 seconds. Its goal is
        // read off his crown while the take is being built, which holds because he stays at the
        // stove. From 3.6 it sinks again and is down at 4.8, just before the take ends at 5.
        var act = Blends.For(Lands - 0.4f).Then(Act.Pose(0.4f, p => p.Face(Curious).Head(-10, -12).Gaze(-10, -20)))
            .Then(Acts.Shrug).Then(Blends.Feeling(Smug))
            .At(0, duster.Shakes(Lands + 1, 5))
            .At(0, Effects.Wind(fan.Nozzle).Scaled(0.5f).EmitsFor(Lands))
            .At(Drifts, feather.Owner.Shows().With(feather.Owner.Moves(cook.Crown.Position + Vector3.Up * 0.05f, Lands - Drifts,
                Ease.InOutSine)).With(feather.Pivot.Turns(new(0, 0, 120), Lands - Drifts)))
            .At(Lands + 1.2f, feather.Owner.Moves(cook.Crown.Position + new Vector3(-0.6f, -1.6f, -0.4f), 1.2f, Ease.InSine));
        return new Take(Lands + 2.6f, act).Shot(0, onFan, blend: 0.3f).Shot(Drifts + 0.6f, atBlender, blend: 0.8f);
    }

    Take SlipsIntoTheBin()
    {
        // He reaches the puddle at 0.9, slips until 1.35 and is in the bin at 2.05. His acts and
        // the effects share these times.
        const float Walk = 0.9f, Slips = Walk + 0.45f, Flight = 0.7f, Lands = Slips + Flight;
        // The 2 picks the second look given to Cast.Victim, the grease, where Splashed picks the
        // first.
        var act = Acts.WalkTo(onThePuddle).For(Walk).Feeling(Grumpy).Then(Acts.Slip.For(Slips - Walk))
            .Then(Acts.BeTossedTo(inTheBin, height: 0.6f, flight: Flight)).Then(Acts.Rage)
            .At(Walk, () => cook.Skin.SetMat(2))
            .At(Walk, Effects.Splash(onThePuddle, Grease).Scaled(0.6f).Plays())
            .At(Lands, stage.Jolt).At(Lands, Wobbles(bin.Root, 0.6f, 8))
            .At(Lands, Effects.Debris(inTheBin, Palette.Grey).Scaled(0.6f).Plays())
            .At(Lands + 0.8f, Effects.Stink(inTheBin).Scaled(0.7f).Emits());
        return new Take(Lands + 2.6f, act)
            .Shot(Walk - 0.2f, stage.Medium(Subject.Of(onThePuddle.Position, bin.Root, inTheBin.Position + Vector3.Up * 1.2f), yaw: -6, pitch: 10),
                blend: 0.6f);
    }

    // The wrong card: he picks the sponge up, smug, and wipes his stove.
    Take WipesHisCounter()
    {
        // The sparkles start at a fixed 2.6, 1.2 seconds after the walk ends, so a longer walk
        // means moving them by hand.
        var act = Acts.WalkTo(atTheStove).For(1.4f).Feeling(Grumpy).Then(Acts.PickUp(sponge.Owner).Feeling(Smug))
            .Then(Acts.Wipe(wiping).Feeling(Smug).For(2.4f)).Then(Acts.Gloat)
            .At(2.6f, Effects.Sparkles(wiping).Scaled(0.6f).EmitsFor(2));
        return new Take(6.4f, act).Shot(0.8f, stage.Medium(Subject.Of(atTheStove.Position + Vector3.Up * 1.75f, atTheStove.Position, wiping), yaw: -60, pitch: 12), blend: 0.8f);
    }

    /// <summary>The fan's own blades give way to the turbo, which a revive finds there too.</summary>
    Clip TurboOn() => fan.Part("Blades").Hides().With(turbo.Owner.Shows());

    /// <summary>Also where a revive takes up the story.</summary>
    void Splashed() => cook.Skin.SetMat(1);

    /// <summary>Holds the blender's lid down and hums, bobbing to its whirr. Loops.</summary>
    Act Blends => Act.Cycle(Whizz, (p, b) => p.Face(Happy).Lean(6, 0, 4 * b.Swing()).Head(-12, 10 * b.Swing(2))
        .HandOn(blender.Grip, Grip, Vector3.Left * 0.12f).OtherHand(0.36f, 1, 0.2f + 0.03f * b.Swing(2)).Hips(0.02f * b.Swing()));

    /// <summary>Rocks to and fro about its z axis, and comes to rest upright.</summary>
    static Clip Wobbles(SceneObject thing, float seconds, float degrees)
    {
        // One round takes 0.12 seconds, so the bin's 0.6 holds five. The turn back to zero comes
        // on top and makes the clip 0.06 longer than asked; without it the thing would stay tilted
        // where the loop was cut off.
        const float Swing = 0.06f;
        return thing.Turns(new(0, 0, degrees), Swing).To(Quaternion.Euler(0, 0, -degrees), Swing).Loop().For(seconds)
            .Then(thing.Turns(Vector3.Zero, Swing));
    }

    /// <summary>
    /// Ends BeforeTwo and also fills the wait after it, so the waiting begins without a change of
    /// act.
    /// </summary>
    static Act Grumbles => Act.Cycle(1.6f, (p, b) => p.Face(Grumpy).Head(-4, 14 * b.Swing()).HandsOnHips().Lean(-4 * b.Swing()));
}
