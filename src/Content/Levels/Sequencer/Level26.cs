/*
 * Stages a bedroom scene at night in two chapters, one about what he lies down on and one about
 * the lamp. The constructor dresses the room, measures the camera shots and fills the cue
 * receiver; Direct then passes both chapters to the show. Swapping the pillow goes through
 * animators that answer Appear and Disappear, while the bulb is swapped by a clip that recolours
 * one prop. The shared acts at the end of the class have fixed lengths that Thud and Click
 * describe, so the chapters can hang sounds, sparks and jolts on those moments.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Core.IAnimationBaseClass;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Bedtime. He flops back onto a brick, and gets up to put the light on, which blows up in his hand.
/// A balloon only bounces him to sleep, and a red bulb turns the bedroom into a disco.
/// </summary>
public sealed class Level26 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Bedtime(stage).Direct();

    sealed class Bedtime
    {
        /// <summary>When his head lands in <see cref="FlopsBack"/>, and the switch clicks in <see cref="PullsTheCord"/>.</summary>
        const float Thud = 1.25f, Click = 0.85f;

        /// <summary>
        /// The bulb blows at this share of the fuse: 3.2 * 0.8 = 2.56 seconds after the click. The
        /// brightness curve has its peak at the same share, so light and explosion stay together if
        /// either number changes.
        /// </summary>
        const float FuseSeconds = 3.2f, BangShare = 0.8f;
        /// <summary>
        /// Passed to the skin's SetMat at the bang. It goes with the Burnt look given to
        /// Cast.Victim, so check it if the looks given there change.
        /// </summary>
        const int Sooty = 1;

        readonly Stage stage;
        readonly Bedroom room;
        readonly Victim victim;
        readonly SequencerShow show;
        readonly IAnimationEventForLevel26Prank cues;
        readonly SceneObject underLamp, cord, toggle;
        readonly Prop bulb, balloon;
        readonly Shot bedShot, lampShot;

        public Bedtime(Stage stage)
        {
            this.stage = stage;
            room = Sets.Bedroom(stage);
            // The bed's own pillow is put away because a separate one, which can slide out on cue,
            // takes its place below.
            room.Bed.Pillow.SetActive(false);
            // The pendant must be moved before AtNight reads its position for the lighting. Its
            // built-in bulb is hidden so that a prop which can twirl, swell and be swapped can
            // hang there instead.
            room.Pendant.At(-1.45f, 2.35f, -0.45f).Bulb.Owner.SetActive(false);
            var lighting = room.AtNight(room.Pendant.Root.Position, reach: 6);

            underLamp = stage.Set.Spot("Under the lamp", -1.15f, -0.2f);
            bulb = Props.LightBulb(room.Pendant.Root, Palette.White).Resized(1.5f).At(0, 0.1f, 0).Turned(z: 180);
            // The cord is a model of its own, with the toggle as its child. Pulling it moves the
            // toggle too, and the hand that holds the toggle follows, while the lamp stays still.
            cord = room.Pendant.Root.Model("Cord");
            cord.Rod(Palette.Cream, 0.016f, new(-0.17f, 0.16f, 0), new(-0.2f, -0.95f, 0));
            toggle = cord.Egg(Palette.Red, 0.08f, 0.12f, 0.08f).At(-0.2f, -0.98f, 0);

            // Pillow, brick and balloon hang from this one anchor, as do their particles, so
            // moving it moves the whole swap.
            var bedHead = stage.Set.Point("Head of the bed", 0, Physique.BedHeight, 1.03f);
            var pillow = Props.Pillow(bedHead).Resized(1.4f).At(0, -0.05f, 0);
            var brick = Props.Brick(bedHead).Resized(2.1f).At(0, -0.04f, 0).Hidden();
            balloon = Props.Balloon(bedHead).Resized(1.25f).At(0.75f, 0.12f, -0.05f).Turned(z: 82).Hidden();

            victim = Cast.Victim(stage, Looks.Burnt).LieOn(room.Bed).Feeling(Sleepy)
                .Idle(Acts.SitUp.Then(NodsOff));
            bedShot = stage.Medium(Subject.Of(victim.Head, victim.RightHand, victim.Hips, pillow), yaw: -30, pitch: 24);
            // The scene opens on a wider view that takes in the whole bed, while the first chapter
            // uses the closer bedShot.
            stage.OpenOn(stage.Medium(Subject.Of(victim, room.Bed), yaw: -20, pitch: 20));
            var stands = Acts.PutAt(underLamp);
            // He is still in bed at this point, so the shot is measured in a preview that puts him
            // under the lamp.
            lampShot = victim.Preview(stands,
                () => stage.Close(Subject.Of(victim.Belt, victim.LeftHand, toggle, bulb), yaw: -18, pitch: 8));
            // Previewed in the zapped pose, so the framing allows for where his hands are during
            // the shock and not just while he stands.
            var bulbShot = victim.Preview(stands.Then(Acts.BeZapped),
                () => stage.Close(Subject.Of(victim.Belt, victim.LeftHand, victim.RightHand, room.Pendant), yaw: -8, pitch: 4));
            var floorShot = victim.Preview(stands.Then(Acts.SitOnFloor), () => stage.Medium(victim, yaw: -4));

            show = new(stage, victim);
            // The pillow slides out on Disappear, and the brick or balloon waits 0.6 seconds after
            // Appear before popping in, which gives the pillow time to leave. The fuse curve is
            // keyed in shares of FuseSeconds, from 0 to 1: the key at 0.9 puts the light out 2.88
            // seconds after the fuse starts.
            cues = show.Receiver(new IAnimationEventForLevel26Prank
            {
                animatorOfPillow = bedHead.AddChild("Pillow's cues").Animate()
                    .On(Disappear, pillow.SlidesOut(new(1.8f, 0.5f, -0.3f))),
                animatorOfBrick = bedHead.AddChild("Brick's cues").Animate().On(Appear, brick.PopsIn().After(0.6f)),
                animatorOfBalloon = stage.Stagehand()
                    .On(Appear, balloon.PopsIn().After(0.6f)).On(Disappear, balloon.Owner.Hides()),
                balloonPopParticle = Effects.Confetti(bedHead).Scaled(0.6f),
                brickBangParticle = Effects.ImpactStars(bedHead).At(0.15f, 0.35f, 0),
                lightBulbSwitchParticle = Effects.Sparkles(bulb.Pivot).Scaled(0.7f).For(0.5f),
                lightBulbFuseSetupParticle = Effects.Electricity(bulb.Pivot).Scaled(0.4f),
                lightBulbFuseParticle = Effects.Explosion(room.Pendant.Root).At(0, -0.25f, 0).Scaled(0.6f),
                lightBulbMaterial = bulb.Contents.SharedMaterial,
                listOfLightingMaterial = lighting,
                durationForFuse = FuseSeconds,
                fuseIntensityThroughTime = Curve.Linear((0, 0.2f), (0.25f, 0.25f), (0.3f, 0.05f), (0.38f, 0.4f), (0.46f, 0.1f),
                    (0.56f, 0.5f), (0.64f, 0.15f), (BangShare, 0.6f), (0.9f, 0)),
                defaultDarkColorOfRoom = Nightfall.Gloom,
                lightBulbColorOnPrankFailed = new(0.95f, 0.42f, 0.6f),
                lightBulbColorOnPrankSuccess = new(1, 0.85f, 0.4f),
                cameraOriginForLightOut = floorShot.Origin,
                cameraFocusForLightOut = floorShot.Focuses,
                cameraOriginWhenLookingAtLightBulb = bulbShot.Origin,
                cameraFocusOnLookingAtLightBulb = bulbShot.Focuses,
            });
        }

        /// <summary>
        /// Reviving him sits him up in bed, because the lamp chapter opens with him standing up and
        /// walking from there.
        /// </summary>
        public ControllerForPranksInLevel Direct() =>
            show.Direct(ThePillow(), TheBulb(), revived: Acts.PutAt(room.Bed.Bed).Then(Acts.SitUp));

        Chapter ThePillow()
        {
            // Built at scale zero, so it cannot be seen until the brick act grows it to full size.
            var bump = victim.Crown.Model("Bump").Egg(Palette.Rose, 0.22f, 0.24f, 0.22f).At(0, 0.03f, 0.05f).Scaled(0);
            // FlopsBack ends as his head lands, so the stars and the jolt chained straight after
            // it fall on the impact. Anything put between them would make the hit late.
            var hitsTheBrick = FlopsBack.Then(cues.PlayParticleForHeadbangingBrick).Then(stage.Jolt)
                .To(0.08f, p => p.Face(InPain).Lean(14).Stretch(-0.15f).Feet(0.1f, 0.2f, 0.6f).Hands(0.6f, 1.2f, 0.4f)).Hold(0.5f)
                .To(0.25f, p => p.Propped(true).Face(Shocked).Stretch(0.15f).Head(0, -25), Ease.OutBack)
                .Then(Effects.Dizzy(victim.Crown).For(2.5f).Plays()).Then(bump.Scales(1, 0.4f, Ease.OutBack))
                .Then(Acts.BeDizzy.For(1.2f)).Then(Acts.BeBonked).Then(Acts.Feel(Grumpy));

            // One bounce takes 0.3 seconds up, slowing, and 0.3 down, speeding up, with the
            // balloon squashed at its start. Because the squash is part of the act, repeating it
            // squashes the balloon again for each bounce.
            var boing = Act.Pose(0.3f, p => p.Face(Laughing).Lean(48).Hands(0.6f, 1.4f, 0.1f), Ease.OutQuad)
                .To(0.3f, p => p.Face(Laughing).Lean(22).Feet(0, 0.1f, 0.3f), Ease.InQuad).At(0, balloon.Squashes());
            // Three bounces of 0.6 seconds follow the flop of 1.25, so the balloon's particle cue
            // comes at 3.05.
            var bouncesToSleep = FlopsBack.Then(boing.Repeat(3)).Then(cues.PlayParticleForHeadbangingBalloon)
                .To(0.3f, p => p.Face(Pleased)).Hold(0.4f).Then(Effects.SleepZs(victim.Face).Scaled(0.7f).Plays())
                .Then(Acts.Sleep.Feeling(Pleased).For(1.6f));

            // Both cards switch the pillow at the very start of his eye rubbing. The rubbing lasts
            // 1.8 seconds and the new object starts to pop in at 0.6, so the swap happens while he
            // is not looking.
            return new()
            {
                Opening = new(bedShot, Acts.SitUp.For(0.1f).Then(Acts.Yawn.For(1.6f)).Then(NodsOff)) { AtOnce = true },
                Right = new(bedShot, RubsHisEyes.At(0, cues.SwitchPillowToBrick)),
                Success = new(bedShot, hitsTheBrick),
                Wrong = new(bedShot, RubsHisEyes.At(0, cues.SwitchPillowToBalloon)),
                Failure = new(bedShot, bouncesToSleep),
            };
        }

        Chapter TheBulb()
        {
            // Seconds from the start of the act: 0.85 + 3.2 * 0.8 = 3.41. It counts from Click
            // because that is when the fuse cue is sent.
            const float Bang = Click + FuseSeconds * BangShare;
            var getsUp = Acts.StandUp.Then(Acts.WalkTo(underLamp).For(0.7f)).Then(Acts.Wonder.Mirrored);
            // Kept in a variable because it is started when the shock begins and has to be stopped
            // by a separate step at the bang.
            var current = Effects.Electricity(victim.Chest);
            // The bulb swells for Bang - Click = 2.56 seconds and is then hidden, just as the
            // explosion starts in its place. The soot, smoke, jolt and fall share that moment, and
            // the camera turns to him 0.6 seconds later, at about 4.0.
            var blowsUp = PullsTheCord.At(Click, cues.FuseBulb).At(Click, cues.LookAtLightBulb)
                .To(0.7f, p => p.Face(Scared).LookAt(bulb).HandOn(toggle, HandShape.Fist).Tremble())
                .Then(current.Plays()).Then(Acts.BeZapped)
                .At(Bang, Acts.FallOnBottom.Then(Acts.Cough))
                .At(Click, bulb.Swells(Bang - Click, to: 1.5f).Then(bulb.Owner.Hides()))
                .At(Bang, cues.PlayLightBulbFuseParticle).At(Bang, stage.Jolt).At(Bang + 0.6f, cues.FollowCameraTowardsPlayer)
                .At(Bang, current.Stops()).At(Bang, () => victim.Skin.SetMat(Sooty))
                .At(Bang, Effects.Smoke(victim.Crown).Scaled(0.5f).Plays());

            // The wrong card: the room glows red, and he is too sleepy to see it.
            var disco = PullsTheCord.At(Click, cues.EnlightRoomWithRedLight)
                .At(Click, Effects.SoundRings(bulb.Pivot, Palette.Rose).Scaled(0.7f).Plays())
                .Then(Acts.Feel(Sleepy)).Hold(0.3f).Then(Acts.Yawn.For(1.2f)).Then(Acts.RubEyes).Hold(0.6f);

            // The acts here change the room's lighting, so this chapter, unlike the one with the
            // pillow, supplies an Undo that resets it.
            return new()
            {
                Opening = new(lampShot, getsUp) { Escorts = 1.7f },
                Right = new(lampShot, RubsHisEyes, SwapsBulb(cues.ChangeLightBulbToYellow)),
                Success = new(lampShot, blowsUp),
                Wrong = new(lampShot, RubsHisEyes, SwapsBulb(cues.ChangeLightBulbColorToRed)),
                Failure = new(lampShot, disco),
                Undo = cues.ResetRoomLighting,
            };
        }

        /// <summary>
        /// The same bulb leaves and comes back. The recolouring has to sit between popping out and
        /// sliding in, while the bulb is out of sight, or the change would be seen.
        /// </summary>
        Clip SwapsBulb(Action recolor) => bulb.Twirls(1, 0.3f).Then(bulb.PopsOut()).Then(recolor)
            .Then(bulb.SlidesIn(from: new(1, 0.3f, 0))).Then(bulb.Twirls(2, 0.6f));

        /// <summary>
        /// The cord starts down at 0.65 and takes 0.2 seconds, so it is at its lowest at Click,
        /// when the switch particle plays; it then takes 0.2 to return. Both outcomes begin with
        /// this act and time their own effects from the same Click.
        /// </summary>
        Act PullsTheCord => Acts.Reach(toggle, HandShape.Fist).To(0.45f, p => p.LookAt(bulb).HandOn(toggle, HandShape.Fist))
            .At(Click - 0.2f, cord.MovesBy(Vector3.Down * 0.15f, 0.2f).To(Vector3.Zero, 0.2f))
            .At(Click, cues.PlayLightBulbSwitchParticle);

        static Act RubsHisEyes => Acts.RubEyes.Feeling(Sleepy).For(1.8f);

        /// <summary>
        /// Serves both as the end of his idle and as the end of the first opening, so he goes on
        /// nodding in the same way from one to the other.
        /// </summary>
        static Act NodsOff => Act.Cycle(1.2f, (p, b) => p.Propped(true).Face(Sleepy).Head(12 * b.Pulse(), -25, 6 * b.Swing()));

        /// <summary>
        /// Its length has to equal Thud: 0.6 + 0.3 for leaning and holding, then 1.25 - 0.9 = 0.35
        /// for the fall. The 0.9 is the sum of the first two, so change it along with them. The
        /// fall speeds up towards the end, which makes the landing hard.
        /// </summary>
        static Act FlopsBack =>
            Act.Pose(0.6f, p => p.Face(Pleased).Lean(12).Head(0, -25).Stretch(0.1f).Hands(0.6f, 1.6f, 0.1f), Ease.OutBack)
                .Hold(0.3f).To(Thud - 0.9f, p => p.Propped(false).Face(Pleased).Lean(18).Hands(0.65f, 1.3f, 0.3f), Ease.InCubic);
    }
}
