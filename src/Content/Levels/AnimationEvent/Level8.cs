/*
 * Stages a two-phase prank at a garage workbench and returns the level8Gameplay that runs it. The
 * constructor builds the room, the radio, the mender and an event relay. In Direct, one helper per
 * card puts a tool on the radio, and the helpers for the right cards also file each phase's pair
 * of outcomes with the show. His acts call the relay at set times, and the relay holds the
 * animator that moves the tools. Both the relay and the list of hiding clips are completed during
 * Direct, so its order matters.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.AnimationEventLevel;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The workbench. Rewired, the radio he mends bites back: sooty and smoking, he shakes like jelly; tape only peels off and the
/// radio plays on. Then a lighter sets his soldering ablaze and singes his fringe; gum glues the radio's dial to one station, and
/// he hums along.
/// </summary>
public sealed class Level8 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Workbench(stage).Direct();

    sealed class Workbench
    {
        /// <summary>When his clip of the right first card tells the level that it worked.</summary>
        const float Worked = 4;

        readonly Stage stage;
        readonly AnimationEventShow show;
        readonly Victim mender;
        readonly GarageInterior room;
        readonly Table bench;
        readonly Prop radio;
        readonly SceneObject behind;
        readonly Animator tools;
        readonly LevelAnimationEvents events;
        /// <summary>
        /// One hiding clip per tool, added by the four card helpers. They must have run before
        /// Direct joins the list into the toolReset clip, or a tool would stay on the radio after a
        /// revive.
        /// </summary>
        readonly List<Clip> takenAway = [];

        public Workbench(Stage stage)
        {
            this.stage = stage;
            room = Sets.GarageInterior(stage, 0);
            bench = Furniture.Table(room.Root, Palette.Wood, 1.3f, 0.6f, Physique.CounterHeight).At(0.2f, 0, -0.35f);
            radio = Props.BoomBox(bench.Top).Resized(0.75f).At(0.05f, 0, -0.05f);
            Props.Screwdriver(bench.Top).At(-0.4f, 0, -0.1f).Turned(z: 90, y: 20);
            behind = stage.Set.Spot("Behind the bench", 0.2f, 0.25f);
            mender = Cast.Victim(stage, Looks.Burnt.OnHead).StandAt(behind).Idle(Tinkers);
            tools = stage.Stagehand();
            // The relay and the level refer to each other, so the relay is made first with its
            // level left null, and Direct fills it in.
            events = stage.Set.Add(new LevelAnimationEvents { toolsAnim = tools, levelGameplay = null! });
            show = new(stage, mender);
        }

        /// <summary>Fiddles with the radio's insides, whistling.</summary>
        Act Tinkers => Act.Cycle(1.6f, (p, b) => p.Face(Happy).Lean(18).Head(-18, 8 * b.Swing(), 0)
            .HandOn(radio, HandShape.Grip, new(0.1f + 0.05f * b.Swing(2), 0.05f, -0.1f)), blend: 0.4f);

        public level8Gameplay Direct()
        {
            FrameShots();
            Wiring();
            Tape();
            LighterFlame();
            GumOnTheDial();
            tools.On("toolReset", Clip.Together(takenAway));
            mender.On(AnimStart, Acts.Wave.For(1.2f).Feeling(Happy).Then(Tinkers));
            // He shakes the soot off before the second prank.
            mender.On(level8Gameplay.DoneFirst, Acts.ShakeDry.For(1.2f).Feeling(Grumpy).Then(Tinkers)
                .At(0.4f, () => mender.Skin.SetMat(0)).At(0.4f, Effects.Dust(mender.Crown, Palette.Charcoal).Scaled(0.8f).For(0.8f).Plays()));
            mender.On(Skip, Acts.PutAt(behind).Then(Tinkers));
            // The singeing leaves him on skin 1, so this reset puts 0 back at once, without the
            // shaking off that follows the first prank.
            mender.On(ResetTwoTrigger, Acts.PutAt(behind).At(0, () => mender.Skin.SetMat(0)).Then(Tinkers));
            var level = new level8Gameplay
            {
                playerAnimatorReference = mender.Animator,
                animationKeyList = [],
                prankSequenceList = show.Sequences,
                levelAnimEvents = events,
                ParticleElectric = Effects.Electricity(radio.Top).Scaled(1.2f),
                ParticleFire = Effects.Fire(radio.Top).Scaled(0.8f),
                ParticleSmoke = Effects.Smoke(mender.Crown, Palette.Steel).Scaled(0.8f),
            };
            // Closes the circle begun in the constructor. It has to happen before an act plays,
            // since the zapping calls the relay to end the first phase.
            events.levelGameplay = level;
            return level;
        }

        void FrameShots()
        {
            var crown = mender.Crown.Position + Vector3.Up * 0.15f;
            // Takes in 0.5 m to each side of the bench's middle. The bench is 1.3 m wide, so its
            // outer ends may be cropped in favour of him and the radio.
            var work = Subject.Of(crown, radio, bench.Top.Position + Vector3.Left * 0.5f, bench.Top.Position + Vector3.Right * 0.5f);
            stage.OpenOn(stage.Wide(Subject.Of(mender, bench.Root, room.Car.Root), yaw: -10));
            show.Stops(0, stage.Medium(work, yaw: -8, pitch: 10), stage.Close(work, yaw: 6, pitch: 16), stage.Medium(work, yaw: -4, pitch: 14));
            show.Stops(1, stage.Medium(work, yaw: 10, pitch: 10), stage.Close(work, yaw: -6, pitch: 16), stage.Medium(work, yaw: 4, pitch: 14));
        }

        /// <summary>Something the prankster's hand sets on the radio, and takes away on a revive.</summary>
        Prop OnTheRadio(Prop prop, string trigger, Vector3 at)
        {
            // Dropping the world pose makes the offset count from the radio's top. As its child,
            // the tool also shakes along when the radio rattles.
            prop.Owner.SetParent(radio.Top, keepWorldPose: false);
            prop.At(at).Owner.SetActive(false);
            var fixes = Clip.Call(Effects.Sparkles(radio.Top).Scaled(0.6f).For(1.5f).Plays()).With(radio.Owner.Rattles(2, 5));
            // The tool must be shown before its pop can be seen; the sparkles and the rattle wait
            // until it is in place.
            tools.On(trigger, prop.Owner.Shows().With(prop.PopsIn()).Then(fixes));
            return prop;
        }

        void Wiring()
        {
            var wires = OnTheRadio(Props.Wiring(null).Resized(1.3f), "toolWiring", new(0.2f, 0, 0));
            // The marks count from the start of the whole chain. Current, soot and jolt fall
            // together at 0.5 to 0.6 s, and smoke follows at 0.8. Zapping and shivering alone last
            // 4.4 s, so the phase ends at 4 s while he is still shivering.
            var zapped = Acts.Reach(radio).Then(Acts.BeZapped.For(2.4f)).Then(Acts.Shiver.For(2)).Feeling(Shocked)
                .At(0.5f, events.ToolShockAnim).At(0.5f, () => mender.Skin.SetMat(1)).At(0.6f, stage.Jolt)
                .At(0.8f, Effects.Smoke(mender.Crown, Palette.Steel).Scaled(0.7f).For(3).Plays()).At(Worked, events.EndOfPhaseOneSuc);
            show.Choice(0, zapped, PlaysOn());
            takenAway.Add(wires.Owner.Hides());
        }

        /// <summary>The wrong first card: the tape peels off by itself and the radio plays on.</summary>
        Act PlaysOn() => Tinkers.For(1.5f).Then(Act.Cycle(1, (p, b) => p.Face(Pleased).Head(0, 12 * b.Swing(), 8 * b.Swing())
            .Hands(0.3f, 0.95f + 0.1f * b.Swing(2), 0.3f)).For(5))
            .At(1, () => events.ToolAnimFailOne(0)).At(1.2f, Effects.MusicNotes(radio.Top).For(5).Plays());

        void Tape()
        {
            var tape = OnTheRadio(Props.StickyTape(null).Resized(1.1f), "toolTaping", new(-0.2f, 0.05f, -0.05f));
            // Runs apart from his act: PlaysOn calls the relay's ToolAnimFailOne 1 s in, while he
            // is still tinkering, and his swaying starts at 1.5 s.
            tools.On("toolFailOne", tape.Flies(new Vector3(-0.5f, -1.2f, -0.3f), height: 0.3f, seconds: 0.6f));
            takenAway.Add(tape.Owner.Hides());
        }

        void LighterFlame()
        {
            var lighter = OnTheRadio(Props.Lighter(null).Resized(1.4f), "toolLighter", new(0.3f, 0.05f, -0.1f));
            // Soot and poof share the 0.2 s mark, so the smoke hides the change of skin.
            var singed = Acts.Realise().Feeling(Shocked).Then(Acts.Cry.For(3.5f))
                .At(0.2f, () => mender.Skin.SetMat(1)).At(0.2f, Effects.Poof(mender.Crown, Palette.Steel).Plays());
            show.Choice(1, singed, HumsAlong());
            takenAway.Add(lighter.Owner.Hides());
        }

        /// <summary>
        /// Six seconds make five full sways of 1.2 s. The notes start at 0.5 s and also last six,
        /// so they trail off just after him.
        /// </summary>
        Act HumsAlong() => Act.Cycle(1.2f, (p, b) => p.Face(Pleased).Head(-6, 10 * b.Swing(), 6 * b.Swing()).Lean(10)
                .HandOn(radio, HandShape.Grip, new(-0.1f, 0.1f, -0.1f))).For(6)
            .At(0.3f, () => events.ToolAnimFailTwo(0)).At(0.5f, Effects.MusicNotes(radio.Top).For(6).Plays());

        void GumOnTheDial()
        {
            var gum = OnTheRadio(Props.Gum(null).Resized(1.2f), "toolGum", new(-0.15f, 0.12f, -0.12f));
            // Unlike the tape, the gum only shakes where it sits, so it stays on the dial until
            // toolReset hides it.
            tools.On("toolFailTwo", gum.Shakes(1.5f, 8));
            takenAway.Add(gum.Owner.Hides());
        }
    }
}
