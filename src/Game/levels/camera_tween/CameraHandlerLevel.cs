namespace Gigglewick.Game.Levels;

/// <summary>
/// A level that cuts with the main camera's <see cref="CameraHandler"/> and tweens its props. The revive button itself restages
/// phase two and asks its question, whatever comes of the video. Both animators need a state named "reset".
/// </summary>
public abstract class CameraHandlerLevel : TwoPhaseLevel
{
    public const string Start = "start", Success = "success", Fail = "fail";
    public const string ResetState = "reset";

    public required Animator charAnim, propsAnim;
    public ParticleSystem[] particles = [];
    public SceneObject[] props = [];

    protected static Wait CardsLeave => Wait.Seconds(0.5f);

    protected CameraHandler cameraHandler { get; private set; } = null!;

    public void AnimationSpeed(float val) => charAnim.Speed = propsAnim.Speed = val;

    protected void SetAnimation(string srt)
    {
        charAnim.SetTrigger(srt);
        propsAnim.SetTrigger(srt);
    }

    /// <summary>Runs after the animators have been reset. The question is asked at its end.</summary>
    protected abstract IEnumerator<Wait> RestagePhaseTwo();

    protected override void OnStart() => cameraHandler = Camera.Main!.Owner.Get<CameraHandler>();

    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int resetStatusIndex)
    {
        if (resetStatusIndex >= Revived) yield break;
        charAnim.Play(ResetState);
        propsAnim.Play(ResetState);
        yield return StartRoutine(RestagePhaseTwo());
        Ask(PhaseTwo);
    }
}
