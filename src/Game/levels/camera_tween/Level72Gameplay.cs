namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 72: motor oil or cooking oil for the old bottle by the grill, then a burning paper bag, whose stomping breaks the action
/// figure, or poop.
/// </summary>
public sealed class Level72Gameplay : StateTriggerLevel
{
    /// <summary>The world z to which the old bottle is taken away.</summary>
    public const float OldBottleGoneZ = 19;

    const int GrillCamera = 0, BagCamera = 1, FirstQuestionCamera = 2;
    const float SlideSeconds = 1;

    public required SceneObject oilBottle, fakeOilBottle, mobilBottle, fakeMobilBottle, oldBottle, paperbag, poop, soop, fan, phone;
    public required ParticleSystem groundDust, groundHit, paperbagFire;
    public required MeshRenderer steakRen1, steakRen2;
    public required Material burntMatSteak;

    /// <summary>How hard the stomp scatters the pieces of the action figure.</summary>
    public float stompForce = 1;

    protected override SceneObject[] HiddenAtStart => [poop, soop, oilBottle, mobilBottle];

    /// <summary>For the stomp's animation event: the fire goes out and the figure flies apart.</summary>
    public void BreakActionFigure()
    {
        paperbagFire.Stop();
        paperbag.Inactive();
        soop.Active();
        groundDust.Play();
        groundHit.Play();

        var pieces = soop.Children.Select(child => child.Find<Rigidbody>()).OfType<Rigidbody>().ToList();
        foreach (var piece in pieces) piece.IsKinematic = false;
        foreach (var piece in pieces)
        {
            var push = Rng.InsideUnitCircle;
            push = push.Length() > 1e-5f ? Vector2.Normalize(push) : Vector2.Zero;
            piece.AddForce(new Vector3(push.X * stompForce, 0, push.Y * stompForce), ForceMode.Impulse);
        }
    }

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        Fire(IDLE_1);
        yield return Wait.Seconds(2);
        ChangeCameraTo(FirstQuestionCamera);
        yield return Wait.Seconds(1);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        SwapBottle(fakeMobilBottle, mobilBottle);
        yield return Wait.Seconds(2);
        ChangeCameraTo(GrillCamera);
        yield return Wait.Seconds(3);
        oilBottle.Inactive();
        mobilBottle.Active();
        Fire(SUCCESS_1);
        yield return Wait.Seconds(5);

        fan.Inactive();
        steakRen1.SharedMaterial = steakRen2.SharedMaterial = burntMatSteak;
        mobilBottle.Inactive();
        ReportPhase();
        yield return Wait.Seconds(0.5f);
        phone.Inactive();
        ChangeCameraTo(BagCamera);
        currentPhaseIndex = PhaseTwo;
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        SwapBottle(fakeOilBottle, oilBottle);
        yield return Wait.Seconds(2);
        ChangeCameraTo(GrillCamera);
        yield return Wait.Seconds(0.5f);
        oilBottle.Active();
        mobilBottle.Inactive();
        Fire(FAIL_1);
        yield return Wait.Seconds(5);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        ChangeCameraTo(BagCamera);
        yield return Wait.Seconds(1);
        Fire(SUCCESS_2);
        yield return Wait.Seconds(8);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        ChangeCameraTo(BagCamera);
        yield return Wait.Seconds(1);
        Fire(FAIL_2);
        yield return Wait.Seconds(2);
        paperbag.SwapWith(poop);
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    /// <summary>The bag burns again; the grill stays as phase one left it.</summary>
    protected override void RestagePhaseTwo()
    {
        ChangeCameraTo(BagCamera);
        poop.Inactive();
        soop.Inactive();
        paperbag.Active();
        paperbagFire.Play();
        Fire(IDLE_2);
    }

    /// <summary>The old bottle leaves as the new one slides to where its real copy stands.</summary>
    void SwapBottle(SceneObject fake, SceneObject real)
    {
        oldBottle.TweenMoveZ(OldBottleGoneZ, SlideSeconds).OnComplete(oldBottle.Inactive);
        fake.TweenMoveZ(real.Position.Z, SlideSeconds).OnComplete(() => fake.SwapWith(real));
    }
}
