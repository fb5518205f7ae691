using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Levels.VirtualCameraTweenShow;
using static Gigglewick.Game.Levels.Level99Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The pool, where he bounces on the diving board. A trampoline on its tip flings him over the water into his deckchair; the oil
/// meant for the board pours into the pool, and he dives in. Then a screw taken out of his deckchair folds it up on him, or the
/// slime dropped on him turns out to be a soothing face mask.
/// </summary>
public sealed class Level99 : TweenLevelScene
{
    // The script's keys, in its order.
    const string Flung = "flung", Dives = "dives", Restage = "restage", Folded = "folded", Slimed = "slimed";

    // The numbers of the clips' events.
    const int Oil = 0, Lands = 1, Head = 2, Splash = 3;

    Stage stage = null!;
    SwimmingPool pool = null!;
    Victim victim = null!;
    VirtualCameraTweenShow show = null!;
    SceneObject tip = null!, puddle = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        pool = Sets.Pool(stage);
        tip = pool.Board.Top;
        Level99Gameplay? script = null;
        victim = Cast.Victim(stage, Looks.Wet).StandAt(pool.OnTheBoard)
            .Idle(Act.Call(() => script?.toolsAnimatorGrab()).Then(Bounces));
        show = new(stage, victim);

        var trampoline = Props.Trampoline(tip).Resized(0.75f).At(0, 0, 0);
        var springboard = Growing(trampoline.Owner);
        stage.OnAnswer(0, Correctness.RIGHT, Clip.Call(Effects.Poof(tip).Plays()));
        var oilTool = OilBottle();
        var slick = Props.OilSlick(pool.Afloat).Resized(1.4f).At(0.8f, 0.01f, -0.4f).Hidden();
        var (screw, sparks) = Screw();
        puddle = pool.Root.Point("Beside the deckchair", pool.Deckchair.Root.Position.X + 0.55f, 0, pool.Deckchair.Root.Position.Z - 0.5f);
        var slime = new SceneObject("Slime", pool.Root).At(puddle.Position with { Y = SlimeRestY });
        Props.Slime(slime).Resized(1.3f);
        var mask = Mask();

