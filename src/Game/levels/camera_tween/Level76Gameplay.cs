/*
 * Plays a two-question level by pairing timed routines with numbered animation events. A routine
 * grows the chosen prop, cuts the camera and plays a key on both animators; the clips then send
 * numbers to AnimationEventAssigner, which does the work that must match a frame, such as putting
 * the prop in his hand. The two sides share prankState, so a phase one routine has to set it
 * before it plays its key. Both phase two endings are the same routine, Dropped, with a different
 * prop, key and length.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 76: a taser or a brick for the ringing phone, then a starfish or a salt cube dropped on him.</summary>
public sealed class Level76Gameplay : VirtualCameraTweenLevel
{
    /// <summary>The scales that the taser and the brick grow to, and that the grown starfish swells to.</summary>
    public const float TaserScale = 0.925f, BrickScale = 0.675f, StarfishSwells = 2;

    // Keys, on both.
    const int Zapped = 1, Chats = 2, Restage = 4, Starfished = 5, Salted = 6;

    const int PhoneCamera = 0, FirstQuestionCamera = 1, PassageCamera = 2, SecondQuestionCamera = 3, DropCamera = 4;

    /// <summary>Raised by the clips' events 2 to 6, in this order.</summary>
    public Action? phaseOneSuccessAE, phaseOneStarAE, phaseTwoStarfishAE, phaseTwoHitAE, phaseOneTaserOffAE;

    public required SceneObject brick, taser, brickActual, taserActual;

    /// <summary>Each ring of the phone plays a copy of <see cref="ringPS"/> under <see cref="psSpawn"/>.</summary>
    public required SceneObject psSpawn, ringPS;

    public required SceneObject starfish, actualStarfish, saltCube;
    public required ParticleSystem starPS;
    /// <summary>
    /// Scales both tweens in Dropped: at 1 the prop grows for 1 second and falls for 1.25.
    /// </summary>
    public float _duration = 1;

    public PrankState prankState { get; private set; }

    /// <summary>Puts the chosen card's prop into his hand.</summary>
    public void PhaseOneOptionSelectedAction()
    {
        // Reached through animation event 1, with the choice read from prankState because the
        // event carries only its number. Any other state leaves the props as they are.
        switch (prankState)
        {
            case PrankState.phaseOneWrong:
                Log.Error("Executed");
                brick.SwapWith(brickActual);
                break;
            case PrankState.phaseOneRight:
                taser.SwapWith(taserActual);
                break;
        }
    }

    /// <summary>The starfish on his face swells up.</summary>
    public void ScaleUpStarfish() => actualStarfish.TweenScale(StarfishSwells, 0.5f);

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(2);
        CutTo(FirstQuestionCamera);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        // Set before the clips start, since their event 1 reads it to pick the prop to swap.
        prankState = PrankState.phaseOneRight;
        // The growth is not waited for; it runs during the 1 second before the next cut.
        ScaleUp(taser, TaserScale, 1);
        CutTo(PhoneCamera);
        PlayOnBoth(Zapped);
        yield return Wait.Seconds(1);

        CutTo(PassageCamera);
        ReportPhase();
        // Moves on to phase two after the report and before Ask(PhaseTwo), which follows 6 seconds
        // later (5 + 1).
        currentPhaseIndex++;
        yield return Wait.Seconds(5);
        CutTo(SecondQuestionCamera);
        yield return Wait.Seconds(1);
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        prankState = PrankState.phaseOneWrong;
        ScaleUp(brick, BrickScale, 1);
        CutTo(PhoneCamera);
        PlayOnBoth(Chats);
        yield return Wait.Seconds(1);
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine() => Dropped(starfish, Starfished, 12);

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine() => Dropped(saltCube, Salted, 9);

    protected override void RestagePhaseTwo()
    {
        CutTo(SecondQuestionCamera);
        // Dropped stops these stars before its clip plays, so they have to be started again here.
        if (!starPS.IsPlaying) starPS.Play();
        PlayOnBoth(Restage);
    }

    protected override void AnimationEventAssigner(int intParameter)
    {
        // Events 0 and 1 are handled in this class and 2 to 6 go to the matching action; any other
        // number does nothing.
        switch (intParameter)
        {
            case 0: SpawnPhoneParticle(); break;
            case 1: PhaseOneOptionSelectedAction(); break;
            case 2: Guard.Run(phaseOneSuccessAE, this); break;
            case 3: Guard.Run(phaseOneStarAE, this); break;
            case 4: Guard.Run(phaseTwoStarfishAE, this); break;
            case 5: Guard.Run(phaseTwoHitAE, this); break;
            case 6: Guard.Run(phaseOneTaserOffAE, this); break;
        }
    }

    void SpawnPhoneParticle()
    {
        // The copy is switched on explicitly, so ringPS itself can stay inactive as a template.
        var ring = ringPS.Clone(psSpawn).SetActive(true).Get<ParticleSystem>();
        if (!ring.IsPlaying) ring.Play();
    }

    static void ScaleUp(SceneObject item, float value, float duration) => item.TweenScale(value, duration).Eased(Ease.OutElastic);

    IEnumerator<Wait> Dropped(SceneObject prop, int key, float seconds)
    {
        yield return Wait.EndOfFrame;
        // The landing height is worked out once, while the sequence is being built: a prop at y 3
        // falls to 2.5. At the end the prop is scaled to zero, which hides it without deactivating
        // it, so a later run can grow it again.
        yield return Tween.Sequence()
            .Append(prop.TweenScale(1, _duration).Eased(Ease.OutElastic))
            .Append(prop.TweenMoveY(prop.Position.Y - 0.5f, 1.25f * _duration).Eased(Ease.InBack))
            .OnComplete(() => prop.LocalScale = Vector3.Zero);
        CutTo(DropCamera);
        yield return Wait.Seconds(1);
        if (starPS.IsPlaying) starPS.Stop();
        PlayOnBoth(key);
        // With _duration at 1 the starfish ending reports after about 15.25 seconds: 2.25 for the
        // tweens, 1 after the cut and 12 here.
        yield return Wait.Seconds(seconds);
        ReportPhase();
    }
}
