/*
 * Stages two office pranks, one with a ceiling fan and one with a chair, and hands a LeveNineA the
 * animators, camera places, effects and props for them. Direct builds the set and fills one
 * animator for fan and chair; DirectVictim fills the victim's, under many of the same state names.
 * The two do not wait for each other, so shared constants keep them in step. Phase two is measured
 * with the chair moved briefly to its later place, and it is back at the desk before DirectVictim
 * runs.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// A hot day at the office. The fan drops a bucket of green paint on his head; confetti only makes it a party.
/// Then his unscrewed chair falls to pieces under him; a wet one cools him nicely.
/// </summary>
public sealed class Level9 : LevelScene
{
    /// <summary>Puts the script's two suns to the left and right of the set, where each phase's camera stands.</summary>
    const float SetYaw = 125;

    /// <summary>
    /// The bucket shakes from 0.8 to 1.8 s and lands at 2.5, which leaves 0.7 s of flight.
    /// RollingBack and Collapse are used by the chair's clips and by his acts alike, so change them
    /// here and not in one place of use.
    /// </summary>
    const float FanStarts = 0.8f, BucketLeaves = 1.8f, BucketLands = 2.5f, RollingBack = 0.7f, Collapse = 1;
    /// <summary>
    /// SwitchedOn is a trigger on the rotor's own animator. LeftHisDesk is a flag on the chair's,
    /// set as the bucket clip begins and not cleared in this class.
    /// </summary>
    const string SwitchedOn = "on", LeftHisDesk = "left";

    static readonly Color Paint = Color.Hex(0x55C83C);
    /// <summary>
    /// PulledOut is a place in the office root's space, which is why Direct makes the chair a child
    /// of that root.
    /// </summary>
    static readonly Vector3 PulledOut = new(0.95f, 0, 0.3f), Swivelled = new(0, -12, 0);

    Stage stage = null!;
    Office office = null!;
    Victim victim = null!;

    /// <summary>
    /// Reads through office, so it can be used only once Direct has made the office.
    /// </summary>
    Chair Chair => office.Chair;

    protected override Stage NewStage() => Stage.WithRig().Placed(Vector3.Zero, SetYaw);

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        stage.Sun.Owner.EulerAngles = LeveNineA.sunPhaseOne;

        // Both suns only graze the back wall, so the shade must be bright.
        (stage.Sun.SkyAmbient, stage.Sun.GroundAmbient) = (new(0.88f, 0.88f, 0.96f), new(0.86f, 0.8f, 0.86f));
        office = new(stage.Set, new("Heatwave", 0xBFEAFF, 0xFFE3BD, Palette.Red, Palette.Yellow, Palette.Lilac));
        office.Fan.At(0.35f, 2.4f, 0.25f);
        Chair.Root.SetParent(office.Root);
        victim = Cast.Victim(stage, Looks.Coated(Paint) with { Strength = 0.9f }).SitOn(Chair).Idle(Types);

        var load = office.Fan.Rotor.AddChild("Load");
        var bucket = OnABlade(Props.PaintBucket(load, Paint));
        var popper = OnABlade(Props.PartyPopper(load).Resized(1.3f));
        // A child of the seat, so it rolls and spins with the chair. WaterBottle makes it spread
        // and fail2 hides it.
        var puddle = Props.Puddle(Chair.Seat.Owner).Resized(0.62f).Hidden();
        var humming = Effects.MusicNotes(victim.Crown).Scaled(0.7f);
        // Held in a variable before its clips are added, because success1 sets a flag on this same
        // animator.
        var chair = office.Root.AddChild("Fan and chair").Animate(fade: 0);
        // At first idle1 leaves the chair alone. Once success1 has set the flag, the same state
        // puts the chair at PulledOut and sways it to music.
        chair.On("idle1", LeftHisDesk, ifTrue: Chair.Root.Moves(PulledOut).With(Sways).At(0, humming.Plays()), ifFalse: Clip.Empty)
            .On("success1", FanFlings(bucket).At(0, () => chair.SetBool(LeftHisDesk, true)))
            .On("transition1", Chair.Root.Moves(PulledOut, RollingBack).With(Chair.Root.Turns(Swivelled, RollingBack))
                .At(0, humming.Stops()))
            .On("success2", Creaks.For(Collapse - 0.25f).Then(FallsApart()))
            .On("fail2", Chair.Root.Spins(new(0, 720, 0), 1.8f, Ease.InOutSine).After(0.7f).With(puddle.Owner.Hides(), at: 1));

        stage.OpenOn(stage.Wide(Subject.Of(victim, office.Desk), yaw: 25));
        var overFan = office.Fan.Root.Position + Vector3.Up * 0.45f;
        var fan = stage.Close(Subject.Of(victim.Hips, office.Fan, overFan), yaw: 35, pitch: 12);
        var floor = office.Root.AddChild("Under the chair", PulledOut);
        var desk = stage.Close(Subject.Of(victim.Head, office.Fan.Root.Position, floor), yaw: 26, pitch: 8);

        // Phase two is measured with the chair where he will leave it.
        var onHisBreak = office.Root.Spot("On his break", 2.08f, 0.1f, Placing.ToFront - 35);
        // Remembers the chair's place at the desk, for the next steps move it to take
        // measurements. The two previews, the screwdriver, the bottle and the copied seat all read
        // where the chair stands when they are made, so they must stay between this move and the
        // restoring of the pose.
        var atDesk = (Chair.Root.LocalPosition, Chair.Root.LocalRotation);
        Chair.Root.At(PulledOut).Turned(y: Swivelled.Y);
        var seat = victim.Preview(Acts.PutAt(onHisBreak), () => stage.Close(Subject.Of(Chair, victim), yaw: -6, pitch: 14));
        var sitting = victim.Preview(Acts.PutAt(Chair).Then(Acts.StandUp), () => stage.Close(Subject.Of(victim, Chair), yaw: -32));
        var (screwdriver, bottle) = (Screwdriver(floor), WaterBottle(puddle));
        // A still copy of the seat at its pulled-out place, for StormsOff to aim at while the real
        // chair is rolling.
        var pulledOutSeat = office.Root.AddChild("Seat, pulled out").Add(new Seat());
        (pulledOutSeat.Owner.Position, pulledOutSeat.Owner.Rotation) = (Chair.Seat.Owner.Position, Chair.Seat.Owner.Rotation);
        (Chair.Root.LocalPosition, Chair.Root.LocalRotation) = atDesk;

        // Runs with the chair back at the desk, since the paint spill is placed by where the seat
        // stands now.
        DirectVictim(pulledOutSeat, onHisBreak);
        stage.OnAnswer(0, Correctness.WRONG, popper.Swells(0.6f, 1.4f).Then(popper.PopsOut().For(0.1f)).After(2.3f));
        // Most camera moves go in as pairs, the Origin and Focus of a shot framed above, so a view
        // is changed by reframing its shot. The exception, transitionViewFocus2, is a point half a
        // metre above the floor where the chair will be.
        return new LeveNineA
        {
            rigAnimator = victim.Animator,
            propAnimator = chair,
            skinMatController = victim.Skin,
            sunLight = stage.Sun.Owner,
            zoomToFanPos = fan.Origin,
            zoomToFanFocus = fan.Focus,
            monitorZoom = desk.Origin,
            monitorZoomFocus = desk.Focus,
            zoomToChairTop = seat.Origin,
            zoomToChairTopFocus = seat.Focus,
            transitionViewPos = sitting.Origin,
            transitionViewFocus = sitting.Focus,
            transitionViewFocus2 = floor.Point("Sitting in it", 0, 0.5f, 0),
            bucketParent = load,
            bucketObject = bucket,
            ConfettiObject = popper,
            colorSplashParticle = Effects.Splash(victim.Crown, Paint).Scaled(1.2f),
            confettiBlastParticle = Effects.Confetti(office.Fan.Root).Aimed(PastHim).Scaled(0.8f),
            confettiParticle = Effects.Confetti(office.Fan.Root).Aimed(PastHim).Forced(0.4f).Scaled(0.8f).Every(0.9f)
                .Each(paper => paper.Shape = EmitterShape.Cone(70, radius: 0.7f)),
            screwDriver = screwdriver,
            waterBottle = bottle,
            waterSplashParticle = Effects.Splash(Chair.Seat.Owner).Scaled(1.3f),
            fallFlatParticle = Effects.Dust(floor).Scaled(1.2f),
        };
    }

    /// <summary>The fan blows the popper's confetti this way, over the files and clear of his chair.</summary>
    static Vector3 PastHim => new(0.9f, -0.45f, 0.3f);

    Act Types => Acts.Type(office.Keyboard);

    /// <summary>
    /// Only the two swings loop, not the first turn. They cancel out, so the chair goes between -12
    /// and 2 degrees every 2.2 s without drifting.
    /// </summary>
    Clip Sways => Chair.Root.Turns(Swivelled).Then(Chair.Root.Spins(new(0, 14, 0), 1.1f, Ease.InOutSine)
        .Then(Chair.Root.Spins(new(0, -14, 0), 1.1f, Ease.InOutSine)).Loop());

    /// <summary>
    /// The back is knocked to 20 degrees and springs to 6, not to 0, so it stays visibly loose.
    /// Screwdriver uses this as the screws come out, and success2 just before the collapse.
    /// </summary>
    Clip Creaks => Chair.Back.Turns(new(20, 0, 7), 0.2f).Then(Chair.Back.Turns(new(6, 0, 0), 0.7f, Ease.OutElastic));

    void DirectVictim(Seat pulledOutSeat, SceneObject onHisBreak)
    {
        var remote = Props.RemoteControl(office.Mug).At(0, 0.03f, 0).Turned(x: 90);
        // Stands in for the flying bucket, which FanFlings hides on landing. Turned 170 degrees,
        // it sits upside down on his head and follows it until he fetches his drink.
        var hat = Props.Pail(victim.Crown, Palette.Steel, null).Resized(1.15f).At(0.03f, 0.27f, -0.02f).Turned(-8, 0, 170).Hidden();
        var cup = Props.WaterGlass(victim.RightHand).At(0, -0.08f, 0.02f).Hidden();
        // Plays from the start at a fifth of its usual rate, until common1 stops it 1.5 s in, when
        // the breeze has reached him.
        var sweat = Effects.Tears(victim.Crown).At(0, -0.1f, 0).Scaled(0.6f).Each(drops => drops.Rate *= 0.2f).Playing();
        var drips = Effects.Drip(victim.Face, Paint).For(5);
        var corridor = office.Root.Spot("Out of sight", 2.7f, -0.1f, Placing.ToLeft);

        // Where the paint got him, the bucket and the spill stay; he comes back washed, his towel round his neck.
        var spill = Props.Splat(office.Root, Paint).Resized(1.6f).At(office.Root.InverseTransformPoint(Chair.Seat.Owner.Position)
            .WithY(0.01f) + new Vector3(0.35f, 0, -0.35f)).Hidden();
        var setAside = Props.Pail(office.Root, Palette.Steel, Paint, "PaintBucket").Resized(1.15f)
            .At(office.Root.InverseTransformPoint(onHisBreak.Position) + new Vector3(0.55f, 0, 0.45f)).Hidden();
        var towel = Props.Towel(victim.Chest, Palette.White).Resized(1.3f).At(0.12f, 0.16f, -0.02f).Turned(0, 90, -25).Hidden();

        // This is held at its first frame through the second question, so all that it puts in place is there from the start.
        var daydreams = Act.Pose(0, p => p.Face(Pleased).Head(-10, 15, 8).HandsOnHips().Hand(0.34f, 1.1f, 0.34f, Grip));
        // The first frame already has him on his break with the glass in hand and the bucket off
        // his head, as hat and cup are swapped at 0.
        var fetchesADrink = Acts.PutAt(onHisBreak).Then(daydreams).Hold(0.3f).Then(Acts.Carry.For(0.2f))
            .Then(Acts.WalkTo(Chair.Seat).For(1.8f).Feeling(Pleased))
            .Then(Acts.Drink)
            .At(0, hat.Owner.Hides().With(cup.Owner.Shows()));

        // The first idle1 has him typing. Later ones have him seated and nodding, to go with the
        // swaying chair that LeftHisDesk turns on.
        victim.On("idle1", first: Types, again: Act.Cycle(1, (p, b) => Seated(p).Face(Pleased).Head(-5, 0, 6 * b.Swing()), 0.1f))
            .On("common1", Acts.FanMouth.Feeling(Sleepy).At(0.6f, Acts.Press(remote).Mirrored.For(0.9f)).Then(EnjoysTheBreeze)
                .At(1.5f, sweat.Stops()))
            .On("success1", EnjoysTheBreeze
                .At(0.55f, Acts.Realise(-25))
                .At(1, Acts.BeBonked.At(0.65f, Acts.BeSplashed).Then(Acts.LookAtHand).Then(Acts.Rage))
                .At(1, hat.Owner.Shows().With(hat.Squashes())).At(1, stage.Jolt).At(1, drips.Plays())
                .At(2.2f, spill.Owner.Shows().With(spill.Model.Scales(0).To(Vector3.One, 1.2f))))
            // The wrong card: he ducks under the desk for his pen just as the popper fires, and the fan blows it all past him.
            .On("fail1", Acts.Peer(down: 45).Feeling(Curious).For(1.6f).Then(Types))
            .On("transition1", StormsOff(pulledOutSeat, corridor).At(StormedOff, towel.Owner.Shows().With(setAside.Owner.Shows())))
            .On("transition2", fetchesADrink)
            .On("common2", Acts.Drink.At(1.25f, Acts.Sit(Chair).Feeling(Pleased)))
            .On("success2", HitsTheFloor(cup))
            .On("fail2", Act.Pose(0.2f, p => p.Face(Shocked).Hop(0.2f).Gaze(0, 25), Ease.OutBack).Hold(0.4f).Then(SpinsForJoy));
    }

    static Act EnjoysTheBreeze => Acts.Bask(1.4f);

    /// <summary>
    /// Works out his sitting pose from the chair as it stands at the time of the call. Used inside
    /// pose functions, it keeps him on a chair that sways or spins.
    /// </summary>
    Poser Seated(Poser p) => p.Become(p.Stance.On(Chair, p.Model));

    /// <summary>From his cue to storm off, when he is out of sight.</summary>
    const float StormedOff = 4;

    /// <summary>
    /// He is posed on the fixed seat over RollingBack, the same 0.7 s the chair takes to get there.
    /// The run starts at 2.9 and lasts 1.1 s, so it ends at StormedOff, 4 s, when towel and bucket
    /// appear; change these times together.
    /// </summary>
    static Act StormsOff(Seat pulledOut, SceneObject exit) =>
        Act.Pose(RollingBack, p => p.Become(p.Stance.On(pulledOut, p.Model)).Feet(0, 0.12f, 0.1f))
            .Then(Acts.StandUp.For(0.6f)).Then(Acts.Turn(40).For(0.3f)).Then(Acts.ShakeFist)
            .At(2.9f, Acts.RunTo(exit).For(1.1f)).Feeling(Angry);

    /// <summary>
    /// Starts 0.6 s into fail2, after the 0.2 s hop and 0.4 s hold, and ends at 2.5. The chair's
    /// spin, 1.8 s after a wait of 0.7, ends there too.
    /// </summary>
    Act SpinsForJoy => Act.Motion(1.9f, (p, _) => Seated(p).Face(Pleased).Feet(0.1f, 0.25f, 0.2f).Hands(0.6f, 1.5f, 0.1f, Spread))
        .At(0, Effects.Tears(victim.Seat).For(1.5f).Plays()).Then(EnjoysTheBreeze);

    /// <summary>
    /// He begins to fall at 0.55 s, the chair breaks at 0.75, and jolt and spilled drink come at 1,
    /// when he hits the floor.
    /// </summary>
    Act HitsTheFloor(Prop cup) => Acts.Realise()
        .At(Collapse - 0.45f, Acts.FallOnBottom)
        .At(Collapse, stage.Jolt)
        .At(Collapse, Effects.Splash(cup.Nozzle).Scaled(0.8f).Plays())
        .At(Collapse + 0.2f, Effects.Dizzy(victim.Crown).Scaled(0.8f).Plays());

    /// <summary>
    /// The pop-in is played on the Model, while FanFlings moves the bucket's Owner and Pivot in
    /// flight, so the two do not pull at the same object.
    /// </summary>
    static Prop OnABlade(Prop load)
    {
        load.At(0, 0.03f, -0.5f).Hidden().Model.Animate(load.PopsIn());
        return load;
    }

    Clip FanFlings(Prop bucket)
    {
        var rotor = office.Fan.Rotor;
        // Easing in over 270 degrees in 1.2 s ends at twice the average speed, 450 degrees a
        // second. The loop turns 360 in 0.8 s, also 450, so there is no jerk where they join.
        var whirls = rotor.Spins(new(0, 270, 0), 1.2f, Ease.InQuad).Then(rotor.Spins(new(0, 360, 0), 0.8f).Loop());
        // The rotor has an animator of its own, so it goes on whirling after the bucket's clip is
        // over.
        var fan = rotor.Animate().On(SwitchedOn, whirls);

        // It falls in the rotor's space, so it spirals in on him.
        float flight = BucketLands - BucketLeaves;
        // Only the height difference is used, so the bucket ends on the rotor's axis, 0.1 m below
        // the crown point. His head has to be under the middle of the fan for it to land there.
        var onHisHead = (victim.Crown.Position - rotor.Position).Y * Vector3.Up - Vector3.Up * 0.1f;
        var falls = bucket.Owner.Arcs(onHisHead, height: 0.55f, flight).With(bucket.Pivot.Spins(new(0, 0, 180), flight));
        // Waits 0.8 s, shakes for 1 and falls for 0.7, which makes 2.5, then hides so that the
        // pail on his head can take over.
        return bucket.Shakes(BucketLeaves - FanStarts).After(FanStarts).Then(falls).Then(bucket.Owner.Hides())
            .At(FanStarts, () => fan.SetTrigger(SwitchedOn));
    }

    /// <summary>
    /// Must be called with the chair pulled out, because the screws' place is converted from the
    /// floor there into the chair's space. As children of the chair they then go wherever it goes.
    /// </summary>
    Animator Screwdriver(SceneObject floor)
    {
        var tool = Props.Screwdriver(floor).Resized(1.3f).At(0.55f, 0.16f, -0.35f).Turned(0, 25, 80).Hidden();
        // The screws hold the chair's column together from the start, and it is in that place, pulled out, that they spring out.
        var column = Chair.Root.InverseTransformPoint(floor.TransformPoint(new(0, 0.15f, -0.2f)));
        Clip Loosens(float side) => Props.Screw(Chair.Root).At(column).FallsOut(new(side * 0.42f, 0, -0.15f));
        // The tool appears by 0.3 s and twirls until 1.5. The screws drop out at 0.7 and 1.3, to
        // opposite sides, with the chair creaking between them at 1.1.
        return floor.Animate(fade: 0).On("move", tool.PopsIn().For(0.3f).Then(tool.Twirls(3, 0.6f).Repeat(2)).Then(tool.PopsOut())
            .With(Loosens(-1), at: 0.7f).With(Loosens(1), at: 1.3f).With(Creaks, at: 1.1f));
    }

    /// <summary>
    /// The bottle hangs over the seat's position at the time of the call, so this too needs the
    /// chair pulled out.
    /// </summary>
    Animator WaterBottle(Prop puddle)
    {
        var bottle = Props.WaterBottle(office.Root).Resized(1.2f).PoisedOver(Chair.Seat.Owner.Position, height: 0.38f).Hidden();
        var stream = Effects.Pour(bottle.Nozzle).Scaled(0.7f).Hitting(Chair.Seat.Owner);
        // The puddle is shown at no size and stays so for 0.9 s, until the water has had time to
        // fall, then grows to full size by 1.7.
        var spreads = puddle.Owner.Shows().With(puddle.Model.Scales(0).Hold(0.9f).To(Vector3.One, 0.8f));
        return office.Root.AddChild("Bottle").Animate(fade: 0)
            .On("move", bottle.PopsIn().For(0.2f).Then(bottle.Pours(0.8f, stream)).Then(bottle.PopsOut()).With(spreads));
    }

    Clip FallsApart()
    {
        const float Flight = 0.55f;
        // Wheels are picked by the name "Spoke", so a part called anything else stays put. Each
        // flies 0.75 m the way it already points, which scatters them outwards.
        var wheels = Chair.Root.Children.Where(part => part.Name == "Spoke")
            .Select(spoke => spoke.Arcs(spoke.LocalRotation * Vector3.Forward * 0.75f, height: 0.35f, Flight));
        return Clip.Together(wheels).With(Chair.Legs[0].Hides())
            .With(Chair.Cushion.Moves(Vector3.Up * 0.03f, 0.25f, Ease.InQuad))
            .With(Chair.Back.Arcs(new(0.5f, 0.1f, 0.05f), height: 1.1f, Flight)).With(Chair.Back.Turns(new(85, 130, 0), Flight));
    }
}
