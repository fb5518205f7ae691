namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 15: the apple on his stick swapped for an onion or a water balloon, then a road block or a stop sign on his way. The
/// script slides the props itself while the timeline waits, and knows its own tracks: 1 to 4 tell the right story, 5 to 9 the
/// other endings.
/// </summary>
public sealed class Level_15_Gameplay : TimelineLevel
{
    const float SwapDistance = 3, TearsHold = 2;
    const int BalloonTrack = 5, WinTrack = 8;

    static readonly Vector3 StickPosition = new(0.05f, 0.105f, 0.037f), StickAngles = new(0, 0, -88.717f);
    static readonly Vector3 ApplePosition = new(0, 0.108f, 0.011f);
    static readonly Vector3 OnionPosition = new(0, 0.148f, 0.071f), OnionAngles = new(-90, 0, 0);
    static readonly Vector3 BalloonPosition = new(0, 0.31f, 0), BalloonAngles = new(180, 0, 0);

    /// <summary>A wrong answer was given; the revive clears it.</summary>
    public bool levelFailed { get; private set; }

    /// <summary>The first frame has yet to pause the timeline, unless the start tap comes before it.</summary>
    public bool initializationPending = true;

    public required SceneObject playerLeftHand, playerRightHand;
    public required SceneObject originalStick, originalApple, originalPhone;
    public required SceneObject stickTemplate, appleTemplate, onionTemplate, waterBalloonTemplate, phoneTemplate;

    /// <summary>The last of each that the script made.</summary>
    public SceneObject? stick, apple, onion, waterBalloon;

    /// <summary>Everything that the script made, for the revive to clear away.</summary>
    public readonly List<SceneObject> instantiatedObjects = [];

    /// <summary>Real seconds of each slide of a prop.</summary>
    public float propReplacementTime = 1;

    public float stickThrowForce = 300, phoneThrowForce = 250;

    public required SceneObject stopSign, roadBlock;
    public Vector3 stopSignStartPos, roadBlockStartPos;
    public required Level_15_VFX_Controller vfx_Controller;

    public override void PresentObjectiveTwo() => PauseAndAsk(PhaseTwo);

    public override void LevelFailed()
    {
        if (levelFailed) base.LevelFailed();
    }

    public override void LevelComplete()
    {
        if (!levelFailed) base.LevelComplete();
    }

    /// <summary>Phase one is won here, while the tears hold the timeline for two seconds.</summary>
    public void ShowTearsLonger()
    {
        ReportPhaseCompletion(1, isFinalPhase: false);
        PauseTimelineForTime(TearsHold);
    }

    public void ThrowOnion()
    {
        if (stick is null) return;
        stick.SetParent(null);
        Launch(stick, stickThrowForce * Vector3.Normalize(Vector3.Forward - Vector3.Up));
    }

    public void ThrowPhone()
    {
        if (levelFailed) return;
        originalPhone.SetActive(false);
        var phone = Make(phoneTemplate, playerRightHand);
        (phone.LocalPosition, phone.LocalRotation) = (originalPhone.LocalPosition, originalPhone.LocalRotation);
        if (phone.Get<Rigidbody>() is { } body) body.UseGravity = true;
        phone.SetParent(null);
        Launch(phone, phoneThrowForce * Vector3.Normalize(Vector3.Up + Vector3.Right));
    }

    public void PopWaterBalloon()
    {
        if (waterBalloon.IsAlive()) waterBalloon.Destroy();
    }

    protected override void OnCreate()
    {
        (stopSignStartPos, roadBlockStartPos) = (stopSign.Position, roadBlock.Position);
        instantiatedObjects.Clear();
        originalApple.SetActive(true);
        originalStick.SetActive(true);
        PresetMuteUnmuteTracks();
        timelineDirector.Play();
    }

    protected override void OnStart()
    {
        if (!initializationPending) return;
        initializationPending = false;
        PauseTimeline();
    }

    /// <summary>Whether it comes before the first frame or after it, the timeline plays from the start of the level on.</summary>
    protected override void StartLevel()
    {
        currentPhaseIndex = PhaseOne;
        if (initializationPending) initializationPending = false;
        else ResumeTimeline();
    }

    protected override void RightAnswerSelected()
    {
        if (currentPhaseIndex == PhaseOne)
        {
            StartRoutine(SwapForOnion());
            currentPhaseIndex = PhaseTwo;
        }
        else if (currentPhaseIndex == PhaseTwo)
        {
            UnMuteTrack(WinTrack);
            ResumeTimeline();
        }
    }

