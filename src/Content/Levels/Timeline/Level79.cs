/*
 * Stages a two-phase prank level. Direct dresses the clinic, keeps the patient and hidden tools in
 * fields, and only then builds the show and its plan, because the beat methods and Script read
 * those fields. The plan pairs each tool's clip with his reaction, and show.Direct binds both to
 * the script's words. His act and the props' clip run on separate animators, so beats that must
 * meet are matched by their times in seconds.
 */
using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The dentist. Hot sauce in his mouthwash sends him out of the chair red and steaming, where a mint he gargles and never notices.
/// Then a lever on the chair tips him upside down as he sits back down; a whoopee cushion slides off the seat just before he sits.
/// </summary>
public sealed class Level79 : LevelScene
{
    /// <summary>
    /// Index for SetMat, counted from 1 through the looks given to Cast.Victim, so it must change
    /// if another look is put before this one.
    /// </summary>
    const int RedFaced = 1;

    Stage stage = null!;
    Clinic clinic = null!;
    Victim patient = null!;
    MessengerShow show = null!;
    Prop sauce = null!, mint = null!, lever = null!, cushion = null!;
    SceneObject cupInHand = null!;

    protected override Stage NewStage() => Stage.WithVirtualCameras();

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        // Stored first, since Script and IsUpended use the field after this parameter is out of
        // reach.
        this.stage = stage;
        clinic = Sets.Clinic(stage);
        patient = Cast.Victim(stage, Looks.RedFaced).SitOn(clinic.Chair.Chair).Idle(Waits);
        // With keepWorldPose off, the position set next is an offset from his hand, and the cup
        // travels with the hand when he drinks.
        clinic.Cup.Owner.SetParent(patient.RightHand, keepWorldPose: false);
        clinic.Cup.Owner.LocalPosition = new(0, -0.05f, 0.02f);
        cupInHand = clinic.Cup.Owner;
        // Measured only now that the cup is in his hand. The sauce hangs from the set and is
        // poised over this point, while the mint is a child of the cup and moves with it.
        var cupTop = cupInHand.Position + Vector3.Up * 0.12f;
        sauce = Props.HotSauce(stage.Set).PoisedOver(cupTop, height: 0.25f).Hidden();
        mint = Props.Peppermint(cupInHand).Resized(0.45f).At(0, 0.08f, 0).Hidden();
        var seat = clinic.Chair.Chair.Seat.Owner;
        // A child of the tilting part, so it tips with the chair.
        lever = Props.TiltLever(clinic.Chair.Tilt).At(0.4f, 0.1f, -0.05f).Turned(z: -90).Hidden();
        cushion = Props.WhoopeeCushion(seat).Resized(0.9f).At(0, 0.02f, 0.05f).Hidden();

