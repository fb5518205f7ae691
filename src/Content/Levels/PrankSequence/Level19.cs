using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.Level_19_GameManager;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Breakfast at the island. Dish soap in his coffee has him hiccuping bubbles; ketchup there he spots and puts back.
/// Then a firecracker in the toaster sends his toast rocketing round the kitchen; an ice cube only makes it soggy.
/// </summary>
public sealed class Level19 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Breakfast(stage).Direct();

    sealed class Breakfast
    {
        const float Slide = -0.6f;

        readonly Stage stage;
        readonly PrankSequenceShow show;
        readonly Victim cook;
        readonly Kitchen kitchen;
        readonly SceneObject top, post;
        readonly Prop mug;
        readonly Toaster toaster;

        public Breakfast(Stage stage)
        {
            this.stage = stage;
            kitchen = Sets.Kitchen(stage, 2);
            kitchen.Chair.Root.SetActive(false);
            kitchen.SpareChair.Root.SetActive(false);
            kitchen.Table.Root.SetActive(false);
            top = kitchen.Island.Top;
            post = stage.Set.Spot("At the island", 3.05f, 0.3f);
            mug = Props.CoffeeMug(top.AddChild("Mug", new(-0.15f, 0, 0.08f))).Resized(1.3f).Turned(y: 200);
            Effects.Steam(mug.Top).Scaled(0.4f).Each(steam => steam.Rate = 3).Play();
            toaster = new Toaster(top.AddChild("Toaster", new(0.18f, 0, 0.1f)));
            cook = Cast.Victim(stage).StandAt(post).Idle(Acts.Yawn.Then(Acts.Wonder.For(2.4f)).Loop().Feeling(Sleepy));
            show = new(stage, cook);
        }

        public Level_19_GameManager Direct()
        {
            FrameShots();
            show.PushedProp(0, 0, mug.Owner.Parent!, Slide);
            var (soap, ketchup) = (Bottle(1, Props.DishSoap, RightTool), Bottle(2, Props.Ketchup, WrongTool));
            var plate = Props.Plate(cook.LeftHand).Resized(0.9f).Hidden();
            show.HandProp(SecondTool, plate);
            show.On(Approach, Acts.Pour(mug).For(1.8f).Feeling(Happy).Then(Acts.PickUp(mug).Mirrored).Then(Acts.Drink.Mirrored)
                .Then(Acts.Wonder));
            HiccupsBubbles(soap);
            PutsItBack(ketchup);
            var rockets = Rockets();
            var dud = IceCube();
            show.On(SecondApproach, Acts.Press(toaster.Lever).Then(Acts.Wait(0.4f)).Then(Acts.Peer(turn: 0, down: 20)).Feeling(Curious));
            show.On(Restage, Acts.PutAt(post).Then(Acts.Wonder).Feeling(Happy));
            return new()
            {
                playerAnimatorReference = cook.Animator,
                propsAnimatorReference = [Pourer(soap, show.Key(FirstPrank)), Pourer(ketchup, show.Key(FirstPrank)), toaster.Animate(show), rockets, dud],
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                propsOnHand = show.HandProps,
            };
        }

        void FrameShots()
        {
            var crown = post.Position + Vector3.Up * 2;
            var opening = stage.OpenOn(stage.Wide(Subject.Of(cook, kitchen.Island.Root, kitchen.Stove.Root), yaw: -6));
            var question = stage.Medium(Subject.Of(cook, kitchen.Island.Root), yaw: -10, pitch: 14);
            var island = stage.Close(Subject.Of(crown, top.Position + Vector3.Left * 0.4f, top.Position + Vector3.Right * 0.45f), yaw: 4, pitch: 16);
            show.Stops(0, opening, question, island);
            var atToaster = stage.Close(Subject.Of(toaster.Root, crown, top.Position + Vector3.Left * 0.2f), yaw: 14, pitch: 22);
            var kitchenWide = stage.Close(
                Subject.Of(crown + Vector3.Up * 0.8f, top.Position + Vector3.Left * 0.6f, top.Position + Vector3.Right * 0.7f), yaw: -4, pitch: 8);
            show.Stops(1, question, atToaster, atToaster, atToaster, kitchenWide);
        }

        Prop Bottle(int prop, Func<SceneObject?, Prop> make, int handProp)
        {
            var standing = make(top.AddChild("Bottle", new(-0.42f, 0, -0.02f))).Resized(1.2f);
            show.PushedProp(0, prop, standing.Owner.Parent!, Slide, Effects.Bubbles(mug.Top).Scaled(0.6f).For(3));
            var held = make(cook.RightHand).Resized(1.2f).Hidden();
            show.HandProp(handProp, held);
            return held;
        }

        /// <summary>Shakes the bottle in his hand as he pours.</summary>
        static Animator Pourer(Prop bottle, string key) => bottle.Owner.Parent!.AddChild("Pourer").Animate(fade: 0)
            .On(key, bottle.Shakes(0.8f, 10).After(0.6f));

        void HiccupsBubbles(Prop soap)
        {
            var burps = Effects.Bubbles(cook.Mouth).Scaled(1.4f).For(4);
            var hic = Act.Pose(0.12f, p => p.Face(Shocked).Cheeks(1).Shift(0, 0.12f, 0).Hands(0.3f, 1.2f, 0.25f), Ease.OutQuad)
                .To(0.4f, p => p.Face(Dizzy).Cheeks(0.6f), Ease.InQuad);
            show.On(FirstSuccess, hic.Repeat(5).At(0, burps.Plays()).At(0, soap.PopsOut())
                .At(0.3f, Effects.SoundRings(cook.Mouth).Scaled(0.6f).For(2).Plays()).Then(Acts.FeelSick));
        }

        void PutsItBack(Prop ketchup)
        {
            show.On(FirstFailure, Acts.LookAtHand.Feeling(Curious).Then(Acts.Shrug).Then(Acts.Gloat.Feeling(Smug))
                .At(0.2f, Effects.Question(cook.Crown).Plays()).At(1.2f, ketchup.PopsOut()));
        }

        Animator Rockets()
        {
            var cracker = Props.Firecracker(toaster.Slot).Resized(0.7f).Hidden();
            show.Prop(1, 0, cracker, Effects.Sparks(toaster.Slot).Scaled(0.5f).For(1.5f),
                Effects.Firework(toaster.Slot).Scaled(0.9f));
            var slices = toaster.Toasts.Select((toast, i) => toast.Model.Moves(new(i * 2.2f - 1.1f, 2.6f, 0.6f), 0.5f, Ease.OutQuad)
                .With(toast.Model.Spins(new(720, 0, 360), 0.5f)).Then(toast.Model.Moves(new(i * 3 - 1.5f, 0.3f, 1.4f), 0.6f, Ease.InQuad)));
            show.Prop(1, 2, toaster.Root, Effects.Smoke(toaster.Slot).Aimed(Vector3.Up).Scaled(0.7f).For(3));
            toaster.Launch(show.Key(SecondPayoff), Clip.Together(slices));
            show.On(SecondSuccess, Acts.BeBlasted().Then(Acts.Cower.For(2)).Then(Acts.Rage).At(0, stage.Jolt)
                .At(0.2f, Effects.ImpactStars(cook.Crown).Plays()));
            return show.Stagehand(SecondPrank, cracker.PopsIn().Then(cracker.Model.Moves(Vector3.Down * 0.15f, 0.4f, Ease.InBack)));
        }

        Animator IceCube()
        {
            var cube = Props.IceCube(toaster.Slot).Resized(0.8f).Hidden();
            show.Prop(1, 1, cube, Effects.Sparkles(toaster.Slot).Scaled(0.6f).For(1.5f),
                Effects.Steam(toaster.Slot).Scaled(0.7f).For(2.5f));
            toaster.Pop(show.Key(SecondLetDown));
            show.On(SecondFailure, Acts.LookAt(toaster.Slot).Then(Acts.Shrug).Then(Acts.Eat.For(2.5f)).Feeling(Grumpy));
            return show.Stagehand(SecondDud, cube.PopsIn().Then(cube.Model.Moves(Vector3.Down * 0.12f, 0.4f, Ease.InBack)));
        }

        /// <summary>Two slices in a chrome box, and a lever that lowers them.</summary>
        sealed class Toaster
        {
            readonly Animator animator;
            readonly SceneObject carriage;

            public Toaster(SceneObject root)
            {
                Root = root;
                var body = root.Model("Toaster");
                body.Box(Palette.Red, 0.34f, 0.22f, 0.22f, 0.06f).At(0, 0.11f, 0);
                body.Box(Palette.Charcoal, 0.28f, 0.02f, 0.05f, 0.01f).At(0, 0.221f, -0.04f);
                body.Box(Palette.Charcoal, 0.28f, 0.02f, 0.05f, 0.01f).At(0, 0.221f, 0.04f);
                Lever = body.Point("Lever", 0.18f, 0.16f, 0);
                Lever.Box(Palette.Steel, 0.05f, 0.03f, 0.05f, 0.01f);
                Slot = root.Point("Slot", 0, 0.24f, 0);
                carriage = root.AddChild("Carriage");
                Toasts = [.. new[] { -1, 1 }.Select(side => Props.Toast(carriage).Resized(0.8f).At(0, 0.18f, side * 0.04f).Turned(x: 90, y: 90))];
                animator = root.Animate(fade: 0);
            }

            public SceneObject Root { get; }
            public SceneObject Lever { get; }
            public SceneObject Slot { get; }
            public Prop[] Toasts { get; }

            public Animator Animate(PrankSequenceShow show)
            {
                animator.On(show.Key(SecondSet), carriage.Moves(Vector3.Down * 0.12f, 0.2f).With(Lever.Moves(Vector3.Down * 0.1f, 0.2f))
                    .Then(Root.Scales(new Vector3(1.04f, 0.97f, 1.04f), 0.15f).Then(Root.Scales(1, 0.15f)).Loop()));
                animator.On(show.Key(RestageSet), carriage.Moves(Vector3.Zero, 0.2f).With(Lever.Moves(Vector3.Zero, 0.2f))
                    .With(Clip.Together(Toasts.Select(toast => toast.Model.Moves(Vector3.Zero).With(toast.Model.Turns(Vector3.Zero))))));
                return animator;
            }

            public void Launch(string key, Clip slices) =>
                animator.On(key, carriage.Moves(Vector3.Up * 0.05f, 0.1f).With(Lever.Moves(Vector3.Zero, 0.1f)).Then(slices));

            public void Pop(string key) =>
                animator.On(key, carriage.Moves(Vector3.Up * 0.04f, 0.15f, Ease.OutBack).With(Lever.Moves(Vector3.Zero, 0.1f)));
        }
    }
}
