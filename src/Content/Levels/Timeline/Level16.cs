/*
 * Builds a bathroom scene whose script runs lists of steps, each joining a camera shot and a spot
 * for the man to a trigger for his animator and, where needed, one for the props'. Direct makes
 * the set, the man, the props, the script and then the clips that answer the triggers; each stage
 * reads fields that earlier ones fill, so the order is fixed. Steps and clips meet through the
 * strings in Words, besides one literal revive trigger and the script's own Bonus. Clips that need
 * particles or a change of parent call the script or the Level16Anim component, which work on the
 * same props.
 */
using static Gigglewick.Content.Kit.Expression;
using Sequence = Gigglewick.Game.Levels.Level16Gameplay.Sequence;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Mopping up. A bucket drops over his head and, blind, he staggers under the shower, where a bottle drops only after he has mopped
/// on. Then a battery on his mop handle zaps him and blows the bucket off in sparks; a sponge he mops over and never notices. The
/// video card makes his mop a rocket, which flies him out of the window. The steps move him and the camera; his animator and
/// the props' play what each step names.
/// </summary>
public sealed class Level16 : LevelScene
{
    /// <summary>
    /// The script gets this index as coloredMatIndex, while the revive and Buzz clips pass it to
    /// SetMat themselves, so both ways have to share one number.
    /// </summary>
    const int Soaked = 1;

    /// <summary>
    /// These fields have no value until Direct runs; null! only quiets the compiler. A helper
    /// called out of order would meet a null reference.
    /// </summary>
    Stage stage = null!;
    Bathroom bathroom = null!;
    Victim mopper = null!;
    Prop mop = null!, bucket = null!, bottle = null!, battery = null!, sponge = null!, rocket = null!, spill = null!;
    SceneObject mopping = null!, underTheShower = null!, mopsOn = null!, propsObject = null!, head = null!, bottleDrop = null!;
    Animator props = null!, rocketAnimator = null!;
    Level16Gameplay script = null!;
    Level16Anim events = null!;

