/*
 * Plays a two-question level in which tweens swap one prop for another and numbered animation
 * events finish the job. In phase one, Present records the choice in prankState and brings in the
 * fake prop; the clip's event 0 then calls PhaseOneOptionSelectedAction, which reads that choice
 * and shows the real prop. Phase two waits for its swap tweens to end before it cuts to the tray
 * and plays its key. The skip and reset paths put the props, camera and clips back to where the
 * second question starts.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 78: the marker swapped for lipstick or a dart, then ink or a kitten in place of the eraser.</summary>
public sealed class Level78Gameplay : VirtualCameraTweenLevel
{
    public const int MAX_POSITIONS = 100;

    // Keys, on both.
    const int Chews = 0, Pins = 1, Inked = 2, Cuddles = 3, Restage = 4;

    const int BoardCamera = 0, PinnedCamera = 2, SecondQuestionCamera = 3, TrayCamera = 4;

    /// <summary>Raised by the clips' events 1, 2, 3, 5, 7 and 8, in this order.</summary>
    public Action? phaseOneHitParticleAE, phaseOneTrailRendererAE, phaseOneLipstickOn, phaseTwoDusterOn, phaseTwoDusterDropAE,
        phaseTwoKittyAE;

    public required SceneObject lipstickFake, dartFake, markerFake, lipstickActual, dartActual, markerActual;

    /// <summary>Slides out of the way before the chosen prop shows.</summary>
    public required SceneObject replacementMarker;

    public required SceneObject lipstickTrail, dusterTrail;
    public required ParticleSystem heartParicle;
    /// <summary>
    /// The first times the tweens in Present, the second those of both phase two endings, so each
    /// can be tuned without touching the other.
    /// </summary>
    public float _duration = 1, duration = 1;
    public required SceneObject ink;
    public required ParticleSystem inkPS;
    public Vector3 rotationAngle;
    public required SceneObject eraser, kittyFake;

    /// <summary>The stain shown when a failed first phase is skipped, and the kitten that plays in the tray.</summary>
    public required SceneObject daag, kittyAnim;

    /// <summary>
    /// One buffer, allocated with the level and overwritten by each SaveTrailPositions call; until
    /// the first call every point is zero.
    /// </summary>
    public Vector3[] trailPositions { get; } = new Vector3[MAX_POSITIONS];

    public PrankState prankState { get; private set; }

    /// <summary>
    /// Reading the property only hands over the action; nothing in the scene changes until it is
    /// invoked. It shows the lipstick in his hand although the dart was chosen, because phase two
    /// follows on from the right answer.
    /// </summary>
    protected override Action RestageSkippedPhaseOne => () =>
    {
        daag.Active();
        lipstickActual.Active();
        CutTo(SecondQuestionCamera);
        PlayOnBoth(Restage);
    };

    /// <summary>Keeps the points of the lipstick's trail.</summary>
    public void SaveTrailPositions() => lipstickTrail.Find<TrailRenderer>()?.CopyPoints(trailPositions);

    /// <summary>Puts the chosen card's prop into his hand, and the marker back on the board's ledge.</summary>
    public void PhaseOneOptionSelectedAction()
    {
        var (actual, fake) = prankState switch
        {
            PrankState.phaseOneWrong => (dartActual, dartFake),
            PrankState.phaseOneRight => (lipstickActual, lipstickFake),
            _ => (null, null),
        };
        // With neither choice recorded there is no prop to show, so the marker stays in his hand
        // too.
        if (actual is null || fake is null) return;
        actual.Active();
        // Shrinks the fake almost at once instead of deactivating it, so its scale is back at
        // zero.
        fake.TweenScale(0, 0.01f);
        markerActual.Inactive();
        markerFake.Active();
    }

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.EndOfFrame;
        // The length is read after the first frame has ended and holds the opening for one clip of
        // the player's animator.
        yield return Wait.Seconds(playerAnimatorReference.CurrentStateLength);
        // Camera 1 is the first question's shot.
        CutTo(1);
        yield return Wait.Seconds(1);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        // Present returns at once and its tweens run on beside this routine, so the waits below
        // also cover the slide and the growth.
        Present(PrankState.phaseOneRight, lipstickFake);
        yield return Wait.Seconds(1);
        PlayOnBoth(Chews);
        yield return Wait.Seconds(playerAnimatorReference.CurrentStateLength);
        ReportPhase();
        currentPhaseIndex++;
        yield return Wait.Seconds(6);
        CutTo(SecondQuestionCamera);
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        Present(PrankState.phaseOneWrong, dartFake);
        yield return Wait.Seconds(1);
        PlayOnBoth(Pins);
        yield return Wait.Seconds(6);
        CutTo(PinnedCamera);
        yield return Wait.Seconds(6);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        // The ink is waited for in two steps: it grows and tips, then the particles start; the
        // second sequence lets them run for 1 second before it turns upright and shrinks. At a
        // duration of 1 that takes 5 seconds (2 + 3) before the cut to the tray.
        yield return Tween.Sequence()
            .Append(ink.TweenScale(1, duration).Eased(Ease.OutCirc))
            .Append(ink.TweenRotate(rotationAngle, duration).Eased(Ease.Linear))
            .AppendCallback(() => inkPS.Play());
        yield return Tween.Sequence()
            .AppendInterval(1)
            .Append(ink.TweenRotate(Vector3.Zero, duration).Eased(Ease.Linear))
            .Append(ink.TweenScale(0, duration).Eased(Ease.InCirc));
        CutTo(TrayCamera);
        yield return Wait.Seconds(1);
        PlayOnBoth(Inked);
        yield return Wait.Seconds(6);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        // The eraser has to be gone before the kitten grows, as Append runs the tweens one after
        // the other.
        yield return Tween.Sequence()
            .Append(eraser.TweenScale(0, duration).Eased(Ease.InCirc))
            .Append(kittyFake.TweenScale(1, duration).Eased(Ease.OutCirc));
        CutTo(TrayCamera);
        yield return Wait.Seconds(1);
        PlayOnBoth(Cuddles);
        yield return Wait.Seconds(4);
        heartParicle.Play();
        yield return Wait.Seconds(2);
        ReportPhase();
    }

    /// <summary>Restages at once and only then waits for the end of the frame.</summary>
    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int resetStatusIndex)
    {
        // From Revived upwards the question is asked with the scene left as it stands; below that
        // the scene is restaged and no question is asked here.
        if (resetStatusIndex >= Revived)
        {
            Ask(PhaseTwo);
            yield break;
        }
        RestagePhaseTwo();
        yield return Wait.EndOfFrame;
    }

    protected override void RestagePhaseTwo()
    {
        lipstickActual.Active();
        kittyAnim.Inactive();
        // Undoes the shrinking of the eraser in the kitten ending; after the ink ending it is
        // already at full size.
        eraser.TweenScale(1, 0.01f);
        CutTo(SecondQuestionCamera);
        PlayOnBoth(Restage);
    }

    protected override void AnimationEventAssigner(int intParameter)
    {
        switch (intParameter)
        {
            case 0: PhaseOneOptionSelectedAction(); break;
            case 1: Guard.Run(phaseOneHitParticleAE, this); break;
            case 2: Guard.Run(phaseOneTrailRendererAE, this); break;
            case 3: Guard.Run(phaseOneLipstickOn, this); break;
            // Without a parent the trail no longer moves with the prop that drew it; event 6 does
            // the same for the duster's.
            case 4: lipstickTrail.SetParent(null); break;
            case 5: Guard.Run(phaseTwoDusterOn, this); break;
            case 6: dusterTrail.SetParent(null); break;
            case 7: Guard.Run(phaseTwoDusterDropAE, this); break;
            case 8: Guard.Run(phaseTwoKittyAE, this); break;
        }
    }

    /// <summary>The marker slides away, the fake prop grows in its place, and then the board's camera cuts in.</summary>
    void Present(PrankState state, SceneObject fake)
    {
        // Recorded before any tween starts, because event 0 of the clip looks it up to choose the
        // real prop.
        prankState = state;
        // Each step starts from the end of the one before, so at a _duration of 1 the marker is
        // hidden after 1 second and the camera cuts after 2.
        replacementMarker.TweenLocalMoveZ(0, _duration).Eased(Ease.OutSine).OnComplete(() =>
        {
            replacementMarker.Inactive();
            fake.TweenScale(1, _duration).Eased(Ease.OutCirc).OnComplete(() => CutTo(BoardCamera));
        });
    }
}
