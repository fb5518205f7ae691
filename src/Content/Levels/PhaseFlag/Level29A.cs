using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Off to bowling, and the lane. After the bag, his own ball waits on the ball return beside a house ball: blue paint squeezed into its finger holes
/// comes out on his fingers after a strike; glue in them sends him to a house ball from the rack, and he bowls a strike with that.
/// </summary>
public sealed class Level29A : LevelScene
{
    /// <summary>From the cue of the last phase, at the camera's arrival: the paint goes in, he bowls, and the pins go down.</summary>
    const float Squeezes = 0.6f, Drips = 1, PicksUp = 2, Bowls = 4.3f, Strike = 6.5f, SeesHisFingers = 10.5f;

    /// <summary>From the glue's cue, at the camera's arrival: he takes the house ball instead, and it strikes.</summary>
    const float TakesTheHouseBall = 2.8f, LuckyStrike = 7.1f;

    /// <summary>From its release, a ball takes this long down the lane.</summary>
    const float Rolls = 1.55f;

    const int BlueFingers = 1;

    /// <summary>A camera behind him at the foul line, looking down the lane at the pins.</summary>
    const float DownTheLane = 90;

    Stage stage = null!;
    BowlingBag bag = null!;
    Victim victim = null!;
    SceneObject atTheRack = null!, onTheRack = null!, houseOnTheRack = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        bag = new BowlingBag(stage, Looks.Painted(Palette.Blue).On(BodyZones.Hands));
        victim = bag.Victim;
        var alley = bag.Alley;
        atTheRack = alley.Root.Spot("At the rack", alley.Rack.Top.Position.X + 0.35f, alley.Rack.Top.Position.Z - 0.55f,
            Placing.ToBack + 20);
        onTheRack = alley.Rack.Top.Point("His ball", 0.15f, 0, 0);
        houseOnTheRack = alley.Rack.Top.Point("House ball", 0.55f, 0, 0);

        var extras = alley.Root.AddChild("Extra props");
        var ball = Props.BowlingBall(extras).Resized(1.1f).At(extras.InverseTransformPoint(onTheRack.Position));
        var house = Props.BowlingBall(extras).Resized(1.1f).At(extras.InverseTransformPoint(houseOnTheRack.Position));
        var houseColour = house.Model.FindAllInChildren<MeshRenderer>().MaxBy(shape => shape.Owner.WorldScale.X * shape.Mesh.Bounds.Size.X)!;
        houseColour.Tint = Palette.Orange;
        var bottle = Props.PaintBottle(alley.Root).Resized(1.2f).At(alley.Root.InverseTransformPoint(ball.Owner.Position + new Vector3(0, 0.45f, 0)))
            .Turned(z: 150);
        var tin = Props.PaintBucket(alley.Root, Palette.Blue).Resized(0.7f)
            .At(alley.Root.InverseTransformPoint(onTheRack.Position + new Vector3(-0.35f, 0, 0)));
        var squeeze = bottle.Model.Scales(new Vector3(1.15f, 0.85f, 1.15f), 0.2f).To(Vector3.One, 0.2f).Loop();
        var squeezer = bottle.Model.Animate(squeeze);
        squeezer.Enabled = false;

        var stops = new PrankSequenceShow(stage, victim);
        var ballHead = atTheRack.Position + Vector3.Up * 1.8f;
        var question = stage.Medium(Subject.Of(onTheRack, houseOnTheRack, bag.AtTheLane.Position + Vector3.Up * 1.8f, bag.AtTheLane),
            yaw: -30, pitch: 18);
        var foulHead = alley.AtFoulLine.Position + Vector3.Up * 1.8f;
        var bowling = stage.Medium(Subject.Of(foulHead, alley.AtFoulLine, onTheRack, alley.Pins[0]), yaw: DownTheLane + 22, pitch: 12);
        // Turned well off the line down the lane, so that the camera swinging round from behind him goes by him and not through him.
        var blueHands = stage.Medium(Subject.Of(foulHead, alley.AtFoulLine), yaw: DownTheLane + 240, pitch: 8);
        var hands = stage.Close(Subject.Of(foulHead + Vector3.Up * 0.35f, alley.AtFoulLine.Position + Vector3.Up * 0.9f),
            yaw: DownTheLane + 180 + 20, pitch: 4);
        stops.Stops(0, question, bowling, blueHands, hands);
        stops.SlidingProp(0, 1, bottle.Owner, side: -1);
        stops.SlidingProp(0, 0, tin.Owner, side: -1);

