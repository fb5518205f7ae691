/*
 * Builds a garden with a slide and a paddling pool, and hands a LevelFiftyFiveA script the camera
 * stops, effects and prop animators for two prank phases. Direct lays out the set first, frames
 * the cameras on it, fills in the script and ends with DirectVictim, which ties the victim's acts
 * to cues such as "success1" and "fail2". On a ride he sits on a sled that moves on its own
 * animator, while his acts pose him on its seat. The helpers read fields that Direct assigns, so
 * they must run after those assignments.
 */
using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The garden slide. A blowtorch heats the chute, and his seat catches fire on the way down, so he runs for the paddling pool;
/// the grease drips off the chute before he sets off. Then spikes in the pool launch him out of it; ice freezes the pool instead
/// of him, and he skates on it.
/// </summary>
public sealed class Level55 : LevelScene
{
    /// <summary>
    /// Seconds from the success1 cue, except DryRide, which is how long the slow slide of fail1
    /// takes. Acts last the difference between two marks, so the marks must stay in rising order:
    /// basking, for one, runs Cooled - InThePool = 1.4 s.
    /// </summary>
    const float Down = 0.8f, DryRide = 1.6f, Landed = 1.3f, OnFire = 3, InThePool = 5.2f, Cooled = 6.6f, Reported = 8;
    const int Sore = 1;

    static readonly Color Grease = Color.Hex(0xC9A227);

    Stage stage = null!;
    Outdoors lawn = null!;
    Slide slide = null!;
    Table pool = null!;
    Victim victim = null!;
    /// <summary>
    /// The sled travels; grass and inPool are fixed spots that serve as targets both for its
    /// flights and for his own runs and launches.
    /// </summary>
    SceneObject sled = null!, grass = null!, inPool = null!;
    /// <summary>
    /// A seat that stays at the head of the chute, apart from the sled's, so he can wait there
    /// wherever the last ride left the sled.
    /// </summary>
    Seat top = null!;
    Animator sledRuns = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        var colors = new Scheme("Water slide", 0xFFD6A5, 0xF4EBDD, Palette.Red, Palette.Yellow, Palette.Blue);
        lawn = Sets.BareLawn(stage, colors);
        slide = Furniture.Slide(lawn.Root, Palette.Yellow, Palette.Red).At(-1.4f, 0, 0.4f);
        pool = Furniture.PaddlingPool(lawn.Root, Palette.Blue).At(2.3f, 0, 0.4f);
        Dress(colors);
        // Clear of the pool's rim, where the chute throws him.
        grass = slide.Root.Spot("On the grass", Slide.Run + 0.2f, -0.35f, Placing.ToRight);
        // A child of the pool's top, raised 0.05 above it; the sled's flights, his run to cool off
        // and the spikes' stars share this spot.
        inPool = pool.Top.Spot("In the pool", 0, 0, Placing.ToFront).At(0, 0.05f, 0);
        // Parented to the slide's top, so local zero is the start of a ride and targets must be
        // converted into that space.
        sled = slide.Top.AddChild("Sled").Turned(y: 90);
        sled.Add(new Seat { Height = 0.05f, Depth = 0.3f });
        sledRuns = slide.Root.AddChild("Sled runs").Animate(fade: 0);
        top = slide.Top.AddChild("At the top").Turned(y: 90).Add(new Seat { Height = 0.05f, Depth = 0.3f });
        victim = Cast.Victim(stage, Looks.RedFaced.On(BodyZones.Hips)).SitOn(top).Idle(WavesOnTop);
        var focus = victim.FocusForCamera(1);

