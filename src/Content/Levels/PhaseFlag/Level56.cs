using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Batting practice at the ball machine. A firework in its hopper is served lit, and it chases him round the plate until he
/// dives flat and it bursts in stars over him, leaving his head sooty and smoking; an egg flies wide and splats on the bench beside him. Then the dial turned to full power pelts him with balls in slow motion; turned
/// down, the machine dribbles them out and he yawns. The video card's bomb is served as a giant, and it goes off on his bat.
/// </summary>
public sealed class Level56 : LevelScene
{
    /// <summary>
    /// From his cue in phase one: the firework is at his face, he runs, flinging his gloves away as the script takes them, he dives
    /// and lands flat, and it bursts over him.
    /// </summary>
    const float AtHisFace = 0.6f, Runs = 1, Dives = 3.5f, Lands = Dives + 0.5f, Bursts = Lands + 0.15f;

    /// <summary>From the answer in phase one: the machine is loaded, and the egg flies, to land as the script's splat plays.</summary>
    const float Loaded = 1.5f, EggFlies = 2.65f, EggLands = 3.03f;

    /// <summary>From the video card's cue: he swings at the giant bomb, which sticks, and goes off at the script's blast.</summary>
    const float Swings = 1.4f, Blast = 5;

    /// <summary>His look after the firework's burst: soot on his head only, where the bomb's look is soot all over.</summary>
    const int Singed = 2;

    Stage stage = null!;
    SportsGround court = null!;
    Victim victim = null!;
    Table machine = null!;
    SceneObject plate = null!, mouth = null!, hopper = null!;
    Prop firework = null!;
    SceneObject[] laps = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        court = Sets.SportsGround(stage, Sport.Tennis);
        machine = Furniture.BallMachine(court.Root, Palette.Orange).At(-1.05f, 0, 0.9f).Turned(-90);
        machine.Root.Scaled(1.5f);
        hopper = machine.Root.Point("Hopper", 0, 0.75f, 0);
        mouth = machine.Root.Point("Mouth", 0, 0.27f, -0.3f);
        plate = court.Root.Spot("Home plate", 0.75f, 0.8f, Placing.ToLeft - 25);
        HomePlate();
        court.Bench.At(1.8f, 0, 0.95f).Turned(-15);
        victim = Cast.Victim(stage, Looks.Burnt, Looks.Burnt.OnHead).StandAt(plate);
        var bat = Props.BaseballBat(victim.RightHand);
        bat.Holder = victim.RightHand;
        var gloves = Gloves();
        var focus = victim.FocusForCamera();
        victim.Idle(Ready);

        var head = plate.Position + Vector3.Up * 1.8f;
        var opening = stage.OpenOn(stage.Medium(Subject.Of(victim, machine.Root, head + Vector3.Up * 0.6f), yaw: 6, pitch: 10));
        var hopperStop = stage.Close(Subject.Of(hopper, head, plate, plate.Position + Vector3.Right * 0.6f), yaw: -10, pitch: 22);
        var dial = Props.Dial(machine.Root, 0.5f).Resized(0.9f).At(-0.27f, 0.2f, 0.05f).Turned(y: 90);
        var dialStop = stage.Close(Subject.Of(dial, hopper, head, plate.Position + Vector3.Right * 0.6f), yaw: -20, pitch: 14);
        var wide = stage.Medium(Subject.Of(victim, machine.Root, plate.Position + Vector3.Right * 0.9f), yaw: -4, pitch: 10);
        var behind = stage.Medium(Subject.Of(head, plate, mouth.Position), yaw: -35, pitch: 8);
        var side = stage.Close(Subject.Of(victim.Head, plate, mouth.Position), yaw: 20, pitch: 10);
        var aftermath = stage.Wide(Subject.Of(victim, machine.Root, plate.Position + new Vector3(1, 0, 0)), yaw: 10, pitch: 14);

