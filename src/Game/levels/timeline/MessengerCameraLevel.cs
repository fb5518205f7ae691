namespace Gigglewick.Game.Levels;

/// <summary>
/// A level whose steps wait on events: a trigger word goes to the animators and the step waits until a clip reports its end, or
/// a camera is raised and the step waits until the brain has blended to it. The questions are asked when a blend to a question
/// camera finishes. Every awaited clip must end with an animation-complete event, and every awaited blend must take time.
/// </summary>
public abstract class MessengerCameraLevel : PrankLevelBehaviour
{
    protected const int PhaseOne = 0, PhaseTwo = 1, Won = 2;
    protected const string Start = "START", ToolRight = "TOOL_RIGHT", Right = "RIGHT", ToolWrong = "TOOL_WRONG", Wrong = "WRONG";
    protected const string PhaseTwoWord = "PHASE_TWO", ResetPhaseTwo = "RESET_PHASE_TWO";
    const int Raised = 1000, Lowered = 0;
    const int PlainSkin = 0, FlouredSkin = 1;

    public AnimationMessenger charAnimationMessenger = null!, propsAnimationMessenger = null!;
    public Animator charAnimator = null!, propsAnimator = null!;
    public SkinMatController skinMatController = null!;
    public CameraBlendCallbacks cameraBlendCallbacks = null!;

    /// <summary><see cref="flatHips"/> follows <see cref="bindHips"/> on the ground.</summary>
    public SceneObject bindHips = null!, flatHips = null!;

    public required VirtualCamera phaseOneQuestionCam, phaseTwoQuestionCam;

    /// <summary>Parallel lists: the animation events name the effects and objects by these ids.</summary>
    public List<string> particleIds = [], gameObjectIds = [];

    public List<ParticleSystem> particles = [];
    public List<SceneObject> gameObjects = [];

    public readonly Dictionary<string, ParticleSystem> particleIdToEffectCollection = [];
    public readonly Dictionary<string, SceneObject> gameObjectIdToObject = [];
    public readonly Dictionary<VirtualCamera, Action> cameraActions = [];

    public VirtualCamera? currentlyActiveCam;
    public bool cameraTransitioning, animationRunning;

    protected Wait AnimationEnd => Wait.Until(() => !animationRunning);

    protected Wait BlendEnd => Wait.Until(() => !cameraTransitioning);

    public void CameraTransition(VirtualCamera? from, VirtualCamera to)
    {
        cameraTransitioning = true;
        from?.Priority = Lowered;
        currentlyActiveCam = to;
        to.Priority = Raised;
    }

    public void CameraBlendStarted(VirtualCamera camera) { }

    public void CameraBlendFinished(VirtualCamera camera)
    {
        if (cameraActions.TryGetValue(camera, out var action)) action();
        cameraTransitioning = false;
    }

    protected override void OnStart()
    {
        foreach (var messenger in Messengers) messenger.OnAnimationCompleted += () => animationRunning = false;
        cameraBlendCallbacks.OnCameraBlendStarted += CameraBlendStarted;
        cameraBlendCallbacks.OnCameraBlendFinished += CameraBlendFinished;
        cameraActions[phaseOneQuestionCam] = () => UIManager.Instance.RequestQuestionPanel(0);
        cameraActions[phaseTwoQuestionCam] = () => UIManager.Instance.RequestQuestionPanel(1);
        for (int i = 0; i < particleIds.Count; i++) particleIdToEffectCollection.Add(particleIds[i], particles[i]);
        for (int i = 0; i < gameObjectIds.Count; i++) gameObjectIdToObject.Add(gameObjectIds[i], gameObjects[i]);
        foreach (var messenger in Messengers)
        {
            messenger.OnParticleEventTriggered += id => particleIdToEffectCollection.GetValueOrDefault(id)?.Play();
            messenger.OnParticleEventStopped += id => particleIdToEffectCollection.GetValueOrDefault(id)?.Stop();
            messenger.OnGameobjectActivate += id => gameObjectIdToObject.GetValueOrDefault(id)?.SetActive(true);
            messenger.OnGameObjectDeactivate += id => gameObjectIdToObject.GetValueOrDefault(id)?.SetActive(false);
        }
        charAnimationMessenger.OnEvent1 += Flour;
    }

