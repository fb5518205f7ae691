using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level85Gameplay;
using static Gigglewick.Game.Levels.StateTriggerLevel;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The hammock. Scissors snip its rope and drop him on the lawn; an air horn blares by his ear and he snores on. Then, on his way
/// indoors, he treads on a rake that swings up into his face; a skateboard only rolls him to his door.
/// </summary>
public sealed class Level85 : TweenLevelScene
{
    Stage stage = null!;
    Garden garden = null!;
    Victim victim = null!;
    Hammock hammock = null!;
    SceneObject onThePath = null!, byTheDoor = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        garden = Sets.Garden(stage, variant: 2);
        garden.Chair.Root.SetActive(false);
        garden.Table.Root.SetActive(false);
        garden.Barbecue.Root.At(-6.2f, 0, 1.6f);
        hammock = Furniture.Hammock(garden.Root, Palette.Orange).At(-0.2f, 0, 0.45f);
        var byHisEar = garden.Root.Point("By his ear", -1.05f, 1.05f, 0.1f);

        victim = Cast.Victim(stage).LieOn(hammock).Idle(Acts.Sleep);
        onThePath = garden.Root.Spot("On the path", -1.9f, -0.35f, Placing.ToLeft - 30);
        var rakeSpot = garden.Root.Spot("Rake's place", -2.75f, 0.05f, Placing.ToLeft - 30);
        byTheDoor = garden.Root.Spot("By the door", -3.9f, 1.3f, Placing.ToLeft - 40);

        var horn = Props.AirHorn(stage.Set).Resized(1.3f).At(byHisEar.Position + Vector3.Right * 3 * Duet.Wings).Turned(y: 180);
        var rake = Props.Rake(stage.Set).At(rakeSpot.Position).Turned(y: 90, x: 90).Hidden();
        var board = Props.Skateboard(stage.Set).Resized(1.1f).At(rakeSpot.Position).Turned(y: 90 + 30);
        stage.Anchored(byHisEar, new(AirHornX, 1.05f, 0.1f));

        var show = new StateTriggerShow(stage, victim);
        // From where he stands on the path to the rake's place, so that he stays large for the second question and the rake.
        var walkedIn = Subject.Of(onThePath.Position + new Vector3(0.5f, 1.9f, 0), onThePath.Position + Vector3.Right * 0.5f,
            rakeSpot.Position, rakeSpot.Position + Vector3.Left * 0.6f);
        show.Film(stage.Wide(Subject.Of(victim, hammock.Root.Position + Vector3.Up * 1.4f), yaw: 8));
        show.Film(stage.Close(Subject.Of(victim, hammock.Sling, hammock.LeftRope), yaw: 12, pitch: 10));
        show.Film(stage.Medium(Subject.Of(hammock.Root.Position + Vector3.Right * 0.8f, onThePath.Position + Vector3.Up * 1.8f, byTheDoor.Position), yaw: -10,
            pitch: 8));
        show.Film(stage.Medium(walkedIn, yaw: 10, pitch: 8));
        show.Film(stage.Medium(Subject.Of(walkedIn, byTheDoor.Position, byTheDoor.Position + Vector3.Up * 1.8f), yaw: 20, pitch: 8));