        // The snapshot taken here holds the tools hidden, so a restage hides them again. It must
        // also exist before the plan, because IsSpiced registers "Steam" with it, the id that
        // Restage later starts by name.
        show = new MessengerShow(stage, patient);
        var plan = new MessengerPlan
        {
            Opening = Waits.For(1.4f).Then(Acts.Yawn).Then(Waits.For(0.6f)),
            Waiting = Acts.FanMouth,
            ToolRightOne = sauce.PopsIn().Then(sauce.Pours(0.9f, Effects.Pour(sauce.Nozzle, Palette.Red).Hitting(cupInHand)))
                .Then(sauce.PopsOut()),
            ToolWrongOne = mint.Drops(0.5f).Then(Clip.Pause(0.3f)),
            ToolRightTwo = lever.Owner.Shows().With(lever.SlidesIn(Vector3.Right * 1.2f, 0.7f)).Then(Clip.Pause(0.3f)),
            ToolWrongTwo = cushion.Drops(0.6f).Then(Clip.Pause(0.3f)),
            RightOne = IsSpiced(),
            WrongOne = Gargles(),
            PhaseTwo = new(Act.Pose(0.4f, p => p.Face(Sad).Lean(6).Head(12)).Hold(0.6f).Then(Acts.TurnTo(clinic.Chair.Chair.Seat.Owner))),
            RightTwo = IsUpended(),
            WrongTwo = JustMissesTheCushion(),
            Restage = Acts.PutAt(clinic.BesideTheChair).Then(Acts.FanMouth.For(0.5f)).At(0.05f, () => patient.Skin.SetMat(RedFaced))
                .At(0.05f, () => show.His.PlayParticleEffect("Steam")),
        };
        var underHim = patient.Root.Position;
        return show.Direct(Script(), stage.Set.Point("Under him", underHim.X, 0, underHim.Z), plan);
    }

    Level_79_Gameplay Script()
    {
        var head = patient.Head;
        var chair = clinic.Chair.Chair;
        // Script runs while he still sits, so shots of him on his feet frame this spot and a point
        // about 1.9 above it instead of his body.
        var standing = clinic.BesideTheChair.Position;
        return new Level_79_Gameplay
        {
            openingCam = show.Camera(stage.Medium(Subject.Of(patient, clinic.Chair.Lamp, clinic.Tray.Top), yaw: 12, pitch: 8), opening: true),
            phaseOneQuestionCam = show.Camera(stage.Close(Subject.Of(head, cupInHand), yaw: -10, pitch: 8)),
            phaseOneSuccessCam = show.Camera(stage.Medium(Subject.Of(standing, standing + Vector3.Up * 1.9f, clinic.Chair.Chair.Root),
                yaw: 14, pitch: 8)),
            phaseOneFailureCam = show.Camera(stage.Close(Subject.Of(head, cupInHand), yaw: 18, pitch: 4)),
            phaseTwoQuestionCam = show.Camera(stage.Medium(Subject.Of(standing, standing + Vector3.Up * 1.85f, chair.Root, chair.Back), yaw: -16,
                pitch: 10)),
            phaseTwoTransitionCam = show.Camera(stage.Medium(Subject.Of(chair.Root, chair.Back, lever, standing + Vector3.Up * 1.8f), yaw: 10,
                pitch: 8)),
            phaseTwoSuccessCam = show.Camera(stage.Medium(Subject.Of(chair.Root.Position + new Vector3(0, 1.1f, 0),
                chair.Root.Position + new Vector3(0, 0.1f, 1.9f), chair.Root.Position + new Vector3(0.6f, 0, -0.4f),
                chair.Root.Position + new Vector3(-0.6f, 0, -0.4f)), yaw: -70, pitch: 24), blend: 0.6f),
            phaseTwoResetCam = show.Camera(stage.Medium(Subject.Of(standing, standing + Vector3.Up * 1.9f), yaw: -4, pitch: 8)),
        };
    }

    Response IsSpiced()
    {
        var steam = Effects.Steam(patient.Crown, Palette.White).Scaled(0.6f);
        // The skin turns red at 1 s, as the drink ends, and the steam follows at 1.1 s. He
        // finishes beside the chair, where the second phase's shots expect him and where Restage
        // puts him too.
        var act = Acts.Drink.For(1).Then(Acts.Realise(5)).Then(Acts.StandUp).Then(Acts.WalkTo(clinic.BesideTheChair).For(0.8f))
            .Then(Acts.FanMouth.For(1.2f))
            .At(1, () => patient.Skin.SetMat(RedFaced));
        return new(act, show.Plays("Steam", steam).After(1.1f));
    }

    // The wrong card: he gargles the minty mouthwash, pleased, and waits on.
    Response Gargles()
    {
        // The 0.3 s cycle runs for 1.5 s, five gargles, with the head tipped back and the hand
        // holding the cup near his mouth.
        var act = Acts.Drink.For(1.2f).Then(Act.Cycle(0.3f, (p, b) => p.Face(Pleased).Head(-25).Mouth(MouthShape.Round, 0, 0.1f * b.Swing())
            .HandAtHead(0.1f, 1.27f, 0.38f, HandShape.Grip)).For(1.5f)).Then(Waits.For(1.2f).Feeling(Pleased));
        return new(act);
    }

    Response IsUpended()
    {
        // Shared by his act and the props' clip, to keep the two animators in step.
        const float Sits = 0.8f, Tips = 0.6f;
        // The jolt comes at 0.8 + 0.6 = 1.4 s, the moment the chair reaches the end of its tilt.
        var act = Acts.Sit(clinic.Chair.Chair).For(Sits).Then(Acts.Realise()).Then(Acts.Panic.For(3.5f))
            .At(Sits + Tips, stage.Jolt);
        // The handle starts at 0.7 s. At 0.8 s, once he has sat, he becomes a child of the tilting
        // part and it turns 95 degrees; without that step the chair would tip and leave him
        // behind.
        var props = lever.Part("Handle").Turns(new(40, 0, 0), 0.2f).After(Sits - 0.1f)
            .With(Clip.Call(() => patient.Root.SetParent(clinic.Chair.Tilt)).Then(clinic.Chair.Tilt.Turns(new(95, 0, 0), Tips,
                Ease.InQuad)).After(Sits));
        return new(act, props);
    }

    // The wrong card: the cushion slides off the seat to the floor just before he sits; he never knows.
    Response JustMissesTheCushion()
    {
        var act = Acts.Sit(clinic.Chair.Chair).After(0.4f).Then(Waits.For(1.6f).Feeling(Pleased));
        // The target is in the seat's space, to one side and about half a unit down. The fall
        // takes 0.45 s and he starts to sit at 0.4 s, so changing either time can make him sit on
        // the cushion.
        var props = cushion.Owner.Moves(new(0.55f, -0.48f, -0.25f), 0.45f, Ease.InQuad).With(cushion.Pivot.Turns(new(0, 0, -40), 0.45f));
        return new(act, props);
    }

    /// <summary>Waits in the chair, drumming his fingers on the armrest.</summary>
    static Act Waits => Act.Cycle(1.8f, (p, b) => p.Face(Neutral).Head(-4, 12 * b.Swing()).Gaze(10 * b.Swing(), 0)
        .OtherHand(0.33f, 0.72f + 0.02f * b.Pulse(4), 0.2f));
}
