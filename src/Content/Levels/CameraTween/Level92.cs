using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Levels.VirtualCameraTweenShow;

namespace Gigglewick.Content.Levels;

/// <summary>
/// A snowy yard, where he pats his snowman into shape. His mittens turn into blocks of ice, or hand warmers only smoke and he
/// pulls the mittens off. Then a saw at the branch above him drops its snow on him, or a weight meant for him flattens the
/// snowman instead.
/// </summary>
public sealed class Level92 : TweenLevelScene
{
    // The script's keys, in its order.
    const string Gloved = "gloved", Puffed = "puffed", Buried = "buried", Dropped = "dropped", Restage = "restage";

    // The numbers of the clips' events.
    const int Frost = 0, Hit = 1, Heap = 2, Squash = 3;

    Stage stage = null!;
    Snow yard = null!;
    Victim victim = null!;
    VirtualCameraTweenShow show = null!;
    Snowman snowman = null!;
    SceneObject building = null!, underTheBranch = null!, trunk = null!, branch = null!, load = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        yard = Sets.Snow(stage, 1);
        yard.Gate.SetActive(false);
        snowman = Furniture.Snowman(yard.Root, Palette.Red).At(0.55f, 0, 0.95f).Turned(y: 15);
        building = yard.Root.Spot("By the snowman", 1.2f, 0.6f, Placing.ToLeft - 30);
        underTheBranch = yard.Root.Spot("Under the branch", -0.55f, 0.55f, Placing.ToFront + 25);
        Tree();
        victim = Cast.Victim(stage).StandAt(building).Idle(Pats);
        show = new(stage, victim);

        var mittens = victim.OnBothHands("Mittens", Mitten);
        var iceBlocks = victim.OnBothHands("Ice blocks", IceBlock);
        iceBlocks.LocalScale = Vector3.Zero;
        var glovesAnimator = iceBlocks.Animate();
        var warmers = Props.HandWarmers(snowman.Root).At(0.45f, 0.02f, -0.35f).Hidden();
        stage.OnAnswer(0, Correctness.WRONG, warmers.PopsIn());
        stage.OnAnswer(0, Correctness.RIGHT, Clip.Call(Effects.Sparkles(victim.RightHand, Palette.Sky).For(1.5f).Plays()));
        var smoke = Effects.Smoke(victim.RightHand, Palette.Grey).For(2.5f);

        var (saw, sawsTo) = Saw();
        var (weight, dropsTo) = Weight();
        Puffs(Correctness.RIGHT, saw, 4);
        Puffs(Correctness.WRONG, weight, 2);
        var heap = Snowdrift();
        var flattened = snowman.Root.AddChild("Flattened head", snowman.Head.LocalPosition + Vector3.Down * 0.16f);
        flattened.Egg(Snow.SnowWhite, 0.55f, 0.12f, 0.5f);
        flattened.Disc(Palette.Charcoal, 0.42f, 0.03f).At(0, 0.05f, 0);
        flattened.SetActive(false);

        Film(saw.Position);
        Key(Gloved, FrozenHands(), glovesAnimator, Clip.Call(Effects.Sparkles(iceBlocks, Palette.White).For(2).Plays()));
        Key(Puffed, Acts.PickUp(warmers.Owner).Then(Act.Call(() => warmers.Owner.SetActive(false)))
            .Then(Act.Pose(0.5f, p => p.Face(Pleased).Hands(0.12f, 1.05f, 0.3f, HandShape.Grip))).Hold(0.4f)
            .Then(Acts.BeShocked).Then(Acts.Panic.For(1.2f)).Then(Act.Call(() => mittens.LocalScale = Vector3.Zero))
            .Then(Act.Pose(0.4f, p => p.Face(Smug).Hands(0.3f, 1.35f, 0.2f, HandShape.Spread))).Then(Acts.Gloat)
            .At(3.6f, Effects.Poof(victim.Chest, Palette.White).Plays()), glovesAnimator);
        Key("unused", Acts.Relax, glovesAnimator);
        Key(Buried, Acts.LookAt(branch).Then(Acts.BeShocked).At(0.45f, Effects.Poof(victim.Head, Palette.White).Scaled(1.5f).Plays())
            .At(0.5f, show.Raises(Heap))
            .At(0.55f, Acts.Freeze.Then(Acts.Shiver.For(2.5f)).Then(Acts.Cry)), glovesAnimator,
            props: branch.Turns(new(0, 0, -35), 0.35f, Ease.InQuad).With(load.Moves(Vector3.Down * 1.6f, 0.45f, Ease.InQuad)
                .Then(load.Hides())));
        Key(Dropped, Acts.BeShocked.Then(Acts.LookAt(snowman.Head)).Then(Acts.Facepalm).Then(Acts.Shrug).Then(Acts.Sulk)
            .At(0.05f, show.Raises(Hit)).At(0.1f, show.Raises(Squash)), glovesAnimator);
        Key(Restage, Acts.PutAt(underTheBranch).Then(Acts.Shiver), glovesAnimator);

