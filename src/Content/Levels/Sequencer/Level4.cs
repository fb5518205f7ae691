/*
 * Stages a sofa prank and then a juice prank on one victim who keeps texting. The SofaAndJuice
 * constructor arranges the room, places props and victim, and builds the show with its cue
 * receiver; Direct then passes on the two chapters, whose acts call cues at fixed moments. Some
 * props exist twice, one copy in hand or glass and one loose, and the code swaps which copy is
 * visible. The sofa must be in its final place before the horn, oil can and slick are positioned,
 * since they take their places from its seat.
 */
using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// He never looks up from his phone. A horn on the sofa blasts him onto the rug, and dry ice in his juice freezes him solid.
/// Oil on the seat goes unnoticed under him, and the salt he tastes, fishes out and flicks away.
/// </summary>
public sealed class Level4 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new SofaAndJuice(stage).Direct();

    sealed class SofaAndJuice
    {
        /// <summary>
        /// Name under which the horn's squash and ring are registered on its animator.
        /// </summary>
        const string Honk = "Honk";
        const int FrozenLook = 1;
        /// <summary>
        /// Used both to poise the can over the seat and to pour from it, so the place worked out
        /// for the can suits the angle it pours at.
        /// </summary>
        const float OilTilt = 60;

        /// <summary>
        /// The horn under his weight: 15 percent of its height and a tenth wider.
        /// </summary>
        static readonly Vector3 Squeezed = new(1.1f, 0.15f, 1.1f);

        readonly Stage stage;
        readonly Victim victim;
        readonly SequencerShow show;
        readonly IAnimationEventForLevel4Prank cues;
        readonly Chair sofa;
        readonly Table table;
        readonly Prop horn, oilCan, phone, juice, dryIce, salt, boomBox;
        readonly SceneObject onTheRug, atTheTable;

        public SofaAndJuice(Stage stage)
        {
            this.stage = stage;
            var room = Sets.LivingRoom(stage, 1);
            room.Armchair.Root.Inactive();
            room.Plant.Inactive();
            room.Lamp.At(1.5f, 0, 1.15f);
            room.SideTable.At(1.5f, 0, 0.45f);
            // Moved before anything reads the seat; placed later, the horn and the oil can would
            // be left at the old spot.
            sofa = room.Sofa.At(0.1f, 0, 0.75f);
            table = Furniture.SideTable(room.Root, Physique.CounterHeight).At(-1.68f, 0, -0.75f);
            boomBox = Props.BoomBox(Furniture.Shelf(room.Root, Palette.Wood).At(0.62f, 1.12f, Room.Back).Top).Resized(0.8f);
            onTheRug = stage.Set.Spot("On the rug", 0.6f, -0.9f);
            atTheTable = stage.Set.Spot("At the table", -1.1f, -0.5f);

            victim = Cast.Victim(stage, Looks.Frozen).StandAt(new(0.8f, 0, -0.25f), yaw: 205).Idle(Texts);
            phone = Props.Phone(victim.LeftHand).At(0, -0.06f, 0);
            horn = Props.AirHorn(stage.Set).Resized(1.4f).At(sofa.Seat.Owner.Position).Hidden();
            oilCan = Props.OilCan(stage.Set).Resized(1.5f).Turned(y: 180).Hidden()
                .PoisedOver(sofa.Seat.Owner.Position, height: 0.45f, OilTilt);
            juice = Props.WaterGlass(table.Top, Palette.Violet).Resized(1.3f);
            // The dry ice and the salt wait hidden at the same point 0.2 above the juice, since
            // each card brings in just one of them.
            dryIce = Props.DryIce(juice.Top).Resized(1.1f).At(0, 0.2f, 0).Hidden();
            salt = Props.SaltCubes(juice.Top).Resized(1.1f).At(0, 0.2f, 0).Hidden();

            // Made ahead of the receiver, which needs their origins and focuses. The camera then
            // has his head to follow in the tumble and his hips in the oil.
            var (tumble, skate) = (Following(yaw: 10), Following(yaw: 8));
            show = new(stage, victim);
            cues = show.Receiver(new IAnimationEventForLevel4Prank
            {
                cameraShakeReference = stage.ShakingBriefly(),
                oilParticle = Effects.Pour(oilCan.Nozzle, Palette.Charcoal).LandingOn(sofa.Seat.Owner).For(1),
                honkParticle = Effects.SoundRings(sofa.Seat.Owner).At(0, 0.3f, 0.3f).Scaled(1.6f).For(1.2f),
                honkAnimator = horn.Model.Animate().On(Honk, horn.Squashes(0.3f).Then(horn.Rings(1.2f))),
                dryIceSmoke = Effects.Smoke(juice.Top, Palette.White).Scaled(0.45f),
                mobileReference = phone,
                dryIceCubeReference = dryIce,
                saltCubeReference = salt,
                cameraOrigin = tumble.Origin,
                cameraFocus = [tumble.Focus, victim.Head],
                cameraOriginOnFailedInSofa = skate.Origin,
                cameraFocusOnFailedInSofa = [skate.Focus, victim.Hips],
            });

            // The extra point 2.1 above the rug keeps headroom in the frame for his toss through
            // the air.
            Shot Following(float yaw) => stage.Close(Subject.Of(onTheRug, sofa.Seat, onTheRug.Position + Vector3.Up * 2.1f), yaw);
        }

        /// <summary>
        /// Mirrored in keeping with the phone, which sits in his left hand.
        /// </summary>
        static Act Texts => Acts.Text.Mirrored;

        /// <summary>
        /// Built anew on each read, so the blast and the oil each extend their own copy. The walk
        /// takes 1 second and the sitting down follows.
        /// </summary>
        Act FlopsOntoTheSofa => Acts.WalkTo(sofa.Seat).For(1).While(Texts).Then(Acts.Sit(sofa).Feeling(Pleased));

        Act DrainsTheGlass => Acts.PickUp(juice).For(0.8f).Then(Acts.Drink);

        /// <summary>
        /// The horn's blast takes the phone from his hand, so a revived victim gets it shown again
        /// before he goes back to texting at the table.
        /// </summary>
        public PrankLevelBehaviour Direct() =>
            show.Direct(OnTheSofa(), InTheJuice(), revived: Acts.PutAt(atTheTable).Then(cues.ShowMobile).Then(Texts));

        Chapter OnTheSofa()
        {
            // Seated falls 0.65 after the end of the one-second walk, and he lands at 2.85.
            const float Seated = 1.65f, Flight = 1.2f;
            var seat = sofa.Seat.Owner;
            var both = stage.OpenOn(stage.Close(Subject.Of(victim, seat.Position + Vector3.Left * 0.7f, onTheRug), yaw: 6));

            // A loose double of the phone. As the one in his hand is hidden it sails off from
            // there, and when he stands up it sails back and the real one is shown, so he never
            // seems to hold two.
            var flyingPhone = Props.Phone(stage.Set).At(-0.05f, 0.03f, -1.1f).Turned(90, 30).Hidden();
            // The horn is squeezed from 1.4, for 0.2 and a hold of 0.05, so it is flat just as the
            // blast goes off at 1.65 and springs back after it. He shakes his fist from 4.15, 1.3
            // after landing.
            var blasted = FlopsOntoTheSofa
                .At(Seated, Acts.BeTossedTo(onTheRug, height: 1.25f, Flight, flips: 1))
                .At(Seated + Flight + 1.3f, Acts.ShakeFist.For(1.2f))
                .Then(Acts.StandUp.For(0.6f).Feeling(Grumpy).At(0, flyingPhone.SailsInto(victim.LeftHand).Then(cues.ShowMobile)))
                .At(Seated - 0.25f, horn.Owner.Scales(Squeezed, 0.2f).Hold(0.05f).To(Vector3.One, 0.3f, Ease.OutBack))
                .At(Seated, cues.DoHonk).At(Seated, cues.DoCameraShake).At(Seated, cues.HideMobile)
                .At(Seated, flyingPhone.SailsFrom(victim.LeftHand, Flight + 0.3f, height: 2)).At(Seated, boomBox.Bounces(0.3f))
                .At(Seated + 0.4f, cues.FollowCameraOnPlayer)
                .At(Seated + Flight, Effects.Dust(onTheRug).Plays())
                .At(Seated + Flight, Effects.Dizzy(victim.Crown).For(0.8f).Plays());

            // This slick forms on the seat while the can pours; the trail below appears on the
            // floor only at the moment he sits.
            var slick = Props.OilSlick(stage.Set).At(seat.Position).Resized(0.8f).Hidden();
            var trail = Props.OilSlick(stage.Set).At(0.3f, 0.02f, -0.25f).Turned(y: 65).Resized(1.3f).Hidden();
            var pouring = oilCan.PopsIn().Then(oilCan.Pours(1, degrees: OilTilt)).Then(oilCan.PopsOut());
            // The wrong card: he sits down in it and never looks up from his phone.
            var textsOn = FlopsOntoTheSofa.Then(Texts.For(1.6f)).Then(Acts.Laugh.For(1.57f)).Hold(0.37f)
                .At(Seated, trail.PopsIn()).At(Seated, cues.FollowCameraToPlayerOnFailedInSofa);

            return new()
            {
                Opening = new(both, Acts.Yawn.For(1.4f).Then(Texts)) { Seconds = 1.6f },
                Right = new(both, horn.Drops(1.6f).Then(horn.Shakes(0.4f))),
                Success = new(both, blasted),
                Wrong = new(both, pouring.At(1, cues.DoOilSeeping).With(slick.PopsIn().For(1), at: 1.3f)),
                Failure = new(both, textsOn),
            };
        }

        Chapter InTheJuice()
        {
            // Swallowed comes 1.5 into the drinking, after 0.8 to pick up the glass. Two seconds
            // later he is ice, with the shiver starting at 2.9 and the frozen skin at 3.3.
            const float Swallowed = 2.3f, Frozen = 4.3f;
            // He still stands by the sofa while this is built, so he is previewed at the table for
            // the framing.
            var drinker = victim.Preview(Acts.PutAt(atTheTable), () => stage.Close(Subject.Of(victim, table), yaw: 4, pitch: 10));
            var arrives = Acts.WalkTo(atTheTable).For(1.2f).Feeling(Grumpy);

            var ice = Props.IceBlock(victim.Body, width: 1.3f, height: 2.1f).At(0, 0, 0.05f).Turned(y: 180).Hidden().Owner;
            // The steam from his ears runs from 2.9 for 1.3, so it ends just before the block
            // appears at 4.3. The block is first pressed to a twentieth of its height and then
            // shoots up around him.
            var freezes = DrainsTheGlass
                .At(Swallowed, cues.HideDryIceCube).At(Swallowed, cues.dryIceSmoke.Stops())
                .At(Swallowed + 0.6f, Acts.Shiver)
                .At(Swallowed + 0.6f, Effects.Steam(victim.LeftEar, Palette.Sky).For(1.3f).Plays())
                .At(Swallowed + 0.6f, Effects.Steam(victim.RightEar, Palette.Sky).For(1.3f).Plays())
                .At(Swallowed + 1, () => victim.Skin.SetMat(FrozenLook))
                .At(Frozen, Acts.Freeze.Hold(2))
                .At(Frozen, ice.Shows().With(ice.Scales(new Vector3(1, 0.05f, 1)).To(Vector3.One, 0.4f, Ease.OutBack)))
                .At(Frozen, cues.DoCameraShake)
                .At(Frozen, Effects.Dust(atTheTable, Palette.White).Plays())
                .At(Frozen, Effects.Sparkles(victim.Hips, Palette.White).Scaled(1.2f).Plays());

            // The wrong card: one sip is enough; he fishes the salt out and flicks it away.
            var bin = stage.Set.Spot("Behind the table", -2.6f, 0.4f);
            // A second cube for his hand: the one in the glass is hidden at 2 and this one is
            // shown at 3.6, just ahead of the throw.
            var fishedOut = Props.SaltCubes(victim.RightHand).Resized(1.1f).Hidden();
            // The steps add up to 3.63 before the throw: 0.8 pick up, 1 drink, 0.53 spit, 0.6
            // disgust and 0.7 put down. The moments given as plain numbers below depend on that
            // sum.
            var flicksItAway = Acts.PickUp(juice).For(0.8f).Then(Acts.Drink.For(1))
                .Then(Acts.Spit.For(0.53f)).Then(Acts.BeDisgusted.For(0.6f))
                .Then(Acts.PutDown(juice, table.Top).For(0.7f))
                .Then(Acts.Throw(fishedOut.Owner, bin).Feeling(Grumpy)).Hold(0.37f)
                .At(2, cues.HideSaltCube).At(2.7f, juice.Contents.Owner.Hides())
                .At(3.6f, fishedOut.Owner.Shows());

            // The escort's 1.2 matches the walk in arrives, and the horn of the first prank pops
            // away meanwhile.
            return new()
            {
                Opening = new(drinker, arrives.Then(Texts), horn.PopsOut()) { Escorts = 1.2f, Seconds = 1.6f },
                Right = new(drinker, Plops(dryIce).Then(cues.ShowDryIceSmoke).Hold(0.6f)),
                Success = new(drinker, freezes),
                Wrong = new(drinker, Plops(salt)),
                Failure = new(drinker, flicksItAway),
            };

            // Both cards share this: the cube sinks to 0.27 below its holder, and so under the
            // surface, while shrinking. The splash waits until it is in.
            Clip Plops(Prop cube) => cube.PopsIn().Then(cube.Shakes(0.6f))
                .Then(cube.Model.Moves(Vector3.Down * 0.27f, 0.25f, Ease.InQuad).With(cube.Model.Scales(0.45f, 0.25f)))
                .Then(Effects.Splash(juice.Top, Palette.Violet).Scaled(0.4f).Plays()).Then(juice.Squashes(0.85f));
        }
    }
}
