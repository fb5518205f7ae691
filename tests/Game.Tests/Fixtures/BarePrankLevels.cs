/*
 * Registers a scene for each entry of Scripts and gives tests the options to play one. When a
 * scene is built, Stage makes the camera rig and three sequences with stops, props and particles,
 * hands them to the entry's factory, and puts the script it returns on the Level object. Where a
 * script waits for an animation event, its factory binds a clip to one of his keys, and the clip
 * calls the script after a fixed pause, through a relay or receiver component. The factories thus
 * run after the shared objects exist and before the script joins the scene.
 */
using Gigglewick.Content.Kit;
using Gigglewick.Content.Screens;

namespace Gigglewick.Game.Tests;

/// <summary>
/// Prank-sequence levels, each played by its own script on a bare stage: the camera rig, with
/// every stop where the camera stands so that it arrives at once, animators that take every trigger, plain hand props, hidden at first, and
/// props with particle systems. Level 52 is "Bare52" here.
/// Its thumbtack trail has <see cref="Thumbtacks"/> tacks. The clips that the animation-event levels wait on are bound as a scene
/// should bind them, at the times given below; the stations of 53 and 59 stand in a row.
/// </summary>
public static class BarePrankLevels
{
    public const string Prefix = "Bare";

    /// <summary>
    /// Stage hangs this many inactive tacks under the first prop of the third sequence.
    /// </summary>
    public const int Thumbtacks = 3;

    /// <summary>
    /// These are lower bounds for the indexes used on the lists: Keys = 20 gives Key0 to Key19, and
    /// Props must stay above 5 because Level63 reaches for propsList[5].
    /// </summary>
    const int Keys = 20, Animators = 11, HandProps = 10, Stops = 6, Props = 11, Particles = 4;

    /// <summary>
    /// Runs Build while the class is being initialised, which only collects the scene lambdas. No
    /// scene object is made until a scene is built.
    /// </summary>
    static readonly ContentCatalog Catalog = Build(new ContentCatalog()
        .With(typeof(BootScene).Assembly)
        .WithTemplate("TestBall", () => Prop("Ball"))
        .WithTemplate("TestCube", () => Prop("Cube")));

    /// <summary>
    /// The argument must be a name from Scripts. For example "52A" gives the level "Bare52A", which
    /// belongs to the scene registered as "LevelBare52A".
    /// </summary>
    public static PlayOptions Playing(string level) => new()
    {
        World = new()
        {
            Content = Catalog,
            ResourceFolders = [Path.Combine(AppContext.BaseDirectory, "Fixtures", "BarePrankResources"), .. new WorldOptions().ResourceFolders],
        },
        Level = Prefix + level,
    };

    static ContentCatalog Build(ContentCatalog catalog)
    {
        // Level and script are new variables in each round, so each lambda keeps its own script.
        // The result of WithScene is assigned back so that the next round adds to it.
        foreach (var (level, script) in Scripts) catalog = catalog.WithScene($"Level{Prefix}{level}", () => Stage(script));
        return catalog;
    }