    protected override void WrongAnswerSelected()
    {
        if (currentPhaseIndex == PhaseOne)
        {
            levelFailed = true;
            StartRoutine(SwapForBalloon());
        }
        else if (currentPhaseIndex == PhaseTwo)
        {
            levelFailed = true;
            foreach (int track in (int[])[2, 3, 5]) MuteTrack(track);
            foreach (int track in (int[])[6, 7, 9]) UnMuteTrack(track);
            ResumeTimeline();
        }
    }

    protected override void ResetPhase(int resetStatusIndex)
    {
        if (resetStatusIndex < Revived) return;
        if (currentPhaseIndex == PhaseOne) currentPhaseIndex = PhaseTwo;
        ResetPhaseTwo();
    }

    void ResetPhaseTwo()
    {
        levelFailed = false;
        (roadBlock.Position, stopSign.Position) = (roadBlockStartPos, stopSignStartPos);
        vfx_Controller.TearyEyeEffect();
        PresetMuteUnmuteTracks();
        foreach (var made in instantiatedObjects.Where(made => made.IsAlive())) made.Destroy();
        instantiatedObjects.Clear();
        StartRoutine(SetUpStick());
        PauseTimeline();
        SetTimelineTime(phaseTwoReviveTime);
        ResumeTimeline();
    }

    void PresetMuteUnmuteTracks()
    {
        foreach (int track in Tracks(1, 4)) UnMuteTrack(track);
        foreach (int track in Tracks(5, 9)) MuteTrack(track);
    }

    IEnumerator<Wait> SwapForOnion()
    {
        stick = Make(stickTemplate, playerLeftHand);
        yield return Wait.NextFrame;
        Pose(stick, StickPosition, StickAngles);
        originalStick.SetActive(false);
        originalApple.SetActive(false);
        apple = Make(appleTemplate, stick);
        yield return Wait.NextFrame;
        foreach (var step in TakeAppleAway(apple)) yield return step;
        onion = Make(onionTemplate, stick).SetActive(false);
        yield return Wait.NextFrame;
        Pose(onion, OnionPosition, OnionAngles);
        yield return Wait.NextFrame;
        foreach (var step in BringBack(onion, stick, OnionPosition)) yield return step;
        ResumeTimeline();
    }

    IEnumerator<Wait> SwapForBalloon()
    {
        originalApple.SetActive(false);
        apple = Make(appleTemplate, originalStick);
        yield return Wait.NextFrame;
        foreach (var step in TakeAppleAway(apple)) yield return step;
        waterBalloon = Make(waterBalloonTemplate, originalStick).SetActive(false);
        yield return Wait.NextFrame;
        Pose(waterBalloon, BalloonPosition, BalloonAngles);
        yield return Wait.NextFrame;
        foreach (var step in BringBack(waterBalloon, originalStick, BalloonPosition)) yield return step;
        MuteTrack(2);
        UnMuteTrack(BalloonTrack);
        ResumeTimeline();
    }

    /// <summary>From its place on the stick, the apple slides three units back, out of the picture, and is gone.</summary>
    IEnumerable<Wait> TakeAppleAway(SceneObject taken)
    {
        Pose(taken, ApplePosition, Vector3.Zero);
        taken.SetParent(null);
        yield return Wait.NextFrame;
        var away = taken.Position - SwapDistance * Vector3.Forward;
        for (var slide = Slide(taken, () => away, propReplacementTime); slide.MoveNext();) yield return slide.Current;
        yield return Wait.NextFrame;
        taken.Destroy();
    }

    /// <summary>What takes the apple's place comes from three units back and slides onto the stick.</summary>
    IEnumerable<Wait> BringBack(SceneObject brought, SceneObject onto, Vector3 place)
    {
        brought.Position -= SwapDistance * Vector3.Forward;
        yield return Wait.NextFrame;
        brought.SetActive(true);
        var slide = Slide(() => brought.LocalPosition, position => brought.LocalPosition = position, () => place, propReplacementTime);
        while (slide.MoveNext()) yield return slide.Current;
        brought.SetParent(onto);
    }

