/*
 * Assembles the trolley level from the pranks, props and shots inherited from TrolleyDash, and
 * hands the resulting animators, keys and sequences to the gameplay object. Only the first right
 * answer is put together here.
 */
using static Gigglewick.Game.Levels.MaskedSkinLevel;

namespace Gigglewick.Content.Levels;

/// <summary>The supermarket: the magnet or the bell on his trolley, then the slippery floor or the coupon.</summary>
public sealed class Level44 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Scene(stage).Direct();

    sealed class Scene(Stage stage) : TrolleyDash(stage)
    {
        public Level44Gameplay Direct()
        {
            FrameShots();
            var (battery, magnet) = MagnetAndBattery();
            // Both rides are joined in one clip on one key, so battery and magnet board the
            // trolley in the same move.
            Stagehand.On(Show.Key(FirstSuccess), Boards(battery, RidingBattery).With(Boards(magnet, RidingMagnet)));
            Show.On(FirstSuccess, Dragged());
            Bell();
            SlipperyFloor();
            Coupon();
            WaitsForTheQuestion();
            Stagehand.Ignoring(Show.Key(FirstFailure), Show.Key(LastFailure), Show.Key(Waiting));
            return new()
            {
                playerAnimatorReference = Shopper.Animator,
                animationKeyList = Show.Keys,
                prankSequenceList = Show.Sequences,
                propsAnimator = Stagehand,
                skinMatCon = Shopper.Skin,
            };
        }
    }
}
