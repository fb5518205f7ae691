using System.Globalization;

namespace com.cobaltmoth.Gameplay;

/// <summary>
/// One spectator of a crowd. When something tagged <see cref="ContesterTag"/> runs into its main body, it goes limp, is thrown
/// away from what hit it, pays coins through the coin earner and slows the game down for a moment. It takes one hit each time it is
/// shown.
/// </summary>
public sealed class CrowdBehaviour : Component, ITriggerListener
{
    public const string ContesterTag = "Tag_Contester";

    const float LeastLift = 0.25f, TorqueShare = 3, CoinsAbove = 3, CoinGap = 0.05f;
    const float BendSeconds = 1.5f, SlowFactor = 0.1f, FastFactor = 2;
    const string IDLE = "IDLE", CHEER = "CHEER", SAD = "SAD";

    public SceneObject? crowdMeshTransformReference;
    public Animator? crowdAnimatorReference;
    public float reactionForceOnImpact;
    public ForceMode forceModeOfReactionOnImpact = ForceMode.Impulse;
    public Rigidbody rigidbodyReference = null!;
    public Rigidbody[] rigidbodyReferenceOfBones = [];

    bool ableToReceiveImpact;

    /// <summary>Shown and not yet hit.</summary>
    public bool IsAbleToReceiveImpact => ableToReceiveImpact;

    /// <summary>Shows it, standing and idle, ready for a hit.</summary>
    public void PreProcess(int t_NumberOfIdleAnimationClip)
    {
        DisableRagdoll();
        if (!Owner.IsActive) Owner.SetActive(true);
        PlayRandomIdleAnimation(t_NumberOfIdleAnimationClip);
        ableToReceiveImpact = true;
    }

    public void PostProcess()
    {
        if (Owner.IsActive) Owner.SetActive(false);
        ableToReceiveImpact = false;
    }

    /// <summary>The main body lets go and stops noticing anything, the animator stops, and the bones are free.</summary>
    public void EnableRagdoll()
    {
        (rigidbodyReference.IsKinematic, rigidbodyReference.DetectCollisions) = (false, false);
        crowdAnimatorReference?.Enabled = false;
        foreach (var bone in rigidbodyReferenceOfBones) bone.IsKinematic = false;
    }

    /// <summary>The bones are held again for the animator, which plays on, and the main body is held and noticed again.</summary>
    public void DisableRagdoll()
    {
        foreach (var bone in rigidbodyReferenceOfBones) bone.IsKinematic = true;
        crowdAnimatorReference?.Enabled = true;
        (rigidbodyReference.IsKinematic, rigidbodyReference.DetectCollisions) = (true, true);
    }

    /// <summary>
    /// Throws every bone along the direction, raised to point up at least a little, with the given strength or, for 0, its own; then
    /// pays its coins and slows the game. Nothing happens unless it is able to receive an impact.
    /// </summary>
    /// <param name="t_ForceDirection">Zero for a direction drawn at random.</param>
    public void ApplyForceOnImpact(Vector3 t_ForceDirection, float t_Force)
    {
        if (!ableToReceiveImpact) return;
        var direction = t_ForceDirection == Vector3.Zero ? Rng.OnUnitSphere : t_ForceDirection;
        direction.Y = MathF.Max(direction.Y, LeastLift);
        float strength = t_Force == 0 ? reactionForceOnImpact : t_Force;
        var impulse = direction * strength;
        Log.Info(FormattableString.Invariant($"ForceDirection : {Text(t_ForceDirection)}, Force : {t_Force}, AbsoluteForce : {Text(impulse)}"));
        foreach (var bone in rigidbodyReferenceOfBones)
        {
            bone.Velocity = Vector3.Zero;
            bone.AddForce(impulse, forceModeOfReactionOnImpact);
            bone.AddTorque(impulse * TorqueShare, forceModeOfReactionOnImpact);
        }
        PayAndSlowDown();
        ableToReceiveImpact = false;
    }

    public void PlayRandomIdleAnimation(int count) => Play(IDLE, count);

    public void PlayRandomCheeringAnimation(int count) => Play(CHEER, count);

    public void PlayRandomSadAnimation(int count) => Play(SAD, count);

    public SceneObject? GetCrowdMeshTransformReference() => crowdMeshTransformReference;

    /// <summary>
    /// A fan who cannot take a hit is left as he is: one stood up by <see cref="DisableRagdoll"/> alone would otherwise fall limp
    /// with no throw and no coins.
    /// </summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != ContesterTag || !ableToReceiveImpact) return;
        EnableRagdoll();
        var away = Owner.Position - other.Owner.Position;
        ApplyForceOnImpact(away.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(away), 0);
    }

    /// <summary>A draw of exactly 1 names the variant after the last, which the animator does not know.</summary>
    void Play(string prefix, int count) =>
        crowdAnimatorReference?.SetTrigger(prefix + ((int)MathF.Floor(Rng.Value * count)).ToString(CultureInfo.InvariantCulture));

    static string Text(Vector3 vector) => FormattableString.Invariant($"({vector.X:F2}, {vector.Y:F2}, {vector.Z:F2})");

    void PayAndSlowDown()
    {
        if (CrowdController.Instance is not { } crowd) return;
        var spawn = (crowdMeshTransformReference ?? Owner).Position + Vector3.Up * CoinsAbove;
        CoinEarningController.Instance?.AddMultipleCoinToUser(crowd.GetNumberOfCoinToBeRewardedForHittingCrowd(), spawn, Vector3.Zero,
            Vector3.Zero, crowd.GetCrowdCoinEarnMultiplier(), CoinGap);
        if (TimeController.Instance is not { } time) return;
        time.DoSlowMotion(true, BendSeconds, SlowFactor, crowd.curveForSlowMotionOnHit, () =>
            time.DoFastMotion(true, BendSeconds, FastFactor, crowd.curveForRestoreMotionOnHit, () => time.RestoreToInitialTimeScale()));
    }
}
