/*
 * Stages a two-question prank at a gaming desk. The constructor dresses the study, seats the
 * victim and hands props and screen pictures to a receiver, whose methods the clips call to swap
 * or show them. ForTheMouse and OnTheScreen then build one chapter each for the SequencerShow.
 * Both work on the castors, the pivot that carries chair and victim, so swivels, the fall and the
 * framing of its shot all set that one object's local pose. The second chapter opens by undoing
 * the swivel and the missing mouse that the first leaves behind.
 */
using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Gaming in his room at night, he gropes for his mouse and finds a mousetrap; then he punches a monster on his screen and
/// keels over, chair and all. A doughnut he sees through and eats with a wink, and the glitch misses his screen altogether.
/// </summary>
public sealed class Level10 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new DeskJob(stage).Direct();

    sealed class DeskJob
    {
        /// <summary>
        /// Grabs is the second at which his groping hand reaches the pad: 0.7 s of hovering plus
        /// 0.2 s of dropping. MonitorSize is the monitor's resting scale, to which each clip that
        /// scales it has to return.
        /// </summary>
        const float Grabs = 0.9f, MonitorSize = 1.3f;

        readonly Stage stage;
        readonly Study study;
        readonly Victim victim;
        readonly SequencerShow show;
        readonly IAnimationEventForLevel10Prank cues;
        /// <summary>
        /// The castors rest at a local pose of zero, and the moves and turns given to them are
        /// targets in that space, not steps added to the last pose.
        /// </summary>
        readonly SceneObject castors, pad, screen;
        readonly Prop mouse, trap;

        public DeskJob(Stage stage)
        {
            this.stage = stage;
            study = Sets.Study(stage);
            // Read before the chair goes under the castors; afterwards its parent would be the
            // castors themselves.
            var workplace = study.Chair.Root.Parent!;
            // The study's own mouse makes way for one on the pad, where the trap and the doughnut
            // can take its place.
            study.Mouse.Inactive();
            study.Keyboard.At(-0.12f, Physique.TableHeight, -0.4f);
            study.Monitor.At(-0.25f, Physique.TableHeight, -0.8f).Turned(-100).Root.Scaled(MonitorSize);
            screen = study.Monitor.Screen.Owner;
            pad = workplace.Point("Mouse pad", 0.34f, Physique.TableHeight + 0.01f, -0.46f);
            pad.Model("Pad").Box(Palette.Blue, 0.36f, 0.02f, 0.38f, 0.01f);
            mouse = Props.ComputerMouse(pad).Resized(1.15f).Turned(y: 180);
            trap = Props.Mousetrap(pad).Resized(1.15f).Turned(y: -70).Hidden();

            // He sits under the same parent as his chair, so the two spin and fall as one.
            castors = workplace.AddChild("Castors");
            study.Chair.Root.SetParent(castors);
            victim = Cast.Victim(castors).SitOn(study.Chair).Idle(Types);

            show = new(stage, victim);
            // Built after the victim and the pad, since the particles hang on them. The monster
            // and the glitch share a layer, and the crack lies over both.
            cues = show.Receiver(new IAnimationEventForLevel10Prank
            {
                mouseReference = mouse,
                mouseTrapReference = trap,
                horrorImage = Picture(ScreenArt.Monster, layer: 1),
                screenBuggedImage = Picture(ScreenArt.Glitch, layer: 1),
                screenCrackImage = Picture(ScreenArt.Crack, layer: 2),
                clickParticle = Effects.SoundRings(pad).At(0, 0.12f, 0).Scaled(0.3f).For(0.3f),
                ouchParticle = Effects.ImpactStars(victim.LeftHand).Scaled(0.7f),
                cameraShakeReference = stage.ShakingBriefly(),
            });
        }

        Act Types => Acts.Type(study.Keyboard);

        /// <summary>Without a glance: his eyes stay on the screen.</summary>
        Act GropesForTheMouse => Act.Pose(Grabs - 0.2f, p => Groping(p, 0.35f)).To(0.2f, p => Groping(p, 0.1f), Ease.InQuad);

        Act Clicks => GropesForTheMouse.For(0.5f).Then(cues.ShowClickParticle).Then(mouse.Squashes(0.7f));

        Clip SwivelsToUs => Swivels(-55);

        public PrankLevelBehaviour Direct() =>
            show.Direct(ForTheMouse(), OnTheScreen(), revived: Acts.PutAt(study.Chair).Then(Types));

        Chapter ForTheMouse()
        {
            var desk = stage.OpenOn(stage.Close(Subject.Of(victim, screen), yaw: 10, pitch: 20));
            // A point well to the side of his head, which widens the shot to leave room for the
            // hand he flaps.
            var flappingHand = victim.Head.Position + new Vector3(0.85f, 0, -0.2f);
            var hand = stage.Close(Subject.Of(victim.Crown, victim.Seat, flappingHand, study.Keyboard), yaw: 20, pitch: 16);

            // A second trap, already snapped shut, for his left hand. It shows as the one on the
            // pad is hidden, so the trap seems to jump onto his fingers, and it later sails off to
            // the right.
            var onHisFingers = Props.Mousetrap(victim.LeftHand).Resized(1.15f).At(0, 0.14f, -0.17f).Turned(0, 90, 90).Hidden();
            onHisFingers.Part("Bar").Turned(z: 105);
            var snapped = GropesForTheMouse.Then(trap.Part("Bar").Turns(new(0, 0, 140), 0.06f))
                .Then(cues.HideMouseTrap).Then(cues.ShowOuchParticle).Then(cues.DoCameraShake)
                .Then(Acts.HurtHand.Mirrored.At(0, onHisFingers.Owner.Shows()).At(0.1f, SwivelsToUs))
                .At(Grabs + 0.5f, Effects.Tears(victim.Face).At(0, 0.06f, -0.05f).For(2).Plays())
                .At(Grabs + 2.6f, Acts.Rage.For(1.4f).At(0, onHisFingers.SailsInto(study.OffRight, 0.7f, height: 1)));

            var doughnut = Props.Donut(pad).Resized(1.1f).Hidden();
            // The wrong card: he sees the swap at once, and eats the evidence with a wink at us.
            var snacks = GropesForTheMouse.Then(Acts.Hold(doughnut).Mirrored)
                .To(0.7f, p => p.Face(Smug).LookAt(doughnut).OtherHand(0.3f, 1.2f, 0.42f, HandShape.Grip), Ease.OutBack)
                .Then(Acts.Eat.Mirrored.Feeling(Smug))
                .At(Grabs, SwivelsToUs);

            // Either card pops the mouse out and either answer leaves him swivelled to -55
            // degrees, which the next chapter's opening relies on.
            return new()
            {
                Opening = new(desk, Clicks.Then(Types)) { Seconds = 1.5f },
                Right = new(hand, mouse.PopsOut().Then(cues.ReplaceMouseWithMouseTrap).Then(Arrives(trap))) { AtOnce = true },
                Success = new(hand, snapped),
                Wrong = new(hand, mouse.PopsOut().Then(Arrives(doughnut))) { AtOnce = true },
                Failure = new(hand, snacks),
            };

            static Clip Arrives(Prop bait) => bait.PopsIn().Then(bait.Bounces(0.15f, times: 2));
        }

        Chapter OnTheScreen()
        {
            // Seconds from the start of his scare, shared by his act, the screen, the castors and
            // the camera; move a mark and what hangs on it follows.
            const float Roar = 0.9f, Punch = 2.8f, Falls = 3.1f, Thud = 4;
            var both = stage.Close(Subject.Of(victim, study.Monitor), yaw: -8, pitch: 12);
            var room = stage.Close(Subject.Of(victim, study.Monitor, castors.TransformPoint(new(0, 0, 1.2f))), yaw: -4, pitch: 22);
            var monitor = study.Monitor.Root;
            var peers = Acts.Peer(down: -18).For(Roar);

            var (rolledTo, toppled) = (new Vector3(0.85f, 0.3f, 0.45f), new Vector3(72, -40, 0));
            // Framed ahead of time, because the camera sets off for it 0.4 s before the thud,
            // while he is still falling.
            var floored = ShotOfHimAt(rolledTo, toppled);
            // Starts at Roar and swells for 0.25 s, then holds for 1.65 s, so that it shrinks from
            // 2.8 s, just as the punch lands, and is back to size at 3.1 s, when he falls.
            var looms = monitor.Scales(1.9f, 0.25f, Ease.OutBack).Hold(Punch - Roar - 0.25f)
                .To(new(MonitorSize), 0.3f, Ease.OutBack);
            var scared = peers.Then(Acts.BeShocked.For(0.4f)).Then(Act.Cycle(0.5f, Screaming, blend: 0.1f))
                .At(Punch - 0.5f, Acts.Punch(screen).Feeling(Scared))
                .At(Falls, Acts.Panic).At(Thud, Acts.BeDizzy.For(2))
                .At(Roar, cues.ShowHorrorImage).At(Roar, cues.DoCameraShake).At(Roar, looms)
                .At(Punch, cues.ShowScreenCrack).At(Punch, cues.DoCameraShake)
                .At(Punch, Effects.Debris(screen, Palette.Sky).Scaled(0.6f).Plays())
                .At(Punch + 0.2f, Effects.Smoke(screen).At(0, 0.2f, 0.1f).Scaled(0.6f).Plays())
                .At(Falls, castors.Moves(rolledTo, Thud - Falls).With(castors.Turns(toppled, Thud - Falls, Ease.InBack)))
                .At(Thud - 0.4f, stage.CameraTo(floored))
                .At(Thud, stage.Jolt).At(Thud, Effects.Dizzy(victim.Crown).Plays());

            // The wrong card: the glitch misses his screen and lands on the rug; he games on without a look.
            var gamesOn = peers.Then(Types.For(1.15f)).Then(Acts.Laugh.For(1.2f)).Then(Types);

            // Turns him back to the desk and brings the mouse back after either answer to the
            // first question.
            var backToWork = Acts.Sulk.For(0.6f).At(0, Swivels(0)).At(0.2f, Clip.Call(cues.ResetMouse).Then(mouse.PopsIn()));
            return new()
            {
                Opening = new(both, backToWork.Then(Types)) { AtOnce = true, Seconds = 1.5f },
                Right = new(both, Uploads(Props.MonsterScreen(stage.Set))),
                Success = new(room, scared) { AtOnce = true },
                Wrong = new(both, Misses(Props.GlitchScreen(stage.Set))),
                Failure = new(room, gamesOn) { AtOnce = true },
                Undo = cues.ResetScreenPrank,
            };

            Clip Uploads(Prop picture) => picture.At(screen.Position + new Vector3(0.1f, 0.45f, -0.1f)).Hidden().PopsIn()
                .Then(picture.Shakes(0.6f)).Then(picture.SailsInto(screen, 0.4f).With(Clip.Call(Effects.Sparkles(screen).For(0.6f).Plays()), at: 0.2f))
                .Then(monitor.Scales(1.45f, 0.08f).To(new(MonitorSize), 0.3f, Ease.OutBack));

            // The picture's owner stays put while its model flies, so the target is converted into
            // the owner's space, and only after the owner has been placed. It lands on the desk's
            // top and tips over by 80 degrees.
            Clip Misses(Prop picture)
            {
                picture.At(screen.Position + new Vector3(0.1f, 0.45f, -0.1f)).Hidden();
                var onTheDesk = picture.Owner.InverseTransformPoint(study.Desk.Top.Point("Corner", 0.5f, 0.15f, 0.15f).Position);
                return picture.PopsIn().Then(picture.Shakes(0.6f)).Then(picture.Model.Arcs(onTheDesk, 0.5f, 0.5f))
                    .Then(picture.Model.Turns(new(-80, 0, 0), 0.12f));
            }

            static void Screaming(Poser p, Beat b) => p.Face(Scared).Mouth(MouthShape.Wail).Lean(-25, 0, -30).Head(0, -35)
                .Tremble(2).Hands(0.6f, 1.3f + 0.08f * b.Swing(2), 0.1f, HandShape.Spread).Stretch(0.12f);
        }

        /// <summary>
        /// Puts the castors briefly into the fallen pose to frame him there, then resets them to
        /// zero rather than to their former pose, so call it only while they are at rest.
        /// </summary>
        Shot ShotOfHimAt(Vector3 place, Vector3 angles)
        {
            (castors.LocalPosition, castors.LocalEulerAngles) = (place, angles);
            var shot = stage.Medium(victim, yaw: 8, pitch: 44);
            (castors.LocalPosition, castors.LocalEulerAngles) = (Vector3.Zero, Vector3.Zero);
            return shot;
        }

        /// <summary>
        /// Both poses of the grope share this, so only the height above the pad changes, from 0.35
        /// down to 0.1, and the other hand stays on the keyboard.
        /// </summary>
        void Groping(Poser p, float height) =>
            p.Lean(5).HandOn(study.Keyboard, HandShape.PalmDown).OtherHandOn(pad, HandShape.PalmDown, new(0, height, -0.04f));

        /// <summary>
        /// Any angle but 0 also rolls the chair 0.22 along z; 0 brings it back to its place at the
        /// desk.
        /// </summary>
        Clip Swivels(float degrees) => castors.Turns(new(0, degrees, 0), 0.5f, Ease.OutBack)
            .With(castors.Moves(Vector3.Forward * (degrees == 0 ? 0 : 0.22f), 0.4f));

        /// <summary>
        /// Each layer lies 0.002 further along the screen's negative z, which keeps the pictures
        /// from flickering into one another. Only layer 2 is transparent, so that the picture below
        /// shows through the crack.
        /// </summary>
        SceneObject Picture(Texture picture, int layer) => screen
            .Shape(Color.White, study.Monitor.Screen.Mesh, new() { Texture = picture, Unlit = true, Transparent = layer > 1 })
            .At(0, 0, -0.002f * layer).Flush().SetActive(false);
    }
}
