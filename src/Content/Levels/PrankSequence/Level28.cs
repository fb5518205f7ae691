/*
 * Stages the bubble bath level: the bathroom, the bather, and his acts, props and shots for each
 * key of the level's script. The constructor builds the room, the soap and the seat in the tub;
 * Direct registers the ledge props and the approach, calls a method for each outcome of the soap,
 * prepares the water and cement materials, and returns the filled level behaviour. The methods
 * share the show, the bather and above all the soap, which is pushed, squeezed upon, lathered with
 * and flung. Acts and clips are described here and play later.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.Level28_GameManager;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The bubble bath. Glue on his soap sticks it to his hand, and when he shakes it off it flies into the mirror; honey there he
/// lathers with and never notices. Then cement sets his bath hard around him, leaving his head and toes; bath salts only fizz.
/// </summary>
public sealed class Level28 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new BubbleBath(stage).Direct();

    sealed class BubbleBath
    {
        const float GlueSeconds = 2.4f, Slide = 0.35f;

        static readonly Color Cement = Color.Hex(0x9C968C);

        readonly Stage stage;
        readonly PrankSequenceShow show;
        readonly Victim bather;
        readonly Bathroom room;
        readonly SceneObject ledge, post;
        readonly Seat soak;
        readonly Prop soap;

        public BubbleBath(Stage stage)
        {
            this.stage = stage;
            room = Sets.Bathroom(stage, 0);
            room.Toilet.Root.SetActive(false);
            ledge = room.Bath.Ledge;
            // The soap lies in a dish of its own so that the dish can be pushed along the ledge
            // while the soap stays free to leave it.
            soap = Props.Soap(ledge.AddChild("Dish", new(0.05f, 0, 0.1f))).Resized(1.5f);
            post = room.Root.Spot("By the bath", 2.45f, 0.05f, Placing.ToRight + 40);
            var inTheBath = room.Bath.Root.Point("Seat", -0.35f, 0.12f, 0).Turned(y: Placing.ToRight);
            // Kept as a field because the restage in the tub seats him here and FrameShots
            // measures the tub shot from it.
            soak = inTheBath.Add(new Seat { Height = 0.12f, Recline = 24, Armrest = new(0.45f, 0.36f, 0.2f) });
            Effects.Bubbles(room.Bath.Water).Scaled(0.7f).Each(bubbles => bubbles.Rate = 3).Play();

            // The mask takes the face out of all zones, so the cement coat covers the rest of him
            // and his expression stays visible. The glue coat takes only hands and arms.
            bather = Cast.Victim(stage, Looks.Coated(Goo.GlueColor).On(BodyZones.Hands | BodyZones.Arms),
                Looks.Coated(Cement).On(BodyZones.All & ~BodyZones.Face)).InTrunks().StandAt(post)
                .Idle(Acts.Wait(1.5f).Then(Acts.LookAbout).Loop().Feeling(Happy));
            show = new(stage, bather);
        }

        public Level28_GameManager Direct()
        {
            FrameShots();
            // What slides is the soap's parent, the dish. The null-forgiving mark relies on the
            // constructor having put the soap there.
            show.PushedProp(0, 0, soap.Owner.Parent!, Slide);
            // The duck and the toothbrush share one place on the ledge, so they would overlap if
            // both stood there at once.
            show.PushedProp(0, 1, Props.RubberDuck(ledge).Resized(1.2f).At(0.45f, 0, 0.05f).Turned(y: -30), Slide);
            show.PushedProp(0, 2, Props.Toothbrush(ledge).Resized(1.2f).At(0.45f, 0, 0.05f).Turned(y: 60), Slide);
            var (glue, honey) = (SqueezeOnto(3, RightTool, Props.GlueBottle(stage.Set), Goo.GlueColor),
                SqueezeOnto(4, WrongTool, Props.Honey(stage.Set), Palette.Gold));
            // While the tap runs he swishes the water round to feel it, humming and bobbing, and it splashes up at each swish.
            var swirls = Act.Cycle(1.2f, (p, b) => p.Face(Happy).Lean(24 + 4 * b.Swing(2), 0).Head(-10 + 4 * b.Swing(2), 14 * b.Swing())
                .HandOn(room.Bath.Water, HandShape.Spread, new(0.4f * b.Swing(), 0.08f + 0.05f * b.Pulse(2), 0.18f * b.Swing(1, 0.25f)))
                .OtherHand(0.3f, 1.1f + 0.06f * b.Swing(2), 0.3f), blend: 0.4f);
            var swish = Effects.Splash(room.Bath.Water, Palette.Water).Scaled(0.35f);
            var approach = swirls.For(5.6f).Then(Acts.PickUp(soap).Feeling(Happy)).Then(Lathers)
                .At(0, Effects.Pour(room.Bath.Tap.Spout, Palette.Water).Scaled(0.6f).For(5).Plays())
                .At(0.8f, Effects.MusicNotes(bather.LeftEar).Scaled(0.7f).For(4).Plays());
            // The splashes are 1.2 seconds apart, the length of one swirl cycle, and start half a
            // cycle in. The last, at 5.4, still falls within the 5.6 seconds of swirling. Change
            // the cycle and these times together.
            foreach (float at in (float[])[0.6f, 1.8f, 3.0f, 4.2f, 5.4f]) approach = approach.At(at, swish.Plays());
            show.On(Approach, approach);
            SticksToHim();
            LathersWithHoney();

            var water = room.Bath.Water.Get<MeshRenderer>();
            // The cement starts from the same water colour as the tub's new material and gets only
            // a different wipe colour. It is an instance of its own, so setting that colour leaves
            // the water alone.
            var cement = new Material(Palette.Water);
            cement.SetColor(MaterialProperties.WipeColor, Cement);
            (water.SharedMaterial, water.Tint) = (new(Palette.Water), Color.White);
            // This registers the props and acts of the second card, so it runs before the
            // initializer reads the show's keys, sequences and hand props.
            var pourer = Pourers();
            show.On(InTheTub, Acts.PutAt(soak).Then(Soaks).Feeling(Pleased));
            return new()
            {
                playerAnimatorReference = bather.Animator,
                propsAnimatorReference = [pourer],
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                propsOnHand = show.HandProps,
                bathtubCementMat = cement,
                tubWater = water,
                skinMatController = bather.Skin,
            };
        }

        /// <summary>
        /// Used both when he settles into the tub and, with a sleepy feeling laid over it, after
        /// the bath salts.
        /// </summary>
        static Act Soaks =>
            Act.Cycle(2.6f, (p, b) => p.Face(Pleased).Head(-4, 10 + 8 * b.Swing(), 8 * b.Swing(2)).Shrug(0.3f * b.Pulse(2)));

        void FrameShots()
        {
            // He starts at the post, so the shots of him beside the bath take his crown as 2 above
            // it.
            var (bath, crown) = (room.Bath.Root, post.Position + Vector3.Up * 2);
            stage.OpenOn(stage.Wide(Subject.Of(bather, bath, room.Mirror), yaw: -8));
            var question = stage.Close(Subject.Of(bather, ledge, bath), yaw: -24, pitch: 14);
            var lathering = stage.Close(Subject.Of(crown, ledge, post.Position), yaw: -36, pitch: 10);
            var honeyed = stage.Close(Subject.Of(crown, post.Position), yaw: -30, pitch: 6);
            var mirror = stage.Close(Subject.Of(crown, room.Mirror, post.Position + Vector3.Left * 0.4f), yaw: -12, pitch: 8);
            show.Stops(0, question, question, lathering, honeyed, mirror);
            var seated = soak.Owner.Position;
            // He is not in the tub yet when the shots are framed, so this one is built around the
            // seat: 1.2 up for his head, 0.9 to one side and 1.1 to the other.
            var tub = Subject.Of(seated + Vector3.Up * 1.2f + Vector3.Left * 0.5f, seated + Vector3.Left * 0.9f, seated + Vector3.Right * 1.1f);
            show.Stops(1, stage.Close(tub, yaw: -28, pitch: 20));
        }

        /// <summary>A bead on the soap, from a bottle that the script shows as a hand prop.</summary>
        GlueVisual SqueezeOnto(int prop, int handProp, Prop bottle, Color color)
        {
            // The point belongs to the soap's model, so the bead travels with the soap when he
            // lifts it. Each call makes its own point and bead.
            var top = soap.Model.Point("Top", 0, 0.06f, 0);
            // The bead is given 2.4 * 2 = 4.8 seconds.
            var bead = Goo.Bead(top, Goo.Squiggle(0.16f, 0.06f, waves: 2), GlueSeconds * 2, thickness: 0.03f, color)
                .SqueezedFrom(bottle.Resized(0.9f));
            // It starts inactive so that the soap looks plain until the script shows the prop.
            // Numbers 3 and 4 follow the three pushed props.
            show.Prop(0, prop, bead.Owner.SetActive(false));
            show.HandProp(handProp, bottle);
            return bead;
        }

        void SticksToHim()
        {
            var shakes = Act.Cycle(0.45f, (p, b) => p.Face(Angry).Lean(0, 8 * b.Swing())
                .Hand(0.45f + 0.2f * b.Swing(), 1.25f + 0.15f * b.Swing(2), 0.35f, HandShape.Grip));
            show.On(FirstSuccess, Acts.Realise().Feeling(Shocked).Then(shakes));
            var splat = room.Mirror.Point("Splat", 0.1f, 0.05f, -0.06f);
            // The change of parent is wrapped in a call so that it happens when the clip plays,
            // not while it is built. Under the set, the soap no longer follows his hand and can
            // fly freely to the mirror.
            var flung = soap.Owner.Shows().Then(Clip.Call(() => soap.Owner.SetParent(stage.Set)))
                .Then(soap.Owner.Arcs(splat.Position, 0.5f, 0.4f)).Then(soap.Squashes(0.5f));
            // The soap leaves at 0.35 and flies for 0.4 seconds, so the stars and the jolt at 0.75
            // meet it at the mirror.
            show.On(FirstAftermath, Acts.Throw().Feeling(Angry).Then(Acts.Facepalm.Feeling(Grumpy))
                .At(0.35f, flung).At(0.75f, Effects.ImpactStars(splat).Plays()).At(0.75f, stage.Jolt));
        }

        /// <summary>
        /// Shared by the approach and the honey outcome, so he washes in just the same way when the
        /// wrong card is played.
        /// </summary>
        static Act Lathers => Act.Cycle(1.2f, (p, b) => p.Face(Happy).Head(0, 6 * b.Swing(), 6)
            .Hand(0.2f + 0.15f * b.Swing(), 1.3f + 0.08f * b.Swing(2), 0.3f, HandShape.Grip).OtherHandAtHead(0.22f, 1.5f, 0.05f, HandShape.Spread));

        void LathersWithHoney()
        {
            // Only the gold bubbles give the honey away; the act beneath them is the plain
            // lathering.
            show.On(FirstFailure, Lathers.At(0.3f, Effects.MusicNotes(bather.LeftEar).Scaled(0.8f).For(3).Plays())
                .At(0.5f, Effects.Bubbles(bather.Chest, Palette.Gold).Scaled(0.6f).For(2.5f).Plays()));
        }

        Animator Pourers()
        {
            // Both containers are poised over this one point, at different heights, since only one
            // of them is shown.
            var water = room.Bath.Water.Position + Vector3.Left * 0.1f;
            var sack = Props.CementBag(stage.Set).Resized(1.5f).PoisedOver(water, 0.7f);
            var jar = Props.BathSalts(stage.Set).Resized(1.6f).PoisedOver(water, 0.5f);
            show.HandProp(SecondTool, sack.Hidden());
            show.HandProp(SecondWrongTool, jar.Hidden());
            show.Prop(1, 0, sack, Effects.Powder(sack.Nozzle, Cement).For(2.5f));
            show.Prop(1, 1, jar, Effects.Pour(jar.Nozzle, Palette.Pink.Lighter(0.5f)).For(1),
                Effects.Bubbles(room.Bath.Water).Scaled(0.35f).Each(bubbles => bubbles.Rate = 4).For(2.5f));

            // The pose and the cycle after it use the same downward shift and the same hands, so
            // he does not jump between them and only his head and face keep moving.
            var encased = Act.Pose(0.5f, p => p.Face(Scared).Shift(0, -0.28f, 0).Hands(0.25f, 0.45f, 0.25f), Ease.OutBack)
                .Then(Act.Cycle(0.9f, (p, b) => p.Face(Crying).Shift(0, -0.28f, 0).Head(0, 0, 8 * b.Swing()).Jaw(0.5f + 0.3f * b.Pulse())
                    .Hands(0.25f, 0.45f, 0.25f)));
            show.On(SecondSuccess, encased.At(0.4f, Effects.Tears(bather.Face).For(4).Plays()));
            show.On(SecondFailure, Acts.Yawn.Then(Soaks.Feeling(Sleepy)));
            // The script shows the one of them that is poured.
            return show.Stagehand(Pours, Pour(sack, 2.2f).With(Pour(jar, 1)));

            // The scale is set to zero first, so the prop grows into view from nothing, pours, and
            // shrinks away again.
            static Clip Pour(Prop prop, float seconds) => prop.Model.Scales(0).Then(prop.Model.Scales(1, 0.3f, Ease.OutBack))
                .Then(prop.Pours(seconds)).Then(prop.Model.Scales(0, 0.3f, Ease.InBack));
        }
    }
}
