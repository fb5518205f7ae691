namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 71: a cockroach or a banana drops in while he stands still for the first question, then a watermelon or a glue tube.
/// A third animator runs the cockroach.
/// </summary>
public sealed class Level71Gameplay : CameraHandlerLevel
{
    public const string Next = "next";

    /// <summary>How long the start holds before he stops for the question and the outcome after he moves again, together.</summary>
    public const float FirstPhaseSeconds = 5.8f;

    /// <summary>World y where the banana, the cockroach and the watermelon come down to.</summary>
    public const float BananaY = 1, RoachY = 0.95f, WatermelonY = 1;

    /// <summary>World z of the glue tube's stops: where the trail starts, where it has been laid to, and away.</summary>
    public const float TrailStartsZ = -6.5f, TrailLaidZ = -7, TubeGoneZ = -10;

    /// <summary>Where a revive puts the watermelon back.</summary>
    public static readonly Vector3 WatermelonHome = new(-0.88f, 4, -6.56f);

    const int SharedCamera = 0, ResultCamera = 1;

    public required Animator roachAnim;

    /// <summary>How long the start holds; the scene may store its own.</summary>
    public float time = 2;

    public ParticleSystem[] ps { get => particles; set => particles = value; }

    SceneObject Tube => props[0];
    SceneObject Trail => props[1];
    SceneObject TheWatermelon => props[2];
    SceneObject Detached => props[3];
    SceneObject Peel => props[4];
    SceneObject TheBanana => props[5];
    SceneObject TheRoach => props[6];

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        SetAnimation(Start);
        yield return Wait.Seconds(time);
        Detached.SetParent(null, keepWorldPose: true);
        AnimationSpeed(0);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        Roach();
        yield return Wait.Seconds(1);
        AnimationSpeed(1);
        yield return Wait.Seconds(FirstPhaseSeconds - time);
        SetAnimation(Success);
        roachAnim.SetTrigger(Start);
        yield return Wait.Seconds(3.2f);
        ReportPhase();
        roachAnim.Owner.Inactive();
        currentPhaseIndex = PhaseTwo;
        yield return CardsLeave;
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        Banana();
        yield return Wait.Seconds(1);
        AnimationSpeed(1);
        Peel.Active();
        yield return Wait.Seconds(FirstPhaseSeconds - time);
        SetAnimation(Fail);
        yield return Wait.Seconds(5);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return CardsLeave;
        Watermelon();
        yield return Wait.Seconds(1);
        SetAnimation(Next);
        yield return Wait.Seconds(3);
        cameraHandler.Switch(SharedCamera, ResultCamera);
        SetAnimation(Success);
        yield return Wait.Seconds(5.5f);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return CardsLeave;
        GlueTube();
        yield return Wait.Seconds(1.5f);
        SetAnimation(Next);
        yield return Wait.Seconds(3);
        cameraHandler.Switch(SharedCamera, ResultCamera);
        SetAnimation(Fail);
        yield return Wait.Seconds(5);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RestagePhaseTwo()
    {
        cameraHandler.Switch(ResultCamera, SharedCamera);
        Trail.Inactive();
        TheWatermelon.Active();
        Trail.LocalScale = new(1, 1, 0);
        TheWatermelon.Position = WatermelonHome;
        yield return Wait.Seconds(3);
    }

    void Banana() => Drop(TheBanana, BananaY);

    void Roach() => Drop(TheRoach, RoachY);

    void Watermelon() => Drop(TheWatermelon, WatermelonY);

    static void Drop(SceneObject prop, float y) => prop.TweenMoveY(y, 0.75f).OnComplete(prop.Inactive);

    void GlueTube() => Tween.Sequence()
        .Append(Tube.TweenMoveZ(TrailStartsZ, 0.5f).OnComplete(Trail.Active))
        .Append(Tube.TweenMoveZ(TrailLaidZ, 0.5f))
        .Join(Trail.TweenScaleZ(1, 0.5f))
        .Append(Tube.TweenMoveZ(TubeGoneZ, 0.5f));
}
