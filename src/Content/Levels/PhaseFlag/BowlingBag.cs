using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The bowling alley of levels 29 and 29A: he packs his bag at a table by the lane, his tablet in his hand. A cockroach in the bag
/// runs up onto his face, and he punches himself swatting it while it makes off with his tablet; water in his shoes he tips out
/// with a wag of the finger. Then a bowling ball in the bag drops through it onto his foot; glue on its handles misses, since he
/// carries it by the strap.
/// </summary>
sealed class BowlingBag
{
    /// <summary>From his cue in phase one: the cockroach on his face, his swat, and the tablet gone with it.</summary>
    const float OnHisFace = 3, Swats = 5.5f, Carried = 6.5f;

    /// <summary>From his cue in phase one's right branch: the script's report, when the bag phase begins.</summary>
    const float BagPhase = 9.5f;

    /// <summary>From his cue in phase one's wrong branch: the water runs out of the shoe that he tips.</summary>
    const float Tips = 5;

    /// <summary>From his cue in phase two: he sets off for the lane, and the ball bursts through the bag onto his foot.</summary>
    const float SetsOff = 4, Lands = 8;

    readonly Stage stage;
    readonly Prop cockroach, tablet, shoe, otherShoe;

    /// <param name="looks">His looks beyond his own, by number from 1.</param>
    public BowlingBag(Stage stage, params Look[] looks)
    {
        this.stage = stage;
        Alley = Sets.BowlingAlley(stage, 1);
        Packing = Alley.Root.Spot("Packing", -0.6f, -0.45f, Placing.ToFront - 10);
        Table = Furniture.Table(Alley.Root, Palette.Wood, 1.3f, 0.55f, 0.72f).At(-0.6f, 0, -1.05f);
        Opened = Props.BowlingBag(Table.Top, open: true).Resized(0.85f).At(0.3f, 0, 0.08f);
        Closed = Props.BowlingBag(Table.Top).Resized(0.85f).At(0.3f, 0, 0.08f).Hidden();
        Shoes = Alley.Root.AddChild("Shoes", new(-1.5f, 0, -1.2f));
        shoe = Props.Shoe(Shoes).Resized(1.2f).Turned(y: 100);
        otherShoe = Props.Shoe(Shoes).Resized(1.2f).At(0.25f, 0, 0.08f).Turned(y: 80);
        AtTheLane = Alley.Root.Spot("At the lane", -2.6f, -0.55f, Placing.ToLeft - 20);
        Victim = Cast.Victim(stage, looks).StandAt(Packing);
        tablet = Props.Phone(Victim.LeftHand).Resized(1.6f).At(0, -0.05f, 0.02f);
        // It waits down in the bag, out of sight, and climbs out over the rim.
        cockroach = Props.Cockroach(Table.Top).Resized(1.1f).At(Opened.Owner.LocalPosition + new Vector3(0, 0.08f, 0)).Hidden();
        Victim.Idle(Packs);

        var head = Packing.Position + Vector3.Up * 1.8f;
        Opening = stage.OpenOn(stage.Medium(Subject.Of(Victim, Table.Root, Shoes), yaw: 8, pitch: 12));
        AtTheShoes = stage.Close(Subject.Of(Shoes, head, Opened), yaw: -14, pitch: 18);
        AtTheBag = stage.Close(Subject.Of(Opened, head), yaw: 12, pitch: 22);
        Face = stage.Close(Subject.Of(Victim.Head, Opened), yaw: -6, pitch: 6);
        Flailing = stage.Medium(Subject.Of(Victim, Opened, Shoes), yaw: -10, pitch: 12);
        var laneHead = AtTheLane.Position + Vector3.Up * 1.8f;
        Walking = stage.Medium(Subject.Of(head, laneHead, Packing, AtTheLane), yaw: 4, pitch: 10);
        Slam = stage.Medium(Subject.Of(AtTheLane, laneHead), yaw: -20, pitch: 12);
        Ending = stage.Medium(Subject.Of(laneHead, AtTheLane, AtTheLane.Position + Vector3.Right * 1.2f), yaw: 10, pitch: 10);
    }

