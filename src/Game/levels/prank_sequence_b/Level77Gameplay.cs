namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 77: in the workshop, the spike or the sandpaper; then the fake bomb or the fake balloon. His clips play the hits and
/// the fall, swap the wood, the spike, the bomb, the balloon and the bag, move the camera and ask the second question through
/// the level's actions: neither the right first prank nor the granted revive asks it. Until a clip asks, the camera follows him.
/// </summary>
public sealed class Level77Gameplay : EventActionLevel
{
    // Keys.
    public const int FirstSuccess = 0, FirstFailure = 1, SecondSuccess = 2, SecondFailure = 3, Waiting = 4, Settle = 5;
    public const int IdleTwo = 6;

    // Skin materials.
    public const int Fainted = 1;

    // Particles of his hits.
    const int Hit = 0, HitIdleTwo = 1, FallFlat = 2;

    public required SkinMatController skinMatController;

    CameraPosStruct FirstQuestionStop => Stop(PhaseOne, 0);
    CameraPosStruct FirstOutcomeStop => Stop(PhaseOne, 1);
    CameraPosStruct FollowStop => Stop(PhaseOne, 2);
    CameraPosStruct TransitStop => Stop(PhaseOne, 3);
    CameraPosStruct SuccessStop => Stop(PhaseOne, 4);
    CameraPosStruct SecondQuestionStop => Stop(PhaseTwo, 0);

    PropsClass Hits => Prop(PhaseOne, 0);
    PropsClass Wood => Prop(PhaseOne, 1);
    PropsClass Sandpaper => Prop(PhaseOne, 2);
    PropsClass Bits => Prop(PhaseOne, 3);
    PropsClass Spike => Prop(PhaseOne, 4);
    PropsClass Nail => Prop(PhaseOne, 5);

    PropsClass FakeBomb => Prop(PhaseTwo, 0);
    PropsClass Bag => Prop(PhaseTwo, 1);
    PropsClass Toolbox => Prop(PhaseTwo, 2);
    PropsClass BombCard => Prop(PhaseTwo, 3);
    PropsClass FakeBalloon => Prop(PhaseTwo, 4);
    PropsClass BalloonCard => Prop(PhaseTwo, 5);

    protected override void StartLevel() => StartWithLogLine();

    public void PlayHitParticle() => Hits.propsParticle[Hit].Play();

    public void PlayHitParticleIdleTwo() => Hits.propsParticle[HitIdleTwo].Play();

    public void PlayFallFlat() => Hits.propsParticle[FallFlat].Play();

    public void ActivateWoodObject()
    {
        Wood.propObject.Active();
        Sandpaper.propObject.Inactive();
    }

    public void PlayBitHitParticle() => Bits.propsParticle[0].Play();

    public void ActivateSpike()
    {
        Spike.propObject.Active();
        Nail.propObject.Inactive();
    }

    public void TransitCamera() => TransitStop.Focus();

    public void StartIdle2() => FireOnBoth(IdleTwo);

    /// <summary>The only way to the second question: the camera leaves him for its stop, and asks there.</summary>
    public void AskQuestion() => SecondQuestionStop.Focus(() => Ask(PhaseTwo));

    public void ActivateFakeBomb()
    {
        FakeBomb.propObject.Active();
        BombCard.propObject.Inactive();
        Bag.propObject.Active();
    }

    public void ActivateFakeBalloon()
    {
        FakeBalloon.propObject.Active();
        BalloonCard.propObject.Inactive();
        Bag.propObject.Active();
    }

    public void DeactiveBagRender() => Bag.propObject.Inactive();

    public void PlayPlayerSuccess() => StartRoutine(PlayerSuccess());

    IEnumerator<Wait> PlayerSuccess()
    {
        PlayCharacterAnimation(Key(SecondSuccess));
        BombCard.propsParticle[0].Play();
        yield return Wait.Seconds(0.3f);
        skinMatController.SetMat(Fainted);
        SuccessStop.Follow();
    }

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.Seconds(1.75f);
        FirstQuestionStop.Focus(() =>
        {
            FireOnBoth(Waiting);
            Ask(PhaseOne);
        });
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        PlayPropsAnimation(Key(Settle));
        yield return Wait.Seconds(0.25f);
        AnimatorOf(Nail).SetTrigger(Entry);
        yield return Wait.Seconds(1);
        FirstOutcomeStop.Focus(() => FireOnBoth(FirstSuccess));
        yield return Wait.Seconds(4);
        FireOnBoth(Settle);
        yield return Wait.Seconds(0.1f);
        FollowStop.Follow();
        ReportPhase();
        currentPhaseIndex++;
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.Seconds(0.25f);
        AnimatorOf(Sandpaper).SetTrigger(Entry);
        yield return Wait.Seconds(1);
        FirstOutcomeStop.Focus(() => FireOnBoth(FirstFailure));
        yield return Wait.Seconds(5.5f);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        Toolbox.propObject.Active();
        AnimatorOf(Toolbox).SetTrigger(Exit);
        yield return Wait.Seconds(0.75f);
        AnimatorOf(BombCard).SetTrigger(Entry);
        yield return Wait.Seconds(1.5f);
        PlayPropsAnimation(Key(SecondSuccess));
        yield return Wait.Seconds(6);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        Toolbox.propObject.Active();
        AnimatorOf(Toolbox).SetTrigger(Exit);
        yield return Wait.Seconds(0.75f);
        AnimatorOf(BalloonCard).SetTrigger(Entry);
        yield return Wait.Seconds(1);
        TransitStop.Focus(() => FireOnBoth(SecondFailure));
        yield return Wait.Seconds(4);
        // A failure is never final: the dialog offers to continue either way.
        ReportPhaseCompletion(currentPhaseIndex + 1, isFinalPhase: false);
    }

    /// <summary>Back to following him as at the end of the right first prank; his key-5 clip asks the question.</summary>
    protected override void RestagePhaseTwo()
    {
        FireOnBoth(Settle);
        FollowStop.Follow();
    }

    /// <summary>Asks nothing: the question waits for his clip.</summary>
    protected override void OnRevived() { }
}
