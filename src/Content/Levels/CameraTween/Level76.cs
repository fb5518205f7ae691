using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Levels.VirtualCameraTweenShow;
using static Gigglewick.Game.Levels.Level76Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// A deckchair by the sea, and his phone ringing on the table beside it. The phone he picks up is a taser, or a brick that he
/// chats into all the same; then a starfish drops onto his face and holds on, or a salt cube fizzles away in the shallows.
/// </summary>
public sealed class Level76 : TweenLevelScene
{
    const string Zapped = "zapped", Chats = "chats", Restage = "restage", Starfished = "starfished", Salted = "salted";

    // The script's numbered events.
    const int Ring = 0, Answers = 1, Shock = 2, Stars = 3, Swells = 4, Falls = 5, Crackles = 6;

    Stage stage = null!;
    Beach beach = null!;
    Victim victim = null!;
    VirtualCameraTweenShow show = null!;
    Chair chair = null!;
    Table table = null!;
    SceneObject shallows = null!, sprawl = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        beach = Sets.Beach(stage, 1);
        chair = Furniture.Deckchair(beach.Root, Palette.Sky, Palette.White).At(0.2f, 0, 1.45f).Turned(y: -15);
        table = Furniture.SideTable(beach.Root, 0.5f).At(0.95f, 0, 1.3f);
        Props.Pail(beach.Dressing, Palette.Pink, null).At(1.6f, 0, 0.85f);
        shallows = beach.Root.Point("Shallows", -1.05f, 0.02f, Beach.Shore + 0.2f);
        sprawl = beach.Root.Spot("Sat in the sand", -0.45f, 0.8f, Placing.ToFront - 20);
        victim = Cast.Victim(stage, Looks.Wet).SitOn(chair).Idle(Lazes);
        show = new(stage, victim);

        var phone = Props.Phone(table.Top).Turned(x: -90, y: 20);
        var rings = Effects.SoundRings(table.Top).For(1.2f);
        rings.Owner.SetActive(false);
        phone.Owner.Animate(Clip.Call(show.Raises(Ring)).Then(phone.Rings(1.2f)).Then(Clip.Pause(1)).Loop());

        var (taser, taserInHand) = OnTheTable(Props.Taser(table.Top).Turned(x: -90, y: 20), TaserScale);
        var (brick, brickInHand) = OnTheTable(Props.Brick(table.Top).Resized(1.2f).Turned(y: 20), BrickScale);
        foreach (var answer in new[] { Correctness.RIGHT, Correctness.WRONG }) stage.OnAnswer(0, answer, phone.PopsOut());
        var stars = Effects.Dizzy(victim.Crown);
        var zap = Effects.Electricity(victim.Body);
        var face = victim.Preview(Lazes, () => victim.Face.Position);
        var (starfish, onHisFace) = Starfish(face);
        var saltCube = SaltCube();

