/*
 * Stages a two-phase level for LevelFiveA: Direct builds the hall, marks the spots, frames the
 * shots, fills the script and gives the victim an act for each trigger. Props and tools move on
 * animators made by Holder, each with its own trigger names, while the door's first fall, the
 * skateboard's ride and some camera moves are timed inside his acts. The constants tie these
 * separate timelines together. Helpers read the hall, the spots and the victim from fields, so
 * Direct sets those first, and one trigger, GoesToTheDoor, is fired from the tool's clip and not
 * by a cue of its own.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// On his way out. With his laces tied he belly-flops onto his skateboard, which carries him off; a ping on his phone stops him
/// at the edge of the oil.
/// Then the unhinged door comes down over his head like a collar; a loose knob just lets him out.
/// </summary>
public sealed class Level5 : LevelScene
{
    const float DoorAt = 1.4f, Heading = 160, DeckHeight = 0.23f;
    /// <summary>
    /// Seconds from the start of the skateboard act, in the order in which they must stay: the
    /// steps below use their differences as lengths, such as Crash - RollsAway = 1.1.
    /// </summary>
    const float BellyFlop = 2, RollsAway = 3.2f, Crash = 4.3f, PhaseEnds = 5;
    /// <summary>
    /// HeSetsOff counts from the start of the screwdriver's clip; the other three count from, or
    /// measure, the acts of the second phase.
    /// </summary>
    const float HeSetsOff = 2.6f, DoorLetsGo = 0.7f, DoorFall = 0.25f, KnobComesOff = 1;
    /// <summary>
    /// The door turns at two joints, the leaf's parent by -16 degrees and the leaf by the rest: -71
    /// + 16 = -55. Changing Teetering alone therefore leaves the final tilt at -71.
    /// </summary>
    const float Teetering = -16, OnHisShoulders = -71 - Teetering;
    /// <summary>
    /// Joins two ends: TakesOut sets this trigger on his animator, and Direct gives him the act
    /// that answers it.
    /// </summary>
    const string GoesToTheDoor = "leave";

    Stage stage = null!;
    Room hall = null!;
    Victim victim = null!;
    SceneObject start = null!, atDoor = null!, atMirror = null!, underDoor = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        hall = Hall(stage);
        start = hall.Root.Spot("Ready to go", 0, -1.67f, Heading);
        atDoor = hall.Root.Spot("At the door", DoorAt + 0.85f, 1.05f, 262);
        atMirror = hall.Root.Spot("By the mirror", DoorAt + 1.05f, 0.7f, Placing.ToFront);
        underDoor = hall.Root.Spot("Under the door", DoorAt, -0.15f, 195);
        // Pairs the two spots with the fixed positions held by the script, so start and atDoor
        // cannot be treated as free-standing marks when the hall is rearranged.
        stage.Anchored(start, LevelFiveA.firstPos, atDoor, LevelFiveA.secondPos);
        victim = Cast.Victim(stage).StandAt(start).Feeling(Happy);
        var phone = Props.Phone(victim.LeftHand).At(0, -0.08f, 0.02f);
        victim.Idle(Texts);

        var board = Props.Skateboard(start).Resized(1.55f).At(0, 0, 1.75f).Turned(y: 90);
        var slick = Props.OilSlick(start).Resized(1.5f).At(0, 0.005f, 0.6f).Hidden();
        var (knob, looseKnob) = Knobs();
        var (feet, fall) = (stage.Close(victim, yaw: 2, pitch: 20), stage.Close(DoorAndFloor, yaw: 32, pitch: 34));
        // Frames him as he will lie half a second after the flop, at 2.5 s, though he is still
        // standing now. Only the focus of this shot is used.
        var lying = victim.Preview(HopsAndFlops, () => Medium(Subject.Of(victim, start)), at: BellyFlop + 0.5f);
        var runway = Subject.Of(victim, board, start.TransformPoint(Vector3.Forward * 2.4f));
        var door = stage.Close(Subject.Of(hall.Door, atMirror.Position + hall.Root.Right * 0.4f), yaw: 8, pitch: 8);
        var opening = stage.OpenOn(stage.Wide(victim, yaw: 28, pitch: 9));

        // The door's fall is filmed midway between two focuses. The opening's slides up its line of sight, and the other offsets it.
        opening.Focus.At(0, 0, Vector3.Distance(opening.Origin.Position, fall.Focus.Position));
        // Reads the opening focus after the line above has moved it. The midpoint then falls on
        // the wanted focus: for focuses at 1 and 4 along an axis, with 1 wanted, 2 * 1 - 4 = -2,
        // and halfway between -2 and 4 is 1.
        var counterweight = new SceneObject("Fallen door") { Position = 2 * fall.Focus.Position - opening.Focus.Position };

        var script = new LevelFiveA
        {
            playerLevelFive = victim.Root.Add<playerLevelFive>(),
            rigAnimator = victim.Animator,
            cameraStartPos = opening.Origin,
            cameraStartFocus = opening.Focus,
            zoomToShoeLace = feet.Origin,
            shoeLace = feet.Focus,
            actionCameraPos1 = stage.Close(runway, yaw: 14, pitch: 16).Origin,
            actionCameraPos2 = stage.Close(Subject.Of(hall.Door, atDoor), yaw: 14, pitch: 14).Origin,
            actionCameraPos3 = fall.Origin,
            actionCameraPos4 = door.Origin,
            actionCameraPos6 = Medium(Subject.Of(victim, start.TransformPoint(new(0, 0, 1.2f)))).Origin,
            actionCameraFocus1 = Medium(victim).Focus,
            actionCameraFocus2 = lying.Focus,
            actionCameraFocus3 = door.Focus,
            actionCameraFocus4 = counterweight,
            shoeLaceJoint = TiedLaces(),
            bindShoeParticle = Effects.Sparkles(start).At(0, 0.3f, 0.3f).Scaled(0.6f).For(2),
            fallFlatParticle = Effects.ImpactStars(start).At(0, 0.4f, 1.8f),
            oilcanHolder = OilCan(slick),
            oilSplashParticle = Effects.Splash(slick, Palette.Charcoal).Scaled(0.7f).LandingOn(start),
            screwDriverHolder = Screwdriver(knob),
            doorFalling = FallingDoor(),
            fallFlatParticle2 = Effects.Dust(underDoor).Scaled(1.5f),
            playerHand = looseKnob.Owner.Parent!,
            doorKnob = knob,
            doorKnobInHand = looseKnob,
        };

        // Taken after the helpers have placed their props and hidden the plain knob and hinges, so
        // that restoring brings back the dressed hall and not the bare one.
        var tidyHall = new SetSnapshot(hall.Root);
        // He comes back from just past the mirror, so the door's shot finds him on his way.
        var comesBack = Acts.PutAt(hall.Root.Spot("Down the hall", DoorAt + 1.9f, 0.3f, Placing.ToLeft)).At(0, tidyHall.Restore)
            .At(0, phone.Owner.Shows()).Then(Acts.WalkTo(atMirror).For(1.3f)).Then(Texts);
        var pocketsPhone = phone.Owner.Hides();
        // The first idle simply texts; a later one restores the hall and walks him in again.
        victim.On("idle1", first: Texts, again: comesBack)
            .On("5.1Success", RidesAway(board).At(0, pocketsPhone))
            .On("5.1Fail", TurnsBack(phone))
            .On(GoesToTheDoor, Acts.WalkTo(atDoor).For(0.45f).Then(Acts.Reach(knob).For(0.4f)).At(0, pocketsPhone))
            .On("5.2Success", WearsTheDoor(knob))
            .On("5.2Fail", PullsTheKnobOff(knob));
        return script;

        Shot Medium(Subject subject) => stage.Medium(subject, yaw: 14, pitch: 16);
    }

    Subject DoorAndFloor =>
        Subject.Of(hall.Door.Top, hall.Door.Hinges[1], atDoor, underDoor.TransformPoint(new(-0.6f, 0, 0.5f)));

    /// <summary>
    /// Mirrored to suit the phone, which is in his left hand.
    /// </summary>
    static Act Texts => Acts.Text.Mirrored.Feeling(Happy);

    static Room Hall(Stage stage)
    {
        var colors = new Scheme("Hall", 0xFFD98A, 0xFFF6E6, Palette.Mint, Palette.Violet, Palette.Water);
        var decor = new Decor(Pattern.Diamonds, Pattern.Checks(Palette.Mint.Lighter(0.5f)), Pattern.Panels, DoorAt);
        var hall = Sets.BareRoom(stage, colors, decor with { DoorColor = Palette.Violet, DadoColor = Palette.White });
        var things = hall.Dressing;
        Furniture.Mat(things, Palette.Pink, 1.2f, 0.7f).At(DoorAt, 0, 1);
        Room.Hang(Furniture.Mirror(things, Palette.Gold, 0.55f, 0.9f), DoorAt + 1.3f, 1.6f);
        var drawers = Furniture.Drawers(things, colors.Main, Palette.White, 0.8f, 0.8f, 2).At(-0.1f, 0, 1.25f);
        Furniture.Vase(drawers.Top, Palette.Blue, Palette.Red);
        Room.Hang(Furniture.Picture(things, Artwork.Cat), -0.1f, 1.75f);
        Room.Hang(Furniture.WallClock(things, Palette.Red), DoorAt + 1.3f, 2.45f);
        Room.Hang(Furniture.Window(things, colors.Main), -1.6f, 1.6f);
        Furniture.Bench(things, Palette.Wood).At(-1.6f, 0, 1.05f);
        Furniture.Plant(things, Palette.Pink).At(DoorAt + 2, 0, 1.15f).Scaled(1.3f);
        // One unit thick and centred half a unit down, so its top lies at floor level. It gives
        // physics bodies, such as the loose knob, something to land on.
        hall.Root.AddChild("Floor", Vector3.Down / 2).Add(new BoxCollider { Size = new(2 * Room.HalfWidth, 1, 2 * Room.HalfWidth) });
        return hall;
    }

    SceneObject TiedLaces()
    {
        // Handed to the script inactive. Its clip has no trigger name, unlike those of the
        // holders.
        var laces = victim.RightFoot.Point("Tied laces", -0.15f, 0.1f, 0.1f).Turned(y: 170).SetActive(false);
        var bow = Props.Shoelaces(laces, Palette.Yellow).Resized(1.5f).At(0, -0.1f, -0.05f);
        var knot = laces.Model("Knot").Torus(Palette.Yellow, 0.3f, 0.04f).At(0, 0.06f, 0.13f);
        var tying = bow.PopsIn().With(bow.Model.Moves(new(0, 0.25f, -0.3f))).Then(bow.Twirls(2, 0.9f))
            .Then(bow.Model.Moves(Vector3.Zero, 0.4f, Ease.InBack)).Then(bow.Squashes()).Then(bow.Shakes(0.6f));
        // The knot stays at scale zero for 1.7 s while the bow does its twirls, then swells to
        // full size over 0.4 s.
        laces.Animate(tying.With(knot.Scales(0).Hold(1.7f).To(new(1.65f, 1, 0.9f), 0.4f, Ease.OutBack)));
        return laces;
    }

    /// <summary>
    /// The pose and two hops take 0.35 + 0.45 + 0.45 = 1.25 s; he teeters until 1.5, pitches
    /// forward, and lies on the deck from 2. Used both for the ride and for framing the lying shot,
    /// so a change here moves the two together.
    /// </summary>
    Act HopsAndFlops => Act.Pose(0.35f, p => p.Face(Happy).Foot(-0.02f, 0.06f, 0.08f).Lean(6).Hands(0.4f, 0.8f, 0.1f))
        .Then(HopsTo(0.35f)).Then(HopsTo(0.7f))
        .Then(Acts.Teeter)
        .At(BellyFlop - 0.5f, Acts.Faceplant)
        .At(BellyFlop, Act.Cycle(1.2f, (p, b) => OnTheDeck(p, 0).Face(Dizzy).Head(0, 0, 9 * b.Swing()), blend: 0.05f));

    /// <summary>
    /// The distance is from the start spot, not from the last hop, so 0.35 followed by 0.7 makes
    /// two equal hops.
    /// </summary>
    Act HopsTo(float metres) => Acts.Jump(start.Spot("Hop", 0, metres, facing: 0), height: 0.18f).Feeling(Shocked).For(0.45f);

    Act RidesAway(Prop board)
    {
        const float Ride = 3.3f;
        // His slide has the same distance, length and easing as the board's move below; if one
        // changes without the other, he parts from the board.
        var whoosh = Act.Pose(Crash - RollsAway, p => OnTheDeck(p, Ride).Face(Scared), Ease.InCubic);
        // Starts 0.3 s early for the startled pose, so that the slide itself begins at RollsAway
        // along with the board.
        var rides = HopsAndFlops.At(RollsAway - 0.3f, Act.Pose(0.3f, p => OnTheDeck(p, 0).Face(Shocked), Ease.OutBack).Then(whoosh));
        // The script's camera stays where he flopped, so the set follows him to the wreck, a moment behind, until phase two.
        var wreck = victim.Preview(rides, () => stage.Medium(Subject.Of(victim), yaw: 14, pitch: 16), at: Crash);
        // The camera leaves at 3.95, before the crash at 4.3. The board's resting place is read
        // while the act is built, and the board rolls back there in the last 0.7 s, leaving him
        // behind.
        return rides
            .At(RollsAway + 0.75f, stage.CameraTo(wreck))
            .At(BellyFlop, stage.Jolt)
            .At(BellyFlop, Effects.Dizzy(victim.Crown).Scaled(0.8f).For(0.8f).Plays())
            .At(RollsAway, board.Owner.MovesBy(Vector3.Forward * Ride, Crash - RollsAway, Ease.InCubic)
                .To(board.Owner.LocalPosition, PhaseEnds - Crash, Ease.OutQuad))
            .At(Crash, stage.Jolt)
            .At(Crash, Effects.ImpactStars(start).At(0, 0.3f, 3.2f).Scaled(1.4f).Plays());
    }

    /// <summary>
    /// Lifts him by the deck's height and shifts him forward by the distance rolled; at zero it is
    /// the flop itself, so lying and riding share one pose.
    /// </summary>
    static Poser OnTheDeck(Poser p, float rolled) =>
        p.Become(Posture.OnFront).Shift(0, DeckHeight, rolled).Head(-20, 18)
            .Feet(-0.06f, 0.1f, -0.25f).Hands(0.7f, 1.2f, -0.12f, Spread);

    Animator OilCan(Prop slick)
    {
        var can = Props.OilCan(hall.Root).Resized(1.5f).PoisedOver(slick.Owner.Position, height: 0.45f, degrees: 55).Hidden();
        var stream = Effects.Pour(can.Nozzle, Palette.Charcoal).Scaled(0.7f).LandingOn(start);
        // Runs from the start of the clip beside the can: the slick is shown at scale zero, waits
        // 1.2 s for the oil to fall, then spreads for 1.5 s.
        var spreads = slick.Owner.Shows().With(slick.Model.Scales(0).Hold(1.2f).To(Vector3.One, 1.5f, Ease.OutQuad));
        return Holder("Oil").On("spill", can.PopsIn().Then(can.Pours(1.6f, stream, 55)).Then(can.PopsOut()).With(spreads));
    }

    // The wrong card: his phone pings one step short of the oil, and he turns back to read it, none the wiser.
    Act TurnsBack(Prop phone) => Acts.WalkTo(start.Spot("Short of the oil", 0, 0.15f, facing: 28)).For(0.5f)
        .Then(Acts.Realise().For(0.3f)).Then(Texts.For(1.6f)).Then(Acts.Turn(180).For(0.5f))
        .Then(Acts.WalkTo(start.Spot("Back for his keys", 0.2f, -0.7f, facing: 208)).For(1.1f)).Then(Texts)
        .At(0.5f, Effects.SoundRings(phone.Top).Scaled(0.4f).For(0.6f).Plays());

    (Prop OnDoor, Prop InHand) Knobs()
    {
        // The plain knob is only hidden, and still gives the parent and position for the prop that
        // replaces it.
        var plain = hall.Door.Knob.SetActive(false);
        var knob = Props.DoorKnob(plain.Parent).Resized(1.3f).At(plain.LocalPosition + new Vector3(0, -0.23f, 0.05f));

        // The socket undoes the pose that the script gives the loose knob.
        var socket = victim.RightHand.AddChild("Knob socket");
        var loose = Props.DoorKnob(socket).Resized(1.3f).Hidden();
        // The script's rotation D is cancelled by its conjugate: (160 turn * conj D) * D leaves
        // just the 160 degree turn about the vertical.
        socket.LocalRotation = Quaternion.Euler(0, 160, 0) * Quaternion.Conjugate(Quaternion.Euler(LevelFiveA.doorKnobRot));
        // Needs the rotation set just above. The script's offset, turned by the socket, is
        // subtracted here and added back by the knob, so the knob ends at the hand's origin.
        socket.LocalPosition = -(socket.LocalRotation * LevelFiveA.doorKnobPos);
        loose.Owner.Add(new BoxCollider { Center = loose.Bounds.Center, Size = loose.Bounds.Size });
        // Kinematic, so it stays with the hand and does not fall until that flag is cleared.
        loose.Owner.Add(new Rigidbody { IsKinematic = true, Bounciness = 0.4f });
        return (knob, loose);
    }

    Animator Screwdriver(Prop knob)
    {
        // Each plain hinge is hidden and a loose prop put 0.17 below its position. ToList matters,
        // since the query has side effects and must run once, now, and not whenever it is read.
        var hinges = hall.Door.Hinges.Select(hinge => Props.DoorHinge(hall.Root).Resized(1.2f)
            .At(hall.Root.InverseTransformPoint(hinge.SetActive(false).Position) + Vector3.Down * 0.17f)).ToList();
        // The screws of its plate are in the door from the start, their heads to the hall.
        var screws = Enumerable.Range(0, 2).Select(i => Props.Screw(hall.Root).Resized(1.2f)
            .At(hall.Root.InverseTransformPoint(knob.Top.Position) + new Vector3(0, -0.25f * i - 0.1f, -0.08f))).ToList();
        foreach (var screw in screws) screw.Pivot.Turned(x: -90);
        // Both outcomes send him to the door at 2.6 s by way of TakesOut; the wrong card also
        // rattles the knob from 2.2.
        return Holder("Screwdriver")
            .On("hinge", TakesOut(hinges, toolYaw: 35))
            .On("knob", TakesOut(screws, toolYaw: 145).With(knob.Shakes(0.6f, 20), at: HeSetsOff - 0.4f));
    }

    /// <summary>
    /// Takes the parts out in list order with one tool. The list must not be empty, because the
    /// tool first appears at its first part.
    /// </summary>
    Clip TakesOut(List<Prop> parts, float toolYaw)
    {
        // The turn has to be set before TipOn is called, which reads the tool's rotation.
        var tool = Props.Screwdriver(hall.Root).Resized(1.7f).Turned(0, toolYaw, 105).Hidden();
        return tool.At(TipOn(parts[0])).PopsIn().For(0.3f).Then(Clip.InTurn(parts.Select(Unscrews))).Then(tool.PopsOut())
            .At(HeSetsOff, () => victim.Animator.SetTrigger(GoesToTheDoor));

        // Moves to the part, twists it for half a second and lets it drop. Higher parts land
        // further out from the wall: from a height of 2 the throw is -0.8, from 1 it is -0.55.
        Clip Unscrews(Prop part) => tool.Owner.Moves(TipOn(part), 0.2f).Then(tool.Twirls(3, 0.5f).With(part.Shakes(0.5f)))
            .Then(part.FallsOut(new(-0.15f, 0, -0.3f - part.Owner.LocalPosition.Y / 4)));

        // Solves for the tool's position at which its tip, turned with the tool, meets the middle
        // of the part. It works in local positions, so tool and parts must share the hall's root
        // as parent.
        Vector3 TipOn(Prop part) => part.Owner.LocalPosition + part.Bounds.Center - tool.Owner.LocalRotation * tool.AtRest(tool.Top);
    }

    // The door is on his shoulders well before the script's cue, which only slams it home: that cue leaves no time for a laugh.
    Animator FallingDoor() => Holder("Door")
        .On("fall", hall.Door.Leaf.Owner.Turns(new(OnHisShoulders - 3, 0, 0), 0.5f, Ease.OutBounce).At(0.15f, stage.Jolt), fade: 0);

    /// <summary>
    /// The parent tips by Teetering for 0.7 s, then the leaf drops the rest in 0.25. The hole,
    /// chips and jolt come at 0.95, when the door meets his head.
    /// </summary>
    Clip DoorComesDown()
    {
        var leaf = hall.Door.Leaf.Owner;
        var hole = leaf.Model("Hole").At(Door.Width / 2, 1.72f, 0.05f).SetActive(false);
        hole.Extrusion(Palette.Wood, PropParts.StarOutline(9, 0.43f, 0.27f), 0.03f);
        var chips = Effects.Debris(underDoor, Palette.Violet).At(0, 0.7f, 0).LandingOn(start);
        return leaf.Parent!.Turns(new(Teetering, 0, 0), DoorLetsGo, Ease.InQuad)
            .Then(leaf.Turns(new(OnHisShoulders, 0, 0), DoorFall)).Then(hole.Shows()).Then(chips.Plays()).Then(stage.Jolt);
    }

    /// <summary>
    /// Opens with his hand already on the knob, carrying on from the reach that ended the walk. He
    /// runs under the door in the 0.7 s it teeters, and is pressed down to sitting from 0.83 to
    /// 0.95, just as it lands.
    /// </summary>
    Act WearsTheDoor(Prop knob) => Acts.PutAt(atDoor).Then(Act.Pose(0, p => p.HandOn(knob)))
        .Then(Acts.FleeTo(hall.Root.Spot("Round the door", DoorAt + 0.7f, 0.2f), underDoor).For(DoorLetsGo)).Then(Acts.Cower)
        .At(DoorLetsGo + DoorFall - 0.12f, Act.Pose(0.12f, p => p.Become(Posture.Sitting).Face(InPain)))
        .Then(Act.Cycle(1.2f, (p, b) => p.Face(Dizzy).Stretch(0.08f).Head(-12, 0, 12 * b.Swing())
            .Hands(0.66f, 0.9f, 0.1f, Spread), 0.1f))
        .At(0, DoorComesDown())
        .At(DoorLetsGo + DoorFall, Effects.Dizzy(victim.Crown).Scaled(0.8f).Plays());

    /// <summary>
    /// He tugs for a second, turns round with the knob, stares at it, then laughs. The question
    /// mark comes at 1.4 and the door swings to 0.8 of its full opening from 1.8, while he is still
    /// looking at the knob.
    /// </summary>
    Act PullsTheKnobOff(Prop knob) => Acts.PutAt(atDoor).Then(Act.Pose(0, p => p.HandOn(knob))).Then(Acts.Tug(knob))
        .At(KnobComesOff, Acts.Turn(-70).For(0.35f).Feeling(Shocked))
        .To(0.35f, p => ShowsTheKnob(p).Face(Curious).Head(8, 22).Gaze(18, 10), Ease.OutBack).Hold(0.6f)
        .Then(Act.Cycle(0.8f, (p, b) => ShowsTheKnob(p).Face(Laughing).Shrug(b.Bounce(3)).Head(-6, 0, 6 * b.Swing())))
        .At(KnobComesOff + 0.4f, Effects.Question(victim.Crown).Plays())
        .At(KnobComesOff + 0.8f, hall.Door.Leaf.Owner.Turns(hall.Door.Leaf.OpenTurn * 0.8f, 1, Ease.OutBack));

    /// <summary>
    /// Both hands go to the hips first, then one is raised to hold out the knob; in the other order
    /// the hips would take that hand back.
    /// </summary>
    static Poser ShowsTheKnob(Poser p) => p.HandsOnHips().Hand(0.52f, 1.3f, 0.25f, Grip);

    /// <summary>
    /// Gives each prop sequence its own child and animator, so that trigger names need only be
    /// distinct within one holder.
    /// </summary>
    Animator Holder(string name) => hall.Root.AddChild(name).Animate(fade: 0);
}
