/*
 * Stages a disco level in two rounds: oil or a pricked balloon on the dance floor, then spikes or
 * a flower on the chair. Direct builds the room and props, films two shots and gives the show one
 * act or skit for each stage of the story. What the tools do to the scene, such as the slick
 * spreading or the balloon wobbling, hangs on stage.OnAnswer instead, apart from the victim's
 * acts. The gameplay script receives the props and particles as plain arrays.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.Level98Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The king of the disco. Oil on the dance floor turns his best move into his last,
/// and when he limps off for a rest, his cushion has been swapped for spikes.
/// </summary>
public sealed class Level98 : TweenLevelScene
{
    Stage stage = null!;
    Disco disco = null!;
    Victim victim = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        disco = Sets.Disco(stage);
        var slickSpot = disco.Root.Spot("Slick", -0.15f, -1.05f, Placing.ToFront + 42);
        var canSpot = disco.Root.Spot("Can", 0.3f, -0.95f);
        stage.Anchored(canSpot, new(0, 0, OilCanZ), Duet.ZToTheRight);
        victim = Cast.Victim(stage).StandAt(disco.Floor).Idle(Acts.Dance);
        var balloon = Props.Balloon(disco.Speaker.Top, Palette.Yellow).Resized(1.5f);
        // Shared by the second shot, the limp and the restaging, so he is in the same place in all
        // three.
        var besideChair = disco.Root.Spot("Beside the chair", 1.95f, -0.3f, Placing.ToFront + 20);

        var show = new CameraHandlerShow(stage, victim);
        var headroom = victim.Crown.Position + Vector3.Up * 0.3f;
        show.Film(stage.Close(Subject.Of(victim, balloon, slickSpot, headroom), pitch: 16));
        // Composed with the victim previewed beside the chair, since he is still on the dance
        // floor while this is built.
        show.Film(victim.Preview(Acts.PutAt(besideChair), () => stage.Medium(Subject.Of(victim, disco.Chair), pitch: 16)))
            .ReachedIn(3);

        var (can, oil) = OilCan(canSpot, slickSpot);
        var (pin, confetti) = Pin(show, balloon);
        var cushion = OnTheChair(Props.Pillow(stage.Set).Resized(0.85f));
        var (flower, spikes) = (OnTheChair(Props.Flower(stage.Set).Resized(1.4f)), OnTheChair(Props.Spikes(stage.Set).Resized(1.2f)));
        SceneObject[] props =
        [
            pin, can, Refreshments(), cushion, flower, spikes, Duet.StandIn(cushion),
            show.InTheWings(Duet.StandIn(flower), from: 2), show.InTheWings(Duet.StandIn(spikes), from: 2),
        ];
        // The hand lets the cushion fall onto the chair as the script puts it there.
        cushion.Model.Animate(cushion.Drops(2));

        // The first success ends with him beside the chair, but after the first failure he is
        // still dancing. The restaging puts him there in both cases.
        show.Direct(
            opening: Twirl.Then(Acts.Dance),
            firstSuccess: SlipsAndLimpsOff(slickSpot, besideChair),
            firstFailure: LovesConfetti(balloon, confetti.Owner),
            restage: Acts.PutAt(besideChair).Then(Acts.Swelter),
            secondSuccess: SitsOn(spikes),
            secondFailure: Finds(flower));
        // The oil comes before the confetti; as with the props, the array carries no names.
        return new Level98Gameplay
        {
            charAnim = victim.Animator,
            propsAnim = show.PropsAnimator,
            particles = [oil, confetti],
            props = props,
        };
    }

    static Act Twirl => Act.Pose(0.2f, p => p.Face(Smug).Crouch(0.1f).Lean(0, 0, -30).ArmsFolded())
        .Then(Acts.Pirouette)
        .To(0.2f, p => p.Face(Smug).HandsOnHips().Hand(0.5f, 1.7f, 0.1f, HandShape.Point).Hips(-0.08f), Ease.OutBack)
        .Hold(0.3f);

    (SceneObject Can, ParticleSystem Oil) OilCan(SceneObject spot, SceneObject slickSpot)
    {
        // The script tips it towards its own +x, at this yaw in the world.
        const float Yaw = 60;
        // Takes x and height from the spot but z from the script's own constant, so the can starts
        // at the depth the script uses.
        var holder = new SceneObject("Oil can", stage.Set) { Position = (spot.Position + Vector3.Up * 0.85f) with { Z = ToolGoneZ } };
        holder.EulerAngles = new(0, Yaw, 0);
        // The can's offset and turn belong to it and not to the holder, so the script can tip the
        // holder without disturbing them.
        var can = Props.OilCan(holder).Resized(1.8f).At(0, -0.25f, 0).Turned(y: 180);

        var slick = Props.OilSlick(slickSpot).Resized(1.35f).At(0, 0.025f, 0).Turned(y: -220).Hidden();
        var spreads = slick.Owner.Shows().With(slick.Model.Scales(0).To(Vector3.One, 0.7f));
        // After the right answer the slick waits 1.25 s, grows from nothing for 0.7 s and is full
        // at 1.95; the can vanishes only then.
        stage.OnAnswer(0, Correctness.RIGHT, spreads.After(1.25f).Then(can.Owner.Hides()));
        return (holder.SetActive(false), Effects.Pour(can.Nozzle, Palette.Charcoal).Hitting(slickSpot).For(0.55f));
    }

    (SceneObject Pin, ParticleSystem Confetti) Pin(Duet show, Prop balloon)
    {
        const float Pricked = 0.9f;
        var belly = balloon.Owner.Point("Belly", 0, 0.78f, 0);
        var pin = Props.Pin(stage.Set).Resized(1.8f).Turned(y: 35, z: -110);
        // Given in the space of the balloon's belly, so the pin keeps its place if the balloon is
        // moved or resized here.
        pin.Owner.Position = belly.TransformPoint(new(0.1f, 0, -0.22f));
        stage.OnAnswer(0, Correctness.WRONG, balloon.Squashes(0.85f).Then(balloon.Swells(0.75f, to: 1.3f)).After(Pricked));
        // A child of the set and not of the balloon, because hiding the balloon would hide its
        // children too. The stars in LovesConfetti play on it as well.
        var burst = stage.Set.AddChild("Burst");
        burst.Position = belly.Position;
        return (show.Carrier(pin, PinZ), Effects.Confetti(burst).Aimed(new(-0.6f, 0.6f, -0.6f)));
    }

    Skit SlipsAndLimpsOff(SceneObject slickSpot, SceneObject besideChair)
    {
        // He slips at 0.6, hits the floor at 1.8, sits up at 2.3 and stands from 2.9 to 3.6. The
        // limp takes 2.2 s more, so he is beside the chair at 5.8.
        const float Slips = 0.6f, Thud = Slips + 1.2f, GetsUp = 2.9f;
        // The pose is laid over the walk, so his legs still carry him while his back and hands
        // show the pain.
        var limps = Acts.WalkTo(besideChair).For(2.2f).While(Act.Pose(0.3f, p => p
            .Face(InPain).Lean(18).Head(-16).Hands(0.24f, 0.8f, -0.2f, HandShape.Spread).Elbows(1)));
        return Acts.WalkTo(slickSpot).For(Slips).While(Acts.Dance).Then(Acts.Slip)
            .At(Thud + 0.5f, Acts.SitUp.Feeling(InPain).Then(Acts.Howl(0)))
            .At(GetsUp, Acts.StandUp.For(0.7f).Feeling(InPain)).Then(limps).Then(Acts.Swelter.For(0.6f))
            .Then(Acts.LookAt(disco.Chair.Cushion).Feeling(Happy).Hold(0.9f)).Then(Acts.Swelter)
            .At(Thud, Effects.Dust(victim.Back).Plays() + Effects.Splash(slickSpot, Palette.Charcoal).Plays() + stage.Jolt);
    }

    /// <summary>The pin pops the balloon behind him, and he dances on without a look.</summary>
    Skit LovesConfetti(Prop balloon, SceneObject burst)
    {
        // Counts from the start of this skit, whereas Pricked in Pin counts from the answer; the
        // two are tuned separately.
        const float Pop = 0.4f;
        return new(
            Acts.Dance,
            balloon.Owner.Hides().After(Pop).Then(Effects.ImpactStars(burst).Scaled(0.7f).Plays()));
    }

    Skit SitsOn(Prop spikes)
    {
        // Walking and sitting would take 0.6 + 0.8 = 1.4 s, but at 1.25 the realisation cuts in.
        // He leaps at 1.65 and is in the air for 0.85 s.
        const float Lands = 1.15f, Leaps = 1.65f;
        var showsUs = disco.Root.Spot("Before the chair", 1.85f, -0.7f, Placing.ToFront + 65);
        var act = Acts.WalkTo(disco.Chair.Seat).For(0.6f).Then(Acts.Sit(disco.Chair).For(0.8f)).Feeling(Pleased)
            .At(Lands + 0.1f, Acts.Realise()).At(Leaps, Acts.Jump(showsUs, height: 0.4f).For(0.85f).Feeling(InPain))
            .Then(Acts.ClutchBottom.While(Acts.Howl(-42)))
            .At(Lands + 0.1f, Effects.Exclamation(victim.Crown).Plays())
            .At(Leaps + 0.2f, Effects.ImpactStars(disco.Chair.Seat.Owner).Scaled(0.8f).Plays() + stage.Jolt)
            .At(Leaps + 0.4f, Effects.Tears(victim.Face).Scaled(0.7f).Plays());
        // A second set of spikes, fixed to his seat. At 1.8, just after he takes off, the set on
        // the chair is hidden and this one shown, so they seem to go with him.
        var stuck = Props.Spikes(victim.Seat).Resized(1.3f).At(0, -0.03f, 0.3f).Turned(x: -90).Hidden();
        return new(act, spikes.Owner.Hides().With(stuck.Owner.Shows()).After(Leaps + 0.15f));
    }

    static Act Finds(Prop flower) => Acts.PickUp(flower).Feeling(Happy).For(0.9f).Then(Acts.Cuddle).Mirrored;

    /// <summary>
    /// Places a prop on the seat and hides it, so that things sharing the chair don't show at once.
    /// </summary>
    Prop OnTheChair(Prop prop)
    {
        prop.Owner.Position = disco.Chair.Seat.Owner.Position;
        return prop.Hidden();
    }

    SceneObject Refreshments()
    {
        var corner = disco.Root.Point("Refreshments", 3.25f, 0, 0.65f);
        // The table pops up in a puff, and the hand sets a drink on it.
        var table = Furniture.SideTable(corner);
        var glass = Props.WaterGlass(table.Top, Palette.Lime).Resized(1.2f).Hidden();
        var puff = Effects.Dust(corner).At(0, 0.4f, 0).Scaled(0.8f);
        // The table grows to full size in 0.5 s, and the glass appears at 0.5, when there is a
        // full-sized top to stand on.
        corner.Animate(table.Root.Scales(0).To(Vector3.One, 0.5f, Ease.OutBack).At(0, puff.Plays()).With(glass.PopsIn(), at: 0.5f));
        // Returned switched off with the clip on this same object, so the pop-up waits until the
        // corner is switched on.
        return corner.SetActive(false);
    }
}