    protected override void OnUpdate()
    {
        var hips = bindHips.Position;
        flatHips.Position = new(hips.X, flatHips.Position.Y, hips.Z);
    }

    protected override void StartLevel() => StartRoutine(StartLevelRoutine());

    protected override void RightAnswerSelected()
    {
        if (currentPhaseIndex == PhaseOne) StartRoutine(RightPhaseOne());
        else if (currentPhaseIndex == PhaseTwo) StartRoutine(RightPhaseTwo());
    }

    protected override void WrongAnswerSelected()
    {
        if (currentPhaseIndex == PhaseOne) StartRoutine(WrongPhaseOne());
        else if (currentPhaseIndex == PhaseTwo) StartRoutine(WrongPhaseTwo());
    }

    /// <summary>A failed first phase is skipped, so every revive leads to the second question.</summary>
    protected override void ResetPhase(int resetStatusIndex)
    {
        if (currentPhaseIndex == PhaseOne) currentPhaseIndex = PhaseTwo;
        if (currentPhaseIndex == PhaseTwo) StartRoutine(ResetPhaseTwoRoutine(resetStatusIndex));
    }

    protected abstract IEnumerator<Wait> StartLevelRoutine();

    protected abstract IEnumerator<Wait> RightPhaseOne();

    protected abstract IEnumerator<Wait> WrongPhaseOne();

    protected abstract IEnumerator<Wait> RightPhaseTwo();

    protected abstract IEnumerator<Wait> WrongPhaseTwo();

    protected abstract IEnumerator<Wait> ResetPhaseTwoRoutine(int phaseIndex);

    /// <summary>
    /// The pre-reset call restages on <paramref name="resetCam"/>; the revive asks the second question a second later,
    /// first replaying <paramref name="replayFirst"/> on both animators when it is given.
    /// </summary>
    protected IEnumerator<Wait> RestageOrAsk(int phaseIndex, VirtualCamera resetCam, string? replayFirst = null)
    {
        if (phaseIndex < Revived)
        {
            Raise(resetCam);
            Both(ResetPhaseTwo);
            yield return Wait.NextFrame;
            yield break;
        }
        yield return Wait.Seconds(1);
        if (replayFirst is not null) yield return FireBoth(replayFirst);
        Raise(phaseTwoQuestionCam);
        yield return Wait.NextFrame;
    }

    /// <summary>A trigger word to both animators.</summary>
    protected void Both(string word)
    {
        charAnimator.SetTrigger(word);
        propsAnimator.SetTrigger(word);
    }

    /// <summary>A trigger word, and the step waits for a clip to report its end.</summary>
    protected Wait Fire(Animator animator, string word)
    {
        animator.SetTrigger(word);
        animationRunning = true;
        return AnimationEnd;
    }

    protected Wait FireBoth(string word)
    {
        Both(word);
        animationRunning = true;
        return AnimationEnd;
    }

    protected void Raise(VirtualCamera camera) => CameraTransition(currentlyActiveCam, camera);

    protected void TakeTheLiveCamera() => currentlyActiveCam = cameraBlendCallbacks.Owner.Get<CameraBrain>().LiveCamera;

    protected void Report(bool isFinalPhase) => ReportPhaseCompletion(currentPhaseIndex + 1, isFinalPhase);

    IEnumerable<AnimationMessenger> Messengers => [charAnimationMessenger, propsAnimationMessenger];

    void Flour(string id)
    {
        if (id == "Floured") skinMatController.SetMat(FlouredSkin);
        else if (id == "Defloured") skinMatController.SetMat(PlainSkin);
    }
}