    public BowlingAlley Alley { get; }
    public Victim Victim { get; }
    public SceneObject Packing { get; }
    public SceneObject AtTheLane { get; }
    public Table Table { get; }
    public Prop Opened { get; }
    public Prop Closed { get; }
    public SceneObject Shoes { get; }
    public Shot Opening { get; }
    public Shot AtTheShoes { get; }
    public Shot AtTheBag { get; }
    public Shot Face { get; }
    public Shot Flailing { get; }
    public Shot Walking { get; }
    public Shot Slam { get; }
    public Shot Ending { get; }

    /// <summary>Sets the pieces of either level's script and directs the two phases they share.</summary>
    public T Script<T>(T script) where T : LevelTwentyNineA
    {
        script.rigAnimator = Victim.Animator;
        script.propAnimator = Stagehand();
        script.cameraStartPos = Opening.Origin;
        script.cameraStartFocus = Opening.Focus;
        script.shoeZoomPos = AtTheShoes.Origin;
        script.shoeZoomFocus = AtTheShoes.Focus;
        script.closeView1 = AtTheBag.Origin;
        script.closeViewFocus1 = AtTheBag.Focus;
        script.closeView2 = Face.Origin;
        script.closeViewFocus2 = Face.Focus;
        script.closeView4 = Flailing.Origin;
        script.bagZoomPos = AtTheBag.Nearer(0.15f);
        script.phaseTwoStart = AtTheBag.Origin;
        script.phaseTwoMovePos = Walking.Origin;
        script.phaseTwoMoveFocus = Walking.Focus;
        script.phaseTwoSlamPos = Slam.Origin;
        script.phaseTwoSlamFocus = Slam.Focus;
        script.phaseTwoEndPos = Ending.Origin;
        script.phaseTwoEndFocus = Ending.Focus;
        script.punchFaceparticle = Effects.ImpactStars(Victim.Face).Scaled(0.9f);
        script.feetHurtParticle = Effects.ImpactStars(AtTheLane).At(0, 0.15f, 0);
        script.waterFromShoesParticle = Effects.Pour(shoe.Owner.AddChild("Heel", new(-0.15f, 0.1f, 0)), Palette.Water).Scaled(0.6f).For(2.5f);
        script.iPad = tablet.Owner;
        script.cockroch = cockroach.Owner;
        script.shoe = Shoes;
        script.bagOpened = Opened.Owner;
        script.bagClosed = Closed.Owner;
        script.waterBottleHolder = IntoTheShoes();
        script.superGlueHolder = GlueOnTheHandles(out var glue);
        script.glueVisual = glue;
        script.bowlingBallHolder = IntoTheBag(Props.BowlingBall(Table.Top).Resized(1.1f));
        script.cockRoachHolder = IntoTheBag(Props.Cockroach(Table.Top).Resized(1.2f));
        DirectVictim();
        return script;
    }

    /// <summary>Folds a shirt into the bag and swipes at his tablet. Loops.</summary>
    static Act Packs => Act.Cycle(2.4f, (p, b) => p.Face(Happy).Lean(10 + 5 * b.Pulse()).Head(-16, 10 * b.Swing()).Gaze(0, 20)
        .Hand(0.25f - 0.1f * b.Swing(), 0.95f + 0.08f * b.Pulse(2), 0.42f, HandShape.PalmDown)
        .OtherHand(0.22f, 1.2f, 0.32f, HandShape.PalmUp), blend: 0.4f);

    Animator IntoTheBag(Prop thing)
    {
        thing.PoisedOver(Opened.Top.Position, height: 0.35f, degrees: 0).Hidden();
        return Table.Root.AddChild(thing.Owner.Name + " holder").Animate(fade: 0)
            .On("move", thing.PopsIn().Then(thing.Model.Moves(Vector3.Down * 0.4f, 0.35f, Ease.InQuad)).Then(thing.Owner.Hides())
                .With(Opened.Owner.Rattles(0.4f), at: 0.9f));
    }

