using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level93Gameplay;
using static Gigglewick.Game.Levels.StateTriggerLevel;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Changing the bulb. Up the stepladder he reaches for the old bulb and grabs a wasp, which stings him and buzzes off; a hammer on
/// the ladder only sets it rocking, and it stands. Then a pot of paint hung on the light tips over him; a second hammer taps
/// in vain, and the new bulb lights.
/// </summary>
public sealed class Level93 : TweenLevelScene
{
    /// <summary>
    /// Sets both the height of the pendant and the height the socket is anchored at, so the two
    /// move together.
    /// </summary>
    const float BulbHeight = 2.62f;
    /// <summary>
    /// The material number given to the victim's skin when the paint lands; it relies on the victim
    /// being cast with Looks.Painted.
    /// </summary>
    const int Painted = 1;

    /// <summary>
    /// Shared by the painted skin, the pouring stream and the drizzle, so that they match.
    /// </summary>
    static readonly Color Paint = Palette.Violet;

    Stage stage = null!;
    Victim victim = null!;
    Ladder ladder = null!;
    SceneObject socket = null!;
    Prop newBulb = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        var room = Sets.LivingRoom(stage, variant: 0);
        room.Armchair.Root.At(-1.5f, 0, 0.2f);
        room.SideTable.Root.At(-0.75f, 0, 0.5f);
        ladder = Furniture.Ladder(room.Root, Palette.Yellow).At(0.95f, 0, -0.15f);
        var lamp = Furniture.Pendant(room.Root, Palette.Yellow).At(0.95f, BulbHeight + 0.25f, -0.55f);
        // The lamp's own bulb gives way to separate props, because the gameplay script and the new
        // bulb's clip need bulbs they can handle on their own.
        lamp.Bulb.Owner.SetActive(false);
        socket = lamp.Root.Point("Socket", 0, -0.2f, 0);
        stage.Anchored(socket, new(WaspX, BulbHeight, 0));

        victim = Cast.Victim(stage, Looks.Painted(Paint)).StandAt(ladder.Step).Idle(Twists);
        var lightBulb = Props.LightBulb(socket).Turned(z: 180).At(0, 0.3f, 0);
        newBulb = Props.LightBulb(victim.LeftHand).Hidden();
        var wasp = Props.Wasp(socket).Resized(1.3f).At(0, -0.02f, 0).Turned(y: 160);
        var hook = lamp.Root.Point("Hook", 0.22f, 0.1f, -0.05f);
        var paintBucket = Props.PaintBucket(hook).Resized(0.85f);
        paintBucket.Owner.SetActive(false);

        var show = new StateTriggerShow(stage, victim);
        // These are positions taken once, so the framing doesn't follow the lamp, bucket or ladder
        // when they move later.
        var (light, tray, feet) = (socket.Position + Vector3.Up * 0.3f, hook.Position + Vector3.Up * 0.3f, ladder.Root.Position);
        var reach = Subject.Of(victim, light, feet);
        show.Film(stage.Close(reach, yaw: -12, pitch: 4));
        show.Film(stage.Close(reach, yaw: 14, pitch: 2));
        show.Film(stage.Close(reach, yaw: -20, pitch: 6));
        show.Film(stage.Close(Subject.Of(victim.Head, tray, light), yaw: 30, pitch: 10));
        show.Film(stage.Close(Subject.Of(victim, feet), yaw: -30, pitch: 14));
        show.Film(stage.Close(Subject.Of(victim.Head, victim.Belt, tray, light), yaw: 20, pitch: 6));

