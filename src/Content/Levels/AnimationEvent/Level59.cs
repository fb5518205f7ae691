using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.AnimationEventLevel;
using static Gigglewick.Game.Levels.level59Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The gamer. A slice of soap cake and bubbles pour from his mouth; crusts he munches without a look. Then the cat pulls the
/// console's plug out of its power strip just as he is winning, and he howls at the dead screen; or his energy drink glides off and
/// he drinks water instead, and likes it.
/// The set is turned so that the can's glide runs along the rug and out of the picture.
/// </summary>
public sealed class Level59 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Gamer(stage).Direct();

    sealed class Gamer
    {
        /// <summary>Turns the set so that the world's z axis, along which the can glides away, runs to the right across the rug.</summary>
        const float SetYaw = -90;

        /// <summary>His opening game, after which his clip asks the first question.</summary>
        const float Warmed = 2.5f;

        readonly Stage stage;
        readonly AnimationEventShow show;
        readonly Victim gamer;
        readonly Bedroom room;
        readonly SceneObject screen, byHisFeet, deadScreen;
        readonly Table snackTable;
        readonly Prop powerStrip, plug;
        readonly Prop can;
        readonly Seat footOfTheBed;
        readonly Level59AnimationEvents events;
        readonly Animator console;

        public Gamer(Stage stage)
        {
            this.stage = stage;
            room = Sets.Bedroom(stage.Placed(Vector3.Zero, yaw: SetYaw), 1);
            var stand = Furniture.Cupboard(room.Root, Palette.Wood, Palette.Cream, 0.8f, 0.5f, 0.4f).At(1.35f, 0, -1.25f).Turned(-75);
            var display = Furniture.Display(stand.Top, ScreenArt.Game, 0.75f);
            screen = display.Root;
            deadScreen = display.Screen.Owner.Parent!.Shape(Color.White, display.Screen.Mesh, new() { Texture = ScreenArt.Off, Unlit = true })
                .At(display.Screen.Owner.LocalPosition + new Vector3(0, 0, -0.002f)).Flush().Named("Dead screen");
            deadScreen.SetActive(false);
            byHisFeet = room.Root.Point("By his feet", 0.45f, 0, -0.85f);
            footOfTheBed = room.Root.Spot("Foot of the bed", 0, -0.5f).AddChild("Seat").Add(new Seat { Height = 0.45f, Depth = 0.5f });
            can = Props.SodaCan(byHisFeet).Resized(1.3f).Unhanded();
            snackTable = Furniture.SideTable(room.Root, 0.5f).At(-0.42f, 0, -0.78f);
            powerStrip = Props.PowerStrip(room.Root).At(0.7f, 0, -1.2f).Turned(y: 30);
            plug = Props.Plug(powerStrip.Top).At(0.09f, 0.045f, 0).Unhanded();
            var lead = Rope.Between(room.Root, plug.Nozzle, stand.Root.AddChild("Lead", new(0, 0.1f, 0.15f)), Palette.Charcoal, 0.014f);
            lead.Bend = new(0, -0.05f, 0);
            gamer = Cast.Victim(stage).SitOn(footOfTheBed).Idle(Games);
            Props.Gamepad(gamer.LeftHand).Resized(1.1f).At(-0.12f, 0, 0);
            console = screen.Animate(fade: 0);
            events = stage.Set.Add(new Level59AnimationEvents
            {
                gameplayScript = null!,
                particlesToPlay = [Effects.Bubbles(gamer.Mouth).Scaled(1.1f).For(4), Effects.Sparks(powerStrip.Owner).Scaled(0.8f).For(1)],
            });
            show = new(stage, gamer);
        }

        /// <summary>Thumbs flying on his controller.</summary>
        static Act Games => Act.Cycle(0.9f, (p, b) => p.Face(Happy).Lean(14).Head(-10, 4 * b.Swing(), 0)
            .Hands(0.15f + 0.02f * b.Swing(4), 1.05f, 0.35f, HandShape.Fist), blend: 0.3f);

        /// <summary>A tight spot in his game: he bounces, leans into it and pulls faces.</summary>
        static Act GamesHard => Act.Cycle(1.2f, (p, b) => p.Face(Straining).Lean(20 + 8 * b.Swing()).Tumble(0, 14 * b.Swing(2))
            .Head(-14, 10 * b.Swing(), 0).Hands(0.15f, 1.05f + 0.05f * b.Swing(4), 0.35f, HandShape.Fist), blend: 0.3f);

        public level59Gameplay Direct()
        {
            var tools = new SceneObject[4];
            tools[WrongPlate] = Crusts();
            tools[RightPlate] = SoapCake();
            tools[Bottle] = Water(out var bottle);
            tools[Cat] = TheCat(bottle);
            gamer.On(AnimStart, Games.For(Warmed).At(Warmed, events.KickStart));
            gamer.On(Skip, Acts.Sit(footOfTheBed).Then(GamesHard.For(7)).Then(Games));
            gamer.On(ResetTwoTrigger, Acts.Sit(footOfTheBed).Then(GamesHard.For(7)).Then(Games));
            console.On(AnimStart, screen.Rattles(0.4f, 3)).Ignoring(ChoiceOne, Skip, ResetTwoTrigger)
                .On(ChoiceTwo, SucTwo, PlugPulled().After(1.4f), Clip.Empty);
            var level = new level59Gameplay
            {
                playerAnimatorReference = gamer.Animator,
                animationKeyList = [],
                prankSequenceList = [],
                envAnimators = [console],
                levelAnimEvents = events,
                toolAnimsObj = tools,
                camControlerVadrin = Stations(),
                ParticleElectric = Effects.Sparks(screen).Scaled(0.6f),
                ParticleFire = Effects.Fire(screen).Scaled(0.5f),
                ParticleSmoke = Effects.Smoke(screen, Palette.Steel).Scaled(0.5f),
            };
            events.gameplayScript = level;
            // The script finds the can's mover on its own object.
            new SceneObject("Script").Add(new EnergyDrinkCanDisappear { CanObj = can.Owner }).Owner.Add(level);
            return level;
        }

        /// <summary>
        /// Target 0 is he himself, looked at from most stations; the questions have their own pair; target 4 is the screen, which
        /// station 6 sees as well as him.
        /// </summary>
        CameraCotrollerVadrin Stations()
        {
            var crown = gamer.Crown.Position + Vector3.Up * 0.1f;
            var him = Subject.Of(crown, gamer.Hips, byHisFeet);
            var centre = stage.Medium(him, yaw: 0, pitch: 10);
            var question = stage.Close(him, yaw: -6, pitch: 14);
            var secondQuestion = stage.Close(Subject.Of(him, byHisFeet.Position + Vector3.Right * 0.4f), yaw: 10, pitch: 16);
            var tv = stage.Close(Subject.Of(screen, crown), yaw: -24, pitch: 10);
            stage.OpenOn(stage.Wide(him, yaw: 8));
            return show.Stations(targets: [centre, question, question, secondQuestion, tv],
                stations: [stage.Medium(him, yaw: 8), question, secondQuestion, stage.Medium(him, yaw: 14, pitch: 12),
                    stage.Close(him, yaw: 4, pitch: 8), stage.Medium(Subject.Of(him, screen, powerStrip.Owner), yaw: -6, pitch: 12),
                    stage.Medium(Subject.Of(him, screen), yaw: -10), stage.Medium(Subject.Of(him, screen, powerStrip.Owner), yaw: 10, pitch: 16)]);
        }

        /// <summary>The snack slides in on a plate onto the little table at his side.</summary>
        SceneObject Plate(string name, Prop food, Vector3 from)
        {
            var plate = Props.Plate(snackTable.Top.AddChild(name)).Resized(0.9f);
            food.Owner.SetParent(plate.Top, keepWorldPose: false);
            plate.Owner.SetActive(false);
            var holder = plate.Owner.Parent!;
            holder.Animate(fade: 0).On(PlateAppear, plate.Owner.Shows().With(plate.SlidesIn(from)));
            return holder;
        }

        SceneObject SoapCake()
        {
            var cake = Props.Cake(null).Resized(0.6f);
            var plate = Plate("Soap cake", cake, new(-0.8f, 0.3f, 0));
            var onThePlate = new Mark(cake.Owner.Parent!, Vector3.Zero);
            var bubbles = Act.Cycle(0.8f, (p, b) => p.Face(Disgusted).Mouth(MouthShape.Round, 0.3f, 0.4f).Lean(-4 + 6 * b.Swing())
                .HandsAtHead(0.18f, 1.35f, 0.25f, HandShape.Spread));
            show.Choice(0, Acts.PickUp(cake.Owner).Then(Acts.Bite()).Feeling(Happy).Then(Acts.Realise().Feeling(Shocked))
                .Then(bubbles.For(7)).Then(Acts.PutDown(cake.Owner, onThePlate).Feeling(Disgusted)).Then(Acts.Sulk)
                .At(2.1f, () => events.ParticlePlayIndex(0)).At(5.5f, () => events.ParticlePlayIndex(0)),
                Acts.PickUp(crusts.Owner).Then(Acts.Bite()).Then(Games.For(2)).Then(Acts.Bite())
                    .Then(Acts.PutDown(crusts.Owner, new Mark(crusts.Owner.Parent!, Vector3.Zero))).Then(GamesHard.For(8)));
            return plate;
        }

        Prop crusts = null!;

        SceneObject Crusts() => Plate("Crusts", crusts = Props.Toast(null).Resized(0.7f), new(-0.8f, 0.3f, 0));

        /// <summary>Yanked by the cat: the plug jumps out of the strip with a shower of sparks, and his game goes dark.</summary>
        Clip PlugPulled()
        {
            var landing = plug.Model.Parent!.InverseTransformPoint(byHisFeet.TransformPoint(new(0.05f, 0, -0.25f)));
            return Clip.Call(() => events.ParticlePlayIndex(1)).With(deadScreen.Shows())
                .With(plug.Model.Arcs(landing, 0.25f, 0.45f)).With(plug.Pivot.Spins(new(0, 0, 200), 0.45f, Ease.OutQuad));
        }

        /// <summary>
        /// Slides in, hops twice and pads over to the power strip in two leaps, where it takes the lead in its teeth and tugs until the
        /// plug comes out. Its leaps and tugs are timed to the plug's pull, 4.4 s after it comes.
        /// </summary>
        SceneObject TheCat(Prop bottle)
        {
            var holder = byHisFeet.AddChild("Cat", new(-0.6f, 0, -0.25f));
            var cat = Props.Cat(holder).Resized(1.1f);
            cat.Owner.SetActive(false);
            var space = cat.Model.Parent!;
            var atTheLead = space.InverseTransformPoint(powerStrip.Owner.TransformPoint(new(0.09f, 0, 0.24f)));
            var halfway = Vector3.Lerp(Vector3.Zero, atTheLead, 0.5f);
            float yaw = MathF.Atan2(-atTheLead.X, -atTheLead.Z) * 180 / MathF.PI;
            holder.Animate(fade: 0).On(CatAppear, cat.Owner.Shows().With(cat.SlidesIn(new(-1.2f, 0, 0), 1))
                .Then(cat.Hops(0.2f).Repeat(2)).Then(Clip.Pause(0.7f))
                .Then(cat.Pivot.Turns(new(0, yaw, 0), 0.2f)).Then(cat.Model.Arcs(halfway, 0.22f, 0.4f))
                .Then(cat.Model.Arcs(atTheLead, 0.22f, 0.4f))
                .Then(cat.Pivot.Turns(new(-12, yaw, 0), 0.15f)).Then(cat.Shakes(0.5f, 10)).Then(cat.Pivot.Turns(new(-20, yaw, 0), 0.1f))
                .Then(Clip.Pause(0.3f)).Then(cat.Pivot.Turns(new(0, yaw + 150, 0), 0.3f)).Then(cat.Hops(0.15f)));
            show.Choice(1, Games.For(1.6f).Then(Acts.Realise().Feeling(Shocked)).Then(Acts.Howl(40).Feeling(Angry).For(3))
                .Then(Acts.ShakeFist.For(5)).Then(Acts.Sulk.For(3)), Acts.PickUp(bottle).Then(Acts.Drink.For(2.5f)).Feeling(Pleased).Then(Acts.Bask(2)).Then(GamesHard.For(6)));
            return holder;
        }

        SceneObject Water(out Prop bottle)
        {
            var holder = byHisFeet.AddChild("Water", new(0.25f, 0, 0.05f));
            bottle = Props.WaterBottle(holder).Resized(1.1f);
            bottle.Owner.SetActive(false);
            holder.Animate(fade: 0).On(BottleAppear, bottle.Owner.Shows().With(bottle.PopsIn()));
            return holder;
        }
    }
}
