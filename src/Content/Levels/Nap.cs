/*
 * Builds the shared living-room set for a NapLevel script and fills in that script's props,
 * particles and animators. The constructor must finish first: it seats the victim, places the
 * clock and marks two points on the floor, then measures the camera shots from where those stand.
 * Direct then runs four steps, each of which creates effects, stores them in the script's fields
 * and, where he has to react, registers an act on the victim under one of the imported trigger
 * names. FallsFlatAt and Stops are left for the caller to use, as Direct touches neither.
 */
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.PlayerControllerLevelOne;

namespace Gigglewick.Content.Levels;

/// <summary>The staging that level 1 and its variant share: he naps in his armchair, palm up, beside an alarm clock.</summary>
public sealed class Nap
{
    /// <summary>
    /// The goo, the bottles' streams, the splashes and the painted-face looks take their colours
    /// from these two, so what lands on his face matches what was in his hand.
    /// </summary>
    static readonly Color Paint = Palette.Pink, Paste = Palette.Mint.Lighter(0.7f);

    readonly Stage stage;

    public Nap(Stage stage, int scheme = 0)
    {
        this.stage = stage;
        Room = Sets.LivingRoom(stage, scheme);
        // The order of the two looks gives them their numbers, counted from 1: paint is 1 and
        // paste is 2. He must be seated before the shots below are framed around him.
        Victim = Cast.Victim(stage, Looks.Painted(Paint).OnFace, Looks.Painted(Paste).OnFace).SitOn(Room.Armchair).Idle(Acts.SleepPalmUp);
        Victim.Root.Add(new PlayerControllerLevelOne { playerObject = Victim.Root, playerAnimator = Victim.Animator, skinMatCon = Victim.Skin });
        Clock = Props.AlarmClock(Room.SideTable.Top).Turned(y: 12);
        Floor = stage.Set.Point("At his feet", 0, 0.03f, -0.42f);
        // This lies 1.43 units beyond the floor point along negative z (-0.42 to -1.85), which
        // leaves him room to fall at full length.
        Landing = stage.Set.Point("Under his nose", 0, 0.1f, -1.85f);

        stage.OpenOn(stage.Wide(Subject.Of(Victim, Clock), yaw: -14));
        Stops = stage.Set.Add(new CamPosLevelOne
        {
            Hand = stage.Medium(Victim, yaw: 8),
            Clock = stage.Medium(Subject.Of(Clock, Victim.Head), yaw: -18),
            WakeUp = stage.Medium(Subject.Of(Victim.Head, Victim.Belt, Victim.RightHand), yaw: -6, pitch: 6),
            Foot = stage.Close(Subject.Of(Victim, Floor.Position + Vector3.Back * 0.3f), yaw: -16, pitch: 26),
            FallDown = stage.Medium(Subject.Of(Floor, Floor.Position + Vector3.Up * 1.9f), yaw: 18),
            Landing = stage.Medium(Subject.Of(Floor, Landing, Clock), yaw: 14, pitch: 20),
        });
    }

    public LivingRoom Room { get; }

    public Victim Victim { get; }

    public Prop Clock { get; }

    /// <summary>Where the glue and the water go.</summary>
    public SceneObject Floor { get; }

    /// <summary>Where his face meets the floor.</summary>
    public SceneObject Landing { get; }

    public CamPosLevelOne Stops { get; }

    /// <summary>Back in his chair in a huff, for a restage.</summary>
    public Act SitsSulking => Acts.PutAt(Room.Armchair).Then(Acts.Sulk);

    /// <summary>He gets up, finds his shoes glued down, and lands on his face this many seconds in.</summary>
    public Act FallsFlatAt(float seconds) => Acts.StandUp.Feeling(Expression.Angry).For(0.5f).Then(Acts.BeStuck)
        .At(seconds - 1.3f, Acts.FallForward)
        .At(seconds, stage.Jolt)
        .At(seconds + 0.3f, Effects.Dizzy(Victim.Crown).Plays());