        Film(face);
        // The script fires no key 0 or 3.
        show.Key("unused", Acts.Relax);
        show.Key(Zapped, Picks(taser, taserInHand, Acts.Phone.For(1).Then(Acts.BeZapped.For(1.8f)).Then(Acts.Drop(taserInHand))
            .Then(Acts.BeDizzy)).At(2.7f, show.Raises(Shock)).At(4.3f, show.Raises(Crackles)).At(4.8f, show.Raises(Stars)));
        show.Key(Chats, Picks(brick, brickInHand, Acts.Phone));
        show.Key("unused too", Acts.Relax);
        show.Key(Restage, new(Acts.PutAt(chair).Then(Acts.BeDizzy), taserInHand.Hides().With(brickInHand.Hides())));
        show.Key(Starfished, Blinded(onHisFace));
        show.Key(Salted, Acts.LookAt(shallows).Then(Acts.Peer(turn: 30, down: 20).For(1.2f)).Then(Acts.Shrug).Then(Acts.Laugh.For(1.6f))
            .Then(Acts.Yawn).Then(Acts.Sleep).At(6, Effects.SleepZs(victim.Crown).Plays()));
        var script = new Level76Gameplay
        {
            playerAnimatorReference = victim.Animator,
            propsAnimatorReference = show.PropsAnimator,
            animationKeyList = show.Keys,
            animationEventAction = show.Relay,
            _cameraList = show.Cameras,
            taser = taser,
            taserActual = taserInHand,
            brick = brick,
            brickActual = brickInHand,
            psSpawn = table.Top,
            ringPS = rings.Owner,
            starfish = starfish,
            actualStarfish = onHisFace,
            saltCube = saltCube,
            starPS = stars,
            phaseOneSuccessAE = zap.Plays() + Effects.Sparks(taserInHand.Get<Prop>().Nozzle).For(1.5f).Plays() + stage.Jolt,
            phaseOneTaserOffAE = () => zap.Stop(),
            phaseOneStarAE = () => stars.Play(),
            phaseTwoHitAE = Effects.Dust(sprawl).Scaled(1.4f).Plays() + stage.Jolt,
        };
        script.phaseTwoStarfishAE = script.ScaleUpStarfish;
        return script;
    }

    /// <summary>Lounging, his hands behind his head. 2 s a round.</summary>
    static Act Lazes => Acts.Bask(2, turn: 10);

    void Film(Vector3 face)
    {
        var lounging = Subject.Of(victim, table.Top);
        show.Film(stage.Wide(lounging, yaw: 20, pitch: 10));
        show.Film(stage.Medium(lounging, yaw: -12, pitch: 10));
        show.Film(stage.Close(Subject.Of(victim.Head, table.Top), yaw: 18, pitch: 6));
        show.Film(stage.Medium(Subject.Of(victim, face + Vector3.Up * (0.5f + 0.2f), shallows), yaw: -24, pitch: 8));
        var sitting = victim.Preview(Acts.PutAt(sprawl), () => (Subject)victim);
        show.Film(stage.Medium(Subject.Of(victim, sitting), yaw: 14, pitch: 12));
    }

    /// <summary>Returns what the hand stands on the table for the script to grow, and a copy in his hand for him to pick up.</summary>
    (SceneObject OnTheTable, SceneObject InHand) OnTheTable(Prop prop, float scale)
    {
        var inHand = prop.Owner.Clone(victim.RightHand).At(0, 0, 0);
        inHand.SetActive(false);
        return (Growing(prop.Owner, scale), inHand);
    }

    /// <summary>Looks round as it grows, reaches for it and takes it at 1.6 s, when the script swaps it for the one in his hand.</summary>
    Act Picks(SceneObject onTheTable, SceneObject inHand, Act then) =>
        Acts.LookAt(onTheTable).Hold(0.6f).Then(Acts.Reach(onTheTable.Children[0]).Feeling(Pleased))
            .Then(Act.Call(show.Raises(Answers))).Then(Acts.Hold(inHand)).Then(then);

    (SceneObject Falling, SceneObject OnHisFace) Starfish(Vector3 face)
    {
        var falling = Props.Starfish(stage.Set).Resized(1.2f).Turned(x: -80).At(face + Vector3.Up * 0.5f);
        var onHisFace = new SceneObject("Starfish on his face", victim.Face);
        Props.Starfish(onHisFace).Resized(1.2f).Turned(x: -90).At(0, 0, 0.02f);
        onHisFace.SetActive(false);
        // The hand holds it over him while it grows, and lets go.
        stage.OnAnswer(1, Correctness.RIGHT, Clip.Call(Effects.Poof(falling.Owner).Scaled(0.5f).Plays()).With(falling.Handled(1.4f)));
        stage.OnAnswer(1, Correctness.RIGHT, onHisFace.Shows().After(2.25f));
        return (Growing(falling.Owner), onHisFace);
    }

    SceneObject SaltCube()
    {
        var cube = Props.SaltCubes(stage.Set).Resized(1.4f).At(shallows.Position + Vector3.Up * 0.5f);
        stage.OnAnswer(1, Correctness.WRONG, Clip.Call(Effects.Poof(cube.Owner).Scaled(0.5f).Plays()).With(cube.Handled(1.4f)));
        stage.OnAnswer(1, Correctness.WRONG, Clip.Call(Effects.Splash(shallows).Plays())
            .Then(Clip.Call(Effects.Bubbles(shallows, Palette.White).For(2).Plays())).After(2.25f));
        return Growing(cube.Owner);
    }

    /// <summary>Twelve seconds with a starfish on his face: he flails, it swells, he blunders up and trips over in the sand.</summary>
    Act Blinded(SceneObject starfish)
    {
        var tugs = Acts.Tug(starfish).Feeling(Scared);
        return Acts.BeShocked.Then(Acts.Panic.For(1.4f)).At(1.5f, show.Raises(Swells))
            .Then(Acts.StandUp.For(0.7f)).Then(Acts.WalkTo(sprawl).For(1.6f).While(tugs)).Then(Acts.FallOnBottom)
            .Then(Acts.SitUp).Then(tugs.For(2.5f)).Then(Acts.Cry)
            .At(5.6f, show.Raises(Falls));
    }
}
