/*
 * Stages a washroom level with two rounds of pranks on a man at a basin. Direct builds the room,
 * sets a banana peel and a bucket behind him, films seven shots and fills the gameplay script. In
 * the first round the show plays the victim's act together with the prop's clip. In the second,
 * the basin's own animator plays the tool at work, and the show then plays the victim's reaction.
 * The two sides share the water jet that Bursts creates and WatchesTheMirror stops, so Bursts has
 * to be called first.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level96Gameplay;
using static Gigglewick.Game.Levels.StateTriggerLevel;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The washroom. He steps back from the basin onto a banana peel, and kicks a bucket out of his way. Then a loosened tap shoots
/// off and hoses him down; a burst pipe hoses the mirror instead.
/// </summary>
public sealed class Level96 : TweenLevelScene
{
    /// <summary>His sleeves are damp from the washing; the tap soaks him through.</summary>
    const int Soaked = 2;

    Stage stage = null!;
    Bathroom room = null!;
    Victim victim = null!;
    SceneObject behindHim = null!;
    /// <summary>
    /// Kept because IsHosed turns him towards this shot's origin; it must be set before that act is
    /// built.
    /// </summary>
    Shot aftermath = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        room = Sets.Bathroom(stage, variant: 2);
        // The first look wets only his arms and hands, the second all of him. Soaked picks the
        // second, so the order of the looks matters.
        victim = Cast.Victim(stage, Looks.Wet.On(BodyZones.Arms | BodyZones.Hands).Faded, Looks.Wet)
            .StandAt(room.AtBasin).Idle(Washes);
        // The place he steps back to: the peel lies on it, and SlipsOn walks him there.
        behindHim = room.AtBasin.Spot("Behind him", 0, -0.5f);

        var (peel, bucket) = (Props.BananaPeel(stage.Set).Resized(1.3f), Props.Bucket(stage.Set).Resized(1.1f));
        peel.Owner.Position = behindHim.Position;
        // Half a unit further back than the peel's spot and a little to the side.
        bucket.Owner.Position = behindHim.Position + new Vector3(-0.15f, 0, -0.5f);

        var show = new StateTriggerShow(stage, victim);
        // The shot is composed with the victim previewed at the end of his slip, so it frames him
        // where he lies and not where he now stands.
        var fallen = victim.Preview(Acts.PutAt(behindHim).Then(Acts.Slip),
            () => stage.Medium(Subject.Of(victim, room.Basin), yaw: -30, pitch: 16));
        show.Film(stage.Close(Subject.Of(victim, peel.Owner.Position, bucket.Owner.Position), yaw: -28, pitch: 14));
        show.Film(fallen);
        show.Film(stage.Medium(Subject.Of(victim, room.Basin, room.Mirror), yaw: -40, pitch: 8));
        show.Film(stage.Close(Subject.Of(victim.Head, room.Basin.Tap, room.Basin), yaw: -48, pitch: 12));
        show.Film(stage.Medium(Subject.Of(victim, room.Basin, room.Mirror), yaw: -34, pitch: 10));
        show.Film(stage.Close(Subject.Of(victim.Head, victim.Belt, room.Basin.Tap, room.Mirror), yaw: -40, pitch: 6));
        aftermath = stage.Medium(Subject.Of(victim, room.Basin, room.Mirror), yaw: -22, pitch: 10);
        show.Film(aftermath);

        // A separate animator for the basin, so the tool clips are triggered apart from the
        // victim's states.
        var basin = room.Basin.Root.Animate(fade: 0);
        var script = new Level96Gameplay
        {
            playerAnimatorReference = victim.Animator,
            propsAnimator = show.PropsAnimator,
            vCams = show.Cameras,
            bananaPeel = peel.Owner,
            FakeBananaPeel = FromTheLeft(show, peel),
            bucket = bucket.Owner,
            fakeBucket = FromTheLeft(show, bucket),
            basinAnimator = basin,
            skinMatcontroller = victim.Skin,
        };
        show.On(SUCCESS_1, SlipsOn(peel));
        show.On(FAIL_1, KicksAway(bucket));
        basin.On(WRENCH, Loosens());
        // Hands out the jet that the mirror act needs two lines further down.
        basin.On(HAMMER, Bursts(out var jet));
        show.On(SUCCESS_2, IsHosed());
        show.On(FAIL_2, WatchesTheMirror(jet));
        // Puts him back at the basin, washing, with the peel and the bucket both out of sight for
        // the second round.
        show.OnRevive(new(Acts.PutAt(room.AtBasin).Then(Washes), Clip.Together(peel.Rests(shown: false), bucket.Rests(false))));
        return script;
    }

    /// <summary>Scrubs his hands under the tap, humming. Loops.</summary>
    static Act Washes => Act.Cycle(1.4f, (p, b) => p
        .Face(Happy).Lean(12).Head(10, 8 * b.Swing()).Crouch(0.03f)
        .Hand(0.12f + 0.05f * b.Swing(2), 0.95f, 0.42f, PalmDown).OtherHand(0.12f - 0.05f * b.Swing(2), 0.97f, 0.42f, PalmUp),
        blend: 0.3f);

    /// <summary>Shakes his hands dry and looks about, pleased with himself.</summary>
    static Act DriesHands => Act.Cycle(1.2f, (p, b) => p
        .Face(Happy).Lean(2).Head(-4, 20 * b.Swing()).Hands(0.35f, 1.05f + 0.08f * b.Swing(4), 0.3f, Spread), blend: 0.3f);

    /// <summary>The fake waits off the picture's left, and comes in along the floor.</summary>
    static SceneObject FromTheLeft(StateTriggerShow show, Prop real)
    {
        var fake = Duet.StandIn(real.Owner).SetActive(true);
        fake.Position += Vector3.Left * Duet.Wings;
        return show.InTheWings(fake, from: 0).SetActive(true);
    }

    Skit SlipsOn(Prop peel)
    {
        // He dries his hands for 0.5 s and walks for 0.4, so the slip begins at 0.9. Lands is
        // counted from the start of the act and doesn't follow Steps: if Steps changes, move Lands
        // by the same amount or the jolt misses the fall.
        const float Steps = 0.5f, Lands = 1.9f;
        var act = DriesHands.For(Steps).Then(Acts.WalkTo(behindHim).For(0.4f)).Then(Acts.Slip).Hold(1.2f)
            .Then(Acts.StandUp.Feeling(Angry)).Then(Acts.WalkTo(room.AtBasin).For(0.7f).Feeling(Grumpy)).Then(Acts.TurnTo(room.Basin.Water)).Then(Washes.Feeling(Grumpy))
            .At(Lands, stage.Jolt).At(Lands, Effects.ImpactStars(victim.Seat).Scaled(0.8f).Plays());
        // The peel shoots away at 0.5 + 0.5 = 1.0, just after his foot comes down on it.
        return new(act, peel.Model.Moves(new(-0.9f, 0.05f, 0), 0.35f, Ease.OutQuad).After(Steps + 0.5f)
            .With(peel.Pivot.Spins(new(0, 540, 0), 0.5f)).Then(peel.Squashes()));
    }

    Skit KicksAway(Prop bucket)
    {
        // Kicks times only the bucket. The kick itself comes when the acts before it end, so a
        // change to Notices or to the first gloat needs the same change here.
        const float Notices = 0.6f, Kicks = 1.5f;
        var act = DriesHands.For(Notices).Then(Acts.LookAt(bucket.Owner).Feeling(Curious)).Then(Acts.Gloat.For(0.5f))
            .Then(Acts.Kick).Then(Acts.Gloat.For(1.2f)).Then(Acts.Shrug).Then(Acts.WalkTo(room.AtBasin).For(0.6f))
            .Then(Acts.TurnTo(room.Basin.Water)).Then(Washes.Feeling(Smug));
        // The bucket leaves at 1.5 + 0.4 = 1.9, flies for 0.8 s and comes down at 2.7, with stars
        // and two bounces.
        return new(act, bucket.Flies(new(-2.6f, 0.1f, 0.6f), height: 1.1f, seconds: 0.8f).After(Kicks + 0.4f)
            .Then(Effects.ImpactStars(bucket.Model).Scaled(0.5f).Plays()).Then(bucket.Bounces(0.2f, 2)));
    }

    /// <summary>The hand turns a wrench on the tap's nut, and it comes away loose.</summary>
    Clip Loosens()
    {
        // A child of the tap, so it keeps its place on the nut when the tap tilts.
        var wrench = Props.Wrench(room.Basin.Tap.Root).Resized(1.3f).At(0.16f, 0.3f, 0).Turned(z: 90).Hidden();
        // Two rounds of 0.3 s there and 0.3 s back make 1.2 s of turning. The tap's tilt is timed
        // from the start of the whole clip, not from the wrench's last turn.
        return wrench.PopsIn().Then(wrench.Pivot.Turns(new(0, 70, 0), 0.3f).Then(wrench.Pivot.Turns(Vector3.Zero, 0.3f)).Repeat(2))
            .Then(wrench.PopsOut()).With(room.Basin.Tap.Root.Turns(new(0, 0, 6), 0.2f), at: 1.4f);
    }

    /// <summary>The hand taps the pipe with a hammer, and a jet bursts up behind the basin.</summary>
    Clip Bursts(out ParticleSystem jet)
    {
        var pipe = room.Basin.Root.AddChild("Pipe", new(0.3f, 0.8f, -0.1f));
        var hammer = Props.Hammer(pipe).Resized(1.1f).At(0.2f, 0.05f, 0.1f).Hidden();
        // A lambda can't capture an out parameter, so the jet is also held in a local for the last
        // step to play.
        var burst = jet = Effects.Jet(pipe).Aimed(Vector3.Up).Hitting(room.Mirror);
        var tap = hammer.Pivot.Turns(new(0, 0, 40), 0.2f).Then(hammer.Pivot.Turns(Vector3.Zero, 0.12f, Ease.InQuad))
            .Then(Effects.ImpactStars(pipe).Scaled(0.4f).Plays());
        // The water starts only once the hammer has struck twice and gone.
        return hammer.PopsIn().Then(tap.Repeat(2)).Then(hammer.PopsOut()).Then(() => burst.Play());
    }

    Act IsHosed()
    {
        // He reaches for the tap until 0.4, is startled until 0.9 and splutters for 3.3 s until
        // 4.2. The tap, the hose and the drizzle use the same constants, so they keep step with
        // him.
        const float Turns = 0.4f, Blows = 0.9f, Stops = 4.2f;
        // The water needs a source that stays behind when the tap flies off, so the stump hangs on
        // the basin and not on the tap. The spout's world position is turned into the basin's
        // local space for it.
        var stump = room.Basin.Root.AddChild("Stump of the tap", room.Basin.Root.InverseTransformPoint(room.Basin.Tap.Spout.Position));
        var hose = Effects.Jet(stump).Aimed(new(-1, 0.35f, 0)).Hitting(victim.Face);
        // The target is the tap's resting place plus 2.4 upwards, read while the act is built; the
        // spin makes two full turns on the way.
        var shootsOff = room.Basin.Tap.Root.Moves(room.Basin.Tap.Root.LocalPosition + new Vector3(0, 2.4f, 0), 0.5f, Ease.OutQuad)
            .With(room.Basin.Tap.Root.Spins(new(0, 0, 720), 0.5f));
        var splutters = Act.Cycle(0.5f, (p, b) => p.Face(Straining).Lean(-18).Head(-10, 30 * b.Swing())
            .Hands(0.4f, 1.45f, 0.35f, Spread).Crouch(0.06f).Tremble(), blend: 0.1f);
        // The skin changes at 1.2, 0.3 s after the water hits, and he cries only after turning to
        // face the last shot.
        return Acts.Reach(room.Basin.Tap.Handle.Owner).For(Turns).Then(Acts.BeShocked.For(Blows - Turns))
            .Then(splutters.For(Stops - Blows)).Then(Acts.ShakeDry).Then(Acts.TurnTo(aftermath.Origin).For(0.5f)).Then(Acts.Cry.Feeling(Crying))
            .At(Blows, shootsOff).At(Blows, () => hose.Play()).At(Blows + 0.3f, () => victim.Skin.SetMat(Soaked))
            .At(Stops, () => hose.Stop()).At(Stops, Effects.Drizzle(victim.Body).Plays());
    }

    Act WatchesTheMirror(ParticleSystem jet)
    {
        // The laugh lasts 4.5 - 1.6 = 2.9 s, so it ends at Shuts only if the two acts before it
        // end at Points. The jet stops at 4.9, giving his hand 0.4 s to reach the tap.
        const float Jumps = 0.1f, Points = 1.6f, Shuts = 4.5f;
        return Acts.BeShocked.After(Jumps).Then(Acts.LookAt(room.Mirror).Feeling(Shocked)).Then(Acts.Laugh.For(Shuts - Points))
            .Then(Acts.Reach(room.Basin.Tap.Handle.Owner)).Then(Acts.Wipe(room.Mirror).For(3).Feeling(Smug)).Then(Acts.Gloat)
            .At(Shuts + 0.4f, () => jet.Stop()).At(Points, Effects.Splash(room.Mirror).Scaled(0.8f).Plays());
    }
}
