/*
 * Builds the basketball scene and hands it to Level82Gameplay as object references, a key list and
 * a camera list. Direct works from top to bottom: it fills the fields that the helpers read, makes
 * the props, films the shots and registers an act or skit under each key. The gameplay object
 * comes last because it reads show.Keys and show.Cameras. Props that answer a card are started
 * through stage.OnAnswer or HandSqueezes, where question 0 is the first and 1 the second.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Levels.VirtualCameraTweenShow;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Shooting hoops. Glue keeps the ball in his hands, and it hauls him up to dunk himself;
/// then a bucket on the ring waits for his next shot.
/// </summary>
public sealed class Level82 : TweenLevelScene
{
    // The script's keys, in its order.
    const string LinesUp = "lines up", Stuck = "stuck", Splat = "splat", Restage = "restage", Soaked = "soaked", Bounces = "bounces";

    /// <summary>
    /// These fields are null until Direct sets them, so no helper that reads them may be called
    /// earlier.
    /// </summary>
    Stage stage = null!;
    SportsGround ground = null!;
    Victim victim = null!;
    VirtualCameraTweenShow show = null!;
    /// <summary>
    /// The glue launch and the last jump of the dunk both end here, and the restage puts him here,
    /// so the second half starts from the same place whichever way the first one went.
    /// </summary>
    SceneObject under = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        ground = Sets.SportsGround(stage, Sport.Basketball);
        var line = ground.Root.Spot("Line", 0.2f, -0.9f, 180);
        victim = Cast.Victim(stage).StandAt(line).Idle(Dribbles);
        show = new(stage, victim);

        var ball = Props.Basketball(victim.RightHand).Resized(0.95f);
        var held = Growing(ball.Owner);
        // He dribbles the ball from the opening, so it is put at full size here, unlike the glue
        // tube, whose holder starts at zero.
        held.LocalScale = Vector3.One;
        var (glue, gluePS) = GlueTube(held);
        var (melon, melonHeld) = Melon(held);
        var (bucket, net) = BucketOnTheRing();
        under = ground.Root.Spot("Under the ring", 0.15f, 0.75f, 180);
        var spring = Props.Spring(under).Resized(1.4f).At(0, 0.01f, 0.4f);
        var springboard = Growing(spring.Owner);
        // The hand sets the springboard down as the script swells it.
        stage.OnAnswer(1, Correctness.WRONG, spring.Handled(1).After(0.9f));

        Film();
        show.Key(LinesUp, LinesUpTheShot);
        show.Key(Stuck, GluedToTheBall(held));
        show.Key(Splat, MelonOnTheBoard(melonHeld));
        // Hiding the bucket here lets the second question begin with a bare ring; only its right
        // answer pops the bucket in again.
        show.Key(Restage, new(Acts.PutAt(under).Then(Dribbles), bucket.Owner.Hides()));
        show.Key(Soaked, Drenched(bucket));
        show.Key(Bounces, PerfectDunk);
        return new Level82Gameplay
        {
            playerAnimatorReference = victim.Animator,
            propsAnimatorReference = show.PropsAnimator,
            animationKeyList = show.Keys,
            animationEventAction = show.Relay,
            _cameraList = show.Cameras,
            glue = glue,
            gluePS = gluePS,
            basketballAnimated = held,
            watermelon = melon,
            watermelonAnimated = melonHeld,
            hoop = net,
            springboard = springboard,
        };
    }

    /// <summary>2 s a round, which is how long the opening waits.</summary>
    static Act Dribbles => Act.Cycle(2, (p, b) => p.Face(Happy).Crouch(0.06f * b.Lift(2)).Hand(0.32f, 1.05f + 0.12f * b.Swing(2), 0.3f)
        .OtherHand(0.3f, 1.0f, 0.25f).Head(-8, 10 * b.Swing()));

    void Film()
    {
        // The points added above the ring, from 0.3 to 1.2, widen a shot upwards so that there is
        // room over the hoop.
        var ring = ground.Hoop.Aim;
        var both = Subject.Of(victim, ring.Position + Vector3.Up * 0.3f);
        show.Film(stage.Close(both, yaw: 20, pitch: 10));
        show.Film(stage.Close(victim, yaw: -10, pitch: 8));
        show.Film(stage.Close(both, yaw: 10, pitch: 12));
        show.Film(stage.Close(victim, yaw: 12, pitch: 10));
        show.Film(stage.Close(Subject.Of(victim, ring.Position + Vector3.Up * 0.6f), yaw: -18, pitch: 6));
        show.Film(stage.Medium(Subject.Of(victim, ring.Position + Vector3.Up * 1.2f), yaw: 28, pitch: 6));
    }

    (SceneObject Tube, ParticleSystem Stream) GlueTube(SceneObject ball)
    {
        var holder = new SceneObject("Glue", stage.Set);
        // The place is taken from the ball once, at build time, and the holder hangs from the set,
        // so the tube does not follow his hand.
        holder.Position = ball.Position + Vector3.Up * 0.55f;
        var tube = Props.GlueTube(holder).Resized(1.3f).Turned(z: 180);
        // The holder is shrunk to nothing while the tube inside keeps its own 1.3, so bringing the
        // holder to scale 1 shows the tube at its proper size.
        holder.LocalScale = Vector3.Zero;
        HandSqueezes(stage, tube, 0, Correctness.RIGHT);
        return (holder, Effects.Pour(tube.Nozzle, Palette.Cream).Hitting(ball));
    }

    (SceneObject Melon, SceneObject Held) Melon(SceneObject ball)
    {
        // Two equal melons share the ball's place: one goes through Growing to swell, the other
        // stays inactive and is the one the throw sends off.
        var grows = Props.Watermelon(ball.Parent).Resized(1.6f).At(ball.LocalPosition);
        var held = Props.Watermelon(ball.Parent).Resized(1.6f).At(ball.LocalPosition);
        var melon = Growing(grows.Owner);
        return (melon, held.Owner.SetActive(false));
    }

    (Prop Bucket, SceneObject Net) BucketOnTheRing()
    {
        var ring = ground.Hoop.Aim;
        var bucket = Props.WaterBucket(ring).Resized(1.1f).At(0, 0.05f, 0).Hidden();
        var net = ring.AddChild("Net");
        // ToList takes a copy first, because SetParent changes ring.Children during the loop. The
        // cords end up under one object, which the gameplay receives as its hoop.
        foreach (var cord in ring.Children.Where(child => child.Name == "Cord").ToList()) cord.SetParent(net);
        stage.OnAnswer(1, Correctness.RIGHT, bucket.PopsIn().After(0.6f));
        return (bucket, net);
    }

    static Act LinesUpTheShot => Act.Pose(0.4f, p => p.Face(Smug).Crouch(0.12f).Hand(0.3f, 1.1f, 0.3f).OtherHand(0.3f, 1.05f, 0.25f))
        .Hold(1.6f);

    Skit GluedToTheBall(SceneObject ball)
    {
        // The 3.6 s for the stars and the jolt count from the start of the whole chain, so a new
        // length for the throw or the 1.2 s of being stuck must be matched there.
        return Acts.Throw().Then(Acts.BeStuck.For(1.2f)).Then(Acts.BeLaunched(under, height: 2.6f, flight: 1.3f))
            .Then(Acts.SitUp.Feeling(Angry)).Then(Acts.Rage.For(1.2f)).Then(Acts.StandUp.For(0.7f)).Then(Acts.LookAbout)
            .At(3.6f, Effects.ImpactStars(ground.Hoop.Aim).Plays() + stage.Jolt);
    }

    Skit MelonOnTheBoard(SceneObject melon)
    {
        var board = ground.Hoop.Root.FindChild("Backboard")!;
        // Splash and hiding share the 1.3 s mark, so the melon vanishes as it bursts. Retime them
        // together with the 0.6 s flight.
        return Acts.Throw(melon, board.Spot("Board", 0.3f, 0, -0.05f), flight: 0.6f, height: 0.5f).Then(Acts.Shrug)
            .At(1.3f, Effects.Splash(board, Palette.Red).Plays() + (() => melon.SetActive(false)));
    }

    Skit Drenched(Prop bucket)
    {
        var ring = ground.Hoop.Aim;
        // The bucket's clip runs beside his act: it starts to tip at 0.9 s, and the water runs
        // from 1 s to 1.8 s.
        return new(Acts.Throw().Then(Acts.BeSplashed).Then(Acts.ShakeDry).Then(Acts.Sulk),
            bucket.Tips(120).After(0.9f).With(Clip.Call(Effects.Pour(bucket.Nozzle).Scaled(1.6f).For(0.8f).Plays()), 1));
    }

    /// <summary>The wrong card: the spring bounces him up to a perfect dunk.</summary>
    Act PerfectDunk
    {
        // Each read adds another Dunk object to the set, so read this only once per scene, as
        // Direct does.
        get
        {
            // The jump aims at a point 1.75 below the ring and 0.5 to the side of it, so that his
            // body comes up beneath the hoop and not into it.
            var dunk = new SceneObject("Dunk", stage.Set) { Position = ground.Hoop.Aim.Position + new Vector3(0, -1.75f, -0.5f) };
            return Acts.Jump(height: 0.25f).Then(Acts.Jump(dunk, height: 0.5f).Feeling(Laughing))
                .Then(Acts.Jump(under, height: 0.3f)).Then(Acts.Cheer)
                .At(1.5f, Effects.Sparkles(ground.Hoop.Aim).Plays());
        }
    }
}
