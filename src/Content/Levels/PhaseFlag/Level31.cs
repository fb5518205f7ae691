/*
 * Stages a mowing day in two pranks, the garage first and the lawn second. Direct sets up the
 * driveway, the spots and the camera stops, then gives a LevelThirtyOneA script the objects to
 * show and the animators to trigger. The victim, the mower and the cat's spot have separate
 * animators that share some trigger names, such as success2, and they stay together only because
 * their clips count the same seconds. DirectVictim binds his acts last, once the mower and the
 * spots are in place.
 */
using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Mowing day. A ghost waits in the garage and chases him round the lawn; glue there he just steps over. Then a ball of wool rolls
/// under his mower, which spits it all over him, and the cat that chased it shoots off unhurt; an air horn only scares the cat.
/// </summary>
public sealed class Level31 : LevelScene
{
    /// <summary>
    /// Seconds within separate clips: Boo shapes the ghost's wait, Mows is the length of his walk
    /// over the lawn, Chewed is when the wool bursts after success2, and Horn lengthens the mower's
    /// shaking on fail2. Victim, mower and cat read the same values, so a change moves them
    /// together.
    /// </summary>
    const float Boo = 4.6f, Mows = 3, Chewed = 4, Horn = 3;

    /// <summary>From the horn's arrival by the cat to its blast: the script cues him three seconds on, and blasts three after that.</summary>
    const float HornBlast = 6;

    /// <summary>When, after the card, the script puts the ghost away.</summary>
    const float GhostGoes = 5;
    /// <summary>
    /// Raised by the first answer in DirectVictim, not by the script.
    /// </summary>
    const string Whistles = "whistles";

    Stage stage = null!;
    Driveway drive = null!;
    Victim victim = null!;
    /// <summary>
    /// Direct sets the mower and Cat sets the horn, so nothing may use the horn until Cat has run.
    /// </summary>
    Prop mower = null!, horn = null!;
    SceneObject atGarage = null!, lawnStart = null!, lawnEnd = null!, catSpot = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        drive = Sets.Driveway(stage, 0);
        drive.Car.Root.SetActive(false);
        atGarage = drive.Root.Spot("At the garage", 0.9f, 1.6f, Placing.ToBack);
        // The start, the end and the cat's spot lie on one line at x = 3.6: he mows from z 0.9 to
        // -0.3, with the cat beyond at -1.6.
        lawnStart = drive.Root.Spot("Lawn start", 3.6f, 0.9f, Placing.ToFront);
        lawnEnd = drive.Root.Spot("Lawn end", 3.6f, -0.3f, Placing.ToFront);
        catSpot = drive.Root.Spot("The cat", 3.6f, -1.6f, Placing.ToBack);
        // He pushes it himself: the prankster's hand keeps off it as it rolls over the lawn.
        mower = Props.LawnMower(drive.Root).At(1.7f, 0, 3.5f).Unhanded();
        victim = Cast.Victim(stage).StandAt(atGarage).Idle(Acts.LookAbout.Feeling(Happy));
        var focus = victim.FocusForCamera(1.1f);

        var opening = stage.OpenOn(stage.Medium(Subject.Of(victim, drive.Garage.Top), yaw: 12));
        var garageStop = stage.Close(Subject.Of(drive.Garage.Inside, victim.Head), yaw: 8, pitch: 10);
        var chase = stage.Medium(Subject.Of(atGarage, lawnStart, atGarage.Position + Vector3.Up * 1.8f), yaw: -8);
        var mowing = stage.Medium(Subject.Of(lawnStart, lawnStart.Position + Vector3.Up * 1.8f), yaw: -30);
        var catStop = stage.Close(Subject.Of(catSpot, lawnEnd.Position + Vector3.Up * 1.7f), yaw: -40, pitch: 14);
        var chewing = stage.Close(Subject.Of(lawnEnd, lawnEnd.Position + Vector3.Up * 1.8f), yaw: -50, pitch: 10);
        // A second object with the pose of the chase camera, because this one rolls. The chase
        // origin itself is given to the script as well and has to stay where it is.
        var rolling = chase.Origin.Parent!.AddChild("Rolling camera", chase.Origin.LocalPosition);
        rolling.Rotation = chase.Origin.Rotation;
        // Rolls 2.2 to the driveway's right over 6 s, easing at both ends.
        var roll = rolling.Animate(fade: 0).On("move", rolling.MovesBy(drive.Root.Right * 2.2f, 6, Ease.InOutSine));

