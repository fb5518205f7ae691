namespace Gigglewick.Game.Levels;

/// <summary>Level 99: a springboard or oil and water on the diving board, then a screw or slime.</summary>
public sealed class Level99Gameplay : VirtualCameraTweenLevel
{
    /// <summary>The trigger of the first tool's animator that brings the oil and water.</summary>
    public const string OilWaterTrigger = "oilWaterAppear";

    /// <summary>The local z the screw drives in to and backs out to, and where the slime lands and is put back to.</summary>
    public const float ScrewInZ = -1.35f, ScrewOutZ = -1.55f, SlimeLandsY = 0.123f, SlimeRestY = 5;

    // Keys, on both.
    const int Flung = 0, Slips = 1, Restage = 2, Screwed = 3, Slimed = 4;

    const int BoardCamera = 0, SecondQuestionCamera = 2;

    /// <summary>Raised by the clips' events 0 to 3.</summary>
    public Action? splashOilAE, groundHitAE, headHitAE, toeHitAE;

    public required SceneObject[] toolAnimsObj;

    /// <summary>Empty until <see cref="toolsAnimatorGrab"/>, which the scene calls before the first answer.</summary>
    public Animator?[] toolAnims = [];

    public required SceneObject _springBoard;
    public float p1Duration = 1;
    public required SceneObject _slime, _actualSlime, _screw;
    public required ParticleSystem sparkPS;

    /// <summary>Takes the animator of each tool object, from itself or its children.</summary>
    public void toolsAnimatorGrab() =>
        toolAnims = [.. toolAnimsObj.Select(tool => tool.Find<Animator>() ?? tool.FindInChildren<Animator>())];

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(playerAnimatorReference.CurrentStateLength);
        CutTo(1);
        yield return Wait.Seconds(1);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return _springBoard.TweenScale(1, p1Duration).Eased(Ease.OutCirc);
        CutTo(BoardCamera);
        yield return Wait.Seconds(1);
        PlayOnBoth(Flung);
        yield return Wait.Seconds(2);

        ReportPhase();
        currentPhaseIndex++;
        CutTo(SecondQuestionCamera);
        yield return Wait.Seconds(4);
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        toolAnims[0]!.SetTrigger(OilWaterTrigger);
        yield return Wait.Seconds(2);
        CutTo(BoardCamera);
        yield return Wait.Seconds(playerAnimatorReference.CurrentStateLength);
        PlayOnBoth(Slips);
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        var turn = _screw.TweenLocalRotate(new Vector3(0, 0, 360), 0.25f, RotateMode.Beyond360).Loops(5, LoopType.Incremental)
            .OnStart(() => sparkPS.Play());
        var backsOut = _screw.TweenLocalMoveZ(ScrewOutZ, 0.5f).Eased(Ease.OutBack).OnStart(() =>
        {
            if (sparkPS.IsPlaying) sparkPS.Stop();
        });
        yield return Tween.Sequence()
            .Append(_screw.TweenScale(1, 0.5f).Eased(Ease.OutCirc))
            .Append(_screw.TweenLocalMoveZ(ScrewInZ, 0.5f).Eased(Ease.InBack))
            .Append(turn)
            .Append(backsOut)
            .Append(_screw.TweenScale(0, 0.5f).Eased(Ease.OutCirc));
        PlayOnBoth(Screwed);
        yield return Wait.Seconds(6);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        _slime.TweenMoveY(SlimeLandsY, p1Duration).Eased(Ease.OutBounce).OnComplete(() =>
        {
            _slime.Inactive();
            _actualSlime.Active();
            PlayOnBoth(Slimed);
        });
        yield return Wait.Seconds(5);
        ReportPhase();
    }

    protected override void RestagePhaseTwo()
    {
        CutTo(SecondQuestionCamera);
        PlayOnBoth(Restage);
        _slime.LocalPosition = _slime.LocalPosition with { Y = SlimeRestY };
        _slime.Active();
        _actualSlime.Inactive();
    }

    protected override void AnimationEventAssigner(int intParameter)
    {
        var sceneEvent = intParameter switch
        {
            0 => splashOilAE,
            1 => groundHitAE,
            2 => headHitAE,
            3 => toeHitAE,
            _ => null,
        };
        Guard.Run(sceneEvent, this);
    }
}
