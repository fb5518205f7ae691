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
        const float LiftX = -2.25f, NextLiftX = -3.62f, Shaft = 3.5f;

        public Level_32A Direct()
        {
            StageTheOffice();
            // The lifts stand out from the wall where the office keeps its door, a chest of drawers and a plant.
            Office.ClearAround(Stage.Set.Spot("Between the lifts", (LiftX + NextLiftX) / 2, Room.Back - 0.4f), 1.4f);
            var (mine, next) = (Lift(LiftX), Lift(NextLiftX));
            Furniture.Plant(Office.Dressing, Palette.Red).At(LiftX + 0.95f, 0, Room.Back - 0.25f);
            var waiting = Stage.Set.Spot("At the lift", LiftX + 0.78f, Room.Back - Kit.Lift.Depth - 0.45f, Placing.ToLeft + 20);
            var inside = mine.Inside;
            var top = mine.Roof;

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
                Effects.ImpactStars(top).Scaled(1.5f));
            var mirror = Props.Mirror(next.Floor).Resized(2.2f).Hidden();
            Show.Prop(2, 1, mirror, Effects.Sparkles(next.Floor).At(0, 0.8f, 0).Scaled(0.9f).For(2));

            Show.On(SecondAftermath, Acts.Spit.Feeling(Disgusted).Then(Acts.StandUp));
            Show.On(ThirdReady, Acts.WalkTo(waiting).Feeling(Grumpy).Then(Acts.Press(mine.Button)).Then(Acts.Wait(0.5f)).Then(Acts.Idle)
                .At(0, mine.Opens));
            // He goes up through the hatch in the car's ceiling and out of the one in the shaft's roof, which fly open ahead of him,
            // and the camera rises with him.
            var shotUp = Acts.BeLaunched(onto: top, height: Shaft, flight: 0.5f).At(0, rising.Moves(Vector3.Up * (Shaft - 1), 0.6f, Ease.OutQuad))
                .At(0.12f, mine.Hatch.Opening.To(1, 0.12f, Ease.OutBack)).At(0.3f, mine.RoofHatch.Opening.To(1, 0.12f, Ease.OutBack));
            Show.On(ThirdSuccess, Acts.WalkTo(inside).For(0.6f).Feeling(Happy).Then(shotUp).Then(Acts.BeFlattened.Feeling(Dizzy)));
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

        Lift Lift(float x) => Furniture.Lift(Office.Root, Palette.Steel, Palette.Violet.Lighter(0.35f), Shaft).At(x, 0, Room.Back);
    }
}
