namespace Gigglewick.Game.Modules;

/// <summary>
/// Pays a lump sum as a burst of coins: the sum is broken into the values of weighted coin templates, each value into coins of one
/// denomination, and every coin flies, shows its value and credits it. The first one outlives scene loads.
/// </summary>
public sealed class CoinReward : Component
{
    const string NullCoin = "###Found Null Coin To Reward";
    const int MostExtraDraws = 20, LevelsPerDraw = 5;
    const float LingerAfterLastCoin = 2;

    /// <summary>The first of these that divides a value is its denomination.</summary>
    static ReadOnlySpan<int> Denominations => [1_000_000, 500_000, 250_000, 100_000, 25_000, 10_000, 2_500, 1_000, 500, 250, 50, 25, 10, 5, 1];

    static readonly PerWorld<CoinReward?> instance = new();

    public SceneObject? coinInfoParent, coinInfoTemplate, coinTemplate;
    public float spawnRadius;

    public OnDemandPicker? m_CoinListReference;
    public Queue<CoinData> m_CoinData = new();
    public Action? m_OnRewardGivenComplete;
    public bool m_IsAlreadyAwardingCoin;
    public long m_AwardedCoinAmount;

    /// <summary>Awards still being broken into coins, each with its own rest and its own action.</summary>
    readonly List<Award> awards = [];

    public static CoinReward? Instance => instance.Value;

    /// <summary>
    /// Breaks <paramref name="t_CoinAmount"/> into coins; <paramref name="t_OnRewardGivenComplete"/> runs once the whole sum has been
    /// handed to coins, which may be within this call. An award made while another runs is paid beside it, and both in full.
    /// </summary>
    public void AwardCoin(int t_CurrentLevel, long t_CoinAmount, Action? t_OnRewardGivenComplete)
    {
        (m_OnRewardGivenComplete, m_AwardedCoinAmount, m_IsAlreadyAwardingCoin) = (t_OnRewardGivenComplete, t_CoinAmount, true);
        var candidates = m_CoinListReference?.items.Where(item => item.requiredLevel <= t_CurrentLevel).Select(item => item.obstacleTemplate).ToList() ?? [];
        var award = new Award(t_CoinAmount, candidates, t_OnRewardGivenComplete);
        awards.Add(award);
        StartRoutine(Pay(award, Math.Min((t_CurrentLevel + LevelsPerDraw - 1) / LevelsPerDraw, MostExtraDraws) + 1));
    }

    protected override void OnCreate()
    {
        if (!instance.TryKeep(this))
        {
            Owner.Destroy();
            return;
        }
        m_CoinListReference = Owner.Get<OnDemandPicker>();
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this) instance.Value = null;
    }

    sealed class Award(long rest, List<SceneObject> candidates, Action? done)
    {
        public long Rest = rest;
        public readonly List<SceneObject> Candidates = candidates;
        public readonly Action? Done = done;
    }

    IEnumerator<Wait> Pay(Award award, int drawsPerFrame)
    {
        while (true)
        {
            for (int draw = 0; draw < drawsPerFrame; draw++)
            {
                if (m_CoinListReference?.GetObject(award.Candidates) is not { } template)
                {
                    Log.Warning(NullCoin);
                    continue;
                }
                var coin = template.Get<CoinAttribute>();
                if (coin.coinToBeAwarded > award.Rest) continue;
                Queue(coin.coinToBeAwarded, coin.particleColor);
                award.Rest -= coin.coinToBeAwarded;
            }
            award.Candidates.RemoveAll(template => template.Get<CoinAttribute>().coinToBeAwarded > award.Rest);
            // A rest that no coin is small enough for goes in coins of its own value.
            if (award.Candidates.Count == 0 && award.Rest > 0) PayRest(award);
            if (award.Rest <= 0) break;
            yield return Wait.EndOfFrame;
        }
        awards.Remove(award);
        m_IsAlreadyAwardingCoin = awards.Count > 0;
        award.Done?.Invoke();
    }

    void PayRest(Award award)
    {
        var color = m_CoinListReference?.items.FirstOrDefault()?.obstacleTemplate.Find<CoinAttribute>()?.particleColor ?? Color.Yellow;
        for (; award.Rest > 0; award.Rest -= Math.Min(award.Rest, int.MaxValue))
        {
            int value = (int)Math.Min(award.Rest, int.MaxValue);
            bool idle = m_CoinData.Count == 0;
            m_CoinData.Enqueue(new(1, value, color, 1f / value, Time.Now));
            if (idle) StartRoutine(Spawn());
        }
    }

    /// <summary>1500 gives three coins of 500, 60 six of 10, 7 seven of 1.</summary>
    void Queue(int value, Color color)
    {
        int denomination = 1;
        foreach (int each in Denominations)
        {
            if (value % each != 0) continue;
            denomination = each;
            break;
        }
        bool idle = m_CoinData.Count == 0;
        m_CoinData.Enqueue(new(value / denomination, denomination, color, value == 0 ? 0 : 1f / value, Time.Now));
        if (idle) StartRoutine(Spawn());
    }

    IEnumerator<Wait> Spawn()
    {
        var spread = DeviceInfoManager.Instance is { } device ? device.GetScaledValueForSprite(0.9f) : Vector3.One;
        float sx = 0.4f * spread.X, sy = 0.4f * spread.Y;
        while (m_CoinData.Count > 0)
        {
            var record = m_CoinData.Dequeue();
            if (record.numberOfCoinToBeSpawned > 0)
            {
                if (!(record.timeForNextCoinSpawn < Time.Now)) m_CoinData.Enqueue(record);
                else
                {
                    SpawnCoin(record, sx, sy);
                    if (record.numberOfCoinToBeSpawned > 1)
                    {
                        m_CoinData.Enqueue(record with
                        {
                            numberOfCoinToBeSpawned = record.numberOfCoinToBeSpawned - 1,
                            timeForNextCoinSpawn = Time.Now + record.coinSpawnDelay,
                        });
                    }
                }
            }
            yield return Wait.EndOfFrame;
        }
        yield return Wait.Seconds(LingerAfterLastCoin);
    }

    void SpawnCoin(CoinData record, float sx, float sy)
    {
        if (coinTemplate is null) return;
        float Scatter(float half)
        {
            float at = Rng.Range(-half, half);
            return Rng.Value <= 0.5f ? Rng.Range(at - spawnRadius, at) : Rng.Range(at, at + spawnRadius);
        }
        var point = new Vector2(Scatter(sx), Scatter(sy));
        var coin = coinTemplate.Clone();
        (coin.Position, coin.Rotation) = (Vector3.Zero, Quaternion.Identity);
        coin.SetParent(Owner);
        coin.SetActive(true);
        coin.Get<CoinMovement>().StartCoinMovement(coinInfoParent, coinInfoTemplate, Owner, point, record.coinColor, record.coinValue, false);
    }
}
