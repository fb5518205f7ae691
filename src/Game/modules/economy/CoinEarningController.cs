namespace Gigglewick.Game.Modules;

/// <summary>One coin in flight from where it was earned.</summary>
public record struct CoinInfo(
    bool isInitialDisplacementComplete,
    double amountOfCoinToBeAdded,
    float initialDistanceFromDisplacement,
    float initialDistanceFromDisplacementToTarget,
    SceneObject coinContainerTransformReference,
    Vector3 initialPositionOfDisplacement);

/// <summary>The arguments of several earnings in a row.</summary>
public sealed record MultipleCoinAddController(
    int m_NumberOfCoin,
    Vector3 m_CoinSpawnPosition,
    Vector3 m_InitialPositionDisplacement,
    Vector3 m_InitialDirection,
    double m_Multiplier,
    bool m_ByPassCoinSpawningRule);

/// <summary>
/// Coins for what is earned during play. Each earning is worth the level's base amount times its multiplier, doubled while the coin
/// booster is on, and is carried by a pooled coin that first moves out to a point and then flies to the coin display, which credits
/// it on arrival, or to an offset when it was credited at once. Coins are spawned no closer together than the spawn gap; what is
/// earned in between rides on the next coin. The latest one made is the one that is earned through.
/// </summary>
public sealed class CoinEarningController : Component
{
    public const float Cycle = 0.0167f;

    static readonly PerWorld<CoinEarningController?> instance = new();

    public PreLoadedPool? coinContainer;
    public bool isMoveTowardsHUD;
    public SceneObject? coinHUDTransformReference;
    public Curve curveForCoinScalingTowardsEndPoint = Curve.Constant(1), curveForCoinScalingTowardsAnimationPoint = Curve.Constant(1);
    public Vector3 animationPosition;
    public float coinMovementSpeed = 10, coinRotationSpeed = 30;
    public GlobalMonetizationStateController? globalMonetizationStateControllerReference;

    bool running, spawnAllowed;
    float spawnGap, gapLeft;
    double earned, stacked, baseAmount;
    readonly List<CoinInfo> inFlight = [];
    TimeController? time;

    public static CoinEarningController? Instance => instance.Value;

    /// <summary>The coins still flying.</summary>
    public IReadOnlyList<CoinInfo> CoinsInFlight => inFlight;

    /// <summary>Earned but not yet carried by a coin.</summary>
    public double StackedAmount => stacked;

    /// <param name="t_UpgradeProgressionOfCoinEarn">0 keeps coins 0.1 s apart, 1 only 0.01 s.</param>
    public void PreProcess(double t_CoinEarnStateForLevel, float t_UpgradeProgressionOfCoinEarn)
    {
        baseAmount = t_CoinEarnStateForLevel;
        spawnGap = 0.1f - 0.09f * t_UpgradeProgressionOfCoinEarn;
        time = TimeController.Instance;
        if (running) return;
        (running, spawnAllowed, earned, stacked) = (true, true, 0, 0);
        inFlight.Clear();
        StartRoutine(Fly());
    }

    /// <summary>Stops earning once the last coin has landed. What is still waiting for a coin is credited then.</summary>
    public void PostProcess() => running = false;

    public double GetNumberOfCoinEarnedInThisLevel() => earned;

    public void AddCoinToUser(Vector3 t_CoinSpawnPosition, Vector3 t_InitialPositionDisplacement, Vector3 t_InitialDirection,
        double t_Multiplier, bool t_ByPassCoinSpawningRule)
    {
        bool boosted = globalMonetizationStateControllerReference is { } boosts && boosts.IsCoinEarnBoostEnabled();
        double amount = t_Multiplier * baseAmount * (boosted ? 2 : 1);
        stacked += amount;
        if (!isMoveTowardsHUD) Credit(amount);
        if (!t_ByPassCoinSpawningRule && !spawnAllowed) return;
        if (coinContainer?.PullPreloadedCopy() is not { } coin) return;

        coin.Position = t_CoinSpawnPosition;
        coin.EulerAngles = t_InitialDirection;
        coin.LocalScale = Vector3.Zero;
        var displaced = t_CoinSpawnPosition + t_InitialPositionDisplacement;
        float toTarget = isMoveTowardsHUD
            ? Vector3.Distance(displaced + animationPosition, coinHUDTransformReference?.Position ?? displaced)
            : animationPosition.Length();
        inFlight.Add(new(animationPosition.LengthSquared() < 1e-10f, stacked, t_InitialPositionDisplacement.Length(), toTarget, coin, displaced));
        (stacked, spawnAllowed, gapLeft) = (0, false, spawnGap);
    }

