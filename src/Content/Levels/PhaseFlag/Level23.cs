using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Boxing in the garden. Cement in the hanging bag hurts his fist; water in it bursts out of the bottom and misses him.
/// Then a spring behind the standing bag whips it back at him, and he flies into the hedge in slow motion; on a wheel, it rolls away.
/// </summary>
public sealed class Level23 : LevelScene
{
    const float Jab = 0.45f, Flung = 0.5f, Landed = 1.25f;

    static readonly Color Cement = Color.Hex(0xB8B4C0);

    Stage stage = null!;
    Garden garden = null!;
    Victim victim = null!;
    SceneObject hanging = null!, standing = null!, atHanging = null!, atStanding = null!, inHedge = null!;
    Prop phone = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        garden = Sets.Garden(stage, 0);
        foreach (var piece in (ReadOnlySpan<SceneObject>)[garden.Chair.Root, garden.Table.Root, garden.Parasol]) piece.SetActive(false);
        hanging = HangingBag(garden.Root.AddChild("Stand").At(1.6f, 0, 0.7f));
        standing = StandingBag(garden.Root.AddChild("Standing bag").At(-1.5f, 0, 0.7f));
        Furniture.Bush(garden.Root, Palette.Leaf).At(0.2f, 0, 1.75f).Scaled(1.3f);
        atHanging = garden.Root.Spot("At the hanging bag", 1, 0.65f, Placing.ToRight);
        atStanding = garden.Root.Spot("At the standing bag", -0.9f, 0.7f, Placing.ToLeft);
        inHedge = garden.Root.Spot("In the hedge", 0.15f, 1.35f, Placing.ToLeft);
        victim = Cast.Victim(stage).StandAt(atHanging).Idle(Spars);
        phone = Props.Phone(victim.LeftHand).At(0, -0.08f, 0.02f);
        var focus = new SceneObject("His focus").Add(new PlayerFocusForCamera { parent = victim.Body, yOffset = 1.1f });

