/*
 * Stages a kitchen scene in two chapters: something is poured into the pan, then something is used
 * on the fire. The constructor sets out the stove, pan, hats, bottles and tools and measures the
 * shots, and Direct creates the show, fills the cues and passes them to both chapters. Clips such
 * as Pours and Grabs take the prop as an argument, so the right and wrong cards share their
 * timing. In the outcomes the cues drive fire, camera and soot, while hats and eggs are swapped by
 * showing and hiding props. Much of the action happens at the backed-off spot, for which three of
 * the shots are measured.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using Cues = Gigglewick.Game.Core.IAnimationEventForLevel33Prank;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The chef. Oil sets his pan and his hat alight, where water only steams his face.
/// Handed a spray can for the fire, he ends up sooty under his own fried egg; an extinguisher makes him a hero.
/// </summary>
public sealed class Level33 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new FryUp(stage).Direct();

    sealed class FryUp
    {
        /// <summary>
        /// The tilt in degrees is used both to poise a bottle and to pour from it, and must agree.
        /// PourSeconds sets the length of the pouring, the stream and the spreading pool alike.
        /// StreamStarts counts from the start of the whole pouring clip.
        /// </summary>
        const float Upended = -150, PourSeconds = 1.3f, StreamStarts = 0.95f;

        readonly Stage stage;
        readonly Kitchen kitchen;
        readonly Victim chef;
        readonly SceneObject burner, inThePan, backedOff;
        readonly Prop pan, hat, burntHat, oil, water, aerosol, extinguisher;
        readonly Shot cooking, blazing, flaring, sooty;

        public FryUp(Stage stage)
        {
            this.stage = stage;
            kitchen = Sets.Kitchen(stage, 1);
            burner = kitchen.Stove.Burners[2];
            pan = Props.FryingPan(burner).At(0, 0.05f, 0).Turned(y: -50).Resized(1.15f);
            // Fixed to the burner and not to the pan, so flames, smoke and liquid stay put when
            // the pan shakes.
            inThePan = burner.Point("In the pan", 0, 0.1f, 0);
            // Slides the pan sideways until its egg, and not its own origin, is over the burner;
            // height is left alone. If the egg lay 0.1 to the right, the pan would move 0.1 to the
            // left. It has to follow the turning and resizing, which move the egg.
            pan.Owner.Position += (burner.Position - pan.Part("Egg").Position).WithY(0);
            backedOff = stage.Set.Spot("Backed off", 3.3f, 0.38f, Placing.ToFront + 8);
            chef = Cast.Victim(stage).StandAt(stage.Set.Spot("At the pan", 2.8f, 0.36f)).Idle(Cooks);
            (hat, burntHat) = (Wear(Palette.White), Wear(Palette.Charcoal).Hidden());

            var hob = Subject.Of(inThePan.Position + Vector3.Left * 0.35f, inThePan.Position + Vector3.Down * 0.3f);
            // Measured while he stands at the pan, where the constructor has just put him, so it
            // needs no preview as the other three shots do.
            cooking = stage.OpenOn(stage.Close(Subject.Of(hob, hat, chef.LeftHand), yaw: 6, pitch: 16));
            flaring = Seen(() => stage.Medium(Subject.Of(inThePan, chef.LeftHand, hat), yaw: 14, pitch: 8));
            blazing = Seen(() => stage.Close(Subject.Of(hob, hat, chef.LeftHand.Position + Vector3.Right * 0.2f), yaw: 4));
            sooty = Seen(() => stage.Medium(Subject.Of(chef.Head, chef.Belt), yaw: 8, pitch: 14));

            oil = Poised(Props.OilBottle(stage.Set));
            water = Poised(Props.WaterBottle(stage.Set));
            aerosol = Props.Aerosol(kitchen.Island.Top).At(-0.24f, 0, 0.1f).Resized(1.15f).Hidden();
            extinguisher = Props.FireExtinguisher(kitchen.Island.Top).At(-0.24f, 0, 0.1f).Hidden();
            StartBreakfast();

            // Both hats are placed identically on his crown, so hiding one and showing the other
            // looks like a single hat changing.
            Prop Wear(Color color) => Props.ChefHat(chef.Crown, color).At(0, -0.11f, -0.02f);
            Prop Poised(Prop bottle) => bottle.Opened().Resized(1.2f).PoisedOver(inThePan.Position, 0.42f, Upended).Hidden();
            // Measures a shot as though he had already backed off, since he stands at the pan
            // while the scene is being built. The shot comes as a function so that it is worked
            // out in that pose.
            Shot Seen(Func<Shot> shot) => chef.Preview(Acts.PutAt(backedOff), shot);
        }

        /// <summary>With his eyes shut, conducting a tune.</summary>
        Act Cooks => Act.Cycle(1.6f, (p, b) => p.Face(Pleased).Hips(0.03f * b.Swing()).Head(-4, -10, 8 * b.Swing())
            .HandOn(pan).OtherHand(0.42f + 0.08f * b.Swing(), 1.2f + 0.08f * b.Swing(2), 0.25f, Point));

        static Act Frets => Act.Cycle(1.2f, (p, b) => p.Face(Scared).Gaze(12 + 14 * b.Swing(), 6).Head(0, 12 * b.Swing())
            .Tremble(0.6f).Hop(0.05f * b.Bounce(4)).HandsAtHead(0.32f, 1.38f, 0.14f).Lean(-3, -5));

        /// <summary>
        /// The second hand runs half a beat behind the first, so they pat in turn and not together.
        /// </summary>
        static Act PatsHisHat => Act.Cycle(0.7f, (p, b) => p.Face(Scared).Mouth(MouthShape.Wail).Gaze(0, -26).Hop(0.1f * b.Bounce(2))
            .HandAtHead(0.34f + 0.14f * b.Pulse(2), 1.74f, 0.05f)
            .OtherHandAtHead(0.34f + 0.14f * b.Pulse(2, 0.5f), 1.74f, 0.05f), blend: 0.15f);

        /// <summary>
        /// The cues are created here and handed to the chapters as an argument, so both work with
        /// the same receiver. Reviving him puts him at the backed-off spot, already fretting, which
        /// suits a chapter that starts with a fire.
        /// </summary>
        public ControllerForPranksInLevel Direct()
        {
            var show = new SequencerShow(stage, chef);
            var cues = show.Receiver(NewCues());
            return show.Direct(InThePan(cues), ForTheFire(cues), revived: Acts.PutAt(backedOff).Then(Frets));
        }

        /// <summary>He tosses his egg, and irons his toast.</summary>
        void StartBreakfast()
        {
            var egg = pan.Part("Egg");
            // The arc ends at the position it began from and the spin is a full turn, so the loop
            // has no visible seam. With 0.5 seconds in the air and 1.1 at rest it repeats every
            // 1.6, the same length as his cooking cycle.
            egg.Animate(egg.Arcs(egg.LocalPosition, height: 0.22f, 0.5f).With(egg.Spins(new(360, 0, 0), 0.5f)).Hold(1.1f).Loop());
            Props.Iron(Props.Toast(kitchen.Island.Top).At(0.1f, 0, -0.12f).Top).Turned(y: -20).Resized(0.8f);
        }

        /// <summary>
        /// The stove flame is already playing when this returns, while the other particles wait to
        /// be started. The Burnt look must have a pattern, as the null check is waived for it. The
        /// pours end with PourSeconds, in step with the bottle's tilt.
        /// </summary>
        Cues NewCues() => new()
        {
            playerToonOverlay = chef.Overlay(),
            textureForColorMask = Looks.Burnt.Pattern!,
            colorOnColorMask = Looks.Burnt.Color,
            particleOnStove = Effects.Fire(burner, Palette.Water).Scaled(0.18f).Aimed(Vector3.Up)
                .Each(flame => (flame.Shape, flame.Rate) = (EmitterShape.Ring(1.1f), 70)).Playing(),
            oilPouringParticle = Effects.Pour(oil.Nozzle, Palette.Gold).Scaled(0.7f).Hitting(inThePan).For(PourSeconds),
            waterPouringParticle = Effects.Pour(water.Nozzle).Scaled(0.7f).Hitting(inThePan).For(PourSeconds),
            particleOfFireWhenStoveOnFire = Effects.Fire(inThePan).At(0, 0.14f, 0).Scaled(0.75f).Flaring(1.6f),
            particleOfSmokeWhenStoveOnFire = Effects.Smoke(inThePan).At(0, 0.7f, 0.1f).Flaring(1.6f),
            particleOfFireExtinguisher = Foam(extinguisher.Nozzle),
            particleOfAerosol = Effects.Spray(aerosol.Nozzle, Palette.Violet).Scaled(0.6f),
            bustParticleOnFrypan = Effects.Explosion(inThePan).At(0.35f, 0.5f, -0.1f).Scaled(1.1f),
            slowmowScale = Curve.Smooth((0, 0), (0.25f, 1)),
            cameraTransationForPrank1Success = cooking.PanTo(flaring),
            cameraTransationForPrank2Success = blazing.PanTo(sooty),
        };

        /// <summary>
        /// Runs for 1.7 seconds. Started at 0.4 in PutsItOut, it ends at 2.1, before he strikes his
        /// pose at 2.5.
        /// </summary>
        static ParticleSystem Foam(SceneObject nozzle) =>
            Effects.Spray(nozzle, Palette.White).Aimed(new(0, 0.3f, 1)).Each(foam => foam.Size *= 2.4f).Forced(0.6f).For(1.7f);

        Chapter InThePan(Cues cues) => new()
        {
            Opening = new(cooking, Clip.Call(Effects.MusicNotes(chef.LeftEar).Scaled(0.6f).For(3).Plays()).Hold(1)),
            Right = new(cooking, Pours(oil, cues.PourOil, Palette.Gold)),
            Success = new(cooking, CatchesFire(cues)),
            Wrong = new(cooking, Pours(water, cues.PourWater, Palette.Water)),
            Failure = new(cooking, EnjoysTheSteam()),
        };

        /// <summary>
        /// The opening lights the fire itself, at its first moment, so this chapter does not depend
        /// on the oil having been poured before it.
        /// </summary>
        Chapter ForTheFire(Cues cues) => new()
        {
            Opening = new(blazing, Frets.At(0, cues.SetFireOnStove)) { AtOnce = true },
            Right = new(blazing, Grabs(aerosol)),
            Success = new(blazing, BlowsItUp(cues)),
            Wrong = new(blazing, Grabs(extinguisher)),
            Failure = new(blazing, PutsItOut(cues)),
        };

        /// <summary>
        /// Oil and water share this clip and differ in bottle, cue and colour. The cue must be the
        /// one whose stream leaves the given bottle.
        /// </summary>
        Clip Pours(Prop bottle, Action pour, Color liquid)
        {
            // Starts at scale zero and spreads for as long as the pouring lasts. It begins 0.2
            // seconds after the stream, at 1.15, to let the liquid reach the pan, and is full at
            // 2.45.
            var pool = inThePan.Cylinder(liquid, 0.37f, 0.02f).Flush().Scaled(0);
            return bottle.PopsIn().Then(bottle.Pours(PourSeconds, degrees: Upended)).Then(bottle.PopsOut())
                .At(StreamStarts, pour).With(pool.Scales(1, PourSeconds), StreamStarts + 0.2f);
        }

        Act CatchesFire(Cues cues)
        {
            // Seconds from the start of the act. The sparks and the shaking pan last exactly until
            // Whoosh. The hat catches fire at 1.4 and he notices at 2.9, which leaves 1.5 seconds
            // when the audience knows and he does not.
            const float Whoosh = 1.1f, Notices = 2.9f, PattedOut = 4.9f;
            var flames = Effects.Fire(hat.Top).Scaled(0.65f);
            // Lands on the spot the later shots were previewed from, so moving that spot moves the
            // framing with it.
            var leapsBack = Acts.Jump(backedOff, height: 0.3f).For(0.7f).Feeling(Shocked);
            // Fills the gap before he notices: the leap ends at 1.1 + 0.7 = 1.8 and this takes
            // 0.8, to 2.6, leaving 0.3 seconds to spare before Notices.
            var phew = Act.Pose(0.4f, p => p.Face(Pleased).HandAtHead(0.1f, 1.62f, 0.3f)).To(0.4f, p => p.Face(Pleased).Shrug(-0.4f));
            var peers = Act.Pose(0.5f, p => p.Face(Curious).LookAt(inThePan).Lean(14, 10).HandOn(pan), Ease.OutBack);
            var looksUp = Acts.Realise(-28).Hold(0.35f);
            // At PattedOut the white hat is hidden and the charcoal one shown in the same step, so
            // there is no moment without a hat.
            return peers
                .At(0, Effects.Sparks(inThePan).For(Whoosh).Plays()).At(0, pan.Shakes(Whoosh, 4))
                .At(Whoosh, leapsBack.Then(phew))
                .At(Whoosh, cues.ExecuteCameraTransitionForPrank1Success).At(Whoosh, cues.IncreaseFireOnStove).At(Whoosh, stage.Jolt)
                .At(Whoosh + 0.3f, flames.Plays())
                .At(Notices, looksUp.Then(PatsHisHat))
                .At(PattedOut, Acts.ShakeFist)
                .At(PattedOut, hat.Owner.Hides().With(burntHat.Owner.Shows()).With(burntHat.Squashes()))
                .At(PattedOut, Effects.Smoke(burntHat.Top).Scaled(0.5f).For(3).Plays());
        }

        /// <summary>
        /// He stays at the pan, where the water has just been poured. The first pose and hold take
        /// 0.8 seconds, then he basks in the steam until the laugh at 2.8; the steam is set to last
        /// 2.2.
        /// </summary>
        Act EnjoysTheSteam() =>
            Act.Pose(0.5f, p => p.Face(Curious).LookAt(inThePan).HandOn(pan), Ease.OutBack).Hold(0.3f)
                .Then(Act.Cycle(1.4f, (p, b) => p.Face(Pleased).Flush(0.25f).Lean(12, 12).Head(-16, 0, 6 * b.Swing())
                    .HandsAtHead(0.29f, 1.38f + 0.03f * b.Swing(2), 0.2f), blend: 0.4f))
                .At(2.8f, Acts.Laugh)
                .At(0, Effects.Smoke(inThePan, Palette.White).Scaled(0.85f).Each(steam => steam.Rate = 18).For(2.2f).Plays())
                .At(1.6f, Effects.Sparkles(chef.Chest).Plays());

        /// <summary>
        /// The tool drops in at once and he goes on fretting until 0.8, when he picks it up. The
        /// flourish is timed inside the pick-up, so it comes at 0.8 + 0.62 = 1.42 overall.
        /// </summary>
        static Act Grabs(Prop help)
        {
            var brandishes = Act.Pose(0.4f, p => p.Face(Happy).Hand(0.42f, 1.32f, 0.32f, Grip), Ease.OutBack);
            return Frets.At(0.8f, Acts.PickUp(help).Feeling(Happy).At(0.62f, brandishes))
                .At(0, help.Drops(1.4f));
        }

        Act BlowsItUp(Cues cues)
        {
            // Seconds from the start of the act. The can is shaken for 0.7 before he aims, and the
            // spray starts at 1; the egg is released 0.5 before EggLands, at 4.2.
            const float Sprays = 1, Bang = 2, EggLands = 4.7f;
            // A second egg, fixed to his crown so that it stays there as he moves. The pan's own
            // egg is hidden at the blast, so this one seems to be the same egg coming down.
            var egg = Props.FriedEgg(chef.Crown).At(0, -0.03f, 0.07f).Turned(x: 22).Resized(1.45f).Hidden();
            // Both hats are hidden because either may be on his head, depending on whether the oil
            // burnt the white one. Hiding one that is already hidden changes nothing.
            var blownAway = Clip.Together(hat.Owner.Hides(), burntHat.Owner.Hides(), aerosol.Owner.Hides(), pan.Part("Egg").Hides());
            var shakesTheCan = Act.Motion(0.7f, (p, t) => p.Face(Smug).Hand(0.42f, 1.25f + 0.1f * new Beat(t).Swing(4), 0.3f, Grip));
            var egged = Act.Pose(0.08f, p => p.Face(Straining).Stretch(-0.2f).Shrug(1.2f))
                .To(0.5f, p => p.Face(Shocked).Gaze(0, -28), Ease.OutElastic).Hold(0.4f);
            // The blast is spread over half a second: explosion and jolt at 2.0, his recoil at
            // 2.1, then at 2.2 the spray stops, the soot mask goes on and hats, can and egg
            // vanish. At 2.5 the fire dies down and the camera moves. The soot must be on before
            // that move, as the new shot is framed on his head.
            return shakesTheCan.Then(Aims(1.2f))
                .At(Bang + 0.1f, Acts.BeBlasted(right: -22).Hold(0.3f).Then(Acts.Cough))
                .At(EggLands, egged.Then(Acts.Cry))
                .At(Sprays, cues.particleOfAerosol.Plays()).At(Sprays + 0.5f, cues.IncreaseFireOnStove)
                .At(Bang, cues.BlowFireAerosol).At(Bang, stage.Jolt)
                .At(Bang + 0.2f, Clip.Call(cues.StopFireAerosol).Then(cues.ImplementColorMask).Then(blownAway))
                .At(Bang + 0.5f, Clip.Call(cues.DecreaseFireOnStove).Then(cues.ExecuteCameraTransitionForPrank2Success))
                .At(EggLands - 1.1f, Effects.Steam(chef.Mouth, Palette.Grey).Scaled(0.5f).For(0.6f).Plays())
                .At(EggLands - 0.5f, egg.Drops(2))
                .At(EggLands + 1, Effects.Tears(chef.Face).Plays());
        }

        Act PutsItOut(Cues cues)
        {
            // Seconds from the start of the act. Blows equals the 0.4 seconds the aiming pose
            // takes, so the foam comes out once his arm is in place. The fire gives way at 1,
            // after 0.6 seconds of foam.
            const float Blows = 0.4f, Smothers = 1, Out = 2.5f;
            var poses = Act.Cycle(1.4f, (p, b) => p.Face(Laughing).HandsOnHips().Hand(0.5f, 1.5f + 0.12f * b.Pulse(2), 0.2f, Grip)
                .Hop(0.08f * b.Bounce(2)).Head(-6, 0, 5 * b.Swing()), blend: 0.35f);
            return Aims(1.42f).At(Out, poses).At(Blows, cues.particleOfFireExtinguisher.Plays())
                .At(Smothers, cues.BlowFireExtenguisher)
                .At(Smothers + 0.3f, Effects.Poof(inThePan).Scaled(0.8f).Plays())
                .At(Out + 0.2f, Effects.Sparkles(inThePan).Plays());
        }

        /// <summary>
        /// Sets both hands on the hips first and then moves one out to aim, which leaves the other
        /// on the hip; the order matters. The height suits the tool: 1.2 for the can and 1.42 for
        /// the extinguisher.
        /// </summary>
        static Act Aims(float height) => Act.Pose(0.4f, p => p.Face(Smug).Head(4, 26).Gaze(16, 10).Lean(0, 4)
            .HandsOnHips().Hand(0.36f, height, 0.45f, Grip), Ease.OutBack);
    }
}