    /// <summary>
    /// A property and not a field: Catalog's initialiser reads it through Build, and a static field
    /// declared down here would still be null at that moment. Each factory returns a new script, so
    /// building a scene twice shares no objects between the two.
    /// </summary>
    static (string, Func<Stage, List<PrankSequence>, PrankSequenceLevel>)[] Scripts =>
    [
        ("52", (stage, sequences) => new Level52_Gamemanager
        {
            playerAnimatorReference = Animated("Him"),
            animationKeyList = KeyList(),
            prankSequenceList = sequences,
            camShake = stage.Shake,
        }),
        ("52A", (stage, sequences) => new Level52A_Gamemanager
        {
            playerAnimatorReference = Animated("Him"),
            animationKeyList = KeyList(),
            prankSequenceList = sequences,
            camShake = stage.Shake,
        }),
        ("20", (stage, sequences) => Level20(sequences)),
        ("12", (stage, sequences) => Level12(stage, sequences)),
        ("8", (stage, sequences) => Level8(sequences)),
        ("53", (stage, sequences) => Level53(stage)),
        ("59", (stage, sequences) => Level59(stage)),
        ("13", (stage, sequences) => new Level13Gameplay
        {
            playerAnimatorReference = Animated("Him"),
            animationKeyList = KeyList(),
            prankSequenceList = Dressed(sequences),
            propsAnimator = Animated("Props"),
            propsOneObject = Prop("First group", stage.Set),
            propsTwoObject = Prop("Second group", stage.Set).SetActive(false),
            propsTwoAnimator = Animated("Second group animator"),
        }),
        ("36", (stage, sequences) => Level36(stage, sequences)),
        ("37", (stage, sequences) => new Level37Gameplay
        {
            playerAnimatorReference = Animated("Him"),
            animationKeyList = KeyList(),
            prankSequenceList = Dressed(sequences),
            propsAnimator = Animated("Props"),
        }),
        ("41", (stage, sequences) =>
        {
            // Kept in a local so that the skin controller can be added to the very object that
            // carries his animator.
            var him = Animated("Him");
            return new Level41Gameplay
            {
                playerAnimatorReference = him,
                animationKeyList = KeyList(),
                prankSequenceList = Dressed(sequences),
                propsAnimator = Animated("Props"),
                skinMatController = him.Owner.Add(new SkinMatController { mats = [new(), new()] }),
            };
        }),
        ("14", (stage, sequences) =>
        {
            // Three materials here, so indexes 0 to 2 can be asked for.
            var him = Animated("Him");
            return new Level14Gameplay
            {
                playerAnimatorReference = him,
                animationKeyList = KeyList(),
                prankSequenceList = Dressed(sequences),
                skinMatController = him.Owner.Add(new SkinMatController { mats = [new(), new(), new()] }),
            };
        }),
        ("44", (stage, sequences) =>
        {
            var him = Animated("Him");
            return new Level44Gameplay
            {
                playerAnimatorReference = him,
                animationKeyList = KeyList(),
                prankSequenceList = Dressed(sequences),
                propsAnimator = Animated("Props"),
                skinMatCon = him.Owner.Add(new SkinMatController { mats = [new(), new()] }),
            };
        }),
        ("44A", (stage, sequences) =>
        {
            // The same set-up as 44, with a second props animator for the extra props.
            var him = Animated("Him");
            return new Level44GameplayExtra
            {
                playerAnimatorReference = him,
                animationKeyList = KeyList(),
                prankSequenceList = Dressed(sequences),
                propsAnimator = Animated("Props"),
                skinMatCon = him.Owner.Add(new SkinMatController { mats = [new(), new()] }),
                propsExtraAnimator = Animated("Extra props"),
            };
        }),
        ("54", (stage, sequences) =>
        {
            var him = Animated("Him");
            return new Level54Gameplay
            {
                playerAnimatorReference = him,
                animationKeyList = KeyList(),
                prankSequenceList = Dressed(sequences),
                propsAnimator = Animated("Props"),
                skinMatcontroller = him.Owner.Add(new SkinMatController { mats = [new(), new()] }),
            };
        }),
        ("60", (stage, sequences) => new Level60Gameplay
        {
            playerAnimatorReference = Animated("Him"),
            animationKeyList = KeyList(),
            prankSequenceList = Dressed(sequences),
            propsAnimator = Animated("Props"),
            animTrigger = Crying(stage),
        }),
        ("61", (stage, sequences) => Level61(sequences)),
        ("63", (stage, sequences) => Level63(sequences)),
        ("77", (stage, sequences) => Level77(sequences)),
    ];

    /// <summary>Glasses that fall, all but the last child of their parent, and a rope belt that slides in under a rig.</summary>
    static Level36Gameplay Level36(Stage stage, List<PrankSequence> sequences)
    {
        // The order of creation matters: the glasses go in first and the tray last, so the
        // children are Glass 0, Glass 1, Tray, and the tray is the one that does not fall. With
        // gravity off, the glasses stay where they are until it is turned on.
        var glasses = new SceneObject("Glasses", stage.Set);
        for (int i = 0; i < Glasses; i++) new SceneObject($"Glass {i}", glasses).Add(new Rigidbody { UseGravity = false });
        new SceneObject("Tray", glasses);
        // The rope belt inherits this scale, so a local move of 100 under the rig is 1 in the
        // world. This makes a mix-up of local and world positions show.
        var rig = new SceneObject("Belt rig", stage.Set) { LocalScale = new(0.01f, 0.01f, 0.01f) };
        return new Level36Gameplay
        {
            playerAnimatorReference = Animated("Him"),
            animationKeyList = KeyList(),
            prankSequenceList = Dressed(sequences),
            doorAnimator = Animated("Door"),
            glassTrans = glasses,
            bungeeRope = Prop("Rope", stage.Set).SetActive(false),
            beltTrans = new SceneObject("Belt", stage.Set) { Position = new(0, 1, 0) },
            bungeeBeltObject = Prop("Rope belt", rig).SetActive(false),
            pullpushAnimator = Animated("Pull and push"),
            pullObject = Prop("Pull", stage.Set),
            pushObject = Prop("Push", stage.Set).SetActive(false),
        };
    }

