/*
 * Stages two bags in a garage at night and hands them to a LevelTwentyThreeA script. Direct stores
 * the set, bags, spots, victim and phone in fields, which the helpers then read, so those must be
 * filled first. Fills, Boings and Spins make the props for the answers, each with an animator on a
 * holder that the script cues. The standing bag's animator and the victim's acts answer to the
 * same state names, such as "success2", and keep together through the shared timing constants.
 */
using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Training in his garage at night, under the one lamp over his corner, among his weights. He kicks the hanging bag full of cement and his leg twangs; water in it only trickles out unnoticed.
/// Then a spring behind the standing bag punches him back in slow motion; on a wheel, it rolls off and knocks his tyres flying.
/// </summary>
public sealed class Level23 : LevelScene
{
    /// <summary>
    /// Seconds from the cue of a blow at the standing bag: the bag reacts at Jab, his punch ends at
    /// Flung and he hits the ground at Landed.
    /// </summary>
    const float Jab = 0.45f, Flung = 0.5f, Landed = 1.25f;

    static readonly Color Cement = Color.Hex(0xB8B4C0);

    Stage stage = null!;
    GarageInterior garage = null!;
    Victim victim = null!;
    /// <summary>
    /// Two names mislead: inHedge is the garage spot where he lands, 0.8 to the right of
    /// atStanding, and tyres is the spot that holds three paint buckets.
    /// </summary>
    SceneObject hanging = null!, standing = null!, atHanging = null!, atStanding = null!, inHedge = null!, tyres = null!;
    Prop phone = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        // The parameter hides the field of the same name, so it is stored for Stagehand and
        // DirectVictim, which take the stage from the field.
        this.stage = stage;
        garage = Sets.GarageInterior(stage, 1);
        garage.Car.Root.At(3.2f, 0, 0.05f);
        hanging = Furniture.PunchBag(garage.Beam, Palette.Red).At(0, -0.15f, 0).Root;
        standing = StandingBag(garage.Root.AddChild("Standing bag").At(-0.9f, 0, 0));
        atHanging = garage.Root.Spot("At the hanging bag", -2.05f, 0.3f, Placing.ToLeft);
        atStanding = garage.Root.Spot("At the standing bag", -0.3f, 0, Placing.ToLeft);
        inHedge = garage.Root.Spot("Knocked back", 0.5f, 0.05f, Placing.ToLeft);
        tyres = garage.Root.Spot("By the paint pots", -2.3f, -0.45f);
        foreach (var (x, z) in new[] { (0f, 0f), (0.3f, 0.1f), (0.15f, 0.35f) }) Props.PaintBucket(tyres, Palette.Orange).At(x, 0, z);
        DressTheGym();
        victim = Cast.Victim(stage).StandAt(atHanging).Idle(Spars);
        phone = Props.Phone(victim.LeftHand).At(0, -0.08f, 0.02f);
        // The height of 1.1 is repeated in the revive clip below; keep the two equal, or the
        // camera's point jumps when phase one is skipped.
        var focus = victim.FocusForCamera(1.1f);

        // A skipped first phase leaves the camera's point where he started, at the other bag.
        stage.OnRevive(Clip.Call(() => focus.Position = atStanding.Position.WithY(1.1f)));

