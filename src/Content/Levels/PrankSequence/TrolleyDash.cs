using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.MaskedSkinLevel;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The supermarket, which levels 44 and 44A share. A magnet on his trolley drags him down the tins aisle, and he comes out stuck
/// all over with price labels; a bell on it he only rings as he goes. Then a slippery floor skids him into the pyramid of oranges;
/// a coupon only gets him a discount.
/// </summary>
/// <remarks>
/// The script slides its props along their parent's x to world places, so they stand on the set, which stays at the world's
/// origin. Those that ride away on the trolley take the place of copies that stand on it.
/// </remarks>
class TrolleyDash
{
    /// <summary>The sequence of the last phase, the second in both levels.</summary>
    protected const int LastSequence = 1;

    protected readonly Stage Stage;
    protected readonly PrankSequenceShow Show;
    protected readonly Victim Shopper;
    protected readonly Supermarket Shop;
    protected readonly SceneObject Start, InTheAisle, Trolley;
    protected readonly Animator Stagehand;

    /// <summary>The magnet and its battery as they ride on the trolley.</summary>
    protected readonly Prop RidingMagnet, RidingBattery;

    readonly SceneObject basketFront, handle, inTheOranges;

    public TrolleyDash(Stage stage)
    {
        Stage = stage;
        Shop = Sets.Supermarket(stage);
        Start = stage.Set.Spot("With his trolley", 0.4f, -0.15f);
        InTheAisle = stage.Set.Spot("In the aisle", -1.05f, 0.15f, Placing.ToFront - 20);
        // The oranges stand a skid away from the aisle.
        Shop.OrangeStand.Root.At(-0.05f, 0, 0.85f);
        inTheOranges = stage.Set.Spot("In the oranges", -0.15f, 0.4f, Placing.ToFront - 20);
        Shopper = Cast.Victim(stage, Looks.Labelled(Palette.White)).StandAt(Start).Idle(Pushes);
        (Trolley, basketFront, handle) = BuildTrolley(Shopper.Model.Children.Single(part => part.Name == "Body"));
        RidingMagnet = Props.Magnet(basketFront).Resized(1.2f).Hidden();
        RidingBattery = Props.Battery(basketFront.AddChild("Battery", new(0.2f, 0, 0))).Resized(1.2f).Hidden();
        Stagehand = stage.Stagehand();
        Show = new(stage, Shopper);
    }

    /// <summary>Leans on his trolley's handle, humming and looking along the shelves.</summary>
    static Act Pushes => Act.Cycle(2.4f, (p, b) => p.Face(Pleased).Lean(8).Head(-4, 18 * b.Swing(), 0).Hands(0.22f, 1.0f, 0.45f, Grip),
        blend: 0.5f);

