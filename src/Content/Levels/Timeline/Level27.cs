/*
 * Builds a dark attic scene as a set of takes, each an act with timed cues and camera shots, which
 * a TimelineShow lays on the script's numbered tracks. Direct places the man and the props, fills
 * the script, darkens the room and then makes the takes, which bind to the script's methods and
 * use the shots framed in LayOut. The light and the sweat change through the script's
 * SwitchOnLight and WetClothes, called both in the first right take and at the start of the
 * stretch before the second question. Each take works out its cues from a few named times, so that
 * act, effects and length move together.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Lights out. In the dark attic a ghost rises before him and he screams until the light comes on, soaked in sweat; his own coat
/// and hat he knows, and puts on. Then a net of cobwebs drops and wraps him like a parcel, or a feather duster dusts him down.
/// </summary>
public sealed class Level27 : LevelScene
{
    /// <summary>The seconds of the intro, which repeats until the start tap.</summary>
    const float Intro = 2.4f;

    /// <summary>
    /// ScriptTracks goes to the script as trackCount and to the show as the last track, and the two
    /// have to agree. Sweaty reaches the skin through the script's wetClothesMatIndex.
    /// </summary>
    const int Sweaty = 1, ScriptTracks = 14;

    Stage stage = null!;
    Attic attic = null!;
    Victim creeper = null!;
    Level_27_Gameplay script = null!;
    Prop torch = null!, ghost = null!, coat = null!, cobweb = null!, duster = null!;
    SceneObject inTheMiddle = null!, underTheRafter = null!;
    /// <summary>
    /// Framed in LayOut and shared by several takes, so LayOut has to run before a take is made.
    /// </summary>
    Shot onHim = null!, onTheGhost = null!, onTheHook = null!, underTheWeb = null!;

    protected override Stage NewStage() => Stage.WithVirtualCameras();

    /// <summary>
    /// LayOut comes before the script, which takes the ghost and the coat from it, and the takes
    /// come last because their cues name methods of the script.
    /// </summary>
    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        attic = Sets.Attic(stage);
        inTheMiddle = attic.Root.Spot("In the middle", 0.3f, 0.1f);
        creeper = Cast.Victim(stage, Looks.Wet).StandAt(inTheMiddle).Idle(Creeps);
        torch = Props.Torch(creeper.RightHand).Resized(1.3f).At(0, -0.02f, 0.02f);
        LayOut();

        // The two targets are empty points in the attic. The coat starts at x 2.8 and its target
        // is at 1.2 with the same height and depth, so it only has to slide 1.6 sideways along the
        // back wall.
        script = new Level_27_Gameplay
        {
            clothGhost = ghost.Owner,
            targetClothGhostPosition = attic.Root.Point("Where the ghost rises", -0.55f, 0, -0.35f),
            coatHat = coat.Owner,
            targetCoatHatPosition = attic.Root.Point("On the hook", 1.2f, 0.78f, Room.Back - 0.12f),
            skinMatController = creeper.Skin,
            wetClothesMatIndex = Sweaty,
            trackCount = ScriptTracks,
        };
        script.Light_Dark_Mats = InTheDark();

        // The opening loops through its own cues: at 1.2 seconds it calls LoopBackPointPassed and
        // at 2.35, just before its end at 2.4, IntroLoopTimeline. A cue at the very end could be
        // missed. BeforeTwo sets light, sweat and ghost at time 0, so a player revived after the
        // wrong card goes on from the same state as one who chose right.
        var show = new TimelineShow(stage, creeper)
        {
            Tracks = new(Rewind: -1, RightOne: 1, WrongOne: 7, BeforeTwo: 2, RightTwo: 3, WrongTwo: 9, Last: ScriptTracks),
            Opening = new Take(Intro, Creeps.At(Intro / 2, script.LoopBackPointPassed).At(Intro - 0.05f, script.IntroLoopTimeline))
                .Shot(0, stage.Medium(Subject.Of(creeper, attic.Bulb.Bulb.Owner), yaw: 10), blend: 0),
            BeforeOne = new Take(1.4f, Shines.For(1.4f)) { Waiting = Shines }.Shot(0, onHim),
            RightOne = IsScared(),
            WrongOne = PutsOnHisCoat(),
            BeforeTwo = new Take(2.2f, Acts.WalkTo(underTheRafter).For(1).Feeling(Grumpy).Then(Acts.WipeFace)
                    .At(0, script.SwitchOnLight).At(0, script.WetClothes).At(0, GhostInPlace))
            { Waiting = Acts.WipeFace }
                .Shot(0, underTheWeb, blend: 0.8f),
            RightTwo = IsWrappedInCobwebs(),
            WrongTwo = IsDustedDown(),
        };
        return show.Direct(script);
    }

    void LayOut()
    {
        ghost = Props.Ghost(attic.Trunk.Top).Resized(1.9f).At(0, -0.7f, 0.1f);
        coat = Props.CoatHat(attic.Root).Resized(1.1f).At(2.8f, 0.78f, Room.Back - 0.12f).Turned(y: 180);
        // Takes only x and z from the rafter, which puts the spot on the floor right below it; the
        // web and the duster hang from the rafter and come down where he stands.
        underTheRafter = attic.Root.Spot("Under the rafter", attic.UnderTheRafter.Position.X, attic.UnderTheRafter.Position.Z);
        cobweb = Props.Cobweb(attic.UnderTheRafter).Resized(3.2f).At(0, -0.6f, -0.1f).Hidden();
        duster = Props.FeatherDuster(attic.UnderTheRafter).Resized(1.3f).At(-0.3f, -0.4f, -0.3f).Hidden();

        // The third subject, 0.9 to his left and 0.4 forward, lies within 0.05 of where the ghost
        // will rise, so the waiting shot already leaves room for it.
        onHim = stage.Close(Subject.Of(creeper.Head, torch, inTheMiddle.Position + new Vector3(-0.9f, 0.4f, -0.4f)), yaw: 12, pitch: 8);
        // Him and the ghost rising beside him, large enough to see him scream; the room lighting up shows without the bulb.
        onTheGhost = stage.Medium(Subject.Of(creeper, inTheMiddle.Position + new Vector3(-0.9f, 1.6f, -0.4f)), yaw: -8, pitch: 6);
        onTheHook = stage.Medium(Subject.Of(creeper, attic.Hook, coat), yaw: 14, pitch: 6);
        underTheWeb = stage.Medium(Subject.Of(underTheRafter.Position, attic.UnderTheRafter.Position), yaw: 6, pitch: 6);
    }

    /// <summary>The room goes dark round the bulb's place; each renderer keeps its lit material for when the light comes on.</summary>
    LightDarkMaterials[] InTheDark()
    {
        // Hidden renderers are gathered too, so a thing that is out of sight now still gets its
        // lit material when the light comes on.
        var renderers = attic.Root.FindAllInChildren<MeshRenderer>(includeInactive: true);
        // ToList makes the copies at once. Left lazy, the query would copy each material only
        // after AtNight had darkened it, and the lit version would be lost.
        var lit = attic.Materials.Select(material => (Material: material, Lit: material.Copy())).ToList();
        attic.AtNight(attic.Bulb.Bulb.Owner.Position + Vector3.Down * 0.4f, reach: 2.2f);
        // The copy is passed as the lit material and the room's own one, now dark, as the other.
        // Renderers are matched by the shared material object itself, so one with a private copy
        // would be left out and stay as it is.
        return
        [
            .. lit.Select(pair => new LightDarkMaterials(pair.Material.Texture?.ToString() ?? "plain", pair.Lit, pair.Material,
                [.. renderers.Where(renderer => renderer.SharedMaterial == pair.Material)])),
        ];
    }

    Take IsScared()
    {
        // The act's parts add up to these times: 0.9 of torchlight, 0.6 of shock and 0.9 of panic
        // end at 2.4, so he panics for 0.2 seconds after the light comes on at 2.2 and only then
        // understands. The sweat follows at 2.8, and the take lasts 5.2.
        const float Rises = 0.3f, Screams = 0.9f, LightsUp = 2.2f, Sweats = LightsUp + 0.6f;
        var act = Shines.For(Screams).Then(Acts.BeShocked.For(0.6f)).Then(Acts.Panic.For(LightsUp - Screams - 0.4f))
            .Then(Acts.Realise().Feeling(Shocked)).Then(Acts.Shiver)
            .At(Rises, ghost.Model.Moves(Vector3.Up * 0.5f, 0.7f, Ease.OutBack).Then(ghost.Hovers()))
            .At(Rises, Effects.Wisp(ghost.Top).Scaled(0.8f).EmitsFor(1.6f))
            .At(Screams, Effects.Exclamation(creeper.Crown).Scaled(0.7f).Plays()).At(Screams, stage.Jolt)
            .At(Screams + 0.3f, Effects.SoundRings(creeper.Mouth).Scaled(0.7f).EmitsFor(1.2f))
            .At(LightsUp, script.SwitchOnLight).At(LightsUp, Effects.Sparkles(attic.Bulb.Bulb.Owner, Palette.Yellow).Scaled(0.6f).Plays())
            .At(Sweats, script.WetClothes).At(Sweats, Effects.Drip(creeper.Crown).Scaled(0.7f).EmitsFor(2))
            .At(Sweats, Effects.Splash(creeper.Crown).Scaled(0.4f).Plays());
        return new Take(Sweats + 2.4f, act).Shot(0, onTheGhost, blend: 0.4f);
    }

    // The wrong card: he knows his own coat and hat, puts the hat on and swaggers off with the coat.
    Take PutsOnHisCoat()
    {
        // The hat lifts at 2.8 for 0.3 seconds, changes parent at 3.1, and the sparkles of Dons
        // come at 3.2, once it is on his head.
        const float Sees = 0.8f, Takes = 2.4f, Dons = Takes + 0.8f;
        var atTheHook = attic.Root.Spot("At the hook", 1.2f, 0.75f, Placing.ToBack);
        var hat = coat.Part("Hat");
        // The lift is worked out in the coat's own space, so it holds although the coat has moved
        // to the hook since this was built.
        var act = Shines.For(Sees).Then(Acts.BeShocked.For(0.4f)).Then(Acts.Feel(Smug)).Then(Acts.WalkTo(atTheHook).For(0.9f))
            .Then(Acts.Reach(hat)).Then(Acts.Turn(180)).Then(Acts.Gloat)
            .At(Takes + 0.4f, hat.Moves(hat.LocalPosition + Vector3.Up * 0.4f, 0.3f).Then(Clip.Call(() =>
            {
                // The world pose is dropped and a fresh local one set, so the hat sits straight on
                // his crown however it hung on the hook.
                hat.SetParent(creeper.Crown, keepWorldPose: false);
                (hat.LocalPosition, hat.LocalRotation) = (new(0, 0.02f, 0), Quaternion.Identity);
            })))
            .At(Dons, Effects.Sparkles(creeper.Crown).Scaled(0.6f).EmitsFor(1.5f));
        return new Take(Dons + 2.6f, act).Shot(0, onHim, blend: 0.3f).Shot(Sees + 0.6f, onTheHook, blend: 0.8f);
    }

    Take IsWrappedInCobwebs()
    {
        // Looking about for 0.5 seconds and the shock of 0.3 end at 0.8, exactly at Wraps, so he
        // starts to hop as the parcel replaces the web. A change to Drops moves both.
        const float Drops = 0.3f, Wraps = Drops + 0.5f;
        // A child of his chest, so it hops and sways with him. It stays inactive until Wraps.
        var parcel = creeper.Chest.Model("Parcel", outline: 0.6f).SetActive(false);
        parcel.Egg(Palette.Grey.Lighter(0.55f), 0.8f, 1.5f, 0.6f).At(0, -0.35f, 0);
        // The bands sit at heights -0.75, -0.35 and 0.05, tilted by -12, 0 and 12 degrees; the
        // middle one is level with the egg's centre.
        foreach (int band in (int[])[-1, 0, 1])
            parcel.Torus(Palette.Grey.Lighter(0.3f), 0.78f, 0.03f).At(0, -0.35f + band * 0.4f, 0).Turned(x: 90, z: band * 12);
        var act = Acts.LookAbout.For(Drops + 0.2f).Then(Acts.BeShocked.For(0.3f)).Then(Hops)
            .At(Drops, cobweb.Drops(1))
            .At(Wraps, cobweb.Owner.Hides().With(parcel.Shows()).With(parcel.Scales(0.6f).To(Vector3.One, 0.3f, Ease.OutBack)))
            .At(Wraps, Effects.Dust(creeper.Chest, Palette.Grey).Scaled(0.8f).Plays()).At(Wraps, stage.Jolt)
            .At(Wraps + 0.6f, Effects.Exclamation(creeper.Crown).Scaled(0.6f).Plays());
        return new Take(Wraps + 3.6f, act).Shot(0, underTheWeb, blend: 0.3f);
    }

    // The wrong card: a feather duster, with which he dusts himself down, pleased.
    Take IsDustedDown()
    {
        // The duster drops at time 0 while he looks about for 0.6 seconds, so that it is there
        // when he picks it up. These times are plain numbers: a change to one part of the act
        // means moving the dust and sparkle cues by hand.
        var act = Acts.LookAbout.For(0.6f).Then(Acts.PickUp(duster.Owner).Feeling(Happy)).Then(DustsHimself.For(2.4f))
            .Then(Acts.Feel(Pleased)).At(0, duster.Drops(1))
            .At(1.6f, Effects.Dust(creeper.Chest, Palette.Sand).Scaled(0.6f).EmitsFor(1.6f))
            .At(3.2f, Effects.Sparkles(creeper.Chest).Scaled(0.6f).EmitsFor(1.5f));
        return new Take(5.6f, act).Shot(0, underTheWeb, blend: 0.3f);
    }

    /// <summary>Where the right card left the ghost, which a revive after the wrong one finds there too.</summary>
    void GhostInPlace() => script.clothGhost.Position = script.targetClothGhostPosition.Position;

    /// <summary>Tiptoes on the spot, the torch held out and swept to and fro. Loops.</summary>
    static Act Creeps => Act.Cycle(Intro, (p, b) => p.Face(Scared).Crouch(0.1f).Lean(10).Shrug(0.5f).Head(-4, 20 * b.Swing())
        .Hand(0.3f + 0.1f * b.Swing(), 1.2f, 0.45f, Grip).OtherHand(0.25f, 1.1f, 0.2f, Spread)
        .Foot(0.02f, 0.06f * b.Lift(2), 0.04f).OtherFoot(0.02f, 0.06f * b.Lift(2, 0.5f), 0.04f));

    /// <summary>
    /// One cycle lasts 1.4 seconds, as long as the BeforeOne take, so that take ends on a whole
    /// cycle and the waiting loop goes on without a jump.
    /// </summary>
    static Act Shines => Act.Cycle(1.4f, (p, b) => p.Face(Scared).Lean(6).Head(-6, 24 * b.Swing()).Gaze(20 * b.Swing(), 0)
        .Hand(0.35f + 0.12f * b.Swing(), 1.25f, 0.45f, Grip).OtherHand(0.22f, 1.15f, 0.25f, Fist));

    /// <summary>
    /// His hands stay close to his sides because the parcel covers his body.
    /// </summary>
    static Act Hops => Act.Cycle(0.7f, (p, b) => p.Face(Angry).Hop(0.18f * b.Lift()).Lean(0, 8 * b.Swing()).Hands(0.12f, 1, 0.15f, Fist)
        .Feet(0.02f, 0.04f * b.Lift()));

    /// <summary>
    /// The take runs it for 2.4 seconds, which is three whole cycles.
    /// </summary>
    static Act DustsHimself => Act.Cycle(0.8f, (p, b) => p.Face(Pleased).Head(10, 6 * b.Swing())
        .Hand(0.1f + 0.12f * b.Swing(), 1.1f + 0.2f * b.Swing(2), 0.25f, Grip).OtherHand(0.3f, 1, 0.2f));
}