    Animator IntoTheShoes()
    {
        var bottle = Props.WaterBottle(Alley.Root).Resized(1.3f);
        bottle.PoisedOver(Shoes.Position + Vector3.Up * 0.15f, height: 0.3f).Hidden();
        var stream = Effects.Pour(bottle.Nozzle, Palette.Water).Scaled(0.6f);
        return Shoes.AddChild("Water bottle").Animate(fade: 0)
            .On("move", bottle.PopsIn().Then(bottle.Pours(1.2f, stream)).Then(bottle.PopsOut()));
    }

    /// <summary>A bead along the handles of the bag, which is zipped for it, squeezed from a tube.</summary>
    Animator GlueOnTheHandles(out GlueVisual glue)
    {
        var tube = Props.GlueTube(Alley.Root).Resized(1.2f);
        var path = Enumerable.Range(0, 9).Select(i => new Vector3(-0.1f + i * 0.025f, 0.13f - MathF.Abs(i - 4) * 0.004f, 0));
        glue = Goo.Bead(Closed.Part("Handle"), path, seconds: 1, thickness: 0.03f).SqueezedFrom(tube);
        return Alley.Root.AddChild("Glue").Animate(fade: 0)
            .On("move", Closed.Owner.Shows().With(Opened.Owner.Hides()));
    }

    /// <summary>The cockroach's run: out of the bag, up his arm, onto his face, and off with his tablet.</summary>
    Animator Stagehand()
    {
        var face = Victim.Face;
        var bug = cockroach.Model;
        var runsUp = bug.Moves(Vector3.Zero, 0.01f).Then(Clip.Empty.Hold(0.8f))
            .Then(Crawls(bug, Victim.LeftWrist, 0.8f)).Then(Crawls(bug, face, OnHisFace - 1.6f)).Then(Crawls(bug, face, Swats - OnHisFace))
            .Then(Crawls(bug, tablet.Owner, 0.3f)).Then(Crawls(bug, Shoes, Carried - Swats - 0.3f).With(tablet.Model.Moves(
                new Vector3(0, -0.6f, -0.6f), Carried - Swats - 0.3f)))
            .Then(cockroach.Owner.Hides());
        var tipped = shoe.Pivot.Turns(new(0, 0, 70), 0.4f).After(Tips - 0.5f).Then(shoe.Pivot.Turns(new(0, 0, 110), 1.5f));
        var back = shoe.Pivot.Turns(Vector3.Zero, 0.01f).With(bug.Moves(Vector3.Zero, 0.01f));
        return Table.Root.AddChild("Stagehand").Animate(fade: 0)
            .On("idle1", back).On("success1", runsUp).On("fail1", tipped)
            .On("success2", Clip.Empty).On("fail2", Clip.Empty);
    }

    /// <summary>Runs to an object, wherever it goes meanwhile, and keeps up with it to the end.</summary>
    static Clip Crawls(SceneObject bug, SceneObject onto, float seconds) => Channels.Position(bug).Shape(seconds, (from, t) =>
        bug.Parent!.InverseTransformPoint(Vector3.Lerp(bug.Parent.TransformPoint(from), onto.Position, Ease.InOutSine.Apply(t))));

    /// <summary>Out through the bottom of the bag in his hand, onto his foot, and it rolls off.</summary>
    Clip BallDropsOnHisFoot()
    {
        var prop = Props.BowlingBall(Alley.Root).Resized(0.95f).Hidden();
        var ball = prop.Model;
        var rolled = AtTheLane.Point("Rolled to", 0.2f, 0.01f, 0.6f);
        var bursts = Effects.Poof(Closed.Owner, Palette.Red).Scaled(0.5f);
        return Clip.Call(bursts.Plays()).Then(Clip.Empty.Hold(0.1f)).Then(Clip.Call(() => prop.Owner.Position = Closed.Owner.Position))
            .Then(prop.Owner.Shows()).Then(Crawls(ball, Victim.RightFoot, 0.1f)).Then(Crawls(ball, rolled, 0.8f));
    }

