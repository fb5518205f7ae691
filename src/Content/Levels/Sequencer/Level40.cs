/*
 * Stages an outing in two pranks, one with the exhaust of a car and one at a picnic table with a
 * loose plank. The Outing constructor builds car, table, driver and shots; Direct wires the cue
 * receiver and gives both chapters to the show. Cue triggers start the larger prop clips, such as
 * the take-off and the unscrewing, while the chapters time the driver's acts, cameras and effects
 * around them. The plank's wobble links the stages of the second prank: it runs in the opening and
 * while the screw comes out, and is levelled before the plank tips or is propped.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Core.IAnimationBaseClass;
using Cues = Gigglewick.Game.Core.IAnimationEventForLevel40Prank;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The outing. With a rocket in its exhaust his car leaves without him; a banana it merely coughs out.
/// He settles for a picnic, and leans on a table that, unscrewed, catapults the jam at him. Propped on bricks, it holds.
/// </summary>
public sealed class Level40 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Outing(stage).Direct();

    sealed class Outing
    {
        /// <summary>
        /// Index handed to SetMat at the splat; it relies on the jam-coloured look he is cast with.
        /// </summary>
        const int Jammed = 1;
        /// <summary>
        /// TableTop fixes the jar, the hinge and the brick pile together. FlightSeconds sets the
        /// car's climb and also how long the camera stays away from the driver.
        /// </summary>
        const float TableTop = 0.78f, FlightSeconds = 2.2f;

        static readonly Color Jam = Color.Hex(0xA640C8);
        /// <summary>
        /// Given in the set's space. The camera focus uses it as it is, while the jar, a child of
        /// the table, needs it converted first.
        /// </summary>
        static readonly Vector3 JamsApex = new(4.05f, 2.9f, -0.85f);

        readonly Stage stage;
        readonly Car car;
        readonly Victim driver;
        readonly SceneObject table, plank, nearEnd, screw, underHim, onHisWay, atTable;
        readonly Prop rocket, banana, jar, screwdriver;
        readonly Seat thinAir;
        readonly Shot parked, stranded, picnic;

        public Outing(Stage stage)
        {
            this.stage = stage;
            car = Sets.Layby(stage).Car;
            rocket = Props.Rocket(car.Exhaust.Point("Fins", 0, 0, 0.62f).Turned(x: -90)).Resized(1.2f).Hidden();
            banana = Props.Banana(car.Exhaust.Point("Plug", 0, -0.08f, 0.1f).Turned(y: 90)).Resized(1.4f).Hidden();
            driver = Cast.Victim(stage, Looks.Painted(Jam).On(BodyZones.Head | BodyZones.Torso)).SitOn(car.DriverSeat).Idle(Cruises);
            var seat = car.DriverSeat.Owner.Position + Vector3.Up * 0.4f;
            // The ground straight below his seat, used for framing and for the dust when he drops.
            underHim = stage.Set.AddChild("Under him", seat.WithY(0));
            // Hangs on the set and not on the car, at the height he was sitting, so that he can
            // stay there in mid-air once the car has gone.
            thinAir = stage.Set.AddChild("Thin air", seat).Turned(y: Placing.ToFront - 8).Add(new Seat { Height = seat.Y });

            table = stage.Set.Model("Picnic table", outline: Finish.Thin).At(4.4f, 0, -0.85f);
            (plank, screw) = BuildTable();
            // A child of the plank, so a hand resting on it goes down when the plank tips.
            nearEnd = plank.Point("Near end", -0.42f, 0.09f, 0);
            // It stands at the far end from his hand. Its parent is the table and not the plank,
            // so its flight is not bent by the plank's turning.
            jar = Props.Jar(table, Jam, Palette.White, Emblems.Cherries, "Jam").At(0.33f, TableTop, 0).Opened().Resized(1.25f);
            // Attached to the screw's parent: it backs out along with the screw, yet does not spin
            // with the screw's head.
            screwdriver = Props.Screwdriver(screw.Parent!.AddChild("In the slot").Turned(90, -50)).Resized(1.3f).Hidden();
            // Lowered by its own measured length, so that its tip and not its handle end meets the
            // slot.
            screwdriver.At(0, -screwdriver.Bounds.Size.Y, 0);
            onHisWay = stage.Set.Spot("On his way", 2.2f, -0.6f, Placing.ToRight);
            atTable = stage.Set.Spot("At the table", 3.53f, -0.7f, Placing.ToFront - 8);

            var rearHalf = Subject.Of(driver.Head, car.Exhaust.Position + Vector3.Right * 0.75f);
            parked = stage.OpenOn(stage.Close(rearHalf, yaw: -43));
            // Framed with him previewed on the thin air seat, since in the car he has no gap
            // beneath him to show.
            stranded = driver.Preview(Acts.PutAt(thinAir), () => stage.Close(Subject.Of(driver, underHim), yaw: -38, pitch: 2));
            // A point 0.6 to his left, added as a subject to leave room beside him in the frame.
            var elbowRoom = atTable.Position + Vector3.Left * 0.6f;
            picnic = driver.Preview(Acts.PutAt(atTable), () => stage.Close(Subject.Of(driver, table, elbowRoom)));
        }

        /// <summary>Nods to the radio, with an eye on the camera.</summary>
        Act Cruises => Act.Cycle(1.6f, (p, b) => AtTheWheel(p).Face(Happy).Lean(0, 0, -42).Head(5 * b.Swing(2), -68, 5 * b.Swing()));

        /// <summary>
        /// Lasts 0.4 plus a 0.2 hold. Lit and Chokes both rest on this 0.6, so the trouble starts
        /// as the pose ends.
        /// </summary>
        Act Starts => Act.Pose(0.4f, p => AtTheWheel(p).Face(Smug).Lean(12, 0, -32).Head(-8, -60), Ease.OutBack).Hold(0.2f);

        Act LooksBack => Act.Pose(0.3f, p => AtTheWheel(p).Face(Shocked).Lean(0, 0, -55).Head(0, -70).Gaze(-20), Ease.OutBack);

        /// <summary>
        /// Takes 0.35 and then 0.25, ending with his weight on the near end; the plank gives way
        /// 0.15 after that.
        /// </summary>
        Act Leans => Act.Pose(0.35f, p => p.Face(Happy).OtherHand(0.5f, 1.3f, 0.1f, PalmDown))
            .To(0.25f, p => p.Face(Smug).HandsOnHips().Lean(0, -12).OtherHandOn(nearEnd, PalmDown), Ease.InQuad);

        /// <summary>
        /// A revived driver is put on his way, the first point of the walk that opens the picnic.
        /// </summary>
        public ControllerForPranksInLevel Direct()
        {
            var show = new SequencerShow(stage, driver);
            var cues = show.Receiver(NewCues());
            return show.Direct(InTheExhaust(cues), AtTheTable(cues), revived: Acts.PutAt(onHisWay));
        }

        /// <summary>
        /// Both fists hold the car's own wheel, so this suits him only while he sits in the car;
        /// Steer in IsLeftBehind takes over afterwards.
        /// </summary>
        Poser AtTheWheel(Poser p) =>
            p.HandOn(car.SteeringWheel, Fist, Vector3.Right * 0.15f).OtherHandOn(car.SteeringWheel, Fist, Vector3.Right * 0.15f);

        /// <summary>A plank that one big screw holds on a post.</summary>
        (SceneObject Plank, SceneObject Screw) BuildTable()
        {
            // The plank is 0.08 thick and rests on the hinge, so 0.70 brings its upper face to
            // 0.78, where the jar stands.
            const float Hinge = TableTop - 0.08f;
            Furniture.Mat(table, Palette.Yellow, 1.1f, 0.9f);
            table.Cone(Palette.White, 0.5f, 0.08f, 0.2f).At(0, 0.04f, 0);
            table.Box(Palette.White, 0.16f, Hinge, 0.3f).At(0, Hinge / 2, 0);
            var top = table.Point("Plank", 0, Hinge, 0);
            top.Shape(Palette.Red, Shapes.Box(1.05f, 0.08f, 0.45f), Pattern.Gingham.NewMaterial()).At(0, 0.04f, 0);
            // Two nodes share the work: the outer one moves the screw out of the post and the
            // inner one spins. The inner one is returned, so callers reach the outer one as its
            // parent.
            var head = table.Point("Screw", 0, Hinge - 0.12f, -0.16f).AddChild("Head");
            head.Disc(Palette.Gold, 0.13f, 0.04f);
            head.Disc(Palette.Steel, 0.05f, 0.2f).At(0, 0, 0.1f);
            head.Box(Palette.Ink, 0.1f, 0.02f, 0.045f, 0).Flush();
            return (top, head);
        }

        Cues NewCues()
        {
            var trail = Effects.Smoke(rocket.Nozzle, Palette.White);
            // Just the origin of this shot is used. The focus is a point on the car itself, so it
            // travels with the car as it climbs.
            var chase = stage.Medium(car, yaw: -24, pitch: 6);
            return new()
            {
                animatorForFireCracker = [stage.Stagehand().On(Appear, rocket.SlidesIn(Vector3.Down))],
                animatorForVembo = [stage.Stagehand().On(Appear, banana.SlidesIn(Vector3.Left))],
                particleForCarSmoke = Effects.Smoke(car.Boot.Owner).At(0, 0, 0.5f).Each(smoke => smoke.Rate = 20),
                carExaustPipe = [Effects.FlameJet(rocket.Nozzle).Flaring(2), trail.Flaring(2.5f)],
                particleForFirework = [Effects.Firework(rocket.Nozzle).Every(0.5f)],
                animatorForCar = stage.Stagehand().On("RUN", TakesOff()),
                playerMeshContainer = driver.Body,
                cameraOriginWhenFollowingCar = chase.Origin,
                cameraFocusWhenFollowingCar = [car.Root.Point("Chased", 0, 0.7f, 0.8f)],

                animatorForScrewdriver = stage.Stagehand().On("SCREW_CYCLE", Unscrews()),
                particleForJam = Effects.Splash(driver.Crown, Jam),
                cameraOriginOnPrank2 = picnic.Origin,
                cameraFocusOnPrank2 = picnic.Focuses,
                cameraFocusPointOnJam = [picnic.Focus, stage.Set.AddChild("Jam's apex", JamsApex)],
            };
        }

        Clip TakesOff()
        {
            // Read once, while the clip is being built, so the car must then be standing where it
            // will take off.
            var (start, turn) = (car.Root.LocalPosition, car.Root.LocalEulerAngles);
            var end = start + new Vector3(-7, 7, -1);
            var sky = stage.Set.AddChild("Sky", end);
            // The two curves differ so that the car first darts forward and then climbs. Halfway
            // through, it has covered 75 percent of the ground but only 25 percent of the final
            // height.
            var climbs = Channels.Position(car.Root).Shape(FlightSeconds, (_, t) =>
                Vector3.Lerp(start, end, 1 - (1 - t) * (1 - t)).WithY(end.Y * t * t));
            // The cloud covers him as the car leaves, and the car's wheel is hidden because a
            // loose one takes its place in his hands. The car vanishes 0.05 after the explosion
            // starts to play, behind the blast.
            return Clip.Call(Effects.Poof(stage.Set.AddChild("Cloud", driver.Chest.Position)).Scaled(1.7f).Plays())
                .With(climbs).With(car.Root.Turns(turn.WithX(70), FlightSeconds, Ease.InQuad)).With(car.SteeringWheel.Hides())
                .Then(Effects.Explosion(sky).Scaled(2).Plays()).Then(Clip.Pause(0.05f)).Then(car.Root.Hides())
                .Then(Effects.Firework(sky).Scaled(3).Plays());
        }

        /// <summary>
        /// The screw makes three full turns in 1.3 while the driver twirls, and its parent starts
        /// backing out at 0.45. The last arc is relative to that parent: from a height of 0.58 the
        /// drop is 0.07 - 0.58 = -0.51, which leaves the screw near the ground.
        /// </summary>
        Clip Unscrews() => screwdriver.PopsIn()
            .Then(screwdriver.Twirls(4, 1.3f).With(screw.Spins(new(0, 0, 1080), 1.3f)))
            .With(screw.Parent!.MovesBy(Vector3.Back * 0.14f, 1.3f), 0.45f)
            .Then(screwdriver.PopsOut())
            .Then(screw.Arcs(new(0.25f, 0.07f - screw.Position.Y, -0.35f), 0.25f, 0.45f));

        /// <summary>
        /// One swing each way takes 0.6, as long as the jar's shake, so the two loop in step.
        /// </summary>
        Clip Wobbles => plank.Turns(new(0, 0, 2.5f), 0.3f).Then(plank.Turns(new(0, 0, -2.5f), 0.3f)).With(jar.Shakes(0.6f, 3)).Loop();

        Chapter InTheExhaust(Cues cues) => new()
        {
            Opening = new(parked, Clip.Call(Effects.MusicNotes(driver.Crown).At(0, 0, -0.4f).Scaled(0.8f).For(3).Plays()).Hold(1)),
            Right = new(parked, Clip.Call(cues.SetFireCrackerInExustpipe).Hold(1.2f)),
            Success = new(parked, IsLeftBehind(cues)),
            Wrong = new(parked, Clip.Call(cues.SetVemboInExustpipe).Hold(1.2f)),
            Failure = new(parked, CoughsItOut(cues)),
        };

        /// <summary>
        /// The plank may be caught at a tilt when the wobble ends, so the success levels it before
        /// it can tip. The opening's escort equals the 1.8 of his walk.
        /// </summary>
        Chapter AtTheTable(Cues cues) => new()
        {
            Opening = new(picnic, Acts.WalkTo(onHisWay, atTable).For(1.8f).Then(Daydreams), Wobbles) { Escorts = 1.8f },
            Right = new(picnic, IsTamperedWith(cues)),
            Success = new(picnic, IsJammed(cues), plank.Turns(Vector3.Zero)),
            Wrong = new(picnic, IsPropped()),
            Failure = new(picnic, LeansInComfort()),
        };

        /// <summary>Rubs his belly with his eyes shut.</summary>
        static Act Daydreams => Act.Cycle(1.2f, (p, b) => p.Face(Pleased).Head(-8, -14, 9 * b.Swing()).HandsOnHips()
            .Hand(0.08f + 0.07f * b.Swing(2), 0.9f + 0.06f * b.Swing(2, 0.25f), 0.25f, Inward));

        Act IsLeftBehind(Cues cues)
        {
            // Works out as lift-off at 1.6, the camera back on him at 4.6 and the look down at
            // 6.1. The 0.8 added to the flight leaves time for the fireworks in the sky.
            const float Lit = 0.6f, LiftOff = Lit + 1, BackToHim = LiftOff + FlightSeconds + 0.8f, LooksDown = BackToHim + 1.5f;
            var wheel = Props.SteeringWheel(stage.Set).Hidden();
            // Zero blend makes him snap into the pose, as it has to look as though he had been
            // holding the wheel all along.
            var steers = Act.Cycle(0.8f, (p, b) => Steer(p, 0.06f * b.Swing()).Face(Pleased).Head(0, 0, 8 * b.Swing()), blend: 0);
            var looksDown = Act.Pose(0.3f, p => Steer(p, 0).Face(Curious).Head(24).Gaze(0, 24), Ease.OutBack).Hold(0.4f)
                .To(0.2f, p => Steer(p, 0).Face(Shocked).Head(0, -14).Stretch(0.1f), Ease.OutBack).Hold(0.4f);
            // The jolt and the dust come 0.45 into the fall, so they must move if the fall's
            // length does.
            var drops = Acts.FallOnBottom.At(0.45f, stage.Jolt).At(0.45f, Effects.Dust(underHim).Plays())
                .At(0.5f, Effects.Dizzy(driver.Crown).Scaled(0.8f).For(1.2f).Plays());
            var hurlsTheWheel = Acts.StandUp.For(0.7f).Then(Acts.Throw(wheel, stage.Set.Point("Far off", -4, 0, -1))).Feeling(Angry);
            // He is put on the thin air seat at 1.7 and his body is shown at 2.1, well before the
            // camera returns to him at 4.6.
            return Starts.Then(LooksBack)
                .At(LiftOff + 0.1f, Acts.PutAt(thinAir).Then(Acts.Hold(wheel, yaw: 0)).Then(wheel.Owner.Shows()).Then(steers))
                .At(LooksDown, looksDown.Then(drops.At(1.7f, hurlsTheWheel)))
                .At(Lit, cues.SetCarOnBurst).At(Lit, Effects.Sparks(rocket.Nozzle).For(1).Plays()).At(Lit, Rattles(1))
                .At(LiftOff + 0.5f, driver.Body.Shows())
                .At(BackToHim, stage.CameraTo(stranded));

            // The fists go to places measured from him and not to the car's wheel, which is hidden
            // by then.
            static Poser Steer(Poser p, float turn) => p.Hand(0.19f, 1 + turn, 0.42f, Fist).OtherHand(0.19f, 1 + turn, 0.42f, Fist);
        }

        /// <summary>
        /// One shake takes 0.12, so a length such as 1 second stops in the middle of a swing; the
        /// final turn brings the body back level.
        /// </summary>
        Clip Rattles(float seconds) =>
            car.Body.Turns(new(2, 0, 2), 0.06f).Then(car.Body.Turns(new(-2, 0, -2), 0.06f)).Loop().For(seconds)
                .Then(car.Body.Turns(Vector3.Zero, 0.06f));

        Act CoughsItOut(Cues cues)
        {
            // Both the rattle and the banana's swelling fill the 1.6 between these two, so the
            // banana pops out as the rattle ends.
            const float Chokes = 0.6f, Pop = 2.2f;
            // The wrong card: too feeble to stop the car; he looks back, shrugs it off and cruises on.
            return Starts.Then(LooksBack.Feeling(Curious)).At(Pop + 0.5f, Cruises)
                .At(Chokes, cues.SetCarOnSmoke).At(Chokes, Rattles(Pop - Chokes)).At(Chokes, banana.Swells(Pop - Chokes, 1.3f))
                .At(Pop, cues.StopCarSmoke).At(Pop, Effects.Poof(car.Exhaust, Palette.Grey).Scaled(0.5f).Plays())
                .At(Pop, banana.Flies(new(-0.1f, -0.15f, 0.35f), height: 1, seconds: 0.9f))
                .At(Pop, Clip.Pause(2.4f));
        }

        Act IsJammed(Cues cues)
        {
            // The plank tips at 0.75 and the jam lands at 2.9, so the jar has 2.15 in the air.
            const float GivesWay = 0.75f, Splat = 2.9f;
            // The jar moves in the table's space, so both targets are converted before the flight
            // is built.
            var apex = table.InverseTransformPoint(JamsApex);
            var onHisHead = table.InverseTransformPoint(atTable.Position + Vector3.Up * (Physique.Height - 0.1f));
            // The 1.25 is the sum of the first leg, 0.9, and the last, 0.35, so the three legs
            // fill exactly the 2.15 between tipping and splat. The middle leg keeps the height of
            // the apex, which brings the jar over his head before it falls. The spin is on the
            // pivot, so it leaves the path alone.
            var flight = jar.Owner.Moves(apex, 0.9f, Ease.OutCubic).To(onHisHead.WithY(apex.Y), Splat - GivesWay - 1.25f)
                .To(onHisHead, 0.35f, Ease.InQuad).With(jar.Pivot.Spins(new(0, 0, 900), Splat - GivesWay))
                .Then(jar.Owner.Arcs(new(-0.35f, 0, -0.6f), 0.9f, 0.7f)).Then(jar.Squashes());
            var dollop = Goo.Heap(driver.Crown, Jam, blobs: 9, width: 0.4f, height: 0.08f);
            var face = driver.Preview(Acts.PutAt(atTable), () => stage.Medium(Subject.Of(driver.Head, driver.Belt), pitch: 8));
            // His hand stays on the near end while the plank tips in the same 0.15, and so pulls
            // him down with it.
            var lurches = Act.Pose(0.15f, p => p.Face(Shocked).Lean(8, -26).Crouch(0.12f).Foot(0.15f, 0.25f, 0)
                .Hand(0.55f, 1.5f, 0, Spread).OtherHandOn(nearEnd, PalmDown), Ease.OutCubic).Hold(0.5f);
            var looksUp = Acts.LookAt(jar).Hold(0.5f).Then(Acts.Realise(-28));
            // The camera follows the jar from 0.75 and returns to the table at 2.4, half a second
            // before the jam lands. The skin changes inside a lambda, so he stays unpainted until
            // the splat.
            return Leans.At(GivesWay, lurches.Then(looksUp))
                .At(Splat, Acts.BeSplashed.Then(Acts.Rage))
                .At(GivesWay, plank.Turns(new(0, 0, 42), 0.15f, Ease.OutBack)).At(GivesWay, flight).At(GivesWay, cues.FocusOnJam)
                .At(Splat - 0.5f, cues.FocusOnPrank2)
                .At(Splat, Clip.Call(cues.SplitJam).Then(stage.Jolt).Then(() => driver.Skin.SetMat(Jammed)))
                .At(Splat, Clip.Together(dollop.Children.Select(blob => blob.Shows())))
                .At(Splat + 0.6f, stage.CameraTo(face))
                .At(Splat + 0.4f, Effects.Drip(driver.Mouth, Jam).Plays());
        }

        Clip IsTamperedWith(Cues cues)
        {
            // The camera returns to the picnic at this point; it is a plain number, so it needs
            // adjusting by hand if Unscrews gets longer.
            const float ScrewIsOut = 2.7f;
            var closeUp = stage.Medium(Subject.Of(plank, jar, table.Position), yaw: 8, pitch: 10);
            return Clip.Call(stage.CameraTo(closeUp)).At(0.3f, cues.Screwing).At(ScrewIsOut, stage.CameraTo(picnic)).Hold(0.6f).With(Wobbles);
        }

        Clip IsPropped()
        {
            const int Bricks = 5;
            // Five layers of 0.14 make 0.70, just the height of the plank's underside, so the pile
            // meets it without a gap.
            const float Layer = (TableTop - 0.08f) / Bricks;
            var pile = Enumerable.Range(0, Bricks).Select(i =>
            {
                // Placed under the end he leans on. Every other brick is turned 14 degrees
                // further, for a hand-stacked look.
                var brick = Props.Brick(table).At(-0.36f, i * Layer, 0).Turned(y: 90 + i % 2 * 14);
                // Scaled by its measured height, whatever that is: a brick measuring 0.07 would be
                // doubled to fill its 0.14 layer.
                return brick.Resized(Layer / brick.Bounds.Size.Y).Hidden().PopsIn().For(0.3f);
            });
            return Clip.InTurn(pile).With(plank.Turns(Vector3.Zero, 0.3f)).Then(Effects.Sparkles(plank).For(1.5f).Plays()).Hold(0.3f);
        }

        /// <summary>
        /// Nothing tips here, so the same lean as in IsJammed is simply done twice, for 1.2 in all,
        /// and then settles into a lounge with his hand still on the plank.
        /// </summary>
        Act LeansInComfort()
        {
            var lounges = Act.Cycle(1.6f, (p, b) => p.Face(Happy).Lean(0, -12).Head(-4, 0, 6 * b.Swing())
                .Foot(-0.2f, 0.04f, 0.14f, 35)
                .OtherHandOn(nearEnd, PalmDown).Hand(0.55f + 0.1f * b.Swing(3), 1.45f, 0.15f, Spread));
            return Leans.Repeat(2).Then(lounges);
        }
    }
}
