/*
 * Stages a two-act breakfast prank as timed takes. Direct casts the cook, has LayOut fill the
 * fields with props, effects and cameras, makes the script, and only then builds the takes, which
 * read those fields and call the script's methods at set seconds. The order matters, since LayOut
 * hangs things on the cook and the script needs the pan and the towels. Effects switched on in one
 * take run on until a later one stops them, as the snoring and the dripping do. Dozes and Gropes
 * loop while he waits between takes.
 */
using SkiaSharp;
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// He dozes over breakfast. A torch heats the pan's handle, and he flings pancakes and olive oil over himself.
/// Blinded, he gropes for his towel, which is full of dye by then.
/// </summary>
public sealed class Level38 : LevelScene
{
    /// <summary>The seconds from one nod to the next.</summary>
    const float Nod = 1.4f;

    static readonly Color Drops = Color.Hex(0xB9B81E), Dye = Color.Hex(0x3F8CFF), Batter = Color.Hex(0xE9A445);

    /// <summary>Brighter than any paint, since the script mixes in no more than half.</summary>
    static readonly Color RedHot = new(2, 0.15f, -0.3f), Oil = new(0.3f, 0.75f, -0.6f);

    /// <summary>A ragged hole in the front of his shirt, through which his vest shows.</summary>
    static readonly Texture Rip = Texture.Paint(128, 128, canvas =>
    {
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };

        // The pattern repeats, and its seam runs across his chest.
        foreach (int middle in (int[])[4, 132])
        {
            canvas.Save();
            // Three stacked rectangles make the ragged edge. RotateDegrees adds to the turns
            // before it, so they lie at 28, 56 and 84 degrees, and Restore undoes all that before
            // the next copy.
            for (int tatter = 0; tatter < 3; tatter++)
            {
                canvas.RotateDegrees(28, 64, middle);
                // The two middles lie 128 apart, the height of the canvas. Before turning, the
                // first copy's rectangle spans y from -20 to 28 and the second's from 108 to 156,
                // so what one edge cuts off appears at the other.
                canvas.DrawRect(38 + tatter, middle - 24, 52 - 3 * tatter, 48, ink);
            }
            canvas.Restore();
        }
    });

    /// <summary>
    /// Null until Direct runs, which sets the stage, cook and script itself and leaves the rest to
    /// LayOut. The takes may be built only after that.
    /// </summary>
    Stage stage = null!;
    Victim cook = null!;
    Level_38_Gameplay script = null!;
    Prop pan = null!, towel = null!;
    SceneObject heldTowel = null!, pancake = null!, pancakeHat = null!, atTowel = null!;
    ParticleSystem snoring = null!, sizzle = null!, dripping = null!;
    Shot atStove = null!, onHandle = null!, onTowel = null!, overIsland = null!;

    protected override Stage NewStage() => Stage.WithVirtualCameras();

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        var kitchen = Sets.Kitchen(stage);
        cook = Cast.Victim(stage, new Look(Palette.White, Rip, BodyZones.Torso), Looks.Coated(Dye), Looks.Dirty.Tinted(Oil))
            .StandAt(kitchen.AtStove).Idle(Dozes);
        // Needs the cook, since it hangs a towel in his hand, pancakes on his crown and effects at
        // his ears. The script below needs the pan and towels made here.
        LayOut(kitchen);
        var rag = Rag();
        // Both towels get the same plain colour and the same stain, because TowelsHimself swaps
        // the one on the counter for the one in his hand.
        script = new()
        {
            skinMatController = cook.Skin,
            body = cook.Chest.Parent!.Get<MeshRenderer>(),
            tornPiece = rag,
            panHandle = Stainable(pan.Part("Handle").Get<MeshRenderer>(), Palette.Charcoal, RedHot),
            propCloth = Stainable(towel.Contents, Palette.Sky, Dye),
            animatedCloth = Stainable(heldTowel.Get<Prop>().Contents, Palette.Sky, Dye),
        };

        // The takes for right and wrong cards are all built here, before any is played, so the
        // props they add have to start hidden. BeforeOne brings him to the doze's first pose
        // between 0.8 and 1.1 seconds, its end, because Dozes starts with no blend and would jump
        // from another pose.
        return new TimelineShow(stage, cook)
        {
            Opening = new Take(Nod, Dozes.At(0, snoring.Emits()).At(0, sizzle.Emits()))
                .Shot(0, stage.Close(cook, yaw: 16), blend: 0),
            BeforeOne = new Take(1.1f, Acts.Sniff.At(0.8f, Act.Pose(0.3f, p => Doze(p, default)))) { Waiting = Dozes }
                .Shot(0, atStove),
            RightOne = FlingsThePan(),
            WrongOne = MakesAPotHolder(rag.Owner),
            BeforeTwo = new Take(1.7f, Acts.WalkTo(atTowel).For(1.1f).While(Gropes).Then(Gropes)) { Waiting = Gropes }
                .Shot(0, overIsland, blend: 1.1f),
            RightTwo = DyesHimself(),
            WrongTwo = ComesUpClean(),
        }.Direct(script);
    }

    void LayOut(Kitchen kitchen)
    {
        pan = Props.FryingPan(stage.Set).Resized(1.2f).At(kitchen.Stove.Burners[3].Position + Vector3.Left * 0.1f).Turned(y: 180);
        var egg = pan.Part("Egg").SetActive(false);
        pancake = Pancakes(egg.Parent!).At(egg.LocalPosition);
        towel = Props.Towel(kitchen.Island.Top).Resized(1.15f).At(0, 0, 0.06f);
        // A second towel waits hidden in his hand, so that picking up the first is a matter of
        // hiding one and showing the other.
        heldTowel = Props.Towel(cook.RightHand).Resized(1.15f).At(-0.04f, -0.06f, 0.03f).Turned(0, 90, -90).Hidden();
        // A separate stack, set at rest on his head. FlingsThePan hides the one in the pan and
        // drops this one from above.
        pancakeHat = Pancakes(cook.Crown).Scaled(1.5f).At(0.02f, -0.01f, 0.05f).Turned(14, 0, -10).SetActive(false);
        atTowel = stage.Set.Spot("At the towel", 3.33f, 0.3f);

        snoring = Effects.SleepZs(cook.RightEar).At(0, 0.05f, 0.1f).Scaled(0.6f);
        sizzle = Effects.Steam(pancake).Aimed(Vector3.Up).Scaled(0.25f);
        dripping = Effects.Drip(cook.LeftEar, Drops).Scaled(0.7f);

        // The way from the stove to the towel. He is still at the stove when the cameras are
        // aimed, so adding this to his crown's position tells them where his head will be.
        var step = atTowel.Position - cook.Root.Position;
        atStove = stage.Close(Subject.Of(cook.Head, pan, kitchen.Stove.Burners[0]), yaw: -14, pitch: 16);
        onHandle = stage.Close(Subject.Of(pan, pan.Grip.Position + Vector3.Left * 0.6f, cook.Crown), yaw: 18, pitch: 18);
        overIsland = stage.Medium(Subject.Of(towel, cook.Crown.Position + step + Vector3.Up * 0.1f), yaw: -6, pitch: 14);
        onTowel = stage.Close(Subject.Of(towel, cook.Crown.Position + step), yaw: -10, pitch: 22);
    }

    static SceneObject Pancakes(SceneObject parent)
    {
        const int Count = 2;
        const float Thickness = 0.04f;
        var stack = parent.Model("Pancakes");
        for (int i = 0; i < Count; i++)
        {
            // The half step puts the bottom of the first layer at zero: the centres lie at 0.02
            // and 0.06. The sine shifts the second sideways by about 0.008, so the stack is not
            // quite straight.
            var layer = stack.AddChild("Pancake", new(0.012f * MathF.Sin(2.4f * i), (i + 0.5f) * Thickness, 0));
            layer.Cylinder(Batter, 0.28f, Thickness);
            layer.Torus(Palette.Sand, 0.28f, Thickness * 0.8f);
        }
        stack.Box(Palette.Yellow, 0.08f, 0.04f, 0.08f).At(0, (Count + 0.4f) * Thickness, 0).Turned(y: 30);
        return stack;
    }

    Take FlingsThePan()
    {
        // He grabs the pan at 3.6, flings it at 4.2, the oil pours at 4.8 and hits him at 5.3.
        // Moving Grab carries the later times along, but not the torch, which is timed from 0.
        const float Lit = 0.5f, Grab = 3.6f, Fling = Grab + 0.6f, Spill = Fling + 0.6f, Splat = Spill + 0.5f;
        var torch = Props.CooksTorch(stage.Set).At(pan.Grip.Position + new Vector3(-0.56f, -0.1f, -0.12f))
            .Turned(0, 170, 25).Hidden();
        var flame = Effects.FlameJet(torch.Nozzle).Scaled(0.28f);
        var (home, overhead) = (pan.Owner.LocalPosition, cook.Root.Position + new Vector3(0.05f, 2.3f, -0.1f));
        // The pan rises and tips almost over in the 0.6 seconds from Fling to Spill, so it is
        // ready to pour. It shakes for 0.9, moving back above the stove in the last 0.3, then
        // drops for 0.4 to the place noted in home before it flew.
        var panFlies = pan.Owner.Moves(overhead, Spill - Fling, Ease.OutCubic).With(pan.Pivot.Turns(new(170, 0, 0), Spill - Fling))
            .Then(pancake.Hides()).Then(pan.Shakes(0.9f).With(pan.Owner.Moves(home.WithY(overhead.Y), 0.3f), at: 0.6f))
            .Then(pan.Owner.Moves(home, 0.4f, Ease.InQuad).With(pan.Pivot.Turns(Vector3.Zero, 0.4f))).Then(pan.Squashes());
        // Both positions are read now, while the stack rests on his crown, so it starts 0.4 higher
        // and falls to where LayOut put it. The fall takes 0.2 seconds and begins at Splat - 0.2.
        var flops = pancakeHat.Shows().With(pancakeHat.Moves(pancakeHat.LocalPosition + Vector3.Up * 0.4f)
            .To(pancakeHat.LocalPosition, 0.2f, Ease.InQuad));

        // The first chain is his acting, and the rest is laid over it by time. Snoring and
        // sizzling have run since the opening and have to be stopped here; the dripping goes on
        // until TowelsHimself ends it.
        var act = Dozes.Loop().At(Grab, Acts.Reach(pan).Feeling(Happy)).At(Fling, Acts.HurtHand)
            .At(Splat, Acts.BeSplashed).Then(Acts.Feel(InPain)).Then(Acts.RubEyes)
            .At(0, torch.PopsIn().Then(torch.Shakes(2.6f, 5)).Then(torch.PopsOut()))
            .At(Lit, flame.EmitsFor(2.4f)).At(Lit, script.ReddeningOfPanHandle)
            .At(2.5f, Effects.Smoke(pan.Grip, Palette.White).Scaled(0.25f).EmitsFor(1.6f))
            .At(Grab, snoring.Emits(false)).At(Fling, sizzle.Emits(false))
            .At(Fling, Effects.ImpactStars(cook.RightHand).Scaled(0.5f).Plays()).At(Fling, stage.Jolt)
            .At(Fling, Effects.Fire(cook.RightHand).Scaled(0.4f).EmitsFor(0.9f))
            .At(Fling, panFlies)
            .At(Spill, Effects.Pour(pan.Pivot, Drops).Hitting(cook.Crown).EmitsFor(0.8f))
            .At(Spill, script.OilSpilledOnPlayerBody)
            .At(Splat - 0.2f, flops).At(Splat, Effects.Splash(cook.Crown, Drops).Scaled(0.7f).Plays())
            .At(Splat, dripping.Emits());
        return new Take(Splat + 2.2f, act).Shot(0, onHandle)
            .Shot(Grab, stage.Close(Subject.Of(pan, overhead + Vector3.Up * 0.1f), yaw: 8, pitch: 8))
            .Shot(Splat + 0.9f, atStove);
    }

    // The wrong card: he feels the cold, tears off a piece of his shirt for a pot holder, and flips the pancake, smug.
    Take MakesAPotHolder(SceneObject rag)
    {
        const float Touch = 1.5f, Tear = 3.3f, Lift = 4.1f, Toss = 5.4f, Caught = Toss + 0.8f;
        var ice = Props.IceCubes(pan.Grip).Resized(0.7f).At(0, -0.03f, 0).Hidden();
        // Begins at Tear - 0.4, so the straining lasts until 3.3 and the sudden pull falls on the
        // moment the shirt tears and the rag appears.
        var tearsHisShirt = Act.Pose(0.4f, p => p.Face(Straining).Hand(0.04f, 1.02f, 0.25f, Fist).Head(10).Tremble())
            .To(0.15f, p => p.Face(Smug).Hand(0.5f, 1.35f, 0.25f, Fist).Lean(-5), Ease.OutBack);
        var tosses = Act.Pose(0.2f, p => p.Face(Smug).Crouch(0.08f).Hand(0.36f, 0.95f, 0.42f, Grip))
            .To(0.15f, p => p.Face(Happy).Head(-14).Hand(0.38f, 1.2f, 0.42f, Grip), Ease.OutBack).Hold(0.4f)
            .Then(Act.Cycle(1, (p, b) => p.Face(Smug).Head(-4, 0, 6 * b.Swing()).Hand(0.38f, 0.98f, 0.42f, Grip)
                .OtherHand(0.5f, 1.45f + 0.12f * b.Swing(2), 0.1f, Fist)));

        // The toss begins 0.2 seconds early for its crouch, so his hand flicks up as the pancake
        // leaves at 5.4. The pancake arcs back to its own resting place by 6.2 and spins 720
        // degrees, two full turns, so it ends as it began.
        var act = Dozes.At(Touch - 0.6f, Acts.Reach(pan)).At(Touch, Acts.Shiver).At(Tear - 0.4f, tearsHisShirt)
            .At(Lift, Acts.PickUp(pan).Feeling(Smug)).At(Toss - 0.2f, tosses)
            .At(0, ice.Drops(1)).At(0.4f, Effects.Sparkles(ice, Palette.Sky).Scaled(0.4f).EmitsFor(2))
            .At(Touch, snoring.Emits(false))
            .At(Tear, script.TearShirt).At(Tear, rag.Shows())
            .At(Tear, Effects.Debris(cook.Chest, Appearance.Victim.Shirt).Scaled(0.4f).Plays())
            .At(Lift + 0.5f, ice.PopsOut())
            .At(Toss, pancake.Arcs(pancake.LocalPosition, 0.7f, Caught - Toss))
            .At(Toss, pancake.Spins(new(720, 0, 0), Caught - Toss));
        return new Take(Caught + 1.2f, act).Shot(0, onHandle).Shot(Touch, atStove);
    }

    Take DyesHimself()
    {
        const float Rub = 3.1f, Done = Rub + 1.8f, Sees = Done + 1.2f;
        var dye = Props.BlueDye(stage.Set);
        // The cloth is stained at 0.9, amid the pour that Sprinkles runs from 0.3 to 1.3. His body
        // changes at Rub, when the towel is at his face and a puff of dye goes up, which covers
        // the switch.
        var act = TowelsHimself(Rub, Done).Then(Acts.Feel(Pleased)).At(Sees, Acts.LookAtHand.Mirrored)
            .At(Sees + 0.8f, Acts.BeShocked).Then(Acts.Rage)
            .At(0, Sprinkles(dye, Dye)).At(0.9f, script.ColorPropCloth).At(Rub, script.ColorPlayerBody)
            .At(Rub, Effects.Poof(cook.Face, Dye).Scaled(0.4f).Plays())
            .At(Sees + 0.9f, Effects.Exclamation(cook.Crown).Scaled(0.6f).Plays())
            .At(Sees + 1.6f, Effects.Steam(cook.LeftEar).Scaled(0.6f).Emits())
            .At(Sees + 1.6f, Effects.Steam(cook.RightEar).Scaled(0.6f).Emits());
        return new Take(Sees + 3, act).Shot(0, onTowel).Shot(Rub - 0.6f, overIsland);
    }

    // The wrong card: soap is just what he needed.
    Take ComesUpClean()
    {
        const float Rub = 3.1f, Done = Rub + 2;
        var soap = Props.Soap(towel.Top).Hidden();
        // One round takes 0.34 seconds, four take 1.36. The drop is given 0.6, so the scrubbing
        // starts with the bubbles and is over at 1.96, before he reaches for the towel at 2.1.
        var scrubs = soap.Owner.Moves(Vector3.Left * 0.1f, 0.17f).To(Vector3.Right * 0.1f, 0.17f).Repeat(4);
        var act = TowelsHimself(Rub, Done).Then(Acts.Feel(Pleased)).Then(Acts.Sniff)
            .At(0, soap.Drops(0.8f).For(0.6f).Then(scrubs).Then(soap.PopsOut()))
            .At(0.6f, Effects.Bubbles(towel.Top).Scaled(0.6f).EmitsFor(1.6f))
            .At(Rub, script.RubOilOffPlayerBody).At(Rub, Effects.Bubbles(cook.Head).EmitsFor(2))
            .At(Done - 0.5f, pancakeHat.Hides()).At(Done, Effects.Sparkles(cook.Head).Emits());
        return new Take(Done + 2.1f, act).Shot(0, onTowel).Shot(Rub - 0.6f, overIsland);
    }

    Clip Sprinkles(Prop carton, Color powder)
    {
        carton.PoisedOver(towel.Top.Position, height: 0.2f).Hidden();
        var stream = Effects.Powder(carton.Nozzle, powder).Scaled(0.7f).LandingOn(towel.Top);
        return carton.PopsIn().For(0.3f).Then(carton.Pours(1, stream)).Then(carton.PopsOut());
    }

    /// <summary>He finds the towel by touch, has it in his face between these times, and puts it back.</summary>
    Act TowelsHimself(float from, float until) => Gropes.At(from - 1, Acts.Reach(towel).Feeling(InPain))
        .Then(towel.Owner.Hides().With(heldTowel.Shows()).With(dripping.Emits(false)))
        .Then(Acts.WipeFace).At(from - 0.5f, Flaps(until - from + 0.5f))
        .At(until, Act.Pose(0.35f, p => p.Face(Pleased).HandOn(towel, Grip, Vector3.Up * 0.25f)))
        .Then(heldTowel.Hides().With(towel.Owner.Shows()));

    /// <summary>The towel is bunched up near the counter, and unfurls and swings in between.</summary>
    Clip Flaps(float seconds)
    {
        // Unfurling, holding and bunching add up to the length asked for, so that must be at least
        // 0.75 or the hold turns negative. Rubbing from 3.1 to 4.9 asks for 1.8 + 0.5 = 2.3
        // seconds and holds for 1.55.
        const float Unfurls = 0.6f, Swing = 0.15f;
        var (cloth, bunched) = (heldTowel.Get<Prop>().Model, new Vector3(0.4f, 1.6f, 0.8f));
        var swings = cloth.Turns(new(0, 22, 0), Swing).To(Quaternion.Euler(0, -22, 0), Swing).Loop().For(seconds);
        return cloth.Scales(bunched).To(Vector3.One, Unfurls, Ease.InQuad)
            .Hold(seconds - Unfurls - Swing).To(bunched, Swing).With(swings);
    }

    /// <summary>Hidden in his hand. Once it has his material it matches whatever shirt he wears.</summary>
    MeshRenderer Rag()
    {
        var tatters = Shapes.Extrusion(
        [
            new(-0.1f, 0.09f), new(0.09f, 0.1f), new(0.15f, -0.16f), new(0.07f, -0.11f), new(0.04f, -0.21f), new(-0.03f, -0.13f),
            new(-0.1f, -0.2f), new(-0.14f, -0.06f),
        ], 0.04f);
        var rag = cook.RightHand.Model("Rag").Shape(Appearance.Victim.Shirt, tatters).At(0, 0, 0.08f).Get<MeshRenderer>();
        rag.Region = SkinRegion.Shirt;
        rag.Owner.SetActive(false);
        return rag;
    }

    /// <summary>
    /// Readies a part for the script to stain, with the plain colour as its tint and the stain in
    /// its material. It returns the part so that the call can stand inside the script's
    /// initializer.
    /// </summary>
    static MeshRenderer Stainable(MeshRenderer part, Color plain, Color stain)
    {
        (part.Tint, part.SharedMaterial) = (plain, Looks.Coated(stain).Faded.ToMaterial());
        return part;
    }

    /// <summary>Asleep on his feet, scratching his head.</summary>
    static Act Dozes => Act.Motion(Nod, (p, t) => Doze(p, new(t)), blend: 0).Loop();

    static Act Gropes => Act.Cycle(1.2f, (p, b) => p.Face(InPain).Head(-6, 16 * b.Swing())
        .Hand(0.3f + 0.12f * b.Swing(), 1.15f + 0.08f * b.Swing(2), 0.45f, Spread)
        .OtherHand(0.3f + 0.12f * b.Swing(1, 0.3f), 1.15f - 0.08f * b.Swing(2), 0.45f, Spread));

    /// <summary>
    /// Sets one instant of the doze from the beat alone and keeps no state, so Dozes can loop it
    /// and BeforeOne can stop on its first beat.
    /// </summary>
    static void Doze(Poser p, Beat b) => p.Face(Sleepy).Eyes(EyeShape.Shut).Mouth(MouthShape.Round, -0.3f, 0.3f * b.Swing() - 0.2f)
        .Stretch(0.04f * b.Swing()).Lean(0, -5).Head(-2 - 7 * b.Swing(), 0, -12)
        .OtherHandAtHead(0.33f, 1.66f + 0.03f * b.Swing(4), 0);
}