        var opening = stage.OpenOn(stage.Medium(Subject.Of(slide, pool), yaw: 4));
        // Him at the top and the middle of the chute, where the can pours and the torch plays: the whole chute pushed him to the edge.
        var torchAt = slide.Root.TransformPoint(TorchAt);
        var onTop = stage.Close(Subject.Of(victim, slide.Chute.Position, torchAt), yaw: 10, pitch: 10);
        var poolStop = stage.Medium(Subject.Of(slide.Top, pool), yaw: 8, pitch: 18);
        var fire = stage.Medium(Subject.Of(grass, pool, grass.Position + Vector3.Up * 1.6f), yaw: -6);
        // Goes to the script as phase1Fail1, in spite of its name: it frames the landing on the
        // grass, with 1.8 of headroom, and the foot of the chute.
        var splash = stage.Wide(Subject.Of(grass, grass.Position + Vector3.Up * 1.8f, slide.Foot), yaw: 16, pitch: 8);
        var end = stage.Wide(Subject.Of(slide.Top.Position, pool.Top.Position, grass.Position), yaw: -55, pitch: 18);
        // A separate copy of the fire shot's origin, so the roll can move it while the shot itself
        // stays put. The local position is reused under lawn.Root, so it holds as long as both
        // share that frame.
        var rolling = lawn.Root.AddChild("Rolling camera", fire.Origin.LocalPosition);
        rolling.Rotation = fire.Origin.Rotation;

