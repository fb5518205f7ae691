/*
 * Moves a character by sliding its root in a straight line while an animator on the model plays
 * the clips. The Play methods only send triggers; the three movement methods start Walk, which on
 * arrival recentres the model, sets the heading and may send a closing trigger. Callers get no
 * handle to a walk and must time their own waits. The instance is reached through Instance, kept
 * per world.
 */
namespace Gigglewick.Game.Levels;

/// <summary>The moves and walks of the second level's victim. Headings are degrees about the world's y.</summary>
public sealed class PlayerController : Component
{
    public const string DOOR_OPEN = "dooropen", WALK = "walk", PISSING = "piss", PISSING_FAIELD = "pissingfailed";
    public const string BRUSH_ANGRY = "brushangry", BRUSH_FAILED = "brushfailed", BRUSH_IDLE = "brushidle";

    const float HeadingInDoor = 60, HeadingToMirror = -90, HeadingAtFixture = 0;

    static readonly PerWorld<PlayerController> live = new();

    /// <summary>The root that walks. Its first child is the model.</summary>
    public required SceneObject playerObject;

    public required Animator playerAnimatorLevTwo;

    public static PlayerController Instance => live.Value;

    public void PlayDoorOpen() => playerAnimatorLevTwo.SetTrigger(DOOR_OPEN);

    public void PlayWalk() => playerAnimatorLevTwo.SetTrigger(WALK);

    public void PlayPissing() => playerAnimatorLevTwo.SetTrigger(PISSING);

    public void PlayPissingFailed() => playerAnimatorLevTwo.SetTrigger(PISSING_FAIELD);

    public void PlayBrushAngry() => playerAnimatorLevTwo.SetTrigger(BRUSH_ANGRY);

    public void PlayBrushFailed() => playerAnimatorLevTwo.SetTrigger(BRUSH_FAILED);

    public void PlayBrushIdle() => playerAnimatorLevTwo.SetTrigger(BRUSH_IDLE);

    /// <summary>
    /// Hides the animator's whole object, not just a clip. RestartAnimator turns it back on at
    /// once; a direct caller has to do that itself.
    /// </summary>
    public void StopPissing() => playerAnimatorLevTwo.Owner.Inactive();

    public void PlayerMovement(Vector3 t_DestValue) => StartRoutine(Walk(t_DestValue, seconds: 1, HeadingInDoor));

    public void PlayerMovementToToilet(Vector3 t_DestValue, bool t_IsRight)
    {
        PlayWalk();
        StartRoutine(Walk(t_DestValue, seconds: 1.5f, HeadingAtFixture, t_IsRight ? PlayPissing : PlayPissingFailed));
    }

    /// <summary>
    /// He turns before setting off. The restart comes before the walk trigger, so the trigger
    /// reaches an animator whose object is active again.
    /// </summary>
    public void PlayerMoveToMirror(Vector3 t_MirrorTransPosition)
    {
        Face(HeadingToMirror);
        RestartAnimator();
        PlayWalk();
        StartRoutine(Walk(t_MirrorTransPosition, seconds: 1.5f, HeadingAtFixture, PlayBrushIdle));
    }

    public void PlayerResetPosition(SceneObject playerDoorTrans)
    {
        playerObject.Move(playerDoorTrans);
        Face(HeadingInDoor);
        RestartAnimator();
    }

    /// <summary>
    /// The first instance in a world is kept; a later one does not replace it.
    /// </summary>
    protected override void OnCreate() => live.Value ??= this;

    IEnumerator<Wait> Walk(Vector3 destination, float seconds, float headingThere, Action? onArrival = null)
    {
        yield return playerObject.TweenMove(destination, seconds).Eased(Ease.Linear);
        yield return Wait.NextFrame;
        // Puts the model back on the root, dropping any offset that it gathered on the way.
        // Without this the turn below would swing it around the root, and the next walk would
        // start from the wrong spot.
        playerObject.Children[0].ResetLocalPosition();
        Face(headingThere);
        onArrival?.Invoke();
    }

    /// <summary>
    /// Sets all three angles, so any tilt about x or z is cleared.
    /// </summary>
    void Face(float heading) => playerObject.EulerAngles = new(0, heading, 0);

    void RestartAnimator()
    {
        StopPissing();
        playerAnimatorLevTwo.Owner.Active();
    }
}
