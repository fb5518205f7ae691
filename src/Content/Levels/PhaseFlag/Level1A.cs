/*
 * Stages a second nap level on top of the shared Nap set, which supplies the victim, the room, the
 * camera stops and the fall. Direct adds a watch, thumbtacks and glue, registers the victim's acts
 * by state name and passes a LevelOneA1 script to nap.Direct, which makes the result.
 * FallsOntoTheTacks extends the nap's fall with the tacks' flight, and FlyingCarpet builds a
 * separate sequence with its own props and cameras. The times of slap, ringing and pain all hang
 * on Slap.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.PlayerControllerLevelOne;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The nap again, with a watch that he slaps when it rings: thumbtacks sting, and come back for more when he falls, but glue makes
/// him a present of it. The video card lures him onto a flying carpet.
/// </summary>
public sealed class Level1A : LevelScene
{
    /// <summary>
    /// Slap and Thud count from the start of their states, TearsRinseHim from the start of the
    /// yelping.
    /// </summary>
    const float Slap = 0.8f, TearsRinseHim = 1.6f, Thud = 4.05f;
    /// <summary>
    /// The index of the impact stars in particleSystemList below; keep them first there.
    /// </summary>
    const int Ouch = 0;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        var nap = new Nap(stage, scheme: 2, SeatPosition);
        var (victim, table) = (nap.Victim, nap.Room.SideTable.Top);
        // Starts inactive, as do the tacks below, so neither is seen until it is switched on.
        var nightstand = table.AddChild("Watch").SetActive(false);
        var watch = Props.Wristwatch(nightstand).Resized(1.4f).At(-0.03f, 0.04f, -0.03f).Turned(x: -18);
        var dial = watch.Top;
        var tacks = table.Point("Tacks", -0.03f, 0.11f, -0.05f).SetActive(false);
        // The list is needed because the tacks are used several times: all of them in the drop,
        // and the first again in his hand. A lazy query would make new tacks at each use.
        var tackList = PropParts.Strewn(5, radius: 0.15f)
            .Select(place => Props.Thumbtack(tacks).Resized(0.75f).At(place).Hidden()).ToList();
        // Its methods are called from the victim's timelines below, to play the stars, change his
        // skin and set his position.
        var events = victim.Model.Add(new AnimationEventOneExtra
        {
            skinMat = victim.Skin,
            particleSystemList = [Effects.ImpactStars(dial).Scaled(0.6f), Effects.Sparkles(dial).Scaled(0.4f).For(3.5f)],
        });

        var ticks = watch.Hops(0.04f).After(1.2f).Loop();
        // Rings for as long as the slap takes to land, so the noise ends under his hand. Both
        // answers use this clip.
        var rings = watch.Rings(seconds: Slap);
        var glue = Props.GlueBottle(stage.Set);
        var script = new LevelOneA1
        {
            propsAnimator = nightstand.Animate(ticks.At(0, Effects.Poof(table).At(0, 0.15f, 0).Scaled(0.4f).Plays()), fade: 0)
                .On(Const.IDLE, watch.Rests())
                .On(EXTRA_SUCCESS, rings)
                .On(EXTRA_FAILED, rings),
            thumbstacksAnimator = tacks.Animate(Clip.Together(tackList.Select((tack, i) => tack.Drops(0.7f).After(i * 0.22f)))),
            watchExtraRingingParticle = Effects.SoundRings(dial).Scaled(0.5f).For(Slap),
            watchGlue = Goo.Bead(dial, Goo.Spiral(0.16f, 0.16f), seconds: 1, thickness: 0.022f).SqueezedFrom(glue),
            prankSequenceList = [FlyingCarpet(stage, victim)],
        };

        // One subject for two shots, so the watch and his head stay framed alike when the view
        // widens for the show.
        var atTheWatch = Subject.Of(victim.Head, table.Position + new Vector3(0.22f, -0.1f, 0));
        nap.Stops.Watch = stage.Close(atTheWatch, yaw: -12, pitch: 22);
        nap.Stops.ExtraShow = stage.Medium(atTheWatch, yaw: -8, pitch: 16);
        nap.Stops.Landing = stage.Medium(Subject.Of(nap.Trap.Position + Vector3.Up * 1.5f, nap.Trap, nap.Landing), yaw: 38);

        // Follows the slap, so its time 0 is the moment of pain. Mirrored matches the mirrored
        // slap, which uses the left hand.
        var yelps = Acts.HurtHand.Mirrored.At(0, () => events.PlayParticle(Ouch)).At(0, stage.Jolt)
            .At(0, Effects.Tears(victim.Face).At(0, 0.06f, 0).For(2).Plays())
            .At(TearsRinseHim, Effects.Splash(victim.Face).Scaled(0.4f).Plays()).At(TearsRinseHim, events.ChangePlayerMAT);
        // The first tack moves from the table to his left palm at Slap, and pops out at 3.3,
        // shortly before he sulks at 3.6.
        var pricked = tackList[0].AttachesTo(victim.LeftHand.Point("Pricked", 0, 0.17f, 0.03f).Turned(z: 165));
        victim.On(EXTRA_SUCCESS, Slaps(dial).Then(yelps).At(3.6f, Acts.Sulk).At(Slap, pricked).At(3.3f, tackList[0].PopsOut()))
            .On(EXTRA_FAILED, Slaps(dial).Then(DozesOff))
            .On("reset", nap.SitsSulking.At(0, events.SetUpPosition))
            .On(SIT_TO_STAND, FallsOntoTheTacks(nap, tacks));
        return nap.Direct(script, feetQuestion: 2);
    }

    /// <summary>He glares at the noise and winds up.</summary>
    static Act Slaps(SceneObject dial) => Acts.Slap(new(dial, new(0, 0.06f, 0)), windUp: Slap - 0.1f).Mirrored;

    /// <summary>The wrong card: the glue has dried before his slap, so the watch just goes quiet and he nods off.</summary>
    static Act DozesOff => Acts.Yawn.For(1.2f).Then(Acts.SleepPalmUp);

    // The thud bounces the tacks off their table.
    static Act FallsOntoTheTacks(Nap nap, SceneObject tacks)
    {
        // The tacks leave 0.1 after the thud and fly for 1 second: 4.05 + 0.1 + 1 = 5.15.
        const float Flight = 1, Pricked = Thud + 0.1f + Flight;
        var (victim, fall) = (nap.Victim, nap.FallsFlatAt(Thud));
        // Asks where his seat will be at 5.15 seconds into the fall, then converts that into the
        // space of the tacks' parent, in which Arcs works. A change to the fall therefore moves
        // the target with it.
        var hisSeat = tacks.Parent!.InverseTransformPoint(victim.Preview(fall, () => victim.Seat.Position, at: Pricked));
        var volley = tacks.Arcs(hisSeat + Vector3.Up * 0.2f, height: 1.1f, Flight)
            .With(tacks.Spins(new(0, 0, 540), Flight)).With(tacks.Scales(1.5f, Flight));
        // Launches the volley at 4.15, so that it arrives with the panic, the stars and the tears
        // at 5.15.
        return fall.At(Pricked, Acts.Panic)
            .At(Pricked - Flight, volley)
            .At(Pricked, Effects.ImpactStars(victim.Seat).Scaled(0.7f).Plays())
            .At(Pricked, Effects.Tears(victim.Face).At(0, 0.06f, 0).Plays());
    }

    /// <summary>A doughnut on a line, and below it a carpet that takes off with whoever stands on it.</summary>
    static PrankSequence FlyingCarpet(Stage stage, Victim victim)
    {
        const float Tempted = 2, TakeOff = 1.75f, Offstage = 2.2f;
        var runway = stage.Set.Spot("Runway", 0, -1.1f);
        // The carpet waits 2.2 to the right of the runway and the bait 2.2 to the left. Their
        // finalPos entries below bring them in.
        var carpet = Props.Carpet(stage.Set).At(runway.LocalPosition + new Vector3(Offstage, 0.01f, 0)).Hidden();
        var line = stage.Set.Model("Bait").At(-Offstage, 1.45f, -1.55f).SetActive(false);
        line.Rod(Palette.White, 0.012f, new(0, 0.1f, 0), new(0, 5, 0));
        var doughnut = Props.Donut(line).Resized(1.2f).Turned(x: -80);
        line.Animate(doughnut.Hovers().With(doughnut.Shakes(1).Hold(0.6f).Loop()));

        var drools = Act.Cycle(1, (p, b) => p.Face(Happy).Mouth(MouthShape.Tongue).LookAt(doughnut).Lean(10).Hop(0.15f * b.Bounce(2))
            .Hands(0.06f + 0.03f * b.Swing(3), 1.05f, 0.35f, Inward));
        victim.On("tempted", drools.At(0, Effects.Hearts(victim.Crown).Scaled(0.7f).For(3).Plays()));
        // Only this answer to the second question tempts him, 2 seconds after it is given.
        stage.OnAnswer(2, Correctness.RV, victim.Cues("tempted").After(Tempted));

        // The flight moves the pivot, so it adds to the carpet's own place on the runway and
        // doesn't fight with it.
        var deck = carpet.Pivot;
        var bucks = deck.Turns(new(0, 0, 14), 0.25f).Then(deck.Turns(new(0, 0, -14), 0.25f)).Repeat(2)
            .Then(deck.Turns(Vector3.Zero, 0.2f));
        // Runs once the deck is enabled. He becomes its child at time 0, so each later move
        // carries him along. The moves last 4.6 seconds, the final climb starting at 3.7; the
        // rocking and spinning start at 0.2 and end at 3.9.
        deck.AnimateWhenEnabled(deck.Moves(new(0, 0.6f, 0), 0.5f, Ease.OutBack)
            .To(new(-0.5f, 0.8f, 0), 0.6f).To(new(0.5f, 0.7f, 0), 0.7f).To(new(0, 0.9f, 0), 0.7f).To(new(0, 0.5f, 0), 0.7f)
            .To(new(-0.3f, 1, 0), 0.5f).To(new(1.2f, 5, 0), 0.9f, Ease.InQuad)
            .With(bucks.Then(deck.Spins(new(0, 720, 0), 1.3f, Ease.InOutSine)).Then(bucks), at: 0.2f)
            .At(0, () => victim.Root.SetParent(deck))
            .At(0, Effects.Sparkles(deck).Scaled(1.3f).Plays()));
        // He stands and walks for 1.1 seconds, then reaches. The bait is whisked up at 1.6, just
        // before he loses his balance at 1.75.
        victim.On("fly", Acts.StandUp.For(0.5f).Then(Acts.WalkTo(runway).For(0.6f)).Then(Acts.Reach(doughnut)).Feeling(Happy)
            .At(TakeOff, Acts.Teeter)
            .At(TakeOff - 0.15f, line.MovesBy(Vector3.Up * 4, 0.5f, Ease.InQuad))
            .At(TakeOff, Effects.Dust(runway).Plays()));

        Vector3 Above(float metres) => runway.Position + Vector3.Up * metres;
        return new()
        {
            propsList =
            [
                new() { propObject = carpet, finalPos = runway.Position },
                new() { propObject = line, finalPos = runway.Position + Vector3.Left * 0.35f },
            ],
            camPosList =
            [
                stage.Close(Subject.Of(victim, Above(0), Above(1.9f)), yaw: -10),
                stage.Medium(Subject.Of(Above(0.3f), Above(2.6f))),
            ],
        };
    }
}
