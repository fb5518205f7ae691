/*
 * Stages two questions by squeezing, scaling or swapping props, then cutting to a shot and playing
 * one key on both animators. A right first answer leads on through the passage shot to the second
 * question, while the other three routines finish with ReportPhase. _duration times the first
 * phase's props and p2Duration the second's spray; the waits between shots are fixed.
 * RestagePhaseTwo reverses the ice bag and flour swap, so a change to that swap must be matched
 * there.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 88: glue or confetti on the sauna bench, then itch spray or flour in place of his ice bag.</summary>
public sealed class Level88Gameplay : VirtualCameraTweenLevel
{
    /// <summary>Where the glue's nozzle dips to, the spray's sweep in the world, and where the confetti falls to.</summary>
    public const float NozzleDipY = 0.05f, SpraySweepX = 0.175f, ConfettiFallsY = -0.65f;

    // Keys, on both.
    const int Glued = 0, Dozes = 1, Restage = 2, Itches = 3, Sneezes = 4, Opening = 5;

    /// <summary>
    /// Index 1 is cut to directly in StartLevelRoutine. PassageCamera serves twice: on the way to
    /// the second question and as the shot for both of its outcomes.
    /// </summary>
    const int BenchCamera = 0, PassageCamera = 2, SecondQuestionCamera = 3;

    /// <summary>Raised by the clips' event 0.</summary>
    public Action? confettiAnimationEvent;

    /// <summary>Raised as the glued phase is reported, for the bump on the ceiling.</summary>
    public Action? hitPSAnimationEvent;

    /// <summary>Its first child is what falls.</summary>
    public required SceneObject _confetti;

    /// <summary>
    /// Its first child is the part that dips, so it must have at least one child.
    /// </summary>
    public required SceneObject glue;
    public required ParticleSystem gluePS;

    /// <summary>The glue left on the bench.</summary>
    public required SceneObject glueObject;

    /// <summary>
    /// At the default 2, the glue squeeze is given 1 s and its dip 0.5 s.
    /// </summary>
    public float _duration = 2;
    public required SceneObject _itchSpray;
    public required ParticleSystem itchSprayPS;
    public required SceneObject iceBag, flourBag;
    public required ParticleSystem flourPS;
    public float p2Duration = 1;

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        PlayOnBoth(Opening);
        yield return Wait.Seconds(1);
        CutTo(1);
        yield return Wait.Seconds(1);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Squeeze(glue, 0.5f * _duration, glue.Children[0].TweenLocalMoveY(NozzleDipY, 0.25f * _duration), 3, gluePS,
            0.5f * _duration, () =>
            {
                // Clears the particles still in the air in the same step that shows the glue left
                // behind.
                gluePS.Clear();
                glueObject.Active();
            });
        CutTo(BenchCamera);
        yield return Wait.Seconds(1);
        PlayOnBoth(Glued);
        yield return Wait.Seconds(4);

        // Raised from this routine 4 s after the glued key, not from a clip event, so its timing
        // follows the wait above and not the animation.
        Guard.Run(hitPSAnimationEvent, this);
        ReportPhase();
        currentPhaseIndex++;
        CutTo(PassageCamera);
        yield return Wait.Seconds(3);
        CutTo(SecondQuestionCamera);
        yield return Wait.Seconds(1);
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        // At the default _duration the confetti grows for 1 s, then shrinks for 2 s. The joined
        // fall starts with the shrink and takes 1 s, so the child lands halfway through it and the
        // whole sequence lasts 3 s.
        yield return Tween.Sequence()
            .Append(_confetti.TweenScale(1, 0.5f * _duration).Eased(Ease.OutCirc))
            .Append(_confetti.TweenScale(0, _duration).Eased(Ease.InSine))
            .Join(_confetti.Children[0].TweenLocalMoveY(ConfettiFallsY, 0.5f * _duration).Eased(Ease.Linear));
        CutTo(BenchCamera);
        PlayOnBoth(Dozes);
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        // SpraySweepX is a world x to reach, not an offset, so moving the spray in the scene
        // changes the length of its sweep.
        yield return Squeeze(_itchSpray, p2Duration, _itchSpray.TweenMoveX(SpraySweepX, 0.5f * p2Duration), 3, itchSprayPS,
            p2Duration);
        yield return Wait.Seconds(1);
        CutTo(PassageCamera);
        PlayOnBoth(Itches);
        yield return Wait.Seconds(6);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        // Two callbacks with no time between them: the flour appears as the ice bag goes. The
        // sequence is not awaited; the 1 s wait below sets the pause before the cut.
        Tween.Sequence()
            .AppendCallback(() =>
            {
                flourPS.Play();
                flourBag.Active();
            })
            .AppendCallback(iceBag.Inactive);
        yield return Wait.Seconds(1);
        CutTo(PassageCamera);
        yield return Wait.Seconds(1);
        PlayOnBoth(Sneezes);
        yield return Wait.Seconds(6);
        ReportPhase();
    }

    protected override void RestagePhaseTwo()
    {
        CutTo(SecondQuestionCamera);
        PlayOnBoth(Restage);
        // Undoes the swap made by WrongPhaseTwoRoutine, the only routine here that touches these
        // two bags.
        iceBag.Active();
        flourBag.Inactive();
    }

    protected override void AnimationEventAssigner(int intParameter)
    {
        switch (intParameter)
        {
            // Event 0 is the only one that raises an action; event 1 just writes to the log, and
            // other numbers do nothing.
            case 0: Guard.Run(confettiAnimationEvent, this); break;
            case 1: Log.Error("Hit Particle Should Display Here"); break;
        }
    }
}
