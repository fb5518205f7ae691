/*
 * Stages a man asleep in an armchair and the pranks played on him. The constructor seats him,
 * moves the set if his place is fixed, and frames the camera stops; Direct then fills in the
 * script in four steps: the goo for his hand, his waking, the glue and the water. The goo and the
 * slap share one palm point, so hiding that point when he slaps himself clears his hand. Several
 * pieces carry an animation of their own that starts once the script switches them on, while his
 * acts wait for named triggers.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.PlayerControllerLevelOne;

namespace Gigglewick.Content.Levels;

/// <summary>The staging that level 1 and its variant share: he naps in his armchair, palm up, beside an alarm clock.</summary>
public sealed class Nap
{
    /// <summary>
    /// Used for the looks on his face as well as for the goo and the splashes, so what lands on him
    /// matches what was poured.
    /// </summary>
    static readonly Color Paint = Palette.Bubblegum, Paste = Palette.Mint.Lighter(0.7f);

    readonly Stage stage;

    /// <param name="seatedAt">Where in the world he must sit, if that is fixed.</param>
    public Nap(Stage stage, int scheme = 0, Vector3? seatedAt = null)
    {
        this.stage = stage;
        Room = Sets.LivingRoom(stage, scheme);
        Clock = Props.AlarmClock(Room.SideTable.Top).Turned(y: 12);
        Trap = stage.Set.Spot("A step from his chair", 0, -0.85f);
        // Lies 1.45 beyond the trap, so that he falls forward from the glue onto it.
        Landing = stage.Set.Point("Under his nose", 0, 0.1f, -2.3f);
        Victim = Cast.Victim(stage, Looks.Painted(Paint).OnFace, Looks.Painted(Paste).OnFace)
            .SitOn(Room.Armchair).Idle(Acts.SleepPalmUp);
        // The offset can be measured only once he is seated: if he sits at x = 1 and must be at x
        // = 3, the stage gets 2. It comes before the camera stops, which read world positions.
        if (seatedAt is { } place) stage.Placed(place - Victim.Root.Position);
        Victim.Root.Add(new PlayerControllerLevelOne
        {
            playerObject = Victim.Root,
            playerAnimator = Victim.Animator,
            skinMatCon = Victim.Skin,
        });

        // The opening view is set on the stage itself and is not one of the Stops below.
        stage.OpenOn(stage.Wide(Subject.Of(Victim, Clock), yaw: -10));
        Stops = stage.Set.Add(new CamPosLevelOne
        {
            Hand = stage.Close(Victim, yaw: 12, pitch: 10),
            Clock = stage.Medium(Subject.Of(Clock, Victim.Head), yaw: -12),
            WakeUp = stage.Medium(Subject.Of(Victim.Head, Victim.Belt, Victim.RightHand), yaw: -4, pitch: 6),
            Foot = stage.Close(Subject.Of(Victim, Trap.Position + Vector3.Back * 0.3f), yaw: -14, pitch: 22),
            FallDown = stage.Close(Subject.Of(Trap, Trap.Position + Vector3.Up * 2), yaw: 14),
            Landing = stage.Medium(Subject.Of(Trap, Landing, Clock), yaw: 24, pitch: 18),
        });
    }

    public LivingRoom Room { get; }

    public Prop Clock { get; }

    /// <summary>Where the glue and the water go.</summary>
    public SceneObject Trap { get; }

    /// <summary>Where his face meets the floor.</summary>
    public SceneObject Landing { get; }

    public Victim Victim { get; }

    public CamPosLevelOne Stops { get; }

    /// <summary>Back in his chair in a huff, for a restage.</summary>
    public Act SitsSulking => Acts.PutAt(Room.Armchair).Then(Acts.Sulk);

    /// <summary>He storms off, sticks in the glue, and lands on his face this many seconds in.</summary>
    public Act FallsFlatAt(float seconds) => Acts.StandUp.For(0.4f).Then(Acts.WalkTo(Trap).For(0.4f)).Feeling(Angry)
        .Then(Acts.BeStuck)
        .At(seconds - 0.5f, Acts.Faceplant)
        .At(seconds, stage.Jolt)
        .At(seconds + 0.3f, Effects.Dizzy(Victim.Crown).Scaled(0.8f).Plays());

    /// <summary>Stages all that both scripts ask for, except the fall, which each times differently.</summary>
    public NapLevel Direct(NapLevel script, int feetQuestion)
    {
        // Made once and handed to both steps: the goo is built on it, and the slap hides it.
        var palm = Victim.RightHand.Point("Palm", 0, 0.06f, 0);
        FillHisHand(script, palm);
        WakeHim(script, palm);
        SpreadGlue(script, feetQuestion);
        SpillWater(script);
        return script;
    }

    /// <summary>
    /// Builds both heaps and both bottles; the script decides which pair is used.
    /// </summary>
    void FillHisHand(NapLevel script, SceneObject palm)
    {
        script.colorBallObjectHolder = Goo.Heap(palm, Paint, blobs: 15, width: 0.26f, height: 0.2f);
        script.pasteColorTrans = Goo.Swirl(palm, Paste, blobs: 60, width: 0.24f, height: 0.2f);
        (script.colorBottleObject, script.colorParticleSystem) = Poise(Props.PaintBottle(stage.Set), Paint, seconds: 4.25f);
        (script.pasteBottleObject, script.pasteParticleSystem) = Poise(Props.Toothpaste(stage.Set).Opened(), Paste, seconds: 2.75f);

        (Prop, ParticleSystem) Poise(Prop bottle, Color goo, float seconds)
        {
            const float Upended = -160;
            // Poised upside down over the palm, a little to the side and back, at the spot from
            // which it will pour.
            bottle.Resized(1.15f).PoisedOver(palm.Position + new Vector3(-0.04f, 0, -0.12f), height: 0.42f, Upended);
            // The pour starts when the bottle is enabled, lasts 4.25 s for paint or 2.75 s for
            // toothpaste, and ends with the bottle popping out.
            bottle.Model.AnimateWhenEnabled(bottle.Pours(seconds, degrees: Upended).Then(bottle.PopsOut()));
            // Must be read before the next line moves the bottle. The toothpaste is poised last,
            // so its two positions are the ones the script keeps.
            script.bottleColorPos = bottle.Owner.Position;
            // Moves the bottle one unit to the left and stores that as its starting place.
            script.bottleInitPos = bottle.Owner.Position += Vector3.Left;
            return (bottle.Hidden(), Effects.Pour(bottle.Nozzle, goo).Scaled(0.6f).Hitting(palm));
        }
    }

    void WakeHim(NapLevel script, SceneObject palm)
    {
        script.sleepParticle = Effects.SleepZs(Victim.LeftEar).At(0, 0.05f, 0.08f).Scaled(0.65f).Playing();
        // Rings for 5.75 s from the moment the animator is enabled, so enabling it is what sets
        // off the alarm.
        script.clockAnimator = Clock.Owner.AnimateWhenEnabled(Clock.Rings(seconds: 5.75f));
        script.ringingParticle = Effects.SoundRings(Clock.Top).Scaled(0.6f);
        script.leftEarParticle = Effects.Steam(Victim.LeftEar).Scaled(0.6f);
        script.rightEarParticle = Effects.Steam(Victim.RightEar).Scaled(0.6f);

        var (paint, paste) = (Effects.Splash(Victim.Face, Paint).Scaled(0.6f), Effects.Splash(Victim.Face, Paste).Scaled(0.6f));
        // The flag is read when the slap lands, not while the scene is being built, because the
        // answer is not yet known here. Hiding the palm takes the goo off his hand at the same
        // moment as the splash.
        var splat = palm.Hides().Then(() => (script.isRightOnLastPhase ? paint : paste).Play());
        // The wrong card: he smacks his lips at the paste and dozes off again, none the wiser.
        var mintyFresh = Act.Pose(0.4f, p => p.Face(Asleep).Mouth(MouthShape.Tongue).Head(-12, 0, 8).Lean(-6), Ease.OutBack)
            .Hold(0.5f).Then(Acts.SleepPalmUp);
        // The first waking plays the itch, and a repeat puts him back in the chair sulking. The
        // splash at 0.73 s meets the slap, whose steps last 0.45, 0.18 and 0.1 s. From 1.3 s the
        // minty act takes over from the wiping, after 0.57 s of it.
        Victim
            .On(WAKE_UP, first: WakesWithAnItchyNose, again: SitsSulking)
            // Only toothpaste lets this run to its end: with paint the script cuts to his anger.
            .On(FACE_COLOR, SlapsHisFace.At(0.73f, splat).At(1.3f, mintyFresh))
            .On(Color_ANGRY, Acts.LookAtHand.Hold(0.1f).Then(Acts.Rage).At(3.2f, Acts.Sulk));
    }

    /// <summary>
    /// The bead of glue is drawn as a spiral around the trap for 6 s, squeezed from the bottle.
    /// </summary>
    void SpreadGlue(NapLevel script, int question)
    {
        var bottle = Props.GlueBottle(stage.Set).Resized(1.25f);
        script.glueVisual = Goo.Bead(Trap, Goo.Spiral(0.85f, 0.58f, turns: 3, innerShare: 0.15f), seconds: 6, thickness: 0.075f)
            .SqueezedFrom(bottle);
        // The bottle shows itself as soon as the given question is answered correctly.
        stage.OnAnswer(question, Correctness.RIGHT, bottle.PopsIn().Then(bottle.Shakes(0.5f)));
        script.hitParticle = Effects.ImpactStars(Landing).At(0, 0.25f, 0);
    }

    // The wrong card: he loves puddles.
    void SpillWater(NapLevel script)
    {
        // Parent of the puddle and the bucket, so switching on this one object starts the whole
        // spill.
        var water = script.footWaterObject = stage.Set.AddChild("Water", Trap.LocalPosition).SetActive(false);
        var puddle = Props.Puddle(water).At(0, 0.02f, 0).Resized(1.3f);
        var bucket = Props.WaterBucket(water).PoisedOver(Trap.Position + new Vector3(0.2f, 0, -0.1f), height: 0.55f);
        var stream = Effects.Pour(bucket.Nozzle).Scaled(1.4f);
        // The bucket pops in within 0.25 s and then pours. The puddle stays at zero size until
        // 0.85 s and is full at 1.45 s.
        var pouring = bucket.PopsIn().For(0.25f).Then(bucket.Pours(0.6f, stream)).Then(bucket.PopsOut());
        // The puddle spreads while the stream lands.
        water.Animate(pouring.With(puddle.Owner.Scales(0).Hold(0.85f).To(Vector3.One, 0.6f, Ease.OutBack)));
        // The drip is already set to play, but its object is off, so it is seen only once the
        // script turns it on.
        script.waterDrippingObject = Effects.Drip(Victim.RightFoot).Playing().Owner.SetActive(false);

        var splish = Effects.Splash(puddle).Scaled(0.8f).Plays();
        var jumpsIn = Acts.Jump(onto: Trap).At(0.85f, splish).For(1.1f);
        var splashesAbout = Acts.Jump(height: 0.3f).At(0.85f, splish).For(0.7f).Loop();
        // He looks, laughs and jumps in once, then goes on with lower hops in a loop until another
        // trigger.
        Victim.On(WATER_FAILED, Acts.LookAt(Trap).Then(Acts.Feel(Laughing)).Then(jumpsIn).Then(splashesAbout));
    }

    /// <summary>
    /// Startled for 0.43 s in all, he then twitches in a loop. Both parts keep the palm turned out,
    /// so the goo in it stays in view.
    /// </summary>
    static Act WakesWithAnItchyNose =>
        Act.Pose(0.18f, p => p.PalmOut().Face(Shocked).Stretch(0.16f).Hop(0.2f)
                .OtherHand(0.5f, 1.3f, 0.2f, HandShape.Spread), Ease.OutBack)
            .Hold(0.25f)
            .Then(Act.Cycle(0.6f, (p, b) => p.PalmOut().Face(Sleepy).Head(-6, 7 * b.Swing(3)).Cheeks(0.5f * b.Pulse(3))));

    /// <summary>His palm lands at 0.73 s, and he rubs it in.</summary>
    static Act SlapsHisFace =>
        Act.Pose(0.45f, p => p.Face(Asleep).Head(-12).Lean(-6).Hand(0.46f, 1.25f, 0.42f, HandShape.PalmUp), Ease.OutBack).Hold(0.18f)
            .To(0.1f, p => p.Face(Straining).Head(-8).Stretch(-0.12f).HandAtHead(0.03f, 1.47f, 0.33f), Ease.InQuad)
            .Then(Acts.WipeFace);
}
