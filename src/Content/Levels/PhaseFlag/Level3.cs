/*
 * Stages a lunch with two questions: what goes on the burger, then what goes in the water. Direct
 * builds the kitchen and props and hands them to a LevelThreeA script, and the OnAnswer clips time
 * each seasoning's visit and cue the victim. Rehearse ties trigger names to acts, so the clips and
 * the script set him going by name alone. The remaining helpers make props, particles, clips and
 * poses for those two. The timings depend on one another: the pouring, the topping, the bun and
 * the victim's cues run on separate clips that meet only because their seconds agree.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Lunch. While he is on the phone his burger gets a heap of flour, and the water that he then gasps for gets chili, to the delight
/// of his flytrap. Ketchup only improves the burger, and with salt water he gargles.
/// </summary>
public sealed class Level3 : LevelScene
{
    /// <summary>
    /// Trigger names raised by this class itself: the first two are cued on the victim by the
    /// answer clips, the last on the flytrap by his acts. Each must be the same where it is raised
    /// and where it is bound, hence the constants.
    /// </summary>
    const string ReachForTheBurger = "reach", FeelTheHeat = "heat", Cackle = "cackle";
    /// <summary>
    /// The open and the closed burger share one size, and so do the three drinks, so that swapping
    /// one for another shows no jump in scale.
    /// </summary>
    const float BurgerSize = 1.15f, GlassSize = 1.25f;

    /// <summary>Seconds from the answer.</summary>
    const float BunGoesOn = 5.5f, Swallowed = 10.1f;

    /// <summary>What runs down his chin: ketchup there would look like blood.</summary>
    static readonly Color MeltedCheese = Palette.Gold;

    /// <summary>
    /// Builds in order of dependence: the points on plate and glass first, then the seasonings that
    /// hang from them, then the script that takes both, and last the acts, which need the finished
    /// victim and the closed burger.
    /// </summary>
    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        // The script turns him to the world's z as he runs, so that is the way he sits.
        var room = Sets.Kitchen(stage.Placed(Vector3.Zero, yaw: 180), variant: 2);
        // The floured look given here is the one that SetMat(1) puts on in Rehearse and that
        // SetMat(0) takes off again in Simmers.
        var victim = Cast.Victim(stage, Looks.Floured.OnHead).SitOn(room.Chair).Idle(Chats);
        victim.Root.Add(new PlayerControllerLevelThree { playerAnimator = victim.Animator, playerObject = victim.Root });

        var plate = Props.Plate(room.Plate.At(-0.33f, Physique.TableHeight, -0.24f));
        // Two burgers stand in the same place. The open one is on show while it is seasoned; the
        // closed one stays hidden for the script to bring out, and is the one that he reaches for
        // and eats.
        var (open, closed) = (Burger(room.Plate), Burger(room.Plate).Hidden());
        // The bun's place on the burger has to be read before the next line lays it aside, because
        // lunchIsServed flies it back to exactly there.
        var (bun, bunInPlace) = (open.Lid, open.Lid.LocalPosition);
        bun.At(0.27f, 0, -0.12f).Turned(z: -12);
        var patty = room.Plate.Point("Patty", 0, 0.19f, 0);
        // This also moves the glass holder to its place on the table, which must come before the
        // rim's world position is read for the script below. The inner glass starts switched off
        // and carries the three drinks.
        var glass = room.Glass.At(0.36f, Physique.TableHeight, -0.16f).AddChild("Glass").SetActive(false);
        var rim = room.Glass.Point("Rim", 0, 0.22f, 0);

        // The bottles are made without a parent because Seasoning hangs each one on its own
        // shaking hand. What comes back is the sliding object that the script moves, while the
        // spout is where the particles start.
        var flour = Seasoning(Props.FlourBag(null), patty, tip: -115, out var flourSpout);
        var ketchup = Seasoning(Props.Ketchup(null), patty, tip: -140, out var ketchupSpout);
        var chili = Seasoning(Props.PepperShaker(null).Resized(1.3f), rim, tip: 135, out var chiliSpout);
        var salt = Seasoning(Props.SaltShaker(null).Resized(1.3f), rim, tip: 135, out var saltSpout);
        // This reads where he sits as the crossing point of his run, so he has to be seated
        // already.
        var exit = Laps(victim.Root);
        var script = new LevelThreeA
        {
            flourBottleObject = flour,
            sauceBottleObject = ketchup,
            pouringBottleObject = chili,
            pouringBottleSaltObject = salt,
            flouringBottlePos = patty.Position,
            bottleGlassPos = rim.Position,
            flourBottleInitPos = flour.Position,
            flourParticle = Effects.Powder(flourSpout).Scaled(0.8f).LandingOn(patty),
            flourFumeParticle = Effects.Smoke(patty, Palette.White).Scaled(0.25f).For(4),
            sauceParticle = Effects.Pour(ketchupSpout, Palette.Red).Scaled(0.5f).Hitting(patty),
            peeperParticle = Sprinkle(chiliSpout, Palette.Orange, rim),
            saltParticle = Sprinkle(saltSpout, Palette.White, rim),
            flourAreaDummy = Topping(patty, heap => heap.Bulge(Palette.White, new(0.16f, 0), new(0.09f, 0.08f), new(0, 0.17f))),
            sauceAreaDummy = Topping(patty, pool => pool.Blot(Palette.Red, 0.2f, 0.06f).Turned(x: 90)),
            burgerOpen = open,
            burgerClosed = closed,
            burgerHandPos = victim.RightHand.Cradling(LevelThreeA.BurgerInHand, new(-0.08f, -0.1f, 0.1f)),
            plateObject = plate,
            flourFromMouthParticle = Effects.Poof(victim.Face).Scaled(0.8f),
            flourFromMouthParticleLoop = Effects.Poof(victim.Mouth).At(0, 0, 0.22f).Scaled(0.2f).Every(0.58f),
            sauceFromMouthParticle = Effects.Drip(victim.Mouth, MeltedCheese).Scaled(0.6f).LandingOn(room.Table.Top).For(2.5f),
            mouthFireParticle = Carried(Effects.FlameJet(victim.Mouth).At(0, -0.05f, 0.1f).Aimed(new(0, -0.3f, 1)).Scaled(0.8f)),
            earLeftParticle = Effects.Steam(victim.LeftEar).Scaled(0.45f),
            earRightParticle = Effects.Steam(victim.RightEar).Scaled(0.45f),
            headFireParticle = Effects.Fire(victim.Crown).At(0, 0.08f, 0).Scaled(0.7f),
            glassObject = glass,
            glassHolder = room.Glass,
            glassHandTransPos = room.Glass,
            glassHandTransParent = victim.LeftHand.Cradling(LevelThreeA.GlassInHand, new(0.05f, -0.14f, 0.04f)),
            greenWaterObject = Drink(glass, Palette.Mint.Lighter(0.3f), drink => drink.PopsIn()),
            redWaterObject = Drink(glass, Palette.Red, Seethes).SetActive(false),
            whiteWaterObject = Drink(glass, Palette.White, Glitters).SetActive(false),
            spMove = exit,
            moveAnimator = victim.Root.Add(new PathAnimator { Follower = exit, Animator = victim.Animator, Enabled = false }),
        };

        // The bun sets off at 5.5 s and lands at 6 s, and he reaches at 6.3 s. The bottle starts
        // to shrink at 5 s and is gone by 5.6 s, so it is nearly out of the way when the bun
        // lifts.
        var lunchIsServed = bun.Arcs(bunInPlace, height: 0.35f, seconds: 0.5f).With(bun.Turns(Vector3.Zero, 0.5f)).After(BunGoesOn)
            .With(victim.Cues(ReachForTheBurger), at: BunGoesOn + 0.8f);
        // Right and wrong answers serve the same lunch and differ here only in the bottle; what he
        // does after his bite depends on the trigger that follows.
        stage.OnAnswer(0, Correctness.RIGHT, Pours(flour, seconds: 4).With(lunchIsServed));
        stage.OnAnswer(0, Correctness.WRONG, Pours(ketchup, seconds: 4).With(lunchIsServed));
        // The shaker is gone by 7.6 s, and the heat strikes at 10.1 s. The salt answer has no such
        // cue, so there his gargling is not cut short.
        stage.OnAnswer(1, Correctness.RIGHT, Pours(chili, seconds: 6).With(victim.Cues(FeelTheHeat), at: Swallowed));
        stage.OnAnswer(1, Correctness.WRONG, Pours(salt, seconds: 6));
        Rehearse(stage, room, victim, closed);
        return script;
    }

    /// <summary>
    /// Joins trigger names to acts. The two constants are raised by the answer clips; the quoted
    /// names are raised nowhere in this class, so renaming one here would leave its act unplayed.
    /// </summary>
    static void Rehearse(Stage stage, Kitchen room, Victim victim, Prop burger)
    {
        // It sits in the hand that Chats holds to his head, and pops out as he reaches for the
        // burger, freeing him to eat.
        var phone = Props.Phone(victim.LeftHand).At(0, -0.1f, 0).Turned(y: 60);
        var flytrap = Onlooker(room);
        // The flour look is set both when he coughs and when the cough loop starts, so he is white
        // in the loop however he came to it.
        Action cackles = () => flytrap.SetTrigger(Cackle), floured = () => victim.Skin.SetMat(1);

        // No state below bears this name, so the parameter has to be declared to the animator
        // separately.
        victim.Animator.Knowing(ParameterKind.Bool, "moving");
        victim.On(ReachForTheBurger, Acts.Reach(burger).Feeling(Happy).At(0, phone.PopsOut()))
            .On("coughing", WolfsItDown(burger).At(1, stage.Jolt).At(1.2f, floured).At(1.3f, cackles))
            .On("saucedrop", Savours.At(0.8f, Effects.Hearts(victim.Crown).Scaled(0.7f).For(2.5f).Plays()))
            .On("coughingloop", Acts.Cough.For(2.3f).Then(Acts.Sneeze).Loop().At(0, floured))
            .On("sipwater", Gulps(room.Glass).At(1.45f, Gargles(victim)))
            .On(FeelTheHeat, Simmers(victim).At(0, FrameTheMeal(stage, room, victim)))
            .On("getupchair", GoesOffLikeARocket(room.Chair).At(0, stage.Jolt).At(0, cackles))
            .On("run", Acts.RunOnTheSpot.While(Blazes(stage.Camera.Owner)));
    }

    /// <returns>Draws the camera back for good, to give him room to run.</returns>
    static Action FrameTheMeal(Stage stage, Kitchen room, Victim victim)
    {
        // All of this but the returned action runs while Rehearse is still setting up, so the
        // camera stops exist from the start. Only the action waits for the heat.
        var lunch = Subject.Of(victim.Head, room.Plate, room.Plate.TransformPoint(new(-0.36f, 0.7f, 0)));
        var stops = stage.Set.Add(new CamPosLevelThree
        {
            BurgerTop = stage.Close(lunch, yaw: -4, pitch: 22),
            BurgerEat = stage.Close(Subject.Of(lunch, room.Glass.TransformPoint(Vector3.Right * 0.25f)), pitch: 10),
            GlassTop = stage.Close(Subject.Of(victim.Head, room.Glass.TransformPoint(Vector3.Right * 0.42f)), yaw: 2, pitch: 18),
        });
        var wholeKitchen = stage.Close(Subject.Of(room.Table.Top, victim.Root.Position + Vector3.Up * 2.5f), pitch: 8);
        stage.OpenOn(stage.Wide(Subject.Of(victim, room.Table), yaw: -14));
        // It replaces the stop as well as focusing on it, so a later return to BurgerEat also gets
        // the view of the whole kitchen.
        return () => (stops.BurgerEat = wholeKitchen).Focus();
    }

    static Prop Burger(SceneObject plate) => Props.Burger(plate).Resized(BurgerSize).At(0, 0.02f, 0);

    /// <summary>
    /// The plant is driven by an animator on the drawer top, and that is what Rehearse sends the
    /// cackle to.
    /// </summary>
    static Animator Onlooker(Kitchen room)
    {
        room.Microwave.Root.SetActive(false);
        room.SpareChair.Root.SetActive(false);
        var plant = Props.Flytrap(room.Drawers.Top).Resized(1.15f).At(-0.2f, 0, -0.1f);
        var agape = plant.Lid.LocalEulerAngles;
        // One snap takes 0.08 s to shut and 0.2 s to open to the angle read above. Ten of them
        // last 2.8 s, as long as the ringing that goes with the cackle; idle, it rests 2.2 s
        // between snaps.
        var snap = plant.Lid.Turns(new(0, 0, 12), 0.08f).Then(plant.Lid.Turns(agape, 0.2f));
        return room.Drawers.Top.Animate(snap.Hold(2.2f).Loop())
            .On(Cackle, snap.Repeat(10).With(plant.Rings(seconds: 2.8f)), then: Animator.IdleState);
    }

    /// <summary>An unseen hand that the script slides in. It shakes the bottle over the target.</summary>
    static SceneObject Seasoning(Prop bottle, SceneObject target, float tip, out SceneObject spout)
    {
        // Two nested objects keep two movements apart: the script places the outer one, and the
        // inner one shakes up and down by 0.06 within it.
        var slide = target.AddChild("Seasoning").SetActive(false);
        var hand = slide.AddChild("Hand");
        hand.AnimateWhenEnabled(hand.Moves(Vector3.Up * 0.06f, 0.22f).To(Vector3.Zero, 0.1f, Ease.InQuad).Loop());
        bottle.Owner.SetParent(hand, keepWorldPose: false);
        bottle.PoisedOver(target.Position, height: 0.28f, tip).Owner.Animate(bottle.PopsIn().Then(bottle.Tips(tip)));
        // Moved aside only after the bottle has been poised over the target. Done earlier, the
        // bottle would be right at the side and 0.7 too far along once slid in.
        slide.At(-0.7f, 0, 0);
        spout = bottle.Nozzle;
        return slide;
    }

    /// <summary>
    /// Times only the bottle's stay and not the stream, which is a particle system held by the
    /// script. With 4 seconds it stands for 1 + 4 and shrinks for 0.6, so it is hidden at 5.6 s.
    /// </summary>
    static Clip Pours(SceneObject seasoning, float seconds)
    {
        const float Arriving = 1, Leaving = 0.6f;
        return seasoning.Scales(1).Hold(Arriving + seconds).To(Vector3.Zero, Leaving, Ease.InBack).Then(seasoning.Hides());
    }

    /// <summary>It runs out by itself, since the script never stops it.</summary>
    static ParticleSystem Sprinkle(SceneObject spout, Color color, SceneObject rim)
    {
        var grains = Effects.Powder(spout, color).Scaled(0.55f).For(5.5f);
        grains.Target = rim;
        return grains;
    }

    /// <summary>Keeps a jet ahead of him, or he would run into it.</summary>
    static ParticleSystem Carried(ParticleSystem jet) => jet.Each(part => part.Space = ParticleSpace.Local);

    /// <summary>It piles up from the moment that it is shown, and the bun squashes it.</summary>
    static SceneObject Topping(SceneObject patty, Action<SceneObject> model)
    {
        var topping = patty.Model("Topping").SetActive(false);
        model(topping);
        // Growing takes 4 s, waiting 0.8 s and flattening to a fifth of its height 0.2 s. Shown 1
        // s after the answer, it is flat at 6 s, just as the bun lands; change BunGoesOn and this
        // must change too.
        topping.Animate(topping.Scales(0).To(Vector3.One, 4, Ease.OutQuad).Hold(0.8f).To(new(1, 0.2f, 1), 0.2f));
        return topping;
    }

    /// <summary>
    /// The clip belongs to the holder that the script shows or hides, so each colour brings its own
    /// entrance with it.
    /// </summary>
    static SceneObject Drink(SceneObject glass, Color color, Func<Prop, Clip> whenShown)
    {
        var drink = glass.AddChild("Drink");
        drink.Animate(whenShown(Props.WaterGlass(drink, color).Resized(GlassSize)));
        return drink;
    }

    static Clip Seethes(Prop drink) => drink.Squashes().Then(drink.Rings(seconds: 3.5f))
        .At(1, Effects.Fire(drink.Top).Scaled(0.25f).For(5.5f).Plays());

    static Clip Glitters(Prop drink) => drink.Squashes().At(0, Effects.Sparkles(drink.Pivot).Scaled(0.45f).For(4).Plays());

    /// <summary>A figure of eight behind the table, so that he turns towards the camera at both ends.</summary>
    static PathFollower Laps(SceneObject runner)
    {
        var start = runner.LocalPosition;
        // The start appears twice, so the closed path crosses itself there: once round the
        // right-hand loop, then round the left. The other points are fixed and mirrored about x =
        // 0, so a seat moved off that line would make the loops uneven.
        Vector3[] eight = [start, new(0.35f, 0, 0.42f), new(0.5f, 0, 0.3f), start, new(-0.35f, 0, 0.42f), new(-0.5f, 0, 0.3f)];
        return runner.Add(new PathFollower { Path = new(eight, closed: true), Speed = 1.4f, Loop = true, Enabled = false });
    }

    /// <summary>With his eyes anywhere but on his lunch.</summary>
    static Act Chats => Act.Cycle(3, (p, b) => p
        .Face(b.Progress < 0.6f ? Happy : Laughing).Jaw(-0.6f * b.Pulse(9)).Gaze(-22, -14)
        .Head(-8 + 3 * b.Swing(3), -22 + 6 * b.Swing(), -9).Lean(0, -5)
        .OtherHandAtHead(0.39f, 1.42f, 0.07f, Grip).Hand(0.1f, 0.98f + 0.03f * b.Swing(4), 0.24f, Inward));

    /// <summary>The flour comes back at 1 s.</summary>
    static Act WolfsItDown(Prop burger) =>
        Acts.Bite(0.3f).Hold(0.15f)
            .To(0.35f, p => p.Face(Shocked).Mouth(MouthShape.Frown, -0.6f, -0.5f).Cheeks(1).Swell(0.2f).Lean(-12).Tremble())
            .To(0.1f, p => p.Face(Straining).Mouth(MouthShape.Round).Lean(14).Head(-16).Hands(0.55f, 1.3f, 0.1f, Spread))
            .Hold(0.45f)
            .To(0.3f, p => p.Face(Shocked).Hands(0.5f, 1.15f, 0.2f, Spread), Ease.OutBack)
            .At(0.35f, burger.Model.Scales(0, 0.2f, Ease.InQuad));

    /// <summary>
    /// It has no end of its own: he goes on biting and savouring until another trigger takes over.
    /// </summary>
    static Act Savours =>
        Acts.Bite(0.4f).Then(Act.Motion(1.2f, (p, t) => p.Face(Pleased).Cheeks(0.7f + 0.3f * new Beat(t).Swing(4))
                .Head(0, 0, 8 * new Beat(t).Swing()).Hand(0.52f, 1.15f, 0.25f, Grip).OtherHand(0.45f, 1.2f, 0.25f, Fist))).Loop();

    /// <summary>He has the glass at 0.5 s.</summary>
    static Act Gulps(SceneObject glass) =>
        Act.Pose(0.45f, p => p.Face(Scared).LookAt(glass).HandOn(glass, Grip, new(0.05f, 0.14f, -0.04f))).Hold(0.08f)
            .Then(Acts.Drink.For(1.3f)).Mirrored;

    // Only salt lets this run: chili cuts it short.
    static Act Gargles(Victim victim) =>
        Act.Cycle(0.8f, (p, b) => p.Face(Pleased).Mouth(MouthShape.Round, 0, 0.2f * b.Swing(5)).Cheeks(b.Pulse(5))
            .Head(-22, 0, 8 * b.Swing()).OtherHand(0.48f, 1.25f, 0.25f, Grip))
            .At(0.15f, Effects.Bubbles(victim.Mouth).Scaled(0.6f).For(1.5f).Plays())
            .At(0.15f, Effects.MusicNotes(victim.Crown).Scaled(0.7f).For(1.5f).Plays());

    /// <summary>
    /// The flour comes off at 0.15 s, while the flame on his head, which burns for 0.7 s, draws the
    /// eye.
    /// </summary>
    static Act Simmers(Victim victim) =>
        Act.Pose(0.25f, p => p.Face(Shocked).Mouth(MouthShape.Frown, -0.6f).Flush(1).Cheeks(1).Swell(0.15f).Tremble(2)
                .OtherHand(0.48f, 1.2f, 0.25f, Grip), Ease.OutBack)
            .At(0, Effects.Fire(victim.Crown).At(0, 0.08f, 0).Scaled(0.5f).For(0.7f).Plays())
            .At(0.15f, () => victim.Skin.SetMat(0));

    /// <summary>
    /// Only the upper half of his run: the legs come from RunOnTheSpot and the way round the
    /// kitchen from the path follower. The hands swing against each other, so with Swing at 1 one
    /// is at 1.35 and the other at 0.85.
    /// </summary>
    static Act Blazes(SceneObject camera) => Act.Cycle(0.5f, (p, b) => p
        .Face(Scared).Mouth(MouthShape.Wail).Flush(1).LookAt(camera)
        .Hand(0.55f, 1.1f + 0.25f * b.Swing(), -0.1f, Spread).OtherHand(0.55f, 1.1f - 0.25f * b.Swing(), -0.1f, Spread), blend: 0.1f);

    /// <summary>
    /// He has been sitting until now, so the pose must make him stand. Rising and holding take 0.6
    /// s, the same as the chair's flight, and its 450 degrees are a turn and a quarter, which
    /// leaves it tipped over.
    /// </summary>
    static Act GoesOffLikeARocket(Chair chair) =>
        Act.Pose(0.25f, p => p.Become(Posture.Standing).Face(Shocked).Flush(1).Swell(0.2f).Hop(0.2f).Stretch(0.1f).Head(-10, -40)
            .Hands(0.6f, 1.5f, 0.05f, Spread), Ease.OutBack)
            .Hold(0.35f)
            .At(0, chair.Root.Arcs(new(-1.5f, 0.25f, 0.2f), height: 0.7f, seconds: 0.6f).With(chair.Root.Spins(new(0, 0, 450), 0.6f)));
}
