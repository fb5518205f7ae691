using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Ding-dong, twice: between the bag and the door he steps out again. A rake under the mat bonks his nose; a broom only sweeps by,
/// and he gloats. Phase two takes longer at the door, so he dawdles with his phone.
/// </summary>
public sealed class Level24A : LevelScene
{
    /// <summary>From his cue in phase two to the wrap's hit or the string's snap: 0.65 + 4 + 0.65 + 2 s.</summary>
    const float Hit = 7.3f;

    /// <summary>From the extra answer: his tread on the rake, when the script's stars go off.</summary>
    const float Treads = 1;

    const string GoesBackIn = "extra2reset", StepsOut = "steps out", Strolls = "strolls out";

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        var porch = new Porch(stage);
        var (yard, victim) = (porch.Street, porch.Victim);
        var stops = new PrankSequenceShow(stage, victim);
        var onPath = yard.Root.Spot("On the path", porch.Step.LocalPosition.X, porch.Step.LocalPosition.Z - 0.75f, Placing.ToFront);
        var head = onPath.Position + Vector3.Up * 1.8f;
        var question = stage.Medium(Subject.Of(porch.Step, onPath, head), yaw: 10, pitch: 14);
        var outcome = stage.Medium(Subject.Of(onPath, head, porch.Step), yaw: -18, pitch: 10);
        stops.Stops(0, question, outcome);

        var broom = Props.Broom(yard.Root).At(yard.Root.InverseTransformPoint(onPath.Position) + new Vector3(0.7f, 0, -0.2f));
        broom.Model.Animate(broom.Pivot.Turns(new(0, 0, 14), 0.25f, Ease.InOutSine).Then(broom.Pivot.Turns(new(0, 0, -14), 0.25f,
            Ease.InOutSine)).Loop()).Enabled = false;
        stops.SlidingProp(0, 0, broom, side: 1, Effects.Dust(broom.Owner).Scaled(0.6f).For(3));
        var bonk = Effects.ImpactStars(victim.Face).Scaled(0.9f).For(2);
        stops.Prop(0, 1, victim.Face, bonk);

        // It lies hinged at its tines, which he treads on, so the handle swings up into his face.
        var hinge = yard.Root.AddChild("Rake", yard.Root.InverseTransformPoint(onPath.Position) + new Vector3(0, 0, -0.25f));
        var rake = Props.Rake(hinge).Resized(1.45f).At(0, 0, 0.55f).Turned(y: 180).Hidden();
        var swings = hinge.Turns(new(-70, 0, 0), 0.15f, Ease.OutBack).Hold(0.4f).Then(hinge.Turns(Vector3.Zero, 0.6f, Ease.OutBounce));
        stage.OnAnswer(1, Correctness.RIGHT, rake.PopsIn().With(victim.Cues(StepsOut), at: 0.1f).With(swings, at: Treads - 0.1f)
            .Then(Clip.Empty.Hold(1.5f)).Then(rake.PopsOut()));
        stage.OnAnswer(1, Correctness.WRONG, victim.Cues(Strolls));
        stage.OnRevive(victim.Cues("porch reset"));

        var stepsOut = Acts.WalkTo(onPath).For(Treads - 0.2f).Then(Acts.LookAbout.Feeling(Happy));
        victim.On(StepsOut, stepsOut.At(Treads, Acts.BeBonked)).On(Strolls, stepsOut)
            .On("porch reset", Acts.PutAt(porch.Step).Then(Acts.LookAbout))
            .On("extrareset", Acts.PutAt(porch.Step).Then(Acts.LookAbout))
            .On("extrasuccess", Acts.PutAt(onPath).Then(Acts.Howl(15).Then(Acts.Cry.For(2.5f))).Then(Acts.BeDizzy)
                .At(0.2f, Effects.Dizzy(victim.Crown).Scaled(0.8f).For(3).Plays()).Feeling(InPain))
            .On("extrafailed", Acts.PutAt(onPath).Then(Acts.LookAt(broom).For(1)).Then(Acts.Gloat.For(2.5f))
                .Then(Acts.Laugh.For(2.5f)).Then(Acts.Wave.For(1.5f)).Feeling(Smug));

        return porch.Script(new LevelTwentyFourAExtra { prankSequenceList = stops.Sequences }, GoesBackIn, Hit, doorQuestion: 2);
    }
}