    /// <summary>Stages everything that both scripts ask for, except the fall, which each times differently.</summary>
    public NapLevel Direct(NapLevel script)
    {
        // This step goes first because WakeHim reads colorBallObjectHolder and pasteColorTrans
        // back from the script, and they are set here.
        FillHisHand(script);
        WakeHim(script);
        GlueHisShoes(script);
        WetHisShoes(script);
        return script;
    }

    void FillHisHand(NapLevel script)
    {
        // The point belongs to his right hand, so goo built on it moves with the hand.
        var palm = Victim.RightHand.Point("Palm", 0, 0.06f, 0);
        script.colorBallObjectHolder = Goo.Heap(palm, Paint, blobs: 15, width: 0.26f, height: 0.2f);
        script.pasteColorTrans = Goo.Swirl(palm, Paste, blobs: 60, width: 0.24f, height: 0.2f);
        (script.colorBottleObject, script.colorParticleSystem) = Poise(Props.PaintBottle(stage.Set, Paint), Paint, seconds: 4.25f);
        (script.pasteBottleObject, script.pasteParticleSystem) = Poise(Props.Toothpaste(stage.Set), Paste, seconds: 2.75f);

        (Prop, ParticleSystem) Poise(Prop bottle, Color goo, float seconds)
        {
            // One angle serves both the poising and the pour, so the nozzle that was lined up over
            // the palm is still over it when the bottle tips.
            const float ToTheRight = -150;
            bottle.Resized(1.15f).PoisedOver(palm.Position + Vector3.Back * 0.05f, height: 0.42f, ToTheRight);
            script.bottleColorPos = bottle.Owner.Position;
            // The pouring position is saved before this line moves the bottle 1.4 units left and
            // stores the result as its starting place. Swapping the two lines would make both
            // positions the same.
            script.bottleInitPos = bottle.Owner.Position += Vector3.Left * 1.4f;
            bottle.Model.AnimateWhenEnabled(bottle.Pours(seconds, degrees: ToTheRight).Then(bottle.PopsOut()));
            return (bottle.Hidden(), Effects.Pour(bottle.Nozzle, goo).Scaled(0.7f).Hitting(palm));
        }
    }

    void WakeHim(NapLevel script)
    {
        script.sleepParticle = Effects.SleepZs(Victim.Crown).At(-0.3f, -0.1f, 0.1f).Scaled(0.7f).Playing();
        // Each round lasts 0.4 s, so twelve make about 4.8 s of ringing.
        script.clockAnimator = Clock.Owner.AnimateWhenEnabled(Clock.Hops(0.1f).For(0.4f).With(Clock.Shakes(0.4f)).Repeat(12));
        script.ringingParticle = Effects.SoundRings(Clock.Top).Scaled(0.6f);
        script.leftEarParticle = Effects.Steam(Victim.LeftEar);
        script.rightEarParticle = Effects.Steam(Victim.RightEar);

        var handful = script.colorBallObjectHolder.Parent!;
        // This is played 0.73 s into SlapsHisFace, whose steps of 0.45, 0.18 and 0.1 s add up to
        // the moment the palm lands. Change any of them and the cue must change too.
        var splat = Clip.Together(
            SplashIfFilled(script.colorBallObjectHolder, Paint), SplashIfFilled(script.pasteColorTrans, Paste), handful.Hides());
        // It cuts in at 1.3 s, which leaves 0.57 s of rubbing after the slap lands.
        var mintyFresh = Act.Pose(0.3f, p => p.Face(Expression.Pleased).HandsAtHead(0.27f, 1.36f, 0.16f).Head(-6, 0, 12), Ease.OutBack)
            .At(0, Effects.Sparkles(Victim.Face).For(1.5f).Plays());
        Victim
            .On(WAKE_UP, first: WakesWithAnItchyNose, again: SitsSulking)
            // Only toothpaste lets this run to its end: paint cuts to his anger.
            .On(FACE_COLOR, SlapsHisFace.At(0.73f, splat).At(1.3f, mintyFresh))
            .On(Color_ANGRY, Acts.LookAtHand.Hold(0.1f).Then(Acts.Rage).At(3.2f, Acts.Sulk));

        Clip SplashIfFilled(SceneObject heap, Color goo)
        {
            var splash = Effects.Splash(Victim.Face, goo).Scaled(0.7f);
            // The check waits until the clip plays, because the heap is filled long after this
            // staging is built. A heap counts as filled when its first child is active, so it
            // needs at least one child, and an empty one makes no splash.
            return Clip.Call(() =>
            {
                if (heap.Children[0].IsActive) splash.Play();
            });
        }
    }

