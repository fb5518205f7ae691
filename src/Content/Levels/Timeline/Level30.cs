/*
 * Builds a picnic scene as a set of takes, each an act with timed cues and shots, which a
 * TimelineShow plays on the script's numbered tracks. Direct seats the man on the mat, lays out
 * the props and gives the script both the props and empty points that mark where they go. The
 * takes are made last, as they call the script to sting him and to put the bag, taser or bottle in
 * his hand. The second half of the story starts from the stung skin, which is set again at its
 * opening so that a revive finds it too.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;


namespace Gigglewick.Content.Levels;

/// <summary>
/// The picnic. A bee hive by his blanket stings him red all over; dog poop there he never notices. Then his balm is swapped for a
/// taser, which he rubs on his stings; a bottle of water only cools them.
/// </summary>
public sealed class Level30 : LevelScene
{
    /// <summary>The seconds of one stretch in the sun.</summary>
    const float Lazy = 2.4f;

    /// <summary>
    /// Stung goes to the script as beeStungMatIndex and is used again in StungAllOver, so both mark
    /// the same material. ScriptTracks is likewise both the script's trackCount and the show's last
    /// track.
    /// </summary>
    const int Stung = 1, ScriptTracks = 27;
    const float StingStrength = 0.75f;

    static readonly Color Blanket = Color.Hex(0xE8474C);

    Stage stage = null!;
    Park park = null!;
    Victim picnicker = null!;
    Level_30_Gameplay script = null!;
    Prop hive = null!, poop = null!, bag = null!, balm = null!, taser = null!, bottle = null!;
    SceneObject onTheBlanket = null!, byTheBlanket = null!;
    Shot onHim = null!, onTheHive = null!, onTheBalm = null!;

    protected override Stage NewStage() => Stage.WithVirtualCameras();

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        park = Sets.Park(stage);
        var picnic = park.Root.AddChild("Picnic", new(2.1f, 0, -1.7f));
        Furniture.Mat(picnic, Blanket, 1.7f, 1.3f);
        // The point is raised 0.12 above the mat's origin, the same figure as the seat's height.
        // Add returns the seat, and Owner leads back to the object that the field keeps.
        onTheBlanket = picnic.Point("On the blanket", 0, 0.12f, 0.2f).Turned(y: Placing.ToFront)
            .Add(new Seat { Height = 0.12f, Depth = 0.3f }).Owner;
        // He has to sit before LayOut runs, which hangs the rucksack on his chest and frames shots
        // from where his head then is.
        picnicker = Cast.Victim(stage, Looks.Blotched(Palette.Red)).SitOn(onTheBlanket.Get<Seat>()).Idle(Basks);
        LayOut(picnic);

        // The two marks in his right hand are empty objects that say how the taser and the bottle
        // sit there; as children of the hand they move with it. A change of grip belongs in these
        // offsets.
        script = new Level_30_Gameplay
        {
            beeHive = hive.Owner,
            targetBeeHivePosition = picnic.Point("Where the hive goes", -0.95f, 0, -0.1f),
            dogPoop = poop.Owner,
            targetDogPoopPosition = picnic.Point("Where the poop goes", 0.95f, 0, -0.25f),
            bag = bag.Owner,
            rightHand = picnicker.RightHand,
            backBone = picnicker.Chest,
            balm = balm.Owner,
            taser = taser.Owner,
            bottle = bottle.Owner,
            taserTransformInHand = new SceneObject("Taser in hand", picnicker.RightHand).At(0, -0.06f, 0.02f),
            bottleTransformInHand = new SceneObject("Bottle in hand", picnicker.RightHand).At(0, -0.1f, 0.02f),
            initialBottleTransform = stage.Set.AddChild("Where the bottle waits", bottle.Owner.Position),
            skinMatController = picnicker.Skin,
            beeStungMatIndex = Stung,
            trackCount = ScriptTracks,
        };
        // The mark was made with a name and a position only, so the bottle's scale is copied
        // separately. This has to come after LayOut, which gives the bottle its size.
        script.initialBottleTransform.LocalScale = bottle.Owner.LocalScale;

        // BeforeTwo stings him at time 0, then has the script take the bag into his hand at 0.5
        // and return it to his back at 1.6, well within the 2.6 seconds, so he never waits for the
        // second answer with the bag in hand. Afterwards he goes on itching until a card is
        // chosen.
        return new TimelineShow(stage, picnicker)
        {
            // Tracks 1 to 8, 11 and 13 tell the right story; 14 and 22 the failures. Track 0's rewind waits on the start tap,
            // which opens track 2.
            Tracks = new(Rewind: 0, RightOne: 2, WrongOne: 14, BeforeTwo: 3, RightTwo: 4, WrongTwo: 22, Last: ScriptTracks),
            RewindsWhile = () => script.timelineDirector.Timeline.Track(2).Muted,
            Opening = new Take(Lazy, Basks).Shot(0, stage.Medium(Subject.Of(picnicker, park.Fountain.Root), yaw: -10), blend: 0),
            BeforeOne = new Take(Lazy, Basks.For(Lazy)) { Waiting = Basks }.Shot(0, onHim),
            RightOne = IsStung(),
            WrongOne = NeverSeesThePoop(),
            BeforeTwo = new Take(2.6f, Acts.Itch.For(2.6f).At(0, StungAllOver).At(0.5f, script.ChildBagToRighHand)
                    .At(1.6f, script.ChildBagToBack))
            { Waiting = Acts.Itch }
                .Shot(0, onTheBalm, blend: 0.8f),
            RightTwo = IsZapped(),
            WrongTwo = IsCooled(),
        }.Direct(script);
    }

    void LayOut(SceneObject picnic)
    {
        // Start places are given in the picnic's space and turned into the set's. With the picnic
        // at (2.1, 0, -1.7), the hive's (-2.8, 0, -0.2) comes to (-0.7, 0, -1.9) in the park.
        // Moving the picnic therefore moves these props and their targets together.
        hive = Props.Beehive(stage.Set).Resized(1.3f).At(picnic.TransformPoint(new(-2.8f, 0, -0.2f))).Hidden();
        poop = Props.Poop(stage.Set).Resized(1.2f).At(picnic.TransformPoint(new(2.8f, 0, -0.2f))).Hidden();
        bag = Props.Rucksack(picnicker.Chest).At(0, -0.3f, -0.2f);
        // One point serves as the balm's parent, the place he reaches for in both last takes and
        // part of the onTheBalm framing, so it has to exist before all of them.
        byTheBlanket = picnic.Point("By his hand", -0.42f, 0, -0.05f);
        balm = Props.Lotion(byTheBlanket).Resized(0.9f);
        taser = Props.Taser(stage.Set).Resized(1.2f).At(picnic.TransformPoint(new(-2.6f, 0, 0.3f)));
        bottle = Props.WaterBottle(stage.Set).Resized(1.1f).At(picnic.TransformPoint(new(-2.6f, 0, -0.3f)));

        // The points 0.9 to each side lie near the targets of the hive and the poop, so the
        // waiting shot has room for whichever prop comes.
        onHim = stage.Close(Subject.Of(picnicker.Head, onTheBlanket.Position + new Vector3(-0.9f, -0.1f, -0.2f),
            onTheBlanket.Position + new Vector3(0.9f, -0.1f, -0.2f)), yaw: 8, pitch: 14);
        // The extra point 0.6 above his crown leaves space for the bees round his head.
        onTheHive = stage.Medium(Subject.Of(picnicker, picnic.TransformPoint(new(-0.95f, 0, -0.1f)), picnicker.Crown.Position + Vector3.Up * 0.6f),
            yaw: -10, pitch: 10);
        onTheBalm = stage.Close(Subject.Of(picnicker.Head.Position, picnicker.Crown.Position, byTheBlanket.Position), yaw: -14, pitch: 16);
    }

    Take IsStung()
    {
        // He basks for 0.9 seconds and looks at the hive for 1.05, which ends at 1.95, just when
        // it bursts and shocks him. The red skin follows at 2.35, and the take lasts 5.55.
        const float Buzz = 0.9f, Bursts = 1.95f, Stings = Bursts + 0.4f;
        // The bees are made once, with the take, and wait hidden 0.4 above the hive's target, not
        // its starting place.
        var bees = Enumerable.Range(0, 5).Select(i => Props.Bee(stage.Set).Resized(0.9f).Unhanded().At(script.targetBeeHivePosition.Position
            + new Vector3(0, 0.4f, 0)).Hidden()).ToList();
        // Steps of 1.3 radians spread the bees round his crown, and i % 3 gives drops of 0, 0.2,
        // 0.4, 0, 0.2, so neighbours don't share a height. Each sets off 0.12 seconds after the
        // one before, the last at 0.48. The goals are fixed here from his seated pose and don't
        // follow his head.
        var swarm = Clip.Together(bees.Select((bee, i) => bee.Owner.Shows().Then(bee.Owner.Arcs(picnicker.Crown.Position
                + new Vector3(0.25f * MathF.Sin(i * 1.3f), -0.2f * (i % 3), 0.2f * MathF.Cos(i * 1.3f)), 0.4f, 0.7f))
            .Then(bee.Hovers()).After(0.12f * i)));
        // The swarm starts 0.1 seconds before the burst, so the first bee is already out when the
        // puff shows. The way out at 4.55 is reckoned from each bee's position at this moment,
        // still above the hive, so they all leave for one common point and are hidden there.
        var act = Basks.For(Buzz).Then(Acts.LookAt(script.targetBeeHivePosition).Feeling(Curious).For(Bursts - Buzz))
            .Then(Acts.BeShocked.For(0.4f)).Then(Acts.Panic.For(1.6f)).Then(Acts.Itch)
            .At(0.2f, hive.Shakes(1.7f, 8))
            .At(Buzz, Effects.SoundRings(hive.Top).Scaled(0.6f).EmitsFor(1))
            .At(Bursts, Effects.Poof(stage.Set.AddChild("Burst hive", script.targetBeeHivePosition.Position + Vector3.Up * 0.3f),
                Palette.Gold).Scaled(0.9f).Plays()).At(Bursts - 0.1f, swarm)
            .At(Stings, script.ApplyBeeStungEffect).At(Stings, Effects.ImpactStars(picnicker.Crown).Scaled(0.5f).Plays())
            .At(Stings + 0.2f, stage.Jolt)
            .At(Stings + 2.2f, Clip.Together(bees.Select(bee => bee.Owner.Moves(bee.Owner.LocalPosition + new Vector3(3, 2, 1), 0.8f)
                .Then(bee.Owner.Hides()))));
        return new Take(Stings + 3.2f, act).Shot(0, onTheHive, blend: 0.4f);
    }

    // The wrong card: the poop lies by the blanket, and he basks on without a glance. The camera leaves it before it goes.
    Take NeverSeesThePoop()
    {
        // The stink ends at 1.7 and the music notes begin at 2.2, after the second shot has
        // started at 1.4, so the notes play in the close view of him.
        var act = Basks.For(1.8f).Then(Acts.Feel(Pleased)).Then(Basks.Feeling(Pleased))
            .At(0.2f, Effects.Stink(poop.Top).Scaled(0.6f).EmitsFor(1.5f))
            .At(2.2f, Effects.MusicNotes(picnicker.Crown).Scaled(0.6f).EmitsFor(2));
        return new Take(4.6f, act).Shot(0, stage.Medium(Subject.Of(picnicker, script.targetDogPoopPosition.Position), yaw: 12, pitch: 10),
            blend: 0.4f).Shot(1.4f, stage.Close(picnicker, yaw: -12, pitch: 8), blend: 0.4f);
    }

    Take IsZapped()
    {
        // Reaching, the script puts the taser in his hand at 0.5; the shock comes at 1.9. The
        // electricity lasts 2 seconds, like BeZapped, and the smoke begins as it stops, at 3.9.
        // The sparks come from the taser's own nozzle, so they depend on the taser being in his
        // hand by then.
        const float Grabs = 0.5f, Rubs = Grabs + 0.8f, Zapped = Rubs + 0.6f;
        var act = Acts.Reach(byTheBlanket).Feeling(Happy).At(Grabs, script.ChildTaserToRighHand)
            .Then(Act.Pose(0.5f, p => p.Face(Pleased).Hand(0.05f, 1.15f, 0.25f, Grip).Head(10)))
            .Then(Acts.BeZapped.For(2)).Then(Acts.Feel(Dizzy))
            .At(Zapped, Effects.Electricity(picnicker.Chest).Scaled(0.8f).EmitsFor(2))
            .At(Zapped, Effects.Sparks(taser.Nozzle).Scaled(0.6f).EmitsFor(1.5f)).At(Zapped, stage.Jolt)
            .At(Zapped + 2, Effects.Smoke(picnicker.Crown).Scaled(0.5f).EmitsFor(1.5f));
        return new Take(Zapped + 3.4f, act).Shot(0, onTheBalm, blend: 0.3f);
    }

    // The wrong card: the water cools his stings, and he sighs with relief.
    Take IsCooled()
    {
        // He has the bottle from 0.5 and it is tipped by the time the water starts at 1.3. The
        // pour runs 1.2 seconds, to 2.5, and the sparkles begin at 2.1, while it still flows. The
        // stream is aimed at his crown, so the raised hand in the pose and the nozzle have to stay
        // above it.
        const float Grabs = 0.5f, Pours = Grabs + 0.8f;
        var act = Acts.Reach(byTheBlanket).Feeling(Happy).At(Grabs, script.ChildBottleToRighHand)
            .Then(Act.Pose(0.5f, p => p.Face(Pleased).HandAtHead(0.1f, 1.75f, 0.1f, Grip).Tip(120)))
            .Then(Acts.Feel(Pleased).For(1.6f)).Then(Acts.Relax)
            .At(Pours, Effects.Pour(bottle.Nozzle, Palette.Water).Hitting(picnicker.Crown).EmitsFor(1.2f))
            .At(Pours + 0.8f, Effects.Sparkles(picnicker.Head).Scaled(0.6f).EmitsFor(1.6f));
        return new Take(Pours + 3.4f, act).Shot(0, onTheBalm, blend: 0.3f);
    }

    /// <summary>As the bees left him, which a revive finds too.</summary>
    void StungAllOver() => picnicker.Skin.SetMatValue(Stung, Gigglewick.Engine.Graphics.MaterialProperties.MaskStrength, StingStrength, assignNow: true);

    /// <summary>Leans back on his hands in the sun and swings a foot. Loops.</summary>
    static Act Basks => Act.Cycle(Lazy, (p, b) => p.Face(Pleased).Lean(-14).Head(-10, 8 * b.Swing(), 4 * b.Swing())
        .Hands(0.3f, 0.35f, -0.3f, PalmDown).Foot(0.05f, 0.06f * b.Pulse(2), 0.25f + 0.05f * b.Swing()));
}