    /// <summary>
    /// Counts only the children that carry a body; the tray comes on top, so the parent has one
    /// child more.
    /// </summary>
    public const int Glasses = 2;

    /// <summary>How far into his clips of the event-action levels their events come.</summary>
    public const float EventSeconds = 1;

    /// <summary>His clips of the second outcomes splash; the relays of 61 pass it on.</summary>
    static Level61Gameplay Level61(List<PrankSequence> sequences)
    {
        // The animator and the key list are held in locals because the clips below must be bound
        // on the same animator and under the same key names that the script will trigger.
        var him = Animated("Him");
        var keys = KeyList();
        var level = new Level61Gameplay
        {
            propsAnimator = Animated("Props"),
            playerAnimatorReference = him,
            animationKeyList = keys,
            prankSequenceList = Dressed(sequences),
        };
        // The relays sit on his own object, next to the animator. They are made after the level,
        // since the handlers are the level's methods.
        var relay = him.Owner.Add(new AnimEvent61_Particle());
        relay.OnParticleEvent += level.PlayHulkSpalsh;
        var love = him.Owner.Add(new AnimEvent61());
        // Handlers of an event run in the order they are added, so PlayLove comes before
        // GoldFishBuiltinDeactivate.
        love.OnAnimEvent += level.PlayLove;
        love.OnAnimEvent += level.GoldFishBuiltinDeactivate;
        // The pause of EventSeconds puts the call 1 second into the clip, so the script hears of
        // it after the trigger and not in the same step.
        him.On(keys[Level61Gameplay.FirstSuccess], Clip.Pause(EventSeconds).Then(love.AnimEvent));
        // Both second outcomes go to the one relay, so PlayHulkSpalsh is called whether the second
        // answer was right or wrong.
        foreach (int key in (int[])[Level61Gameplay.SecondSuccess, Level61Gameplay.SecondFailure])
            him.On(keys[key], Clip.Pause(EventSeconds).Then(relay.PlayParticle));
        return level;
    }

    /// <summary>The gust's particle carries an animator that blows it across; the pond's water can freeze.</summary>
    static Level63Gameplay Level63(List<PrankSequence> sequences)
    {
        var him = Animated("Him");
        // Adds the animator to the particle's own object, not to the prop. It relies on Stage
        // having filled the sequences, with at least six props and one particle system each.
        sequences[0].propsList[5].propsParticle[0].Owner.Animate();
        return new Level63Gameplay
        {
            propsAnimator = Animated("Props"),
            playerAnimatorReference = him,
            animationKeyList = KeyList(),
            prankSequenceList = Dressed(sequences),
            waterMesh = Prop("Water").Get<MeshRenderer>(),
            freezeMat = new(Theme.Blue),
            SkinMatController = him.Owner.Add(new SkinMatController { mats = [new(), new()] }),
        };
    }

    /// <summary>His clip of key 5 asks the second question, as the scene's should.</summary>
    static Level77Gameplay Level77(List<PrankSequence> sequences)
    {
        // The same pattern as in Level61: animator and keys in locals, then the level, then the
        // relay that calls it.
        var him = Animated("Him");
        var keys = KeyList();
        var level = new Level77Gameplay
        {
            propsAnimator = Animated("Props"),
            playerAnimatorReference = him,
            animationKeyList = keys,
            prankSequenceList = Dressed(sequences),
            skinMatController = him.Owner.Add(new SkinMatController { mats = [new(), new()] }),
        };
        var relay = him.Owner.Add(new AnimEvent77());
        relay.OnQuestionEvent += level.AskQuestion;
        // The chain is: the key Settle starts the clip, which after EventSeconds calls
        // StartQuestion on the relay, whose event leads to AskQuestion. Take out any link and the
        // second question is not asked.
        him.On(keys[Level77Gameplay.Settle], Clip.Pause(EventSeconds).Then(relay.StartQuestion));
        return level;
    }

