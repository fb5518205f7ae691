/*
 * Stages a front porch for two phases: a surprise on the step, then a trap across the doorway. The
 * constructor places the man by the planter, sets up the door's animator and frames the shots;
 * Script builds the props, hands them to a level's script and registers the man's acts. The traps
 * and the surprises start inactive or hidden and carry their own entrance animations, while the
 * man and the door wait for triggers. The time of the hit comes from the level, and the acts of
 * the second phase are counted back and forward from it.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The porch of levels 24 and 24A: the doorbell rings, he steps out to a burning bag or a basket with a kitten, and later runs out
/// of his door into plastic wrap or a string. Each level gives the timing of the door's beats, and 24A adds the mailbox.
/// </summary>
sealed class Porch
{
    /// <summary>
    /// Seconds from the success1 trigger: he reaches the step, starts kicking the bag, jolts the
    /// camera and is splashed.
    /// </summary>
    const float SteppedOut = 1.3f, Stamp = 2.4f, Goo = 4, Green = 5;
    /// <summary>
    /// Seconds from fail1 to the cuddle. The empty basket pops out 0.1 s later, at 3.1 s.
    /// </summary>
    const float Holds = 3;
    /// <summary>
    /// A trigger of this class's own, fired by the answer to the door question and not by the
    /// level's script.
    /// </summary>
    const string GetsReady = "says goodbye";

    /// <summary>After the stretched wrap takes the place of the flat one.</summary>
    const float WrapGives = 2;

    static readonly Color Slime = Color.Hex(0x6FCB45);

    readonly Stage stage;
    readonly Prop can;
    readonly SceneObject planter;

    public Porch(Stage stage)
    {
        this.stage = stage;
        Street = Sets.FrontPorch(stage);
        var house = Street.House;
        Inside = Street.Door.Behind;
        Step = Street.Step;
        Bell = Street.Bell;

        Watering = Street.Root.Spot("By the planter", 1.6f, 1.05f, Placing.ToLeft);
        // What he waters: a point 0.55 above the floor, to the side of his spot.
        planter = Street.Root.Point("Planter", 1.05f, 0.55f, 1.2f);
        Victim = Cast.Victim(stage, Looks.Green).StandAt(Watering);
        can = Props.WaterBottle(Victim.RightHand).At(0, -0.08f, 0.02f);
        Victim.Idle(Waters);
        Door = Street.Root.AddChild("Door").Animate(fade: 0);
        var opens = Street.Door.Leaf.Opening.To(1, 0.5f, Ease.OutBack);
        // The first phase leaves the door shut. It opens on "transition" in 0.5 s and stays open
        // through both endings, until idle1 shuts it again.
        Door.On("idle1", Street.Door.Leaf.Opening.To(0, 0.01f)).On("success1", Clip.Empty).On("fail1", Clip.Empty)
            .On("transition", opens)
            .On("success2", Clip.Empty).On("fail2", Clip.Empty);

        OnTheStep = stage.Medium(Subject.Of(Step, Watering.Position + Vector3.Up * 1.8f, Street.Door.Top), yaw: 12, pitch: 12);
        Opening = stage.OpenOn(stage.Wide(Subject.Of(house.Root.Position + Vector3.Up * 1.5f, Step, Street.Door.Top), yaw: 6));
        Doorway = stage.Close(Subject.Of(Street.Door.Top, Step), yaw: 14, pitch: 10);
        // The "Landed" spot lies 1.2 in front of the doorstep, like the "Bounced" spot and the
        // dust, so move all three together.
        Fallen = stage.Medium(Subject.Of(Step.Position, Street.Doorstep.Spot("Landed", 0, -1.2f).Position, Street.Door.Top), yaw: 16, pitch: 18);
    }

    public FrontPorch Street { get; }
    public Victim Victim { get; }
    public Animator Door { get; }
    public SceneObject Inside { get; }

    /// <summary>Where he waters the planter by the door until the bell rings.</summary>
    public SceneObject Watering { get; }
    public SceneObject Step { get; }
    public SceneObject Bell { get; }
    public Shot Opening { get; }
    public Shot OnTheStep { get; }
    public Shot Doorway { get; }
    public Shot Fallen { get; }

    SceneObject Doorstep => Street.Doorstep;

    /// <summary>The script for either level, with the porch's pieces set.</summary>
    /// <param name="goesBackIn">His trigger at the start of phase two.</param>
    /// <param name="hit">From his cue in phase two to the wrap's hit, or the string's snap.</param>
    /// <param name="doorQuestion">Counted from 0: the question of the door.</param>
    public T Script<T>(T script, string goesBackIn, float hit, int doorQuestion) where T : LevelTwentyFourA
    {
        // Once the door question is answered he finishes his call, waves and looks about, which
        // takes 3.4 s.
        stage.OnAnswer(doorQuestion, Victim.Cues(GetsReady));
        var (wrap, stretched, thread, snapped) = DoorTraps(hit);
        script.fakePlasticWrap = wrap;
        script.plasticWrap = stretched;
        script.sting = thread;
        script.brokenSting = snapped;
        // Sits at chest height in the doorway, just in front of the wrap at -0.12.
        script.plasticHitParticle = Effects.ImpactStars(Street.Door.Root).At(0, 1.4f, -0.3f).Scaled(0.9f);
        script.hitGroundParticle = Effects.Dust(Doorstep).At(0, 0, -1.2f).Scaled(1.2f);
        // At 0.35, the height at which DoorTraps hangs the string.
        script.stringHitParticle = Effects.Poof(Street.Door.Root).At(0, 0.35f, -0.2f).Scaled(0.5f);
        DirectPhaseTwo(goesBackIn, hit);
        var (bag, fire) = BurningBag();
        var (basket, kitten, inBasket) = Basket();
        script.rigAnimator = Victim.Animator;
        script.propAnimator = Door;
        script.characterPos = Victim.Head;
        script.cameraStartPos = Opening.Origin;
        script.cameraStartFocus = Opening.Focus;
        script.zoomPorchPos = OnTheStep.Origin;
        script.zoomPorchFocus = OnTheStep.Focus;
        script.zoomDoorPos = Doorway.Origin;
        script.zoomDoorFocus = Doorway.Focus;
        script.cameraEndPos = Fallen.Origin;
        script.cameraEndFocus = Fallen.Focus;
        script.skinMatController = Victim.Skin;
        script.dingDongParticle = Effects.SoundRings(Bell).Scaled(0.6f).For(1.2f);
        script.paperBag = bag;
        script.fireParticle = fire;
        script.greenGooParticle = Effects.Splash(Step, Slime).At(0, 0.2f, -0.2f).Scaled(1.3f);
        script.catBasket = basket;
        script.cat = kitten;
        script.fakeCat = inBasket;
        script.heartParticle = Effects.Hearts(Victim.Crown).Scaled(0.8f).For(2);
        script.kittyPickUpParticle = Effects.Sparkles(Victim.Chest).Scaled(0.8f).For(1.5f);
        // Must follow Basket, because the cuddle ends by popping that basket out.
        DirectPhaseOne(bag, basket);
        return script;
    }

    (SceneObject Bag, ParticleSystem Fire) BurningBag()
    {
        // The step's world position is turned into the root's space and moved 0.55 forward. The
        // basket uses the same place, since only one of the two comes with an answer.
        var bag = Props.PaperBag(Street.Root).At(Street.Root.InverseTransformPoint(Step.Position) + new Vector3(0, 0, -0.55f)).Hidden();
        bag.Model.Animate(bag.PopsIn());
        var fire = Effects.Fire(bag.Owner).At(0, 0.25f, 0).Scaled(0.6f);
        return (bag, fire);
    }

    (SceneObject Basket, SceneObject Kitten, SceneObject InBasket) Basket()
    {
        var basket = Props.CatBasket(Street.Root).At(Street.Root.InverseTransformPoint(Step.Position) + new Vector3(0, 0, -0.55f)).Hidden();
        basket.Model.Animate(basket.PopsIn());
        // One of two kittens. This one hops inside the basket and goes wherever the basket goes;
        // the other waits hidden on his chest, ready to be shown in his arms.
        var inBasket = Props.Cat(basket.Model).At(0, 0.12f, 0).Resized(0.8f);
        inBasket.Model.Animate(inBasket.Hops(0.05f).After(0.9f).Loop());
        var kitten = Props.Cat(Victim.Chest).At(0, -0.1f, 0.18f).Turned(y: 180).Resized(0.9f).Hidden();
        kitten.Model.Animate(kitten.Shakes(0.5f, 8).After(0.8f).Loop());
        return (basket, kitten, inBasket);
    }

    /// <summary>
    /// Shows the can at its start, because the acts that take him away from the planter hide it.
    /// </summary>
    Act Waters => Acts.Pour(planter).At(0, can.Owner.Shows()).Feeling(Happy);

    void DirectPhaseOne(SceneObject bag, SceneObject basket)
    {
        // The shared start of both answers: back to the planter, can hidden, then 1.3 s to the
        // step, where he looks down.
        var comesOut = Acts.PutAt(Watering).Then(Acts.WalkTo(Step).For(SteppedOut)).At(0, can.Owner.Hides())
            .Then(Acts.LookAt(Doorstep.Spot("Down", 0, -0.5f)));
        // He is shocked from 1.7 to 2.2 s and kicks from 2.4 s. The jolt comes at 4 s, and at 5 s
        // the splash takes over from the kicks.
        var stamps = comesOut.At(SteppedOut + 0.4f, Acts.BeShocked.For(0.5f))
            .At(Stamp, Acts.Kick.Repeat(3).Feeling(Angry))
            .At(Goo, stage.Jolt)
            .At(Green, Acts.BeSplashed.Then(Acts.LookAtHand).Then(Acts.BeDisgusted));
        // He lifts the kitten out, and the hand takes the empty basket away.
        var cuddles = comesOut.At(SteppedOut + 0.4f, Act.Pose(0.5f, p => p.Face(Curious).Crouch(0.3f).Lean(25).Hands(0.3f, 0.6f, 0.4f)))
            .At(Holds, Acts.Cuddle.Feeling(Pleased))
            .At(Holds + 0.1f, basket.Get<Prop>().PopsOut());
        Victim.On("idle1", Waters).On("success1", stamps).On("fail1", cuddles);
    }

    (SceneObject Wrap, SceneObject Stretched, SceneObject Thread, SceneObject Snapped) DoorTraps(float hit)
    {
        var frame = Street.Door.Root;
        // One transparent material serves both sheets, which must look alike because one takes the
        // place of the other.
        var film = new Material { Transparent = true };
        SceneObject Sheet(string name)
        {
            var sheet = frame.AddChild(name, new(0, 0, -0.12f)).SetActive(false);
            // The film has to be added before the tapes, because the bulge below is found as the
            // sheet's first child.
            sheet.Shape(Palette.Sky.WithAlpha(0.4f), Shapes.Box(Kit.Door.Width + 0.1f, Kit.Door.Height, 0.02f, 0), film)
                .At(0, Kit.Door.Height / 2, 0);
            foreach (int side in PropParts.Sides)
                sheet.Model("Tape").Box(Palette.White, 0.08f, Kit.Door.Height, 0.03f, 0.01f).At(side * 0.55f, Kit.Door.Height / 2, 0);
            return sheet;
        }
        var wrap = Sheet("Plastic wrap");
        // Unrolls sideways from zero width to full width in 0.5 s.
        wrap.Animate(wrap.Scales(new Vector3(0, 1, 1)).To(Vector3.One, 0.5f, Ease.OutBack));
        var stretched = Sheet("Stretched wrap");
        // Only the film is stretched; the strips of tape at its sides stay still.
        var bulge = stretched.Children[0];
        // Flat for 1.85 s, then pushed out to 18 times its depth, from 0.02 to 0.36, in 0.15 s. It
        // is fullest at 2 s, which is WrapGives, so this sheet must be switched on 2 s before the
        // hit. It then springs back within 0.5 s.
        stretched.Animate(bulge.Scales(Vector3.One).Hold(WrapGives - 0.15f)
            .To(new Vector3(1, 1, 18), 0.15f, Ease.OutQuad).To(Vector3.One, 0.5f, Ease.OutElastic));

        var thread = frame.AddChild("String", new(0, 0.35f, -0.12f)).SetActive(false);
        thread.Model("Cord").Rod(Palette.Red, 0.025f, new(-0.58f, 0, 0), new(0.58f, 0, 0));
        thread.Animate(thread.Scales(new Vector3(0, 1, 1)).To(Vector3.One, 0.4f, Ease.OutBack));
        // Each half starts at the same end as the whole string and hangs 0.3 down, which leaves
        // its tip 0.05 above the door's base.
        var snapped = frame.AddChild("Snapped string", new(0, 0.35f, -0.12f)).SetActive(false);
        foreach (int side in PropParts.Sides)
            snapped.Model("Half").Rod(Palette.Red, 0.025f, new(side * 0.58f, 0, 0), new(side * 0.5f, -0.3f, -0.05f));
        return (wrap, stretched, thread, snapped);
    }

    /// <summary>He runs out of the door: into the wrap, which bounces him back onto the step, or through a string that snaps.</summary>
    /// <param name="hit">From his cue to the wrap's hit.</param>
    void DirectPhaseTwo(string goesBackIn, float hit)
    {
        // Both endings start with him inside on the phone, whatever he was doing before.
        var backInside = Acts.PutAt(Inside).At(0, can.Owner.Hides()).Then(Acts.Phone.Feeling(Happy));
        // The run lasts 0.9 s and ends exactly at the hit; with a hit at 3 s it starts at 2.1 s.
        // The hit must therefore be at least 0.9 s after the cue.
        var runsOut = backInside.At(hit - 0.9f, Acts.RunTo(Step).For(0.9f).Feeling(Happy));
        // With a hit at 3 s he flies until 3.5 s and falls on his back, the camera jolts at 3.6 s,
        // and from 4.3 s he lies dizzy in a loop.
        var bounces = runsOut.At(hit, Acts.BeTossedTo(Doorstep.Spot("Bounced", 0, -1.2f), height: 0.4f, flight: 0.5f))
            .At(hit + 0.5f, Acts.FallBack.For(0.6f)).At(hit + 0.6f, stage.Jolt)
            .At(hit + 1.3f, Act.Cycle(1.4f, (p, b) => p.Face(Dizzy).Head(0, 0, 10 * b.Swing())));
        // The walk takes 1.2 s and starts 0.6 s before the hit, so the string snaps when he is
        // halfway, and he carries on with his call.
        var walksThrough = backInside.At(hit - 0.6f, Acts.WalkTo(Step).For(1.2f).Then(Acts.Phone.Feeling(Happy)));
        var getsReady = Acts.Phone.For(1.2f).Then(Acts.Wave.For(1.2f)).Then(Acts.LookAbout.For(1)).Feeling(Happy);
        // Between the two doorbells he goes back in through the opening door, rather than vanishing from the step.
        var goesIn = Acts.WalkTo(Inside).For(1.1f).At(0, can.Owner.Hides()).Then(Acts.Phone.Feeling(Happy));
        // The trigger for going back in has a name given by the level, while the other three are
        // fixed here.
        Victim.On(goesBackIn, goesIn).On(GetsReady, getsReady).On("success2", bounces).On("fail2", walksThrough);
    }
}