        var loaded = Fireworks();
        laps = [court.Root.Spot("Lap 1", 0.95f, 0.05f), court.Root.Spot("Lap 2", -0.35f, 0.25f, Placing.ToBack),
            court.Root.Spot("Lap 3", 0.3f, 1.05f)];
        var giant = GiantBomb();
        var script = new LevelFiftySixA
        {
            rigAnimator = victim.Animator,
            propAnimator = Pitches(),
            bonusAnimator = giant.Animator,
            nuclear = giant.Bomb,
            characterPos = focus,
            cameraStartPos = opening.Origin,
            cameraStartFocus = opening.Focus,
            zoom1Pos = hopperStop.Origin,
            zoom1Focus = hopperStop.Focus,
            zoom2Pos = dialStop.Origin,
            zoom2Focus = dialStop.Focus,
            cameraEndPos = wide.Origin,
            cameraEndPos2 = side.Origin,
            cameraEndPos3 = aftermath.Origin,
            cameraEndFocus = wide.Focus,
            preEndPos = behind.Origin,
            preEndFocus = behind.Focus,
            eggSplashParticle = Effects.Splash(court.Bench.Seat.Owner, Palette.Yellow).Scaled(0.7f),
            bowlingFallParticle = Effects.Poof(mouth).Scaled(0.8f),
            bombParticle = Effects.Explosion(victim.Chest).Scaled(1.6f),
            groundbombParticle = Effects.Debris(plate, Palette.Charcoal).Scaled(1.3f),
            somkeParticle = Effects.Smoke(plate, Palette.Grey).Scaled(1.4f).For(3),
            skinMatController = victim.Skin,
            bowlingBall = firework.Owner,
            gloves = gloves,
            ballAnimator = Loads(loaded),
            bombAnimator = LoadsTheBomb(),
            powerDial = Turns(dial),
            ballMachine = machine.Root.AddChild("Machine").Animate(fade: 0)
                .On("move", machine.Root.Rattles(1.2f, 4).With(Clip.Call(Effects.Smoke(hopper).Scaled(0.5f).For(1).Plays()))),
        };
        DirectVictim(bat, gloves);
        return script;
    }

    void HomePlate()
    {
        var home = plate.Model("Plate", outline: 0);
        home.Extrusion(Palette.White, [new(-0.22f, 0.1f), new(0.22f, 0.1f), new(0.22f, -0.08f), new(0, -0.25f), new(-0.22f, -0.08f)], 0.02f)
            .Turned(x: 90).At(0, 0.01f, 0.35f);
    }

    /// <summary>Batting gloves, one on each hand, as one thing that can go.</summary>
    SceneObject Gloves()
    {
        var worn = new List<SceneObject>();
        foreach (var hand in new[] { victim.RightHand, victim.LeftHand })
        {
            var glove = hand.Model("Glove", outline: 0.8f);
            glove.Egg(Palette.White, 0.14f, 0.16f, 0.1f).At(0, -0.02f, 0);
            glove.Box(Palette.Orange, 0.12f, 0.04f, 0.09f, 0.02f).At(0, 0.05f, 0);
            worn.Add(glove);
        }
        return victim.Root.AddChild("Gloves").Add(new WornTogether(worn)).Owner;
    }

    /// <summary>The one the hand loads, and the one that comes out of the mouth lit, which the script shows as he is cued.</summary>
    Prop Fireworks()
    {
        firework = Props.Firework(court.Root).Resized(1.3f).At(court.Root.InverseTransformPoint(mouth.Position)).Turned(z: 70).Hidden();
        return Props.Firework(court.Root).Resized(1.3f);
    }

    /// <summary>The card's prop, brought in by the hand and dropped into the hopper, or for the egg, shot wide at the bench.</summary>
    Animator Loads(Prop loaded)
    {
        loaded.PoisedOver(hopper.Position, height: 0.35f, degrees: 0).Hidden();
        var egg = Props.Egg(court.Root).Resized(1.4f);
        egg.PoisedOver(hopper.Position, height: 0.35f, degrees: 0).Hidden();
        var bench = court.Root.InverseTransformPoint(court.Bench.Seat.Owner.Position);
        var into = Vector3.Down * 0.4f;
        var splat = Props.Splat(court.Bench.Seat.Owner).Resized(0.8f).Hidden();
        return machine.Root.AddChild("Loader").Animate(fade: 0)
            .On("bowling", loaded.PopsIn().Then(loaded.Model.Moves(into, 0.35f, Ease.InQuad)).Then(loaded.Owner.Hides())
                .With(machine.Root.Rattles(0.4f), at: Loaded - 0.2f))
            .On("egg", egg.PopsIn().Then(egg.Model.Moves(into, 0.35f, Ease.InQuad)).Then(egg.Owner.Hides())
                .With(egg.Owner.Shows().With(egg.Model.Moves(Vector3.Zero, 0.01f)).With(egg.Owner.Moves(
                    court.Root.InverseTransformPoint(mouth.Position), 0.01f)), at: EggFlies)
                .With(egg.Owner.Arcs(bench + Vector3.Up * 0.05f, 0.5f, EggLands - EggFlies), at: EggFlies + 0.01f)
                .With(egg.Owner.Hides().With(splat.Owner.Shows()), at: EggLands));
    }

    Animator LoadsTheBomb()
    {
        var bomb = Props.Bomb(court.Root).Resized(1.2f);
        bomb.PoisedOver(hopper.Position, height: 0.35f, degrees: 0).Hidden();
        return machine.Root.AddChild("Bomb loader").Animate(fade: 0)
            .On("bonus", bomb.PopsIn().Then(bomb.Model.Moves(Vector3.Down * 0.4f, 0.3f, Ease.InQuad)).Then(bomb.Owner.Hides()));
    }

    /// <summary>A giant of the bomb that went in, which the machine serves, slowly, onto his bat.</summary>
    (Animator Animator, SceneObject Bomb) GiantBomb()
    {
        var holder = court.Root.AddChild("Giant bomb").SetActive(false);
        var bomb = Props.Bomb(holder).Resized(4);
        bomb.Owner.Position = mouth.Position;
        bomb.Owner.LocalScale = Vector3.Zero;
        var onBat = plate.TransformPoint(new(0.15f, 1.1f, 0.75f));
        var fuse = Effects.Sparks(bomb.Nozzle, Palette.Yellow).Scaled(0.45f).For(Blast);
        var serves = bomb.Owner.Scales(0.3f).To(Vector3.One, 0.6f, Ease.OutBack).With(Clip.Call(fuse.Plays()))
            .Then(bomb.Owner.Arcs(holder.InverseTransformPoint(onBat), 0.8f, Swings + 0.05f))
            .Then(bomb.Shakes(Blast - Swings - 0.7f, 10));
        return (holder.Animate(fade: 0).On("bonus", serves), bomb.Owner);
    }

    /// <summary>The balls in the air: lobs for his practice swings, then the volley at full power, or a dribble.</summary>
    Animator Pitches()
    {
        var group = court.Root.AddChild("Pitched balls");
        var from = group.InverseTransformPoint(mouth.Position);
        var at = group.InverseTransformPoint(plate.TransformPoint(new(0.1f, 1.2f, 0.6f)));
        var balls = Enumerable.Range(0, 8).Select(_ => Props.TennisBall(group).Resized(1.3f).At(from).Hidden()).ToList();
        // Each ball comes out of the machine in a puff, and bounces off him out of the picture.
        var puff = Effects.Poof(mouth).Scaled(0.3f);
        Clip Served(Prop ball) => Clip.Call(puff.Plays()).Then(Clip.Empty.Hold(0.05f)).Then(ball.Owner.Shows())
            .With(ball.Owner.Moves(from, 0.01f));
        Clip Lob(Prop ball, float seconds) => Served(ball)
            .Then(ball.Owner.Arcs(at, 0.3f, seconds)).Then(ball.Owner.Arcs(at + new Vector3(5, -1.2f, 3), 0.8f, 0.9f))
            .Then(ball.Owner.Hides());
        var practice = Lob(balls[0], 0.8f).Then(Clip.Empty.Hold(0.9f)).Loop();
        var volley = Clip.Together(balls.Select((ball, i) => Lob(ball, 0.45f).After(i * 0.22f)));
        var dribble = Clip.Together(balls.Take(4).Select((ball, i) => Served(ball)
            .Then(ball.Owner.Arcs(from + new Vector3(0.35f + 0.15f * i, -0.25f, 0.1f * i), 0.1f, 0.5f)).Then(ball.Bounces(0.1f, 2))
            .After(0.4f + i * 0.9f)));
        return group.Animate(practice).On("idle1", practice).On("success1", Chases()).On("fail1", Clip.Empty)
            .On("transition", Clip.Empty).On("success2", volley).On("fail2", dribble);
    }

    /// <summary>
    /// The lit firework flies at his face, hangs there fizzing, then follows his laps a step behind, and as he dives it climbs
    /// and bursts over him.
    /// </summary>
    Clip Chases()
    {
        var rocket = firework.Owner;
        Vector3 Above(SceneObject spot, float height) => court.Root.InverseTransformPoint(spot.Position) + Vector3.Up * height;
        var face = court.Root.InverseTransformPoint(plate.TransformPoint(new(0, 1.65f, 0.45f)));
        var sky = court.Root.Point("Burst", 0, 0, 0);
        sky.Position = laps[^1].Position + new Vector3(0.2f, 2.4f, -1);
        var fizz = Effects.Sparks(firework.Owner.Point("Tail", 0, 0.05f, 0), Palette.Yellow).Scaled(0.5f).For(Bursts);
        var burst = Effects.Firework(sky).Scaled(2.2f);
        var lap = (Dives - Runs - 0.2f) / laps.Length;
        var path = Clip.Empty;
        foreach (var spot in laps) path = path.Then(rocket.Arcs(Above(spot, 1.45f), 0.25f, lap));
        return rocket.Moves(court.Root.InverseTransformPoint(mouth.Position), 0.01f).With(Clip.Call(fizz.Plays()))
            .Then(rocket.Arcs(face, 0.35f, AtHisFace)).Then(firework.Shakes(Runs + 0.2f - AtHisFace, 12))
            .Then(path).Then(rocket.Moves(court.Root.InverseTransformPoint(sky.Position), Bursts - Dives, Ease.InQuad))
            .Then(Clip.Call(burst.Plays())).Then(rocket.Hides());
    }

    static Animator Turns(Prop dial)
    {
        var needle = dial.Part("Needle");
        Clip To(float setting) => needle.Turns(new(0, 0, 90 - setting * 180), 0.4f, Ease.OutBack);
        return dial.Owner.AddChild("Dial").Animate(fade: 0)
            .On("default", To(0.5f)).On("right", To(1).After(0.3f)).On("wrong", To(0).After(0.3f));
    }

    static Act Ready => Act.Cycle(1.7f, (p, b) => p.Face(Happy).Feet(0.12f).Crouch(0.08f).Lean(6, 0, 30).Head(0, -35)
        .Hand(0.2f, 1.35f + 0.03f * b.Swing(), -0.05f, HandShape.Fist).OtherHand(0.12f, 1.3f, 0, HandShape.Fist).Tip(-30, 35)
        .Hop(0.03f * b.Lift(2)), blend: 0.3f);

    void DirectVictim(Prop bat, SceneObject gloves)
    {
        var practice = Ready.For(0.5f).Then(Acts.Swing).Then(Ready.For(0.3f));
        var chased = Ready.For(0.2f).Then(Acts.BeShocked).Then(Acts.FleeTo(laps[0]).For((Dives - Runs) / 3))
            .Then(Acts.FleeTo(laps[1]).For((Dives - Runs) / 3)).Then(Acts.FleeTo(laps[2]).For((Dives - Runs) / 3))
            .Then(Acts.Faceplant)
            .At(Runs, FlyingGloves()).At(Lands, stage.Jolt).At(Lands, Effects.Dust(victim.Chest).Scaled(0.9f).Plays())
            .At(Bursts, () => victim.Skin.SetMat(Singed)).At(Bursts, Effects.Smoke(victim.Crown).Scaled(0.5f).For(4).Plays());
        var pelted = Act.Cycle(0.5f, (p, b) => p.Face(Scared).Lean(-12 - 6 * b.Pulse(2), 10 * b.Swing(2)).Head(8, 20 * b.Swing())
            .Hands(0.35f, 1.6f, 0.3f, HandShape.Spread).Tremble(1), blend: 0.2f);
        victim.On("idle1", Acts.PutAt(plate).Then(practice.Loop()))
            .On("success1", chased)
            .On("fail1", Ready.For(0.3f).Then(Acts.LookAt(court.Bench.Seat.Owner).For(1)).Then(Acts.Gloat).Feeling(Smug))
            .On("transition", Acts.PutAt(plate).Then(Acts.LookAbout.For(1.5f)).Then(Ready))
            .On("success2", Ready.For(0.4f).Then(Acts.BeShocked.For(0.4f)).Then(pelted.For(4)).Then(Acts.FallBack)
                .At(4.9f, stage.Jolt).Then(Acts.BeDizzy).Feeling(InPain))
            .On("fail2", Ready.For(1.5f).Then(Acts.Yawn).Then(Acts.Sulk))
            .On("bonus", Ready.For(Swings - 0.65f).Then(Acts.Swing.For(0.9f)).Then(Acts.BeShocked.For(0.6f))
                .Then(Acts.Panic).Feeling(Scared));
    }

    /// <summary>Two gloves like his, flung off his hands as he runs.</summary>
    Clip FlyingGloves()
    {
        var clips = new List<Clip>();
        foreach (int side in new[] { -1, 1 })
        {
            var glove = court.Root.Model("Flying glove", outline: 0.8f).At(court.Root.InverseTransformPoint(victim.Chest.Position)).SetActive(false);
            glove.Egg(Palette.White, 0.14f, 0.16f, 0.1f);
            var landing = court.Root.InverseTransformPoint(plate.TransformPoint(new(side * 0.9f, 0.05f, 0.3f)));
            clips.Add(glove.Shows().With(glove.Arcs(landing, 0.9f, 0.8f)).With(glove.Spins(new(720, 0, 360), 0.8f)));
        }
        return Clip.Together(clips);
    }

    /// <summary>Parts that sit on different bones but come and go as one, with the object that carries this.</summary>
    sealed class WornTogether(List<SceneObject> parts) : Component
    {
        protected override void OnEnable() => parts.ForEach(part => part.SetActive(true));

        protected override void OnDisable() => parts.ForEach(part => part.SetActive(false));
    }
}