        Action phaseTwoReset = () =>
        {
            heap.SetActive(false);
            (branch.LocalEulerAngles, load.LocalPosition) = (Vector3.Zero, Vector3.Zero);
            load.SetActive(true);
            snowman.Head.SetActive(true);
            flattened.SetActive(false);
        };
        return new Level92Gameplay
        {
            playerAnimatorReference = victim.Animator,
            propsAnimatorReference = show.PropsAnimator,
            glovesAnimatorReference = glovesAnimator,
            animationKeyList = show.Keys,
            animationEventAction = show.Relay,
            _cameraList = show.Cameras,
            _mittens = mittens,
            _gloves = iceBlocks,
            smokePS = smoke,
            _saw = saw,
            sawFinalPosition = sawsTo,
            _weight = weight,
            finalPosition = dropsTo,
            enableGlovesEvent = Effects.Sparkles(iceBlocks, Palette.Sky).For(1.5f).Plays(),
            hitParticleEvent = Effects.Poof(snowman.Head, Palette.White).Scaled(1.3f).Plays(),
            enableTrashbagEvent = () => heap.SetActive(true),
            disableCakeEvent = () =>
            {
                snowman.Head.SetActive(false);
                flattened.SetActive(true);
                stage.Jolt();
            },
            phaseOneReset = () => mittens.LocalScale = Vector3.Zero,
            phaseTwoResetEvents = phaseTwoReset,
        };
    }

    /// <summary>Pats snow onto his snowman's side, 1.2 s a round.</summary>
    Act Pats => Acts.Wipe(snowman.Root.Point("Snowman's side", 0.3f, 0.85f, -0.2f));

    void Key(string name, Act act, Animator gloves, Clip? onTheGloves = null, Clip? props = null)
    {
        show.Key(name, new Skit(act, props ?? Clip.Empty));
        gloves.On(name, onTheGloves ?? Clip.Empty);
    }

    void Film(Vector3 saw)
    {
        var waiting = victim.Preview(Acts.PutAt(underTheBranch), () => (Subject)victim);
        show.Film(stage.Medium(Subject.Of(victim, snowman.Head), yaw: 22, pitch: 8));
        show.Film(stage.Close(Subject.Of(victim.Head, victim.Belt, snowman.Head), yaw: 28, pitch: 6));
        show.Film(stage.Medium(Subject.Of(victim, waiting, load, snowman.Head, saw), yaw: 8, pitch: 10));
        show.Film(stage.Medium(Subject.Of(snowman.Root, snowman.Head, waiting), yaw: 14, pitch: 10));
    }

    static SceneObject Mitten(SceneObject on)
    {
        on.Egg(Palette.Red, 0.15f, 0.17f, 0.11f).At(0, -0.01f, 0.01f);
        on.Egg(Palette.Red, 0.06f, 0.08f, 0.06f).At(0.06f, 0.02f, 0.03f);
        on.Cylinder(Palette.White, 0.14f, 0.05f, 0.02f).At(0, -0.09f, 0);
        return on;
    }

    static SceneObject IceBlock(SceneObject on)
    {
        on.Box(Palette.Sky.Lighter(0.3f), 0.22f, 0.24f, 0.2f, 0.04f);
        on.Box(Palette.White, 0.06f, 0.14f, 0.01f, 0.005f).At(-0.05f, 0.02f, -0.101f).Flush();
        return on;
    }

    /// <summary>A bare tree, white with snow, with a long branch out over the spot where he waits, heavy with snow.</summary>
    void Tree()
    {
        var tree = Furniture.Tree(yard.Root, Snow.SnowWhite).At(-1.45f, 0, 1.45f);
        trunk = tree.Point("Trunk", 0, 1.2f, -0.15f);
        branch = yard.Root.Point("Branch", -1.3f, 2.05f, 1.25f).Turned(y: -35);
        branch.Rod(Palette.DarkWood, 0.1f, Vector3.Zero, new(0, 0.15f, -1.05f));
        load = branch.AddChild("Snow on the branch");
        var over = branch.InverseTransformPoint(underTheBranch.Position) with { Y = 0.2f };
        load.Egg(Snow.SnowWhite, 0.9f, 0.35f, 0.7f).At(over);
        load.Egg(Snow.SnowWhite, 0.5f, 0.25f, 0.5f).At(over + new Vector3(0.1f, 0.12f, 0.2f));
    }

    /// <summary>A puff where the prop grows in as the second answer is chosen, and another where it goes.</summary>
    void Puffs(Correctness answer, SceneObject prop, float goneAt)
    {
        var comes = Effects.Poof(stage.Set.Point($"Where the {prop.Name.ToLowerInvariant()} comes", prop.LocalPosition.X,
            prop.LocalPosition.Y, prop.LocalPosition.Z), Palette.White).Scaled(0.7f);
        var goes = Effects.Poof(prop, Palette.White).Scaled(0.7f);
        stage.OnAnswer(1, answer, Clip.Call(comes.Plays()).Then(Clip.Pause(goneAt - 0.15f)).Then(Clip.Call(goes.Plays())));
    }

    /// <summary>A saw that grows at the joint of the branch and saws back and forth along it.</summary>
    (SceneObject Saw, Vector3 To) Saw()
    {
        var holder = new SceneObject("Saw", stage.Set) { Position = branch.TransformPoint(new(0, 0.12f, -0.4f)) + Vector3.Forward * -0.25f };
        Props.Saw(holder).Resized(1.8f).Turned(z: 90);
        holder.LocalScale = Vector3.Zero;
        return (holder, holder.Position + new Vector3(0.3f, 0, -0.2f));
    }

    /// <summary>A weight high over the snowman, which drops onto its head.</summary>
    (SceneObject Weight, Vector3 To) Weight()
    {
        var head = snowman.Head.Position;
        var holder = new SceneObject("Weight", stage.Set) { Position = head + Vector3.Up * 1.6f };
        Props.Weight(holder).Resized(1.2f);
        holder.LocalScale = Vector3.Zero;
        return (holder, head + Vector3.Up * 0.25f);
    }

    /// <summary>The heap of snow that buries him to the neck.</summary>
    SceneObject Snowdrift()
    {
        var heap = underTheBranch.AddChild("Heap on him");
        heap.Egg(Snow.SnowWhite, 1.1f, 1.45f, 0.9f).At(0, 0.55f, 0);
        heap.Egg(Snow.SnowWhite, 0.7f, 0.5f, 0.6f).At(0.25f, 1.15f, 0.1f);
        return heap.SetActive(false);
    }

    /// <summary>
    /// Fifteen seconds with his hands frozen in blocks of ice: he stares at them and shivers, trudges off to the tree, thumps the
    /// trunk to crack the ice, hops, blows on them, and sulks under the branch.
    /// </summary>
    Act FrozenHands() => Act.Pose(0.5f, p => p.Face(Shocked).Hands(0.25f, 1.25f, 0.35f, HandShape.Fist)).Then(Acts.BeShocked)
        .Then(Act.Call(show.Raises(Frost))).Then(Acts.Shiver.For(1.5f)).Then(Acts.WalkTo(underTheBranch).For(2.2f).While(Acts.Shiver))
        .Then(Acts.Punch(trunk)).Then(Act.Call(Effects.Poof(load, Palette.White).Scaled(0.6f).Plays()))
        .Then(Acts.HopInPain.For(1.6f)).Then(Acts.Bite(0.4f).Feeling(Sad).Hold(1)).Then(Acts.Shiver.For(1.5f)).Then(Acts.Cry.For(1.8f))
        .Then(Acts.LookAt(load)).Then(Acts.Sulk);
}
