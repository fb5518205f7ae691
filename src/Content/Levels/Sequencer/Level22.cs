/*
 * Stages a gym scene in two chapters, one at the punch bag and one at the treadmill. The
 * constructor lays out the set, the marked spots, the camera shots and the cue receiver, in that
 * order, because the cues are filled from the objects made before them. Direct then builds both
 * chapters and hands them to the show, with the pose he takes when revived. A chapter pairs camera
 * shots with acts, and numbers given to At are seconds from the start of the act they are attached
 * to, so body, props, particles and camera cues line up through shared constants. The fields are
 * shared by both chapters.
 */
using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// At the gym a glued punch bag keeps his fist and hits back; then a battery makes the treadmill throw him across the room.
/// A teddy only gets a hug, and a pogo stick is more fun than running.
/// </summary>
public sealed class Level22 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new GymDay(stage).Direct();

    sealed class GymDay
    {
        /// <summary>
        /// Trigger names that tie the belt's two loops to the SetTrigger calls that start them;
        /// both sides must use the same constant.
        /// </summary>
        const string Jogging = "Jogging", Racing = "Racing";
        /// <summary>
        /// Sets how far the bullseye sits from the bag's axis and how tightly the glue curls, so
        /// the two stay matched when it changes.
        /// </summary>
        const float BagRadius = 0.24f;

        readonly Stage stage;
        readonly Gym gym;
        readonly Victim victim;
        readonly SequencerShow show;
        readonly IAnimationEventForLevel22Prank cues;
        readonly SceneObject bag, bullseye, knockedOut, besideTheBelt, thrownOff, pogoGround;
        readonly Prop glue;

        public GymDay(Stage stage)
        {
            this.stage = stage;
            gym = Sets.Gym(stage, 1);
            bag = gym.PunchBag.Root;
            // The turned child sets the direction round the bag, and the point then lies one
            // radius out along its negative z, on the surface. Fist, glue and teddy use this
            // point, and Wrapped takes it as its origin.
            bullseye = gym.PunchBag.Aim.AddChild("Bullseye").Turned(y: 50).Point("Surface", 0, 0, -BagRadius);
            knockedOut = stage.Set.Spot("Knocked out", -3.3f, -0.2f, Placing.ToFront - 20);
            besideTheBelt = stage.Set.Spot("Beside the belt", 0.3f, -0.68f, Placing.ToLeft);
            thrownOff = stage.Set.Spot("Thrown off", 1.45f, -0.9f);
            pogoGround = stage.Set.Spot("Pogo ground", 0.55f, -1.1f);
            victim = Cast.Victim(stage).StandAt(new(-3.1f, 0, 0.5f), yaw: 112).Idle(Spars);
            // Leaning out of the bag that it writes on.
            glue = Props.GlueBottle(stage.Set.AddChild("Glue").Turned(x: -62)).Resized(1.2f);

            var floored = stage.Medium(Subject.Of(knockedOut.Position + new Vector3(-0.5f, 0, -0.4f), gym.PunchBag.Aim), yaw: -10);
            var crossing = stage.Medium(Standing(besideTheBelt), yaw: 10);
            var crash = stage.Medium(Subject.Of(Standing(thrownOff), gym.Ball), yaw: 4);
            var bouncing = stage.Close(Subject.Of(pogoGround, pogoGround.Position + Vector3.Up * 2.5f), yaw: 6, pitch: 8);
            // One object serves as both the player target and the focus of the interval camera, so
            // the view goes wherever that target is. Splitting it in two would break the link.
            var target = stage.Set.AddChild("Camera target");
            // The spiral is drawn flat and each of its points is then bent round the bag, so the
            // bead lies on the curve instead of cutting through it.
            var spiral = Goo.Spiral(0.36f, 0.5f, turns: 2.5f, innerShare: 0.1f).Select(Wrapped);
            show = new(stage, victim);
            cues = show.Receiver(new IAnimationEventForLevel22Prank
            {
                glueVisualReference = Goo.Bead(bullseye, spiral, seconds: 3).SqueezedFrom(glue),
                particleOnHeadbangFall = Effects.ImpactStars(victim.Face).Scaled(0.7f),
                speedlineParticleOnTrademil = Effects.Wind(gym.Treadmill.Root).At(0, 1, -0.8f).Scaled(1.6f).For(1),
                playerRigReference = victim.Hips,
                playerTargetReference = target,
                durationOfCameraTransation = 2,
                cameraOriginOnHeadbang = floored.Origin,
                cameraFocusOnHeadBang = floored.Focuses,
                cameraOriginOnInterval = crossing.Origin,
                cameraFocusOnInterval = [target],
                cameraFocusOffsetOnInterval = Vector3.Up * 0.9f,
                cameraOriginWhenPlayerFallFromTrademil = crash.Origin,
                cameraFocusWhenPlayerFallFromTrademil = [crash.Focus, victim.Hips],
                cameraOriginWhenPrankFailedAtTrademil = bouncing.Origin,
                cameraFocusWhenPrankFailedAtTrademil = bouncing.Focuses,
            });

            // Treats flat x as a length along the bag's surface, so x divided by the radius is an
            // angle. Flat z becomes height. At x = 0.24 the angle is 1 radian, giving about 0.202
            // sideways and 0.110 back from the bullseye; at x = 0 the point stays on the bullseye.
            static Vector3 Wrapped(Vector3 flat) =>
                new(BagRadius * MathF.Sin(flat.X / BagRadius), flat.Z, BagRadius * (1 - MathF.Cos(flat.X / BagRadius)));
        }

        /// <summary>
        /// The two fists use the same swing with opposite signs, so one goes out as the other comes
        /// back: when Swing(2) is 1 they reach 0.37 and 0.23.
        /// </summary>
        static Act Spars => Act.Cycle(0.9f, (p, b) => p.Face(Smug).Crouch(0.04f + 0.05f * b.Pulse(2)).Hips(0.04f * b.Swing())
            .Head(0, 18).Feet(0.04f).Hand(0.24f, 1.14f, 0.3f + 0.07f * b.Swing(2), HandShape.Fist)
            .OtherHand(0.22f, 1.18f, 0.3f - 0.07f * b.Swing(2), HandShape.Fist));

        /// <summary>
        /// He is revived beside the belt, which is also where the run at the end of the bag's
        /// success takes him, so the treadmill chapter starts from one place either way.
        /// </summary>
        public PrankLevelBehaviour Direct() => show.Direct(OnTheBag(), OnTheTreadmill(), revived: Acts.PutAt(besideTheBelt));

        /// <summary>
        /// Spans a spot from the floor to his full height, so a shot can be framed for him before
        /// he is there.
        /// </summary>
        static Subject Standing(SceneObject spot) => Subject.Of(spot, spot.Position + Vector3.Up * Physique.Height);

        Chapter OnTheBag()
        {
            // Seconds from the start of the success act. He leaves the bag at 3.5 and lands at 3.5
            // + 0.5 = 4.0, when the dizzy effect starts; it runs 1.5 seconds, to 5.5, just before
            // he stands up at 5.7.
            const float Hits = 0.5f, Hauls = 1.3f, Bang = 3.5f, Flight = 0.5f;
            var ring = stage.OpenOn(stage.Close(Subject.Of(victim, bag.Position + new Vector3(0.3f, -1, 0)), yaw: -4, pitch: 8));
            var showsOff = Act.Cycle(1.2f, (p, b) => p.Face(Smug).Lean(0, 0, 45).Head(-4, 28).Stretch(0.04f * b.Pulse(2))
                .Hands(0.52f - 0.08f * b.Pulse(2), 1.45f, 0.05f, HandShape.Fist).Elbows(1));

            var notices = Act.Pose(0.3f, p => p.Face(Shocked).Head(0, 45).HandOn(bullseye, HandShape.Fist), Ease.OutBack);
            // His acts and the bag's swings run side by side and must meet. The hauling swings
            // last 0.4 + 0.3 + 0.4 + 0.3 = 1.4 seconds, from 1.3 to 2.7, where the wind-up begins;
            // that takes 0.55 + 0.25 = 0.8 and ends at Bang. The camera turns to the interval at
            // 6.0, shortly before he has stood up at 6.2 and runs off.
            var hitBack = Acts.Punch(bullseye).At(Hits + 0.2f, notices)
                .At(Hauls, Acts.Tug(bullseye))
                .At(Bang - 0.8f, notices.Feeling(Scared))
                .At(Bang, Acts.BeTossedTo(knockedOut, height: 0.35f, Flight))
                .At(Bang + 2.2f, Acts.StandUp.For(0.5f).Feeling(Dizzy).At(0, cues.UnfollowCamera))
                .Then(Acts.RunTo(gym.Left, besideTheBelt).For(2).Feeling(Grumpy))
                .At(Hits, Effects.Splash(bullseye, Goo.GlueColor).Scaled(0.5f).Plays())
                .At(Hauls, Swings(-7, 0.4f).Then(Swings(2, 0.3f)).Then(Swings(-9, 0.4f)).Then(Swings(4, 0.3f)))
                .At(Bang - 0.8f, Swings(16, 0.55f, Ease.OutQuad).Then(Swings(-22, 0.25f, Ease.InQuad)))
                .At(Bang, Swings(12, 0.6f).Then(Swings(-6, 0.6f)).Then(Swings(0, 0.6f)))
                .At(Bang, cues.PlayParticleOnHeadbangFall).At(Bang, stage.Jolt).At(Bang, cues.FocusOnHeadbang)
                .At(Bang + 2.5f, cues.FocusCameraForInterval)
                .At(Bang + Flight, Effects.Dizzy(victim.Crown).For(1.5f).Plays());

            var teddy = Props.Teddy(bullseye).Resized(1.3f).At(0, -0.35f, -0.08f).Turned(y: -25).Hidden();
            // A second teddy, fixed to his chest, takes over from the one on the bag. The first
            // hides as this one sails from its place, so the two look like one toy and the hugged
            // one moves with him.
            var hugged = Props.Teddy(victim.Chest).Resized(1.3f).At(0, -0.42f, 0.14f).Turned(y: 180).Hidden();
            var recoils = Swings(10, 0.25f, Ease.OutQuad).Then(Swings(0, 0.6f, Ease.OutBack));
            // The shock comes at 0.4, a tenth of a second before the punch would land, so the bag
            // gets no recoil here as it does in the opening.
            var melts = Acts.Punch(bullseye).At(Hits - 0.1f, Acts.BeShocked.For(0.6f))
                .Then(Acts.Reach(teddy).Feeling(Happy))
                .Then(Acts.Turn(65).While(Acts.Cuddle).At(0, teddy.Owner.Hides().With(hugged.SailsFrom(teddy, 0.25f, height: 0))))
                .Then(Acts.Cuddle);

            return new()
            {
                Opening = new(ring, Acts.Punch(bullseye).At(Hits, recoils).Then(Spars)) { Seconds = 1.6f },
                Right = new(ring, showsOff.For(2.7f), Clip.Call(cues.GlueIt).Then(glue.PopsIn()).Then(glue.Shakes(0.5f))),
                Success = new(ring, hitBack),
                Wrong = new(ring, showsOff.For(1.4f), teddy.PopsIn().Then(teddy.Shakes())),
                Failure = new(ring, melts),
            };

            // The angle is the position to reach, not a step to add, which is why a run of swings
            // has to end on 0 to leave the bag upright.
            Clip Swings(float degrees, float seconds, Ease ease = Clip.DefaultEase) => bag.Turns(new(0, 0, degrees), seconds, ease);
        }

        Chapter OnTheTreadmill()
        {
            // Seconds from the start of the success act. The gaps between them set the length of
            // each flight: 0.35 seconds to the ball, then 0.9 to the floor. He lies there 1.05
            // seconds before the ball hits him.
            const float Thrown = 2.4f, Rebound = 2.75f, Landed = 3.65f, Bonk = 4.7f;
            var treadmill = gym.Treadmill;
            // The shot is passed as a function because it frames the victim himself, and so has to
            // be measured while the preview has him on the runner.
            var runner = victim.Preview(Acts.PutAt(treadmill.Runner),
                () => stage.Close(Subject.Of(victim, treadmill.Console), yaw: 14));
            var belt = treadmill.Slats.Animate(fade: 0)
                .On(Jogging, Belt(metresPerSecond: 1.2f)).On(Racing, Belt(metresPerSecond: 5));

            // The battery belongs to the set and not to the treadmill, so its place beside the
            // machine is converted out of the treadmill's own space.
            var battery = Props.Battery(stage.Set).Resized(2.2f).Hidden()
                .At(treadmill.Root.TransformPoint(new(0.28f, 0.26f, -0.95f)));
            var charges = battery.Drops(1.8f).Then(Effects.Electricity(battery.Pivot).Scaled(0.55f).Plays())
                .Then(battery.Shakes(0.5f));
            var onTheBall = stage.Set.Point("On the ball", 1.45f, 0.5f, 0.95f).Turned(y: 220);
            var overhead = thrownOff.Position + Vector3.Up * 1.05f;
            // The ball comes down on him where he lies, and squashes him flat before it rolls away.
            var onHim = thrownOff.Position + Vector3.Up * 0.35f;
            // Starts at Rebound, and its arc begins 0.5 later. The arc lasts 4.7 - 2.75 - 0.5 =
            // 1.45 seconds, so the ball comes down exactly at Bonk, when he is flattened. The
            // squash and hold then take 0.12 + 0.4 + 0.6 seconds before it rolls off.
            var ballFollows = gym.Ball.Scales(new Vector3(1.3f, 0.5f, 1.3f), 0.08f).To(Vector3.One, 0.7f, Ease.OutElastic)
                .With(gym.Ball.Arcs(onHim, height: 2.2f, Bonk - Rebound - 0.5f), at: 0.5f)
                .Then(gym.Ball.Scales(new Vector3(1.25f, 0.7f, 1.25f), 0.12f).To(Vector3.One, 0.4f, Ease.OutElastic)).Hold(0.6f)
                .Then(gym.Ball.Arcs(gym.Right.Position + Vector3.Right * 1.3f, height: 0.4f, seconds: 0.8f));
            // The belt starts racing at once while he runs shocked for 0.9 seconds, then panics
            // for Thrown - 0.9 = 1.5, so the running ends just as he is tossed at 2.4. Change the
            // 0.9 in both places together.
            var thrown = Acts.RunOnTheSpot.For(0.9f).Feeling(Shocked).At(0, () => belt.SetTrigger(Racing))
                .Then(Acts.RunOnTheSpot.For(3).For(Thrown - 0.9f).While(Acts.Panic))
                .At(Thrown, Acts.BeTossedTo(onTheBall, height: 0.2f, Rebound - Thrown))
                .At(Rebound, Acts.BeTossedTo(thrownOff, height: 1.1f, Landed - Rebound, flips: 1))
                .At(Bonk, Acts.BeFlattened.Hold(0.2f))
                .At(0.3f, Effects.Wind(treadmill.Root).At(0, 0.7f, -0.7f).Scaled(1.3f).For(Thrown - 0.3f).Plays())
                .At(0.3f, Effects.Smoke(treadmill.Root).At(0, 0.3f, -0.8f).Scaled(0.6f).Plays())
                .At(Thrown - 0.1f, cues.FocusCameraOnPlayerWhenFallFromTrademil).At(Rebound, ballFollows)
                .At(Landed, stage.Jolt).At(Landed, Effects.Dust(thrownOff).Plays())
                .At(Bonk, Effects.Dust(thrownOff).Scaled(1.3f).Plays());

            const float Pedals = 0.54f, Ahead = 0.26f;
            // Stands Ahead of the spot he jumps to, so his feet and hands reach forward to it.
            // Once he has landed on the pedals it is made a child of his body, and so hops along
            // with him.
            var pogo = Props.PogoStick(pogoGround).Resized(1.3f).At(0, 0, Ahead).Hidden();
            var handle = Vector3.Right * 0.22f;
            var onThePedals = pogoGround.Point("On the pedals", 0, Pedals, 0);
            var tempted = stage.Close(
                Subject.Of(treadmill.Console, Standing(treadmill.Runner), pogoGround.Position + Vector3.Right * 0.4f));
            // The wrong card: its spring is too weak to lift him; one sorry boing, and he shrugs.
            var bounces = Acts.RunOnTheSpot.For(0.6f).While(Acts.LookAt(pogo)).Feeling(Happy)
                .At(0, Effects.Exclamation(victim.Crown).Plays()).At(0.5f, cues.FocusCameraOnPlayerWhenTrademilPrankFailed)
                .Then(Acts.Jump(onThePedals).For(0.9f)).Then(() => pogo.Owner.SetParent(victim.Body))
                .Then(Act.Cycle(1.1f, (p, b) => p.Face(Curious).Hop(0.04f * b.Bounce(1)).Crouch(0.2f - 0.06f * b.Bounce(1))
                    .Feet(0, 0, Ahead - 0.06f).HandOn(pogo, HandShape.Fist, handle).OtherHandOn(pogo, HandShape.Fist, handle),
                    blend: 0.1f).For(1.1f))
                .Then(Acts.Shrug.Feeling(Grumpy).For(1.1f));

            // In the opening the jogging trigger waits until his jump has ended, so the belt does
            // not move before he is on it.
            return new()
            {
                Opening = new(runner, Acts.Jump(treadmill.Runner, 0.3f).After(0.4f).Then(() => belt.SetTrigger(Jogging))
                    .Then(Acts.RunOnTheSpot.Feeling(Happy)))
                { Escorts = 1.2f },
                Right = new(runner, charges),
                Success = new(runner, thrown),
                Wrong = new(tempted, pogo.Drops(2.5f).Then(pogo.Bounces(0.3f, times: 2))) { AtOnce = true },
                Failure = new(tempted, bounces),
            };

            // Slides the slats forward by one pitch and loops. Because the pattern repeats at
            // every pitch, the jump back to the start does not show. The time is pitch over speed:
            // a pitch of 0.1 would take 0.02 seconds at 5 metres per second. The speed must not be
            // zero.
            Clip Belt(float metresPerSecond)
            {
                // Read while the chapter is being built, before either trigger has moved the
                // slats, so both speeds loop from the same resting place.
                var rest = treadmill.Slats.LocalPosition;
                return treadmill.Slats.Moves(rest)
                    .To(rest + Vector3.Forward * Treadmill.SlatPitch, Treadmill.SlatPitch / metresPerSecond, Ease.Linear).Loop();
            }
        }
    }
}
