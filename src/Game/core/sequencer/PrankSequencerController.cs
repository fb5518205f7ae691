/*
 * Plays a sub-sequence as a routine: start callback and object switches, camera, particles and
 * triggers, timed moves, an optional hold for GoToNextSequence, a last delay, then End. The
 * PlayPrankSequence overloads set the current index and lead to PlayCurrentPrankSubSequence, which
 * refuses to start while m_IsPrankSequenceRunning is set. End restores the scene, calls back and
 * moves the index on by one, so repeated calls to PlayCurrentPrankSubSequence walk through the
 * list. PostProcess is separate and is left to the caller.
 */
namespace Gigglewick.Game.Core;

/// <summary>Holds the sub-sequences of one phase, and plays one at a time.</summary>
public sealed class PrankSequencerController : Component
{
    public Animator? playerAnimatorReference;

    /// <summary>
    /// Restages the scene when this phase is entered after a revive, which may follow the failure of the phase before.
    /// </summary>
    public Action? OnPrankReset;

    public required List<PrankSequqnce> listOfPrankSequence;

    int m_CurrentPrankSequence;
    bool m_IsPrankSequenceRunning, m_IsWaitingForCallbackToEndSequence;
    Action? OnPrankSequenceComplete;

    static CameraMovementController Rig => CameraMovementController.Instance;

    /// <param name="OnPrankSequenceComplete">Called whenever the last sub-sequence of the list ends.</param>
    public void PreProcess(Action? OnPrankSequenceComplete)
    {
        this.OnPrankSequenceComplete = OnPrankSequenceComplete;
        // Starts the walk through the list over; after the last sub-sequence the index equals the
        // list's count and points at nothing.
        m_CurrentPrankSequence = 0;
    }

    /// <inheritdoc cref="PlayCurrentPrankSubSequence"/>
    public void PlayPrankSequence(
        string t_SequenceID, Action<int>? onEnd,
        bool followWithCamera = false, bool hideAtEnd = false, bool stopParticlesAtEnd = false)
    {
        // An unknown id gives -1 and starts nothing, so onEnd is not called.
        if (IsValidPrankSequenceID(t_SequenceID) is >= 0 and var index)
            PlayPrankSequence(index, onEnd, followWithCamera, hideAtEnd, stopParticlesAtEnd);
    }

    /// <inheritdoc cref="PlayCurrentPrankSubSequence"/>
    public void PlayPrankSequence(
        int t_SequnceIndex, Action<int>? onEnd,
        bool followWithCamera = false, bool hideAtEnd = false, bool stopParticlesAtEnd = false)
    {
        m_CurrentPrankSequence = t_SequnceIndex;
        PlayCurrentPrankSubSequence(onEnd, followWithCamera, hideAtEnd, stopParticlesAtEnd);
    }

    /// <summary>Refused while a sub-sequence runs.</summary>
    /// <param name="onEnd">Is given the index of the sub-sequence that has ended.</param>
    /// <param name="followWithCamera">The rig tracks the shot while it plays, instead of arriving first.</param>
    /// <param name="hideAtEnd">What it switched on is switched off at its end.</param>
    public void PlayCurrentPrankSubSequence(
        Action<int>? onEnd, bool followWithCamera = false, bool hideAtEnd = false, bool stopParticlesAtEnd = false)
    {
        // A refused request is dropped, not queued, and its onEnd is not called.
        if (m_IsPrankSequenceRunning)
        {
            Log.Error("Cannot run the PrankSequence as one is currently running");
            return;
        }
        // The request keeps its own index, because the field can change during play. If index 0 is
        // running and index 3 is asked for, the field becomes 3 and the call is refused; End still
        // reports 0 and sets the field to 1.
        Request request = new(m_CurrentPrankSequence, onEnd, followWithCamera, hideAtEnd, stopParticlesAtEnd);
        // Read before the running flag is set, so an index outside the list throws without leaving
        // the controller marked as busy.
        var sequence = listOfPrankSequence[request.Index];
        m_IsPrankSequenceRunning = true;
        StartRoutine(ControllerForRunningPrankSubSequence(sequence, request));
    }

    /// <returns>The index of the first sub-sequence with this id, or -1.</returns>
    public int IsValidPrankSequenceID(string t_SequenceID)
    {
        int index = listOfPrankSequence.FindIndex(sequence => sequence.sequenceID == t_SequenceID);
        if (index < 0) Log.Warning($"Invalid Sequnece Id : {t_SequenceID}");
        return index;
    }