    /// <summary>Each earning skips the spawn gap; they are <paramref name="t_DelayBetweenCoins"/> seconds of real time apart.</summary>
    public void AddMultipleCoinToUser(int t_NumberOfCoin, Vector3 t_CoinSpawnPosition, Vector3 t_InitialPositionDisplacement,
        Vector3 t_InitialDirection, double t_Multiplier, float t_DelayBetweenCoins) =>
        StartRoutine(AddMany(new(t_NumberOfCoin, t_CoinSpawnPosition, t_InitialPositionDisplacement, t_InitialDirection, t_Multiplier, true),
            t_DelayBetweenCoins));

    protected override void OnCreate() => instance.Value = this;

    protected override void OnDestroy()
    {
        if (instance.Value == this) instance.Value = null;
    }

    IEnumerator<Wait> AddMany(MultipleCoinAddController request, float delay)
    {
        for (int left = request.m_NumberOfCoin; left > 0; left--)
        {
            Instance?.AddCoinToUser(request.m_CoinSpawnPosition, request.m_InitialPositionDisplacement, request.m_InitialDirection,
                request.m_Multiplier, request.m_ByPassCoinSpawningRule);
            yield return Wait.RealSeconds(delay);
        }
    }

    void Credit(double amount)
    {
        earned += amount;
        GameManager.Instance?.UpdateInGameCurrencyAnimated(amount);
    }

    IEnumerator<Wait> Fly()
    {
        float arrival = coinMovementSpeed * 0.025f;
        var spin = new Vector3(Rng.Range(-1f, 1), Rng.Range(-1f, 1), Rng.Range(-1f, 1));
        while (running || inFlight.Count > 0)
        {
            float dt = time is not null ? time.GetAbsoluteDeltaTime() : Time.RealDelta;
            if (!spawnAllowed && gapLeft <= 0) spawnAllowed = true;
            else gapLeft -= Cycle;
            for (int i = 0; i < inFlight.Count; i++)
            {
                if (Step(inFlight[i], dt, arrival, spin) is { } next) inFlight[i] = next;
                else inFlight.RemoveAt(i--);
            }
            yield return Wait.RealSeconds(Cycle);
        }
        // Earned behind the spawn gate after the last coin: no coin will carry it now, so it is paid as it stands.
        if (isMoveTowardsHUD && stacked > 0) Credit(stacked);
        stacked = 0;
    }

    /// <returns>The coin as it flies on, or none once it has landed.</returns>
    CoinInfo? Step(CoinInfo coin, float dt, float arrival, Vector3 spin)
    {
        var body = coin.coinContainerTransformReference;
        var turn = Quaternion.Euler(spin * coinRotationSpeed);
        if (!coin.isInitialDisplacementComplete)
        {
            var goal = coin.initialPositionOfDisplacement;
            body.Position = Vector3.MoveTowards(body.Position, goal, dt * coinMovementSpeed);
            body.LocalRotation *= turn;
            float left = Vector3.Distance(body.Position, goal);
            float u = coin.initialDistanceFromDisplacement > 0 ? 1 - left / coin.initialDistanceFromDisplacement : 1;
            body.LocalScale = new(Scalar.Clamp01(u) * curveForCoinScalingTowardsAnimationPoint.Evaluate(u));
            if (left > arrival) return coin;
            (body.Position, body.LocalScale) = (goal, Vector3.One);
            return coin with { isInitialDisplacementComplete = true };
        }

        var hud = coinHUDTransformReference?.Position ?? coin.initialPositionOfDisplacement + animationPosition;
        var target = isMoveTowardsHUD ? hud : coin.initialPositionOfDisplacement + animationPosition;
        body.Position = Vector3.MoveTowards(body.Position, target, dt * 2 * coinMovementSpeed);
        float r = Vector3.Distance(body.Position, target);
        float s = 1 - (coin.initialDistanceFromDisplacementToTarget > 0 ? Scalar.Clamp01(r / coin.initialDistanceFromDisplacementToTarget) : 1);
        if (r > arrival)
        {
            body.LocalScale = new(1 + s * (curveForCoinScalingTowardsEndPoint.Evaluate(s) - 1));
            body.LocalRotation *= turn;
            return coin;
        }
        body.Position = hud;
        body.SetActive(false);
        if (isMoveTowardsHUD) Credit(coin.amountOfCoinToBeAdded);
        coinContainer?.PushPreloadedCopy(body, deactivate: true);
        return null;
    }
}
