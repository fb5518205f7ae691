/*
 * Gives the nap levels one place to send the sleeper's animator triggers, swap his skin and put
 * him back on his seat. Each method is a single immediate call: nothing here waits, so the level's
 * coroutines own all the timing. Callers reach it through Instance, which OnCreate fills.
 */
namespace Gigglewick.Game.Levels;

/// <summary>The moves and looks of the sleeper in the first level and its variant.</summary>
public sealed class PlayerControllerLevelOne : Component
{
    public const string WAKE_UP = "wakeup", FACE_COLOR = "facecolor", Color_ANGRY = "colorangry", SLEEP_IDEL = "sleepidle";
    public const string SIT_TO_STAND = "sittostand", WATER_FAILED = "waterfailed";
    public const string EXTRA_SUCCESS = "extrasuccess", EXTRA_FAILED = "extrafailed";

    /// <summary>
    /// Used as a world position for playerObject, so it holds only while the seat stands where it
    /// does in the scene.
    /// </summary>
    public static readonly Vector3 SeatPosition = new(0.5f, 0.983f, -0.35f);

    static readonly PerWorld<PlayerControllerLevelOne> live = new();

    public required SceneObject playerObject;
    public required Animator playerAnimator;
    public required SkinMatController skinMatCon;

    public static PlayerControllerLevelOne Instance => live.Value;

    public void PlayWakeUp() => playerAnimator.SetTrigger(WAKE_UP);

    public void PlayFaceColor() => playerAnimator.SetTrigger(FACE_COLOR);

    public void PlayColorAngry() => playerAnimator.SetTrigger(Color_ANGRY);

    public void PlaySitToStand() => playerAnimator.SetTrigger(SIT_TO_STAND);

    public void PlayWaterFailed() => playerAnimator.SetTrigger(WATER_FAILED);

    public void PlaySleepIdle() => playerAnimator.SetTrigger(SLEEP_IDEL);

    public void PlayExtraSuccess() => playerAnimator.SetTrigger(EXTRA_SUCCESS);

    public void PlayExtraFailed() => playerAnimator.SetTrigger(EXTRA_FAILED);

    public void PlayTwoReset() => playerAnimator.SetTrigger("reset");

    public void PlayCarpet() => playerAnimator.SetTrigger("fly");

    /// <summary>
    /// The numbers index the skin controller's materials: 0 is his own look, 1 the paint and 2 the
    /// paste. Reordering that list changes what these three show.
    /// </summary>
    public void ChangePlayerOriginalMAT() => skinMatCon.SetMat(0);

    public void ChangePlayerFaceColor() => skinMatCon.SetMat(1);

    public void ChangePlayerFacePaste() => skinMatCon.SetMat(2);

    /// <summary>
    /// Turns the animator's object, while MovePosition moves playerObject; restoring both place and
    /// heading takes both calls.
    /// </summary>
    public void RotatePlayer() => playerAnimator.Owner.ResetRotation();

    public void MovePosition() => playerObject.Position = SeatPosition;

    /// <summary>
    /// Keeps the first instance of a world, so a second sleeper would not take the calls.
    /// </summary>
    protected override void OnCreate() => live.Value ??= this;
}