    /// <summary>Level 54's effects of his feet, his crying and the camera shake, which level 60 borrows.</summary>
    static Level54AnimTrigger Crying(Stage stage) => new SceneObject("Crying").Add(new Level54AnimTrigger
    {
        camShake = stage.Shake,
        particleSystemList = [.. Enumerable.Range(0, 4).Select(i => Effect($"Tear {i}"))],
    });

    /// <summary>
    /// Gives every prop an animator, a glue bead that is squeezed out in a frame, and two child objects, the first with an
    /// animator of its own and a shell of its own.
    /// </summary>
    static List<PrankSequence> Dressed(List<PrankSequence> sequences)
    {
        // Changes the props in place, 3 sequences of 11, so 33 in all. Call it once for each list,
        // as a second call would add another set of children and beads.
        foreach (var prop in sequences.SelectMany(sequence => sequence.propsList).Select(prop => prop.propObject))
        {
            // The animators are there but switched off, so nothing plays on a prop until its
            // animator is enabled.
            prop.Animate().Enabled = false;
            // The two children must be made in this order to keep their places. On the first prop
            // of the third sequence they come after the thumbtacks, which Stage has already hung
            // there.
            var first = new SceneObject("First child", prop);
            first.Animate().Enabled = false;
            Prop("Shell", first);
            new SceneObject("Second child", prop);
            prop.Add(new GlueVisual { glueMAT = new(), radius = 0.05f });
        }
        // This is the list that came in, returned so that the call fits inside an object
        // initialiser.
        return sequences;
    }

    /// <summary>His clip of key 8 lets the first question come, this long after the key.</summary>
    public const float Level20EventSeconds = 1;

    /// <summary>His clip of the right first outcome reports it, this long after the answer.</summary>
    public const float PhaseOneClipSeconds = 5;

    /// <summary>His opening clip of level 59 calls the kick-start this long after the start.</summary>
    public const float KickStartSeconds = 1;

    /// <summary>
    /// Takes the sequences as they are, without Dressed, so the props here have no animators, beads
    /// or child objects of that kind.
    /// </summary>
    static Level20Gameplay Level20(List<PrankSequence> sequences)
    {
        var him = Animated("Him");
        var keys = KeyList();
        var level = new Level20Gameplay
        {
            playerAnimatorReference = him,
            animationKeyList = keys,
            prankSequenceList = sequences,
            propsAnimator = Animated("Props"),
            specialPropsAnimator = Animated("Present"),
            skinMatController = him.Owner.Add(new SkinMatController { mats = [new(), new(), new()] }),
        };
        // The receiver holds a reference to the level, so the level has to be made first.
        var events = new SceneObject("Events").Add(new Animation20Event { gameplay = level });
        // Level20EventSeconds after the key Settling, the clip calls FinishCommonEvent; until then
        // the first question is held back.
        him.On(keys[Level20Gameplay.Settling], Clip.Pause(Level20EventSeconds).Then(events.FinishCommonEvent));
        return level;
    }

    /// <summary>
    /// The receiver comes first because two things need it: the script's levelAnimEvents and the
    /// clip that ChoosingHim binds.
    /// </summary>
    static level12Gameplay Level12(Stage stage, List<PrankSequence> sequences)
    {
        var receiver = new SceneObject("Events").Add(new Level12AnimationEvents
        {
            props12Anim = Animated("Props"),
            flameThrownParticle = Effect("Flame"),
            flameBurstParticle = Effect("Burst"),
            mentosParticle = Effect("Fizz"),
        });
        // The key list can be empty, because ChoosingHim binds its clip to constants of
        // AnimationEventLevel and not to entries of a list.
        return new level12Gameplay
        {
            playerAnimatorReference = ChoosingHim(receiver),
            animationKeyList = [],
            prankSequenceList = sequences,
            toolsAnim = Animated("Tools"),
            levelAnimEvents = receiver,
            chiliFlakeShaker = Tool(stage, "Chili flakes"),
            saltFlakeShaker = Tool(stage, "Salt"),
            mentos = Tool(stage, "Mints"),
            coffeeCup = Tool(stage, "Coffee"),
            ParticleElectric = Effect("Sparks"),
            ParticleFire = Effect("Fire"),
            ParticleSmoke = Effect("Smoke"),
        };
    }

