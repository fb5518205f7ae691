using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Levels.VirtualCameraTweenShow;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The classroom, where he writes up a sum. The marker he picks up next is a lipstick: he writes in red, chews it as he thinks,
/// and finds his mouth red; a dart only pins up his notes. Then talc in the eraser whitens him as he claps it, or a kitten curls
/// up in its place on the ledge.
/// </summary>
public sealed class Level78 : TweenLevelScene
{
    // The script's keys, in its order.
    const string Chews = "chews", Pins = "pins", Inked = "chalked", Cuddles = "cuddles", Restage = "restage";

    // The numbers of the clips' events.
    const int Handed = 0, Hit = 1, Writes = 2, Lipstick = 3, StopsWriting = 4, TakesEraser = 5, StopsWiping = 6, Claps = 7,
        Kitten = 8;

    const int RedMouth = 1, Chalky = 2;

    // Along the ledge, from its middle.
    const float OptionAt = 0.35f, PutDownAt = 0.12f, EraserAt = -0.3f, MarkerGoesTo = -0.68f;

    Stage stage = null!;
    Classroom room = null!;
    Victim victim = null!;
    VirtualCameraTweenShow show = null!;
    SceneObject writing = null!, ledge = null!, notes = null!, pin = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        room = Sets.Classroom(stage);
        ledge = room.Board.Ledge;
        writing = room.Board.Root.Point("Where he writes", 0.55f, 0.1f, -0.03f);
        (notes, pin) = Notes();
        var marker = Props.Marker(stage.Set, Palette.Blue);
        victim = Cast.Victim(stage, Looks.Painted(Palette.Red).OnFace, Looks.Floured).StandAt(room.AtTheBoard)
            .Idle(Acts.Hold(marker).Then(Acts.Wipe(writing)));
        show = new(stage, victim);

        var (slid, markerBack) = Markers();
        var lipstick = OnTheLedge(Props.Lipstick(ledge).Resized(1.1f).Turned(z: 90), OptionAt);
        var dart = OnTheLedge(Props.Dart(ledge).Resized(1.4f).Turned(z: 90), OptionAt);
        var lipstickInHand = Props.Lipstick(stage.Set).Resized(1.1f).Hidden();
        var dartInHand = Props.Dart(stage.Set).Resized(1.4f).Hidden();
        var trail = Trail(lipstickInHand.Nozzle, Palette.Red, 0.025f, float.PositiveInfinity);
        var scribble = Scribble();

        var eraser = new SceneObject("Eraser", ledge).At(EraserAt, 0, 0);
        Props.Eraser(eraser).Turned(y: 8);
        var eraserInHand = Props.Eraser(stage.Set).Hidden();
        var smear = Trail(eraserInHand.Owner, Palette.White.WithAlpha(0.85f), 0.1f, 2);
        var kitten = OnTheLedge(Props.Cat(ledge).Resized(0.6f).Turned(y: 200), EraserAt);
        var kittenInArms = Props.Cat(victim.Chest).Resized(0.8f).At(0, -0.15f, 0.1f).Turned(x: -10, y: 180).Hidden().Owner;
        var (talc, dust) = Talc();
        foreach (var answer in new[] { Correctness.RIGHT, Correctness.WRONG })
            stage.OnAnswer(0, answer, Clip.Call(Effects.Poof(ledge.Point("Where the card's prop comes", OptionAt, 0.05f, 0)).Scaled(0.5f).Plays())
                .After(0.95f));
        stage.OnAnswer(1, Correctness.RIGHT, Clip.Call(Effects.Poof(talc, Palette.White).Scaled(0.6f).Plays()));
        stage.OnAnswer(1, Correctness.WRONG, Clip.Call(Effects.Poof(eraser, Palette.White).Scaled(0.6f).Plays()).After(0.9f));
        var thunk = Effects.ImpactStars(pin).Scaled(0.4f);

