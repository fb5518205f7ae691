using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Game.Levels.Level_32A;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The Office chair and the lift: level 32, and then a trampoline in his lift shoots him up the shaft until the Office shakes;
/// a funhouse mirror goes in the lift next door instead.
/// </summary>
public sealed class Level32A : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Scene(stage).Direct();

    sealed class Scene(Stage stage) : OfficeChair(stage)
    {
        const float LiftX = -2.25f, NextLiftX = -3.45f, DoorWidth = 0.55f, Shaft = 3.5f;

        public Level_32A Direct()
        {
            StageTheOffice();
            var (mine, next) = (Lift(LiftX), Lift(NextLiftX));
            var waiting = Stage.Set.Spot("At the lift", LiftX + 0.6f, Room.Back - 0.8f, Placing.ToLeft + 20);
            var inside = Stage.Set.Spot("In the lift", LiftX, Room.Back - 0.1f, Placing.ToFront);

            var rising = Stage.Set.AddChild("Rising");
            var up = Stage.Close(Subject.Of(waiting.Position + Vector3.Up * 2.3f, waiting.Position, mine.Root), yaw: 10, pitch: 6);
            up.Origin.SetParent(rising);
            up.Focus.SetParent(rising);
            var atLift = Stage.Close(
                Subject.Of(waiting.Position + Vector3.Up * 2.1f, waiting.Position + Vector3.Right * 1.4f, mine.Root, next.Root), yaw: -8, pitch: 10);
            var nextDoor = Stage.Close(Subject.Of(next.Root, mine.Root, waiting.Position + Vector3.Up * 2.1f), yaw: -6, pitch: 8);
            Show.Stops(2, up, atLift, nextDoor);

            var trampoline = Props.Trampoline(mine.Floor).Resized(1.2f).Hidden();
            Show.Prop(2, 0, trampoline, Effects.Sparkles(mine.Floor).Scaled(0.8f).For(1.5f), Effects.SoundRings(mine.Button).Scaled(0.6f).For(1),
                Effects.ImpactStars(mine.Root).At(0, Shaft, 0).Scaled(1.5f));
            var mirror = Props.Mirror(next.Floor).Resized(2.2f).Hidden();
            Show.Prop(2, 1, mirror, Effects.Sparkles(next.Floor).At(0, 0.8f, 0).Scaled(0.9f).For(2));

            Show.On(SecondAftermath, Acts.Spit.Feeling(Disgusted).Then(Acts.StandUp));
            Show.On(ThirdReady, Acts.WalkTo(waiting).Feeling(Grumpy).Then(Acts.Press(mine.Button)).Then(Acts.Wait(0.5f)).Then(Acts.Idle)
                .At(0, mine.Opens));
            Show.On(ThirdSuccess, Acts.WalkTo(inside).For(0.6f).Feeling(Happy).At(0.6f, rising.Moves(Vector3.Up * (Shaft - 1), 1, Ease.OutQuad))
                .Then(Acts.BeLaunched(onto: mine.Top, height: Shaft, flight: 1)).Then(Acts.BeFlattened.Feeling(Dizzy)));
            Show.On(ThirdFailure, Acts.WalkTo(inside).For(0.8f).Feeling(Happy).Then(Acts.Turn(180)).Then(Acts.Wave)
                .At(1.6f, mine.Closes).At(0, mine.Opens));
            return new()
            {
                playerAnimatorReference = Clerk.Animator,
                propsAnimatorReference = [.. PropAnimators, Stage.Stagehand().On(Show.Key(ThirdPrank), trampoline.PopsIn()),
                    Stage.Stagehand().On(Show.Key(ThirdPayoff), mine.Opens), Stage.Stagehand().On(Show.Key(ThirdDud), next.Opens.Then(mirror.PopsIn()))],
                animationKeyList = Show.Keys,
                prankSequenceList = Show.Sequences,
                propsOnHand = Show.HandProps,
                skinMatController = Clerk.Skin,
                camShake = Stage.Shake,
            };
        }

        /// <summary>A lift in the back wall, with a call button, doors that slide apart and a floor to put things on.</summary>
        LiftDoors Lift(float x)
        {
            var root = Office.Root.AddChild("Lift", new(x, 0, Room.Back));
            root.Model("Frame").Box(Palette.Steel, 1.3f, 2.35f, 0.12f, 0.04f).At(0, 1.175f, -0.02f);
            root.Model("Inside").Box(Palette.Charcoal.Lighter(0.3f), 1.1f, 2.2f, 0.05f).At(0, 1.1f, -0.05f);
            var doors = new[] { -1, 1 }.Select(side =>
            {
                var door = root.AddChild("Door", new(side * DoorWidth / 2, 0, -0.1f));
                door.Box(Palette.Steel.Lighter(0.2f), DoorWidth - 0.02f, 2.15f, 0.04f, 0.01f).At(0, 1.075f, 0);
                return (door, side);
            }).ToArray();
            var button = root.Point("Button", 0.8f, 1.15f, -0.1f);
            button.Disc(Palette.Orange, 0.08f, 0.02f);
            root.Point("Sign", 0, 2.45f, -0.1f).Box(Palette.Charcoal, 0.35f, 0.15f, 0.03f, 0.02f);
            var floor = root.Point("Floor", 0, 0, -0.45f);
            var opens = Clip.Together(doors.Select(entry => entry.door.Moves(entry.door.LocalPosition + Vector3.Right * (entry.side * DoorWidth * 0.45f), 0.5f)
                .With(entry.door.Scales(new Vector3(0.1f, 1, 1), 0.5f))));
            var closes = Clip.Together(doors.Select(entry => entry.door.Moves(entry.door.LocalPosition, 0.5f).With(entry.door.Scales(1, 0.5f))));
            return new(root, floor, button, root.Point("Top", 0, Shaft, -0.5f), opens, closes);
        }

        sealed record LiftDoors(SceneObject Root, SceneObject Floor, SceneObject Button, SceneObject Top, Clip Opens, Clip Closes);
    }
}