        var fakeBoard = Duet.StandIn(board.Owner).SetActive(true);
        fakeBoard.Position += Vector3.Left * Duet.Wings;
        var script = new Level85Gameplay
        {
            playerAnimatorReference = victim.Animator,
            propsAnimator = show.PropsAnimator,
            vCams = show.Cameras,
            airHorn = horn.Owner,
            skateboard = board.Owner,
            fakeSkateboard = show.InTheWings(fakeBoard, from: 0).SetActive(true),
        };
        show.On(IDLE_1, new Skit(Acts.Sleep, hammock.Sling.Turns(new(0, 0, 3), 1.2f).To(Quaternion.Euler(0, 0, -2), 1.2f).Repeat(3)));
        show.On(SUCCESS_1, IsDropped());
        show.On(FAIL_1, SnoresOn(horn));
        show.On(TRANSITION_2, Acts.StandUp.Then(Acts.ClutchBottom.For(1.4f)).Then(Acts.WalkTo(onThePath)).Then(Acts.LookAbout));
        show.On(SUCCESS_2, TreadsOnTheRake(rake));
        show.On(FAIL_2, RidesToTheDoor(board));
        show.OnRevive(new(Acts.PutAt(garden.Root.Spot("Beside the hammock", -0.4f, -0.35f, Placing.ToFront)).Then(Acts.Yawn),
            Clip.Together(rake.Rests(shown: false), board.Rests(shown: false))));
        return script;
    }

    /// <summary>The hand snips the rope by his head; the sling swings down and he drops out onto the lawn.</summary>
    Skit IsDropped()
    {
        const float Snips = 0.5f, Drops = 1.05f;
        var scissors = Props.Scissors(stage.Set).Resized(1.3f)
            .At(stage.Set.InverseTransformPoint(hammock.LeftRope.TransformPoint(new(0.18f, -0.08f, -0.25f))))
            .Turned(z: 90).Hidden();
        var snip = scissors.Pivot.Turns(new(0, 0, 25), 0.12f).Then(scissors.Pivot.Turns(Vector3.Zero, 0.12f));
        var props = scissors.PopsIn().Then(snip.Repeat(2)).Then(Clip.Call(() => hammock.LeftRope.SetActive(false)))
            .Then(hammock.Sling.Turns(new(0, 0, Hammock.CutAngle), 0.35f, Ease.OutBounce)).Then(scissors.PopsOut());
        var act = Acts.Sleep.For(Drops).Then(Acts.DropThrough).Then(Acts.Wake)
            .At(Drops + 0.35f, stage.Jolt).At(Drops + 0.35f, Effects.Dust(victim.Body).Plays());
        return new(act, props.After(Snips - 0.3f));
    }

    /// <summary>The horn blares beside his ear, and he snores on.</summary>
    Skit SnoresOn(Prop horn)
    {
        var blares = Clip.Call(Effects.SoundRings(horn.Nozzle).Scaled(0.8f).For(1.6f).Plays()).With(horn.Shakes(1.6f, 12));
        return new(Acts.Sleep.At(0.6f, Effects.SleepZs(victim.Crown).Plays()), blares);
    }

    /// <summary>The hand lays a rake on the path; he steps on its teeth and the handle swings up into his face.</summary>
    Skit TreadsOnTheRake(Prop rake)
    {
        const float Steps = 1.1f;
        var act = Acts.WalkTo(rake.Owner).Then(Acts.BeBonked).Then(Acts.Howl(0)).Then(Acts.Sulk)
            .At(Steps, stage.Jolt).At(Steps, Effects.ImpactStars(victim.Face).Scaled(0.7f).Plays());
        var props = rake.PopsIn().Then(Clip.Pause(Steps - 0.35f)).Then(rake.Owner.Turns(new(10, 90, 0), 0.12f, Ease.InQuad))
            .Then(rake.Shakes(0.6f, 6));
        return new(act, props);
    }

    /// <summary>He treads on the skateboard, and it rolls him all the way to his door.</summary>
    Skit RidesToTheDoor(Prop board)
    {
        const float Arrives = 1.2f, Rides = 1.8f;
        var act = Acts.LookAbout.For(Arrives).Then(Acts.WalkTo(board.Owner)).Then(Acts.Teeter.For(0.4f))
            .Then(Acts.GlideTo(byTheDoor, Rides)).Then(Acts.Cheer.For(1.2f)).Then(Acts.Gloat);
        var rides = board.Owner.Moves(garden.Root.InverseTransformPoint(byTheDoor.Position) - garden.Root.InverseTransformPoint(
            board.Owner.Position) + board.Owner.LocalPosition, Rides);
        return new(act, rides.After(Arrives + 1.05f));
    }
}
