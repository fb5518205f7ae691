/*
 * Builds the bike ride around two performers that run in step: the rider's acts and the bike's
 * clips, bound to the same triggers and success flags. The constructor lays out the street, the
 * bike and the spots he travels between. Direct makes the four tools, binds the rides and the
 * resets, and hands them to the level script together with the camera stations. FixedRocket has to
 * run before RideOff, because it fills the rocket field whose nozzle RideOff hangs smoke on. Times
 * in an act and in the matching bike clip are tuned to each other, so a change to one needs a
 * change to the other.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.AnimationEventLevel;
using static Gigglewick.Game.Levels.level53Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The bike ride. Oil on the chain and the pedals spin free: he rides into the hedge; water only splashes, and the chain squeaks
/// on. Then a rocket on the carrier shoots him down the street and up the lamppost; loose screws only drop the bell off.
/// The bike hears every trigger that he does, and rides with him.
/// </summary>
public sealed class Level53 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new BikeRide(stage).Direct();

    sealed class BikeRide
    {
        /// <summary>
        /// His glide and the bike's roll share this length, so that both reach the hedge together.
        /// </summary>
        const float RideSeconds = 1.6f;

        readonly Stage stage;
        readonly AnimationEventShow show;
        readonly Victim rider;
        readonly Street street;
        readonly Prop bike;
        readonly SceneObject kerb, onTheSaddle, hedge, inTheHedge, lampTop, chain;
        readonly Animator bikeAnimator;
        readonly Level53AnimationEvents events;

        public BikeRide(Stage stage)
        {
            this.stage = stage;
            street = Sets.Street(stage, 0);
            // The lamppost stands down the street by the hedge, where the camera that follows his ride looks.
            street.Lamp.At(-1.45f, 0, 0.75f);
            kerb = stage.Set.Spot("At the kerb", -0.55f, -0.15f);
            bike = Props.Bike(stage.Set.AddChild("Bike").At(0.15f, 0, -0.2f), Palette.Blue).Resized(1.4f);
            // This point belongs to the bike's owner and not to its model, so the tools hung from
            // it keep their place when the model rolls off.
            chain = bike.Owner.Point("Chain", 0, 0.35f, 0.08f);
            onTheSaddle = stage.Set.Spot("On the saddle", 0, -0.2f, Placing.ToRight);
            // The spot was given only its place on the ground, so the height of the saddle is
            // added here.
            onTheSaddle.Position += Vector3.Up * 0.45f;
            hedge = Furniture.Bush(street.Root, Palette.Leaf).At(-2.3f, 0, -0.1f).Scaled(1.2f);
            inTheHedge = stage.Set.Spot("In the hedge", -2.05f, -0.15f, Placing.ToLeft);
            lampTop = street.Lamp.Root.Point("Lamp top", 0, 2.6f, 0);
            rider = Cast.Victim(stage, Looks.Dirty).StandAt(kerb).Idle(Pumps);
            bikeAnimator = bike.Owner.Parent!.Animate(fade: 0);
            // The acts play these by their place in the list: 0 is the stars at the hedge, 1 the
            // jet behind the launch and 2 the rings of the squeak. Reordering them changes what an
            // act sets off.
            events = stage.Set.Add(new Level53AnimationEvents
            {
                particlesToPlay = [Effects.ImpactStars(inTheHedge).At(0, 1, 0).Scaled(0.8f).For(1), Effects.Jet(bike.Owner, Palette.Orange)
                    .At(-0.6f, 0.5f, 0).Aimed(Vector3.Left).Scaled(1.2f), Effects.SoundRings(chain).Scaled(0.6f).For(0.8f)],
            });
            show = new(stage, rider);
        }

        /// <summary>Pumps up the front tyre, bobbing.</summary>
        Act Pumps => Act.Cycle(1, (p, b) => p.Face(Happy).Lean(30 + 10 * b.Pulse()).Head(-16)
            .Hands(0.12f, 0.7f - 0.25f * b.Pulse(), 0.45f, HandShape.Grip), blend: 0.3f);

        public level53Gameplay Direct()
        {
            // The script's constants serve as indexes, so each has to fall within these four
            // slots. An entry is a holder with its own animator and not the prop, which stays
            // switched off until its trigger comes.
            var tools = new SceneObject[4];
            tools[RightOil] = Pours("Oil", Props.OilCan(null), Palette.Charcoal);
            tools[WrongOil] = Pours("Water", Props.WateringCan(null), Palette.Water);
            tools[Screws] = LooseScrews();
            tools[Rocket] = FixedRocket();
            RideOff();
            // PutAt sets him back at the kerb from wherever the last act left him, be it the hedge
            // or the top of the lamppost.
            var back = Acts.PutAt(kerb).Then(Pumps);
            rider.On(AnimStart, Acts.Wave.For(1.5f).Feeling(Happy).Then(Pumps)).On(ResetOneTrigger, back).On(GmReset, back)
                .On(ResetTwoTrigger, back);
            // Clears what a ride did to the bike: the model returns to zero offset and zero
            // rotation in 0 s, so that the next try starts with it upright at the kerb.
            var parked = bike.Model.Moves(Vector3.Zero, 0).With(bike.Model.Turns(Vector3.Zero, 0)).With(bike.Owner.Shows());
            bikeAnimator.On(ResetOneTrigger, parked).On(GmReset, parked).On(ResetTwoTrigger, parked).Ignoring(AnimStart);
            // The keys and sequences stay empty because the outcomes go by trigger and flag, and
            // the camera by the stations.
            var level = new level53Gameplay
            {
                playerAnimatorReference = rider.Animator,
                animationKeyList = [],
                prankSequenceList = [],
                envAnimator = bikeAnimator,
                levelAnimEvents = events,
                toolAnimsObj = tools,
                camControlerVadrin = Stations(),
                ParticleElectric = Effects.Sparks(chain).Scaled(0.6f),
                ParticleFire = Effects.Fire(chain).Scaled(0.5f),
                ParticleSmoke = Effects.Smoke(chain, Palette.Steel).Scaled(0.5f),
            };
            return level;
        }

        /// <summary>
        /// Target 0 is he and his bike, seen from the outcome stations; the questions, the screws, the kerb and the lamppost have pairs
        /// of their own.
        /// </summary>
        CameraCotrollerVadrin Stations()
        {
            // A subject is measured as it is made, so this has to run while he and the bike still
            // stand at the kerb.
            var crown = rider.Crown.Position + Vector3.Up * 0.1f;
            // The framings lean left of the kerb: the look point trails its target a little to the right.
            var him = Subject.Of(crown, kerb, bike, kerb.Position + Vector3.Left * 0.7f);
            var ride = stage.Close(Subject.Of(him, hedge, inTheHedge), yaw: 35, pitch: 12);
            var question = stage.Medium(him, yaw: -8, pitch: 14);
            var screws = stage.Close(Subject.Of(bike, chain), yaw: 10, pitch: 18);
            var secondQuestion = stage.Medium(him, yaw: 10, pitch: 14);
            var rocket = stage.Wide(Subject.Of(him, lampTop.Position + new Vector3(0.8f, 0.8f, 0), street.Lamp.Root), yaw: -6, pitch: 8);
            // Close enough to hear the chain squeak, or to see the bell drop off and him laugh; and then up the lamppost with him.
            var atTheKerb = stage.Close(Subject.Of(crown, kerb, bike, kerb.Position + Vector3.Left * 0.6f), yaw: 14, pitch: 12);
            // He is not up there yet when this is framed, so four points mark out the room he will
            // need: 2.5 high and 1.6 wide around the lamp's top.
            var upTheLamp = stage.Close(Subject.Of(lampTop.Position + Vector3.Up * 1.1f, lampTop.Position + Vector3.Down * 1.4f,
                lampTop.Position + Vector3.Left * 0.8f, lampTop.Position + Vector3.Right * 0.8f), yaw: -6, pitch: 4);
            // The opening gets a shot of its own, because Stations destroys the shots it is given
            // once it has read their positions.
            stage.OpenOn(stage.Wide(him, yaw: 8));
            // Targets and stations are separate lists and need not match: place 3 looks at the
            // second question's target but stands where the rocket's wide shot does. A shot may be
            // in both lists, since duplicates are removed before the shots are destroyed.
            return show.Stations(targets: [ride, question, screws, secondQuestion, atTheKerb, upTheLamp],
                stations: [ride, question, screws, rocket, atTheKerb, upTheLamp]);
        }

        SceneObject Pours(string name, Prop can, Color liquid)
        {
            var holder = chain.AddChild(name, new(0.15f, 0.45f, -0.1f));
            // The can drops its old pose and takes the holder's, which puts it above the chain.
            can.Owner.SetParent(holder, keepWorldPose: false);
            can.Resized(1.1f).Owner.SetActive(false);
            // Both cans answer the same trigger, each through its own holder. The tilt of the can
            // and the stream of liquid both last 1.4 s.
            holder.Animate(fade: 0).On(OilWaterAppear, can.Owner.Shows().With(can.PopsIn()).Then(can.Pours(1.4f,
                Effects.Pour(can.Nozzle, liquid).Scaled(0.6f).Hitting(chain).For(1.4f))).Then(can.PopsOut()));
            return holder;
        }

        void RideOff()
        {
            var pedalsFree = Act.Cycle(0.3f, (p, b) => p.Face(Shocked).Lean(18).Feet(0.1f, 0.25f + 0.15f * b.Swing(), 0.3f, 30 * b.Swing())
                .Hands(0.3f, 1.05f, 0.45f, HandShape.Grip));
            // The crash comes at 0.9 + 1.6 = 2.5 s from the start of the act, and the stars, the
            // jolt and the leaves all use that sum. The 0.9 has to equal the delay of the bike's
            // clip below.
            var intoTheHedge = Acts.Jump(onto: onTheSaddle, height: 0.3f).Feeling(Happy).Then(pedalsFree.For(0.8f))
                .Then(Acts.GlideTo(inTheHedge, RideSeconds).While(pedalsFree)).Then(Acts.BeDizzy.For(2.5f))
                .Then(Acts.Jump(onto: kerb, height: 0.5f).For(0.9f).Feeling(Grumpy)).Then(Acts.Sulk.For(2)).Then(Pumps)
                .At(0.9f + RideSeconds, () => events.ParticlePlayIndex(0)).At(0.9f + RideSeconds, stage.Jolt)
                .At(0.9f + RideSeconds, Effects.Splash(hedge, Palette.Leaf).Scaled(0.8f).For(0.8f).Plays());
            // The first squeak comes at 0.6 s, just as the bike's rattle begins.
            var squeaks = Acts.Jump(onto: onTheSaddle, height: 0.3f).Then(pedalsFree.For(2).Feeling(Grumpy))
                .Then(Acts.Jump(onto: kerb, height: 0.2f)).Then(Acts.Shrug).Then(Pumps)
                .At(0.6f, () => events.ParticlePlayIndex(2)).At(1.6f, () => events.ParticlePlayIndex(2));
            show.Choice(0, intoTheHedge, squeaks);
            // He wheels it back to the kerb for the second prank.
            var rodeOff = bike.Model.Moves(Vector3.Left * 2.2f, RideSeconds, Ease.InSine).Then(bike.Model.Turns(new(0, 0, 70), 0.3f))
                .Hold(2.6f).Then(bike.Model.Turns(Vector3.Zero, 0.3f)).Then(bike.Model.Moves(Vector3.Zero, 1.6f)).After(0.9f);
            // The first clip plays if the flag is set, the second if not. In the first the bike
            // sets off at 0.9 s, reaches the hedge at 2.5, has tipped over by 2.8, lies until 5.4,
            // is upright by 5.7 and is back by 7.3.
            bikeAnimator.On(ChoiceOne, SucOne, rodeOff, bike.Model.Rattles(2, 4).After(0.6f));

            // Up there the lamppost sways under him, the spent rocket smokes and stars circle his head until the end.
            var stars = Effects.Dizzy(rider.Crown);
            var spent = Effects.Smoke(rocket.Nozzle, Palette.Steel).Scaled(0.7f).For(5);
            var launched = Acts.Jump(onto: onTheSaddle, height: 0.3f).Feeling(Happy).Then(Acts.BeLaunched(onto: lampTop, height: 0.9f, flight: 1.4f))
                .Then(Acts.Panic).At(0.5f, () => events.ParticlePlayIndex(1)).At(0.6f, stage.Jolt).At(2.5f, () => stars.Play());
            var bellGone = Act.Pose(0.5f, p => p.Face(Curious).Lean(20).Hands(0.3f, 1.05f, 0.45f, HandShape.Point))
                .Then(Acts.Shrug).Then(Acts.Laugh.For(2)).Then(Acts.Dance.For(4)).Then(Pumps);
            show.Choice(1, launched, bellGone);
            // The goal is an offset from where the bike stands now, ending 1.2 below the lamp's
            // top. It takes off at 0.5 s and flies for 1.4 s, as long as he does, so the smoke and
            // the swaying start at 1.9 s. After loose screws the bike has nothing to play.
            bikeAnimator.On(ChoiceTwo, SucTwo, bike.Flies(lampTop.Position - bike.Owner.Position + Vector3.Down * 1.2f, height: 2, seconds: 1.4f)
                .After(0.5f).Then(Clip.Call(spent.Plays())).Then(street.Lamp.Root.Rattles(7, 4)), Clip.Empty);
        }

        SceneObject LooseScrews()
        {
            var holder = chain.AddChild("Screws", new(0.35f, 0.6f, -0.15f));
            var screwdriver = Props.Screwdriver(holder).Resized(1.1f);
            screwdriver.Owner.SetActive(false);
            var bell = bike.Part("Bell");
            // The bell's fall runs beside the whole chain: it starts 2.2 s after the trigger and
            // ends at 2.7 s. It belongs to the tool's arrival, so the act for the wrong outcome
            // only has him notice it.
            holder.Animate(fade: 0).On(ScrewAppear, screwdriver.Owner.Shows().With(screwdriver.PopsIn())
                .Then(screwdriver.Twirls(3, 1.2f)).Then(screwdriver.PopsOut())
                .Then(Clip.Call(Effects.ImpactStars(bike.Owner).At(0.4f, 0.5f, 0.15f).Scaled(0.5f).For(0.6f).Plays()))
                .With(bell.Moves(bell.LocalPosition + Vector3.Down * 0.9f, 0.5f, Ease.InQuad).After(2.2f)));
            return holder;
        }

        Prop rocket = null!;

        SceneObject FixedRocket()
        {
            // The holder hangs on the model, unlike those on the chain, so the rocket follows the
            // bike when a clip moves or turns the model.
            var holder = bike.Model.AddChild("Rocket", new(-0.45f, 0.75f, 0));
            rocket = Props.Rocket(holder).Resized(1.1f);
            rocket.Model.Turned(z: 90);
            rocket.Owner.SetActive(false);
            holder.Animate(fade: 0).On(RocketAppear, rocket.Owner.Shows().With(rocket.PopsIn()));
            return holder;
        }
    }
}