    static level8Gameplay Level8(List<PrankSequence> sequences)
    {
        // Level and receiver refer to each other, so one reference has to wait. The receiver is
        // made first, with a null level, because ChoosingHim needs it while the level is being
        // built.
        var receiver = new SceneObject("Events").Add(new LevelAnimationEvents { toolsAnim = Animated("Tools"), levelGameplay = null! });
        var level = new level8Gameplay
        {
            playerAnimatorReference = ChoosingHim(receiver),
            animationKeyList = [],
            prankSequenceList = sequences,
            levelAnimEvents = receiver,
            ParticleElectric = Effect("Sparks"),
            ParticleFire = Effect("Fire"),
            ParticleSmoke = Effect("Smoke"),
        };
        // Closes the circle. It must happen before the method returns, since Stage then adds the
        // script and the clip may later call the receiver.
        receiver.levelGameplay = level;
        return level;
    }

    /// <summary>
    /// Leaves the sequences that Stage makes unused and gives the script an empty list. The shots
    /// come from the stations, and the hand tools from ToolProps.
    /// </summary>
    static level53Gameplay Level53(Stage stage) => new()
    {
        playerAnimatorReference = Animated("Him"),
        animationKeyList = [],
        prankSequenceList = [],
        envAnimator = Animated("Street"),
        levelAnimEvents = new SceneObject("Events").Add(new Level53AnimationEvents()),
        toolAnimsObj = ToolProps(stage),
        camControlerVadrin = Stations(stage, targets: 6, stations: 6),
        ParticleElectric = Effect("Sparks"),
        ParticleFire = Effect("Fire"),
        ParticleSmoke = Effect("Smoke"),
    };

    static level59Gameplay Level59(Stage stage)
    {
        var him = Animated("Him");
        // Here the level is made first and its receiver reference is the one that waits, since no
        // clip has to be bound during construction.
        var level = new level59Gameplay
        {
            playerAnimatorReference = him,
            animationKeyList = [],
            prankSequenceList = [],
            envAnimators = [Animated("Bedroom"), Animated("Console")],
            levelAnimEvents = null!,
            toolAnimsObj = ToolProps(stage),
            camControlerVadrin = Stations(stage, targets: 5, stations: 8),
            ParticleElectric = Effect("Sparks"),
            ParticleFire = Effect("Fire"),
            ParticleSmoke = Effect("Smoke"),
        };
        // Add returns the component, so this one statement sets both the local and the level's
        // field, while the initialiser gives the receiver its level.
        var receiver = level.levelAnimEvents = new SceneObject("Events").Add(new Level59AnimationEvents { gameplayScript = level });
        // The clip is bound to the opening state, so KickStart is called KickStartSeconds after
        // the level sets that state going.
        him.On(level59Gameplay.AnimStart, Clip.Pause(KickStartSeconds).Then(receiver.KickStart));
        return level;
    }

    /// <summary>He reports the right first outcome from its clip, as a scene should.</summary>
    static Animator ChoosingHim(AnimationEventReceiver receiver) => Animated("Him").On(AnimationEventLevel.ChoiceOne, AnimationEventLevel.SucOne,
        Clip.Pause(PhaseOneClipSeconds).Then(receiver.EndOfPhaseOneSuc), Clip.Empty);

    /// <summary>
    /// The component goes on the set and not on the tool, so the set carries one for each tool. Use
    /// the returned reference, as a search of the set could not tell them apart. The anchors stand
    /// at (0, 1, 0), (1, 1, 0) and (2, 1, 0).
    /// </summary>
    static ToolAppearanceVadrin Tool(Stage stage, string name)
    {
        var tool = Prop(name, stage.Set);
        return stage.Set.Add(new ToolAppearanceVadrin
        {
            tool = tool,
            positions = [.. Enumerable.Range(0, 3).Select(i => new SceneObject($"{name} anchor {i}", stage.Set) { Position = new(i, 1, 0) })],
        });
    }