    /// <summary>
    /// A wire trolley in front of him, on his body, so that it goes and turns where he does: a deep basket at his waist, tapering
    /// to the front, over a rack and four castors, with its handle before his hands.
    /// </summary>
    static (SceneObject Trolley, SceneObject BasketFront, SceneObject Handle) BuildTrolley(SceneObject body)
    {
        const float Bottom = 0.62f, Top = 1.02f, Back = -0.4f, Front = 0.42f;
        var wire = Palette.Steel;
        var trolley = body.Model("Trolley").At(0, 0, 0.85f);
        trolley.Box(Palette.Mint.Lighter(0.3f), 0.5f, 0.03f, Front - Back - 0.06f, 0.01f).At(0, Bottom, (Front + Back) / 2);
        // The basket's rims, its corner posts and the wires of its sides, wider at the back where he loads it.
        Vector3 Corner(int x, float z, float y) => new(x * float.Lerp(0.3f, 0.24f, (z - Back) / (Front - Back)), y, z);
        foreach (float y in (float[])[Bottom, Top])
        {
            trolley.Tube(wire, 0.014f, Corner(-1, Back, y), Corner(-1, Front, y), Corner(1, Front, y), Corner(1, Back, y), Corner(-1, Back, y));
        }
        foreach (int x in PropParts.Sides)
        {
            for (int i = 0; i <= 6; i++)
            {
                float z = float.Lerp(Back, Front, i / 6f);
                trolley.Rod(wire, 0.012f, Corner(x, z, Bottom), Corner(x, z, Top));
            }
        }
        for (int i = 0; i <= 4; i++)
        {
            float x = float.Lerp(-1, 1, i / 4f);
            trolley.Rod(wire, 0.012f, new(x * 0.24f, Bottom, Front), new(x * 0.24f, Top, Front));
            trolley.Rod(wire, 0.012f, new(x * 0.3f, Bottom, Back), new(x * 0.3f, Top, Back));
        }
        trolley.Box(Palette.Red, 0.5f, 0.12f, 0.02f, 0.01f).At(0, Top - 0.1f, Front + 0.01f);
        // The frame: two rails down from the handle to the castors, and the rack between them.
        foreach (int x in PropParts.Sides)
        {
            trolley.Tube(wire, 0.02f, new(x * 0.28f, 1.05f, Back - 0.08f), new(x * 0.26f, Bottom, Back + 0.02f), new(x * 0.22f, 0.12f, Back + 0.1f),
                new(x * 0.2f, 0.12f, Front));
            foreach (float z in (float[])[Back + 0.1f, Front])
            {
                trolley.Rod(Palette.Charcoal, 0.02f, new(x * 0.2f, 0.12f, z), new(x * 0.2f, 0.06f, z));
                trolley.Cylinder(Palette.Charcoal, 0.1f, 0.04f).At(x * 0.2f, 0.05f, z).Turned(z: 90);
            }
        }
        trolley.Box(wire, 0.4f, 0.015f, Front - Back - 0.1f, 0.005f).At(0, 0.14f, (Front + Back) / 2 + 0.05f);
        var handle = trolley.Point("Handle", 0, 1.05f, Back - 0.08f);
        handle.Capsule(Palette.Red, 0.05f, 0.64f).Turned(z: 90);
        return (trolley, trolley.Point("Basket front", 0, Top - 0.07f, Front), handle);
    }

    protected void FrameShots(Action<Shot>? extraStops = null)
    {
        var crown = Shopper.Crown.Position + Vector3.Up * 0.1f;
        var front = Trolley.Position + new Vector3(0, 0, -0.5f);
        Stage.OpenOn(Stage.Wide(Subject.Of(Shopper, Trolley, Shop.Pyramid), yaw: 6));
        var question = Stage.Close(Subject.Of(crown, Start.Position, front), yaw: -8, pitch: 12);
        var dragged = Stage.Medium(Subject.Of(crown, Start.Position + Vector3.Right * 0.6f, InTheAisle.Position + Vector3.Left * 0.4f),
            yaw: 10, pitch: 8);
        var acrossTheShop = Stage.Close(Subject.Of(InTheAisle.Position + Vector3.Up * 2, InTheAisle.Position + Vector3.Right * 0.5f,
            Shop.OrangeStand.Root.Position), yaw: 4, pitch: 10);
        Show.Stops(0, question, dragged, acrossTheShop);
        var aisleCrown = InTheAisle.Position + Vector3.Up * 2;
        var lastQuestion = Stage.Close(Subject.Of(aisleCrown, InTheAisle.Position, InTheAisle.Position + new Vector3(0.6f, 0, -1.2f)),
            yaw: -6, pitch: 12);
        var coupon = Stage.Close(Subject.Of(aisleCrown, InTheAisle.Position, InTheAisle.Position + Vector3.Right * 0.8f), yaw: 8, pitch: 10);
        var oranges = Stage.Close(Subject.Of(InTheAisle.Position + Vector3.Up * 1.2f, InTheAisle.Position + Vector3.Left * 0.5f,
            Shop.OrangeStand.Root.Position), yaw: -6, pitch: 14);
        Show.Stops(1, lastQuestion, coupon, oranges);
    }

    /// <summary>Slides in from the wings to where it stands now, on the set at the world's origin.</summary>
    protected PropsClass Slides(int sequence, int index, Prop prop, int side, params IEnumerable<ParticleSystem> effects) =>
        Show.SlidingProp(sequence, index, prop, side, effects);