        var opening = stage.OpenOn(stage.Medium(Subject.Of(victim, hanging, standing), yaw: 6));
        // The beam is part of the subject so that the shot reaches above the bag, where the cement
        // or water is poured in.
        var bagStop = stage.Close(Subject.Of(hanging, victim.Head, garage.Beam.Position), yaw: -10, pitch: 12);
        // He is at the other bag while the shots are framed, so a point 1.8 above his later place
        // stands in for his head.
        var standingHead = atStanding.Position + Vector3.Up * 1.8f;
        // Wide enough for the paint pots that the bag on its wheel rolls into.
        var endStop = stage.Wide(Subject.Of(standing.Position + Vector3.Up, standingHead, atStanding.Position, tyres.Position), yaw: 4, pitch: 8);
        var standingStop = stage.Close(Subject.Of(standing, standingHead), yaw: 14);
        var bag = Stagehand(standing);
        // Spring and wheel hang from different parents. The spring is on the standing bag's root
        // and stays where it is, while the wheel is on the child "Bag" and so rolls and topples
        // with it.
        var script = new LevelTwentyThreeA
        {
            rigAnimator = victim.Animator,
            propAnimator = bag,
            characterPos = focus,
            cameraStartPos = opening.Origin,
            cameraStartFocus = opening.Focus,
            cameraEndPos = endStop.Origin,
            cameraEndFocus = endStop.Focus,
            hangingBagPos = bagStop.Origin,
            hangingBagFocus = bagStop.Focus,
            punchingBagPos = standingStop.Origin,
            punchingBagFocus = standingStop.Focus,
            PunchPowParticle = Effects.Drip(hanging.Point("Leak", 0, -1.3f, 0), Palette.Water).For(4),
            punchWahmParticle = Effects.ImpactStars(hanging).At(0.2f, -1.5f, 0).Scaled(1.1f),
            pourWaterParticle = Effects.Pour(hanging.Point("Trickle", 0.05f, -1.35f, 0), Palette.Water).Scaled(0.4f).For(3.5f),
            secondBagBam = Effects.ImpactStars(standing).At(0.25f, 1.1f, 0).Scaled(1.2f),
            secondBagPow = Effects.Poof(standing).At(0, 0.2f, 0).Scaled(0.6f),
            hitWallParticle = Effects.ImpactStars(standing).At(0.3f, 1.2f, 0).Scaled(1.3f),
            cementHolder = Fills(Props.CementBag(garage.Root), Effects.Powder, Cement),
            waterBucketHolder = Fills(Props.WaterBucket(garage.Root), Effects.Pour, Palette.Water),
            springHolder = Boings(Props.Spring(standing).Resized(1.6f).At(-0.45f, 0.7f, 0).Turned(z: -90)),
            wheelHolder = Spins(Props.Wheel(standing.Children[0]).Resized(1.3f).At(0, -0.02f, 0)),
            phone = phone.Owner,
        };
        DirectVictim();
        return script;
    }

    /// <summary>
    /// His weights beside the bags, and a lamp hung from the beam, the only light on in the garage: the moon is in the window, and
    /// the rest of the garage is dim round his corner.
    /// </summary>
    void DressTheGym()
    {
        Furniture.WeightBench(garage.Root, Palette.Mint).At(-1.2f, 0, 1.05f);
        Furniture.DumbbellRack(garage.Root).At(-3.35f, 0, Room.Back - 0.35f);
        var lamp = Furniture.Pendant(garage.Root, Palette.Mint).At(-1.5f, 2.15f, 0.3f);
        lamp.Bulb.SharedMaterial = new() { Unlit = true };
        // The light's centre is half a unit below the bulb. The materials that AtNight yields then
        // get a warm colour and a strength of 0.55 in place of whatever they held.
        foreach (var material in garage.AtNight(lamp.Bulb.Owner.Position + Vector3.Down * 0.5f, reach: 4.2f))
        {
            material.SetVector(MaterialProperties.LightColor, new Color(1, 0.85f, 0.55f).ToVector());
            material.SetVector(MaterialProperties.LightIntensity, new(0.55f, 0, 0, 0));
        }
    }

    static SceneObject StandingBag(SceneObject root)
    {
        // The parts go in a child whose origin is on the floor, so turning it tips the bag about
        // its foot. Stagehand finds it as Children[0], so it must stay the root's first child.
        var bag = root.AddChild("Bag");
        bag.Model("Base").Cylinder(Palette.Charcoal, 0.55f, 0.18f).At(0, 0.09f, 0);
        bag.Model("Stem").Cylinder(Palette.Steel, 0.08f, 0.5f).At(0, 0.4f, 0);
        bag.Model("Pad").Capsule(Palette.Blue, 0.42f, 0.9f).At(0, 1.05f, 0);
        bag.Model("Band").Cylinder(Palette.White, 0.44f, 0.08f).At(0, 1.15f, 0);
        return root;
    }

    Animator Stagehand(SceneObject root)
    {
        var bag = root.Children[0];
        // Leans 25 degrees away from him, whips 35 degrees towards him, then wobbles upright. With
        // the Jab delay the forward swing runs from 0.7 to 0.82 s after the cue.
        var whips = bag.Turns(new(0, 0, 25), 0.25f, Ease.OutQuad).Then(bag.Turns(new(0, 0, -35), 0.12f, Ease.InQuad))
            .Then(bag.Turns(Vector3.Zero, 0.8f, Ease.OutElastic));
        const float Rolls = 0.9f;
        // The root is at x = -0.9, so a move to -1.15 ends at -2.05, just short of the paint
        // buckets at -2.3. Jolt and debris come on arrival, 0.45 + 0.9 = 1.35 s after the cue, as
        // the bag begins to topple.
        var rolls = bag.Moves(new(-1.15f, 0, -0.4f), Rolls, Ease.InQuad).With(bag.Turns(new(0, 0, 12), 0.3f))
            .Then(bag.Turns(new(0, 0, 80), 0.4f, Ease.OutBounce)).With(Clip.Call(stage.Jolt), at: Rolls)
            .With(Clip.Call(Effects.Debris(tyres, Palette.Charcoal).At(0, 0.6f, 0).Plays()), at: Rolls);
        // "idle2" puts the bag back upright at its start within 0.01 s, so a blow begins from the
        // same place even after an earlier roll.
        return root.Animate(fade: 0)
            .On("idle2", bag.Moves(Vector3.Zero, 0.01f).With(bag.Turns(Vector3.Zero, 0.01f)))
            .On("transition", Clip.Empty).On("success2", whips.After(Jab)).On("fail2", rolls.After(Jab));
    }

    /// <summary>
    /// The effect comes as a function because it has to be made on the load's own nozzle. Cement
    /// and water share the rest: pop in, pour, pop out, with the bag rattling from 0.6 s.
    /// </summary>
    Animator Fills(Prop load, Func<SceneObject, Color?, ParticleSystem> effect, Color color)
    {
        var top = hanging.Position + Vector3.Down * 0.6f;
        load.Resized(1.1f).PoisedOver(top, height: 0.2f).Hidden();
        var stream = effect(load.Nozzle, color).Scaled(0.6f);
        return garage.Root.AddChild(load.Owner.Name).Animate(fade: 0)
            .On("move", load.PopsIn().Then(load.Pours(1.3f, stream)).Then(load.PopsOut()).With(hanging.Rattles(1.5f), at: 0.6f));
    }

    /// <summary>He is frozen through the wait after the answer, so the spring keeps it lively.</summary>
    static Animator Boings(Prop spring)
    {
        spring.Hidden();
        // One squash and stretch takes 0.15 + 0.2 = 0.35 s, so six of them keep the spring moving
        // for 2.1 s.
        var boing = spring.Model.Scales(new Vector3(0.7f, 1, 1), 0.15f).To(new Vector3(1.2f, 1, 1), 0.2f, Ease.OutBack).Repeat(6);
        return spring.Owner.Parent!.AddChild("Spring holder").Animate(fade: 0).On("move", spring.PopsIn().Then(boing));
    }

    static Animator Spins(Prop wheel)
    {
        wheel.Hidden();
        var tyre = wheel.Part("Tyre");
        // Two full turns in 2.4 s, on the tyre part alone. "default" hides the wheel again.
        return wheel.Owner.Parent!.AddChild("Wheel holder").Animate(fade: 0)
            .On("move", wheel.PopsIn().Then(tyre.Spins(new(720, 0, 0), 2.4f, Ease.InOutSine)))
            .On("default", wheel.Owner.Hides());
    }

    static Act Spars => Act.Cycle(0.9f, (p, b) => p.Face(Happy).Crouch(0.06f * b.Pulse(2)).Hop(0.05f * b.Lift(2)).Lean(6)
        .Hands(0.25f, 1.3f, 0.35f + 0.05f * b.Swing(2), HandShape.Fist).Head(-3, 6 * b.Swing()));

    void DirectVictim()
    {
        var twangs = Act.Cycle(0.25f, (p, b) => p.Face(InPain).Foot(0.02f, 0.45f + 0.06f * b.Swing(), -0.25f, 40)
            .Hands(0.5f, 1.3f, 0.2f, HandShape.Spread).Tremble(1));
        // Names ending in 1 belong to the hanging bag, in 2 to the standing one. In "success2" the
        // flight lasts 1.25 - 0.5 = 0.75 s, so he lands on the jolt. In "fail2" his shock ends at
        // 1 s, so he is already looking at the buckets when the bag reaches them at 1.35 s.
        victim.On("idle1", Spars)
            .On("success1", Acts.Kick.Then(twangs.For(1.6f)).Then(Acts.HopInPain).At(0.55f, stage.Jolt))
            .On("fail1", Acts.Punch(hanging).Then(Spars.For(2)).Then(Acts.Punch(hanging)).Then(Spars).Feeling(Happy))
            .On("transition", Acts.WalkTo(atStanding).For(2.2f).Feeling(InPain).Then(Acts.Text.Feeling(Grumpy)))
            .On("idle2", Acts.PutAt(atStanding).At(0, phone.Owner.Shows()).Then(Acts.Text.Feeling(Happy)))
            .On("success2", Acts.Punch(standing).For(Flung).At(0, phone.Owner.Hides())
                .Then(Acts.BeTossedTo(inHedge, height: 0.7f, flight: Landed - Flung, flips: 1).Feeling(Scared))
                .Then(Acts.BeStuck).At(Landed, stage.Jolt))
            .On("fail2", Acts.Punch(standing).For(Flung).At(0, phone.Owner.Hides()).Then(Acts.BeShocked.For(0.5f))
                .Then(Acts.LookAt(tyres)).Then(Acts.Facepalm).Then(Acts.Sulk));
    }
}
