/*
 * Stages two questions in an office, the first at the photocopier and the second at the desk.
 * Direct fills the fields from the top down, and the helpers read them unchecked, so the victim
 * must exist before Tie, the copier before Teeth and the mug before Hiccups and Savours.
 * CameraHandlerShow takes the idle loop, the outcome of each answer and the restaging between
 * them, and its animator goes to Level87Gameplay with the tie and the particles. In the skits his
 * acting and the props run on two separate timelines, matched only by times in seconds. Copies and
 * Sips are loops, which also close several of the longer acts.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The photocopier. The copier grows teeth, eats his tie and hauls him in by it; a jammed ream he fixes with one smug thump.
/// Then at his desk, hiccup drops in his coffee send him hiccuping bubbles up to the ceiling; sugar only makes it sweeter.
/// </summary>
public sealed class Level87 : TweenLevelScene
{
    Stage stage = null!;
    Office office = null!;
    Victim victim = null!;
    Appliance copier = null!;
    SceneObject atTheCopier = null!, mug = null!, upperTeeth = null!, lowerTeeth = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        // The parameter hides the field of the same name, so this assignment is what lets
        // IsEatenBy reach stage.Jolt later.
        this.stage = stage;
        office = Sets.Office(stage, variant: 2);
        copier = Furniture.Photocopier(office.Root, Palette.Violet);
        copier.Root.At(-1.3f, 0, 0.85f).Scaled(1.2f);
        atTheCopier = office.Root.Spot("At the copier", -0.62f, 0.75f, Placing.ToLeft);
        victim = Cast.Victim(stage).StandAt(atTheCopier).Idle(Copies);
        var tie = Tie();
        // What comes back is the pair of googly eyes; the rows of teeth go into upperTeeth and
        // lowerTeeth. IsEatenBy reads both fields, so this has to run before the skits are built.
        var teeth = Teeth();

        mug = Props.CoffeeMug(office.Mug).Resized(0.9f).Owner;
        var overTheMug = mug.AddChild("Over the mug", new(0, 0.55f, 0));

        var show = new CameraHandlerShow(stage, victim);
        var head = victim.Crown.Position + Vector3.Up * 0.25f;
        show.Film(stage.Medium(Subject.Of(victim, head, copier.Root, copier.Inside), yaw: 8, pitch: 10));
        // Takes in the chair, the mug and the space above it, but also his place at the copier,
        // because IsEatenBy walks him from there to the chair.
        show.Film(stage.Medium(Subject.Of(office.Chair.Seat.Owner.Position + Vector3.Up * 1.6f, office.Chair.Seat, mug,
            overTheMug.Position + Vector3.Up * 0.8f, atTheCopier, office.Root.TransformPoint(new(-1.45f, 0.9f, 0.75f))), yaw: 30, pitch: 10));

        var dropper = Props.HiccupDrops(overTheMug).Resized(0.8f).Turned(z: 150).Hidden();
        var sugar = Props.Sugar(overTheMug).Resized(0.8f).Turned(z: 130).Hidden();
        // Answers count from 0, so 1 is the second question. The dropper and the sugar hang on the
        // answer itself, which is why Hiccups and Savours hold only his acting and no prop clips.
        stage.OnAnswer(1, Correctness.RIGHT, dropper.PopsIn().Then(dropper.Shakes(0.6f)).Then(dropper.PopsOut()));
        stage.OnAnswer(1, Correctness.WRONG, sugar.PopsIn().Then(sugar.Shakes(0.6f)).Then(sugar.PopsOut()));
        var copies = Effects.Confetti(copier.Inside, Palette.White).Aimed(new(0.6f, 0.8f, 0));

        show.Direct(
            opening: Copies,
            firstSuccess: IsEatenBy(teeth, tie),
            firstFailure: ThumpsIt(copies),
            restage: Acts.PutAt(office.Chair).Then(Sips),
            secondSuccess: Hiccups(),
            secondFailure: Savours());
        return new Level87Gameplay
        {
            charAnim = victim.Animator,
            propsAnim = show.PropsAnimator,
            particles = [copies, Effects.Splash(mug, Palette.Violet).Scaled(0.35f), Effects.Bubbles(mug), Effects.Sparkles(mug, Palette.Pink)],
            props = [tie],
        };
    }

    /// <summary>A red tie on his chest.</summary>
    SceneObject Tie()
    {
        // The model's origin sits at the knot and the blade hangs below it, down to 0.01 + 0.38 =
        // 0.39. IsEatenBy turns and stretches the tie about that origin, so at a scale of 1.6 the
        // knot stays near his collar while the tip reaches about 0.62.
        var tie = victim.Chest.Model("Tie").At(0, -0.04f, 0.02f);
        tie.Box(Palette.Red, 0.09f, 0.07f, 0.04f, 0.015f).At(0, 0.02f, 0);
        tie.Extrusion(Palette.Red, [new(-0.05f, 0), new(0.05f, 0), new(0.07f, -0.32f), new(0, -0.38f), new(-0.07f, -0.32f)], 0.025f)
            .At(0, -0.01f, 0);
        tie.Box(Palette.Yellow, 0.1f, 0.02f, 0.03f, 0.005f).At(0, -0.15f, 0.006f).Turned(z: 25).Flush();
        return tie;
    }

    /// <summary>Rows of teeth under the copier's lid and along its glass, which come out when it gets hungry.</summary>
    SceneObject Teeth()
    {
        var teeth = copier.Door.Owner.AddChild("Teeth");
        var lower = copier.Top.AddChild("Lower teeth");
        for (int i = 0; i < 6; i++)
        {
            // Six teeth a row, 0.12 apart, run from x = -0.3 to -0.3 + 5 * 0.12 = 0.3. The upper
            // row belongs to the lid and moves with it, turned over to point down; the lower row
            // stays on the glass.
            teeth.Model("Tooth").Cone(Palette.White, 0.1f, 0.15f).At(-0.3f + i * 0.12f, -0.04f, -0.56f).Turned(x: 180);
            lower.Model("Tooth").Cone(Palette.White, 0.1f, 0.15f).At(-0.3f + i * 0.12f, 0.05f, -0.26f);
        }
        lower.Model("Gullet").Box(Palette.Red.Darker(0.3f), 0.7f, 0.02f, 0.5f, 0.01f).At(0, 0.01f, 0).Flush();
        (upperTeeth, lowerTeeth) = (teeth.SetActive(false), lower.SetActive(false));
        var eyes = copier.Door.Owner.AddChild("Hungry eyes", new(0, 0.16f, -0.2f));
        eyes.Model("Eyes").GooglyEyes(0.18f, 0.24f);
        return eyes.SetActive(false);
    }

    /// <summary>Lays a sheet on the glass, presses the button and waits, humming. Loops.</summary>
    Act Copies => Act.Cycle(2.2f, (p, b) => p.Face(Happy).LookAt(copier.Top).Lean(10)
        .HandOn(new Mark(copier.Top, new(0.1f, 0.06f, 0.1f * b.Swing())), PalmDown).OtherHand(0.25f, 1.0f, 0.2f, Loose)
        .Head(8, 8 * b.Swing(2)), blend: 0.3f);

    /// <summary>Sits at his desk over his coffee. Loops.</summary>
    Act Sips => Act.Cycle(2.4f, (p, b) => p.Face(Pleased).LookAt(mug).Lean(6).Head(6, 10 * b.Swing())
        .Hand(0.3f, 1.0f, 0.35f, Grip).OtherHand(0.25f, 0.95f + 0.04f * b.Pulse(2), 0.35f, PalmDown), blend: 0.3f);

    Skit IsEatenBy(SceneObject hunger, SceneObject tie)
    {
        // He is shocked until 0.6 s, hauled for 2.5 - 0.6 = 1.9 s, and lands just as the jolt
        // comes at 2.5 s. Changing Grabs or Spat moves his acting and its effects together, but
        // the chomps below have fixed lengths and must be retimed by hand.
        const float Grabs = 0.6f, Chews = 2, Spat = 2.5f;
        var hauled = Act.Cycle(0.5f, (p, b) => p.Face(Scared).Mouth(MouthShape.Wail, 0).Lean(38 + 8 * b.Swing(), 6 * b.Swing(2))
            .Hands(0.45f, 1.4f, 0.25f, Spread).Feet(0.15f, 0.1f * b.Pulse(2)).Tremble(), blend: 0.1f);
        var act = Acts.BeShocked.For(Grabs).Then(hauled.For(Spat - Grabs)).Then(Acts.FallOnBottom.Feeling(Dizzy))
            .Then(Acts.StandUp.Feeling(Sad)).Then(Acts.LookAt(victim.Chest).Feeling(Sad).For(0.5f))
            .Then(Acts.WalkTo(office.Chair.Seat).For(1).Feeling(Grumpy)).Then(Acts.Sit(office.Chair)).Then(Sips.Feeling(Grumpy))
            .At(Grabs, Effects.Exclamation(victim.Crown).Plays())
            .At(Spat, stage.Jolt).At(Spat + 0.5f, Effects.Dizzy(victim.Crown).EmitsFor(2));
        var lid = copier.Door;
        // A bite takes 0.2 + 0.15 + 0.15 = 0.5 s, so four take 2 s. Between bites the lid stays
        // ajar at 0.15, and only the last 0.2 s shuts it.
        var chomps = lid.Opening.To(0.9f, 0.2f).Hold(0.15f).To(0.15f, 0.15f, Ease.InQuad).Repeat(4).Then(lid.Opening.To(0, 0.2f));
        var props = Clip.Together(upperTeeth.Shows(), lowerTeeth.Shows(), hunger.Shows())
            .Then(chomps)
            .Then(copier.Root.Rattles(0.6f, 5).After(0))
            .With(tie.Turns(new(-75, 0, 0), 0.2f).With(tie.Scales(new Vector3(1, 1.6f, 1), Chews, Ease.InQuad)), at: Grabs);
        return new(act, props);
    }

    /// <summary>The new ream jams it in a puff of smoke; he gives it one smug thump and it pours out copies.</summary>
    Skit ThumpsIt(ParticleSystem copies)
    {
        const float Jams = 0.6f, Thumps = 2.6f;
        var ream = Props.PaperReam(copier.Inside).Resized(1.1f).At(0, 0.05f, 0).Hidden();
        var act = Acts.LookAt(copier.Top).Feeling(Curious).For(Jams + 0.4f).Then(Acts.Facepalm.For(0.8f))
            .Then(Acts.Slap(copier.Top).Feeling(Smug)).Then(Acts.Gloat.For(2.2f)).Then(Acts.Cheer.For(1)).Then(Copies.Feeling(Smug))
            .At(Jams, Effects.Smoke(copier.Top).Scaled(0.6f).Plays())
            .At(Thumps + 0.3f, () => copies.Play())
            .At(Thumps + 0.3f, Effects.ImpactStars(copier.Top).Scaled(0.5f).Plays());
        // The second rattle waits Thumps - 1.6 = 1 s after the first ends, to fall near the slap.
        // The slap itself follows 1 s of looking and 0.8 s of facepalm, so a change to either
        // means adjusting Thumps too.
        var props = ream.PopsIn().Then(ream.PopsOut()).Then(copier.Root.Rattles(0.8f, 4).After(0.1f))
            .Then(copier.Root.Rattles(0.4f, 8).After(Thumps - 1.6f));
        return new(act, props);
    }

    /// <summary>A gulp, and every hiccup bubbles out of him and floats up to the ceiling.</summary>
    Act Hiccups()
    {
        var hic = Act.Pose(0.15f, p => p.Face(Shocked).Mouth(MouthShape.Round, 0.4f).Shrug(1).Stretch(0.08f).Lean(-6), Ease.OutBack)
            .To(0.55f, p => p.Face(Shocked).Lean(4).Hand(0.25f, 1.25f, 0.3f, Spread));
        var bubbles = Effects.Bubbles(victim.Mouth);
        // Reaching and drinking last 0.5 + 1.6 = 2.1 s, so the bubbles and the exclamation start
        // with the first hiccup. Each hiccup takes 0.15 + 0.55 = 0.7 s, and six take 4.2 s.
        return Acts.Reach(mug).For(0.5f).Then(Acts.Drink.For(1.6f)).Then(hic.Repeat(6))
            .At(2.1f, () => bubbles.Play()).At(2.1f, Effects.Exclamation(victim.Crown).Plays());
    }

    /// <summary>
    /// The hearts start at 0.5 + 2 = 2.5 s, as the cheer does, and their 1.5 s outlast its 0.8 s,
    /// running on into the sipping loop.
    /// </summary>
    Act Savours() => Acts.Reach(mug).For(0.5f).Then(Acts.Drink.For(2)).Then(Acts.Cheer.For(0.8f).Feeling(Happy)).Then(Sips.Feeling(Happy))
        .At(2.5f, Effects.Hearts(victim.Crown).Scaled(0.6f).EmitsFor(1.5f));
}