    /// <summary>
    /// The animator sits on the child "Model", not on the tool itself, so whoever looks for it has
    /// to search the children.
    /// </summary>
    static SceneObject[] ToolProps(Stage stage) => [.. Enumerable.Range(0, 4).Select(i =>
    {
        var tool = Prop($"Tool {i}", stage.Set);
        new SceneObject("Model", tool).Animate();
        return tool;
    })];

    static CameraCotrollerVadrin Stations(Stage stage, int targets, int stations)
    {
        // Places the marks one unit apart along x, so that each index has its own spot: number 5
        // stands at (5, 1, -3).
        SceneObject?[] Marks(string name, int count) =>
            [.. Enumerable.Range(0, count).Select(i => new SceneObject($"{name} {i}", stage.Set) { Position = new(i, 1, -3) })];
        return new SceneObject("Station camera", stage.Set).Add(new CameraCotrollerVadrin
        {
            targets = Marks("Target", targets),
            stations = Marks("Station", stations),
            dummyTar = new SceneObject("Look point", stage.Set),
        });
    }

    static ParticleSystem Effect(string name) => new SceneObject(name).Add(new ParticleSystem { Rate = 30 });

    static void Stage(Func<Stage, List<PrankSequence>, PrankSequenceLevel> make)
    {
        // The name is written out in full because plain Stage means this method here.
        var stage = Content.Kit.Stage.WithRig();
        var eye = stage.Camera.Owner;
        // Four units straight ahead of the camera, so that looking at the subject from a stop
        // agrees with the stop's own rotation.
        var subject = new SceneObject("Subject", stage.Set) { Position = eye.Position + 4 * eye.Forward };
        // ToList is needed: without it, each pass over the query would make new scene objects, and
        // the script would hold others than those changed below. The three sequences come to 18
        // stops, 33 props and 132 particle systems.
        var sequences = Enumerable.Range(0, 3).Select(s => new PrankSequence
        {
            sequenceName = $"Sequence {s}",
            camPosList = [.. Enumerable.Range(0, Stops).Select(i => new CameraPosStruct(
                new SceneObject($"Stop {s}.{i}", stage.Set) { Position = eye.Position, Rotation = eye.Rotation }, [subject]))],
            propsList = [.. Enumerable.Range(0, Props).Select(p => new PropsClass
            {
                propObject = Prop($"Prop {s}.{p}", stage.Set),
                propsParticle = [.. Enumerable.Range(0, Particles).Select(i => new SceneObject($"Effect {s}.{p}.{i}").Add(new ParticleSystem { Rate = 30 }))],
            })],
        }).ToList();
        // The third phase of 52A sets out a trail of thumbtacks, one a frame.
        for (int i = 0; i < Thumbtacks; i++) new SceneObject($"Thumbtack {i}", sequences[2].propsList[0].propObject).Inactive();
        // Called once the sequences and the thumbtacks are complete, because factories index into
        // the props and add to them.
        var script = make(stage, sequences);
        // The lists common to scripts of this base class are filled here, so their factories need
        // not repeat them. Other scripts go through untouched.
        if (script is GameManagerLevel listing)
        {
            listing.propsAnimatorReference = [.. Enumerable.Range(0, Animators).Select(i => Animated($"Prop animator {i}"))];
            listing.propsOnHand = [.. Enumerable.Range(0, HandProps).Select(i => Prop($"Hand prop {i}", stage.Set))];
            foreach (var handProp in listing.propsOnHand) handProp.Inactive();
        }
        var level = new SceneObject("Level");
        // Added ahead of the script, so the can's component is already on the Level object when
        // the script arrives there.
        if (script is level59Gameplay) level.Add(new EnergyDrinkCanDisappear { CanObj = Prop("Can", stage.Set) });
        level.Add(script);
        LevelUI.Build();
    }

    /// <summary>
    /// Gives a new list on each call. A factory that binds clips keeps its list in a local to look
    /// up the names by index.
    /// </summary>
    static List<string> KeyList() => [.. Enumerable.Range(0, Keys).Select(i => $"Key{i}")];

    static Animator Animated(string name) => new SceneObject(name).Animate();

    /// <summary>
    /// Add gives back the renderer, so Owner is what returns the scene object to the caller.
    /// </summary>
    static SceneObject Prop(string name, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new MeshRenderer { Mesh = Shapes.Ball(0.5f), SharedMaterial = new(Theme.Orange) }).Owner;
}
