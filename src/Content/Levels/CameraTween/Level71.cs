/*
 * Builds a kitchen scene with two questions and returns the Level71Gameplay that runs it, handing
 * over the animators and props. Direct does the assembly and fills the stage, kitchen, plate,
 * sandwich and victim fields before the helpers and acts that read them are used. His own acting
 * is wired through show.Direct and, for the Next trigger, victim.On, while effects on the food
 * hang on stage.OnAnswer. These tracks meet only through matching times, so changing one duration
 * can mean changing its partner. Clips move and scale a prop's Model, so zero offset and full
 * scale mean it is at rest.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level71Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The sandwich. He sits at the kitchen table building a club sandwich. A cockroach drops into it and wriggles out at his first
/// bite; a banana he peels and eats himself. Then a watermelon drops on the lot and bursts over him; a glue tube's trail he only
/// steers his plate round.
/// </summary>
public sealed class Level71 : TweenLevelScene
{
    /// <summary>Where the plate lies in the world: under the watermelon's drop.</summary>
    static readonly Vector3 PlateAt = WatermelonHome with { Y = Physique.TableHeight };

    /// <summary>Juice soaks him pink.</summary>
    const int Juiced = 1;

    /// <summary>
    /// Animator flag that picks his reaction to Next: true plays MelonBursts, false plays
    /// SteersRound.
    /// </summary>
    const string Melon = "melon";

    Stage stage = null!;
    Kitchen kitchen = null!;
    Victim victim = null!;
    Prop sandwich = null!, plate = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        kitchen = Sets.Kitchen(stage, variant: 0);
        // Lines up the set so that the kitchen's plate mark falls on PlateAt. The code below
        // places things both by PlateAt and by kitchen marks, and the two agree only once this has
        // run.
        stage.Anchored(kitchen.Plate, PlateAt, Duet.ZToTheRight);
        plate = Props.Plate(kitchen.Plate).Resized(1.1f);
        sandwich = Props.Sandwich(stage.Set);
        sandwich.Owner.Position = PlateAt + Vector3.Up * 0.02f;
        victim = Cast.Victim(stage, Looks.Painted(Palette.Pink)).SitOn(kitchen.Chair).Idle(Builds);
        // Read after he is seated, because it is a plain position that will not follow him.
        var headroom = victim.Crown.Position + Vector3.Up * 0.25f;

        var (banana, bananaFalling) = Banana();
        // The model hangs RoachY - 0.90 below its root, so when the root comes down to RoachY the
        // roach itself is at height 0.90, whatever RoachY is.
        var fallingRoach = Dropping(Props.Cockroach(stage.Set).Resized(1.1f), PlateAt, RoachY - 0.92f + 0.02f);
        var (roachAnim, _) = Roach();
        var watermelon = Props.Watermelon(stage.Set).Resized(1.7f);
        watermelon.Owner.Position = WatermelonHome;
        // The same trick as in Dropping, but the root stays at its home: once it is at
        // WatermelonY, the model is at 0.95.
        watermelon.Model.LocalPosition += Vector3.Down * (WatermelonY - 0.95f);
        var (tube, trail) = GlueTube();

        var show = new CameraHandlerShow(stage, victim);
        var beside = kitchen.Root.Spot("Beside the table", -0.6f, 0.45f);
        // Room for his arms as he panics beside the table.
        var besideHim = kitchen.Root.TransformPoint(new(-0.95f, 1.9f, 0.45f));
        // The extra points reserve space for what has not happened yet: LeapsFrom sends him to the
        // spot beside the table, where he stands taller than he sits.
        show.Film(stage.Close(Subject.Of(victim, sandwich.Owner, headroom, banana.Owner, beside.Position + Vector3.Up * 1.9f, besideHim),
            yaw: 10, pitch: 12));
        show.Film(stage.Medium(Subject.Of(victim.Head, victim.Chest, sandwich.Owner, trail.Position), yaw: -18, pitch: 8));

        // What lands on the table, and what stirs in it while he works on unaware.
        const float Lands = 0.75f, ReleasedAt = 1;
        // Each After counts from the end of the clip before it: the poof comes at 0.75 and the
        // first rattle at 0.75 + 1.2 = 1.95.
        stage.OnAnswer(0, Correctness.RIGHT, Clip.Call(Effects.Poof(sandwich.Owner, Palette.Sand).Scaled(0.35f).Plays()).After(Lands)
            .Then(sandwich.Model.Rattles(0.5f, 5).After(ReleasedAt + 0.2f)).Then(sandwich.Model.Rattles(0.4f, 7).After(1))
            .Then(sandwich.Hops(0.06f).After(0.6f)));
        // Banana() leaves the lying banana hidden, so the poof hangs on a marker of its own at the
        // same position.
        var bananaLands = stage.Set.AddChild("Where the banana lands");
        bananaLands.Position = banana.Owner.Position;
        stage.OnAnswer(0, Correctness.WRONG, Clip.Call(Effects.Poof(bananaLands, Palette.Yellow).Scaled(0.3f).Plays()).After(Lands)
            .Then(banana.Hops(0.08f).After(ReleasedAt + 0.4f)).Then(banana.Model.Rattles(0.6f, 10).After(1.1f)));
        // The delay applies to the whole group, so splash, squashing, pink skin and jolt all start
        // together at 0.5 + 0.75 = 1.25. Moving one of them out would break the single impact.
        stage.OnAnswer(1, Correctness.RIGHT, Clip.Together(
            Clip.Call(Effects.Splash(sandwich.Owner, Palette.Pink).Scaled(1.4f).Plays()),
            sandwich.Model.Scales(new Vector3(1.3f, 0.35f, 1.3f), 0.15f, Ease.OutQuad),
            Clip.Call(() => victim.Skin.SetMat(Juiced)), Clip.Call(stage.Jolt)).After(0.5f + Lands));

        // Next alone does not say which answer was given, so the flag must be set by then. Both
        // answers write it, so a value left by an earlier answer cannot pick the wrong act.
        victim.On(Next, Melon, MelonBursts(), SteersRound());
        victim.Animator.SetBool(Melon, false);
        stage.OnAnswer(1, Correctness.RIGHT, Clip.Call(() => victim.Animator.SetBool(Melon, true)));
        stage.OnAnswer(1, Correctness.WRONG, Clip.Call(() => victim.Animator.SetBool(Melon, false)));
        // Next is meant for the victim's animator only; the props have no clip for it.
        show.PropsAnimator.Ignoring(Next);

        // The restage clip takes back what the other clips leave behind: the offsets from
        // SteersRound and the sandwich squashed to 0.35 of its height.
        show.Direct(
            opening: Acts.LookAt(sandwich.Owner).Feeling(Happy).For(0.6f).Then(Builds),
            firstSuccess: LeapsFrom(beside),
            firstFailure: EatsIt(banana),
            restage: new(Acts.PutAt(kitchen.Chair).Then(Builds),
                Clip.Together(plate.Model.Moves(Vector3.Zero), sandwich.Model.Moves(Vector3.Zero), sandwich.Model.Scales(Vector3.One))),
            secondSuccess: Drips(),
            secondFailure: Acts.Wait(0.1f).Then(Munches).At(0.1f, Effects.MusicNotes(victim.Mouth).Scaled(0.5f).EmitsFor(5)));
        // The props go over as a bare array, so their order is all that tells them apart; keep it
        // in step with Level71Gameplay.
        return new Level71Gameplay
        {
            charAnim = victim.Animator,
            propsAnim = show.PropsAnimator,
            roachAnim = roachAnim,
            props = [tube.Owner, trail, watermelon.Owner, sandwich.Owner, banana.Owner, bananaFalling.Owner, fallingRoach.Owner],
        };
    }

    /// <summary>Falls from well above the picture, so that its root arrives at the script's height with the prop resting.</summary>
    Prop Dropping(Prop prop, Vector3 restingAt, float below)
    {
        prop.Owner.Position = restingAt with { Y = 3.5f };
        // Added to the model's position rather than assigned, so an offset the prop already has is
        // kept.
        prop.Model.LocalPosition += Vector3.Down * below;
        return prop;
    }

    (Prop Lying, Prop Falling) Banana()
    {
        var lying = Props.Banana(stage.Set).Resized(1.2f).Turned(y: 30);
        lying.Owner.Position = PlateAt + new Vector3(0.12f, 0.02f, 0.3f);
        var falling = Duet.StandIn(lying.Owner).Get<Prop>();
        falling.Owner.SetActive(true);
        Dropping(falling, lying.Owner.Position, BananaY - lying.Owner.Position.Y);
        lying.Hidden();
        return (lying, falling);
    }

    /// <summary>Hidden in the sandwich: at his bite it wriggles out, scuttles along the table and drops off its end.</summary>
    (Animator Animator, Prop Roach) Roach()
    {
        var hideout = stage.Set.AddChild("Cockroach's hideout");
        hideout.Position = PlateAt + Vector3.Up * 0.1f;
        hideout.Turned(y: -90);
        var roach = Props.Cockroach(hideout).Resized(1.1f).Unhanded();
        // Scaled to nothing rather than switched off, so that the first clip can grow it out of
        // the bread.
        roach.Model.LocalScale = Vector3.Zero;
        // The hideout is 0.1 above the table top, so a y of -0.08 runs 0.02 above it and -0.75 is
        // well below the edge. The moves take 0.4 + 0.6 + 0.35 + 1 = 2.35, and the rocking lasts
        // 2.4 to cover them all.
        var scuttles = roach.Model.Scales(Vector3.One, 0.2f, Ease.OutBack)
            .With(roach.Model.Moves(new(0, 0.02f, -0.3f), 0.4f))
            .Then(roach.Model.Moves(new(0, -0.08f, -0.85f), 0.6f, Ease.Linear))
            .Then(roach.Model.Moves(new(0, -0.75f, -1.2f), 0.35f, Ease.InQuad))
            .Then(roach.Model.Moves(new(0, -0.75f, -3), 1, Ease.Linear))
            .With(roach.Pivot.Turns(new Vector3(0, 0, 12), 0.15f).Then(roach.Pivot.Turns(new Vector3(0, 0, -12), 0.15f)).Loop().For(2.4f));
        var animator = hideout.Animate(fade: 0).On(CameraHandlerLevel.Start, scuttles);
        return (animator, roach);
    }

    (Prop Tube, SceneObject Trail) GlueTube()
    {
        var tube = Props.GlueTube(stage.Set).Resized(1.2f).Turned(z: 90, y: 90);
        tube.Owner.Position = new(PlateAt.X + 0.15f, PlateAt.Y + 0.06f, TrailStartsZ + 3.5f);
        var trail = stage.Set.AddChild("Glue trail");
        trail.Position = new(PlateAt.X + 0.17f, PlateAt.Y + 0.005f, TrailStartsZ);
        trail.Turned(y: -90);
        var bead = trail.Model("Bead");
        // Centred half its length along z, so the bead starts at the trail's origin and stretching
        // the trail lengthens it from that end only. The extra 0.05 lets it overshoot by 0.025 at
        // each end.
        bead.Capsule(Palette.White, 0.05f, TrailStartsZ - TrailLaidZ + 0.05f).Turned(x: 90).At(0, 0.01f, (TrailStartsZ - TrailLaidZ) / 2);
        // Zero length along z: the trail stays flat until its z scale is raised, and 1 is the full
        // bead.
        trail.LocalScale = new(1, 1, 0);
        return (tube, trail.SetActive(false));
    }

    /// <summary>Pats down the top slice and adjusts the tomato, humming. Loops.</summary>
    Act Builds => Act.Cycle(1.6f, (p, b) => p
        .Face(Happy).LookAt(sandwich.Owner).Lean(14 + 3 * b.Swing())
        .HandOn(new Mark(sandwich.Model, new(0.04f, 0.19f, 0.02f * b.Swing(2))), PalmDown)
        .OtherHand(0.3f, 1.02f + 0.04f * b.Pulse(2), 0.35f, Grip), blend: 0.3f);

    static Act Munches => Act.Cycle(1.2f, (p, b) => p
        .Face(Pleased).Jaw(0.5f * b.Pulse(4)).Cheeks(0.5f).Lean(10).Head(8, 6 * b.Swing()).Hands(0.28f, 1.0f, 0.3f, Grip),
        blend: 0.3f);

    Skit LeapsFrom(SceneObject beside)
    {
        // Both are times from the start of the skit, so the shock lasts Leaps - Bites = 0.5 and
        // the jump begins at 1.0. The exclamation shares Bites, so it moves with the end of the
        // bite.
        const float Bites = 0.5f, Leaps = 1.0f;
        var act = Act.Pose(Bites, p => p.Face(Happy).Mouth(MouthShape.Round, 0.5f, 0.2f).Lean(34).LookAt(sandwich.Owner)
                .HandOn(sandwich, Grip).OtherHandOn(new Mark(sandwich.Model, new(-0.1f, 0.09f, 0)), Grip))
            .Then(Acts.BeShocked.For(Leaps - Bites))
            .Then(Acts.Jump(beside, height: 0.7f).For(0.7f).Feeling(Scared)).Then(Acts.Panic.For(1.4f))
            .Then(Acts.Cower.For(0.6f)).Then(Acts.WalkTo(kitchen.Chair.Seat).For(0.8f).Feeling(Disgusted))
            .Then(Acts.Sit(kitchen.Chair)).Then(Builds.Feeling(Grumpy))
            .At(Bites, Effects.Exclamation(victim.Crown).Plays());
        return act;
    }

    Skit EatsIt(Prop banana)
    {
        var act = Acts.LookAt(banana.Owner).Feeling(Curious).For(0.5f).Then(Acts.Gloat.For(0.5f))
            .Then(Acts.PickUp(banana.Owner).For(0.7f).Feeling(Smug)).Then(Acts.Eat.For(2.4f).Feeling(Smug))
            .Then(Acts.Gloat);
        // He finishes eating at 0.5 + 0.5 + 0.7 + 2.4 = 4.1, which is when the banana vanishes.
        // The number is written out here, so it must follow any change to the act above.
        return new(act, banana.Owner.Hides().After(4.1f).Then(Effects.Poof(victim.Mouth, Palette.Yellow).Scaled(0.3f).Plays()));
    }

    /// <summary>The watermelon hits the sandwich and bursts over him; he sits gaping, pink and dripping.</summary>
    Act MelonBursts()
    {
        // Only his pose is set here; the pink skin and the squashed sandwich come from the answer
        // clip in Direct.
        var gapes = Act.Cycle(1, (p, b) => p.Face(Shocked).Jaw(0.6f).Lean(-6).Hands(0.45f, 1.1f, 0.25f, Spread)
            .Shrug(0.6f).Tremble(0.3f), blend: 0.15f);
        return Acts.BeSplashed.Then(gapes);
    }

    Skit Drips() => Acts.Cry.Feeling(Crying).At(0, Effects.Drizzle(victim.Body, Palette.Pink).EmitsFor(4))
        .At(0.3f, Effects.Tears(victim.Face).Scaled(0.7f).Plays());

    /// <summary>He slides his plate out and round the wet glue with a hum, and never looks at it.</summary>
    Act SteersRound()
    {
        // Both are offsets from the resting place, not steps: the second move ends at x -0.45, not
        // at -0.65.
        var round = new Vector3(-0.2f, 0, 0.15f);
        var back = new Vector3(-0.45f, 0, 0.05f);
        // The sine makes one full turn, so his head goes 10 to each side and ends where it began.
        // His hand is tied to the plate's model and travels with it.
        var slides = Act.Motion(1.6f, (p, t) => p.Face(Happy).Lean(22).Head(10, 10 * MathF.Sin(t * MathF.Tau))
            .HandOn(new Mark(plate.Model, new(0.12f, 0.01f, -0.08f)), PalmDown), blend: 0.2f);
        // Plate and sandwich are separate props, so they need identical moves or the sandwich
        // would slide off. Two moves of 0.8 fill the 1.6 of the slide.
        var moves = Clip.Together(
            plate.Model.Moves(round, 0.8f, Ease.InOutQuad).Then(plate.Model.Moves(back, 0.8f, Ease.InOutQuad)),
            sandwich.Model.Moves(round, 0.8f, Ease.InOutQuad).Then(sandwich.Model.Moves(back, 0.8f, Ease.InOutQuad)));
        return slides.Then(Munches.Feeling(Pleased)).At(0, moves).At(0.2f, Effects.MusicNotes(victim.Mouth).Scaled(0.5f).EmitsFor(3));
    }
}