        var fakeWasp = Duet.StandIn(wasp.Owner).SetActive(true);
        fakeWasp.Position += Vector3.Left * Duet.Wings;
        var fakePaint = Duet.StandIn(paintBucket.Owner).SetActive(true);
        fakePaint.Position += new Vector3(Duet.Wings, 0.3f, 0);
        var script = new Level93Gameplay
        {
            playerAnimatorReference = victim.Animator,
            propsAnimator = show.PropsAnimator,
            vCams = show.Cameras,
            wasp = wasp.Owner,
            fakeWasp = show.InTheWings(fakeWasp, from: 0).SetActive(true),
            lightBulb = lightBulb.Owner,
            fakeLightBulb = Duet.StandIn(lightBulb.Owner),
            paintBucket = paintBucket.Owner,
            fakePaintBucket = show.InTheWings(fakePaint, from: 0).SetActive(true),
            hammerAnim = Taps(ladder.Root.Point("Left leg", -0.25f, 0.35f, -0.2f), rocks: true),
            hammerAnim2 = Taps(ladder.Root.Point("Right leg", 0.25f, 0.3f, -0.2f), rocks: false),
        };
        show.On(SUCCESS_1, GrabsTheWasp(wasp));
        show.On(FAIL_1, RidesItOut());
        show.On(SUCCESS_2, IsPainted(paintBucket));
        show.On(FAIL_2, LightsUp());
        // Puts him back on the step and hides the new bulb again, which LightsUp may have left in
        // the socket.
        show.OnRevive(new(Acts.PutAt(ladder.Step).Then(Twists), newBulb.Rests(shown: false)));
        return script;
    }

    /// <summary>Twists at the old bulb above his head, humming. Loops.</summary>
    Act Twists => Act.Cycle(1.6f, (p, b) => p
        .Face(Curious).Head(-30, 6 * b.Swing()).Gaze(0, -20).Lean(-4)
        .HandOn(socket, Grip).OtherHand(0.4f, 1.1f, 0.1f + 0.03f * b.Swing(2)), blend: 0.35f);

    /// <summary>Bobs on the step, and wobbles the ladder under him.</summary>
    Clip Rocks(float seconds) => ladder.Root.Turns(new(0, 0, 4), 0.2f).To(Quaternion.Euler(0, 0, -4), 0.4f)
        .To(Quaternion.Identity, 0.3f, Ease.OutBack).Repeat(Math.Max(1, (int)(seconds / 0.9f)));

    /// <summary>The hand brings a hammer to a leg of the ladder and taps it twice.</summary>
    Animator Taps(SceneObject leg, bool rocks)
    {
        var hammer = Props.Hammer(leg).Resized(1.2f).At(0.25f, 0, -0.05f).Turned(z: 20).Hidden();
        // The hammer swings back in 0.2 s and strikes faster, in 0.12 s, with the stars only after
        // the blow; it ends at zero rotation, so the tap can repeat.
        var tap = hammer.Pivot.Turns(new(0, 0, 55), 0.2f).Then(hammer.Pivot.Turns(Vector3.Zero, 0.12f, Ease.InQuad))
            .Then(Effects.ImpactStars(leg).Scaled(0.35f).Plays());
        var taps = hammer.PopsIn().Then(tap.Repeat(2)).Then(hammer.PopsOut());
        // A rocking round lasts 0.2 + 0.4 + 0.3 = 0.9 s, so 1.8 s gives two rounds. They start 0.9
        // s in, to follow the hammer's arrival.
        return stage.Set.AddChild($"Hammer at the {leg.Name}").Animate(fade: 0)
            .On("play", rocks ? taps.With(Rocks(1.8f), at: 0.9f) : taps);
    }

    Skit GrabsTheWasp(Prop wasp)
    {
        // Grabs plus the 0.3 s pose ends at Stung, just when the ladder starts rocking. The wasp
        // shakes in place until Off.
        const float Grabs = 0.5f, Stung = 0.8f, Off = 1.4f, Circles = 1.1f;
        var blows = Act.Cycle(0.7f, (p, b) => p.Face(InPain).Mouth(MouthShape.Round, -0.3f, -0.3f).Head(-6 + 6 * b.Pulse(), 10)
            .Hand(0.12f, 1.52f + 0.05f * b.Swing(2), 0.32f, Spread).OtherHand(0.3f, 1.2f, 0.3f).Knees(-10 * b.Pulse()), blend: 0.15f);
        // These times count from the sting, not from the start of the skit: the jolt at 0.3 comes
        // at 1.1 s overall.
        var stings = Acts.HurtHand.For(2.2f).Then(blows)
            .At(0, Effects.ImpactStars(victim.RightHand).Scaled(0.4f).Plays()).At(0.3f, stage.Jolt)
            .At(0.2f, victim.RightHand.Scales(1.8f, 1.2f, Ease.OutElastic));
        var act = Acts.Reach(wasp.Owner).For(Grabs).Then(Act.Pose(Stung - Grabs, p => p.Face(Shocked).HandOn(socket, Grip)))
            .Then(stings).At(Stung, Rocks(1.8f));
        // The last arc returns to zero, so the second round starts where the first did. Three arcs
        // of 0.55 s make 1.65 s, and two rounds make 3.3 s, the same as the Circles * 3 of
        // shaking.
        var round = wasp.Model.Arcs(new(0.5f, -0.5f, -0.4f), 0.3f, Circles / 2).Then(wasp.Model.Arcs(new(-0.4f, -0.3f, -0.5f), 0.3f,
            Circles / 2)).Then(wasp.Model.Arcs(Vector3.Zero, 0.2f, Circles / 2));
        var buzzes = wasp.Shakes(Off, 25).Then(round.Repeat(2).With(wasp.Shakes(Circles * 3, 30)))
            .Then(wasp.Model.Arcs(new(2.4f, 1.2f, -0.3f), 0.8f, 1.3f).With(wasp.Shakes(1.3f, 35))).Then(wasp.Owner.Hides());
        return new(act, buzzes.With(Clip.Call(Effects.SoundRings(wasp.Model).Scaled(0.4f).For(1.4f).Plays())));
    }

    /// <summary>The ladder rocks hard; he clings to the flex, and it settles.</summary>
    Act RidesItOut()
    {
        var clings = Act.Pose(0.2f, p => p.Face(Scared).HandOn(socket, Grip).Knees(-15).Lean(6));
        // Three rounds of rocking end at 2.7 s, while he is still clinging, so the ladder is
        // steady before he wipes his face.
        return Acts.Teeter.For(2).Feeling(Scared).Then(clings.Hold(0.8f)).Then(Acts.WipeFace.For(1.6f).Feeling(Happy))
            .Then(Acts.Laugh.For(1.2f)).Then(Twists.Feeling(Smug)).At(0, Rocks(2.7f));
    }

    Skit IsPainted(Prop bucket)
    {
        // The act's first three steps take 0.4 + 0.3 + 0.7 = 1.4 s, so he starts gaping at Lands,
        // as his skin changes.
        const float Bumps = 0.4f, Tips = 0.8f, Lands = 1.4f;
        var stream = Effects.Pour(bucket.Nozzle, Paint).Hitting(victim.Crown);
        var gapes = Act.Cycle(0.8f, (p, b) => p.Face(Shocked).Eyes(EyeShape.Squeezed).Head(-4, 18 * b.Swing())
            .Hands(0.45f, 1.35f, 0.25f, Spread).Lean(-5).Tremble(), blend: 0.1f);
        var act = Twists.For(Bumps).Then(Act.Pose(0.3f, p => p.Face(Curious).Lean(-12).Head(-35).OtherHand(0.4f, 1.6f, -0.1f)))
            .Then(Act.Pose(Lands - Bumps - 0.3f, p => p.Face(Scared).Head(-40).Hands(0.3f, 1.7f, 0.1f, Spread)))
            .Then(gapes.For(3.5f)).Then(Acts.Cry.Feeling(Crying))
            .At(Lands, () => victim.Skin.SetMat(Painted)).At(Lands + 0.6f, Effects.Drizzle(victim.Body, Paint).Plays());
        // Pouring starts at 1.0 s, 0.2 s into the tipping, which leaves the paint 0.4 s to fall
        // before Lands. The stream runs until it is stopped after the shaking.
        var tips = bucket.Tips(-150).After(Tips).With(Clip.Call(() => stream.Play()), Tips + 0.2f)
            .Then(bucket.Shakes(1.2f, 6)).Then(() => stream.Stop());
        return new(act, tips.With(Rocks(0.9f), Bumps));
    }

    /// <summary>He never felt it: he screws in the new bulb, and it lights.</summary>
    Skit LightsUp()
    {
        // The 0.8 taken from Screws is the two 0.4 s steps before the reach. The reach then ends
        // at 1.2 s, and the twisting at 3.2 s, as the sparkles start.
        const float Screws = 1.2f, Lights = 3.2f;
        var glow = Effects.Sparkles(socket).Scaled(0.6f);
        // The bulb appears in his left hand at 0.5 s and passes to the socket only once it has
        // popped in, so it stays there when his hand moves away.
        var act = Twists.For(0.4f).Then(Act.Pose(0.4f, p => p.Face(Happy).OtherHand(0.35f, 1.2f, 0.3f, PalmUp)))
            .Then(Acts.Reach(socket).For(Screws - 0.8f)).Then(Twists.Feeling(Happy).For(Lights - Screws))
            .Then(Acts.Cheer.For(1.6f)).Then(Acts.Gloat)
            .At(0.5f, newBulb.PopsIn().Then(newBulb.AttachesTo(socket))).At(Lights, glow.Plays());
        return act;
    }
}
