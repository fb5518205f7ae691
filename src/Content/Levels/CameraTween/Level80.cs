/*
 * Builds a two-round gym scene and returns the gameplay script that runs it. Direct lays out the
 * enlarged gym around the script's own world coordinates, films the camera shots, then hands one
 * act or skit for each outcome to the show. Several props exist twice: one placed where the
 * script's slide begins, and a copy already in place that the acts handle. Stage, gym, victim and
 * platform are kept in fields because the skit builders read them, so Direct must fill them before
 * calling any builder. Inside a skit, effects are pinned to seconds from its start, so they depend
 * on the lengths of the acts chained before them.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level80Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The strongman. Warming up for his contest, he heaves up a barbell of lead and is flattened under it; feather weights he lifts
/// on one finger. Then, worn out, he reaches for his drink: a strength potion swells his arms stiff, a coffee only perks him up.
/// </summary>
public sealed class Level80 : TweenLevelScene
{
    /// <summary>The gym is built a size up, so that his spot and the far ends of the script's slides land inside it.</summary>
    const float Scale = 2;

    /// <summary>Where the drinks wait, at the far end of the gym: the slides start and end there.</summary>
    const float DrinksZ = -0.3f;

    Stage stage = null!;
    Gym gym = null!;
    Victim victim = null!;
    SceneObject platform = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        gym = Sets.Gym(stage, variant: 0);
        gym.Treadmill.Root.SetActive(false);
        platform = gym.Root.Spot("Platform", 0, -0.2f);
        // This comes before the rest of the layout, which mixes gym-local X values from InSet with
        // world positions and needs the platform to stand on PhaseTwoSpot at double size already.
        stage.Anchored(platform, PhaseTwoSpot, scale: Scale);
        victim = Cast.Victim(stage).StandAt(platform).Idle(Acts.SideBends);

        // The script is made this early because its initX and endX decide where the furniture
        // goes. The victim's animator only fills propsAnim until the show exists and supplies its
        // own further down.
        var script = new Level80Gameplay { charAnim = victim.Animator, propsAnim = victim.Animator };
        var stool = Furniture.Stool(gym.Root, Palette.Blue);
        stool.Root.At(InSet(script.initX), 0, DrinksZ);
        var drinksTable = Furniture.Table(gym.Root, Palette.Violet, 0.6f, 0.9f, 0.55f);
        drinksTable.Root.At(InSet(script.endX), 0, DrinksZ);
        var atStool = gym.Root.Spot("At the stool", InSet(script.initX) + 0.5f, DrinksZ, Placing.ToLeft);
        var towardsUs = gym.Root.Spot("Towards us", InSet(script.initX) + 0.5f, -3);
        var byTheBench = gym.Root.Spot("By the bench", InSet(CandleSpot.X) - 0.45f, -0.35f, Placing.ToRight);

        var (shaker, mug, potion) = (OnTheStool(Props.WaterBottle, stool, 0), OnTheStool(Props.CoffeeMug, stool, 0.12f),
            OnTheStool(Props.StrengthPotion, stool, -0.12f));
        shaker.Owner.Position = shaker.Owner.Position with { X = script.initX };
        // The copies are taken while both drinks still stand on the stool, so they keep its height
        // and depth. Only then do the originals move across to endX, above the table; doing it the
        // other way round would base the copies on the moved drinks.
        var (mugInPlace, potionInPlace) = (Duet.StandIn(mug.Owner), Duet.StandIn(potion.Owner));
        foreach (var waiting in new[] { mug, potion }) waiting.Owner.Position = waiting.Owner.Position with { X = script.endX };
        foreach (var inPlace in new[] { mugInPlace, potionInPlace }) inPlace.Position = inPlace.Position with { X = script.initX };

        var (lead, leadInPlace) = Lead();
        var feathers = Props.FeatherWeights(stage.Set).Resized(1.1f);
        feathers.Owner.Position = CandleSpot + Vector3.Right * 2 * Scale;
        // Only the model is raised, not its owner, so the weights look higher while the owner's
        // position stays exactly on the line set above.
        feathers.Model.LocalPosition += Vector3.Up * 0.17f;
        var puff = stage.Set.AddChild("Puff of down");
        puff.Position = CandleSpot + Vector3.Up * 0.3f;

        var show = new CameraHandlerShow(stage, victim);
        // Offsets added to world positions are multiplied by Scale to suit the enlarged gym: 0.2
        // becomes 0.4 above his crown, and the next close shot adds another 0.8.
        var headroom = victim.Crown.Position + Vector3.Up * 0.2f * Scale;
        show.Film(stage.Medium(Subject.Of(victim, headroom, byTheBench.Position + Vector3.Up * Physique.Height * Scale, CandleSpot), pitch: 10));
        show.Film(stage.Close(Subject.Of(victim.Head, victim.RightFoot, headroom + Vector3.Up * 0.4f * Scale), yaw: -22, pitch: 8));
        show.Film(stage.Close(Subject.Of(victim.Head, victim.RightFoot, leadInPlace.Position + Vector3.Back * 0.5f), yaw: 30, pitch: 24));
        show.Film(stage.Close(Subject.Of(victim, headroom, stool), yaw: 12, pitch: 10));

        // The skits get the copies of the barbell, potion and mug, not the sliding originals. The
        // mug's return mark repeats the 0.12 offset it was first placed with, so he puts it back
        // where he found it.
        show.Direct(
            opening: Acts.Cheer.For(1.2f).Then(Acts.SideBends),
            firstSuccess: IsFlattenedBy(lead, leadInPlace),
            firstFailure: LiftsOnOneFinger(feathers, byTheBench, towardsUs),
            restage: Acts.PutAt(platform).Then(WornOut),
            secondSuccess: SwellsStiff(potionInPlace.Get<Prop>(), atStool, towardsUs),
            secondFailure: PerksUp(mugInPlace.Get<Prop>(), atStool, new Mark(stool.Seat.Owner, new(0, 0, 0.12f)), towardsUs));
        script.propsAnim = show.PropsAnimator;
        script.particles = [Effects.Poof(puff, Palette.Pink.Lighter(0.4f))];
        // The array carries no names, so position alone tells the script which prop is which.
        // Barbell, mug and potion are each followed by their copy; feathers and shaker have none.
        script.props = [feathers.Owner, lead.Owner, leadInPlace, mug.Owner, mugInPlace, potion.Owner, potionInPlace, shaker.Owner];
        return script;
    }

    /// <summary>
    /// Turns a world X into the gym's own, relying on the platform being at local X 0. A point 3 to
    /// the right of PhaseTwoSpot gives 3 / 2 = 1.5.
    /// </summary>
    static float InSet(float worldX) => (worldX - PhaseTwoSpot.X) / Scale;

    Prop OnTheStool(Func<SceneObject?, Prop> make, Chair stool, float z)
    {
        var prop = make(stage.Set).Resized(0.9f);
        // The prop belongs to the set, not the stool, so the offset along the seat is converted to
        // a world position first.
        prop.Owner.Position = stool.Seat.Owner.TransformPoint(new(0, 0, z));
        return prop;
    }

    /// <summary>The barbell slides in from the right to lie at his feet; a copy lies there for him to lift.</summary>
    (Prop Lead, SceneObject InPlace) Lead()
    {
        var lead = Props.LeadBarbell(stage.Set);
        // The offset is set before the copy is made, so both barbells share it, and the lifting
        // moves, which are local to the model, start from the same pose.
        lead.Model.LocalPosition = new(0, 0.23f, -0.5f);
        var inPlace = Duet.StandIn(lead.Owner);
        inPlace.Position = Vector3.Zero;
        lead.Owner.Position = Vector3.Right * 3.4f * Scale;
        lead.Owner.SetActive(true);
        return (lead, inPlace);
    }

    /// <summary>Tired out: he sways, blinks slowly, and yawns now and then. Loops.</summary>
    static Act WornOut => Act.Cycle(3, (p, b) => p
        .Face(b.Pulse(1, 0.6f) > 0.5f ? Asleep : Sleepy).Lean(8 + 4 * b.Swing(), 3 * b.Swing(2)).Head(14, 6 * b.Swing())
        .Shrug(-0.4f).Hands(0.3f, 0.72f, 0.08f), blend: 0.4f);

    Skit IsFlattenedBy(Prop lead, SceneObject inPlace)
    {
        // Seconds from the start of the skit, shared by the body and the bar. Each act's length is
        // the difference of two of them, such as 2.3 - 1.1 = 1.2 for the heave, so moving one mark
        // shifts both sides together.
        const float Grips = 1.1f, Overhead = 2.3f, Crashes = 3.4f, RollsOff = 6.6f, Up = 7.4f;
        var bar = inPlace.Get<Prop>();
        // The grips are fixed to the bar's model, so his hands follow wherever the clip below
        // moves it.
        var (left, right) = (new Mark(bar.Model, new(-0.32f, 0, 0)), new Mark(bar.Model, new(0.32f, 0, 0)));
        var holds = (Func<Poser, Poser>)(p => p.HandOn(right, Grip).OtherHandOn(left, Grip));
        // As t runs from 0 to 1 the crouch and lean fade out: halfway, the crouch is 0.125 and the
        // lean 5.
        var heaves = Act.Motion(Overhead - Grips, (p, t) => holds(p.Face(Straining).Cheeks(0.6f).Crouch(0.25f * (1 - t)).Knees(18)
            .Lean(10 * (1 - t)).Tremble(0.4f)), blend: 0.2f);
        var wobbles = Act.Motion(Crashes - Overhead, (p, t) => holds(p.Face(Straining).Cheeks(0.8f).Knees(14)
            .Lean(0, 6 * new Beat(t).Swing(3)).Tremble(1)), blend: 0.1f);
        var pinned = Act.Motion(RollsOff - Crashes, (p, t) => p.Face(Dizzy).Flatten(0.7f).Feet(0.2f)
            .Hands(0.75f, 0.5f, 0.1f + 0.1f * new Beat(t).Swing(4), Spread).Tremble(0.3f), blend: 0.08f);
        var act = Acts.LookAt(bar.Model).Feeling(Pleased).For(0.5f)
            .Then(Act.Pose(Grips - 0.5f, p => holds(p.Face(Smug).Crouch(0.3f).Lean(30).Knees(20))))
            .Then(heaves).Then(wobbles).Then(pinned)
            .Then(Act.Pose(0.6f, p => p.Face(Dizzy).Hands(0.5f, 0.9f, 0.2f, Spread), Stagger))
            .Then(Acts.BeDizzy.For(2.2f)).Then(WornOut)
            .At(Crashes, stage.Jolt).At(Crashes, Effects.ImpactStars(victim.Crown).Scaled(0.9f).Plays())
            .At(Crashes + 0.2f, Effects.Dust(platform).Plays())
            .At(Up, Effects.Dizzy(victim.Crown).EmitsFor(2.2f));
        // These lengths add up to the marks above: 1.1, then 2.3, a hold until 3.25, and a 0.15
        // drop that lands at 3.4, just as the jolt and stars fire. The bar then rests on him until
        // 6.6 and rolls off.
        var lifted = bar.Model.Moves(new(0, 0.33f, -0.42f), Grips, Ease.InOutQuad).After(0)
            .Then(bar.Model.Moves(new(0, 1.8f, -0.1f), Overhead - Grips, Ease.InOutQuad))
            .Then(bar.Model.Moves(new(0, 1.8f, -0.1f), Crashes - Overhead - 0.15f))
            .Then(bar.Model.Moves(new(0, 0.52f, -0.05f), 0.15f, Ease.InQuad))
            .Then(bar.Model.Moves(new(0, 0.5f, -0.05f), RollsOff - Crashes))
            .Then(bar.Model.Moves(new(0, 0.23f, -0.75f), 0.5f, Ease.OutBounce));
        return new(act, lifted);
    }

    /// <summary>
    /// OutBack runs past its target before settling, so he lurches as he gets up.
    /// </summary>
    static Ease Stagger => Ease.OutBack;

    Skit LiftsOnOneFinger(Prop feathers, SceneObject byTheBench, SceneObject towardsUs)
    {
        // The weights stay up on his finger while the other arm flexes.
        var flexes = Act.Cycle(0.9f, (p, b) => p.Face(Smug).Hand(0.4f, 2.05f + 0.04f * b.Swing(), 0.1f, Point).OtherHand(0.45f, 1.45f, 0.05f, Fist)
            .Elbows(1).Lean(0, 4 * b.Swing()).Head(-6, 14 * b.Swing()), blend: 0.25f);
        // He turns to show us, so that his smirk is seen before the card's verdict covers him.
        var act = Acts.LookAt(feathers.Owner).Feeling(Curious).For(0.4f)
            .Then(Acts.WalkTo(byTheBench).For(0.8f)).Then(Acts.PickUp(feathers.Owner).For(0.6f).Feeling(Smug))
            .Then(Acts.TurnTo(towardsUs).For(0.3f)).Then(Act.Pose(0.4f, p => p.Face(Smug).Hand(0.4f, 2.05f, 0.1f, Point), Ease.OutBack))
            .Then(flexes.For(1.8f)).Then(Acts.Laugh);
        // The acts before the flexing take 0.4 + 0.8 + 0.6 + 0.3 + 0.4 = 2.5 s, so the sparkles
        // start 0.3 s into it and stop at 4.3, when it ends.
        return new(act, Effects.Sparkles(feathers.Model).EmitsFor(1.5f).After(2.8f));
    }

    /// <summary>His arms pump up until they stick out stiff and he can't bring them down.</summary>
    Skit SwellsStiff(Prop potion, SceneObject atStool, SceneObject towardsUs)
    {
        // Counted from the start of the skit, not from the pumping. Walking, picking up and
        // drinking end at 2.1, with the drop and a 0.3 turn still to come; changing any of those
        // lengths moves the pumping but not this mark.
        const float Swells = 2.7f;
        var pumps = Act.Motion(1.1f, (p, t) => p.Face(Shocked).Flush(t).Bulk(1.6f * t).Swell(0.1f * t).Elbows(1)
            .Hands(0.55f + 0.4f * t, 1.0f + 0.2f * t, 0.1f, Fist).Feet(0.12f * t).Tremble(0.6f), blend: 0.1f);
        // Starts from the values the pumping reaches at t = 1, such as bulk 1.6 and hands at 0.95
        // and 1.2, so the loop takes over without a jump. Change both together.
        var stuck = Act.Cycle(0.9f, (p, b) => p.Face(Straining).Flush(1).Bulk(1.6f).Swell(0.1f).Elbows(1)
            .Hands(0.95f, 1.2f - 0.08f * b.Pulse(), 0.1f, Fist).Feet(0.12f).Lean(0, 7 * b.Swing()).Tremble(0.9f), blend: 0.2f);
        return Acts.WalkTo(atStool).For(0.6f).Feeling(Sleepy).Then(Acts.PickUp(potion.Owner).For(0.6f))
            .Then(Acts.Drink.For(0.9f)).Then(Acts.Drop(potion.Owner)).Then(Acts.TurnTo(towardsUs).For(0.3f)).Then(pumps).Then(stuck)
            .At(Swells, Effects.Poof(victim.Chest, Palette.Red.Lighter(0.3f)).Scaled(0.45f).Plays())
            .At(Swells + 1.2f, Effects.Exclamation(victim.Crown).Plays());
    }

    /// <summary>The coffee opens his eyes wide, and he bounces into star jumps.</summary>
    Skit PerksUp(Prop mug, SceneObject atStool, Mark back, SceneObject towardsUs) =>
        Acts.WalkTo(atStool).For(0.6f).Feeling(Sleepy).Then(Acts.PickUp(mug.Owner).For(0.6f))
            .Then(Acts.Drink.For(0.9f)).Then(Acts.PutDown(mug.Owner, back).For(0.4f)).Then(Acts.TurnTo(towardsUs).For(0.3f))
            .Then(Acts.BeShocked.For(0.3f).Feeling(Happy)).Then(Acts.StarJumps.Feeling(Happy))
            .At(3.1f, Effects.Sparkles(victim.Crown).EmitsFor(1.2f));
}
