namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 74: acid or a burner on the handle while he stands still for the first question, then a spray in his face. The acid
/// stains a part for good; the sprays cut to their own close shot and back.
/// </summary>
public sealed class Level74Gameplay : CameraHandlerLevel
{
    public const string Next = "next";

    /// <summary>World z of the acid bottle: where it pours, and where it leaves to.</summary>
    public const float AcidPoursZ = 8.025f, AcidGoneZ = 6.5f;

    /// <summary>World x of a spray: where it sprays from, how close it comes, and where it ends up.</summary>
    public const float SprayStartsX = -2.5f, SprayCloseX = -1.25f, SprayGoneX = 3;

    static readonly Vector3 Tilted = new(75, 0, 0);

    const int FirstQuestionCamera = 0, SecondQuestionCamera = 1, SprayCamera = 2, ResultCamera = 3, EndCamera = 4;

    public ParticleSystem[] ps { get => particles; set => particles = value; }

    /// <summary>The parts of the thing the acid stains, one material each; the second is the one stained.</summary>
    public required MeshRenderer[] rend;

    public required Material mat, HandleMat;

    /// <summary>The stained parts' materials, ready at the start and put on when the acid has tipped out.</summary>
    public Material[] mats = [];

    public static Color HandleCold => new(1, 1, 1, 0.5f);

    public static Color HandleHot => new(1, 0, 0, 0.5f);

    protected override void OnStart()
    {
        base.OnStart();
        mats = [.. rend.Select(part => part.SharedMaterial)];
        mats[1] = mat;
        HandleMat.Color = HandleCold;
    }

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        SetAnimation(Start);
        yield return Wait.Seconds(2);
        AnimationSpeed(0);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return CardsLeave;
        Acid();
        yield return Wait.Seconds(1);
        AnimationSpeed(1);
        yield return Wait.Seconds(3);
        cameraHandler.Switch(FirstQuestionCamera, SecondQuestionCamera);
        SetAnimation(Success);
        yield return CardsLeave;
        props[0].Inactive();
        props[1].Active();
        yield return Wait.Seconds(0.75f);
        ps[6].Play();
        yield return Wait.Seconds(1.75f);
        props[5].Inactive();
        yield return Wait.Seconds(0.7f);
        ReportPhase();
        currentPhaseIndex = PhaseTwo;
        yield return CardsLeave;
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return CardsLeave;
        Burner();
        yield return Wait.Seconds(1);
        AnimationSpeed(1);
        yield return Wait.Seconds(3);
        cameraHandler.Switch(FirstQuestionCamera, SecondQuestionCamera);
        SetAnimation(Fail);
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return StartRoutine(Sprayed(PoisonSpray, ps[4], Success));
        cameraHandler.Switch(ResultCamera, EndCamera);
        yield return Wait.Seconds(3);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return StartRoutine(Sprayed(FartSpray, ps[3], Fail));
        ReportPhase();
    }

    protected override IEnumerator<Wait> RestagePhaseTwo()
    {
        ps[3].Stop();
        ps[4].Stop();
        cameraHandler.Set(SecondQuestionCamera);
        yield return Wait.Seconds(3);
    }

    /// <summary>Both second-phase outcomes, up to the result's last three seconds.</summary>
    IEnumerator<Wait> Sprayed(Action spray, ParticleSystem result, string trigger)
    {
        yield return CardsLeave;
        spray();
        yield return Wait.Seconds(1.5f);
        SetAnimation(Next);
        yield return Wait.Seconds(1);
        cameraHandler.Switch(SecondQuestionCamera, ResultCamera);
        yield return Wait.Seconds(1.5f);
        result.Play();
        yield return Wait.Seconds(1);
        SetAnimation(trigger);
        yield return Wait.Seconds(3);
    }

    void Burner()
    {
        ps[5].Play();
        HandleMat.TweenColor(HandleHot, 1);
    }

    void Acid()
    {
        var bottle = props[2];
        Tween.Sequence()
            .Append(bottle.TweenMoveZ(AcidPoursZ, 0.25f).OnComplete(() => ps[0].Play()))
            .Append(bottle.TweenRotate(Tilted, 1).OnComplete(Stain))
            .Append(bottle.TweenMoveZ(AcidGoneZ, 0.25f).OnComplete(bottle.Inactive));
    }

    void Stain()
    {
        for (int i = 0; i < rend.Length; i++) rend[i].SharedMaterial = mats[i];
        ps[0].Stop();
    }

    void FartSpray() => Spray(props[3], ps[1]);

    void PoisonSpray() => Spray(props[4], ps[2]);

    void Spray(SceneObject can, ParticleSystem mist)
    {
        cameraHandler.Switch(SecondQuestionCamera, SprayCamera);
        Tween.Sequence()
            .Append(can.TweenMoveX(SprayStartsX, 0.5f).OnComplete(() => mist.Play()))
            .Append(can.TweenMoveX(SprayCloseX, 0.5f).OnComplete(() =>
            {
                cameraHandler.Switch(SprayCamera, SecondQuestionCamera);
                mist.Stop();
            }))
            .Append(can.TweenMoveX(SprayGoneX, 0.5f));
    }
}
