/*
 * Builds a diner scene whose acts are registered by key with a VirtualCameraTweenShow and handed
 * to Level91Gameplay along with the cameras, tools and particles. Direct sets the bowl, the victim
 * and the show first, since Film and the tool builders take their positions from the bowl and
 * Shaker needs the show to raise events. Clips report moments by number through show.Relay, while
 * the script receives the matching effects as delegates. The ice cube and the fork start at zero
 * scale, and the lips, the spring and the second helping of noodles start hidden until a clip
 * shows them.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Levels.VirtualCameraTweenShow;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The noodle bar. Chilli on his noodles swells his lips like a rubber ring;
/// then a spring under the bowl flings the noodles over his head.
/// </summary>
public sealed class Level91 : TweenLevelScene
{
    const string Swells = "swells", Melts = "melts", Cools = "cools", Flies = "flies", Forks = "forks", Restage = "restage";
    /// <summary>
    /// FlakesStart and Bite are event numbers, raised by the shaker's clip and the swelling act.
    /// RedFaced is an index for SetMat on his skin, so its sharing the value 1 with Bite means
    /// nothing.
    /// </summary>
    const int FlakesStart = 0, Bite = 1, RedFaced = 1;

    Stage stage = null!;
    Diner diner = null!;
    Victim victim = null!;
    VirtualCameraTweenShow show = null!;
    Prop noodles = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        diner = Sets.Diner(stage, 2);
        noodles = Props.Noodles(diner.Plate);
        victim = Cast.Victim(stage, Looks.RedFaced).SitOn(diner.Chair).Feeling(Happy).Idle(Acts.Eat);
        show = new(stage, victim);
        Film();

        var (shaker, flakes) = Shaker();
        var iceCube = IceCube();
        var (fork, sparkles) = Fork();
        var lips = Lips();
        // The chilli leaves him red in the face for as long as his lips stay swollen.
        show.Key(Swells, Acts.Bite().Then(Acts.BeShocked.Feeling(Shocked)).At(0.6f, show.Raises(Bite)).At(0.9f, lips.Shows())
            .At(0.9f, () => victim.Skin.SetMat(RedFaced)));
        show.Key(Melts, Acts.Eat.Feeling(Pleased));
        show.Key(Cools, Acts.FanMouth);
        show.Key(Flies, FlungNoodles());
        show.Key(Forks, Acts.Eat.For(3).Feeling(Pleased).Then(Acts.Laugh));
        // FlungNoodles hides the bowl, so putting him back in his chair must also show it again.
        show.Key(Restage, new(Acts.PutAt(diner.Chair).Then(Acts.Eat), noodles.Owner.Shows()));
        return new Level91Gameplay
        {
            playerAnimatorReference = victim.Animator,
            propsAnimatorReference = show.PropsAnimator,
            animationKeyList = show.Keys,
            animationEventAction = show.Relay,
            _cameraList = show.Cameras,
            _iceCube = iceCube,
            chiliFlakeShaker = shaker,
            hotFlakes_PS = flakes,
            glue = fork,
            gluePS = sparkles,
            hotFlakesPSPlayAE = () => flakes.Play(),
            bitePSAE = Effects.Steam(victim.LeftEar).Plays() + Effects.Steam(victim.RightEar).Plays(),
        };
    }

    /// <summary>
    /// Uses the victim, the noodles and the show, so it runs after all three are set. The views
    /// reach the script as show.Cameras, and three of them share one subject, so a change to table
    /// moves all three.
    /// </summary>
    void Film()
    {
        var table = Subject.Of(victim, noodles);
        show.Film(stage.Medium(table, yaw: 18, pitch: 8));
        show.Film(stage.Close(table, yaw: -12, pitch: 12));
        show.Film(stage.Medium(victim.Head, yaw: 8, pitch: 4));
        show.Film(stage.Close(Subject.Of(victim.Head, noodles), yaw: 20, pitch: 22));
        show.Film(stage.Medium(table, yaw: -6, pitch: 10));
    }

    (ToolAppearanceVadrin Shaker, ParticleSystem Flakes) Shaker()
    {
        // It shakes low and to one side of the bowl, and comes and goes on that side, clear of his face.
        var over = noodles.Top.Position + new Vector3(0.58f, 0.12f, -0.2f);
        SceneObject Anchor(string name, Vector3 at) => new(name, stage.Set) { Position = at };
        var tool = new SceneObject("Shaker", stage.Set);
        var shaker = Props.PepperShaker(tool).Resized(1.5f).Turned(z: 125);
        var flakes = Effects.Sifting(shaker.Nozzle, Palette.Red).Hitting(noodles.Top);
        // Out and back takes 0.3 s, so six shakes last 1.8 s. They turn the shaker inside its
        // holder, leaving the holder itself to the mover. The flakes are not played here: the clip
        // raises FlakesStart, and the call that plays them goes to the script as
        // hotFlakesPSPlayAE.
        var shakes = shaker.Owner.Turns(new(0, 0, 25), 0.15f).Then(shaker.Owner.Turns(Vector3.Zero, 0.15f)).Repeat(6);
        tool.Add<Animator>().On("action", Clip.Call(show.Raises(FlakesStart)).With(shakes)).On("stopAction", Clip.Empty);
        var mover = stage.Set.Add(new ToolAppearanceVadrin
        {
            tool = tool,
            positions = [Anchor("Shaker rests", over + new Vector3(1.4f, -0.1f, -0.2f)), Anchor("Shaker shakes", over),
                Anchor("Shaker leaves", over + new Vector3(1.4f, 0.15f, -0.2f))],
        });
        return (mover, flakes);
    }

    SceneObject IceCube()
    {
        // The cube hangs from a holder of zero scale, so it can't be seen until the holder, which
        // the script gets as _iceCube, is scaled up.
        var holder = new SceneObject("Ice cube", stage.Set) { Position = noodles.Top.Position + Vector3.Up * 0.25f };
        var cube = Props.IceCube(holder).Resized(1.2f);
        holder.LocalScale = Vector3.Zero;
        // The hand holds it over the bowl while the script swells it, and lets it drop in.
        stage.OnAnswer(0, Correctness.WRONG, cube.Handled(1));
        // A second clip on the same answer as the hand's: steam rises from the bowl after 1.4 s,
        // followed by the drip.
        stage.OnAnswer(0, Correctness.WRONG, Clip.Call(Effects.Steam(noodles.Top).Plays()).After(1.4f)
            .Then(Clip.Call(Effects.Drip(noodles.Top, Palette.Sky).Plays())));
        return holder;
    }

    (SceneObject Fork, ParticleSystem Sparkles) Fork()
    {
        var holder = new SceneObject("Fork", stage.Set) { Position = noodles.Top.Position + Vector3.Up * 0.3f };
        var fork = Props.Fork(holder).Resized(1.6f).Turned(z: 180);
        holder.LocalScale = Vector3.Zero;
        // The hand's squeeze belongs to the wrong answer of the second question and waits 0.95 s.
        // The holder and the sparkles returned below fill the script's glue and gluePS.
        HandSqueezes(stage, fork, 1, Correctness.WRONG, after: 0.95f);
        return (holder, Effects.Sparkles(fork.Top));
    }

    SceneObject Lips()
    {
        var lips = victim.Mouth.Model("Swollen lips").At(0, 0, 0.02f).Turned(x: 90);
        lips.Torus(Palette.Pink, 0.2f, 0.07f);
        return lips.SetActive(false);
    }

    /// <summary>
    /// Runs once, while Direct registers the key, so the spring and the noodles on his head are
    /// made then and kept hidden until the clip plays.
    /// </summary>
    Skit FlungNoodles()
    {
        var spring = Props.Spring(diner.Plate).Resized(0.4f).At(0, -0.02f, 0).Hidden();
        var onHead = Props.Noodles(victim.Crown).Resized(1.1f).At(0, -0.05f, 0).Hidden();
        var act = Acts.Bite().Then(Acts.BeShocked).Then(Acts.Sulk).At(0.6f, Effects.Splash(victim.Crown, Palette.Yellow).Plays());
        // The closing After delays the whole chain, so the spring pops in at 0.4 s, shortly before
        // the splash at 0.6 s.
        return new(act, spring.PopsIn().Then(Clip.Call(Effects.Poof(diner.Plate).Plays())).Then(noodles.Owner.Hides())
            .With(onHead.PopsIn()).After(0.4f));
    }
}
