/*
 * Builds the bathroom level and hands it to a LevelTwoA script, which is given the objects,
 * particle systems and animators to drive. Direct furnishes the set, casts the victim, fills the
 * script's fields through the helpers, frames the camera stops and then ties his acts to state
 * names. Wrap, Horn and Squeeze also register what appears on an answer: question 0 at the toilet,
 * question 1 at the basin. The script moves him and snaps his facing, so the acts here work with
 * timings counted from their own cue and with headings that hide those snaps.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.PlayerController;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The bathroom. He bursts in, desperate, and plastic wrap over the toilet returns everything to the sender. Then shampoo on his
/// toothbrush grows him a beard of foam. He takes the air horn for a fanfare, and he smells the mustard.
/// </summary>
public sealed class Level2 : LevelScene
{
    /// <summary>The script faces him along the world's z at both fixtures. This makes that the set's right.</summary>
    const float SetYaw = -90;

    /// <summary>Degrees right of the way that the script faces him as he crosses the room.</summary>
    const float ToTheBasin = 47;

    /// <summary>
    /// A cue of this level's own: Squeeze raises it on an answer, and the act tied to it in Direct
    /// plays the reach.
    /// </summary>
    const string ReachForTheBrush = "reach";

    /// <summary>
    /// Lather colours both the shampoo bead and some of the beard's bubbles, so the foam matches
    /// what went on the brush.
    /// </summary>
    static readonly Color Pee = Palette.Yellow, Lather = Palette.Lilac.Lighter(0.5f);

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        // Furnish alone gets the turned stage. The rest of Direct goes on with the stage it was
        // given, so a spot such as "Waiting his turn" is measured in that stage's set.
        var room = Furnish(stage.Placed(Vector3.Zero, SetYaw));
        var victim = Cast.Victim(stage, Looks.Wet.Tinted(Pee)).StandAt(room.Entrance);
        victim.Root.Add(new PlayerController { playerObject = victim.Root, playerAnimatorLevTwo = victim.Animator });
        var waiting = stage.Set.Spot("Waiting his turn", -1.5f, 0.1f);
        var atToilet = room.Toilet.Root.Spot("At the toilet", 0, -0.78f, Placing.ToBack);
        var bowl = room.Toilet.Bowl;

        // Starts switched off, with the brush laid out beneath it, and goes to the script as
        // mirrorFullObject.
        var washThings = room.Basin.Ledge.AddChild("Wash things").SetActive(false);
        var (brush, rest) = LayOutBrush(washThings);
        // The order of the initializer matters: Horn has to run before honkConfetti reads its out
        // variable. Both Squeeze calls use the brush, so LayOutBrush must come before all of this.
        var script = new LevelTwoA
        {
            doorAnimator = HeHammersOnTheDoor(room.Door, victim),
            playerDoorTrans = waiting,
            playerToiletTrans = atToilet,
            mirrorTrans = room.AtBasin,
            mirrorFullObject = washThings,
            plasticObject = Wrap(stage, bowl),
            plasticDestPos = bowl.Position,
            peeParTiclePlayer = Effects.Pour(victim.Belt, Pee).At(0, 0, 0.1f).Scaled(0.55f).Hitting(bowl),
            peeParticle = Rebound(bowl, victim),
            honkObject = Horn(stage, room.Toilet, out var confetti),
            honkConfetti = confetti,
            glueVisual = Squeeze(Props.Shampoo(stage.Set).Resized(1.25f), Lather, Correctness.RIGHT, pace: 3, takenAt: 4),
            glueBrush = Squeeze(Props.Mustard(stage.Set).Resized(1.15f), Palette.Gold, Correctness.WRONG, pace: 2, takenAt: 4.75f),
            brushTrans = rest,
            brushParentTrans = washThings,
            playerBrushHandTrans = victim.RightHand,
            tempTrans = new SceneObject("The brush in his fist").Turned(x: 90),
            colorBallParent = FoamBeard(victim),
        };

        // A point 1.5 up and 0.55 along negative z from his place at the toilet. Adding it to the
        // subject widens the ToiletPlayer shot to leave space around him.
        var elbowRoom = atToilet.TransformPoint(new(0, 1.5f, -0.55f));
        // He is still at the entrance while these shots are framed, so each one is measured with
        // him previewed at the place where he will be by then.
        var stops = stage.Set.Add(new CamPosObjectHolder
        {
            Toilet = With(waiting, () => stage.Close(Subject.Of(victim, bowl, room.Toilet.Flush), yaw: -6, pitch: 20)),
            ToiletPlayer = With(atToilet, () => stage.Close(Subject.Of(victim, bowl, elbowRoom, room.Toilet.Flush), yaw: -7)),
            Mirror = With(atToilet, () => stage.Close(Subject.Of(victim, room.Basin), yaw: 18)),
            Brush = With(room.AtBasin, () => stage.Close(Subject.Of(victim.Head, room.Basin.Water), yaw: -38, pitch: 20)),
        });
        // Framed now but put to use later: the start of BRUSH_IDLE writes it over stops.Mirror, so
        // that stop shows the toilet and basin first and his face once he is at the mirror.
        var hisFace = With(room.AtBasin, () => stage.Medium(Subject.Of(victim.Head, victim.Belt), yaw: -48, pitch: 8));
        stage.OpenOn(stage.Medium(Subject.Of(room.Door, room.Door.Before), yaw: -6, pitch: 8));

        // WALK comes twice, first to the toilet and again to the basin, hence two acts. At the
        // basin SwingsRound gets 47 - 90 = -43, so he starts at -43 degrees and eases 43 back to
        // the script's facing.
        victim.On(WALK, first: Hurries, again: Heading(ToTheBasin).Then(Acts.WalkOnTheSpot).Feeling(Grumpy))
            .On(PISSING, GetsItAllBack(victim, stage))
            .On(PISSING_FAIELD, IgnoresTheSqueak(victim))
            .On(BRUSH_IDLE, SwingsRound(from: ToTheBasin - 90).Then(Drowsy).At(0, () => stops.Mirror = hisFace))
            .On(ReachForTheBrush, Acts.Reach(brush).Feeling(Sleepy))
            .On(BRUSH_ANGRY, FoamsAtTheMouth(victim, stage))
            .On(BRUSH_FAILED, SmellsARat(brush));
        return script;

        // The shot comes as a function, not a value, so that its subjects are measured during the
        // preview, when he stands at hisPlace.
        Shot With(SceneObject hisPlace, Func<Shot> shot) => victim.Preview(Acts.PutAt(hisPlace), shot);

        // Called once for each card of question 1. Shampoo and mustard share the brush, but each
        // gets its own bottle, bead and timing.
        GlueVisual Squeeze(Prop bottle, Color goo, Correctness card, float pace, float takenAt)
        {
            const float Squeezing = 2, Reaching = 0.6f;
            stage.OnAnswer(1, card, bottle.PopsIn().Then(bottle.Shakes(0.3f)));
            // The reach starts 0.6 s before the brush is taken: 4 - 0.6 = 3.4 s after the answer
            // for shampoo, 4.75 - 0.6 = 4.15 s for mustard. Change takenAt and the reach moves
            // with it.
            stage.OnAnswer(1, card, victim.Cues(ReachForTheBrush).After(takenAt - Reaching));
            // A fresh node for each bead, just above the nozzle. The points climb 0.0014 apiece,
            // so point 10 lies 0.014 higher than point 0 and the inner and outer coils do not lie
            // flat in one plane.
            var bristles = brush.Nozzle.Parent!.AddChild("Bristles", brush.Nozzle.LocalPosition + Vector3.Up * 0.01f);
            return Goo.Bead(bristles, Goo.Spiral(0.09f, 0.03f, turns: 2).Select((point, i) => point.WithY(i * 0.0014f)),
                Squeezing * pace, thickness: 0.034f, goo).SqueezedFrom(bottle);
        }
    }

    // The toilet moves out to a low wall, where he can be seen from the side, and the bath takes its place.
    static Bathroom Furnish(Stage stage)
    {
        var room = Sets.Bathroom(stage, variant: 1);
        room.ClearAround(room.Root.Point("By the door", -0.88f, 0, 1.1f), radius: 0.1f);
        room.Bath.At(-0.35f, 0, 1.05f).Root.Scaled(0.85f);
        room.Shower.Root.SetActive(false);
        Props.RubberDuck(room.Bath.Root).At(0.15f, 0.42f, 0);

        // Turning by -SetYaw, which is 90, cancels the set's -90, so the toilet lines up with the
        // way the script faces him.
        var toilet = room.Toilet.At(-0.5f, 0, -1.2f).Turned(-SetYaw).Root;
        var wall = toilet.Model("Low wall", outline: Finish.Thin).At(0, 0, 0.66f);
        wall.Box(room.Colors.Wall, 0.7f, 1, 0.16f).At(0, 0.5f, 0);
        wall.Box(Palette.White, 0.76f, 0.06f, 0.22f).At(0, 1.02f, 0);
        room.Paper.SetActive(false);
        // Shares the toilet's new z of -1.2, so the mat stays in line with it. Move the two
        // together.
        room.Mat.At(-1.05f, 0, -1.2f);
        return room;
    }

    /// <summary>
    /// Sets his idle and his DOOR_OPEN act as well as the door, so that knocks and hopping share
    /// one clock. The animator it returns opens the door when enabled and shuts it on "exit".
    /// </summary>
    static Animator HeHammersOnTheDoor(Door door, Victim victim)
    {
        const float SetsOff = 2.75f, IsIn = 3.75f;
        var bang = Effects.ImpactStars(door.Root).At(0.1f, 1.4f, -0.3f).Scaled(0.7f);
        // One knock lasts 0.06 + 0.36 = 0.42 s. The three in DOOR_OPEN run from 0.2 s to 1.46 s,
        // done well before he sets off at 2.75 s. They scale the door's root while the opening
        // moves its leaf, so the two do not fight.
        var knock = door.Root.Scales(new Vector3(1.1f, 1.04f, 3), 0.06f).To(Vector3.One, 0.36f, Ease.OutElastic).At(0, bang.Plays());
        victim.Idle(Bursting.At(0, knock.Repeat(2).Hold(0.6f).Loop()))
            .On(DOOR_OPEN, Bursting.At(SetsOff, Hurries).At(IsIn, Bursting).At(0.2f, knock.Repeat(3)));
        return door.Root.AnimateWhenEnabled(door.Leaf.Opening.To(1, 0.35f, Ease.OutBack))
            .On("exit", door.Leaf.Opening.To(0, 0.6f, Ease.OutBounce));
    }

    /// <summary>The roll slides up to the bowl, and leaves a gleaming film as it crosses.</summary>
    static SceneObject Wrap(Stage stage, SceneObject bowl)
    {
        const float Width = 0.56f, Unrolling = 0.6f;
        var wrap = bowl.Point("Wrap", 0.7f, 0.02f, 0);
        // Roll and film both start at the right-hand edge, Width / 2 from the centre. The film's
        // box is shifted back by the same half width, so scaling x from 0 to 1 grows it leftwards
        // from that edge, behind the roll.
        var (carriage, film) = (wrap.Point("Roll", Width / 2, 0, 0), wrap.Model("Film").At(Width / 2, 0, 0).Scaled(0));
        var roll = Props.PlasticWrap(carriage).Resized(1.3f).Turned(y: -90).Hidden();
        var plastic = new Material(Palette.Water.WithAlpha(0.62f)) { Transparent = true, Unlit = true };
        film.Shape(Palette.White, Shapes.Box(Width, 0.12f, Width, 0.05f), plastic).At(-Width / 2, -0.045f, 0);
        foreach (float z in (float[])[-0.1f, 0, 0.14f])
            film.Rod(Palette.White, 0.018f, new(-0.16f, 0.015f, z - 0.07f), new(-0.38f, 0.015f, z + 0.07f)).Flush();

        stage.OnAnswer(0, Correctness.RIGHT, roll.PopsIn().Then(roll.Shakes(0.5f)));
        // Travels exactly Width in Unrolling seconds, the time the film takes to reach full size.
        // Both need the same duration, or the film's edge parts from the roll.
        carriage.AnimateWhenEnabled(carriage.MovesBy(Vector3.Left * Width, Unrolling).Then(roll.PopsOut()));
        film.AnimateWhenEnabled(film.Scales(new Vector3(0, 1, 1)).To(Vector3.One, Unrolling)
            .Then(Effects.Sparkles(bowl).Scaled(0.7f).For(1.2f).Plays()));
        return wrap;
    }

    /// <summary>
    /// The jet leaves the bowl and is aimed at his chest. Just the jet is returned to the script;
    /// the splash is tied to it by sitting on the jet's owner.
    /// </summary>
    static ParticleSystem Rebound(SceneObject bowl, Victim victim)
    {
        var jet = Effects.Jet(bowl, Pee).Scaled(0.75f).Hitting(victim.Chest);
        Effects.Splash(jet.Owner, Pee).Scaled(0.55f).Forced(1.3f).Every(0.3f);
        return jet;
    }

    /// <summary>
    /// The horn pops in on the wrong answer to question 0, and the script drives it through
    /// "Appear" and "Honk". The sound rings play inside "Honk", while the confetti is handed out
    /// for the script to use.
    /// </summary>
    static Animator Horn(Stage stage, Toilet toilet, out ParticleSystem confetti)
    {
        var cistern = toilet.Root.Point("On the cistern", 0, 0.93f, 0.42f);
        var horn = Props.AirHorn(cistern).Resized(1.6f).Turned(y: -90).Hidden();
        // A flat horn: one feeble squeak and a wisp of air.
        var blare = Effects.SoundRings(horn.Nozzle).Scaled(0.2f).For(0.5f);
        confetti = Effects.Poof(horn.Nozzle).Scaled(0.25f);
        stage.OnAnswer(0, Correctness.WRONG, horn.PopsIn().Then(horn.Shakes(0.5f)));
        return cistern.Animate(fade: 0).On("Appear", horn.Shakes(0.5f))
            .On("Honk", horn.Squashes(0.95f).At(0, blare.Plays()).Hold(1.4f).Then(horn.PopsOut()));
    }

    /// <returns>The brush, and the mount at its grip that the script moves, which rests a quarter turn about the world's x.</returns>
    static (Prop Brush, SceneObject Mount) LayOutBrush(SceneObject ledge)
    {
        var mount = ledge.Point("Brush", -0.03f, 0.04f, -0.1f);
        // Set in world angles, so the ledge's own turn does not matter. The brush's -90 about x
        // then undoes it, and the script's tempTrans has the same 90.
        mount.EulerAngles = new(90, 0, 0);
        var brush = Props.Toothbrush(mount).Resized(1.4f).Turned(x: -90);
        // Puts the grip on the mount's origin, since position + rotation × grip comes to zero. The
        // rotation is read here, so the brush must already be turned.
        return (brush.At(-(brush.Owner.LocalRotation * brush.AtRest(brush.Grip))), mount);
    }

    /// <summary>Hidden bubbles, in order from his lips outwards and down.</summary>
    static SceneObject FoamBeard(Victim victim)
    {
        const int Bubbles = 36;
        Color[] colors = [Palette.White, Lather, Palette.White, Palette.Rose, Palette.White, Palette.Sky, Palette.White];
        var beard = victim.Mouth.Model("Foam", outline: 0.5f);
        foreach (var (i, place) in PropParts.Strewn(Bubbles, radius: 0.22f).Index())
        {
            // Distance from the mouth sets both size and drop. A bubble's y is at most 0.05 ×
            // reach - 0.03, which is -0.019 at 0.22, so the foam hangs below the lips. The
            // x-squared term curves it back round the face: 0.036 at x = 0.2.
            float reach = place.Length();
            beard.Ball(colors[i % colors.Length], 0.07f + 0.2f * reach + i % 3 * 0.035f)
                .At(place.X, place.Z - reach * 0.95f - 0.03f, 0.12f - 0.9f * place.X * place.X).SetActive(false);
        }
        return beard;
    }

    /// <summary>Knees together, hopping from foot to foot, too busy to see what is being done to the toilet.</summary>
    static Act Bursting => Act.Cycle(1.4f, (p, b) => Modestly(p.Face(InPain).Mouth(MouthShape.Wobble))
        .Crouch(0.08f).Knees(-38).Hop(0.06f * b.Bounce(4)).Lean(8, 7 * b.Swing(2)).Head(-10, 12 * b.Swing())
        .Foot(0, 0.16f * b.Lift(2), -0.05f).OtherFoot(0, 0.16f * b.Lift(2, 0.5f), -0.05f));

    static Act Hurries => Acts.WalkOnTheSpot.While(Bursting);

    static Act Drowsy => Acts.Yawn.Then(Act.Motion(1.6f, (p, t) => p.Face(Asleep).Head(8 * t, 0, 12 * t).HandsOnHips())).Loop();

    /// <summary>
    /// Shared by the acts from Bursting to the splutters, so his hands stay put as one gives way to
    /// the next.
    /// </summary>
    static Poser Modestly(Poser p) => p.Hands(0.08f, 0.74f, 0.28f, Grip);

    /// <summary>Eases the turn that the script makes in one frame at the end of a walk.</summary>
    static Act SwingsRound(float from) => Heading(from).Then(Acts.Turn(-from).For(0.4f));

    /// <summary>
    /// Takes no time and replaces just the yaw, leaving the rest of his stance, so it can cancel a
    /// snap in the frame where it happens.
    /// </summary>
    static Act Heading(float degrees) => Act.Pose(0, p => p.Become(p.Stance with { Yaw = degrees }));

    /// <summary>Relief comes at 1.5 s.</summary>
    static Act RelievesHimself(Victim victim) => SwingsRound(from: 60).While(Bursting)
        .Then(Act.Cycle(0.5f, (p, b) => Modestly(p.Face(Straining)).Knees(-38).Crouch(0.06f + 0.05f * b.Pulse()).Head(0, 45)))
        .At(1.4f, Act.Cycle(1.5f, (p, b) => Modestly(p.Face(Pleased)).Feet(0.05f).Lean(-8).Head(-12, 40, 7 * b.Swing())))
        .At(1.5f, Effects.MusicNotes(victim.Crown).Scaled(0.7f).For(0.6f).Plays());

    static Act GetsItAllBack(Victim victim, Stage stage)
    {
        // Seconds from the cue. Wet skin goes on at 2.45 + 0.4 = 2.85 s and comes off at 6.9 + 0.4
        // = 7.3 s, while he shakes and before he turns to leave at 7.7 s.
        const float Splashed = 2.45f, RunsDry = 4.25f, ShakesDry = 6.9f, Leaves = 7.7f;
        var splutters = Act.Pose(0.15f, p => Modestly(p.Face(Shocked)).Stretch(0.15f).Head(0, 45), Ease.OutBack).Hold(0.35f)
            .Then(Act.Cycle(0.9f, (p, b) => Modestly(p.Face(InPain)).Lean(-10).Head(-8, 45 + 20 * b.Swing(2)).Shrug(1), 0.1f));
        var dripping = Act.Pose(0.3f, p => p.Face(Disgusted).Shrug(0.7f).Hands(0.55f, 0.85f, 0.15f, PalmDown), Ease.OutBack);
        return RelievesHimself(victim)
            .At(Splashed, splutters)
            .At(RunsDry + 0.2f, Acts.Turn(80).For(0.3f).Feeling(Disgusted).Then(dripping).Hold(0.6f).Then(Acts.Rage))
            .At(ShakesDry, Acts.ShakeDry)
            .At(Leaves, Acts.Turn(ToTheBasin - 170).For(0.5f).Feeling(Grumpy))
            .At(Splashed, stage.Jolt)
            .At(Splashed + 0.4f, () => victim.Skin.SetMat(1))
            .At(RunsDry, Effects.Drip(victim.RightHand, Pee).Scaled(0.7f).For(2).Plays())
            .At(ShakesDry + 0.2f, Effects.Splash(victim.Chest, Pee).Scaled(0.7f).Plays())
            .At(ShakesDry + 0.4f, () => victim.Skin.SetMat(0));
    }

    static Act IgnoresTheSqueak(Victim victim)
    {
        // Until he is done this is the same RelievesHimself as in the other outcome, so nothing he
        // does gives the answer away early.
        const float RunsDry = 4.1f;
        // The wrong card: the horn only squeaks, and he never even turns round.
        return RelievesHimself(victim)
            .At(RunsDry, Acts.Turn(80).For(0.3f).Then(Acts.Feel(Pleased)).Then(Acts.Yawn));
    }

    static Act FoamsAtTheMouth(Victim victim, Stage stage)
    {
        // His cheeks swell at 1.6 s, he stares at 2 s and rages at 3.2 s. The mouth bubbles run
        // from 0.9 to 2.1 s, just past the stare's start.
        const float Foams = 2, Boils = 3.2f;
        var stares = Act.Pose(0.2f, p => p.Face(Shocked).Gaze(0, 20).Hands(0.55f, 1.2f, 0.2f, Grip).Tremble(), Ease.OutBack);
        return Acts.Turn(40).For(0.3f).Then(Acts.BrushTeeth)
            .At(Foams - 0.4f, Act.Pose(0.3f, p => p.Face(Shocked).Mouth(MouthShape.Frown, -0.6f).Cheeks(1).Swell(0.15f)
                .Hand(0.5f, 1.15f, 0.25f, Grip).Tremble()))
            .At(Foams, stares)
            .At(Boils, Acts.Rage)
            .At(0.9f, Effects.Bubbles(victim.Mouth).Scaled(0.7f).For(1.2f).Plays())
            .At(Foams, stage.Jolt)
            .At(Boils, Effects.Bubbles(victim.LeftEar).Scaled(0.8f).Plays())
            .At(Boils, Effects.Bubbles(victim.RightEar).Scaled(0.8f).Plays());
    }

    static Act SmellsARat(Prop brush)
    {
        var sniffs = Act.Motion(0.8f, (p, t) => p.Face(Curious).Eyes(EyeShape.Shut).Head(-5 * new Beat(t).Pulse(3))
            .HandAtHead(0.32f, 1.22f, 0.42f, Fist));
        var wagsHisFinger = Act.Cycle(1, (p, b) => p.Face(Smug).Head(0, 14 + 10 * b.Swing(2))
            .Hand(0.55f, 1.05f, 0.2f, Fist).OtherHand(0.36f + 0.09f * b.Swing(3), 1.4f, 0.36f, Point));
        // The turn and sniffs end at 0.2 + 0.8 = 1 s, exactly when the stink stops; the recoil
        // lasts to 1.6 s. He wags his finger until 4 s, when -25 undoes the first turn and he
        // drowses again.
        return Acts.Turn(25).For(0.2f).Then(sniffs)
            .To(0.2f, p => p.Face(Disgusted).Lean(-10).Hand(0.45f, 1.05f, 0.5f, Fist), Ease.OutBack).Hold(0.4f)
            .Then(wagsHisFinger)
            .At(4, Acts.Turn(-25).Then(Drowsy))
            .At(0.2f, Effects.Stink(brush.Nozzle, Palette.Gold).Scaled(0.4f).For(0.8f).Plays());
    }
}
