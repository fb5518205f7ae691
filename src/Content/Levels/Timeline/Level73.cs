/*
 * Stages a bakery counter and the four reactions of a baker to what is slipped into his flour or
 * his bowl. Direct sets out the actor, the hidden props and the marker objects, then creates the
 * MessengerShow and fills a plan with tool clips and responses. A Response pairs what he does with
 * what the props and effects do, both timed from the same start. Script frames the cameras for the
 * questions and outcomes, and show.Direct joins script and plan. The response methods register
 * their effects with the show as they are called, so it has to exist before the plan is built.
 */
using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The bakery. A fan stuck in the flour sack blows him white, where a scoop only puffs a little flour at him. Then a ball of
/// balloon dough in his bowl swells until it swallows him; a timer only makes the dough rise the wrong way, off the counter.
/// </summary>
public sealed class Level73 : LevelScene
{
    Stage stage = null!;
    Bakery bakery = null!;
    Victim baker = null!;
    MessengerShow show = null!;
    Prop fan = null!, scoop = null!, balloonDough = null!, timer = null!, heap = null!;
    SceneObject dough = null!, sackMouth = null!, bowlTop = null!;

    protected override Stage NewStage() => Stage.WithVirtualCameras();

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        bakery = Sets.Bakery(stage);
        baker = Cast.Victim(stage, Looks.Floured).StandAt(bakery.AtTheCounter).Idle(Kneads);
        dough = bakery.Bowl.Part("Dough");
        // A marker only, used to frame the swollen dough. It hangs from the bowl and not from the
        // dough, so it does not move when the dough grows.
        bowlTop = bakery.Bowl.Owner.AddChild("Top of the dough", new(0, 0.25f, 0));
        sackMouth = bakery.Sack.Owner.AddChild("Mouth of the sack", new(0, 0.45f, 0));
        // Turns the marker's forward axis to point straight up out of the sack. The blast in
        // IsBlownWhite is attached to it.
        sackMouth.LocalRotation = Quaternion.FromTo(Vector3.Forward, Vector3.Up);
        // Placed at his feet, so he must be standing at the counter already. It stays hidden until
        // the flour has settled in IsBlownWhite.
        heap = Props.PowderHeap(stage.Set).Resized(1.6f).At(baker.Root.Position).Unhanded().Hidden();
        var top = bakery.Counter.Top;
        // The four tools are placed in the counter top's space at the spot where they end up; the
        // plan's clips bring them there from above or from the side.
        fan = Props.DeskFan(top).At(-1.05f, 0.55f, 0.05f).Turned(x: -60, y: 200).Hidden();
        scoop = Props.Scoop(top).Resized(0.9f).At(-1.05f, 0.6f, 0.02f).Turned(z: -50).Hidden();
        balloonDough = Props.BalloonDough(top).At(-0.45f, 0.2f, -0.05f).Hidden();
        timer = Props.Timer(top).Resized(1.2f).At(0.05f, 0, -0.15f).Hidden();
        show = new MessengerShow(stage, baker);
        // Restage sets up the second half afresh: it puts him back at the counter and, at 0.05 s,
        // restores what IsBlownWhite leaves behind, namely the flour on him, the heap and the fan.
        // Anything lasting that is added to that response needs adding here too.
        var plan = new MessengerPlan
        {
            Opening = Kneads.For(1.6f).Then(Acts.LookAbout.For(1.2f).Feeling(Happy)),
            ToolRightOne = fan.Owner.Shows().With(fan.SlidesIn(Vector3.Up * 1.2f, 0.8f)).Then(Clip.Pause(0.2f)),
            ToolWrongOne = scoop.Owner.Shows().With(scoop.SlidesIn(Vector3.Up * 1.2f, 0.8f)).Then(Clip.Pause(0.2f)),
            ToolRightTwo = balloonDough.Drops(0.9f).Then(Clip.Pause(0.2f)),
            ToolWrongTwo = timer.Owner.Shows().With(timer.SlidesIn(Vector3.Left * 1.2f, 0.7f)).Then(Clip.Pause(0.2f)),
            RightOne = IsBlownWhite(),
            WrongOne = GetsAPuff(),
            PhaseTwo = new(Acts.WipeFace.For(1.2f).Then(Kneads.For(1.2f))),
            RightTwo = IsSwallowed(),
            WrongTwo = DoughFlopsOff(),
            Restage = Acts.PutAt(bakery.AtTheCounter).Then(Kneads.For(0.6f)).At(0.05f, Flour)
                .At(0.05f, heap.Owner.Shows()).At(0.05f, fan.Owner.Shows()),
        };
        // Script runs here, after the plan is complete, and adds its cameras to the show.
        return show.Direct(Script(), heap.Owner, plan);
    }

    Level_73_Gameplay Script()
    {
        var onHim = stage.Medium(Subject.Of(baker, bakery.Sack, bakery.Bowl), yaw: 10, pitch: 8);
        var script = new Level_73_Gameplay
        {
            phaseOneQuestionCam = show.Camera(stage.Close(Subject.Of(baker.Head, bakery.Sack, bakery.Bowl), yaw: -12, pitch: 10)),
            // From his belt up, behind the counter, with the sack and the top of the cloud it blows at him.
            phaseOneSuccessCam = show.Camera(stage.Medium(Subject.Of(baker.Head, baker.Belt, bakery.Sack, sackMouth.Position + Vector3.Up * 0.7f),
                yaw: 16)),
            phaseOneFailureCam = show.Camera(stage.Close(Subject.Of(baker.Head, bakery.Sack), yaw: 22, pitch: 8)),
            phaseTwoQuestionCam = show.Camera(stage.Close(Subject.Of(baker.Head, bakery.Bowl), yaw: -8, pitch: 12)),
            phaseTwoTransitionCam = show.Camera(stage.Medium(Subject.Of(baker, bakery.Bowl), yaw: 6, pitch: 10)),
            // The swollen dough from side to side, and his waving hands above it.
            phaseTwoSuccessCam = show.Camera(stage.Medium(Subject.Of(baker, bowlTop.Position + Vector3.Up * 1.4f,
                bowlTop.Position + Vector3.Right * 1.3f, bowlTop.Position - Vector3.Right * 1.3f), yaw: -14, pitch: 16), blend: 1),
            phaseTwoResetCam = show.Camera(stage.Medium(Subject.Of(baker, bakery.Bowl), yaw: -4, pitch: 8)),
        };
        // The opening view has no field on the script, so it is only registered with the show and
        // marked by the flag.
        show.Camera(onHim, opening: true);
        return script;
    }

    Response IsBlownWhite()
    {
        // The effects overlap on purpose: the blast leaves the sack at 0.3 s, the cloud covers him
        // at 0.75, and he turns white at 0.9 inside it. Flour sifts down from 1.2 to 3.6, and the
        // heap grows from nothing between 1.4 and 1.9. Stops finds the sifting by the name given
        // to Plays, so the two strings must match.
        var blast = Effects.Poof(sackMouth, Palette.White).Scaled(1.3f);
        var cloud = Effects.Poof(baker.Chest, Palette.White).Scaled(1.6f);
        var sifting = Effects.Sifting(baker.Body, Palette.White);
        var act = Kneads.For(0.4f).Then(Acts.BeBlasted().For(1.2f)).Then(Acts.Cough.For(1.6f)).Then(Acts.Feel(Grumpy))
            .At(0.9f, Flour).At(1.4f, heap.Owner.Shows().With(heap.Owner.Scales(0).To(Vector3.One, 0.5f)));
        var props = Clip.Together(show.Plays("Blast", blast).After(0.3f), show.Plays("Cloud", cloud).After(0.75f),
            show.Plays("Sifting", sifting).After(1.2f), fan.Shakes(1.6f, 6).After(0.3f), show.Stops("Sifting").After(3.6f));
        return new(act, props);
    }

    // The wrong card: a little flour hops off the scoop; he sniffs it, and kneads on.
    Response GetsAPuff()
    {
        // The scoop shakes from 0.3 to 0.9 s and the puff comes in the middle, at 0.6, just after
        // he begins to sniff at 0.5. He is not floured here.
        var puff = Effects.Poof(baker.Face, Palette.White).Scaled(0.3f);
        var act = Kneads.For(0.5f).Then(Acts.Sniff.For(1.2f)).Then(Acts.Shrug).Then(Kneads.For(1.2f).Feeling(Smug));
        return new(act, Clip.Together(show.Plays("Puff", puff).After(0.6f), scoop.Shakes(0.6f, 10).After(0.3f)));
    }

    Response IsSwallowed()
    {
        // The dough takes 3.2 s to grow to about five times its size, tilting 4 degrees either way
        // until 5.2 s, so it still wobbles once full grown. His last act holds his hands at a
        // height of about 2.1 to keep them above it. The success camera is framed by hand for this
        // size, so adjust it if the scale changes.
        const float Swells = 3.2f;
        var act = Kneads.For(0.5f).Then(Acts.Realise()).Then(Acts.Panic.For(Swells - 0.7f))
            .Then(Act.Cycle(0.6f, (p, b) => p.Face(Scared).HandsAtHead(0.25f, 2.1f + 0.08f * b.Swing(), 0.2f)).For(2.4f));
        var props = dough.Scales(new Vector3(5.5f, 5, 5.5f), Swells, Ease.InOutSine)
            .With(dough.Turns(new(0, 0, 4), 0.3f).To(Quaternion.Euler(0, 0, -4), 0.3f).Loop().For(Swells + 2));
        return new(act, props);
    }

    // The wrong card: the timer rings, the dough rises and flops over the front of the counter, away from him.
    Response DoughFlopsOff()
    {
        // He looks down at the ringing timer while the dough rises from 0.4 to 1.8 s. It then
        // falls for 0.6 s, widening to 3 and flattening to 0.8 as it goes. The negative z carries
        // it over the front, away from him.
        var act = Kneads.For(0.4f).Then(Act.Pose(0.3f, p => p.Face(Curious).Head(20).Gaze(0, 25)).Hold(1.4f))
            .Then(Acts.Shrug).Then(Acts.Gloat.For(1.4f));
        var props = timer.Rings(1.2f)
            .With(dough.Scales(new Vector3(2.2f, 2.8f, 2.2f), 1.4f).After(0.4f))
            .Then(dough.Moves(new(0, -0.7f, -0.75f), 0.6f, Ease.InQuad).With(dough.Scales(new Vector3(3, 0.8f, 3), 0.6f)));
        return new(act, props);
    }

    /// <summary>
    /// Shared by IsBlownWhite and Restage, so he gets the same floured look by either path.
    /// </summary>
    void Flour() => show.His.Event1("Floured");

    /// <summary>
    /// One pulse drives the lean, the hands and the crouch, so his fists press down as his weight
    /// comes forward.
    /// </summary>
    Act Kneads => Act.Cycle(0.9f, (p, b) => p.Face(Happy).Lean(14 + 5 * b.Pulse()).Head(-18)
        .Hands(0.14f, 1.02f - 0.05f * b.Pulse(), 0.42f, HandShape.Fist).Crouch(0.02f * b.Pulse()));
}
