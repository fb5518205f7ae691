/*
 * Builds the snack bar scene and hands the level script the animators, effects and tools that it
 * drives. The constructor lays the set in order of dependence, since the diner sits on the room's
 * chair and the effects hang on his mouth and on the soda bottle. Direct then measures the camera
 * stops, makes the four tools and binds acts to the script's triggers. Chili and Mints each
 * register both outcomes of their phase, while Salt and Coffee only build a tool. The acts call
 * into the shared events object at set seconds, to start particles and report progress.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.AnimationEventLevel;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The snack bar. Chili flakes in his soup: he turns tomato-red, breathes a jet of flame across the counter and dunks his head in
/// the sugar bowl; salt he slurps on unawares. Then mints in his fizzy drink erupt into his face; coffee only perks him up.
/// </summary>
public sealed class Level12 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new SnackBar(stage).Direct();

    sealed class SnackBar
    {
        /// <summary>When his clip of the right first card tells the level that it worked: as the flame goes out.</summary>
        const float Worked = 6;

        readonly Stage stage;
        readonly AnimationEventShow show;
        readonly Victim diner;
        readonly Diner room;
        readonly Prop soup, soda, sugar;
        readonly Animator props;
        readonly Level12AnimationEvents events;

        public SnackBar(Stage stage)
        {
            this.stage = stage;
            room = Sets.Diner(stage, 1);
            soup = Props.Soup(room.Plate).Resized(1.2f);
            // The bottle and the sugar bowl are siblings of the plate, set 0.42 to one side of it
            // and 0.45 to the other. They copy its local position here, so moving the plate later
            // would leave them behind.
            soda = Props.SodaBottle(room.Plate.Parent!.AddChild("Soda", room.Plate.LocalPosition + new Vector3(0.42f, 0, 0.05f))).Resized(1.1f);
            sugar = Props.Jar(room.Plate.Parent!.AddChild("Sugar", room.Plate.LocalPosition + new Vector3(-0.45f, 0, 0.05f)),
                Palette.White, Palette.Blue, Emblems.Star(Palette.Blue), "SugarBowl").Resized(1.2f);
            // The order of the looks sets their numbers for SetMat: 1 is the red face, 2 the wet
            // one, and 0 his plain skin. A look added in front would shift the numbers that the
            // acts use.
            diner = Cast.Victim(stage, Looks.RedFaced, Looks.Wet).SitOn(room.Chair).Idle(Slurps);
            props = stage.Stagehand();
            // The flame and the smoke get a length from For. The jet from the bottle has none, so
            // the act that starts it also has to stop it.
            events = stage.Set.Add(new Level12AnimationEvents
            {
                props12Anim = props,
                flameThrownParticle = Effects.FlameJet(diner.Mouth).Scaled(1.3f).For(1.6f),
                flameBurstParticle = Effects.Smoke(diner.Crown, Palette.Steel).Scaled(0.8f).For(2),
                mentosParticle = Effects.Jet(soda.Nozzle, Palette.Brown.Lighter(0.3f)).Aimed(new(-0.6f, 0.8f, 0.6f)).Scaled(1.2f),
            });
            show = new(stage, diner);
        }

        static Act Slurps => Acts.Eat.Feeling(Pleased);

        public level12Gameplay Direct()
        {
            FrameShots();
            var (chili, salt) = (Chili(), Salt());
            // Coffee comes before Mints, whose wrong outcome looks up the mug in this tool and has
            // it taken.
            var coffee = Coffee();
            var mints = Mints(coffee);
            diner.On(level12Gameplay.DoneFirst, Acts.SitUp.Then(Acts.WipeFace.For(1.5f)).Feeling(Grumpy).Then(Acts.Feel(Grumpy)));
            diner.On(Skip, Acts.Sit(room.Chair.Seat).Then(Slurps));
            // His plain skin comes back at second 0, so that a red or soaked look does not last
            // into the next try.
            diner.On(ResetTwoTrigger, Acts.Sit(room.Chair.Seat).At(0, () => diner.Skin.SetMat(0)).Then(Slurps));
            // "SucTwo" is missing from the ignored triggers because Mints binds it to the shaking
            // of the bottle.
            props.On(level12Gameplay.BottleLoop, soda.Owner.Shows()).Ignoring("SucOne", "FailOne", "FailTwo", "TransToOne");
            return new level12Gameplay
            {
                playerAnimatorReference = diner.Animator,
                animationKeyList = [],
                prankSequenceList = show.Sequences,
                toolsAnim = props,
                levelAnimEvents = events,
                chiliFlakeShaker = chili,
                saltFlakeShaker = salt,
                mentos = mints,
                coffeeCup = coffee,
                ParticleElectric = Effects.Sparks(diner.Crown).Scaled(0.6f),
                ParticleFire = Effects.Fire(soup.Top).Scaled(0.5f),
                ParticleSmoke = Effects.Smoke(soup.Top, Palette.Steel).Scaled(0.5f),
            };
        }

        void FrameShots()
        {
            // The point lies 0.1 above his crown to leave headroom. A bare position converts to a
            // subject of one point, so it can be framed together with props.
            var crown = diner.Crown.Position + Vector3.Up * 0.1f;
            var counter = Subject.Of(crown, soup, soda, sugar);
            stage.OpenOn(stage.Wide(Subject.Of(diner, soup), yaw: 12));
            // The shaker is held over the soup by the prankster's hand, which reaches in from the right.
            var shakerHand = soup.Top.Position + new Vector3(0.6f, 0.45f, -0.12f);
            // The order of the shots is the order of the script's stops. The third shot takes in
            // two empty points, 0.5 right of his crown and 1.1 left of the soup, to widen the
            // picture.
            show.Stops(0, stage.Medium(counter, yaw: 10, pitch: 10), stage.Close(Subject.Of(crown, soup, sugar, shakerHand), yaw: -8, pitch: 16),
                stage.Close(Subject.Of(crown, crown + Vector3.Right * 0.5f, soup, sugar, soup.Top.Position + Vector3.Left * 1.1f), yaw: -4, pitch: 10));
            show.Stops(1, stage.Medium(counter, yaw: -10, pitch: 10), stage.Close(Subject.Of(crown, soup, soda), yaw: 10, pitch: 16),
                stage.Close(Subject.Of(crown + Vector3.Up * 0.3f, soda, soup), yaw: 14, pitch: 8));
        }

        ToolAppearanceVadrin Chili()
        {
            var shaker = Props.PepperShaker(null).Resized(1.6f);
            // The tilt is on the model while the shakes turn the owner, so the shaker stays tipped
            // when a shake returns the owner to zero.
            shaker.Model.Turned(z: 160);
            // Tool reads this position once, as it is called, and derives the places for waiting,
            // working and leaving from it.
            var over = soup.Top.AddChild("Over the soup", new(0.22f, 0.35f, -0.12f));
            var flakes = Effects.Sifting(shaker.Nozzle, Palette.Red).Scaled(0.4f).Hitting(soup.Top).For(1.6f);
            // A shake takes 0.15 s out and 0.15 s back, so five last 1.5 s and end just before the
            // flakes, which sift for 1.6 s.
            var shakes = shaker.Owner.Turns(new(0, 0, 25), 0.15f).Then(shaker.Owner.Turns(Vector3.Zero, 0.15f)).Repeat(5);
            var tool = show.Tool("Chili flakes", shaker, over, Clip.Call(flakes.Plays()).With(shakes));

            var bowlAt = sugar.Top.Point("Head in the bowl", 0, 0.05f, 0);
            var dunks = Act.Cycle(0.9f, (p, b) => p.Face(InPain).Lean(38 + 6 * b.Swing()).Head(-20, 20, 0)
                .HandOn(bowlAt, HandShape.Grip), blend: 0.3f);
            // The seconds in At count from the start of the whole act, so they need retiming when
            // a step changes length. The flame starts at 2.4 and lasts 1.6, so it is out at 4.0;
            // the smoke follows at 4.3 and the sugar splashes at 5.2.
            show.Choice(0, Acts.Bite().Then(Act.Pose(0.4f, p => p.Face(Shocked))).Then(Acts.FanMouth.For(1.5f))
                .At(1.2f, () => diner.Skin.SetMat(1)).At(2.4f, events.FlameThrownParticle).At(2.4f, stage.Jolt)
                .At(2.6f, events.ToolAnimSucOne).Then(Act.Pose(1.4f, p => p.Face(Angry).Lean(-6).Mouth(MouthShape.Wail, 0.3f, 0.5f)))
                .Then(dunks.For(3)).At(4.3f, events.FlameBurstParticle).At(Worked, events.EndOfPhaseOneSuc)
                .At(5.2f, Effects.Splash(sugar.Top, Palette.White).Scaled(0.6f).For(0.8f).Plays()),
                SlurpsOn());
            return tool;
        }

        /// <summary>The wrong first card's outcome, whichever tool brought it.</summary>
        Act SlurpsOn() => Act.Pose(0.4f, p => p.Face(Curious)).Then(Slurps.For(5)).Then(Acts.Bask(2)).At(0.1f, events.ToolAnimFailOne);

        ToolAppearanceVadrin Salt()
        {
            var shaker = Props.SaltShaker(null).Resized(1.6f);
            shaker.Model.Turned(z: 160);
            var over = soup.Top.AddChild("Salt over the soup", new(0.22f, 0.35f, -0.12f));
            var grains = Effects.Sifting(shaker.Nozzle, Palette.White).Scaled(0.4f).Hitting(soup.Top).For(1.6f);
            var shakes = shaker.Owner.Turns(new(0, 0, 25), 0.15f).Then(shaker.Owner.Turns(Vector3.Zero, 0.15f)).Repeat(5);
            // No outcome is bound here, as Chili has already registered what he does after the
            // salt.
            return show.Tool("Salt", shaker, over, Clip.Call(grains.Plays()).With(shakes));
        }

        ToolAppearanceVadrin Mints(ToolAppearanceVadrin coffee)
        {
            var tube = Props.Candy(null).Resized(1.4f);
            var over = soda.Top.AddChild("Over the bottle", new(0, 0.3f, 0));
            var drops = Clip.Call(Effects.Drip(soda.Top, Palette.Mint).Scaled(0.6f).For(0.6f).Plays()).With(tube.Shakes(0.8f));
            var tool = show.Tool("Mints", tube, over, drops);

            var cup = Props.CoffeeMug(stage.Set).Resized(1.2f);
            // A second mug waits hidden in his right hand. At 0.6 s the one on the counter goes
            // and this one shows, so he seems to pick it up; at 2.7 s it pops out.
            cup.Holder = diner.RightHand;
            cup.Owner.SetActive(false);
            var soaked = Act.Pose(0.3f, p => p.Face(Shocked).Lean(-14).Head(-20).Hands(0.4f, 1.5f, 0.3f, HandShape.Spread));
            // The jet runs from 0.5 s to 2.7 s, and he turns wet at 1.3 s while it sprays. The mug
            // to reach for is found below the coffee tool because Tool parents the prop there.
            show.Choice(1, Acts.LookAt(soda.Owner).Feeling(Curious).Then(soaked.For(2.2f)).Then(Acts.ShakeDry.For(1.5f)).Then(Acts.Sulk)
                .At(0.5f, events.MentosParticlePlay).At(0.5f, events.ToolAnimSucTwo).At(1.3f, () => diner.Skin.SetMat(2))
                .At(2.7f, events.MentosParticleStop),
                Acts.Reach(Mark.GripOf(coffee.tool.FindInChildren<Prop>()!)).Then(Acts.Drink.Feeling(Happy)).Then(Acts.LowerHand)
                    .Then(Acts.Cheer.For(2)).Then(Acts.Dance).At(0.1f, events.ToolAnimFailTwo)
                    .At(0.6f, AnimationEventShow.Taken(coffee)).At(0.6f, cup.Owner.Shows()).At(2.7f, cup.PopsOut()));
            props.On("SucTwo", soda.Shakes(0.6f));
            return tool;
        }

        ToolAppearanceVadrin Coffee()
        {
            var mug = Props.CoffeeMug(null).Resized(1.3f);
            var beside = room.Plate.Parent!.AddChild("Beside the soup", room.Plate.LocalPosition + new Vector3(0.26f, 0, -0.2f));
            // A tool that stands stays on the counter once the hand has set it down. A held one
            // would be carried off, leaving him nothing to take.
            return show.Tool("Coffee", mug, beside, mug.Hops(0.15f).With(Clip.Call(Effects.Steam(mug.Top).Scaled(0.5f).For(2).Plays())),
                stands: true);
        }
    }
}
