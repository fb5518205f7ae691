/*
 * Plays two pranks in a music bar: a meal at the table, then a song at the microphone stand. The
 * constructor sets out the diner, props, shots and effects and gives the receiver what its cues
 * need, and the two chapters script his acts around those cues. The meal moves him from his chair
 * to a spot beside the table, and the song sets off from there. Microphone, dynamite and lolly
 * share one stand, so the song's clips must take one away before the next is shown.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Core.IAnimationBaseClass;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Dinner and a song. He eats a forkful of worms without looking, and then sings into a stick of dynamite.
/// The ketchup misses and lands beside his bowl, and an ice lolly soothes his throat. All of it in the music bar.
/// </summary>
public sealed class Level46 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Karaoke(stage).Direct();

    sealed class Karaoke
    {
        /// <summary>
        /// Indices into the victim's skins: 0 is his own, and the others follow the order in which
        /// the looks are passed to Cast.Victim, green first and burnt second. Reorder those
        /// arguments and these numbers must follow.
        /// </summary>
        const int Plain = 0, Green = 1, Sooty = 2;

        readonly Stage stage;
        readonly Diner diner;
        readonly Victim victim;
        readonly SequencerShow show;
        readonly IAnimationEventForLevel46Prank cues;
        /// <summary>
        /// Where he leaps to when he is sick, where the bucket shot expects him, and where he is
        /// put when revived.
        /// </summary>
        readonly SceneObject besideTable;
        readonly Prop noodles, fork, jar, microphone, lolly;
        readonly ParticleSystem hearts;
        readonly Shot tableShot, standShot;

        public Karaoke(Stage stage)
        {
            this.stage = stage;
            diner = Sets.Diner(stage, dressing: DinerDressing.Karaoke);
            besideTable = stage.Set.Spot("Beside the table", 1.15f, 0.35f);
            var bucket = Props.Bucket(stage.Set).Resized(1.3f).At(1.15f, 0, -0.5f);
            noodles = Props.Noodles(diner.Plate);
            fork = Props.Fork(diner.Plate).At(-0.1f, 0.08f, 0.05f);
            jar = Props.WormJar(stage.Set).Resized(1.4f).PoisedOver(noodles.Top.Position + Vector3.Back * 0.1f).Hidden();
            microphone = Props.Microphone(diner.Stand).Resized(1.2f);
            // Waits hidden on the stand that holds the microphone, and takes its place when the
            // wrong card is played.
            lolly = Props.IceLolly(diner.Stand).Hidden();
            victim = Cast.Victim(stage, Looks.Green, Looks.Burnt).SitOn(diner.Chair).Feeling(Happy).Idle(Savours);
            hearts = Effects.Hearts(victim.LeftEar).At(-0.45f, 0, 0).Scaled(0.8f);

            stage.OpenOn(stage.Wide(Subject.Of(victim, noodles), yaw: 20));
            tableShot = stage.Medium(Subject.Of(victim.Head, noodles), pitch: 16);
            // He is seated while the shots are taken, so those for later places go through a
            // preview that puts him there first.
            var bucketShot = victim.Preview(Acts.PutAt(besideTable), () => stage.Close(Subject.Of(victim, bucket), yaw: -16));
            var onStage = Acts.PutAt(diner.AtMicrophone);
            standShot = victim.Preview(onStage, () => stage.Close(Subject.Of(victim, microphone), yaw: 4, pitch: 8));
            var songShot = victim.Preview(onStage, () => stage.Close(victim, yaw: -14, pitch: 20));

            var worm = Props.Worm(stage.Set).Resized(0.8f).Hidden().Owner;
            // The worm is given its wriggling, centred on the noodles within a radius of 0.22,
            // before it is handed to the swarm as the piece to spawn.
            worm.Add(new Wriggler(noodles.Top.Position, radius: 0.22f));

            show = new(stage, victim);
            // Some of the receiver's names stand for other things here. Its ice cylinder is the
            // lolly, which pops in on Appear and rests hidden on Default. The swarm hangs from the
            // jar's nozzle, and its 16 worms at intervals of 0.12 seconds need about 1.8 seconds
            // from first to last. Both camera shots are given as an origin, his hips, and the
            // height they were aimed at.
            cues = show.Receiver(new IAnimationEventForLevel46Prank
            {
                particleForPuke = Effects.Pour(victim.Mouth, Palette.Lime).Scaled(1.5f).Hitting(bucket.Pivot),
                particleOnFaceBoom = Effects.Explosion(victim.Face).Scaled(0.7f),
                particleOnPlayerFall = Effects.Dust(diner.AtMicrophone),
                microphone = microphone,
                wormAtJarTop = jar.Nozzle.AddChild("Swarm")
                    .Add(new WormSwarmController { wormPrefab = worm, wormSwarmSize = 16, delayBetweenSpawn = 0.12f }),
                animatorForIceCylinder = stage.Stagehand()
                    .On(Appear, lolly.PopsIn()).On(Default, lolly.Rests(shown: false)),
                cameraShakeReference = stage.Shake,
                cameraOriginAfterWormMeal = bucketShot.Origin,
                cameraFocusAfterWormMeal = [victim.Hips],
                cameraFocusOffsetAfterWormMeal = Vector3.Up * bucketShot.Focus.Position.Y,
                cameraOriginAfterPrank2Setup = songShot.Origin,
                cameraFocusAfterPrank2Setup = [victim.Hips],
                cameraFocusOffsetAfterPrank2Setup = Vector3.Up * songShot.Focus.Position.Y,
            });
        }

        /// <summary>
        /// Revived, he stands beside the table, because the second chapter opens with a walk from
        /// there and not from the chair.
        /// </summary>
        public ControllerForPranksInLevel Direct() => show.Direct(TheMeal(), TheSong(), revived: Acts.PutAt(besideTable));

        Chapter TheMeal()
        {
            var wormOnFork = Props.Worm(fork.Top).At(0, -0.06f, 0).Hidden();
            // Hangs from his mouth, so it goes along with his head while he chews, looks down and
            // leaps up.
            var wormInMouth = Props.Worm(victim.Mouth).At(0.13f, -0.05f, 0.04f).Turned(y: 180).Hidden();
            // Two worms pass for one: 0.6 into the eating, the one on the fork is hidden and the
            // one in his mouth pops in. The green skin set here lasts until the sick act puts the
            // plain one back.
            var eatsAWorm = Acts.PickUp(fork).Feeling(Pleased).At(0.6f, wormOnFork.PopsIn()).Hold(0.2f)
                .Then(Acts.Eat.For(2).Feeling(Pleased)
                    .At(0.6f, wormOnFork.Owner.Hides().With(wormInMouth.PopsIn().Then(wormInMouth.Shakes(1)))))
                .Then(Acts.LookAt(noodles).Feeling(Shocked)).Hold(0.5f).Then(() => victim.Skin.SetMat(Green))
                .Then(Acts.PutDown(fork, noodles.Top).For(0.4f).Feeling(Scared)).Then(Acts.FeelSick.For(0.8f));
            var heaves = Act.Cycle(0.6f, (p, b) => p.Face(InPain).HandsOnBelly().Lean(22 + 6 * b.Pulse()).Head(-20).Crouch(0.08f));
            // Sideways, because the table is where he would stand up.
            var leapsOffHisChair = Act.Pose(0.4f, p => p.Become(p.Stance.At(besideTable, p.Model)).Shift(0.6f, 0.3f, 0.05f)
                    .Face(Shocked).Cheeks(1).HandsAtHead(0.1f, 1.33f, 0.3f), Ease.OutQuad)
                .To(0.3f, p => p.Face(Shocked).Cheeks(1).Crouch(0.12f).HandsAtHead(0.1f, 1.33f, 0.3f), Ease.InQuad).Hold(0.2f);
            // The leap takes 0.9 seconds, from its steps of 0.4, 0.3 and 0.2. Puking begins 0.3
            // into two seconds of heaving and is stopped when the heaving ends, so it pours for
            // 1.7 seconds. The worm leaves his mouth as the pouring starts.
            var isSick = Act.Call(cues.FocusCameraAfterWormMeal).Then(leapsOffHisChair)
                .Then(heaves.For(2).At(0.3f, cues.StartPuking).At(0.3f, wormInMouth.Owner.Hides())).Then(cues.StopPuking)
                .Then(Acts.WipeFace.For(1)).Then(() => victim.Skin.SetMat(Plain));

            // The wrong card: the bottle is aimed wide, and the ketchup lands on the table beside his bowl.
            var besideTheBowl = noodles.Top.Point("Beside the bowl", 0.32f, -0.08f, 0.05f);
            // Bottle, splat and squirt all take their place from the point beside the bowl, so
            // shifting that point moves the whole miss.
            var ketchup = Props.Ketchup(stage.Set).Resized(1.2f).PoisedOver(besideTheBowl.Position, height: 0.3f).Hidden();
            var sauce = Props.Splat(besideTheBowl, Palette.Red).Resized(0.5f).Hidden();
            var squirt = Effects.Pour(ketchup.Nozzle, Palette.Red).Scaled(0.6f).Hitting(besideTheBowl);
            // Appears and vanishes at the same moments as the worm does in the other outcome, 0.6
            // into picking up and 0.6 into eating.
            var forkful = fork.Top.Model("Forkful").Torus(Palette.Sand, 0.1f, 0.05f).At(0, -0.04f, 0).SetActive(false);
            var tucksIn = Acts.PickUp(fork).Feeling(Happy).At(0.6f, forkful.Shows())
                .Then(Acts.Eat.For(2).At(0.6f, forkful.Hides())).Then(Acts.Laugh);

            var steam = Effects.Steam(noodles.Top).Aimed(Vector3.Up).Scaled(0.3f).For(2);
            // The worms are cued 0.55 into the pour, once the jar has had time to tip, and the
            // splat shows 0.9 into the squirt, near its end.
            return new()
            {
                Opening = new(tableShot, Savours.At(0, steam.Plays())) { AtOnce = true },
                Right = new(tableShot, Savours,
                    jar.PopsIn().Then(jar.Pours(1.2f).At(0.55f, cues.FallWromFromJarTop)).Then(jar.PopsOut())),
                Success = new(tableShot, eatsAWorm.Then(isSick)),
                Wrong = new(tableShot, Savours,
                    ketchup.PopsIn().Then(ketchup.Pours(1, squirt).With(sauce.PopsIn(), at: 0.9f)).Then(ketchup.PopsOut())),
                Failure = new(tableShot, tucksIn),
            };
        }

        Chapter TheSong()
        {
            // Times in seconds from the moment he reaches for the thing on the stand, except
            // LollyAppears, which counts from the start of the wrong card's clip. He notices at
            // 3.6 - 0.6 = 3.
            const float Boom = 3.6f, Notices = Boom - 0.6f, LollyAppears = 3;
            var dynamite = Props.Dynamite(diner.Stand).Hidden();
            var fuse = Effects.Sparks(dynamite.Nozzle).Scaled(0.4f);
            var notes = Effects.MusicNotes(victim.Crown).Scaled(0.8f);
            // The times on the outer chain count from the grab, while the 0.45 belongs to the fall
            // alone. The dynamite swells from 3 for 0.6 seconds and is hidden at 3.6, just as
            // explosion, soot and smoke arrive. Move Boom and the whole group moves with it.
            var goesUp = Grabs(dynamite).Then(notes.Plays()).Then(Sings)
                .At(Notices, Act.Pose(0.2f, p => AtMouth(p).Face(Shocked).Gaze(20, 10), Ease.OutBack))
                .At(Boom, Acts.BeBlasted().Hold(0.25f).Then(Acts.FallOnBottom.At(0.45f, cues.PlayOnPlayerFallParticle)))
                .At(Notices, notes.Stops()).At(Notices, dynamite.Swells(Boom - Notices, to: 1.3f).Then(dynamite.Owner.Hides()))
                .At(Boom, cues.PlayBoomParticleOnFace).At(Boom, () => victim.Skin.SetMat(Sooty))
                .At(Boom, Effects.Smoke(victim.Crown).Scaled(0.5f).Plays());

            var licks = Act.Cycle(0.6f, (p, b) => p.Face(Pleased).Mouth(MouthShape.Tongue).Head(-8 * b.Swing())
                .HandAtHead(0.14f, 1.1f - 0.04f * b.Swing(), 0.4f, HandShape.Grip));
            var coolsOff = Grabs(lolly).Then(notes.Plays()).Then(Sings.For(1.2f)).Then(notes.Stops())
                .To(0.3f, p => AtMouth(p).Face(Happy).Gaze(20, 10), Ease.OutBack).Hold(0.4f)
                .Then(hearts.Plays()).Then(licks.For(1.2f)).Then(licks);

            // The walk of 1.6 seconds matches the Escorts value of the opening, so change the two
            // together. The spilled worms are cleared once he has left the table.
            var takesTheFloor = Acts.WalkTo(diner.AtMicrophone).For(1.6f).Then(cues.ClearWormFromFallenJar).Then(Acts.Wave);
            // The microphone shrinks to nothing before the receiver is told to remove it, so it
            // does not blink out at full size.
            var spinsAway = microphone.Twirls(2, 0.6f).Then(microphone.Model.Scales(0, 0.2f, Ease.InBack))
                .Then(cues.DisappearMicrophone);
            // On the wrong card the lolly's cue is given at 0, but the spin is delayed so as to
            // end at 3. A spin of 0.8 seconds would start at 2.2. The delay needs a spin shorter
            // than LollyAppears. His bow of 1.5 seconds and dance of 1.8 keep him busy until 3.3,
            // past the exchange.
            return new()
            {
                Opening = new(standShot, takesTheFloor) { Escorts = 1.6f },
                Right = new(standShot, Bows, spinsAway.Then(dynamite.PopsIn()).Then(fuse.Plays())),
                Success = new(standShot, goesUp),
                Wrong = new(standShot, Bows.Then(Acts.Dance.Feeling(Pleased).For(1.8f)),
                    spinsAway.After(LollyAppears - spinsAway.Length).At(0, cues.AppearIceCylinder).Hold(0.6f)),
                Failure = new(standShot, coolsOff),
                Undo = () =>
                {
                    // The lolly goes before the microphone returns, as both belong on the same
                    // stand. Both cards take the microphone away, so it has to be brought back
                    // whichever was played.
                    cues.DisappearIceCylinder();
                    cues.AppearMicrophone();
                },
            };
        }

        /// <summary>
        /// The camera cue sits at time 0 of the grab, so both outcomes move to the song shot as he
        /// reaches out.
        /// </summary>
        Act Grabs(Prop prop) => Acts.PickUp(prop).Feeling(Pleased).At(0, cues.FollowCameraAfterPrank2Setup);

        static Act Savours => Acts.Sniff.Feeling(Pleased);

        /// <summary>
        /// Lasts 1.5 seconds: half down, half held, half up.
        /// </summary>
        static Act Bows =>
            Act.Pose(0.5f, p => p.Face(Pleased).Lean(40).HandsOnBelly()).Hold(0.5f).To(0.5f, p => p.Face(Pleased), Ease.OutBack);

        /// <summary>
        /// The hand is brought to the mouth first, and the sway, the tilted head and the free arm
        /// are laid over that pose.
        /// </summary>
        static Act Sings => Act.Cycle(1.2f, (p, b) => AtMouth(p.Face(Laughing).Mouth(MouthShape.Round, 0.2f, 0.3f * b.Swing(3)))
            .Lean(-6, 7 * b.Swing()).Head(-8).OtherHand(0.6f, 1.35f + 0.15f * b.Swing(), 0.15f, HandShape.Spread));

        /// <summary>
        /// One grip for singing, noticing and cooling off, so that what he holds stays in place
        /// when his act changes. Adjust it here and not in the acts.
        /// </summary>
        static Poser AtMouth(Poser p) => p.HandAtHead(0.24f, 1.14f, 0.42f, HandShape.Grip).Tip(0, -15);
    }
}