        var (ghost, glue) = (Ghost(), Glue());
        // Has to come before the script is filled in, since the horn it makes carries the sound
        // rings there.
        var cat = Cat();
        // The mower's animator has empty clips for the states in which it stands still. On
        // success2 it shakes for Chewed + 1 = 5 s and then harder for 0.8 s, the harder part
        // starting as he gets stuck.
        var script = new LevelThirtyOneA
        {
            rigAnimator = victim.Animator,
            propAnimator = mower.Owner.Animate(fade: 0).On("idle1", Clip.Empty).On("success1", Clip.Empty).On("fail1", Clip.Empty)
                .On("transition", mower.Shakes(Mows, 3)).On("success2", mower.Shakes(Chewed + 1, 4).Then(mower.Shakes(0.8f, 16)))
                .On("fail2", mower.Shakes(Horn + 3, 3)),
            characterPos = focus,
            cameraStartPos = opening.Origin,
            cameraStartPos2 = rolling,
            cameraStartFocus = chase.Origin,
            cameraEndFocus = lawnEnd.Point("By the mower", 0, 1.2f, -0.4f),
            zoomGaragePos = garageStop.Origin,
            zoomGarageFocus = garageStop.Focus,
            zoomCatPos = catStop.Origin,
            zoomCatFocus = catStop.Focus,
            zoomMowerPos2 = mowing.Origin,
            zoomMowerPos3 = chewing.Origin,
            grassCuttiingParticle = Effects.Debris(mower.Nozzle, Palette.Leaf).Aimed(Vector3.Right).Scaled(0.5f).Every(0.25f),
            bloodSplash = Effects.Debris(lawnEnd.Point("Burst", 0, 0.5f, -0.7f), Palette.Pink).Scaled(1.4f),
            loudSound = Effects.SoundRings(horn.Owner).At(0, 0.3f, 0).Scaled(1.3f).For(2),
            thoughtBubbleParticle = Effects.Question(victim.Crown).For(2.5f),
            ghostInsert = ghost,
            glueInsert = glue,
            catHolder = cat,
            camera2Move = roll,
        };
        DirectVictim();
        return script;
    }

    SceneObject Ghost()
    {
        var ghost = Props.Ghost(drive.Garage.Inside).At(-0.9f, 0.7f, -0.9f).Resized(1.6f);
        var insert = ghost.Owner.SetActive(false);
        // A point 1.2 above his spot and half a unit off it, turned into the garage's own space
        // because the ghost moves as a child of the garage.
        var toHim = drive.Garage.Inside.InverseTransformPoint(atGarage.Position + Vector3.Up * 1.2f - drive.Root.Forward * 0.5f);
        // It bursts in a puff as the script puts it away.
        var puff = Effects.Dust(drive.Garage.Inside, Palette.White).At(toHim.X, toHim.Y, toHim.Z).Scaled(1.2f);
        // It hovers for Boo - 1 = 3.6 s, rushes him in 0.4 s and swells. The puff goes off at 4.85
        // s, just before the script puts the ghost away, and hangs on the garage rather than on
        // the ghost, so it is not switched off with it.
        insert.Animate(ghost.PopsIn().Then(ghost.Hovers().For(Boo - 1)).Then(ghost.Owner.Moves(toHim, 0.4f, Ease.InBack))
            .Then(ghost.Swells(0.2f, 1.4f)).At(GhostGoes - 0.15f, puff.Plays()));
        return insert;
    }

    SceneObject Glue()
    {
        // The hand squeezes it out of a bottle, and it spreads once the glue lands.
        var puddle = Props.Puddle(drive.Root, Palette.White).At(1, 0.005f, 2.7f).Resized(1.3f);
        // The bottle is not a child of the puddle, so switching the puddle off does not hide it;
        // it needs its own hiding until it pops in.
        var bottle = Props.GlueBottle(drive.Root).Resized(1.3f).PoisedOver(puddle.Owner.Position, height: 0.35f).Hidden();
        var glue = Effects.Pour(bottle.Nozzle, Palette.White).Scaled(0.5f).Hitting(puddle.Owner);
        var insert = puddle.Owner.SetActive(false);
        // The puddle stays at zero size for 1.1 s, while the bottle appears and begins to pour,
        // and is fully spread at 1.9 s.
        insert.Animate(bottle.PopsIn().Then(bottle.Pours(0.7f, glue)).Then(bottle.PopsOut())
            .With(puddle.Model.Scales(0).Hold(1.1f).To(Vector3.One, 0.8f, Ease.OutBack)));
        return insert;
    }

    /// <summary>
    /// Besides the cat this makes the wool and the horn, and runs all three from one animator on
    /// the cat's spot. It also fills the horn field.
    /// </summary>
    Animator Cat()
    {
        // It runs about on its own feet, never carried.
        var cat = Props.Cat(catSpot).Resized(1.5f).Unhanded();
        var yarn = Props.Yarn(catSpot).At(-1.2f, 0, 0.3f).Hidden();
        horn = Props.AirHorn(catSpot).At(-0.6f, 0, 0.2f).Hidden();
        var toMower = catSpot.InverseTransformPoint(lawnEnd.TransformPoint(new(0, 0, -0.5f)));
        // The wool rolls in for 0.6 s, the cat turns for 0.3 s, and both travel for 3 + 4 - 1.5 =
        // 5.5 s, arriving at 6.4 s. The cat's goal is half a unit short of the wool's, so it stays
        // behind and out of the mower.
        var chasesIt = yarn.SlidesIn(new(-0.8f, 0, 0), 0.6f).Then(cat.Owner.Turns(new(0, 90, 0), 0.3f))
            .Then(Clip.Together(yarn.Owner.Moves(toMower, Mows + Chewed - 1.5f), cat.Owner.Moves(toMower - new Vector3(0, 0, 0.5f),
                Mows + Chewed - 1.5f)));
        // Blasted by the horn, it leaps clean over the mower past his side, where the camera on him sees it, and bolts off.
        var pastHim = catSpot.InverseTransformPoint(lawnEnd.TransformPoint(new(-0.9f, 0, 0.2f)));
        var away = catSpot.InverseTransformPoint(lawnEnd.TransformPoint(new(-2.6f, 0, 2.2f)));
        // The leap takes 0.7 s and the dash 0.8 s. Started at HornBlast, the cat is down again at
        // 6.7 s and away at 7.5 s.
        var scared = cat.Owner.Arcs(pastHim, height: 1.4f, seconds: 0.7f).With(cat.Shakes(0.7f, 30))
            .Then(cat.Owner.Moves(away, 0.8f, Ease.InQuad));
        // The default state undoes the other clips: the cat goes back to its spot facing as
        // before, and wool and horn are hidden, so either answer can start from it.
        return catSpot.Animate(fade: 0)
            .On("default", cat.Owner.Moves(Vector3.Zero, 0.01f).With(cat.Owner.Turns(Vector3.Zero, 0.01f)).With(yarn.Owner.Hides())
                .With(horn.Owner.Hides()))
            .On("bal", chasesIt)
            .On("air", horn.PopsIn().Then(Clip.Empty.Hold(1)).With(scared, at: HornBlast))
            .On("success2", Clip.Empty);
    }

    void DirectVictim()
    {
        var behindBin = drive.Root.Spot("Behind the bin", 3.3f, 2.45f, Placing.ToFront);
        var grip = mower.Grip;
        // Man and mower are moved by separate clips, so both take Mows seconds, and the mower goes
        // at an even pace to stay at his hands.
        var pushes = Acts.PutAt(lawnStart).Then(Acts.WalkTo(lawnEnd).For(Mows).While(Acts.Push(grip)))
            .At(0, mower.Owner.Moves(MowerBefore(lawnStart)).To(MowerBefore(lawnEnd), Mows, Ease.Linear));
        // Four rings round his chest, each smaller and lower than the last, from 0.62 at height
        // 0.3 to 0.47 at -0.45. They stay hidden until the mower spits them out.
        var tangled = victim.Chest.Model("Wool").SetActive(false);
        for (int i = 0; i < 4; i++) tangled.Torus(Palette.Pink, 0.62f - i * 0.05f, 0.03f).At(0, 0.3f - i * 0.25f, -0.15f).Turned(i * 9, 0, i * 14);
        // No correctness is given, so he whistles whichever way the first question is answered.
        stage.OnAnswer(0, victim.Cues(Whistles));
        // On success2 he walks for 0.2 s and pushes for 3.6 s, so the blast starts at 3.8 s, just
        // ahead of the wool and the jolt at 4 s; he is stuck from 5 s. Success1 hides the wool at
        // once, so he flees the ghost without it.
        victim.On(Whistles, Acts.LookAbout.For(1.5f).Then(Acts.Wave.For(1.5f)).Feeling(Happy)
                .At(0.3f, Effects.MusicNotes(victim.Crown).Scaled(0.6f).For(2.5f).Plays()))
            .On("idle1", Acts.LookAbout.Feeling(Happy))
            .On("success1", Acts.BeShocked.For(0.5f)
                .Then(Acts.FleeTo(lawnStart, lawnEnd, behindBin).Feeling(Scared)).Then(Acts.Cower.Feeling(Scared)).At(0, tangled.Hides()))
            .On("fail1", Acts.LookAt(drive.Garage.Inside).Then(Acts.Gloat.For(1.2f)).Then(Acts.WalkTo(lawnStart).For(2)))
            .On("transition", pushes.Then(Acts.Idle.Feeling(Happy)))
            .On("success2", Acts.WalkTo(lawnEnd).For(0.2f).Then(Acts.Push(grip).For(Chewed - 0.4f))
                .Then(Acts.BeBlasted().Feeling(Shocked)).At(Chewed, tangled.Shows()).At(Chewed, stage.Jolt)
                .At(Chewed + 1, Acts.BeStuck))
            .On("fail2", Acts.Push(grip).Feeling(Happy));
    }

    /// <summary>
    /// The place 0.8 in front of him, in the driveway's space because the mower is its child. Using
    /// it for both ends of the lawn keeps the same gap between them all the way.
    /// </summary>
    Vector3 MowerBefore(SceneObject spot) => drive.Root.InverseTransformPoint(spot.TransformPoint(new(0, 0, 0.8f)));
}
