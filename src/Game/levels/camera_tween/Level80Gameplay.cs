namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 80: a trap or a candle, then a strength potion or a coffee mug put in the place of what he reaches for, which is slid
/// out of the way first.
/// </summary>
public sealed class Level80Gameplay : CameraHandlerLevel
{
    /// <summary>Where the candle goes in the world.</summary>
    public static readonly Vector3 CandleSpot = new(2.8f, 0, -0.17f);

    /// <summary>Where he is put for the second phase.</summary>
    public static readonly Vector3 PhaseTwoSpot = new(0.05f, 0, -0.03f);

    const int FirstCamera = 0, PassageCamera = 1, LaterPassageCamera = 2, SecondCamera = 3;

    /// <summary>World x that the mug or the potion slides to, where the thing they replace stood.</summary>
    public float initX = -2.626128f;

    /// <summary>World x that the thing they replace is slid away to, and where the mug and the potion wait.</summary>
    public float endX = -5.76f;

    SceneObject TheCandle => props[0];
    SceneObject TheTrap => props[1];
    SceneObject TrapInPlace => props[2];
    SceneObject Mug => props[3];
    SceneObject MugInPlace => props[4];
    SceneObject Potion => props[5];
    SceneObject PotionInPlace => props[6];
    SceneObject Replaced => props[7];

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        SetAnimation(Start);
        yield return Wait.Seconds(2);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return CardsLeave;
        Trap();
        yield return Wait.Seconds(1);
        SetAnimation(Success);
        yield return Wait.Seconds(1.75f);
        cameraHandler.Switch(FirstCamera, PassageCamera);
        yield return Wait.Seconds(4);
        cameraHandler.Switch(PassageCamera, LaterPassageCamera);
        yield return Wait.Seconds(4);
        cameraHandler.Switch(LaterPassageCamera, SecondCamera);
        ReportPhase();
        currentPhaseIndex = PhaseTwo;
        yield return Wait.Seconds(1.5f);
        charAnim.Owner.Position = PhaseTwoSpot;
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return CardsLeave;
        Candle();
        yield return Wait.Seconds(1);
        SetAnimation(Fail);
        yield return Wait.Seconds(5);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return CardsLeave;
        HulkPotion();
        yield return Wait.Seconds(1.5f);
        SetAnimation(Success);
        yield return Wait.Seconds(5);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return CardsLeave;
        CoffeeMug();
        yield return Wait.Seconds(1.5f);
        SetAnimation(Fail);
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RestagePhaseTwo()
    {
        charAnim.Owner.Position = PhaseTwoSpot;
        Mug.MoveX(endX);
        Potion.MoveX(endX);
        Replaced.MoveX(initX);
        MugInPlace.SwapWith(Mug);
        PotionInPlace.SwapWith(Potion);
        cameraHandler.Switch(LaterPassageCamera, SecondCamera);
        yield return Wait.Seconds(3);
    }

    void Candle() => TheCandle.TweenMove(CandleSpot, 0.5f).OnComplete(() => particles[0].Play());

    void Trap() => TheTrap.TweenMove(Vector3.Zero, 0.5f).OnComplete(() => TheTrap.SwapWith(TrapInPlace));

    void CoffeeMug() => SlideIn(Mug, MugInPlace);

    void HulkPotion() => SlideIn(Potion, PotionInPlace);

    void SlideIn(SceneObject moving, SceneObject inPlace) => Tween.Sequence()
        .Append(Replaced.TweenMoveX(endX, 0.5f))
        .Append(moving.TweenMoveX(initX, 0.5f).OnComplete(() => moving.SwapWith(inPlace)));
}
