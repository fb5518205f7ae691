/*
 * Plays a garden prank in two halves, on a glass of juice and then on the path to an outhouse,
 * beside a gameplay script that moves some of the props itself. Direct lays out the garden, seats
 * the man, films the shots, stores his acts under keys and hands the script its props, cameras and
 * effects. Acts raise numbered events at set seconds, and clips tied to an answer play alongside
 * the script's moves. Dress must run before whatever uses the places it sets, and Film before
 * ThroughTheRoof, which picks a camera by number.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Levels.VirtualCameraTweenShow;
using static Gigglewick.Game.Levels.Level64Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Juice in the garden. What lands in his glass sends him running for the outhouse,
/// and a rope across the path sends him in through its roof. The walls don't last.
/// </summary>
public sealed class Level64 : TweenLevelScene
{
    // The script's numbered events.
    const int Snag = 0, Crash = 1, Collapse = 2, Sip = 3;
    /// <summary>
    /// Green picks a material of his skin. TripCamera counts the show.Film calls from 0: four
    /// shots, then Track at yaw 4 is number 4 and Track at yaw -4 is number 5. A shot added ahead
    /// of it in Film shifts this number.
    /// </summary>
    const int Green = 1, TripCamera = 5;
    /// <summary>
    /// Plop is the wait in seconds between the answer and the juice taking its stain.
    /// </summary>
    const float Plop = 2.15f, PathYaw = 58;

    Stage stage = null!;
    Victim victim = null!;
    VirtualCameraTweenShow show = null!;
    Outhouse outhouse = null!;
    SceneObject start = null!, trap = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        var garden = Sets.Garden(stage, 2);
        Dress(garden);
        var glass = Props.WaterGlass(garden.Table.Top, Palette.Gold).Resized(1.35f);
        var bucket = stage.Set.Point("Bucket", trap.LocalPosition.X + 0.55f, 0.85f, trap.LocalPosition.Z);
        // Ties the bucket's place to the script's x for pouring and keeps its y and z. It comes
        // before Film and Over read world positions.
        stage.Anchored(bucket, bucket.Position with { X = BucketPoursX });
        victim = Cast.Victim(stage, Looks.Green).SitOn(garden.Chair).Idle(Basks);
        show = new(stage, victim);
        Film(glass);

        var (water, puddle) = FillBucket(bucket);
        // Two lines at one trap: the loose one has its stakes moved by the script, and the strung
        // one, switched off at first, bends when he runs into it.
        var (loose, strung) = (new TripLine(trap), new TripLine(trap));
        var (left, right) = (Rig(loose.Left), Rig(loose.Right));

        show.Key("spits", SpitsAndHurries(glass, garden.Table));
        show.Key("savours", Savours(glass, garden.Table));
        // Gives the second half one fixed start: at the path, green and squirming, with the puddle
        // that a wrong answer leaves behind put away.
        show.Key("restage", new(Acts.PutAt(start).Then(TurnsGreen).Then(Bursting), puddle.Rests(shown: false)));
        show.Key("trips", ThroughTheRoof(strung.Rope));
        show.Key("skates", SkatesIn());
        return new Level64Gameplay
        {
            playerAnimatorReference = victim.Animator,
            propsAnimatorReference = show.PropsAnimator,
            animationKeyList = show.Keys,
            animationEventAction = show.Relay,
            propsAnimationEventAction = show.PropsAnimator.Owner.Add<AnimationEventAction>(),
            _cameraList = show.Cameras,
            _poop = Over(glass, Props.Poop(stage.Set), PoopScale, Correctness.RIGHT, Palette.DarkWood),
            _saltCube = Over(glass, Props.SaltCubes(stage.Set).Resized(0.85f), SaltCubeScale, Correctness.WRONG, Palette.Yellow),
            _bucket = bucket,
            _waterPS = water,
            _ropeGroup = Coiled(loose),
            _animatedRopeGroup = strung.Owner.SetActive(false),
            _ropeBone1 = left.Bone,
            _ropeBone1_ref = left.Marker,
            _ropeBone2 = right.Bone,
            _ropeBone2_ref = right.Marker,
            phaseOneJuiceBottleEvent = () => glass.Contents.Owner.TweenScale(new Vector3(0.85f, 0.5f, 0.85f), 0.8f),
            phaseTwoPreSuccessAnimationEvent = Effects.Exclamation(victim.Crown).Plays(),
            phaseTwoSuccessAnimationEvent = Effects.Debris(outhouse.Roof, Palette.Mint).Plays() + stage.Jolt,
            phaseTwoHitSuccessAnimationEvent = Effects.Dust(outhouse.Root).Scaled(1.6f).Plays() + stage.Jolt,
        };
    }

    /// <summary>One round of it is the length of the opening.</summary>
    static Act Basks => Acts.Bask(1.75f, turn: 12);

    static Act Bursting => Act.Cycle(0.9f, (p, b) => p
        .Face(Straining).HandsOnBelly().Knees(-36).Crouch(0.08f).Lean(10, 6 * b.Swing()).Head(-12, 12 * b.Swing()).Tremble(0.5f)
        .Foot(-0.03f, 0.14f * b.Lift(2), 0).OtherFoot(-0.03f, 0.14f * b.Lift(2, 0.5f), 0));

    void Dress(Garden garden)
    {
        garden.Pool.Root.SetActive(false);
        garden.Tree.At(7.2f, 0, 1.9f);
        garden.Table.At(0.62f, 0, -0.12f);
        outhouse = Furniture.Outhouse(garden.Root, Palette.Pink.Lighter(0.2f), Palette.Mint).At(4.55f, 0, 0.75f).Turned(12);
        start = garden.Root.Spot("Start of the path", 2, -1.85f, Placing.ToFront + 10);
        trap = garden.Root.Spot("Trap", 3.25f, -1.05f, PathYaw);
        // Dividing by 5f runs from 0 to 1 over six stones, so the first lies at the start and the
        // last at the far end; i = 1 gives x = 2 + 0.2 × 2.4 = 2.48. Whole-number division would
        // pile five of them on the start.
        for (int i = 0; i < 6; i++)
        {
            garden.Dressing.Cylinder(Palette.Cream, 0.46f, 0.012f, 0).Flush()
                .At(Vector3.Lerp(start.LocalPosition, new(4.4f, 0, -0.3f), i / 5f));
        }
    }

    void Film(Prop glass)
    {
        var overGlass = glass.Top.Position + Vector3.Up * DropHeight;
        // Preview measures him in a pose he takes later, while he still sits at the table. The
        // cast to Subject in the next two stays inside the lambda so that it happens in that pose.
        var standing = victim.Preview(Acts.StandUp, () => Subject.Of(victim, glass));
        var waiting = victim.Preview(Acts.PutAt(start), () => (Subject)victim);
        var seated = victim.Preview(Acts.PutAt(outhouse.Toilet.Seat), () => (Subject)victim);
        var path = Subject.Of(waiting, trap, outhouse.Toilet);

        show.Film(stage.Close(Subject.Of(victim, glass), yaw: 14, pitch: 8)).ReachedIn(0.6f);
        show.Film(stage.Close(Subject.Of(victim.Head, victim.Belt, glass, overGlass), yaw: -20, pitch: 10));
        show.Film(stage.Close(standing, yaw: -8));
        show.Film(stage.Close(path, yaw: 32, pitch: 12)).ReachedIn(2);
        Track(yaw: 4);
        Track(yaw: -4);
        show.Film(stage.Medium(seated, yaw: 14, pitch: 8));
        show.Film(stage.Medium(Subject.Of(waiting, trap.TransformPoint(Vector3.Right * 1.2f)), yaw: 12, pitch: 24));

        void Track(float yaw) => victim.Preview(Acts.PutAt(start),
            () => show.Film(stage.Wide(victim, yaw, pitch: 10)).Following(victim.Hips, damping: 0.7f).ReachedIn(0.7f));
    }

    /// <summary>The hand holds it over his glass while the script swells it, and lets it drop.</summary>
    SceneObject Over(Prop glass, Prop extra, float fullScale, Correctness answer, Color stain)
    {
        extra.Owner.Position = glass.Owner.Position + Vector3.Up * (DropHeight + 0.08f);
        // After delays what is chained before it, so stain, squash and splash wait for Plop, while
        // the hand, joined on afterwards, holds the extra from the start. Either answer stains the
        // juice, each in its own colour.
        stage.OnAnswer(0, answer, Channel.Of(glass, "Juice", () => glass.Contents.Tint, tint => glass.Contents.Tint = tint)
            .To(stain, 0.3f).With(glass.Squashes(0.8f)).At(0, Effects.Splash(glass.Top, stain).Scaled(0.4f).Plays()).After(Plop)
            .With(extra.Handled(1)));
        return Growing(extra, fullScale);
    }

    void TurnsGreen() => victim.Skin.SetMat(Green);

    /// <summary>
    /// Begins both outcomes. Picking up takes 0.7 seconds, so Sip is raised 0.4 seconds into the
    /// drink.
    /// </summary>
    Act Gulps(Prop glass) => Acts.PickUp(glass).For(0.7f).Feeling(Pleased).Then(Acts.Drink).Mirrored.At(1.1f, show.Raises(Sip));

    Act SpitsAndHurries(Prop glass, Table table)
    {
        const float Tastes = 1.7f;
        var roundTheTable = stage.Set.Spot("Round the table", 0.1f, -0.9f);
        // He spits at 1.7 seconds, turns green at 1.8, sprays at 2.4, and the glass stinks from
        // 3.4. He ends at the start of the path in Bursting, just as the restage leaves him.
        return Gulps(glass).At(Tastes, Acts.Spit.Mirrored)
            .Then(Acts.PutDown(glass, table.Top).Mirrored.For(0.6f).Feeling(Disgusted))
            .Then(Acts.StandUp.For(0.6f).Feeling(Shocked)).Then(Acts.FeelSick.For(0.6f))
            .Then(Acts.WalkTo(roundTheTable, start).For(2.1f).While(Acts.FeelSick)).Then(Bursting)
            .At(Tastes + 0.1f, TurnsGreen)
            .At(Tastes + 0.7f, Effects.Spray(victim.Mouth, Palette.DarkWood).For(0.5f).Plays())
            .At(Tastes + 1.7f, Effects.Stink(glass.Top).Scaled(0.5f).Plays());
    }

    /// <summary>The wrong card: the salt melts away unseen, and he basks on.</summary>
    Act Savours(Prop glass, Table table) => Gulps(glass).Then(Acts.PutDown(glass, table.Top).Mirrored.For(0.7f)).Then(Basks);

    /// <summary>
    /// The coil is turned back by the trap's own yaw, so it lies square to the garden.
    /// </summary>
    SceneObject Coiled(TripLine line)
    {
        // The hand lays the coil and pays it out as the script strings the line from it.
        var coil = Props.RopeCoil(line.Owner).Resized(1.7f).Turned(y: -PathYaw);
        // Waits 1.1 seconds and shrinks for 1.9, so the coil is used up at 3.0, just before the
        // hand lets go at 3.1.
        stage.OnAnswer(1, Correctness.RIGHT, coil.Model.Scales(0, 1.9f, Ease.InCubic).After(1.1f).With(coil.Handled(3.1f)));
        return Growing(line.Owner, RopeScale).SetActive(false);
    }

    /// <summary>Stands a stake in the coil. The script moves its bone to the local pose that the marker has in the world.</summary>
    static (SceneObject Bone, SceneObject Marker) Rig(SceneObject stake)
    {
        // Has no parent, so its world position equals the stake's local one. It must copy that
        // before the stake is pulled in to a tenth: a stake 1 unit out leaves its marker at 1 and
        // itself sits at 0.1. A second call on the same stake would lose its place.
        var marker = new SceneObject("Stake's place").At(stake.LocalPosition);
        return (stake.At(stake.LocalPosition * 0.1f), marker);
    }

    (ParticleSystem Water, Prop Puddle) FillBucket(SceneObject holder)
    {
        var bucket = Props.WaterBucket(holder).Resized(1.3f).At(0, -0.2f, 0);
        // Parks the bucket out of the way, switched off, once its pouring place has served to
        // anchor the stage. The puddle hangs on the trap instead, so it stays put when the bucket
        // moves.
        holder.SetActive(false).Position = holder.Position with { X = BucketGoneX };
        var puddle = Props.Puddle(trap).Resized(2).At(0, 0.015f, 0.1f).Turned(y: 90).Hidden();
        var spreads = puddle.Owner.Shows().With(puddle.Model.Scales(0).To(Vector3.One, 0.8f, Ease.OutBack));
        stage.OnAnswer(1, Correctness.WRONG, bucket.Tips(60).After(0.4f).Hold(0.8f).Then(bucket.Pivot.Turns(Vector3.Zero, 0.4f))
            .With(spreads, 1.2f));
        return (Effects.Pour(bucket.Nozzle).Scaled(1.5f).For(0.7f), puddle);
    }

    Skit ThroughTheRoof(Rope rope)
    {
        // Seconds from the start of the act, shared by his moves and the props to keep them in
        // step; he lands at 1.8 + 1.5 = 3.3.
        const float Snags = 1.2f, Flung = 1.8f, Flight = 1.5f, Lands = Flung + Flight, Falls = 4.5f, Crowned = 5.5f;
        var strains = Act.Pose(Flung - Snags, p => p.Face(Shocked).Tumble(38).Shift(0, -0.08f, 0.55f).Head(-25, 50)
            .Hands(0.55f, 1.45f, 0.3f, HandShape.Spread), Ease.OutCubic);
        // The run would last from 0.5 to 1.6, but the snag breaks in at 1.2 and holds him for 0.6,
        // until he is flung. Crash is raised at 3.05, just ahead of the landing, and Collapse at
        // 5.0, while the walls are falling.
        var act = Bursting.At(0.5f, Acts.RunTo(trap.Spot("Past the rope", 0, 0.55f, 0)).For(1.1f).Feeling(Scared)).At(Snags, strains)
            .Then(Acts.BeFlungOnto(outhouse.Toilet.Seat, height: 3.2f, Flight))
            .At(Falls + 0.4f, Acts.BeShocked).At(Crowned, Acts.BeBonked.For(0.6f)).Then(Acts.Cry)
            .At(Snags, show.Raises(Snag)).At(Lands - 0.25f, show.Raises(Crash)).At(Falls + 0.5f, show.Raises(Collapse))
            .At(Crowned + 0.6f, Effects.Tears(victim.Face).Plays());

        var plunger = Props.Plunger(victim.Crown).Resized(1.1f).At(0, -0.05f, 0.03f).Turned(10, 0, 8).Hidden();
        var twangs = rope.Bending.To(Vector3.Forward * 0.35f, Flung - Snags, Ease.OutCubic).To(Vector3.Zero, 0.9f, Ease.OutElastic);
        var roofFlies = outhouse.Roof.Arcs(new(3.2f, 0.1f, 0.3f), 1.2f, 0.9f).With(outhouse.Roof.Spins(new(0, 0, -360), 0.9f));
        // Two rounds of 0.58 seconds run from the landing at 3.3 to 4.46, so the outhouse has its
        // shape back before the walls fall at 4.5.
        var rocks = outhouse.Root.Scales(new Vector3(1.2f, 0.85f, 1.2f), 0.08f).To(Vector3.One, 0.5f, Ease.OutElastic)
            .Repeat(2);
        var collapses = Clip.Together(outhouse.Walls.Select((wall, i) => wall.Opening.To(1, 0.9f, Ease.OutBounce).After(0.12f * i)));
        // Gives the camera a field of view of its own, which closesIn needs: reading its Value
        // while unset would throw.
        var lens = show.Cameras[TripCamera].WithLens(Framing.FieldOfView);
        var closesIn = Channel.Of(lens, "Lens", () => lens.FieldOfView!.Value, angle => lens.FieldOfView = angle).To(27, 1);
        // Each clip has its own offset from the start of the act. The roof flies at 2.94, so the
        // way in is open before he lands at 3.3 and the door shuts. The plunger drops from 5.0,
        // half a second before he is bonked.
        return new(act, closesIn.After(Falls + 0.4f).With(twangs, Snags).With(roofFlies, Lands - 0.36f)
            .With(rocks, Lands).With(outhouse.Door.Opening.To(0, 0.15f, Ease.InQuad), Lands)
            .With(collapses, Falls).With(plunger.Drops(2), Crowned - 0.5f));
    }

    /// <summary>The wrong card: he skids on the water, and by luck it carries him straight onto the seat.</summary>
    Act SkatesIn()
    {
        const float Splash = 0.7f;
        // He runs to the trap itself, where the puddle lies, and not past it as in ThroughTheRoof.
        // He skids from 0.7 to 1.9, is seated by 2.6 and ends in Basks, the same loop he began the
        // level with.
        return Acts.RunTo(trap).For(Splash).Feeling(Scared).Then(Acts.GlideTo(outhouse.Doorstep, 1.2f, pirouettes: 1).Feeling(Shocked))
            .Then(Acts.Sit(outhouse.Toilet.Seat).For(0.7f).Feeling(Shocked)).Then(Acts.Realise().For(0.3f)).Then(Basks)
            .At(Splash, Effects.Splash(trap).Plays());
    }
}
