/*
 * Stages a two-act car wash prank as timed takes. Direct casts the washer, lets LayOut fill the
 * fields with props, jets and cameras, and then builds the takes, which read those fields;
 * DrownsInFoam also calls on the script. The rinsing jet starts in the opening and runs on until a
 * take of the first act stops it. Times in a take are seconds from its start, and its named
 * constants keep acting, props and effects in step.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The car wash. An anvil stops his hose, and hops off just as he looks down the nozzle.
/// Then he fills his bucket, in which a whole box of washing powder is waiting.
/// </summary>
public sealed class Level39 : LevelScene
{
    /// <summary>
    /// Counts the looks given to Cast.Victim from one: foam, then wet. It has to change if their
    /// order does.
    /// </summary>
    const int WetSkin = 2;

    /// <summary>The seconds in which he swings the jet to and fro.</summary>
    const float Sweep = 1.4f;

    /// <summary>
    /// Half the hose's thickness, so that a centre line at this height leaves it lying on the
    /// ground.
    /// </summary>
    const float HoseHeight = SlackHose.Thickness / 2;

    static readonly Color Rubber = Palette.Leaf, Foam = Color.Hex(0xFFF0FA);

    /// <summary>Where the hose is tampered with.</summary>
    static readonly Vector3 Kink = new(0.25f, HoseHeight, -1.6f), Upstream = new(-0.15f, HoseHeight, -1.6f);

    Stage stage = null!;
    Victim washer = null!;
    Prop nozzle = null!, bucket = null!;
    SceneObject bonnet = null!, rim = null!, atBucket = null!;
    ParticleSystem rinsing = null!, filling = null!;
    Shot onHose = null!, onHim = null!, onBucket = null!;

    protected override Stage NewStage() => Stage.WithVirtualCameras();

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        Sets.Driveway(stage, variant: 1);
        washer = Cast.Victim(stage, Looks.Painted(Foam), Looks.Wet).StandAt(new(0.95f, 0, -0.85f), yaw: 195).Idle(Rinses);
        // Needs the washer, whose hand holds the nozzle that the hose and both jets are tied to.
        LayOut();
        var script = new Level_39_Gameplay { skinMatController = washer.Skin };
        // Wets him at once instead of counting on the blast in LooksDownTheNozzle, so he is wet
        // here whichever take came before.
        var toTheBucket = Acts.WalkTo(atBucket).For(1).Feeling(Grumpy).Then(ShakesDry)
            .At(0, GetsWet).At(0, Effects.Drip(washer.LeftHand).Scaled(0.7f).Emits());

        // Opening and BeforeOne last one Sweep, a whole round of Rinses, so each hands over at the
        // pose the next begins with. Rinses has no blend that would smooth out a mismatch.
        return new TimelineShow(stage, washer)
        {
            Opening = new Take(Sweep, Acts.Carry.For(0).Then(Rinses).At(0, rinsing.Emits()))
                .Shot(0, stage.Medium(Subject.Of(washer, bonnet), yaw: 14), blend: 0),
            BeforeOne = new Take(Sweep, Rinses.For(Sweep)) { Waiting = Rinses }.Shot(0, onHose),
            RightOne = LooksDownTheNozzle(),
            WrongOne = GetsARainbow(),
            BeforeTwo = new Take(1.5f, toTheBucket) { Waiting = ShakesDry }.Shot(0, onBucket, blend: 1),
            RightTwo = DrownsInFoam(script),
            WrongTwo = FindsADuck(),
        }.Direct(script);
    }

    void LayOut()
    {
        nozzle = Props.HoseNozzle(washer.RightHand).At(0, -0.08f, 0);
        // The points are x and z on the ground, raised to HoseHeight below. Upstream and Kink are
        // among them, so that the anvil, the bulge and the leak placed there sit on the hose.
        SlackHose.Lay(stage.Set, Rubber, nozzle, [.. new Vector2[]
        {
            new(-7, 1.5f), new(-3, -1.2f), new(-1.4f, -1.9f), new(-0.6f, -1.62f), new(Upstream.X, Upstream.Z), new(Kink.X, Kink.Z),
            new(0.6f, -1.6f), new(0.72f, -1.45f), new(0.55f, -1.25f), new(0.35f, -1), new(0.45f, -0.65f),
        }.Select(point => new Vector3(point.X, HoseHeight, point.Y))]);
        bonnet = stage.Set.Point("On the car", -0.35f, 0.75f, -0.1f);
        bucket = Props.Bucket(stage.Set).Resized(1.35f).At(1.7f, 0, -1.45f);
        bucket.Part("Handle").Turned(x: 100);
        rim = bucket.Owner.Point("Rim", 0, 0.46f, 0);
        atBucket = stage.Set.Spot("At the bucket", 1.95f, -0.8f);
        rinsing = Effects.Jet(nozzle.Nozzle).Hitting(bonnet);
        filling = Effects.Jet(nozzle.Nozzle).Hitting(bucket.Pivot);

        onHose = stage.Close(Subject.Of(washer, Upstream, Kink + Vector3.Back * 0.15f), yaw: 8, pitch: 16);
        onHim = stage.Close(Subject.Of(washer.Belt, washer.Crown.Position + Vector3.Up * 0.4f), yaw: 10, pitch: 10);
        // He is not at the bucket yet, so the camera is aimed by the spot he will walk to, and a
        // point 1.95 above it stands for his head.
        onBucket = stage.Close(Subject.Of(bucket, atBucket.Position + Vector3.Up * 1.95f), yaw: 4, pitch: 16);
    }

    Take LooksDownTheNozzle()
    {
        // The anvil lands at 0.5, the water is freed at 3.9, bursts out at 4.4 and stops at 5.8.
        // Blast trails Freed by the half second that the bulge takes along the hose.
        const float Thud = 0.5f, Peers = 2.7f, Freed = 3.9f, Blast = Freed + 0.5f, Over = Blast + 1.4f;
        var anvil = Props.Anvil(stage.Set).Resized(1.2f).At(Kink + Vector3.Right * 0.1f).Hidden();
        var bulge = stage.Set.Model("Bulge").Egg(Rubber, 0.6f, 0.5f, 0.5f).At(Upstream).Scaled(0);
        // Starts at Thud and swells for 3.4 seconds, until Freed. The bulge then runs to his hand
        // in 0.2 + 0.15 + 0.15 = 0.5 seconds, shrinking to 0.45 on the way, and is hidden just as
        // the jet starts at Blast. A change to these steps needs the same change to Blast.
        var swells = bulge.Scales(1, Freed - Thud, Ease.OutSine)
            .With(bulge.Moves(Upstream + Vector3.Up * 0.2f, Freed - Thud, Ease.OutSine))
            .Then(bulge.Moves(new(0.7f, 0.15f, -1.5f), 0.2f, Ease.InQuad).To(new(0.4f, 0.15f, -0.8f), 0.15f, Ease.Linear)
                .To(new(0.7f, 0.9f, -1.15f), 0.15f, Ease.Linear).With(bulge.Scales(0.45f, 0.5f)))
            .Then(bulge.Hides());
        var shakesIt = Act.Cycle(0.5f, (p, b) => p.Face(Curious).Head(8, 18).Gaze(16, 12)
            .Hand(0.42f, 1.05f + 0.09f * b.Swing(2), 0.35f, Grip).Tip(20, 25 * b.Swing(2, 0.2f)));
        // This and isBlasted both build on AimAtFace, so the nozzle stays at his face as one gives
        // way to the other.
        var peers = Act.Pose(0.5f, p => AimAtFace(p).Face(Curious).Lean(8).Head(10, 10).Gaze(8, 24), Ease.OutBack);
        var isBlasted = Act.Cycle(0.5f, (p, b) => AimAtFace(p).Face(Straining).Cheeks(1).Lean(-20).Head(-16, 12 * b.Swing(2))
            .Tremble(2).OtherHand(0.6f, 1.4f + 0.2f * b.Swing(2), 0, Spread).OtherFoot(0.05f, 0.25f, 0.25f), blend: 0.08f);

        // The jet stops as the anvil lands. The anvil flies off at 3.6, when he has been peering
        // into the nozzle since 2.7, and his skin turns wet 0.2 seconds into the blast.
        var act = Rinses.At(Thud + 0.6f, shakesIt).At(Peers, peers).At(Blast, isBlasted)
            .At(Over, Acts.Spit).At(Over + 1.15f, Acts.ShakeFist)
            .At(0, anvil.Drops()).At(Thud, stage.Jolt).At(Thud, Effects.Dust(anvil).Scaled(0.6f).Plays())
            .At(Thud, rinsing.Emits(false)).At(Thud, swells)
            .At(1.3f, Effects.Question(washer.Crown).Scaled(0.7f).Plays())
            .At(Freed - 0.3f, anvil.Flies(new(-2.5f, 0, -0.8f), height: 1.2f).Then(anvil.Owner.Hides()))
            .At(Blast, Effects.Jet(nozzle.Nozzle).Scaled(1.2f).EmitsFor(Over - Blast))
            .At(Blast, Effects.Splash(washer.Face).Scaled(0.55f).Every(0.2f).EmitsFor(Over - Blast))
            .At(Blast, stage.Jolt).At(Blast + 0.2f, GetsWet)
            .At(Over + 0.7f, Effects.Spray(washer.Mouth).Scaled(0.7f).EmitsFor(0.4f));
        // Asks for no shot at 0, so the first change of view comes at 4.2, just before the blast.
        return new Take(Over + 2.4f, act).Shot(Blast - 0.2f, onHim, blend: 0.4f);
    }

    // The wrong card: the leak makes a fountain, and the fountain a rainbow.
    Take GetsARainbow()
    {
        const float Prick = 0.9f, Shines = 2.4f;
        var leak = stage.Set.AddChild("Leak", Kink);
        var pin = Props.Pin(leak).Resized(1.6f).At(0, 0.3f, 0).Hidden();
        var rainbow = Props.Rainbow(stage.Set).Resized(2).At(washer.Root.Position + new Vector3(-0.15f, 1.25f, 0.5f)).Hidden();
        // The jet from the nozzle stops at the moment the leak starts, at 1.2, as if the water had
        // found another way out. He turns to look at 1.4.
        var act = Rinses.At(Prick + 0.5f, Acts.LookAt(leak)).At(Shines, Acts.Feel(Happy)).Then(Acts.Cheer)
            .At(0, pin.PopsIn().Then(pin.Model.Moves(Vector3.Down * 0.33f, Prick - 0.45f, Ease.InBack)).Hold(0.2f)
                .Then(pin.SlidesOut(Vector3.Up * 2)))
            .At(Prick + 0.3f, Effects.Jet(leak).Aimed(new(-0.05f, 1, 0.15f)).Forced(1.4f).Emits())
            .At(Prick + 0.3f, rinsing.Emits(false))
            .At(Shines, rainbow.PopsIn()).At(Shines, Effects.Hearts(washer.Crown).Scaled(0.7f).Emits());
        return new(Shines + 2.2f, act);
    }

    Take DrownsInFoam(Level_39_Gameplay script)
    {
        const float Fill = 2.4f, Rumble = 3.5f, Erupts = 4.8f, Settles = Erupts + 1.4f;
        var powder = Props.WashingPowder(stage.Set).Resized(1.4f).PoisedOver(bucket.Nozzle.Position, height: 0.2f).Hidden();
        var stream = Effects.Powder(powder.Nozzle).LandingOn(bucket.Pivot);
        var overHim = atBucket.Position + Vector3.Up * 2.1f;
        // He wipes his eyes until 2.4, so the powder poured from 0.3 to 1.2 escapes him. Water
        // runs from 2.7 to 3.8, and the foam erupts at 4.8. Froths spaces its blobs evenly: 36
        // over 1.2 seconds start 0.033 apart, the last at about 1.17, and each grows for 0.3.
        var act = FillsTheBucket(Fill).At(Rumble + 0.3f, Acts.Peer(down: -6)).At(Erupts, Acts.Panic)
            .At(Settles, Acts.Sneeze.Mirrored).Then(Acts.ShakeFist)
            .At(0, powder.PopsIn().For(0.3f).Then(powder.Pours(0.9f, stream)).Then(powder.PopsOut()))
            .At(Fill + 0.3f, filling.EmitsFor(1.1f))
            .At(Rumble - 0.3f, Froths(rim, blobs: 9, width: 0.5f, height: 0.25f, seconds: 1.2f))
            .At(Rumble, bucket.Swells(Erupts - Rumble, to: 1.25f).Then(bucket.Squashes()))
            .At(Rumble, Effects.Bubbles(rim).Scaled(0.6f).EmitsFor(Settles - Rumble - 1))
            .At(Erupts, stage.Jolt).At(Erupts, Effects.Poof(washer.Chest, Foam).Scaled(1.3f).Plays())
            .At(Erupts, Effects.Jet(bucket.Nozzle, Foam).Scaled(1.3f).Forced(0.8f).EmitsFor(0.3f))
            .At(Erupts + 0.2f, script.SoakInSoap)
            .At(Erupts, Froths(atBucket.Point("Drift", 0, 0.1f, 0.1f), blobs: 36, width: 1.35f, height: 0.6f, seconds: 1.2f))
            .At(Erupts + 0.5f, Froths(washer.Crown, blobs: 10, width: 0.5f, height: 0.25f, seconds: 0.6f))
            .At(Erupts + 0.6f, Froths(washer.Mouth.Point("Beard", 0, -0.13f, -0.03f).Turned(z: 180), 7, 0.32f, 0.14f, 0.4f))
            .At(Settles + 1.1f, Effects.Bubbles(washer.Mouth).Scaled(0.6f).Forced(4).EmitsFor(0.7f));
        return new Take(Settles + 3.3f, act).Shot(Erupts, stage.Medium(Subject.Of(bucket, overHim), pitch: 8), blend: 0.3f)
            .Shot(Settles, stage.Close(Subject.Of(rim, overHim), yaw: -10, pitch: 8), blend: 1);
    }

    // The wrong card: a duck bobs up in his bucket, and he never looks in.
    Take FindsADuck()
    {
        const float Fill = 1.4f, Surfaces = 2.9f;
        var duck = Props.RubberDuck(bucket).Resized(1.3f).At(0, 0.65f, 0).Hidden();
        var water = bucket.Owner.Model("Water").Cylinder(Palette.Water, 0.47f, 0.02f, 0).At(0, 0.42f, 0).SetActive(false);
        // The duck sinks out of sight while he wipes his eyes. The water's surface appears at 2.6,
        // the moment the duck starts to rise, so the water seems to lift it, and the jet runs on
        // until 2.8.
        var act = FillsTheBucket(Fill).Then(Acts.LookAbout.Feeling(Pleased))
            .At(0, duck.PopsIn().Hold(0.35f).Then(duck.Owner.Moves(Vector3.Up * 0.03f, 0.4f, Ease.InBack)))
            .At(Fill + 0.3f, filling.EmitsFor(1.1f)).At(Surfaces - 0.3f, water.Shows())
            .At(Surfaces - 0.3f, duck.Owner.Moves(Vector3.Up * 0.38f, 0.4f, Ease.OutBack).Then(duck.Hops(0.2f).Loop()))
            .At(Surfaces, Effects.Splash(rim).Scaled(0.6f).Plays());
        return new(Surfaces + 2.3f, act);
    }

    /// <summary>He wipes the water from his eyes and sees nothing, until he turns to the bucket so many seconds in.</summary>
    Act FillsTheBucket(float seconds) => Acts.WipeFace.Mirrored.At(seconds, Act.Cycle(1, (p, b) =>
        p.Face(Neutral).Head(4, -16).Gaze(-14, -10).Hand(0.32f, 0.98f + 0.02f * b.Swing(), 0.36f, Grip).Tip(125), blend: 0.35f));

    /// <summary>
    /// Handed to At by name, so it runs when the take gets there and not while the take is being
    /// built.
    /// </summary>
    void GetsWet() => washer.Skin.SetMat(WetSkin);

    /// <summary>Foam that piles up blob by blob.</summary>
    static Clip Froths(SceneObject on, int blobs, float width, float height, float seconds) =>
        Clip.Together(Goo.Heap(on, Foam, blobs, width, height).Children.Select((blob, i) =>
            blob.Shows().With(blob.Scales(0).To(Vector3.One, 0.3f, Ease.OutBack)).After(seconds * i / blobs)));

    static Poser AimAtFace(Poser p) => p.Hand(0.16f, 1.02f, 0.5f, Grip).Tip(-28, -14);

    static Act ShakesDry => Act.Cycle(1.2f, (p, b) => p.Face(Grumpy).Head(0, 8, 7 * b.Swing(2)).Hand(0.36f, 0.98f, 0.3f, Grip)
        .OtherHand(0.55f, 1.05f + 0.1f * b.Swing(4), 0.15f, Spread).OtherFoot(0.08f, 0.12f * b.Lift(), 0));

    static Act Rinses => Act.Motion(Sweep, (p, t) => Rinse(p, new(t)), blend: 0).Loop();

    /// <summary>
    /// HandsOnHips comes before Hand, which then takes the nozzle hand off his hip. In the other
    /// order the nozzle would end up there too.
    /// </summary>
    static void Rinse(Poser p, Beat b) => p.Face(Happy).Hips(0.03f * b.Swing(), -0.02f * b.Pulse(2)).Lean(0, 0, 10 + 6 * b.Swing())
        .Head(0, -4, 5 * b.Swing()).Gaze(16).HandsOnHips()
        .Hand(0.52f, 1.05f + 0.05f * b.Swing(2), 0.2f, Grip).Tip(-10, 60 + 8 * b.Swing());
}