    IEnumerator<Wait> SetUpStick()
    {
        stick = Make(stickTemplate, playerLeftHand);
        yield return Wait.NextFrame;
        Pose(stick, StickPosition, StickAngles);
        originalStick.SetActive(false);
        onion = Make(onionTemplate, stick).SetActive(false);
        yield return Wait.NextFrame;
        Pose(onion, OnionPosition, OnionAngles);
        onion.SetActive(true);
    }

    SceneObject Make(SceneObject template, SceneObject parent)
    {
        var made = template.Clone(parent).SetActive(true);
        instantiatedObjects.Add(made);
        return made;
    }

    static void Pose(SceneObject prop, Vector3 position, Vector3 angles) =>
        (prop.LocalPosition, prop.LocalRotation) = (position, Quaternion.Euler(angles));

    static void Launch(SceneObject thrown, Vector3 force)
    {
        if (thrown.Get<Rigidbody>() is not { } body) return;
        body.IsKinematic = false;
        body.AddForce(force, ForceMode.Force);
    }
}

/// <summary>The effects that level 15's timeline asks for, each made from a template at its marker.</summary>
public sealed class Level_15_VFX_Controller : Component
{
    static readonly Vector3 DripPosition = new(-0.031f, 0.149f, 0.014f);

    public required Level_15_Gameplay level_15_Gameplay;
    public required SceneObject hitRoadParticle, hitRoadParticlePosition, hitStopSignParticle, hitStopSignParticlePosition;
    public required SceneObject waterSplashParticle, popEffectParticle, waterSplashParticlePosition, waterDrippingParticle;
    public required SceneObject tearFallTemplate, leftEyeTear, rightEyeTear, phoneHitParticle;

    /// <summary>The tears made last.</summary>
    public SceneObject? tearFallLeft { get; private set; }

    /// <inheritdoc cref="tearFallLeft"/>
    public SceneObject? tearFallRight { get; private set; }

    bool Failed => level_15_Gameplay.levelFailed;

    public void OnHitRoadVFX()
    {
        if (!Failed) Spawn(hitRoadParticle, hitRoadParticlePosition.Position);
    }

    public void OnHitStopSignVFX()
    {
        if (Failed) Spawn(hitStopSignParticle, hitStopSignParticlePosition.Position);
    }

    public void WaterBalloonPopVFX()
    {
        if (!Failed) return;
        StartRoutine(Drip(waterDrippingParticle.Clone(level_15_Gameplay.originalStick).SetActive(true)));
        Spawn(waterSplashParticle, waterSplashParticlePosition.Position);
        Spawn(popEffectParticle, waterSplashParticlePosition.Position);
        level_15_Gameplay.PopWaterBalloon();
    }

    public void TearyEyeEffect()
    {
        if (Failed) return;
        tearFallLeft = Spawn(tearFallTemplate, leftEyeTear.Position);
        tearFallLeft.SetParent(leftEyeTear.Parent);
        tearFallRight = Spawn(tearFallTemplate, rightEyeTear.Position);
        tearFallRight.SetParent(rightEyeTear.Parent);
    }

    /// <summary>Every running effect by either eye goes, so a second pair after a revive goes too.</summary>
    public void WipeAwayTears()
    {
        foreach (var eye in (SceneObject[])[leftEyeTear, rightEyeTear])
        {
            if (eye.Parent is not { } face) continue;
            foreach (var tears in face.FindAllInChildren<ParticleSystem>().Where(effect => effect.Owner.IsActiveInHierarchy).ToList())
                tears.Owner.Destroy();
        }
    }

    public void PhoneHitVFX(Vector3 point) => Spawn(phoneHitParticle, point);

    /// <summary>The drip takes its place under the stick a frame after it is made.</summary>
    static IEnumerator<Wait> Drip(SceneObject drip)
    {
        yield return Wait.NextFrame;
        if (drip.IsAlive()) (drip.LocalPosition, drip.LocalRotation) = (DripPosition, Quaternion.Identity);
    }

    static SceneObject Spawn(SceneObject template, Vector3 at)
    {
        var made = template.Clone().SetActive(true);
        (made.Position, made.Rotation) = (at, template.Rotation);
        return made;
    }
}

/// <summary>On each thrown phone: its first landing makes one hit effect where it struck.</summary>
public sealed class PhoneHitGround : Component, ICollisionListener
{
    public bool collided;

    public void OnCollisionEnter(Collision collision)
    {
        if (collided) return;
        collided = true;
        Scenes.Find<Level_15_VFX_Controller>()?.PhoneHitVFX(collision.Point);
    }
}