        Film();
        show.Key(Chews, Picks(lipstick, lipstickInHand).Then(Act.Call(show.Raises(Writes)))
            .Then(Acts.Wipe(writing).For(1.8f).Feeling(Happy)).Then(Act.Call(show.Raises(StopsWriting)))
            .Then(Acts.LookAt(writing)).Then(Acts.Bite(0.4f).Feeling(Curious).Hold(0.8f)).Then(Acts.LowerHand)
            .Then(Act.Call(show.Raises(Hit))).Then(Acts.BeShocked).Then(Acts.WipeFace)
            .At(3.9f, show.Raises(Lipstick)));
        show.Key(Pins, Picks(dart, dartInHand).Then(Acts.PutDown(dartInHand, pin)).Then(Act.Call(show.Raises(Hit)))
            .Then(Acts.LookAt(notes)).Then(Act.Pose(0.3f, p => p.Face(Smug).Head(0, 10))).Then(Acts.Gloat.For(2))
            .Then(Acts.PickUp(markerBack)).Then(Acts.Wipe(writing).For(3)).Then(Acts.LookAt(notes)).Then(Acts.Laugh));
        show.Key(Inked, Acts.Reach(eraser).Mirrored.Then(Act.Call(show.Raises(TakesEraser))).Then(Acts.Hold(eraserInHand).Mirrored)
            .Then(Acts.Wipe(writing).Mirrored.For(1.4f)).Then(Act.Call(show.Raises(StopsWiping)))
            .Then(Act.Pose(0.25f, p => p.Face(Pleased).OtherHand(0.25f, 1.35f, 0.3f))).Then(Act.Call(show.Raises(Claps)))
            .Then(Acts.Drop(eraserInHand).Mirrored).Then(Acts.BeShocked).Then(Acts.Cough));
        show.Key(Cuddles, Acts.LookAt(kitten).Then(Acts.Reach(kitten).Mirrored).Then(Act.Call(show.Raises(Kitten)))
            .Then(Acts.Cuddle.Feeling(Pleased)));
        show.Key(Restage, new(Acts.PutAt(room.AtTheBoard).Then(Acts.Hold(lipstickInHand)).Then(Acts.Wipe(writing)),
            dartInHand.Owner.Hides().With(eraserInHand.Owner.Hides())));
        return new Level78Gameplay
        {
            playerAnimatorReference = victim.Animator,
            propsAnimatorReference = show.PropsAnimator,
            animationKeyList = show.Keys,
            animationEventAction = show.Relay,
            _cameraList = show.Cameras,
            replacementMarker = slid,
            markerActual = marker.Owner,
            markerFake = markerBack,
            lipstickFake = lipstick,
            lipstickActual = lipstickInHand.Owner,
            dartFake = dart,
            dartActual = dartInHand.Owner,
            lipstickTrail = trail,
            daag = scribble,
            ink = talc,
            inkPS = dust,
            rotationAngle = new(0, 0, 135),
            eraser = eraser,
            kittyFake = kitten,
            kittyAnim = kittenInArms,
            dusterTrail = smear,
            heartParicle = Effects.Hearts(victim.Crown),
            phaseOneHitParticleAE = Effects.Exclamation(victim.Crown).Plays() + (() =>
            {
                if (dartInHand.Owner.IsActiveInHierarchy) PinDown(thunk);
            }),
            phaseOneTrailRendererAE = () => trail.Get<TrailRenderer>().Emitting = true,
            phaseOneLipstickOn = () => victim.Skin.SetMat(RedMouth),
            phaseTwoDusterOn = () =>
            {
                eraser.SetActive(false);
                eraserInHand.Owner.SetActive(true);
            },
            phaseTwoDusterDropAE = Effects.Poof(victim.Head, Palette.White).Scaled(1.6f).Plays() + (() => victim.Skin.SetMat(Chalky)),
            phaseTwoKittyAE = () =>
            {
                kitten.SetActive(false);
                kittenInArms.SetActive(true);
            },
        };
    }

    void Film()
    {
        var ledgeEnd = ledge.TransformPoint(new(OptionAt, 0, 0));
        show.Film(stage.Medium(Subject.Of(victim, writing, ledgeEnd, notes), yaw: 42, pitch: 6));
        show.Film(stage.Medium(Subject.Of(victim, writing, ledgeEnd), yaw: 22, pitch: 8));
        show.Film(stage.Medium(Subject.Of(victim, notes), yaw: 30, pitch: 4));
        show.Film(stage.Medium(Subject.Of(victim, ledge.TransformPoint(new(EraserAt, 0.3f, 0))), yaw: 18, pitch: 8));
        show.Film(stage.Close(Subject.Of(victim, ledge.TransformPoint(new(EraserAt, 0, 0))), yaw: 24, pitch: 10));
    }

    /// <summary>A page taped up by one corner, curling away from the board; the dart pins it flat at its middle.</summary>
    (SceneObject Page, SceneObject Pin) Notes()
    {
        var hinge = room.Board.Root.Point("Notes", -0.3f, 0.4f, -0.04f);
        var page = hinge.AddChild("Page").Turned(z: 24, y: 14);
        page.Shape(Palette.White, Shapes.Quad(0.34f, 0.44f), new() { Texture = Artwork.Notes }).At(0.17f, -0.22f, 0).Flush();
        page.Animate(page.Turns(new(0, 10, 30), 1.3f).Then(page.Turns(new(0, 16, 20), 1.3f)).Loop());
        var pin = room.Board.Root.Point("Pinned", -0.13f, 0.18f, -0.05f).Turned(x: 90);
        return (page, pin);
    }

    /// <summary>The dart goes in, and the page lies flat under it.</summary>
    void PinDown(ParticleSystem thunk)
    {
        notes.Get<Animator>().Enabled = false;
        notes.LocalEulerAngles = Vector3.Zero;
        thunk.Play();
    }

    /// <summary>The marker on the ledge that slides off to its end, and the one he puts down when he takes the card's prop.</summary>
    (SceneObject Slides, SceneObject PutDown) Markers()
    {
        var end = ledge.AddChild("Ledge end", new(MarkerGoesTo, 0, 0)).Turned(y: 90);
        var slides = end.AddChild("Marker on the ledge", new(0, 0, OptionAt - MarkerGoesTo));
        Props.Marker(slides, Palette.Blue).Turned(z: 90).At(0, 0.035f, 0);
        var putDown = ledge.AddChild("Marker put down", new(PutDownAt, 0, 0));
        Props.Marker(putDown, Palette.Blue).Turned(z: 90, y: 10).At(0, 0.035f, 0);
        return (slides, putDown.SetActive(false));
    }

    static SceneObject OnTheLedge(Prop prop, float along)
    {
        prop.Owner.LocalPosition = new(along, 0.035f, 0);
        return Growing(prop.Owner);
    }

    /// <summary>A pen's line that follows the object, for as long as it is set to emit.</summary>
    static SceneObject Trail(SceneObject tip, Color color, float width, float seconds)
    {
        var trail = tip.AddChild("Trail");
        trail.Add(new TrailRenderer(color, width, seconds) { Emitting = float.IsFinite(seconds) });
        return trail;
    }

    /// <summary>The red lines he would have written, for a second phase that follows a skipped first.</summary>
    SceneObject Scribble()
    {
        var scribble = writing.AddChild("Red writing", new(-0.05f, 0, -0.003f));
        foreach (var (x, y, turn) in new[] { (-0.1f, 0.05f, 10f), (0.02f, 0.06f, -25f), (0.12f, 0.02f, 15f), (-0.02f, -0.08f, 0f) })
            scribble.Box(Palette.Red, 0.14f, 0.02f, 0.004f, 0.006f).At(x, y, 0).Turned(z: turn).Flush();
        return scribble.SetActive(false);
    }

    (SceneObject Talc, ParticleSystem Dust) Talc()
    {
        var holder = new SceneObject("Talc", ledge).At(EraserAt + 0.12f, 0.4f, -0.05f);
        var talc = Props.Talc(holder).Resized(1.3f);
        holder.LocalScale = Vector3.Zero;
        // The hand holds it while the script grows it, tips it over the eraser, pours and takes it away.
        stage.OnAnswer(1, Correctness.RIGHT, talc.Handled(5));
        return (holder, Effects.Powder(talc.Lid, Palette.White).Scaled(1.2f));
    }

    /// <summary>Finishes a stroke, reaches to the ledge and takes the card's prop, which the script then puts in his hand.</summary>
    Act Picks(SceneObject onTheLedge, Prop inHand)
    {
        var puff = Effects.Sparkles(onTheLedge.Parent!.Point("Where he takes it", onTheLedge.LocalPosition.X, 0.05f, 0)).Scaled(0.4f);
        return Acts.Wipe(writing).For(0.8f).Then(Acts.Reach(onTheLedge).Feeling(Curious))
            .Then(Act.Call(show.Raises(Handed) + puff.For(0.5f).Plays())).Then(Acts.Hold(inHand));
    }
}
