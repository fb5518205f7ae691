namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 61: at the pond, the piranha or the goldfish; then the net or the seaweed. His clips add the ripple, the love, the
/// piranha's leap, the poison switches and the splash through the level's actions. Keys go to both animators by name.
/// </summary>
public sealed class Level61Gameplay : EventActionLevel
{
    // Keys.
    public const int FirstSuccess = 0, FirstFailure = 1, SecondFailure = 3, SecondSuccess = 4;

    /// <summary>Set by a failed second prank, so that the splash is the other prop's; the restage clears it.</summary>
    public bool isPoison;

    CameraPosStruct FirstQuestionStop => Stop(PhaseOne, 0);
    CameraPosStruct FirstOutcomeStop => Stop(PhaseOne, 1);
    CameraPosStruct SecondQuestionStop => Stop(PhaseTwo, 0);
    CameraPosStruct SecondOutcomeStop => Stop(PhaseTwo, 1);
    CameraPosStruct LeapStop => Stop(PhaseTwo, 2);

    PropsClass NewGoldfish => Prop(PhaseOne, 0);
    PropsClass DroppedPiranha => Prop(PhaseOne, 1);
    PropsClass Piranha => Prop(PhaseOne, 2);
    PropsClass PondGoldfish => Prop(PhaseOne, 3);
    PropsClass Love => Prop(PhaseOne, 4);

    PropsClass Net => Prop(PhaseTwo, 0);
    PropsClass Seaweed => Prop(PhaseTwo, 1);
    PropsClass Feed => Prop(PhaseTwo, 2);
    PropsClass Soaked => Prop(PhaseTwo, 3);
    PropsClass Drenched => Prop(PhaseTwo, 4);
    PropsClass Leaper => Prop(PhaseTwo, 5);
    PropsClass Lurker => Prop(PhaseTwo, 6);

    /// <summary>By name, on him and on the props' animator; the key list is never hashed here.</summary>
    void SetOnBoth(int key)
    {
        playerAnimatorReference.SetTrigger(Key(key));
        propsAnimator.SetTrigger(Key(key));
    }

    protected override void StartLevel() => StartRoutine(StartLevelRoutine());

    public void PlayWaterRipple() => NewGoldfish.propsParticle[0].Play();

    public void GoldFishBuiltinDeactivate() => PondGoldfish.propObject.Inactive();

    public void PlayLove() => Love.propsParticle[0].Play();

    public void ActivatePiranha()
    {
        Leaper.propObject.Active();
        Leaper.propsParticle[0].Play();
        LeapStop.Focus();
        Lurker.propObject.Inactive();
    }

    public void PoisionOn()
    {
        ClearPond();
        Soaked.propObject.Active();
    }

    public void HulkPoisionOn()
    {
        ClearPond();
        Soaked.propObject.Active();
        Drenched.propObject.Active();
    }

    public void PlayHulkSpalsh() => (isPoison ? Seaweed : Net).propsParticle[0].Play();

    void ClearPond()
    {
        Net.propObject.Inactive();
        Seaweed.propObject.Inactive();
        Feed.propObject.Inactive();
    }

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.Seconds(2.75f);
        FirstQuestionStop.Focus(() => Ask(PhaseOne));
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.Seconds(1);
        AnimatorOf(PondGoldfish).SetTrigger(Exit);
        yield return Wait.Seconds(0.5f);
        DroppedPiranha.propObject.Active();
        yield return Wait.Seconds(1.5f);
        DroppedPiranha.propObject.Inactive();
        Piranha.propObject.Active();
        FirstOutcomeStop.Focus(() => SetOnBoth(FirstSuccess));
        yield return Wait.Seconds(8);
        ReportPhase();
        currentPhaseIndex++;
        SecondQuestionStop.Focus(() => Ask(PhaseTwo));
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.Seconds(1);
        NewGoldfish.propObject.Active();
        yield return Wait.Seconds(2);
        FirstOutcomeStop.Focus(() => SetOnBoth(FirstFailure));
        yield return Wait.Seconds(7);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.Seconds(0.1f);
        AnimatorOf(Feed).SetTrigger(Exit);
        yield return Wait.Seconds(1);
        Net.propObject.Active();
        yield return Wait.Seconds(2);
        SecondOutcomeStop.Focus(() => SetOnBoth(SecondSuccess));
        yield return Wait.Seconds(8);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.Seconds(0.1f);
        AnimatorOf(Feed).SetTrigger(Exit);
        yield return Wait.Seconds(1);
        Seaweed.propObject.Active();
        AnimatorOf(Seaweed).SetTrigger(Entry);
        yield return Wait.Seconds(2);
        isPoison = true;
        SecondOutcomeStop.Focus(() => SetOnBoth(SecondFailure));
        yield return Wait.Seconds(8);
        ReportPhase();
    }

    /// <summary>The new goldfish and the dropped piranha of a failed first prank go before phase two is restaged.</summary>
    protected override void SkipPhaseOne()
    {
        NewGoldfish.propObject.Inactive();
        DroppedPiranha.propObject.Inactive();
    }

    /// <summary>Replays key 0, and so the events of its clips.</summary>
    protected override void RestagePhaseTwo()
    {
        isPoison = false;
        Seaweed.propObject.Inactive();
        Seaweed.propObject.Active();
        Feed.propObject.Inactive();
        Feed.propObject.Active();
        Piranha.propObject.Active();
        Soaked.propObject.Inactive();
        SetOnBoth(FirstSuccess);
    }

    protected override void AfterRestage() => SecondQuestionStop.Focus();
}