        Film();
        show.Key(Flung, new(OverThePool(), trampoline.Squashes(0.5f).After(1.1f)));
        show.Key(Dives, Acts.WalkTo(tip).For(0.9f).Then(Acts.Jump(height: 0.35f)).Then(Acts.Jump(pool.Afloat, height: 0.9f))
            .At(2.3f, show.Raises(Splash)).At(2.35f, TreadsWater));
        show.Key(Restage, new(Acts.PutAt(pool.Deckchair).Then(Lazes), mask.Hides()));
        show.Key(Folded, new(FoldedUp(), Collapse()));
        show.Key(Slimed, new(Acts.BeShocked.Then(Acts.Relax.Feeling(Sleepy)).Then(Lazes).At(2.2f, Effects.Sparkles(victim.Face).For(2).Plays()),
            mask.Shows().With(mask.Moves(Vector3.Zero, 0.8f, Ease.OutBack))));
        script = new Level99Gameplay
        {
            playerAnimatorReference = victim.Animator,
            propsAnimatorReference = show.PropsAnimator,
            animationKeyList = show.Keys,
            animationEventAction = show.Relay,
            _cameraList = show.Cameras,
            toolAnimsObj = [oilTool],
            _springBoard = springboard,
            _screw = screw,
            sparkPS = sparks,
            _slime = slime,
            _actualSlime = mask,
            splashOilAE = Effects.Splash(slick.Owner, Palette.Gold).Plays() + (() => slick.Owner.SetActive(true)),
            groundHitAE = Effects.ImpactStars(pool.Deckchair.Seat.Owner).Plays() + stage.Jolt,
            headHitAE = Effects.ImpactStars(victim.Crown).Plays() + stage.Jolt,
            toeHitAE = Effects.Splash(pool.Afloat).Scaled(1.6f).Plays(),
        };
        return script;
    }

    /// <summary>Bounces on the board, swinging his arms, 1.5 s a round.</summary>
    static Act Bounces => Act.Cycle(1.5f, (p, b) => p.Face(Happy).Crouch(0.1f * b.Lift()).Hands(0.3f, 1.2f + 0.25f * b.Swing(), 0.25f)
        .Head(-5, 6 * b.Swing()));

    static Act Lazes => Acts.Bask(2, turn: 8);

    /// <summary>In the pool up to his shoulders, paddling and laughing. 1.6 s a round.</summary>
    static Act TreadsWater => Act.Cycle(1.6f, (p, b) => p.Face(Laughing).Shift(0, -1.1f, 0)
        .Hands(0.45f, 1.25f + 0.08f * b.Swing(2), 0.25f, HandShape.Spread).Head(-6, 10 * b.Swing()));

    void Film()
    {
        var inTheChair = pool.Deckchair.Seat.Owner.Position + Vector3.Up * 0.6f;
        show.Film(stage.Wide(Subject.Of(victim, tip, inTheChair), yaw: -30, pitch: 12));
        show.Film(stage.Medium(Subject.Of(victim, tip), yaw: -35, pitch: 8));
        show.Film(victim.Preview(Acts.PutAt(pool.Deckchair), () => stage.Medium(Subject.Of(victim, puddle), yaw: -10, pitch: 10)));
    }

    /// <summary>The oil bottle that the tool's trigger brings in over the water beside the board; it pours and goes.</summary>
    SceneObject OilBottle()
    {
        var tool = new SceneObject("Oil and water", pool.Root).At(tip.Position + new Vector3(0.2f, 0.9f, -0.55f));
        var bottle = Props.OilBottle(tool).Resized(1.4f).Hidden();
        var stream = Effects.Pour(bottle.Nozzle, Palette.Gold).Hitting(pool.Water);
        tool.Add<Animator>().On(OilWaterTrigger, bottle.PopsIn().Then(bottle.Pours(1, stream)).Then(Clip.Call(show.Raises(Oil)))
            .Then(bottle.PopsOut()));
        return tool;
    }

    /// <summary>A screw at the deckchair's hinge: the script drives it in along its local z, spins it and backs it out.</summary>
    (SceneObject Screw, ParticleSystem Sparks) Screw()
    {
        var chair = pool.Deckchair.Root;
        var hinge = chair.TransformPoint(new(0.34f, 0.3f, 0.2f));
        var way = new SceneObject("Screw's way", pool.Root) { Position = hinge - chair.Right * ScrewInZ }.Turned(y: chair.EulerAngles.Y + 90);
        var holder = way.AddChild("Screw", new(0, 0, -1));
        Props.Screw(holder).Resized(1.3f).Turned(x: 90);
        holder.LocalScale = Vector3.Zero;
        var puff = Effects.Poof(way.AddChild("Where it comes", new(0, 0, -1))).Scaled(0.6f);
        stage.OnAnswer(1, Correctness.RIGHT, Clip.Call(puff.Plays()).Then(Clip.Pause(2.9f)).Then(Clip.Call(puff.Plays())));
        return (holder, Effects.Sparks(way.AddChild("Hinge", new(0, 0, ScrewInZ))));
    }

    /// <summary>Lime slime on his face, which the props' clip brings up from where the drop landed.</summary>
    SceneObject Mask()
    {
        var mask = victim.Face.AddChild("Slime on his face");
        Props.Slime(mask).Resized(1.1f).Turned(x: -90).At(0, 0, 0.02f);
        mask.LocalPosition = victim.Face.InverseTransformPoint(puddle.Position);
        return mask.SetActive(false);
    }

    /// <summary>He bounces onto the trampoline, is flung over the pool and lands in his deckchair, seeing stars.</summary>
    Act OverThePool() => Acts.WalkTo(tip).For(0.9f).Then(Acts.Jump(height: 0.3f))
        .Then(Acts.BeFlungOnto(pool.Deckchair, height: 2.2f, flight: 1.3f).Feeling(Shocked)).Then(Acts.BeDizzy.For(2))
        .Then(Acts.Realise()).Then(Lazes)
        .At(0.9f + 1.2f + 1.3f, show.Raises(Lands));

    /// <summary>The back of the unscrewed deckchair slams down on his head and he is folded flat.</summary>
    Act FoldedUp() => Acts.BeShocked.Then(Acts.BeFlattened).Then(Acts.Cry).At(0.35f, show.Raises(Head));

    Clip Collapse()
    {
        var chair = pool.Deckchair;
        return chair.Back.Turns(new(-20, 0, 0), 0.35f, Ease.InQuad)
            .With(Clip.Together(chair.Legs.Select((leg, i) => leg.Turns(new(i < 2 ? -25 : 25, 0, 0), 0.3f, Ease.OutBounce))), 0.3f);
    }
}
