using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.Level28_GameManager;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Brushing up at night. Hot sauce on his toothbrush has him breathing fire and running for the bath; mustard there he
/// sniffs out and rinses away. Then a sack of cement sets his bath hard around him; bubble bath only gets him clean.
/// </summary>
public sealed class Level28 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Brushing(stage).Direct();

    sealed class Brushing
    {
        const float GlueSeconds = 2.4f, WaterLevel = 0.44f;

        static readonly Color Cement = Color.Hex(0x9C968C);

        readonly Stage stage;
        readonly PrankSequenceShow show;
        readonly Victim sleepy;
        readonly Bathroom room;
        readonly SceneObject ledge, brushAt;
        readonly Seat soak;
        readonly Prop brush;

        public Brushing(Stage stage)
        {
            this.stage = stage;
            room = Sets.Bathroom(stage, 1);
            room.Toilet.Root.SetActive(false);
            room.Shower.Root.SetActive(false);
            ledge = room.Basin.Ledge;
            brushAt = ledge.Point("Brush", -0.05f, 0.01f, 0.05f);
            brush = Props.Toothbrush(brushAt).Resized(1.5f).Turned(y: 20);
            var inTheBath = room.Bath.Root.Point("Seat", -0.35f, 0.12f, 0).Turned(y: Placing.ToRight);
            soak = inTheBath.Add(new Seat { Height = 0.12f, Recline = 24, Armrest = new(0.45f, 0.36f, 0.2f) });
            Props.RubberDuck(room.Bath.Root).At(0.45f, WaterLevel - 0.03f, -0.15f).Turned(y: -30);

            sleepy = Cast.Victim(stage, Looks.RedFaced, Looks.Coated(Cement).On(BodyZones.All & ~BodyZones.Face))
                .StandAt(room.AtBasin).Idle(Acts.Yawn.Then(Acts.LookAbout).Loop());
            show = new(stage, sleepy);
        }

        public Level28_GameManager Direct()
        {
            FrameShots();
            show.PushedProp(0, 0, brush.Owner.Parent!, depth: 0.35f);
            var (hot, mild) = (SqueezeOnto(3, 1, Props.HotSauce(stage.Set), Palette.Red), SqueezeOnto(4, 2, Props.Mustard(stage.Set), Palette.Yellow));
            show.PushedProp(0, 1, Props.Chili(ledge).Resized(1.1f).At(0.25f, 0, 0.02f).Turned(y: 70), depth: 0.35f);
            show.PushedProp(0, 2, Props.Toothpaste(ledge).Resized(1.3f).At(0.25f, 0, 0.02f).Turned(y: 70), depth: 0.35f);
            // The bead vanishes into his mouth as he starts to brush.
            show.On(Approach, Acts.Yawn.Then(Acts.LookAbout).Loop().Feeling(Sleepy)
                .At(5.7f, Acts.PickUp(brush).Then(Acts.BrushTeeth.Feeling(Sleepy))));
            BreathesFire(hot);
            SniffsItOut(mild);

            var water = room.Bath.Water.Get<MeshRenderer>();
            var cement = new Material(Palette.Water);
            cement.SetColor(MaterialProperties.WipeColor, Cement);
            (water.SharedMaterial, water.Tint) = (new(Palette.Water), Color.White);
            var pourer = Pourers();
            show.On(InTheTub, Acts.PutAt(soak).Then(Soaks).Feeling(Pleased));
            return new()
            {
                playerAnimatorReference = sleepy.Animator,
                propsAnimatorReference = [pourer],
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                propsOnHand = show.HandProps,
                bathtubCementMat = cement,
                tubWater = water,
                skinMatController = sleepy.Skin,
            };
        }

        static Act Soaks =>
            Act.Cycle(2.6f, (p, b) => p.Face(Pleased).Head(-4, 10 + 8 * b.Swing(), 8 * b.Swing(2)).Shrug(0.3f * b.Pulse(2)));

        void FrameShots()
        {
            var (basin, bath) = (room.Basin.Root, room.Bath.Root);
            stage.OpenOn(stage.Wide(Subject.Of(sleepy, basin, bath), yaw: -10));
            var question = stage.Medium(Subject.Of(sleepy, basin), yaw: -34, pitch: 12);
            var brushing = stage.Close(Subject.Of(sleepy.Head, ledge), yaw: -40, pitch: 10);
            var rinsing = stage.Close(Subject.Of(sleepy.Head, basin), yaw: -36, pitch: 8);
            var running = stage.Medium(Subject.Of(sleepy, bath), yaw: -12, pitch: 10);
            show.Stops(0, question, question, brushing, rinsing, running);
            var seated = soak.Owner.Position;
            var tub = Subject.Of(seated + Vector3.Up * 1.2f + Vector3.Left * 0.5f, seated + Vector3.Left * 0.9f, seated + Vector3.Right * 0.9f);
            show.Stops(1, stage.Close(tub, yaw: -28, pitch: 20));
        }

        /// <summary>A bead on the brush, from a bottle that the script shows as a hand prop.</summary>
        GlueVisual SqueezeOnto(int prop, int handProp, Prop bottle, Color color)
        {
            var bristles = brush.Model.Point("Bristles", -0.13f, 0.05f, 0);
            var bead = Goo.Bead(bristles, Goo.Squiggle(0.14f, 0.02f, waves: 2), GlueSeconds * 2, thickness: 0.035f, color)
                .SqueezedFrom(bottle.Resized(0.8f));
            show.Prop(0, prop, bead.Owner.SetActive(false));
            show.HandProp(handProp, bottle);
            return bead;
        }

        void BreathesFire(GlueVisual bead)
        {
            var flames = Effects.FlameJet(sleepy.Mouth).Scaled(0.8f).For(2.4f);
            show.On(FirstSuccess, Acts.Freeze.Feeling(Shocked).For(0.4f)
                .Then(Acts.FanMouth.Feeling(InPain).For(2.6f)).At(0.3f, flames.Plays()).At(0.3f, brush.PopsOut()));
            var clear = room.Root.Spot("Beside the bath", 2.35f, 0.4f, Placing.ToRight);
            show.On(FirstAftermath, Acts.RunTo(clear).Feeling(InPain).Then(Acts.Jump(onto: soak.Owner, height: 0.5f).For(0.8f))
                .Then(Acts.PutAt(soak)).Then(Soaks.Feeling(Pleased))
                .At(1.2f, Effects.Steam(sleepy.Mouth).Scaled(0.7f).For(2).Plays()));
        }

        void SniffsItOut(GlueVisual bead)
        {
            var tap = Effects.Pour(room.Basin.Tap.Spout, Palette.Water).Scaled(0.6f).For(1.6f);
            show.On(FirstFailure, Acts.Spit.Feeling(Grumpy).At(0.2f, brush.PopsOut())
                .Then(Acts.Wipe(room.Basin.Root).For(1.6f).Feeling(Smug)).At(1.6f, tap.Plays()).Then(Acts.Gloat));
        }

        Animator Pourers()
        {
            var sack = Props.CementBag(stage.Set).Resized(1.5f).PoisedOver(room.Bath.Water.Position + Vector3.Left * 0.2f, 0.7f);
            var bottle = Props.Shampoo(stage.Set).Resized(1.6f).PoisedOver(room.Bath.Water.Position + Vector3.Left * 0.2f, 0.5f);
            show.HandProp(SecondTool, sack.Hidden());
            show.HandProp(SecondWrongTool, bottle.Hidden());
            var dust = Effects.Powder(sack.Nozzle, Cement).For(2.5f);
            show.Prop(1, 0, sack, dust);
            var foam = Effects.Bubbles(room.Bath.Water).Scaled(0.9f).For(6);
            show.Prop(1, 1, bottle, Effects.Pour(bottle.Nozzle, Palette.Violet.Lighter(0.4f)).For(1.5f), foam);

            var grips = Act.Cycle(0.8f, (p, b) => p.Face(Straining).Lean(12 * b.Pulse(), 0).Hands(0.3f, 0.62f + 0.06f * b.Swing(), 0.3f));
            show.On(SecondSuccess, Acts.Realise().Feeling(Shocked).Then(grips.For(3.5f)).Then(Acts.Sulk.Feeling(Grumpy))
                .At(0.6f, Effects.Exclamation(sleepy.Crown).Plays()));
            show.On(SecondFailure, Soaks.Feeling(Happy).For(2).Then(Acts.Bask(2)).At(0.5f, Effects.Sparkles(sleepy.Head).For(2).Plays()));
            // The script shows the one of them that is poured.
            return show.Stagehand(Pours, Pour(sack, 2.2f).With(Pour(bottle, 1.5f)));

            static Clip Pour(Prop prop, float seconds) => prop.Model.Scales(0).Then(prop.Model.Scales(1, 0.3f, Ease.OutBack))
                .Then(prop.Pours(seconds)).Then(prop.Model.Scales(0, 0.3f, Ease.InBack));
        }
    }
}