        var opening = stage.OpenOn(stage.Medium(Subject.Of(victim, hanging, standing), yaw: 6));
        var bagStop = stage.Close(Subject.Of(hanging, victim.Head, hanging.Position + Vector3.Up * 0.5f), yaw: -10, pitch: 12);
        var endStop = stage.Medium(Subject.Of(standing, atStanding.Position + Vector3.Up * 1.8f, inHedge), yaw: 8);
        var standingStop = stage.Close(Subject.Of(standing, victim.Head.Position - atHanging.Position + atStanding.Position), yaw: 14);
        var bag = Stagehand(standing);
        var script = new LevelTwentyThreeA
        {
            rigAnimator = victim.Animator,
            propAnimator = bag,
            characterPos = focus.Owner,
            cameraStartPos = opening.Origin,
            cameraStartFocus = opening.Focus,
            cameraEndPos = endStop.Origin,
            cameraEndFocus = endStop.Focus,
            hangingBagPos = bagStop.Origin,
            hangingBagFocus = bagStop.Focus,
            punchingBagPos = standingStop.Origin,
            punchingBagFocus = standingStop.Focus,
            PunchPowParticle = Effects.ImpactStars(hanging).At(0, 1.1f, -0.2f).Scaled(0.8f),
            punchWahmParticle = Effects.ImpactStars(hanging).At(-0.2f, 1.2f, 0).Scaled(1.1f),
            pourWaterParticle = Effects.Pour(hanging.Point("Burst", 0, 0.55f, 0.1f), Palette.Water).Aimed(new(0.6f, -1, 0.4f)).For(3),
            secondBagBam = Effects.ImpactStars(standing).At(0.25f, 1.1f, 0).Scaled(1.2f),
            secondBagPow = Effects.Poof(standing).At(0, 0.2f, 0).Scaled(0.6f),
            hitWallParticle = Effects.Debris(inHedge, Palette.Leaf).At(0, 1, 0),
            cementHolder = Fills(Props.CementBag(garden.Root), Effects.Powder, Cement),
            waterBucketHolder = Fills(Props.WaterBucket(garden.Root), Effects.Pour, Palette.Water),
            springHolder = Slips(Props.Spring(standing).At(-0.42f, 0.75f, -0.15f).Turned(z: -90)),
            wheelHolder = Slips(Props.Wheel(standing.Children[0]).Resized(1.3f).At(0, -0.02f, 0), reset: true),
            phone = phone.Owner,
        };
        DirectVictim();
        return script;
    }

    static SceneObject HangingBag(SceneObject stand)
    {
        stand.Model("Frame", outline: Finish.Thin).Rod(Palette.Steel, 0.07f, new(0.5f, 0, 0.2f), new(0.5f, 2.4f, 0.2f))
            .Parent!.Rod(Palette.Steel, 0.07f, new(0.5f, 2.4f, 0.2f), new(0, 2.4f, 0));
        var bag = Furniture.PunchBag(stand, Palette.Red).At(0, 2.4f, 0);
        return bag.Root;
    }

    static SceneObject StandingBag(SceneObject root)
    {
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
        var whips = bag.Turns(new(0, 0, 25), 0.25f, Ease.OutQuad).Then(bag.Turns(new(0, 0, -35), 0.12f, Ease.InQuad))
            .Then(bag.Turns(Vector3.Zero, 0.8f, Ease.OutElastic));
        var rolls = bag.Moves(new(-2.2f, 0, 0), 1.6f, Ease.OutQuad).With(bag.Turns(new(0, 0, 12), 0.3f))
            .Then(bag.Turns(new(0, 0, 80), 0.4f, Ease.OutBounce));
        return root.Animate(fade: 0)
            .On("idle2", bag.Moves(Vector3.Zero, 0.01f).With(bag.Turns(Vector3.Zero, 0.01f)))
            .On("transition", Clip.Empty).On("success2", whips.After(Jab)).On("fail2", rolls.After(Jab));
    }

    Animator Fills(Prop load, Func<SceneObject, Color?, ParticleSystem> effect, Color color)
    {
        var top = hanging.Position + Vector3.Up * 0.15f;
        load.Resized(1.1f).PoisedOver(top, height: 0.2f).Hidden();
        var stream = effect(load.Nozzle, color).Scaled(0.6f);
        return garden.Root.AddChild(load.Owner.Name).Animate(fade: 0)
            .On("move", load.PopsIn().Then(load.Pours(1.3f, stream)).Then(load.PopsOut()).With(hanging.Rattles(1.5f), at: 0.6f));
    }

    static Animator Slips(Prop part, bool reset = false)
    {
        part.Hidden();
        var holder = part.Owner.Parent!.AddChild(part.Owner.Name + " holder").Animate(fade: 0).On("move", part.PopsIn());
        return reset ? holder.On("default", part.Owner.Hides()) : holder;
    }

    static Act Spars => Act.Cycle(0.9f, (p, b) => p.Face(Happy).Crouch(0.06f * b.Pulse(2)).Hop(0.05f * b.Lift(2)).Lean(6)
        .Hands(0.25f, 1.3f, 0.35f + 0.05f * b.Swing(2), HandShape.Fist).Head(-3, 6 * b.Swing()));

    void DirectVictim()
    {
        var punches = Acts.Punch(hanging);
        victim.On("idle1", Spars)
            .On("success1", punches.For(Jab + 0.2f).Then(Acts.HurtHand.For(2)).Then(Acts.HopInPain).At(Jab, stage.Jolt))
            .On("fail1", punches.Then(Acts.BeShocked.For(0.5f)).Then(Acts.Laugh.Feeling(Laughing)))
            .On("transition", Acts.WalkTo(atStanding).For(2.2f).Feeling(InPain).Then(Acts.Text.Feeling(Grumpy)))
            .On("idle2", Acts.PutAt(atStanding).At(0, phone.Owner.Shows()).Then(Acts.Text.Feeling(Happy)))
            .On("success2", Acts.Punch(standing).For(Flung).At(0, phone.Owner.Hides())
                .Then(Acts.BeTossedTo(inHedge, height: 0.7f, flight: Landed - Flung, flips: 1).Feeling(Scared))
                .Then(Acts.BeStuck).At(Landed, stage.Jolt))
            .On("fail2", Acts.Punch(standing).For(Flung).At(0, phone.Owner.Hides()).Then(Acts.Trip)
                .Then(Acts.ShakeFist.Feeling(Angry)));
    }
}
