using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Levels.VirtualCameraTweenShow;
using static Gigglewick.Game.Levels.Level88Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The sauna, where he dozes with an ice bag on his head. Glue on the bench keeps it on his bottom when he jumps up, and it bumps
/// the ceiling with him; confetti pops over him and he sleeps on. Then itch spray brings him out in a rash, where the flour that
/// takes the ice bag's place only makes him sneeze.
/// </summary>
public sealed class Level88 : TweenLevelScene
{
    // The script's keys, in its order.
    const string Glued = "glued", Dozes = "dozes", Restage = "restage", Itches = "itches", Sneezes = "sneezes", Opening = "opening";

    // The numbers of the clips' events.
    const int Pops = 0, Bumps = 1;
    const int Rash = 1;

    Stage stage = null!;
    Victim victim = null!;
    VirtualCameraTweenShow show = null!;
    Sauna sauna = null!;
    SceneObject bump = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        var bathroom = Sets.Bathroom(stage, 2);
        bathroom.Toilet.Root.SetActive(false);
        bathroom.Paper.SetActive(false);
        sauna = Furniture.Sauna(bathroom.Root).At(-0.2f, 0, 0.45f);
        Props.Bucket(sauna.Root).Resized(0.8f).At(-0.85f, 0, 0.1f);
        victim = Cast.Victim(stage, Looks.Blotched(Palette.Red)).SitOn(sauna.Bench).Idle(Dozing);
        show = new(stage, victim);
        bump = new SceneObject("Bump", stage.Set) { Position = sauna.Ceiling.Position + Vector3.Down * 0.06f };
        bump.Position = bump.Position with { X = victim.Root.Position.X, Z = victim.Root.Position.Z - 0.25f };

        var iceBag = Props.IceBag(victim.Crown).Resized(1.6f).At(0, -0.08f, 0).Turned(z: 8).Owner;
        var flourBag = Props.FlourBag(victim.Crown).Resized(0.9f).At(0, -0.1f, 0).Turned(z: 8).Hidden().Owner;
        var flour = Effects.Poof(victim.Crown, Palette.White).Scaled(1.3f);
        var (glue, gluePS, puddle) = GlueTube();
        var confetti = Popper();
        var (spray, mist) = SprayCan();

        Film();
        show.Key(Glued, UpWithTheBench());
        show.Key(Dozes, Acts.Sleep.At(0.2f, show.Raises(Pops)).At(1, Effects.SleepZs(victim.Crown).Plays()));
        show.Key(Restage, Acts.PutAt(sauna.Bench).Then(Dozing));
        show.Key(Itches, Acts.Wake.Then(Acts.Itch.For(1.5f)).Then(Acts.StandUp.For(0.6f)).Then(Acts.HopInPain.For(2.2f))
            .Then(Acts.Itch).At(0.3f, () => victim.Skin.SetMat(Rash)));
        show.Key(Sneezes, Acts.Sneeze.Then(Acts.RubEyes.For(1.2f)).Then(Acts.Yawn).Then(Acts.Sleep)
            .At(4, Effects.SleepZs(victim.Crown).Plays()));
        show.Key(Opening, Acts.Swelter.For(1.2f).Then(Dozing));
        return new Level88Gameplay
        {
            playerAnimatorReference = victim.Animator,
            propsAnimatorReference = show.PropsAnimator,
            animationKeyList = show.Keys,
            animationEventAction = show.Relay,
            _cameraList = show.Cameras,
            _confetti = confetti.Holder,
            confettiAnimationEvent = confetti.Pops.Plays(),
            glue = glue,
            gluePS = gluePS,
            glueObject = puddle,
            hitPSAnimationEvent = Effects.ImpactStars(bump).Plays() + stage.Jolt,
            _itchSpray = spray,
            itchSprayPS = mist,
            iceBag = iceBag,
            flourBag = flourBag,
            flourPS = flour,
        };
    }

    /// <summary>Snoozing upright, 3 s a round.</summary>
    static Act Dozing => Acts.Sleep;

    void Film()
    {
        var standing = victim.Preview(Acts.StandUp, () => (Subject)victim);
        show.Film(stage.Medium(Subject.Of(victim, standing, bump), yaw: 40, pitch: 6));
        show.Film(stage.Close(Subject.Of(victim, sauna.Bench.Seat.Owner), yaw: -14, pitch: 12));
        show.Film(stage.Medium(Subject.Of(victim, standing), yaw: -16, pitch: 8));
        show.Film(stage.Close(Subject.Of(victim.Head, victim.Belt), yaw: 16, pitch: 6));
    }

    (SceneObject Glue, ParticleSystem Stream, SceneObject Puddle) GlueTube()
    {
        var onTheBench = sauna.Bench.Seat.Owner.Position + new Vector3(0.42f, 0, 0);
        var holder = new SceneObject("Glue", stage.Set) { Position = onTheBench };
        var tube = Props.GlueTube(holder).Resized(1.2f).At(0, 0.32f, 0).Turned(z: 180);
        holder.LocalScale = Vector3.Zero;
        var puddle = Props.Splat(stage.Set, Palette.Cream).Resized(1.1f).At(onTheBench + Vector3.Up * 0.01f).Hidden().Owner;
        return (holder, Effects.Pour(tube.Nozzle, Palette.Cream).Hitting(sauna.Bench.Seat.Owner), puddle);
    }

    /// <summary>A party popper over his head, which the script grows and lets fall as it shrinks away.</summary>
    (SceneObject Holder, ParticleSystem Pops) Popper()
    {
        var holder = new SceneObject("Confetti", stage.Set) { Position = victim.Crown.Position + Vector3.Up * 0.8f };
        var popper = Props.PartyPopper(holder).Resized(1.3f).Turned(z: 160);
        holder.LocalScale = Vector3.Zero;
        return (holder, Effects.Confetti(victim.Crown).Scaled(1.2f));
    }

    (SceneObject Can, ParticleSystem Mist) SprayCan()
    {
        var head = victim.Preview(Acts.Sleep, () => victim.Head.Position);
        var holder = new SceneObject("Itch spray", stage.Set) { Position = head + new Vector3(-0.5f, -0.6f, -0.45f) };
        var can = Props.ItchSpray(holder).Resized(0.9f).Turned(x: -25, y: 30);
        holder.LocalScale = Vector3.Zero;
        HandSqueezes(stage, can, 1, Correctness.RIGHT);
        return (holder, Effects.Spray(can.Nozzle, Palette.Lime).Hitting(victim.Body));
    }

    /// <summary>
    /// He wakes to find the bench stuck to his bottom, heaves, stands with it and jumps, and his head meets the ceiling 4 s in,
    /// as the script reports; then he sits back down, seeing stars.
    /// </summary>
    Act UpWithTheBench()
    {
        var bench = sauna.Bench.Root;
        var (rests, turned) = (bench.LocalPosition, bench.LocalEulerAngles);
        return Acts.Wake.Then(Acts.BeStuck.For(1.2f)).Then(Act.Call(() => bench.SetParent(victim.Seat)))
            .Then(Acts.StandUp).Then(Acts.Jump(height: 0.55f)).Then(Act.Call(() =>
            {
                bench.SetParent(sauna.Root);
                (bench.LocalPosition, bench.LocalEulerAngles) = (rests, turned);
            }))
            .Then(Acts.Sit(sauna.Bench).Feeling(Dizzy)).Then(Acts.BeDizzy)
            .At(4, show.Raises(Bumps));
    }
}
