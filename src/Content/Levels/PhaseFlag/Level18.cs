/*
 * Stages a bathroom level in two halves, the bath and then the shower, and returns a
 * LevelEighteenA script wired to its cameras, effects and animators. Direct first calls
 * FitOutBathroom, which sets the room, tub, shower and tray that the later steps measure from,
 * then casts the victim and makes the spray. IceCubes, Kettle and ShowerFillings each return an
 * animator for the props of a card, while FreezesSolid, Melts and DirectShower supply the man's
 * acts. The halves share the victim's looks and the spray, whose colour is changed while clips
 * play.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Bath time. Ice freezes him into a block; the kettle only makes it cosier.
/// Then the shower dyes him purple, and the boomerang that he hurls in revenge comes back; chocolate is a treat that rinses off.
/// </summary>
public sealed class Level18 : LevelScene
{
    /// <summary>
    /// TubAt and ShowerAt are places across the room; TrayHeight and WaterLevel are heights above
    /// the floor and above the bathing spot.
    /// </summary>
    const float TubAt = -1.955f, ShowerAt = 1.98f, TrayHeight = 0.16f, WaterLevel = 0.45f;
    /// <summary>
    /// HeNotices counts from the start of the ice clip, TapOff from "transition", Revenge and Bonk
    /// from "success2", and Rinse from "fail2".
    /// </summary>
    const float HeNotices = 2.4f, TapOff = 2, Revenge = 4.4f, Bonk = 7.4f, Rinse = 7.8f;
    /// <summary>
    /// The place of Looks.Frozen among the looks given to Cast.Victim, counted from 1. Reordering
    /// that list means changing this number; 0 is the look that Thaw puts back.
    /// </summary>
    const int FrozenLook = 3;
    /// <summary>
    /// Links two animators: Direct registers the reaction under this name, and the ice clip sets it
    /// as a trigger on the victim.
    /// </summary>
    const string FeelsTheCold = "chill";

    static readonly Color Dye = Color.Hex(0xA244F5), Chocolate = Color.Hex(0x7A4526), Ice = Color.Hex(0xE2F7FF);

    Stage stage = null!;
    Room room = null!;
    Victim victim = null!;
    Basin tub = null!;
    Faucet shower = null!;
    SceneObject bathing = null!, tray = null!;
    ParticleSystem spray = null!;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        // FitOutBathroom takes no argument and reads the field, so this has to come first.
        this.stage = stage;
        FitOutBathroom();
        var seat = bathing.Point("Seat", -0.36f, TrayHeight + 0.08f, 0).Turned(y: Placing.ToRight)
            .Add(new Seat { Height = 0.08f, Recline = 16, Armrest = new(0.48f, 0.34f, 0.2f) });
        var smeared = Looks.Painted(Chocolate).On(BodyZones.All & ~BodyZones.Face);
        // The order of the looks matters, since SetMat picks them by number: dyed is 1, smeared 2
        // and frozen 3.
        victim = Cast.Victim(stage, Looks.Green.Tinted(Dye).AllOver.Faded, smeared.Faded, Looks.Frozen)
            .InTrunks().SitOn(seat).Idle(Soaks);
        stage.Anchored(victim.Root, LevelEighteenA.playerPosPhOne, tray, LevelEighteenA.playerPosPhTwo);
        // Kept in a field because the fillings recolour it and the shower acts stop it. It must
        // exist before DirectShower runs, which builds clips from it.
        spray = Effects.Spray(shower.Spout).Forced(1.15f).Each(drops => drops.Shape = EmitterShape.Cone(26, 0.12f));

        var duck = Props.RubberDuck(bathing).At(0.5f, WaterLevel - 0.04f, -0.1f).Turned(y: -40);
        // Held on to so that the freezing act can switch it off at time 0; otherwise the duck
        // would go on bobbing in solid ice.
        var bobbing = duck.Model.Animate(duck.Hovers());
        // The ice material and the one on the tub are two objects made from Palette.Water, so
        // setting the wipe colour here leaves the tub's alone.
        var ice = new Material(Palette.Water);
        ice.SetColor(MaterialProperties.WipeColor, Ice);
        var water = tub.Water.Get<MeshRenderer>();
        (water.SharedMaterial, water.Tint) = (new(Palette.Water), Color.White);

        stage.OpenOn(stage.Wide(Subject.Of(victim, tub), yaw: -4));
        var bath = stage.Close(Subject.Of(victim, tub.Water), yaw: -12, pitch: 22);
        // The two ends of the shower shot: 0.4 above the tray and 0.28 above the spout.
        var (knees, overShower) = (tray.Position + Vector3.Up * 0.4f, shower.Spout.Position + Vector3.Up * 0.28f);
        var stall = stage.Close(Subject.Of(knees, overShower), yaw: 6, pitch: 8);

        // The bath acts. FeelsTheCold is started by the ice clip and not by an answer.
        victim.On("idle2", Soaks).On(FeelsTheCold, Acts.BeShocked.For(0.6f).Then(Acts.Shiver))
            .On("success1", FreezesSolid().At(0, () => bobbing.Enabled = false))
            .On("fail1", Melts);
        DirectShower();
        return new LevelEighteenA
        {
            playerHolder = victim.Root,
            rigAnimator = victim.Animator,
            skinmatController = victim.Skin,
            cameraStartPos = bath.Origin,
            cameraStartFocus = bath.Focus,
            cameraStartFocus2 = stage.Close(victim.Head, yaw: -12, pitch: 22).Focus,
            showerPos = stall.Origin,
            showerfocus = stall.Focus,
            showerParticle = spray,
            hotWaterParticle = Steam(),
            tubWater = water,
            bathIceMat = ice,
            iceCubeHolder = IceCubes(),
            hotKettleHolder = Kettle(),
            colorNutellaHolder = ShowerFillings(),
        };
    }

    void FitOutBathroom()
    {
        var colors = new Scheme("Lagoon", 0x7FE0D0, 0xFFFCF4, Palette.Pink, Palette.Yellow, Palette.Orange);
        var decor = new Decor(Pattern.Dots, Pattern.Checks(Palette.Rose.Lighter(0.3f)), Pattern.Tiles, DoorAt: 0);
        room = Sets.BareRoom(stage, colors, decor with { DadoColor = colors.Wall, DadoHeight = 2.3f, WallColor = Palette.Cream });
        room.LightSwitch.SetActive(false);
        bathing = room.Root.Spot("Bathing", TubAt, 0.2f, facing: 62);
        tub = Furniture.Bath(bathing, colors.Main);
        tub.Root.Scaled(1.12f, 1, 1.25f);
        foreach (var foam in tub.Root.Children.Where(part => part.Name == "Foam")) foam.LocalPosition += new Vector3(0.6f, 0, 0.2f);
        tub.Tap.Root.SetActive(false);
        shower = Furniture.Shower(room.Root).At(ShowerAt, 0.25f, Room.Back);
        // Moves the handle's parent, so that whatever else hangs on it comes too. The pipe built
        // next ends at (0.55, 0.8, -0.3), just under this place, so move both together.
        shower.Handle.Owner.Parent!.At(0.55f, 0.85f, -0.3f).Scaled(1.8f);
        shower.Root.Tube(Palette.Steel, 0.025f,
            new(0, 1, -0.04f), new(0.1f, 0.75f, -0.04f), new(0.5f, 0.7f, -0.1f), new(0.55f, 0.8f, -0.3f));
        // The standing point lies on top of the tray: the box below is 0.16 high and centred at
        // 0.08, so its upper face is at TrayHeight.
        tray = room.Root.Point("In the shower", ShowerAt, TrayHeight, 0.95f).Turned(y: Placing.ToFront);

        var things = room.Dressing;
        things.Model("Tray", outline: Finish.Thin).Box(Palette.White, 1.3f, TrayHeight, 1.1f, 0.05f)
            .At(ShowerAt, TrayHeight / 2, 0.95f);
        var curtain = things.Model("Curtain", outline: Finish.Thin).At(ShowerAt + 0.78f, 0, 0.9f);
        curtain.Rod(Palette.Steel, 0.04f, new(0, 2.5f, -0.5f), new(0, 2.5f, 0.6f));
        // Six folds, 0.11 apart from -0.1 to 0.45 along the rod, with every other one set 0.04 to
        // the side so that they read as pleats.
        for (int fold = 0; fold < 6; fold++)
            curtain.Capsule(colors.Accent, 0.15f, 2.3f).At(fold % 2 * 0.04f, 1.35f, fold * 0.11f - 0.1f);
        Furniture.Mat(things, colors.Cloth, 1.2f, 0.7f).At(ShowerAt, 0, -0.1f);
        Furniture.Mat(things, colors.Accent, 1.9f, 2.3f).At(TubAt, 0, 0.1f);
        Room.Hang(Furniture.Window(things, null, 0.7f, 0.7f), TubAt - 0.75f, 1.5f);
        Room.Hang(Furniture.TowelRail(things, colors.Cloth), TubAt + 0.35f, 1.05f);
        Furniture.Jars(Furniture.Shelf(things, Palette.White, 0.7f).At(TubAt + 0.3f, 1.45f, Room.Back).Top, 3);
        Furniture.Plant(things, colors.Accent).At(TubAt - 1.2f, 0, 1.1f);
        Furniture.Washbasin(things, colors.Main).At(3.6f, 0, 1.2f);
        Room.Hang(Furniture.Picture(things, Artwork.Fish, 0.4f, 0.4f, Palette.White), ShowerAt - 0.8f, 1.9f);
    }

    /// <summary>
    /// Used both as his idle and for "idle2"; each read builds a new act.
    /// </summary>
    static Act Soaks =>
        Act.Cycle(2.6f, (p, b) => p.Face(Pleased).Head(-4, 10 + 8 * b.Swing(), 8 * b.Swing(2)).Shrug(0.3f * b.Pulse(2)));

    /// <summary>
    /// A world position worked out from the bathing spot at each read, so it is valid only after
    /// FitOutBathroom. The pail and the kettle both aim at it.
    /// </summary>
    Vector3 OverTheWater => bathing.TransformPoint(new(0.35f, WaterLevel, 0.1f));

    /// <summary>
    /// The pail tips a heap of ice over the tub while nine separate cubes fly from its lip into the
    /// water.
    /// </summary>
    Animator IceCubes()
    {
        const float Tipped = 110;
        var pail = Props.Pail(room.Root, Palette.Blue, null).PoisedOver(OverTheWater, height: 0.5f, Tipped).Hidden();
        // This shift of 0.15 to the right is repeated in lip below; change both, or the cubes will
        // leave from beside the pail.
        pail.Owner.At(pail.Owner.LocalPosition + Vector3.Right * 0.15f);
        var heap = Props.IceCubes(pail.Nozzle.Parent).At(0, 0.25f, 0);
        var splash = Effects.Splash(bathing).At(0.35f, WaterLevel, 0).Scaled(0.6f).LandingOn(tub.Water);
        // The cubes are children of the bathing spot, which is turned, so the world position of
        // the lip is converted to its local space.
        var lip = bathing.InverseTransformPoint(OverTheWater + Vector3.Up * 0.5f + room.Root.Right * 0.15f);
        // Cube i leaves at 1 + 0.15i seconds and flies for 0.35. The first lands at 1.35, with the
        // first splash, and the last leaves at 2.2 and lands at 2.55. Select is lazy, so the cubes
        // are made as the sequence is enumerated, and a second pass would make nine more.
        var cubes = PropParts.Strewn(9, 0.3f).Select((place, i) =>
        {
            var cube = Props.IceCube(bathing).At(lip).Turned(y: i * 40).Hidden();
            var afloat = new Vector3(0.3f + place.X * 1.1f, WaterLevel - 0.05f, place.Z * 0.85f);
            return cube.Owner.Shows().With(cube.Owner.Arcs(afloat, 0.15f, 0.35f)).Then(cube.Hops(0.06f)).After(1 + i * 0.15f);
        });
        // The heap shrinks from 1 second on, as the cubes leave, so that the pail seems to empty.
        // He feels the cold at 2.4, when most of them are in.
        return bathing.AddChild("Ice").Animate(fade: 0).On("move", pail.PopsIn().Then(pail.Pours(1.4f, degrees: Tipped))
            .Then(pail.PopsOut()).With(Clip.Together(cubes)).With(heap.Owner.Scales(0, 1.2f), at: 1)
            .At(1.35f, splash.Plays()).At(2, splash.Plays()).At(HeNotices, () => victim.Animator.SetTrigger(FeelsTheCold)));
    }

    Act FreezesSolid()
    {
        // The moment he freezes. The poof starts 0.05 earlier to cover the swap, then the block,
        // the frozen look, the jolt and the sparkles all start together.
        const float Solid = 0.7f;
        var block = Props.IceBlock(room.Root, width: 1.1f, height: 1.45f).Turned(y: -20).Hidden().Owner;
        Frost(block);
        block.Position = victim.Root.Position + Vector3.Up * 0.3f + victim.Root.Forward * 0.08f;
        // Two shakes of 0.2 seconds, 0.1 to straighten and a rest of 0.7 make a loop of 1.2
        // seconds, as long as the cycle of his trembling. Each turn repeats the -20 about y so
        // that the block keeps its angle.
        var rattles = block.Turns(new(0, -20, 4), 0.1f).Then(block.Turns(new(0, -20, -4), 0.1f)).Repeat(2)
            .Then(block.Turns(new(0, -20, 0), 0.1f)).Hold(0.7f).Loop();
        // Tied to the state and not to the act's timeline, so the block and the frozen look last
        // until the state is left, however long that takes.
        victim.Animator.State("success1").Add(new Thaw(block, victim));
        return Acts.Panic.At(Solid, Act.Cycle(1.2f, (p, b) => p.Face(Scared).Gaze(24 * b.Swing()).Lean(16).Hop(0.35f).Stretch(0.1f)
                .Hands(0.42f, 1.4f, 0.15f, Spread).Tremble(0.3f), blend: 0.12f))
            .At(Solid - 0.05f, Effects.Poof(victim.Hips, Palette.White).Plays())
            .At(Solid, block.Shows().With(block.Scales(new Vector3(1, 0, 1)).To(Vector3.One, 0.35f, Ease.OutBack))
                .Hold(0.6f).Then(rattles))
            .At(Solid, () => victim.Skin.SetMat(FrozenLook))
            .At(Solid, stage.Jolt)
            .At(Solid, Effects.Sparkles(block, Palette.White).At(0, 0.7f, -0.2f).Scaled(0.7f).For(4).Plays());
    }

    /// <summary>A cloudy back and rough sides, without which the room shows through as if it were glass.</summary>
    static void Frost(SceneObject block)
    {
        var frost = block.Model("Frost", outline: Finish.Thin);
        frost.Box(Ice, 1.1f, 1.45f, 0.14f, 0.07f).At(0, 0.72f, 0.4f);
        foreach (int side in PropParts.Sides)
        {
            // Five slabs up each side, centred from 0.25 to 1.29. Each is 0.36 high with a step of
            // 0.26, so neighbours overlap by 0.1 and leave no gap. The tilt alternates between -12
            // and 12 degrees, and side mirrors it.
            for (int i = 0; i < 5; i++)
            {
                frost.Box(i % 2 == 0 ? Ice : Palette.Sky.Lighter(0.3f), 0.17f, 0.36f, 0.3f, 0.02f)
                    .At(side * 0.52f, 0.25f + 0.26f * i, -0.26f).Turned(12 * i, side * (20 - 15 * i), side * (i % 2 * 24 - 12));
            }
        }
    }

    Animator Kettle()
    {
        // Given to both PoisedOver and Pours, so that the placing and the pouring reckon with one
        // angle.
        const float Tipped = 55;
        var kettle = Props.Kettle(room.Root).Resized(1.3f).PoisedOver(OverTheWater, height: 0.42f, Tipped).Hidden();
        var stream = Effects.Pour(kettle.Nozzle, Palette.Sky).Scaled(0.8f).LandingOn(tub.Water);
        return bathing.AddChild("Kettle").Animate(fade: 0).On("move", kettle.PopsIn().Then(kettle.Pours(1.8f, stream, Tipped))
            .Then(kettle.PopsOut()).At(0.2f, Effects.Steam(kettle.Top).Aimed(new(1, 0.6f, 0)).Scaled(0.45f).For(2.5f).Plays()));
    }

    // It rises to either side of him and leaves his face clear.
    ParticleSystem Steam()
    {
        // One parent system holds both plumes, because the script has a single field for them.
        var steam = bathing.AddParticles("Steam", new());
        foreach (int side in PropParts.Sides)
            Effects.Steam(steam.Owner).At(side * 0.15f, WaterLevel, side * 0.45f)
                .Aimed(new(0, 1, side * 0.3f)).Scaled(0.8f).Forced(0.7f);
        return steam.For(3.5f);
    }

    /// <summary>
    /// A start of 0.25 seconds held for 0.3, then he blends over 0.6 into a contented loop with his
    /// hands behind his head.
    /// </summary>
    Act Melts => Act.Pose(0.25f, p => p.Face(Shocked).Flush(0.5f).Stretch(0.1f), Ease.OutBack).Hold(0.3f)
        .Then(Act.Cycle(1.8f, (p, b) => p.Face(Pleased).Flush(0.45f).Lean(-10).Head(-8, 12, 8 * b.Swing()).Stretch(-0.05f)
            .HandsAtHead(0.3f, 1.55f, -0.14f).Elbows(1), blend: 0.6f));

    Animator ShowerFillings()
    {
        return shower.Root.AddChild("Fillings").Animate(fade: 0)
            .On("color", Fills(Props.PowderDye(room.Root), Dye))
            .On("nutella", Fills(Props.ChocolateSpread(room.Root).Resized(1.4f).Opened(), Chocolate));

        Clip Fills(Prop jar, Color filling)
        {
            // First throws if the shower has no child called "Head", so that name must stay as
            // Furniture.Shower gives it.
            var head = shower.Root.Children.First(part => part.Name == "Head");
            jar.Resized(1.15f).PoisedOver(head.Position + room.Root.Right * 0.1f - room.Root.Forward * 0.12f, height: 0.14f).Hidden();
            var stream = Effects.Pour(jar.Nozzle, filling).Scaled(0.7f).Hitting(head);
            // The shower head waits 1 second, swells for 1.2, stays fat for 1.2 and springs back
            // in 0.5. The spray changes colour at 1 second, as the swelling starts, and keeps that
            // colour until something sets another.
            return jar.PopsIn().Then(jar.Pours(1.2f, stream)).Then(jar.PopsOut())
                .With(head.Scales(1).Hold(1).To(new(1.6f, 2, 1.6f), 1.2f).Hold(1.2f).To(Vector3.One, 0.5f, Ease.OutElastic))
                .At(1, () => spray.Color = filling);
        }
    }

    // The script freezes the spray for the question, so he has turned it off by then to lather his hair.
    void DirectShower()
    {
        var lather = victim.Crown.Model("Lather", outline: 0.4f).SetActive(false);
        // Balls further out sit lower, which makes a dome: 0.05 up at the centre, 0.05 - 0.2 × 0.4
        // = -0.03 at a distance of 0.2.
        foreach (var place in PropParts.Strewn(9, 0.2f))
            lather.Ball(Palette.White, 0.2f).At(place + Vector3.Up * (0.05f - place.Length() * 0.4f));
        var foams = lather.Shows().With(lather.Scales(0).To(Vector3.One, 0.6f, Ease.OutBack));
        // Opens both answers: he reaches for the handle, and the lather shrinks away from 0.5 to
        // 1.1 seconds.
        var washes = Acts.Reach(shower.Handle.Owner).Mirrored.For(0.3f).Then(Acts.WashHair).At(0.5f, lather.Scales(0, 0.6f));

        // Near enough to the shower that its shot has him from the moment it opens.
        var beside = room.Root.Point("Beside the shower", ShowerAt - 0.8f, 0.08f, 0.7f).Turned(y: Placing.ToRight);
        // He reaches at 1.6 for 0.4 seconds, so the hand is on the handle at TapOff, when the
        // spray stops; the lather grows from 2.3. It is hidden at time 0 in case an earlier run
        // left it showing.
        victim.On("transition", Acts.PutAt(beside).Then(Acts.WalkTo(tray).For(1)).Then(Acts.Dance)
                .At(TapOff - 0.4f, Acts.Reach(shower.Handle.Owner).Mirrored.For(0.4f).Hold(0.2f).Then(Acts.WashHair))
                .At(0, lather.Hides()).At(TapOff, spray.Stops()).At(TapOff + 0.3f, foams))
            .On("success2", washes.At(2.2f, Acts.LookAtHand).Then(Acts.BeShocked).Then(Acts.Rage)
                .At(Revenge, ThrowsTheBoomerang()).At(3.4f, spray.Stops()))
            // The wrong card: eyes shut, he lathers the spread in and rinses it out without ever seeing it.
            .On("fail2", washes.At(Rinse, Acts.WashHair).At(Rinse, () => spray.Color = Palette.Water)
                .At(Rinse + 1.3f, spray.Stops()));
    }

    Act ThrowsTheBoomerang()
    {
        // Times here count from the throwing act's own start, which "success2" places at Revenge.
        // Released comes to 1.2 seconds.
        const float Flight = 0.5f, PickedUp = 0.55f, Released = PickedUp + 0.65f;
        // Turns Bonk into this act's time: 7.4 - 4.4 = 3 seconds.
        float hit = Bonk - Revenge;
        var shelf = Furniture.Shelf(room.Root, Palette.White, 0.5f).At(ShowerAt - 0.72f, 1.05f, Room.Back);
        var boomerang = Props.Boomerang(room.Root).At(shelf.Root.LocalPosition + Vector3.Back * 0.18f);
        var away = room.Root.Point("At the prankster", ShowerAt + 0.9f, 1.5f, -2.6f);
        // In the room's local space, like the boomerang, whose parent is the room.
        var onHisHead = tray.LocalPosition + new Vector3(-0.15f, 1.6f, -0.25f);
        // Starts with a jump to a point off to one side, flies 0.5 seconds to his head and then
        // drops into the tray in 0.7.
        var comesBack = boomerang.Owner.Moves(onHisHead + new Vector3(-1.05f, 0.3f, -0.8f)).To(onHisHead, Flight, Ease.Linear)
            .Then(boomerang.Owner.Arcs(tray.LocalPosition + new Vector3(-0.4f, 0, -0.35f), height: 1, seconds: 0.7f));
        // The return starts at 2.5 and hits at 3, with the jolt and the stars. The spin runs from
        // 1.2 for 2.5 seconds, so it ends at 3.7, just as the boomerang comes to rest.
        return Acts.PickUp(boomerang).For(PickedUp).Then(Acts.Throw(boomerang, away, Flight, height: 0.2f)).Feeling(Angry)
            .Then(Acts.Gloat).At(hit, Acts.BeHit)
            .At(Released, boomerang.Pivot.Spins(new(0, 0, 2880), hit - 0.5f))
            .At(hit - Flight, comesBack)
            .At(hit, stage.Jolt)
            .At(hit, Effects.ImpactStars(victim.Crown).Scaled(0.8f).Plays())
            .At(hit + 0.4f, Effects.Dizzy(victim.Crown).Scaled(0.8f).Plays());
    }

    /// <summary>Lets him out of the ice once the camera has left the bath.</summary>
    sealed class Thaw(SceneObject block, Victim victim) : StateBehaviour
    {
        /// <summary>
        /// Undoes what FreezesSolid did at Solid. The block is only switched off, not destroyed, so
        /// the state can show it again.
        /// </summary>
        public override void OnStateExit(Animator animator)
        {
            block.SetActive(false);
            victim.Skin.SetMat(0);
        }
    }
}