    void DirectVictim()
    {
        var flails = Act.Cycle(0.5f, (p, b) => p.Face(Scared).Lean(-8, 12 * b.Swing()).Head(10, 25 * b.Swing()).Tremble(1)
            .Hands(0.4f, 1.7f + 0.1f * b.Swing(2), 0.3f, HandShape.Spread).Hop(0.1f * b.Lift(2)), blend: 0.2f);
        var swats = Act.Pose(0.3f, p => p.Face(Angry).Hand(0.4f, 1.9f, 0.2f, HandShape.Fist))
            .To(0.12f, p => p.Face(InPain).HandAtHead(0.02f, 1.6f, 0.32f, HandShape.Fist).Head(14), Ease.InQuad).Hold(0.3f);
        // The shoes are put away as the bag phase begins, in a puff of dust.
        var shoesAway = Effects.Dust(Alley.Root.Point("Where the shoes were", Shoes.LocalPosition.X, 0, Shoes.LocalPosition.Z))
            .Scaled(0.9f).For(1.2f);
        var bitten = Acts.Reach(Opened.Top).For(0.9f).Then(Acts.LookAtHand.For(0.7f)).Then(Acts.BeShocked.For(0.4f))
            .Then(flails.For(Swats - 2.4f)).Then(swats).Then(Acts.BeDizzy).Feeling(Dizzy).At(BagPhase - 0.5f, shoesAway.Plays());
        var tipsOut = Acts.LookAt(Shoes).For(1.2f).Then(Acts.Peer(turn: 30, down: 25).For(2)).Then(Acts.Reach(shoe.Owner).For(Tips - 3.2f + 0.6f))
            .Then(Acts.Laugh.For(1.2f))
            .Then(Acts.Gloat).Feeling(Smug);
        var squashed = Act.Cycle(0.9f, (p, b) => p.Face(InPain).Mouth(MouthShape.Wail, 0, 0.3f * b.Pulse()).Hop(0.25f * b.Lift())
            .Foot(0, 0.3f + 0.1f * b.Lift(), 0.2f).Hands(0.3f, 0.9f, 0.35f, HandShape.Spread), blend: 0.2f);
        var heavy = Act.Cycle(0.8f, (p, b) => p.Face(Straining).Lean(-6, 8 * b.Swing()).Crouch(0.08f).Tremble(1)
            .Hand(0.25f, 0.75f + 0.05f * b.Swing(), 0.2f, HandShape.Grip), blend: 0.3f);
        var lugs = Acts.PickUp(Closed.Owner).Then(heavy.For(SetsOff - 1.1f)).Then(Acts.WalkTo(AtTheLane).For(Lands - SetsOff - 0.5f))
            .Then(heavy.For(0.5f)).Then(squashed).Feeling(Straining)
            .At(Lands - 0.2f, BallDropsOnHisFoot()).At(Lands, stage.Jolt);
        // Humming, he gets only halfway to the lane, where the camera waits for him, not out at its edge.
        var halfway = Alley.Root.Spot("Halfway to the lane", -1.8f, -0.5f, Placing.ToLeft - 20);
        var strolls = Acts.LookAt(Closed.Part("Handle")).For(1).Then(Acts.PickUp(Closed.Owner))
            .Then(Acts.Gloat.For(SetsOff - 2.1f)).Then(Acts.WalkTo(halfway)).Then(Acts.Gloat).Feeling(Happy)
            .At(2.5f, Effects.MusicNotes(Victim.Crown).Scaled(0.8f).For(6).Plays());
        Victim.On("idle1", Acts.PutAt(Packing).Then(Packs))
            .On("success1", bitten)
            .On("fail1", tipsOut)
            .On("idle2", Acts.PutAt(Packing).Then(Packs))
            .On("success2", lugs)
            .On("fail2", strolls);
    }
}