    /// <summary>The battery and the magnet slide onto the trolley's front: the first card's helper and its treat.</summary>
    protected (Prop Battery, Prop Magnet) MagnetAndBattery()
    {
        var battery = Props.Battery(Stage.Set).Resized(1.2f).At(RidingBattery.Owner.Position);
        Slides(0, 1, battery, side: -1, Effects.Sparkles(battery.Top).Scaled(0.3f));
        var magnet = Props.Magnet(Stage.Set).Resized(1.2f).At(RidingMagnet.Owner.Position);
        Slides(0, 0, magnet, side: -1, Effects.Electricity(RidingMagnet.Top).Scaled(0.9f));
        return (battery, magnet);
    }

    /// <summary>Sets off down the aisle behind a trolley that tows him, and comes out stuck all over with price labels.</summary>
    protected Act Dragged()
    {
        var towed = Act.Pose(0.3f, p => p.Face(Shocked).Lean(25).Hands(0.22f, 1, 0.5f, Grip)).Then(Acts.RunTo(InTheAisle).Feeling(Scared))
            .Then(Act.Cycle(0.4f, (p, b) => p.Face(Scared).Lean(30).Tremble().Hands(0.22f, 1, 0.5f, Grip), blend: 0.1f).For(2))
            .Then(Act.Pose(0.5f, p => p.Face(Dizzy).Lean(-6))).Then(Acts.BeDizzy.For(2)).Then(Acts.WipeFace.For(1.4f))
            .Then(Acts.LookAtHand.Feeling(Shocked)).Then(Acts.Sulk);
        towed = towed.At(0.4f, Stage.Jolt).At(1.6f, Effects.Debris(InTheAisle, Palette.Yellow).Scaled(0.9f).Plays());
        foreach (var (i, label) in PriceLabels().Index()) towed = towed.At(1.6f + i * 0.1f, label.Shows());
        return towed;
    }

    /// <summary>The labels that the shelves leave stuck on him, where they show from the front, hidden until then.</summary>
    List<SceneObject> PriceLabels()
    {
        (SceneObject On, Vector3 At, float Turn)[] places =
        [
            (Shopper.Chest, new(-0.1f, 0.05f, 0.02f), 20), (Shopper.Chest, new(0.12f, -0.08f, 0.03f), -25),
            (Shopper.Chest, new(0.02f, -0.22f, 0.03f), 8), (Shopper.Face, new(0.12f, 0.14f, -0.03f), -30),
            (Shopper.Face, new(-0.15f, -0.06f, -0.04f), 15), (Shopper.Belt, new(-0.12f, -0.12f, 0.01f), -12),
            (Shopper.Belt, new(0.14f, -0.3f, 0), 28), (Shopper.LeftWrist, new(0, 0.05f, 0.05f), 40),
            (Shopper.RightWrist, new(0, 0.05f, 0.05f), -35),
        ];
        return [.. places.Select(place =>
        {
            var label = place.On.Model("Price label").At(place.At).Turned(z: place.Turn);
            label.Box(Palette.White, 0.14f, 0.085f, 0.008f, 0.006f);
            label.Box(Palette.Red, 0.11f, 0.02f, 0.01f, 0.002f).At(0, -0.01f, 0.002f);
            return label.SetActive(false);
        })];
    }

    /// <summary>The wrong first card: a bell on the handle, which he rings happily as he pushes on.</summary>
    protected void Bell()
    {
        var bell = Props.Bell(Stage.Set).Resized(1.3f).At(handle.Position + new Vector3(0.2f, 0.03f, 0));
        bell.Owner.AnimateWhenEnabled(bell.Part("Lever").Turns(new(0, 40, 0), 0.15f).Then(bell.Part("Lever").Turns(Vector3.Zero, 0.15f)).Loop());
        Slides(0, 2, bell, side: 1, Effects.MusicNotes(bell.Top).Scaled(0.8f));
        var rings = Act.Cycle(0.6f, (p, b) => p.Face(Laughing).Lean(8).Head(-4, 10 * b.Swing(), 0).Hands(0.22f, 1.0f, 0.45f, Grip)
            .OtherHand(0.3f + 0.03f * b.Swing(4), 1.02f, 0.45f, Point), blend: 0.2f);
        Show.On(FirstFailure, Acts.Feel(Curious).For(0.5f).Then(rings.For(6)).Then(Acts.Cheer.For(1.5f)).Then(Pushes));
    }