    /// <summary>Takes back the moves, particles and shown objects of every sub-sequence.</summary>
    public void PostProcess()
    {
        // Objects that a sub-sequence switched off are not touched here, since End has already
        // switched them on again.
        foreach (var sequence in listOfPrankSequence)
        {
            Move(sequence, 0);
            StopParticles(sequence);
            Switch(sequence.listOfActivatedGameObject, false);
        }
    }

    public void GoToNextSequence() => m_IsWaitingForCallbackToEndSequence = false;

    public int GetNumberOfPrankSubSequence() => listOfPrankSequence.Count;

    public bool IsPlayingAPrankSequenceAllowed() => !m_IsPrankSequenceRunning;

    static void Move(PrankSequqnce sequence, float share)
    {
        foreach (var mover in sequence.listOfMovementTransation) mover.LerpThroughPositions(share);
    }

    static void StopParticles(PrankSequqnce sequence) => sequence.listOfParticles.ForEach(particles => particles.StopParticle());

    static void Switch(List<SceneObject> objects, bool active) => objects.ForEach(target => target.SetActive(active));

    static Wait Travel(PrankSequqnce sequence)
    {
        // A local of each call, so the arrival of an earlier camera move cannot end this wait.
        bool arrived = false;
        Rig.FocusCameraWithOrigin(
            sequence.cameraOrigin, sequence.listOfCameraFocus, t_UseFocusOffsetOnLocalSpace: true, sequence.cameraFocusOffset,
            OnCameraReachedTargetedPosition: () => arrived = true);
        return Wait.Until(() => arrived);
    }

    IEnumerator<Wait> ControllerForRunningPrankSubSequence(PrankSequqnce sequence, Request request)
    {
        Guard.Run(sequence.OnPrankStart, this);
        if (sequence.animationKey is { } key) playerAnimatorReference?.SetTrigger(key);
        Switch(sequence.listOfActivatedGameObject, true);
        Switch(sequence.listOfDeactivatedGameObject, false);

        // Following starts the next steps at once, whereas travelling holds particles, triggers
        // and moves back until the camera has arrived.
        if (request.FollowWithCamera)
            Rig.FollowCamera(sequence.cameraOrigin, sequence.listOfCameraFocus, localFocusOffset: true, sequence.cameraFocusOffset);
        else
            yield return Travel(sequence);

        foreach (var particles in sequence.listOfParticles) particles.PlayParticle();
        foreach (var (trigger, animator) in sequence.listOfAnimationOnSequence) animator.SetTrigger(trigger);

        // Set ahead of the timed moves, so a release that comes during them counts and the hold
        // below passes at once. A release before this line, such as during the camera's travel, is
        // overwritten.
        m_IsWaitingForCallbackToEndSequence = sequence.isSequenceEndByCallback;
        foreach (float share in Cycles.Shares(sequence.durationForPrankSequence, Cycles.TwoFrames))
        {
            Move(sequence, share);
            yield return Wait.Seconds(Cycles.TwoFrames);
        }
        while (m_IsWaitingForCallbackToEndSequence) yield return Wait.Seconds(Cycles.TwoFrames);
        // Runs after the timed moves even when the sub-sequence does not hold for a callback.
        yield return Wait.Seconds(sequence.durationOnPostDelayAfterCallback);
        End(sequence, request);
    }

    void End(PrankSequqnce sequence, Request request)
    {
        // Puts the movers at their full share, whatever share the timed loop reached last.
        Move(sequence, 1);
        if (request.StopParticlesAtEnd) StopParticles(sequence);
        if (request.HideAtEnd) Switch(sequence.listOfActivatedGameObject, false);
        // Unlike the shown objects, which stay on unless HideAtEnd is set, the hidden ones come
        // back after every sub-sequence.
        Switch(sequence.listOfDeactivatedGameObject, true);
        if (request.FollowWithCamera) Rig.UnfollowCamera();

        // The callbacks run while the running flag is still set, so a sub-sequence asked for
        // directly inside one is refused. A caller should note the end and start the next one
        // afterwards, as a routine that waits on a flag does.
        Guard.Run(request.OnEnd, request.Index, this);
        Guard.Run(sequence.OnPrankEnd, this);
        m_CurrentPrankSequence = request.Index + 1;
        // Depends on the index alone: playing just the last entry by its id also completes the
        // list.
        if (m_CurrentPrankSequence >= listOfPrankSequence.Count) Guard.Run(OnPrankSequenceComplete, this);
        m_IsPrankSequenceRunning = false;
    }

    readonly record struct Request(int Index, Action<int>? OnEnd, bool FollowWithCamera, bool HideAtEnd, bool StopParticlesAtEnd);
}
