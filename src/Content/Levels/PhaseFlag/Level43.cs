/*
 * Stages a two-phase level for LevelFourtyThreeA: Direct dresses the office, marks the spots,
 * frames the shots and returns the script filled with cameras, particles and animators. The victim
 * and the props answer to trigger names, so "success1" plays a clip on the machine and an act on
 * him, and the shared time constants keep the two in step. The private helpers read fields that
 * Direct sets, so the machine, the cooler, the spots, the victim and the medicine ball must exist
 * before the helpers run.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// A break at the office, catching balls from a desk-side machine. A medicine ball knocks him flat; the glue dripped on him misses
/// as he ducks to tie his shoe. Then ice in the water cooler frosts his face over; a cork stops the tap, and not a drop comes.
/// </summary>
public sealed class Level43 : LevelScene
{
    /// <summary>
    /// Seconds from a phase's cue: Fired to StandsUp serve the first phase, AtCooler to Frosts the
    /// second. Drips counts from Ducks instead, so the drip is due at 0.1 + 0.3 = 0.4. Some acts
    /// also hold literal lengths, which do not follow when these change.
    /// </summary>
    const float Fired = 0.5f, Ducks = 0.1f, Drips = 0.3f, StandsUp = 2.2f, AtCooler = 3.6f, Tap = 6.5f, Gulp = 7.5f, Frosts = 9.5f;
    /// <summary>
    /// Index passed to SetMat when he frosts over; it goes with the Looks.Frozen that he is cast
    /// with.
    /// </summary>
    const int Frozen = 1;

    static readonly Color IceWater = Color.Hex(0xBFEFFF);

    Stage stage = null!;
    Office office = null!;
    Victim victim = null!;
    Table machine = null!;
    Basin cooler = null!;
    SceneObject catching = null!, resting = null!, atCooler = null!;
    Prop medicine = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        office = Sets.Office(stage);
        // The machine serves from in front of him and to the left, so a ball that floors him lays him out back towards the wall,
        // not off the side of the picture.
        machine = Furniture.BallMachine(office.Root, office.Colors.Accent).At(-2.45f, 0, -0.95f).Turned(y: 52);
        cooler = office.Cooler;
        catching = office.Root.Spot("Catching", -1.35f, -0.1f, Placing.ToLeft - 38);
        resting = office.Root.Spot("Resting", 1.5f, 0.55f, Placing.ToFront - 30);
        atCooler = office.Root.Spot("At the cooler", 2.72f, 0.95f, Placing.ToLeft);
        // He has to stand at his spot before Machine runs, because the balls' flight is measured
        // to his chest there.
        victim = Cast.Victim(stage, Looks.Frozen).StandAt(catching).Idle(Catches);
        var focus = victim.FocusForCamera(1.2f);

        var opening = stage.OpenOn(stage.Wide(Subject.Of(victim, machine), yaw: 10));
        var atMachine = stage.Close(Subject.Of(machine.Top, victim.Head), yaw: 20, pitch: 16);
        // He is still at the catching spot while the shots are framed, so the second phase's shots
        // aim at the spots, with a point about 1.8 above each for where his head will be.
        var drinkStop = stage.Medium(Subject.Of(cooler.Water, cooler.Root, resting.Position + Vector3.Up * 1.75f), yaw: -8, pitch: 10);
        // The script takes only the origins of this shot and the next; the second zoom's focus
        // comes from drinkStop.
        var walkStop = stage.Medium(Subject.Of(resting, atCooler, atCooler.Position + Vector3.Up * 1.8f), yaw: -20);
        var endStop = stage.Medium(Subject.Of(atCooler, atCooler.Position + Vector3.Up * 1.8f), yaw: -30);

        // Needed before the script is built: Loads hides this ball and drops it in, and Machine
        // then fires the same one.
        medicine = Props.MedicineBall(machine.Top);
        var loading = Loads(medicine);
        var glass = Props.WaterGlass(victim.RightHand).At(0, -0.07f, 0.02f).Hidden();
        var script = new LevelFourtyThreeA
        {
            rigAnimator = victim.Animator,
            propAnimator = Machine(),
            characterPos = focus,
            cameraStartPos = opening.Origin,
            cameraStartFocus = opening.Focus,
            zoom1Pos = atMachine.Origin,
            zoom1Focus = atMachine.Focus,
            zoom2Pos = drinkStop.Origin,
            zoom2Focus = drinkStop.Focus,
            zoom2Pos2 = walkStop.Origin,
            zoom2Pos3 = drinkStop.Nearer(0.12f),
            cameraEndPos = endStop.Origin,
            hitChestParticle = Effects.ImpactStars(victim.Chest).Scaled(0.9f),
            fallFlatParticle = Effects.Dust(catching).At(0, 0, 0.6f).Scaled(1.3f),
            waterTapParticle = Effects.Pour(cooler.Tap.Spout, IceWater).Scaled(0.5f).For(1.2f),
            noWaterTapParticle = Effects.Poof(cooler.Tap.Spout).Scaled(0.35f),
            vapourFromGlassParticle = Effects.Steam(glass.Nozzle).Scaled(0.5f).For(2.5f),
            waterFromGlassParticle = Effects.Splash(victim.Mouth, IceWater).Scaled(0.4f),
            vapourFromMouthParticle = Effects.Sparkles(victim.Face, Palette.White).Scaled(0.8f).For(4),
            mediballAnim = loading,
            glueHolderAnim = Glues(),
            waterCoolerAnim = Cooler(),
        };
        DirectVictim(glass);
        return script;
    }

    static Act TiesHisShoe => Act.Cycle(0.7f, (p, b) => p.Face(Happy).Crouch(0.45f).Lean(40).Head(20)
        .Hands(0.12f, 0.25f + 0.04f * b.Swing(2), 0.35f, Grip));

    /// <summary>
    /// Loops, so it serves as his idle and, cut short with For, as the lead-in to both outcomes,
    /// which therefore start from the pose he was already in.
    /// </summary>
    static Act Catches => Act.Cycle(1.4f, (p, b) => p.Face(Happy).Crouch(0.08f + 0.04f * b.Pulse(2)).Lean(8)
        .Hands(0.25f, 1.05f, 0.45f, Spread).Head(-4, 8 * b.Swing()));

    Animator Machine()
    {
        var ball = Props.TennisBall(machine.Top).At(0, 0.05f, 0).Hidden();
        var mouthOf = machine.Top.Point("Its mouth", 0, 0.1f, 0);
        var mouth = machine.Top.Point("Mouth", 0, 0.1f, 0);
        // Measured once, in the mouth's own space, so the balls fly to where his chest is now and
        // do not follow him.
        var toHim = mouth.InverseTransformPoint(victim.Chest.Position);
        // Each ball is shot out of its mouth with a puff.
        var puff = Effects.Dust(mouthOf, Palette.White).Scaled(0.3f);
        // The ball goes back to the start while hidden, in 0.01 s, so the return flight is not
        // seen. With the pause, a serve comes about every 0.5 + 0.01 + 1.2 = 1.7 s.
        var served = ball.Owner.Shows().At(0, puff.Plays()).Then(ball.Owner.Arcs(toHim, height: 0.3f, seconds: 0.5f)).Then(ball.Owner.Hides())
            .Then(ball.Owner.Moves(Vector3.Zero, 0.01f)).Hold(1.2f).Loop();
        // The first arc lasts exactly Fired, the moment his act turns to being hit; the second
        // drops the ball from his chest to the floor beside his spot.
        var fires = Rattles(0.3f).With(medicine.Owner.Arcs(toHim, height: 0.15f, seconds: Fired))
            .Then(medicine.Owner.Arcs(mouth.InverseTransformPoint(catching.Position) + new Vector3(0.2f, 0, 0.4f), 0.3f, 0.6f));
        // The second rattle starts at 0.6 + 2.2 = 2.8 s. He is up at 2.2 + 0.5 = 2.7 and looks at
        // the machine for a second, so he sees it.
        var stalls = Rattles(0.6f).Then(Rattles(0.6f).After(StandsUp));
        // The second phase's triggers get empty clips, which keep the machine still while he is at
        // the cooler.
        return machine.Root.Animate(fade: 0)
            .On("idle1", served).On("success1", fires).On("fail1", stalls)
            .On("idle2", Clip.Empty).On("common2", Clip.Empty).On("success2", Clip.Empty).On("fail2", Clip.Empty);

        Clip Rattles(float seconds) => machine.Root.Rattles(seconds, 4);
    }

    static Animator Loads(Prop medicine)
    {
        medicine.At(0, 0.25f, 0).Hidden();
        // The animator sits on a child beside the ball, so the loading cue is separate from the
        // machine's own triggers, which move the same ball later.
        return medicine.Owner.Parent!.AddChild("Loading").Animate(fade: 0).On("move", medicine.Drops(0.8f));
    }

    Animator Glues()
    {
        // It waits over his head until he moves again, and drips as he ducks.
        const float Waits = 2 + 1 / 60f + 1 + 1 + Ducks + Drips;
        // The bottle tips for half a second before the glue runs, and the glue falls for a second more.
        const float GlueLands = 1.5f;
        var over = catching.Position + Vector3.Up * 1.95f;
        var glue = Props.GlueBottle(office.Root).Resized(1.2f).PoisedOver(over, height: 0.1f).Hidden();
        var bead = Effects.Pour(glue.Nozzle, Palette.White).Scaled(0.4f).LandingOn(catching);
        // Converted to the room's space because the splat hangs from the office, and raised 0.01
        // to lie just above the floor.
        var blob = Props.Splat(office.Root, Palette.White).At(office.Root.InverseTransformPoint(catching.Position) + new Vector3(0, 0.01f, 0.05f))
            .Hidden();
        // Shaking for Waits - 0.5 leaves half a second for popping in, so the bottle tips at
        // Waits, about 4.42 s. The splat is timed from the start of the clip and spreads at about
        // 5.92.
        return office.Root.AddChild("Glue").Animate(fade: 0).On("move", glue.PopsIn().Then(glue.Shakes(Waits - 0.5f, 6).With(glue.Handled(Waits - 0.5f)))
            .Then(glue.Pours(1.2f, bead)).With(blob.Owner.Shows().With(blob.Model.Scales(0).To(Vector3.One, 0.4f)), at: Waits + GlueLands)
            .Then(glue.PopsOut()));
    }

    Animator Cooler()
    {
        var ice = Props.IceCubes(office.Root).Resized(1.3f).PoisedOver(cooler.Water.Position + Vector3.Up * 0.45f, height: 0.2f).Hidden();
        var cork = Props.Cork(cooler.Tap.Spout).Resized(0.6f).At(0, -0.02f, 0).Hidden();
        var pours = ice.PopsIn().Then(ice.Pours(1.2f, Effects.Pour(ice.Nozzle, IceWater).Scaled(0.5f).Hitting(cooler.Water)))
            .Then(ice.PopsOut());
        // The cork has a trigger of its own, apart from the ice, and "default" takes it out of
        // sight again.
        return cooler.Root.Animate(fade: 0).On("move", pours).On("cork", cork.PopsIn().Then(cork.Squashes()))
            .On("default", cork.Owner.Hides());
    }

    void DirectVictim(Prop glass)
    {
        // Built inactive, and shown only at Frosts together with the change of skin.
        var icicle = victim.Face.Model("Icicle").Cone(IceWater, 0.07f, 0.16f).At(0, -0.02f, 0.04f).Turned(x: 180);
        icicle.SetActive(false);
        // He is struck at 0.5, the picture jolts at 1.4 as he lands, and he lies dizzy from 1.9.
        victim.On("idle1", Catches)
            .On("success1", Catches.For(Fired).Then(Acts.BeHit).At(0.2f, Acts.FallBack).At(Fired + 0.9f, stage.Jolt)
                .At(Fired + 1.4f, Act.Cycle(1.4f, (p, b) => p.Face(Dizzy).Head(0, 0, 12 * b.Swing())))
                .At(Fired + 1.4f, Effects.Dizzy(victim.Crown).Scaled(0.8f).For(2).Plays()))
            .On("fail1", Catches.For(Ducks).Then(TiesHisShoe.For(StandsUp - Ducks)).Then(Acts.StandUp.For(0.5f))
                .Then(Acts.LookAt(machine.Top).For(1)).Then(Acts.Shrug).Then(Catches).Feeling(Happy))
            .On("idle2", Acts.PutAt(resting).At(0, glass.Owner.Hides()).Then(Acts.WipeFace))
            .On("common2", Acts.WipeFace);
        // Shared by both outcomes, which must look alike until the tap is turned. The sums allow
        // 0.4 s for each movement itself: 1.4 + 0.4 + 1.8 = 3.6 is AtCooler, and 0.4 + 2.5 more is
        // Tap.
        var fills = Acts.WalkTo(atCooler).For(1.4f).Then(Acts.LookAt(cooler.Water).Hold(AtCooler - 1.8f)).At(AtCooler, glass.Owner.Shows())
            .Then(Acts.Reach(cooler.Tap.Handle.Owner).Hold(Tap - AtCooler - 0.4f));
        // The two drinks last 1 and 1.8 s, so from Tap they end at 9.3 and he starts to freeze 0.2
        // s before the skin, icicle and jolt land together at 9.5.
        victim.On("success2", fills.Then(Acts.Drink.For(Gulp - Tap)).Then(Acts.Drink.For(Frosts - Gulp - 0.2f))
                .Then(Acts.Freeze).Then(Acts.Shiver)
                .At(Frosts, () => victim.Skin.SetMat(Frozen)).At(Frosts, icicle.Shows()).At(Frosts, stage.Jolt))
            .On("fail2", fills.Then(Acts.Peer(0, 20).For(1.2f)).Then(Acts.Tug(cooler.Water).For(2.4f)).Then(Acts.Sulk.Feeling(Grumpy)));
    }
}
