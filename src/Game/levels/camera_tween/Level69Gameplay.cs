/*
 * Plays the level as timed routines that trigger both animators, switch cameras and, in phase two
 * only, move a prop. Key and Gum start their tweens and return at once, so the fixed wait after
 * each call has to outlast them. The right first answer leads straight to the second question;
 * after a wrong second answer, RestagePhaseTwo clears the props, and the base class then asks
 * again.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 69: a first phase told by animation alone, then a key taken or chewing gum in the lock.</summary>
public sealed class Level69Gameplay : CameraHandlerLevel
{
    /// <summary>The gum's way into the lock, and where a revive parks it, above the lock.</summary>
    public static readonly Vector3 GumAtLock = new(2.85f, 1.8f, 6.6f), GumInLock = new(2.98f, 1.8f, 6.48f), GumParked = new(2.85f, 4.5f, 6.6f);

    /// <summary>The key's way to the lock and back to where it hangs; a revive puts it there.</summary>
    public static readonly Vector3 KeyAtLock = new(2.95f, 1.8f, 6.2f), KeyHome = new(0, 1.8f, 3.25f);

    static readonly Vector3 KeyTurned = new(0, 225, 0);

    /// <summary>
    /// Each Switch names the camera it leaves as well as the one it goes to, so a changed step must
    /// agree with the one before it.
    /// </summary>
    const int FirstCamera = 0, FirstResultCamera = 1, SecondQuestionCamera = 2, SecondResultCamera = 3, EndCamera = 4;

    /// <summary>
    /// These three fix the order of props: the list needs at least three entries, in this order.
    /// </summary>
    SceneObject Aftermath => props[0];
    SceneObject ChewingGum => props[1];
    SceneObject TheKey => props[2];

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        SetAnimation(Start);
        yield return Wait.Seconds(4.5f);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return CardsLeave;
        SetAnimation(Success);
        cameraHandler.Switch(FirstCamera, FirstResultCamera);
        yield return Wait.Seconds(4);
        ReportPhase();
        currentPhaseIndex = PhaseTwo;
        cameraHandler.Switch(FirstResultCamera, SecondQuestionCamera);
        yield return Wait.Seconds(1);
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return CardsLeave;
        SetAnimation(Fail);
        yield return Wait.Seconds(2);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return CardsLeave;
        Key();
        // The key's sequence takes 4 * 0.5 = 2 seconds, so it has been gone for half a second when
        // he reacts.
        yield return Wait.Seconds(2.5f);
        SetAnimation(Success);
        cameraHandler.Switch(SecondQuestionCamera, SecondResultCamera);
        yield return Wait.Seconds(5);
        Aftermath.Active();
        yield return Wait.Seconds(10);
        Aftermath.Inactive();
        cameraHandler.Switch(SecondResultCamera, EndCamera);
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return CardsLeave;
        Gum();
        // The gum needs 0.5 + 0.1 = 0.6 seconds; the rest is a pause with it in the lock.
        yield return Wait.Seconds(1.1f);
        SetAnimation(Fail);
        cameraHandler.Switch(SecondQuestionCamera, SecondResultCamera);
        yield return Wait.Seconds(5);
        Aftermath.Active();
        // The aftermath is left showing at the report, and RestagePhaseTwo takes it away.
        yield return Wait.Seconds(10);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RestagePhaseTwo()
    {
        // All are deactivated before they are moved, so the jump to their places is not seen.
        Aftermath.Inactive();
        ChewingGum.Inactive();
        TheKey.Inactive();
        ChewingGum.Position = GumParked;
        TheKey.Position = KeyHome;
        // Starts from the camera on which the wrong second answer ended.
        cameraHandler.Switch(SecondResultCamera, SecondQuestionCamera);
        yield return Wait.Seconds(3);
    }

    void Gum()
    {
        ChewingGum.Active();
        Tween.Sequence().Append(ChewingGum.TweenMove(GumAtLock, 0.5f)).Append(ChewingGum.TweenMove(GumInLock, 0.1f));
    }

    void Key()
    {
        TheKey.Active();
        // There, turned, held for half a second and back; the callback sits on the last move, so
        // the key vanishes only once it is home.
        Tween.Sequence()
            .Append(TheKey.TweenMove(KeyAtLock, 0.5f))
            .Append(TheKey.TweenRotate(KeyTurned, 0.5f))
            .AppendInterval(0.5f)
            .Append(TheKey.TweenMove(KeyHome, 0.5f).OnComplete(TheKey.Inactive));
    }
}