        var drops = Effects.Drip(ball.Owner.AddChild("Holes", new(0, 0.3f, 0)), Palette.Blue).Scaled(0.6f).For(1.2f);
        var pinsDown = Effects.ImpactStars(alley.Pins[0].Owner).At(0.2f, 0.5f, 0).Scaled(1.3f);
        var fingers = Effects.Drip(victim.RightHand, Palette.Blue).Scaled(0.5f).For(4);
        var events = extras.Add(new Level29ExtraAnimEvent { colorBottleAnim = squeezer, particleList = [drops, pinsDown, fingers] });

        var script = bag.Script(new LevelTwentyNineAExtra
        {
            extraProps = ExtraProps(extras, ball, house, bottle, tin, events),
            glueVisualExtra = Goo.Bead(ball.Owner, Goo.Spiral(0.12f, 0.12f, turns: 1.5f).Select(point => point + Vector3.Up * 0.31f),
                seconds: 1, thickness: 0.02f).SqueezedFrom(Props.GlueBottle(alley.Root).Resized(1.1f)),
            prankSequenceList = stops.Sequences,
        });
        DirectVictim(ball, house, events);
        return script;
    }

    Animator ExtraProps(SceneObject extras, Prop ball, Prop house, Prop bottle, Prop tin, Level29ExtraAnimEvent events)
    {
        var squirts = Clip.Call(events.PlayColorBottle).After(Squeezes).Then(Clip.Call(() => events.PlayParticle(0)).After(Drips - Squeezes))
            .Then(Clip.Empty.Hold(1)).Then(bottle.PopsOut().With(tin.PopsOut()));
        Clip Strikes(float at) => Clip.Together(bag.Alley.Pins.Select((pin, i) => pin.Pivot.Turns(new(i % 2 == 0 ? 80 : -80, 0, 70),
            0.4f, Ease.OutBounce).After(i * 0.04f))).After(at).With(Clip.Call(() => events.PlayParticle(1)), at: at);
        var reset = Clip.Together(bag.Alley.Pins.Select(pin => pin.Pivot.Turns(Vector3.Zero, 0.01f)))
            .With(ball.Rests()).With(house.Rests()).With(ball.Owner.Moves(extras.InverseTransformPoint(onTheRack.Position), 0.01f))
            .With(house.Owner.Moves(extras.InverseTransformPoint(houseOnTheRack.Position), 0.01f));
        return extras.Animate(fade: 0)
            .On("1_2_success", squirts.With(Strikes(Strike)))
            .On("1_2_failed", Strikes(LuckyStrike))
            .On("1_2_reset", reset);
    }

    void DirectVictim(Prop ball, Prop house, Level29ExtraAnimEvent events)
    {
        var lane = bag.Alley;
        var pins = lane.Pins[0].Owner;
        var sees = SeesHisFingers + 0.4f;
        var shakesOff = Act.Cycle(0.6f, (p, b) => p.Face(Disgusted).Hand(0.4f + 0.1f * b.Swing(), 1.2f, 0.35f, HandShape.Spread)
            .Tremble(1).Head(-10, 15 * b.Swing()), blend: 0.2f);
        var blue = Acts.WalkTo(atTheRack).For(PicksUp).Then(Acts.PickUp(ball.Owner))
            .Then(Acts.WalkTo(lane.AtFoulLine).For(Bowls - PicksUp - 1.1f)).Then(Acts.Throw(ball.Owner, pins, Rolls, height: 0.05f))
            .Then(Acts.Cheer.For(1.5f)).Then(Acts.Dance.For(SeesHisFingers - Strike - 1.15f)).Then(Acts.LookAtHand.For(0.8f)).Then(Acts.BeShocked.For(0.6f))
            .Then(shakesOff.For(4)).Then(Acts.Cry).Feeling(Sad)
            .At(sees, () => victim.Skin.SetMat(BlueFingers));
        foreach (float drip in new[] { sees, sees + 4, sees + 8 })
            blue = blue.At(drip, () => events.PlayParticle(2));
        var lucky = Acts.WalkTo(atTheRack).For(PicksUp).Then(Acts.LookAt(ball.Owner).For(TakesTheHouseBall - PicksUp))
            .Then(Acts.PickUp(house.Owner)).Then(Acts.WalkTo(lane.AtFoulLine).For(LuckyStrike - Rolls - 0.65f - TakesTheHouseBall - 1.1f))
            .Then(Acts.Throw(house.Owner, pins, Rolls, height: 0.05f)).Then(Acts.Cheer.For(3)).Then(Acts.Dance).Feeling(Happy)
            .At(LuckyStrike + 1, Effects.Confetti(pins).Scaled(1.2f).Plays())
            .At(LuckyStrike + 5, Effects.MusicNotes(victim.Crown).Scaled(0.8f).For(7).Plays());
        victim.On("1_2_success", blue).On("1_2_failed", lucky)
            .On("1_2_reset", Acts.PutAt(bag.AtTheLane).Then(Acts.LookAbout));
    }
}
