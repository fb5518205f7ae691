using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.Level7Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The jog in the park. Glue on the bench holds him fast when he sits down for a rest; thumbtacks there he just brushes off.
/// Then a water pistol soaks him where he sits, and a beach ball is only a game. The video card boxes both his ears.
/// </summary>
public sealed class Level7 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Jog(stage).Direct();

    sealed class Jog
    {
        const float GlueSeconds = 1.6f, Tacks = 7;

        readonly Stage stage;
        readonly PrankSequenceShow show;
        readonly Victim jogger;
        readonly Chair bench;
        readonly SceneObject path, beside;

        public Jog(Stage stage)
        {
            this.stage = stage;
            var park = Sets.Garden(stage, 2);
            foreach (var unused in new[] { park.Chair.Root, park.Table.Root, park.Parasol, park.Barbecue.Root })
                unused.SetActive(false);
            bench = Furniture.Bench(stage.Set, Palette.Orange).At(0.1f, 0, 0.35f);
            path = stage.Set.Spot("On the path", -0.6f, -0.2f, Placing.ToFront + 20);
            beside = stage.Set.Point("Beside the bench", 0.9f, 0, -0.25f);
            Furniture.Plant(park.Dressing, Palette.Mint).At(-1.25f, 0, 0.6f);
            jogger = Cast.Victim(stage, Looks.RedFaced, Looks.Wet.Faded).StandAt(path).Idle(Acts.RunOnTheSpot);
            Props.WaterBottle(jogger.LeftHand).Resized(0.8f);
            show = new(stage, jogger);
        }

        Act SitsDown => Acts.WalkTo(bench.Seat, path).For(1.2f).Feeling(Happy).Then(Acts.Sit(bench.Seat));

        public Level7Gameplay Direct()
        {
            FrameShots();
            var glue = GlueTheBench();
            var tacks = StrewTacks();
            var soaking = WaterPistol();
            RollBall();
            var special = BoxHisEars();
            show.On(Restage, Acts.PutAt(bench.Seat).Then(Acts.Bask(2.4f)).Feeling(Pleased));
            return new()
            {
                playerAnimatorReference = jogger.Animator,
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                glueVisual = glue,
                skinMatController = jogger.Skin,
                specialProps = special,
            };
        }

        void FrameShots()
        {
            var seated = bench.Seat.Owner.Position;
            var (crown, feet) = (seated + Vector3.Up * 1.35f, seated + Vector3.Back * 0.5f + Vector3.Down * 0.45f);
            stage.OpenOn(stage.Wide(Subject.Of(jogger, bench), yaw: 8));
            var question = stage.Medium(Subject.Of(jogger, bench), yaw: 6, pitch: 16);
            var resting = stage.Close(Subject.Of(crown, feet, bench, path.Position + Vector3.Up * 1.9f), yaw: -6, pitch: 12);
            var straining = stage.Close(Subject.Of(crown, seated), yaw: -12, pitch: 8);
            show.Stops(0, question, resting, straining);
            var secondQuestion = stage.Medium(Subject.Of(crown, feet, bench, beside), yaw: -4, pitch: 14);
            var soaked = stage.Close(Subject.Of(crown, feet), yaw: 10, pitch: 10);
            show.Stops(1, secondQuestion, soaked);
            show.Stops(2, stage.Medium(Subject.Of(crown, feet, bench), yaw: 0, pitch: 10));
        }

        GlueVisual GlueTheBench()
        {
            var seat = bench.Seat.Owner.Point("Glue", 0, 0.02f, -0.02f);
            var bead = Goo.Bead(seat, Goo.Squiggle(1.1f, 0.2f, waves: 4), GlueSeconds * 2, thickness: 0.06f)
                .SqueezedFrom(Props.GlueBottle(stage.Set).Resized(1.3f));
            show.Prop(0, 0, bead.Owner, Effects.Drip(jogger.Seat, Goo.GlueColor).Scaled(0.7f).For(3));

            var heaves = Act.Cycle(0.9f, (p, b) => p.Face(Straining).Lean(-8 + 10 * b.Pulse(), 0).Hands(0.45f, 0.6f, 0.1f)
                .Shift(0, 0.06f * b.Pulse(), 0));
            show.On(FirstSuccess, SitsDown.Then(Acts.Bask(2.2f).For(2.2f)).Then(Acts.Realise().Feeling(Shocked))
                .Then(heaves.For(4.5f).At(0.3f, () => jogger.Skin.SetMat(Glued))));
            show.On(FirstReaction, Acts.BeStuck.For(1.2f).Then(Acts.Sulk)
                .At(0.2f, Effects.Steam(jogger.LeftEar).Scaled(0.6f).For(1.8f).Plays()));
            return bead;
        }

        SceneObject StrewTacks()
        {
            var tacks = bench.Seat.Owner.AddChild("Thumbtacks");
            foreach (var (i, place) in PropParts.Strewn((int)Tacks, 0.55f).Index())
                Props.Thumbtack(tacks).Resized(1.3f).At(place.X * 1.5f, 0.01f, place.Z * 0.35f).Turned(y: i * 50).Hidden();
            show.Prop(0, 1, tacks, Effects.Sparkles(tacks).Scaled(0.8f).For(1.2f));

            var sweeps = Acts.LookAt(tacks).Then(Acts.Wipe(tacks).For(1.3f)).Feeling(Pleased)
                .At(0.9f, Clip.Together(tacks.Children.Select((tack, i) =>
                    tack.Arcs(tack.LocalPosition + new Vector3(1.6f + i * 0.1f, 0, -0.4f), 0.4f, 0.5f).Then(tack.Hides()))));
            show.On(FirstFailure, Acts.WalkTo(path).For(0.1f).Then(sweeps).Then(SitsDown).Then(Acts.Gloat));
            return tacks;
        }

        SceneObject WaterPistol()
        {
            var stand = beside.AddChild("Water pistol");
            var pistol = Props.WaterPistol(stand).Resized(1.6f).At(0, 1.05f, 0);
            stand.Cylinder(Palette.Steel, 0.05f, 1.05f).At(0, 0.525f, 0);
            stand.Disc(Palette.Charcoal, 0.3f, 0.04f);
            pistol.Owner.AnimateWhenEnabled(pistol.Model.Turns(new(0, 0, -8), 0.12f).Then(pistol.Model.Turns(Vector3.Zero, 0.12f)).Loop());
            var jet = Effects.Jet(pistol.Nozzle, Palette.Water).Scaled(1.2f);
            show.SlidingProp(1, 0, stand, side: 1, jet);
            show.On(SecondSuccess, Acts.ShakeDry.Then(Acts.Cry.For(1.6f)).Then(Acts.Sulk).Feeling(Crying)
                .At(0, Effects.Drip(jogger.Crown, Palette.Water).For(3).Plays()));
            return stand;
        }

        void RollBall()
        {
            var ball = Props.BeachBall(stage.Set).Resized(1.4f).At(beside.LocalPosition + new Vector3(-0.2f, 0, -0.4f));
            show.SlidingProp(1, 1, ball, side: 1, Effects.Dust(ball).Scaled(0.6f));
            show.On(SecondFailure, Acts.Realise().Feeling(Happy).Then(Acts.Cheer.For(2)).Then(Acts.Laugh));
        }

        Animator BoxHisEars()
        {
            foreach (int side in PropParts.Sides)
            {
                var holder = bench.Root.AddChild("Glove box").At(side * 1.35f, 1.2f, 0.05f);
                var glove = Props.SpringGlove(holder.AddChild("Aim").Turned(z: side * 90)).Resized(1.3f);
                holder.Cylinder(Palette.Steel, 0.05f, 1.2f).At(0, -0.6f, 0);
                glove.Owner.Animate(fade: 0).On(show.Key(Special), glove.Model.Scales(new Vector3(1, 1.5f, 1), 0.15f, Ease.OutBack)
                    .Hold(0.5f).Then(glove.Model.Scales(Vector3.One, 0.4f)).Repeat(3).After(0.2f));
                show.SlidingProp(2, side < 0 ? 0 : 1, holder, side);
            }
            stage.OnAnswer(0, Correctness.RV, Clip.Call(show.Cue(SitsDown)));
            show.On(Special, Acts.BeBonked.Then(Acts.BeDizzy).At(0.1f, stage.Jolt));
            return show.Stagehand(Special, Clip.Call(Effects.Dizzy(jogger.Crown).For(5).Plays()).After(0.4f));
        }
    }
}