    /// <summary>
    /// The man has to stand before LayOut, which hangs the mop in his hand, and before his crown is
    /// kept as the head. Script comes before Clips, as the clips bind to methods and to the Bonus
    /// trigger of the script it returns.
    /// </summary>
    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        bathroom = Sets.Bathroom(stage);
        // The steps use these three spots as his targets, and props and shots are placed from
        // their positions. Moving one takes the bucket, spill, sponge or framing that hangs on it
        // along.
        mopping = bathroom.Root.Spot("Mopping", 1.1f, -0.3f);
        underTheShower = bathroom.Root.Spot("Under the shower", 2.55f, 0.35f, Placing.ToFront - 20);
        mopsOn = bathroom.Root.Spot("Mopping on", 0.3f, -0.45f);
        mopper = Cast.Victim(stage, Looks.Wet).StandAt(mopping).Idle(Mops);
        head = mopper.Crown;
        LayOut();
        script = Script();
        Clips();
        return script;
    }

    void LayOut()
    {
        // The mop is a child of his hand, and the battery and rocket below are children of the
        // mop, so they follow his arm without a clip that moves them.
        mop = Props.Mop(mopper.RightHand);
        mop.Holder = mopper.RightHand;
        // High above him, out of the picture until it drops.
        bucket = Props.WaterBucket(stage.Set).Resized(1.7f).At(mopping.Position + new Vector3(0, 4, 0)).Hidden();
        // Kinematic, so gravity leaves the bucket hanging until a clip moves it. Clips fetches
        // this body for the Bucket component, so it has to be added first.
        bucket.Owner.AddBody(kinematic: true, bounciness: 0.3f);
        bathroom.Root.AddFloor();
        // The script shows the holder; the bottle in it comes by the hand, and falls where he stood.
        bottleDrop = stage.Set.AddChild("Bottle drop").At(mopping.Position).SetActive(false);
        bottle = Props.WaterBottle(bottleDrop).Hidden();
        // Raised 0.005 above the spot, since two flat surfaces at one height would flicker through
        // each other.
        spill = Props.Puddle(stage.Set).Resized(1.2f).At(mopping.Position + new Vector3(0.1f, 0.005f, 0.1f)).Hidden();
        battery = Props.Battery(mop.Owner).At(0, 0.7f, 0.05f).Turned(z: 90).Hidden();
        sponge = Props.Sponge(stage.Set).At(mopsOn.Position + new Vector3(-0.25f, 0, -0.35f)).Hidden();
        rocket = Props.Rocket(mop.Owner).Resized(0.8f).At(0, 0.1f, 0.12f).Hidden();
        // One object carries both the props' animator and, once Clips has run, the Level16Anim
        // component.
        propsObject = stage.Set.AddChild("Props");
        props = propsObject.Animate(fade: 0);
        rocketAnimator = rocket.Owner.Animate(fade: 0);
    }

    /// <summary>
    /// Frames the shots first, then hands them to the steps. He stands at the mopping spot while
    /// this runs, so shots of later places aim at spots plus a height, such as mopsOn plus 2.3 up,
    /// and not at him.
    /// </summary>
    Level16Gameplay Script()
    {
        var opening = stage.Wide(Subject.Of(mopper, bathroom.Bath), yaw: 6);
        stage.OpenOn(opening);
        var askOne = stage.Medium(Subject.Of(mopper, mopping.Position + Vector3.Up * 2.4f), yaw: -10, pitch: 10);
        var prank = stage.Medium(Subject.Of(mopper, mopping.Position + Vector3.Up * 2.7f, mopsOn.Position), yaw: 8, pitch: 8);
        var toTheShower = stage.Medium(Subject.Of(mopping.Position + Vector3.Up * 1.8f, underTheShower.Position, bathroom.Shower), yaw: -6);
        var showered = stage.Medium(Subject.Of(underTheShower.Position + Vector3.Up * 2.1f, underTheShower.Position, bathroom.Shower),
            yaw: -16, pitch: 8);
        var askTwo = stage.Medium(Subject.Of(mopsOn.Position + Vector3.Up * 2.2f, mopsOn.Position + new Vector3(-0.5f, 0, -0.5f)), yaw: 10,
            pitch: 10);
        var onTheMop = stage.Close(Subject.Of(mopsOn.Position + Vector3.Up * 1.9f, mopsOn.Position + new Vector3(-0.3f, 0.4f, -0.4f)),
            yaw: 18, pitch: 8);
        var zapped = stage.Medium(Subject.Of(mopsOn.Position + Vector3.Up * 2.3f, mopsOn.Position, mopsOn.Position + Vector3.Right * 1.2f),
            yaw: -8, pitch: 6);
        var missed = stage.Medium(Subject.Of(mopsOn.Position + Vector3.Up * 1.9f, mopping.Position, mopsOn.Position), yaw: -4, pitch: 10);
        var skyward = stage.Wide(Subject.Of(mopsOn.Position, mopsOn.Position + Vector3.Up * 3.4f, bathroom.Toilet), yaw: 4, pitch: -6);

        // Makes one step. The default walk of 0.01 seconds suits a step that finds him already at
        // its spot; a real move gives its own time, as the stagger to the shower does with 2.6.
        // Without a props' trigger the field gets an empty string, never null. The smooth curve
        // runs from 0 to 1 in each step.
        Sequence Step(Shot shot, SceneObject at, string him, string? theProps = null, float camera = 1, float walk = 0.01f) =>
            new()
            {
                cameraOrientation = shot.Origin,
                cameraTransitionDuration = camera,
                playerPosition = at,
                playerReachPositionTime = walk,
                playerAnimationTrigger = him,
                propAnimTrigger = theProps ?? "",
                useCurve = true,
                transitionCurve = Curve.Smooth((0, 0), (1, 1)),
            };

        // The success list covers both right cards in one run: the first two steps end under the
        // shower, and the remaining five play at mopsOn. The failure list does likewise, with the
        // bottle first and the sponge after it. The order inside each list is therefore part of
        // the story. The third transition step walks him to mopsOn in 1.3 seconds, just inside the
        // camera's 1.4, while Tidy clears the earlier props.
        var gameplay = new Level16Gameplay
        {
            playerAnimatorReference = mopper.Animator,
            propAnimatorReference = props,
            bonusPropAnimator = rocketAnimator,
            abductParticle = Effects.FlameJet(rocket.Nozzle).Scaled(0.8f),
            mainCamera = stage.Camera,
            player = mopper.Root,
            playerHead = head,
            bucket = bucket.Owner,
            bucketLocalPos = new(0, 0.1f, 0),
            bucketLocalPosInFlyoff = new(0, 0.16f, 0),
            bottle = bottleDrop,
            skinMatController = mopper.Skin,
            coloredMatIndex = Soaked,
            glueSurface = spill.Owner,
            transitionSequences =
            [
                Step(askOne, mopping, Words.Mop, camera: 1.6f),
                Step(prank, mopping, Words.Mop, camera: 0.8f),
                Step(askTwo, mopsOn, Words.Walk, Words.Tidy, camera: 1.4f, walk: 1.3f),
            ],
            successSequences =
            [
                Step(toTheShower, underTheShower, Words.Bonked, Words.BucketDrop, camera: 1.6f, walk: 2.6f),
                Step(showered, underTheShower, Words.Soaked, Words.ShowerOn, camera: 1, walk: 0.01f),
                Step(onTheMop, mopsOn, Words.Mop, Words.Battery, camera: 1.2f),
                Step(zapped, mopsOn, Words.Zapped, Words.Buzz, camera: 0.8f),
                Step(zapped, mopsOn, Words.Zapped, Words.FlyOff, camera: 1),
                Step(missed, mopsOn, Words.Dazed, camera: 1.6f),
                Step(skyward, mopsOn, Words.Lift, Words.Rocket, camera: 1.2f, walk: 1),
            ],
            failureSequences =
            [
                Step(missed, mopsOn, Words.Walk, Words.BottleDrop, camera: 1.6f, walk: 1.4f),
                Step(missed, mopsOn, Words.Shrug, camera: 1.2f),
                Step(onTheMop, mopsOn, Words.Mop, Words.SpongeDrop, camera: 1.2f),
                Step(onTheMop, mopsOn, Words.Mop, Words.SpongeSlide, camera: 1),
                Step(askTwo, mopsOn, Words.Hum, camera: 1.2f),
                Step(missed, mopsOn, Words.Hum, camera: 1),
            ],
        };
        return gameplay;
    }

    void Clips()
    {
        // Takes x and z from mopsOn, where the last success step leaves him, so the debris and
        // smoke of the bonus burst straight above his place.
        var ceiling = stage.Set.Point("Hole in the ceiling", mopsOn.Position.X, 3.1f, mopsOn.Position.Z);
        // Effects go in as hidden templates, each copied by the events, mostly with an object that
        // tells where the copy belongs. The sparks use the battery, which rides on the mop, so
        // they appear wherever his hand has taken it.
        events = propsObject.Add(new Level16Anim
        {
            level16Gameplay = script,
            bucket = bucket.Owner.Add(new Bucket { bucketBody = bucket.Owner.Get<Rigidbody>()! }),
            bottle = bottleDrop,
            impactParticle = Template(Effects.Splash(stage.Set, Palette.Water)),
            impactParticleOrientationForBottle = stage.Set.Point("Where the bottle lands", mopping.Position.X, 0.05f, mopping.Position.Z),
            impactParticleOrientationForHammer = stage.Set.Point("Unused mark", 0, 0, 0),
            sparkParticle = Template(Effects.Sparks(stage.Set)),
            sparkParticleOrientation = battery.Owner,
            electrifyParticle = Template(Effects.Electricity(stage.Set)),
            electrifyParticleOrientation = mop.Owner,
            colorParticle = Template(Effects.Drip(stage.Set, Palette.Water)),
            shockedEffectParticle = Template(Effects.ImpactStars(stage.Set)),
            shockedEffectParticleOrientation = head,
            sparkExplosionParticle = Template(Effects.Explosion(stage.Set)),
            sparkExplosionParticleOrientation = head,
            smokeExplostionParticle = Template(Effects.Smoke(stage.Set)),
            smokeExplostionParticleOrientation = stage.Set.Point("Smoke mark", 0, 1.6f, 0),
            smokeParticle = Template(Effects.Smoke(stage.Set, Palette.Grey)),
            smokeParticleOrientation = stage.Set.Point("Smoke mark", 0, 1.9f, 0),
        });
        var shower = Effects.Drizzle(bathroom.Shower.Spout, Palette.Water);

        // One clip for each of his triggers. In Bonked he mops for 0.5 seconds because the
        // bucket's fall on the props' animator takes 0.45; the bucket's scale is set at 0.5, after
        // the fall. Only these numbers keep the two animators in step. The revive trigger rebuilds
        // at time 0 what the first success would have left: the wet skin, the spill of colour and
        // the bucket turned over. In the bonus, the jolt and the debris share 2.2 seconds so that
        // they hit together.
        mopper.On(Words.Mop, Mops)
            .On(Words.Walk, Walks)
            .On(Words.Bonked, Mops.For(0.5f).Then(Acts.BeBonked).Then(BlindStagger).At(0.5f, () => bucket.Owner.LocalScale = Vector3.One))
            .On(Words.Soaked, Acts.BeSplashed.Then(Acts.Shiver.For(1.4f)).Then(Grumbles))
            .On(Words.Zapped, Acts.BeZapped)
            .On(Words.Dazed, Acts.Feel(Dizzy).Then(Acts.BeDizzy))
            .On(Words.Shrug, Acts.Shrug.Then(Mops))
            .On(Words.Hum, Mops.Feeling(Pleased))
            .On(Words.Lift, Act.Pose(0.4f, p => p.Face(Shocked).Hands(0.2f, 1.1f, 0.3f, HandShape.Grip).Stretch(0.05f)).Then(Acts.Realise()))
            .On("FIRST_PHASE_REVIVED", Grumbles.At(0, () => mopper.Skin.SetMat(Soaked)).At(0, events.ColorSpill).At(0, OverHisHead))
            .On(script.Bonus, Acts.Float(0.4f).For(1.4f).Feeling(Scared).Then(Acts.BlastOff()).At(2.2f, stage.Jolt)
                .At(2.2f, Effects.Debris(ceiling).Scaled(1.4f).Plays()).At(2.3f, Effects.Smoke(ceiling, Palette.Grey).Scaled(1.5f).EmitsFor(5.5f)));

        // The bucket's target, 0.42 above his crown, is read once while this clip is built, when
        // he still stands under the bucket at the mopping spot. It turns 180 degrees in the same
        // 0.45 seconds it falls, so it lands upside down, and only then is it made a child of his
        // head. In FlyOff the body is made kinematic again 1.6 seconds after the launch, which
        // ends its flight under physics. SpongeSlide likewise aims from the place the sponge was
        // given in LayOut.
        props.On(Words.BucketDrop, bucket.Owner.Shows().Then(bucket.Owner.Moves(head.Position + Vector3.Up * 0.42f, 0.45f, Ease.InQuad)
                    .With(bucket.Owner.Turns(new(180, 0, 0), 0.45f)))
                .Then(events.ColorSpill).Then(Effects.ImpactStars(head).Scaled(0.6f).Plays()).Then(stage.Jolt)
                .Then(events.ChildBucketToHead))
            .On(Words.ShowerOn, shower.EmitsFor(0.9f))
            .On(Words.Tidy, Clip.Together(sponge.Owner.Hides(), bottleDrop.Hides(), battery.Owner.Hides()))
            .On(Words.BottleDrop, Clip.Pause(0.6f).Then(bottle.Drops(2.2f)).Then(events.PlayOnImpactByBottleParticle)
                .Then(Effects.Splash(spill.Owner.Parent!.Point("Spill", spill.Owner.LocalPosition.X, 0.05f, spill.Owner.LocalPosition.Z),
                    Palette.Water).Plays()).Then(spill.Owner.Shows()))
            .On(Words.Battery, battery.PopsIn())
            .On(Words.Buzz, Clip.Call(events.PlayOnSwitchBrokenParticles).Then(Clip.Pause(0.3f)).Then(events.PlayShockParticles)
                .Then(() => mopper.Skin.SetMat(Soaked)))
            // Off his head it flies as a thing of its own, not as a part of him that physics must chase.
            .On(Words.FlyOff, Clip.Call(script.SetBucketProperly).Then(() => bucket.Owner.SetParent(stage.Set))
                .Then(events.BucketFlyOffInShock).Then(events.PlaySmoke)
                .Then(Clip.Pause(1.6f)).Then(() => bucket.Owner.Get<Rigidbody>()!.IsKinematic = true))
            .On(Words.SpongeDrop, sponge.Drops(1.2f))
            .On(Words.SpongeSlide, sponge.Owner.Moves(sponge.Owner.LocalPosition + new Vector3(0.5f, 0, 0.1f), 0.6f))
            .On(Words.Rocket, Clip.Call(Effects.Poof(head).Plays()).With(rocket.PopsIn()));
        // Answers the same Bonus trigger as his own clip, so the shaking rocket and his float
        // start from one signal. The pause keeps the clip going after the shake.
        rocketAnimator.On(script.Bonus, rocket.Shakes(1).Then(Clip.Pause(7)));
    }

    /// <summary>
    /// A revive puts the bucket on his head without its drop: it sits upside down over his head at its own size, as the drop
    /// leaves it, not upright in the air above him.
    /// </summary>
    void OverHisHead()
    {
        // Sets the rotation in the world, measured from the set, so the tilt of his head at that
        // moment doesn't matter. The 180 degrees match the turn in the BucketDrop clip, and
        // changing one calls for changing the other.
        bucket.Owner.Rotation = stage.Set.Rotation * Quaternion.Euler(180, 0, 0);
        bucket.Owner.LocalScale = Vector3.One;
    }

    /// <summary>
    /// An effect that the events copy; the template itself stays hidden. Each copy plays once for a while and stops, since
    /// nothing else stops them.
    /// </summary>
    static SceneObject Template(ParticleSystem effect, float seconds = 2.5f)
    {
        (effect.PlayOnEnable, effect.Loop, effect.Duration) = (true, false, seconds);
        // Switched off after PlayOnEnable is set, so the effect waits; a copy starts by itself
        // when it is switched on.
        return effect.Owner.SetActive(false);
    }

    /// <summary>
    /// Each read builds a new act, so the idle, the MOP trigger and the start of Bonked can change
    /// theirs without touching each other.
    /// </summary>
    static Act Mops => MoppingGym.Mops.Feeling(Happy);

    /// <summary>
    /// Only the pose walks; the step's playerReachPositionTime carries him along. The second foot
    /// is offset by 0.5 of the 0.6 second cycle, so the feet lift in turn.
    /// </summary>
    static Act Walks => Act.Cycle(0.6f, (p, b) => p.Face(Grumpy).Lean(6).Foot(0, 0.12f * b.Lift(), 0).OtherFoot(0, 0.12f * b.Lift(1, 0.5f), 0)
        .Hand(0.15f, 1.0f, 0.3f, HandShape.Fist).Tip(10));

    /// <summary>
    /// The same alternating feet as Walks but slower and higher, with both hands out in front and
    /// the body rolling from side to side. It loops, so it fills however much of the 2.6 second
    /// walk the bonk leaves.
    /// </summary>
    static Act BlindStagger => Act.Cycle(0.8f, (p, b) => p.Face(Scared).Hands(0.35f, 1.4f, 0.45f, HandShape.Spread).Lean(4, 6 * b.Swing())
        .Foot(0, 0.14f * b.Lift(), 0).OtherFoot(0, 0.14f * b.Lift(1, 0.5f), 0));

    /// <summary>
    /// A loop with no end of its own: it holds him after the soaking and after a revive until the
    /// next trigger.
    /// </summary>
    static Act Grumbles => Act.Cycle(1.6f, (p, b) => p.Face(Grumpy).Head(-4, 14 * b.Swing()).Hands(0.2f, 1.0f, 0.35f, HandShape.Grip));

    /// <summary>The triggers of his animator and the props'.</summary>
    static class Words
    {
        /// <summary>
        /// The names up to LIFT are answered by his animator and the rest by the props'. A new word
        /// needs both a step that sends it and an On in Clips, on the right one of the two; nothing
        /// checks this when the code is built.
        /// </summary>
        public const string Mop = "MOP", Walk = "WALK", Bonked = "BONKED", Soaked = "SOAKED", Zapped = "ZAPPED", Dazed = "DAZED";
        public const string Shrug = "SHRUG", Hum = "HUM", Lift = "LIFT", BucketDrop = "BUCKET_DROP", ShowerOn = "SHOWER_ON";
        public const string Tidy = "TIDY", BottleDrop = "BOTTLE_DROP", Battery = "BATTERY", Buzz = "BUZZ", FlyOff = "FLY_OFF";
        public const string SpongeDrop = "SPONGE_DROP", SpongeSlide = "SPONGE_SLIDE", Rocket = "ROCKET";
    }
}