    void GlueHisShoes(NapLevel script)
    {
        var glue = Props.GlueBottle(stage.Set);
        script.glueVisual = Goo.Bead(Floor, Goo.Spiral(0.95f, 0.62f, turns: 2.5f, innerShare: 0.45f), seconds: 6, thickness: 0.065f)
            .SqueezedFrom(glue);
        // The bottle appears only on the right answer to the last question, whose number differs
        // between the two levels.
        stage.OnAnswer(LastQuestion(script), Correctness.RIGHT, glue.PopsIn().Then(glue.Shakes(0.5f)));
        script.hitParticle = Effects.ImpactStars(Landing).At(0, 0.25f, 0);
    }

    void WetHisShoes(NapLevel script)
    {
        // The script and the staging share this one inactive object. The puddle and the bucket are
        // both its children, so switching it on reveals them together.
        var water = script.footWaterObject = Floor.AddChild("Water").SetActive(false);
        var puddle = Props.Puddle(water).Resized(1.35f);
        var bucket = Props.WaterBucket(water).PoisedOver(Floor.Position + new Vector3(0.25f, 0, -0.25f), height: 0.5f, degrees: 110);
        // The bucket takes 0.25 s to appear and 0.6 s to pour, ending at 0.85 s. The puddle stays
        // at zero size until 0.9 s and is full by 1.6 s, so keep its hold in step with the pour.
        water.Animate(bucket.PopsIn().For(0.25f).Then(bucket.Pours(0.6f, Effects.Pour(bucket.Nozzle).Scaled(1.5f), 110)).Then(bucket.PopsOut())
            .With(puddle.Owner.Scales(0).Hold(0.9f).To(Vector3.One, 0.7f, Ease.OutBack)));
        // The drip is already set playing, but its object is off, so nothing shows until that
        // object is switched on.
        script.waterDrippingObject = Effects.Drip(Victim.RightFoot).Playing().Owner.SetActive(false);

        var splish = Effects.Splash(Floor).Plays();
        Victim.On(WATER_FAILED, Acts.StandUp.For(0.6f).Then(Acts.LookAt(Floor)).Then(Acts.Cheer)
            .At(0.5f, splish).At(1.55f, splish).At(2.15f, splish).At(2.75f, splish).At(3.35f, splish));
    }

    /// <summary>
    /// Gives 2 for a LevelOneA1 and 1 for any other NapLevel.
    /// </summary>
    static int LastQuestion(NapLevel script) => script is LevelOneA1 ? 2 : 1;

    /// <summary>
    /// The start takes 0.18 s and is held for 0.25 s, so the itching loop begins at 0.43 s. Both
    /// parts keep the palm out, since that is the hand the goo sits in.
    /// </summary>
    static Act WakesWithAnItchyNose =>
        Act.Pose(0.18f, p => p.PalmOut().Face(Expression.Shocked).Stretch(0.16f).Hop(0.2f).OtherHand(0.5f, 1.3f, 0.2f, Spread), Ease.OutBack)
            .Hold(0.25f)
            .Then(Act.Cycle(0.6f, (p, b) => p.PalmOut().Face(Expression.Sleepy).Head(-6, 7 * b.Swing(3)).Cheeks(0.5f * b.Pulse(3))));

    /// <summary>The palm lands at 0.73 s, and he rubs it in.</summary>
    static Act SlapsHisFace =>
        Act.Pose(0.45f, p => p.Face(Expression.Asleep).Mouth(MouthShape.Round).Head(-12).Lean(-6).Hand(0.46f, 1.25f, 0.42f, PalmUp), Ease.OutBack)
            .Hold(0.18f)
            .To(0.1f, p => p.Face(Expression.Straining).Head(-8).Stretch(-0.12f).HandAtHead(0.03f, 1.47f, 0.33f), Ease.InQuad)
            .Then(Acts.WipeFace);
}
