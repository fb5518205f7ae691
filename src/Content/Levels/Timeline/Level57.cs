/*
 * Stages a night kitchen with two prank questions and plays a right or wrong outcome for each.
 * Direct is the entry point: it fills the shared fields, calls LightTheFridge and LayOut, builds
 * the gameplay script and its tools, and hands TimelineShow a set of timed takes. ToolClips ties
 * the tools' animations to the script's triggers, and those clips resume the timeline when they
 * end. The take methods read the props and shots held in the fields, so they can only be called
 * once LayOut has run. The Act properties at the end are the poses and loops from which the takes
 * are put together.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The midnight snack. Glue on the handle sticks his cocoa mug to his hand, or a lid lies by it unseen.
/// Then pepper under the pot's lid sneezes him across the dark kitchen, or a wedge of cheese makes his night.
/// </summary>
public sealed class Level57 : LevelScene
{
    /// <summary>The seconds of one creeping step on the spot.</summary>
    const float Creep = 1.4f;

    static readonly Color Cocoa = Color.Hex(0x8A5A3C), Pepper = Color.Hex(0x5B4A3E), FridgeLight = Color.Hex(0xFFF6C8);

    /// <summary>
    /// These start as null and are filled by Direct and LayOut. The helpers read them without
    /// checks, so a new helper must be called after the step that sets what it uses.
    /// </summary>
    Stage stage = null!;
    Kitchen kitchen = null!;
    Victim snacker = null!;
    Level_57_Gameplay script = null!;
    Prop mug = null!, pot = null!, lid = null!, shaker = null!, cheese = null!;
    GlueVisual glue = null!;
    ParticleSystem pepper = null!;
    SceneObject flung = null!;
    Shot atTable = null!, onMug = null!, onPot = null!, acrossTheKitchen = null!;

    protected override Stage NewStage() => Stage.WithVirtualCameras();

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        // The parameter hides the field of the same name, and LayOut and the take methods read the
        // field, so it has to be stored first.
        this.stage = stage;
        kitchen = Sets.Kitchen(stage, variant: 1);
        kitchen.Chair.Root.Position = new(0.95f, 0, 0.45f);
        // The mug takes the place of the kitchen's glass and the pot stands just right of the
        // plate. NeverSeesTheLid later puts the mug back down at that same glass.
        mug = Props.CoffeeMug(stage.Set).Resized(1.1f).At(kitchen.Glass.Position).Turned(y: 200);
        pot = Props.Pot(stage.Set).At(kitchen.Plate.Position + Vector3.Right * 0.12f);
        snacker = Cast.Victim(stage, Looks.Painted(Cocoa).OnFace).StandAt(stage.Set.Spot("Behind the table", 0, 0.28f)).Idle(Creeps);
        // LayOut comes before the script and the tools because both are given the glue or the
        // pepper that it creates.
        var fridgeGlow = LightTheFridge();
        LayOut();

        var toolObject = stage.Set.AddChild("Prank tools");
        script = new Level_57_Gameplay
        {
            prankToolAnimator = toolObject.Animate(fade: 0),
            glueVisual = glue,
            mug = mug.Owner,
            rightHand = snacker.RightHand,
            fridgeDoor = fridgeGlow,
            skinMatController = snacker.Skin,
        };
        var tools = toolObject.Add(new Level_57_PrankTools
        {
            level_57_Gameplay = script,
            prankToolAnimator = script.prankToolAnimator,
            glueVisual = glue,
            gunPowder = pepper,
        });
        // Needs the finished tools object, since the clips call its methods, and the script, whose
        // animator and trigger names they are bound to.
        ToolClips(tools);
        kitchen.AtNight(kitchen.Fridge.Root.Position + new Vector3(0.3f, 1, -0.6f), reach: 2.5f);

        // BeforeTwo follows either outcome of the first question, so it opens with an act of zero
        // length that carries two calls at time 0: one puts the mug in his hand, the other applies
        // the coffee splash. Both branches therefore reach the second question looking alike.
        // Waiting repeats the loop in which its take ends, so the pose carries on unbroken.
        return new TimelineShow(stage, snacker)
        {
            Opening = new Take(Creep, Creeps).Shot(0, stage.Medium(Subject.Of(snacker, kitchen.Fridge.Root), yaw: -10), blend: 0),
            BeforeOne = new Take(1.2f, Creeps.For(0.6f).Then(Peeks)) { Waiting = Peeks }.Shot(0, atTable),
            RightOne = IsStuckToHisMug(),
            WrongOne = NeverSeesTheLid(),
            BeforeTwo = new Take(1.6f, Acts.Wait(0).At(0, GluedInHand).At(0, script.ApplyCoffeeSplashMaterial).Then(StillStuck.For(0.4f)).Then(Acts.Peer(down: -10).Feeling(Curious))
                    .Then(Eyes))
            { Waiting = Eyes }.Shot(0, onPot, blend: 0.8f),
            RightTwo = SneezesAcrossTheKitchen(),
            WrongTwo = NibblesTheCheese(),
        }.Direct(script);
    }

    SceneObject LightTheFridge()
    {
        // Opens the first front fully so that the glowing panel inside can be seen. The panel is
        // returned because the script takes it as its fridgeDoor.
        kitchen.Fridge.Fronts[0].Openness = 1;
        var glow = kitchen.Fridge.Inside.Model("Fridge light", outline: 0);
        glow.Box(FridgeLight, 0.5f, 1.2f, 0.04f, 0).At(0, 0.2f, 0.2f);
        return glow;
    }

    void LayOut()
    {
        // The glue bead is seven points climbing the handle in steps of 0.014, from 0 to 0.084,
        // while x flips between 0 and 0.012 to make it zigzag.
        var handle = mug.Model.Point("Handle", 0.105f, 0.05f, -0.02f);
        glue = Goo.Bead(handle, Enumerable.Range(0, 7).Select(i => new Vector3(0.012f * (i % 2), i * 0.014f, -0.01f)), 1, thickness: 0.03f)
            .SqueezedFrom(Props.GlueBottle(stage.Set).Resized(0.9f));
        // The tool props start hidden and are brought in by the clips in ToolClips. The lid is
        // placed in the table's own space, whereas the shaker and cheese are placed from the pot,
        // so moving the pot takes those two along.
        lid = Props.Lid(kitchen.Table.Root).At(-0.62f, Physique.TableHeight, -0.3f).Hidden();
        shaker = Props.PepperShaker(stage.Set).PoisedOver(pot.Nozzle.Position, height: 0.25f).Hidden();
        pepper = Effects.Powder(shaker.Nozzle, Pepper).Scaled(0.7f).LandingOn(pot.Pivot);
        cheese = Props.Cheese(stage.Set).At(pot.Owner.Position + new Vector3(0.33f, 0, 0.05f)).Hidden();
        flung = stage.Set.Spot("Sneezed away", 1.4f, -0.45f, Placing.ToFront - 30);

        // The shots come last because they are framed on the props placed above. The first three
        // keep his head in view with the props of one moment; the last frames the landing spot
        // through fixed points, as he is not there yet.
        atTable = stage.Close(Subject.Of(snacker.Head, mug, pot), yaw: 8, pitch: 16);
        onMug = stage.Close(Subject.Of(snacker.Head, mug, lid), yaw: -14, pitch: 14);
        onPot = stage.Close(Subject.Of(snacker.Head, pot, cheese), yaw: 12, pitch: 18);
        acrossTheKitchen = stage.Medium(Subject.Of(flung.Position + Vector3.Right * 0.5f, flung.Position + new Vector3(0.3f, 1.3f, 0), pot), yaw: 10, pitch: 10);
    }

    void ToolClips(Level_57_PrankTools tools)
    {
        // LidClose is declared here as an extra trigger because it is not among the script's
        // prankToolTriggers. A clip that leaves out ResumeTimeline at its end would leave the show
        // waiting.
        var tool = script.prankToolAnimator.Knowing(ParameterKind.Trigger, "LidClose");
        tool.On(script.prankToolTriggers[PrankToolLevel.PhaseOneSuccess],
            Clip.Call(tools.StartApplyingGlue).Then(Clip.Pause(1.4f)).Then(tools.ResumeTimeline));
        tool.On(script.prankToolTriggers[PrankToolLevel.PhaseOneFailure],
            lid.Drops(0.8f).Then(Clip.Pause(0.3f)).Then(tools.ResumeTimeline));
        // Opens the pot, pops the shaker in and sprinkles, but does not resume the timeline
        // itself. That is left to the LidClose clip below, which undoes these moves.
        tool.On(script.prankToolTriggers[PrankToolLevel.PhaseTwoSuccess],
            pot.Lid.Moves(new(-0.3f, 0.25f, 0), 0.4f).With(pot.Lid.Turns(new(0, 0, 40), 0.4f))
                .Then(shaker.PopsIn()).Then(tools.SprinkleGunPowder).Then(shaker.Shakes(1, 25)));
        // The lid returns to zero offset and zero turn, its closed pose, and only then is the
        // pepper stopped.
        tool.On("LidClose", shaker.PopsOut().Then(pot.Lid.Moves(Vector3.Zero, 0.3f, Ease.InQuad).With(pot.Lid.Turns(Vector3.Zero, 0.3f)))
            .Then(() => pepper.Stop()).Then(Clip.Pause(0.3f)).Then(tools.ResumeTimeline));
        tool.On(script.prankToolTriggers[PrankToolLevel.PhaseTwoFailure],
            cheese.Drops(0.8f).Then(Clip.Pause(0.3f)).Then(tools.ResumeTimeline));
    }

    Take IsStuckToHisMug()
    {
        // The constants are seconds from the start of the take: Grab 0.6, Sips 1.0, Shakes 2.9.
        // The drink lasts 1.0 + 1.7 - 0.6 = 2.1 s. The camera pulls back to the table at 2.9,
        // ahead of the exclamation at 3.2, the splash at 3.5 and the stained skin at 3.6, and the
        // take ends at 6.9.
        const float Grab = 0.6f, Sips = Grab + 0.4f, Shakes = Sips + 1.9f;
        var act = Acts.Reach(mug).Feeling(Happy).At(Grab, script.ParentMugToHand).Then(Acts.Drink.For(Sips + 1.7f - Grab))
            .Then(TriesToPutItDown).Then(WavesItAbout.For(2.4f)).Then(StillStuck)
            .At(Shakes + 0.6f, Effects.Splash(mug.Nozzle, Cocoa).Scaled(0.45f).Plays())
            .At(Shakes + 0.7f, script.ApplyCoffeeSplashMaterial)
            .At(Shakes + 0.3f, Effects.Exclamation(snacker.Crown).Scaled(0.6f).Plays());
        return new Take(Shakes + 4, act).Shot(0, onMug, blend: 0.4f).Shot(Shakes, atTable, blend: 0.6f);
    }

    // The wrong card: he drinks and puts his mug down beside a lid that he never looks at.
    Take NeverSeesTheLid()
    {
        // Sips is 2.5 here, so he drinks for 1.9 s. The mug is attached to his hand at 0.6 and
        // must be let go at 3.3, during the put-down, or it would follow his hand into the next
        // act.
        const float Grab = 0.6f, Sips = Grab + 1.9f;
        var act = Acts.Reach(mug).Feeling(Happy).At(Grab, script.ParentMugToHand).Then(Acts.Drink.For(Sips - Grab))
            .Then(Acts.PutDown(mug.Owner, kitchen.Glass).Feeling(Pleased)).At(Sips + 0.8f, script.DeParentMug)
            .Then(Peeks.Feeling(Pleased))
            .At(Sips + 1, Effects.MusicNotes(snacker.Crown).Scaled(0.6f).EmitsFor(2));
        return new Take(Sips + 3.4f, act).Shot(0, onMug, blend: 0.4f);
    }

    Take SneezesAcrossTheKitchen()
    {
        // In seconds: Lifts 0.8, Sniffs 1.2, Sneezes 2.8, Lands 3.6. The sniff of 1.1 s and the
        // sneeze of 0.5 s fill the 1.6 s between Sniffs and Sneezes, and the pepper stream from
        // 1.4 also stops at 2.8. The camera starts to widen at 2.5, before the toss, so that the
        // flight is in frame. Changing Flight moves the landing effects with it.
        const float Lifts = 0.8f, Sniffs = Lifts + 0.4f, Sneezes = Sniffs + 1.6f, Flight = 0.8f, Lands = Sneezes + Flight;
        var act = Acts.Reach(pot.Lid).Mirrored.Feeling(Curious).Then(Acts.Sniff.For(Sneezes - Sniffs - 0.5f)).Then(Acts.Sneeze.For(0.5f))
            .Then(Acts.BeTossedTo(flung, height: 0.7f, flight: Flight, flips: 1)).Then(Acts.Sneeze.Loop())
            .At(Lifts, pot.Lid.Moves(new(0.15f, 0.3f, -0.1f), 0.3f).With(pot.Lid.Turns(new(-50, 0, 0), 0.3f)))
            .At(Sniffs, Effects.Poof(pot.Nozzle, Pepper).Scaled(0.6f).Plays())
            .At(Sniffs + 0.2f, Effects.Powder(pot.Nozzle, Pepper).Aimed(Vector3.Up).Scaled(0.6f).EmitsFor(1.4f))
            .At(Sneezes, Effects.Spray(snacker.Mouth).Scaled(0.9f).EmitsFor(0.5f)).At(Sneezes, stage.Jolt)
            .At(Sneezes + 0.1f, pot.Lid.Moves(Vector3.Zero, 0.2f).With(pot.Lid.Turns(Vector3.Zero, 0.2f)))
            .At(Lands, Effects.ImpactStars(snacker.Crown).Scaled(0.6f).Plays()).At(Lands, stage.Jolt);
        return new Take(Lands + 2.6f, act).Shot(0, onPot, blend: 0.3f).Shot(Sneezes - 0.3f, acrossTheKitchen, blend: 0.5f);
    }

    // The wrong card: a wedge of cheese by the pot, which he nibbles, blissful.
    Take NibblesTheCheese()
    {
        // Mirrored, because his right hand still holds the mug.
        var act = Acts.PickUp(cheese.Owner).Mirrored.Feeling(Happy).Then(Acts.Eat.Mirrored.For(2.8f)).Then(Acts.Feel(Pleased))
            .At(1.4f, Effects.Hearts(snacker.Crown).Scaled(0.6f).EmitsFor(2));
        return new Take(5.2f, act).Shot(0, onPot, blend: 0.3f);
    }

    /// <summary>Whatever came before, the mug is glued in his hand once the second question nears.</summary>
    void GluedInHand()
    {
        // The old hold is released first and the new one made last, so the mug is attached from a
        // known parent and a scale of one, whether the previous take left it in his hand or on the
        // table.
        mug.Holder = null;
        mug.Owner.SetParent(stage.Set, keepWorldPose: false);
        mug.Owner.LocalScale = Vector3.One;
        mug.Holder = snacker.RightHand;
    }

    /// <summary>Tiptoes on the spot with his shoulders up, glancing round. Loops.</summary>
    static Act Creeps => Act.Cycle(Creep, (p, b) => p.Face(Smug).Crouch(0.08f).Lean(8).Shrug(0.6f).Head(-4, 24 * b.Swing())
        .Gaze(30 * b.Swing(), 0).Hands(0.3f, 1.05f, 0.25f, Spread).Foot(0.02f, 0.07f * b.Lift(2), 0.05f)
        .OtherFoot(0.02f, 0.07f * b.Lift(2, 0.5f), 0.05f));

    /// <summary>
    /// Loop for the first question: he bends over the table and looks down, both hands open because
    /// he holds nothing yet.
    /// </summary>
    static Act Peeks => Act.Cycle(1.6f, (p, b) => p.Face(Smug).Lean(10).Head(-8, 16 * b.Swing()).Gaze(-10, -18)
        .Hands(0.32f, 1.02f, 0.3f, Spread));

    /// <summary>
    /// Loop for the second question. One hand keeps its grip, as the mug is stuck in it, and only
    /// the other moves.
    /// </summary>
    static Act Eyes => Act.Cycle(1.6f, (p, b) => p.Face(Curious).Lean(12).Head(-14, 10 * b.Swing()).Gaze(0, -24)
        .Hand(0.3f, 1.1f, 0.32f, Grip).OtherHand(0.32f, 1 + 0.03f * b.Swing(2), 0.3f, Spread));

    /// <summary>
    /// A single move of 0.7 s, not a loop: the hand sinks to 0.86 in 0.4 s, then springs back up to
    /// 0.95 in 0.3 s with an overshoot as the mug refuses to come off.
    /// </summary>
    static Act TriesToPutItDown => Act.Pose(0.4f, p => p.Face(Neutral).Lean(10).Hand(0.32f, 0.86f, 0.4f, Grip))
        .To(0.3f, p => p.Face(Shocked).Lean(4).Hand(0.32f, 0.95f, 0.38f, Grip).OtherHand(0.2f, 1, 0.36f, Spread), Ease.OutBack);

    /// <summary>
    /// The gripping hand swings wide and bobs at twice the rate of the sideways swing.
    /// </summary>
    static Act WavesItAbout => Act.Cycle(0.6f, (p, b) => p.Face(Shocked).Lean(0, 10 * b.Swing()).Head(0, 14 * b.Swing())
        .Hand(0.55f + 0.2f * b.Swing(), 1.15f + 0.2f * b.Swing(2), 0.32f, Grip).OtherHand(0.3f, 1.2f, 0.3f, Spread).Tremble());

    /// <summary>
    /// Used both at the end of IsStuckToHisMug and at the start of BeforeTwo, so a change here
    /// shows in both.
    /// </summary>
    static Act StillStuck => Act.Cycle(1.2f, (p, b) => p.Face(Grumpy).Head(6, 0, 6 * b.Swing())
        .Hand(0.4f + 0.05f * b.Swing(2), 1.15f, 0.32f, Grip).OtherHand(0.36f, 1.05f + 0.04f * b.Swing(), 0.22f, Fist));
}
