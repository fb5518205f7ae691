/*
 * Builds the street, the props, the effects and the shots, and turns them into takes that a
 * `TimelineShow` plays with the `Level_15_Gameplay` script. `Direct` fills the shared fields in a
 * fixed order: street, spots and victim, then props and script in `LayOut`, then the effects, and
 * last the takes, which read all of these as they are built. Inside a take, times count in seconds
 * from its start, and named beats tie poses, events and camera changes together. Props, dust and
 * shots are placed from the same two spots, `along` and `onwards`, so moving a spot moves what
 * belongs to it.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The walk to the bus. The toffee apple on his stick is swapped for an onion, which he bites and sobs over; a water balloon
/// bursts as it comes. Then, texting, he walks into a road block and his phone flies onto the road; a stop sign only lands
/// behind him.
/// </summary>
public sealed class Level15 : LevelScene
{
    /// <summary>The seconds of one round of thumbing his phone.</summary>
    const float Thumbs = 1.6f;

    /// <summary>
    /// Names the animator state that `Direct` registers and `SobsWhileTheTearsRun` plays, so both
    /// must use the same string.
    /// </summary>
    const string Sobbing = "Sobbing";

    /// <summary>The script's own tracks: 1 to 4 tell the right story, 5 the burst balloon, 6 the stop sign and 8 the win.</summary>
    static TrackPlan Tracks => new(Rewind: -1, RightOne: 2, WrongOne: 5, BeforeTwo: 2, RightTwo: 8, WrongTwo: 6, Last: 9);

    /// <summary>
    /// These fields stay null until `Direct` has run; the helpers below read them without a check,
    /// so their order there matters.
    /// </summary>
    Stage stage = null!;
    Street street = null!;
    Victim walker = null!;
    Level_15_Gameplay script = null!;
    Level_15_VFX_Controller effects = null!;
    SceneObject leftGrip = null!, along = null!, onwards = null!, templates = null!;
    Prop roadBlock = null!, stopSign = null!;
    Shot onHim = null!, onTheStick = null!, onTheRoad = null!;

    protected override Stage NewStage() => Stage.WithVirtualCameras();

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        street = Sets.Street(stage, variant: 2);
        new SceneObject("Ground", stage.Set).At(new(0, -0.5f, 0)).Add(new BoxCollider { Size = new(40, 1, 40) });
        along = street.Root.Spot("On the pavement", -0.9f, -1.1f, Placing.ToFront + 60);
        onwards = street.Root.Spot("Further on", 0.1f, -1.35f, Placing.ToFront + 60);
        walker = Cast.Victim(stage).StandAt(along).Idle(Texts);
        walker.Animator.WithState(Sobbing, walker.Perform(Acts.Cry));
        leftGrip = walker.LeftHand.AddChild("Stick grip").Turned(z: 90);
        // An inactive parent keeps the templates out of sight, and keeps the effects that play on
        // enable from starting here.
        templates = stage.Set.AddChild("Templates").SetActive(false);
        LayOut();
        // Script and effects refer to each other. `LayOut` makes the script with no effects,
        // `Effects15` takes that script, and this assignment closes the ring. It must come before
        // the takes, which bind methods of both.
        script.vfx_Controller = effects = Effects15();

        // The first two takes last 1.6 seconds, one whole round of `Texts`, so the round is
        // complete when a take ends.
        return new TimelineShow(stage, walker)
        {
            Tracks = Tracks,
            Opening = new Take(Thumbs, Texts).Shot(0, stage.Medium(Subject.Of(walker, street.Bench), yaw: 12), blend: 0),
            BeforeOne = new Take(Thumbs, Texts.For(Thumbs)) { Waiting = Texts }.Shot(0, onTheStick),
            RightOne = BitesTheOnion(),
            WrongOne = TheBalloonBursts(),
            BeforeTwo = new Take(2.4f, Acts.RubEyes.For(1).At(0.3f, effects.WipeAwayTears).Then(Texts)) { Waiting = Texts }
                .Shot(0, onHim, blend: 0.6f),
            RightTwo = WalksIntoTheRoadBlock(),
            WrongTwo = TheSignLandsBehindHim(),
        }.Direct(script);
    }

    void LayOut()
    {
        // The apple hangs on the stick and the stick on the grip, so both follow the left hand,
        // and a turn of the stick carries the apple along.
        var originalStick = Stick(leftGrip);
        (originalStick.LocalPosition, originalStick.LocalRotation) = (new(0.05f, 0.105f, 0.037f), Quaternion.Euler(0, 0, -88.717f));
        var originalApple = Apple(originalStick).At(new(0, 0.108f, 0.011f));
        var phone = Props.Phone(walker.RightHand).Resized(0.9f).At(0, -0.02f, 0.04f).Turned(x: -60);
        var phoneTemplate = Props.Phone(templates).Resized(0.9f).Unhanded().Owner;
        phoneTemplate.Model("Case", outline: 0).Box(Palette.Charcoal, 0.08f, 0.15f, 0.02f).SetActive(false);
        // The collider has the measurements of the box above; change the two together.
        phoneTemplate.Add(new BoxCollider { Size = new(0.08f, 0.15f, 0.02f) });
        phoneTemplate.AddBody(kinematic: true, mass: 0.2f, bounciness: 0.4f).UseGravity = false;
        phoneTemplate.Add(new PhoneHitGround());
        var stickTemplate = Stick(templates);
        stickTemplate.Add(new BoxCollider { Size = new(0.03f, 0.3f, 0.03f) });
        stickTemplate.AddBody(kinematic: true, mass: 0.3f);

        // Starts 3.2 to the side of `onwards`. The take slides it by -2.6, which leaves it 0.6
        // beyond the spot.
        roadBlock = Props.RoadBlock(stage.Set).At(onwards.Position + new Vector3(3.2f, 0, 0.05f)).Turned(y: 60).Hidden();
        // Hangs 2.2 above the pavement spot, the very distance that its take lets it fall. The
        // dust point in `Effects15` repeats the offsets -0.7 and 0.3.
        stopSign = Props.StopSign(stage.Set).Resized(1.3f).At(along.Position + new Vector3(-0.7f, 2.2f, 0.3f)).Hidden();

        script = new Level_15_Gameplay
        {
            playerLeftHand = leftGrip,
            playerRightHand = walker.RightHand,
            originalStick = originalStick,
            originalApple = originalApple,
            originalPhone = phone.Owner,
            stickTemplate = stickTemplate,
            appleTemplate = Apple(templates),
            onionTemplate = Onion(templates),
            waterBalloonTemplate = Balloon(templates),
            phoneTemplate = phoneTemplate,
            stopSign = stopSign.Owner,
            roadBlock = roadBlock.Owner,
            vfx_Controller = null!,
            stickThrowForce = 60,
            propReplacementTime = 0.7f,
            phoneThrowForce = 40,
        };

        // Frames both ends of the walk, at the ground and 1.75 above it, so that he stays in view
        // from the first spot to the last.
        onHim = stage.Medium(Subject.Of(along.Position + Vector3.Up * 1.75f, onwards.Position + Vector3.Up * 1.75f, along.Position,
            onwards.Position), yaw: 12, pitch: 8);
        onTheStick = stage.Close(Subject.Of(walker.Head, walker.LeftHand.Position + Vector3.Up * 0.3f), yaw: 22, pitch: 8);
        onTheRoad = stage.Medium(Subject.Of(walker, onwards.Position, onwards.Position + new Vector3(0.6f, 0, -1.2f)), yaw: 8, pitch: 12);
    }

    Level_15_VFX_Controller Effects15()
    {
        var face = walker.Face;
        // Makes an effect on a child of its own under `templates`, so that each has its own scale,
        // and sets it to play as soon as it is enabled.
        SceneObject Template(Func<SceneObject, ParticleSystem> effect, float scale)
        {
            var made = effect(templates.AddChild("Effect")).Scaled(scale);
            made.PlayOnEnable = true;
            return made.Owner;
        }
        return stage.Set.Add(new Level_15_VFX_Controller
        {
            level_15_Gameplay = script,
            hitRoadParticle = Template(at => Effects.Dust(at), 0.8f),
            hitRoadParticlePosition = stage.Set.Point("Where he lands", onwards.Position.X + 0.3f, 0.1f, onwards.Position.Z - 0.5f),
            hitStopSignParticle = Template(at => Effects.Dust(at), 0.9f),
            hitStopSignParticlePosition = stage.Set.Point("Where the sign lands", along.Position.X - 0.7f, 0.1f, along.Position.Z + 0.3f),
            waterSplashParticle = Template(at => Effects.Splash(at), 0.5f),
            popEffectParticle = Template(at => Effects.Poof(at, Palette.Sky), 0.5f),
            waterSplashParticlePosition = leftGrip.Point("Balloon", 0.3f, 0, 0),
            waterDrippingParticle = Template(at => Effects.Drip(at), 0.5f),
            tearFallTemplate = Template(at => Effects.Drip(at, Palette.Water), 0.45f),
            leftEyeTear = face.Point("Left eye", 0.07f, 0.02f, -0.12f),
            rightEyeTear = face.Point("Right eye", -0.07f, 0.02f, -0.12f),
            phoneHitParticle = Template(at => Effects.ImpactStars(at), 0.5f),
        });
    }

    Take BitesTheOnion()
    {
        // The beats come to 0.9, 1.5, 2.9 and 3.4 seconds. Texting for 0.25 and biting for 0.45 +
        // 0.2 end exactly on `Bites`; if a bite's length changes, the 0.65 below must change too.
        const float Bites = 0.9f, Sobs = Bites + 0.6f, Throws = Sobs + 1.4f, Walks = Throws + 0.5f;
        var bites = Act.Pose(0.45f, p => p.Face(Happy).Mouth(MouthShape.Round, 0.4f, 0.1f).OtherHandAtHead(0.12f, 1.3f, 0.4f, Grip))
            .To(0.2f, p => p.Face(Pleased).OtherHandAtHead(0.08f, 1.34f, 0.3f, Grip), Ease.InQuad);
        var act = Texts.For(Bites - 0.65f).Then(bites).Then(Acts.BeShocked.For(0.3f)).Then(Acts.Cry.For(Throws - Sobs))
            .Then(Acts.WalkTo(onwards).For(Walks - Throws + 0.8f).Feeling(Crying)).Then(Acts.Cry)
            .At(Sobs, effects.TearyEyeEffect).At(Sobs, Effects.Exclamation(walker.Crown).Scaled(0.6f).Plays())
            .At(Throws, script.ThrowOnion)
            .At(Walks + 1.25f, SobsWhileTheTearsRun);
        // The take ends at 4.7 and the tears start at 4.65, so that event still falls inside it.
        // Shortening the take alone would cut it off.
        return new Take(Walks + 1.3f, act).Shot(0, onTheStick, blend: 0.3f).Shot(Throws, onHim, blend: 0.8f);
    }

    // The wrong card: the balloon bursts as it arrives, and he laughs at the splash.
    Take TheBalloonBursts()
    {
        // Burst and jolt come at 0.3, just as texting turns to shock. The stick shakes from 0.35
        // for 2.52 seconds and is still again by 2.87, well before the take ends.
        var act = Texts.For(0.3f).Then(Acts.BeShocked.For(0.4f)).Then(Acts.ShakeDry).Then(Acts.ShakeDry).Then(Acts.Laugh)
            .At(0.3f, effects.WaterBalloonPopVFX).At(0.3f, stage.Jolt)
            .At(0.35f, Drips(script.originalStick));
        return new Take(3.6f, act).Shot(0, onTheStick, blend: 0.3f);
    }

    Take WalksIntoTheRoadBlock()
    {
        // The beats come to 0.3, 1.2 and 1.85 seconds. The block has slid into place by 0.6, so it
        // stands still for another 0.6 before he trips over it; the phone leaves his hand at 1.3.
        const float Slides = 0.6f, Walks = 0.3f, Trips = Walks + 0.9f, Lands = Trips + 0.65f;
        var block = roadBlock.Owner;
        // The block's goal is worked out here, while it still stands where `LayOut` put it, and
        // not when the clip plays.
        var act = Texts.For(Walks).Then(Acts.WalkTo(onwards.Point("At the block", 0, 0, 0.05f)).For(Trips - Walks).While(Texts))
            .Then(Acts.Trip).Then(Acts.Rage)
            .At(0, block.Shows().Then(block.Moves(block.LocalPosition + new Vector3(-2.6f, 0, 0), Slides, Ease.OutCubic)))
            .At(Trips + 0.1f, script.ThrowPhone).At(Lands, effects.OnHitRoadVFX).At(Lands, stage.Jolt);
        return new Take(Lands + 2.6f, act).Shot(0, onTheRoad, blend: 0.5f);
    }

    // The wrong card: the stop sign lands behind him, and he texts on, never looking round.
    Take TheSignLandsBehindHim()
    {
        // Fall, dust and jolt share this beat. With `InQuad` the sign gathers speed: after 0.35
        // seconds it has dropped a quarter of the way, 0.55 of 2.2. He sets off at 0.3 and is on
        // his way when it lands.
        const float Lands = 0.7f;
        var sign = stopSign.Owner;
        var act = Texts.For(0.3f).Then(Acts.WalkTo(onwards).For(1.2f).While(Texts)).Then(Texts)
            .At(0, sign.Shows().Then(sign.Moves(sign.LocalPosition + Vector3.Down * 2.2f, Lands, Ease.InQuad)))
            .At(Lands, effects.OnHitStopSignVFX).At(Lands, stage.Jolt);
        return new Take(3.6f, act).Shot(0, onTheRoad, blend: 0.5f);
    }

    /// <summary>The tears hold the timeline for two seconds, in which he sobs on by himself until the next stretch begins.</summary>
    void SobsWhileTheTearsRun()
    {
        script.ShowTearsLonger();
        // The animator is enabled before the state is played, so that it can run while the
        // timeline is held.
        walker.Animator.Enabled = true;
        walker.Animator.Play(Sobbing);
    }

    /// <summary>The wet stick shakes in his hand, and comes to rest as it was.</summary>
    static Clip Drips(SceneObject stick)
    {
        // The resting angles are read once, when the clip is built, so the stick must already be
        // in its final pose.
        var rest = stick.LocalRotation.EulerAngles;
        // One pass swings 14 degrees to either side in 0.24 seconds, so 2.4 seconds hold ten. The
        // last ends at -14, hence the closing turn back to rest.
        return stick.Turns(rest + new Vector3(0, 0, 14), 0.12f).To(Quaternion.Euler(rest + new Vector3(0, 0, -14)), 0.12f).Loop().For(2.4f)
            .Then(stick.Turns(rest, 0.12f));
    }

    static SceneObject Stick(SceneObject parent)
    {
        var stick = parent.Model("Stick");
        // The rod runs from 0.08 below its origin to 0.12 above it, so an apple placed at 0.108
        // sits near the upper end.
        stick.Rod(Palette.Wood, 0.02f, new(0, -0.08f, 0), new(0, 0.12f, 0));
        return stick;
    }

    static SceneObject Apple(SceneObject parent) => Props.Apple(parent).Resized(0.8f).Owner;

    static SceneObject Onion(SceneObject parent)
    {
        // The turn and offset belong to the model inside, so the outer object can be placed in the
        // hand or on the stick without undoing them. `Balloon` is built the same way.
        var onion = parent.AddChild("Onion");
        Props.Onion(onion).Resized(0.8f).Owner.Turned(x: 90).At(new(0, -0.06f, -0.05f));
        return onion;
    }

    static SceneObject Balloon(SceneObject parent)
    {
        var balloon = parent.AddChild("Water balloon");
        Props.WaterBalloon(balloon).Resized(0.7f).Owner.Turned(x: 180).At(new(0, 0.2f, 0));
        return balloon;
    }

    /// <summary>Thumbs his phone, the toffee apple held low in his other hand. Loops.</summary>
    static Act Texts => Act.Cycle(Thumbs, (p, b) => p.Face(Neutral).Gaze(5 + 6 * b.Swing(2), 22).Head(13, 5)
        .Hand(0.14f, 1.02f, 0.42f, Grip).Tip(40).OtherHand(0.32f, 1.02f, 0.25f, Grip), blend: 0.4f);
}
