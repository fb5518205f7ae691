using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The porch with a trip to the mailbox between the bag and the door. A stink bomb in it makes him reel; a clockwork spider scuttles
/// at him and runs out of spring before it gets there. Phase two takes longer at the door, so he dawdles with his phone.
/// </summary>
public sealed class Level24A : LevelScene
{
    /// <summary>From his cue in phase two to the wrap's hit or the string's snap: 0.65 + 4 + 0.65 + 2 s.</summary>
    const float Hit = 7.3f;

    /// <summary>From the extra answer: to the stink, and to his cue.</summary>
    const float Stink = 1, HisCue = 4.65f, Opens = 1.4f;

    const string GoesBackIn = "extra2reset", ToTheMailbox = "to the mailbox";

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        var porch = new Porch(stage);
        var (street, victim) = (porch.Street, porch.Victim);
        var mailbox = street.Mailbox;
        var stops = new PrankSequenceShow(stage, victim);
        var question = stage.Medium(Subject.Of(mailbox.Root, victim.Head, porch.Step), yaw: -16, pitch: 16);
        var outcome = stage.Medium(Subject.Of(mailbox.Top, street.AtMailbox, street.AtMailbox.Position + Vector3.Up * 1.8f), yaw: -55, pitch: 12);
        stops.Stops(0, question, outcome);

        var spider = Props.Spider(street.Root).At(street.Root.InverseTransformPoint(street.AtMailbox.Position) + new Vector3(0.6f, 0, -0.5f))
            .Resized(1.6f);
        // Wound up, it jitters on the spot: its first child is its model.
        spider.Model.Animate(spider.Pivot.Scales(1).To(new Vector3(1.1f, 0.85f, 1.1f), 0.08f).To(Vector3.One, 0.08f).Loop()).Enabled = false;
        stops.SlidingProp(0, 0, spider, side: 1, Effects.Dust(spider.Owner).Scaled(0.5f).For(3));
        var stink = Effects.Stink(mailbox.Inside, Palette.Lime).Scaled(1.2f).For(2);
        stops.Prop(0, 1, mailbox.Inside, stink);

        var bomb = Props.StinkPotion(street.Root).Resized(1.2f).At(street.Root.InverseTransformPoint(mailbox.Inside.Position)).Hidden();
        stage.OnAnswer(1, Correctness.RIGHT, bomb.PopsIn().Then(bomb.Owner.Moves(bomb.Owner.LocalPosition + Vector3.Forward * 0.3f, 0.3f))
            .Then(bomb.Owner.Hides()).With(victim.Cues(ToTheMailbox)));
        stage.OnAnswer(1, Correctness.WRONG, victim.Cues(ToTheMailbox));
        stage.OnRevive(victim.Cues("porch reset"));

        var walks = Acts.WalkTo(street.AtMailbox).For(Opens - 0.3f).Then(Acts.Reach(mailbox.Door.Owner).For(0.3f))
            .At(Opens, mailbox.Door.Opening.To(1, 0.3f, Ease.OutBack));
        victim.On(ToTheMailbox, walks.At(Opens + 0.2f, Acts.Read.Feeling(Happy)))
            .On("porch reset", Acts.PutAt(porch.Step).Then(Acts.LookAbout))
            .On("extrareset", Acts.PutAt(porch.Step).At(0, mailbox.Door.Opening.To(0, 0.2f)).Then(Acts.LookAbout))
            .On("extrasuccess", Acts.PutAt(street.AtMailbox).Then(Acts.Cough.Feeling(Disgusted)).Then(Acts.FeelSick)
                .At(2.5f, Acts.FallBack).At(3.3f, stage.Jolt).At(3.2f, Effects.Dizzy(victim.Crown).Scaled(0.8f).Plays()))
            .On("extrafailed", Acts.PutAt(street.AtMailbox).Then(Acts.Read.Feeling(Happy))
                .At(0.5f, Effects.MusicNotes(victim.Crown).Scaled(0.7f).For(3).Plays()));

        var script = porch.Script(new LevelTwentyFourAExtra { prankSequenceList = stops.Sequences }, GoesBackIn, Hit);
        return script;
    }
}