        var water = pool.Root.Children.First(part => part.Name == "Water").Get<MeshRenderer>();
        // The water starts on the very material object that the script receives as tubNormalMat.
        var normal = new Material(Palette.Water);
        (water.SharedMaterial, water.Tint) = (normal, Color.White);
        var script = new LevelFiftyFiveA
        {
            rigAnimator = victim.Animator,
            characterPos = focus,
            cameraStartPos = opening.Origin,
            cameraStartFocus = opening.Focus,
            zoom1Pos = onTop.Origin,
            zoom1Focus = onTop.Focus,
            zoom2Pos = poolStop.Origin,
            zoom2Focus = poolStop.Focus,
            cameraEndPos = end.Origin,
            phase1Success1pos = rolling,
            phase1Success1focus = focus,
            phase1Fail1 = splash.Origin,
            assOnFireParticle = Effects.Fire(victim.Seat).Scaled(0.5f).For(InThePool - OnFire),
            assOnIceParticle = Effects.Sparkles(pool.Top).Scaled(1.3f).For(3),
            smokeOnSlideParticle = Effects.Smoke(slide.Chute).Scaled(0.8f).For(2.5f),
            spikeHitParticle = Effects.ImpactStars(inPool).At(0, 0.4f, 0).Scaled(1.1f),
            skinMatController = victim.Skin,
            phase1CameraRoll = rolling.Animate(fade: 0).On("move", rolling.MovesBy(lawn.Root.Right * 0.6f, 3, Ease.InOutSine)),
            GreaseCanAnimator = Pours(Props.OilCan(lawn.Root), Grease, drips: true),
            sliderAnimator = slide.Chute.Animate(fade: 0).On("move", slide.Chute.Rattles(1.2f, 2)),
            blowTorchAnimator = Torch(),
            iceBucketAnimator = Pours(Props.Pail(lawn.Root, Palette.Sky, Palette.White, "IceBucket"), Palette.White, into: pool.Top),
            icePoolAnimator = IceSheet(),
            spikeAnimator = Spikes(),
            tubRenderer = water,
            tubNormalMat = normal,
            tubIceMat = new Material(Color.Hex(0xE2F7FF)),
        };
        DirectVictim();
        return script;
    }

    void Dress(Scheme colors)
    {
        Furniture.Tree(lawn.Dressing, Palette.Leaf).At(-3.6f, 0, 1.8f);
        Furniture.Bush(lawn.Dressing, Palette.Pink).At(0.4f, 0, 1.9f);
        Furniture.Bush(lawn.Dressing, Palette.Yellow).At(4, 0, 1.6f);
        Furniture.Fence(lawn.Dressing, Palette.White, 16).At(0, 0, 2.4f);
        Furniture.Parasol(lawn.Dressing, colors.Accent).At(3.9f, 0, 0.9f);
        Props.BeachBall(lawn.Root).At(3.3f, 0, -0.6f);
    }

    /// <summary>Where the torch plays on the chute, on the slide.</summary>
    static Vector3 TorchAt => new(1.1f, 0.35f, -0.45f);

    /// <summary>
    /// Poses him on the fixed top seat, so it suits the waits before a ride; Waves is the same
    /// gesture on the sled, wherever that has come to rest.
    /// </summary>
    Act WavesOnTop => Act.Cycle(1.2f, (p, b) => p.Become(p.Stance.On(top, p.Model)).Face(Happy)
        .Hand(0.4f, 1.5f + 0.1f * b.Swing(2), 0.1f).Head(-4, 10 * b.Swing()));

    Act Waves => Act.Cycle(1.2f, (p, b) => OnSled(p).Face(Happy).Hand(0.4f, 1.5f + 0.1f * b.Swing(2), 0.1f).Head(-4, 10 * b.Swing()));

    /// <summary>Down the chute, with his hands up.</summary>
    Act Rides(Expression mood) => Act.Cycle(0.6f, (p, b) => OnSled(p).Face(mood).Lean(-12).Hands(0.45f, 1.6f, 0.1f, HandShape.Spread)
        .Head(-6, 8 * b.Swing()), blend: 0.1f);

    /// <summary>
    /// Called from inside the cycles, so his stance is taken anew from the sled's seat and he
    /// follows it as it moves.
    /// </summary>
    Poser OnSled(Poser p) => p.Become(p.Stance.On(sled.Get<Seat>(), p.Model));

    Animator Torch()
    {
        var torch = Props.CooksTorch(slide.Root).Resized(1.4f).At(TorchAt).Turned(y: 90).Hidden();
        var flame = Effects.FlameJet(torch.Nozzle).Scaled(0.7f).For(2);
        return slide.Root.AddChild("Torch").Animate(fade: 0).On("move", torch.PopsIn().With(Clip.Call(flame.Plays()), at: 0.3f)
            .Then(Clip.Empty.Hold(2)).Then(torch.PopsOut()));
    }

    /// <param name="drips">Then it runs down the chute and drips off its lip, before he has set off.</param>
    Animator Pours(Prop can, Color stuff, SceneObject? into = null, bool drips = false)
    {
        // With no target given, the can is poised over the chute and its stream hits the chute, as
        // for the grease; the pail passes the pool's top instead.
        var over = into?.Position ?? slide.Chute.Position;
        can.Resized(1.3f).PoisedOver(over, height: 0.35f).Hidden();
        var stream = Effects.Pour(can.Nozzle, stuff).Scaled(0.6f).Hitting(into ?? slide.Chute);
        var pours = can.PopsIn().Then(can.Pours(1.4f, stream)).Then(can.PopsOut());
        if (drips) pours = pours.Then(Clip.Call(Effects.Drip(slide.Foot, stuff).Scaled(1.2f).For(2.5f).Plays()));
        // The child is named after the can, so each can has an animator of its own and both can
        // answer to "move".
        return lawn.Root.AddChild(can.Owner.Name + " pours").Animate(fade: 0).On("move", pours);
    }

    Animator IceSheet()
    {
        var cubes = Props.IceCubes(pool.Top).Resized(1.4f).Hidden();
        return pool.Top.AddChild("Ice").Animate(fade: 0).On("move", cubes.PopsIn().After(0.8f));
    }

    Animator Spikes()
    {
        // ToList makes the four hidden props here, once; left lazy, the query would make new ones
        // each time it was enumerated.
        var spikes = PropParts.Strewn(4, 0.35f).Select(at => Props.Spikes(pool.Top).At(at).Hidden()).ToList();
        return pool.Top.AddChild("Spikes").Animate(fade: 0)
            .On("move", Clip.Together(spikes.Select((spike, i) => spike.PopsIn().After(0.15f * i))));
    }

    /// <summary>
    /// Sends the sled on its way on an animator of its own, which keeps it where it lands however his acts cut one another short.
    /// </summary>
    Action Rides(string run, Clip clip)
    {
        // The clip is registered while the level is being built, and the returned action merely
        // triggers it later. Run names must differ, as all rides share this one animator.
        sledRuns.On(run, clip);
        return () => sledRuns.SetTrigger(run);
    }

    /// <summary>
    /// The first 0.01 s puts the sled back at the top, because the ride before left it on the grass
    /// or in the pool. The foot is converted to the top's local space, and the ease makes him
    /// gather speed.
    /// </summary>
    Clip SlidesDown(float seconds) => sled.Moves(Vector3.Zero, 0.01f).Then(sled.Moves(
        slide.Top.InverseTransformPoint(slide.Foot.Position), seconds, Ease.InQuad));

    /// <summary>
    /// Follows SlidesDown and starts from the chute's foot. The two durations add up to the
    /// landing: 0.8 + 0.5 = 1.3 s in success1, 0.6 + 0.4 = 1 s in phase two.
    /// </summary>
    Clip FliesTo(SceneObject spot, float seconds) =>
        sled.Arcs(slide.Top.InverseTransformPoint(spot.Position), height: 0.3f, seconds: seconds);

    void DirectVictim()
    {
        var iceEdge = pool.Top.Spot("On the ice", 0.45f, 0.2f, Placing.ToLeft);
        // He jumps up where the sled left him, cools off in the pool, and runs back to the ladder for the next go.
        var inFront = slide.Root.Spot("In front of the slide", Slide.Run * 0.5f, -0.8f, Placing.ToLeft);
        var atLadder = slide.Root.Spot("At the ladder", -0.9f, 0, Placing.ToRight);
        // He stays on the sled until OnFire, then PutAt stands him on the grass so that he can act
        // on his own feet. The 1.2 taken off the run is the 0.4 s shock plus the 0.8 s hop, which
        // leaves 5.2 - 3 - 1.2 = 1 s to reach the pool; InThePool must stay more than 1.2 s after
        // OnFire.
        var burns = Rides(Happy).For(Landed).At(0, Rides("to the grass", SlidesDown(Down).Then(FliesTo(grass, Landed - Down))))
            .At(Landed, stage.Jolt).Then(Waves.For(OnFire - Landed))
            .Then(Acts.PutAt(grass)).Then(Acts.BeShocked.For(0.4f)).Then(Acts.HopInPain.For(0.8f).Feeling(InPain))
            .Then(Acts.RunTo(inPool).For(InThePool - OnFire - 1.2f)).Then(Acts.Bask(1.6f).Feeling(Pleased).For(Cooled - InThePool))
            .Then(Acts.RunTo(inFront, atLadder).For(Reported - Cooled).Feeling(Happy))
            .At(InThePool, Effects.Steam(victim.Seat).Scaled(0.8f).For(2.5f).Plays());
        // He lands at 1.6 + 0.4 = 2 s and waves from the sled; the shrug comes in at 2.8 s, before
        // the 1.5 s of waving would end.
        var dawdles = Rides(Happy).For(DryRide + 0.4f).At(0, Rides("slowly", SlidesDown(DryRide).Then(FliesTo(grass, 0.4f))))
            .Then(Waves.For(1.5f)).At(DryRide + 1.2f, Acts.Shrug.Then(Acts.Wave.For(1.5f)).Feeling(Happy));
        // Phase one leaves him at the ladder or on the grass, so common2 has to put him back on
        // the top seat before he waves again.
        victim.On("idle1", WavesOnTop).On("common1", WavesOnTop).On("success1", burns).On("fail1", dawdles)
            .On("common2", Acts.PutAt(top).Then(WavesOnTop));
        // Both rides reach the pool at 1 s, and the next beat hangs on that. On the spikes he is
        // launched at 1 s, flies for 1 s and clutches his bottom at 2 s; on the ice he stays on
        // the sled and waves.
        victim.On("success2", Rides(Happy).At(0, Rides("onto the spikes", SlidesDown(0.6f).Then(FliesTo(inPool, 0.4f))))
                .At(1, Acts.BeLaunched(grass, height: 1.4f, flight: 1).Feeling(InPain)).At(1, stage.Jolt)
                .At(2, Acts.ClutchBottom))
            .On("fail2", Rides(Happy).For(1).At(0, Rides("onto the ice", SlidesDown(0.6f).Then(FliesTo(inPool, 0.4f))))
                .Then(Waves.Feeling(Pleased)).At(1.2f, Effects.Sparkles(victim.Seat).Scaled(0.7f).For(2).Plays()));
    }
}
