/*
 * Tells the first question with props that fly in along local z and the second with animation and
 * particles alone. The routines wait for the cards to leave, start a prop or effect, and then
 * trigger the success or fail animation on fixed waits. Bomb, Slime and Roll start tweens and
 * return at once, so the waits in the calling routines must be long enough to cover them. A right
 * first answer changes camera and asks the second question; the rest end at ReportPhase.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 90: slime or a bomb that rolls away, then a second phase told by animation and effects alone.</summary>
public sealed class Level90Gameplay : CameraHandlerLevel
{
    /// <summary>Local z where the bomb lands, local z where the slime lands, and local x where the rolling prop ends.</summary>
    public const float BombLandsZ = -17.77568f, SlimeLandsZ = 0, RollsToX = -6.4f;

    static readonly Vector3 FullTurn = new(0, 0, 360);

    const int FirstCamera = 0, SecondCamera = 1, EndCamera = 2;

    /// <summary>
    /// Props and particles are found by position, so reordering either array in the scene changes
    /// what each routine shows.
    /// </summary>
    ParticleSystem Fizzle => particles[0];
    ParticleSystem Payoff => particles[1];

    SceneObject FlyingBomb => props[0];
    SceneObject LandedBomb => props[1];
    SceneObject TheSlime => props[2];
    SceneObject Roller => props[3];

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        SetAnimation(Start);
        yield return Wait.Seconds(4);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return CardsLeave;
        Slime();
        // Longer than the 0.5 s flight, so the slime has landed before the animation starts.
        yield return Wait.Seconds(0.7f);
        SetAnimation(Success);
        yield return Wait.Seconds(8);
        cameraHandler.Switch(FirstCamera, SecondCamera);
        ReportPhase();
        currentPhaseIndex = PhaseTwo;
        yield return Wait.Seconds(2);
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return CardsLeave;
        Bomb();
        yield return Wait.Seconds(0.7f);
        SetAnimation(Fail);
        yield return Wait.Seconds(3.65f);
        // Comes 4.35 s after the bomb was thrown (0.7 + 3.65), well after the 0.5 s flight has
        // swapped in the landed bomb that Roll hides.
        Roll();
        yield return Wait.Seconds(1);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return CardsLeave;
        SetAnimation(Success);
        yield return Wait.Seconds(1.5f);
        Payoff.Play();
        yield return Wait.Seconds(2);
        cameraHandler.Switch(SecondCamera, EndCamera);
        yield return Wait.Seconds(2);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return CardsLeave;
        SetAnimation(Fail);
        yield return Wait.Seconds(1.5f);
        Fizzle.Play();
        yield return Wait.Seconds(3.5f);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RestagePhaseTwo()
    {
        cameraHandler.Set(SecondCamera);
        Fizzle.Stop();
        yield return Wait.Seconds(3);
    }

    void Bomb()
    {
        FlyingBomb.Active();
        // The flying bomb is replaced by the landed one only on arrival.
        FlyingBomb.TweenLocalMoveZ(BombLandsZ, 0.5f).OnComplete(() => FlyingBomb.SwapWith(LandedBomb));
    }

    void Slime()
    {
        TheSlime.Active();
        TheSlime.TweenLocalMoveZ(SlimeLandsZ, 0.5f);
    }

    void Roll()
    {
        LandedBomb.Inactive();
        Roller.Active();
        Roller.TweenLocalMoveX(RollsToX, 1);
        // A turn of 360 degrees ends at the orientation it began with, so the mode is what makes
        // it a visible spin. It lasts 1 s, like the move, so rolling and travel stop together.
        Roller.TweenRotate(FullTurn, 1, RotateMode.Beyond360);
    }
}
