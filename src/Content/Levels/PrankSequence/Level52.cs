/*
 * Builds a living-room scene around a seated television fan and ties its props, acts and camera
 * shots to a level's animation keys. Two scene classes share MatchOnTv: its constructor lays out
 * the room and the fan, Direct registers shots, acts and props and then hands the collected lists
 * to the level, and Goal adds a third sequence when it is called first. The prop methods share the
 * show, which gathers keys, hand props and sequences, and the animators array, indexed by
 * constants of the level classes. The fan's acts and the props' clips are bound to keys
 * separately, so their timings have to be kept in step by hand.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.ChipsAndWaterLevel;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The match on TV. Fire-hot chips flush his face and make his eyes stream; a glass of water only makes him burp.
/// Then a spring snake leaps from his snack tin and he leaps onto his armchair's back; popcorn he munches without a look.
/// </summary>
public sealed class Level52 : LevelScene
{
    /// <summary>
    /// The level goes in with these three references null and Direct assigns all of them before
    /// returning it, so nothing may read them in between.
    /// </summary>
    protected override PrankLevelBehaviour Direct(Stage stage) => new MatchOnTv(stage).Direct(new Level52_Gamemanager
    {
        playerAnimatorReference = null!,
        animationKeyList = null!,
        prankSequenceList = null!,
    });
}

/// <summary>The match on TV, and the goal: after the snack tin, a trail of tacks or marbles waits for his victory lap.</summary>
public sealed class Level52A : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        var match = new MatchOnTv(stage);
        // Goal has to run before Direct, because Direct copies the animators array into the level;
        // a third-prank animator stored after that copy would not reach it.
        match.Goal();
        return match.Direct(new Level52A_Gamemanager { playerAnimatorReference = null!, animationKeyList = null!, prankSequenceList = null! });
    }
}

sealed class MatchOnTv
{
    readonly Stage stage;
    readonly PrankSequenceShow show;
    readonly Victim fan;
    readonly LivingRoom room;
    readonly SceneObject table, onTheBack, screen;
    readonly Animator[] animators = new Animator[11];

    public MatchOnTv(Stage stage)
    {
        this.stage = stage;
        room = Sets.LivingRoom(stage, 0);
        room.Lamp.At(-1.05f, 0, 0.95f);
        room.Plant.At(-1.6f, 0, 0.6f);
        table = room.SideTable.Top;
        var stand = Furniture.Cupboard(room.Root, Palette.Wood, Palette.Cream, 0.9f, 0.5f, 0.4f).At(1.75f, 0, -0.55f).Turned(60);
        screen = Furniture.Display(stand.Top, Artwork.Match, 0.8f).Root;
        var chair = room.Armchair.Root.Position;
        onTheBack = stage.Set.Spot("On the armchair's back", chair.X, chair.Z + 0.3f);
        // Spot is given only x and z, so the height is added here. FrameShots and Goal read this
        // position for their framing, so the raise must come before either runs.
        onTheBack.Position += Vector3.Up * 0.95f;
        fan = Cast.Victim(stage).SitOn(room.Armchair).Idle(Watches);
        show = new(stage, fan);
        // Gives each slot a stagehand first, so that a slot no prop method replaces still holds an
        // animator when the array is handed over.
        for (int i = 0; i < animators.Length; i++) animators[i] = stage.Stagehand();
    }

    /// <summary>Follows the match on the set to his right, and leans in at each attack.</summary>
    static Act Watches => Act.Cycle(2.6f, (p, b) => p.Face(Happy).Gaze(38, 6).Head(4, 30 + 6 * b.Swing(), 0).Lean(6 + 8 * b.Pulse())
        .Hands(0.3f, 0.75f, 0.32f), blend: 0.4f);

    public PrankLevelBehaviour Direct(ChipsAndWaterLevel level)
    {
        FrameShots();
        var remote = Props.RemoteControl(stage.Set).Resized(1.2f);
        remote.Holder = fan.RightHand;
        show.HandProp(Lead, remote.Owner);
        Answer(animators[LeadAnimator], Opening, FirstPrank);
        show.On(Opening, Act.Pose(0.4f, p => p.Face(Happy)).Then(Acts.Cheer.For(1.6f)).Then(Watches));
        show.On(FirstPrank, Acts.Reach(new Mark(table, new(0.05f, 0.1f, 0))).Feeling(Curious));
        SpicyChips();
        GlassOfWater();
        SnakeTin();
        show.On(Restage, Acts.Sit(room.Armchair.Seat).Then(Watches));
        level.playerAnimatorReference = fan.Animator;
        level.animationKeyList = show.Keys;
        level.prankSequenceList = show.Sequences;
        level.propsOnHand = show.HandProps;
        level.propsAnimatorReference = [.. animators];
        level.camShake = stage.Shake;
        return level;
    }

    /// <summary>The animator hears these keys and plays nothing for them.</summary>
    void Answer(Animator animator, params int[] keys) => animator.Ignoring(keys.Select(show.Key));

    void FrameShots()
    {
        var crown = fan.Crown.Position;
        stage.OpenOn(stage.Wide(Subject.Of(fan, room.Television.Root, table), yaw: 14));
        var chair = Subject.Of(crown + Vector3.Up * 0.1f, room.Armchair.Root.Position, table.Position + Vector3.Right * 0.25f);
        // He reaches for the table as the camera eases from the question into the action, which is nearly the same view.
        var question = stage.Close(Subject.Of(chair, room.Armchair.Root.Position + Vector3.Left * 0.5f), yaw: 6, pitch: 18);
        var action = stage.Close(Subject.Of(chair, room.Armchair.Root.Position + Vector3.Left * 0.5f), yaw: 9, pitch: 17);
        var second = stage.Close(chair, yaw: 14, pitch: 18);
        // The position in this list tells the stops apart, not the order of declaration above: the
        // action shot goes first and the question second.
        show.Stops(0, action, question, second);
        show.Stops(1, stage.Close(Subject.Of(chair, onTheBack.Position + Vector3.Up * 1.9f), yaw: 14, pitch: 12),
            stage.Close(Subject.Of(fan.Head, table.Position + Vector3.Right * 0.2f), yaw: 12, pitch: 22));
    }

    void SpicyChips()
    {
        var onTable = Props.SpicyChips(table).Resized(1.1f).At(0, 0, 0.05f).Turned(y: -20);
        onTable.Owner.SetActive(false);
        show.HandProp(ChipsBag, onTable.Owner);
        animators[ChipsAnimator] = onTable.Owner.Animate(fade: 0).On(show.Key(Chips), onTable.PopsIn());

        // A second bag, for his left hand, because the right one holds the remote. Its shaking
        // runs from 0.3 to 0.9 seconds after the success key, well inside the 2.4 seconds he
        // spends eating.
        var inHand = Props.SpicyChips(stage.Set).Resized(1.1f);
        inHand.Holder = fan.LeftHand;
        inHand.Owner.SetActive(false);
        show.HandProp(FirstPayoff, inHand.Owner);
        animators[FirstPayoff] = inHand.Owner.Animate(fade: 0).On(show.Key(FirstSuccess), inHand.Shakes(0.6f).After(0.3f));

        // Fire-hot: his face flushes, tears spurt and he fans his tongue.
        var tears = Effects.Tears(fan.LeftEye).Scaled(1.1f).For(3.5f);
        show.Prop(0, 0, onTable.Owner, tears);
        // The times given to At count from the start of the whole act. Eating ends at 2.4, so the
        // exclamation at 2.6 comes 0.2 seconds into the realisation, and the right eye's tears
        // follow at 3.2; the left eye's belong to the prop registered above. If the eating time
        // changes, these offsets must move with it.
        show.On(FirstSuccess, Acts.Eat.For(2.4f).Then(Acts.Realise().Feeling(Shocked))
            .Then(Acts.FanMouth.For(3))
            .At(2.6f, Effects.Exclamation(fan.Crown).For(1).Plays())
            .At(3.2f, Effects.Tears(fan.RightEye).Scaled(1.1f).For(4.5f).Plays())
            .At(5.8f, Acts.Howl(30).Feeling(InPain)));
    }

    void GlassOfWater()
    {
        var glass = Props.WaterGlass(table).Resized(1.2f).At(-0.05f, 0, -0.08f);
        glass.Owner.SetActive(false);
        show.HandProp(WaterCup, glass.Owner);
        var hidden = Effects.Sparkles(table).At(-0.05f, 0.2f, -0.08f).Scaled(0.4f).For(0.6f);
        animators[WaterAnimator] = glass.Owner.Animate(fade: 0).On(show.Key(Water), glass.PopsIn().At(1.95f, hidden.Plays()));
        show.Prop(0, 1, glass.Owner, Effects.Sparkles(glass.Top).Scaled(0.4f).For(1));

        var sip = Props.WaterGlass(stage.Set).Resized(1.2f);
        sip.Holder = fan.LeftHand;
        sip.Owner.SetActive(false);
        show.HandProp(FirstLetDown, sip.Owner);
        Answer(animators[FirstLetDown] = sip.Owner.Animate(fade: 0), FirstFailure);
        // The burp: drinking ends at 2.2 and the mouth rounds over the next 0.3 seconds, so the
        // sound rings at 2.4 start while it is still opening.
        show.On(FirstFailure, Acts.Drink.For(2.2f).Then(Act.Pose(0.3f, p => p.Face(Pleased).Mouth(MouthShape.Round, 0.2f, 0.3f)))
            .At(2.4f, Effects.SoundRings(fan.Mouth).Scaled(0.7f).For(0.8f).Plays())
            .Then(Acts.Bask(2)).Then(Watches));
    }

    void SnakeTin()
    {
        var tin = Props.Can(table, Palette.Red, Emblems.Star(Palette.Yellow), "SnackTin").Resized(1.3f).At(0.1f, 0, 0.1f);
        show.HandProp(SecondSet, tin.Owner);
        // Rattles on the prank key and pops out on the dud key, which clears the table for the
        // bowl that pops in on the mishap key.
        animators[SecondAnimator] = tin.Owner.Animate(fade: 0)
            .On(show.Key(SecondPrank), tin.Owner.Rattles(1.6f, 10))
            .On(show.Key(SecondDud), tin.PopsOut());

        // A second tin that matches the first in colours, size and place, so that changing one for
        // the other does not show as a jump.
        var open = Props.Can(table, Palette.Red, Emblems.Star(Palette.Yellow), "OpenTin").Resized(1.3f).At(0.1f, 0, 0.1f);
        var snake = Props.Snake(open.Top).Resized(1.4f);
        snake.Model.Turned(x: -70);
        open.Owner.SetActive(false);
        show.HandProp(SecondPayoff, open.Owner);
        var springs = Effects.Poof(open.Top).Scaled(0.5f);
        // The snake starts at a fifth of its size, stretches to 1.6 times its height in 0.2
        // seconds and settles to full size over 0.6. The shaking is offset by 0.8, the sum of the
        // two, so it begins once the spring has played out.
        animators[SecondPayoff] = open.Owner.Animate(fade: 0).On(show.Key(SecondSuccess), Clip.Call(springs.Plays()).With(
            snake.Model.Scales(0.2f).Then(snake.Model.Scales(new Vector3(1, 1.6f, 1), 0.2f, Ease.OutBack))
                .Then(snake.Model.Scales(1, 0.6f, Ease.OutElastic)).With(snake.Shakes(2, 20), 0.8f)));
        // The first number is the sequence, the second a slot within it. Here the success prop has
        // slot 1 and the popcorn slot 0, the reverse of the chips and the glass, so slot 0 cannot
        // be taken to mean the right choice.
        show.Prop(1, 1, open.Owner, Effects.Exclamation(fan.Crown).Scaled(1.1f).For(1.2f));
        show.On(SecondSuccess, Act.Pose(0.15f, p => p.Face(Shocked)).Then(Acts.Jump(onto: onTheBack, height: 0.6f).Feeling(Scared))
            .Then(Acts.Cower).At(0.3f, stage.Jolt));

        // The wrong card: the hand swaps the tin for popcorn, and he munches it without taking his eyes off the game.
        var bowl = Props.Popcorn(table).Resized(1.1f).At(0.05f, 0, 0.05f);
        bowl.Owner.SetActive(false);
        show.HandProp(MishapProp, bowl.Owner);
        animators[MishapAnimator] = bowl.Owner.Animate(fade: 0).On(show.Key(SecondMishap), bowl.PopsIn());
        show.Prop(1, 0, bowl.Owner, Effects.Popcorn(bowl.Top).Scaled(0.5f).For(0.6f), Effects.Popcorn(bowl.Top).Scaled(0.4f).For(0.5f));

        var inLap = Props.Popcorn(stage.Set).Resized(1.1f);
        inLap.Holder = fan.LeftHand;
        inLap.Owner.SetActive(false);
        show.HandProp(SecondLetDown, inLap.Owner);
        Answer(animators[SecondLetDown] = inLap.Owner.Animate(fade: 0), SecondFailure);
        show.On(SecondFailure, Acts.Eat.For(3).While(Watches).Feeling(Happy));
    }

    /// <summary>The third prank of the longer version: tacks on his victory lap, or marbles that roll out too late.</summary>
    public void Goal()
    {
        const int Tacks = 9;
        var chair = room.Armchair.Root.Position;
        // All three are offsets from the armchair. He jumps down to start, later runs to turn, and
        // the tacks lie between those two; end only widens the medium shot.
        var (start, turn, end) = (stage.Set.Spot("Off the chair", chair.X + 0.1f, chair.Z - 0.7f),
            stage.Set.Spot("Lap turn", chair.X + 1.1f, chair.Z - 1.2f), stage.Set.Spot("Lap end", chair.X - 0.4f, chair.Z - 1.5f));
        show.Stops(2, stage.Close(Subject.Of(fan, start, turn, onTheBack.Position + Vector3.Up * 1.9f), yaw: 6, pitch: 20),
            stage.Medium(Subject.Of(fan, turn, end), yaw: 4, pitch: 20), stage.Close(Subject.Of(start, turn, fan.Head), yaw: 8, pitch: 26));

        // He kicks his slippers off for the second half.
        var slippers = stage.Set.AddChild("Slippers").At(chair.X - 0.45f, 0, chair.Z - 0.55f);
        foreach (int side in PropParts.Sides) Props.Shoe(slippers).At(side * 0.1f, 0, 0).Turned(y: side * 15);
        slippers.SetActive(false);
        show.HandProp(Level52A_Gamemanager.ThirdSet, slippers);
        // He comes down to the floor first and then sits, so both outcome acts can begin by
        // standing up from the seat.
        show.On(Level52A_Gamemanager.ThirdReady, Acts.Jump(onto: start, height: 0.3f).Then(Acts.Sit(room.Armchair.Seat)).Then(Watches));

        // The television cheers the goal in both branches. The snake goes back in its tin, and off come his slippers.
        var (packsUp, kicksOff) = (Effects.Poof(table).At(0.1f, 0.2f, 0.1f).Scaled(0.6f), Effects.Poof(slippers).Scaled(0.5f));
        // One pulse takes 0.15 + 0.3 = 0.45 seconds and three take 1.35, so with the 0.2 delay the
        // screen is still again 1.55 seconds after either outcome key.
        var goal = screen.Scales(1.08f, 0.15f, Ease.OutBack).Then(screen.Scales(1, 0.3f)).Repeat(3);
        animators[Level52A_Gamemanager.ThirdAnimator] = screen.Animate(fade: 0)
            .On(show.Key(Level52A_Gamemanager.ThirdSuccess), goal.After(0.2f))
            .On(show.Key(Level52A_Gamemanager.ThirdFailure), goal.After(0.2f))
            .On(show.Key(Level52A_Gamemanager.ThirdReady), Clip.Call(packsUp.Plays()).With(Clip.Call(kicksOff.Plays())));

        var trail = stage.Set.AddChild("Thumbtack trail");
        foreach (int i in Enumerable.Range(0, Tacks))
        {
            // The fraction runs from 0.1 to 0.9, so no tack lies on either mark. The z offset
            // cycles through -0.12, 0 and 0.12: tack i = 4 lies exactly halfway with no offset,
            // turned 160 degrees.
            var at = Vector3.Lerp(start.Position, turn.Position, (i + 1f) / (Tacks + 1)) + new Vector3(0, 0.01f, 0.12f * (i % 3 - 1));
            Props.Thumbtack(trail).Resized(1.3f).At(at).Turned(y: i * 40).Owner.SetActive(false);
        }
        show.Prop(2, 0, trail, Effects.ImpactStars(fan.LeftFoot).Scaled(0.7f).For(1), Effects.Sparkles(turn).Scaled(0.8f).For(1.2f));
        show.On(Level52A_Gamemanager.ThirdSuccess, Acts.StandUp.Then(Acts.Cheer.For(1)).Then(Acts.RunTo(turn).Feeling(Happy))
            .Then(Acts.HopInPain.For(2.5f)).At(1.9f, Effects.Exclamation(fan.Crown).For(1).Plays()));

        var spill = stage.Set.AddChild("Marble spill");
        var marbles = Props.Marbles(spill).Resized(1.3f).At(start.Position + new Vector3(0.35f, 0.01f, 0.1f));
        marbles.Owner.SetActive(false);
        show.Prop(2, 1, spill, Effects.Question(fan.Crown).Scaled(0.9f).For(1.5f));
        // The animator sits on the spill and switches the marbles beneath it on and off. They roll
        // in 3.3 seconds after the dud key, and the restage key hides them again.
        animators[Level52A_Gamemanager.ThirdPropAnimator] = spill.Animate(fade: 0)
            .On(show.Key(Level52A_Gamemanager.ThirdDud), marbles.Owner.Shows().With(marbles.SlidesIn(Vector3.Right * 1.2f, 1.2f)).After(3.3f))
            .On(show.Key(Level52A_Gamemanager.ThirdRestage), marbles.Owner.Hides());
        show.On(Level52A_Gamemanager.ThirdFailure, Acts.StandUp.Then(Acts.Cheer.For(1.2f)).Then(Acts.Sit(room.Armchair.Seat))
            .Then(Watches));
    }
}