    /// <summary>The right last card: a slippery floor skids him and his trolley into the pyramid of oranges.</summary>
    protected PropsClass SlipperyFloor()
    {
        var floor = Props.SlipperyFloor(Stage.Set).Resized(2.2f)
            .At(InTheAisle.Position + new Vector3(0.15f, 0.005f, -0.35f));
        var tool = Slides(LastSequence, 1, floor, side: -1, Effects.Debris(Shop.Pyramid, Palette.Orange).Scaled(1.2f));
        var oranges = Shop.Pyramid.Children;
        Clip tumbles = Clip.Empty;
        foreach (var (i, orange) in oranges.Index())
            tumbles = tumbles.With(orange.Arcs(orange.LocalPosition + new Vector3(-0.4f - i % 5 * 0.15f, -0.4f - i % 3 * 0.1f, -0.3f + i % 4 * 0.2f),
                height: 0.6f + i % 3 * 0.2f, seconds: 0.7f), i % 7 * 0.04f);
        Stagehand.On(Show.Key(LastSuccess), tumbles.After(2.3f).With(LetsGo(), 1.2f));
        var skids = Act.Pose(0.6f, p => p.Face(Happy).Lean(14).Hands(0.22f, 1, 0.5f, Grip)).Hold(0.6f)
            .Then(Acts.Slip.Feeling(Shocked)).Then(Acts.GlideTo(inTheOranges, seconds: 0.7f).Feeling(Scared))
            .Then(Acts.FallOnBottom.Feeling(Dizzy)).Then(Acts.BeDizzy);
        Show.On(LastSuccess, skids.At(2.3f, Stage.Jolt));
        return tool;
    }

    /// <summary>The wrong last card: a coupon on the floor, which he picks up, delighted with the discount.</summary>
    protected void Coupon()
    {
        var coupon = Props.Coupon(Stage.Set).Resized(1.3f).At(InTheAisle.Position + new Vector3(0.5f, 0.005f, -0.5f))
            .Turned(x: 90);
        Slides(LastSequence, 0, coupon, side: 1, Effects.Sparkles(Shopper.Crown).Scaled(0.8f).For(1.5f));
        var kept = Props.Coupon(Stage.Set).Resized(1.3f);
        kept.Holder = Shopper.RightHand;
        kept.Owner.SetActive(false);
        var picksUp = Act.Pose(0.6f, p => p.Face(Curious).Lean(45).Crouch(0.2f).Hand(0.3f, 0.3f, 0.5f, Grip)).Hold(0.3f)
            .Then(Act.Pose(0.5f, p => p.Face(Happy).HandAtHead(0.2f, 1.5f, 0.3f, Grip))).Hold(1)
            .Then(Acts.Cheer.For(2)).Then(Pushes)
            .At(0.9f, coupon.Owner.Hides().With(kept.Owner.Shows()));
        Show.On(LastFailure, picksUp);
        Show.On(LastRestage, Acts.PutAt(InTheAisle).Then(Pushes).At(0, kept.Owner.Hides()));
    }

    /// <summary>He loses his trolley as he slips, and it rolls on by itself.</summary>
    Clip LetsGo()
    {
        var loose = Stage.Set.Model("Loose trolley").SetActive(false);
        Vector3 from = default, way = default;
        return Clip.Call(() =>
        {
            foreach (var part in Trolley.Children.ToList()) part.SetParent(loose, keepWorldPose: false);
            (loose.Position, loose.Rotation) = (Trolley.Position, Trolley.Rotation);
            // Away from the oranges that he skids into, so that it leaves him in view.
            (from, way) = (loose.Position, new Vector3(1, 0, 0.3f));
            loose.SetActive(true);
        }).Then(Clip.Drive(1.2f, t => loose.Position = from + way * (1.5f * Ease.OutCubic.Apply(t))));
    }

    /// <summary>A prop that rides off on the trolley takes the place of the one that slid in.</summary>
    protected static Clip Boards(Prop slid, Prop riding) => slid.Owner.Hides().With(riding.Owner.Shows());

    /// <summary>When the first question comes, he pushes on and looks about.</summary>
    protected void WaitsForTheQuestion() => Show.On(Waiting, Acts.LookAbout.Then(Pushes));
}
